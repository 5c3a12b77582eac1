/*
 * Builds a hotel set in from the edges of its lot, on a paved strip. Body returns the roof's
 * height, which places the billboard, the neon and the pool or clutter. The balconies are hung on
 * the front afterwards and add nothing solid to climb round.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>Pale hotels and flats with long balconies, a neon fin and a terrace on the roof.</summary>
internal static class SeasideHotel
{
    public static void Build(Mason mason, Vector2 lot, int floors)
    {
        RandomStream random = mason.Random;
        Vector2 plan = lot - new Vector2(5f, 3f);
        mason.Patch(new(0f, Mason.Coat, 0f), plan.X + 2f, lot.Y, Terrazzo, Coating.Paving);
        Color wall = random.Pick(Pastels);
        Color accent = random.Pick([Teal, Coral, Blue, Amber]).LerpTo(White, 0.25f);
        float height = Storeys.Body(
            mason, plan, floors, (Facade.Shop, wall), (random.Chance(0.65f) ? Facade.Sliding : Facade.Ribbon, wall));
        Storeys.Shops(mason, plan, SignBoards.Seaside);
        Storeys.FlatRoof(mason, height, plan, accent, Terrazzo);
        Balconies(mason, plan, floors, accent, split: random.Chance(0.5f));
        if (floors > 4)
            Storeys.Billboard(mason, new(0f, height, plan.Y / 2f - 1f), 12f, random.Pick(SignBoards.Hotels));
        if (random.Chance(0.5f))
            OfficeTower.NeonRim(mason, height - 0.8f, plan, random.Pick(Neons));
        // Either branch marks the roof at the same spot towards the front, so the roof is marked
        // once whichever is chosen.
        if (random.Chance(0.55f))
            RoofPool(mason, height, plan);
        else
            Storeys.Clutter(mason, height, plan, wall);
    }

    private static void Balconies(Mason mason, Vector2 plan, int floors, Color accent, bool split)
    {
        using var sight = mason.Seen(Sight.Middle);
        for (int floor = 0; floor < floors; floor++)
        {
            float y = Storeys.GroundFloor + floor * Storeys.Floor + 0.25f;
            // On a front 20 wide, split balconies run from 1.6 to 9.2 on each side of the middle,
            // leaving a gap of 3.2. An unsplit one is 18.8 wide and covers the middle.
            foreach (float x in split ? new[] { -0.27f, 0.27f } : [0f])
                Storeys.Balcony(mason, new(plan.X * x, y, plan.Y / 2f), plan.X * (split ? 0.38f : 0.94f), White, split ? White : accent);
        }

        // A climber between the balconies passes through the fin, as through them.
        using var thin = mason.With(Coating.Thin);
        // The fin needs the gap between split balconies: at 1.8 wide it leaves 0.7 on each side
        // when the front is 20 wide. It ends 1.4 above the roof.
        if (split)
            mason.Box(new(0f, Storeys.GroundFloor + 0.2f, plan.Y / 2f), new(1.8f, floors * Storeys.Floor + 1.2f, 1.2f), accent);
    }

    private static void RoofPool(Mason mason, float height, Vector2 plan)
    {
        using var sight = mason.Seen(Sight.Middle);
        var center = new Vector3(-plan.X * 0.14f, height, -plan.Y * 0.12f);
        mason.Box(center, new(plan.X * 0.45f + 1f, 0.08f, 6.5f), White);
        // The water must lie above the white slab's top, at 0.08, or the slab would hide it. The
        // slab shows as a border of 0.5.
        mason.Patch(center + Vector3.Up * 0.12f, plan.X * 0.45f, 5.5f, Pool, Coating.Glow);
        Beachware.Parasol(mason, new(plan.X * 0.3f, height + 0.1f, -plan.Y * 0.15f), -90f);
        mason.MarkRoof(new(0f, height, plan.Y * 0.2f));
    }
}

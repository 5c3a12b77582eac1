/*
 * Stacks a tower from the street up: a podium with shops, then one to three narrower tiers, then
 * something on the roof. Build carries the height, the plan and the floors left from tier to tier,
 * so each tier stands on the roof of the one below, and Crown gets the topmost plan. SeasideHotel
 * uses NeonRim as well.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>Downtown towers: a podium of shops, a shaft with setbacks, and a crown.</summary>
internal static class OfficeTower
{
    public static void Build(Mason mason, Vector2 plan, int floors)
    {
        RandomStream random = mason.Random;
        // Repeated entries are weights: glass and piers each come up twice as often as ribbon or
        // grid.
        Facade facade = random.Pick([Facade.Glass, Facade.Glass, Facade.Ribbon, Facade.Piers, Facade.Piers, Facade.Grid]);
        Color stone = random.Pick(Stones);
        Color color = facade == Facade.Glass ? random.Pick(Glazings) : stone;
        int podium = random.Range(1, 4);
        Color shopfront = random.Pick([stone, stone, Slate.Shaded(1.4f), Teal.LerpTo(White, 0.4f)]);
        float height = Storeys.Body(
            mason, plan, podium, (Facade.Shop, shopfront), (facade == Facade.Glass ? Facade.Ribbon : facade, stone));
        Storeys.Band(mason, Storeys.GroundFloor, plan, stone, jut: 0.1f);
        Storeys.Shops(mason, plan, SignBoards.Shops);
        Storeys.FlatRoof(mason, height, plan, stone, random.Chance(0.3f) ? Grass.Shaded(0.9f) : null);

        int tiers = facade == Facade.Piers ? 3 : random.Range(1, 3);
        // The street floor is not counted in floors. At least two floors per tier are kept, even
        // if the podium has used up most of the height.
        int left = Math.Max(floors - podium, tiers * 2);
        for (int tier = tiers; tier > 0; tier--)
        {
            // Each side loses 4 to 6.5, but never more than a quarter. Sides under 16 always lose
            // just the quarter: 12 becomes 9.
            plan = Vector2.Max(plan - new Vector2(random.Range(4f, 6.5f)), plan * 0.75f);
            // Lower tiers take three fifths of what is left, rounded down but at least 2, and the
            // last takes the rest. With 18 floors in three tiers that makes 10, 4 and 4.
            int rise = tier == 1 ? left : Math.Max(2, left * 3 / 5);
            float top = Storeys.Stack(mason, height, plan, rise, facade, color);
            Ribs(mason, height, top, plan, facade, facade == Facade.Glass ? White : stone);
            Storeys.FlatRoof(mason, top, plan, facade == Facade.Glass ? White : stone);
            (height, left) = (top, Math.Max(1, left - rise));
        }
        Crown(mason, height, plan, facade, stone);
    }

    /// <summary>Corner posts, and on stone towers a pier between each pair of bays.</summary>
    private static void Ribs(Mason mason, float from, float to, Vector2 plan, Facade facade, Color color)
    {
        using var sight = mason.Seen(Sight.Middle);
        for (int side = 0; side < 4; side++)
        {
            (float width, float depth) = side % 2 == 0 ? (plan.X, plan.Y) : (plan.Y, plan.X);
            using var frame = mason.At(Vector3.Zero, side * 90f);
            int bays = Mason.BaysIn(width);
            // Bay 0 is the post at one corner, and the four turns make all four. Only Piers goes
            // on along the wall, at every second bay: 18 wide with 6 bays gives x = 8.9, 3 and -3.
            // The far corner belongs to the next side.
            for (int bay = 0; bay < (facade == Facade.Piers ? bays : 1); bay += 2)
            {
                float x = width / 2f - bay * width / bays - (bay == 0 ? 0.1f : 0f);
                mason.Beam(new(x, from, depth / 2f - 0.1f), new(x, to - 0.3f, depth / 2f - 0.1f), 0.7f, color);
            }
        }
    }

    private static void Crown(Mason mason, float height, Vector2 plan, Facade facade, Color stone)
    {
        if (facade == Facade.Piers && mason.Random.Chance(0.6f))
        {
            Vector2 cap = plan - new Vector2(5f);
            mason.SolidTaper(Vector3.Up * height, cap.AtHeight(6.5f), cap * 0.2f, mason.Random.Pick([Copper, Slate, Terracotta]));
            // The mast stands on the flat top of the cap, so its foot must match the cap's height
            // of 6.5.
            mason.Column(Vector3.Up * (height + 6.5f), 0.4f, 0.05f, 6f, Steel, sides: 4);
            return;
        }

        Storeys.Clutter(mason, height, plan, stone);
        // Clutter keeps the front of the roof clear, and that is where the billboard goes. Neon is
        // only for glass towers that didn't get one.
        if (mason.Random.Chance(0.35f))
            Storeys.Billboard(mason, new(0f, height, plan.Y / 2f - 1f), MathF.Min(plan.X - 2f, 16f), mason.Random.Pick(SignBoards.Adverts));
        else if (facade == Facade.Glass)
            NeonRim(mason, height - 1f, plan, mason.Random.Pick(Neons));
    }

    /// <summary>A strip of light round the building.</summary>
    public static void NeonRim(Mason mason, float height, Vector2 plan, Color color)
    {
        using var neon = mason.With(Coating.Glow);
        // The box is 0.35 larger than the plan on each side. Only that rim shows, as the rest is
        // inside the walls.
        mason.Box(Vector3.Up * (height - 0.3f), (plan + new Vector2(0.7f)).AtHeight(0.35f), color);
    }
}

/*
 * Builds one block of flats around a plan centred on the origin. Build has Storeys raise the walls
 * first, because the height it returns places the upper band, roof, clutter and billboard.
 * FireEscape then adds ironwork to the front face at +z on about six blocks in ten. Choices come
 * from the mason's random stream, so an added or moved draw shifts the later ones.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>Brick blocks of flats over shops, with cornices, fire escapes and water tanks.</summary>
internal static class Tenement
{
    public static void Build(Mason mason, Vector2 plan, int floors)
    {
        RandomStream random = mason.Random;
        Color brick = random.Pick(Bricks);
        Color shopfront = random.Pick(Accents).LerpTo(Cream, 0.45f);
        float height = Storeys.Body(mason, plan, floors, (Facade.Shop, shopfront), (Facade.Brick, brick));
        Storeys.Band(mason, Storeys.GroundFloor, plan, Cream, jut: 0.1f);
        Storeys.Band(mason, height - Storeys.Floor, plan, Cream, jut: 0.08f, thickness: 0.2f);
        Storeys.Shops(mason, plan, SignBoards.Shops);
        Storeys.FlatRoof(mason, height, plan, Cream);
        Storeys.Clutter(mason, height, plan, brick);
        if (random.Chance(0.6f))
            FireEscape(mason, plan, floors);
        // The width is capped at 13 and otherwise leaves 1 free at both ends: a plan 10 wide gets
        // a board of 8.
        if (random.Chance(0.14f))
            Storeys.Billboard(mason, new(0f, height, plan.Y / 2f - 1f), MathF.Min(plan.X - 2f, 13f), random.Pick(SignBoards.Adverts));
    }

    private static void FireEscape(Mason mason, Vector2 plan, int floors)
    {
        using var sight = mason.Seen(Sight.Near);
        using var thin = mason.With(Coating.Thin);
        float bay = plan.X / Mason.BaysIn(plan.X);
        // Puts the origin two bays in from the +x end of the front wall, so the coordinates below
        // are relative to the lowest platform.
        using var frame = mason.At(new Vector3(plan.X / 2f - bay * 2f, Storeys.GroundFloor + 0.6f, plan.Y / 2f));
        for (int floor = 0; floor < floors; floor++)
        {
            float y = floor * Storeys.Floor;
            mason.Box(new(0f, y, 0.5f), new(bay * 1.7f, 0.1f, 1f), Iron);
            mason.Beam(new(-bay * 0.85f, y + 1f, 1f), new(bay * 0.85f, y + 1f, 1f), 0.06f, Iron);
            // The top platform has nothing above to climb to, so three floors get two flights.
            if (floor < floors - 1)
                mason.Beam(new(-bay * 0.5f, y, 0.7f), new(bay * 0.5f, y + Storeys.Floor, 0.7f), 0.22f, Iron);
        }

        foreach (float x in new[] { -bay * 0.85f, 0f, bay * 0.85f })
            mason.Beam(new(x, 0f, 1f), new(x, (floors - 1) * Storeys.Floor + 1f, 1f), 0.06f, Iron);
    }
}

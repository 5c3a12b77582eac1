/*
 * Builds the public buildings, each on the grounds it is given, with a frame opened at the
 * building and the front towards positive z. Paving, parking rows and the hospital's helipad use
 * map coordinates, so they come before that frame. The running height carries each building
 * upwards: Storeys.Body and Storeys.Stack return the level they end at, and the next tier, roof or
 * mast starts from there. Porch, Lookout and ClockTower draw in whatever frame is open, so they
 * must be called while the building's own is still in force.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>The public buildings.</summary>
internal static class Civic
{
    private const int SpireBaseFloors = 8;
    private const int SpireUpperFloors = 18;

    /// <summary>
    /// Has to agree with what Spire stacks: 8 floors in the base, then 8, 6 and 4 in the tiers, 26
    /// above the ground floor. The crown and mast on top are not counted.
    /// </summary>
    public const float SpireHeight = Storeys.GroundFloor + (SpireBaseFloors + SpireUpperFloors) * Storeys.Floor;

    public static void TownHall(Mason mason, Rect grounds)
    {
        // With the front turned towards negative x, the shift of 4 moves the hall back and leaves
        // more room before the portico.
        using var frame = mason.On(grounds.Center.X + 4f, grounds.Center.Y, -90f);
        var plan = new Vector2(48f, 22f);
        float height = Storeys.Body(mason, plan, 3, (Facade.Arched, Sandstone), (Facade.Arched, Cream));
        Storeys.Band(mason, Storeys.GroundFloor, plan, White);
        Storeys.Band(mason, height, plan, White, jut: 0.5f, thickness: 0.7f);
        mason.SolidTaper(Vector3.Up * height, plan.AtHeight(5f), new(38f, 10f), Copper, Copper.Shaded(0.85f));
        // Six columns, from -7.5 to 7.5, each 9.5 high. The beam rests on them at 9.5 and is 1.6
        // thick, so the gable begins at 11.1; change one of these and the others must follow.
        for (float x = -7.5f; x < 8f; x += 3f)
            mason.SolidColumn(new(x, 0f, 15.5f), 0.6f, 0.5f, 9.5f, White);
        mason.SolidBox(new(0f, 9.5f, 13.7f), new(17.4f, 1.6f, 5.4f), White);
        // The quarter turn swaps the axes, which is why the gable is given as 5.4 by 17.4 while
        // the beam below it is 17.4 by 5.4.
        using (mason.At(new Vector3(0f, 11.1f, 13.7f), 90f))
            mason.Gable(Vector3.Zero, new(5.4f, 3f, 17.4f), Copper, Cream);
        mason.Sign(new(0f, 9.6f, 16.4f), 5.6f, SignBoards.TownHall);
        mason.Box(new(0f, 0f, 11f), new(3.4f, 4f, 0.4f), Bark);
        mason.LightPool(new(0f, 0f, 16f), 10f);
        foreach (float x in new[] { -16f, 16f })
        {
            Garden.Flag(mason, new(x, 0f, 19f), 11f, Teal);
            Garden.Planter(mason, new(x, 0f, 13f), 12f, 2f);
        }
        ClockTower(mason, height);
    }

    public static void Spire(Mason mason, Rect grounds)
    {
        using var frame = mason.On(grounds.Center.X, grounds.Center.Y, 180f);
        var plan = new Vector2(46f, 46f);
        Color stone = Stones[4];
        float height = Storeys.Body(mason, plan, SpireBaseFloors, (Facade.Shop, stone), (Facade.Piers, stone));
        Storeys.Band(mason, Storeys.GroundFloor, plan, Amber);
        Storeys.Shops(mason, plan, SignBoards.Shops);
        Storeys.FlatRoof(mason, height, plan, stone);
        // Widths shrink while height carries over from one tier to the next. The last tier takes
        // what is left of the 18 upper floors after 8 and 6, so the 14 has to change along with
        // those two.
        foreach ((float width, int floors) in new[] { (36f, 8), (27f, 6), (19f, SpireUpperFloors - 14) })
        {
            height = Storeys.Stack(mason, height, new(width), floors, Facade.Piers, stone);
            Storeys.FlatRoof(mason, height, new(width), stone, Terrazzo);
            OfficeTower.NeonRim(mason, height - 1f, new(width), Neons[2]);
        }

        // The deck is the roof of the last tier, so the width passed here must match the 19 in the
        // list above.
        Lookout(mason, height, 19f);

        using (mason.With(Coating.Glow))
            mason.SolidTaper(Vector3.Up * height, new(6f, 5f, 6f), new(2.5f), Amber);
        // The mast starts on the crown, which is 5 high, and its 24 bring the tip to 29, where the
        // red light sits.
        mason.Taper(Vector3.Up * (height + 5f), new(2.5f, 24f, 2.5f), new(0.15f), White);
        mason.Light(Vector3.Up * (height + 29f), new(0.6f), Red);
        for (int i = 0; i < 8; i++)
        {
            // The first four trees go to one side and the last four to the other, at z = -21, -7,
            // 7 and 21.
            var spot = new Vector3(i < 4 ? -31f : 31f, 0f, i % 4 * 14f - 21f);
            Garden.Planter(mason, spot, 4f, 4f);
            Trees.Broadleaf(mason, spot + Vector3.Up * 0.7f, Leaves[i % Leaves.Length], 1.1f);
        }
    }

    public static void Hospital(Mason mason, Rect grounds)
    {
        Garden.Forecourt(mason, Rect.Between(new(-468f, grounds.Y), grounds.Max));
        // Helipad draws round the origin of the current frame, so the pad is put in place by this
        // one, which closes before the building's frame opens.
        using (mason.At(Places.Helipad.Position))
            Helipad(mason);

        using var frame = mason.On(-488f, grounds.Center.Y, 90f);
        var plan = new Vector2(54f, 36f);
        float height = Storeys.Body(mason, plan, 2, (Facade.Sliding, White), (Facade.Ribbon, White));
        Storeys.FlatRoof(mason, height, plan, Teal);
        // The tower stands on the roof of the wide lower block, and from here on height means the
        // tower's top, which the emblem below is measured from.
        height = Storeys.Stack(mason, height, new(34f, 24f), 5, Facade.Ribbon, White);
        Storeys.FlatRoof(mason, height, new(34f, 24f), Teal);
        Storeys.Clutter(mason, height, new(34f, 24f), White);
        Porch(mason, plan.Y / 2f, Teal, SignBoards.Hospital);
        mason.Box(new(0f, height - 6f, 12f), new(7.5f, 7.5f, 1f), Green);
        // Both bars of the cross are centred 2.25 below the roof, as is the green panel: -3.1 +
        // 0.85 and -4.95 + 2.7. Their depths differ by 0.1 so that the fronts do not flicker where
        // they cross.
        mason.Light(new(0f, height - 3.1f, 12.5f), new(5.4f, 1.7f, 0.3f), White);
        mason.Light(new(0f, height - 4.95f, 12.5f), new(1.7f, 5.4f, 0.4f), White);
    }

    public static void PoliceStation(Mason mason, Rect grounds)
    {
        Garden.Forecourt(mason, Rect.Between(grounds.Min, new(-160f, grounds.Max.Y)));
        using var frame = mason.On(-141f, grounds.Center.Y, -90f);
        var plan = new Vector2(34f, 36f);
        float height = Storeys.Body(mason, plan, 3, (Facade.Sliding, Blue.LerpTo(White, 0.3f)), (Facade.Grid, Stones[3]));
        Storeys.Band(mason, Storeys.GroundFloor, plan, Navy, thickness: 0.7f);
        Storeys.FlatRoof(mason, height, plan, Navy);
        Storeys.Clutter(mason, height, plan, Stones[3]);
        Porch(mason, plan.Y / 2f, Navy, SignBoards.Police);
        mason.Taper(new(0f, height, 0f), new(1.4f, 16f, 1.4f), new(0.1f), Steel);
        Garden.Flag(mason, new(14f, 0f, 21f), 10f, Navy);
        Garden.ParkingBays(mason, new(-11f, 0f, 26f), 3);
        foreach (float x in new[] { -10f, 10f })
            Garden.Planter(mason, new(x, 0f, 20f), 4f, 1.6f);
        mason.Prop(PropKind.Bench, new(6f, 0f, 21.2f));
        using var close = mason.Seen(Sight.Middle);
        // Posts at 4, 7, 10, 13 and 16; the steps are exact in a float, so the last one is not
        // lost to rounding.
        for (float x = 4f; x <= 16f; x += 3f)
            mason.SolidColumn(new(x, 0f, 31.5f), 0.16f, 0.14f, 0.85f, Steel, top: Navy);
    }

    public static void Laboratory(Mason mason, Rect grounds)
    {
        Garden.Forecourt(mason, Rect.Between(new(-305f, grounds.Y), grounds.Max));
        foreach (float z in new[] { 3f, -20f, -40f })
        {
            // Each row has its own frame in map coordinates, closed at the end of the pass, so the
            // rows do not pile up on one another or shift the building.
            using var row = mason.On(-278f, z);
            Garden.ParkingBays(mason, Vector3.Zero, 5);
            Garden.Planter(mason, new(14f, 0f, 0f), 4f, 7f);
            Trees.Broadleaf(mason, new(14f, 0.7f, 0f), Leaves[1], 1.2f);
            mason.Prop(PropKind.StreetLamp, new(11.2f, 0f, 0f), -90f);
        }

        using var frame = mason.On(-322f, grounds.Center.Y, 90f);
        var plan = new Vector2(54f, 26f);
        float height = Storeys.Body(mason, plan, 3, (Facade.Sliding, White), (Facade.Glass, Glazings[1]));
        Storeys.Band(mason, Storeys.GroundFloor, plan, White, thickness: 0.8f);
        Storeys.FlatRoof(mason, height, plan, White);
        Porch(mason, plan.Y / 2f, Plum, SignBoards.Laboratory);
        mason.SolidColumn(new(-14f, height, 0f), 8f, 8f, 3f, Steel, sides: 14);
        // Each ring takes up the radius and level at which the one before it ended: 7.1 at 7, then
        // 4.1 at 10, closing to a point at 11.1. The first is 0.2 wider than the drum, which gives
        // the dome a small lip.
        foreach ((float from, float to, float y, float rise) in new[] { (8.2f, 7.1f, 3f, 4f), (7.1f, 4.1f, 7f, 3f), (4.1f, 0f, 10f, 1.1f) })
            mason.SolidColumn(new(-14f, height + y, 0f), from, to, rise, White, sides: 14);
        mason.SolidTaper(new(15f, height, 0f), new(3f, 5f, 3f), new(1f), Steel);
        // The dish sits on the tip of its 5 high stand and leans by 40 degrees. The frame holds to
        // the end of the method, so the feed beam tilts with it.
        using var dish = mason.At(new Vector3(15f, height + 5f, 0f), Quaternion.FromAngles(40f, 0f, 0f));
        mason.Column(Vector3.Zero, 0.8f, 5f, 1.8f, White, sides: 12, top: White.Shaded(0.85f));
        mason.Beam(Vector3.Zero, Vector3.Up * 5f, 0.2f, Red);
    }

    public static void Pagoda(Mason mason, Rect grounds)
    {
        using var frame = mason.On(grounds.Center.X, grounds.Center.Y + 6f, 180f);
        mason.Patch(Vector3.Up * (Mason.Coat * 2f), 36f, 40f, Grass, Coating.Grain);
        mason.Patch(new(0f, Mason.Coat * 4f, 14f), 6f, 14f, Sandstone, Coating.Paving);
        mason.SolidBox(Vector3.Zero, new(21f, Garden.LowLedge, 21f), Kerbstone);
        float height = Garden.LowLedge;
        // Five tiers, 15, 13, 11, 9 and 7 wide. Each roof overhangs its walls by 3 and narrows to
        // width - 2, which is exactly the footprint of the next tier.
        for (float width = 15f; width > 6f; width -= 2f)
        {
            height = Storeys.Stack(mason, height, new(width), 2, Facade.Lattice, Red.LerpTo(Cream, 0.25f));
            mason.Taper(Vector3.Up * (height - 0.6f), new(width + 6f, 1.5f, width + 6f), new(width - 2f), Slate);
            for (int corner = 0; corner < 4; corner++)
            {
                // Turning one offset by quarter circles reaches the four corners. The lanterns
                // hang 0.4 inside the edge of the eaves.
                Townhouse.PaperLantern(
                    mason, Quaternion.FromYaw(corner * 90f) * new Vector3(width / 2f + 2.6f, height - 1.1f, width / 2f + 2.6f));
            }
        }

        mason.SolidTaper(Vector3.Up * height, new(7f, 3f, 7f), Vector2.Zero, Slate);
        // The finial starts 1 below the point of the roof, so no gap shows where they meet.
        mason.Column(Vector3.Up * (height + 2f), 0.5f, 0f, 7f, Amber, sides: 6);
        foreach (float side in new[] { -1f, 1f })
        {
            mason.SolidColumn(new(side * 4f, 0f, 33f), 0.45f, 0.4f, 6f, Red);
            for (float z = -16f; z < 30f; z += 14f)
                Trees.Broadleaf(mason, new(side * 15f, 0f, z), Blossom, 1.3f);
        }
        mason.Box(new(0f, 4.7f, 33f), new(10f, 0.5f, 0.4f), Red);
        mason.Taper(new(0f, 6f, 33f), new(12.5f, 1f, 2.4f), new(10f, 0f), Slate);
    }

    public static void Helipad(Mason mason)
    {
        mason.Disc(Vector3.Up * (Mason.Coat * 2.5f), 12f, Slate);
        mason.Ring(Vector3.Up * (Mason.Coat * 4f), 9.2f, 10f, Amber);
        mason.Patch(Vector3.Up * (Mason.Coat * 4f), 3.6f, 1f, White);
        // The strokes are 1 wide, so their inner edges lie at 1.8, just where the 3.6 wide bar
        // ends. They share its height, and touching without overlap avoids flicker.
        foreach (float x in new[] { -2.3f, 2.3f })
            mason.Patch(new(x, Mason.Coat * 4f, 0f), 1f, 8f, White);
        for (int i = 0; i < 8; i++)
            mason.Light(Quaternion.FromYaw(i * 45f) * new Vector3(0f, 0f, 11.4f), new(0.35f, 0.15f, 0.35f), Neons[1]);
    }

    /// <summary>A canopy with a name on it, over the door in a front wall.</summary>
    /// <summary>Coin telescopes and benches round a viewing deck, well back from its edge so that a climber can step onto it.</summary>
    private static void Lookout(Mason mason, float deck, float width)
    {
        using var sight = mason.Seen(Sight.Middle);
        // With a width of 19 this comes to 7.9, which leaves 1.6 free along the edge.
        float reach = width / 2f - 1.6f;
        for (int side = 0; side < 4; side++)
        {
            using var turned = mason.At(Vector3.Up * deck, side * 90f);
            foreach (float x in new[] { -4.5f, 4.5f })
            {
                mason.SolidColumn(new(x, 0f, reach), 0.12f, 0.1f, 1.1f, Steel);
                using var head = mason.At(new Vector3(x, 1.1f, reach), Quaternion.FromAngles(-12f, 0f, 0f));
                mason.Box(new(0f, 0f, -0.15f), new(0.36f, 0.32f, 0.6f), Teal, Iron);
                mason.Box(new(0f, 0.08f, 0.15f), new(0.2f, 0.16f, 0.1f), Iron);
            }

            // The front side, which is the first one drawn, goes without a bench.
            if (side > 0)
                mason.Prop(PropKind.Bench, new(0f, 0f, reach - 0.4f));
        }
    }

    /// <summary>
    /// A canopy on two posts with its sign on top, for the front of a building. The wall argument
    /// is the distance from the building's middle to its front wall, half the plan's depth, and the
    /// canopy reaches 4 out from there.
    /// </summary>
    private static void Porch(Mason mason, float wall, Color color, SignBoard board)
    {
        mason.SolidBox(new(0f, 4f, wall + 2f), new(14f, 0.6f, 4f), color);
        foreach (float x in new[] { -6.4f, 6.4f })
            mason.SolidBox(new(x, 0f, wall + 3.4f), new(0.4f, 4f, 0.4f), White);
        mason.Sign(new(0f, 4.7f, wall + 3.6f), 10f, board);
        mason.LightPool(new(0f, 0f, wall + 4f), 10f);
    }

    /// <summary>
    /// Stands on the hall's roof, whose level is passed as from, and 4 forward of the hall's
    /// middle. The clock block is 10 wide, so its faces lie at 5, with the dial at 5.15 and the
    /// hands at 5.3 before them.
    /// </summary>
    private static void ClockTower(Mason mason, float from)
    {
        using var frame = mason.At(new Vector3(0f, 0f, 4f));
        float height = Storeys.Stack(mason, from, new(9f), 5, Facade.Arched, Cream);
        mason.SolidBox(Vector3.Up * height, new(10f, 8.5f, 10f), Sandstone);
        Storeys.Band(mason, height, new(10f), White, jut: 0.4f, thickness: 0.6f);
        Storeys.Band(mason, height + 8.5f, new(10f), White, jut: 0.6f, thickness: 0.6f);
        mason.SolidTaper(Vector3.Up * (height + 8.5f), new(10f, 12f, 10f), new(0.3f), Copper);
        Garden.Flag(mason, Vector3.Up * (height + 20f), 4f, Red);
        for (int side = 0; side < 4; side++)
        {
            using var turned = mason.At(Vector3.Up * (height + 4.3f), side * 90f);
            mason.Beam(new(0f, 0f, 5.3f), new(1.5f, 1.1f, 5.3f), 0.32f, Iron);
            mason.Beam(new(0f, 0f, 5.3f), new(-2.1f, 1.6f, 5.3f), 0.24f, Iron);
            // Discs and rings lie flat, so the dial needs this tilt to stand upright. It holds for
            // the rest of the pass, which is why the hands are drawn before it.
            using var dial = mason.At(new Vector3(0f, 0f, 5.15f), Quaternion.FromAngles(90f, 0f, 0f));
            mason.Disc(Vector3.Zero, 3.1f, White, Coating.Glow);
            mason.Ring(Vector3.Zero, 3.1f, 3.6f, Iron);
        }
    }
}

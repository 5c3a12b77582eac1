/*
 * Builds five business plots, each from a Mason and the rectangle of its grounds. Paving that
 * follows the plot is laid first, in map coordinates; then a frame is opened at the building and
 * everything after it is placed relative to that, with the front wall towards positive z. The x
 * positions of the buildings are fixed numbers, so a plot cannot be moved by passing other
 * grounds. Pavilion serves the diner and the filling station, while the others raise their own
 * bodies.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>The premises that the story visits.</summary>
internal static class Businesses
{
    public static void Diner(Mason mason, Rect grounds)
    {
        Garden.Forecourt(mason, Rect.Between(new(-319f, grounds.Y), grounds.Max));
        // A yaw of 90 turns the front towards positive x, where the forecourt lies. The plan is 12
        // deep, so the front wall comes to x = -322, 3 short of the paving.
        using var frame = mason.On(-328f, grounds.Center.Y, 90f);
        var plan = new Vector2(26f, 12f);
        Pavilion(mason, plan, Facade.Shop, Pastels[3], Red, SignBoards.Diner);
        OfficeTower.NeonRim(mason, Storeys.GroundFloor - 0.6f, plan, Neons[0]);
        foreach (float x in new[] { -9f, 9f })
        {
            Beachware.CafeTable(mason, new(x, 0f, 8.2f), Red);
            Garden.Planter(mason, new(x * 1.55f, 0f, 7f), 2f, 4f);
            Trees.Palm(mason, new(x * 1.75f, 0f, 2f));
        }
        Garden.ParkingBays(mason, new(-11f, 0f, 22f), 3);
        mason.Prop(PropKind.StreetLamp, new(17.5f, 0f, 22f), -90f);
        Terrace(mason, new(14f, 0f, 14f));
    }

    /// <summary>A timber deck of tables under parasols, railed on its two open sides.</summary>
    private static void Terrace(Mason mason, Vector3 centre)
    {
        const float Width = 11f, Depth = 7f;
        using var frame = mason.At(centre);
        mason.Patch(Vector3.Up * (Mason.Coat * 3f), Width, Depth, Timber.LerpTo(White, 0.15f), Coating.Grain);
        using (mason.At(new Vector3(0f, 0f, Depth / 2f)))
            Garden.Railing(mason, Vector3.Zero, Width, White);
        // A railing runs along its frame's x axis, so the one for the short side needs a quarter
        // turn. The other two sides stay open to walk in by.
        using (mason.At(new Vector3(Width / 2f, 0f, 0f), 90f))
            Garden.Railing(mason, Vector3.Zero, Depth, White);
        foreach ((float x, float z) in new[] { (-3f, -1.2f), (1f, 1.4f), (3.6f, -1.6f) })
            Beachware.CafeTable(mason, new(x, 0f, z), mason.Random.Pick([Red, Teal, Amber]));
        Garden.Planter(mason, new(-Width / 2f + 0.8f, 0f, Depth / 2f - 0.8f), 1.4f, 1.4f);
    }

    public static void GunShop(Mason mason, Rect grounds)
    {
        using var frame = mason.On(-158f, grounds.Center.Y, -90f);
        var plan = new Vector2(22f, 18f);
        // Body hands back the level of its top, and the roof and the clutter must both be set on
        // that rather than on a fixed height.
        float height = Storeys.Body(mason, plan, 1, (Facade.Shop, Olive.LerpTo(White, 0.3f)), (Facade.Brick, Bricks[1]));
        Storeys.Band(mason, Storeys.GroundFloor, plan, Iron);
        Storeys.FlatRoof(mason, height, plan, Iron);
        Storeys.Clutter(mason, height, plan, Bricks[1]);
        mason.Sign(new(0f, 4.7f, 9.2f), 10f, SignBoards.GunShop);
        mason.LightPool(new(0f, 0f, 12f), 9f);
        mason.Prop(PropKind.Crate, new(-8f, 0f, 10.2f), 10f);
    }

    public static void Showroom(Mason mason, Rect grounds)
    {
        Garden.Forecourt(mason, Rect.Between(grounds.Min, new(-304f, grounds.Max.Y)));
        // The bay is given in map coordinates, so its ring has to be drawn before the building's
        // frame opens. The braces close this frame again at once.
        using (mason.At(Places.GarageBay.Position))
            mason.Ring(Vector3.Up * (Mason.Coat * 3f), 3.7f, 4f, Amber);

        using var frame = mason.On(-293f, grounds.Center.Y, -90f);
        var plan = new Vector2(48f, 20f);
        float height = Storeys.Body(mason, plan, 1, (Facade.Glass, Glazings[2]), (Facade.Glass, Glazings[2]));
        // The slab is deeper than the plan and shifted forward: it spans z from -11 to 14 over
        // walls at -10 and 10, so it overhangs the front by 4. The posts at z = 13 stand under
        // that overhang.
        mason.SolidBox(new(0f, height, 1.5f), new(52f, 1.1f, 25f), Red, White);
        mason.Sign(new(0f, height + 1.2f, 13f), 18f, SignBoards.Showroom);
        mason.LightPool(new(0f, 0f, 20f), 18f);
        foreach (float x in new[] { -25f, 25f })
        {
            mason.Disc(new(x * 0.82f, Mason.Coat * 3f, 29f), 4f, White.Shaded(0.9f));
            mason.Ring(new(x * 0.82f, Mason.Coat * 3f, 29f), 4f, 4.4f, Red, Coating.Glow);
            Garden.Planter(mason, new(x * 0.6f, 0f, 11.5f), 10f, 1.6f);
            Garden.Planter(mason, new(x * 0.82f, 0f, 41.5f), 10f, 1.6f);
            mason.SolidBox(new(x, 0f, 13f), new(0.6f, height, 0.6f), White);
            // This gives flags at z = 18, 28 and 38. Whole numbers of this size are exact in a
            // float, so the equality test reliably picks out the middle one.
            for (float z = 18f; z < 42f; z += 10f)
                Garden.Flag(mason, new(x * 1.07f, 0f, z), 8f, z == 28f ? White : Red);
        }
    }

    public static void FillingStation(Mason mason, Rect grounds)
    {
        Garden.Forecourt(mason, grounds);
        using var frame = mason.On(-532f, grounds.Center.Y, -90f);
        Pavilion(mason, new(24f, 11f), Facade.Shop, White, Amber, SignBoards.Fuel);
        // The canopy spans z from 11 to 23 with its underside at 5.2, and other numbers follow
        // from that: the pillars' height, the lamp at 5.1 that fills the last 0.1 below it, and
        // the sign on its front edge at 23.
        mason.SolidBox(new(0f, 5.2f, 17f), new(28f, 0.9f, 12f), Amber, White);
        mason.Light(new(0f, 5.1f, 17f), new(24f, 0.1f, 1.2f), Lamp);
        mason.LightPool(new(0f, 0f, 19f), 19f);
        mason.Patch(new(0f, Mason.Coat * 3f, 17f), 27f, 11f, Flagstone, Coating.Paving);
        mason.Sign(new(0f, 5f, 23f), 6.5f, SignBoards.Fuel);
        foreach (float x in new[] { -22f, 22f })
        {
            Garden.Planter(mason, new(x, 0f, 4f), 6f, 14f);
            Trees.Palm(mason, new(x, 0.7f, 0f));
            Trees.Palm(mason, new(x, 0.7f, 8f));
        }

        foreach (float x in new[] { -9f, 0f, 9f })
        {
            mason.SolidBox(new(x, 0f, 17f), new(0.5f, 5.2f, 0.5f), White);
            // Each pillar at z = 17 has a pump 1.6 before it and another 1.6 behind it.
            foreach (float z in new[] { 15.4f, 18.6f })
            {
                mason.SolidBox(new(x, 0f, z), new(0.6f, 1.4f, 1f), Red);
                // The lit top is 0.04 larger than the pump each way, so their sides never share a
                // plane.
                mason.Light(new(x, 1.4f, z), new(0.64f, 0.5f, 1.04f), White);
            }
        }
    }

    public static void Workshop(Mason mason, Rect grounds)
    {
        // The two fixed x values differ by 11.8 from one end to the other, which makes this edge
        // of the yard slant. A plain rectangle could not follow it, hence the four-cornered shape.
        Vector2[] yard = [new(-424.6f, grounds.Y), new(grounds.Max.X, grounds.Y), grounds.Max, new(-412.8f, grounds.Max.Y)];
        mason.Patch(new GroundShape(yard), CityLevels.Pavement + Mason.Coat, Tarmac, Coating.Grain);
        using var frame = mason.On(-370f, grounds.Center.Y, -90f);
        Warehouse.Shed(mason, new(32f, 18f), Claddings[3], SignBoards.Workshop);
        Garden.ParkingBays(mason, new(10f, 0f, 22f), 3);
        mason.Prop(PropKind.Dumpster, new(-13f, 0f, 10.4f));
        mason.Prop(PropKind.StreetLamp, new(-20.5f, 0f, 28f), 90f);
        foreach (float x in new[] { -21.4f, 21.4f })
        {
            // The quarter turn lays the 48 long wall along the yard, from the shed's back at z =
            // -9 to 39. In this frame the sign of x flips the tree's offset, so both trees stand 2
            // inside their walls.
            using var edge = mason.At(new Vector3(x, 0f, 15f), 90f);
            mason.SolidBox(Vector3.Zero, new(48f, Garden.MediumLedge, 0.5f), Brick, Kerbstone);
            Trees.Broadleaf(mason, new(-20f, 0f, -MathF.Sign(x) * 2f), Leaves[0], 1.3f);
        }

        for (int pile = 0; pile < 5; pile++)
        {
            // The remainder sets every second pile 1.2 aside for a zigzag, and the heights repeat
            // as 0.6, 0.9, 1.2.
            var spot = new Vector3(-19.5f + pile % 2 * 1.2f, 0f, 12f + pile * 1.3f);
            mason.SolidColumn(spot, 0.55f, 0.55f, 0.6f + pile % 3 * 0.3f, Iron, top: Iron.Shaded(0.6f));
            mason.Prop(PropKind.Barrel, new(19.5f - pile % 2 * 0.9f, 0f, 10f + pile * 0.9f));
        }

        CarLift(mason, new(-9f, 0f, 14f));
        // This lasts to the end of the method, so the stripes, stains, crates and cones below all
        // come under it. The stains lie one coat lower than the stripes, which keeps the two from
        // flickering where they cross.
        using var close = mason.Seen(Sight.Middle);
        for (int i = 0; i < 4; i++)
            mason.Patch(new(-9f, Mason.Coat * 3f, 10.5f + i * 2.2f), 7f, 0.5f, Amber.LerpTo(Tarmac, 0.15f));
        foreach ((float x, float z, float size) in new[] { (-4f, 16f, 1.4f), (-12f, 24f, 1f), (6f, 30f, 1.2f), (-2f, 36f, 0.9f) })
            mason.Disc(new(x, Mason.Coat * 2f, z), size, Tarmac.Shaded(0.8f), sides: 9);
        foreach (float z in new[] { 30f, 32.2f })
        {
            mason.Prop(PropKind.Crate, new(17.5f, 0f, z), 8f);
            mason.Prop(PropKind.Cone, new(-16f, 0f, z + 4f));
        }
    }

    /// <summary>A two-post car lift with its arms folded flat, standing in front of the shed's doors.</summary>
    private static void CarLift(Mason mason, Vector3 foot)
    {
        using var frame = mason.At(foot);
        using var sight = mason.Seen(Sight.Middle);
        foreach (float x in new[] { -2.1f, 2.1f })
        {
            mason.SolidBox(new(x, 0f, 0f), new(0.45f, 3.6f, 0.45f), Red, Iron);
            mason.Box(new(x, 0.2f, 0f), new(0.6f, 0.12f, 2.6f), Iron);
            // Three quarters of the way out and 1.2 long, each arm reaches from 0.975 to 2.175, so
            // it starts inside its post at 2.1 and points inwards.
            mason.Box(new(x * 0.75f, 0.3f, 0.9f), new(1.2f, 0.1f, 0.2f), Steel);
            mason.Box(new(x * 0.75f, 0.3f, -0.9f), new(1.2f, 0.1f, 0.2f), Steel);
        }
        mason.Box(new(0f, 3.6f, 0f), new(4.8f, 0.3f, 0.35f), Red);
    }

    /// <summary>A single storey with a coloured fascia and its name on the roof.</summary>
    private static void Pavilion(Mason mason, Vector2 plan, Facade facade, Color wall, Color fascia, SignBoard board)
    {
        Storeys.Street(mason, plan, facade, wall, Storeys.GroundFloor);
        Storeys.FlatRoof(mason, Storeys.GroundFloor, plan, fascia);
        // The board stands 1 behind the front wall and its foot 0.8 below the roof level, so the
        // fascia covers the join.
        Storeys.Billboard(mason, new(0f, Storeys.GroundFloor - 0.8f, plan.Y / 2f - 1f), 11f, board);
        mason.LightPool(new(0f, 0f, plan.Y / 2f + 3f), 12f);
    }
}

/*
 * Furnishes a square with a fountain, a paved plaza and a park by issuing build calls to a Mason.
 * Each of the three takes its grounds, opens a frame at their centre and then places things by
 * local x and z, with y up. Frames, sights, coatings and layers are held by using scopes, so their
 * order and extent decide which calls they affect. Flat pieces lie a few multiples of Mason.Coat
 * above the ground, and where they overlap the larger multiple ends up on top. Kiosk, CompassRose
 * and Bandstand build in whatever frame their caller has open.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>The city's open spaces.</summary>
internal static class Squares
{
    public static void Founders(Mason mason, Rect grounds)
    {
        // The fountain circle stands at fixed coordinates and ignores the grounds, so moving the
        // grounds leaves it behind. Its block closes before the frame for the rest of the square
        // opens, so the two do not nest.
        using (mason.On(-376f, 238f))
        {
            mason.Ring(Vector3.Up * Mason.Coat, 4.8f, 9f, White.Shaded(0.95f), Coating.Paving);
            // Starts at radius 9, where the inner ring ends, so both can lie at one height without
            // overlapping.
            mason.Ring(Vector3.Up * Mason.Coat, 9f, 10f, Terracotta.LerpTo(Sandstone, 0.35f), Coating.Paving);
            Garden.Fountain(mason, Vector3.Zero, 5f);
            for (int i = 0; i < 6; i++)
            {
                // Disposed at the end of each pass, so turns do not add up: the props stand at 15,
                // 75, 135 degrees and so on, benches on even steps and lanterns on odd ones, 0.8
                // outside the paving.
                using var turned = mason.At(Vector3.Zero, i * 60f + 15f);
                mason.Prop(i % 2 == 0 ? PropKind.Bench : PropKind.Lantern, new(0f, 0f, 10.8f), 180f);
            }
        }

        using var frame = mason.On(grounds.Center.X, grounds.Center.Y);
        CompassRose(mason, new(-4f, 0f, 2f));
        Garden.Planter(mason, new(0f, 0f, 24.2f), 10f, 2.4f);
        Garden.Planter(mason, new(0f, 0f, -24.2f), 10f, 2.4f, Garden.MediumLedge);
        foreach ((float x, float z) in new[] { (-26f, 21f), (15f, 22f), (-26f, -22f) })
        {
            // The kerb is 0.6 larger than the lawn each way, which leaves a rim of 0.3 around it.
            // Its top is at 0.08, so the grass at 0.1 lies just clear of it.
            mason.Box(new(x, 0f, z), new(12.6f, 0.08f, 6.6f), Kerbstone);
            mason.Patch(new(x, 0.1f, z), 12f, 6f, Grass, Coating.Grain);
            Trees.Broadleaf(mason, new(x - 3.5f, 0f, z), Blossom, 1.15f);
            Trees.Broadleaf(mason, new(x + 3.5f, 0f, z), Leaves[1], 1.3f);
            Garden.Flowers(mason, new(x, 0.1f, z), 2.5f, 3f);
        }

        foreach ((float x, float z) in new[] { (-14f, 23f), (-14f, -23f), (30f, 22f), (30f, -8f), (14f, -23f), (-30f, 8f) })
        {
            Garden.Planter(mason, new(x, 0f, z), 2.6f, 2.6f, 0.55f);
            // Only the two planters at x = 30 pass the test and get blossom.
            Trees.Broadleaf(mason, new(x, 0.4f, z), x > 20f ? Blossom : Leaves[0], 1f);
        }

        foreach ((float x, float z) in new[] { (-3f, 15f), (-13f, -4f), (4f, -11f), (24f, -14f) })
            mason.Prop(PropKind.Lantern, new(x, 0f, z));
        Kiosk(mason, new(6f, 0f, -18f), 20f, SignBoards.Seaside[0]);
        foreach ((float x, float z) in new[] { (-0.5f, -13.5f), (-5f, -16f) })
            Beachware.CafeTable(mason, new(x, 0f, z), Coral);
    }

    public static void Exchange(Mason mason, Rect grounds)
    {
        using var frame = mason.On(grounds.Center.X, grounds.Center.Y);
        mason.Ring(new(3.1f, Mason.Coat, -3.1f), 5f, 6.2f, Slate.LerpTo(Flagstone, 0.5f), Coating.Paving);
        // Spans x from -14.5 to -7.5 and z from -6.5 to 0.5, so the corners of the three cloths
        // below all lie over it. Keep them inside when moving either.
        mason.SolidBox(new(-11f, 0f, -3f), new(7f, Garden.MediumLedge, 7f), White);
        using (mason.With(Coating.Gloss))
        {
            // Two corners sit low at 1.3 and the middle one is the peak, at 13 here.
            mason.Cloth(Red, new(-13.5f, 1.3f, -4f), new(-10f, 13f, -2f), new(-10f, 1.3f, -0.5f));
            mason.Cloth(Amber, new(-8.2f, 1.3f, -5f), new(-11f, 9.5f, -4f), new(-12f, 1.3f, -6f));
            mason.Cloth(White, new(-8.2f, 1.3f, -1f), new(-10f, 11f, -2.5f), new(-10.5f, 1.3f, -4f));
        }

        foreach (float x in new[] { -13f, 0f, 13f })
        {
            Garden.Planter(mason, new(x, 0f, -26f), 7f, 3f);
            Trees.Broadleaf(mason, new(x, 0.7f, -26f), Leaves[0], 1.1f);
            mason.Prop(PropKind.Bench, new(x, 0f, -23.6f));
        }
        foreach (float z in new[] { -17f, 11f })
        {
            Garden.Planter(mason, new(16f, 0f, z + 2f), 4f, 4f);
            Trees.Broadleaf(mason, new(16f, 0.7f, z + 2f), Leaves[3], 1.2f);
            mason.Prop(PropKind.Lantern, new(-3f, 0f, z));
        }

        Beachware.CafeTable(mason, new(10f, 0f, 18.5f), Bark);
        Kiosk(mason, new(14f, 0f, 24f), 180f, SignBoards.Shops[0]);
    }

    public static void Park(Mason mason, Rect grounds)
    {
        var pond = new Vector2(40f, 36f);
        using var frame = mason.On(grounds.Center.X, grounds.Center.Y);
        // The two paths and the round plaza cross at the centre, so they take 2, 3 and 4 coats. At
        // equal heights their surfaces would coincide there.
        mason.Patch(Vector3.Up * (Mason.Coat * 2f), grounds.Width, 12f, Sandstone, Coating.Grain);
        mason.Patch(Vector3.Up * (Mason.Coat * 3f), 6f, grounds.Height, Sandstone, Coating.Grain);
        mason.Disc(Vector3.Up * (Mason.Coat * 4f), 18f, Sandstone, Coating.Paving);
        Bandstand(mason);
        // Rim and water meet at radius 21 and can share a height. The rim comes down to z = 12.5,
        // clear of the path's edge at 6.
        mason.Ring(pond.AtHeight(Mason.Coat * 3f), 21f, 23.5f, Sand, Coating.Grain);
        mason.Disc(pond.AtHeight(Mason.Coat * 3f), 21f, Pool.Shaded(0.85f), Coating.Gloss);
        Garden.Fountain(mason, pond.AtHeight(0f), 4f);
        foreach (float x in new[] { -66f, -46f, -26f, 26f, 46f, 66f })
        {
            // Sine is odd, so x and -x get opposite sides. No random number is drawn, so the
            // layout here leaves the tree scatter below unchanged.
            float side = Maths.Sign(Maths.Sin(x * 9f));
            // Gives a yaw of 180 on the +z side and 0 on the other, so benches stand the same way
            // to the path on both sides.
            mason.Prop(PropKind.Bench, new(x, 0f, side * 6.8f), 90f + side * 90f);
            mason.Prop(PropKind.Lantern, new(x, 0f, -side * 6.8f));
            Garden.Flowers(mason, new(x + 6f, 0f, side * 7.6f), 6f, 1.8f);
        }

        for (int i = 0; i < 100; i++)
        {
            // Takes the centre of one cell in a 10 by 10 grid and shifts it at random. For i = 0
            // the centre is at -0.45 of the width and of the height.
            Vector2 spot = (new Vector2(i % 10, i / 10) - new Vector2(4.5f)) * grounds.Size / 10f + mason.Random.InCircle() * 5f;
            // Keeps trees 3 and 5 beyond the path edges at 3 and 6, and 6 beyond the plaza's
            // radius of 18.
            bool offPaths = MathF.Abs(spot.X) > 6f && MathF.Abs(spot.Y) > 11f && spot.Length() > 24f;
            // The chance is drawn only for spots that pass the other tests, so changing a
            // clearance also changes the random numbers of the trees after it.
            if (offPaths && spot.DistanceTo(pond) > 27f && mason.Random.Chance(0.85f))
                Trees.Any(mason, spot.AtHeight(0f));
        }
    }

    public static void Kiosk(Mason mason, Vector3 foot, float yaw, SignBoard board)
    {
        using var frame = mason.At(foot, yaw);
        using var sight = mason.Seen(Sight.Middle);
        mason.Walls(Vector3.Zero, new(4f, 3.3f, 3.2f), 1, Facade.Shop, board.Ground.LerpTo(White, 0.6f));
        // Repeats the size of the walls; change both together.
        mason.Obstacle(Vector3.Zero, new(4f, 3.3f, 3.2f));
        // The roof's foot overhangs the walls by 0.7 on all sides.
        mason.Taper(Vector3.Up * 3.3f, new(5.4f, 1.1f, 4.6f), new(1.2f, 0.2f), board.Ground);
        mason.Sign(new(0f, 2.5f, 1.6f), 3f, board);
        mason.LightPool(Vector3.Forward * 2f, 5f);
    }

    private static void CompassRose(Mason mason, Vector3 center)
    {
        using var sight = mason.Seen(Sight.Middle);
        mason.Ring(center + Vector3.Up * Mason.Coat, 5.2f, 5.7f, Terracotta.LerpTo(Sandstone, 0.35f), sides: 32);
        for (int point = 0; point < 8; point++)
        {
            float length = point % 2 == 0 ? 5f : 3.3f;
            // Long points lie at two coats and short ones at one. Each point's shoulders reach
            // onto its neighbours' axes, so they overlap near the centre and need the step.
            using var turned = mason.At(center + Vector3.Up * (Mason.Coat * (2 - point % 2)), point * 45f);
            mason.Face(Slate.LerpTo(Sandstone, 0.35f), Vector3.Zero, new(-0.8f, 0f, 0.8f), new(0f, 0f, length));
            // The corners run in the same turning direction as in the dark half, so both faces
            // look up.
            mason.Face(White, Vector3.Zero, new(0f, 0f, length), new(0.8f, 0f, 0.8f));
        }
    }

    private static void Bandstand(Mason mason)
    {
        // Covers only the floor; posts and roof keep the caller's layer.
        using (mason.OnLayer(Layer.Terrain))
            mason.SolidColumn(Vector3.Zero, 8f, 6.6f, 0.6f, Kerbstone, top: Timber);
        for (int post = 0; post < 8; post++)
        {
            // The half step of 22.5 degrees leaves gaps on the x and z axes, where the park's
            // paths arrive.
            using var turned = mason.At(Vector3.Zero, post * 45f + 22.5f);
            mason.SolidBox(new(0f, 0.6f, 6f), new(0.35f, 4f, 0.35f), White);
            mason.Light(new(0f, 4f, 6.35f), new(0.3f), Lamp);
        }
        // The parts stack: posts run from 0.6 to 4.6, this rim to 5.1, the roof to 7.1 and its tip
        // to 9.5.
        mason.Column(Vector3.Up * 4.6f, 6.6f, 6.6f, 0.5f, White);
        mason.SolidColumn(Vector3.Up * 5.1f, 7.6f, 2f, 2f, Copper);
        mason.Column(Vector3.Up * 7.1f, 2f, 0f, 2.4f, Copper);
        mason.LightPool(Vector3.Zero, 15f);
    }
}

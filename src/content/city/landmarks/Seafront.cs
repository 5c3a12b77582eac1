/*
 * Builds a pier with a big wheel, a breakwater with a lighthouse and a marina, and offers islets
 * and yachts as separate structures. The public builders lay decks and boulders in map coordinates
 * first and then open a frame at one end for the rest, so those steps must not move below the
 * frame. Boardwalk serves both the pier and the marina. Several details are drawn from the Mason's
 * random source while building.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>What reaches out into the sea or stands in it.</summary>
internal static class Seafront
{
    /// <summary>Each is x, radius, z.</summary>
    private static readonly Vector3[] Islets =
    [
        new(-840f, 26f, 480f), new(-810f, 14f, 525f), new(150f, 34f, 640f),
        new(215f, 20f, 690f), new(520f, 24f, -400f), new(560f, 22f, 460f),
    ];
    private static readonly Vector2[] Yachts =
    [
        new(-770f, -40f), new(-790f, 260f), new(-480f, 540f), new(-120f, 580f), new(60f, 330f),
        new(380f, 340f), new(770f, 90f), new(90f, -330f), new(-90f, 860f),
    ];

    /// <summary>
    /// Every read creates new structures. Their lambdas run only when a structure is built, so a
    /// yacht's heading is drawn then and not here.
    /// </summary>
    public static IEnumerable<Structure> Offshore =>
    [
        .. Islets.Select(islet => new Structure(islet.XZ, mason => Islet(mason, islet.XZ, islet.Y))),
        .. Yachts.Select(at => new Structure(at, mason => Harbourware.Sailboat(mason, at, mason.Random.Range(-50f, 50f), underSail: true))),
    ];

    public static void Pier(Mason mason, Rect grounds)
    {
        Boardwalk(mason, grounds);
        // The head is 44 long and 20 deep on the south side of the pier's far end. The railings
        // below trace the joined outline, so the southern one stops at 84, where the head begins.
        // Resizing the head means changing their numbers too.
        var head = Rect.Between(new(grounds.X, grounds.Y - 20f), new(grounds.X + 44f, grounds.Y));
        Boardwalk(mason, head);
        using var frame = mason.On(grounds.Max.X, grounds.Center.Y);
        Garden.Railing(mason, new(-64f, 0f, 9.7f), 128f, White);
        Garden.Railing(mason, new(-42f, 0f, -9.7f), 84f, White);
        Garden.Railing(mason, new(-106f, 0f, -29.7f), 44f, White);
        using (mason.At(new Vector3(-127.7f, 0f, -10f), 90f))
            Garden.Railing(mason, Vector3.Zero, 40f, White);
        using (mason.At(new Vector3(-84.3f, 0f, -20f), 90f))
            Garden.Railing(mason, Vector3.Zero, 20f, White);
        for (int i = 0; i < 5; i++)
        {
            mason.Prop(PropKind.Lantern, new(-14f - i * 17f, 0f, -8.6f));
            // The second place in the row is left free, but the others keep their own index, so
            // sign 1 is passed over.
            if (i != 1)
                Squares.Kiosk(mason, new(-24f - i * 15f, 0f, 7f), 180f, SignBoards.Seaside[i]);
        }

        foreach (float z in new[] { -8f, 8f })
            mason.SolidColumn(new(-4f, 0f, z), 0.5f, 0.4f, 8.5f, White);
        mason.Beam(new(-4f, 6.5f, -8f), new(-4f, 6.5f, 8f), 0.5f, Coral);
        using (mason.At(new Vector3(-3.8f, 6f, 0f), 90f))
            mason.Sign(Vector3.Zero, 12f, SignBoards.Pier);
        using var wheel = mason.At(new Vector3(-106f, 0f, -14f), 90f);
        BigWheel(mason);
    }

    public static void Breakwater(Mason mason, Rect grounds)
    {
        Harbourware.Wharf(mason, grounds, Sandstone, Coating.Paving);
        // Boulders line both sides but stop about 20 short of the eastern end.
        for (float x = grounds.X; x < grounds.Max.X - 20f; x += 5f)
        {
            foreach (float z in new[] { grounds.Y - 2f, grounds.Max.Y + 2f })
                Garden.Boulder(mason, new(x + mason.Random.Range(-1f, 1f), CityLevels.Sea + 0.4f, z), mason.Random.Range(2.2f, 3.4f));
        }

        using var frame = mason.On(grounds.X - 9f, grounds.Center.Y);
        for (float x = 20f; x < grounds.Width; x += 24f)
            mason.Prop(PropKind.Lantern, new(x, 0f, 4.2f));
        using (mason.OnLayer(Layer.Terrain))
            mason.SolidColumn(Vector3.Down * 8f, 17f, 12f, 7.98f, SeaWall, sides: 12, top: Sandstone);
        for (int band = 0; band < 6; band++)
            mason.SolidColumn(Vector3.Up * (band * 5f), 4.8f - band * 0.3f, 4.5f - band * 0.3f, 5f, band % 2 == 0 ? White : Red, sides: 12);
        mason.SolidColumn(Vector3.Up * 30f, 3.2f, 5f, 1f, Iron, sides: 12);
        using (mason.With(Coating.Glow))
            mason.SolidColumn(Vector3.Up * 31f, 2.3f, 2.3f, 3.6f, Lamp);
        mason.Column(Vector3.Up * 34.6f, 3f, 0f, 2.8f, Red);
        mason.Box(new(4.5f, 0f, 0f), new(0.6f, 2.6f, 1.5f), Navy);
    }

    public static void Marina(Mason mason, Rect grounds)
    {
        Boardwalk(mason, grounds);
        for (float z = grounds.Y + 16f; z < grounds.Max.Y; z += 8f)
        {
            // The filter runs as the loop advances, so a side's chance is drawn only after the
            // previous side has been handled. Collecting the sides first would change the order of
            // the random draws.
            foreach (float side in new[] { -1f, 1f }.Where(_ => mason.Random.Chance(0.8f)))
                Harbourware.Sailboat(mason, new(grounds.Center.X + side * 11f, z), side * 90f, underSail: false);
        }

        using var frame = mason.On(grounds.Center.X, grounds.Max.Y);
        mason.Prop(PropKind.Lantern, new(3f, 0f, -1f));
        mason.Prop(PropKind.Lantern, new(3f, 0f, -40f));
    }

    /// <summary>A plank deck on piles.</summary>
    private static void Boardwalk(Mason mason, Rect area)
    {
        // Turning a wide area by 90 lets the code below treat local z as the long side. The pier,
        // 128 by 20, becomes width 20 and length 128.
        using var frame = mason.On(area.Center.X, area.Center.Y, area.Width > area.Height ? 90f : 0f);
        (float width, float length) = (MathF.Min(area.Width, area.Height), MathF.Max(area.Width, area.Height));
        using (mason.OnLayer(Layer.Terrain))
            mason.Obstacle(Vector3.Down * 0.6f, new(width, 0.6f, length));
        // The visible slab stops 0.01 short of the obstacle's top at zero, and the planks lie 0.01
        // above it, so no two surfaces coincide.
        mason.Box(Vector3.Down * 0.6f, new(width, 0.59f, length), White, Timber.Shaded(0.8f));
        for (float z = -length / 2f + 2f; z < length / 2f; z += 8f)
        {
            foreach (float x in new[] { -0.46f, 0.46f })
                mason.Beam(new(width * x, -6f, z), new(width * x, -0.5f, z), 0.7f, Bark);
        }

        using var sight = mason.Seen(Sight.Middle);
        for (float z = -length / 2f + 0.25f; z < length / 2f; z += 0.5f)
            mason.Patch(new(0f, 0.01f, z), width, 0.5f, Timber.Shaded(mason.Random.Range(0.96f, 1.12f)));
    }

    private static void BigWheel(Mason mason)
    {
        const int Cabins = 16;
        const float Radius = 19f;
        var hub = new Vector3(0f, Radius + 4.5f, 0f);
        // Gives a point on the wheel, counted from the top in steps of 22.5 degrees. Share scales
        // the radius and z picks the side. Index 16 comes back to 0, which lets the beams to i + 1
        // close the ring.
        Vector3 Rim(int i, float share, float z) =>
            hub + new Vector3(Maths.Sin(i * 360f / Cabins), Maths.Cos(i * 360f / Cabins), 0f) * (Radius * share) + Vector3.Forward * z;
        foreach (float z in new[] { -1.6f, 1.6f })
        {
            mason.SolidBeam(new(-10f, 0f, z * 3f), hub + Vector3.Forward * (z * 1.4f), 0.9f, White);
            mason.SolidBeam(new(10f, 0f, z * 3f), hub + Vector3.Forward * (z * 1.4f), 0.9f, White);
            // Opened after the legs, so only the rings and spokes of this side glow.
            using var lit = mason.With(Coating.Glow);
            for (int i = 0; i < Cabins; i++)
            {
                mason.Beam(Rim(i, 1f, z), Rim(i + 1, 1f, z), 0.42f, Neons[0]);
                mason.Beam(Rim(i, 0.6f, z), Rim(i + 1, 0.6f, z), 0.28f, Neons[1]);
                mason.Beam(hub + Vector3.Forward * z, Rim(i, 1f, z), 0.2f, White);
            }
        }

        mason.SolidBox(hub + Vector3.Down * 1.2f, new(2.4f, 2.4f, 5.4f), Amber);
        for (int i = 0; i < Cabins; i++)
        {
            // Cabins hang from the rim and reach 3 below it. The rim's lowest point is 4.5 up,
            // which leaves 1.5 under the bottom cabin.
            Vector3 pivot = Rim(i, 1f, 0f);
            mason.SolidColumn(pivot + Vector3.Down * 3f, 1f, 1.4f, 1.2f, Accents[i % 5], sides: 6);
            mason.Beam(pivot + Vector3.Down * 2f, pivot, 0.15f, White);
            mason.Column(pivot + Vector3.Down * 0.8f, 1.5f, 0f, 0.8f, Accents[i % 5], sides: 6);
        }
    }

    /// <summary>
    /// Three tapering layers stand on each other: sand to 1 above the sea, rock for 0.26 of the
    /// radius, then grass for 0.14. The palms' height, 0.4 of the radius plus 1, is the grass top,
    /// 11.4 for a radius of 26, and their spread of 0.4 stays within its 0.46. Change these shares
    /// together.
    /// </summary>
    private static void Islet(Mason mason, Vector2 center, float radius)
    {
        using var frame = mason.At(center.AtHeight(CityLevels.Sea));
        using (mason.OnLayer(Layer.Terrain))
        {
            mason.SolidColumn(Vector3.Down * 3f, radius * 1.6f, radius, 4f, Sand, sides: 9);
            mason.SolidColumn(Vector3.Up, radius * 0.85f, radius * 0.7f, radius * 0.26f, Rock, sides: 7);
            mason.SolidColumn(Vector3.Up * (1f + radius * 0.26f), radius * 0.7f, radius * 0.46f, radius * 0.14f, Grass, sides: 7);
        }

        for (int i = 0; i < 5; i++)
        {
            Garden.Boulder(mason, (mason.Random.OnCircle() * radius * 0.8f).AtHeight(2f), radius * mason.Random.Range(0.2f, 0.32f));
            Trees.Palm(mason, (mason.Random.InCircle() * radius * 0.4f).AtHeight(radius * 0.4f + 1f));
        }
        Garden.Boulder(mason, new(radius * 0.3f, radius * 0.42f, 0f), radius * 0.36f);
    }
}

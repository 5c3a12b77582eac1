/*
 * Builds each bridge's supports from one drawing routine that Span runs twice, the second time
 * turned by half a circle about the middle of the deck. A routine therefore draws one edge along
 * the whole length, or one end across the whole width, and the turned copy supplies the rest. Its
 * reach is half the bridge's length.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>What holds the bridges up. Each is built along z about the middle of its deck.</summary>
internal static class Bridges
{
    /// <summary>From the centre line to the cables and arches, just outside the railings.</summary>
    private const float Edge = 15.8f;

    public static IEnumerable<Structure> Structures =>
    [
        Span(new(-587f, 543f), 0f, mason => Suspension(mason, 72f)),
        Span(new(-390f, 543f), 0f, mason => Stone(mason, 72f)),
        Span(new(-286f, 543f), 0f, mason => Arch(mason, 72f, White)),
        Span(new(50f, 22f), 90f, mason => Arch(mason, 45f, Teal)),
        Span(new(50f, 194f), 90f, mason => Stone(mason, 45f)),
    ];

    private static Structure Span(Vector2 middle, float yaw, Action<Mason> side) => new(middle, mason =>
    {
        for (int half = 0; half < 2; half++)
        {
            using var frame = mason.On(middle.X, middle.Y, yaw + half * 180f);
            side(mason);
        }
    });

    private static void Suspension(Mason mason, float reach)
    {
        const float Height = 46f;
        const int Hangers = 24;
        // At 7/12 of the reach the tower falls exactly on a cable point: with a reach of 72 it
        // stands at 42, which is point 19 of 24.
        float tower = reach * 7f / 12f;
        Color paint = Teal.Shaded(0.95f);
        foreach (float x in new[] { -Edge - 0.6f, Edge + 0.6f })
        {
            mason.SolidBox(new(x, -12f, tower), new(5f, 10.5f, 6f), SeaWall);
            mason.SolidBox(new(x, -1.5f, tower), new(2.4f, Height + 3.5f, 3f), paint);
            mason.Light(new(x, Height + 2f, tower), new(0.8f), Red);
        }
        foreach (float y in new[] { 20f, 33f, Height - 2f })
            mason.SolidBox(new(0f, y, tower), new(Edge * 2f, 2.4f, 2f), paint);

        // Two parabolas meet at the tower, where share is 1 and the height 46 from either side.
        // Between the towers the cable sags to 6 at the middle, and beyond them it falls to 0 at
        // the end of the reach.
        Vector3 Cable(int i)
        {
            float z = (i * 2f / Hangers - 1f) * reach;
            float share = MathF.Abs(z) <= tower ? z / tower : (reach - MathF.Abs(z)) / (reach - tower);
            return new Vector3(Edge + 0.6f, (MathF.Abs(z) <= tower ? 6f : 0f) * (1f - share * share) + Height * share * share, z);
        }

        for (int i = 0; i < Hangers; i++)
        {
            using (mason.With(Coating.Glow))
                mason.Beam(Cable(i), Cable(i + 1), 0.5f, White);
            mason.Beam(Cable(i), Cable(i) with { X = Edge - 0.8f, Y = -0.5f }, 0.14f, White);
        }
    }

    private static void Arch(Mason mason, float reach, Color paint)
    {
        const int Segments = 14;
        Vector3 Rib(int i)
        {
            float share = i * 2f / Segments - 1f;
            return new Vector3(Edge, reach * 0.42f * (1f - share * share) - 2f, share * reach);
        }

        for (int i = 0; i < Segments; i++)
        {
            mason.SolidBeam(Rib(i), Rib(i + 1), 1.5f, paint);
            using (mason.With(Coating.Glow))
                mason.Beam(Rib(i), Rib(i) with { X = Edge - 0.8f, Y = -0.5f }, 0.2f, Pastels[5]);
            // Braces stop at the centre line, where the turned half meets them at the same height.
            // The limit of 12 keeps them off the low ends: a reach of 45 gets braces at ribs 4 to
            // 10 only.
            if (Rib(i).Y > 12f)
                mason.SolidBeam(Rib(i), Rib(i) with { X = 0f }, 0.8f, paint);
        }
    }

    private static void Stone(Mason mason, float reach)
    {
        // A reach of 72 gives 6 spans and 5 piers, and 45 rounds to 4 spans and 3 piers. They lie
        // evenly about the middle, so the two half-width piers join into one.
        int spans = Maths.RoundToInt(reach / 12f);
        for (int i = 1; i < spans; i++)
        {
            float z = (i * 2f / spans - 1f) * reach;
            mason.SolidBox(new(Edge / 2f, -12f, z), new(Edge, 10.5f, 3f), SeaWall);
            mason.Taper(new(Edge / 2f - 0.4f, -3.4f, z), new(Edge - 0.8f, 2f, 3f), new(Edge - 0.8f, 16f), SeaWall);
            mason.SolidColumn(new(Edge + 0.6f, -6f, z), 2.2f, 1.7f, 7f, Sandstone);
            mason.Taper(new(Edge + 0.6f, 1f, z), new(1.2f, 4.5f, 1.2f), new(0.5f), Cream);
            mason.Light(new(Edge + 0.6f, 5.5f, z), new(0.7f), Lamp);
        }
    }
}

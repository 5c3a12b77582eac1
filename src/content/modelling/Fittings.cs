namespace Breakwater.Content;

/// <summary>Small things that many models have.</summary>
internal static class Fittings
{
    /// <summary>A seat with a headrest for someone whose hips are at the point.</summary>
    public static void Chair(Draft d, Swatch cloth, Vector3 hips)
    {
        d.Box(cloth, hips + new Vector3(0f, -0.13f, 0.1f), new(0.46f, 0.08f, 0.5f));
        d.At(hips + new Vector3(0f, -0.1f, -0.17f), new(-14f, 0f, 0f), () =>
        {
            d.Cutout(cloth, 0f, 0.1f, (-0.23f, 0f), (0.23f, 0f), (0.2f, 0.58f), (-0.2f, 0.58f));
            d.Box(cloth.Shaded(0.8f), new(0f, 0.68f, 0f), new(0.22f, 0.16f, 0.09f));
        });
    }

    /// <summary>A lens in a chrome bowl.</summary>
    public static void RoundLamp(Draft d, Swatch lens, Vector3 at, Vector3 facing, float radius)
    {
        d.Lathe(Swatch.Chrome, at, facing, 8, (-radius * 1.3f, 0f), (-radius * 0.7f, radius), (0f, radius), (0f, 0f));
        d.Lathe(lens, at, facing, 8, (0f, radius * 0.82f), (radius * 0.25f, 0f));
    }

    /// <summary>A gun barrel with a dark bore.</summary>
    public static void Barrel(Draft d, Swatch swatch, Vector3 from, Vector3 to, float radius)
    {
        d.Rod(swatch, from, to, radius);
        d.Disc(Swatch.Black, to + (to - from).Normalized * radius * 0.05f, to - from, radius * 0.68f, 8);
    }

    /// <summary>A flat five-pointed star that looks along z.</summary>
    public static void Star(Draft d, Swatch swatch, float radius, float depth) =>
        d.Cutout(swatch, 0f, depth, [.. Enumerable.Range(0, 10).Select(i => Point(36f * i, i % 2 == 0 ? radius : radius * 0.45f))]);

    /// <summary>A flat cross with equal arms that looks along z.</summary>
    public static void Plus(Draft d, Swatch swatch, float size, float depth)
    {
        d.Box(swatch, default, new(size, size / 3f, depth));
        d.Box(swatch, default, new(size / 3f, size, depth));
    }

    private static (float, float) Point(float angle, float radius) => (Maths.Sin(angle) * radius, Maths.Cos(angle) * radius);
}

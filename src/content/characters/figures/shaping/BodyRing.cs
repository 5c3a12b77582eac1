namespace Breakwater.Content;

/// <summary>A level cross-section of a body part, in centimetres: its height, and its reach from the centre (X, Z) to each side.</summary>
internal readonly record struct BodyRing(float Y, float Width, float Front, float Back, float Z = 0, float X = 0)
{
    public static BodyRing Round(float y, float radius, float z = 0, float x = 0) => new(y, radius, radius, radius, z, x);

    /// <summary>The section at a height, among rings listed from the bottom up.</summary>
    public static BodyRing At(IReadOnlyList<BodyRing> rings, float y)
    {
        int above = 1;
        while (above < rings.Count - 1 && rings[above].Y < y)
            above++;
        var below = rings[above - 1];
        return below.Towards(rings[above], Maths.InverseLerp(below.Y, rings[above].Y, y)) with { Y = y };
    }

    /// <summary>Adds a ring between each pair, on the curve through its neighbours.</summary>
    public static BodyRing[] Refined(IReadOnlyList<BodyRing> rings)
    {
        List<BodyRing> refined = [rings[0]];
        for (int i = 1; i < rings.Count; i++)
        {
            var middle = rings[i - 1].Towards(rings[i], 0.5f);
            var chord = rings[Math.Max(i - 2, 0)].Towards(rings[Math.Min(i + 1, rings.Count - 1)], 0.5f);
            refined.Add(middle.Towards(chord, -0.125f));
            refined.Add(rings[i]);
        }
        return [.. refined];
    }

    /// <summary>Every other ring, and the last.</summary>
    public static BodyRing[] Thinned(IReadOnlyList<BodyRing> rings) => [.. rings.Where((_, i) => i % 2 == 0 || i == rings.Count - 1)];

    public BodyRing Grown(float by) => this with { Width = Width + by, Front = Front + by, Back = Back + by };

    public BodyRing Scaled(float by) => this with { Width = Width * by, Front = Front * by, Back = Back * by };

    /// <summary>The outline at an angle from the front towards +x. A squareness of 2 is an ellipse; more is boxier.</summary>
    public Vector3 Point(float degrees, float squareness = 2)
    {
        float sin = Maths.Sin(degrees);
        float cos = Maths.Cos(degrees);
        float reach = MathF.Pow(MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness), -1 / squareness);
        return new(X + sin * reach * Width, Y, Z + cos * reach * (cos > 0 ? Front : Back));
    }

    private BodyRing Towards(BodyRing other, float t) => new(
        float.Lerp(Y, other.Y, t),
        float.Lerp(Width, other.Width, t),
        float.Lerp(Front, other.Front, t),
        float.Lerp(Back, other.Back, t),
        float.Lerp(Z, other.Z, t),
        float.Lerp(X, other.X, t));
}

namespace Breakwater.Content;

public sealed partial class Draft
{
    /// <summary>A cut across a <see cref="Hull"/>. <paramref name="Corner"/> is the share of its smaller half that is cut off.</summary>
    public readonly record struct Section(float Z, float HalfWidth, float Bottom, float Top, float Corner = 0.5f)
    {
        /// <summary>From the right end of the bottom edge, up the right side and down the left.</summary>
        public Vector3[] Ring()
        {
            float cut = Corner * MathF.Min(HalfWidth, (Top - Bottom) / 2f);
            Vector3[] right =
            [
                new(HalfWidth - cut, Bottom, Z), new(HalfWidth, Bottom + cut, Z), new(HalfWidth, Top - cut, Z),
                new(HalfWidth - cut, Top, Z),
            ];
            return [.. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
        }
    }

    public void Box(Swatch swatch, Vector3 center, Vector3 size) => pen(swatch, size.Length())?.Box(center, size);

    /// <summary>A box with its edges cut off by <paramref name="bevel"/>, a share of its smallest half.</summary>
    public void Block(Swatch swatch, Vector3 center, Vector3 size, float bevel = 0.4f) =>
        pen(swatch, size.Length())?.Box(center, size, bevel * MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2f);

    /// <summary>A body along z through eight-sided sections.</summary>
    public void Hull(Swatch swatch, params Section[] sections) => Loft(swatch, [.. sections.Select(section => section.Ring())]);

    /// <summary>A closed skin over rings with equal numbers of points.</summary>
    public void Loft(Swatch swatch, params Vector3[][] rings) => pen(swatch, float.MaxValue)?.Loft(rings);

    /// <summary>A round bar; with <paramref name="endRadius"/> it tapers.</summary>
    public void Rod(Swatch swatch, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        pen(swatch, from.DistanceTo(to) + radius * 2f)?.Smooth().Cone(from, to, radius, endRadius ?? radius, sides);

    /// <summary>A bar with flat sides.</summary>
    public void Beam(Swatch swatch, Vector3 from, Vector3 to, float width, float height) =>
        pen(swatch, from.DistanceTo(to))?.Beam(from, to, width, height);

    /// <summary>A round bar bent through the points.</summary>
    public void Pipe(Swatch swatch, float radius, params Vector3[] points) =>
        pen(swatch, points[0].DistanceTo(points[^1]))?.Smooth(80f).Tube(points, radius, 5);

    /// <summary>An outline turned around an axis. It is left open where it does not end on the axis.</summary>
    public void Lathe(Swatch swatch, Vector3 origin, Vector3 axis, int sides, params (float Along, float Radius)[] outline) =>
        pen(swatch, float.MaxValue)?.Smooth(50f).Lathe(origin, axis, Swapped(outline), sides, caps: false);

    public void Ring(Swatch swatch, Vector3 center, Vector3 axis, float radius, float thickness, int sides = 12) =>
        pen(swatch, radius * 2f)?.Smooth(95f).Torus(center, axis, radius, thickness / 2f, sides, rimSides: 4);

    public void Ball(Swatch swatch, Vector3 center, float radius, int sides = 10) => Ball(swatch, center, new Vector3(radius), sides);

    public void Ball(Swatch swatch, Vector3 center, Vector3 radii, int sides = 10) =>
        pen(swatch, radii.Length())?.Smooth().Sphere(center, radii, sides);

    /// <summary>A side outline, concave or not, given a width about x = 0 and softened edges.</summary>
    public void Plate(Swatch swatch, float width, params (float Z, float Y)[] outline) => PlateAt(0f, swatch, width, outline);

    /// <summary>A <see cref="Plate"/> moved sideways to <paramref name="x"/>.</summary>
    public void PlateAt(float x, Swatch swatch, float width, params (float Z, float Y)[] outline) =>
        pen(swatch, float.MaxValue)?.ExtrudeX(Points(outline), x - width / 2f, x + width / 2f, BevelOf(outline, width));

    /// <summary>A <see cref="Plate"/> that faces forward: its outline is seen from the front and its depth lies about z.</summary>
    public void Cutout(Swatch swatch, float z, float depth, params (float X, float Y)[] outline) =>
        pen(swatch, float.MaxValue)?.ExtrudeZ(Points(outline), z - depth / 2f, z + depth / 2f, BevelOf(outline, depth));

    /// <summary>A <see cref="Plate"/> that lies flat: its outline is seen from above and its height lies about y.</summary>
    public void Slab(Swatch swatch, float y, float height, params (float Z, float X)[] outline) =>
        pen(swatch, float.MaxValue)?.Extrude(Swapped(outline), y - height / 2f, y + height / 2f, BevelOf(outline, height));

    private static Vector2[] Swapped((float, float)[] outline) => [.. outline.Select(point => new Vector2(point.Item2, point.Item1))];

    private static Vector2[] Points((float, float)[] outline) => [.. outline.Select(point => new Vector2(point.Item1, point.Item2))];

    private static float BevelOf((float, float)[] outline, float thickness)
    {
        Vector2[] points = Points(outline);
        float shortest = points.Select((point, i) => point.DistanceTo(points[(i + 1) % points.Length])).Min();
        return MathF.Min(thickness, shortest) * 0.2f;
    }
}

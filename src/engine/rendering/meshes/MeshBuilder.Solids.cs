namespace Breakwater.Engine;

// Closed shapes.
public sealed partial class MeshBuilder
{
    /// <summary>A box of 12 triangles, or of 60 with its edges cut back by <paramref name="bevel"/> metres.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0f)
    {
        if (bevel > 0f)
            return Taper(center, size, Vector2.One, bevel: bevel);

        var half = Vector3.Abs(size) / 2f;
        for (var side = -1f; side <= 1f; side += 2f)
        {
            Panel(center + Vector3.UnitX * (half.X * side), new Vector2(half.Z, half.Y) * 2f, Vector3.UnitX * side);
            Panel(center + Vector3.UnitY * (half.Y * side), new Vector2(half.X, half.Z) * 2f, Vector3.UnitY * side);
            Panel(center + Vector3.UnitZ * (half.Z * side), new Vector2(half.X, half.Y) * 2f, Vector3.UnitZ * side);
        }

        return this;
    }

    /// <summary>A box between two opposite corners.</summary>
    public MeshBuilder Block(Vector3 from, Vector3 to, float bevel = 0f) => Box((from + to) / 2f, Vector3.Abs(to - from), bevel);

    /// <summary>A box whose top is scaled and slid in x and z: a cabin, a plinth, and with a scale of 0 a roof or a pyramid.</summary>
    public MeshBuilder Taper(Vector3 center, Vector3 size, Vector2 topScale, Vector2 topShift = default, float bevel = 0f)
    {
        bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        var plan = Outline.Rectangle(size.X, size.Z, bevel);
        return Prism(plan, 0f, size.Y, bevel * 0.6f, (point, height) =>
        {
            var share = size.Y > 0f ? height / size.Y : 0f;
            point = point * Vector2.Lerp(Vector2.One, topScale, share) + topShift * share;
            return center + new Vector3(point.X, height - size.Y / 2f, point.Y);
        });
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0f)
    {
        var along = Unit(to - from);
        var (right, up) = Across(along);
        var section = Outline.Rectangle(width, height, bevel);
        return Prism(section, 0f, Vector3.Distance(from, to), 0f, (point, depth) => from + right * point.X + up * point.Y + along * depth);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, bool caps = true) =>
        Cone(from, to, radius, radius, sides, caps);

    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, float endRadius = 0f, int sides = 10, bool caps = true) =>
        Lathe(from, to - from, [new(radius, 0f), new(endRadius, Vector3.Distance(from, to))], sides, caps);

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 10) => Sphere(center, new Vector3(radius), sides);

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int sides = 10)
    {
        using var scope = At(center, Quaternion.Identity, radii);
        return Lathe(Outline.Arc(Vector2.Zero, 1f, -90f, 90f, Math.Max(2, (sides + 1) / 2)), sides, caps: false);
    }

    /// <summary>The upper half of a sphere, standing on <paramref name="center"/>.</summary>
    public MeshBuilder Dome(Vector3 center, Vector3 radii, int sides = 12)
    {
        using var scope = At(center, Quaternion.Identity, radii);
        return Lathe(Outline.Arc(Vector2.Zero, 1f, 0f, 90f, Math.Max(2, sides / 4)), sides);
    }

    /// <summary>A lumpy ball, the same for the same seed: rocks, bushes, the crowns of trees.</summary>
    public MeshBuilder Blob(Vector3 center, Vector3 radii, int seed, float roughness = 0.18f, int sides = 7)
    {
        var profile = Outline.Arc(Vector2.Zero, 1f, -90f, 90f, Math.Max(3, (sides + 1) / 2));
        var rings = new Vector3[profile.Length][];
        for (var row = 0; row < rings.Length; row++)
        {
            var isPole = row == 0 || row == rings.Length - 1;
            rings[row] = new Vector3[sides];
            for (var i = 0; i < sides; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + row * 0.5f + seed * 0.37f) / sides);
                var reach = isPole ? 0f : profile[row].X;
                var swell = 1f + roughness * (2f * Noise.Hash(isPole ? 0 : i, row, seed) - 1f);
                rings[row][i] = center + new Vector3(cos * reach, profile[row].Y, sin * reach) * radii * swell;
            }
        }

        return Loft(rings, caps: false);
    }

    /// <summary>A rod with rounded ends, which reach beyond the two points by their radius.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
    {
        var steps = Math.Max(2, sides / 4);
        var end = new Vector2(0f, Vector3.Distance(from, to));
        Vector2[] profile =
            [.. Outline.Arc(Vector2.Zero, radius, -90f, 0f, steps), .. Outline.Arc(end, endRadius ?? radius, 0f, 90f, steps)];
        return Lathe(from, to - from, profile, sides, caps: false);
    }

    /// <param name="radius">From the centre to the middle of the rim.</param>
    /// <param name="thickness">The radius of the rim itself.</param>
    public MeshBuilder Torus(Vector3 center, Vector3 axis, float radius, float thickness, int sides = 16, int rimSides = 6) =>
        Lathe(center, axis, Outline.Arc(new Vector2(radius, 0f), thickness, 0f, 360f, rimSides), sides, caps: false);

    /// <summary>Turns a profile of (radius, height) points about the upright axis.</summary>
    public MeshBuilder Lathe(Vector2[] profile, int sides = 12, bool caps = true) =>
        Lathe(Vector3.Zero, Vector3.UnitY, profile, sides, caps);

    /// <summary>Turns a profile of (radius, distance along the axis) points about any axis: wheels, barrels, nose cones.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, Vector2[] profile, int sides = 12, bool caps = true)
    {
        var along = axis == Vector3.Zero ? Vector3.UnitY : Unit(axis);
        var plane = Across(along);
        return Loft(Array.ConvertAll(profile, point => Ring(origin + along * point.Y, plane, point.X, sides)), caps);
    }

    /// <summary>Raises a plan of (x, z) points between two heights.</summary>
    public MeshBuilder Extrude(Vector2[] plan, float bottom, float top, float bevel = 0f) =>
        Prism(plan, bottom, top, bevel, (point, y) => new Vector3(point.X, y, point.Y));

    /// <summary>Widens a side view of (z, y) points between two values of x: a car's body, a gun, a ramp.</summary>
    public MeshBuilder ExtrudeX(Vector2[] side, float left, float right, float bevel = 0f) =>
        Prism(side, left, right, bevel, (point, x) => new Vector3(x, point.Y, point.X));

    /// <summary>Deepens a front view of (x, y) points between two values of z: a gable, an arch, an emblem.</summary>
    public MeshBuilder ExtrudeZ(Vector2[] front, float near, float far, float bevel = 0f) =>
        Prism(front, near, far, bevel, (point, z) => new Vector3(point, z));

    public MeshBuilder Tube(Vector3[] path, float radius, int sides = 6) => Tube(path, _ => radius, sides);

    /// <param name="radius">The radius at a share of the path's points, from 0 at the first to 1 at the last.</param>
    public MeshBuilder Tube(Vector3[] path, Func<float, float> radius, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        var right = Across(Unit(path[1] - path[0])).Right;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Unit(Unit(path[i] - path[Math.Max(i - 1, 0)]) + Unit(path[Math.Min(i + 1, path.Length - 1)] - path[i]));
            right = Unit(right - along * Vector3.Dot(right, along));
            rings[i] = Ring(path[i], (right, Vector3.Cross(right, along)), radius(i / (path.Length - 1f)), sides);
        }

        return Loft(rings);
    }

    private MeshBuilder Prism(Vector2[] outline, float from, float to, float bevel, Func<Vector2, float, Vector3> place)
    {
        if (bevel <= 0f)
            return Loft([Slice(outline, from), Slice(outline, to)]);

        var inner = Outline.Inset(outline, bevel);
        var step = MathF.CopySign(MathF.Min(bevel, MathF.Abs(to - from) / 2f), to - from);
        return Loft([Slice(inner, from), Slice(outline, from + step), Slice(outline, to - step), Slice(inner, to)]);

        Vector3[] Slice(Vector2[] points, float depth) => Array.ConvertAll(points, point => place(point, depth));
    }
}

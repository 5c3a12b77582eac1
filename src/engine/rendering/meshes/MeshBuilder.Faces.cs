namespace Breakwater.Engine;

// Flat faces, seen from one side.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Unit(Vector3.Cross(b - a, c - a));
        if (normal != Vector3.Zero)
            AddTriangle(AddVertex(a, normal), AddVertex(b, normal, Vector2.UnitY), AddVertex(c, normal, Vector2.One));
        return this;
    }

    /// <summary>Corners as the viewer sees them: bottom left, top left, top right, bottom right.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Quad(a, b, c, d, Vector2.Zero, Vector2.One);

    /// <summary>A quad that shows a part of the texture, whose origin is bottom left. Beyond 1 the texture repeats.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvMin, Vector2 uvMax)
    {
        var normal = Unit(Vector3.Cross(c - a, d - b));
        if (normal == Vector3.Zero)
            return this;

        var first = AddVertex(a, normal, uvMin);
        AddVertex(b, normal, new Vector2(uvMin.X, uvMax.Y));
        AddVertex(c, normal, uvMax);
        AddVertex(d, normal, new Vector2(uvMax.X, uvMin.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>An upright rectangle that faces a direction: a window, a sign, a road marking (whose height runs along z).</summary>
    public MeshBuilder Panel(Vector3 center, Vector2 size, Vector3 facing, Vector2? uvMin = null, Vector2? uvMax = null)
    {
        var (right, up) = Across(Unit(facing));
        right *= size.X / 2f;
        up *= size.Y / 2f;
        var (left, far) = (center - right, center + right);
        return Quad(left - up, left + up, far + up, far - up, uvMin ?? Vector2.Zero, uvMax ?? Vector2.One);
    }

    public MeshBuilder Disc(Vector3 center, float radius, Vector3 facing, int sides = 12) =>
        Polygon(Ring(center, Across(Unit(facing)), radius, sides), facing);

    /// <summary>Any flat outline that does not cross itself. Given a direction to face, its corners may run either way.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Vector3? facing = null)
    {
        var normal = Unit(AreaOf(corners));
        if (normal == Vector3.Zero)
            return this;
        if (facing is { } wanted && Vector3.Dot(normal, wanted) < 0f)
            normal = -normal;

        var flat = new Vector2[corners.Length];
        for (var i = 0; i < flat.Length; i++)
            flat[i] = Project(corners[i], normal);
        var min = flat.Aggregate(Vector2.Min);
        var size = flat.Aggregate(Vector2.Max) - min;

        var first = VertexCount;
        for (var i = 0; i < flat.Length; i++)
            AddVertex(corners[i], normal, (flat[i] - min) / size);
        foreach (var (a, b, c) in Outline.Triangulate(flat))
            AddTriangle(first + a, first + b, first + c);
        return this;
    }

    /// <summary>A level outline of (x, z) points that faces up.</summary>
    public MeshBuilder Floor(Vector2[] outline, float y) =>
        Polygon(Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y)), Vector3.UnitY);

    /// <summary>Builds faces so that they are seen from behind as well: flags, leaves, fins.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> part)
    {
        part(this);
        return Inside(part);
    }

    /// <summary>Builds a part inside out: a room, a tunnel, the bore of a barrel.</summary>
    public MeshBuilder Inside(Action<MeshBuilder> part)
    {
        var (firstVertex, firstIndex) = (VertexCount, indices.Count);
        part(this);
        for (var i = firstIndex; i < indices.Count; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        return Edit(firstVertex, vertex => vertex with { Normal = -vertex.Normal });
    }

    /// <summary>Points along the outline's normal, twice as long as its area.</summary>
    private static Vector3 AreaOf(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return area;
    }

    private static Vector3[] Ring(Vector3 center, (Vector3 Right, Vector3 Up) plane, float radius, int sides) =>
        Array.ConvertAll(Outline.Circle(radius, sides), point => center + plane.Right * point.X + plane.Up * point.Y);
}

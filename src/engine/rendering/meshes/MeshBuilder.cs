using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>
/// Models a mesh from shapes. Like a brush it has a current paint and placement, which every shape added takes on.
/// <code>
/// new Mesh(b => b.Paint(wood).Box(new(0, 0.45f, 0), new(1.8f, 0.06f, 0.5f), bevel: 0.02f)
///     .Paint(iron, Finish.Satin).Mirror(b => b.Cylinder(new(0.7f, 0, 0), new(0.7f, 0.45f, 0), 0.04f)));
/// </code>
/// Solids work out for themselves which side is outside. Loose faces are seen from where their corners run clockwise.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<BoneWeights> weights = [];
    private readonly Stack<Brush> saved = new();
    private Brush brush = new();

    public int VertexCount => vertices.Count;
    public int TriangleCount => indices.Count / 3;

    public MeshBuilder Paint(Color color, Finish finish = default)
    {
        brush.Color = color;
        brush.Finish = finish;
        brush.Painter = null;
        return this;
    }

    /// <summary>Paints each corner by its position in the current placement.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> painter, Finish finish = default)
    {
        brush.Finish = finish;
        brush.Painter = painter;
        return this;
    }

    /// <summary>Paints from one colour to another by height. A darker foot stands things on the ground.</summary>
    public MeshBuilder Gradient(Color low, float lowY, Color high, float highY, Finish finish = default) =>
        Paint(point => low.LerpTo(high, Maths.InverseLerp(lowY, highY, point.Y)), finish);

    /// <summary>Shades rounded shapes smoothly, keeping a crease where faces meet at more than the angle in degrees.</summary>
    public MeshBuilder Smooth(float creaseAngle = 65f)
    {
        brush.CreaseAngle = creaseAngle;
        return this;
    }

    /// <summary>Shows every facet, as a new builder does.</summary>
    public MeshBuilder Flat() => Smooth(0f);

    /// <summary>Repeats the texture every so many metres, upright on walls. Zero goes back to one picture for each face.</summary>
    public MeshBuilder Tile(float width, float height)
    {
        brush.TileSize = new Vector2(width, height);
        return this;
    }

    /// <summary>Binds what follows rigidly to one bone.</summary>
    public MeshBuilder Bone(int bone) => Skin(_ => BoneWeights.Rigid(bone));

    /// <summary>Binds each corner that follows by its final position in the mesh.</summary>
    public MeshBuilder Skin(Func<Vector3, BoneWeights> weigh)
    {
        brush.Weigh = weigh;
        return this;
    }

    /// <summary>Moves, turns (pitch, yaw and roll in degrees) and scales what follows, until the scope is disposed.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, Vector3? scale = null)
    {
        var radians = angles * Maths.DegreesToRadians;
        return At(position, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z), scale);
    }

    public Scope At(Vector3 position, float yaw, float scale = 1f) => At(position, new Vector3(0f, yaw, 0f), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope At(Matrix4x4 placement)
    {
        saved.Push(brush);
        brush.Placement = placement * brush.Placement;
        Matrix4x4.Invert(brush.Placement, out var inverse);
        brush.NormalPlacement = Matrix4x4.Transpose(inverse);
        brush.IsMirrored = brush.Placement.GetDeterminant() < 0f;
        return new Scope(this);
    }

    /// <summary>Puts paint and placement back as they are now when the scope is disposed.</summary>
    public Scope Keep() => At(Matrix4x4.Identity);

    /// <summary>Builds a part at another place: <see cref="At(Vector3, Vector3, Vector3?)"/> for a chain of calls.</summary>
    public MeshBuilder Place(Vector3 position, Vector3 angles, Action<MeshBuilder> part)
    {
        using var scope = At(position, angles);
        part(this);
        return this;
    }

    /// <summary>Builds a part twice: as given, and reflected from right to left.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder> part) => Reflect(new Vector3(-1f, 1f, 1f), part);

    /// <summary>Builds a part twice: as given, and reflected from front to back.</summary>
    public MeshBuilder MirrorZ(Action<MeshBuilder> part) => Reflect(new Vector3(1f, 1f, -1f), part);

    /// <summary>Builds a part several times, each a step on from the last.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder> part)
    {
        for (var i = 0; i < count; i++)
            Place(step * i, Vector3.Zero, part);
        return this;
    }

    /// <summary>Builds a part several times, evenly turned about an axis through the origin (upright unless given).</summary>
    public MeshBuilder Radial(int count, Action<MeshBuilder> part, Vector3? axis = null)
    {
        for (var i = 0; i < count; i++)
        {
            using var scope = At(Matrix4x4.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count));
            part(this);
        }

        return this;
    }

    /// <summary>Adds a finished mesh in its own colours, multiplied by a tint if one is given.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        var data = mesh.Data;
        var first = vertices.Count;
        for (var i = 0; i < data.Vertices.Length; i++)
        {
            var vertex = data.Vertices[i];
            if (tint is { } by)
                vertex.Color = vertex.Color.ToColor() * by;
            Store(vertex, data.Weights?[i]);
        }

        for (var i = 0; i < data.Indices.Length; i += 3)
            AddTriangle(first + data.Indices[i], first + data.Indices[i + 1], first + data.Indices[i + 2]);
        return this;
    }

    /// <summary>Adds one corner in the current paint and placement, and returns its index for <see cref="AddTriangle"/>.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, BoneWeights? bones = null)
    {
        if (brush.TileSize != Vector2.Zero)
            uv = Project(position, normal) / brush.TileSize;
        Store(new Vertex(position, normal, uv, brush.Painter?.Invoke(position) ?? brush.Color, brush.Finish), bones);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(brush.IsMirrored ? c : b);
        indices.Add(brush.IsMirrored ? b : c);
    }

    /// <summary>Changes the corners added since <see cref="VertexCount"/> was <paramref name="first"/>.</summary>
    public MeshBuilder Edit(int first, Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
            vertex = change(vertex);
        return this;
    }

    public MeshData ToData()
    {
        if (weights.Count == 0)
            return new MeshData([.. vertices], [.. indices]);
        PadWeights(vertices.Count);
        return new MeshData([.. vertices], [.. indices], [.. weights]);
    }

    private MeshBuilder Reflect(Vector3 scale, Action<MeshBuilder> part)
    {
        using (Keep())
            part(this);
        using (At(Matrix4x4.CreateScale(scale)))
            part(this);
        return this;
    }

    private void Store(Vertex vertex, BoneWeights? bones)
    {
        vertex.Position = Vector3.Transform(vertex.Position, brush.Placement);
        vertex.Normal = Unit(Vector3.TransformNormal(vertex.Normal, brush.NormalPlacement));
        if ((bones ?? brush.Weigh?.Invoke(vertex.Position)) is { } bound)
        {
            PadWeights(vertices.Count);
            weights.Add(bound);
        }

        vertices.Add(vertex);
    }

    private void PadWeights(int count)
    {
        while (weights.Count < count)
            weights.Add(BoneWeights.Rigid(0));
    }

    private static Vector2 Project(Vector3 position, Vector3 normal)
    {
        var (right, up) = Across(Unit(normal));
        return new Vector2(Vector3.Dot(position, right), Vector3.Dot(position, up));
    }

    /// <summary>The right and up of someone who looks at a face from outside.</summary>
    private static (Vector3 Right, Vector3 Up) Across(Vector3 normal)
    {
        var right = MathF.Abs(normal.Y) > 0.999f ? Vector3.UnitX : Unit(Vector3.Cross(normal, Vector3.UnitY));
        return (right, Vector3.Cross(right, normal));
    }

    // Face normals start as areas, which for an eyelid are far below the length that the engine's normalising treats as zero.
    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>Restores a builder's paint and placement when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.brush = builder.saved.Pop();
    }

    private struct Brush()
    {
        public Matrix4x4 Placement = Matrix4x4.Identity;
        public Matrix4x4 NormalPlacement = Matrix4x4.Identity;
        public bool IsMirrored;
        public Color Color = Color.White;
        public Finish Finish;
        public float CreaseAngle;
        public Vector2 TileSize;
        public Func<Vector3, Color>? Painter;
        public Func<Vector3, BoneWeights>? Weigh;
    }
}

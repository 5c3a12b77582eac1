namespace Breakwater.Engine;

/// <summary>
/// An unchanging shape. It is built when something first reads it, so a run without a window never pays for what is only looked at.
/// </summary>
public sealed class Mesh : IShared
{
    private readonly Lazy<MeshData> data;

    /// <param name="build">Runs at most once, on any thread, so it must not touch a world.</param>
    public Mesh(Action<MeshBuilder> build) => data = new Lazy<MeshData>(() =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToData();
    });

    public Mesh(Func<MeshData> make) => data = new Lazy<MeshData>(make);

    public Mesh(MeshData made) => data = new Lazy<MeshData>(made);

    /// <summary>A unit square in the x-y plane, for a viewer who looks along +z.</summary>
    public static Mesh Quad { get; } = new(builder => builder.Panel(Vector3.Zero, Vector2.One, -Vector3.UnitZ));

    /// <summary>A unit square that faces up, with the top of its picture towards +z.</summary>
    public static Mesh Floor { get; } = new(builder => builder.Panel(Vector3.Zero, Vector2.One, Vector3.UnitY));

    public static Mesh Cube { get; } = new(builder => builder.Box(Vector3.Zero, Vector3.One));

    /// <summary>A smooth ball one metre across.</summary>
    public static Mesh Ball { get; } = new(builder => builder.Smooth().Sphere(Vector3.Zero, 0.5f, sides: 16));

    public bool IsBuilt => data.IsValueCreated;
    public MeshData Data => data.Value;
    public Vertex[] Vertices => Data.Vertices;
    public int[] Indices => Data.Indices;
    public Bounds Bounds => Data.Bounds;
    public int TriangleCount => Indices.Length / 3;
}

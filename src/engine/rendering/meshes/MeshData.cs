namespace Breakwater.Engine;

/// <summary>The triangles of a mesh, three indices each, clockwise when seen from outside.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices, BoneWeights[]? weights = null)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;

    /// <summary>One for each vertex of a skinned mesh.</summary>
    public BoneWeights[]? Weights { get; } = weights;

    public Bounds Bounds { get; } = Measure(vertices);

    private static Bounds Measure(Vertex[] vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds(min, max);
    }
}

/*
 * Keeps one mesh's buffers and vertex layout in a vertex array object, so that a draw needs only
 * to bind it and aim the instance attributes. The constructors record the layout, with bone
 * weights as an optional third buffer. Fill replaces the vertices and indices in the same buffers
 * and must have run before Draw has anything to show.
 */
namespace Breakwater.Desktop;

/// <summary>Vertices and indices on the graphics card, laid out for mesh.vert.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Instance data takes attributes 7 to 10, one Vector4 each, after the seven that a vertex and
    /// its bone weights can use.
    /// </summary>
    private const uint FirstInstanceAttribute = 7;
    private const uint InstanceAttributes = 4;

    private readonly uint array = Gl.Make(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Make(Gl.GenBuffers);
    private readonly uint indices = Gl.Make(Gl.GenBuffers);
    private readonly uint weights;

    /// <summary>An empty one, to <see cref="Fill"/> each frame.</summary>
    public GpuMesh()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        // The offsets are bytes into Vertex, so its fields cannot be moved without changing these
        // lines. The two groups of four bytes are normalized: 255 reaches the shader as 1.
        Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Attribute(1, 3, Gl.Float, sizeof(Vertex), 12);
        Attribute(2, 2, Gl.Float, sizeof(Vertex), 24);
        Attribute(3, 4, Gl.UnsignedByte, sizeof(Vertex), 32, asShare: true);
        Attribute(4, 4, Gl.UnsignedByte, sizeof(Vertex), 36, asShare: true);
        for (var row = 0u; row < InstanceAttributes; row++)
        {
            // A divisor of 1 moves these on once per instance instead of once per vertex. Their
            // pointers are left to Draw, which knows the buffer.
            Gl.EnableVertexAttribArray(FirstInstanceAttribute + row);
            Gl.VertexAttribDivisor(FirstInstanceAttribute + row, 1);
        }
    }

    public GpuMesh(MeshData data)
        : this()
    {
        Fill(data.Vertices, data.Indices, Gl.StaticDraw);
        if (data.Weights is null)
            return;

        weights = Gl.Make(Gl.GenBuffers);
        Gl.Upload<BoneWeights>(Gl.ArrayBuffer, weights, data.Weights, Gl.StaticDraw);
        Attribute(5, 4, Gl.UnsignedByte, sizeof(BoneWeights), 0);
        Attribute(6, 4, Gl.Float, sizeof(BoneWeights), 4);
    }

    public void Fill(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices, uint usage)
    {
        // The index buffer binding belongs to the bound vertex array, so without this the indices
        // would be attached to another mesh.
        Gl.BindVertexArray(array);
        Gl.Upload(Gl.ArrayBuffer, vertices, newVertices, usage);
        Gl.Upload(Gl.IndexBuffer, indices, newIndices, usage);
    }

    public void Draw(int firstIndex, int indexCount, uint instanceBuffer, int firstInstance, int instanceCount)
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        for (var row = 0; row < InstanceAttributes; row++)
        {
            // The first instance is chosen by shifting the pointers: for instance 10, row 2 starts
            // 10 instances and 32 bytes into the buffer.
            var offset = firstInstance * sizeof(MeshInstance) + row * sizeof(Vector4);
            Gl.VertexAttribPointer(FirstInstanceAttribute + (uint)row, 4, Gl.Float, 0, sizeof(MeshInstance), offset);
        }

        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int), instanceCount);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertices);
        Gl.Free(Gl.DeleteBuffers, indices);
        Gl.Free(Gl.DeleteBuffers, weights);
    }

    private static void Attribute(uint location, int count, uint type, int stride, int offset, bool asShare = false)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, count, type, (byte)(asShare ? 1 : 0), stride, offset);
    }
}

using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>The triangles of one frame's canvases, back to front, in runs that share a texture.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<Batch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The atlas pages in use. A page that has left this list is never drawn again.</summary>
    public IReadOnlyList<UiSheet> Sheets => Atlas.Sheets;

    internal UiAtlas Atlas { get; } = new();

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Atlas.Trim();
    }

    internal void AddPolygon(object source, ReadOnlySpan<UiVertex> corners)
    {
        if (batches.Count == 0 || batches[^1].Source != source)
            batches.Add(new Batch(source, vertices.Count, 0));

        for (int i = 2; i < corners.Length; i++)
        {
            vertices.Add(corners[0]);
            vertices.Add(corners[i - 1]);
            vertices.Add(corners[i]);
        }

        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].Start };
    }

    /// <summary>A run of vertices, three to a triangle.</summary>
    /// <param name="Source">A <see cref="UiSheet"/> or a <see cref="Texture"/>.</param>
    public readonly record struct Batch(object Source, int Start, int Count);
}

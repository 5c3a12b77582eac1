namespace Breakwater.Content;

/// <summary>A drawing as meshes, one for each <see cref="Coat"/> that it uses. Each mesh is made when it is first read.</summary>
public sealed class Shape : IShared
{
    private const float PaintCrease = 34f;

    private readonly Action<Draft> draw;
    private readonly Vector3 origin;
    private readonly Lazy<(Coat Coat, Mesh Mesh)[]> meshes;

    /// <param name="origin">The point of the drawing that becomes the origin of the meshes.</param>
    public Shape(Action<Draft> draw, Vector3 origin = default)
    {
        this.draw = draw;
        this.origin = origin;
        meshes = new(() => [.. CoatsUsed().Select(coat => (coat, new Mesh(() => Bake(coat))))]);
    }

    public IReadOnlyList<(Coat Coat, Mesh Mesh)> Meshes => meshes.Value;

    /// <summary>Swaps each swatch for another, or for none.</summary>
    internal Func<Swatch, Swatch?> Recolor { get; init; } = swatch => swatch;

    /// <summary>A last change to every corner.</summary>
    internal Func<Vertex, Vertex> Distort { get; init; } = vertex => vertex;

    /// <summary>Draws it into another draft, about that draft's origin.</summary>
    public void Draw(Draft draft) => draft.At(-origin, () => draw(draft));

    private SortedSet<Coat> CoatsUsed()
    {
        SortedSet<Coat> coats = [];
        Draw(new Draft(new MeshBuilder(), (swatch, _) =>
        {
            if (Recolor(swatch) is { } used)
                coats.Add(used.Coat);
            return null;
        }));
        return coats;
    }

    private MeshData Bake(Coat coat)
    {
        var builder = new MeshBuilder();
        Draw(new Draft(builder, (swatch, _) => Recolor(swatch) is { } used && used.Coat == coat ? builder.Flat().Paint(used.Color, used.Finish) : null));
        MeshData data = builder.Edit(0, Distort).ToData();
        return coat is Coat.Paint or Coat.Glass ? Smoothing.Weld(data, PaintCrease) : data;
    }
}

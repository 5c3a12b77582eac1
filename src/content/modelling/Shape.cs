namespace Breakwater.Content;

/// <summary>A drawing as meshes, one for each <see cref="Coat"/> that it uses. Each mesh is made when it is first read.</summary>
public sealed class Shape : IShared
{
    /// <summary>Metres from the camera at which the distant mesh takes over.</summary>
    public const float FarDistance = 28f;

    private const float PaintCrease = 34f;

    /// <summary>Solids shorter than this many metres are left out of the distant mesh, unless they shine.</summary>
    private const float FineDetail = 0.5f;

    private readonly Action<Draft> draw;
    private readonly Vector3 origin;
    private readonly Lazy<(Coat Coat, Mesh Mesh, Mesh? Far)[]> meshes;

    /// <param name="origin">The point of the drawing that becomes the origin of the meshes.</param>
    public Shape(Action<Draft> draw, Vector3 origin = default)
    {
        this.draw = draw;
        this.origin = origin;
        meshes =
            new(() => [.. CoatsUsed().Select(coat => (coat, MeshOf(coat, isFar: false), HasFarMesh ? MeshOf(coat, isFar: true) : null))]);
    }

    public IReadOnlyList<(Coat Coat, Mesh Mesh, Mesh? Far)> Meshes => meshes.Value;

    /// <summary>For what is seen in numbers and from afar, such as traffic.</summary>
    internal bool HasFarMesh { get; init; }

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

    private Mesh MeshOf(Coat coat, bool isFar) => new(() => Bake(coat, isFar));

    private MeshData Bake(Coat coat, bool isFar)
    {
        var builder = new MeshBuilder();
        MeshBuilder? Pen(Swatch swatch, float size)
        {
            bool isTooFine = isFar && size < FineDetail && swatch.Finish.Glow == 0f;
            return !isTooFine && Recolor(swatch) is { } used && used.Coat == coat ? builder.Flat().Paint(used.Color, used.Finish) : null;
        }

        Draw(new Draft(builder, Pen) { IsFar = isFar });
        MeshData data = builder.Edit(0, Distort).ToData();
        return coat is Coat.Paint or Coat.Glass ? Smoothing.Weld(data, PaintCrease) : data;
    }
}

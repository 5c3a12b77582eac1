namespace Breakwater.Engine;

/// <summary>The cut of a piece of cloth: a grid of at most 64 points as it hangs at rest, sewn on by its first row.</summary>
public sealed class ClothPattern : IShared
{
    private readonly Vector3[] points;

    /// <param name="pointAt">The point at a share of the way across and a share of the way down.</param>
    /// <param name="colorAt">The colour there; white when left out.</param>
    public ClothPattern(int columns, int rows, Func<float, float, Vector3> pointAt, Func<float, float, Color>? colorAt = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(columns * rows, SkinnedView.MaxBones);
        (Columns, Rows) = (columns, rows);
        points = [.. Enumerable.Range(0, columns * rows).Select(index => pointAt(ShareAt(index).X, ShareAt(index).Y))];
        Mesh = new Mesh(builder => Model(builder, colorAt ?? ((_, _) => Color.White)));
    }

    public int Columns { get; }
    public int Rows { get; }

    /// <summary>Row by row from the top.</summary>
    public ReadOnlySpan<Vector3> Points => points;

    /// <summary>One vertex to each point, bound to the bone of the same number. It needs a two-sided material.</summary>
    public Mesh Mesh { get; }

    /// <summary>How the cloth lies at one of its points: z along the normal, y towards the seam.</summary>
    internal Quaternion FrameAt(ReadOnlySpan<Vector3> grid, int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var across = grid[column < Columns - 1 ? index + 1 : index] - grid[column > 0 ? index - 1 : index];
        var up = grid[row > 0 ? index - Columns : index] - grid[row < Rows - 1 ? index + Columns : index];
        return Quaternion.Facing(Vector3.Cross(up.Normalized, across.Normalized), up);
    }

    private Vector2 ShareAt(int index) => new(index % Columns / (Columns - 1f), index / Columns / (Rows - 1f));

    private void Model(MeshBuilder builder, Func<float, float, Color> colorAt)
    {
        for (var index = 0; index < points.Length; index++)
        {
            var share = ShareAt(index);
            var normal = FrameAt(points, index) * Vector3.Forward;
            builder.Paint(colorAt(share.X, share.Y))
                .AddVertex(points[index], normal, share with { Y = 1f - share.Y }, BoneWeights.Rigid(index));
        }
        for (var index = 0; index < points.Length - Columns; index++)
        {
            if (index % Columns == Columns - 1)
                continue;
            builder.AddTriangle(index + Columns, index, index + 1);
            builder.AddTriangle(index + Columns, index + 1, index + Columns + 1);
        }
    }
}

namespace Breakwater.Content;

/// <summary>The water that is seen: tiles that pale towards the shore, and run on past the edge of the map into the fog.</summary>
internal static class SeaSurface
{
    private const float TileSize = 300f;
    private const int TilesBeyondMap = 3;
    private const float CellSize = 50f;

    /// <summary>Cells near a shore are cut up this many times each way, for the foam to follow it.</summary>
    private const int ShoreDivisions = 5;

    /// <summary>Metres from a beach at which the water is at its deepest colour.</summary>
    private const float Shelf = 60f;

    private static readonly Lazy<(ShorePoint From, ShorePoint To)[]> Waterline = new(() =>
        [.. CityPlan.Instance.Shores.SelectMany(ShorePoint.Spans).Where(span => !span.From.Side.IsBridge)]);

    public static IReadOnlyList<(Mesh Mesh, Bounds Bounds)> Tiles { get; } =
    [
        .. from tile in Squares(CityLevels.Extent.Grown(TileSize * TilesBeyondMap), TileSize)
           let bounds = Bounds.Around(tile.Center.AtHeight(CityLevels.Sea), tile.Size.AtHeight(0.1f))
           select (new Mesh(builder => Build(builder, tile)), bounds),
    ];

    private static IEnumerable<Rect> Squares(Rect area, float size)
    {
        int count = Maths.RoundToInt(area.Width / size);
        return Enumerable.Range(0, count * count).Select(i => new Rect(area.X + i % count * size, area.Y + i / count * size, size, size));
    }

    private static void Build(MeshBuilder builder, Rect tile)
    {
        foreach (Rect cell in Squares(tile, CellSize))
        {
            var shore = Array.FindAll(
                Waterline.Value, span => cell.Grown(Shelf + 20f).Contains(span.From.Profile[ShorePoint.Waterline].XZ));
            bool nearShore = Array.Exists(shore, span => cell.Grown(20f).Contains(span.From.Profile[ShorePoint.Waterline].XZ));
            if (nearShore || !CityPlan.Instance.Blocks.Any(block => block.Kerb.DepthOf(cell.Center) > -8f))
                AddGrid(builder, cell, shore.Length > 0 ? ShoreDivisions : 1, shore);
        }
    }

    private static void AddGrid(MeshBuilder builder, Rect cell, int divisions, (ShorePoint From, ShorePoint To)[] shore)
    {
        int first = builder.VertexCount;
        int across = divisions + 1;
        for (int i = 0; i < across * across; i++)
        {
            Vector2 point = cell.Min + new Vector2(i % across, i / across) * (CellSize / divisions);
            float depth = shore.Aggregate(1f, (least, span) => MathF.Min(least, DepthFrom(span.From, span.To, point)));
            builder.Paint(CityPalette.Shallows.LerpTo(CityPalette.DeepSea, Maths.Smooth(depth)).WithAlpha(depth));
            builder.AddVertex(point.AtHeight(CityLevels.Sea), Vector3.Up);
            if (i % across == 0 || i < across)
                continue;

            builder.AddTriangle(first + i - across - 1, first + i - 1, first + i);
            builder.AddTriangle(first + i - across - 1, first + i, first + i - across);
        }
    }

    /// <summary>From 0 at a beach's edge to 1 in open water. A quay stands in water that is already deep.</summary>
    private static float DepthFrom(ShorePoint from, ShorePoint to, Vector2 point)
    {
        (Vector3 a, Vector3 b) = (from.Profile[ShorePoint.Waterline], to.Profile[ShorePoint.Waterline]);
        Vector2 span = b.XZ - a.XZ;
        Vector3 nearest = a.LerpTo(b, Vector2.Dot(point - a.XZ, span) / MathF.Max(span.LengthSquared(), 0.01f));
        float distance = point.DistanceTo(nearest.XZ);
        bool onLand = distance < 14f && Vector2.Dot(point - nearest.XZ, from.Seaward) < -distance * 0.7f;
        return Maths.Clamp01((onLand ? 0f : distance / Shelf) + MathF.Min((CityLevels.Sea - nearest.Y) * 0.2f, 0.62f));
    }
}

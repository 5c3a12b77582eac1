namespace Breakwater.Engine;

/// <summary>The square tiles that a <see cref="NavMesh"/> is cut into, so that what is near a place can be found at once.</summary>
internal sealed class NavGrid
{
    private const float TileSize = 48f;

    private readonly Vector2 origin;
    private readonly int columns;
    private readonly int rows;

    public NavGrid(IEnumerable<Rect> contents)
    {
        Rect all = contents.DefaultIfEmpty().Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        origin = all.Min;
        columns = (int)(all.Width / TileSize) + 1;
        rows = (int)(all.Height / TileSize) + 1;
    }

    public int Count => columns * rows;

    public Rect BoundsOf(int tile) => new(origin.X + tile % columns * TileSize, origin.Y + tile / columns * TileSize, TileSize, TileSize);

    /// <summary>Appends the tiles that a rectangle touches.</summary>
    public void Collect(Rect area, List<int> tiles)
    {
        Vector2 min = Vector2.Max((area.Min - origin) / TileSize, Vector2.Zero);
        Vector2 max = Vector2.Min((area.Max - origin) / TileSize, new Vector2(columns - 1, rows - 1));
        for (int row = (int)min.Y; row <= max.Y; row++)
        {
            for (int column = (int)min.X; column <= max.X; column++)
                tiles.Add(row * columns + column);
        }
    }

    /// <summary>For each tile, the indexes of the rectangles that touch it.</summary>
    public List<int>[] Sort(Rect[] rectangles)
    {
        List<int>[] byTile = [.. Enumerable.Range(0, Count).Select(_ => new List<int>())];
        for (int index = 0; index < rectangles.Length; index++)
        {
            using var tiles = Scratch<int>.Take();
            Collect(rectangles[index], tiles.Items);
            foreach (int tile in tiles.Items)
                byTile[tile].Add(index);
        }

        return byTile;
    }
}

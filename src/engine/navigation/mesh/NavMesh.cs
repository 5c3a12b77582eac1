/*
 * Holds the cells by grid tile for lookup by place and in one flat array for lookup by id. The
 * constructor numbers the cells, then joins each to its neighbours through Collect, and last
 * floods across those openings to mark islands, so the three steps must keep this order.
 */
namespace Breakwater.Engine;

/// <summary>A finished walkable surface. It never changes, so worlds share it; a <see cref="NavSurface"/> puts it into a scene.</summary>
public sealed class NavMesh : IShared
{
    private readonly NavGrid grid;
    /// <summary>
    /// Indexed by the grid's tile number. The builder clips cells to their tile, so each is listed
    /// once and Collect meets no duplicates.
    /// </summary>
    private readonly NavCell[][] tiles;

    internal NavMesh(NavGrid grid, NavCell[][] tiles, float clearance, float headroom, float stepHeight)
    {
        (this.grid, this.tiles) = (grid, tiles);
        (Clearance, Headroom, StepHeight) = (clearance, headroom, stepHeight);
        Cells = [.. tiles.SelectMany(tile => tile)];
        // An id is the cell's index in Cells, which is how an opening's To is resolved.
        for (int id = 0; id < Cells.Length; id++)
            Cells[id].Id = id;
        Parallel.ForEach(Cells, Join);
        MarkIslands();
    }

    public int CellCount => Cells.Length;

    internal NavCell[] Cells { get; }
    internal float Clearance { get; }
    internal float Headroom { get; }
    internal float StepHeight { get; }

    /// <summary>Appends the cells whose bounds touch a rectangle.</summary>
    internal void Collect(Rect area, List<NavCell> found)
    {
        using var near = Scratch<int>.Take();
        grid.Collect(area, near.Items);
        foreach (int tile in near.Items)
        {
            foreach (NavCell cell in tiles[tile])
            {
                if (cell.Bounds.Overlaps(area))
                    found.Add(cell);
            }
        }
    }

    private void Join(NavCell cell)
    {
        using var near = Scratch<NavCell>.Take();
        // Grown so that cells which merely share an edge, even across a tile border, are found.
        Collect(cell.Bounds.Grown(NavCell.Seam), near.Items);
        foreach (NavCell other in near.Items)
            cell.OpenTowards(other, StepHeight);
    }

    private void MarkIslands()
    {
        var pending = new Stack<NavCell>();
        // The filter runs lazily, so cells marked by an earlier flood are skipped as seeds.
        foreach (NavCell seed in Cells.Where(cell => cell.Island == 0))
        {
            // Adding one keeps 0 for unmarked: if cell 0 reaches only 1 and 2, cell 3 starts
            // island 4.
            int island = seed.Island = seed.Id + 1;
            pending.Push(seed);
            while (pending.TryPop(out NavCell? cell))
            {
                foreach (NavCell.Opening opening in cell.Openings.Where(opening => Cells[opening.To].Island == 0))
                {
                    // Marked before it is pushed, so a second opening to it cannot push it again.
                    Cells[opening.To].Island = island;
                    pending.Push(Cells[opening.To]);
                }
            }
        }
    }
}

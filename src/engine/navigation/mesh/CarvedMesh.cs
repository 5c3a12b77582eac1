namespace Breakwater.Engine;

/// <summary>A shared <see cref="NavMesh"/> as one world sees it, with that world's obstacles cut out.</summary>
internal sealed class CarvedMesh
{
    private readonly NavMesh mesh;
    private readonly List<NavCell> cells;
    private readonly Dictionary<int, List<NavCell>> piecesOfCarved = [];
    private readonly HashSet<int> replaced = [];

    // Every cell's openings laid end to end, those of the shared mesh first and then those of this world's replaced cells and pieces,
    // so that a search reads them in order rather than going through each cell's own list.
    private readonly int[] wholeStarts;
    private NavCell.Opening[] links;
    private int[] starts;
    private int[] ends;
    private NavArea[] areas;

    public CarvedMesh(NavMesh mesh)
    {
        this.mesh = mesh;
        NavCell[] whole = mesh.Cells;
        cells = [.. whole];
        wholeStarts = new int[whole.Length + 1];
        for (int id = 0; id < whole.Length; id++)
            wholeStarts[id + 1] = wholeStarts[id] + whole[id].Openings.Count;
        links = new NavCell.Opening[wholeStarts[^1]];
        (starts, ends, areas) = (new int[whole.Length], new int[whole.Length], new NavArea[whole.Length]);
        for (int id = 0; id < whole.Length; id++)
        {
            whole[id].Openings.CopyTo(links, wholeStarts[id]);
            (starts[id], ends[id], areas[id]) = (wholeStarts[id], wholeStarts[id + 1], whole[id].Area);
        }
    }

    public int Count => cells.Count;

    /// <summary>The openings of every cell: a cell's own run from <see cref="StartOf"/> up to <see cref="EndOf"/>.</summary>
    public ReadOnlySpan<NavCell.Opening> Links => links;

    public NavCell this[int id] => cells[id];

    public int StartOf(int id) => starts[id];

    public int EndOf(int id) => ends[id];

    public NavArea AreaOf(int id) => areas[id];

    /// <summary>Undoes the last carving and cuts out these obstacles, each given by its corners.</summary>
    public void Carve(IEnumerable<Vector3[]> obstacles)
    {
        foreach (int id in replaced)
            (cells[id], starts[id], ends[id]) = (mesh.Cells[id], wholeStarts[id], wholeStarts[id + 1]);
        cells.RemoveRange(mesh.Cells.Length, cells.Count - mesh.Cells.Length);
        replaced.Clear();
        piecesOfCarved.Clear();

        foreach ((int id, List<Vector2[]> outlines) in CutOutlines(obstacles))
        {
            NavCell whole = mesh.Cells[id];
            piecesOfCarved[id] = [.. outlines.Select((outline, i) =>
                new NavCell(outline, whole.Floor, whole.Area) { Id = Count + i, Island = whole.Island })];
            cells.AddRange(piecesOfCarved[id]);
        }

        Rejoin();
        Relink();
    }

    /// <summary>The nearest point of the surface within reach, optionally on one island only.</summary>
    public (NavCell Cell, Vector3 Point)? Locate(Vector3 point, float reach, int? island = null)
    {
        using var near = Scratch<NavCell>.Take();
        mesh.Collect(Rect.Around(point.XZ, new Vector2(reach * 2f)), near.Items);
        (NavCell, Vector3)? nearest = null;
        for (int i = 0; i < near.Items.Count; i++)
        {
            NavCell cell = near.Items[i];
            if (piecesOfCarved.TryGetValue(cell.Id, out List<NavCell>? pieces))
            {
                near.Items.AddRange(pieces);
                continue;
            }

            Vector3 candidate = cell.Lift(Convex.Nearest(cell.Outline, point.XZ));
            if (candidate.DistanceTo(point) is var distance && distance < reach && cell.Island == (island ?? cell.Island))
                (nearest, reach) = ((cells[cell.Id], candidate), distance);
        }

        return nearest;
    }

    private SortedDictionary<int, List<Vector2[]>> CutOutlines(IEnumerable<Vector3[]> obstacles)
    {
        SortedDictionary<int, List<Vector2[]>> outlines = [];
        foreach (Vector3[] corners in obstacles)
        {
            Vector2[] hole = Convex.Grown(corners.Select(corner => corner.XZ), mesh.Clearance);
            List<NavCell> near = [];
            mesh.Collect(Convex.BoundsOf(hole), near);
            foreach (NavCell cell in near)
            {
                float floor = cell.Lift(Convex.Nearest(cell.Outline, corners[0].XZ)).Y;
                if (corners.All(corner => corner.Y > floor + mesh.Headroom) || corners.All(corner => corner.Y < floor))
                    continue;
                outlines.TryAdd(cell.Id, [cell.Outline]);
                Convex.Subtract(outlines[cell.Id], hole);
            }
        }

        return outlines;
    }

    private void Relink()
    {
        if (starts.Length < cells.Count)
        {
            int size = cells.Count + 64;
            Array.Resize(ref starts, size);
            Array.Resize(ref ends, size);
            Array.Resize(ref areas, size);
        }

        int end = wholeStarts[^1];
        foreach (int id in replaced.Concat(Enumerable.Range(mesh.Cells.Length, cells.Count - mesh.Cells.Length)))
        {
            List<NavCell.Opening> openings = cells[id].Openings;
            if (links.Length < end + openings.Count)
                Array.Resize(ref links, end + openings.Count + 1024);
            openings.CopyTo(links, end);
            (starts[id], ends[id], areas[id]) = (end, end + openings.Count, cells[id].Area);
            end += openings.Count;
        }
    }

    // The untouched neighbours of a carved cell are replaced by copies whose openings lead to its pieces instead.
    private void Rejoin()
    {
        List<NavCell> pieces = cells[mesh.Cells.Length..];
        IEnumerable<int> neighbours = piecesOfCarved.Keys.SelectMany(id => mesh.Cells[id].Openings).Select(opening => opening.To);
        foreach (int id in neighbours.Where(id => !piecesOfCarved.ContainsKey(id) && replaced.Add(id)))
        {
            cells[id] = cells[id] with { Openings = cells[id].Openings.FindAll(opening => !piecesOfCarved.ContainsKey(opening.To)) };
            foreach (NavCell piece in pieces)
            {
                cells[id].OpenTowards(piece, mesh.StepHeight);
                piece.OpenTowards(cells[id], mesh.StepHeight);
            }
        }

        foreach (NavCell piece in pieces)
            pieces.ForEach(other => piece.OpenTowards(other, mesh.StepHeight));
    }
}

namespace Breakwater.Engine;

/// <summary>Finds a chain of cells with A*, pulls the way through them taut, and then cuts any corner that can be cut.</summary>
internal sealed class PathFinder(CarvedMesh mesh)
{
    /// <summary>Overrating the distance left makes the search go straight for the goal, at the price of slightly longer paths.</summary>
    private const float Greed = 1.35f;

    /// <summary>Metres stepped off a corner before asking which cell a line starts in.</summary>
    private const float Nudge = 0.06f;

    private readonly PriorityQueue<int, float> open = new();
    private readonly List<(Vector3 Left, Vector3 Right)> gates = [];
    private Visit[] visits = [];
    private int search;

    /// <summary>Fills in the corners, both ends included. If the goal is cut off, gets as near as it can and answers false.</summary>
    public bool Find((NavCell Cell, Vector3 Point) start, (NavCell Cell, Vector3 Point) goal, NavCosts costs, List<Vector3> corners)
    {
        NavCell last = Search(start.Cell, start.Point.XZ, goal.Cell, goal.Point.XZ, costs);
        CollectGates(start.Point, last, last.Lift(Convex.Nearest(last.Outline, goal.Point.XZ)));
        PullTaut(corners);
        for (int i = 0; i + 2 < corners.Count; i++)
        {
            while (i + 2 < corners.Count && IsClear(corners[i], corners[i + 2], costs))
                corners.RemoveAt(i + 1);
        }

        return last.Id == goal.Cell.Id;
    }

    /// <summary>The point of an opening that lies most nearly on the straight way to the goal.</summary>
    private static Vector2 Crossing(NavCell.Opening opening, Vector2 from, Vector2 goal)
    {
        float across = Convex.Cross(opening.Right - opening.Left, goal - from);
        return across > 1e-4f
            ? opening.Left.LerpTo(opening.Right, Convex.Cross(from - opening.Left, goal - from) / across)
            : Convex.NearestOnSegment(opening.Left, opening.Right, from);
    }

    private NavCell Search(NavCell first, Vector2 start, NavCell last, Vector2 goal, NavCosts costs)
    {
        if (visits.Length < mesh.Count)
            visits = new Visit[mesh.Count + 256];
        search++;
        open.Clear();
        visits[first.Id] = new Visit { Search = search, From = -1, Point = start };
        open.Enqueue(first.Id, 0f);

        (int Id, float Distance) nearest = (first.Id, float.MaxValue);
        while (open.TryDequeue(out int id, out _))
        {
            if (id == last.Id)
                return last;
            if (visits[id].Closed)
                continue;
            visits[id].Closed = true;
            if (visits[id].Point.DistanceTo(goal) is var left && left < nearest.Distance)
                nearest = (id, left);
            Expand(mesh[id], goal, costs);
        }

        return mesh[nearest.Id];
    }

    private void Expand(NavCell cell, Vector2 goal, NavCosts costs)
    {
        Visit here = visits[cell.Id];
        foreach (NavCell.Opening opening in cell.Openings)
        {
            ref Visit next = ref visits[opening.To];
            if (next.Search == search && next.Closed)
                continue;
            Vector2 point = Crossing(opening, here.Point, goal);
            float cost = here.Cost + here.Point.DistanceTo(point) * costs[cell.Area];
            float estimate = cost + point.DistanceTo(goal) * Greed;
            if (next.Search == search && next.Estimate <= estimate)
                continue;
            next = new Visit { Search = search, From = cell.Id, Through = opening, Point = point, Cost = cost, Estimate = estimate };
            open.Enqueue(opening.To, estimate);
        }
    }

    private void CollectGates(Vector3 start, NavCell last, Vector3 end)
    {
        gates.Clear();
        gates.Add((end, end));
        for (int id = last.Id; visits[id].From >= 0; id = visits[id].From)
            gates.Add((mesh[id].Lift(visits[id].Through.Left), mesh[id].Lift(visits[id].Through.Right)));
        gates.Add((start, start));
        gates.Reverse();
    }

    // Looks through gate after gate from the last corner, narrowing the view. When one side crosses the other, that is the next corner.
    private void PullTaut(List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(gates[0].Left);
        (int left, int right) = (0, 0);
        (Vector2 leftRay, Vector2 rightRay) = (Vector2.Zero, Vector2.Zero);
        for (int gate = 1; gate < gates.Count; gate++)
        {
            Vector2 toLeft = RayTo(gates[gate].Left, corners[^1]);
            Vector2 toRight = RayTo(gates[gate].Right, corners[^1]);
            bool turnsLeft = Convex.Cross(leftRay, toRight) > 0f && Convex.Cross(rightRay, toRight) >= 0f;
            if (turnsLeft || (Convex.Cross(rightRay, toLeft) < 0f && Convex.Cross(leftRay, toLeft) <= 0f))
            {
                corners.Add(turnsLeft ? gates[left].Left : gates[right].Right);
                gate = left = right = turnsLeft ? left : right;
                leftRay = rightRay = Vector2.Zero;
                continue;
            }

            if (Convex.Cross(leftRay, toLeft) <= 0f)
                (left, leftRay) = (gate, toLeft);
            if (Convex.Cross(rightRay, toRight) >= 0f)
                (right, rightRay) = (gate, toRight);
        }

        if (corners.Count == 1 || corners[^1] != gates[^1].Left)
            corners.Add(gates[^1].Left);

        static Vector2 RayTo(Vector3 post, Vector3 corner) =>
            post.XZ.DistanceTo(corner.XZ) < NavCell.Seam ? Vector2.Zero : (post - corner).XZ;
    }

    /// <summary>Whether the straight way stays on the surface, and on the cheapest kind of it.</summary>
    private bool IsClear(Vector3 from, Vector3 to, NavCosts costs)
    {
        Vector3 step = (to - from).Flat.Normalized * Nudge;
        (Vector2 start, Vector2 span) = ((from + step).XZ, (to - from - step * 2f).XZ);
        if (mesh.Locate(from + step, reach: 0.3f) is not var (cell, landed) || landed.XZ.DistanceTo(start) > 0.005f)
            return false;

        float exit = Convex.Exit(cell.Outline, start, span);
        while (costs[cell.Area] <= 1f)
        {
            if (exit >= 1f)
                return MathF.Abs(cell.Lift(to.XZ).Y - to.Y) < 0.5f;
            NavCell leaving = cell;
            Vector2 point = start + span * exit;
            foreach (NavCell.Opening opening in leaving.Openings)
            {
                bool atExit = Convex.NearestOnSegment(opening.Left, opening.Right, point).DistanceTo(point) < NavCell.Seam;
                if (atExit && Convex.Exit(mesh[opening.To].Outline, start, span) is var further && further > exit)
                    (cell, exit) = (mesh[opening.To], further);
            }

            if (ReferenceEquals(cell, leaving))
                return false;
        }

        return false;
    }

    private struct Visit
    {
        public int Search;
        public bool Closed;
        public int From;
        public NavCell.Opening Through;
        public Vector2 Point;
        public float Cost;
        public float Estimate;
    }
}

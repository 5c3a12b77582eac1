namespace Breakwater.Engine;

/// <summary>Finds a chain of cells with A*, pulls the way through them taut, and then cuts any corner that can be cut.</summary>
internal sealed class PathFinder(CarvedMesh mesh)
{
    /// <summary>Overrating the distance left makes the search go straight for the goal, at the price of slightly longer paths.</summary>
    private const float Greed = 1.35f;

    /// <summary>Metres stepped off a corner before asking which cell a line starts in.</summary>
    private const float Nudge = 0.06f;

    /// <summary>Children of each entry of the heap. Four make it shallow, and siblings share a cache line.</summary>
    private const int Branches = 4;

    private readonly List<(Vector3 Left, Vector3 Right)> gates = [];

    // The open set: a heap of cells by estimate. Each cell knows where in it it stands, so that a cheaper way to a cell moves it up
    // rather than adding it again.
    private Waiting[] heap = [];
    private int open;

    // By cell. A mark is this search's only if it carries its number, so nothing is cleared between searches.
    private Visit[] visits = [];
    private Mark[] marks = [];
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
    private static Vector2 Crossing(in NavCell.Opening opening, Vector2 from, Vector2 goal)
    {
        float across = Convex.Cross(opening.Right - opening.Left, goal - from);
        return across > 1e-4f
            ? opening.Left.LerpTo(opening.Right, Convex.Cross(from - opening.Left, goal - from) / across)
            : Convex.NearestOnSegment(opening.Left, opening.Right, from);
    }

    private NavCell Search(NavCell first, Vector2 start, NavCell last, Vector2 goal, NavCosts costs)
    {
        if (visits.Length < mesh.Count)
            (visits, marks) = (new Visit[mesh.Count + 256], new Mark[mesh.Count + 256]);
        search++;
        open = 0;
        visits[first.Id] = new Visit { From = -1, Point = start };
        marks[first.Id].Search = search;
        Push(first.Id, 0f);

        (int Id, float Squared) nearest = (first.Id, float.MaxValue);
        while (open > 0)
        {
            int id = Pop();
            if (id == last.Id)
                return last;
            if (Vector2.DistanceSquared(visits[id].Point, goal) is var left && left < nearest.Squared)
                nearest = (id, left);
            Expand(id, goal, costs[mesh.AreaOf(id)]);
        }

        return mesh[nearest.Id];
    }

    /// <param name="perMetre">What a metre across the cell costs.</param>
    private void Expand(int id, Vector2 goal, float perMetre)
    {
        Visit here = visits[id];
        ReadOnlySpan<NavCell.Opening> links = mesh.Links;
        for (int link = mesh.StartOf(id), end = mesh.EndOf(id); link < end; link++)
        {
            ref readonly NavCell.Opening opening = ref links[link];
            ref Mark mark = ref marks[opening.To];
            bool seen = mark.Search == search;
            if (seen && mark.At < 0)
                continue;
            Vector2 point = Crossing(opening, here.Point, goal);
            float cost = here.Cost + here.Point.DistanceTo(point) * perMetre;
            float estimate = cost + point.DistanceTo(goal) * Greed;
            ref Visit next = ref visits[opening.To];
            if (seen && next.Estimate <= estimate)
                continue;
            next = new Visit { From = id, Through = link, Point = point, Cost = cost, Estimate = estimate };
            if (seen)
            {
                SiftUp(mark.At, opening.To, estimate);
                continue;
            }

            mark.Search = search;
            Push(opening.To, estimate);
        }
    }

    private void Push(int id, float estimate)
    {
        if (open == heap.Length)
            Array.Resize(ref heap, Math.Max(256, open * 2));
        SiftUp(open++, id, estimate);
    }

    // The open cell with the lowest estimate leaves the heap, and is closed.
    private int Pop()
    {
        int top = heap[0].Id;
        marks[top].At = -1;
        if (--open > 0)
            SiftDown(heap[open]);
        return top;
    }

    private void SiftUp(int at, int id, float estimate)
    {
        while (at > 0 && heap[(at - 1) / Branches] is var above && above.Estimate > estimate)
        {
            (heap[at], marks[above.Id].At) = (above, at);
            at = (at - 1) / Branches;
        }

        (heap[at], marks[id].At) = (new Waiting(id, estimate), at);
    }

    private void SiftDown(Waiting moved)
    {
        int at = 0;
        for (int first = 1; first < open; first = at * Branches + 1)
        {
            int least = first;
            for (int child = first + 1; child < first + Branches && child < open; child++)
            {
                if (heap[child].Estimate < heap[least].Estimate)
                    least = child;
            }

            if (heap[least].Estimate >= moved.Estimate)
                break;
            (heap[at], marks[heap[least].Id].At) = (heap[least], at);
            at = least;
        }

        (heap[at], marks[moved.Id].At) = (moved, at);
    }

    private void CollectGates(Vector3 start, NavCell last, Vector3 end)
    {
        gates.Clear();
        gates.Add((end, end));
        for (int id = last.Id; visits[id].From >= 0; id = visits[id].From)
        {
            NavCell.Opening through = mesh.Links[visits[id].Through];
            gates.Add((mesh[id].Lift(through.Left), mesh[id].Lift(through.Right)));
        }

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

    private readonly record struct Waiting(int Id, float Estimate);

    private struct Mark
    {
        /// <summary>The search that has reached the cell.</summary>
        public int Search;

        /// <summary>Where the cell stands in the heap while open; negative once closed.</summary>
        public int At;
    }

    private struct Visit
    {
        public int From;

        /// <summary>The opening come through, as an index of <see cref="CarvedMesh.Links"/>.</summary>
        public int Through;
        public Vector2 Point;
        public float Cost;
        public float Estimate;
    }
}

namespace Breakwater.Content;

/// <summary>A point of a <see cref="WayGraph"/>. Every link is two-way.</summary>
public sealed class WayPoint(Vector3 position, int lanes, float speedLimit)
{
    public Vector3 Position { get; } = position;

    /// <summary>Lanes in each direction.</summary>
    public int Lanes { get; } = lanes;

    /// <summary>Kilometres an hour.</summary>
    public float SpeedLimit { get; } = speedLimit;

    public List<WayPoint> Links { get; } = [];
}

/// <summary>The points that traffic or pedestrians travel between, with the lane measures that the streets were laid out for.</summary>
public sealed class WayGraph
{
    /// <summary>How much further than a lane's width road lanes stop short of a junction's centre, for each of its lanes.</summary>
    public const float JunctionSetBack = 1f;

    /// <summary>Short enough that some point is always within spawning range of the camera.</summary>
    private const float LongestLink = 30f;
    private const float WalkerWidth = 0.5f;
    private const int WalkerLanes = 2;
    private const float TurningSpeed = 25f;
    private const float StreetSpeed = 40f;
    private const float AvenueSpeed = 60f;

    /// <summary>Metres within which the end of a path off the streets joins the nearest pavement.</summary>
    private const float PathJoinReach = 16f;

    private int pavementCount;

    private WayGraph(float laneWidth, float medianHalfWidth) => (LaneWidth, MedianHalfWidth) = (laneWidth, medianHalfWidth);

    public List<WayPoint> Points { get; } = [];

    /// <summary>The points along the streets, without those of the paths through parks and wharves.</summary>
    public IEnumerable<WayPoint> Pavements => Points.Take(pavementCount);

    public float LaneWidth { get; }

    /// <summary>From the line between two points to the inner edge of the first lane.</summary>
    public float MedianHalfWidth { get; }

    public WayPoint Nearest(Vector3 position) => Points.MinBy(point => Vector3.DistanceSquared(point.Position, position))!;

    internal static WayGraph ForVehicles(RoadNetwork network)
    {
        var graph = new WayGraph(RoadSide.LaneWidth, RoadSide.MedianHalfWidth);

        // A driver picks any lane of the point ahead, so a junction may have no more lanes than its narrowest arm.
        var points = network.Junctions.ToDictionary(
            junction => junction,
            junction => graph.Add(junction.Position.AtHeight(CityLevels.Street), junction.Exits.Min(exit => exit.Lanes), TurningSpeed));
        foreach (RoadSide road in network.Roads)
            graph.Join(points[road.From], points[road.To], road.Lanes, road.Lanes > 1 ? AvenueSpeed : StreetSpeed);
        return graph;
    }

    /// <param name="paths">Walks away from the streets, as corners on the ground. Paths that pass through the same corner meet there.</param>
    internal static WayGraph ForPedestrians(RoadNetwork network, IEnumerable<Vector2[]> paths)
    {
        var graph = new WayGraph(WalkerWidth, 0f);
        var corners = network.Sides.ToDictionary(side => side, side => graph.AddFootway(side.Corner(RoadSide.WalkLine)));
        Dictionary<RoadSide, (WayPoint Start, WayPoint End)> crossings = [];
        foreach (RoadSide side in network.Sides)
        {
            WayPoint start = graph.CrossingPoint(side, side.CrossingAt, corners[side], side.From);
            WayPoint end = graph.CrossingPoint(side, side.Length - side.Opposite.CrossingAt, corners[side.Next], side.To);
            graph.Join(start, end, WalkerLanes, float.MaxValue);
            crossings[side] = (start, end);
        }

        foreach (RoadSide side in network.Sides.Where(side => !side.From.IsBend))
            Link(crossings[side].Start, crossings[side.Opposite].End);

        graph.pavementCount = graph.Points.Count;
        Dictionary<Vector2, WayPoint> pathCorners = [];
        foreach (Vector2[] path in paths)
            graph.AddPath(path, pathCorners);
        return graph;
    }

    /// <summary>Lays a path off the streets. An end near a pavement joins it, so that people walk on between the two.</summary>
    private void AddPath(Vector2[] path, Dictionary<Vector2, WayPoint> corners)
    {
        WayPoint[] points = [.. path.Select(corner => corners.TryGetValue(corner, out WayPoint? shared) ? shared : corners[corner] = AddFootway(corner))];
        for (int i = 1; i < points.Length; i++)
            Join(points[i - 1], points[i], WalkerLanes, float.MaxValue);
        foreach (WayPoint end in new[] { points[0], points[^1] }.Distinct())
        {
            WayPoint pavement = Pavements.MinBy(point => point.Position.DistanceTo(end.Position))!;
            if (pavement.Position.DistanceTo(end.Position) < PathJoinReach)
                Link(end, pavement);
        }
    }

    private static void Link(WayPoint a, WayPoint b)
    {
        a.Links.Add(b);
        b.Links.Add(a);
    }

    /// <summary>The pavement's end of a crossing: the corner itself when that is close enough.</summary>
    private WayPoint CrossingPoint(RoadSide side, float along, WayPoint corner, Junction junction)
    {
        Vector2 position = side.At(along, side.HalfWidth + RoadSide.WalkLine);
        if (junction.IsBend || position.DistanceTo(corner.Position.XZ) < 2f)
            return corner;

        WayPoint point = AddFootway(position);
        Link(corner, point);
        return point;
    }

    private WayPoint AddFootway(Vector2 position) => Add(position.AtHeight(CityLevels.Pavement), WalkerLanes, float.MaxValue);

    private WayPoint Add(Vector3 position, int lanes, float speedLimit)
    {
        var point = new WayPoint(position, lanes, speedLimit);
        Points.Add(point);
        return point;
    }

    private void Join(WayPoint from, WayPoint to, int lanes, float speedLimit)
    {
        int links = Maths.CeilingToInt(from.Position.DistanceTo(to.Position) / LongestLink);
        WayPoint last = from;
        for (int i = 1; i < links; i++)
        {
            WayPoint next = Add(Vector3.Lerp(from.Position, to.Position, (float)i / links), lanes, speedLimit);
            Link(last, next);
            last = next;
        }
        Link(last, to);
    }
}

namespace Game.Vehicle;

// The two graphs: loading them, and finding points on them.
public sealed partial class TrafficManager
{
    /// <summary>The longest link, in metres, that the preprocessor leaves whole.</summary>
    public const float NodesMaxDistance = 50f;

    public bool AllowTraffic;
    public bool AllowCivilians;

    /// <summary>Each an array of <see cref="RoadPoint"/> as tagged JSON.</summary>
    public string? SerializedMapForVehicle;
    public string? SerializedMapForPedestrian;

    /// <summary>Points placed in the scene, used instead of the texts when their switch is on.</summary>
    public RoadPoint[] roadPointList = [];
    public RoadPoint[] pedestrainsPointList = [];
    public bool useRoadPoints;
    public bool usePedestrainPoints;

    /// <summary>For <see cref="AssignValues"/>: where each road point is to go.</summary>
    public SceneObject[] myNodes = [];

    private readonly Dictionary<int, List<RoadPoint>> sectorToRoadPoints = [];
    private readonly Dictionary<int, List<RoadPoint>> sectorToSidewalkPoints = [];
    private readonly List<RoadPoint> listRoadPoints = [];
    private readonly List<RoadPoint> listPointsSidewalk = [];

    public static void AddPoints(RoadPoint[] points, Dictionary<int, List<RoadPoint>> sectorToPoint, List<RoadPoint> listPoints)
    {
        listPoints.AddRange(points);
        foreach (RoadPoint point in points)
        {
            int sector = SectorManager.Instance.GetSector(point.Point);
            if (!sectorToPoint.TryGetValue(sector, out List<RoadPoint>? bucket))
                sectorToPoint[sector] = bucket = [];
            bucket.Add(point);
        }
    }

    public RoadPoint? FindClosestRoadPointFullSearch(Vector3 pos) => Closest(listRoadPoints, pos);

    public RoadPoint? FindClosestPedestrianPointFullSearch(Vector3 pos) => Closest(listPointsSidewalk, pos);

    /// <summary>Looks only in the sector of the position.</summary>
    public RoadPoint? FindClosestPedestrianPoint(Vector3 pos) =>
        sectorToSidewalkPoints.TryGetValue(SectorManager.Instance.GetSector(pos), out List<RoadPoint>? near) ? Closest(near, pos) : null;

    /// <summary>An authoring command: loads the road map with its points moved to <see cref="myNodes"/>.</summary>
    public void AssignValues()
    {
        RoadPoint[] points = ReadMap(SerializedMapForVehicle, nameof(SerializedMapForVehicle));
        Log.Info($"{points.Length} road points");
        foreach ((RoadPoint point, SceneObject node) in points.Zip(myNodes))
            point.Point = node.Position;
        AddPoints(points, sectorToRoadPoints, listRoadPoints);
    }

    /// <summary>An authoring command: gives the nodes below the manager their plain links as links with a width.</summary>
    public void ProblemFixer()
    {
        foreach (Node node in Object.GetAllBelow<Node>(includeInactive: true))
            node.NodeLinks.AddRange(node.Links.Select(target => new NodeLink { Link = target }));
    }

    private static RoadPoint? Closest(List<RoadPoint> candidates, Vector3 position)
    {
        RoadPoint? closest = null;
        float least = float.PositiveInfinity;
        foreach (RoadPoint candidate in candidates)
        {
            float distance = Vector3.DistanceSquared(candidate.Point, position);
            if (distance < least)
                (closest, least) = (candidate, distance);
        }
        return closest;
    }

    private static RoadPoint[] ReadMap(string? text, string name)
    {
        if (text is not null)
            return (RoadPoint[]?)ZentroSerializier.JSONDeserialize(text) ?? [];
        Log.Error($"Missing {name}");
        return [];
    }

    private void LoadMaps()
    {
        if (useRoadPoints)
            AddPoints(roadPointList, sectorToRoadPoints, listRoadPoints);
        else if (AllowTraffic)
            AddPoints(ReadMap(SerializedMapForVehicle, nameof(SerializedMapForVehicle)), sectorToRoadPoints, listRoadPoints);

        if (usePedestrainPoints)
            AddPoints(pedestrainsPointList, sectorToSidewalkPoints, listPointsSidewalk);
        else if (AllowCivilians)
            AddPoints(ReadMap(SerializedMapForPedestrian, nameof(SerializedMapForPedestrian)), sectorToSidewalkPoints, listPointsSidewalk);
    }
}

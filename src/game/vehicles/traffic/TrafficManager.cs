namespace Game.Vehicle;

/// <summary>
/// Keeps the streets round the camera populated. Twice a second it adds at most one vehicle and one pedestrian, at points of the road
/// and sidewalk graphs. Pool hooks keep its counts, whichever way they leave again.
/// </summary>
public sealed partial class TrafficManager : Component
{
    /// <summary>Metres from the camera within which things appear.</summary>
    public const float SpawnRange = 45f;
    private const float SpawnPeriod = 0.5f;

    /// <summary>What keeps a lane's start from being used.</summary>
    public LayerMask CollisionDetectionLayes;
    public int MaxCountVehicles;
    public int MaxCountPedestrians;

    private readonly SlowUpdateProc slowUpdateProc;
    private readonly List<int> currentActiveSectors = [];

    public TrafficManager() => slowUpdateProc = new SlowUpdateProc(SlowUpdate, SpawnPeriod);

    /// <summary>Tries one point, and answers how many it spawned there.</summary>
    public delegate int SpawnAtPoint(RoadPoint point);

    public static TrafficManager? instance => Service<TrafficManager>.Find();

    public static TrafficManager Instance => instance ?? throw new InvalidOperationException("TrafficManager is not initialized");

    /// <summary>The maps have been loaded.</summary>
    public bool Awaked { get; set; }

    public void ChangeTrafficDensity(float value) => MaxCountVehicles = MaxCountPedestrians = (int)value;

    public void SlowUpdate()
    {
        currentPedestrianCount = Math.Max(currentPedestrianCount, 0);
        KeepWalkersNear();
        if (currentVehicleCount < MaxCountVehicles)
            currentVehicleCount += SpawnTraffic(1, sectorToRoadPoints, SpawnVehicleAtPoint);
        if (currentPedestrianCount < MaxCountPedestrians)
            currentPedestrianCount += SpawnTraffic(1, sectorToSidewalkPoints, SpawnPedestrtianAtPoint);
        UpdateTransformerSpawnRate();
    }

    /// <summary>Offers the points near the camera, from a random start, until enough has been spawned. Answers how much that was.</summary>
    public int SpawnTraffic(int countToSpawn, Dictionary<int, List<RoadPoint>> sectorToPoints, SpawnAtPoint spawnAtPoint)
    {
        currentActiveSectors.Clear();
        SectorManager.Instance.GetAllActiveSectorsNonAlloc(currentActiveSectors);
        int spawned = 0;
        int first = Dice.Range(0, currentActiveSectors.Count);
        for (int i = 0; i < currentActiveSectors.Count && spawned < countToSpawn; i++)
        {
            int sector = currentActiveSectors[(first + i) % currentActiveSectors.Count];
            if (sectorToPoints.TryGetValue(sector, out List<RoadPoint>? candidates) && candidates.Count > 0)
                spawned += SpawnAmong(candidates, countToSpawn - spawned, spawnAtPoint);
        }
        return spawned;
    }

    protected override void OnCreated() => Service<TrafficManager>.Offer(this);

    protected override void OnStarted()
    {
        LoadMaps();
        Awaked = true;
        lastPatrolTime = Clock.Now;
        civilianWeightObjects = CiviliansWeightPoints?.GetAllBelow<CivilianWeightObject>() ?? [];
        InitDistribution();
        deffTransformerSpawnTime = TransformerSpawnCooldown;
        TransformersMaxCount = TransformersMaxCountOnHighLevel;
        if (DebugShowLines && !isgraw)
            DrawLanes();
    }

    protected override void OnPhysicsStep()
    {
        if (Awaked)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    private static int SpawnAmong(List<RoadPoint> candidates, int wanted, SpawnAtPoint spawnAtPoint)
    {
        Vector3 center = SectorManager.Instance.DynamicWorldCenter;
        int spawned = 0;
        int first = Dice.Range(0, candidates.Count);
        for (int i = 0; i < candidates.Count && spawned < wanted; i++)
        {
            RoadPoint point = candidates[(first + i) % candidates.Count];
            if (point.Point.DistanceTo(center) < SpawnRange)
                spawned += spawnAtPoint(point);
        }
        return spawned;
    }

    /// <summary>A random lane from a point to the next whose start has room; none when all are taken.</summary>
    private Lane? FindFreeLane(RoadPoint from, RoadPoint to, LaneLayout layout, float radius)
    {
        int first = Dice.Range(0, Math.Max(from.LineCount, 1));
        for (int i = 0; i < from.LineCount; i++)
        {
            Lane lane = CalcLane(from, to, (first + i) % from.LineCount + 1, layout);
            if (Physics.OverlapSphere(lane.Start, radius, null, CollisionDetectionLayes) == 0)
                return lane;
        }
        return null;
    }
}

namespace Game.Vehicle;

// Who walks in each sector, and putting them on the sidewalk.
public sealed partial class TrafficManager
{
    /// <summary>Metres that must be free round a pedestrian who appears.</summary>
    private const float PedestrianRoom = 2f;

    /// <summary>A sector far from every weight object blends this many of the nearest.</summary>
    private const int BlendedMixes = 3;

    /// <summary>
    /// Metres from the camera beyond which someone who is only walking goes home, so that the few people of a low setting stay where
    /// the player is instead of wandering the whole live block.
    /// </summary>
    public const float WalkingRange = 2f * SpawnRange;

    /// <summary>The holder of the <see cref="CivilianWeightObject"/>s.</summary>
    public SceneObject? CiviliansWeightPoints;

    /// <summary>The officers who walk the beat.</summary>
    public PrefabDistribution? Patrol;

    /// <summary>
    /// Seconds without an officer within <see cref="SpawnRange"/> of the camera after which the next person to appear is one of the
    /// <see cref="Patrol"/>, and someone who has walked on makes room for him. 0 leaves the police to the districts' crowds.
    /// </summary>
    public float PatrolPeriod;

    /// <summary>Game time at which an officer was last near the camera, or the city was entered.</summary>
    private float lastPatrolTime;

    private readonly Dictionary<int, PrefabDistribution> sectorToPedestrianDestribution = [];
    private readonly List<BaseNPC> spawnedNpcs = [];
    private List<CivilianWeightObject> civilianWeightObjects = [];

    public int currentPedestrianCount { get; private set; }

    /// <summary>Everyone who counts as a pedestrian, former drivers included.</summary>
    public ListView<BaseNPC> Pedestrians => new(spawnedNpcs);

    /// <summary>Counts someone who joins the street. The caller frees the slot again.</summary>
    public void TakePedestrianSlot(BaseNPC? npc)
    {
        currentPedestrianCount++;
        if (npc is not null)
            Track(npc);
    }

    public void FreePedestrianSlot() => currentPedestrianCount--;

    private bool IsPatrolDue => PatrolPeriod > 0f && Patrol is { Chances.Count: > 0 } && Clock.Now - lastPatrolTime > PatrolPeriod;

    public void InitDistribution()
    {
        foreach (CivilianWeightObject weight in civilianWeightObjects)
        {
            PreparePools(weight);
            SpreadAround(weight);
        }

        foreach (int sector in sectorToSidewalkPoints.Keys.Except(sectorToPedestrianDestribution.Keys).ToArray())
        {
            PrefabDistribution mix = sectorToPedestrianDestribution[sector] = BlendNearestMixes(sector);
            if (DebugShowLines)
                Log.Info($"Sector #{sector}\n{mix.GetStatusForLog()}");
        }
    }

    public int SpawnPedestrtianAtPoint(RoadPoint point)
    {
        if (point.RoadLinks.Length == 0)
            return 0;
        RoadPoint to = BestDestinationPoint(point);
        PrefabDistribution? mix = sectorToPedestrianDestribution.GetValueOrDefault(SectorManager.Instance.GetSector(point.Point));
        if (mix is null || FindFreeLane(point, to, SidewalkLayout, PedestrianRoom) is not { } lane ||
            (IsPatrolDue ? Patrol! : mix).GetRandomPrefab()?.Get<BaseNPC>() is not { } template)
            return 0;
        if (PoolManager.Instance.TryGetFromPool(template, lane.Start, Quaternion.Facing((lane.End - lane.Start).Flat)) is not { } npc)
            return 0;

        Track(npc);
        PoolManager.Instance.AddBeforeReturnEvent(npc, _ => FreePedestrianSlot());
        npc.WaterSensor?.Reset();
        npc.Object.SetParent(Object);
        if (FactionsManager.Instance.GetPlayerRelations(npc.StatusNpc.Faction) == Relations.Hostile)
            SetOnPlayer(npc);
        else
            SendWalking(npc, point, to, lane.Number);
        return 1;
    }

    /// <summary>
    /// Sends home those who walked out of the player's way, and, when an officer is due and nobody else is, the walker furthest off.
    /// Notes whether an officer is near.
    /// </summary>
    private void KeepWalkersNear()
    {
        Vector3 center = SectorManager.Instance.DynamicWorldCenter;
        BaseNPC? furthest = null;
        float furthestDistance = SpawnRange;
        for (int i = spawnedNpcs.Count - 1; i >= 0; i--)
        {
            BaseNPC npc = spawnedNpcs[i];
            float distance = npc.Object.Position.DistanceTo(center);
            if (npc.StatusNpc.Faction == Faction.Police && distance < SpawnRange)
                lastPatrolTime = Clock.Now;
            if (npc.CurrentControllerType != NPCControllerType.Pedestrian)
                continue;
            if (distance > WalkingRange)
                PoolManager.Instance.ReturnToPool(npc);
            else if (distance > furthestDistance)
                (furthest, furthestDistance) = (npc, distance);
        }

        if (furthest is not null && IsPatrolDue && currentPedestrianCount >= MaxCountPedestrians)
            PoolManager.Instance.ReturnToPool(furthest);
    }

    private static int SectorOf(CivilianWeightObject weight) => SectorManager.Instance.GetSector(weight.Object.Position);

    private static void PreparePools(CivilianWeightObject weight)
    {
        foreach (PrefabDistribution.Chance chance in weight.Distribution.Chances)
        {
            if (chance.Prefab.Has<BaseNPC>())
                PoolManager.Instance.InitPoolingPrefab(chance.Prefab, 2);
            else
                Log.Error($"Weight object '{weight}' contains not suitable prefab = {chance.Prefab.Name}");
        }
    }

    private static void SetOnPlayer(BaseNPC npc)
    {
        npc.ChangeController(NPCControllerType.Smart);
        if (npc.CurrentController is not SmartHumanoidController brain)
            return;
        brain.AddTarget(PlayerInteractionsManager.Instance.Player, false);
        brain.InitBackToDummyLogic();
    }

    private static void SendWalking(BaseNPC npc, RoadPoint from, RoadPoint to, int lane)
    {
        npc.ChangeController(NPCControllerType.Pedestrian);
        npc.QuietControllerType = NPCControllerType.Pedestrian;
        (npc.CurrentController as PedestrianHumanoidController)?.InitPedestrianPath(from, to, lane);
    }

    private void Track(BaseNPC npc)
    {
        spawnedNpcs.Add(npc);
        PoolManager.Instance.AddBeforeReturnEvent(npc, _ => spawnedNpcs.Remove(npc));
    }

    private void SpreadAround(CivilianWeightObject weight)
    {
        foreach (int sector in SectorManager.Instance.GetAroundSectors(SectorOf(weight)).Where(sectorToSidewalkPoints.ContainsKey))
        {
            sectorToPedestrianDestribution[sector] = sectorToPedestrianDestribution.TryGetValue(sector, out PrefabDistribution? mix)
                ? PrefabDistribution.AverageDistribution([mix, weight.Distribution])
                : weight.Distribution;
        }
    }

    private PrefabDistribution BlendNearestMixes(int sector)
    {
        Dictionary<PrefabDistribution, float> distances = civilianWeightObjects.ToDictionary(
            weight => weight.Distribution, weight => SectorManager.Instance.DistanceInSectors(sector, SectorOf(weight)));
        float reach = distances.Values.Order().Skip(BlendedMixes - 1).FirstOrDefault(float.PositiveInfinity);
        return PrefabDistribution.AverageDistanceDistribution(distances.Where(entry => entry.Value <= reach).ToDictionary());
    }
}

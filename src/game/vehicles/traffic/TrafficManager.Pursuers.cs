namespace Game.Vehicle;

// How many police cars and transformers may be after the player, and when the next is due.
public sealed partial class TrafficManager
{
    private const int TransformerLimit = 3;

    /// <summary>The standing with the police that each star costs.</summary>
    private const float StandingPerStar = 2f;

    /// <summary>Seconds. A scene whose cooldown is any shorter has no transformers.</summary>
    private const float FastTransformerCooldown = 1f;

    public CopsSpawnLists m_CopsSpawnList;
    public int CopsPerStar = 1;

    /// <summary>Seconds from filling the quota of police cars until another may come.</summary>
    public float CopsSpawnCooldown = 1f;

    public TransformerAutopilot TransformerAutopilotPrefab = null!;
    public DrivableVehicle[] TransformerVehiclesPrefab = [];

    /// <summary>Seconds from the third transformer, or from the player's return to life, until more come.</summary>
    public float TransformerSpawnCooldown;
    public int TransformersMaxCountOnHighLevel = 3;

    private int maxCopsVehicle;
    private int currStarsCount;
    private float lastCopsSpawnTime;
    private float lastTransformerSpawnTime;
    private float deffTransformerSpawnTime;

    public int currentCopsVehicleCount { get; private set; }

    /// <summary>As cars and as robots.</summary>
    public int currentTransformersCount { get; private set; }

    public int TransformersMaxCount
    {
        get => TransformerLimit;
        set => TransformersMaxCountOnHighLevel = value / TransformerLimit * TransformerLimit;
    }

    private bool IsTransformerDue => FastSpawnArea.PlayerInArea ||
        (deffTransformerSpawnTime >= FastTransformerCooldown && Clock.Now - lastTransformerSpawnTime > TransformerSpawnCooldown);

    public void TakeCopVehicleSlot() => currentCopsVehicleCount++;

    public void FreeCopVehicleSlot() => currentCopsVehicleCount--;

    public void TakeTransformerVehicleSlot() => currentTransformersCount++;

    public void FreeTransformerVehicleSlot() => currentTransformersCount--;

    public void ResetTransformersSpawnTime() => lastTransformerSpawnTime = Clock.Now;

    public void UpdateTransformerSpawnRate() =>
        TransformerSpawnCooldown = FastSpawnArea.PlayerInArea ? FastTransformerCooldown : deffTransformerSpawnTime;

    /// <summary>Counts the stars, and answers whether a police car may come now.</summary>
    public bool CheckCopsSpawn()
    {
        float standing = FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);
        currStarsCount = (int)(MathF.Abs(standing) / StandingPerStar);
        maxCopsVehicle = CopsPerStar * currStarsCount;
        return standing <= -StandingPerStar && Clock.Now - lastCopsSpawnTime >= CopsSpawnCooldown &&
            currentCopsVehicleCount < maxCopsVehicle && currentTransformersCount < TransformersMaxCount;
    }

    /// <summary>Officers on foot lose interest, and every pursuing vehicle goes, except one that the player has taken.</summary>
    public void CalmDownCops()
    {
        foreach (BaseNPC npc in spawnedNpcs.FindAll(npc => npc.StatusNpc.Faction == Faction.Police))
            npc.ChangeController(npc.QuietControllerType);
        foreach (DrivableVehicle vehicle in spawnedVehicle.FindAll(IsPursuer))
            PoolManager.Instance.ReturnToPool(vehicle);
    }

    private static bool IsPursuer(DrivableVehicle vehicle) =>
        vehicle.Object.GetBelow<Autopilot>() is not null && vehicle.Object.GetBelow<Player>(includeInactive: true) is null;

    private void StartPolice(DrivableVehicle vehicle, Autopilot autopilot)
    {
        autopilot.TakeCopSlot();
        PoolManager.Instance.AddBeforeReturnEvent(autopilot, _ =>
        {
            autopilot.ChangeDropedCopKillEvent();
            autopilot.FreeCopSlot();
            autopilot.DeInit();
        });

        autopilot.InitChase(vehicle.MainRigidbody);
        if (currentCopsVehicleCount >= maxCopsVehicle)
            lastCopsSpawnTime = Clock.Now;
    }

    private void StartTransformer(DrivableVehicle vehicle, TransformerAutopilot autopilot, Faction faction)
    {
        VehicleStatus status = vehicle.GetVehicleStatus();
        status.Health.Current = status.Health.Max = vehicle.Object.Require<CarTransformer>().Robot.Health.Max;
        status.Faction = faction;
        TakeTransformerVehicleSlot();
        PoolManager.Instance.AddBeforeReturnEvent(autopilot, _ =>
        {
            FreeTransformerVehicleSlot();
            autopilot.DeInit();
        });

        autopilot.InitChase(vehicle.MainRigidbody);
        if (faction == Faction.Transformer && currentTransformersCount >= TransformersMaxCount)
            ResetTransformersSpawnTime();
    }
}

namespace Game.Vehicle;

/// <summary>
/// The garage's floor. It clears vehicles away for a new one, and waits while anything else, or the player, is in the way.
/// </summary>
public sealed class GarageSensor : Component
{
    private const float RetryPeriod = 1f;

    public ControlableObjectRespawner GarageRespawner = null!;

    private readonly List<VehicleSource> enteredVehicles = [];
    private readonly SlowUpdateProc slowUpdateProc;
    private bool garageOccupied;
    private bool spawnRequest;
    private bool wasNear;
    private SceneObject? newVehicle;

    public GarageSensor() => slowUpdateProc = new SlowUpdateProc(SlowUpdate, RetryPeriod);

    public static GarageSensor? Instance => Service<GarageSensor>.Alive;

    /// <summary>Produces a vehicle now, or as soon as there is room.</summary>
    public void SpawnNewVehicle(SceneObject newVehiclePrefab)
    {
        newVehicle = newVehiclePrefab;
        if (CheckSpawnAvaible())
        {
            GarageRespawner.SetNewObject(newVehicle, RespawnedObjectType.None, !spawnRequest, announce: true);
            (newVehicle, spawnRequest) = (null, false);
        }
        else
        {
            GarageRespawner.ObjectPrefab = newVehicle;
            spawnRequest |= IsRunning;
        }
    }

    /// <summary>Takes the last vehicle back and clears the floor, as far as it can, and tells whether a new one may come.</summary>
    public bool CheckSpawnAvaible()
    {
        SceneObject? current = GarageRespawner.GetControlledObject();
        if (current is not null && HoldsPlayer(current))
            return false;
        if (current is not null && !enteredVehicles.Exists(source => source.RootVehicle.Object == current))
        {
            Log.Info("Spawn Car Here");
            PoolManager.Instance.ReturnToPool(current);
        }
        else if (garageOccupied)
        {
            return false;
        }

        SpawnVehicles();
        return enteredVehicles.Count == 0;
    }

    /// <summary>Returns the vehicles on the floor to their pools.</summary>
    public void SpawnVehicles()
    {
        foreach (VehicleSource source in enteredVehicles.ToArray())
        {
            if (!HoldsPlayer(source.RootVehicle.Object) && PoolManager.Instance.ReturnToPool(source.RootVehicle))
                enteredVehicles.Remove(source);
        }
    }

    protected override void OnCreated() => Service<GarageSensor>.Current = this;

    protected override void OnEnabled()
    {
        if (newVehicle is not null)
            SpawnNewVehicle(newVehicle);
    }

    protected override void OnDisabled() => spawnRequest = false;

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Get<VehicleSource>() is { } source && !enteredVehicles.Contains(source))
            enteredVehicles.Add(source);
    }

    protected override void OnTriggerStayed(Collider other) => garageOccupied |= !other.Object.Has<VehicleSource>();

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Object.Get<VehicleSource>() is { } source)
            enteredVehicles.Remove(source);
    }

    private static bool HoldsPlayer(SceneObject vehicle) => PlayerInteractionsManager.Instance.Player.Object.IsWithin(vehicle);

    // A vehicle that is pooled on the floor gives no notice of leaving, and its next use elsewhere must not be cleared away.
    private void SlowUpdate()
    {
        enteredVehicles.RemoveAll(static source => !source.IsRunning);
        if (spawnRequest && newVehicle is not null)
            SpawnNewVehicle(newVehicle);
        garageOccupied = false;
        RestockOnApproach();
    }

    /// <summary>
    /// A respawner acts when it is switched on, so a vehicle that was lost or left behind waits in the garage at the next visit.
    /// </summary>
    private void RestockOnApproach()
    {
        bool isNear = SectorManager.Instance.IsInActiveSector(Object.Position);
        if (isNear && !wasNear)
        {
            GarageRespawner.Enabled = false;
            GarageRespawner.Enabled = true;
        }

        wasNear = isNear;
    }
}

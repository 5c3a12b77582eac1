/// <summary>Remembers the player's own vehicle, and has the garage's respawner produce it.</summary>
public sealed class GarageManager : Component
{
    /// <summary>The profile key of the vehicle's item id; 0 is none.</summary>
    public const string VehicleKey = "MainVehicle";

    public ControlableObjectRespawner MainRespawner = null!;
    public GarageSensor GarageSensor = null!;

    /// <summary>Null in a scene without one.</summary>
    public static GarageManager Instance => Service<GarageManager>.Find()!;

    public void ResetVehicle() => ResetVehicle(true);

    /// <summary>
    /// Produces the remembered vehicle anew. The check also clears the garage of other vehicles; it is made when the player asks,
    /// who is then told where the vehicle is.
    /// </summary>
    public void ResetVehicle(bool checkSpawnAvaible)
    {
        if (checkSpawnAvaible && !GarageSensor.CheckSpawnAvaible())
            return;
        int id = BaseProfile.ResolveValue(VehicleKey, 0);
        if (id != 0 && ItemsManager.Instance.GetItem(id) is GameItemVehicle vehicle)
            MainRespawner.SetNewObject(vehicle.VehiclePrefab, RespawnedObjectType.None, true, announce: checkSpawnAvaible);
    }

    public void SetVehicle(GameItemVehicle vehicle)
    {
        if (vehicle.VehiclePrefab == MainRespawner.ObjectPrefab)
            return;
        Log.Info("SetVehicle");
        BaseProfile.StoreValue(vehicle.ID, VehicleKey);
        GarageSensor.SpawnNewVehicle(vehicle.VehiclePrefab);
    }

    protected override void OnCreated() => Service<GarageManager>.Current = this;

    protected override void OnStarted() => ResetVehicle(false);
}

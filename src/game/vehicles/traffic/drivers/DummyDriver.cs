namespace Game.Vehicle;

/// <summary>
/// Whoever sits in a computer-driven vehicle. In the seat he is only a posed model with a hit box; a real NPC takes his place, and his
/// wounds, when he has to leave.
/// </summary>
public sealed partial class DummyDriver : Component
{
    private const string HipsPath = "metarig/hips";

    public SceneObject? DriverModel;
    public SceneObject DriverNPC = null!;
    public SceneObject DriverVehStatusPrefab = null!;
    public bool DriverDead;

    private SceneObject? initedDriverModel;
    private DrivableVehicle localDrivableVehicle = null!;

    /// <summary>He is seated and not yet on his way out.</summary>
    private bool driverOnVehicle;

    /// <summary>The hit box, while he is alive in the seat.</summary>
    public DriverStatus? DriverStatus { get; private set; }

    public bool HaveDriver => initedDriverModel is not null;

    /// <summary>Poses a model like a skeleton, matching their parts by name.</summary>
    public static void CopyTransformRecurse(SceneObject? ideal, SceneObject? model)
    {
        if (ideal is null || model is null)
            return;
        model.SetLocalPose(ideal.LocalPosition, ideal.LocalRotation);
        model.LocalScale = ideal.LocalScale;
        foreach (SceneObject part in model.Children)
            CopyTransformRecurse(ideal.Find(part.Name), part);
    }

    public void InitDriver(DrivableVehicle drivableVehicle)
    {
        if (DriverModel is null)
            return;
        (localDrivableVehicle, driverOnVehicle, DriverDead) = (drivableVehicle, true, false);
        initedDriverModel = Object.AttachPooled(DriverModel);
        CopyTransformRecurse(drivableVehicle.VehicleSpecificPrefab.Skeleton, initedDriverModel);

        DriverStatus ??= AttachHitBox(initedDriverModel.Find(HipsPath)!, drivableVehicle.VehicleSpecificPrefab);
        DriverStatus.Init(Object, drivableVehicle.DriverIsVulnerable);
        drivableVehicle.SetDummyDriver(this);
        PoolManager.Instance.AddBeforeReturnEvent(this, _ => AbandonExit());
    }

    /// <summary>Empties the seat.</summary>
    public void DeInitDriver()
    {
        PoolManager.Instance.ReturnToPool(DriverStatus);
        PoolManager.Instance.ReturnToPool(initedDriverModel);
        initedDriverModel = null;
    }

    public void DeInitTrafficDriver() => PoolManager.Instance.ReturnToPool(localDrivableVehicle.Object.GetBelow<TrafficDriver>());

    /// <summary>He slumps in the seat, and stays there unless he belongs to a pursuing crew.</summary>
    public void DriverDie()
    {
        CopyTransformRecurse(localDrivableVehicle.VehicleSpecificPrefab.SkeletonDead, initedDriverModel);
        DriverDead = true;
        DeInitTrafficDriver();
        localDrivableVehicle.Object.GetBelow<Autopilot>()?.DropPassangers();
        localDrivableVehicle.StopVehicle();
    }

    private DriverStatus AttachHitBox(SceneObject hips, VehicleSpecific model)
    {
        SceneObject hitBox = hips.AttachPooled(DriverVehStatusPrefab);
        hitBox.SetLocalPose(model.DriverStatusPosition, Quaternion.FromAngles(model.DriverStatusRotation));
        PoolManager.Instance.AddBeforeReturnEvent(hitBox, ForgetHitBox);
        return hitBox.Require<DriverStatus>();
    }

    // The hit box's next user is another driver, whom the fate of this vehicle must not reach.
    private void ForgetHitBox(SceneObject returning)
    {
        if (localDrivableVehicle.CurrentDriver == DriverStatus)
            localDrivableVehicle.CurrentDriver = null;
        DriverStatus = null;
    }
}

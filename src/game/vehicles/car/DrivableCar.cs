namespace Game.Vehicle;

/// <summary>A vehicle on four wheels, with doors.</summary>
public class DrivableCar : DrivableVehicle
{
    /// <summary>Metres per second at which a booster pad sends it on.</summary>
    private const float BoostSpeed = 40f;
    private const float PlainDoorTime = 1f;

    public bool HasEnterAnim = true;
    public bool HasExitAnim = true;

    /// <summary>The detailed body, while a computer driver uses a door.</summary>
    private VehicleSpecific? vehicleSpecific;
    private Routine? doorRoutine;
    private bool whileDoorOpenLock;

    public List<SprungWheel> wheels { get; private set; } = [];
    public SteeringWheels? steeringWheels { get; private set; }

    public override bool HasEnterAnimation() => HasEnterAnim;

    public override bool HasExitAnimation() => HasExitAnim;

    public override bool IsAbleToEnter() => !whileDoorOpenLock && base.IsAbleToEnter() && !DeepInWater;

    public override void CheckLocationOnGround() => OnGround = wheels.Exists(static wheel => wheel.IsGrounded);

    public override void Drive(Player driver)
    {
        PoolManager.Instance.ReturnToPool(vehicleSpecific);
        base.Drive(driver);
    }

    public override void DeInit()
    {
        PoolManager.Instance.ReturnToPool(vehicleSpecific);
        base.DeInit();
    }

    /// <summary>An anti-roll bar: twists the body towards the side whose springs hang lower.</summary>
    public override void ApplyStabilization(float force)
    {
        if (!OnGround)
            return;
        Vector3 center = (VehiclePoints.CenterOfMass ?? Object).Position;
        float lean = 0f;
        foreach (SprungWheel wheel in wheels)
            lean += wheel.Extension / wheel.Travel * Vector3.Dot(center - wheel.Object.Position, Object.Right);
        MainRigidbody.AddLocalTorque(Vector3.Forward * (lean * force));
    }

    public override void OpenVehicleDoor(VehicleDoor door, bool isGettingIn)
    {
        if (controller is not null || vehicleSpecific is not null)
            return;
        vehicleSpecific = Object.AttachPooled(VehicleSpecificPrefab);
        vehicleSpecific.MatchPaint(this);
        whileDoorOpenLock = true;
        PoolManager.Instance.AddBeforeReturnEvent(vehicleSpecific, ForgetDoorModel);
        SimpleModel?.Active = false;

        var detailed = vehicleSpecific as CarSpecific;
        detailed?.SwingDoor(door, isGettingIn);
        doorRoutine = Run(ShutDoor(detailed?.GetOutAnimationTime ?? PlainDoorTime));
    }

    public override void doorOpenRotation() => Log.Info("LeftDoor Open");

    public override void doorClosedRotation() => Log.Info("LeftDoor Closed");

    protected override void OnCreated()
    {
        base.OnCreated();
        steeringWheels = Object.Get<SteeringWheels>();
        if (steeringWheels is null)
            Log.Warning("Drivable car without steeringWheels");
        wheels = Object.GetAllBelow<SprungWheel>(includeInactive: true);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == "Booster")
            MainRigidbody.Velocity = Object.Forward * BoostSpeed;
    }

    private IEnumerable<Wait> ShutDoor(float seconds)
    {
        yield return Wait.Seconds(seconds / 2f);
        whileDoorOpenLock = false;
        yield return Wait.Seconds(seconds / 2f);
        PoolManager.Instance.ReturnToPool(vehicleSpecific);
    }

    private void ForgetDoorModel(SceneObject returning)
    {
        doorRoutine?.Stop();
        (vehicleSpecific, whileDoorOpenLock) = (null, false);
        if (controller is null)
            SimpleModel?.Active = true;
    }
}

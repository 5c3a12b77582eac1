namespace Game.Vehicle;

/// <summary>Drives a car. Most of the pull is a force on the body, so that every model answers the throttle alike.</summary>
public partial class CarController : VehicleController
{
    /// <summary>Degrees.</summary>
    private const float SteerMaxAngle = 30f;

    // These four are multiplied by the length of a step.
    private const float WheelsTorque = 30000f;
    private const float PullForce = 800000f;
    private const float RotateForce = 1000f;
    private const float StabilizationForce = 3000000f;

    /// <summary>Newton-metres on each wheel.</summary>
    private const float LockingTorque = 800000f;
    private const float BrakeTorque = 100f;

    /// <summary>A touch scrapes when at least this share of its speed, and this many metres per second, go along the surface.</summary>
    private const float normalizedImpactAngle = 0.7f;
    private const float minScratchVelocity = 3f;
    private const float ScratchTime = 1f;

    public SceneObject? ScratchParticles;
    public Surface standartFrictionMaterial = Surface.Standard;

    /// <summary>Kilometres an hour; negative when going backwards.</summary>
    protected float speed;
    protected bool isBraking;

    private CarSpecific? carSpecific;
    private List<SprungWheel> wheels = [];
    private SprungWheel[] steerWheels = [];

    private bool DoorsMove => carSpecific?.CarAnimator is not null && DrivableVehicle.AnimateGetInOut;

    public override VehicleType GetVehicleType() => VehicleType.Car;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        wheels = drivableVehicle.Object.GetAllBelow<SprungWheel>();
        steerWheels = drivableVehicle.Object.GetBelow<SteeringWheels>()?.Wheels ?? [];
        SetTorques(motor: 0f, brake: 0f);
        carSpecific = VehicleSpecific as CarSpecific;
        BrakeAudioSource?.Clip = carSpecific?.BrakeSound;
        SetUpGears(CalcMaxSpeed(reverse: false));
    }

    public override void Animate(DrivableVehicle drivableVehicle)
    {
        if (!DoorsMove)
            return;
        carSpecific!.CarAnimator!.SetBool("ForceGet", PlayerInteractionsManager.Instance.forceEnter);
        carSpecific.SwingDoor(VehicleDoor.LeftDoor, isGettingIn: true);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        StopVehicle(false);
        EngineAudioSource?.Stop();
        BrakeAudioSource?.Stop();
        carSpecific?.ShowBrakeLights(false);
        (wheels, steerWheels, engineEnabled) = ([], [], true);
        if (DoorsMove)
        {
            carSpecific!.SwingDoor(VehicleDoor.LeftDoor, isGettingIn: false);
            DeInitAfter(carSpecific.GetOutAnimationTime, callbackAfterDeInit);
        }
        else
        {
            base.DeInit(callbackAfterDeInit);
        }
    }

    public override void StopVehicle(bool inMoment)
    {
        if (inMoment)
            MainRigidbody.Velocity = Vector3.Zero;
        SetTorques(motor: 0f, BrakeTorque);
        DrivableVehicle.GetVehicleStatus().MainCollider?.Surface = standartFrictionMaterial;
    }

    public override bool EnabledToExit() => wheels.Exists(static wheel => wheel.IsGrounded);

    public override void Particles(Contact collision)
    {
        Vector3 velocity = collision.RelativeVelocity;
        Vector3 sliding = velocity.OnPlane(collision.Normal).Normalized;
        bool scrapes =
            Vector3.Dot(sliding, velocity) > minScratchVelocity && Vector3.Dot(sliding, velocity.Normalized) > normalizedImpactAngle;
        if (!scrapes || ScratchParticles is null)
            return;
        SceneObject sparks = PoolManager.Instance.GetFromPool(ScratchParticles, collision.Point, Quaternion.Facing(sliding + velocity));
        PoolManager.Instance.ReturnToPoolWithDelay(sparks, ScratchTime);
    }

    /// <summary>Shows and sounds a knock on the bodywork.</summary>
    public void OnHit(Vector3 point)
    {
        PointSoundManager.Instance?.PlaySoundAtPoint(point, "Hit");
        SparksHitEffect.Instance?.Emit(point);
    }

    /// <summary>Kilometres an hour.</summary>
    public float CalcMaxSpeed(bool reverse) => DrivableVehicle.MaxSpeed * (reverse ? 0.5f : 1f) * PlayerStat(StatsList.DrivingMaxSpeed);

    /// <summary>With every wheel.</summary>
    public bool OnGround() => wheels.TrueForAll(static wheel => wheel.IsGrounded);

    protected override void Drowning()
    {
        base.Drowning();
        EngineAudioSource?.Stop();
        SetTorques(motor: 0f, BrakeTorque);
    }

    protected override void OnFrame()
    {
        foreach (SprungWheel wheel in steerWheels)
            wheel.SteerAngle = Axis(SteerAxeName) * SteerMaxAngle;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized)
            return;

        speed = CalcSpeedKmh();
        float pedal = Axis(ThrottleAxeName);
        isBraking = pedal * MathF.Truncate(speed) < 0f;
        BrakeEffect();

        float throttle = engineEnabled ? pedal : 0f;
        ShiftGears(throttle);
        ProceedEnginePitchSound(throttle);
        if (MathF.Abs(speed) < CalcMaxSpeed(reverse: speed < 0f) || throttle * speed < 0f)
            Pull(throttle);
        MainRigidbody.AddLocalTorque(Vector3.Up * (Maths.Sign(speed) * Axis(SteerAxeName) * RotateForce * Clock.StepLength));
        DrivableVehicle.ApplyStabilization(Clock.StepLength * StabilizationForce);
    }

    private void Pull(float throttle)
    {
        if (OnGround())
        {
            float strength = gearEffect * DrivableVehicle.Acceleration * PlayerStat(StatsList.CarAcceleration);
            MainRigidbody.AddLocalForce(Vector3.Forward * (throttle * PullForce * Clock.StepLength * strength));
        }

        if (isBraking)
            SetTorques(motor: 0f, LockingTorque);
        else
            SetTorques(throttle * WheelsTorque / Math.Max(wheels.Count, 1) * Clock.StepLength, brake: 0f);
    }

    private void SetTorques(float motor, float brake)
    {
        foreach (SprungWheel wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
    }
}

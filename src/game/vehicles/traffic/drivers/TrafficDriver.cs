namespace Game.Vehicle;

/// <summary>
/// Drives a civilian vehicle along the lanes of the road graph, and stops for whatever is in the trigger box ahead of it. It lives on a
/// pooled object of its own, below the vehicle.
/// </summary>
public sealed partial class TrafficDriver : Component
{
    /// <summary>Kilometres an hour that nobody exceeds.</summary>
    private const float SpeedLimit = 100f;

    /// <summary>Metres from a point at which its speed limit begins.</summary>
    private const float SpeedLimitDistance = 30f;
    private const float LaneEndDistance = 3f;

    /// <summary>Further off the lane's line than this share of its width, the driver slows and steers back.</summary>
    private const float LineFollowAccuracy = 0.1f;
    private const float ReturnToLineSpeed = 3f;

    /// <summary>Metres per second.</summary>
    private const float SpeedAccuracy = 0.1f;

    /// <summary>The share of the cruising speed that is kept in the sharpest turn.</summary>
    private const float MinSpeedValue = 0.2f;
    private const float OnBrakeForceMultiplier = 3f;
    private const float OnBrakeForceRate = 3f;
    private const float AccelerationImitationRate = 0.4f;
    private const float MinPitch = 0.35f;
    private const float MaxPitch = 1.1f;

    /// <summary>Seconds for which a new vehicle stays, wherever it is.</summary>
    private const float GraceTime = 2f;
    private const float SlowUpdatePeriod = 0.5f;

    /// <summary>Seconds of pushing in vain, then seconds of reversing, and its metres per second.</summary>
    private const float WedgedTime = 4f;
    private const float BackingTime = 2f;
    private const float BackingSpeed = 1.5f;

    public SoundSource? EngineAudioSource;
    public bool IsControlled = true;

    private readonly SlowUpdateProc slowUpdateProc;
    private Drivetrain? drive;
    private RoadPoint fromPoint = null!;
    private RoadPoint toPoint = null!;
    private int line = 1;
    private Vector3 startLine;
    private Vector3 target;

    /// <summary>Kilometres an hour.</summary>
    private float cruiseVel = 20f;
    private float wedgedTime;
    private float initTime;
    private Vector3 initPoint;

    /// <summary>The share of the engine's power in use, which builds up slowly after a stop.</summary>
    private float accelerationImitation = 1f;
    private float onBrakeForceMultiplier = OnBrakeForceMultiplier;

    public TrafficDriver() => slowUpdateProc = new SlowUpdateProc(SlowUpdate, SlowUpdatePeriod);

    public RigidBody? RootBody => drive?.Body;

    /// <summary>Where on the vehicle the trigger box begins.</summary>
    public SceneObject? InitialPoint { get; private set; }

    public void Init(RigidBody rb, SceneObject initialPoint, RoadPoint from, RoadPoint to, int lane)
    {
        (fromPoint, toPoint, line, next, givesWay) = (from, to, lane, null, false);
        (initPoint, initTime, wedgedTime) = (from.Point, Clock.SinceSceneLoad, 0f);
        (IsControlled, InitialPoint) = (true, initialPoint);
        Object.SetPose(initialPoint.Position, initialPoint.Rotation);
        TrafficManager.Instance.CalcTargetPoint(from, to, lane, out startLine, out target);

        drive = new Drivetrain(rb);
        drive.Vehicle.ConstraintsSetup(true);
        drive.Idle(brakeTorque: 0f);
        drive.StartEngineSound(EngineAudioSource);
        cruiseVel = MathF.Min(drive.Vehicle.MaxSpeed * Dice.Range(20, 40) / 100f, SpeedLimit);
        StartWatching();
    }

    public void DeInit()
    {
        LeaveJunction();
        EngineAudioSource?.Clip = null;
        drive?.Push(force: 0f, engineTorque: 0f);
        (IsControlled, drive, InitialPoint) = (false, null, null);
    }

    public void DestroyVehicle()
    {
        if (drive is not null)
            TrafficManager.Instance.TrafficVehicleOutOfRange(drive.Vehicle, this);
    }

    public void DisableControll()
    {
        IsControlled = false;
        LeaveJunction();
        drive?.Idle(drive.Vehicle.VehicleSpecificPrefab.BrakeTorque);
    }

    public void TrafficResume()
    {
        if (drive is not null)
            Init(drive.Body, InitialPoint!, fromPoint, toPoint, line);
    }

    protected override void OnFrame()
    {
        if (!IsControlled || drive is not { Vehicle.OnGround: true } || Clock.Delta == 0f)
            return;
        Klaxon();
        ForgetObstacle();
        standingTime = MathF.Abs(drive.Speed) < StandingSpeed ? standingTime + Clock.Delta : 0f;
        FollowLane(drive);
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void FollowLane(Drivetrain car)
    {
        // Having run wide of the lane's end, he carries on instead of circling it.
        if (car.Position.DistanceTo(target) < LaneEndDistance || Vector3.Dot(target - car.Position, target - startLine) < 0f)
            TakeNextLink();
        MindJunction(car.Position);

        Vector3 aim = Aim(car, out float speedShare);
        float wanted = MathF.Max(MathF.Abs(speedShare), MinSpeedValue) * CalcCurrentCruiseVel(car);
        bool backsOff = IsBackingOff(wanted);
        HoldSpeed(car, backsOff ? -BackingSpeed : wanted);
        ProceedEnginePitchSound();
        Steer(car, backsOff ? -car.SteerFor(aim) : car.SteerFor(aim));
        car.Stabilize();
    }

    /// <summary>A driver who sees a clear road and still gets nowhere has caught on something, and takes another run at it.</summary>
    private bool IsBackingOff(float wanted)
    {
        bool isBacking = wedgedTime > WedgedTime;
        wedgedTime = isBacking || (wanted > StandingSpeed && standingTime > 0f) ? wedgedTime + Clock.Delta : 0f;
        if (wedgedTime > WedgedTime + BackingTime)
            wedgedTime = 0f;
        return isBacking;
    }

    /// <summary>Where to head, and how much of the cruising speed suits that.</summary>
    private Vector3 Aim(Drivetrain car, out float speedShare)
    {
        Vector3 laneDirection = (target - startLine).Normalized;
        Vector3 aim = (target - car.Position).Normalized;
        speedShare = Vector3.Dot(aim, car.Forward);

        Vector3 left = Vector3.Cross(laneDirection, Vector3.Up);
        float deviation = MathF.Abs(Vector3.Dot(left, target - car.Position));
        if (deviation <= TrafficManager.Instance.RoadLineSize * LineFollowAccuracy)
            return aim;
        speedShare /= 2f;
        return (aim + left * (ReturnToLineSpeed * Vector3.Dot(left, aim))).Normalized;
    }

    /// <summary>Metres per second.</summary>
    private float CalcCurrentCruiseVel(Drivetrain car)
    {
        if (roadBlocked || givesWay)
            return 0f;
        bool isLimited = car.Position.DistanceTo(toPoint.Point) < SpeedLimitDistance;
        return (isLimited ? MathF.Min(cruiseVel, toPoint.SpeedLimit) : cruiseVel) / DrivableVehicle.KmhPerMetreASecond;
    }

    private void HoldSpeed(Drivetrain car, float wanted)
    {
        float shortfall = wanted - car.Speed;
        float throttle = MathF.Abs(shortfall) <= SpeedAccuracy ? 0f : Maths.Sign(shortfall);
        bool isBraking = car.IsBraking(throttle);
        accelerationImitation = wanted == 0f ? 0f : Maths.Lerp(accelerationImitation, 1f, Clock.Delta * AccelerationImitationRate);
        onBrakeForceMultiplier =
            isBraking ? Maths.Lerp(onBrakeForceMultiplier, OnBrakeForceMultiplier, Clock.Delta * OnBrakeForceRate) : 0f;

        VehicleSpecific model = car.Vehicle.VehicleSpecificPrefab;
        float effort = isBraking ? onBrakeForceMultiplier : accelerationImitation;
        car.Push(throttle * model.PullForce * effort, throttle * model.EngineTorque * accelerationImitation);
    }

    private static void Steer(Drivetrain car, float steer)
    {
        VehicleSpecific model = car.Vehicle.VehicleSpecificPrefab;
        float angle = steer * model.SteerMaxAngle * car.LockShare;
        car.Turn(steer * model.RotateForce, angle);
        car.Vehicle.SteerStabilization(angle);
    }

    private void ProceedEnginePitchSound()
    {
        float pitch = Maths.Clamp(accelerationImitation + MinPitch, MinPitch, MaxPitch);
        EngineAudioSource?.Pitch = Maths.Lerp(EngineAudioSource.Pitch, pitch, Clock.Delta);
    }

    private void SlowUpdate()
    {
        LookAhead(calculateStartSpeed ? cruiseVel / DrivableVehicle.KmhPerMetreASecond : drive!.Speed);
        if (IsOutOfPlay(drive!.Position))
            DestroyVehicle();
    }

    private bool IsOutOfPlay(Vector3 position)
    {
        SectorManager sectors = SectorManager.Instance;
        bool isNew = Clock.SinceSceneLoad - initTime <= GraceTime && sectors.IsInActiveSector(initPoint);
        return !sectors.IsInActiveSector(position) && !isNew && !CameraManager.Instance.IsInCameraFrustrum(position);
    }
}

/*
 * Steers a vehicle by turning a wanted direction and speed into a push and a turn on each physics
 * step. InitChase and InitWaypointTour both go through Init, which binds the drivetrain and sets
 * isWorking; from then on OnPhysicsStep runs the chosen tactic. A tactic ends in Head or PullUp,
 * where the sensor contacts gathered since the last step correct throttle and steering before they
 * reach the drivetrain. Halt stops the stepping but keeps the drivetrain, while DeInit lets go of
 * it and resets the state for another Init.
 */
namespace Game.Vehicle;

/// <summary>
/// Drives a vehicle after the player: by the navigation mesh from afar, straight at him from close by. When he stands still within
/// reach, or a police car's quarry has lost his last star, it stops and lets the crew out, and never drives again.
/// </summary>
public partial class Autopilot : Component
{
    private const float SteerMaxAngle = 60f;
    private const float RotateForce = 10000f;
    private const float TankTurnFactor = 2000f;
    private const float PullForce = 300000f;
    private const float EngineTorque = 10000f;
    private const float BrakeTorque = 10f;
    /// <summary>
    /// Applies to the push alone, not to the engine torque: full throttle against the motion gives
    /// 300000 * 3 = 900000.
    /// </summary>
    private const float OnBrakeForceMultiplier = 3f;

    /// <summary>Kilometres an hour: the most at which a chase begins or a tour is driven.</summary>
    private const float SpeedLimit = 100f;

    // Metres.
    private const float CheckDistance = 10f;
    /// <summary>
    /// Measured to the aim point, which lies TargetForwardShift ahead of the quarry, and not to the
    /// quarry himself.
    /// </summary>
    private const float CheckChaseDistance = 2f;
    private const float NavigatorToUseDistance = 30f;
    private const float TargetForwardShift = 5f;

    /// <summary>The share of the cruising speed at which the vehicle turns round.</summary>
    private const float TurningShare = 0.1f;

    // Seconds.
    private const float ReplanPeriod = 1f;
    private const float SensorPeriod = 0.5f;

    /// <summary>On a child object. It only plans.</summary>
    public NavAgent NavigationAgent = null!;
    public Signal m_OnInit = new();
    public Signal m_DeInit = new();

    private readonly SlowUpdateProc slowUpdateProc;
    /// <summary>
    /// Null before Init and after DeInit, but still set after Halt, so Vehicle and Root stay
    /// readable once the crew is out.
    /// </summary>
    private Drivetrain? drive;
    private SoundSource? engineAudioSource;
    private Tactic tactic;
    private Vector3[] waypoints = [];
    private int waypointIndex;
    /// <summary>
    /// Negative infinity makes the first SetDestination pass its time check whatever the clock
    /// says.
    /// </summary>
    private float lastTimeSetDestination = float.NegativeInfinity;

    /// <summary>Kilometres an hour.</summary>
    private float cruiseVel = 20f;

    public Autopilot() => slowUpdateProc = new SlowUpdateProc(UpdateSensors, SensorPeriod);

    public enum Tactic
    {
        Chase,
        WaypointTour,
    }

    public DrivableVehicle? Vehicle => drive?.Vehicle;
    public RigidBody? Root => drive?.Body;
    public bool isWorking { get; private set; }

    /// <summary>The player's vehicle while he drives, else his own body.</summary>
    internal static RigidBody Quarry
    {
        get
        {
            PlayerInteractionsManager player = PlayerInteractionsManager.Instance;
            return player.IsDrivingAVehicle() ? player.LastDrivableVehicle!.MainRigidbody : player.Player.rigidbody;
        }
    }

    public void InitChase(RigidBody vehicleBody)
    {
        Init(Tactic.Chase, vehicleBody);
        cruiseVel = Vehicle!.MaxSpeed;
        // The cap holds for the launch only: with a MaxSpeed of 180 it starts at 100 km/h, about
        // 27.8 m/s, and may then chase at 180.
        vehicleBody.Velocity = vehicleBody.Object.Forward * (MathF.Min(cruiseVel, SpeedLimit) / DrivableVehicle.KmhPerMetreASecond);
        // Raised after Init, so that a listener such as the turret's Setup finds Vehicle set.
        m_OnInit.Invoke();
    }

    /// <summary>Drives a loop, beginning with its nearest point.</summary>
    public void InitWaypointTour(Vector3[] tour, RigidBody vehicleBody)
    {
        Init(Tactic.WaypointTour, vehicleBody);
        (waypoints, waypointIndex) = (tour, 0);
        // A MaxSpeed of 160 and a roll of 50 give 80 km/h; 200 and a roll of 60 give 120, cut to
        // 100.
        cruiseVel = MathF.Min(Vehicle!.MaxSpeed * Dice.Range(20, 70) / 100f, SpeedLimit);
        // MinBy would throw on an empty tour. A single point needs no search, and the first steps
        // plan the way to it.
        if (tour.Length < 2)
            return;
        waypointIndex = tour.Index().MinBy(entry => entry.Item.DistanceTo(vehicleBody.Position)).Index;
        NavigationAgent.SetDestination(tour[waypointIndex]);
    }

    public void Init(Tactic chosen, RigidBody vehicleBody)
    {
        tactic = chosen;
        drive = new Drivetrain(vehicleBody);
        drive.StartEngineSound(engineAudioSource);
        drive.Idle(brakeTorque: 0f);
        // Needs drive, whose speed sets the length of the boxes, and the sensors that OnCreated
        // has collected; a missing kind throws here.
        InitSensors(drive.Vehicle.VehicleSpecificPrefab);
        NavigationAgent.Object.Active = true;
        (isWorking, DriverExit, DriverWasKilled) = (true, false, false);
    }

    /// <summary>
    /// Clearing instanceDriver leaves ChangeDropedCopKillEvent with nothing to unhook, so that has
    /// to be called first if it is wanted. The police slot is untouched; FreeCopSlot gives it back.
    /// </summary>
    public void DeInit()
    {
        NavigationAgent.Object.Active = false;
        engineAudioSource?.Clip = null;
        drive?.Idle(brakeTorque: 0f);
        drive?.Turn(torque: 0f, wheelAngle: 0f);
        (isWorking, isStacked, DriverExit, DriverWasKilled) = (false, false, false, false);
        (stackTimer, stackSteerSign, exitBlockTime) = (0f, 0, 0f);
        (drive, waypoints, instanceDriver) = (null, [], null);
        // Listeners run when Vehicle and Root are already null.
        m_DeInit.Invoke();
    }

    /// <summary>Brings the vehicle to a dead stop, for good.</summary>
    protected void Halt()
    {
        // OnPhysicsStep returns at once from now on, until Init sets this again.
        isWorking = false;
        drive?.Body.Velocity = Vector3.Zero;
        drive?.Idle(BrakeTorque);
        NavigationAgent.Stop();
    }

    protected override void OnCreated()
    {
        if (NavigationAgent is null && GameManager.ShowDebugs)
            Log.Error($"{Object.Name}: the navigation agent was not found");
        engineAudioSource = Object.Get<SoundSource>();
        foreach (CollisionTrigger sensor in Triggers.GetAllBelow<CollisionTrigger>())
            sensors[sensor.SensorType] = sensor.Object.Require<BoxCollider>();
    }

    protected override void OnPhysicsStep()
    {
        if (!isWorking || drive is not { } car)
            return;
        if (car.Vehicle.DeepInWater)
        {
            Drowning();
            return;
        }

        slowUpdateProc.ProceedOnFixedUpdate();
        // Comes before the tactic, so that a vehicle found stuck begins to back out in this same
        // step.
        CountStuckTime(car);
        if (tactic == Tactic.Chase)
            ChaseFixedUpdate(car);
        else
            WaypointTourFixedUpdate(car);
        // Reads the field again instead of car, because the tactic may have let the crew out
        // through the virtual DropPassangers; a drive cleared by then is skipped.
        drive?.Stabilize();
        // Contacts are cleared only after the tactic has used them; those reported from here on
        // count for the next step.
        DropSensorsStatus();
    }

    private static void ThrottleFixedUpdate(Drivetrain car, float throttle) =>
        car.Push(throttle * PullForce * (car.IsBraking(throttle) ? OnBrakeForceMultiplier : 1f), throttle * EngineTorque);

    private static void SteeringFixedUpdate(Drivetrain car, float steer) =>
        car.Turn(steer * RotateForce * (car.Vehicle is DrivableTank ? TankTurnFactor : 1f), steer * SteerMaxAngle * car.LockShare);

    private void Drowning() => Halt();

    private void ChaseFixedUpdate(Drivetrain car)
    {
        RigidBody target = Quarry;
        // Height is left out, so a player on a bridge right overhead counts as close.
        float distance = car.Position.XZ.DistanceTo(target.Position.XZ);
        if (HasGivenUp)
            PullUp(car, car.Forward);
        else if (distance < MaxDistanceToDrop && target.Velocity.Length() * DrivableVehicle.KmhPerMetreASecond < MaxTargetVelocityToDrop)
            PullUp(car, target.Object.Forward);
        else
            Pursue(car, target.Position + target.Object.Forward * TargetForwardShift, isFar: distance > NavigatorToUseDistance);
        // Runs down in all three branches, so a chase resumed between two tries of the door does
        // not prolong the wait.
        if (exitBlockTime > 0f)
            exitBlockTime -= Clock.Delta;
    }

    private void Pursue(Drivetrain car, Vector3 point, bool isFar)
    {
        if (isFar)
            SetDestination(point, ReplanPeriod);
        Vector3 direction = isFar ? NavigationAgent.DesiredVelocity : point - car.Position;
        // With the aim behind, a cruising speed of 150 drops to 15 km/h for the turn.
        float cruise = Vector3.Dot(direction, car.Forward) < 0f ? cruiseVel * TurningShare : cruiseVel;
        // A wanted speed of 0 brakes: with the front sensor clear, 3 km/h gives a throttle of
        // -0.6, and 5 or more gives -1.
        Head(car, direction, car.Position.Flat.DistanceTo(point) < CheckChaseDistance ? 0f : cruise);
    }

    private void WaypointTourFixedUpdate(Drivetrain car)
    {
        if (waypoints.Length == 0)
            return;
        if (car.Position.DistanceTo(waypoints[waypointIndex]) < CheckDistance)
            waypointIndex = (waypointIndex + 1) % waypoints.Length;
        // Just after a waypoint is reached the new one may wait up to ReplanPeriod, and the old
        // path is followed meanwhile.
        SetDestination(waypoints[waypointIndex], ReplanPeriod);
        Head(car, NavigationAgent.DesiredVelocity, cruiseVel);
    }

    private void Head(Drivetrain car, Vector3 direction, float shouldBeSpeed)
    {
        float steer = car.SteerFor(direction);
        // An aim behind calls for full lock: a steer of 0.2 becomes 1.
        if (Vector3.Dot(direction, car.Forward) < 0f)
            steer = Maths.Sign(steer);
        ProceedSensors(out float throttle, ref steer, shouldBeSpeed);
        // Must follow ProceedSensors, which sets the throttle to 0 while the vehicle is stuck and
        // would wipe out the reversing throttle.
        ProceedStack(ref throttle, ref steer);
        ThrottleFixedUpdate(car, throttle);
        SteeringFixedUpdate(car, steer);
    }

    private void SetDestination(Vector3 point, float timeOut)
    {
        // A call that comes too early is dropped, not queued; callers repeat theirs on each step
        // with a fresh point.
        if (Clock.Now - lastTimeSetDestination < timeOut)
            return;
        NavigationAgent.SetDestination(point);
        lastTimeSetDestination = Clock.Now;
    }
}

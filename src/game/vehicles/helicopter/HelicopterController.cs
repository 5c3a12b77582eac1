/*
 * Takes a helicopter from boarding through flight to the pilot's exit. Init starts a wait for the
 * pilot to climb in, after which each physics step spins up the rotor, probes for the ground and,
 * at sufficient rotor speed, lets Fly turn input into forces. Climb, tilt and side push are kept
 * between steps, so they build up and fade gradually. DeInit splits by IsGrounded: a landed
 * helicopter is let go at once, a flying one after the pilot's jump. Water overrides the controls
 * through Drowning.
 */
namespace Game.Vehicle;

/// <summary>
/// Flies a helicopter. Once the rotor is up to speed it weighs nothing; the stick tilts it along, and it turns with the camera.
/// </summary>
public sealed class HelicopterController : VehicleController
{
    /// <summary>
    /// Seconds in which the pilot climbs in, and the controls wait. The camera does not: the view behind a pilot who sits in the cabin
    /// would stand inside the tail, which it passes through once the helicopter is his.
    /// </summary>
    public const float GetInAnimationLength = 5f;

    /// <summary>Metres above the sea.</summary>
    public const float Ceiling = 300f;

    private const string LiftAxeName = "Vertical_Heli";
    /// <summary>
    /// The ray starts 0.2 above the helicopter's origin and is 1 long, so it finds ground down to
    /// 0.8 below the origin.
    /// </summary>
    private const float GroundRayLift = 0.2f;
    private const float GroundRayLength = 1f;

    /// <summary>A climb value smaller than this counts as none.</summary>
    private const float LevelFlight = 0.05f;
    private const float ParkedAngularDrag = 0.05f;
    private const float EvacuationPush = 2f;
    private const float LookAhead = 100f;

    public LayerMask GroundLayerMask;

    /// <summary>Degrees per step, and the most degrees.</summary>
    public float TiltAngleSpeed = 1f;
    public float MaxTiltAngle = 30f;

    /// <summary>The climbing acceleration gained per step, its limit, and the rate at which the opposite input takes it away.</summary>
    public float VerticalMovementVelocity = 0.2f;
    public float MaxVerticalVelocity = 20f;
    public int VerticalMovementBrakeForce = 6;

    /// <summary>The level acceleration gained per step, and its limit.</summary>
    public float SideMovementForce = 0.5f;
    public float MaximumSideForce = 25f;
    public float TorqueForce = 200000f;

    /// <summary>The rotor gains 1 a second.</summary>
    public float MaxBladesRotateSpeed = 20f;
    public float AvaibleToFlyBladesRotateSpeed = 10f;
    public float RigidbodyAngularDrag = 2f;

    private DrivableHelicopter? currentHelicopter;
    private float verticalForce;
    private float xTiltAngle;
    private float zTiltAngle;
    private float zForce;
    private float xForce;

    /// <summary>
    /// Starts as true, so leaving before the first ground probe takes the landed path in DeInit.
    /// </summary>
    public bool IsGrounded { get; private set; } = true;
    public bool InitializedGetter => IsInitialized;

    /// <summary>
    /// The speed is stored on the helicopter, so the rotor can go on turning after this controller
    /// lets go. Usable only between Init and DeInit, while currentHelicopter is set.
    /// </summary>
    private float Blades
    {
        get => currentHelicopter!.CurrentBladesRotateSpeed;
        set => currentHelicopter!.CurrentBladesRotateSpeed = value;
    }

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        (IsInitialized, IsGrounded, verticalForce) = (false, true, 0f);
        currentHelicopter = (DrivableHelicopter)drivableVehicle;
        OpenCabine(true);
        Run(DeferredInit());
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        // Stops a pending DeferredInit, which would otherwise switch the controls on after the
        // pilot has left.
        StopRoutines();
        if (IsGrounded)
        {
            LetFall();
            ThrottleBack();
        }
        else
        {
            // By the time this runs currentHelicopter is null, so EvacuationTilt works on the body
            // alone and must not touch Blades.
            CallAfter(PlayerInteractionsManager.JumpOutFromHelicopterAnimationLenght, EvacuationTilt);
        }

        Level();
        OpenCabine(false);
        // From here on the physics step does nothing, so it cannot switch gravity off again.
        // ThrottleBack, which needs the reference, has to run earlier.
        currentHelicopter = null;
        DeInitAfter((VehicleSpecific as HelicopterSpecific)?.GetOutAnimationTime ?? 0f, callbackAfterDeInit);
    }

    public override void StopVehicle(bool inMoment)
    {
        IsInitialized = false;
        ThrottleBack();
    }

    protected override void Drowning()
    {
        base.Drowning();
        StopVehicle(false);
        Blades = MathF.Max(Blades - Clock.StepLength, 0f);
        TiltControl(0f, 0f);
        VerticalControl(-1f);
    }

    protected override void OnPhysicsStep()
    {
        if (currentHelicopter is null)
            return;
        // Tested ahead of IsInitialized, because Drowning clears that flag and must still run at
        // each further step in the water.
        if (currentHelicopter.WaterSensor is { InWater: true })
            Drowning();
        if (!IsInitialized)
            return;

        base.OnPhysicsStep();
        Blades = MathF.Min(Blades + Clock.StepLength, MaxBladesRotateSpeed);
        // From a standstill the rotor needs 10 seconds to reach 10, which with the 5 for climbing
        // in makes 15 before take-off. A rotor still turning at 6 needs only 4.
        bool avaibleToFly = Blades >= AvaibleToFlyBladesRotateSpeed;
        IsGrounded = Physics.Ray(Object.Position + Object.Up * GroundRayLift, -Object.Up, out _, GroundRayLength, GroundLayerMask);
        MainRigidbody.UsesGravity = !avaibleToFly;
        if (avaibleToFly)
            Fly();
    }

    private IEnumerable<Wait> DeferredInit()
    {
        yield return Wait.Seconds(GetInAnimationLength);
        IsInitialized = true;
        MainRigidbody.AngularDrag = RigidbodyAngularDrag;
    }

    private void OpenCabine(bool getIn)
    {
        if (VehicleSpecific is not HelicopterSpecific { CabinAnimator: { } cabin } || !DrivableVehicle.AnimateGetInOut)
            return;
        // The direction is set before the trigger, so the animator already has it when the door
        // clip is chosen.
        cabin.SetBool("EnterIn", getIn);
        cabin.SetTrigger("Open");
    }

    private void Fly()
    {
        VerticalControl(Axis(LiftAxeName));
        if (IsGrounded)
        {
            // Tilt and side push are cleared on the ground, so that the next lift-off starts
            // level.
            Level();
            return;
        }

        // Steering is negated because a roll to the right is a negative angle; TiltControl negates
        // it again for the sideways push.
        TiltControl(Axis(ThrottleAxeName), -Axis(SteerAxeName));
        HorizontralRotateControl();
    }

    /// <summary>
    /// Input in the direction of the present climb adds 0.2 a step, so 20 is reached from zero in
    /// 100 steps. Opposite input first brakes towards zero, six times as fast as no input does, and
    /// builds up the other way once the value is below LevelFlight. Without that threshold a value
    /// of exactly zero would stay in the braking branch for good.
    /// </summary>
    private void VerticalControl(float input)
    {
        if (input == 0f)
            verticalForce = Maths.Lerp(verticalForce, 0f, Clock.StepLength);
        else if (input * verticalForce > 0f || MathF.Abs(verticalForce) < LevelFlight)
            verticalForce += VerticalMovementVelocity * input;
        else
            verticalForce = Maths.Lerp(verticalForce, 0f, Clock.StepLength * VerticalMovementBrakeForce);

        // At the ceiling the full downward value replaces the pilot's. Back below it, a climb
        // input must first brake that value away.
        verticalForce = Object.Position.Y >= Ceiling ? -MaxVerticalVelocity : Within(verticalForce, MaxVerticalVelocity);
        MainRigidbody.AddLocalForce(Vector3.Up * verticalForce, Push.Acceleration);
    }

    private void TiltControl(float pitch, float roll)
    {
        xTiltAngle = Follow(xTiltAngle, pitch, TiltAngleSpeed, MaxTiltAngle);
        zTiltAngle = Follow(zTiltAngle, roll, TiltAngleSpeed, MaxTiltAngle);
        zForce = Follow(zForce, pitch, SideMovementForce, MaximumSideForce);
        xForce = Follow(xForce, -roll, SideMovementForce, MaximumSideForce);
        // Pitch and roll are set outright, while the heading is kept from the body so that the
        // turn towards the camera survives. At full input the tilt reaches 30 degrees in 30 steps,
        // the push its limit of 25 in 50.
        MainRigidbody.Rotation = Quaternion.FromAngles(xTiltAngle, MainRigidbody.Rotation.Angles.Y, zTiltAngle);
        MainRigidbody.AddForce(Object.DirectionToWorld(new Vector3(xForce, 0f, zForce)).Flat, Push.Acceleration);
    }

    /// <summary>Builds up with the input, and dies away without it.</summary>
    private static float Follow(float value, float input, float gain, float limit) =>
        input == 0f ? Maths.Lerp(value, 0f, Clock.StepLength) : Within(value + input * gain, limit);

    private static float Within(float value, float limit) => Maths.Clamp(value, -limit, limit);

    private void HorizontralRotateControl()
    {
        SceneObject camera = CameraManager.Instance.NexaCamera.Object;
        // The sideways part of the direction to a point 100 ahead of the camera: 0 when the nose
        // points at it, 0.5 at 30 degrees to the right, which gives a torque of 100000. It fades
        // as the nose comes round.
        float side = Object.PointToLocal(camera.Position + camera.Forward * LookAhead).Normalized.X;
        MainRigidbody.AddLocalTorque(Vector3.Up * (side * TorqueForce));
    }

    private void Level() => (xTiltAngle, zTiltAngle, zForce, xForce) = (0f, 0f, 0f, 0f);

    /// <summary>
    /// Lowers the speed to the take-off threshold but never raises it: 16 becomes 10, 7 stays 7.
    /// </summary>
    private void ThrottleBack() => Blades = MathF.Min(Blades, AvaibleToFlyBladesRotateSpeed);

    private void LetFall() => (MainRigidbody.UsesGravity, MainRigidbody.AngularDrag) = (true, ParkedAngularDrag);

    private void EvacuationTilt()
    {
        LetFall();
        MainRigidbody.AddLocalForce(Vector3.Right * EvacuationPush, Push.VelocityChange);
        MainRigidbody.AddLocalTorque(Vector3.Back * EvacuationPush, Push.Acceleration);
    }
}

/*
 * Turns throttle and steering into wheel torque, brakes and a yaw push on the hull. Each powered
 * physics step drives, brakes, reads the controls and updates the sound, in that order, and the
 * fields motorInput, steerInput, reversing and speed carry the result to the next step. Init must
 * come first, since it fetches the tank and its wheels. Once the engine is off these steps cease,
 * and Hold leaves the wheels braked.
 */
namespace Game.Vehicle;

/// <summary>Drives a tank by running its two tracks at different speeds. Its speeds are metres per second times three.</summary>
public sealed partial class TankController : VehicleController
{
    private const float SpeedFactor = 3f;
    private const float MaxDrivenRpm = 1000f;

    /// <summary>Pulling back brakes above this many turns a minute, and reverses below.</summary>
    private const float ReverseBelowRpm = 50f;
    private const float RollingBackRpm = -10f;
    private const float MaxReverseSpeed = 30f;
    private const float GentleBrakeBelowSpeed = 25f;
    private const float GentleBrakeShare = 1f / 5f;
    private const float ParkingBrakeShare = 10f;
    private const float DeadZone = 0.1f;

    /// <summary>Radians per second.</summary>
    private const float MaxYawRate = 1f;
    private const float FastestSpin = 5f;
    private const float DragPerAcceleration = 1f / 10f;

    public float TrackOffset;
    public float TrackScrollSpeedMultipler = 1f;

    /// <summary>The share of the torque by speed.</summary>
    public Curve EngineTorqueCurve = Curve.Constant(1f);

    /// <summary>Newton-metres on each wheel.</summary>
    public float EngineTorque = 250f;
    public float BrakeTorque = 250f;
    public float MaxSpeed = 80f;

    /// <summary>Radians per second squared.</summary>
    public float SteerTorque = 3f;

    private DrivableTank tank = null!;
    private SprungWheel[] allWheelColliders = [];
    private bool reversing;
    private float speed;
    private float lastVelocity;
    private float motorInput;
    private float steerInput;

    public bool EngineEnabled => engineEnabled;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        engineEnabled = true;
        base.Init(drivableVehicle);
        tank = (DrivableTank)drivableVehicle;
        // SmokeInit walks this array to put an effect on each wheel, so it has to be filled before
        // that call.
        allWheelColliders = [.. tank.Left.WheelColliders, .. tank.Right.WheelColliders];
        (motorInput, steerInput, lastVelocity) = (0f, 0f, 0f);
        // Replaces the field's own default with the vehicle's limit, scaled by the player's
        // driving stat.
        MaxSpeed = tank.MaxSpeed * PlayerStat(StatsList.DrivingMaxSpeed);
        MainRigidbody.MaxAngularVelocity = FastestSpin;
        SoundInit();
        SmokeInit();
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        DisableEngine();
        // Ten times the normal brake, 2500 by default, keeps an empty tank in place. Braking
        // overwrites it in the next driver's first powered step.
        Hold(BrakeTorque * ParkingBrakeShare);
        base.DeInit(callbackAfterDeInit);
    }

    public override void DisableEngine()
    {
        base.DisableEngine();
        SmokeDeinit();
        EngineRunningAudioSource?.Stop();
    }

    protected override void Drowning()
    {
        DisableEngine();
        Hold(BrakeTorque);
    }

    // The forces of a step answer the inputs of the step before.
    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized || !engineEnabled)
            return;
        Engine();
        Braking();
        Inputs();
        AudioSetup();
    }

    protected override void OnFrame()
    {
        if (!IsInitialized)
            return;
        tank.Right.WheelsAlign(TrackOffset, TrackScrollSpeedMultipler);
        tank.Left.WheelsAlign(TrackOffset, TrackScrollSpeedMultipler);
    }

    private void Inputs()
    {
        motorInput = Axis(ThrottleAxeName);
        // Pulling back at 80 turns a minute is left to Braking; at 40 it sets this flag and the
        // wheels are driven backwards.
        reversing = motorInput < 0f && tank.Left.FirstRpm < ReverseBelowRpm;
        // The tank moves backwards though the driver isn't reversing, for example down a slope.
        // Steering is mirrored here for that case, while in reverse Engine flips the yaw push
        // instead.
        bool rollsBack = tank.Left.FirstRpm < RollingBackRpm && tank.Right.FirstRpm < RollingBackRpm && !reversing;
        steerInput = rollsBack ? -Axis(SteerAxeName) : Axis(SteerAxeName);
        speed = MainRigidbody.Velocity.Length() * SpeedFactor;

        float velocity = Vector3.Dot(MainRigidbody.Velocity, Object.Forward);
        // Only a gain in forward speed causes drag. Gaining 0.1 m/s in a step of 0.02 s is 5 m/s²,
        // which gives 0.5; from 10 m/s² on it stays at 1, and slowing down gives 0.
        MainRigidbody.Drag = Maths.Clamp01((velocity - lastVelocity) / Clock.StepLength * DragPerAcceleration);
        lastVelocity = velocity;
    }

    private void Engine()
    {
        ApplyingMotorTorque(tank.Left.WheelColliders, 1f);
        ApplyingMotorTorque(tank.Right.WheelColliders, -1f);
        // The push needs the third wheel of at least one side on the ground, and it stops once the
        // hull yaws at MaxYawRate in either direction.
        if ((tank.Left.CanSteer || tank.Right.CanSteer) && MathF.Abs(MainRigidbody.AngularVelocity.Y) < MaxYawRate)
            MainRigidbody.AddLocalTorque(Vector3.Up * (steerInput * (reversing ? -SteerTorque : SteerTorque)), Push.Acceleration);
    }

    private void ApplyingMotorTorque(SprungWheel[] wheels, float side)
    {
        // Side is 1 for the left track and -1 for the right. Full throttle with steering 0.5 gives
        // shares of 1 and 0.5; no throttle with steering 1 gives 1 and -1, which turns the tank on
        // the spot.
        float forward = Maths.Clamp(Maths.Clamp01(motorInput) + steerInput * side, -1f, 1f) * EngineTorque * EngineTorqueCurve.At(speed);
        foreach (SprungWheel wheel in wheels)
        {
            // Speed has no sign, so this limit holds in both directions. In reverse both tracks
            // get equal torque, and only the yaw push in Engine steers.
            if (speed > MaxSpeed)
                wheel.MotorTorque = 0f;
            else if (reversing)
                wheel.MotorTorque = speed < MaxReverseSpeed ? motorInput * EngineTorque : 0f;
            else
                wheel.MotorTorque = wheel.IsGrounded && MathF.Abs(wheel.Rpm) < MaxDrivenRpm ? forward : 0f;
        }
    }

    /// <summary>
    /// The brake is set in every powered step, so a share of 0 also releases what an earlier step
    /// or Hold left on. Pulling back by 0.6 above the reverse threshold gives 250 * 0.6 = 150, and
    /// coasting slowly with the stick centred gives 50.
    /// </summary>
    private void Braking()
    {
        float share = 0f;
        if (motorInput < -DeadZone && tank.Left.FirstRpm > ReverseBelowRpm)
            share = -motorInput;
        else if (motorInput == 0f && speed < GentleBrakeBelowSpeed && MathF.Abs(steerInput) < DeadZone)
            share = GentleBrakeShare;
        foreach (SprungWheel wheel in allWheelColliders)
            wheel.BrakeTorque = BrakeTorque * share;
    }

    /// <summary>
    /// Motor torque is cleared as well, because ApplyingMotorTorque no longer runs to replace the
    /// last value.
    /// </summary>
    private void Hold(float torque)
    {
        foreach (SprungWheel wheel in allWheelColliders)
            (wheel.MotorTorque, wheel.BrakeTorque) = (0f, torque);
    }
}

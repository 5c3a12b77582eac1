/*
 * Turns the player's axes into torque, steering, braking and lean for a motorbike. Init must come
 * first, as it finds the wheels and the top speed that the rest relies on. Each frame Inputs fills
 * the input fields, which Drive, the gear and sound steps and Braking then use, so it has to run
 * before them. Roll leans the bike in the late frame, and the physics step adds the pitching
 * torque. DropFrom ends the ride the hard way, with a ragdoll for the rider and a falling bike.
 */
namespace Game.Vehicle;

/// <summary>Rides a motorbike: the car's gearbox and sounds, with rear-wheel drive, a lean into curves, and wheelies.</summary>
public sealed class MotorcycleController : CarController
{
    /// <summary>Metres per second of an impact that throws the player off.</summary>
    private const float DropSpeed = 15f;

    /// <summary>The share of a gap that steering and lean close per second.</summary>
    private const float SteerRate = 4f;
    private const float RollRate = 4f;
    /// <summary>
    /// Multiplies SteerRate while the steering axis is at rest, so the bars straighten five times
    /// as fast as they turn.
    /// </summary>
    private const float CenteringBoost = 5f;

    /// <summary>The share of the steering that is lost at top speed.</summary>
    private const float SteerLossAtTopSpeed = 0.25f;

    /// <summary>Newtons for each unit of acceleration.</summary>
    private const float PushForce = 100f;
    private const float ReverseShare = 0.25f;
    private const float ReverseBelowSpeed = 10f;
    private const float LeanDeadZone = 0.5f;
    private const float GroundPitchTorque = 2000f;
    private const float AirPitchTorque = 5000f;

    /// <summary>Newton-metres.</summary>
    public float EngineTorque = 1500f;
    public float Brake = 2500f;

    /// <summary>Degrees at full lock, standing.</summary>
    public float SteerAngle = 40f;

    /// <summary>Throttle and steering are dead.</summary>
    public bool crashed;

    private WheelPair wheels = null!;
    private SimpleWheelController FrontWheelController = null!;
    private SimpleWheelController RearWheelController = null!;
    private MotorcycleSpecific motorcycleSpecific = null!;
    private Vector3 helmStartRotation;
    private float maxSpeed;
    private float MotorInput;
    private float steerInput;
    private float leanInput;
    private bool reversing;

    /// <summary>
    /// Runs from 1 at a standstill to 0.75 at top speed; at half of top speed it is 0.875.
    /// </summary>
    private float SteerShare => 1f - SteerLossAtTopSpeed * MathF.Abs(speed) / maxSpeed;

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        motorcycleSpecific = (MotorcycleSpecific)VehicleSpecific;
        // The rest pose, from which Drive works out each handlebar angle afresh, so that turns do
        // not add up. DeInit puts it back.
        helmStartRotation = motorcycleSpecific.Helm.LocalAngles;
        Run(SwithDriverModelDelay(true, motorcycleSpecific.GetOutAnimationTime));

        wheels = new WheelPair(drivableVehicle);
        FrontWheelController = wheels.FrontWheelCollider.Object.Require<SimpleWheelController>();
        RearWheelController = wheels.RearWheelCollider.Object.Require<SimpleWheelController>();
        FrontWheelController.WheelPoint = motorcycleSpecific.FrontWheelPoint;
        BrakeAudioSource?.Loop = true;
        // SteerShare and Roll divide by this, so it must be set, and not zero, before the first
        // frame.
        maxSpeed = CalcMaxSpeed(reverse: false);
    }

    /// <summary>
    /// The inputs are zeroed because Inputs eases steerInput on from its last value, and the next
    /// ride would otherwise begin with this one's steering.
    /// </summary>
    public override void DeInit(Action? callbackAfterDeInit)
    {
        motorcycleSpecific.Helm.LocalAngles = helmStartRotation;
        FrontWheelController.WheelPoint = null;
        (MotorInput, steerInput) = (0f, 0f);
        wheels.Park(Brake, primordialCenterOfMass);
        base.DeInit(callbackAfterDeInit);
    }

    /// <summary>A hard impact throws the player off, and so does any touch with both wheels in the air.</summary>
    public void DropFromSpeed(float relativeSpeed)
    {
        if (MathF.Abs(relativeSpeed) >= DropSpeed || !wheels.TouchesGround)
            DropFrom();
    }

    public override void DropFrom()
    {
        PlayerInteractionsManager interactions = PlayerInteractionsManager.Instance;
        // Knocks can come from a collision or from BikeTrigger at any moment, so one without a
        // ride, or when getting out is not possible, is ignored.
        if (!IsInitialized || !Object.ActiveInScene || !interactions.IsPossibleGetOut())
            return;
        // Bike and rider are fetched up front, so the steps below do not depend on what
        // GetOutFromVehicle does to this controller's fields.
        var bike = (DrivableMotorcycle)DrivableVehicle;
        Player rider = player!;
        // The rider is raised and detached before the ragdoll replaces him, so that it starts
        // above the bike and not as a part of it.
        rider.Object.Position += Vector3.Up;
        rider.Object.SetParent(null);
        interactions.ResetCharacterHipsPlace();
        rider.ReplaceOnRagdoll(true, MainRigidbody.Velocity, false);
        interactions.GetOutFromVehicle(true);
        bike.LoseBalance();
    }

    protected override void OnFrame()
    {
        // A frame that takes no time, as in a stopped game, must not read keys or drive.
        if (!IsInitialized || Clock.Delta == 0f)
            return;
        Inputs();
        player!.stats.stamina.DoFixedUpdate();
        Drive();
        ShiftGears(MotorInput);
        ProceedEnginePitchSound(MotorInput);
        Braking();
        BrakeEffect();
    }

    protected override void OnLateFrame()
    {
        if (IsInitialized)
            Roll();
    }

    protected override void OnPhysicsStep()
    {
        // The torque is added per physics step, so the frame rate does not alter it. A lean input
        // of 0.8 gives 1600 on the ground and 4000 in the air.
        if (IsInitialized && MathF.Abs(leanInput) > LeanDeadZone)
            MainRigidbody.AddLocalTorque(Vector3.Right * (leanInput * (wheels.TouchesGround ? GroundPitchTorque : AirPitchTorque)));
    }

    private IEnumerable<Wait> SwithDriverModelDelay(bool isGetin, float time)
    {
        yield return Wait.Seconds(time);
        SwithDriverModel(isGetin);
    }

    private void SwithDriverModel(bool isGetin)
    {
        // Without a current body there are no bones to hand over.
        if (!isGetin || PlayerManager.Instance.CurrentStuffHelper is not { } body)
            return;
        MotorcicleHandsPositionController hands = motorcycleSpecific.HandsController;
        hands.SetArms(body.LeftUpperArm, body.LeftForeArm, body.RightUpperArm, body.RightForeArm);
        (hands.spine.spineTransform, hands.spine.chestTransform) = (body.Spine, body.Chest);
    }

    private void Inputs()
    {
        if (DrivableVehicle.IsSunk)
        {
            MotorInput = 0f;
            EngineAudioSource?.Stop();
            return;
        }

        leanInput = Axis(LeanAxeName);
        float steer = Axis(SteerAxeName);
        MotorInput = crashed ? 0f : Axis(ThrottleAxeName);
        // Closes a share of the gap to the axis. Standing, with a frame of 0.02 seconds, that is 8
        // percent, or 40 percent once the axis is released.
        steerInput =
            crashed ? 0f : Maths.Lerp(steerInput, steer, Clock.Delta * SteerRate * SteerShare * (steer == 0f ? CenteringBoost : 1f));
        // The limit just above zero lets a standing bike reverse. Rolling forwards faster than
        // that, a negative throttle gives no torque in Drive and is left to Braking.
        reversing = MotorInput < 0f && Object.DirectionToLocal(MainRigidbody.Velocity).Z < 0.1f;
    }

    private void Drive()
    {
        FrontWheelController.ResetWheelCollider();
        RearWheelController.ResetWheelCollider();
        speed = CalcSpeedKmh();
        // SteerShare counts here as well as in the easing: at top speed full steering reaches 0.75
        // of 40 degrees, which is 30.
        float lockShare = steerInput * SteerShare;
        wheels.FrontWheelCollider.SteerAngle = SteerAngle * lockShare;
        motorcycleSpecific.Helm.LocalAngles = helmStartRotation + Vector3.UnitZ * (motorcycleSpecific.HelmAngle * lockShare);

        SprungWheel rear = wheels.RearWheelCollider;
        if (speed > maxSpeed)
        {
            rear.MotorTorque = 0f;
        }
        else if (reversing)
        {
            // MotorInput is negative here, so the torque is too: full reverse gives -1 * 1500 *
            // 0.25 = -375.
            rear.MotorTorque = speed < ReverseBelowSpeed ? MotorInput * EngineTorque * ReverseShare : 0f;
        }
        else
        {
            float throttle = Maths.Clamp01(MotorInput);
            // The bounds hold full throttle between 150 and 3000 newton-metres, whatever the gear.
            rear.MotorTorque = Maths.Clamp(gearEffect, 0.1f, 2f) * throttle * EngineTorque;
            // This push acts on the body and not through the wheel, so without the check the bike
            // could speed up in mid-air.
            if (wheels.TouchesGround)
                MainRigidbody.AddForce(
                    Object.Forward * (PushForce * DrivableVehicle.Acceleration * PlayerStat(StatsList.CarAcceleration) * throttle));
        }
    }

    private void Braking()
    {
        isBraking = wheels.Brake(MotorInput, reversing, Brake);
        // A negative MotorInput points this force backwards: at -1 it is 2500 / 10 = 250 newtons.
        if (isBraking && wheels.TouchesGround)
            MainRigidbody.AddForce(Object.Forward * (MotorInput * Brake / 10f));
    }

    private void Roll()
    {
        SceneObject bike = DrivableVehicle.Object;
        // In the air, or tipped on its side or beyond, the bike is left to the physics.
        if (!wheels.TouchesGround || bike.Up.Y <= 0f)
            return;
        // The lean grows with speed up to speedToNextGear and is full above it. With a
        // MaxLeanAngle of 40 and half steering, a quarter of top speed gives -5 degrees below that
        // mark, and -20 above it.
        float target = -motorcycleSpecific.MaxLeanAngle * steerInput * (speed <= speedToNextGear ? speed / maxSpeed : 1f);
        Vector3 angles = bike.Angles;
        // Only the roll is replaced; heading and pitch stay as they are. LerpAngle takes the short
        // way round, so 350 degrees reaches 5 through zero.
        bike.Angles = angles with { Z = Maths.LerpAngle(angles.Z, target, Clock.Delta * RollRate) };
    }
}

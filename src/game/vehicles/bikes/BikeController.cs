namespace Game.Vehicle;

/// <summary>Rides a bicycle. Pedalling and hopping cost stamina.</summary>
public sealed class BikeController : VehicleController
{
    /// <summary>Metres per second of an impact that throws the player off.</summary>
    private const float DropSpeed = 14.8f;
    private const float DropDelay = 0.05f;

    /// <summary>Metres by which a thrown rider is lifted clear; twice that from a bicycle that lies on its side.</summary>
    private const float DropHeight = 2f;
    private const float LyingOver = 0.4f;

    /// <summary>Newtons, for one step.</summary>
    private const float JumpForce = 160000f;
    private const float StaminaPerJump = 3f;
    private const float ExhaustedStamina = 10f;
    private const float LeanDeadZone = 0.3f;
    private const float PitchTorque = 5000f;
    private const float ReverseShare = 1f / 5f;
    private const float ReverseBelowSpeed = 10f;

    /// <summary>Radians per second of roll that tip an abandoned bicycle off its balance, away from the rider.</summary>
    private const float ToppleSpin = -1f;

    /// <summary>Newton-metres.</summary>
    public float EngineTorque = 1500f;
    public float Brake = 2500f;

    /// <summary>Degrees at full lock.</summary>
    public float SteerAngle = 40f;

    /// <summary>Pedals and handlebar are dead: the rider is not yet in the saddle, or is leaving it the hard way.</summary>
    public bool crashed;

    private WheelPair wheels = null!;
    private float leanInput;

    /// <summary>Kilometres an hour.</summary>
    public float Speed { get; private set; }
    public float maxSpeed { get; private set; } = 180f;
    public float MotorInput { get; private set; }
    public float steerInput { get; private set; }
    public bool brakingNow { get; private set; }
    public bool reversing { get; private set; }

    private CharacterStat Stamina => player!.stats.stamina;

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        wheels = new WheelPair(drivableVehicle);
        Object.Require<BikeAnimatorController>().Init(((DrivableBike)drivableVehicle).animator);
        maxSpeed = drivableVehicle.MaxSpeed * PlayerStat(StatsList.DrivingMaxSpeed);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        MainRigidbody.Frozen = Freeze.None;
        MainRigidbody.AddLocalTorque(Vector3.Forward * ToppleSpin, Push.VelocityChange);
        MotorInput = 0f;
        wheels.Park(Brake, primordialCenterOfMass);
        Object.Require<BikeAnimatorController>().DeInit();
        base.DeInit(callbackAfterDeInit);
    }

    /// <summary>A hard impact throws the player off, and so does any touch with both wheels in the air.</summary>
    public void DropFromSpeed(float relativeSpeed)
    {
        if (MathF.Abs(relativeSpeed) >= DropSpeed || !wheels.TouchesGround)
            DropFrom();
    }

    public override void DropFrom() => Run(DropFromDelay());

    protected override void OnFrame()
    {
        if (!IsInitialized || Clock.Delta == 0f)
            return;
        Inputs();
        ProceedStamina();
        Lean();
        Drive();
        brakingNow = wheels.Brake(MotorInput, reversing, Brake);
    }

    protected override void OnLateFrame()
    {
        if (IsInitialized && wheels.TouchesGround)
            DrivableVehicle.Object.Angles = Object.Angles with { Z = 0f };
    }

    private void Inputs()
    {
        leanInput = Axis(LeanAxeName);
        if (Controls.GetButtonDown("Jump"))
            Jump();
        MotorInput = crashed ? 0f : Axis(ThrottleAxeName);
        steerInput = crashed ? 0f : Axis(SteerAxeName);
        reversing = MotorInput < 0f && Object.DirectionToLocal(MainRigidbody.Velocity).Z < 0f;
    }

    private void ProceedStamina()
    {
        if (MotorInput <= 0f)
        {
            Stamina.DoFixedUpdate();
            return;
        }

        Stamina.SetAmount(-Clock.Delta);
        if (Stamina.Current <= ExhaustedStamina)
            MotorInput = 0f;
    }

    private void Lean()
    {
        if (MathF.Abs(leanInput) > LeanDeadZone && MotorInput > 0f)
            MainRigidbody.AddLocalTorque(Vector3.Right * (leanInput * PitchTorque));
    }

    private void Drive()
    {
        Speed = CalcSpeedKmh();
        wheels.FrontWheelCollider.SteerAngle = steerInput * SteerAngle;
        float effort = !reversing ? Maths.Clamp01(MotorInput) : Speed < ReverseBelowSpeed ? MotorInput * ReverseShare : 0f;
        wheels.RearWheelCollider.MotorTorque = Speed > maxSpeed ? 0f : effort * EngineTorque;
    }

    private void Jump()
    {
        if (!wheels.RearWheelCollider.IsGrounded)
            return;
        Stamina.SetAmount(-StaminaPerJump);
        MainRigidbody.AddForce(Vector3.Up * JumpForce);
    }

    private IEnumerable<Wait> DropFromDelay()
    {
        crashed = true;
        yield return Wait.Seconds(DropDelay);
        PlayerInteractionsManager interactions = PlayerInteractionsManager.Instance;
        if (!IsInitialized || !interactions.IsPossibleGetOut())
            yield break;

        Player rider = player!;
        rider.Object.LocalPosition = Vector3.Up * DropHeight;
        if (Object.Up.Y < LyingOver)
            rider.Object.Position += Vector3.Up * DropHeight;
        rider.Object.SetParent(null);
        rider.ResetRotation();
        interactions.SwitchSkeletons(false, false);

        // The skeleton is still astride the frame, where a ragdoll would be torn apart.
        rider.GetMetarig().Position += Vector3.Up;
        rider.ReplaceOnRagdoll(true, out SceneObject ragdoll, false);
        ragdoll.Angles = ragdoll.Angles with { Z = 0f };
        interactions.GetOutFromVehicle(true);
    }
}

namespace Game.Vehicle;

/// <summary>A motorbike. It is held upright while someone rides it, and falls over when its rider is knocked off.</summary>
public sealed class DrivableMotorcycle : DrivableVehicle
{
    private const float DamageForDropMultipler = 0.003f;

    /// <summary>Metres per second of an impact that unseats a computer rider.</summary>
    private const float RiderDropSpeed = 10f;
    private const float StoppingTorque = 400f;

    /// <summary>The share of the way to its lean that a computer rider goes per second.</summary>
    private const float LeanRate = 15f;

    /// <summary>Radians per second of roll. A riderless bike is in perfect balance, and would stand for ever without a nudge.</summary>
    private const float ToppleSpin = 1f;

    public BikeTrigger? BikeTrigger;

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override bool IsAbleToEnter() => !IsSunk;

    public override void ConstraintsSetup(bool isIn) => MainRigidbody.Frozen = isIn ? Freeze.RotationZ : Freeze.None;

    public override Vector3 GetExitPosition(bool toLeft) => base.GetExitPosition(!toLeft);

    public override void Init()
    {
        GetVehicleStatus().Initialization(true);
        ChangeBodyColor(BodyRenderers);
        PoolManager.Instance.AddBeforeReturnEvent(this, _ => LoseBalance());
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ConstraintsSetup(true);
        BikeTrigger?.Init();
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.Enabled = false;
    }

    public override void StopVehicle()
    {
        foreach (SprungWheel wheel in Object.GetAllBelow<SprungWheel>())
            (wheel.MotorTorque, wheel.BrakeTorque) = (0f, StoppingTorque);
        MainRigidbody.Velocity = Vector3.Zero;
    }

    public override void SteerStabilization(float steer)
    {
        Vector3 angles = Object.Angles;
        Object.Angles = angles with { Z = Maths.LerpAngle(angles.Z, -steer / 2f, Clock.Delta * LeanRate) };
    }

    public override void SetDummyDriver(DummyDriver? driver)
    {
        base.SetDummyDriver(driver);
        if (driver?.DriverStatus is not { } hitBox)
            return;
        hitBox.DamageEvent += OnDriverStatusDamageEvent;
        PoolManager.Instance.AddBeforeReturnEvent(driver, _ =>
        {
            hitBox.DamageEvent -= OnDriverStatusDamageEvent;
            if (controller is null)
                LoseBalance();
        });
    }

    public override void OnDriverStatusDamageEvent(float damage, HitEntity? owner)
    {
        if (DummyDriver.IsAlive() && owner.IsAlive())
            KnockRiderOff(
                DummyDriver, owner, (DummyDriver.Object.Position - owner.Object.Position).Normalized * damage * DamageForDropMultipler);
    }

    /// <summary>Blocked only when both sides are. With one side blocked, the offset leads from the rider to the other.</summary>
    public override bool IsDoorBlockedOffset(LayerMask blockedLayerMask, Player? driver, out Vector3 offset, bool horizontalCheckOnly)
    {
        bool left = IsSideBlocked(-Object.Right, ExitLeftMinDistance, blockedLayerMask);
        bool right = IsSideBlocked(Object.Right, ExitRightMinDistance, blockedLayerMask);
        Vector3 rider = (driver?.Object ?? Object).Position;
        offset = (left, right) switch
        {
            (true, true) => Object.Up * ExitUpMinDistance,
            (true, false) => VehiclePoints.EnterFromPositions[0].Position - rider,
            (false, true) => VehiclePoints.EnterFromPositions[1].Position - rider,
            _ => Vector3.Zero,
        };
        return left && right;
    }

    /// <summary>Lets the bike fall over.</summary>
    public void LoseBalance()
    {
        ConstraintsSetup(false);
        MainRigidbody.ResetInertia();
        MainRigidbody.AddLocalTorque(Vector3.Forward * ToppleSpin, Push.VelocityChange);
    }

    protected override void OnContactBegan(Contact collision)
    {
        base.OnContactBegan(collision);
        (controller as MotorcycleController)?.DropFromSpeed(collision.ImpactSpeed);
        if (collision.ImpactSpeed > RiderDropSpeed && DummyDriver.IsAlive())
            KnockRiderOff(DummyDriver, collision.Other.Object.Get<VehicleStatus>()?.GetVehicleDriver(), collision.Normal);
    }

    private void KnockRiderOff(DummyDriver rider, HitEntity? disturber, Vector3 push)
    {
        rider.DropRagdoll(disturber, push, !rider.DriverDead, false, 0f);
        if (controller is null)
            LoseBalance();
    }
}

namespace Game.Vehicle;

/// <summary>Works a tank's turret: swings it on its hinge, lays the barrel and fires. What to aim at is up to the subclass.</summary>
public abstract class TurretController : Component
{
    public RangeWeaponProjectile LauncherPrefab = null!;

    /// <summary>Metres per second of recoil on the turret.</summary>
    public int FirekickForce = 500;

    /// <summary>Newton-metres with the target square to one side.</summary>
    public int RotationTorque = 100;

    /// <summary>The share of the way to its target that the barrel goes per second.</summary>
    public int MainGunSlerpSpeed = 5;

    /// <summary>Radians per second.</summary>
    public float MaximumAngularVelocity = 1f;

    /// <summary>Degrees to each side, below level and above level.</summary>
    public int MaximumRotaitonLimit = 160;
    public float MinElevationLimit = 10f;
    public float MaxElevationLimit = 25f;
    public bool UseLimitsForRotation = true;

    /// <summary>The gun, while the turret is manned.</summary>
    protected RangeWeaponProjectile? tankWeapon;

    private SceneObject MainGun = null!;
    private RigidBody rigidBody = null!;
    private HingeJoint joint = null!;

    protected void Mount(DrivableTank tank, HitEntity? driver)
    {
        MainGun = tank.MainGun;
        rigidBody = tank.Tower.Require<RigidBody>();
        rigidBody.MaxAngularVelocity = MaximumAngularVelocity;
        tankWeapon = tank.MainGunOut.AttachGun(LauncherPrefab, driver);
        tankWeapon.PerformAttackEvent = WeaponAttackEvent;
        joint = tank.Tower.Require<HingeJoint>();
        JointConfiguration();
    }

    /// <summary>Takes the gun away and leaves the barrel raised.</summary>
    protected void Unmount()
    {
        if (tankWeapon is null)
            return;
        tankWeapon.ReturnGun();
        tankWeapon = null;
        MainGun.Angles = MainGun.Angles with { X = -MaxElevationLimit };
    }

    /// <summary>Call it in every physics step.</summary>
    protected void MoveBarrel(Vector3 targetWorldPosition)
    {
        float inputSteer = rigidBody.Object.PointToLocal(targetWorldPosition).Normalized.X;
        bool pressesOnStop = UseLimitsForRotation && joint.Angle * Maths.Sign(inputSteer) >= MaximumRotaitonLimit;
        if (!pressesOnStop)
            rigidBody.AddLocalTorque(Vector3.Up * (inputSteer * RotationTorque));

        Quaternion laid = Quaternion.Facing(targetWorldPosition - MainGun.Position);
        MainGun.Rotation = MainGun.Rotation.SlerpTo(laid, Clock.StepLength * MainGunSlerpSpeed);
        float pitch = Maths.AngleBetween(0f, MainGun.LocalAngles.X);
        MainGun.LocalAngles = new Vector3(Maths.Clamp(pitch, -MaxElevationLimit, MinElevationLimit), 0f, 0f);
    }

    /// <summary>Fires along the barrel, if the gun is loaded.</summary>
    protected void Fire() => tankWeapon?.Attack(tankWeapon.WeaponOwner!, tankWeapon.Object.Forward);

    private void JointConfiguration() => joint.Limits = UseLimitsForRotation ? (-MaximumRotaitonLimit, MaximumRotaitonLimit) : null;

    private void WeaponAttackEvent(Weapon weapon)
    {
        VehicleGuns.ReportAndReload(tankWeapon!);
        rigidBody.AddLocalForce(Vector3.Back * FirekickForce, Push.VelocityChange);
    }
}

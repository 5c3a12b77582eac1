namespace Game.Vehicle;

/// <summary>A tracked vehicle with a turret. The player vanishes into it at once, and it crushes whoever it runs into.</summary>
public sealed class DrivableTank : DrivableVehicle
{
    private const float RunOverDamage = 100f;

    public TankGunController? GunController;
    public TankTrackGear Left = null!;
    public TankTrackGear Right = null!;
    public SceneObject? ExhaustGasPoint;

    /// <summary>The turret: a body of its own, on a hinge.</summary>
    public SceneObject Tower = null!;
    public SceneObject MainGun = null!;
    public SceneObject MainGunOut = null!;

    private TankGunController? gunControll;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsAbleToEnter() =>
        Object.GetBelow<Autopilot>() is not { DriverExit: false, DriverWasKilled: false } && base.IsAbleToEnter();

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        if (GunController is null || gunControll is not null)
            return;
        gunControll = Object.AttachPooled(GunController);
        PoolManager.Instance.AddBeforeReturnEvent(gunControll, static turret => turret.Require<TankGunController>().DeInit());
        gunControll.Init(this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        ReturnTurret();
    }

    public override void DeInit()
    {
        base.DeInit();
        ReturnTurret();
    }

    // The victim may have heard of the contact first, and be a ragdoll by now.
    protected override void OnCollisionSpecific(Contact collision)
    {
        HitEntity? victim = collision.Other.Object.GetAbove<BaseStatusNPC>();
        if (victim is HumanoidStatusNPC { IsRunning: false } fallen)
            victim = fallen.GetRagdollHips()?.GetBelow<RagdollStatus>();
        victim?.OnHit(DamageType.Collision, CurrentDriver, RunOverDamage, collision.Point, collision.Normal, 0f);
    }

    private void ReturnTurret()
    {
        PoolManager.Instance.ReturnToPool(gunControll);
        gunControll = null;
    }
}

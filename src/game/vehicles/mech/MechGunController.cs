/*
 * Mounts a mech's weapons, polls the triggers in every frame and shows the launcher's recharge on
 * the control panel. Init must run before anything fires, and DeInit gives the weapons back. The
 * launcher field doubles as the sign that the guns are mounted: while it is null, OnFrame does
 * nothing. The lasers obey the permitted cone, whereas the launcher ignores it.
 */
namespace Game.Mech;

/// <summary>A mech's two lasers and its missile launcher, which fire at what the crosshair covers.</summary>
public sealed class MechGunController : Component
{
    /// <summary>How far a limited shot must point backwards, as a cosine.</summary>
    private const float LeastBackwards = -0.2f;

    /// <summary>The lasers fire only within a cone about the mech's backward axis.</summary>
    public bool LimitedShotDirections;

    /// <summary>Degrees to each side.</summary>
    public int PermittedAngleForShooting = 25;
    public RangedWeapon RangedWeaponPrefab = null!;
    public RangeWeaponProjectile LauncherPrefab = null!;

    private RangedWeapon rangedWeapon1 = null!;
    private RangedWeapon rangedWeapon2 = null!;
    private RangeWeaponProjectile? rangeWeaponProjectile;

    public void Init(DrivableMech drivableMech, HitEntity driver)
    {
        rangeWeaponProjectile = drivableMech.LauncherPoint1.AttachGun(LauncherPrefab, driver);
        rangeWeaponProjectile.PerformAttackEvent = WeaponAttackEvent;
        rangedWeapon1 = drivableMech.LasergunPoint1.AttachGun(RangedWeaponPrefab, driver);
        rangedWeapon2 = drivableMech.LasergunPoint2.AttachGun(RangedWeaponPrefab, driver);
        rangedWeapon1.InflictDamageEvent = rangedWeapon2.InflictDamageEvent = VehicleGuns.DealBulletDamage;
        rangedWeapon1.PerformAttackEvent = OverallWeaponAttackEvent;
        // Both lasers fire on one trigger, so only the first has a handler that plays the sound,
        // and a double shot is heard once.
        rangedWeapon2.PerformAttackEvent = null;
    }

    public void DeInit()
    {
        rangedWeapon1.ReturnGun();
        rangedWeapon2.ReturnGun();
        rangeWeaponProjectile?.ReturnGun();
        rangeWeaponProjectile = null;
    }

    /// <summary>
    /// Also asked by MechAnimationController before it takes the firing stance, so a change here
    /// affects the animation as well as the lasers.
    /// </summary>
    public bool DirectionPermittedForShooting(Vector3 direction)
    {
        if (!LimitedShotDirections)
            return true;
        (Vector3 shot, Vector3 forward) = (direction.Normalized, Object.Forward);
        // The sine of the sideways angle comes from a cross product on the ground plane, clamped
        // because rounding past 1 would make Asin return NaN. With forward (0, 0, 1), a shot along
        // (0.34, 0, -0.94) gives about -20 degrees and passes a limit of 25. The mirrored shot
        // (0.34, 0, 0.94) gives -20 too, so the dot product is needed to refuse it.
        float deviation = MathF.Asin(Maths.Clamp(shot.Z * forward.X - shot.X * forward.Z, -1f, 1f)) * Maths.RadiansToDegrees;
        return Vector3.Dot(forward, shot) <= LeastBackwards && MathF.Abs(deviation) <= PermittedAngleForShooting;
    }

    protected override void OnFrame()
    {
        if (rangeWeaponProjectile is not { } launcher || GameplayUtils.OnPause)
            return;
        if (Controls.GetButton(VehicleGuns.SecondTrigger))
            Launch(launcher);
        if (Controls.GetButton(VehicleGuns.FirstTrigger))
        {
            ShootLaser(rangedWeapon1);
            ShootLaser(rangedWeapon2);
        }

        MechControlPanel.Instance.ReloadIndicator.Fill = launcher.GetRechargeStatus();
    }

    private static void Launch(RangeWeaponProjectile launcher)
    {
        HitEntity owner = launcher.WeaponOwner!;
        CastResult aim = launcher.AimAtCrosshair(out Vector3 direction);
        // A homing projectile wants something to chase: the entity under the crosshair, or else
        // the point that the aim hit. Others just take the direction.
        if (!launcher.Projectile.Has<HomingProjectile>())
            launcher.Attack(owner, direction);
        else if (aim.HitEntity is { } target)
            launcher.HomingAttack(owner, target);
        else
            launcher.HomingAttack(owner, aim.HitPosition);
    }

    /// <summary>
    /// The cast holds because Init gives this handler to the launcher alone.
    /// </summary>
    private static void WeaponAttackEvent(Weapon weapon) => VehicleGuns.ReportAndReload((RangedWeapon)weapon);

    /// <summary>
    /// Each laser aims and is tested on its own, so at the edge of the cone one may fire while the
    /// other stays silent.
    /// </summary>
    private void ShootLaser(RangedWeapon laser)
    {
        laser.AimAtCrosshair(out Vector3 direction);
        if (DirectionPermittedForShooting(direction))
            laser.Attack(laser.WeaponOwner!, direction);
    }

    private void OverallWeaponAttackEvent(Weapon weapon) => weapon.PlayAttackSound(Object.Get<SoundSource>());
}

/*
 * Arms a helicopter for one driver and fires its weapons from the physics step. Init attaches a
 * minigun and one launcher, which moves between the rocket points, and hooks their attack events.
 * Each shot goes through ShootFromWeapon, and the launcher's event then picks the next point.
 * DrivableHelicopter calls Init when someone takes the seat and has DeInit run before this object
 * is pooled.
 */
namespace Game.Vehicle;

/// <summary>A helicopter's minigun and rockets. They fire towards the crosshair, and only in the air.</summary>
public sealed class HelicopterGunController : Component
{
    public RangedWeapon MinigunPrefab = null!;
    public RangeWeaponProjectile LauncherPrefab = null!;

    private DrivableHelicopter currentHelicopter = null!;
    private HelicopterController? helicopterController;
    private RangedWeapon minigunInstance = null!;
    private RangeWeaponProjectile launcherInstance = null!;
    private int currentLauncherPointIndex;

    public void Init(DrivableHelicopter drivableHelicopter, HitEntity driver)
    {
        (currentHelicopter, currentLauncherPointIndex) = (drivableHelicopter, 0);
        // Any other kind of controller gives null here, and the physics step then holds fire.
        helicopterController = drivableHelicopter.controller as HelicopterController;

        minigunInstance = drivableHelicopter.MinigunPoint.AttachGun(MinigunPrefab, driver);
        minigunInstance.InflictDamageEvent = VehicleGuns.DealBulletDamage;
        minigunInstance.PerformAttackEvent = OverallWeaponAttackEvent;

        // Needs at least one rocket point; the launcher hangs on the first and later changes only
        // its muzzle.
        launcherInstance = drivableHelicopter.RocketsPoints[0].AttachGun(LauncherPrefab, driver);
        launcherInstance.BaseRigidbody = drivableHelicopter.MainRigidbody;
        launcherInstance.PerformAttackEvent = LauncherAttackEvent;
    }

    public void DeInit()
    {
        helicopterController = null;
        minigunInstance.ReturnGun();
        launcherInstance.ReturnGun();
    }

    protected override void OnPhysicsStep()
    {
        // The pattern also fails on null, so nothing fires before Init, after DeInit, while the
        // pilot climbs in or on the ground.
        if (helicopterController is not { IsInitialized: true, IsGrounded: false })
            return;
        HelicopterControlPanel.Instance?.ReloadIndicator.Fill = launcherInstance.GetRechargeStatus();
        if (Controls.GetButton(VehicleGuns.FirstTrigger))
            ShootFromWeapon(minigunInstance);
        if (Controls.GetButton(VehicleGuns.SecondTrigger))
        {
            // Set before the shot, since the index may have moved on with the last rocket.
            launcherInstance.Muzzle = currentHelicopter.RocketsPoints[currentLauncherPointIndex];
            ShootFromWeapon(launcherInstance);
        }
    }

    /// <summary>A shot that would go backwards, through the cabin, is mirrored to the front.</summary>
    private void ShootFromWeapon(RangedWeapon weapon)
    {
        weapon.AimAtCrosshair(out Vector3 direction);
        Vector3 local = Object.DirectionToLocal(direction);
        // Only the forward part changes sign: a local direction of (0.6, 0, -0.8) becomes (0.6, 0,
        // 0.8). Without a current driver, the shot is credited to the weapon's owner.
        weapon.Attack(
            currentHelicopter.CurrentDriver ?? weapon.WeaponOwner!, Object.DirectionToWorld(local with { Z = MathF.Abs(local.Z) }));
    }

    private void OverallWeaponAttackEvent(Weapon weapon) => weapon.PlayAttackSound(Object.Get<SoundSource>());

    private void LauncherAttackEvent(Weapon weapon)
    {
        // Moves on with the launcher's attack event, not with the trigger, which may be held over
        // many steps. The remainder wraps the index: with two points it runs 0, 1, 0.
        currentLauncherPointIndex = (currentLauncherPointIndex + 1) % currentHelicopter.RocketsPoints.Length;
        OverallWeaponAttackEvent(weapon);
    }
}

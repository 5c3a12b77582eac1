namespace Game.Vehicle;

/// <summary>What the guns of helicopters, tanks and mechs have in common.</summary>
public static class VehicleGuns
{
    public const string FirstTrigger = "Fire";
    public const string SecondTrigger = "Fire2";

    /// <summary>Mounts a gun and makes it ready for its owner to fire.</summary>
    public static T AttachGun<T>(this SceneObject muzzle, T template, HitEntity? owner) where T : RangedWeapon
    {
        T gun = muzzle.AttachPooled(template);
        gun.Muzzle = muzzle;
        gun.Init();
        gun.SetWeaponOwner(owner);
        return gun;
    }

    /// <summary>Takes a mounted gun out of use and returns it to its pool.</summary>
    public static void ReturnGun(this RangedWeapon gun)
    {
        gun.DeInit();
        PoolManager.Instance.ReturnToPool(gun);
    }

    /// <summary>Casts, without firing, the shot from the muzzle towards what the crosshair covers.</summary>
    public static CastResult AimAtCrosshair(this RangedWeapon gun, out Vector3 direction) =>
        TargetManager.Instance!.ShootFromCamera(gun.WeaponOwner!, gun.ScatterVector, out direction, gun.AttackDistance, gun, false);

    /// <summary>The bang and flash of a gun that is loaded anew after every shot.</summary>
    public static void ReportAndReload(RangedWeapon gun)
    {
        PointSoundManager.Instance?.PlayCustomClipAtPoint(gun.Object.Position, gun.SoundAttack);
        WeaponManager.Instance?.StartShootSFX(gun.Muzzle!, gun.ShotSfx);
        gun.RechargeCall();
    }

    public static void DealBulletDamage(
        Weapon weapon, HitEntity? owner, HitEntity victim, Vector3 hitPos, Vector3 hitVector, float reduction) =>
        victim.OnHit(DamageType.Bullet, owner, weapon.Damage, hitPos, hitVector, reduction);
}

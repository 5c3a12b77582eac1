/*
 * Turns an attack into a pooled projectile, sent from the muzzle towards the camera's aim, along a
 * given direction or after a homing target. Every attack first asks PrepareAttack and gives up if
 * refused, and one that goes through ends by raising the shot alarm. Ordinary shots share Launch,
 * which sets the velocity, while homing shots steer themselves after their own Init.
 */
namespace Game.Weapons;

/// <summary>A launcher: a gun whose shots are <see cref="Weapons.Projectile"/>s.</summary>
public sealed class RangeWeaponProjectile : RangedWeapon
{
    /// <summary>Metres. At anything nearer the shot explodes without flying.</summary>
    private const float MinDistanceForShoot = 1f;

    /// <summary>Metres to the point that a shot at the sky is aimed at.</summary>
    private const float SkyDistance = 100f;
    /// <summary>
    /// Passed as the explosion damage, it leaves the projectile's own value in place. The namespace
    /// is spelled out because the field below has the same name as the type.
    /// </summary>
    private const float TemplateValue = Weapons.Projectile.TemplateValue;

    /// <summary>
    /// Has to carry a Projectile, and for HomingAttack a HomingProjectile, as TakeProjectile
    /// requires that component.
    /// </summary>
    public SceneObject Projectile = null!;

    /// <summary>Metres per second.</summary>
    public float ProjectileSpeedRate = 50f;

    /// <summary>The share of that speed that is added upwards.</summary>
    public float CurveRate;

    /// <summary>What carries the launcher; its velocity is added to the shot's.</summary>
    public RigidBody? BaseRigidbody;

    public override void Attack(HitEntity owner)
    {
        Trace("Not Prepared___1");
        if (!PrepareAttack() || TargetManager.Instance is not { } targeting)
            return;

        CastResult result = targeting.ShootFromCamera(owner, ScatterVector, out Vector3 direction, AttackDistance, this, true);
        Vector3 aim = result.TargetObject != null
            ? result.HitPosition
            : CameraManager.Instance.NexaCamera.Object.Position + direction * SkyDistance;
        Vector3 way = (aim - Muzzle.Position).Normalized;
        // When the aimed point lies behind the muzzle, the dot product is negative and the shot
        // would fly backwards, so it takes the camera's direction instead.
        if (result.RayLength < MinDistanceForShoot)
            ExplodePointBlank(result.HitEntity, aim, direction);
        else
            Launch(Vector3.Dot(way, Muzzle.Forward) < 0f ? direction : way);
        RaiseShotAlarm(null);
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (!PrepareAttack())
            return;
        Trace("Prepared___1");
        Launch(direction.Normalized);
        RaiseShotAlarm(null);
    }

    public void HomingAttack(HitEntity owner, Vector3 targetPosition)
    {
        if (!PrepareAttack())
            return;
        Trace("Prepared___2");
        TakeProjectile<HomingProjectile>().Init(targetPosition, WeaponOwner, TemplateValue, Damage, WeaponDamageType, DefenceIgnorence);
        RaiseShotAlarm(null);
    }

    public void HomingAttack(HitEntity owner, HitEntity target)
    {
        if (!PrepareAttack() || target == owner)
            return;
        TakeProjectile<HomingProjectile>().Init(target, WeaponOwner, TemplateValue, Damage, WeaponDamageType, DefenceIgnorence);
        RaiseShotAlarm(target);
    }

    private T TakeProjectile<T>() where T : Component =>
        PoolManager.Instance.GetFromPool(Projectile, Muzzle.Position, Muzzle.Rotation).Require<T>();

    private void Launch(Vector3 direction)
    {
        var shot = TakeProjectile<Projectile>();
        Vector3 carried = BaseRigidbody?.Velocity ?? Vector3.Zero;
        // At a speed of 50 and a CurveRate of 0.1, a level shot leaves at 50 metres per second
        // forward and 5 upwards, plus the carrier's velocity.
        shot.Object.Require<RigidBody>().Velocity = carried + (direction + Vector3.Up * CurveRate) * ProjectileSpeedRate;
        shot.Init(WeaponOwner, TemplateValue, Damage, WeaponDamageType, DefenceIgnorence);
    }

    private void ExplodePointBlank(HitEntity? victim, Vector3 point, Vector3 direction)
    {
        // The values are read straight from the template, so nothing is taken from the pool. The
        // victim, if there is one, gets the direct hit before the blast.
        if (Projectile.Get<Projectile>() is not { } shot)
            return;
        victim?.OnHit(shot.HitDamageType, WeaponOwner, shot.ProjectileDamage, point, direction, 0f);
        Explosion.At(shot.ExplosionPrefab, point).Init(WeaponOwner, shot.ExplosionDamage, shot.ExplosionRange, shot.ExplosionForce, null);
    }
}

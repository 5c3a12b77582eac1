namespace Game.Weapons;

/// <summary>A pooled shot with a body of its own, which ends in an explosion.</summary>
public abstract class Projectile : Component
{
    /// <summary>Passed for a damage, it keeps the template's.</summary>
    public const float TemplateValue = -1f;

    /// <summary>Seconds after which one that has met nothing is taken out of the world.</summary>
    private const float LongestFlight = 30f;

    public SceneObject ExplosionPrefab = null!;
    public SceneObject? Trail;

    /// <summary>Metres.</summary>
    public float ExplosionRange;
    public float ExplosionDamage;
    public float ExplosionForce;

    /// <summary>Of a direct hit.</summary>
    public float ProjectileDamage;
    public DamageType HitDamageType = DamageType.Explosion;
    public float DefenceIgnorance;

    protected HitEntity? currentOwner;

    public void Init(HitEntity? projectileOwner) => Init(projectileOwner, 0f, TemplateValue, DamageType.Explosion, 0f);

    public abstract void Init(
        HitEntity? projectileOwner, float explosionMaxDamage, float projectileDamage, DamageType damageType, float damageReduction);

    /// <summary>Ends the flight without a blast.</summary>
    public virtual void DeInit()
    {
        Trail?.Active = false;
        Object.Get<RigidBody>()?.Stop();
        currentOwner = null;
        PoolManager.Instance.ReturnToPool(this);
    }

    /// <summary>Explodes, and ends the flight.</summary>
    protected abstract void onHit();

    protected void Launch(HitEntity? owner, float explosionMaxDamage, float projectileDamage, DamageType damageType, float damageReduction)
    {
        currentOwner = owner;
        HitDamageType = damageType;
        DefenceIgnorance = damageReduction;
        if (explosionMaxDamage != TemplateValue)
            ExplosionDamage = explosionMaxDamage;
        if (projectileDamage != TemplateValue)
            ProjectileDamage = projectileDamage;
        Trail?.Active = true;
        CallAfter(LongestFlight, DeInit);
    }

    protected void HitDirectly(Contact contact, DamageType type, float defenceReduction) =>
        contact.Other.Object.Get<HitEntity>()?.OnHit(type, currentOwner, ProjectileDamage, contact.Point, contact.Normal, defenceReduction);

    protected Explosion TakeExplosion() => Explosion.At(ExplosionPrefab, Object.Position);
}

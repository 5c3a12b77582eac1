/*
 * Deals a direct hit and an explosion at the first contact, then goes back to the pool. Init has
 * to run at every launch, because it sets the owner and works out the blast that onHit later uses.
 * A towed trail is let go on the way back to the pool and returns there later by itself.
 */
namespace Game.Weapons;

/// <summary>Flies as it was thrown, and explodes on the first thing that it meets.</summary>
public class BallisticProjectile : Projectile
{
    /// <summary>The template of a trail that stays in the air after the projectile is gone.</summary>
    public ParticleEmitter? DetachedTrail;

    /// <summary>Seconds.</summary>
    public float DetachedTrailLifeTime;

    /// <summary>
    /// Kept apart from ExplosionDamage so that the player's multiplier does not pile up over pooled
    /// uses: 100 at 1.5 gives 150, and the next launch starts from 100 again.
    /// </summary>
    private float finalExplosionDamage;
    private float finalExplosionForce;

    public override void Init(
        HitEntity? projectileOwner, float explosionMaxDamage, float projectileDamage, DamageType damageType, float damageReduction)
    {
        Launch(projectileOwner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        finalExplosionDamage = ExplosionDamage;
        finalExplosionForce = ExplosionForce;
        if (projectileOwner is Player player)
        {
            finalExplosionDamage *= player.stats.GetPlayerStat(StatsList.ExplosionDamageMult);
            finalExplosionForce *= player.stats.GetPlayerStat(StatsList.ExplosionForceMult);
        }
        if (DetachedTrail != null)
            Tow(DetachedTrail);
    }

    protected override void OnContactBegan(Contact contact)
    {
        HitDirectly(contact, HitDamageType, DefenceIgnorance);
        onHit();
    }

    protected override void onHit()
    {
        // The blast comes before DeInit, which clears currentOwner.
        TakeExplosion().Init(currentOwner, finalExplosionDamage, ExplosionRange, finalExplosionForce, null);
        DeInit();
    }

    private void Tow(ParticleEmitter template)
    {
        PoolManager pool = PoolManager.Instance;
        ParticleEmitter trail = pool.GetFromPool(template, Object.Position, Object.Rotation);
        trail.Object.AttachTo(Object);
        trail.Play();
        // Also runs when the flight times out, since that ends in DeInit too. Unless detached
        // here, the trail would vanish along with its parent.
        pool.AddBeforeReturnEvent(this, _ =>
        {
            trail.Object.SetParent(null);
            trail.Stop();
            pool.AddBeforeReturnEvent(trail, _ => trail.Clear());
            pool.ReturnToPoolWithDelay(trail, DetachedTrailLifeTime);
        });
    }
}

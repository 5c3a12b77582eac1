namespace Game.Weapons;

/// <summary>A projectile that leaves an <see cref="EffectArea"/> where it explodes.</summary>
public sealed class EffectAreaProjectile : BallisticProjectile
{
    public SceneObject AreaEffectPrefab = null!;

    /// <summary>Seconds for which the area stays after its effect has ended, so that its smoke can clear.</summary>
    public float ReturnToPoolDelay = 5f;

    protected override void OnContactBegan(Contact contact)
    {
        Vector3 position = Object.Position;
        Quaternion onSurface = Quaternion.Between(Vector3.Up, contact.Normal);
        HitDirectly(contact, HitDamageType, DefenceIgnorance);
        TakeExplosion().Init(currentOwner, ExplosionDamage, ExplosionRange, null);

        var area = PoolManager.Instance.GetFromPool(AreaEffectPrefab, position, onSurface).Require<EffectArea>();
        area.Activate(currentOwner);
        PoolManager.Instance.ReturnToPoolWithDelay(area, ReturnToPoolDelay + area.EffectDuration);
        DeInit();
    }
}

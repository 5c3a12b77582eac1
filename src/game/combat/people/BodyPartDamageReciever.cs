namespace Game.Enemy;

/// <summary>One collider of a body, which passes its hits on to the body's health.</summary>
public sealed class BodyPartDamageReciever : HitEntity
{
    public HitEntity RerouteEntity = null!;

    /// <summary>A factor on every damage but that of melee hits.</summary>
    public float DamageCounter = 1f;

    /// <summary>The body that a part belongs to; any other entity is whole already.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(entity))]
    public static HitEntity? Whole(HitEntity? entity) => entity is BodyPartDamageReciever part ? part.RerouteEntity : entity;

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0f)
    {
        float factor = damageType == DamageType.MeleeHit ? 1f : DamageCounter;
        RerouteEntity.OnHit(damageType, owner, damage * factor, hitPos, hitVector, defenceReduction);
    }
}

namespace Game.Enemy;

/// <summary>A main bone of someone who is down but alive. It passes on hits, and is hurt by hard impacts.</summary>
public sealed class RagdollDamageReciever : HitEntity
{
    /// <summary>Metres per second.</summary>
    private const float OnCollisionKnockingTreshold = 6f;
    private static readonly LayerMask Scenery = LayerMask.Of(Layer.Terrain, Layer.SimpleStaticObject, Layer.ComplexStaticObject);

    public RagdollStatus? RdStatus;

    /// <summary>The pooled trigger by which others notice the body.</summary>
    public SceneObject? RecieverSensor;

    /// <summary>The root of the ragdoll.</summary>
    public SceneObject rootParent = null!;
    public float DamageMultiplier = 1f;

    public RigidBody BodyPartRigidbody => Object.Require<RigidBody>();

    /// <summary>Metres per second.</summary>
    public float Magnitude => BodyPartRigidbody.Velocity.Length();

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0f) =>
        RdStatus?.OnHit(damageType, owner, damage * DamageMultiplier, hitPos, hitVector, defenceReduction);

    public void DeInit()
    {
        RdStatus = null;
        PoolManager.Instance.ReturnToPool(RecieverSensor);
        RecieverSensor = null;
    }

    protected override void OnStarted() => Health.Setup();

    /// <summary>It is the status that dies, never a bone.</summary>
    protected override void OnDie(DamageType damageType) { }

    protected override void OnContactBegan(Contact contact)
    {
        SceneObject other = contact.Other.Object;
        float damage = MathF.Abs(contact.ImpactSpeed);
        if (RdStatus is null || damage < OnCollisionKnockingTreshold || other.IsWithin(rootParent))
            return;
        if (Scenery.Has(other.Layer) && RdStatus.wakeUper.CurrentState != RagdollState.Ragdolled)
            return;
        if (Faction != Faction.Player || other.Layer != Layer.Character)
            RdStatus.OnHit(DamageType.Collision, null, damage, contact.Point, contact.Normal);
    }
}

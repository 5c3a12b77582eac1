namespace Game.Weapons;

/// <summary>A rocket that swings out to a first point and then heads for its target. Without a target it flies straight.</summary>
public sealed class HomingProjectile : Projectile
{
    // Metres.
    private const float ArmingDistance = 1.2f;
    private const float FirstPointReach = 0.1f;
    private const float EndPointReach = 0.01f;

    /// <summary>Where the first leg ends, along the launcher's axes.</summary>
    public Vector3 FirstPoint;

    /// <summary>Metres per second.</summary>
    public float Speed = 10f;

    private Leg leg;

    /// <summary>Metres covered on this leg.</summary>
    private float homingStep;
    private Vector3 startPosition;
    private Vector3 currentTargetPos;
    private Vector3 endPosition;
    private HitEntity? currentTarget;
    private bool hasLostTarget;

    private enum Leg
    {
        None,
        Straight,
        ToFirstPoint,
        ToTarget,
    }

    /// <summary>While it is off, the rocket cannot hit its own launcher.</summary>
    private Collider sphereCollider => Object.Require<SphereCollider>();

    public override void Init(
        HitEntity? projectileOwner, float explosionMaxDamage, float projectileDamage, DamageType damageType, float damageReduction)
    {
        Launch(projectileOwner, TemplateValue, projectileDamage, damageType, damageReduction);
        Begin(Leg.Straight);
    }

    public void Init(
        Vector3 position, HitEntity? projectileOwner, float explosionMaxDamage, float projectileDamage, DamageType damageType,
        float damageReduction)
    {
        Launch(projectileOwner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        endPosition = position;
        currentTargetPos = Object.Position + Object.DirectionToWorld(FirstPoint);
        Begin(Leg.ToFirstPoint);
    }

    public void Init(
        HitEntity target, HitEntity? projectileOwner, float explosionMaxDamage, float projectileDamage, DamageType damageType,
        float damageReduction)
    {
        Init(target.AimPoint(), projectileOwner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        currentTarget = BodyPartDamageReciever.Whole(target);
    }

    public override void DeInit()
    {
        sphereCollider.Enabled = false;
        leg = Leg.None;
        currentTarget = null;
        hasLostTarget = false;
        base.DeInit();
    }

    protected override void OnPhysicsStep()
    {
        if (leg == Leg.Straight && Object.Position.DistanceTo(startPosition) >= ArmingDistance)
            sphereCollider.Enabled = true;
        if (leg == Leg.ToFirstPoint && Advance(currentTargetPos) <= FirstPointReach)
        {
            Begin(Leg.ToTarget);
            sphereCollider.Enabled = true;
        }
        if (leg == Leg.ToTarget)
            Chase();
    }

    protected override void OnContactBegan(Contact contact)
    {
        HitDirectly(contact, DamageType.Explosion, 0f);
        onHit();
    }

    protected override void onHit()
    {
        TakeExplosion().Init(currentOwner, ExplosionDamage, ExplosionRange, null);
        DeInit();
    }

    private void Begin(Leg next)
    {
        leg = next;
        startPosition = Object.Position;
        homingStep = 0f;
    }

    private void Chase()
    {
        // A target that has left the world is parked at the origin, so the missile flies on to where it was last and bursts there.
        hasLostTarget |= currentTarget is { IsRunning: false };
        if (currentTarget != null && !hasLostTarget)
            endPosition = currentTarget.AimPoint();

        if (Advance(endPosition) > EndPointReach)
            return;
        if (hasLostTarget)
            onHit();
        else if (currentTarget is null)
            leg = Leg.None;
    }

    /// <summary>Flies one step along this leg, and returns the metres that are left.</summary>
    private float Advance(Vector3 goal)
    {
        homingStep += Clock.Delta * Speed;
        Object.Position = startPosition.MovedTowards(goal, homingStep);
        Object.LookAt(goal);
        return Object.Position.DistanceTo(goal);
    }
}

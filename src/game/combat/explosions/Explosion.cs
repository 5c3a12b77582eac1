/*
 * Turns one detonation into damage and impulses. A caller takes a copy with At, may set its
 * fields, then calls an Init; the longer overloads store their values and pass on to the shortest.
 * That one shows the blast, gathers the colliders in range, sorts each by the component on its
 * object and hands a Blow, weakened by distance, to the branch for props, ragdolls or entities.
 * The two lists serve a single blast and are emptied at its end.
 */
namespace Game.Effects;

/// <summary>
/// Hurts and pushes everything in a sphere that no wall shields, less towards the edge. A pooled copy does all of it within
/// <c>Init</c> and is back in its pool when that returns; the values given to it stay on the copy.
/// </summary>
public sealed class Explosion : Effect
{
    /// <summary>Kilograms.</summary>
    private const float MinMassToBeExploded = 4.5f;

    /// <summary>A vehicle is lifted by between this share of the push and all of it.</summary>
    private const float LeastLift = 0.3f;

    /// <summary>
    /// Only colliders on these layers are looked for; the mask below decides separately what
    /// shields them.
    /// </summary>
    public LayerMask AffectedLayerMask;
    public LayerMask ExplosionBlockerLayerMask;
    public SceneObject? ExplosionFxPrefab;

    /// <summary>Heard in place of the usual bang.</summary>
    public SoundClip? Sound;

    /// <summary>Metres.</summary>
    public float ExplosionRange = 10f;
    /// <summary>
    /// Dealt at the centre, falling in a straight line to nothing at ExplosionRange.
    /// </summary>
    public float MaxDamage = 100f;

    /// <summary>Newton-seconds at the centre, before the multipliers.</summary>
    public float MaxForce = 1000f;
    public DamageType DamageType = DamageType.Explosion;

    /// <summary>Survivors are thrown, and vehicles pushed.</summary>
    public bool ChangeHumanOnRagdoll;
    public ForceMultipliers ForceMultipliers = new();

    /// <summary>A vehicle's twist is its push times its mass times this. At 1 even a tank would spin like a top.</summary>
    public float SpinPerKilogram = 1f;

    /// <summary>
    /// Entities already hit by this blast, since one entity can own several of the colliders found.
    /// </summary>
    private readonly List<HitEntity> explodedEntities = new(100);
    private readonly List<Collider> reached = [];
    private HitEntity? explosionInitiator;

    /// <summary>Takes a copy of a template to a point, ready for <c>Init</c>.</summary>
    public static Explosion At(SceneObject template, Vector3 position) =>
        PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity).Require<Explosion>();

    /// <summary>Detonates, sparing the given objects and everything below them.</summary>
    public void Init(HitEntity? initiator, SceneObject[]? ignoredGameObjects = null)
    {
        explosionInitiator = initiator;
        ExplosionSFX.Instance?.Emit(Object.Position, ExplosionFxPrefab, Sound);
        ExplosionProcess(ignoredGameObjects ?? []);
        // Comes last because the steps before it still read this copy's position and fields.
        PoolManager.Instance.ReturnToPool(this);
    }

    public void Init(HitEntity? initiator, float maxDamage, float explosionRange, SceneObject[]? ignoredGameObjects = null)
    {
        MaxDamage = maxDamage;
        ExplosionRange = explosionRange;
        Init(initiator, ignoredGameObjects);
    }

    public void Init(
        HitEntity? initiator, float maxDamage, float explosionRange, float explosionForce, SceneObject[]? ignoredGameObjects = null)
    {
        MaxForce = explosionForce;
        Init(initiator, maxDamage, explosionRange, ignoredGameObjects);
    }

    private static ExplodableTypes GetExplodableType(Collider collider, out Component? component)
    {
        SceneObject target = collider.Object;
        // The order is a priority: an object with both a prop component and a HitEntity is treated
        // as a prop.
        component = target.Get<PseudoDynamicObject>() ?? (Component?)target.Get<HitEntity>() ?? target.Get<RagdollMark>();
        // BodyPartDamageReciever is itself a HitEntity, so its arm has to stand before the general
        // one.
        return component switch
        {
            PseudoDynamicObject => ExplodableTypes.PDO,
            BodyPartDamageReciever => ExplodableTypes.BodyPartDMGReceiver,
            HitEntity => ExplodableTypes.HitEntity,
            RagdollMark => ExplodableTypes.Ragdoll,
            _ => ExplodableTypes.None,
        };
    }

    private static bool OneOfThem(SceneObject[] ignored, SceneObject target)
    {
        foreach (SceneObject spared in ignored)
        {
            if (target.IsWithin(spared))
                return true;
        }
        return false;
    }

    private static void ExplodeRigidbody(RigidBody? body, Vector3 force, Vector3 torque = default)
    {
        // A missing body is allowed, so callers can pass a lookup's result directly. A mass of
        // exactly 4.5 is still pushed.
        if (body is null || body.Mass < MinMassToBeExploded)
            return;
        body.AddForce(force, Push.Impulse);
        body.AddTorque(torque, Push.Impulse);
    }

    private void ExplosionProcess(SceneObject[] ignored)
    {
        Physics.OverlapSphere(Object.Position, ExplosionRange, reached, AffectedLayerMask);
        foreach (Collider collider in reached)
        {
            // Asked when each collider's turn comes, because an earlier hit in this loop can
            // change the objects that follow.
            if (collider.IsRunning && !OneOfThem(ignored, collider.Object))
                Explode(collider);
        }
        reached.Clear();
        explodedEntities.Clear();
    }

    private void Explode(Collider collider)
    {
        Vector3 point = collider.Bounds.NearestPoint(Object.Position);
        Vector3 way = point - Object.Position;
        // Distance is measured to the nearest point of the bounding box, not to its centre. With a
        // range of 10 and a distance of 4 the share is 0.6, so the default force and damage become
        // 600 and 60.
        float falloff = Maths.Clamp01(1f - way.Length() / ExplosionRange);
        var blow = new Blow(point, way.Normalized, MaxForce * falloff, MaxDamage * falloff);

        switch (GetExplodableType(collider, out Component? found))
        {
            case ExplodableTypes.PDO:
                ExplodePDO((PseudoDynamicObject)found!, blow);
                break;
            case ExplodableTypes.HitEntity or ExplodableTypes.BodyPartDMGReceiver:
                // Whole is applied first, so the once-per-blast check compares the entity it
                // returns and not the part that was struck.
                ExplodeHitEntity(BodyPartDamageReciever.Whole((HitEntity)found!), blow);
                break;
            case ExplodableTypes.Ragdoll:
                ExplodeRagdoll(collider.Object, blow);
                break;
        }
    }

    private bool TargetIsBlocked(Vector3 targetPos) => Physics.Line(Object.Position, targetPos, out _, ExplosionBlockerLayerMask, false);

    private void ExplodePDO(PseudoDynamicObject prop, Blow blow)
    {
        if (!TargetIsBlocked(blow.Point))
            prop.ReplaceOnDynamic(blow.Impulse * ForceMultipliers.PDO);
    }

    private void ExplodeRagdoll(SceneObject part, Blow blow)
    {
        // Done before the wall test, so a shielded ragdoll in range is affected too. Ragdoll parts
        // are not remembered, so each collider found brings its own push.
        part.GetBelow<RagdollWakeUper>()?.SetRagdollWakeUpStatus(false);
        if (!TargetIsBlocked(blow.Point))
            ExplodeRigidbody(part.Get<RigidBody>(), blow.Impulse * ForceMultipliers.ragdoll);
    }

    private void ExplodeHitEntity(HitEntity entity, Blow blow)
    {
        // A blocked entity is not remembered, so another of its colliders with a clear line can
        // still take the hit. The first clear one settles the damage, even if a later one is
        // nearer.
        if (!entity.Enabled || explodedEntities.Contains(entity) || TargetIsBlocked(blow.Point))
            return;

        // Death takes a ragdoll's status off its body.
        RigidBody? body = entity.Object.GetAbove<RigidBody>();
        explodedEntities.Add(entity);
        entity.OnHit(DamageType, explosionInitiator, blow.Damage, blow.Point, blow.Direction, 0f);
        if (ChangeHumanOnRagdoll)
            Throw(entity, body, blow);
    }

    private void Throw(HitEntity entity, RigidBody? body, Blow blow)
    {
        // The upward unit is added after the multiplier, so it does not fade with distance. Runs
        // after OnHit, so the Dead tests below see the outcome of the damage.
        Vector3 onPerson = blow.Impulse * ForceMultipliers.human + Vector3.Up;
        switch (entity)
        {
            case Human { Dead: false, RDExpInvul: false } human:
                human.ReplaceOnRagdoll(true, onPerson, false);
                break;
            case HumanoidStatusNPC { Dead: false, Ragdollable: true } npc:
                npc.ReplaceOnRagdoll(true, onPerson, DamageType.Bullet);
                break;
            case RagdollStatus:
                ExplodeRigidbody(body, blow.Impulse * ForceMultipliers.ragdoll);
                break;
            // The body was looked up before the hit, so it is checked again here.
            case VehicleStatus when body is { IsRunning: true }:
                PushVehicle(body, blow);
                break;
        }
    }

    private void PushVehicle(RigidBody body, Blow blow)
    {
        // With the default multipliers a force of 600 becomes 180 for a tank and 1200 for other
        // vehicles.
        float force = blow.Force * (body.Object.Has<DrivableTank>() ? ForceMultipliers.hevyVehicle : ForceMultipliers.car);
        Vector3 lifted = blow.Direction + Vector3.Up * Dice.Range(LeastLift, 1f);
        // A level axis at right angles to the blow, its sign turned by whether the blow points
        // down. Direction (0, 0, 1) gives (1, 0, 0), while (0, -0.6, 0.8) gives (-0.8, 0, 0). A
        // vertical blow gives no twist.
        Vector3 axis = new Vector3(-blow.Direction.Z, 0f, blow.Direction.X) * (blow.Direction.Y < 0f ? 1f : -1f);
        ExplodeRigidbody(body, lifted * force, axis * (force * body.Mass * SpinPerKilogram));
    }

    /// <summary>What arrives at one target.</summary>
    private readonly record struct Blow(Vector3 Point, Vector3 Direction, float Force, float Damage)
    {
        public Vector3 Impulse => Direction * Force;
    }
}

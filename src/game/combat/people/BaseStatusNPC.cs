/*
 * Turns hits and hard contacts into damage, and watches for bodies that have been flung. Contacts
 * are scaled and go through OnHit, while a slow check driven by the physics step measures speed;
 * both can end in OnCollisionSpecific, an empty hook for subclasses. Death hands the NPC back to
 * its pool, so Init and OnEnabled must clear what an earlier life left behind.
 */
namespace Game.Enemy;

/// <summary>An NPC's health. Hits raise an alarm, hard collisions hurt, and death drops a pickup and returns the NPC to its pool.</summary>
public class BaseStatusNPC : HitEntity, IInitable
{
    /// <summary>Metres.</summary>
    private const float AlarmShoutRange = 20f;
    private const float OnBigDynamicCollisionForceCounter = 3f;
    private const float OnBackCollisionRelativeForceCouter = 2f;
    private const float OnCollisionKnockingTreshold = 10f;

    /// <summary>The cosine above which a blow comes from behind.</summary>
    private const float FromBehind = 0.2f;

    /// <summary>Metres per second over the ground. Nobody runs this fast: they have been flung.</summary>
    private const float MinVelocityToFall = 8f;

    /// <summary>Seconds after appearing for which the speed is not judged.</summary>
    private const float CheckSpeedTime = 2f;
    private const float MinPlayerHealthProcentForHealthPack = 0.25f;

    private readonly SlowUpdateProc slowUpdateProc;
    private Vector3 lastPosition;
    private float checkSpeedTimer;

    public BaseStatusNPC() => slowUpdateProc = new SlowUpdateProc(VelocityCheck, 1f);

    public BaseNPC BaseNPC => Object.Require<BaseNPC>();

    public bool isTransformer => Object.Has<Transformer>();

    public virtual void Init()
    {
        Initialization(true);
        KilledByAbillity = WeaponNameList.None;
        LastHitOwner = null;
        LastDamage = 0f;
    }

    public virtual void DeInit() { }

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0f)
    {
        if (Dead)
            return;
        // The alarm goes out before the damage, because a fatal hit sends the NPC back to its
        // pool.
        EntityManager.Instance.OverallAlarm(owner, this, Object.Position, AlarmShoutRange);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public virtual void OnStatusAlarm(HitEntity disturber) => BaseNPC.OnAlarm(disturber);

    protected override void OnEnabled()
    {
        // A pooled body reappears somewhere else, and without a fresh position that jump would
        // count as speed.
        checkSpeedTimer = CheckSpeedTime;
        lastPosition = Object.Position;
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnContactBegan(Contact contact)
    {
        // An impact of 4 counts as 12 from a BigDynamic object, 8 from behind and 24 with both;
        // below 10 it is ignored.
        float damage = MathF.Abs(contact.ImpactSpeed);
        if (contact.Other.Object.Layer == Layer.BigDynamic)
            damage *= OnBigDynamicCollisionForceCounter;
        if (Vector3.Dot(Object.Forward, contact.RelativeVelocity.Normalized) > FromBehind)
            damage *= OnBackCollisionRelativeForceCouter;
        if (damage < OnCollisionKnockingTreshold)
            return;

        // Only a vehicle's blow can have an owner, its driver.
        HitEntity? driver = contact.Other.Object.Get<VehicleStatus>()?.GetVehicleDriver();
        OnHit(DamageType.Collision, driver, damage, contact.Point, contact.Normal);
        if (!Dead)
            OnCollisionSpecific();
    }

    protected override void OnDie(DamageType damageType)
    {
        // A second pass would drop another pickup and return the body again.
        if (Dead)
            return;
        base.OnDie(damageType);
        DropPickup();
        PoolManager.Instance.ReturnToPool(this);
    }

    /// <summary>It was struck hard or flung, and lives.</summary>
    protected virtual void OnCollisionSpecific() { }

    protected virtual void DropPickup()
    {
        Vector3 point = Object.Position + Object.Right;
        // With a maximum of 100, a player at 25 or less gets a health pack; if IsTransformersGame
        // is set, an NPC that is no transformer otherwise drops nothing.
        if (CurrentPlayer.Body?.Health is { } health && health.Current <= health.Max * MinPlayerHealthProcentForHealthPack)
            PickUpManager.Instance.GenerateHealthPackOnPoint(point, PickUpManager.HealthPackType.Random);
        else if (!GameManager.Instance.IsTransformersGame)
            PickUpManager.Instance.GenerateMoneyOnPoint(point);
        else if (isTransformer)
            PickUpManager.Instance.GenerateEnergyOnPoint(point);
    }

    private void VelocityCheck()
    {
        // Height is left out: 9 metres along the ground in one second exceeds the limit of 8.
        float speed = (Object.Position - lastPosition).Flat.Length() / slowUpdateProc.DeltaTime;
        lastPosition = Object.Position;
        // The position is recorded during the grace time too, so the first speed judged covers one
        // interval.
        if (checkSpeedTimer > 0f)
            checkSpeedTimer -= slowUpdateProc.DeltaTime;
        else if (speed > MinVelocityToFall)
            OnCollisionSpecific();
    }
}

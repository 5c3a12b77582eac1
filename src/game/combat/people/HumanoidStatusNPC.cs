namespace Game.Enemy;

/// <summary>The health of an NPC who falls as a ragdoll, and whom it may be a crime to hurt.</summary>
public sealed class HumanoidStatusNPC : BaseStatusNPC
{
    public const string HipsPath = "metarig/hips";

    private const float DeductedHpForDrowning = 12f;

    // A body falls with the last hit's damage, up to the threshold, divided by the reduction, in metres per second.
    private const float VelocityTreshold = 30f;
    private const float VelocityReduction = 5f;

    public CharacterWaterSensor? WaterSensor;

    /// <summary>Blasts, kicks and collisions knock it down.</summary>
    public bool Ragdollable = true;
    public SceneObject? Ragdoll;

    /// <summary>Seconds for which its corpse stays; 0 for ever.</summary>
    public float RagdollDestroyTime;
    public RagdollWakeUper? RagdollWakeUper;

    /// <summary>It never falls as one of the special corpses.</summary>
    public bool IsTransformer;
    public float LastWaterHeight;

    /// <summary>What stands in for it while it is down.</summary>
    public SceneObject? currentRagdoll { get; private set; }

    /// <summary>Set while it is down but alive.</summary>
    public RagdollWakeUper? currentWakeUper { get; private set; }

    public override void Init()
    {
        base.Init();
        WaterSensor?.Init(this);
    }

    public override void DeInit()
    {
        // Taken out of the world while it is down, it must not get up again inside the pool.
        if (currentWakeUper?.OriginHitEntity == this)
            currentWakeUper.Abandon();
        IsInWater = false;
        currentRagdoll = null;
        currentWakeUper = null;
    }

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0f)
    {
        if (!Dead && owner is { Faction: Faction.Player })
            FactionsManager.Instance.PlayerAttackHuman(this);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter = 1f)
    {
        IsInWater = true;
        OnHit(DamageType.Water, null, drowningDamageCounter * DeductedHpForDrowning, Vector3.Zero, Vector3.Zero);
        LastWaterHeight = WaterSensor?.waterHeight ?? waterHeight;
    }

    public SceneObject? GetRagdollHips() => currentRagdoll?.Find(HipsPath);

    public void ReplaceOnRagdoll(bool canWakeUp, DamageType damageType = DamageType.Bullet) =>
        ReplaceOnRagdoll(canWakeUp, out _, damageType);

    /// <summary>Knocks it down with an impulse on the hips.</summary>
    public void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector, DamageType damageType = DamageType.Bullet)
    {
        ReplaceOnRagdoll(canWakeUp, out SceneObject? ragdoll, damageType);
        ragdoll?.Find(HipsPath)?.Get<RigidBody>()?.AddForce(forceVector, Push.Impulse);
    }

    /// <summary>Knocks it down ahead of a hit that will leave it with the given health.</summary>
    public void ReplaceOnRagdoll(float health, out SceneObject? initedRagdoll) => ReplaceOnRagdoll(health > 0f, out initedRagdoll);

    /// <summary>Swaps the animated body for a ragdoll in the same pose. Nothing happens while it is down already.</summary>
    public void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? initedRagdoll, DamageType damageType = DamageType.Bullet)
    {
        initedRagdoll = null;
        if (Ragdoll is null || currentRagdoll != null)
            return;

        SceneObject? special = canWakeUp || IsTransformer ? null : Service<PlayerDieManager>.Alive?.GetSpecificRagdoll(LastDamageType);
        SceneObject ragdoll = TakeRagdoll(special ?? Ragdoll);
        Pose(ragdoll, damageType);
        initedRagdoll = ragdoll;
        Object.Active = false;

        SceneObject hips = ragdoll.Find(HipsPath)!;
        if (IsInWater)
            RagdollDrowning.Float(ragdoll, hips, LastWaterHeight);
        if (canWakeUp)
            PrepareGettingUp(ragdoll, hips);
        else
            LeaveCorpse(ragdoll, hips);
    }

    protected override void OnDie(DamageType damageType)
    {
        if (Dead)
            return;
        if (LastHitOwner is { Faction: Faction.Player })
            FactionsManager.Instance.CommitedACrime();
        if (currentRagdoll is null)
            ReplaceOnRagdoll(false, damageType);
        else if (currentWakeUper?.OriginHitEntity == this)
            currentWakeUper.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: false, instantly: false);
        base.OnDie(damageType);
    }

    protected override void OnCollisionSpecific()
    {
        if (Ragdollable)
            ReplaceOnRagdoll(!Dead);
    }

    private static void CopyTransformRecurse(SceneObject model, SceneObject ragdoll, Vector3 velocity)
    {
        ragdoll.SetPose(model.Position, model.Rotation);
        ragdoll.LocalScale = model.LocalScale;
        ragdoll.Layer = Layer.SmallDynamic;
        ragdoll.Get<RigidBody>()?.Velocity = velocity;
        foreach (SceneObject part in ragdoll.Children)
        {
            if (model.Find(part.Name) is { } match)
                CopyTransformRecurse(match, part, velocity);
        }
    }

    private SceneObject TakeRagdoll(SceneObject template)
    {
        SceneObject ragdoll = PoolManager.Instance.GetFromPool(template, Object.Position, Object.Rotation);
        currentRagdoll = ragdoll;

        // A corpse outlasts this life of the NPC, and the next may have a ragdoll of its own by then.
        PoolManager.Instance.AddBeforeReturnEvent(ragdoll, returning =>
        {
            if (returning == currentRagdoll)
                (currentRagdoll, currentWakeUper) = (null, null);
        });
        return ragdoll;
    }

    private void Pose(SceneObject ragdoll, DamageType damageType)
    {
        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        ragdoll.Active = false;
        CopyTransformRecurse(BaseNPC.RootModel, ragdoll, LastHitVector * (LastDamage / VelocityReduction));

        var differentiator = ragdoll.Get<EffectDifferentiator>();
        differentiator?.type = EffectDifferentiator.VariantFor(damageType);
        ragdoll.Active = true;
        differentiator?.isActualSpawm = true;
    }

    private void LeaveCorpse(SceneObject ragdoll, SceneObject hips)
    {
        hips.GetOrAdd<RagdollMark>();
        if (RagdollDestroyTime > 0f)
            PoolManager.Instance.ReturnToPoolWithDelay(ragdoll, RagdollDestroyTime);
    }

    private void PrepareGettingUp(SceneObject ragdoll, SceneObject hips)
    {
        if (RagdollWakeUper is null)
            return;
        currentWakeUper = ragdoll.GetBelow<RagdollWakeUper>() ?? PoolManager.Instance.GetFromPool(RagdollWakeUper);
        currentWakeUper.Object.AttachTo(hips);
        currentWakeUper.Init(Object, Health.Max, Health.Current, Defence, Faction);
    }
}

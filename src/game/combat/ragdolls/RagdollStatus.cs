namespace Game.Enemy;

/// <summary>Holds the health of someone who is down, and watches for the body to come to rest.</summary>
public sealed class RagdollStatus : HitEntity
{
    // Metres per second above which a bone keeps the body down.
    private const float CanNotWakeUpSpeedPlayer = 0.3f;
    private const float CanNotWakeUpSpeedNpc = 0.1f;

    private const float FirstCheckDelay = 2f;
    private const float CheckPeriod = 1f;
    private const float HeadDamageMultiplier = 5f;
    private const float ToSpecificBodyForceCounter = 1.5f;
    private const string HeadName = "Head";
    private const string ChestName = "Spine1";

    private static readonly string[] SourcedBonesNames = ["hips", HeadName, ChestName, "LeftArm", "RightArm", "LeftLeg", "RightLeg"];

    /// <summary>The template of the trigger that is put on the chest.</summary>
    public SceneObject? BoneSource;
    public CharacterWaterSensor? WaterSensor;

    private readonly List<RagdollDamageReciever> damageRecievers = [];
    private readonly List<RigidBody> rigidbodies = [];

    public RagdollWakeUper wakeUper => Object.Require<RagdollWakeUper>();

    /// <summary>Whether its present or latest use is for the player.</summary>
    public bool StoodForPlayer { get; private set; }

    public void Init(float maxHp, float currentHp, Defence newDefence, SceneObject rootObject, Faction newFaction)
    {
        EntityManager.Instance.RegisterLivingRagdoll(this);
        Health.Setup(currentHp, maxHp);
        Defence = new Defence();
        Defence.Set(newDefence);
        Faction = newFaction;
        Dead = false;
        KilledByAbillity = WeaponNameList.None;
        HitEffect = wakeUper.OriginHitEntity?.HitEffect ?? HitEffect;
        StoodForPlayer = wakeUper.IsPlayer;

        rootObject.CollectBelow(rigidbodies);
        WaterSensor?.Reset();
        WaterSensor?.Init(this);
        foreach (RigidBody bone in rigidbodies.Where(static bone => SourcedBonesNames.Contains(bone.Object.Name)))
            damageRecievers.Add(AddReciever(bone.Object, rootObject));
    }

    public void DeInit()
    {
        StopRoutines();
        foreach (RagdollDamageReciever reciever in damageRecievers)
        {
            reciever.DeInit();
            reciever.DestroyNow();
        }
        damageRecievers.Clear();
        rigidbodies.Clear();
        EntityManager.Instance.UnregisterRagdoll(this);
    }

    /// <summary>Starts waiting for the body to lie still.</summary>
    public void CheckWakeUpAbility() => Run(WaitForRest());

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0f)
    {
        if (wakeUper.OriginHitEntity is not { } character)
            return;
        character.KilledByAbillity = KilledByAbillity;
        Immortal = character.Immortal;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        wakeUper.OnHealthChange(Immortal ? 0f : damage);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter = 1f)
    {
        // The height that is passed lies a body's length under the surface, where nobody would see it float.
        wakeUper.Drowning(WaterSensor?.waterHeight ?? waterHeight);
        rigidbodies.ForEach(static bone => bone.Velocity = Vector3.Zero);
        if (!Dead)
            OnDie(DamageType.Water);
    }

    /// <summary>Changes the velocity of the whole body, and of one part a little more.</summary>
    public void ApplyForce(RigidBody? appliedBodyPart, Vector3 force)
    {
        foreach (RigidBody bone in rigidbodies)
            bone.AddForce(bone == appliedBodyPart ? force * ToSpecificBodyForceCounter : force, Push.VelocityChange);
    }

    /// <summary>Hands the bones over to an animator, or back to physics.</summary>
    internal void SetPosed(bool posed)
    {
        foreach (RigidBody bone in rigidbodies)
            bone.IsKinematic = posed;
    }

    protected override void OnDie(DamageType damageType)
    {
        if (wakeUper.OriginHitEntity is not { Immortal: false } character)
            return;
        Dead = true;
        character.KilledByAbillity = KilledByAbillity;

        // Whoever knocked it down is to blame for the fall as well.
        character.Die(LastHitOwner ?? (StoodForPlayer ? null : character.LastHitOwner));
        if (!StoodForPlayer)
            wakeUper.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: true, instantly: false);
    }

    private RagdollDamageReciever AddReciever(SceneObject bone, SceneObject root)
    {
        var reciever = bone.GetOrAdd<RagdollDamageReciever>();
        reciever.RdStatus = this;
        reciever.Faction = Faction;
        reciever.rootParent = root;
        reciever.DamageMultiplier = bone.Name == HeadName ? HeadDamageMultiplier : 1f;
        if (bone.Name == ChestName && BoneSource != null)
        {
            reciever.RecieverSensor = PoolManager.Instance.GetFromPool(BoneSource);
            reciever.RecieverSensor.AttachTo(bone);
        }
        return reciever;
    }

    private IEnumerable<Wait> WaitForRest()
    {
        float canNotWakeUpSpeed = StoodForPlayer ? CanNotWakeUpSpeedPlayer : CanNotWakeUpSpeedNpc;
        yield return Wait.Seconds(FirstCheckDelay);
        while (damageRecievers.Exists(bone => bone.Magnitude > canNotWakeUpSpeed))
        {
            wakeUper.TryWakeup();
            yield return Wait.Seconds(CheckPeriod);
        }
        if (wakeUper.OriginHitEntity is { Dead: false })
            wakeUper.SetRagdollWakeUpStatus(true);
    }
}

namespace Game.Enemy;

/// <summary>How far a ragdoll is with getting up.</summary>
public enum RagdollState
{
    /// <summary>The getting up is playing.</summary>
    Animated = 0,

    /// <summary>It lies, or is still falling.</summary>
    Ragdolled = 1,
    BlendToAnim = 2,
}

/// <summary>Hangs on the hips of a living ragdoll. It gets the body up for the character to return, or ends it as a corpse.</summary>
public sealed partial class RagdollWakeUper : Component
{
    /// <summary>Seconds after which a player who cannot come to rest is helped.</summary>
    private const float ForceWakeupTime = 10f;
    private const float PushRigidbodiesRadius = 10f;
    private const float PushForce = 500f;
    private const float PeriodicDamage = 10f;

    /// <summary>Seconds between two struggles.</summary>
    private const float ResistTimeout = 3f;
    private const string UntweakableTag = "Untweakable";

    private Animator anim = null!;
    private SceneObject rootTransform = null!;
    private SceneObject hips = null!;
    private float knockdownTime;
    private float resistTime;

    public RagdollState CurrentState { get; private set; } = RagdollState.Ragdolled;

    /// <summary>The character that the ragdoll stands for; null once it has ended.</summary>
    public HitEntity? OriginHitEntity { get; private set; }

    public bool IsPlayer => OriginHitEntity is Human;

    public RagdollStatus rdStatus => Object.Require<RagdollStatus>();

    public static void SetupRagdollMark(SceneObject target) => target.GetOrAdd<RagdollMark>();

    /// <summary>Binds the ragdoll that this hangs on to the character that it replaces.</summary>
    public void Init(SceneObject rootObject, float maxHp, float currentHp, Defence newDefence, Faction newFaction)
    {
        StopRoutines();
        rdStatus.DeInit();
        anim = Object.GetAbove<Animator>()!;
        anim.Enabled = false;
        anim.Graph = WakeUpAnimController;
        rootTransform = anim.Object;
        hips = rootTransform.Find(HumanoidStatusNPC.HipsPath)!;
        OriginHitEntity = rootObject.Require<HitEntity>();

        CurrentState = RagdollState.Ragdolled;
        knockdownTime = Clock.Now;
        rdStatus.Init(maxHp, currentHp, newDefence, rootTransform, newFaction);
        rdStatus.CheckWakeUpAbility();
        bodyParts.Clear();
        CollectBodyParts(hips);
    }

    /// <summary>True starts a lying body getting up; false knocks down one that is getting up.</summary>
    public void SetRagdollWakeUpStatus(bool wakeUp)
    {
        if (OriginHitEntity is null)
            return;
        if (wakeUp && CurrentState == RagdollState.Ragdolled)
        {
            BeginBlending();
        }
        else if (!wakeUp && CurrentState == RagdollState.Animated)
        {
            GoLimp();
            rdStatus.CheckWakeUpAbility();
        }
    }

    /// <summary>Frees a player who is pinned or kept moving: pushes vehicles away and struggles, at a cost in health.</summary>
    public void TryWakeup()
    {
        if (!IsPlayer || Clock.Now - knockdownTime <= ForceWakeupTime)
            return;

        List<Collider> vehicles = [];
        Physics.OverlapSphere(Object.Position, PushRigidbodiesRadius, vehicles, LayerMask.Of(Layer.BigDynamic));
        vehicles.ForEach(vehicle => vehicle.Body?.AddExplosionForce(PushForce, Object.Position, PushRigidbodiesRadius));
        rdStatus.OnHit(DamageType.Instant, null, PeriodicDamage, Object.Position, Vector3.Zero);
        if (Clock.Now - resistTime <= ResistTimeout)
            return;

        resistTime = Clock.Now;
        foreach (SceneObject bone in bodyParts.Select(static part => part.Node).Where(static node => node.Has<RigidBody>()))
            bone.LocalRotation = bone.LocalRotation.SlerpTo(Quaternion.Identity, 0.5f);
    }

    /// <summary>
    /// A hero knocked down on a height who slides or is thrown off it catches himself in a glide, as he would had he stepped off:
    /// lying limp, he would fall the whole way. He comes back where the body is, falling as it fell, and glides, or flies if he flew.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (CurrentState != RagdollState.Ragdolled || OriginHitEntity is not Player { Dead: false } player)
            return;
        Vector3 falling = hips.Require<RigidBody>().Velocity;
        var locomotion = player.Object.Require<AnimationController>();
        if (!locomotion.WouldGlide(hips.Position, falling))
            return;
        DeInitRagdoll(mainObjectDead: false, instantly: true);
        locomotion.CatchFall(falling);
    }

    /// <summary>The ragdoll was hit. The player's bar shows it at once; an NPC who is getting up falls again.</summary>
    public void OnHealthChange(float amount)
    {
        if (OriginHitEntity is Human player)
            player.Health.Change(-amount);
        else
            SetRagdollWakeUpStatus(false);
    }

    public void Drowning(float waterDepth)
    {
        if (OriginHitEntity is null or Human)
            return;
        SetRagdollWakeUpStatus(false);
        RagdollDrowning.Float(rootTransform, hips, waterDepth);
    }

    /// <summary>Ends the ragdoll.</summary>
    /// <param name="mainObjectDead">It stays as a corpse, rather than giving way to the character.</param>
    /// <param name="callOnDieEvent">The character has yet to be told of its death.</param>
    /// <param name="instantly">The character appears where the body lies, without having got up.</param>
    public void DeInitRagdoll(bool mainObjectDead, bool callOnDieEvent = true, bool instantly = false)
    {
        if (OriginHitEntity is not { } character)
            return;
        character.Object.SetPose(mainObjectDead || instantly ? hips.Position : rootTransform.Position, Upright(rootTransform));
        float health = rdStatus.Health.Current;
        Unbind();

        if (mainObjectDead)
            LeaveCorpse(character, callOnDieEvent);
        else
            GiveWayTo(character, health);
        PoolManager.Instance.ReturnToPool(this);
    }

    /// <summary>The character has been taken out of the world: the ragdoll goes too.</summary>
    public void Abandon()
    {
        Unbind();
        PoolManager.Instance.ReturnToPool(this);
        PoolManager.Instance.ReturnToPool(rootTransform);
    }

    private static Quaternion Upright(SceneObject root) => Quaternion.FromYaw(root.Forward.Yaw);

    private static void ResumePlay(Human human)
    {
        CameraManager camera = CameraManager.Instance;
        camera.ResetCameraMode();
        camera.SetCameraTarget(human.Object);
        camera.GetCurrentCameraMode().SetCameraConfigMode("Default");
        (human as Player)?.ResetRotation();
        human.Enabled = true;
        human.Object.Get<AnimationController>()?.ResetCollisionNormal();
        human.CheckReloadOnWakeUp();
    }

    private void GoLimp()
    {
        StopRoutines();
        anim.Enabled = false;
        rdStatus.SetPosed(false);
        CurrentState = RagdollState.Ragdolled;
    }

    private void Unbind()
    {
        OriginHitEntity = null;
        GoLimp();
        anim.Graph = null;
        rdStatus.DeInit();
        SetupRagdollMark(hips);
    }

    private void LeaveCorpse(HitEntity character, bool callOnDieEvent)
    {
        if (character is Human { DestroyTime: > 0f } human)
            human.DestroyRagdollTime = Clock.Now + human.DestroyTime;
        else if (character is HumanoidStatusNPC { RagdollDestroyTime: > 0f } npc)
            PoolManager.Instance.ReturnToPoolWithDelay(rootTransform, npc.RagdollDestroyTime);
        if (callOnDieEvent)
            character.OnDieEventCaller();
    }

    private void GiveWayTo(HitEntity character, float health)
    {
        character.Health.Setup(health, character.Health.Max);
        if (character is Human human)
        {
            human.ClearCurrentRagdoll();
            ResumePlay(human);
        }
        else
        {
            PoolManager.Instance.ReturnToPool(rootTransform);
        }
        character.Object.Active = true;
    }
}

/*
 * Holds the life cycle and the decisions of the fighting NPC. OnPhysicsStep drives SlowUpdate,
 * which picks a target and then flees, fights or calms down; the outcome stays in attackEnemy,
 * moveToDestination, moveSpeed, enemyTargetPosition and attackDistance, which the frame code reads
 * until the next pass. Init hooks the brain to the NPC's status events, and DeInit must undo that
 * and clear every decision, because the same brain later serves another NPC. InitBackToDummyLogic
 * is a separate step after Init that permits the return to the quiet brain.
 */
namespace Game.Enemy;

/// <summary>What a fighting brain is busy with.</summary>
public enum ActionState
{
    None = 0,
    Waypoints = 1,
    Enemy = 2,
    RunOut = 3,
}

/// <summary>
/// The fighting brain. Twice a second it picks a target and, by the NPC's temper, attacks or flees; every frame it steers. With nobody
/// left it searches for a while and hands the NPC back to its quiet brain.
/// </summary>
public sealed partial class SmartHumanoidController : BaseControllerNPC
{
    private const float SlowUpdatePeriod = 0.5f;
    /// <summary>
    /// Multiplies the running speed during the first sprint of a flight.
    /// </summary>
    private const float RunOutSpeedCounter = 2.5f;

    /// <summary>The share of its health at which a neutral NPC gives up.</summary>
    private const float FleeingHealth = 0.08f;

    /// <summary>Metres from the end of its path within which it has arrived.</summary>
    private const float TargetCornersError = 1f;

    /// <summary>Metres above the ground from which a target is flying.</summary>
    private const float FlyingCheckHigh = 1f;
    /// <summary>
    /// Multiplies the reach of a gun against a flying target.
    /// </summary>
    private const float AirAttackDistanceCounter = 2f;

    /// <summary>Metres by which it comes closer than it needs to.</summary>
    private const float FollowMargin = 2f;

    /// <summary>Its patience without a target. Each slow update takes one physics step off it, so it lasts about 12.5 s.</summary>
    private const float BackToTargetSearchingTime = 0.5f;

    /// <summary>Seconds of wandering before it calms down.</summary>
    private const float BackToDummyTime = 3f;

    /// <summary>
    /// Chooses the temper: a coward flees from any target, a neutral one only when badly hurt, the
    /// rest fight on. Init takes it from the NPC.
    /// </summary>
    public ActionType NPCActionType;

    /// <summary>Shares of the animation's running speed.</summary>
    public float WalkSpeed = 0.5f;
    public float RunSpeed = 1f;

    /// <summary>Seconds.</summary>
    public float SprintDurationTime = 2f;

    // Metres.
    public float RangeAttackDistance = 15f;
    /// <summary>
    /// Nearer than this it changes to a melee weapon, while MeleeAttackDistance is how far its
    /// blows may start.
    /// </summary>
    public float MeleeWeaponDistance = 2f;
    public float MeleeAttackDistance = 3.4f;

    /// <summary>It attacks everyone in sight who is not its friend.</summary>
    public bool IsManiac;
    public bool VehiclesAsTargets;
    public SmartHumanoidAnimationController AnimationController = null!;
    public SmartHumanoidWeaponController WeaponController = null!;

    /// <summary>Draws the player's aim to an NPC who is fighting.</summary>
    public Collider? AutoAimTrigger;
    public NavAgent agent = null!;

    private readonly SlowUpdateProc slowUpdateProc;
    private readonly NavPath path = new();
    private BaseStatusNPC currentStatus = null!;
    private SceneObject rootTransform = null!;

    /// <summary>The ground below the target.</summary>
    private Vector3 enemyTargetPosition;
    /// <summary>
    /// The reach of the weapon in hand, so it must change along with the weapon.
    /// </summary>
    private float attackDistance;
    /// <summary>
    /// Decided anew by each slow update; the frames in between only read it.
    /// </summary>
    private bool attackEnemy;
    /// <summary>
    /// Set by Go and cleared at the start of each slow update; a frame may clear it early on
    /// reaching the target.
    /// </summary>
    private bool moveToDestination;
    private float moveSpeed = 1f;
    private float startRunTime;
    /// <summary>
    /// Whether InitBackToDummyLogic has been called, and so whether ResetSearchTimer is hooked to
    /// the hit event.
    /// </summary>
    private bool changeOnDummy;
    private float BackToTargetSearching;
    /// <summary>
    /// Null while it is not wandering; the first pass of the search sets it.
    /// </summary>
    private float? SearchingStartTime;

    public SmartHumanoidController() => slowUpdateProc = new SlowUpdateProc(SlowUpdate, SlowUpdatePeriod);

    public ActionState currentActionState { get; private set; }

    public HitEntity? enemyTarget { get; private set; }

    /// <summary>
    /// At this range it stops coming closer: 3.4 - 2 = 1.4 m with a melee weapon, 15 - 2 = 13 m
    /// with a gun of 15 m reach.
    /// </summary>
    public float FollowDistance => attackDistance - FollowMargin;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        NPCActionType = controlledNPC.SpecificNpcLinks.SmartActionType;
        SprintDurationTime = controlledNPC.SpecificNpcLinks.SmartSprintTime;
        currentStatus = controlledNPC.StatusNpc;
        currentStatus.OnHitEvent += AggroOnHitEvent;
        currentStatus.DiedEvent += DropGunOnDeath;
        rootTransform = controlledNPC.Object;
        // A point just ahead, so that there is something to face before the first target is found.
        enemyTargetPosition = rootTransform.Position + rootTransform.Forward;

        AnimationController.Init(controlledNPC);
        WeaponController.Init(controlledNPC);
        // It begins with the melee reach; the slow update widens it once a gun is in hand.
        attackDistance = MeleeAttackDistance;
        // If it carries several guns, the last in the list sets the distance. Without one the
        // preset distance stays.
        if (WeaponController.Weapons.FindLast(static weapon => weapon is RangedWeapon) is RangedWeapon gun)
            RangeAttackDistance = gun.RangedFireDistanceNPC;

        OfferToAutoAim();
        agent.Enabled = true;
        SetStance(SimpleHumanoidController.StandingCentre);
    }

    public override void DeInit()
    {
        // Removing a handler that was never added does nothing, so this holds even if
        // InitBackToDummyLogic was not called.
        currentStatus.OnHitEvent -= ResetSearchTimer;
        currentStatus.OnHitEvent -= AggroOnHitEvent;
        currentStatus.DiedEvent -= DropGunOnDeath;
        BackToTargetSearching = 0f;
        SearchingStartTime = null;
        changeOnDummy = false;
        attackEnemy = false;
        moveToDestination = false;
        currentActionState = ActionState.None;

        // The brain is pooled: a guard's temper must not pass to the next NPC who takes it.
        IsManiac = false;
        ForgetTargets();
        ResetSteering();

        AnimationController.DeInit();
        WeaponController.DeInit();
        AutoAimTrigger?.Enabled = false;
        agent.Enabled = false;
        path.Clear();
        base.DeInit();
    }

    /// <summary>Lets it calm down once it has no target. Without this call it stays alert for good.</summary>
    public void InitBackToDummyLogic()
    {
        // A second call would hook the handler twice, and DeInit removes it only once.
        if (!IsInited || changeOnDummy)
            return;
        currentStatus.OnHitEvent += ResetSearchTimer;
        changeOnDummy = true;
        BackToTargetSearching = BackToTargetSearchingTime;
    }

    protected override void OnPhysicsStep()
    {
        if (IsInited)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    private static Vector3 ProjectionOnGround(Vector3 point)
    {
        // The ray starts a little above the point, so that a target standing exactly on the ground
        // still finds it. If no ground is found, the point itself is returned and the target
        // counts as standing.
        const float Clearance = 0.01f;
        LayerMask ground = PlayerManager.Instance.DefaulAnimationController.ObstaclesLayerMask;
        Vector3 from = point + Vector3.Up * Clearance;
        return Physics.Ray(from, Vector3.Down, out RayHit hit, layers: ground, triggers: false) ? hit.Point : point;
    }

    private void OfferToAutoAim()
    {
        AutoAimTrigger?.Enabled = true;
        // A trigger without a body part is still switched on but has nothing to redirect.
        if (AutoAimTrigger?.Object.Get<BodyPartDamageReciever>() is not { } mark)
            return;
        mark.RerouteEntity = currentStatus;
        mark.Faction = currentStatus.Faction;
        mark.NpcShootVectorOffset = currentStatus.NpcShootVectorOffset;
    }

    private void ResetSearchTimer(HitEntity? disturber)
    {
        // Called on a hit and on each slow update that has a target, so the patience runs down
        // only in quiet, and a wandering search starts over.
        BackToTargetSearching = BackToTargetSearchingTime;
        SearchingStartTime = null;
    }

    private void AggroOnHitEvent(HitEntity? disturber) => AddPersonalTarget(disturber);

    private void DropGunOnDeath()
    {
        // One metre to the left of the body.
        Vector3 point = rootTransform.Position - rootTransform.Right;
        if (GameManager.Instance.IsTransformersGame)
        {
            // In this game mode only a transformer leaves something, and the gun does not matter;
            // in the other mode a weapon without ammunition leaves nothing.
            if (currentStatus.isTransformer)
                PickUpManager.Instance.GenerateEnergyOnPoint(point);
        }
        else if (WeaponController.CurrentWeapon is RangedWeapon { AmmoType: not AmmoTypes.None } gun)
        {
            PickUpManager.Instance.GenerateBulletsOnPoint(point, gun.AmmoType);
        }
    }

    private void SlowUpdate()
    {
        // This must come before the choice of a target, or the player would be picked once more.
        if (HasNoQuarrelWithThePlayer)
            LetThePlayerGo();
        enemyTarget = FindNearesEnemyTarget(out float range);
        // Both flags start false, so every path below that does not set them leaves the NPC
        // standing and holding its fire.
        attackEnemy = false;
        moveToDestination = false;
        if (enemyTarget is null)
        {
            CalmDown();
            return;
        }

        ResetSearchTimer(enemyTarget);
        // With a maximum of 100 it is beaten at 8 or less.
        bool isBeaten = currentStatus.Health.Current <= currentStatus.Health.Max * FleeingHealth;
        if (NPCActionType == ActionType.Coward || (NPCActionType == ActionType.Neutral && isBeaten))
            RunAwayFromTarget(enemyTarget);
        else
            UpdateEnemyState(enemyTarget, range);
    }

    private void CalmDown()
    {
        // The wandering starts only after the patience has run out, and only if calming down was
        // allowed.
        if (changeOnDummy && BackToTargetSearching <= 0f)
            SearchForTarget();
        else if (BackToTargetSearching > 0f)
            BackToTargetSearching -= Clock.Delta;

        // After losing an enemy it first runs on to the last known place and stops within a metre
        // of it. The other branch changes only the state, so a wander begun above goes on.
        if (currentActionState == ActionState.Enemy && rootTransform.Position.DistanceTo(enemyTargetPosition) > TargetCornersError)
            Go(RunSpeed);
        else
            currentActionState = ActionState.None;
    }

    private void UpdateEnemyState(HitEntity target, float range)
    {
        enemyTargetPosition = ProjectionOnGround(target.Object.Position);
        // The height above the ground below the target: at 0.5 m it counts as standing, at 1 m as
        // flying.
        float height = target.Object.Position.DistanceTo(enemyTargetPosition);
        bool isFlying = height >= FlyingCheckHigh;
        // Computed from the base distance each time, so the doubling does not pile up: 15 m
        // becomes 30 m against a flyer and goes back to 15 m afterwards.
        if (WeaponController.CurrentArchetype == WeaponArchetype.Ranged)
            attackDistance = RangeAttackDistance * (isFlying ? AirAttackDistanceCounter : 1f);

        // Running below a flyer that is higher than the reach would not bring it into range.
        if (!isFlying || height <= attackDistance)
            RunTo(enemyTargetPosition);
        // Measured again, because the target may be the armoured vehicle, while the given range
        // was taken to its driver. The change of weapon must precede the next test, since it
        // alters the reach.
        SwitchOnComfortWeapon(RangeTo(target));

        bool inReach = range < attackDistance && TargetInSightLine(target);
        // Against a target on the ground the path must also have no corner left but the last. A
        // flyer is exempt, as the path only leads to the ground below it.
        attackEnemy = inReach && (isFlying || agent.SteeringTarget.DistanceTo(agent.Destination) < TargetCornersError);
        // The reach may be less than the margin; a reach of 1.5 gives -0.5, and the absolute value
        // keeps a stopping distance of 0.5 m.
        if (attackEnemy && range < MathF.Abs(FollowDistance))
            moveToDestination = false;
        CurrentControlledNpc.TryTalk(inReach ? PhraseType.Attack : PhraseType.Alarm);
        currentActionState = ActionState.Enemy;
    }

    private void SwitchOnComfortWeapon(float range)
    {
        WeaponArchetype inHand = WeaponController.CurrentArchetype;
        // Between the two distances it wants a gun and below the smaller one a melee weapon. At
        // exactly the smaller distance, or beyond the larger, it keeps what it holds, and the
        // reach changes only if the weapon could be drawn.
        if (range < RangeAttackDistance && range > MeleeWeaponDistance && inHand != WeaponArchetype.Ranged)
        {
            if (WeaponController.ActivateWeaponByType(WeaponArchetype.Ranged))
                attackDistance = RangeAttackDistance;
        }
        else if (range < MeleeWeaponDistance && inHand != WeaponArchetype.Melee)
        {
            DrawMeleeWeapon();
        }
    }

    private void DrawMeleeWeapon()
    {
        if (!WeaponController.ActivateWeaponByType(WeaponArchetype.Melee))
            return;
        // Ends the time for which the gun would otherwise stay raised.
        aimUntil = 0f;
        attackDistance = MeleeAttackDistance;
    }

    private void RunAwayFromTarget(HitEntity target)
    {
        // True only on the first pass of a flight, so the sprint time and the cry are not renewed
        // twice a second.
        if (currentActionState != ActionState.RunOut)
        {
            startRunTime = Clock.Now;
            CurrentControlledNpc.TryTalk(PhraseType.RunOut);
        }

        if (SectorManager.Instance.IsInActiveSector(rootTransform.Position))
        {
            aimUntil = 0f;
            currentActionState = ActionState.RunOut;
            // With the preset values it runs at 2.5 for two seconds and then at 1.
            Go(Clock.Now <= startRunTime + SprintDurationTime ? RunSpeed * RunOutSpeedCounter : RunSpeed);
            return;
        }
        RemoveTarget(target, false);
        IsManiac = false;
        moveSpeed = WalkSpeed;
    }

    private void SearchForTarget()
    {
        // Sets the start only once, so that later passes measure the whole wandering.
        SearchingStartTime ??= Clock.Now;
        if (Clock.Now - SearchingStartTime >= BackToDummyTime)
            CurrentControlledNpc.ChangeController(CurrentControlledNpc.QuietControllerType);
        else
            RunTo(Object.Position + new Vector3(Dice.Range(-1f, 1f), 0f, Dice.Range(-1f, 1f)));
    }

    private void RunTo(Vector3 point)
    {
        // Without a surface or a plan Go is not reached, and the NPC stands until a later pass
        // succeeds.
        if (!agent.IsOnSurface || !agent.Plan(point, path))
            return;
        agent.Follow(path);
        Go(RunSpeed);
    }

    private void Go(float speed)
    {
        // Only states the wish; the frame code does the moving.
        moveToDestination = true;
        moveSpeed = speed;
    }
}

namespace Game.Character.CharacterController;

/// <summary>
/// Moves the player's body and drives its animator. Within a physics step its own hook runs first, then <see cref="Move"/>, then the
/// simulation, and last the animator, whose root motion becomes the velocity that the next step starts from.
/// </summary>
public sealed partial class AnimationController : Component
{
    /// <summary>On the whole velocity, in each step of a sprint that begins near the ground.</summary>
    private const float SprintBoost = 1.1f;

    /// <summary>Seconds.</summary>
    private const float SprintEffectLinger = 1.5f, TweakDelay = 1f;

    /// <summary>The factor on the move input of anything but a sprint.</summary>
    public float moveToSprintMultiplier = 0.8f;

    /// <summary>Factors on the speed over the ground and on the pace of the clips.</summary>
    public float moveSpeedMultiplier = 1f, animSpeedMultiplier = 1f;

    public AdvancedSettings advancedSettings = new();
    public WeaponController weaponController = null!;
    public SurfaceSensor SurfaceSensor = null!;
    public Animator MainAnimator = null!;
    public SceneObject CharacterModel = null!;
    public SceneObject? sprintEffect;

    /// <summary>The seat pose has taken over from the entry clip.</summary>
    public bool tweakStart;

    /// <summary>It is getting into or out of a vehicle.</summary>
    public bool isGetinOutState;

    private readonly AttackState noAttack = new();
    private RigidBody rbody = null!;
    private Collider coll = null!;
    private CapsuleCollider? capsule;
    private Player player = null!;
    private bool isPlayer;
    private Input input;
    private AnimState animState;
    private Vector3 lookPos;
    private float forwardAmount, turnAmount, strafeAmount;
    private float defaultDrag = 1f;
    private float? sprintEffectEnds;

    /// <summary>Read from the body as <see cref="Move"/> begins and written back as it ends; every rule in between edits it.</summary>
    private Vector3 velocity;

    public AnimState CurAnimState => animState;

    public bool IsGettingInOrOut => isGetinOutState;

    /// <summary>How hard the legs work, 0..1.</summary>
    public float Effort => MathF.Max(MathF.Abs(forwardAmount), MathF.Abs(strafeAmount));

    /// <summary>The factors on the speed over the ground (x) and on the pace of the clips (y).</summary>
    public Vector2 SpeedMults
    {
        get => new(moveSpeedMultiplier, animSpeedMultiplier);
        set => (moveSpeedMultiplier, animSpeedMultiplier) = (value.X, value.Y);
    }

    public bool CanShootInCurrentState => !ropeIsActive && !IsWallClimbing && (IsSuperFlying || IsSwimming || AnimOnGround);

    /// <summary>Moving too fast can knock the body down.</summary>
    public bool NeedSpeedCheckInCurrentState => !IsSuperFlying && !useSuperheroLandings && !useRope && AnimOnGround && isGetinOutState;

    /// <summary>A hard collision can knock the body down.</summary>
    public bool NeedCollisionCheckInCurrentState => !ropeIsActive && !IsGliding && !(IsSuperFlying && RDCollInvulOnFly);

    /// <summary>The state that it returns to.</summary>
    private AnimState defAnimState => IsSuperFlying ? AnimState.Fly : AnimState.Move;

    private AttackState Attack => input.AttackState ?? noAttack;

    private bool IsSwimming => isPlayer && player.IsSwiming;

    private bool HasMoveInput => input.camMove != Vector3.Zero;

    public float GetForwardAmount() => forwardAmount;

    public float GetStrafeAmount() => strafeAmount;

    public void Initialization()
    {
        ComponentInitialize();
        MainAnimator = Object.Get<Animator>() ?? MainAnimator;
        UpdatePlayerStats();
        cameraTransform = CameraManager.Instance.NexaCamera.Object;
    }

    public void InicializeWithoutDestroyChildAnimator() => ComponentInitialize();

    public void SetAnimator(Animator animator) => MainAnimator = animator;

    public void UpdatePlayerStats()
    {
        if (!isPlayer)
            return;
        meleeWeaponAttackSpeedMultipler = player.stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        ScaleFlightSpeeds(player.stats.GetPlayerStat(StatsList.SuperFlySpeedMult));
    }

    /// <summary>One step of locomotion.</summary>
    public void Move(Input controllerInput)
    {
        if (MainAnimator is null)
            return;

        input = controllerInput;
        if (isPlayer)
            ManageSuperFlying();
        UpdateAnimState();
        if (!IsSuperFlying)
            CheckForObstacles();

        lookPos = input.lookPos;
        velocity = rbody.Velocity;
        ConvertMoveInput();
        TurnTowardsLookPoint();
        ScaleCapsule();
        ApplyExtraTurn();
        GroundCheck();
        SetFriction();
        if (IsSkating)
            RideBoard();
        HandleVelocities();

        if (isPlayer)
            UseSuperpowers();
        UpdateAnimator();
        ApplyVelocity();
    }

    /// <summary>Back to standing still, whatever was going on.</summary>
    public void Reset()
    {
        MainAnimator.IsPaused = false;
        Attack.Aim = false;
        StopSuperFlying();
        DropRope();
        SetGliding(false);
        LeaveFlyCamera();
        EndCarry();
        EndVault();
        HasWall = false;
        AnimOnGround = true;
        SurfaceSensor.AboveGround = true;
        animState = defAnimState;
        strafeAmount = forwardAmount = turnAmount = 0f;
        velocity = prevFallVelocity = Vector3.Zero;
        Move(new Input { lookPos = input.lookPos, AttackState = input.AttackState });
        StopSwinging();
    }

    public void ResetDrag() => rbody.Drag = defaultDrag;

    public void StartTweak() => CallAfter(TweakDelay, DelayTweak);

    protected override void OnPhysicsStep()
    {
        if (rbody is null)
            return;
        stepsSinceFallSample++;
        if (UseSuperFly)
            AutoResetButtonsState(FlyInputs, FlyInputsCDstart, FlyInputsCD);
        rbody.UsesGravity = !IsHeldUp;
        if (isPlayer)
            HandlePowers();
    }

    protected override void OnFrame()
    {
        SwingFigure();
        if (Clock.Now >= sprintEffectEnds)
            SprintEffectFalseDelay();
    }

    protected override void OnClipEvent(string name)
    {
        switch (name)
        {
            case nameof(ClimbStart) when animState == AnimState.Obstacle: ClimbStart(); break;
            case nameof(ClimbEnd) when animState == AnimState.Obstacle: ClimbEnd(); break;
            case nameof(Smash): Smash(); break;
            case nameof(WebSpawn): WebSpawn(); break;
            case nameof(StartTweak): StartTweak(); break;
            case nameof(RopeFlyReshoot): RopeFlyReshoot(); break;
            case nameof(GetDirtection): GetDirtection(); break;
        }
    }

    protected override void OnContactBegan(Contact contact)
    {
        MeetWallInFlight(contact);
        MeetObstacleOnRope(contact);
    }

    protected override void OnContactHeld(Contact contact)
    {
        MeetWallInFlight(contact);
        FaceWall(contact);
    }

    protected override void OnContactEnded(Contact contact) => LeaveWallInFlight(contact);

    private static void Trace(string line)
    {
        if (GameManager.ShowDebugs)
            Log.Info(line);
    }

    private void DelayTweak() => tweakStart = true;

    private void ComponentInitialize()
    {
        // A body is initialised again after every change of character, when its capsule and drag may not be the ordinary ones.
        if (rbody is not null)
            return;

        rbody = Object.Require<RigidBody>();
        defaultDrag = rbody.Drag;
        coll = Object.Require<Collider>();
        weaponController = Object.Get<WeaponController>()!;
        player = Object.GetAbove<Player>()!;
        isPlayer = player is not null;
        SurfaceSensor ??= Object.GetBelow<SurfaceSensor>()!;
        MainAnimator ??= Object.GetBelow<Animator>()!;
        climbingSensors = Object.GetBelow<ClimbingSensors>();

        capsule = coll as CapsuleCollider;
        if (capsule is null)
        {
            Log.Error(" collider cannot be cast to CapsuleCollider");
            return;
        }
        originalHeight = capsule.Height;
        capsule.Center = Vector3.Up * (originalHeight / 2f);
    }

    private void UpdateAnimState() => animState = animState switch
    {
        AnimState.Move or AnimState.MoveAim or AnimState.Crouch or AnimState.Fly or AnimState.FlyAim => ChooseFreeState(),
        AnimState.Death when input.reset => defAnimState,
        AnimState.Jump when IsSuperFlying => AnimState.Fly,
        _ => animState,
    };

    private AnimState ChooseFreeState()
    {
        if (input.die)
            return AnimState.Death;
        if (input.crouch && !IsSuperFlying)
            return AnimState.Crouch;
        if (Attack.Aim)
            return IsSuperFlying ? AnimState.FlyAim : AnimState.MoveAim;
        return defAnimState;
    }

    private void UseSuperpowers()
    {
        if (IsCarried)
            AdvanceCarry();
        else if (EnableClimbWalls && !IsSuperFlying)
            WallClimbCheck();

        bool hasRope = useRope || (IsSuperFlying && UseRopeWhileFlying);
        if (!hasRope)
            PutRopeAway();
        else if (!IsCarried && !(animState == AnimState.Fly && input.sprint))
            HandleRopeStage();

        if (AnimOnGround || IsWallClimbing || IsSwimming || IsSuperFlying)
            LeaveFlyCamera();
        SprintButton?.Active = !ropeIsActive && !IsWallClimbing;
    }

    private void ApplyVelocity()
    {
        bool isBoosted = input.sprint && SurfaceSensor.AboveGround;
        rbody.Velocity = isBoosted ? velocity * SprintBoost : velocity;
        if (isBoosted)
        {
            sprintEffectEnds = null;
            sprintEffect?.Active = true;
        }
        else if (sprintEffect is { Active: true })
        {
            sprintEffectEnds ??= Clock.Now + SprintEffectLinger;
        }
    }

    private void SprintEffectFalseDelay()
    {
        sprintEffectEnds = null;
        sprintEffect?.Active = false;
    }
}

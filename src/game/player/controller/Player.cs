/*
 * Holds the hero's start-up, stats and control loop. Initialization must come first: it loads the
 * stats, finds the body's parts and sets the camera and input references that the steps read.
 * OnPhysicsStep then samples the controls into inputs, lets ProceedStamina charge for them, scales
 * move, fights, updates the state and sends the result to the animator through LocomotionInput.
 * The order matters, since inputs, move, state and attackState are shared: earlier calls change
 * them and later ones read them.
 */
namespace Game.Character.CharacterController;

/// <summary>The hero. In each physics step it reads the controls, pays stamina, and tells the locomotion what to do.</summary>
public sealed partial class Player : Human
{
    /// <summary>The tag of the body's object.</summary>
    public const string Tag = "Player";

    private const string CeilingWarning = "You are too hight. \u0421ome down!";
    private const float WalkingPace = 0.5f;

    /// <summary>Metres to the point that it looks at.</summary>
    private const float LookDistance = 100f;

    public StatsManager stats = new();

    /// <summary>It walks unless the walk button is held.</summary>
    public bool WalkByDefault;
    public Collider collider = null!;
    public RigidBody rigidbody = null!;
    public CharacterSensor CharacterSensor = null!;
    public DontGoThroughThings dontGoThroughThings = null!;

    /// <summary>It attacks in this step.</summary>
    public bool isShooting;

    public PlayerEnableDisableDelegate? PlayerDisableEvent;
    public PlayerEnableDisableDelegate? PlayerEnableEvent;

    private readonly Inputs inputs = new();
    private readonly InputFilter velocityFilter = new(10, 1f);
    private InputManager inputManager = null!;

    /// <summary>The camera's object.</summary>
    private SceneObject cam = null!;

    /// <summary>Where it wants to go, in the world.</summary>
    private Vector3 move;

    public delegate void PlayerEnableDisableDelegate();

    public WeaponController WeaponController => weaponController ??= Object.Require<WeaponController>();

    public bool ToHighToFly => IsFlying && Object.Position.Y > animController.MaxHigh;

    /// <summary>Where the camera looks, mirrored to the front when that is behind the body.</summary>
    public Vector3 LookVector
    {
        get
        {
            // Until Initialization has set the camera, the body's own forward serves. The
            // reflection flips only the part along the body's axis: facing (0, 0, 1), a view of
            // (0.6, 0, -0.8) becomes (0.6, 0, 0.8).
            var view = cam?.Forward ?? Object.Forward;
            return Vector3.Dot(view, Object.Forward) >= 0f ? view : Vector3.Reflect(view, Object.Forward);
        }
    }

    public override void Initialization(bool setUpHealth = true)
    {
        base.Initialization(setUpHealth);
        stats.Init();
        UpdateStats(resetCurrent: true);
        EntityManager.Instance.RegisterPlayer(this);
        FindParts();

        cam = CameraManager.Instance.NexaCamera.Object;
        inputManager = InputManager.Instance;
        WeaponController.Hold();
        UpdateOnFallImpact();
        state = MoveState.Default;
        // Removing the handler first keeps it subscribed once when the player is initialized
        // again; two subscriptions would charge 10 for a jump instead of 5.
        animController.JumpEvent -= ChangeStaminaForJump;
        animController.JumpEvent += ChangeStaminaForJump;
    }

    /// <summary>Takes over the stat table's present values.</summary>
    public void UpdateStats(bool resetCurrent = true)
    {
        float fullHealth = stats.GetPlayerStat(StatsList.Health);
        // Without a reset the present health stays, but the new maximum caps it: 80 with a new
        // maximum of 60 becomes 60.
        Health.Setup(resetCurrent ? fullHealth : Health.Current, fullHealth);
        Health.RegenPerSecond = stats.GetPlayerStat(StatsList.HealthRegeneration);
        StaminaPerFlySprint = stats.GetPlayerStat(StatsList.SuperFlySprintStaminaCost);
        Defence.SetValue(DamageType.Bullet, stats.GetPlayerStat(StatsList.BulletsDefence));
        Defence.SetValue(DamageType.Energy, stats.GetPlayerStat(StatsList.EnergyDefence));
        Defence.SetValue(DamageType.Explosion, stats.GetPlayerStat(StatsList.ExplosionsDefence));
        stats.UpdateStats(resetCurrent);
        animController.UpdatePlayerStats();
        WeaponController.UpdatePlayerStats();
    }

    /// <summary>Eases a level direction over the last few steps.</summary>
    public Vector3 SmoothVelocityVector(Vector3 v)
    {
        // Each call adds a sample, so the result depends on earlier calls, and a second call in
        // one step would count that direction twice. Height is ignored.
        velocityFilter.AddSample(v.X, v.Z);
        return velocityFilter.GetValue().AtHeight(0f).Normalized;
    }

    public void AddAmmoForCurrentWeapon()
    {
        if (WeaponController.CurrentWeapon is { } weapon)
            AmmoManager.Instance.AddAmmo(weapon.AmmoType);
    }

    public bool CheckIsPlayerWeapon(Weapon weapon) => WeaponController.CheckIsThisWeaponControllerWeapon(weapon);

    public void ShowWeapon() => WeaponController.ShowWeapon();

    public void BakeRootModelOnPose(SceneObject newPose) => CopyTransformRecurse(newPose, rootModel);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PlayerEnableEvent?.Invoke();
        animController.SetCapsuleToVertical();
    }

    protected override void OnDisabled()
    {
        // Fight refreshes this flag and WarnOfLowStamina the panting, both only during a step, so
        // they are ended here lest they outlast the last one.
        isShooting = false;
        StaminaAduioSource?.Stop();
        LeaveCameraState();
        PlayerDisableEvent?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        CheckCeiling();
        Swim();
        IsDrowning = CheckDrowning();
        // The checks above also cover a player that is remote or not running; controls, stamina
        // and movement do not.
        if (Remote || !IsRunning)
            return;

        inputs.ReadFrom(inputManager);
        // Needs this step's controls and must precede LocomotionInput, since it can clear sprint
        // or set the input fully forward.
        ProceedStamina();
        // Regrowth would otherwise raise the health of a dead player before Resurrect fills it.
        if (!Dead)
            Health.DoFixedUpdate();
        MoveToCarFunction(inputs.moveInput);
        if (!IsRunning)
            return;

        Footsteps();
        // The button inverts the default: with WalkByDefault off, holding it walks; with it on,
        // holding it gives the full pace.
        bool walks = inputManager.GetInput(InputType.Walk, false) != WalkByDefault;
        // The limit comes before the pace: a length of 1.4 is cut to 1 and then to 0.5 at a walk,
        // where the other order would give 0.7.
        move = move.Limited(1f) * (walks ? WalkingPace : 1f);
        WatchForReset();

        Fight();
        GetMetarig()?.LocalRotation = Quaternion.Identity;
        UpdateMoveState();
        // Follows UpdateMoveState, so that the aim matches the state chosen in this step.
        attackState.Aim = state is MoveState.Aim or MoveState.FlyAim;
        Aim(attackState.Aim);
        if (MoveToCar || PlayerInteractionsManager.Instance.inVehicle || IsSwiming)
            attackState.HoldFire();
        animController.Move(LocomotionInput());
    }

    private void FindParts()
    {
        dontGoThroughThings = Object.Require<DontGoThroughThings>();
        rigidbody ??= MainRigidbody();
        collider ??= Object.Require<Collider>();
        CharacterSensor ??= Object.GetBelow<CharacterSensor>()!;
        agent ??= Object.Get<NavAgent>()!;
        if (agent is null)
            Log.Error("Can't find agent");
        else
            agent.Enabled = false;
    }

    private void CheckCeiling()
    {
        // The rate works per second: 10 with a step of 0.02 seconds costs 0.2, before defence.
        if (ToHighToFly)
            OnHit(DamageType.Instant, null, animController.OverHighDamagePerTic * Clock.Delta, Vector3.Zero, Vector3.Zero);
        // Death is tested after the hit, so a fatal one takes the warning down in the same step.
        if (ToHighToFly && !Dead)
            DangerIndicator.Instance?.Activate(CeilingWarning);
        else
            DangerIndicator.Instance?.Deactivate();
    }

    private void WatchForReset()
    {
        // Comes before the reset below, so that a reset in the same step has the last word on the
        // camera.
        if (Dead)
            CameraManager.Instance.SetMode(CameraModeType.Dead);
        if (!inputs.reset)
            return;
        CameraManager.Instance.ResetCameraMode();
        Resurrect();
    }

    private void Fight()
    {
        isShooting = inputManager.GetInput(InputType.Fire, false) && !Dead && animController.CanShootInCurrentState;
        if (TargetManager.Instance is { UseAutoAim: true } aiming)
            aiming.ColorCrosshair = aiming.MoveCrosshair = !isShooting && aiming.AutoAimTarget is not null;
        // UpdateAttackState runs in steps without fire too, and its answer, not the button alone,
        // decides the attack.
        if (UpdateAttackState(isShooting).CanAttack)
            Attack();
    }

    /// <summary>
    /// Crouching and flying come from the state reached, not from the buttons, and moving to a car
    /// suppresses jump and sprint whatever the controls say.
    /// </summary>
    private AnimationController.Input LocomotionInput() => new()
    {
        camMove = move,
        inputMove = new Vector3(inputs.moveInput, 0f),
        lookPos = Object.Position + LookVector * LookDistance,
        crouch = state == MoveState.Crouch,
        jump = inputs.jump && !MoveToCar,
        die = Dead,
        reset = inputs.reset,
        sprint = inputs.sprint && !MoveToCar,
        shootRope = inputs.shootRope,
        fly = IsFlying,
        laser = inputs.laser,
        flame = inputs.flame,
        webthrow = inputs.webthrow,
        ballonthrow = inputs.ballonthrow,
        bubblethrow = inputs.bubblethrow,
        AttackState = attackState,
    };

    /// <summary>The controls as they stand in this step.</summary>
    private sealed class Inputs
    {
        public Vector2 moveInput;
        public bool crouch, sprint, reset, jump, shootRope, fly, laser, flame, webthrow, ballonthrow, bubblethrow;

        /// <summary>
        /// Overwrites every field, so what PayForSprint changed lasts only until the next reading.
        /// </summary>
        public void ReadFrom(InputManager hub)
        {
            moveInput = hub.GetInput(InputType.Move, Vector2.Zero);
            crouch = hub.GetInput(InputType.Crouch, false);
            sprint = hub.GetInput(InputType.Sprint, false);
            reset = hub.GetInput(InputType.Reset, false);
            jump = hub.GetInput(InputType.Jump, false);
            shootRope = hub.GetInput(InputType.ShootRope, false);
            fly = hub.GetInput(InputType.Fly, false);
            laser = hub.GetInput(InputType.Laser, false);
            flame = hub.GetInput(InputType.Flame, false);
            webthrow = hub.GetInput(InputType.Webthrow, false);
            ballonthrow = hub.GetInput(InputType.Ballonthrow, false);
            bubblethrow = hub.GetInput(InputType.Bubblethrow, false);
        }
    }
}

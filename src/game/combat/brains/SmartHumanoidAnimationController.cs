/*
 * Takes an Input through Move, which converts it into turn, forward and strafe amounts relative to
 * the body, turns the body, looks for the ground and writes the animator's parameters. The
 * animation comes back through MoveByAnimation, whose root motion drives the rigid body while it
 * stands; in the air Fall steers it instead. Look uses the point and the aiming state that the
 * last Move stored. Init must come before the calls that touch the body, and DeInit gives back
 * gravity and the standard surface. The onGround flag decides friction, gravity and which method
 * sets the velocity.
 */
namespace Game.Enemy;

/// <summary>Turns a fighting brain's wishes into the body's turning, footing and animation. The clips do the walking.</summary>
public sealed class SmartHumanoidAnimationController : Component
{
    public const string RobotTag = "Robot";

    /// <summary>Metres per second. From half this rise on, the ground is not looked for.</summary>
    private const float MaxCheckGroundVerticalVelocity = 5f;
    /// <summary>
    /// Metres per second in the air for a CamMove of length one; a longer CamMove scales it up.
    /// </summary>
    private const float AirSpeed = 6f;
    /// <summary>
    /// The share of the gap to the wanted air speed that is closed in a second.
    /// </summary>
    private const float AirControl = 2f;
    private const float DampingTime = 0.1f;
    private const float LeastMovement = 0.1f;

    /// <summary>
    /// These names must match the parameters of the animator; hashing them once spares the
    /// per-frame writes a lookup by name.
    /// </summary>
    private static readonly int Forward = Animator.Hash("Forward");
    private static readonly int Turn = Animator.Hash("Turn");
    private static readonly int OnGround = Animator.Hash("OnGround");
    private static readonly int Strafe = Animator.Hash("Strafe");
    private static readonly int StrafeDir = Animator.Hash("StrafeDir");
    private static readonly int IsMoving = Animator.Hash("IsMoving");
    private static readonly int DoMelee = Animator.Hash("DoMelee");
    private static readonly int Melee = Animator.Hash("Melee");
    private static readonly int MeleeType = Animator.Hash("MeleeWeaponType");
    private static readonly int DoSmash = Animator.Hash("DoSmash");
    private static readonly int GunType = Animator.Hash("RangedWeaponType");
    private static readonly int Shoot = Animator.Hash("RangedWeaponShoot");
    private static readonly int Recharge = Animator.Hash("RangedWeaponRecharge");
    private static readonly int ForceGet = Animator.Hash("ForceGet");

    /// <summary>Degrees by which the look point must lie aside before a standing body turns to it.</summary>
    public float AutoTurnThresholdAngle = 100f;
    public float AutoTurnSpeed = 2f;

    /// <summary>Degrees a second for each radian left to turn.</summary>
    public float StationaryTurnSpeed = 180f;
    public float MovingTurnSpeed = 360f;
    public float MoveSpeedMultiplier = 1f;

    /// <summary>What can be stood on, and what blocks the sight.</summary>
    public LayerMask GroundLayerMask;

    /// <summary>Metres per second at which the feet are drawn to the ground.</summary>
    public float GroundStickyEffect = 1f;
    public Surface ZeroFrictionMaterial = Surface.Frictionless;
    public Surface HighFrictionMaterial = Surface.Grippy;
    public float GravityMultiplier = 2f;
    public AnimationController.LookAtWeights LookAtWeights = new();

    /// <summary>The explosion of a robot's smash.</summary>
    public SceneObject? SmashPrefab;

    /// <summary>Told the vertical speed of each landing.</summary>
    public Action<float>? OnFallImpactCallback;

    private Animator? controlledAnimator;
    private RigidBody rbody = null!;
    private Collider mainCollider = null!;
    private SceneObject rootTransform = null!;
    /// <summary>
    /// Null from Init until the first Move, so Look leaves the head alone unless there is a
    /// LookTarget.
    /// </summary>
    private Vector3? lookPos;
    private bool isAiming;
    /// <summary>
    /// Radians, positive to the right.
    /// </summary>
    private float turnAmount;
    private float forwardAmount;
    private float strafeAmount;
    private bool onGround;

    /// <summary>Looked at in place of the brain's look point.</summary>
    public SceneObject? LookTarget { get; set; }

    /// <summary>It is being thrown out of a vehicle.</summary>
    public bool CantMove => controlledAnimator?.GetBool(ForceGet) == true;

    public void Init(BaseNPC controlledNPC)
    {
        controlledAnimator = controlledNPC.NPCAnimator;
        rbody = controlledNPC.NPCRigidbody;
        mainCollider = controlledNPC.RootModel.Require<Collider>();
        rootTransform = controlledNPC.Object;
        onGround = true;
        lookPos = null;
    }

    public void DeInit()
    {
        // GroundCheck switches gravity off and Move swaps the surface, so both are put back for
        // whoever uses the body next. Clearing the animator then makes Move do nothing and
        // CantMove false.
        rbody.UsesGravity = true;
        mainCollider.Surface = Surface.Standard;
        controlledAnimator = null;
    }

    public void Move(Input newInput)
    {
        if (controlledAnimator is null)
            return;
        lookPos = newInput.LookPos;
        isAiming = newInput.AttackState.Aim;
        ConvertInput(newInput);
        // The faster it goes forward, the faster it turns. Standing with a target 90 degrees
        // aside, it turns at 1.57 * 180, about 283 degrees a second, and slows as the angle
        // shrinks.
        float turnSpeed = Maths.Lerp(StationaryTurnSpeed, MovingTurnSpeed, forwardAmount);
        rootTransform.Turn(0f, Clock.Delta * turnAmount * turnSpeed, 0f);

        // This must precede the choice of surface and the fall, which both read the onGround that
        // it sets.
        GroundCheck();
        bool standsStill = newInput.CamMove == Vector3.Zero;
        // Grip keeps an idle body from sliding down a slope; with any wish to move it would only
        // hold back the velocity that the clips set.
        mainCollider.Surface = onGround && standsStill ? HighFrictionMaterial : ZeroFrictionMaterial;
        if (!onGround)
            Fall(newInput.CamMove);

        AnimateLegs(controlledAnimator);
        AnimateAttack(controlledAnimator, newInput.AttackState);
    }

    /// <summary>Plays the way out of a vehicle.</summary>
    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead)
    {
        // CantMove reads ForceGet back from the animator, so a forced exit also stops the brain's
        // frames and the look.
        controlledAnimator?.SetInt("VehicleType", (int)vehicleType);
        controlledAnimator?.SetBool(ForceGet, force);
        controlledAnimator?.SetBool("DeadInCar", driverDead);
        controlledAnimator?.SetTrigger("StartInCar");
    }

    public void Smash(HitEntity owner, SceneObject[] ignored)
    {
        if (SmashPrefab != null)
            Explosion.At(SmashPrefab, Object.Position + Object.Forward).Init(owner, ignored);
    }

    /// <summary>Whether something of its own size stands right ahead, which it would rather punch than smash.</summary>
    public bool HasRobotInFront()
    {
        const float Height = 3f;
        const float Reach = 5f;
        LayerMask layers = TargetManager.Instance.ShootingLayerMask;
        // The pattern covers both tags, and it is tested only if the ray hit something, so the hit
        // is valid there.
        return Physics.Ray(Object.Position + Vector3.Up * Height, Object.Forward, out RayHit hit, Reach, layers)
            && hit.Collider.Object.Tag is "Player" or RobotTag;
    }

    public void MoveByAnimation(Animator animator)
    {
        // In the air the root motion is ignored, or it would wipe out the fall speed that Fall
        // builds up.
        if (onGround)
            rbody.Velocity = animator.RootVelocity.Flat * MoveSpeedMultiplier;
    }

    public void Look(BodyGoals goals)
    {
        // LookTarget wins over the brain's point; with neither there is nothing to look at.
        if (CantMove || (LookTarget?.Position ?? lookPos) is not { } point)
            return;
        // While aiming the whole upper body follows the point, so that the gun points where the
        // eyes do.
        float body = isAiming ? 1f : LookAtWeights.bodyWeight;
        goals.LookAt(point, LookAtWeights.weight, body, LookAtWeights.headWeight, LookAtWeights.clampWeight);
    }

    private void ConvertInput(Input input)
    {
        const float Standing = 0.01f;
        const float AutoTurnScale = 0.001f;
        Vector3 local = rootTransform.DirectionToLocal(input.CamMove);
        // Only the direction of CamMove counts here, not its length, so a tiny speed is enough to
        // turn the body on the spot. A zero vector has no direction and is kept out.
        turnAmount = input.CamMove == Vector3.Zero ? 0f : MathF.Atan2(local.X, local.Z);
        // While aiming the legs follow InputMove, so the body can step sideways and still face its
        // target; otherwise they follow CamMove as seen from the body.
        forwardAmount = isAiming ? input.InputMove.Y : local.Z;
        strafeAmount = isAiming ? input.InputMove.X : local.X;

        float aside = rootTransform.DirectionToLocal(input.LookPos - rootTransform.Position).Yaw;
        // A standing body turns by itself only when the look point is far aside. At 120 degrees it
        // adds 120 * 2 * 0.001 = 0.24, which at 180 gives about 43 degrees a second; at 90 degrees
        // it adds nothing.
        if (MathF.Abs(forwardAmount) < Standing && MathF.Abs(aside) > AutoTurnThresholdAngle)
            turnAmount += aside * AutoTurnSpeed * AutoTurnScale;
    }

    private void GroundCheck()
    {
        const float From = 0.1f;
        const float Depth = 0.5f;
        const float StepAhead = 0.4f;
        float rise = rbody.Velocity.Y;
        // From 2.5 m/s upwards onGround and gravity stay as they were, so a body that was just
        // thrown up is not caught by the ground below it.
        if (rise >= MaxCheckGroundVerticalVelocity / 2f)
            return;

        Vector3 feet = rootTransform.Position;
        bool wasOnGround = onGround;
        // Starting 0.1 m above the feet finds ground that they have sunk into slightly; with a
        // length of 0.5 the ray ends 0.4 m below them.
        onGround = Physics.Ray(feet + Vector3.Up * From, Vector3.Down, out RayHit ground, Depth, GroundLayerMask, triggers: false);
        // On the ground the clips and the pull to the ground place the body, so gravity is needed
        // only in the air.
        rbody.UsesGravity = !onGround;
        // The pull is left out while rising and when something stands within 0.4 m ahead, such as
        // a step that the body must climb.
        if (onGround && rise <= 0f && !Physics.Ray(feet, rootTransform.Forward, out _, StepAhead, GroundLayerMask, triggers: false))
            rootTransform.Position = feet.MovedTowards(ground.Point, Clock.Delta * GroundStickyEffect);
        // Only the change from air to ground counts as a landing, and the speed was read before
        // anything here could alter it.
        if (onGround && !wasOnGround)
            OnFallImpactCallback?.Invoke(MathF.Abs(rise));
    }

    private void Fall(Vector3 camMove)
    {
        // Steering acts on the horizontal speed only; the vertical speed is put back unchanged.
        Vector3 steered = rbody.Velocity.LerpTo(camMove * AirSpeed, AirControl * Clock.Delta) with { Y = rbody.Velocity.Y };
        // The engine already applies gravity once in the air, so only the excess is added: a
        // multiplier of 2 adds one more share.
        rbody.Velocity = steered + Physics.Gravity * ((GravityMultiplier - 1f) * Clock.Delta);
    }

    private void AnimateLegs(Animator animator)
    {
        animator.SetBool(Strafe, isAiming);
        animator.SetFloat(StrafeDir, strafeAmount);
        animator.SetFloat(Forward, forwardAmount, DampingTime, Clock.Delta);
        animator.SetBool(IsMoving, MathF.Abs(strafeAmount) >= LeastMovement || MathF.Abs(forwardAmount) > LeastMovement);
        animator.SetBool(OnGround, onGround);
        // While aiming, Turn keeps its last value, since the strafing parameters drive the legs.
        if (!isAiming)
            animator.SetFloat(Turn, turnAmount, DampingTime, Clock.Delta);
    }

    private void AnimateAttack(Animator animator, AttackState attack)
    {
        bool isMelee = attack.MeleeAttackState != MeleeAttackState.None;
        // A robot smashes only with an explosion to set off and nobody of its size ahead;
        // otherwise the attack becomes a plain melee blow.
        bool smashes = isMelee && Object.Tag == RobotTag && SmashPrefab != null && !HasRobotInFront();
        animator.SetBool(DoMelee, isMelee);
        animator.SetBool(DoSmash, smashes);
        animator.SetInt(GunType, (int)attack.RangedWeaponType);
        animator.SetBool(Shoot, attack.RangedAttackState == RangedAttackState.Shoot);
        animator.SetBool(Recharge, attack.RangedAttackState == RangedAttackState.Recharge);
        // The kind of blow is written only for a real blow; a smash is told by DoSmash alone.
        if (!isMelee || smashes)
            return;
        animator.SetInt(Melee, (int)attack.MeleeAttackState);
        animator.SetInt(MeleeType, (int)attack.MeleeWeaponType);
    }

    /// <summary>One frame's wishes.</summary>
    /// <param name="CamMove">Where to go in the world, as long as the speed.</param>
    /// <param name="InputMove">While aiming: x sideways, y forward.</param>
    /// <param name="LookPos">What to look at.</param>
    /// <param name="AttackState">What to do with the weapon.</param>
    public readonly record struct Input(Vector3 CamMove, Vector3 InputMove, Vector3 LookPos, AttackState AttackState);
}

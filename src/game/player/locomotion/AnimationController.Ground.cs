namespace Game.Character.CharacterController;

public sealed partial class AnimationController
{
    /// <summary>The one state of the animator from which the body can jump.</summary>
    public const string GroundedState = "Grounded";

    /// <summary>Metres: of the probes ahead of the feet and above the head, and how far down from the crown the second starts.</summary>
    private const float ProbeLength = 0.7f, HeadroomInset = 0.2f;

    /// <summary>Metres off the ground from which it is drawn down firmly, and from which the known height must be stale.</summary>
    private const float FirmSnapGap = 0.2f, StaleGroundGap = 1f;

    /// <summary>Metres per second.</summary>
    private const float SlowestSnap = 0.1f;

    /// <summary>Metres per second gained in each airborne step, which carries a jump onto a ledge or against a wall.</summary>
    private const float AirborneLunge = 0.1f;

    private const int StepsBetweenFallSamples = 5;

    /// <summary>Metres per second, upwards.</summary>
    public float jumpPower = 12f;

    /// <summary>Metres per second, on the level, at full input.</summary>
    public float airSpeed = 6f;

    /// <summary>Per second: how fast the speed in the air follows the input.</summary>
    public float airControl = 2f;
    public float gravityMultiplier = 1f;

    /// <summary>Gives up air control for one gravity in a jump and another in a fall.</summary>
    public bool useGravityMults;
    public float jumpGravityMultiplier = 1f, fallGravityMultiplier = 1f;

    /// <summary>Metres per second, downwards.</summary>
    public float MaxFallSpeed = 110f, jumpToFallSpeed = 3f, fallToGlideSpeed = 10f;

    public bool useSuperheroLandings;
    public bool AnimOnGround;

    /// <summary>Told of each landing, with the velocity in the body's own axes from just before it.</summary>
    public OnFallImpact? OnFallImpactCallback;

    private float lastAirTime;
    private Vector3 prevFallVelocity;
    private int stepsSinceFallSample;

    public delegate void OnFallImpact(Vector3 velocity);

    public delegate void Jumping();

    public event Jumping? JumpEvent;

    /// <summary>For sound and dust; the rules of a landing are <see cref="OnFallImpactCallback"/>.</summary>
    public event OnFallImpact? Landed;

    public float AirSpeed
    {
        get => airSpeed;
        set => airSpeed = value;
    }

    private bool ShouldStickToGround =>
        animState is not (AnimState.Jump or AnimState.WallClimb or AnimState.Fly or AnimState.FlyAim) && !ropeIsActive && !IsSwimming;

    /// <summary>It stands or walks on the ground, held up by nothing else.</summary>
    public bool IsOnFeet => AnimOnGround && !IsHeldUp;

    /// <summary>Something other than the ground keeps it from falling.</summary>
    private bool IsHeldUp => IsSuperFlying || IsSwimming || IsOnRope || IsWallClimbing || IsCarried || startClimbEvent;

    public bool CanJump()
    {
        var crown = coll.Bounds.Center with { Y = coll.Bounds.Max.Y - HeadroomInset };
        return MainAnimator.IsIn(GroundedState)
            && Clock.Now > lastAirTime + advancedSettings.jumpRepeatDelayTime
            && animState is AnimState.Move or AnimState.Jump or AnimState.WallClimb or AnimState.GetInOutVehicle
            && !Probe(crown, Vector3.Up);
    }

    private bool Probe(Vector3 from, Vector3 direction) =>
        Physics.Ray(from, direction, out _, ProbeLength, advancedSettings.GroundLayerMask, triggers: false);

    private void GroundCheck()
    {
        if (animState == AnimState.Obstacle)
            return;
        if (IsSwimming && !ropeIsActive && !IsWallClimbing)
            animState = AnimState.Move;

        bool wasOnGround = AnimOnGround;
        bool isLaunching = velocity.Y >= jumpPower / 2f && !IsSuperFlying;
        if (!isLaunching)
            FeelForGround();

        if (!AnimOnGround)
            lastAirTime = Clock.Now;
        else if (!wasOnGround && !IsSuperFlying)
            Land();

        if (stepsSinceFallSample >= StepsBetweenFallSamples)
        {
            prevFallVelocity = Object.DirectionToLocal(velocity);
            stepsSinceFallSample = 0;
        }
    }

    private void FeelForGround()
    {
        AnimOnGround = SurfaceSensor.AboveGround && !IsCarried;
        rbody.UsesGravity = !IsHeldUp;
        if (!AnimOnGround)
            return;

        if (ShouldStickToGround && !IsSuperFlying)
        {
            if (velocity.Y <= 0f && !Probe(Object.Position, Object.Forward))
                SnapToGround();
            StandUpright();
            SetGliding(false);
            rbody.UsesGravity = false;
        }
        if (animState == AnimState.Jump)
            animState = defAnimState;
    }

    private void SnapToGround()
    {
        var position = Object.Position;
        float gap = MathF.Abs(position.Y - SurfaceSensor.groundHeight);
        if (gap > StaleGroundGap)
            return;
        float stickiness = advancedSettings.groundStickyEffect;
        float speed = MathF.Max(Vector3.Dot(velocity, Object.Forward), gap > FirmSnapGap ? stickiness : SlowestSnap);
        Object.Position = position with { Y = Maths.MoveTowards(position.Y, SurfaceSensor.groundHeight, speed * stickiness * Clock.Delta) };
    }

    private void Land()
    {
        Landed?.Invoke(prevFallVelocity);
        OnFallImpactCallback?.Invoke(prevFallVelocity);
        velocity = Vector3.Up * velocity.Y;
    }

    private void SetFriction()
    {
        bool stands = AnimOnGround && !IsSuperFlying && !HasMoveInput;
        coll.Surface = stands ? advancedSettings.highFrictionMaterial : advancedSettings.zeroFrictionMaterial;
        if (!stands && (rbody.Frozen & Freeze.Tilt) != Freeze.Tilt)
            rbody.Frozen |= Freeze.Tilt;
    }

    private void HandleVelocities()
    {
        if (IsSuperFlying)
            return;
        if (IsSwimming)
            SetGliding(false);
        else if (!AnimOnGround)
            HandleAirborneVelocities();
        else if (ShouldStickToGround)
            HandleGroundedVelocities();
    }

    private void HandleGroundedVelocities()
    {
        velocity = HasMoveInput ? velocity.Flat : Vector3.Zero;
        if (!input.jump || !CanJump())
            return;
        JumpEvent?.Invoke();
        AnimOnGround = false;
        animState = AnimState.Jump;
        velocity = input.camMove.Flat * airSpeed + Vector3.Up * jumpPower;
    }

    private void HandleAirborneVelocities()
    {
        rbody.UsesGravity = !ropeIsActive && !IsHeldUp;

        if (useGravityMults)
            gravityMultiplier = animState == AnimState.Move ? fallGravityMultiplier : jumpGravityMultiplier;
        else
            velocity = velocity.LerpTo((input.camMove * airSpeed) with { Y = velocity.Y }, airControl * Clock.Delta);

        if (rbody.UsesGravity)
            rbody.AddForce(Physics.Gravity * (gravityMultiplier - 1f), Push.Acceleration);
        if (isPlayer)
            FallLikeAHero();
    }

    private void FallLikeAHero()
    {
        float fallSpeed = -rbody.Velocity.Y;
        velocity += Object.Forward * AirborneLunge;
        if (fallSpeed > jumpToFallSpeed && animState == AnimState.Jump)
            animState = AnimState.Move;
        SetGliding(!IsOnRope && fallSpeed > fallToGlideSpeed && EnoughHeightForGlide());
        velocity.Y = MathF.Max(velocity.Y, -MaxFallSpeed);
    }
}

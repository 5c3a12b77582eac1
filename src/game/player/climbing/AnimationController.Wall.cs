namespace Game.Character.CharacterController;

public sealed partial class AnimationController
{
    private const string WallClimbConfig = "WallClimb";

    /// <summary>On the root motion of the climbing clips.</summary>
    private const float ClimbFactor = 2.5f;

    /// <summary>Seconds.</summary>
    private const float PullUpTime = 0.2f;

    /// <summary>Metres beyond the edge at which a pull-up ends.</summary>
    private const float PullUpReach = 1f / 1.5f;

    /// <summary>Degrees.</summary>
    private const float JumpOffTurn = 150f;

    /// <summary>The cosine between two faces below which they make a corner.</summary>
    private const float SameFace = 0.8f;

    /// <summary>It has the power to climb walls.</summary>
    public bool EnableClimbWalls;
    public float ClimbingSpeed = 5f;

    /// <summary>What presses the body against the wall, in the clips' own measure.</summary>
    public float ClimbingForwardSpeed = 5f;

    /// <summary>Newton-seconds.</summary>
    public float JumpOffTheWallForce = 500f;

    /// <summary>A face whose normal has this much of up or down in it is no wall.</summary>
    public float climbDotParameter = 0.5f;

    private ClimbingSensors? climbingSensors;
    private Vector3 WallNormal;

    /// <summary>It touches two faces at once, as in a corner.</summary>
    private bool reverseTurn;
    private int wallContactStep;

    private Vector3 carryFrom, carryTo;
    private float carryTime, carryLength;
    private bool isPullingUp;

    public bool IsWallClimbing => animState == AnimState.WallClimb;

    /// <summary>It is being brought to a set place, over an edge or to the rope's end, and nothing else moves it.</summary>
    public bool IsCarried { get; private set; }

    private bool HasWall
    {
        get;
        set
        {
            if (field != value)
                SelectCameraConfig(value ? WallClimbConfig : "Default");
            field = value;
        }
    }

    public bool IsClimbAngle(Vector3 normal) => MathF.Abs(normal.Y) < climbDotParameter;

    private void WallClimbCheck()
    {
        if (AnimOnGround)
            HasWall = false;
        else
            CheckClimbSensors();

        if (!IsWallClimbing || IsCarried)
            return;
        if (input.jump && WallNormal != Vector3.Zero)
            JumpOffTheWall();
        else if (!HasWall)
            animState = AnimState.Move;
    }

    private void CheckClimbSensors()
    {
        if (climbingSensors is null || IsSkating)
            return;
        climbingSensors.CheckWall(out bool hasWall, out bool shouldClimbToTop);
        HasWall = hasWall;

        // So near the ground, a grip would count as a landing in the very next step.
        bool canCling = HasWall && !input.jump && ropeState != RopeShootState.FlyStarting && !SurfaceSensor.AboveGround;
        if (input.jump && HasWall && rbody.Velocity.Y > 0f)
            weaponController.ActivateFists();
        else if (IsWallClimbing && shouldClimbToTop)
            PullUp(climbingSensors);
        else if (canCling)
            Cling();
    }

    private void Cling()
    {
        if (!IsWallClimbing)
        {
            velocity = prevFallVelocity = Vector3.Zero;
            StandUpright();
        }
        DropRope();
        SetGliding(false);
        animState = AnimState.WallClimb;
        rbody.UsesGravity = false;
        (strafeAmount, forwardAmount) = (input.inputMove.X, input.inputMove.Y);
    }

    private void PullUp(ClimbingSensors sensors)
    {
        Trace("Start Climb on roop");
        isPullingUp = true;
        MainAnimator.SetTrigger(HeroParameter.PullUp);
        Carry(Object.PointToWorld(sensors.TopPoint.LocalPosition + Vector3.Forward * PullUpReach), PullUpTime);
    }

    private void JumpOffTheWall()
    {
        animState = defAnimState;
        climbingSensors?.DisableSensorsForJumpOffTheWall();
        velocity = velocity.OnPlane(WallNormal);
        rbody.AddForce(WallNormal * JumpOffTheWallForce, Push.Impulse);
        Object.Turn(0f, JumpOffTurn, 0f);
        WallNormal = Vector3.Zero;
    }

    private void FaceWall(Contact collision)
    {
        if (!IsWallClimbing || IsCarried)
            return;

        // Each face is a contact of its own, so those of one step are gathered.
        bool isFirst = wallContactStep != Clock.Step;
        reverseTurn = !isFirst && (reverseTurn || Vector3.Dot(WallNormal, collision.Normal) < SameFace);
        if (!IsClimbAngle(collision.Normal))
            return;
        wallContactStep = Clock.Step;
        WallNormal = (isFirst ? collision.Normal : WallNormal + collision.Normal).Normalized;
        if (HasWall)
            Face(-WallNormal.Flat);
    }

    private void ClimbWith(Vector3 clipVelocity)
    {
        bool isInCorner = reverseTurn && wallContactStep >= Clock.Step - 1;
        var local = Object.DirectionToLocal(clipVelocity) with { Z = isInCorner ? 0f : ClimbingForwardSpeed };
        rbody.Velocity = Object.DirectionToWorld(local) * ClimbFactor;
    }

    private void Carry(Vector3 to, float seconds)
    {
        (carryFrom, carryTo, carryTime, carryLength) = (Object.Position, to, 0f, seconds);
        IsCarried = true;
        velocity = prevFallVelocity = Vector3.Zero;
    }

    private void AdvanceCarry()
    {
        carryTime += Clock.Delta;
        float share = Maths.Clamp01(carryTime / carryLength);

        // Up first and then forward, which takes the body round the edge instead of through it.
        float rise = isPullingUp ? Maths.Sin(90f * share) : share;
        float advance = isPullingUp ? share * share * share : share;
        Object.Position = carryFrom.LerpTo(carryTo, advance) with { Y = float.Lerp(carryFrom.Y, carryTo.Y, rise) };
        velocity = Vector3.Zero;
        if (share >= 1f)
            EndCarry();
    }

    private void EndCarry()
    {
        if (isPullingUp)
        {
            animState = defAnimState;
            HasWall = false;
            MainAnimator.ClearTrigger(HeroParameter.PullUp);
            climbingSensors?.prevHasWall = false;
        }
        IsCarried = isPullingUp = false;
    }
}

namespace Game.Character.Modes;

/// <summary>The camera behind the hero, on foot, climbing and in super flight.</summary>
public sealed class ThirdPersonCameraModeBIG : FollowCameraMode
{
    /// <summary>Metres in one frame; anything more is a teleport.</summary>
    private const float LongestStride = 5f;

    /// <summary>Radians of swing for each metre run sideways, at a follow coefficient of 1.</summary>
    private const float SwingPerMetre = 0.2f;

    /// <summary>Metres per second.</summary>
    private const float StandingSpeed = 0.1f;

    /// <summary>The share of the way behind the hero that is covered in a second, at a reset speed of 1.</summary>
    private const float ReturnRate = 10f;

    /// <summary>Radians from behind the hero at which the return ends.</summary>
    private const float ReturnedWithin = 0.1f;

    /// <summary>The share of the way up from a dive that is covered in a second.</summary>
    private const float RiseRate = 4f;

    /// <summary>Seconds without look input before the view returns behind the hero.</summary>
    public float AutoResetTimeout = 1f;
    public float AutoResetSpeed = 1f;
    public bool AutoReset = true;
    public float AutoAimSensitivity = 1f;

    /// <summary>Seconds for which each press of the aim control turns the view to its target.</summary>
    public float AutoAimDuration = 0.2f;

    /// <summary>The player has turned the view since it last returned.</summary>
    private bool hasRotated;

    /// <summary>It took over a view that followed a dive, and is raising it until the player looks for himself.</summary>
    private bool isRising;
    private float currentAutoAimDuration;

    public override Type Type => Type.ThirdPersonBig;

    /// <summary>How much the view may move by itself: nothing just after a look input, and fully a second later.</summary>
    private float Freedom => Maths.Clamp01(rotationInputTimeout);

    private bool IsAiming => InputManager.GetInput(InputType.Aim, false);

    /// <summary>
    /// The keys steer by the view. Were it to return behind the hero meanwhile, a sideways run would become a circle and a climbing
    /// flight would level out.
    /// </summary>
    private bool IsSteeringByMouse => CursorLocking.IsLocked && InputManager.GetInput(InputType.Move, Vector2.Zero) != Vector2.Zero;

    public override void ContinueView(Quaternion view)
    {
        base.ContinueView(view);
        (isRising, hasRotated) = (true, false);
    }

    public override void PostUpdate()
    {
        if (disableInput)
            return;

        ApplyResetAndLens();
        hasRotated |= Look(InputManager.GetInput(InputType.Rotate, Vector2.Zero));

        // A mouse that is held still on a target has not been let go of.
        if (IsAiming)
            rotationInputTimeout = 0f;

        DriftWithMovement(MathF.Min((DrawnTargetPos - lastTargetPos).Flat.Length(), LongestStride) / Clock.Delta);
        RiseFromDive();
        HoldBehindTarget();
        if (IsSteeringByMouse)
            PostponeReturn(AutoResetTimeout);
        else if (AutoReset && HasBeenLeftAlone(AutoResetTimeout) && hasRotated)
            ReturnBehindTarget();
        PlaceCamera();
        lastTargetPos = DrawnTargetPos;
        AutoAim();
    }

    /// <summary>Swings after a sideways run, and lets the pitch settle.</summary>
    private void DriftWithMovement(float speed)
    {
        float metres = speed * Clock.Delta;
        float sideways = InputManager.GetInput(InputType.Move, Vector2.Zero).Normalized.X;
        rotX += Freedom * metres * sideways * config.GetFloat(CameraKey.FollowCoef) * SwingPerMetre;
        if (speed > StandingSpeed)
            rotY = Maths.Lerp(rotY, RestingElevation, Freedom * Maths.Clamp01(metres * config.GetFloat(CameraKey.AutoYRotation)));
    }

    private void RiseFromDive()
    {
        isRising &= !hasRotated && rotY < RestingElevation - ReturnedWithin / 2f;
        if (isRising)
            rotY = Maths.Lerp(rotY, RestingElevation, RiseRate * Clock.Delta);
    }

    private void ReturnBehindTarget()
    {
        hasRotated = MathF.Abs(TurnBetween(rotX, TargetHeading)) >= ReturnedWithin || MathF.Abs(RestingElevation - rotY) >= ReturnedWithin;
        TurnTowards(TargetHeading, RestingElevation, Maths.Clamp01(Clock.Delta * AutoResetSpeed * ReturnRate));
    }

    private void AutoAim()
    {
        if (Service<TargetManager>.Alive is not { UseAutoAim: true } targets || targets.AutoAimTarget is { ActiveInScene: false })
            return;

        Vector3? aimPoint = targets.AutoAimTarget?.Position + targets.TargetLocalOffset;
        if (currentAutoAimDuration >= AutoAimDuration)
        {
            if (!IsAiming || aimPoint == null)
                currentAutoAimDuration = 0f;
        }
        else if (IsAiming && aimPoint is { } point)
        {
            // The vector to the target is not normalised, so a far target pulls harder.
            Eye.Rotation = Quaternion.Facing(Eye.Forward.LerpTo(point - Eye.Position, AutoAimSensitivity * Clock.Delta));
            currentAutoAimDuration += Clock.Delta;
        }
    }
}

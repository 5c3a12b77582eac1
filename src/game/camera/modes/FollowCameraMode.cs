namespace Game.Character.Modes;

/// <summary>
/// What the on-foot, flight and vehicle cameras share: they orbit a point that follows the target, turn with the look input and
/// keep out of walls. Following and collision run in physics steps; the picture is taken between the last two, so it never judders.
/// </summary>
public abstract partial class FollowCameraMode : CameraMode
{
    /// <summary>Seconds for which an activation holds the view behind the target.</summary>
    private const float HoldOnActivation = 1f;

    /// <summary>The same, for the reset button.</summary>
    private const float HoldOnReset = 0.1f;

    /// <summary>Seconds without look input after which the hand counts as off.</summary>
    private const float LookPause = 0.1f;

    /// <summary>Seconds since the last look input.</summary>
    protected float rotationInputTimeout;

    /// <summary>The heading of the view, in radians.</summary>
    protected float rotX;

    /// <summary>The elevation of the view, in radians; negative looking down.</summary>
    protected float rotY;

    private float activateTimeout;

    /// <summary>Seconds until the view starts to turn by itself.</summary>
    private float resetTimeout;

    protected Vector3 ViewDirection => CameraMath.ToCartesian(rotX, rotY);

    protected float TargetHeading => MathF.Atan2(Target.Forward.X, Target.Forward.Z);

    /// <summary>The elevation that the view returns to, in radians.</summary>
    protected virtual float RestingElevation => -config.GetFloat(CameraKey.DefaultYRotation) * Maths.DegreesToRadians;

    public override void Init()
    {
        base.Init();
        config = Object.Require<Config>();
        Eye.LookAt(cameraTarget);
        StartFollowing();
        resetTimeout = 0f;
    }

    public override void OnActivate()
    {
        config.SetCameraMode(DefaultConfiguration);
        Reset();
    }

    public override void Reset() => activateTimeout = HoldOnActivation;

    /// <summary>Just after an activation: carries on with the view of the mode before, instead of holding it behind the target.</summary>
    public virtual void ContinueView(Quaternion view)
    {
        Eye.Rotation = view;
        activateTimeout = 0f;
    }

    /// <summary>The shortest signed turn between two headings, in radians.</summary>
    protected static float TurnBetween(float from, float to) => float.Ieee754Remainder(to - from, MathF.Tau);

    /// <summary>What every placement begins with.</summary>
    protected void ApplyResetAndLens()
    {
        if (InputManager.GetInput(InputType.Reset, false))
            activateTimeout = HoldOnReset;
        NexaCamera.FieldOfView = config.GetFloat(CameraKey.FOV);
    }

    /// <summary>Turns on from where the camera really points, and answers whether there was any input.</summary>
    protected bool Look(Vector2 input)
    {
        bool rotationInput = input != Vector2.Zero;
        rotationInputTimeout = rotationInput ? 0f : rotationInputTimeout + Clock.Delta;

        CameraMath.ToSpherical(Eye.Forward, out rotX, out rotY);
        rotX += input.X * config.GetFloat(CameraKey.RotationSpeedX);
        rotY = WithinPitchLimits(rotY + input.Y * config.GetFloat(CameraKey.RotationSpeedY));
        return rotationInput;
    }

    protected float WithinPitchLimits(float elevation) => -Maths.DegreesToRadians *
        Maths.Clamp(-elevation * Maths.RadiansToDegrees, config.GetFloat(CameraKey.RotationYMin), config.GetFloat(CameraKey.RotationYMax));

    /// <summary>Just after an activation or a reset, overrules the look input.</summary>
    protected void HoldBehindTarget()
    {
        activateTimeout -= Clock.Delta;
        if (activateTimeout > 0f)
            (rotX, rotY) = (TargetHeading, RestingElevation);
    }

    /// <summary>Counts down from the last look input. Call it once a frame.</summary>
    protected bool HasBeenLeftAlone(float seconds)
    {
        resetTimeout = rotationInputTimeout < LookPause ? seconds : MathF.Max(0f, resetTimeout - Clock.Delta);
        return resetTimeout <= 0f;
    }

    /// <summary>Starts that countdown again.</summary>
    protected void PostponeReturn(float seconds) => resetTimeout = seconds;

    /// <summary>Goes a share of the way. Heading and elevation turn apart, since the shortest arc to the rear leads over the top.</summary>
    protected void TurnTowards(float heading, float elevation, float share)
    {
        rotX += TurnBetween(rotX, heading) * share;
        rotY += (elevation - rotY) * share;
    }
}

namespace Game.Character;

/// <summary>
/// Owns the game camera. One <see cref="CameraMode"/> places it at a time; a switch between two is smoothed, and the effects shake
/// the result. The modes beside this object are registered at the start; others may be brought along and switched to directly.
/// </summary>
public sealed partial class CameraManager : Component
{
    /// <summary>The box that stands for a point in the test of what the camera sees.</summary>
    public static readonly Vector3 PointBounds = new(0.1f);

    public Camera NexaCamera = null!;

    // A switch starts with a smoothing time ("speed"), which shrinks to nothing over its maximum time. All are seconds.
    public float NormalTransitionSpeed = 0.5f;
    public float NormalTransitionTimeMax = 1f;
    public float FastTransitionSpeed = 0.2f;
    public float FastTransitionTimeMax = 0.5f;

    /// <summary>The switch in progress is a fast one.</summary>
    public bool FastTranslation;

    /// <summary>The mode of ordinary play.</summary>
    public CameraMode ActivateModeOnStart = null!;
    public SceneObject CameraTarget = null!;

    private readonly Dictionary<CameraModeType, CameraMode> cameraModes = [];
    private bool transition;
    private CameraMode? currMode;
    private CameraTransform oldModeTransform;
    private OnTransitionFinished? finishedCallbak;

    public delegate void OnTransitionFinished();

    /// <summary>Null in a scene without one.</summary>
    public static CameraManager Instance => Service<CameraManager>.Find()!;

    public float TransitionSpeed => FastTranslation ? FastTransitionSpeed : NormalTransitionSpeed;

    public float TransitionTimeMax => FastTranslation ? FastTransitionTimeMax : NormalTransitionTimeMax;

    /// <summary>Null only after a switch to no mode.</summary>
    public CameraMode GetCurrentCameraMode() => currMode!;

    public CameraMode GetCameraModeByType(CameraModeType type) => cameraModes.GetValueOrDefault(type) ??
        throw new InvalidOperationException($"Camera Manager not contains moode for '{type}' mode type.");

    public CameraMode SetMode(CameraModeType type, bool fast = false) => SetMode(GetCameraModeByType(type), fast)!;

    /// <summary>Switches to a mode and starts it afresh, unless it runs already. With none the camera is left where it is.</summary>
    public CameraMode? SetMode(CameraMode? mode, bool fast = false)
    {
        if (mode == currMode)
            return mode;

        FastTranslation = fast;
        Quaternion view = NexaCamera.Object.Rotation;
        bool keepsView = IsTakeOffOrLandingByMouse(mode);
        if (currMode != null)
        {
            currMode.OnDeactivate();
            currMode.Object.Active = false;
            oldModeTransform = new CameraTransform(NexaCamera, keepsView);
            transition = true;
        }

        currMode = mode;
        mode?.SetCameraTarget(CameraTarget);
        mode?.Init();
        mode?.Object.Active = true;
        mode?.OnActivate();
        mode?.Reset();
        if (keepsView)
            (mode as FollowCameraMode)?.ContinueView(view);
        return mode;
    }

    public void ResetCameraMode() => SetMode(ActivateModeOnStart);

    public void SetCameraTarget(SceneObject target)
    {
        CameraTarget = target;
        currMode?.SetCameraTarget(target);
    }

    public void SetCameraStatus(bool shown) => NexaCamera.Object.Active = shown;

    public void SetDefaultConfiguration(CameraModeType type, string configuration) =>
        cameraModes[type].DefaultConfiguration = configuration;

    public void RegisterMode(CameraMode mode)
    {
        cameraModes.Add(mode.Type, mode);
        mode.Object.Active = false;
    }

    public void RegisterTransitionCallback(OnTransitionFinished listener) => finishedCallbak += listener;

    public void UnregisterTransitionCallback(OnTransitionFinished listener) => finishedCallbak -= listener;

    public bool IsInCameraFrustrum(Vector3 point) => NexaCamera.Sees(Bounds.Around(point, PointBounds));

    /// <summary>A routine that keeps the mode's physics step running in real time, for use while the game is paused.</summary>
    public IEnumerable<Wait> ManualUpdate()
    {
        while (true)
        {
            currMode?.FixedStepUpdate();
            yield return Wait.RealSeconds(Clock.StepLength / 5f);
        }
    }

    protected override void OnCreated()
    {
        if (!CameraTarget.IsAlive())
        {
            Log.Warning("Empty CameraTarget! Creating dummy one...");
            CameraTarget = new SceneObject("DummyTarget");
        }
        Service<CameraManager>.Current = this;
        NexaCamera ??= Object.Get<Camera>() ?? Camera.Main!;

        foreach (SceneObject sibling in Object.Parent?.Children.ToArray() ?? [])
        {
            if (sibling.Get<CameraMode>() is { } mode)
                RegisterMode(mode);
        }
        SetMode(ActivateModeOnStart);
    }

    protected override void OnFrame()
    {
        if (currMode == null)
            return;
        InputManager.Instance.GameUpdate();
        currMode.GameUpdate();
    }

    protected override void OnPhysicsStep() => currMode?.FixedStepUpdate();

    protected override void OnLateFrame()
    {
        NexaCamera.Subject = currMode?.LookedAt;
        if (currMode == null)
            return;

        // In a pause the mode sets no pose, and a blend would find itself arrived at its own.
        if (Clock.Delta > 0f)
        {
            currMode.PostUpdate();
            ContinueTransition();
            NexaCamera.Subject = currMode.LookedAt;
        }
        EffectManager.Instance?.PostUpdate();
    }

    /// <summary>
    /// Ropes and glides switch modes every few seconds, while the player aims at his next hold. With a mouse those switches must
    /// neither turn the view nor take it out of his hand.
    /// </summary>
    private bool IsTakeOffOrLandingByMouse(CameraMode? next) => CursorLocking.IsLocked && (currMode?.Type, next?.Type)
        is (CameraModeType.ThirdPersonBig, CameraModeType.Fly) or (CameraModeType.Fly, CameraModeType.ThirdPersonBig);

    /// <summary>
    /// Blends from the old mode's pose to the pose that the new one has just set. Where the blend would show the camera from behind a
    /// wall or from inside the vehicle, it cuts to the new pose instead: pulling the camera in front of the obstacle made it leap to a
    /// close-up and back as the obstacle came and went.
    /// </summary>
    private void ContinueTransition()
    {
        if (!transition)
            return;
        SceneObject eye = NexaCamera.Object;
        (Vector3 position, Quaternion rotation, float fov) = (eye.Position, eye.Rotation, NexaCamera.FieldOfView);
        bool goesOn = oldModeTransform.Interpolate(NexaCamera, TransitionSpeed, TransitionTimeMax);
        if (goesOn && currMode is FollowCameraMode follow && follow.IsCarriedBehindSomething())
        {
            eye.SetPose(position, rotation);
            NexaCamera.FieldOfView = fov;
            follow.SettleInFrontOfWalls();
            goesOn = false;
        }
        if (goesOn)
            return;
        transition = false;
        finishedCallbak?.Invoke();
    }
}

namespace Game.Character.Modes;

/// <summary>
/// One way of placing the camera. Its object is shown only while it runs. At every activation the manager calls
/// <see cref="SetCameraTarget"/>, <see cref="Init"/>, <see cref="OnActivate"/> and <see cref="Reset"/>, in that order.
/// </summary>
public abstract partial class CameraMode : Component
{
    /// <summary>Metres above the target's origin.</summary>
    private const float CrouchedHeadHeight = 1.2f;

    public SceneObject Target = null!;

    /// <summary>The configuration that an activation selects.</summary>
    public string DefaultConfiguration = Config.Default;

    /// <summary>The on-foot camera then does not place itself at all.</summary>
    public bool disableInput;

    /// <summary>A factor on the offset and the following distance, for a target that is larger than its configurations expect.</summary>
    public float Scale = 1f;

    protected CameraCollision collision = null!;
    protected InputManager InputManager = null!;
    protected Camera NexaCamera = null!;

    /// <summary>The store beside this mode. A mode that has no parameters leaves it unset.</summary>
    protected Config config = null!;

    /// <summary>The point that the camera looks at.</summary>
    protected Vector3 cameraTarget;

    /// <summary>Metres from there back to the camera.</summary>
    protected float targetDistance;

    public abstract Type Type { get; }

    public Config Configuration => config;

    /// <summary>The point that the camera looks at, as last placed.</summary>
    public Vector3 LookedAt => cameraTarget;

    /// <summary>The camera's object.</summary>
    protected SceneObject Eye => NexaCamera.Object;

    public virtual void Init()
    {
        NexaCamera = CameraManager.Instance.NexaCamera;
        InputManager = InputManager.Instance;
        collision = CameraCollision.Instance;
        Target ??= CameraManager.Instance.CameraTarget;
        if (!Target.IsAlive())
            return;
        cameraTarget = Target.Position;
        targetDistance = Eye.Position.DistanceTo(cameraTarget);
    }

    public virtual void OnActivate() { }

    public virtual void OnDeactivate() { }

    public virtual void SetCameraTarget(SceneObject target) => Target = target;

    /// <summary>Blends to a named configuration. A name that this mode does not have changes nothing.</summary>
    public virtual void SetCameraConfigMode(string name) => config?.SetCameraMode(name);

    public virtual void Reset() { }

    /// <summary>Every frame, after the input hub has been filled.</summary>
    public virtual void GameUpdate()
    {
        if (Keyboard.Current.WasPressed(Key.O))
            EnableOrthoCamera(!IsOrthoCamera());
        UpdateTargetDummy();
        if (config == null)
            return;

        config.Blend();
        if (EnableLiveGUI)
            config.GUIWindow(Object.Id);
        if (config.IsBool(CameraKey.Orthographic))
            EnableOrthoCamera(config.GetBool(CameraKey.Orthographic));
    }

    public virtual void FixedStepUpdate() { }

    /// <summary>Places the camera, late in every frame that is not paused.</summary>
    public virtual void PostUpdate() { }

    /// <summary>The point that the view falls back to when the look-at point is behind something.</summary>
    public Vector3 GetTargetHeadPos()
    {
        float height = InputManager.GetInput(InputType.Crouch, false) ? CrouchedHeadHeight : collision.GetHeadOffset();
        return (Target.IfAlive()?.Position ?? cameraTarget) + Vector3.Up * height;
    }

    public bool IsOrthoCamera() => NexaCamera.IsOrthographic;

    public void EnableOrthoCamera(bool on)
    {
        if (on && !IsOrthoCamera())
            NexaCamera.HalfHeight = Eye.Position.DistanceTo(cameraTarget) / 2f;
        NexaCamera.IsOrthographic = on;
    }

    public void EnableCollision(bool on) => collision.Enable(on);

    /// <summary>A step size for zooming that grows a little more slowly than the distance.</summary>
    public float GetZoomFactor()
    {
        float distance = IsOrthoCamera() ? NexaCamera.HalfHeight : Eye.Position.DistanceTo(cameraTarget);
        return distance > 1f ? distance / (MathF.Log(distance) + 1f) : distance;
    }

    /// <summary>The store's target offset, turned from the levelled view into the world.</summary>
    protected Vector3 TargetOffset()
    {
        Vector3 offset = config.IsVector3(CameraKey.TargetOffset) ? config.GetVector3(CameraKey.TargetOffset) * Scale : Vector3.Zero;
        return CameraMath.VectorXZ(Eye.Right) * offset.X + Vector3.Up * offset.Y + CameraMath.VectorXZ(Eye.Forward) * offset.Z;
    }

    /// <summary>
    /// Moves a share of the way to the distance that the walls allow: quickly when they push the camera in, gently otherwise. A mode
    /// starts at the distance of the one before, and would jump to its own if that were taken for a wall.
    /// </summary>
    protected void ApproachDistance(float allowed, bool isPushedIn = true) => targetDistance = Interpolation.Lerp(
        targetDistance, allowed, isPushedIn && allowed < targetDistance ? collision.GetClipSpeed() : collision.GetReturnSpeed());

    protected void PlaceCamera(Vector3 forward, float distance) =>
        Eye.SetPose(cameraTarget - forward * distance, Quaternion.Facing(forward));
}

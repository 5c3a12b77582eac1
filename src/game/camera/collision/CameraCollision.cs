namespace Game.Character.CollisionSystem;

/// <summary>
/// Tells the camera modes how far back the camera may stand. Its parameters are the <see cref="CollisionConfig"/> beside it.
/// </summary>
public sealed class CameraCollision : Component
{
    /// <summary>Metres. A camera pushed in closer than this takes the low near clip, so that it does not cut into the hero.</summary>
    public const float DistanceToSwitchNearClipPlanes = 2f;
    public const float LowDistanceNearClipPlanes = 0.07f;

    private CollisionConfig config = null!;
    private TargetCollision targetCollision = null!;
    private SimpleCollision simpleCollision = null!;
    private SphericalCollision sphericalCollision = null!;
    private VolumetricCollision volumetricCollision = null!;
    private float standartNeapClipPlane;

    public static CameraCollision Instance => Service<CameraCollision>.Find()!;

    /// <summary>The question being answered is about a camera that a switch of modes is carrying.</summary>
    public bool IsCarrying { get; private set; }

    public void Enable(bool status) => Enabled = status;

    public void SetCollisionConfig(string modeName) => config.SetCameraMode(modeName);

    public float GetRaycastTolerance() => config.GetFloat(CameraKey.RaycastTolerance);

    public float GetClipSpeed() => config.GetFloat(CameraKey.ClipSpeed);

    public float GetTargetClipSpeed() => config.GetFloat(CameraKey.TargetClipSpeed);

    public float GetReturnSpeed() => config.GetFloat(CameraKey.ReturnSpeed);

    public float GetReturnTargetSpeed() => config.GetFloat(CameraKey.ReturnTargetSpeed);

    public float GetHeadOffset() => config.GetFloat(CameraKey.HeadOffset);

    public ViewCollision.CollisionClass GetCollisionClass(Collider collider) => ViewCollision.GetCollisionClass(collider, config);

    public ViewCollision? GetCollisionAlgorithm(string? name) => name switch
    {
        "Simple" => simpleCollision,
        "Spherical" => sphericalCollision,
        "Volumetric" => volumetricCollision,
        _ => null,
    };

    /// <param name="collisionTarget">How far the look-at point may go from the head towards where it belongs, 0..1.</param>
    /// <param name="collisionDistance">How far behind that point the camera may stand.</param>
    /// <param name="cameraTarget">Where the look-at point belongs.</param>
    /// <param name="targetHead">The followed character's head.</param>
    /// <param name="dir">The direction of the view.</param>
    /// <param name="distance">How far back the camera would like to stand.</param>
    public void ProcessCollision(
        out float collisionTarget, out float collisionDistance, Vector3 cameraTarget, Vector3 targetHead, Vector3 dir, float distance)
    {
        (collisionTarget, collisionDistance) = (1f, distance);
        if (Enabled)
        {
            ViewCollision algorithm = GetCollisionAlgorithm(config.GetSelection(CameraKey.CollisionAlgorithm)) ?? simpleCollision;
            collisionTarget = targetCollision.CalculateTarget(targetHead, cameraTarget);
            collisionDistance = algorithm.Process(Vector3.Lerp(targetHead, cameraTarget, collisionTarget), dir, distance);
        }
        CameraManager.Instance.NexaCamera.NearClip =
            collisionDistance < DistanceToSwitchNearClipPlanes ? LowDistanceNearClipPlanes : standartNeapClipPlane;
    }

    /// <summary>
    /// How far from a point a camera that a switch of modes carries may stand, looking along <paramref name="dir"/>. Besides the walls, it
    /// meets what the camera passes through only once it has arrived, such as the vehicle that it looks over.
    /// </summary>
    public float AllowedWhileCarried(Vector3 lookedAt, Vector3 dir, float distance)
    {
        IsCarrying = true;
        try
        {
            ProcessCollision(out _, out float allowed, lookedAt, lookedAt, dir, distance);
            return allowed;
        }
        finally
        {
            IsCarrying = false;
        }
    }

    protected override void OnCreated()
    {
        Service<CameraCollision>.Current = this;
        config = Object.Require<CollisionConfig>();
        targetCollision = new TargetCollision(config);
        simpleCollision = new SimpleCollision(config);
        sphericalCollision = new SphericalCollision(config);
        volumetricCollision = new VolumetricCollision(config);
    }

    protected override void OnStarted() =>
        CameraManager.Instance.NexaCamera.NearClip = standartNeapClipPlane = config.GetFloat(CameraKey.NearClipPlane);
}

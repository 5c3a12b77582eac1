/*
 * Moves the room's camera between markers and dips the shop's background while it travels.
 * MoveCameraTo records a marker and a distance, then either jumps there or sets needToMove. In the
 * latter case OnFrame glides the camera closer until it has arrived. Fade reads the same flag
 * after the glide, so it sees the arrival in that frame.
 */
namespace Game.Shop;

public sealed partial class PreviewManager
{
    private const float ShownDepth = 2f;

    /// <summary>Metres and degrees within which the camera has arrived.</summary>
    private const float NearEnough = 0.01f;
    private const float AlignedEnough = 1f;
    private const float Opaque = 0.95f;
    private const float Clear = 0.05f;

    public Camera PreviewCamera = null!;
    public CamPositionToTransform[] CamPositionsToTransforms = [];

    /// <summary>Each frame closes this many fiftieths of the gap.</summary>
    public float CameraLerpMult;
    public float FadeOutSpeedMultipler;

    /// <summary>The shop's background dips in and out whenever the camera moves.</summary>
    public bool UseFadeOut;

    /// <summary>
    /// Null until the first successful MoveCameraTo. CameraGoal and Glide rely on it being set,
    /// which holds as needToMove is raised only after it.
    /// </summary>
    private SceneObject? cameraTargetTransform;
    private float currentAddCameraDistance;
    private Picture background = null!;
    private bool faded;

    public bool needToMove { get; private set; }

    /// <summary>
    /// Backs away from the marker along the camera's own heading, so the goal shifts while the
    /// camera is still turning.
    /// </summary>
    private Vector3 CameraGoal => cameraTargetTransform!.Position - PreviewCamera.Object.Forward * currentAddCameraDistance;

    public SceneObject? GetTransform(PreviewCameraPositions position) =>
        Array.Find(CamPositionsToTransforms, marker => marker.CamPosition == position)?.CamTransform ?? NoMarker(position);

    public void MoveCameraTo(PreviewCameraPositions cameraPosition, float addDistance, bool immediatly)
    {
        if (GetTransform(cameraPosition) is not { } marker)
            return;
        // Asking for the current goal again neither restarts the glide nor dips the background
        // once more.
        if (marker == cameraTargetTransform && addDistance == currentAddCameraDistance)
            return;

        (cameraTargetTransform, currentAddCameraDistance) = (marker, addDistance);
        needToMove = !immediatly;
        faded = false;
        if (!immediatly)
            return;
        // The rotation goes first, because CameraGoal is worked out from the camera's new heading.
        PreviewCamera.Object.Rotation = marker.Rotation;
        PreviewCamera.Object.Position = CameraGoal;
    }

    public void ControllBackgroundAlpha(float toAlpha, bool immediatly) =>
        background.Alpha = Maths.Lerp(background.Alpha, toAlpha, immediatly ? 1f : Clock.StepLength * FadeOutSpeedMultipler);

    protected override void OnFrame()
    {
        if (needToMove)
            Glide();
        if (UseFadeOut)
            Fade();
    }

    private void Glide()
    {
        SceneObject camera = PreviewCamera.Object;
        Quaternion heading = cameraTargetTransform!.Rotation;
        // A share of the remaining gap, not a fixed distance: the steps shrink as the camera
        // nears, so arrival is judged by a tolerance.
        float share = Clock.StepLength * CameraLerpMult;
        bool isFar = camera.Position.DistanceTo(CameraGoal) > NearEnough;
        bool isAskew = camera.Rotation.AngleTo(heading) > AlignedEnough;
        if (isFar)
            camera.Position = camera.Position.LerpTo(CameraGoal, share);
        if (isAskew)
            camera.Rotation = camera.Rotation.SlerpTo(heading, share);
        needToMove = isFar || isAskew;
    }

    private void Fade()
    {
        bool darkening = needToMove && !faded;
        ControllBackgroundAlpha(darkening ? 1f : 0f, immediatly: false);
        // Once the background is dark, faded stays true until the camera has stopped and the alpha
        // is below 0.05. Were it cleared during the glide, the background would darken again.
        faded = darkening ? background.Alpha >= Opaque : background.Alpha >= Clear || needToMove;
    }
}

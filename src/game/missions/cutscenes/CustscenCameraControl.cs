/// <summary>A step that holds the camera at one spot, from where it watches the hero.</summary>
public sealed class CustscenCameraControl : Cutscene
{
    /// <summary>A template; each play uses a pooled copy.</summary>
    public CameraMode CameraMode = null!;
    public SceneObject CameraPosition = null!;

    private CameraMode? cameraMode;

    /// <summary>No camera step follows in the next frame, so this one gives the camera back.</summary>
    private bool isChangeMode;

    public override void StartScene()
    {
        base.StartScene();
        CameraManager camera = CameraManager.Instance;
        cameraMode = PoolManager.Instance.GetFromPool(CameraMode);
        camera.SetMode(cameraMode, false);
        camera.SetCameraTarget(CurrentPlayer.Body!.Object);
        Hold();
        isChangeMode = mainManager.NextFrame?.Scenes.OfType<CustscenCameraControl>().Any() != true;
    }

    protected override void CleanUp()
    {
        if ((isChangeMode || !mainManager.Inited) && CameraManager.Instance.GetCurrentCameraMode() == cameraMode)
            CameraManager.Instance.ResetCameraMode();
        PoolManager.Instance.ReturnToPool(cameraMode);
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying)
            Hold();
    }

    /// <summary>Aims from the held spot, which makes a clean cut of the camera's usual glide between modes.</summary>
    private void Hold()
    {
        CameraManager.Instance.NexaCamera.Object.Position = CameraPosition.Position;
        cameraMode!.PostUpdate();
    }
}

/// <summary>Stays where it is put and keeps its target in the middle of the picture.</summary>
public sealed class WatchingCameraMode : CameraMode
{
    /// <summary>Metres above the target's feet.</summary>
    private const float ChestHeight = 1.2f;

    public override CameraModeType Type => CameraModeType.LookAt;

    public override void PostUpdate() => Eye.LookAt(Target.Position + Vector3.Up * ChestHeight);
}

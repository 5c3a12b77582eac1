namespace Game.Character.CollisionSystem;

/// <summary>The camera passes through the colliders on this object.</summary>
public sealed class IgnoreCollision : Component
{
    /// <summary>The modes in which it does; empty for all.</summary>
    public CameraModeType[] NeededCameraMods = [];

    public bool AppliesNow =>
        NeededCameraMods.Length == 0
        || (CameraManager.Instance?.GetCurrentCameraMode() is { } mode && NeededCameraMods.Contains(mode.Type));
}

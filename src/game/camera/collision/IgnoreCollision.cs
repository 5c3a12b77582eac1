namespace Game.Character.CollisionSystem;

/// <summary>The camera passes through the colliders on this object.</summary>
public sealed class IgnoreCollision : Component
{
    /// <summary>The modes in which it does; empty for all.</summary>
    public CameraModeType[] NeededCameraMods = [];

    /// <summary>It does so also while a switch of modes carries the camera from the old pose to the new one.</summary>
    public bool WhileCarried = true;

    public bool AppliesNow =>
        (WhileCarried || CameraCollision.Instance is not { IsCarrying: true })
        && (NeededCameraMods.Length == 0
            || (CameraManager.Instance?.GetCurrentCameraMode() is { } mode && NeededCameraMods.Contains(mode.Type)));
}

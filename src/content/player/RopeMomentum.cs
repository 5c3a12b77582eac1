namespace Breakwater.Content;

/// <summary>
/// Gives up air control on a wall, on the rope and in the throw that the rope leaves. It brakes anything faster than a run, and would
/// hold the rope's pull to a walking pace.
/// </summary>
public sealed class RopeMomentum : Component
{
    private AnimationController locomotion = null!;

    protected override void OnCreated()
    {
        locomotion = Object.Require<AnimationController>();
        locomotion.jumpGravityMultiplier = locomotion.fallGravityMultiplier = locomotion.gravityMultiplier;
    }

    protected override void OnPhysicsStep() => locomotion.useGravityMults =
        locomotion.IsRopeFlying || locomotion.IsWallClimbing || CameraManager.Instance.GetCurrentCameraMode()?.Type == CameraModeType.Fly;
}

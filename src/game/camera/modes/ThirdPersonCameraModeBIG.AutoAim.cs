/*
 * Supplies the world position of an active auto-aim target; otherwise the caller's value stays as
 * it was.
 */
namespace Game.Character.Modes;

public sealed partial class ThirdPersonCameraModeBIG
{
    static partial void FindAutoAimPoint(ref Vector3? aimPoint)
    {
        if (Service<TargetManager>.Alive is { UseAutoAim: true, AutoAimTarget: { ActiveInScene: true } target } targets)
            aimPoint = target.Position + targets.TargetLocalOffset;
    }
}

/*
 * Aims the flight camera at the current player's scene object.
 */
namespace Game.GlobalComponent;

public sealed partial class FlyCameraMode
{
    partial void TargetPlayer() => Target = PlayerManager.Instance.Player.Object;
}

/*
 * Wins as soon as it starts, provided that the interactions manager is found and reports the
 * teleport as done.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>Puts the hero somewhere and moves on.</summary>
public sealed class TeleportPlayerToPositionTask : BaseTask
{
    public Vector3 targetPosition;
    public Quaternion targetRotarion;

    public override void TaskStart()
    {
        base.TaskStart();
        if (Service<PlayerInteractionsManager>.Find()?.TeleportPlayerToPosition(targetPosition, targetRotarion) == true)
            Win();
    }
}

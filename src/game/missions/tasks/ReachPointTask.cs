namespace Game.GlobalComponent.Qwest;

/// <summary>Walk to a point.</summary>
public sealed class ReachPointTask : PointTask
{
    public Vector3 PointPosition;

    /// <summary>The point is scaled by one more than this.</summary>
    public float AdditionalPointRadius;

    public override void TaskStart()
    {
        base.TaskStart();
        Place(GameEventManager.Instance.QwestPointPrefab, PointPosition).Object.LocalScale = new Vector3(1f + AdditionalPointRadius);
    }

    public override void PointReachedEvent(Vector3 position, BaseTask? task)
    {
        if (task != this)
            return;
        ReleasePoint();
        Win();
    }
}

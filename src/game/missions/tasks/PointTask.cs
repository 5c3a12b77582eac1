namespace Game.GlobalComponent.Qwest;

/// <summary>A task that keeps a pooled point in the world for as long as it is current.</summary>
public abstract class PointTask : BaseTask
{
    private TaskPoint? point;

    public override void Finished()
    {
        PoolManager.Instance.ReturnToPool(point);
        base.Finished();
    }

    /// <summary>Puts the point down. Whoever returns it, it and the task forget each other.</summary>
    protected T Place<T>(T template, Vector3 position) where T : TaskPoint
    {
        T placed = PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity);
        PoolManager.Instance.AddBeforeReturnEvent(placed, _ => Forget(placed));
        placed.Task = this;
        point = placed;
        Target = placed.Object;
        return placed;
    }

    /// <summary>Lets go of a point that will return itself.</summary>
    protected void ReleasePoint() => point = null;

    protected void PlaceVehiclePoint(Vector3 position, float radius) =>
        Place(GameEventManager.Instance.QwestVehiclePointPrefab, position).SetRadius(radius);

    private void Forget(TaskPoint returned)
    {
        returned.Task = null;
        if (point == returned)
            (point, Target) = (null, null);
    }
}

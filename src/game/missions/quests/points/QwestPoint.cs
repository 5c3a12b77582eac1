namespace Game.GlobalComponent.Qwest;

/// <summary>A point to reach on foot. It stays for later while another quest's clock is running.</summary>
public sealed class QwestPoint : TaskPoint
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (Task is not { } task || !other.Object.Has<CharacterSensor>() || !GameEventManager.Instance.MayAdvance(task.CurrentQwest))
            return;

        GameEventManager.Instance.Event.PointReachedEvent(Object.Position, task);
        Task = null;
        PoolManager.Instance.ReturnToPool(this);
    }
}

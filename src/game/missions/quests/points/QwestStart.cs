namespace Game.GlobalComponent.Qwest;

/// <summary>
/// The pooled spot that starts a quest when the hero steps into it. It can appear under his feet as the quest before it ends, so it
/// lets that one's banner and reward go first.
/// </summary>
public sealed class QwestStart : Component
{
    public Qwest? Qwest;

    /// <summary>The hero's sensor, while he stands here waiting.</summary>
    private Collider? visitor;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.Object.Has<CharacterSensor>() || GameEventManager.Instance.TimeQwestActive)
            return;
        visitor = other;
        StartWhenFree();
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other == visitor)
            visitor = null;
    }

    protected override void OnPhysicsStep() => StartWhenFree();

    protected override void OnDisabled() => visitor = null;

    private void StartWhenFree()
    {
        if (visitor is null || Qwest is null || GameEventManager.Instance.TimeQwestActive || QwestCompletePanel.Instance.IsCelebrating)
            return;
        GameEventManager.Instance.StartQwest(Qwest);
        PoolManager.Instance.ReturnToPool(this);
    }
}

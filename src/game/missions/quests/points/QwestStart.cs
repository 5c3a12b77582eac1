namespace Game.GlobalComponent.Qwest;

/// <summary>The pooled spot that starts a quest when the hero steps into it.</summary>
public sealed class QwestStart : Component
{
    public Qwest? Qwest;

    protected override void OnTriggerEntered(Collider other)
    {
        if (Qwest is null || !other.Object.Has<CharacterSensor>() || GameEventManager.Instance.TimeQwestActive)
            return;

        GameEventManager.Instance.StartQwest(Qwest);
        PoolManager.Instance.ReturnToPool(this);
    }
}

namespace Game.Items;

/// <summary>Something that a quest's task asks the player to gather.</summary>
public sealed class QuestPickUp : PickUp
{
    public QwestPickupType type;
    public BaseTask? RelatedTask;

    public override void TakePickUp()
    {
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestItem, type.ToString());
        GameEventManager.Instance.Event.PickedQwestItemEvent(Object.Position, type, RelatedTask);
        base.TakePickUp();
    }

    public void DeInit() => RelatedTask = null;
}

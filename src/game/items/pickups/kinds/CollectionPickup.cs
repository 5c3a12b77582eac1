namespace Game.Items;

/// <summary>A hidden piece of a collection. It pays each time, but counts only once.</summary>
public sealed class CollectionPickup : PickUp
{
    public const int Pay = 2000;

    public CollectionPickUpsManager.CollectionTypes CollectionType;
    public SoundClip? collectionPickupSound;

    /// <summary>What the log calls the collection, if not by its type.</summary>
    public string m_ShowedName = "";

    public override void TakePickUp()
    {
        CollectionPickUpsManager.Instance.ElementWasTaken(Object);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, $"{Pay}");
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, Pay, true);
        if (collectionPickupSound != null)
            PointSoundManager.Instance?.PlaySoundAtPoint(PlayerManager.Instance.Player.Object.Position, TypeOfSound.GetCollectionItem);
        base.TakePickUp();
    }
}

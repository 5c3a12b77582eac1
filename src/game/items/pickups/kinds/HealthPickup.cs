namespace Game.Items;

/// <summary>Heals a share of the player's health. It stays where it is for someone unhurt.</summary>
public sealed class HealthPickup : PickUp
{
    public PickUpManager.HealthPackType HealthPackType;

    private float Share => HealthPackType switch
    {
        PickUpManager.HealthPackType.Large => 0.8f,
        PickUpManager.HealthPackType.Medium => 0.4f,
        _ => 0.2f,
    };

    public override void TakePickUp()
    {
        Player player = PlayerManager.Instance.Player;
        if (player.Health.Current >= player.Health.Max)
            return;

        InGameLogManager.Instance.RegisterNewMessage(MessageType.HealthPack, $"{(int)(Share * 100f)}");
        player.AddHealth((int)(Share * player.Health.Max));
        base.TakePickUp();
    }
}

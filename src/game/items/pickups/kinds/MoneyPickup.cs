/*
 * Draws a random amount once and uses it for both the log and the player's balance, so the two
 * agree.
 */
namespace Game.Items;

/// <summary>A wad of cash.</summary>
public sealed class MoneyPickup : PickUp
{
    public override void TakePickUp()
    {
        int amount = Dice.Range(PickUpManager.MinMoney, PickUpManager.MaxMoney + 1);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, $"{amount}");
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, amount, true);
        base.TakePickUp();
    }
}

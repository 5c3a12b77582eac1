/*
 * Logs a set amount and passes it to the player's stamina; the invariant culture writes 2.5 with a
 * point whatever the system's language.
 */
using System.Globalization;

namespace Game.Items;

/// <summary>Restores stamina.</summary>
public sealed class EnergyPickup : PickUp
{
    public float enegryCountInPickUp = 35f;

    public override void TakePickUp()
    {
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Enegry, enegryCountInPickUp.ToString(CultureInfo.InvariantCulture));
        PlayerManager.Instance.Player.stats.stamina.SetAmount(enegryCountInPickUp);
        base.TakePickUp();
    }
}

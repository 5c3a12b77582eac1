/*
 * Adds ammunition of the set type, logs the type's name, then lets the base class finish the
 * pickup.
 */
namespace Game.Items;

/// <summary>One stack of ammunition.</summary>
public sealed class BulletsPickup : PickUp
{
    public AmmoTypes BulletType;

    public override void TakePickUp()
    {
        AmmoManager.Instance.AddAmmo(BulletType);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Bullets, BulletType.ToString());
        base.TakePickUp();
    }
}

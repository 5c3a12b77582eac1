/*
 * Gives the weapon to a player who lacks it, or else adds ammunition if the weapon uses any.
 * Either way the weapon is then equipped, logged and reported to the collection manager.
 */
namespace Game.Items;

/// <summary>A weapon lying in the city. To someone who owns it, it is worth a stack of ammunition.</summary>
public sealed class WeaponPickup : PickUp
{
    public int GameItemWeaponId;

    /// <summary>
    /// Looked up by id on each read; an id of another kind of item makes the cast throw.
    /// </summary>
    public GameItemWeapon WeaponItem => (GameItemWeapon)ItemsManager.Instance.GetItem(GameItemWeaponId)!;

    public override void TakePickUp()
    {
        GameItemWeapon item = WeaponItem;
        ShopManager shop = ShopManager.Instance;
        if (!shop.BoughtAlredy(item))
            shop.Give(item, onBuy: false);
        else if (item.Weapon.AmmoType != AmmoTypes.None)
            AmmoManager.Instance.AddAmmo(item.Weapon.AmmoType);
        shop.Equip(item, equipOnly: true);

        InGameLogManager.Instance.RegisterNewMessage(MessageType.Item, item.ShopVariables.Name);
        PointSoundManager.Instance?.PlayCustomClipAtPoint(Object.Position, PickUpManager.Instance.WeaponItemPickupSound);
        CollectionPickUpsManager.Instance.ElementWasTaken(Object);
        base.TakePickUp();
    }
}

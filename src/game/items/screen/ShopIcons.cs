namespace Game.Shop;

/// <summary>The pictures and colours that the shop's screen switches between.</summary>
public sealed class ShopIcons
{
    public Sprite? Money;
    public Sprite? Gems;

    /// <summary>The two faces of the equip button.</summary>
    public Sprite? Equip;
    public Sprite? Unequip;
    public Sprite? LockedSlotSprite;

    /// <summary>The back of a goods button, and of the selected one.</summary>
    public Sprite? ShopButtonOff;
    public Sprite? ShopItemOn;
    public Color AvailablePriceColor;
    public Color NotAvailablePriceColor;
}

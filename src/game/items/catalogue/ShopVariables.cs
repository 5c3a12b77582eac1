namespace Game.Items;

/// <summary>How the shop shows and sells an entry.</summary>
public sealed class ShopVariables
{
    /// <summary>The entry is a category, not goods.</summary>
    public bool isDivision;
    public bool HideInShop;

    /// <summary>With 0 the entry is granted as soon as it is selected.</summary>
    public int price;

    /// <summary>The price is in gems rather than cash. It also chooses the table that ownership is kept in.</summary>
    public bool gemPrice;

    /// <summary>Equipped whenever it is granted, and never by the equip button.</summary>
    public bool InstantEquip;
    public string Name = "";
    public Sprite? ItemIcon;

    /// <summary>1 is owned once and 0 has no limit. With more, the owned count stays below it.</summary>
    public int MaxAmount = 1;
    public int PerStackAmount = 1;
    public string Description = "";
    public int playerLvl = 1;
    public int VipLvl;
}

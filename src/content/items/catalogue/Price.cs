/*
 * Holds the terms of a sale and turns them into the shop's own variables. Cash and Gems differ
 * only in the currency flag; both default to level 1 and no VIP level, and both overloads of For
 * end in the one taking a Sprite.
 */
namespace Breakwater.Content;

/// <summary>What an entry costs, and who may buy it.</summary>
internal readonly record struct Price(int Amount, bool InGems, int Level, int Vip)
{
    public static Price Free => Cash(0);

    public static Price Cash(int amount, int level = 1, int vip = 0) => new(amount, false, level, vip);

    public static Price Gems(int amount, int level = 1, int vip = 0) => new(amount, true, level, vip);

    public ShopVariables For(string name, string description, Texture picture) => For(name, description, Sprite.From(picture));

    public ShopVariables For(string name, string description, Sprite icon) => new()
    {
        Name = name,
        Description = description,
        ItemIcon = icon,
        price = Amount,
        gemPrice = InGems,
        playerLvl = Level,
        VipLvl = Vip,
    };
}

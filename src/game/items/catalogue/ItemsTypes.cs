namespace Game.Items;

/// <summary>The kind of an entry, or of the goods in a category. It decides what equipping does.</summary>
public enum ItemsTypes
{
    None = -1,
    Weapon = 0,

    /// <summary>Ammunition.</summary>
    PatronContainer = 1,
    Clothes = 2,
    Accessory = 3,
    Ability = 4,
    Pack = 5,
    Bonus = 6,
    PowerUp = 7,
    Vehicle = 8,
    Money = 9,
}

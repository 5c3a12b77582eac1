namespace Game.Items;

/// <summary>The plain preferences of the shop and the rewards. They lie outside the profile, and so survive its resets.</summary>
public static class ItemPreferences
{
    public const string Money = "Money";
    public const string Gems = "Gems";
    public const string Spins = "Spins";
    public const string StarterPistolGiven = "GlockUnlock";

    /// <summary>The index of the special shirt that the player wears.</summary>
    public const string WornShirt = "SpecialItemEquip";

    /// <summary>The index of the special shirt on the shop's dummy.</summary>
    public const string ShownShirt = "SpecialItem";

    private const string Hero = "OpenWorldCharacter";

    /// <summary>The index of the playable character.</summary>
    public static int ChosenHero
    {
        get => Preferences.Current.GetInt(Hero);
        set => Preferences.Current.SetInt(Hero, value);
    }

    /// <summary>Changes the player's cash, with no VIP bonus, and writes the new total.</summary>
    public static void AddMoney(int amount)
    {
        PlayerInfoManager.Money += amount;
        Preferences.Current.SetInt(Money, PlayerInfoManager.Money);
    }

    /// <summary>Changes the player's gems and writes the new total.</summary>
    public static void AddGems(int amount)
    {
        PlayerInfoManager.Gems += amount;
        Preferences.Current.SetInt(Gems, PlayerInfoManager.Gems);
    }
}

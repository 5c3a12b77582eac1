// The progress resets. Device settings, achievements, sales, power-ups and the plain preferences outlast both.
public static partial class BaseProfile
{
    /// <summary>Wipes the game in progress, money and experience included.</summary>
    public static void ClearBaseProfileWithoutSystemSettings()
    {
        ClearBaseDataAtlastLevel();
        PlayerInfoManager.ClearPlayerInfo();
    }

    /// <summary>Wipes stats, purchases, loadout, story and relations, but leaves money, gems, experience and level.</summary>
    public static void ClearBaseDataAtlastLevel()
    {
        string[] keys =
            [.. Enum.GetNames<StatsList>(), .. Enum.GetNames<WeaponNameList>(), .. Enum.GetNames<QwestProfileList>(), nameof(SkipTraining)];
        foreach (string key in keys)
            ClearValue(key);

        TrainingManager.ClearCompletedTrainingsInfo();
        ShopManager.ClearBI(false);
        PlayerStoreProfile.ClearLoadout();
        FactionsManager.ClearPlayerRelations();
    }
}

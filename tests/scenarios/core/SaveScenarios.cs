/*
 * Checks what a profile holds after the game is started again or its saves are reset. Each test
 * brings a playthrough to the menu or the city, changes money, items or raw profile keys, and then
 * restarts or resets through the same playthrough so that the stored data is carried over. Results
 * are read from the static player and profile classes and from the text on screen.
 */
namespace Breakwater.Tests;

/// <summary>What becomes of a save across starts: a new player's, one of the old format, and one that is reset.</summary>
public sealed class SaveScenarios
{
    [Fact]
    public void ANewPlayersProgressIsNeverTakenForAnOldSave()
    {
        using var play = Playthrough.Launch().Click("Accept").UntilMenu().Wait(5f);
        Assert.Contains(Music.Menu, track => play.Heard.Contains(track.Name));
        play.Click("Free cash").WatchAd();
        int earned = PlayerInfoManager.Money;

        // Two restarts cover both the first load of the new save and the load after that. A
        // mistaken conversion at either would change the 1050 or show the notice.
        play.Restart().UntilMenu().Restart().UntilMenu();
        Assert.Equal((1050, 1050), (earned, PlayerInfoManager.Money));
        Assert.False(play.Reads("old money"));
    }

    [Fact]
    public void ABoughtWeaponAndTheChangeOutlastTwoRestarts()
    {
        int rifle = ItemIds.Of(WeaponNameList.Ak74);
        using var play = Playthrough.InCity(profile: () => (PlayerInfoManager.Money, PlayerInfoManager.Level) = (9000, 3));
        play.BuyInShop(play.Item(rifle));
        int change = PlayerInfoManager.Money;

        play.Restart().Wait(1f).Restart().Wait(1f);
        // Proves that the purchase went through and left something over. Had nothing been bought,
        // the money would still be 9000 and the comparison below would pass regardless.
        Assert.InRange(change, 1, 8999);
        Assert.Equal(change, PlayerInfoManager.Money);
        Assert.Contains(rifle, BaseProfile.ResolveArray<int>("BoughtItemsKeys")!);
    }

    [Fact]
    public void AnOldSaveIsConvertedOnceWithARefundForItsWeapons()
    {
        using var play = Playthrough.InMenu();
        (PlayerInfoManager.Money, PlayerInfoManager.Experience, PlayerInfoManager.UpgradePoints) = (1000, 101, 3);
        foreach (string weapon in Enum.GetNames<WeaponNameList>().Take(2))
            BaseProfile.StoreValue(true, weapon);
        // Without the version key the next start takes the profile for an old one. The weapons are
        // stored above as plain flags under their names, the form that the conversion refunds.
        Preferences.Current.Delete(SyncStoredData.VersionKeyHesh);

        play.Restart().UntilMenu().Picture("migration");
        // The 7000 is the 1000 set above plus 6000 for the two weapons, and half of it is paid out
        // as 3500.
        Assert.True(play.Reads("old money 7000, new money 3500"));
        Assert.False(play.Wait(5f).Reads("old money"));

        // Another start must leave the converted values alone; a second conversion would cut the
        // 3500 again.
        play.Restart().UntilMenu();
        Assert.Equal((3500, 70, 3), (PlayerInfoManager.Money, PlayerInfoManager.Experience, PlayerInfoManager.UpgradePoints));
    }

    [Fact]
    public void AResetClearsProgressButNotTheSettingsOrTheGemsEverReceived()
    {
        string[] progress = [Enum.GetNames<StatsList>()[1], nameof(QwestProfileList.QwestStatus), "Loadout", "BoughtItemsKeys0"];
        // The ad comes first and the balance is then lowered to 1, so the 50 gems expected after
        // the reset cannot be a balance that was simply left untouched.
        using var play = Playthrough.InMenu().Wait(5f).Click("Free gems").WatchAd();
        (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (900, 1);
        Array.ForEach(progress, key => BaseProfile.StoreValue(7, key));
        // A length of 1 makes BoughtItemsKeys0 the single element of a stored array, the shape in
        // which bought items are kept.
        BaseProfile.StoreValue(1, "BoughtItemsKeysLength");
        SoundManager.instance.SetMusicValue(0.3f);
        QualityManager.ChangeQuality(QualityLvls.High, setNow: false);

        play.Click("Settings").Wait(0.4f).Picture("menu-settings").Click("Reset saves").Click("Yes").Wait(1.5f).Picture("saves-reset");
        Assert.DoesNotContain(progress, BaseProfile.HasKey);
        Assert.Equal((0, 50, false), (PlayerInfoManager.Money, PlayerInfoManager.Gems, play.Reads("900")));
        Assert.Equal((0.3f, QualityLvls.High), (BaseProfile.MusicVolume, QualityManager.QualityLvl));
    }
}

/*
 * Follows a player from the first launch through consent and measuring to the menu, then tries its
 * screens, videos, new game and volume settings. Scenarios about consent begin with
 * Playthrough.Launch, the others with InMenu, which starts past it. Results are read partly from
 * the screen and partly from the stored preferences, so a check covers both what is shown and what
 * would survive a restart.
 */
namespace Breakwater.Tests;

/// <summary>From the first launch to the menu, and all that the menu offers.</summary>
public sealed class MenuScenarios
{
    /// <summary>
    /// Looked up at each use, so a check after a restart reads the preferences that are current
    /// then.
    /// </summary>
    private static Preferences Stored => Preferences.Current;

    [Fact]
    public void OnlyTheFirstLaunchAsksForConsentAndMeasuresTheMachine()
    {
        using var play = Playthrough.Launch();
        play.Wait(3f).Picture("consent");
        Assert.Empty(LayoutAudit.FaultsAtEverySize());
        Assert.Equal("Start", Scenes.Active.Name);

        play.Click("Accept").Until(() => Scenes.Active.Name == "PerformanceDetecting").UntilMenu();
        Assert.Equal((50, 10), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
        // Spins stands at 1 after the first launch and at 2 after the restart below.
        Assert.Equal(("Yes", 1, -1), (Stored.GetString("PPAccepted"), Stored.GetInt("Spins"), Stored.GetInt("SubMission")));

        // Play must come up within two seconds and without a click on Accept, which shows that
        // consent isn't asked for again.
        play.Restart().Picture("loading").Until(() => play.Shows("Choices/Play"), within: 2f);
        Assert.Equal(2, Stored.GetInt("Spins"));
    }

    [Fact]
    public void NightFallsOnTheFirstScreen()
    {
        using var play = Playthrough.Launch().Wait(1f).Picture("first-day");
        play.Until(() => DayNightManager.Instance!.SunAngle > 220f, within: 60f).Picture("first-night");
        Assert.True(Atmosphere.Current!.Sky == Sky.Night && DayNightManager.Instance!.Stars.IsPlaying);
    }

    [Theory]
    [InlineData("main")]
    [InlineData("store", "Store")]
    [InlineData("store-gems", "Store", "Tabs/Gems")]
    [InlineData("settings", "Settings")]
    [InlineData("credits", "Credits")]
    [InlineData("games", "Our games")]
    [InlineData("new-game", "New game")]
    [InlineData("modes", "Play")]
    [InlineData("levels", "Play", "Cards/Night")]
    public void EveryScreenFitsAndEscapeLeadsBack(string picture, params string[] clicks)
    {
        // The length of the name serves as the seed, so a case repeats itself: "main" gives 4 and
        // "store-gems" 10. Names of equal length share a seed.
        using var play = Playthrough.InMenu(seed: picture.Length);
        Array.ForEach(clicks, name => play.Click(name));
        play.Wait(7f).Picture($"menu-{picture}");
        Assert.Empty(LayoutAudit.FaultsAtEverySize());

        // One press is enough even from the level list, two clicks deep. On the main screen, where
        // there is nothing to leave, it asks about quitting instead.
        play.Press(Key.Escape).Wait(0.3f);
        Assert.True(play.Shows("Choices/Play"));
        Assert.Equal(clicks.Length == 0, play.Reads("EXIT GAME"));
    }

    [Fact]
    public void TheDevelopersVariantSkipsTheModeSelection()
    {
        using var play = Playthrough.Launch(platform: new Platform { IsDevelopment = true });
        // Marks the measuring as done beforehand, so that this launch has no need of it.
        BaseProfile.PerformanceDetected = true;
        play.Wait(5f).Click("Variant").Click("Test a rewarded ad").WatchAd().Wait(0.4f).Picture("consent-developer");
        Assert.True(PrivacyPolicy.instance!.Particle.IsPlaying);
        // Play leads straight into the game here, with no card to choose on the way.
        play.Click("Accept").UntilMenu().Click("Play").Until(() => Scenes.Active.Name == "Game", within: 2f);
    }

    [Fact]
    public void VideosPayInTheMenu()
    {
        using var play = Playthrough.InMenu().Wait(5f);
        play.Click("Free cash").WatchAd().Wait(0.4f).Picture("menu-cash");
        Assert.True(play.Shows("CASH!") && play.Reads("1,050"));
        play.Click("Free gems").WatchAd();
        // A new profile holds 50 money and 10 gems; the videos add 1000 and 50.
        Assert.Equal((1050, 60), (Stored.GetInt("Money"), Stored.GetInt("Gems")));

        play.Click("Store").Click("Cash5000/Watch").WatchAd();
        Assert.True(play.Reads("1/3"));
    }

    [Fact]
    public void ANewGameEmptiesTheWalletButKeepsTheLevels()
    {
        using var play = Playthrough.InMenu();
        LevelsProfile.SetLevelInfo(1, new LevelInfo(true, 2));
        // Puts money in the wallet first, so that emptying it is a visible change.
        MainMenuManager.Instance!.FreeCashGranted();

        play.Click("New game").Click("Yes").Wait(0.25f).Picture("menu-loading");
        // The wallet goes to zero and not to the 50 and 10 of a first launch, while the two stars
        // stay.
        Assert.Equal((0, 0, 2), (Stored.GetInt("Money"), Stored.GetInt("Gems"), LevelsProfile.GetLevelInfo(1).StarsCount));
        play.Until(() => Scenes.Active.Name == "Game");
    }

    [Fact]
    public void VolumeSlidersAndTheirSwitchesFollowEachOther()
    {
        using var play = Playthrough.InMenu().Click("Settings").Wait(0.4f);
        Slider sound = Slide("Sound volume", 0.4f);
        Assert.Equal(0.4f, SoundManager.instance.GetSoundValue(), 0.05f);
        play.Click("Sound row/Sound");
        Assert.Equal(0f, sound.Value);
        play.Click("Sound row/Sound");
        // Switching back on gives full volume, not the 0.4 set before.
        Assert.Equal((1f, 1f), (sound.Value, SoundManager.instance.GetSoundValue()));

        // The music is switched off first, so that moving its slider has to turn the switch on
        // again.
        play.Click("Music row/Music");
        Slide("Music volume", 0.3f);
        Assert.True(play.Widget("Music row/Music").Object.Require<Toggle>().IsOn);
        Assert.Equal(0.3f, SoundManager.instance.GetMusicValue(), 0.05f);

        Slider Slide(string name, float share)
        {
            Rect track = play.Widget($"{name}/Track").ScreenRect;
            // Clicks at the given share of the track's width and half its height: on a track 200
            // wide, 0.4 lands 80 from its left end.
            play.ClickAt(track.Min + track.Size * new Vector2(share, 0.5f));
            return play.Widget(name).Object.Require<Slider>();
        }
    }
}

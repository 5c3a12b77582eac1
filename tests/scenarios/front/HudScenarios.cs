/*
 * Plays through entering and leaving the city, pausing, pop-up panels, the offline gate, offers,
 * rewards, winning and losing, rating prompts and cheats. Each scenario opens a Playthrough of its
 * own, presses and clicks its way on, and compares what is shown with state held in
 * PlayerInfoManager, GameplayUtils, Clock or the stored preferences. Escape closes one layer at a
 * time, so the number and order of presses decide which screen the next click meets. Several
 * checks end on the pause flag or the clock's scale, because a panel that froze the game has to
 * release it.
 */
namespace Breakwater.Tests;

/// <summary>The way into the city and back, and the HUD's own panels.</summary>
public sealed class HudScenarios
{
    [Fact]
    public void IntoTheCityByNightAndBackToTheMenu()
    {
        // Shadows are off unless chosen, as the next scenario checks, so this one click turns them
        // on.
        using var play = Playthrough.InMenu().Click("Settings").Click("Shadows row/Shadows").Press(Key.Escape).PlayFromMenu(night: true);
        play.Picture("hud-night");
        Assert.Equal((1f, false, true), (Atmosphere.Current!.Sky.Darkness, SunLight.Current!.HasFlare, SunLight.Current.CastsShadows));

        play.Press(Key.Escape).Wait(0.4f).Picture("pause").Click("Exit to menu").Wait(0.4f).Picture("pause-exit");
        Assert.True(play.Reads("Exit game") && play.Reads("Are you sure?"));
        // Escape takes away the question alone; the pause menu under it stays and the game remains
        // paused.
        play.Press(Key.Escape);
        Assert.True(GameplayUtils.OnPause && play.Shows("Menus/Pause") && !play.Shows("Question"));

        play.Click("Exit to menu").Click("Yes").UntilMenu();
        // The menu was reached from a paused game, so the clock must have been set running again
        // on the way out.
        Assert.Equal(1f, Clock.Scale);
        play.PlayFromMenu().Press(Key.Escape).Press(Key.Escape);
        Assert.False(GameplayUtils.OnPause);
        // The shadows chosen on the first visit must outlast a restart, which shows that the
        // choice is stored and not merely held by the scene.
        play.Restart().UntilMenu().PlayFromMenu();
        Assert.True(SunLight.Current!.CastsShadows);
    }

    [Fact]
    public void TheHudAndItsPanelsFitEveryWindow()
    {
        using var play = Playthrough.InMenu().PlayFromMenu().Picture("hud");
        Assert.False(SunLight.Current!.CastsShadows);
        Assert.Empty(LayoutAudit.FaultsAtEverySize());

        play.Press(Key.Escape).Click("Tiles/Settings").Wait(0.4f).Picture("pause-settings");
        Assert.Empty(LayoutAudit.FaultsAtEverySize());
        // The first press leaves the settings, the second the pause menu.
        play.Press(Key.Escape).Press(Key.Escape);

        UIGame hub = UIGame.Instance;
        // Each panel is opened by hand with the clock stopped. Escape must both close it and set
        // the scale back to 1, which also gives the next panel a clean start.
        foreach (SceneObject panel in (SceneObject[])[hub.bulletsUI, hub.WeaponRewardPanel, hub.watchVideoGift])
        {
            (panel.Active, Clock.Scale) = (true, 0f);
            play.Wait(0.4f).Picture($"popup-{panel.Name}");
            Assert.Empty(LayoutAudit.FaultsAtEverySize());
            play.Press(Key.Escape);
            Assert.Equal((false, 1f), (panel.Active, Clock.Scale));
            // Closing a panel may bring up an advertisement card; it is watched to its end so that
            // it doesn't lie over the next panel.
            if (play.Wait(0.5f).Services.Surface.Card != null)
                play.WatchAd();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNetworkGateUndoesOnlyItsOwnFreeze(bool paused)
    {
        using var play = Playthrough.InMenu().PlayFromMenu();
        // In this case the player's own pause is in force before the connection goes, so the gate
        // finds the game already stopped.
        if (paused)
            play.Press(Key.Escape).Wait(25f);
        Assert.Equal(paused, GameplayUtils.OnPause);

        Device.Current.IsOnline = false;
        // The gate has just over ten seconds to notice the loss. Retry is first clicked while
        // still offline, and must not open it.
        play.Until(() => play.Shows("Offline"), within: 10.1f).Wait(0.4f).Picture("offline").Click("Retry").Wait(0.5f);
        Device.Current.IsOnline = true;
        // A connection that returns doesn't lift the gate by itself: even fifteen seconds later it
        // waits for Retry.
        play.Wait(15f);
        Assert.True(GameplayUtils.OnPause && play.Shows("Offline"));

        play.Click("Retry").Wait(0.2f);
        // The pause must be what it was before the gate: a game the player had paused stays
        // paused, a running one runs on.
        Assert.Equal((paused, false), (GameplayUtils.OnPause, play.Shows("Offline")));
    }

    [Fact]
    public void OffersComeRoundAndPayAtOnce()
    {
        using var play = Playthrough.InMenu().PlayFromMenu();
        UIGame hub = UIGame.Instance;
        Assert.False(hub.watchVideoCash.Active || hub.watchVideoDiamond.Active);
        play.Wait(hub.FreeItemsSwitchTime);
        // Two flags that differ mean that exactly one of the offers is up.
        Assert.NotEqual(hub.watchVideoCash.Active, hub.watchVideoDiamond.Active);

        // Which offer comes first isn't fixed, so the scenario follows the one on show. The
        // expected total is worked out before the video, while the wallet is still untouched.
        var (offer, total) = hub.watchVideoCash.Active
            ? ("Free cash", PlayerInfoManager.Money + 1000)
            : ("Free gems", PlayerInfoManager.Gems + 50);
        play.Click(offer).WatchAd().Wait(0.4f).Picture("hud-reward");
        Assert.True(play.Reads($"{total}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissionRewardIsDoubledOnceInItsOwnCurrency(bool gems)
    {
        using var play = Playthrough.InMenu().PlayFromMenu().Wait(4f);
        // Read before the panel opens, so that the later comparison shows just what the panel has
        // paid.
        var (money, gemCount) = (PlayerInfoManager.Money, PlayerInfoManager.Gems);
        QwestCompletePanel.Instance.ShowCompletedQwestInfo("WELL DONE", new UniversalReward { MoneyReward = 100, RewardInGems = gems });
        QwestCompletePanel.Instance.ShowMissionCompleteNow();
        play.Wait(0.4f).Picture("mission-reward").Click("Double").WatchAd();

        // The expected rise is 100, not 200, and only in the currency of the reward: with gems the
        // money must stay as it was, and the other way round.
        Assert.Equal(gems ? (money, gemCount + 100) : (money + 100, gemCount), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
        // The button is gone after one use, which is what keeps the reward from being doubled
        // twice.
        Assert.False(play.Shows("Double"));
        play.Click("Claim").WatchAd().Picture("mission-reward-taken");
        // The prize is looked up by its index in the shop's list, so a change in the order of
        // weapons breaks this check.
        Assert.True(play.Shop.BoughtAlredy(play.Shop.AllWeapons[12].GameItem) && !play.Shows("Claim"));
        play.Click("Continue").Until(() => play.Shows("Questions/Rate"), within: 1f);
    }

    [Fact]
    public void AWeaponChoicePausesOnFootAndStaysShutInAVehicle()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        // The object starts inactive, so if it is active later, OpenPanel has made it so.
        ChooseWeaponPanel choice = new SceneObject("Choice") { Active = false }.Add(new ChooseWeaponPanel());
        choice.OpenPanel();
        Assert.True(choice.Object.Active && GameplayUtils.OnPause);
        // Closed before boarding, or the last check would still see the panel and the pause of the
        // first opening.
        choice.ClosePanel();

        play.Board(VehicleList.Taxi);
        choice.OpenPanel();
        Assert.False(choice.Object.Active || GameplayUtils.OnPause);
    }

    [Fact]
    public void AWinIsFinalAndLeadsBackToTheLevelList()
    {
        using var play = Playthrough.InMenu().PlayFromMenu();
        UIGame.Instance.Win();
        // Called straight after the win to show that the first result stands and the second is
        // ignored.
        UIGame.Instance.Loose();
        play.Wait(0.5f).Picture("win");
        Assert.Equal((true, false), (play.Shows("Win"), play.Shows("Lose")));
        // A win writes two stars to level 1 and also sets the record of level 2, which has no
        // stars yet.
        Assert.Equal((new LevelInfo(true, 2), new LevelInfo(true)), (LevelsProfile.GetLevelInfo(1), LevelsProfile.GetLevelInfo(2)));

        play.Click("Levels").Until(() => play.Shows("Choose")).Wait(0.4f).Picture("levels-with-stars");
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void ALossShowsItsPanelAndTheOptionalReadoutsFollowTheirSetters()
    {
        using var play = Playthrough.InCity();
        UIGame hub = UIGame.Instance;
        // The hub is lent these four readouts on a hidden canvas: its setters get something to
        // write to, and the picture of the HUD stays as it was.
        Canvas spare = Kit.Canvas().Hidden();
        (hub.Timer, hub.Score) = (spare.Text(""), spare.Text(""));
        (hub.HpBar, hub.ProgeressBar) = (spare.Bar("Health", Theme.Coral, 0f), spare.Bar("Progress", Theme.Sun, 0f));
        // 83.45 seconds are 1 minute and 23.45 seconds. The tenths are cut, not rounded up, so the
        // label reads 01:23.4.
        hub.SetTime(DateTime.MinValue.AddSeconds(83.45));
        hub.SetScore(1200);
        hub.SetHP(0.25f);
        hub.SetProgress(0.5f);
        Assert.Equal(("01:23.4", "1200", 0.25f, 0.5f), (hub.Timer.Text, hub.Score.Text, hub.HpBar.Value, hub.ProgeressBar.Value));

        hub.Loose();
        Assert.True(play.Wait(0.5f).Picture("lose").Shows("Lose") && GameplayUtils.OnPause);
        Assert.Equal(0, LevelsProfile.GetLevelInfo(1).StarsCount);
        Assert.Empty(LayoutAudit.FaultsAtEverySize());
    }

    [Fact]
    public void APowerUpExplainsItselfBesideTheVipBadge()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        PlayerInfoManager.VipLevel = 2;
        play.Shop.Give(play.Item(ItemIds.Tonic), false);
        play.Select(play.Item(ItemIds.Tonic)).Click("Equip").CloseShop();

        // The wait runs before the argument is worked out, so the item is looked up, and its
        // centre taken, three seconds after the shop has closed.
        play.Wait(3f).ClickAt(Scenes.Find<PowerUpTimeStatusItem>()!.Widget.ScreenRect.Center).Wait(0.3f).Picture("tooltip");

        Assert.True(play.Shows("Tooltip/Box") && play.Shows("VIP"));
    }

    [Fact]
    public void BothRatingPromptsRememberTheirAnswer()
    {
        using var play = Playthrough.InMenu().PlayFromMenu();
        Scenes.Find<RateUs_New>()!.RateUsPanel.Active = true;
        play.Wait(0.4f).Picture("rate-card").Click("Star 5").Wait(2f);
        // The answer is stored and the card takes itself away within the two seconds.
        Assert.Equal((1, false), (Preferences.Current.GetInt("Rated"), play.Shows("Rate card")));
        Assert.Contains(play.Sent, call => call.Contains("Launch", StringComparison.Ordinal));

        // The dialog's link to another game takes the corner of the stick, which must make way.
        SceneObject controls = play.Widget("Game/Controls").Object;
        Scenes.Find<RateUs>()!.RateUsPanal.Active = true;
        play.Wait(0.4f).Click("Star 4").Picture("rate-dialog");
        // The stick is hidden by its group's alpha, so the same group can be read again once the
        // dialog has gone.
        Assert.Equal(0f, controls.Require<WidgetGroup>().Alpha);
        play.Wait(1.4f).Press(Key.Escape).Picture("rate-thanks");
        Assert.Empty(LayoutAudit.FaultsAtEverySize());
        play.Click("Continue");
        // This prompt keeps its answer under a key of its own, apart from that of the card above.
        Assert.Equal((1, 1f), (Preferences.Current.GetInt("RateGame"), controls.Require<WidgetGroup>().Alpha));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CheatsAreForDevelopersOnly(bool development)
    {
        using var play = Playthrough.InMenu(platform: new Platform { IsDevelopment = development }).PlayFromMenu().Press(Key.Escape);
        Assert.Equal(development, play.Shows("Tiles/Cheats"));
        if (development)
        {
            play.Click("Tiles/Cheats").Picture("cheats");
            // These cheats leave the page open, so they can be clicked one after another.
            foreach (string cheat in (string[])["Money", "Gems", "Experience", "Health", "Stamina", "Ready help", "List items"])
                play.Click($"Buttons/{cheat}");
            Assert.True(PlayerInfoManager.Money > 1_000_000);

            // Kept because the last cheat of the next list reloads the city, after which this hero
            // must no longer exist.
            Player before = play.Hero;
            string[] inPlay = ["Busy log", "Finish task", "Go to mark", "Be a robot", "Be yourself", "Hurt", "Reload city"];
            // After each of these, Escape leads back to the tiles, from which the cheats are
            // opened afresh for the next name.
            foreach (string cheat in inPlay)
                play.Click($"Buttons/{cheat}").Wait(1.5f).Press(Key.Escape).Click("Tiles/Cheats");
            Assert.False(before.IsAlive());
            play.Press(Key.Escape);
        }

        // Both cases arrive here with the pause menu open, so Escape resumes play before the key
        // is tried. The key kills the hero in development only.
        play.Press(Key.Escape).Press(Key.KeypadMinus).Wait(0.5f);
        Assert.Equal(development, PlayerManager.Instance.Player.Dead);
        TestItemSystem.ClearAllItems();
        Assert.Empty(ItemsManager.Instance.Items);
    }
}

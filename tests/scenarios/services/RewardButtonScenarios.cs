/*
 * Earns rewards from the buttons of the shop, the city's display and the menu, and follows the
 * banners from the first screen into the city. Each paid step goes through Watch, which finishes
 * the ad and checks the placement that was logged, after which the scenario compares the wallet,
 * stat or power. Offers are brought about by setting the state they depend on, such as low health
 * or a single charge left. The steps of a scenario build on each other, so sums are totals carried
 * over from the ads before.
 */
namespace Breakwater.Tests;

/// <summary>The rewards that no other scenario earns, each from its own button, and the ads that come unasked.</summary>
public sealed class RewardButtonScenarios
{
    [Fact]
    public void TheShopsVideosPayCashGemsAndAnItem()
    {
        using Playthrough play = Playthrough.InMenu().PlayFromMenu();
        LevelManager.Instance.AddExperience(100_000, false);
        // Copied after this change, so the later comparison starts from ten gems.
        PlayerInfoManager.Gems = 10;
        (int money, int gems) = (PlayerInfoManager.Money, PlayerInfoManager.Gems);
        GameItem glasses = play.Item("Sunglasses");

        Watch(play.Select(glasses).Click("FREE"), "GP_ShopItems");
        Assert.True(play.Shop.BoughtAlredy(glasses));
        // The glasses are paid for by the ad alone, so neither money nor gems may change.
        Assert.Equal((money, gems), (PlayerInfoManager.Money, PlayerInfoManager.Gems));

        play.Select(play.Item("DesertEagle")).Click("GET GEMS").Wait(0.4f).Picture("shop-offers");
        Watch(play.Click("FreeGems"), "GP_ShopGems");
        Watch(play.Click("FreeCash"), "GP_ShopCash");
        Assert.Equal((money + 1000, gems + 50), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
    }

    [Fact]
    public void TheHudsOffersAndTheGiftPayWithTheirAnimations()
    {
        using Playthrough play = Playthrough.InMenu().PlayFromMenu();
        UIGame hub = UIGame.Instance;
        // The two offers are switched on by hand, which saves waiting for the game to show them.
        hub.watchVideoCash.Active = hub.watchVideoDiamond.Active = true;

        Watch(play.Click("Free gems"), "GP_Gems");
        // The sums are fixed totals from a new game with 10 gems and 50 in cash: 10 + 50 = 60,
        // then 50 + 1000 = 1050, and 2050 after the gift.
        Assert.Equal((60, true), (PlayerInfoManager.Gems, hub.DiamondAnimation.Active));
        // Waits for the first animation to end, so that the next one is seen by itself.
        Watch(play.Until(() => !hub.DiamondAnimation.Active).Click("Free cash"), "GP_Cash");
        Assert.Equal((1050, true), (PlayerInfoManager.Money, hub.CashAnimation.Active));

        hub.watchVideoGift.Active = true;
        Watch(play.Click("Answers/Cash"), "GP_DropCash");
        Assert.Equal(2050, PlayerInfoManager.Money);
    }

    [Fact]
    public void VideosRefillHealthBulletsAndThrownPowers()
    {
        using Playthrough play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets().Wait(2f);
        CharacterStat health = play.Hero.Health;
        // Takes nine tenths of the health, which leaves the hero alive and brings up the offer to
        // refill it.
        health.Change(-0.9f * health.Max);
        Watch(play.Click("HealthOffer/Frame/Body/Answers/Refill"), "GP_HealthRefil");
        Assert.Equal((health.Max, 1f), (health.Current, Clock.Scale));

        // With one charge each, the first press uses the power up and its label turns to "Ad". The
        // second press plays the video, which brings three charges.
        AnimationController.balloonQuantity = AnimationController.bubbleQuantity = AnimationController.fryPanQuantity = 1;
        (Key, string, Label)[] powers =
        [
            (Key.Digit4, "GP_BalloonPower", UIGame.Instance.ballonTimerText),
            (Key.Digit5, "GP_BubblePower", UIGame.Instance.bubbleTimerText),
            (Key.Digit6, "GP_FrypanPower", UIGame.Instance.fryPanTimerText),
        ];
        foreach ((Key key, string placement, Label charges) in powers)
        {
            Watch(play.Press(key).Until(() => charges.Text == "Ad").Wait(2f).Press(key), placement);
            play.Until(() => charges.Text == "3", within: 2f);
        }

        play.Shop.Give(play.Item("AK-74"), false);
        // The offer comes only when the weapon is empty, so the hero fires until it shows.
        play.Wait(1f).FireUntil(() => play.Shows("Out of ammo"), within: 60f);
        Watch(play.Wait(0.3f).Press(Key.Enter), "GP_BulletsGet");
        Assert.Equal((false, 1f), (play.Wait(1f).Shows("Out of ammo"), Clock.Scale));
        Assert.True(((RangedWeapon)play.Weapons.CurrentWeapon!).AmmoCount > 0);
    }

    /// <summary>
    /// Each power is checked on both sides of its minute, and the second is chosen only after the
    /// first has run out.
    /// </summary>
    [Fact]
    public void ASpecialPowerLastsAMinuteAndGivesWayToTheOther()
    {
        using Playthrough play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets().Wait(2f);
        DropBox.instance!.IsGiftBox = GameplayAdsManager.Instance!.AdsShow = false;

        Watch(play.Click("Invincible"), "GP_Invincibe");
        // Still active at 59 seconds and gone at 60.5. In between, neither button may show, so the
        // two powers cannot be held together.
        Assert.True(play.Wait(59f).Hero.Immortal);
        Assert.False(play.Shows("Invincible") || play.Shows("No police"));
        Assert.False(play.Wait(1.5f).Hero.Immortal);

        Watch(play.Click("No police"), "GP_NoPolice");
        Assert.True(play.Hero.NoPolice);
        Assert.False(play.Wait(60.5f).Hero.NoPolice);
    }

    [Fact]
    public void TheFirstScreenHasItsOwnViewsAndTheBannerFollowsIntoTheCity()
    {
        using Playthrough play = Playthrough.Launch(services: ServicesBench.AllAds);
        BaseProfile.PerformanceDetected = true;
        AdsManager ads = AdsManager.Instance!;
        play.CloseAd(within: 8f).Wait(0.5f).Picture("ads-consent");
        Assert.True(ads.collapsibleShowing && !ads.bannerShowing && play.Shows("AdMob Banner"));

        // Destroying the collapsible banner on the first screen must not leave its place empty:
        // half a second later it has to be back.
        ads.DestroyCollapsibleBanner();
        Assert.True(play.Wait(0.5f).Shows("AdMob Banner") && ads.collapsibleShowing);

        play.Click("Accept").Picture("ads-loading");
        Assert.True(play.Shows("AdMob Mrec"));
        play.UntilMenu().Picture("ads-menu");
        // In the menu the plain banner takes over, and both views of the first screen must be
        // gone.
        Assert.True(ads.bannerShowing && !ads.collapsibleShowing && !play.Shows("AdMob Mrec"));

        // Closing a video early pays nothing, and no ad follows either kind of ending.
        play.Click("Free cash").Wait(1f).CloseAd().Wait(1.5f);
        // The 50 is what a new game starts with, so the video closed early paid nothing. A null
        // card means that no ad is on the screen.
        Assert.Equal((50, null), (PlayerInfoManager.Money, play.Services.Surface.Card));
        Watch(play.Click("Free cash"), "MM_Cash").Wait(1.5f);
        Assert.Equal((1050, null), (Preferences.Current.GetInt("Money"), play.Services.Surface.Card));
        Assert.Contains("""AppMetrica.ReportEvent(GameData, {"aplovin":{"rewarded":"MM_Cash"}})""", play.Sent);

        play.Click("Store").Wait(0.5f).Picture("ads-store").Press(Key.Escape).Click("Settings").Wait(0.5f).Picture("ads-settings");
        // Clears what the calendar has stored, so that it opens on entering the city and there is
        // a reward to claim.
        TimeLineEvent.PrefReset();
        play.Press(Key.Escape).PlayFromMenu().Picture("ads-calendar").Click("CLAIM").Wait(0.5f).Picture("ads-city");
        Assert.True(play.Shows("AdMob Banner") && !play.Shows("AdMob Mrec"));
        play.Press(Key.Escape).Wait(0.5f).Picture("ads-pause").Press(Key.Escape).OpenShop().Wait(0.5f).Picture("ads-shop");
    }

    /// <summary>
    /// Finishes the ad, then looks for its placement among all the calls sent so far. The list is
    /// not cleared, so a placement used twice in one test would be found from its first time.
    /// Returns the playthrough so that calls can be chained.
    /// </summary>
    private static Playthrough Watch(Playthrough play, string placement)
    {
        play.WatchAd();
        Assert.Contains($"Firebase.LogEvent(RV_{placement})", play.Sent);
        return play;
    }
}

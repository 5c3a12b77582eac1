/*
 * Plays through the offers that pay for a watched ad: the periodic offer, the falling gift, the
 * cash machine and the help from the pause menu, along with the house ad. A scenario usually
 * brings the hero or a countdown to the point where the offer appears, answers it by key or click,
 * lets WatchAd or CloseAd finish the ad, and compares the wallet with a copy taken earlier. Times
 * are those of the game's clock, so the order of waits and presses is part of what is tested.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Breakwater.Tests;

/// <summary>What the menu and the city offer in return for an ad.</summary>
public sealed class OfferScenarios
{
    /// <summary>A sum follows a dollar sign or a plus, or comes before "gems".</summary>
    private static readonly Regex Sum = new(@"(?<=[$+])\d+(,\d{3})*|\d+(,\d{3})*(?= gems)");

    /// <summary>
    /// Read anew at each use, so a test has to copy the values before the ad in order to compare
    /// them afterwards.
    /// </summary>
    private static (int Money, int Gems) Wallet => (PlayerInfoManager.Money, PlayerInfoManager.Gems);

    /// <summary>Whatever the screens, the offers and the goods say of a sum, they write as the wallet does, in the menu and the city.</summary>
    [Fact]
    public void EverySumIsWrittenAsTheWalletWritesIt()
    {
        using Playthrough play = Playthrough.InMenu();
        // The search sees just the scenes that are loaded, so it runs once in the menu and again
        // in the city, and the strays of both are reported together.
        List<string> strays = StraySums();
        play.PlayFromMenu();
        strays.AddRange(StraySums());
        Assert.True(strays.Count == 0, string.Join("\n", strays));

        static List<string> StraySums()
        {
            // Inactive objects are included, so panels that are still closed are checked without
            // being opened.
            IEnumerable<string> texts = Scenes.FindAll<Label>(includeInactive: true).Select(label => label.Text)
                .Concat(Scenes.FindAll<HelpfulAds>(includeInactive: true).Select(help => help.Message))
                .Concat(Scenes.FindAll<GameItem>(includeInactive: true).SelectMany(item => (string[])[item.ShopVariables.Name, item.ShopVariables.Description]));
            // Each sum found is parsed, written again by Sums.Of and compared with the text as it
            // stood. "+1000" gives 1000, and is a stray if Sums.Of puts a comma in it. A null text
            // counts as empty.
            return [.. texts.SelectMany(text => Sum.Matches(text ?? "")
                .Where(sum => Sums.Of(int.Parse(sum.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture)) != sum.Value)
                .Select(sum => $"\"{text}\" writes {sum.Value}"))];
        }
    }

    /// <summary>
    /// The order is cash accepted, gems refused, gems accepted. The second offer of gems shows that
    /// a refusal does not move the offer on.
    /// </summary>
    [Fact]
    public void ThePeriodicOfferAlternatesButRepeatsWhatWasRefused()
    {
        using Playthrough play = Playthrough.InMenu(services: ServicesBench.AllAds).CloseAd(within: 8f).PlayFromMenu();
        DropBox.instance!.IsGiftBox = false;
        // The hero stands in the streets for some two minutes and must not die before the offer
        // comes.
        play.Hero.Immortal = true;
        (int money, int gems) = Wallet;

        play.Until(() => play.Shows("Periodic offer/Cash"), within: 120f).Picture("periodic-offer");
        // The offer opens about five seconds before the 120-second countdown runs out: 120 - 5 =
        // 115.
        Assert.InRange(Clock.SinceSceneLoad, 114.9f, 115.2f);
        play.Press(Key.Y).WatchAd();
        Assert.Equal((money + 1000, gems), Wallet);
        Assert.Contains("Firebase.LogEvent(RV_GP_120SecCash)", play.Sent);

        // Refusing the offer brings an ad that pays nothing, which has to be closed before the
        // game goes on.
        AwaitGems().Press(Key.N).CloseAd();
        Assert.Contains("Firebase.LogEvent(inter_Gameplay_120Sec)", play.Sent);
        AwaitGems().Press(Key.Y).WatchAd();
        Assert.Equal((money + 1000, gems + 50), Wallet);

        // After 61 seconds the countdown would stand near 59, so reading exactly 120 below shows
        // that AdsCall started it afresh.
        play.Wait(61f);
        GameplayAdsManager.Instance!.AdsCall();
        Assert.Equal(120f, GameplayAdsManager.Instance.timeRemaining);
        Assert.Contains("Firebase.LogEvent(inter_GameplayAdCall)", play.Sent);

        // The frame rate was measured meanwhile, without a single spike.
        Assert.Contains("Engine.CustomEvent(P_FNormal_55+)", play.Sent);
        Assert.Equal(0, BaseProfile.GetValue<int>(AnalyticsController.SpikePercentHash));

        // First checks that the countdown has just started again, then cuts it to six seconds. The
        // offer opens with about five left, so it comes after a second instead of two minutes.
        Playthrough AwaitGems()
        {
            Assert.InRange(GameplayAdsManager.Instance!.timeRemaining, 119f, 120f);
            GameplayAdsManager.Instance.timeRemaining = 6f;
            return play.Until(() => play.Shows("Periodic offer/Gems"));
        }
    }

    /// <summary>
    /// The first gift is left lying until it disappears and the countdown is back at a minute; the
    /// second is walked to and opened.
    /// </summary>
    [Fact]
    public void AGiftFallsNearbyLeavesIfIgnoredAndPaysIfFetched()
    {
        using Playthrough play = Playthrough.InMenu().PlayFromMenu();
        DropBox box = DropBox.instance!;
        int gems = Wallet.Gems;
        box.timeRemaining = 1.5f;
        // Starting from 1.5 seconds leaves time to see the label at 00:01 before the gift drops.
        play.Until(() => play.Reads("00:01")).Until(() => box.Drop.Active).Strip("gift-falls", frames: 4, apart: 1.2f);
        play.Until(() => !box.Drop.Active, within: 26f).Frames(2);
        Assert.True(play.Reads("01:00"));

        box.timeRemaining = 1f;
        // Waits until the gift is within half a metre of the hero's height, so that the distance
        // is measured on the ground and not in the air.
        play.Until(() => box.Drop.Active && box.Drop.Position.Y < play.Position.Y + 0.5f).Wait(0.5f);
        Assert.InRange(box.Drop.Position.DistanceTo(play.Position), 2f, 15f);
        // Opening the gift stops the clock, so a scale of zero is the sign that the hero has
        // reached it. The key is released only then.
        play.LookAt(box.Drop.Position).Down(Key.W).Until(() => Clock.Scale == 0f, within: 5f).Up(Key.W).Wait(0.5f).Picture("gift-panel");
        play.Click("Answers/Gems").WatchAd();

        // The panel must close and the clock must run again, besides the 50 gems being paid.
        Assert.Equal((gems + 50, 1f, false), (Wallet.Gems, Clock.Scale, UIGame.Instance.watchVideoGift.Active));
        Assert.Contains("Firebase.LogEvent(RV_GP_DropGems)", play.Sent);
    }

    /// <summary>
    /// The first visit is broken off by walking backwards, and the second is paid for, so leaving
    /// must not use up the machine.
    /// </summary>
    [Fact]
    public void ACashMachinePaysForAnAdAndCanBeWalkedAwayFrom()
    {
        Place machine = CitySites.CashMachines[0];
        using var play = Playthrough.InCity(at: machine.Moved(ahead: 4f).Turned(180f));
        int money = Wallet.Money;

        WalkUp().Strip("cash-machine-glide", frames: 4, apart: 0.35f).Picture("cash-machine");
        // Holding S leads out of reach and closes the offer. The hero is then put back at the
        // starting place, so that the second walk is the same as the first.
        play.Down(Key.S).Until(() => !play.Shows("Withdraw"), within: 3f).Up(Key.S).StandAt(machine.Moved(ahead: 4f).Turned(180f));
        WalkUp().Press(Key.Y).WatchAd().Wait(0.5f).Picture("cash-machine-paid");

        // The sum is compared in the saved preferences too, so the reward must have been stored
        // and not just shown.
        Assert.Equal((money + 500, money + 500), (Wallet.Money, Preferences.Current.GetInt("Money")));
        Assert.False(play.Shows("Withdraw"));

        Playthrough WalkUp() => play.RunTo(machine.Moved(ahead: 1f).Position, reach: 0.6f).Until(() => play.Shows("Withdraw"), within: 1f);
    }

    /// <summary>
    /// The counter reads 2 after 1.5 seconds and 0 after 3.2, which fits a count from three, one a
    /// second.
    /// </summary>
    [Fact]
    public void ACashMachinesCountdownEndsItsCloseUp()
    {
        using var play = Playthrough.InCity(at: CitySites.CashMachines[0].Moved(ahead: 1f).Turned(180f));
        play.Until(() => play.Shows("Withdraw"));
        AtmMachine atm = Scenes.FindAll<AtmMachine>().Single(machine => machine.atmCamera.Active);

        atm.Run(atm.ShowCounter());
        // If the offer has already closed, the empty text is compared with "2", so one assertion
        // catches both a lost offer and a wrong count.
        Assert.Equal("2", play.Wait(1.5f).Shows("Withdraw") ? atm.CounterText.Text : "");
        Assert.Equal((false, "0"), (play.Wait(1.7f).Shows("Withdraw"), atm.CounterText.Text));
        atm.GiveMoney();
        Assert.True(atm.Money.Active && UIGame.Instance.CashAnimation.Active);
    }

    /// <summary>
    /// The number counts from the end of the list of machines: 1 is the last and 2 the one before
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void DrillingTakesTenSecondsAndIsAllShow(int fromLast)
    {
        using var play = Playthrough.InCity(at: CitySites.CashMachines[^fromLast].Moved(ahead: 1.3f, right: -0.5f).Turned(200f));
        int money = Wallet.Money;

        // At 9.5 seconds the drilling must still be going on, and 0.8 later, at 10.3, it must be
        // over.
        play.Until(() => play.Shows("Drill")).Press(Key.E).Wait(9.5f).Picture($"drilling-{fromLast}");
        Assert.True(play.Shows("Drilling"));
        play.Wait(0.8f).Picture($"drilled-{fromLast}");

        Assert.False(play.Shows("Drilling") || play.Shows("Drill"));
        Assert.Equal(money, Wallet.Money);
    }

    /// <summary>
    /// The waiting time between two offers is left as the game sets it, so the request for stamina
    /// right after the paid help must be turned down.
    /// </summary>
    [Fact]
    public void AcceptedHelpPaysAfterItsAdAndIsNotOfferedAgainAtOnce()
    {
        using var play = Playthrough.InCity();
        int money = Wallet.Money;

        play.Wait(1f).Press(Key.Escape).Wait(0.5f).Picture("pause").Click("Tiles/Free cash").Wait(0.5f).Picture("help").Click("Yes")
            .WatchAd().Wait(0.2f);
        // The answers are collected in a list, so the comparison below also shows that the refusal
        // came exactly once and without a wait.
        List<bool> answers = [];
        HelpfullAdsManager.Instance!.OfferAssistance(HelpfullAdsType.Stamina, answers.Add);

        Assert.Equal((money + 300, 1f), (Wallet.Money, Clock.Scale));
        Assert.Equal([false], answers);
    }

    [Fact]
    public void EveryKindOfHelpDoesWhatItOffers()
    {
        using var play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets().Wield(WeaponNameList.Ak74);
        CharacterStat health = play.Hero.Health, stamina = play.Hero.stats.stamina;
        HelpfullAdsManager help = HelpfullAdsManager.Instance!;
        // Without this the second request would be refused, as the scenario above shows, and Gain
        // would never see its offer.
        help.HelpTimerLength = 0f;

        // Each stat is lowered far enough that the help does not run into its maximum, which would
        // make the measured gain too small.
        health.Change(-0.5f * health.Max);
        Assert.InRange(Gain(HelpfullAdsType.Heal, () => health.Current / health.Max), 0.25f, 0.3f);
        stamina.Change(-0.7f * stamina.Max);
        Assert.InRange(Gain(HelpfullAdsType.Stamina, () => stamina.Current / stamina.Max), 0.49f, 0.55f);
        Assert.True(Gain(HelpfullAdsType.Ammo, () => ((RangedWeapon)play.Weapons.CurrentWeapon!).AmmoCount) > 0f);
        // A tuple is evaluated from left to right, so the money offer is over before the gems are
        // asked for.
        Assert.Equal((300f, 10f), (Gain(HelpfullAdsType.Money, () => Wallet.Money), Gain(HelpfullAdsType.FreeGems, () => Wallet.Gems)));

        // Repair needs a vehicle, so it comes after the help for the hero on foot. The taxi drops
        // to 0.4 of its health and the help adds 0.5, which stays below full.
        CharacterStat bodywork = play.Board(VehicleList.Taxi).Object.GetBelow<VehicleStatus>()!.Health;
        bodywork.Change(-0.6f * bodywork.Max);
        Assert.Equal(0.5f, Gain(HelpfullAdsType.VehicleRepair, () => bodywork.Current / bodywork.Max), 0.01f);

        // The countdown goes on while the offer and its ad are handled, so the 25 seconds gained
        // may be off by up to 1.5.
        QwestTimerManager.Instance.StartCountdown(100f, new Qwest { TimerValue = 100 });
        Assert.Equal(25f, Gain(HelpfullAdsType.Time, () => QwestTimerManager.Instance.currentTimerValue), 1.5f);

        // Measures before the offer, accepts it, and measures again once the callback has said
        // yes. The result is the net change, including whatever else moved the value in the
        // meantime.
        float Gain(HelpfullAdsType kind, Func<float> measure)
        {
            play.Wait(0.4f);
            (float before, bool given) = (measure(), false);
            help.OfferAssistance(kind, answer => given = answer);
            play.Click("Yes").WatchAd().Until(() => given, within: 1f);
            return measure() - before;
        }
    }

    /// <summary>
    /// A house ad has no ending that pays: its one result is Skipped, and RewardedAds answers that
    /// result with false.
    /// </summary>
    [Fact]
    public void AHouseAdCanOnlyBeSkippedAndOnlyAfterFiveSeconds()
    {
        using var play = Playthrough.InCity();
        List<AdsResult> results = [];
        Scenes.Find<OfflineAdsFullscreen>(includeInactive: true)!.ShowAd(results.Add);

        // Half a second before the five are over, the button to close must not be there yet.
        Assert.False(play.Wait(4.5f).Picture("house-ad").Shows("Sky Cart 2/Close"));
        play.Click("Sky Cart 2/Close");

        Assert.Equal([AdsResult.Skipped], results);
        Assert.False(new RewardedAds().Callback(results[0]));

        OfflineAdsBanner banner = Scenes.Find<OfflineAdsBanner>(includeInactive: true)!;
        banner.Port = Icons.Apps;
        // Turning the screen to portrait and back must leave the banner with the picture given as
        // Port.
        banner.SetOrientation(ScreenOrientation.Portrait);
        banner.SetOrientation(ScreenOrientation.LandscapeRight);
        Assert.Same(Icons.Apps, banner.Object.Require<Picture>().Sprite);
    }
}

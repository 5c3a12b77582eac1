namespace Breakwater.Tests;

/// <summary>The ad facade and both drivers over the stand-in networks, with no game round them.</summary>
public sealed class AdPolicyTests
{
    /// <summary>
    /// Looked up afresh at each use, so it follows the current instance rather than one kept from
    /// an earlier start.
    /// </summary>
    private static AdsManager Ads => AdsManager.Instance!;

    /// <summary>
    /// The memory size decides whether MAX is initialised at all: 4096 MB is enough and 2100 MB is
    /// not. The rest of the sequence must be the same for both.
    /// </summary>
    [Theory]
    [InlineData(4096, true)]
    [InlineData(2100, false)]
    public void TheNetworksStartAfterTheFetchAndOneAppOpenAdCoversTheViews(int memory, bool maxStarts)
    {
        using Playthrough play = Start(ServicesBench.AllAds with { Device = new Device { MemoryMegabytes = memory } });
        // The banner has to be seen before the ad arrives; otherwise its absence under the card
        // would not prove that the card hid it.
        play.Until(() => play.Shows("AdMob Banner"));
        play.Until(() => play.Services.Surface.Card is { Kind: AdKind.AppOpen });
        Assert.InRange(Clock.Now, 5.5f, 6f);
        Assert.False(play.Shows("AdMob Banner"));

        play.Picture("app-open").CloseAd().Wait(3f);

        Assert.True(play.Shows("AdMob Banner"));
        Assert.Null(play.Services.Surface.Card);
        Assert.Contains($"Check Mobile Ram: {memory}", play.Log.Messages);
        Assert.Equal(maxStarts, play.Sent.Contains("MAX.Initialize()"));
        Assert.Contains("Firebase.LogEvent(internetConnection1)", play.Sent);
        Assert.Contains("Engine.CustomEvent(T_Session_start)", play.Sent);
        Assert.Contains("com.quorbel.NexaInitializer.updateWaitTime(2400)", play.Sent);
        string? journal = play.World.Platform.Files.ReadText(Journal.FileName);
        // The text runs across a line break on purpose: the entry must close right after its
        // arguments and the next one must begin on a new line, which holds the journal to one
        // object per line.
        Assert.Contains("\"call\":\"updateWaitTime\",\"arguments\":[2400]}\n{\"time\":", journal);
        Assert.DoesNotContain(Ads.maxManager.MaxSdkKey, journal);
    }

    /// <summary>
    /// Whatever the reason for the failed fetch, the interstitial and the first rewarded request
    /// bring up no card within a second, while the second rewarded request plays and pays.
    /// </summary>
    [Theory]
    [InlineData(FetchStatus.Throttled, "Fetch throttled until")]
    [InlineData(FetchStatus.Error, "Fetch failed for unknown reason")]
    [InlineData(FetchStatus.Pending, "Latest Fetch call still pending.")]
    public void AFailedFetchLeavesOnlyRewardedAds(FetchStatus fetch, string logged)
    {
        using Playthrough play = Start(ServicesBench.AllAds with { Fetch = fetch }).Wait(7f);
        Ads.ShowInterstitial("any");
        Ads.ShowRewarded("first", RewardId.CashMachine);
        Assert.Null(play.Wait(1f).Services.Surface.Card);

        // Read after the first request, so the 500 can only be the pay for the second.
        int before = PlayerInfoManager.Money;
        Ads.ShowRewarded("second", RewardId.CashMachine);
        play.WatchAd();

        Assert.Equal(before + 500, PlayerInfoManager.Money);
        Assert.Contains(play.Log.Messages, line => line.StartsWith(logged, StringComparison.Ordinal));
    }

    /// <summary>
    /// MAX fails its rewarded loads here, so the request made later has to be served by AdMob and
    /// reported under AdMob's name.
    /// </summary>
    [Fact]
    public void AnEmptyNetworkBacksOffAndHandsItsRequestToTheOtherOnce()
    {
        // Loading takes no time, so the gaps between load calls are the waiting times alone.
        var empty = new NetworkSettings { LoadSeconds = 0f, Outcomes = { [AdKind.Rewarded] = [AdOutcome.Error] } };
        using Playthrough play = Start(new ServiceSettings { Max = empty });
        List<float> loads = [];
        // Adds the time of each MAX call that has two arguments, the first being "Rewarded"; for
        // other calls the added list is empty.
        play.Services.Journal.Recorded += call => loads.AddRange(call is { Service: "MAX", Arguments: ["Rewarded", _] } ? [Clock.Now] : []);
        play.Wait(16f);
        // Pairs each load with the one after it. Loads at about 0, 2, 6 and 14 seconds give gaps
        // of 2, 4 and 8, and a further doubling to 16 would fall outside the 16 seconds waited.
        // Rounding absorbs the length of a frame.
        Assert.Equal([2, 4, 8], loads.Zip(loads.Skip(1), (a, b) => Maths.RoundToInt(b - a)));

        Ads.ShowRewarded("MM_Cash", RewardId.Test);
        play.WatchAd();

        // The value is 1.234567 held as a float and widened to a double, which is where the
        // trailing digits come from.
        const string Revenue =
            "ad_platform, Admob, ad_source, Simple Admob, ad_format, Admob_rewarded, value, 1.2345670461654663, currency, USD)";
        // Order matters as well as content: these must be the seven calls straight after
        // AdMob.Show, which Skip(1) leaves out. The placement is in lower case only in the
        // AppMetrica revenue report.
        Assert.Equal(
            [
                "Firebase.LogEvent(ad_impression, " + Revenue,
                "Firebase.LogEvent(paid_ad_impression, " + Revenue,
                "Adjust.TrackAdRevenue(admob_sdk, 1.2345670461654663, USD)",
                "AppMetrica.ReportAdRevenue(1.2345670461654663, USD, Rewarded, Admob_Native, admob-rewarded, mm_cash)",
                "GameAnalytics.AdEvent(Show, RewardedVideo, admob, MM_Cash)",
                "Firebase.LogEvent(RV_MM_Cash)",
                """AppMetrica.ReportEvent(GameData, {"admob":{"rewarded":"MM_Cash"}})""",
            ],
            play.Sent.SkipWhile(call => !call.StartsWith("AdMob.Show", StringComparison.Ordinal)).Skip(1).Take(7));
    }

    [Fact]
    public void TwoEmptyNetworksShowNothingPayNothingAndDoNotLoop()
    {
        var empty = new NetworkSettings { Outcomes = { [AdKind.Rewarded] = [AdOutcome.NoAd] } };
        using Playthrough play = Playthrough.InMenu(services: new ServiceSettings { Max = empty, AdMob = empty }).Wait(3f);
        // Forgets the loads made while starting, so that the single AdMob load counted below is
        // the one that followed the click. A second would mean that the networks pass the request
        // back and forth.
        play.Sent.Clear();

        play.Click("Free cash").Wait(5f);

        Assert.Equal((null, 50), (play.Services.Surface.Card, PlayerInfoManager.Money));
        Assert.Single(play.Sent, call => call.StartsWith("AdMob.Load(Rewarded", StringComparison.Ordinal));
    }

    /// <summary>
    /// Four ways to the same kind of ad: a button's direct call, a holder being switched on with
    /// either network preferred, and a call that waits for the ad to load.
    /// </summary>
    [Theory]
    [InlineData("button", "aplovin")]
    [InlineData("shown", "aplovin")]
    [InlineData("fixed", "admob")]
    [InlineData("pinged", "admob")]
    public void EachCallerReachesItsNetwork(string placement, string network)
    {
        var settings = new ServiceSettings { RemoteSwitches = { ["showInter"] = true } };
        using Playthrough play = Start(settings);
        var caller = new Adscaller_Pellucor
        {
            placement = placement,
            showFixedInterstitialType = network == "admob",
            adLocation = Adscaller_Pellucor.AdLocation.AdmobInterstitial,
        };
        // Only the "pinged" holder is active from the start. The others stay inactive, so that
        // switching one on can be the trigger itself.
        SceneObject holder = new SceneObject("Caller") { Active = placement == "pinged" }.Add(caller).Object;
        // Rules out an ad that came up by itself, and makes sure AdMob has one ready, so that a
        // MAX result comes from choice and not from want of an alternative.
        Assert.True(play.Wait(2f).Services.Surface.Card is null && Ads.admobManager.IsAdmobInterstitialReady());

        if (placement == "button")
            holder.Add<Ads_Caller>().InterAd(placement);
        else if (placement == "pinged")
            caller.WaitToAdLoad();
        else
            holder.Active = true;
        play.CloseAd();

        Assert.Contains($"GameAnalytics.AdEvent(Show, Interstitial, {network}, {placement})", play.Sent);
    }

    /// <summary>
    /// With both switches on, the MAX views still start hidden, so one toggle shows them. After
    /// they are destroyed, asking for them again must not bring them back.
    /// </summary>
    [Fact]
    public void TheSecondNetworksViewsToggleAndAreGoneForGoodOnceDestroyed()
    {
        using Playthrough play = Start(new ServiceSettings { RemoteSwitches = { ["showBanner"] = true, ["showMrec"] = true } }).Wait(2f);
        Assert.False(play.Shows("AdMob Banner") || play.Shows("MAX Banner"));
        Ads.maxManager.ToggleBannerVisibility();
        Ads.maxManager.ToggleMRecVisibility();
        Assert.True(play.Frames().Shows("MAX Banner") && play.Shows("MAX Mrec"));

        Ads.DestroyBanner();
        Ads.DestroyMrec();
        Ads.ShowBanner();
        Ads.ShowMrec();
        Assert.False(play.Wait(1f).Shows("MAX Banner") || play.Shows("MAX Mrec") || play.Shows("AdMob Mrec"));
    }

    /// <summary>
    /// Seven seconds is past the time at which the app-open ad appears on an ordinary device, so a
    /// missing close button means that none came.
    /// </summary>
    [Fact]
    public void SomeDevicesGetNoRectangleAndNoAppOpenAd()
    {
        using Playthrough play = Start(ServicesBench.AllAds with { Device = new Device { Model = "HONOR 9" } }).Wait(7f);
        Ads.ShowMrec();
        Assert.False(play.Frames().Shows("AdMob Mrec") || play.Shows("Ad/Close"));
    }

    [Fact]
    public void TheAdsSwitchIsStoredAndTheSpareRevenueHandlersReport()
    {
        using Playthrough play = Start(new ServiceSettings());
        Assert.True(AdsProfiler.AdsEnabled);
        AdsProfiler.AdsEnabled = false;
        // The restart makes the second reading come from what was stored.
        play.Restart();
        Assert.False(AdsProfiler.AdsEnabled);

        new SceneObject("Adjust").Add<AdjustCustomEvent>();
        // The amount is in millionths: 500,000 is reported as 0.5. The MAX handler below passes
        // its 0.25 on unchanged and joins format and unit into "Banner_unit".
        AdjustCustomEvent.Instance!.SendAdmobRevEvent(null, new AdValue(500_000, "EUR"));
        AdjustCustomEvent.Instance.SendMaxRevEvent("unit", new MaxImpression(0.25, "Local", "unit", "Banner"));
        Assert.Equal(
            ["Adjust.TrackAdRevenue(admob_sdk, 0.5, USD)", "Adjust.TrackAdRevenue(applovin_max_sdk, 0.25, USD, Local, Banner_unit)"],
            play.Sent.TakeLast(2));
    }

    /// <summary>
    /// The app-open ad is closed first, and "early" comes too soon after it. After 60 seconds "due"
    /// is shown, and "again", two seconds after that one closes, is refused.
    /// </summary>
    [Fact]
    public void InterstitialsKeepTheirDistanceAndOnlyARealReturnBringsAnAppOpenAd()
    {
        using Playthrough play = Start(ServicesBench.AllAds).CloseAd(within: 8f);
        Ads.ShowInterstitial("early");
        play.Wait(60f);
        Ads.ShowInterstitial("due");
        play.CloseAd().Wait(2f);
        Ads.ShowInterstitial("again");
        // An empty surface also shows that closing an interstitial is not taken for a return to
        // the app; only the pause and resume below are.
        Assert.Null(play.Wait(1f).Services.Surface.Card);
        Assert.Equal(["Firebase.LogEvent(inter_due)"], play.Sent.Where(call => call.Contains("inter_", StringComparison.Ordinal)));

        App.Current.Pause();
        App.Current.Resume();
        Assert.Equal(AdKind.AppOpen, play.Wait(0.5f).Services.Surface.Card?.Kind);
    }

    /// <summary>
    /// Two finished ads fill this pack. The first counts 1 and survives the restart, the second is
    /// closed early and adds nothing, and the third completes the pack, pays 200 gems and sets the
    /// count back to 0.
    /// </summary>
    [Fact]
    public void APackCountsOnlyFinishedAdsAndKeepsItsCountAcrossRuns()
    {
        using Playthrough play = Start(new ServiceSettings()).Wait(2f);
        int before = PlayerInfoManager.Gems;
        RewardedCounters.Instance!.ShowRewarded(RewardedType.Gems200);
        play.Wait(1f).Picture("rewarded").WatchAd().Restart().Wait(2f);
        RewardedCounters.Instance.ShowRewarded(RewardedType.Gems200);
        play.Wait(1f).CloseAd().Wait(1f);
        Assert.Equal((before, 1), (PlayerInfoManager.Gems, Preferences.Current.GetInt("Gems200Count")));

        RewardedCounters.Instance.ShowRewarded(RewardedType.Gems200);
        play.WatchAd();

        Assert.Equal((before + 200, 0), (PlayerInfoManager.Gems, Preferences.Current.GetInt("Gems200Count")));
    }

    [Fact]
    public void ARequiredConsentFormIsShownOnceForGood()
    {
        using Playthrough play = Start(new ServiceSettings { FirstConsentStatus = ConsentStatus.Required });
        play.Wait(1f).Picture("consent").Click("Got it");

        // The first half looks at the same run, the second at a new one, so the answer has to be
        // stored as well as remembered.
        Assert.False(play.Wait(1f).Shows("Notice") || play.Restart().Wait(1f).Shows("Notice"));
    }

    /// <summary>The stand-ins' own files on a full disk: one plain line each, and the game goes on with what it has.</summary>
    [Fact]
    public void AFullDiskCostsTheLibraryAndTheAnswerToTheNoticeOnePlainLineEach()
    {
        // Limits the full disk to these two files, so that other saves add no warnings to the list
        // compared below.
        var disk = new FillingFolder(name => name is "library.txt" or "ad-consent.txt") { IsFull = true };
        var settings = new ServiceSettings { FirstConsentStatus = ConsentStatus.Required };
        using Playthrough play = ServicesBench.Start(settings, platform: new Platform { Files = disk });
        // The answer is saved only once it is given, so the second warning needs this click.
        play.Wait(1f).Click("Got it");

        Assert.Equal(
            [
                "Cannot save library.txt, the settings of the maker's library: the disk is full. They are kept for this run.",
                "Cannot save ad-consent.txt, the answer to the notice about the ads: the disk is full. The notice may be shown again at " +
                    "the next start.",
            ],
            play.Wait(1f).Log.Warnings.Where(line => line.StartsWith("Cannot save", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The limit is exclusive: 119 ms counts as reachable and 120 ms does not. Without a connection
    /// even a quick ping fails.
    /// </summary>
    [Theory]
    [InlineData(119, true, true)]
    [InlineData(120, true, false)]
    [InlineData(20, false, false)]
    public void APingMustAnswerPromptly(int milliseconds, bool online, bool reachable)
    {
        using Playthrough play = Start(new ServiceSettings { PingMilliseconds = milliseconds, Device = new Device { IsOnline = online } });
        List<bool> answers = [];
        CheckInternetPing._instance!.CheckInternetConnection((answer, _) => answers.Add(answer));
        // Asked again before any time has passed. The single answer expected below means that
        // overlapping requests bring one callback between them, not two.
        CheckInternetPing._instance.CheckInternetConnection((answer, _) => answers.Add(answer));

        play.Wait(1.5f);

        Assert.Equal([reachable], answers);
    }

    /// <summary>As an editor may save it, with a byte-order mark first and the line ends of another system: still text.</summary>
    [Fact]
    public void AServicesFileWithAByteOrderMarkIsRead()
    {
        string path = Path.GetTempFileName();
        File.WriteAllBytes(path, [.. "\uFEFF"u8, .. "{\r\n  \"pingMilliseconds\": 7\r\n}\r\n"u8]);
        ServiceSettings settings = ServiceSettings.Load(path);
        File.Delete(path);
        Assert.Equal(7, settings.PingMilliseconds);
    }

    /// <summary>
    /// A word where a number belongs must stop the loading with a message that gives the entry's
    /// full path, not just its last name.
    /// </summary>
    [Fact]
    public void AMalformedServicesFileNamesItsBadEntry()
    {
        string path = Path.GetTempFileName();
        File.WriteAllText(path, """{ "max": { "loadSeconds": "soon" } }""");
        string message = Assert.Throws<LaunchException>(() => ServiceSettings.Load(path)).Message;
        // Deleted before the message is checked, so a failed check on it leaves no file behind.
        File.Delete(path);
        Assert.Contains("max.loadSeconds", message);
    }

    /// <summary>
    /// Ties the file to the code: a default changed in one has to be changed in the other. The
    /// strict comparison also refuses extra members.
    /// </summary>
    [Fact]
    public void TheShippedDefaultFileSaysWhatTheDefaultsAre() =>
        Assert.Equivalent(
            new ServiceSettings(), ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, "services/default.json")), strict: true);

    private static Playthrough Start(ServiceSettings settings) => ServicesBench.Start(settings);
}

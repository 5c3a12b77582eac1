namespace Game.Services;

public enum AdPriority
{
    MaxAds,
    AdmobAds,
}

/// <summary>
/// The one way to ask for an ad. It routes each kind to its primary network and holds the policy that both drivers apply. It lasts for
/// the whole run, and starts the networks only once the remote configuration has arrived.
/// </summary>
public sealed class AdsManager : Component
{
    /// <summary>Megabytes. With no more memory than this only one network runs.</summary>
    private const int LittleMemory = 2100;

    private const float FirstAppOpenDelay = 5f;

    public AdmobManager admobManager = null!;
    public MaxManager maxManager = null!;

    public AdPriority bannerAdPriority;
    public AdPriority interstitialAdPriority;
    public AdPriority rewardedAdPriority;
    public AdPriority mRecAdPriority;
    public AdPriority appOpenAdPriority;

    /// <summary>The least game seconds between two interstitials.</summary>
    public float Adfrequancy;

    /// <summary>Game seconds since the last interstitial.</summary>
    public float AdfrequancyTimer;

    public bool RemoteConfigFetched;
    public bool AdmobInitialized;
    public bool MaxInitialized;
    public bool lessMemory;

    public bool canShowBanner;
    public bool canShowInterstitial;
    public bool canShowMrec;
    public bool canShowCollapsible;
    public bool canShowAppOpen;

    public bool bannerMax;
    public bool interstitialMax;
    public bool rewardedMax;
    public bool mrecMax;
    public bool appOpenMax;

    /// <summary>Meant to be on screen, even while an app-open ad has hidden it. Likewise the next two.</summary>
    public bool bannerShowing;
    public bool mrecBannerShowing;
    public bool collapsibleShowing;

    /// <summary>Off for a second after an app-open ad, so that coming back from one does not bring the next.</summary>
    public bool toggle = true;

    /// <summary>The next return to the game is from an ad, and earns no app-open ad.</summary>
    public bool doNotShowAppOpen;

    public static AdsManager? Instance => Service<AdsManager>.Alive;

    /// <summary>The test variant that the front end follows.</summary>
    public static int AbTest
    {
        get => World.Shared<Variant>().Number;
        set => World.Shared<Variant>().Number = value;
    }

    /// <param name="adIndex">What <see cref="Data_Pellucor"/> pays if the ad is watched: one of <see cref="RewardId"/>.</param>
    public void ShowRewarded(string placement, int adIndex)
    {
        Data_Pellucor.currentAdId = adIndex;
        if (rewardedAdPriority == AdPriority.AdmobAds)
            admobManager.ShowRewardedAdmob(placement);
        else
            maxManager.ShowRewardedAdMax(placement);
    }

    public void ShowInterstitial(string placement)
    {
        if (interstitialAdPriority == AdPriority.AdmobAds)
            admobManager.ShowInterstitialAdmob(placement);
        else
            maxManager.ShowInterstitialMax(placement);
    }

    public void ShowBanner() => Route(bannerAdPriority, admobManager.ShowBannerAdmob, maxManager.ShowBannerMax);

    public void HideBanner()
    {
        maxManager.HideBannerMax();
        admobManager.HideBannerAdmob();
    }

    public void DestroyBanner()
    {
        maxManager.DestroyBannerMax();
        admobManager.DestroyBannerAdmob();
    }

    public void ShowMrec() => Route(mRecAdPriority, admobManager.ShowRectangleBannerAdmob, maxManager.ShowMREC);

    public void HideMrec()
    {
        admobManager.HideRectangleBannerAdmob();
        if (!lessMemory)
            maxManager.HideMREC();
    }

    public void DestroyMrec()
    {
        admobManager.DestroyRectangleBannerAdmob();
        if (!lessMemory)
            maxManager.DestroyMREC();
    }

    public void ShowCollapsibleBanner() => admobManager.ShowCollapsibleBannerAdmob();

    public void HideCollapsibleBanner() => admobManager.HideCollapsibleBannerAdmob();

    public void DestroyCollapsibleBanner() => admobManager.DestroyCollapsibleBannerAdmob();

    public void ShowAppOpenAd() => Route(appOpenAdPriority, admobManager.ShowAppOpenAdAdmob, maxManager.ShowAppOpenAdMax);

    /// <summary>Takes up the remote configuration and starts the networks.</summary>
    public void SetAdsPriorities()
    {
        int memory = Device.Current.MemoryMegabytes;
        Log.Info($"Check Mobile Ram: {memory}");
        lessMemory = memory <= LittleMemory;

        bannerAdPriority = PriorityFor(bannerMax);
        interstitialAdPriority = PriorityFor(interstitialMax);
        rewardedAdPriority = PriorityFor(rewardedMax);
        mRecAdPriority = PriorityFor(mrecMax);
        appOpenAdPriority = PriorityFor(appOpenMax);

        admobManager.InitializeAdmobAds();
        if (!lessMemory)
            maxManager.InitializeMaxAds();
        CallAfter(FirstAppOpenDelay, ShowAppOpenAd);
    }

    /// <summary>Hides the views for an app-open ad, remembering which were up.</summary>
    internal void CoverViews()
    {
        (bool banner, bool mrec, bool collapsible) = (bannerShowing, mrecBannerShowing, collapsibleShowing);
        if (banner)
            HideBanner();
        if (mrec)
            HideMrec();
        if (collapsible)
            HideCollapsibleBanner();
        (bannerShowing, mrecBannerShowing, collapsibleShowing) = (banner, mrec, collapsible);
    }

    internal void UncoverViews()
    {
        if (bannerShowing)
            ShowBanner();
        if (mrecBannerShowing)
            ShowMrec();
        if (collapsibleShowing)
            ShowCollapsibleBanner();
    }

    protected override void OnCreated()
    {
        Service<AdsManager>.Offer(this);
        Sdk.GameAnalytics.Initialize();
        MaxInitialized = AdmobInitialized = false;
        Object.KeepAcrossScenes();
    }

    protected override void OnFrame() => AdfrequancyTimer += Clock.Delta;

    protected override void OnAppResumed()
    {
        if (doNotShowAppOpen)
            doNotShowAppOpen = false;
        else
            ShowAppOpenAd();
    }

    private static void Route(AdPriority priority, Action admob, Action max) => (priority == AdPriority.AdmobAds ? admob : max)();

    private AdPriority PriorityFor(bool maxFirst) => maxFirst && !lessMemory ? AdPriority.MaxAds : AdPriority.AdmobAds;

    private sealed class Variant
    {
        public int Number { get; set; }
    }
}

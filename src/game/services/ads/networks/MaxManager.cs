/*
 * Starts the second network once the remote configuration has arrived, then loads and shows its
 * ads. InitializeMaxAds leads to SetUpKinds, which subscribes to notices, loads the full-screen
 * ads and creates the permitted views. A full-screen ad that is not ready is handed to
 * admobManager, but only when this network is primary for that kind. Banner and MREC are addressed
 * by unit ID after creation, and their showing flags on adsManager are shared with AdmobManager.
 */
namespace Game.Services;

/// <summary>Drives the second ad network. Failed interstitial and rewarded loads are tried again after a delay that doubles.</summary>
public sealed partial class MaxManager : AdDriver
{
    public AdmobManager admobManager = null!;
    public string MaxSdkKey = "";
    public string MaxInterstitialID = "";
    public string MaxRewardedID = "";
    public string BannerAdUnitId = "ENTER_BANNER_AD_UNIT_ID_HERE";
    public string MRecAdUnitId = "ENTER_MREC_AD_UNIT_ID_HERE";
    public string AppOpenAdUnitId = "ENTER_AppOpen_AD_UNIT_ID_HERE";
    public BannerPositionMax bannerPositionMax;
    public BannerPositionMax mRecBannerPositionMax;

    /// <summary>
    /// These two belong to ToggleView alone. They start false, so the first toggle shows the view;
    /// the other show and hide methods use the adsManager flags instead.
    /// </summary>
    private bool isBannerShowing;
    private bool isMRecShowing;

    public static MaxManager? instance => Service<MaxManager>.Alive;

    /// <summary>The last rewarded load succeeded. Showing the ad does not clear it.</summary>
    public bool IsRewardedLoaded { get; private set; }

    protected override string SdkName => "aplovin";

    protected override bool IsStarted => adsManager.MaxInitialized;

    public void InitializeMaxAds()
    {
        // A call before the configuration arrives does nothing and can be repeated; a call after
        // the start is ignored.
        if (!adsManager.RemoteConfigFetched || adsManager.MaxInitialized)
            return;
        // Set before the network has finished starting, so a second call in the meantime cannot
        // subscribe SetUpKinds twice.
        adsManager.MaxInitialized = true;
        // The handler and the key must both be in place before Initialize, or the start could
        // finish unheard.
        Sdk.Max.Initialized += () => OnMainThread(SetUpKinds);
        Sdk.Max.SetKey(MaxSdkKey);
        Sdk.Max.Initialize();
    }

    public void LoadInterstitial() => Sdk.Max.Load(AdKind.Interstitial, MaxInterstitialID);

    public bool IsMaxInterstitialAvailable() => Sdk.Max.IsReady(MaxInterstitialID);

    public void ShowInterstitialMax(string placement)
    {
        // Checked ahead of the hand-over, so a request that is not due does not reach the other
        // network either.
        if (!InterstitialIsDue)
            return;
        // AdmobManager hands on only the kinds for which it is primary itself, so a request cannot
        // bounce between the two.
        if (IsMaxInterstitialAvailable())
            PresentInterstitial(placement, () => Sdk.Max.Show(MaxInterstitialID));
        else if (adsManager.interstitialAdPriority == AdPriority.MaxAds)
            admobManager.ShowInterstitialAdmob(placement);
    }

    public void LoadRewardedAd() => Sdk.Max.Load(AdKind.Rewarded, MaxRewardedID);

    public void ShowRewardedAdMax(string placement)
    {
        // Recorded before the branch, so it is set even when the other network gets the request.
        placementReward = placement;
        if (Sdk.Max.IsReady(MaxRewardedID))
        {
            // Raised before Show, so it already holds when the ad takes the screen.
            adsManager.doNotShowAppOpen = true;
            Sdk.Max.Show(MaxRewardedID);
        }
        else if (adsManager.rewardedAdPriority == AdPriority.MaxAds)
        {
            admobManager.ShowRewardedAdmob(placement);
        }
    }

    public void ShowAppOpenAdMax()
    {
        if (!MayServe(adsManager.canShowAppOpen) || !adsManager.toggle)
            return;
        if (Sdk.Max.IsReady(AppOpenAdUnitId))
        {
            Sdk.Max.Show(AppOpenAdUnitId);
            // Reached only when this network showed the ad; a hand-over leaves the gate to the
            // other driver.
            ShutAppOpenGate();
        }
        else if (adsManager.appOpenAdPriority == AdPriority.MaxAds)
        {
            admobManager.ShowAppOpenAdAdmob();
        }
    }

    public void ShowBannerMax() => ShowView(BannerAdUnitId, adsManager.canShowBanner, ref adsManager.bannerShowing);

    public void HideBannerMax() => RemoveView(Sdk.Max.HideView, BannerAdUnitId, out adsManager.bannerShowing);

    public void DestroyBannerMax() => RemoveView(Sdk.Max.DestroyView, BannerAdUnitId, out adsManager.bannerShowing);

    public void ToggleBannerVisibility() => ToggleView(BannerAdUnitId, ref isBannerShowing);

    public void ShowMREC() => ShowView(MRecAdUnitId, adsManager.canShowMrec, ref adsManager.mrecBannerShowing);

    public void HideMREC() => RemoveView(Sdk.Max.HideView, MRecAdUnitId, out adsManager.mrecBannerShowing);

    public void DestroyMREC() => RemoveView(Sdk.Max.DestroyView, MRecAdUnitId, out adsManager.mrecBannerShowing);

    public void ToggleMRecVisibility() => ToggleView(MRecAdUnitId, ref isMRecShowing);

    protected override void OnCreated() => Service<MaxManager>.Current = this;

    /// <summary>
    /// Converts by name, not by number, so both enums must keep the same names or Parse throws. A
    /// value outside the enum, such as 42, becomes TopLeft.
    /// </summary>
    private static MaxPosition PositionOf(BannerPositionMax position) =>
        Enum.IsDefined(position) ? Enum.Parse<MaxPosition>(position.ToString()) : MaxPosition.TopLeft;

    /// <summary>
    /// The flag is cleared whether or not the view was up, whereas AdmobManager leaves it alone
    /// when it has no view.
    /// </summary>
    private static void RemoveView(Action<string> remove, string unitId, out bool showing)
    {
        showing = false;
        remove(unitId);
    }

    /// <summary>
    /// Flips first and then acts on the new state. It asks neither MayServe nor the remote
    /// switches.
    /// </summary>
    private static void ToggleView(string unitId, ref bool shown)
    {
        shown = !shown;
        if (shown)
            Sdk.Max.ShowView(unitId);
        else
            Sdk.Max.HideView(unitId);
    }

    private void ShowView(string unitId, bool switchedOn, ref bool showing)
    {
        // A refusal leaves both the flag and the view as they were.
        if (!MayServe(switchedOn))
            return;
        showing = true;
        Sdk.Max.ShowView(unitId);
    }

    private void LoadAppOpenAd() => Sdk.Max.Load(AdKind.AppOpen, AppOpenAdUnitId);

    private void SetUpKinds()
    {
        Log.Info("MAX SDK Initialized");
        // Subscribed before the first load, so that no result goes unheard.
        Sdk.Max.Notified += notice => OnMainThread(() => OnNotice(notice));
        // Rewarded ads have no remote switch here, so they load in every case.
        LoadRewardedAd();
        if (adsManager.canShowInterstitial)
            LoadInterstitial();
        if (adsManager.canShowBanner)
        {
            // Views are created only if their switch is on at this moment, and they are not shown
            // here. Later calls reach them by the same unit ID.
            Sdk.Max.CreateView(AdKind.Banner, BannerAdUnitId, PositionOf(bannerPositionMax));
            Sdk.Max.SetBackground(BannerAdUnitId, Color.Black);
        }

        if (adsManager.canShowMrec)
            Sdk.Max.CreateView(AdKind.Mrec, MRecAdUnitId, PositionOf(mRecBannerPositionMax));
        // Loaded whatever canShowAppOpen says; ShowAppOpenAdMax checks the switch when it is time
        // to show.
        LoadAppOpenAd();
    }
}

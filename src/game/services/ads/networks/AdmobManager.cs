namespace Game.Services;

/// <summary>Drives the first ad network. A failed load is tried again by the next request, never by a timer.</summary>
public sealed partial class AdmobManager : AdDriver
{
    public MaxManager maxManager = null!;
    public bool CheckForHuwaieDevice = true;

    public static AdmobManager? instance => Service<AdmobManager>.Alive;

    /// <summary>Such a device gets no MREC and no app-open ad from this network.</summary>
    public bool IsHuwaieDevice { get; private set; }

    protected override string SdkName => "admob";

    protected override bool IsStarted => adsManager.AdmobInitialized;

    public static AdRequest CreateAdRequest() => new();

    public void InitializeAdmobAds()
    {
        if (CheckForHuwaieDevice)
            CheckHuwaieDevice();
        Sdk.AdMob.PauseInBackground(true);
        if (!adsManager.RemoteConfigFetched || adsManager.AdmobInitialized)
            return;
        adsManager.AdmobInitialized = true;
        Sdk.AdMob.Initialize(() => OnMainThread(RequestFirstAds));
    }

    public void CheckHuwaieDevice()
    {
        string model = Device.Current.Model;
        IsHuwaieDevice =
            model.Contains("huawei", StringComparison.OrdinalIgnoreCase) || model.Contains("honor", StringComparison.OrdinalIgnoreCase);
        Log.Info(IsHuwaieDevice ? "This is a Huwaie Device" : "This is not a Huwaie Device");
    }

    protected override void OnCreated() => Service<AdmobManager>.Current = this;

    private static void ReportRevenue(
        AdNotice paid, string adType, AppmetricaAnalytics.AdFormat format, string unitId, string? placement = null)
    {
        AnalyticsManage.instance?.Revenue_ReportAdmob(paid.Value!, adType);
        AppmetricaAnalytics.ReportRevenue_Admob(paid.Value, format, unitId, placement);
    }

    private void RequestFirstAds()
    {
        RequestRewardedAd();
        if (adsManager.canShowInterstitial)
            RequestInterstitial();
        if (adsManager.canShowBanner)
            RequestBannerAdmob();
        if (adsManager.canShowMrec)
            RequestRectangleBanner();
        if (adsManager.canShowCollapsible)
            RequestCollapsibleBanner();
        LoadAppOpenAd();
        Log.Info("Admob Initialized");
    }

    /// <summary>Only a kind's primary network hands a request on, so none is handed back.</summary>
    private bool HandsOver(AdPriority priority) => priority == AdPriority.AdmobAds && !adsManager.lessMemory;
}

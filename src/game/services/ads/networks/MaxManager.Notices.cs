/*
 * Reacts to what the second network reports. SetUpKinds subscribes OnNotice through OnMainThread;
 * it first reports any revenue and then routes the notice by ad kind. The interstitial and
 * rewarded handlers keep an ad in stock by loading again after a close or a failure, and each has
 * its own retry counter. The app-open handler covers and uncovers the views, and a loaded banner
 * may hide the first network's banner.
 */
namespace Game.Services;

public sealed partial class MaxManager
{
    /// <summary>
    /// Counts failed loads in a row. A successful load sets it back to 0, so the next failure
    /// starts from the shortest delay.
    /// </summary>
    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;

    private static void ReportRevenue(AnalyticsManage reporter, MaxNotice paid)
    {
        // The kinds differ only in the method that receives the report; app-open takes the last
        // arm, as would any kind not listed.
        Action<string, MaxImpression> report = paid.Kind switch
        {
            AdKind.Banner => reporter.Revenue_ReportMaxBanner,
            AdKind.Mrec => reporter.Revenue_ReportMaxMRec,
            AdKind.Interstitial => reporter.Revenue_ReportMaxInterstitial,
            AdKind.Rewarded => reporter.Revenue_ReportMaxRewarded,
            _ => reporter.Revenue_ReportMaxAppOpen,
        };
        report(paid.UnitId, paid.Impression!);
    }

    private void OnNotice(MaxNotice notice)
    {
        // Without a reporter the revenue is skipped, but the notice is still routed below.
        if (notice.Event == AdEvent.Paid && AnalyticsManage.instance is { } reporter)
            ReportRevenue(reporter, notice);

        // A closing comes in two forms, and only interstitials want both.
        if (notice.Kind == AdKind.Interstitial)
            OnInterstitialNotice(notice);
        else if (notice is { Event: AdEvent.Closed, Impression: null })
            return;
        else if (notice.Kind == AdKind.Rewarded)
            OnRewardedNotice(notice);
        else if (notice.Kind == AdKind.AppOpen)
            OnAppOpenNotice(notice);
        else if (notice is { Kind: AdKind.Banner, Event: AdEvent.Loaded })
            OnBannerLoaded(notice.UnitId);
    }

    private void OnInterstitialNotice(MaxNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                Log.Info("Interstitial loaded");
                interstitialRetryAttempt = 0;
                break;
            case AdEvent.LoadFailed:
                Log.Info(notice.UnitId + "InterstitialAdUnitId");
                Log.Info($"Interstitial failed to load with error code: {notice.ErrorCode}");
                // The counter is raised before it is passed, so the first failure is attempt 1.
                Retry(LoadInterstitial, ++interstitialRetryAttempt);
                break;
            case AdEvent.FailedToOpen:
                Log.Info($"Interstitial failed to display with error code: {notice.ErrorCode}");
                // A failed display loads again at once and leaves the retry counter alone, since
                // the load itself had succeeded.
                LoadInterstitial();
                break;
            // The form without an impression loads the next ad and the form with one resets the
            // timer, so a close that sends both does each job once. This guarded case must stay
            // above the plain one.
            case AdEvent.Closed when notice.Impression is null:
                Log.Info("Interstitial dismissed");
                LoadInterstitial();
                break;
            case AdEvent.Closed:
                adsManager.AdfrequancyTimer = 0f;
                Log.Info("Interstitial loaded");
                break;
        }
    }

    private void OnRewardedNotice(MaxNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                Log.Info("Rewarded ad loaded");
                (IsRewardedLoaded, rewardedRetryAttempt) = (true, 0);
                break;
            case AdEvent.LoadFailed:
                Log.Info($"Rewarded ad failed to load with error code: {notice.ErrorCode}");
                // Only a failed load clears this flag.
                IsRewardedLoaded = false;
                Retry(LoadRewardedAd, ++rewardedRetryAttempt);
                break;
            case AdEvent.FailedToOpen:
                Log.Info($"Rewarded ad failed to display with error code: {notice.ErrorCode}");
                LoadRewardedAd();
                break;
            case AdEvent.Opened:
                Log.Info("Rewarded ad displayed");
                break;
            case AdEvent.Clicked:
                Log.Info("Rewarded ad clicked");
                break;
            // The reward depends on this event alone; closing the ad only loads the next one.
            case AdEvent.Earned:
                PayReward();
                break;
            case AdEvent.Closed:
                Log.Info("Rewarded ad dismissed");
                LoadRewardedAd();
                break;
        }
    }

    private void OnAppOpenNotice(MaxNotice notice)
    {
        switch (notice.Event)
        {
            // No retry is scheduled here, unlike for interstitial and rewarded ads.
            case AdEvent.LoadFailed:
                Log.Info("App Open ad Not Loaded " + notice.Error);
                break;
            case AdEvent.Opened:
                // Paired with UncoverViews on closing; changing one without the other would leave
                // the views covered or exposed.
                adsManager.CoverViews();
                LoadAppOpenAd();
                break;
            case AdEvent.Closed:
                adsManager.UncoverViews();
                LoadAppOpenAd();
                break;
        }
    }

    private void OnBannerLoaded(string unitId)
    {
        // The first network's banner gives way only where this network has priority for banners.
        if (adsManager.bannerAdPriority != AdPriority.MaxAds)
            return;
        Log.Info("Banner ad loaded " + unitId);
        admobManager.HideBannerAdmob();
    }

    /// <summary>
    /// The delay is 2 to the power of the attempt: 2, 4, 8, and 1024 at attempt 10, with no upper
    /// limit.
    /// </summary>
    private void Retry(Action load, int attempt) => CallAfter(MathF.Pow(2f, attempt), load);
}

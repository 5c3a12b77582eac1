/*
 * Loads, shows and reports the interstitial, rewarded and app-open ads of AdMob. Each kind has one
 * field for a loaded ad: a show method uses that ad if it is ready, and otherwise starts a load
 * and may pass the request to MaxManager. When an interstitial or rewarded ad closes or fails to
 * open, its notice loads the next one; an app-open notice does not, so that load waits for a
 * request that finds no fresh ad. Network callbacks go through OnMainThread before they touch
 * these fields.
 */
using AdFormat = Game.Services.AppmetricaAnalytics.AdFormat;

namespace Game.Services;

public sealed partial class AdmobManager
{
    /// <summary>
    /// An ad loaded at 08:00 UTC is offered until just before 12:00, and from then on counts as
    /// absent even if it could still show.
    /// </summary>
    private static readonly TimeSpan AppOpenShelfLife = TimeSpan.FromHours(4);

    public string interstitialID = "";
    public string rewardedAdID = "";
    public string AppOpenID = "";

    private IFullScreenAd? interstitial;
    private IFullScreenAd? rewardedAd;
    private IFullScreenAd? ad;
    /// <summary>
    /// Set together with the app-open ad, whose age IsAdAvailable measures from it.
    /// </summary>
    private DateTime loadTime;

    /// <summary>A fresh app-open ad is at hand.</summary>
    public bool IsAdAvailable => ad is { CanShow: true } && Calendar.UtcNow - loadTime < AppOpenShelfLife;

    public void RequestInterstitial()
    {
        // The held ad goes before the load starts, so the field stays null until a load succeeds.
        interstitial?.Destroy();
        interstitial = null;
        Request(AdKind.Interstitial, interstitialID, loaded => interstitial = loaded, OnInterstitialNotice);
    }

    public void ShowInterstitialAdmob(string placement)
    {
        // A refusal here ends the request without trying MaxManager. With Adfrequancy at 30, a
        // timer of 29 is refused and 30 is let through.
        if (!InterstitialIsDue)
            return;
        if (interstitial is { CanShow: true } ready)
        {
            PresentInterstitial(placement, () => ready.Show());
            return;
        }

        // This load can only serve a later call; the present one is met by MaxManager, if
        // HandsOver agrees.
        RequestInterstitial();
        if (HandsOver(adsManager.interstitialAdPriority))
            maxManager.ShowInterstitialMax(placement);
    }

    /// <summary>A no also starts a load.</summary>
    public bool IsAdmobInterstitialReady() => !IsHuwaieDevice && ReadyOrRequested(interstitial, RequestInterstitial);

    public void RequestRewardedAd() => Request(AdKind.Rewarded, rewardedAdID, loaded => rewardedAd = loaded, OnRewardedNotice);

    public void ShowRewardedAdmob(string placement)
    {
        // Stored before the ad is known to be ready, because PayReward and the revenue report read
        // it later, from callbacks.
        placementReward = placement;
        if (IsRewardedAvailable())
        {
            // Payment hangs on the earned callback; the Closed notice only loads the next ad.
            rewardedAd!.Show(earned: () => OnMainThread(PayReward));
            adsManager.doNotShowAppOpen = true;
            return;
        }

        Log.Info("Rewarded ad is not ready yet");
        if (HandsOver(adsManager.rewardedAdPriority))
            maxManager.ShowRewardedAdMax(placement);
    }

    /// <inheritdoc cref="IsAdmobInterstitialReady"/>
    public bool IsRewardedAvailable() => ReadyOrRequested(rewardedAd, RequestRewardedAd);

    public void LoadAppOpenAd()
    {
        // Checked before the held ad is destroyed, so a refused call leaves that ad in place.
        if (!MayServe(adsManager.canShowAppOpen))
            return;
        ad?.Destroy();
        ad = null;
        Sdk.AdMob.Load(AdKind.AppOpen, AppOpenID, CreateAdRequest(), (loaded, error) => OnMainThread(() =>
        {
            Log.Info(error is not null ? $"Failed to load the ad. (reason: {error})"
                : loaded is null ? "App open ad failed to load."
                : "End Request  ");
            if (error is not null || loaded is null)
                return;
            (ad, loadTime) = (loaded, Calendar.UtcNow);
            loaded.Notified += notice => OnMainThread(() => OnAppOpenNotice(notice));
        }));
    }

    public void ShowAppOpenAdAdmob()
    {
        if (IsHuwaieDevice || !MayServe(adsManager.canShowAppOpen) || !adsManager.toggle)
            return;
        if (IsAdAvailable)
        {
            // Must come before the show: it hides the banner views but keeps their flags set, and
            // the Closed notice restores them from those flags.
            adsManager.CoverViews();
            ad!.Show();
            ShutAppOpenGate();
            return;
        }

        if (HandsOver(adsManager.appOpenAdPriority))
            maxManager.ShowAppOpenAdMax();
        // Runs even if MaxManager took the request, so that a later call can find an ad here.
        LoadAppOpenAd();
    }

    private static bool ReadyOrRequested(IFullScreenAd? held, Action request)
    {
        if (held is { CanShow: true })
            return true;
        request();
        return false;
    }

    private static void LogNotice(AdKind kind, AdEvent happened)
    {
        // Paid, Closed and FailedToOpen give null and are not logged here.
        string? what = happened switch
        {
            AdEvent.Impression => "ImpressionRecorded",
            AdEvent.Clicked => "Clicked",
            AdEvent.Opened => "FullScreenContentOpened",
            _ => null,
        };
        if (what is not null)
            Log.Info($"Handle{kind}Ad{what} event received");
    }

    /// <summary>
    /// Shared by interstitial and rewarded loads. On failure it only logs: hold is not called, so
    /// the caller's field keeps what it had, and no retry is scheduled.
    /// </summary>
    private void Request(AdKind kind, string unitId, Action<IFullScreenAd> hold, Action<AdNotice> onNotice) =>
        Sdk.AdMob.Load(kind, unitId, CreateAdRequest(), (loaded, error) => OnMainThread(() =>
        {
            if (error is not null || loaded is null)
            {
                Log.Info(error is null ? $"{kind} ad failed to load." : $"{kind} ad failed to load with error: {error}");
                return;
            }

            Log.Info($"{kind} ad loaded with response : {loaded.Response}");
            hold(loaded);
            loaded.Notified += notice => OnMainThread(() => onNotice(notice));
        }));

    private void OnInterstitialNotice(AdNotice notice)
    {
        LogNotice(AdKind.Interstitial, notice.Event);
        if (notice.Event == AdEvent.Paid)
            ReportRevenue(notice, "interstitial", AdFormat.Interstitial, interstitialID);
        // PresentInterstitial already reset the timer at the show; resetting it again makes the
        // wait count from the moment the ad is gone.
        if (notice.Event == AdEvent.Closed)
            adsManager.AdfrequancyTimer = 0f;
        // Either ending leaves the ad used up, so RequestInterstitial destroys it and loads a
        // replacement.
        if (notice.Event is AdEvent.Closed or AdEvent.FailedToOpen)
            RequestInterstitial();
    }

    private void OnRewardedNotice(AdNotice notice)
    {
        LogNotice(AdKind.Rewarded, notice.Event);
        if (notice.Event == AdEvent.Paid)
            ReportRevenue(notice, "rewarded", AdFormat.Rewarded, rewardedAdID, placementReward);
        if (notice.Event is AdEvent.Closed or AdEvent.FailedToOpen)
            RequestRewardedAd();
    }

    private void OnAppOpenNotice(AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Paid:
                Log.Info($"App open ad paid {notice.Value!.Micros} {notice.Value.CurrencyCode}.");
                ReportRevenue(notice, "appOpen", AdFormat.AppOpen, AppOpenID);
                break;
            case AdEvent.Impression:
                Log.Info("App open ad recorded an impression.");
                break;
            case AdEvent.Clicked:
                Log.Info("App open ad was clicked.");
                break;
            case AdEvent.Opened:
                Log.Info("App open ad full screen content opened.");
                break;
            case AdEvent.Closed:
                // Brings back just the views whose flags are still set, so one that was not up
                // before the ad stays hidden.
                adsManager.UncoverViews();
                Log.Info("App open ad full screen content closed.");
                break;
            case AdEvent.FailedToOpen:
                Log.Error("App open ad failed to open full screen content with error : " + notice.Error);
                break;
        }
    }
}

namespace Game.Services;

/// <summary>What the drivers of the two networks do alike.</summary>
public abstract class AdDriver : Component
{
    private const float AppOpenGateSeconds = 1f;

    public AdsManager adsManager = null!;

    /// <summary>Of the last rewarded request.</summary>
    protected string placementReward = "";

    private MainThreadExecuter? mainThread;

    /// <summary>The network's name in reports.</summary>
    protected abstract string SdkName { get; }

    /// <summary>The network has been asked to start.</summary>
    protected abstract bool IsStarted { get; }

    protected bool InterstitialIsDue => MayServe(adsManager.canShowInterstitial) && adsManager.Adfrequancy <= adsManager.AdfrequancyTimer;

    public void AppOpenToggle() => adsManager.toggle = true;

    protected override void OnStarted() => mainThread = MainThreadExecuter.Instance;

    protected bool MayServe(bool kindIsSwitchedOn) => adsManager.RemoteConfigFetched && IsStarted && kindIsSwitchedOn;

    /// <summary>Every callback of a network goes through here before it touches anything.</summary>
    protected void OnMainThread(MainThreadExecuter.Runnable work) => mainThread?.Run(work);

    protected void PresentInterstitial(string placement, Action show)
    {
        adsManager.AdfrequancyTimer = 0f;
        adsManager.doNotShowAppOpen = true;
        show();
        firebasecall.Instance?.Event("inter_" + placement);
        Sdk.GameAnalytics.AdEvent("Show", "Interstitial", SdkName, placement);
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, [SdkName, "interstitial", placement]);
    }

    protected void PayReward()
    {
        Data_Pellucor.instance?.RewardedAdWatched();
        Sdk.GameAnalytics.AdEvent("Show", "RewardedVideo", SdkName, placementReward);
        firebasecall.Instance?.Event("RV_" + placementReward);
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, [SdkName, "rewarded", placementReward]);
    }

    // Game time stands still behind the ad, so the gate is still shut when the game comes back.
    protected void ShutAppOpenGate()
    {
        adsManager.toggle = false;
        CallAfter(AppOpenGateSeconds, AppOpenToggle);
    }
}

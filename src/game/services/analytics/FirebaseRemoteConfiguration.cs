/*
 * Brings the remote ad settings into the AdsManager. StartRemoteConfig sets the defaults and then
 * fetches; OnFetched activates a successful result, and GetRemoteData copies it over. Each step
 * starts in the callback of the one before, and RemoteConfigFetched is what lets both network
 * managers start.
 */
namespace Game.Services;

/// <summary>Fetches which kinds of ad may show, and from which network, and hands that to the <see cref="AdsManager"/>.</summary>
public sealed class FirebaseRemoteConfiguration : Component
{
    /// <summary>With these alone, only rewarded ads appear.</summary>
    private static readonly (string, object)[] Defaults =
    [
        ("adFrequancy", 0.0),
        ("showBanner", false), ("showInter", false), ("showMrec", false), ("showCollapse", false), ("showAppOpen", false),
        ("bannerMax", true), ("interMax", true), ("rewardedMax", true), ("mrecMax", false), ("appOpenMax", false), ("abTest", 0),
    ];

    private static IRemoteConfig Config => Sdk.RemoteConfig;

    /// <summary>
    /// The fetch waits for the defaults, so each key read later has a value even if the server does
    /// not supply it.
    /// </summary>
    public void StartRemoteConfig() => Config.SetDefaults(Defaults, () =>
    {
        Log.Info("Fetching data...");
        // A zero expiration asks the server for current values instead of accepting cached ones.
        Config.Fetch(cacheExpiration: TimeSpan.Zero, OnFetched);
    });

    public void GetRemoteData()
    {
        Log.Info("Current Data:");
        // Throws before anything is copied, so the settings are not left half applied.
        AdsManager ads = AdsManager.Instance ?? throw new InvalidOperationException("The remote configuration has no AdsManager to go to.");
        ads.Adfrequancy = (float)Config.GetDouble("adFrequancy");
        ads.canShowBanner = Config.GetBool("showBanner");
        ads.canShowInterstitial = Config.GetBool("showInter");
        ads.canShowMrec = Config.GetBool("showMrec");
        ads.canShowCollapsible = Config.GetBool("showCollapse");
        ads.canShowAppOpen = Config.GetBool("showAppOpen");
        ads.bannerMax = Config.GetBool("bannerMax");
        ads.interstitialMax = Config.GetBool("interMax");
        ads.rewardedMax = Config.GetBool("rewardedMax");
        ads.mrecMax = Config.GetBool("mrecMax");
        ads.appOpenMax = Config.GetBool("appOpenMax");
        // Set after the switches, because both network managers refuse to start until it is true
        // and then read those switches. SetAdsPriorities comes last, when the new values are in
        // place.
        ads.RemoteConfigFetched = true;
        ads.SetAdsPriorities();
    }

    private void OnFetched(FetchTask task)
    {
        // Only logged; what happens next depends on the status in Config.Info, not on the task.
        Log.Info(task switch
        {
            FetchTask.Cancelled => "Fetch canceled.",
            FetchTask.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        FetchInfo info = Config.Info;
        switch (info.Status)
        {
            case FetchStatus.Success:
                // Fetched values do not take effect until they are activated, so they must be read
                // inside this callback.
                Config.Activate(() =>
                {
                    Log.Info($"Remote data loaded and ready (last fetch time {info.FetchTime}).");
                    GetRemoteData();
                });
                break;
            // In this and the remaining states nothing is copied and RemoteConfigFetched is not
            // touched.
            case FetchStatus.Throttled:
                Log.Info($"Fetch throttled until {info.ThrottledUntil}");
                break;
            case FetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }
}

/*
 * Passes the revenue of each paid impression on to the analytics services. AdmobManager calls
 * Revenue_ReportAdmob, while MaxManager picks one of the Max methods by ad kind, and those all end
 * in ReportMax. Both paths reach Adjust and, with one exception for Max networks, Firebase.
 */
using AdFormat = Game.Services.AppmetricaAnalytics.AdFormat;

namespace Game.Services;

/// <summary>Reports what each ad impression paid.</summary>
public sealed class AnalyticsManage : Component
{
    internal const string Dollars = "USD";
    internal const string AdmobSource = "admob_sdk";
    internal const string MaxSource = "applovin_max_sdk";

    public static AnalyticsManage? instance => Service<AnalyticsManage>.Alive;

    /// <summary>
    /// AppMetrica is left out because AdmobManager reports to it right after this call; adding it
    /// here would count the impression twice.
    /// </summary>
    public void Revenue_ReportAdmob(AdValue admobAd, string adType)
    {
        Log.Info($"EnterAdmob{admobAd.Amount}");
        // The format is built from the caller's type, so "mrec_banner" is sent as
        // "Admob_mrec_banner".
        LogImpression(
            ("ad_platform", "Admob"), ("ad_source", "Simple Admob"), ("ad_format", "Admob_" + adType),
            ("value", admobAd.Amount), ("currency", admobAd.CurrencyCode));
        Sdk.Adjust.TrackAdRevenue(AdmobSource, admobAd.Amount, Dollars);
    }

    /// <summary>
    /// The unit ID goes unused, as ReportMax reads it from the impression. The parameter stays so
    /// that the Max methods fit the delegate in MaxManager.
    /// </summary>
    public void Revenue_ReportMaxBanner(string adUnitId, MaxImpression impressionData) => ReportMax(impressionData, AdFormat.Banner);

    public void Revenue_ReportMaxInterstitial(string adUnitId, MaxImpression impressionData) =>
        ReportMax(impressionData, AdFormat.Interstitial);

    public void Revenue_ReportMaxRewarded(string adUnitId, MaxImpression impressionData) => ReportMax(impressionData, AdFormat.Rewarded);

    public void Revenue_ReportMaxMRec(string adUnitId, MaxImpression impressionData) => ReportMax(impressionData, AdFormat.MREC);

    public void Revenue_ReportMaxAppOpen(string adUnitId, MaxImpression impressionData) => ReportMax(impressionData, AdFormat.AppOpen);

    protected override void OnCreated()
    {
        // The newest component wins. The old one must be destroyed before Current changes, or this
        // line would destroy the new one.
        instance?.Destroy();
        Service<AnalyticsManage>.Current = this;
    }

    private static void ReportMax(MaxImpression info, AdFormat format)
    {
        // This and the Adjust call stand above the network check, so networks that skip Firebase
        // are still counted here.
        AppmetricaAnalytics.ReportRevenue_Applovin(info, format, placementName: null);
        Sdk.Adjust.TrackAdRevenue(MaxSource, info.Revenue, Dollars, info.NetworkName, info.AdUnitIdentifier);
        Log.Info($"EnterMax{info}");

        // These networks tell Firebase themselves.
        if (info.NetworkName is "AdMob" or "Google Ad Manager Native")
            return;
        LogImpression(
            ("ad_platform", "AppLovin"), ("ad_source", info.NetworkName), ("ad_unit_name", info.AdUnitIdentifier),
            ("ad_format", info.AdFormat), ("value", info.Revenue), ("currency", Dollars));
    }

    private static void LogImpression(params (string, object)[] parameters)
    {
        // Each impression is logged under two names with the same parameters, so totals must not
        // add the two events together.
        Sdk.Firebase.LogEvent("ad_impression", parameters);
        Sdk.Firebase.LogEvent("paid_ad_impression", parameters);
    }
}

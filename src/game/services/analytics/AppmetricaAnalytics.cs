/*
 * Turns ad revenue and play events into AppMetrica calls. The two public revenue methods unpack
 * their network's own type and meet in the private ReportRevenue, which sets the ad type and the
 * placement. Custom events take a path of names and send it as nested JSON.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Services;

/// <summary>The names of the custom events.</summary>
public enum AnalyticsType
{
    /// <summary>
    /// The member name itself is sent as the event name, so renaming one changes what AppMetrica
    /// receives.
    /// </summary>
    Extras,
    GameData,
}

/// <summary>Ad revenue and play events for AppMetrica.</summary>
public static class AppmetricaAnalytics
{
    public enum AdFormat
    {
        Banner,
        Collapsible,
        MREC,
        Interstitial,
        Rewarded,
        AppOpen,
        NativeAd,
    }

    public static void ReportRevenue_Admob(AdValue? admobAd, AdFormat format, string adUnit, string? placementName)
    {
        // A notice without a value is dropped silently instead of being reported as zero.
        if (admobAd is not null)
            ReportRevenue(admobAd.Amount, format, "Admob_Native", adUnit, placementName);
    }

    public static void ReportRevenue_Applovin(MaxImpression? maxAd, AdFormat format, string? placementName)
    {
        if (maxAd is not null)
            ReportRevenue(maxAd.Revenue, format, maxAd.NetworkName, maxAd.AdUnitIdentifier, placementName);
    }

    /// <summary>
    /// Collapsible and AppOpen have no arm of their own and are sent as Other.
    /// </summary>
    public static AdRevenueType GetAdType(AdFormat format) => format switch
    {
        AdFormat.Banner => AdRevenueType.Banner,
        AdFormat.MREC => AdRevenueType.Mrec,
        AdFormat.Interstitial => AdRevenueType.Interstitial,
        AdFormat.Rewarded => AdRevenueType.Rewarded,
        AdFormat.NativeAd => AdRevenueType.Native,
        _ => AdRevenueType.Other,
    };

    /// <summary>
    /// Decides which formats may carry a placement; for the rest it is sent as an empty text.
    /// </summary>
    public static bool isValidPlacementName(AdFormat format) => format is AdFormat.Interstitial or AdFormat.Rewarded;

    public static bool IsNullOrEmpty([NotNullWhen(false)] IReadOnlyList<string>? list) => list is null or [];

    public static void ReportCustomEvent(AnalyticsType type, params IReadOnlyList<string>? data)
    {
        // The check is needed because GetJsonFromParams reads the last item and would throw on an
        // empty list. A single item "a" gives just the quoted text.
        if (!IsNullOrEmpty(data))
            Sdk.AppMetrica.ReportEvent(type.ToString(), GetJsonFromParams(data));
    }

    /// <summary>Nests a, b, c as {"a":{"b":"c"}}. The texts are our own, and are not escaped.</summary>
    public static string GetJsonFromParams(IReadOnlyList<string> data) =>
        data.SkipLast(1).Reverse().Aggregate($"\"{data[^1]}\"", (inner, name) => $"{{\"{name}\":{inner}}}");

    /// <summary>
    /// For a rewarded ad "Level_End" becomes "level_end" and null becomes empty; for a banner any
    /// placement is dropped.
    /// </summary>
    private static void ReportRevenue(double amount, AdFormat format, string network, string unitId, string? placement) =>
        Sdk.AppMetrica.ReportAdRevenue(new AdRevenue(
            amount, AnalyticsManage.Dollars, GetAdType(format), network, unitId, isValidPlacementName(format)
                ? placement?.ToLowerInvariant() ?? ""
                : ""));
}

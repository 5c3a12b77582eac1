/*
 * Contracts for reporting events and ad revenue to several services. Their methods return nothing,
 * so a caller learns no outcome from them, except that IGameAnalytics also hands back remote
 * values.
 */
namespace Game.Services;

// The services that are only ever told things.

public interface IGameAnalytics
{
    event Action RemoteValuesUpdated;

    void Initialize();

    void AdEvent(string action, string type, string sdkName, string placement);

    void ProgressionEvent(string status, string progression);

    void DesignEvent(string name);

    /// <summary>
    /// The value comes as text, so a caller that needs a number or a flag must parse it.
    /// </summary>
    string GetRemoteValue(string key, string fallback);
}

public interface IAppMetrica
{
    void ReportEvent(string name, string json);

    void ReportAdRevenue(AdRevenue revenue);
}

public sealed record AdRevenue(double Amount, string Currency, AdRevenueType Type, string Network, string UnitId, string Placement);

/// <summary>
/// The order differs from AdKind, so convert by name: a cast would turn AdKind.Rewarded, 3, into
/// Interstitial.
/// </summary>
public enum AdRevenueType
{
    Native,
    Banner,
    Rewarded,
    Interstitial,
    Mrec,
    AppOpen,
    Other,
}

public interface IAdjust
{
    void TrackAdRevenue(string source, double revenue, string currency, string? network = null, string? unit = null);
}

public interface IHitSender
{
    void Hit(string category, string action, string? label, long value);
}

public interface IEngineAnalytics
{
    /// <summary>Always without parameters.</summary>
    void CustomEvent(string name);
}

public interface IInSceneAds
{
    void SetCamera(Camera camera);

    void Initialize();

    void SetUserAge(int years);

    void SetUserGender(string gender);
}

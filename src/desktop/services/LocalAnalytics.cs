/*
 * Turns the calls of seven analytics and in-scene ad interfaces into journal lines, each naming
 * its service first, so that one object can stand for them all. The reports return at once, and
 * nothing is kept here from one call to the next. Two calls also answer, through the shared
 * Completer, so their callbacks run in a later frame.
 */
namespace Breakwater.Desktop;

/// <summary>Every analytics service: each call becomes a line of the journal.</summary>
internal sealed class LocalAnalytics(LocalServices services)
    : IFirebase, IGameAnalytics, IAppMetrica, IAdjust, IHitSender, IEngineAnalytics, IInSceneAds
{
    private const float AnswerSeconds = 0.1f;

    private readonly Journal journal = services.Journal;

    public event Action? RemoteValuesUpdated;

    public void CheckDependencies(Action<DependencyStatus> done)
    {
        journal.Record("Firebase", "CheckDependencies");
        services.Completer.After(AnswerSeconds, () => done(services.Settings.Dependencies));
    }

    public void EnableCollection(bool enabled) => journal.Record("Firebase", "EnableCollection", enabled);

    public void SetUserProperty(string name, string value) => journal.Record("Firebase", "SetUserProperty", name, value);

    public void OpenDefaultApp() => journal.Record("Firebase", "OpenDefaultApp");

    /// <summary>
    /// Flattens the pairs behind the event's name: LogEvent("level_start", ("level", 3)) records
    /// level_start, level, 3. Values stay objects, so numbers and flags reach the journal as JSON
    /// numbers and booleans.
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        journal.Record("Firebase", "LogEvent", [name, .. parameters.SelectMany(parameter => new[] { parameter.Name, parameter.Value })]);

    /// <summary>
    /// Explicit, because IInSceneAds has an Initialize of the same shape; only this one raises
    /// RemoteValuesUpdated.
    /// </summary>
    void IGameAnalytics.Initialize()
    {
        journal.Record("GameAnalytics", "Initialize");
        services.Completer.After(AnswerSeconds, () => RemoteValuesUpdated?.Invoke());
    }

    public void AdEvent(string action, string type, string sdkName, string placement) =>
        journal.Record("GameAnalytics", "AdEvent", action, type, sdkName, placement);

    public void ProgressionEvent(string status, string progression) =>
        journal.Record("GameAnalytics", "ProgressionEvent", status, progression);

    public void DesignEvent(string name) => journal.Record("GameAnalytics", "DesignEvent", name);

    /// <summary>
    /// Reads the settings directly, so values are there even before RemoteValuesUpdated.
    /// </summary>
    public string GetRemoteValue(string key, string fallback) => services.Settings.GameAnalyticsValues.GetValueOrDefault(key, fallback);

    /// <summary>
    /// The json is journalled as one string, with its quotes escaped, not as nested JSON.
    /// </summary>
    public void ReportEvent(string name, string json) => journal.Record("AppMetrica", "ReportEvent", name, json);

    public void ReportAdRevenue(AdRevenue revenue) => journal.Record(
        "AppMetrica", "ReportAdRevenue",
        revenue.Amount, revenue.Currency, revenue.Type.ToString(), revenue.Network, revenue.UnitId, revenue.Placement);

    /// <summary>
    /// Without a network the unit is left out too, giving three arguments; with one there are five,
    /// and a null unit is written as JSON null.
    /// </summary>
    public void TrackAdRevenue(string source, double revenue, string currency, string? network, string? unit) =>
        journal.Record(
            "Adjust", "TrackAdRevenue", network is null ? [source, revenue, currency] : [source, revenue, currency, network, unit]);

    public void Hit(string category, string action, string? label, long value) =>
        journal.Record("Universal", "Hit", category, action, label, value);

    public void CustomEvent(string name) => journal.Record("Engine", "CustomEvent", name);

    /// <summary>
    /// Takes the name now, since the journal turns arguments into text only when it flushes.
    /// </summary>
    public void SetCamera(Camera camera) => journal.Record("InSceneAds", "SetCamera", camera.Object.Name);

    void IInSceneAds.Initialize() => journal.Record("InSceneAds", "Initialize");

    public void SetUserAge(int years) => journal.Record("InSceneAds", "SetUserAge", years);

    public void SetUserGender(string gender) => journal.Record("InSceneAds", "SetUserGender", gender);
}

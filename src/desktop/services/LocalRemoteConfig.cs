/*
 * Answers reads from the settings once a fetch has succeeded and been activated, and otherwise, or
 * for a key they lack, from the caller's defaults. Fetch only sets Info; Activate then looks at
 * Info to decide which source the getters use, so it belongs after Fetch's callback. Callbacks go
 * through the Completer, at least one frame later.
 */
using System.Globalization;

namespace Breakwater.Desktop;

/// <summary>A remote configuration whose values come from the services file.</summary>
internal sealed class LocalRemoteConfig(LocalServices services) : IRemoteConfig
{
    private readonly ServiceSettings settings = services.Settings;
    private Dictionary<string, object> defaults = [];
    private bool activated;

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending, default, default);

    public void SetDefaults(IReadOnlyList<(string Key, object Value)> values, Action done)
    {
        services.Journal.Record("RemoteConfig", "SetDefaults", [.. values.SelectMany(entry => new[] { entry.Key, entry.Value })]);
        // Replaces the earlier defaults at once, before done runs; a repeated key throws.
        defaults = values.ToDictionary();
        services.Completer.After(0f, done);
    }

    public void Fetch(TimeSpan cacheExpiration, Action<FetchTask> done)
    {
        services.Journal.Record("RemoteConfig", "Fetch", cacheExpiration.TotalSeconds);
        services.Completer.After(settings.FetchSeconds, () =>
        {
            // Decided when the delay ends, so going offline during the fetch gives Error.
            // Cancelling wins over both and leaves Pending, which Activate does not accept.
            FetchStatus status =
                settings.FetchIsCancelled ? FetchStatus.Pending : Device.Current.IsOnline ? settings.Fetch : FetchStatus.Error;
            Info = new FetchInfo(status, Calendar.UtcNow, Calendar.UtcNow.AddHours(1));
            FetchTask ending = status is FetchStatus.Success or FetchStatus.Pending ? FetchTask.Completed : FetchTask.Faulted;
            done(settings.FetchIsCancelled ? FetchTask.Cancelled : ending);
        });
    }

    public void Activate(Action done)
    {
        services.Journal.Record("RemoteConfig", "Activate");
        // Set anew each time: activating after a failed fetch puts the getters back on the
        // defaults.
        activated = Info.Status == FetchStatus.Success;
        services.Completer.After(0f, done);
    }

    /// <summary>
    /// A default that is missing or not a bool reads as false.
    /// </summary>
    public bool GetBool(string key) =>
        activated && settings.RemoteSwitches.TryGetValue(key, out bool value) ? value : defaults.GetValueOrDefault(key) is true;

    /// <summary>
    /// A missing default is null, which converts to 0.
    /// </summary>
    public double GetDouble(string key) => activated && settings.RemoteNumbers.TryGetValue(key, out double value)
        ? value
        : Convert.ToDouble(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture);
}

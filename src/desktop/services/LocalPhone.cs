using System.Globalization;

namespace Breakwater.Desktop;

/// <summary>What a phone would provide: pings, the store's rating prompt and the maker's Android library.</summary>
internal sealed class LocalPhone(LocalServices services) : IPinger, IInAppReview, IAndroidBridge
{
    private const string LibraryFile = "library.txt";
    private const float ReviewSeconds = 0.2f;

    private static readonly FileUse Library = new("library settings", ", the settings of the maker's library", "They are kept for this run.");

    private readonly HashSet<object> reviewTokens = [];

    public object CurrentActivity => "currentActivity";

    /// <summary>The library's own preferences, a "key=number" to a line; null until the file has been read.</summary>
    private Dictionary<string, int>? numbers;

    /// <summary>What was put while the file could not be read for the moment, which must not be written over it meanwhile.</summary>
    private readonly Dictionary<string, int> unsaved = [];

    /// <summary>The library's preferences, with what was put meanwhile; null while the file cannot be read for the moment.</summary>
    private Dictionary<string, int>? Numbers()
    {
        if (numbers is not null)
            return numbers;
        string? text = DataFolder.Current.ReadText(LibraryFile, out string? passing);
        if (passing is not null)
            return null;
        numbers = (text ?? "").Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2 && int.TryParse(pair[1], CultureInfo.InvariantCulture, out _))
            .DistinctBy(pair => pair[0])
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        foreach ((string key, int value) in unsaved)
            numbers[key] = value;
        return numbers;
    }

    public Ping Send(string address)
    {
        services.Journal.Record("Ping", "Send", address);
        var ping = new Ping();
        int milliseconds = services.Settings.PingMilliseconds;
        if (Device.Current.IsOnline)
            services.Completer.After(milliseconds / 1000f, () => (ping.IsDone, ping.Milliseconds) = (true, milliseconds));
        return ping;
    }

    public ReviewStep Request()
    {
        object? token = services.Settings.ReviewSucceeds ? new object() : null;
        return Review("Request", succeeds: token is not null && reviewTokens.Add(token), token);
    }

    public ReviewStep Launch(object? token) => Review("Launch", succeeds: token is not null && reviewTokens.Remove(token), token: null);

    // An object of the library is known by its class's name.
    public object? CallStatic(string className, string method, params object[] arguments)
    {
        services.Journal.Record(className, method, arguments);
        return className;
    }

    public object? Call(object target, string method, params object[] arguments)
    {
        switch (method, arguments)
        {
            case ("getInt", [string key, int fallback]):
                return (Numbers() ?? unsaved).GetValueOrDefault(key, fallback);
            case ("putInt", [string key, int value]):
                (Numbers() ?? unsaved)[key] = value;
                break;
            case ("apply", []):
                if (Numbers() is { } all)
                    DataFolder.Current.WriteText(LibraryFile, string.Concat(all.Select(pair => $"{pair.Key}={pair.Value}\n")), Library);
                break;
            default:
                services.Journal.Record((string)target, method, arguments);
                break;
        }

        return null;
    }

    private ReviewStep Review(string call, bool succeeds, object? token)
    {
        services.Journal.Record("Review", call);
        var step = new ReviewStep();
        services.Completer.After(ReviewSeconds, () =>
            (step.IsDone, step.Token, step.Error) = (true, token, succeeds ? null : "Unavailable"));
        return step;
    }
}

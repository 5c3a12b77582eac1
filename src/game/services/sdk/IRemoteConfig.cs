namespace Game.Services;

/// <summary>Settings that the maker can change from afar. It calls back on the main thread.</summary>
public interface IRemoteConfig
{
    /// <summary>How the last fetch went.</summary>
    FetchInfo Info { get; }

    void SetDefaults(IReadOnlyList<(string Key, object Value)> defaults, Action done);

    void Fetch(TimeSpan cacheExpiration, Action<FetchTask> done);

    void Activate(Action done);

    /// <summary>The activated value, else the default.</summary>
    bool GetBool(string key);

    /// <inheritdoc cref="GetBool"/>
    double GetDouble(string key);
}

public enum FetchTask
{
    Completed,
    Faulted,
    Cancelled,
}

public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Error,
    Invalid,
}

public sealed record FetchInfo(FetchStatus Status, DateTime FetchTime, DateTime ThrottledUntil);

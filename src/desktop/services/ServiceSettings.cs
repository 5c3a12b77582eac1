using System.Text.Json;
using System.Text.Json.Serialization;

namespace Breakwater.Desktop;

/// <summary>How the local stand-ins for outside services behave. Whatever a services file leaves out keeps its default.</summary>
public sealed record ServiceSettings
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public Device Device { get; init; } = new();
    public StoreLinks Links { get; init; } = new();
    public NetworkSettings AdMob { get; init; } = new();
    public NetworkSettings Max { get; init; } = new();

    /// <summary>What an impression pays on the first network, in millionths of <see cref="AdMobCurrency"/>.</summary>
    public long AdMobMicros { get; init; } = 1234567;

    public string AdMobCurrency { get; init; } = "USD";

    /// <summary>US dollars an impression.</summary>
    public double MaxRevenue { get; init; } = 0.01;

    public string MaxNetworkName { get; init; } = "Local";

    /// <summary>Until the form has been answered.</summary>
    public ConsentStatus FirstConsentStatus { get; init; } = ConsentStatus.NotRequired;

    public ConsentStep ConsentFailsAt { get; init; }
    public DependencyStatus Dependencies { get; init; }
    public FetchStatus Fetch { get; init; }
    public bool FetchIsCancelled { get; init; }
    public float FetchSeconds { get; init; } = 0.5f;

    /// <summary>The remote configuration's switches, by key.</summary>
    public Dictionary<string, bool> RemoteSwitches { get; init; } = [];

    public Dictionary<string, double> RemoteNumbers { get; init; } = [];
    public Dictionary<string, string> GameAnalyticsValues { get; init; } = new() { ["net"] = "0" };
    public bool HasHitSender { get; init; } = true;
    public bool HasAndroidLibrary { get; init; } = true;
    public bool ReviewSucceeds { get; init; } = true;
    public int PingMilliseconds { get; init; } = 20;

    /// <summary>How long the built-in host takes to answer.</summary>
    public float HttpSeconds { get; init; } = 0.05f;

    /// <summary>A folder whose files the built-in host serves in place of its own catalogue.</summary>
    public string? PromoFolder { get; init; }

    /// <summary>The defaults, but with the real machine's memory, which the first-run benchmark weighs.</summary>
    public static ServiceSettings ForThisMachine() =>
        new() { Device = new Device { MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20) } };

    /// <summary>Bytes. The defaults take under 2 KB.</summary>
    public const int LargestFile = 1 << 20;

    public static ServiceSettings Load(string path)
    {
        try
        {
            return Parse(path, Read(path));
        }
        catch (RefusedFileException refused)
        {
            throw new LaunchException($"The services file {path} {refused.Message}.");
        }
    }

    /// <exception cref="RefusedFileException">The file must not be read at all.</exception>
    /// <exception cref="LaunchException">It cannot be read at the moment.</exception>
    internal static string Read(string path)
    {
        try
        {
            return DataFolderText.Decode(RegularFile.ReadAll(path, LargestFile))
                ?? throw new LaunchException($"The services file {path} {DataFolderText.Unreadable}.");
        }
        catch (RefusedFileException)
        {
            throw;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot read the services file {path}: {error.Message}");
        }
    }

    /// <exception cref="LaunchException">The text is not a services file.</exception>
    internal static ServiceSettings Parse(string path, string text)
    {
        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(text, Format) ?? new();
        }
        catch (JsonException error)
        {
            throw new LaunchException($"The services file {path} has a bad entry at {error.Path}, line {error.LineNumber + 1}.");
        }
    }
}

/// <summary>How one ad network answers.</summary>
public sealed record NetworkSettings
{
    public float LoadSeconds { get; init; } = 0.2f;

    /// <summary>For each kind, how its loads turn out one after another; the last repeats. A kind left out always fills.</summary>
    public Dictionary<AdKind, AdOutcome[]> Outcomes { get; init; } = [];
}

public enum AdOutcome
{
    Fill,
    Error,
    NoAd,
    FailsToOpen,
}

public enum ConsentStep
{
    None,
    Update,
    Load,
    Show,
}

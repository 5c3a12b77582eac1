namespace Breakwater.Engine;

/// <summary>
/// Everything that a world needs from the machine. The defaults touch nothing real and are what tests use; the desktop program puts the
/// real things in their place. A platform outlives its world, so a test can restart the game over the same saved data.
/// </summary>
public sealed class Platform : IShared
{
    private readonly IDataFolder? files;
    private ILogSink? log;
    private Storage? storage;

    public static Platform Current => World.Current.Platform;

    public bool IsDevelopment { get; init; }

    /// <summary>Where the game's lines go: those of the <see cref="Storage"/> where it is given, so that all go to one log.</summary>
    public ILogSink Log
    {
        get => log ?? storage?.Notices.Log ?? (log = new MemoryLog());
        init => log = storage is null ? value : throw GivenTwice();
    }

    /// <summary>
    /// The game's own folder for files that last, as the machine keeps it, for the platform to make its <see cref="Storage"/> over.
    /// Go through <see cref="Data"/>.
    /// </summary>
    public IDataFolder Files
    {
        get => Storage.Files;
        init => files = storage is null ? value : throw GivenTwice();
    }

    /// <summary>
    /// Given where it has been made already, as the program makes it before anything else; otherwise made over <see cref="Files"/>.
    /// </summary>
    public Storage Storage
    {
        get => storage ??= new Storage(files ?? new MemoryFolder(), Log);
        init => storage = files is null && log is null ? value : throw GivenTwice();
    }

    /// <summary>Lines about lasting trouble, each said once.</summary>
    public Notices Notices => Storage.Notices;

    /// <summary>The one way into <see cref="Files"/>, which keeps what stands there from stopping the game.</summary>
    public DataFolder Data => Storage.Data;

    public Preferences Preferences => Storage.Preferences;

    public IWallClock WallClock { get; init; } = new ManualClock();
    public Device Device { get; init; } = new();
    public IHttp Http { get; set; } = new OfflineHttp();
    public IAddressOpener Opener { get; set; } = new RecordingOpener();

    private static InvalidOperationException GivenTwice() => new("A platform is given its files and its log, or its storage, not both.");
}

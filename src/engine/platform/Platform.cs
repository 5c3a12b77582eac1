namespace Breakwater.Engine;

/// <summary>
/// Everything that a world needs from the machine. The defaults touch nothing real and are what tests use; the desktop program puts the
/// real things in their place. A platform outlives its world, so a test can restart the game over the same saved data.
/// </summary>
public sealed class Platform : IShared
{
    public static Platform Current => World.Current.Platform;

    public bool IsDevelopment { get; init; }
    public ILogSink Log { get; init; } = new MemoryLog();

    /// <summary>The game's own folder for files that last, as the machine keeps it. Go through <see cref="Data"/>.</summary>
    public IDataFolder Files { get; init; } = new MemoryFolder();

    /// <summary>Lines about lasting trouble, each said once.</summary>
    public Notices Notices
    {
        get => field ??= new Notices(Log);
        init;
    }

    /// <summary>The one way into <see cref="Files"/>, which keeps what stands there from stopping the game.</summary>
    public DataFolder Data
    {
        get => field ??= new DataFolder(Files, Notices);
        init;
    }

    public Preferences Preferences
    {
        get => field ??= new Preferences(Data);
        init;
    }

    public IWallClock WallClock { get; init; } = new ManualClock();
    public Device Device { get; init; } = new();
    public IHttp Http { get; set; } = new OfflineHttp();
    public IAddressOpener Opener { get; set; } = new RecordingOpener();
}

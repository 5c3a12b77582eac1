namespace Breakwater.Tools;

/// <summary>
/// Plays the real game as a player would, through keys and the mouse, faster than real time and with no window unless pictures were asked
/// for. Any error in the log, and any wait that runs out, throws a <see cref="PlayException"/>. Durations are real seconds.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    private readonly Darkroom? darkroom = Darkroom.AskedFolder is { } folder ? new Darkroom(folder) : null;
    private readonly long seed;
    private readonly Action start;
    private readonly ServiceSettings settings;
    private Darkroom? lookout;

    /// <param name="start">Brings the new world to where play begins. It runs again at every restart.</param>
    /// <param name="seed">Fixes every chance event.</param>
    /// <param name="platform">For saved data, a date or a device other than the default.</param>
    /// <param name="services">How the stand-ins for outside services behave.</param>
    public Playthrough(Action start, long seed = 1, Platform? platform = null, ServiceSettings? services = null)
    {
        (this.start, this.seed, settings) = (start, seed, services ?? new ServiceSettings());
        Begin(platform ?? new Platform { Device = settings.Device });
    }

    public World World { get; private set; } = null!;

    public MemoryLog Log => (MemoryLog)World.Platform.Log;

    /// <summary>The names of the clips that have started since launch, oldest first.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Starts the game as the program does.</summary>
    public static Playthrough Launch(long seed = 1, Platform? platform = null, ServiceSettings? services = null) =>
        new(Boot.Start, seed, platform, services);

    /// <summary>Starts in a scene of the caller's choosing.</summary>
    public static Playthrough In(SceneDefinition scene, long seed = 1, Platform? platform = null, ServiceSettings? services = null) => new(
        () =>
        {
            Boot.Install();
            Scenes.LoadNow(scene);
        },
        seed,
        platform,
        services);

    /// <summary>Closes the game and starts it again from its files, some time later.</summary>
    public Playthrough Restart(TimeSpan later = default)
    {
        Platform old = World.Platform;
        World.MakeCurrent();
        var clock = new ManualClock { Start = Calendar.UtcNow + later, Zone = old.WallClock.Zone };
        World.Dispose();
        Begin(new Platform { IsDevelopment = old.IsDevelopment, Log = old.Log, Files = old.Files, Device = old.Device, WallClock = clock });
        return this;
    }

    public Playthrough Frames(int count = 1)
    {
        for (int frame = 0; frame < count; frame++)
        {
            World.Tick();
            ThrowIfErrors();
        }

        return this;
    }

    public Playthrough Wait(float seconds) => Frames(Maths.RoundToInt(seconds * Clock.FramesPerSecond));

    /// <summary>Plays on until something is true, calling <paramref name="eachFrame"/> meanwhile.</summary>
    public Playthrough Until(
        Func<bool> condition,
        float within = 15f,
        Action? eachFrame = null,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        World.MakeCurrent();
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= within * Clock.FramesPerSecond)
                throw Failure($"Still waiting after {within} s for {awaited}.");
            eachFrame?.Invoke();
            Frames();
        }

        return this;
    }

    /// <summary>Leaves a picture if pictures were asked for. It changes nothing in the game.</summary>
    public Playthrough Picture(string name)
    {
        darkroom?.Save(name, darkroom.Shoot(World));
        return this;
    }

    /// <summary>What the player sees now, drawn in a window. Without one asked for, it opens its own.</summary>
    public Texture Look() => (darkroom ?? (lookout ??= new Darkroom(folder: ""))).Shoot(World);

    /// <summary>Plays on for <paramref name="frames"/> times <paramref name="apart"/> seconds, leaving one sheet of pictures.</summary>
    /// <param name="view">Where each picture is taken from and what it looks at, instead of the player's view, which is put back after.</param>
    /// <param name="watch">Called after each wait, pictures or none.</param>
    public Playthrough Strip(
        string name, int frames = 8, float apart = 0.15f, Func<(Vector3 From, Vector3 At)>? view = null, Action? watch = null)
    {
        List<(string, Texture)> cells = [];
        for (int frame = 0; frame < frames; frame++)
        {
            if (darkroom is not null)
                cells.Add((FormattableString.Invariant($"{frame * apart:0.00} s"), ShootFrom(view)));
            Wait(apart);
            watch?.Invoke();
        }

        darkroom?.SaveSheet(name, cells, columns: 4, aspect: 1.2f);
        return this;
    }

    private Texture ShootFrom(Func<(Vector3 From, Vector3 At)>? view)
    {
        if (view is null)
            return darkroom!.Shoot(World);
        var (position, rotation) = (Eye.Position, Eye.Rotation);
        var (from, at) = view();
        Eye.SetPose(from, Quaternion.Facing(at - from));
        var picture = darkroom!.Shoot(World);
        Eye.SetPose(position, rotation);
        return picture;
    }

    public void Dispose()
    {
        World.Dispose();
        darkroom?.Dispose();
        lookout?.Dispose();
        ThrowIfErrors();
    }

    private void Begin(Platform platform)
    {
        World = new World(platform, seed) { ScreenSize = Darkroom.AskedSize };
        SoundSystem.Current.Started += clip => Heard.Add(clip.Name);
        Services = LocalServices.Install(settings);
        Services.Journal.Recorded += call => Sent.Add(call.ToString());
        start();
        Frames();
    }

    private void ThrowIfErrors()
    {
        if (Log.HasErrors)
            throw new PlayException(string.Join('\n', Log.TakeErrors().Distinct().Take(3)));
    }

    private PlayException Failure(string message)
    {
        Picture("failure");
        return new PlayException(message);
    }
}

/// <summary>The game did not do what a scenario needed.</summary>
public sealed class PlayException(string message) : Exception(message);

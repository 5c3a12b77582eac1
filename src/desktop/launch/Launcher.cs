using System.Runtime.InteropServices;

namespace Breakwater.Desktop;

/// <summary>Puts the real machine under a world and plays it until the window closes.</summary>
public static class Launcher
{
    /// <returns>Whether the game's last saves reached the disk, and the log all its lines; why not has been said.</returns>
    public static bool Play(Options options)
    {
        using PosixSignalRegistration? sizeLimit = CatchTheFileSizeLimit();
        ServiceSettings services = options.ServicesFile is null
            ? ServiceSettings.ForThisMachine()
            : ServiceSettings.Load(options.ServicesFile);
        DataHome home = DataHome.Claim(options.DataFolder);
        using (home)
        {
            try
            {
                Play(options, services, home);
            }
            catch (LaunchException problem)
            {
                home.Log.Keep(LogLevel.Error, problem.Message);
                throw;
            }
            catch (Exception error)
            {
                // Catching is also what lets the world close in order and write its last saves.
                home.Log.Write(LogLevel.Error, error.ToString());
                var stop = new LaunchException($"{GameInfo.Title} had to stop. The log is in {options.DataFolder}.");
                home.Log.Keep(LogLevel.Error, stop.Message);
                throw stop;
            }
        }

        return home.HasSavedAll && !home.Log.HasLostLines;
    }

    private static void Play(Options options, ServiceSettings services, DataHome home)
    {
        Boot.PrepareInBackground();
        using GameWindow window = OpenWindow(options);
        using var speakers = Speakers.Open(home.Log);
        var platform = new Platform
        {
            IsDevelopment = options.IsDevelopment,
            Storage = home.Storage,
            WallClock = new SystemClock(),
            Device = services.Device,
            Opener = new BrowserOpener(home.Log),
        };

        long seed = options.Seed ?? Random.Shared.Next();
        using var world = new World(platform, seed);
        Log.Info($"Starting with seed {seed}.");
        var standIns = LocalServices.Install(services);
        if (options.ServicesFile is { } file)
            standIns.FollowReachability(file);
        SoundSystem.Current.Mixer = speakers?.Mixer;
        if (speakers is not null)
            SoundLibrary.PrepareInBackground();

        // Ctrl+C and a polite kill close the game as its window would, with everything saved.
        App app = App.Current;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);

        window.Poll(world);
        Boot.Start();
        new GameLoop(world, window).Run();

        void QuitInstead(PosixSignalContext signal)
        {
            signal.Cancel = !app.QuitRequested;
            app.Quit();
        }
    }

    /// <summary>
    /// Past a limit on the size of files (as a shell's <c>ulimit -f</c> sets it) the system would end the game at once, with all that
    /// it had not saved yet. Caught, the write fails instead, and is told and tried again as any failed save.
    /// </summary>
    private static PosixSignalRegistration? CatchTheFileSizeLimit()
    {
        // SIGXFSZ, the same on Linux and macOS; Windows has no such signal.
        const int FileTooLarge = 25;
        return OperatingSystem.IsWindows()
            ? null
            : PosixSignalRegistration.Create((PosixSignal)FileTooLarge, signal => signal.Cancel = true);
    }

    private static GameWindow OpenWindow(Options options)
    {
        try
        {
            return GameWindow.Open(options.Size.Width, options.Size.Height, waitForDisplay: true);
        }
        catch (DisplayException problem)
        {
            throw new LaunchException(problem.Message);
        }
    }
}

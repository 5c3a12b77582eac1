namespace Breakwater.Tests;

/// <summary>The real program in a real window, worked by real key and mouse events.</summary>
public sealed class RealWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("breakwater").FullName;
    private readonly VirtualDesktop desktop = new();

    public void Dispose()
    {
        desktop.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void APlayerConsentsPassesTheMenuSeesTheCityAndLeaves()
    {
        Dictionary<string, Vector2> where = Rehearse();
        using var game = RealProcess.Game(
            desktop.Display, "--data", folder, "--seed", "1", "--size", $"{VirtualDesktop.Size.X}x{VirtualDesktop.Size.Y}");

        Await(game, "the consent panel", () => IsPaper(desktop.Photograph(), where["Consent"]));
        Assert.NotEmpty(desktop.Do($"search --name ^{GameInfo.Title}$"));
        desktop.Do("mousemove 5 5");
        Await(game, "the menu", () => HasLoaded("Menu"), meanwhile: () => desktop.Do("key Return"));

        // Nothing tells when a panel has finished opening, so the three clicks are repeated until they have all gone home.
        Await(game, "the city", () =>
            HasLoaded("Game"), meanwhile: () => Array.ForEach(["Play", "Cards/Day", "Choose"], name => desktop.Click(where[name])));
        Await(game, "a view of the city", () => Colours(desktop.Photograph()) > 300);
        Await(game, "the pause menu", () =>
            IsPaper(desktop.Photograph(), where["Pause"]), meanwhile: () => desktop.Do("key Escape sleep 1"));

        using (var signal = new RealProcess("", "sh", "-c", $"kill {game.Id}"))
            signal.WaitForExit();
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("ERROR", game.Errors);
        Assert.Equal("Yes", new Storage(new DiskFolder(folder), new MemoryLog()).Preferences.GetString("PPAccepted"));
    }

    /// <summary>The data folder is gone for good while playing, so that the last saves fail: said once, and told by the exit.</summary>
    [Fact]
    public void AGameWhoseLastSavesFailSaysSoAndEndsInFailure()
    {
        string data = Path.Combine(folder, "Breakwater");
        using var game = RealProcess.Game(desktop.Display, "--data", data, "--seed", "1");
        Await(game, "the first frames", () => File.Exists(Path.Combine(data, Journal.FileName)));

        // A file where the folder was, so that it cannot be made again; the game may make it again meanwhile, and then it goes again.
        Await(game, "the folder gone", () => Record.Exception(() =>
        {
            Directory.Delete(data, recursive: true);
            File.WriteAllBytes(data, []);
        }) is null);
        using (var signal = new RealProcess("", "sh", "-c", $"kill {game.Id}"))
            signal.WaitForExit();

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("cannot be made again", Assert.Single(game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>
    /// Someone else's main copy of the preferences, which the game can neither replace nor set aside, while the last good copy takes
    /// every save: nothing is lost, so the game says what failed once, as a warning, and ends well.
    /// </summary>
    [AsRootFact]
    public void AGameThatCanSaveOnlyItsLastGoodCopyLosesNothingAndEndsWell()
    {
        var saved = new Storage(new DiskFolder(folder), new MemoryLog()).Preferences;
        saved.SetInt("Spins", 10);
        saved.Finish();
        string main = Path.Combine(folder, "preferences.json");
        DamagedDataScenarios.Folder.MakeImmovableAt(main);
        try
        {
            using var game = RealProcess.Game(desktop.Display, "--data", folder, "--seed", "1");
            Await(game, "the first frames", () => File.Exists(Path.Combine(folder, Journal.FileName)));
            using (var signal = new RealProcess("", "sh", "-c", $"kill {game.Id}"))
                signal.WaitForExit();

            Assert.Equal(0, game.WaitForExit());
            Assert.Equal("", game.Errors);
        }
        finally
        {
            DamagedDataScenarios.Folder.MakeMovableAt(main);
        }

        string[] lines = File.ReadAllLines(Path.Combine(folder, "breakwater.log"));
        string told = Assert.Single(lines, line => line.Contains("could not be saved", StringComparison.Ordinal));
        Assert.StartsWith("WARNING preferences.json could not be saved: it can be neither replaced nor set aside", told);
        // Each start counts one more spin, and the next start takes it from the last good copy, whose save is numbered higher.
        var next = new Storage(new DiskFolder(folder), new MemoryLog()).Preferences;
        Assert.True(next.Finish());
        Assert.Equal(11, next.GetInt("Spins"));
    }

    /// <summary>
    /// A limit on the size of files, as a shell's <c>ulimit -f</c> sets it, where the system would end the game at the first write
    /// past it: the icons, which are larger, fail to be saved as on a full disk, and the game plays on and ends well. Without the
    /// double mapping of code switched off, the runtime itself cannot start under such a limit.
    /// </summary>
    [Fact]
    public void AFileSizeLimitFailsTheLargeSavesAndNotTheGame()
    {
        const string Limited = "ulimit -f 8; export DOTNET_EnableWriteXorExecute=0; exec dotnet \"$0\" --data \"$1\" --seed 1";
        string log = Path.Combine(folder, "breakwater.log");
        using var game = new RealProcess(desktop.Display, "sh", "-c", Limited, RealProcess.GamePath, folder);
        Await(game, "a save refused for its size", () =>
            File.Exists(log) && File.ReadAllText(log).Contains("the system allows no file so large", StringComparison.Ordinal));
        using (var signal = new RealProcess("", "sh", "-c", $"kill {game.Id}"))
            signal.WaitForExit();

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal("", game.Errors);
        Assert.DoesNotContain(File.ReadAllLines(log), line => line.StartsWith("ERROR", StringComparison.Ordinal) || line.StartsWith(' '));
        Assert.True(new Storage(new DiskFolder(folder), new MemoryLog()).Preferences.Has("VersionKey"));
    }

    private static bool IsPaper(Texture screen, Vector2 point) =>
        screen.PixelAt((int)point.X, screen.Height - (int)point.Y) is { R: > 0.95f, G: > 0.9f, B: > 0.8f };

    private static int Colours(Texture screen) =>
        screen.Pixels.ToArray().Chunk(4).Select(pixel => (pixel[0] / 16, pixel[1] / 16, pixel[2] / 16)).Distinct().Count();

    private static void Await(RealProcess game, string what, Func<bool> condition, Action? meanwhile = null)
    {
        var clock = new SystemClock();
        while (!condition())
        {
            Assert.False(game.HasExited, $"The game ended before {what}.");
            Assert.True(clock.Elapsed < RealProcess.Patience.TotalSeconds, $"Never saw {what}.");
            meanwhile?.Invoke();
            Thread.Sleep(200);
        }
    }

    /// <summary>The benchmark's verdict depends on the machine, and the intro and the daily bonus would stand in the way.</summary>
    private static void SkipTheFormalities(DateTime now)
    {
        BaseProfile.PerformanceDetected = true;
        TimeLineEvent.PrefReset();
        BaseProfile.StoreValue(now.ToFileTimeUtc(), "BonusReceiving");
    }

    /// <summary>Prepares the data folder, and plays the same way without a window to learn where things are on the screen.</summary>
    private Dictionary<string, Vector2> Rehearse()
    {
        using (new TestWorld(platform: new Platform { Files = new DiskFolder(folder) }))
        {
            SkipTheFormalities(DateTime.UtcNow);
            BaseProfile.StoreValue(QualityLvls.Low, nameof(SystemSettingsList.QualityLevel));
        }

        using var play = new Playthrough(() =>
        {
            World.Current.ScreenSize = VirtualDesktop.Size;
            SkipTheFormalities(Calendar.UtcNow);
            Boot.Start();
        });
        Dictionary<string, Vector2> where = [];
        where["Consent"] = LeftMargin(play.Wait(1f).Widget("Consent"));
        play.Press(Key.Enter).UntilMenu();
        foreach (string name in new[] { "Play", "Cards/Day", "Choose" })
        {
            where[name] = play.Wait(0.5f).Widget(name).ScreenRect.Center;
            play.Click(name);
        }

        play.UntilCity().Press(Key.Escape).Wait(1f);
        where["Pause"] = LeftMargin(play.Widget("Tiles").Object.Parent!.Parent!.Require<Widget>());
        return where;

        static Vector2 LeftMargin(Widget panel) => new(panel.ScreenRect.X + 7f, panel.ScreenRect.Center.Y);
    }

    private bool HasLoaded(string scene) =>
        new DiskFolder(folder).ReadText(Journal.FileName)?.Contains($"\"{scene}\",\"-2\"", StringComparison.Ordinal) == true;
}

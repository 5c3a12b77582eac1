using System.Text.RegularExpressions;

namespace Breakwater.Tests;

/// <summary>The real program, given things that it cannot work with.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("breakwater").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--fullscreen", "Unknown option --fullscreen")]
    [InlineData("--size 12", "--size needs")]
    [InlineData("--seed", "--seed needs")]
    [InlineData("--data {0}/bad.json/saves", "Cannot use the data folder")]
    [InlineData("--services {0}/absent.json", "Cannot read the services file")]
    [InlineData("--services {0}/bad.json", "$.max.outcomes.Rewarded[0]")]
    [InlineData("--services {0}/pipe.json", "pipe.json is not a regular file")]
    [InlineData("--services /dev/zero", "/dev/zero is not a regular file")]
    [InlineData("--services {0}/huge.json", "huge.json is larger than 1 MB")]
    [InlineData("--dev", "display")]
    public void ABadStartEndsWithOneClearLine(string options, string expected)
    {
        File.WriteAllText(Path.Combine(folder, "bad.json"), """{ "max": { "outcomes": { "Rewarded": ["Sometimes"] } } }""");
        ServicesFileTests.MakePipe(Path.Combine(folder, "pipe.json"));
        using (FileStream huge = File.Create(Path.Combine(folder, "huge.json")))
            huge.SetLength(ServiceSettings.LargestFile + 1);
        AssertRefused(display: "", expected, options.Split(' ').Select(option => option.Replace("{0}", folder, StringComparison.Ordinal)));
    }

    [Fact]
    public void ADisplayWithoutOpenGlIsRefused()
    {
        using var desktop = new VirtualDesktop("-extension", "GLX");
        AssertRefused(desktop.Display, "OpenGL 3.3");
        Assert.StartsWith("ERROR The graphics driver", File.ReadAllText(Path.Combine(folder, "breakwater.log")));
    }

    [Fact]
    public void AnErrorTakesOneLineOfStandardErrorAndAllOfTheLog()
    {
        var errors = new StringWriter();
        using (var log = new FileLog(Path.Combine(folder, "game.log"), errors))
        {
            log.Write(LogLevel.Warning, "Quiet.");
            log.Write(LogLevel.Error, "Broken.\n   at Somewhere()");
            log.Keep(LogLevel.Error, "Said elsewhere.");
        }

        Assert.Equal("ERROR Broken.\n", errors.ToString().ReplaceLineEndings("\n"));
        Assert.Equal(
            "WARNING Quiet.\nERROR Broken.\n   at Somewhere()\nERROR Said elsewhere.\n", File.ReadAllText(Path.Combine(folder, "game.log")));
    }

    [Fact]
    public void ASecondCopyOnOneDataFolderSaysSoAndLeaves()
    {
        using var first = DataHome.Claim(folder);
        AssertRefused(display: "", "already running");
    }

    /// <summary>
    /// A copy of the folder put back while the game runs, lock file and all, with the times kept as a restore keeps them, is not the
    /// game's any more: another copy may start on it, and the first then saves nothing into it, so that two never write the same saves.
    /// </summary>
    [Fact]
    public void ACopyPutBackUnderARunningGameIsNoLongerItsOwn()
    {
        string kept = Path.Combine(Directory.CreateTempSubdirectory("breakwater").FullName, "kept");
        using var first = DataHome.Claim(folder);
        first.Preferences.SetInt("Money", 550);
        Assert.True(first.Preferences.Finish());
        Run("cp", "-a", folder, kept);
        Directory.Delete(folder, recursive: true);
        Run("cp", "-a", kept, folder);
        Directory.Delete(Path.GetDirectoryName(kept)!, recursive: true);

        using var second = DataHome.Claim(folder);
        first.Preferences.SetInt("Money", 50);
        Assert.False(first.Preferences.Finish());
        var found = new MemoryFolder();
        found.Write("preferences.json", File.ReadAllBytes(Path.Combine(folder, "preferences.json")));
        Assert.Equal(550, new Storage(found, new MemoryLog()).Preferences.GetInt("Money"));
        second.Preferences.SetInt("Money", 600);
        Assert.True(second.Preferences.Finish());
    }

    /// <summary>
    /// A lock that cannot be had for any other reason than another copy's hold says that reason: here the data folder is on a disk that
    /// has become read-only, with no lock in it yet, or with one left by an earlier start. That one is refused too, as the lock is held
    /// on a file open for writing: a network disk grants a lock for one process alone only on such a file.
    /// </summary>
    [AsRootFact]
    public void ALockRefusedForAnotherReasonSaysThatReason()
    {
        string earlier = Directory.CreateDirectory(Path.Combine(folder, "earlier")).FullName;
        File.WriteAllText(Path.Combine(earlier, "running.lock"), "");
        Run("mount", "--bind", folder, folder);
        try
        {
            Run("mount", "-o", "remount,ro,bind", folder);
            AssertRefused(display: "", "running.lock cannot be opened: the disk is read-only.");
            AssertRefused(display: "", "running.lock cannot be opened: the disk is read-only.", "--data", earlier);
        }
        finally
        {
            Run("umount", folder);
        }
    }

    /// <summary>
    /// A lock file left by an earlier start, which the system refuses to lock, for another copy's hold or for another reason: each is
    /// said as it is. The first lock that the program asks for is then the folder's, and the system's answer to it is the one given.
    /// </summary>
    [Theory]
    [InlineData("EAGAIN", "ERROR Another copy of Breakwater is already running on ")]
    [InlineData("ENOLCK", "running.lock cannot be opened: the system refused it (No locks available).")]
    public void ALockRefusedAfterItsFileIsMadeSaysWhy(string refusal, string expected)
    {
        File.WriteAllText(Path.Combine(folder, "running.lock"), "");
        string[] refusing = ["-f", "-qq", "-o", "/dev/null", "-e", "trace=flock", "-e", $"inject=flock:error={refusal}:when=1"];
        using var game = new RealProcess("", "strace", [.. refusing, "dotnet", RealProcess.GamePath, "--data", folder]);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(expected, Assert.Single(game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>A byte that is not UTF-8 would be read as another character, naming another folder: the folder given, or none.</summary>
    [Fact]
    public void ADataFolderWhoseNameIsNotTextIsRefused()
    {
        string odd = $"\"$(printf '{folder}/odd\\377')\"";
        using var game = new RealProcess("", "sh", "-c", $"exec dotnet \"$0\" --data {odd}", RealProcess.GamePath);

        Assert.Equal(1, game.WaitForExit());
        string line = Assert.Single(game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("ERROR Cannot use the data folder", line);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    /// <summary>
    /// A folder at the lock's name, in a data folder that cannot be changed, so that it can be set aside no more than a new lock made:
    /// the true reason in plain words, with neither the system's wording nor a path.
    /// </summary>
    [AsRootFact]
    public void ALockThatCannotBeMadeSaysWhy()
    {
        Directory.CreateDirectory(Path.Combine(folder, "running.lock"));
        DamagedDataScenarios.Folder.MakeImmovableAt(folder);
        try
        {
            AssertRefused(
                display: "",
                "running.lock cannot be opened: it is a folder, and cannot be set aside (the system does not allow it).");
        }
        finally
        {
            DamagedDataScenarios.Folder.MakeMovableAt(folder);
        }
    }

    /// <summary>The lines of a start, which may tell where a damaged file was set aside, outlive the next start.</summary>
    [Fact]
    public void TheLastStartsLogIsKeptBesideTheNewOne()
    {
        string log = Path.Combine(folder, "breakwater.log"), last = Path.Combine(folder, "breakwater.previous.log");
        Directory.CreateDirectory(log);
        using (DataHome.Claim(folder))
        {
            // The folder at the log's name is set aside, which the new log tells.
        }

        using (DataHome home = DataHome.Claim(folder))
            home.Log.Write(LogLevel.Info, "The second start.");
        Assert.Contains("breakwater.log cannot be used (it is a folder) and has been set aside", File.ReadAllText(last));
        Assert.Equal("INFO The second start.\n", File.ReadAllText(log));

        using (DataHome.Claim(folder))
            Assert.Equal("INFO The second start.\n", File.ReadAllText(last));
        Assert.Equal("", File.ReadAllText(log));
    }

    /// <summary>
    /// A limit on the size of files, which the runtime reports as an ArgumentOutOfRangeException, costs the log its lines and not the
    /// game: told once as it begins and once at the end, with no stack trace. Without the double mapping of code switched off, the
    /// runtime itself cannot start under such a limit.
    /// </summary>
    [Fact]
    public void ALogThatTheSystemStopsGrowingCostsOnlyItsLines()
    {
        const string Limited = "trap '' XFSZ; ulimit -f 16; export DOTNET_EnableWriteXorExecute=0; exec dotnet \"$0\" \"$1\" \"$2\"";
        using var filler = new RealProcess("", "sh", "-c", Limited, RealProcess.ToolPath, LogFiller.Command, folder);

        Assert.Equal(0, filler.WaitForExit());
        string log = Regex.Escape(Path.Combine(folder, "breakwater.log"));
        string[] lines = filler.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.Matches($"^WARNING The log {log} cannot be written: .+\\. Its lines are lost\\.$", lines[0]);
        Assert.Matches($"^ERROR [0-9]+ lines of the log {log} were lost: .+\\.$", lines[1]);
    }

    [Fact]
    public void KillingTheGameWhileItSavesNeverTearsThePreferences()
    {
        var moments = new RandomStream(1);
        for (int kill = 0; kill < 15; kill++)
        {
            int saved;
            using (var storm = RealProcess.Tool("keep-saving", folder))
            {
                saved = int.Parse(storm.Output.ReadLine()!, System.Globalization.CultureInfo.InvariantCulture);
                Thread.Sleep(moments.Range(0, 60));
            }

            var log = new MemoryLog();
            var found = new Storage(new DiskFolder(folder), log).Preferences;
            Assert.Empty(log.Messages);
            Assert.Equal(SaveStorm.KeyCount, found.Keys.Count);
            Assert.InRange(Assert.Single(found.Keys.Select(key => found.GetInt(key)).Distinct()), saved, int.MaxValue);
        }
    }

    /// <summary>
    /// Until the folder's own record of its names is on the disk, a power cut may undo a save's move into place, and so a save that
    /// the game counted as done: every move is followed at once by a flush of the folder, opened so that no program that the game
    /// starts inherits it, as the calls of a game that saves show it. Each thread is traced apart, so that none of its calls is split.
    /// </summary>
    [Fact]
    public void EverySaveFlushesTheFolderAfterItsMove()
    {
        string traces = Directory.CreateTempSubdirectory("breakwater").FullName;
        string[] calls = ["-ff", "-qq", "-e", "trace=/^rename,openat,fsync", "-o", Path.Combine(traces, "calls")];
        using (var storm = new RealProcess("", "strace", [.. calls, "dotnet", RealProcess.ToolPath, "keep-saving", folder]))
            Assert.NotNull(storm.Output.ReadLine());

        // A move is "rename(\"<name>.tmp\", ...) = 0", or its like where there is no plain rename; it must be followed by
        // "openat(AT_FDCWD, \"<folder>\", O_RDONLY|O_CLOEXEC) = 9" and "fsync(9) = 0". The kill may cut a thread short after its last.
        var move = new Regex("^rename[a-z0-9]*\\((AT_FDCWD, )?\"[^\"]+\\.tmp\", .*\\) = 0$");
        var opensFolder = new Regex($"^openat\\(AT_FDCWD, \"{Regex.Escape(folder)}\", O_RDONLY\\|O_CLOEXEC\\) = ([0-9]+)$");
        List<string> moves = [];
        foreach (string trace in Directory.GetFiles(traces))
        {
            string[] thread =
                [.. File.ReadLines(trace).Where(line => line.Length > 0 && char.IsLetter(line[0])).Select(line => Regex.Replace(line, " +", " "))];
            foreach (int moved in thread.Index().Where(call => move.IsMatch(call.Item)).Select(call => call.Index))
            {
                string[] after = thread[(moved + 1)..Math.Min(moved + 3, thread.Length)];
                Match opened = after.Length > 0 ? opensFolder.Match(after[0]) : Match.Empty;
                bool flushed = opened.Success && after.Length == 2 && after[1] == $"fsync({opened.Groups[1].Value}) = 0";

                // Cut short by the kill: nothing follows, or only the folder's opening.
                if (after.Length == 2 || after.Length == 1 && !opened.Success)
                    moves.Add(flushed ? "flushed" : string.Join(" then ", [thread[moved], .. after]));
            }
        }

        Directory.Delete(traces, recursive: true);
        Assert.NotEmpty(moves);
        Assert.All(moves, call => Assert.Equal("flushed", call));
    }

    /// <summary>The long form is <c>./bench.sh kills</c>.</summary>
    [Fact]
    public void KillingTheGameInMidPlayCostsNoStartAndNoSavedState()
    {
        KillSeries.Outcome outcome = KillSeries.Run(folder, kills: 3, seed: 1, RealProcess.ToolPath);

        // Each fault in full, as it says what was lost.
        Assert.True(outcome.Faults.Count == 0, string.Join('\n', outcome.Faults));
    }

    private static void Run(string command, params string[] arguments)
    {
        using var running = new RealProcess("", command, arguments);
        Assert.Equal(0, running.WaitForExit());
    }

    private void AssertRefused(string display, string expected, params IEnumerable<string> options)
    {
        using var game = RealProcess.Game(display, ["--data", folder, .. options]);

        Assert.Equal(1, game.WaitForExit());
        string line = Assert.Single(game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("ERROR ", line);
        Assert.Contains(expected, line);
    }
}

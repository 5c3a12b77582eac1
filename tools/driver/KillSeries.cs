using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Breakwater.Tools;

/// <summary>
/// Starts the game again and again over one data folder, lets it play at random and kills it at a random moment. Every start after a
/// kill must reach the city with no error and without setting a damaged file aside, and every file must be as it was last written or
/// as it was being written. So that this cannot hold merely because nothing is ever written, each life first adds to the player's money
/// and sees that sum saved before it may be killed, and the next life must find the money that the last save before the kill wrote.
/// </summary>
public static class KillSeries
{
    public const string Command = "keep-playing";

    private const string PreferencesFile = "preferences.json";

    /// <summary>What each life adds to the money before it may be killed. Enough for the wallet to count it as worth saving.</summary>
    private const int Earnings = 1000;

    /// <summary>Real seconds that a killed game plays at the most before it dies.</summary>
    private const int LongestLife = 4;

    /// <summary>Only there to turn a hang into a failure.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Only there to turn a lost save into a failure: the game stands still meanwhile, so all it has to do is write one small file.
    /// Shorter than <see cref="Patience"/>, so that a life says so itself.
    /// </summary>
    private static readonly TimeSpan SavePatience = TimeSpan.FromMinutes(1);

    /// <param name="LostChanges">
    /// Lives whose added money never reached the disk, and starts that did not find the money that the last save had written.
    /// </param>
    public sealed record Outcome(
        int Kills, int FailedStarts, int Errors, int DamagedFiles, int TornFiles, int LostChanges, IReadOnlyList<string> Faults);

    /// <param name="tool">The tools' program, which plays each life.</param>
    public static Outcome Run(string folder, int kills, long seed, string tool)
    {
        var moments = new RandomStream(seed);
        Dictionary<string, string> onDisk = [];
        HashSet<string> logs = [];
        List<string> faults = [];
        int failedStarts = 0, errors = 0, damaged = 0, torn = 0, lost = 0;
        string left = MoneyIn(ReadIfThere(Path.Combine(folder, PreferencesFile)));
        for (int kill = 0; kill < kills; kill++)
        {
            Life life = Life.Start(tool, folder, seed + kill, onDisk, logs);
            if (!life.Started.Wait(Patience) || !life.Started.Result)
            {
                failedStarts++;
                faults.Add($"life {kill} did not reach the city: {life.LastWords}");
            }
            else
            {
                if (life.Found != left)
                {
                    lost++;
                    faults.Add($"life {kill} found {PlayerInfoManager.MoneyKey} {life.Found}, but the last save before the kill wrote {left}");
                }

                if (life.Saved.Wait(Patience) && life.Saved.Result)
                {
                    Thread.Sleep(moments.Range(0, LongestLife * 1000));
                }
                else
                {
                    lost++;
                    faults.Add($"life {kill} lost the money it was given before its kill: {life.Unsaved ?? life.LastWords}");
                }
            }

            life.Kill();
            errors += life.Failures.Count;
            faults.AddRange(life.Failures.Select(failure => $"life {kill}: {failure}"));
            damaged += life.Warnings.Count;
            faults.AddRange(life.Warnings.Select(warning => $"life {kill} found: {warning}"));
            foreach ((string name, HashSet<string> allowed) in life.AllowedStates)
            {
                string found = AnnouncingFolder.Digest(ReadIfThere(Path.Combine(folder, name)));
                onDisk[name] = found;
                if (allowed.Contains(found))
                    continue;
                torn++;
                faults.Add($"after life {kill}, {name} is in a state that was never written");
            }

            left = MoneyIn(ReadIfThere(Path.Combine(folder, PreferencesFile)));
        }

        return new Outcome(kills, failedStarts, errors, damaged, torn, lost, faults);
    }

    /// <summary>The money kept in a preferences file, as the game reads it back, or <see cref="AnnouncingFolder.Missing"/>.</summary>
    private static string MoneyIn(byte[]? preferences)
    {
        if (preferences is null)
            return AnnouncingFolder.Missing;
        try
        {
            using var document = JsonDocument.Parse(preferences);
            return document.RootElement.TryGetProperty(PlayerInfoManager.MoneyKey, out JsonElement money) && money.TryGetInt32(out int sum)
                ? Figure(sum)
                : AnnouncingFolder.Missing;
        }
        catch (JsonException)
        {
            return AnnouncingFolder.Missing;
        }
    }

    private static string Figure(int sum) => sum.ToString(CultureInfo.InvariantCulture);

    /// <summary>One run of the game, from its start to its kill, as told by its output.</summary>
    private sealed class Life
    {
        private readonly Process process;
        private readonly TaskCompletionSource<bool> started = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly TaskCompletionSource<bool> saved = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly Dictionary<string, (string Written, string? Writing)> files = [];
        private readonly HashSet<string> logs;
        private readonly Task reading;
        private string lastLine = "";

        private Life(Process process, Dictionary<string, string> onDisk, HashSet<string> logs)
        {
            (this.process, this.logs) = (process, logs);
            foreach ((string name, string digest) in onDisk)
                files[name] = (digest, null);
            reading = Task.Run(Read);
        }

        public Task<bool> Started => started.Task;

        /// <summary>Whether the money that the life was given reached the disk; it plays on only after that.</summary>
        public Task<bool> Saved => saved.Task;

        /// <summary>The money that the life found when it started.</summary>
        public string Found { get; private set; } = "";

        /// <summary>What the life said when its money did not reach the disk.</summary>
        public string? Unsaved { get; private set; }
        public List<string> Warnings { get; } = [];
        public List<string> Failures { get; } = [];
        public string LastWords => lastLine;

        public IEnumerable<(string Name, HashSet<string> Allowed)> AllowedStates =>
            files.Where(file => !logs.Contains(file.Key))
                .Select(file => (file.Key, new HashSet<string> { file.Value.Written, file.Value.Writing ?? file.Value.Written }));

        public static Life Start(string tool, string folder, long seed, Dictionary<string, string> onDisk, HashSet<string> logs)
        {
            var start = new ProcessStartInfo("dotnet", [tool, Command, folder, $"{seed}"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.Environment["DISPLAY"] = "";
            return new Life(Process.Start(start)!, onDisk, logs);
        }

        public void Kill()
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
            reading.Wait();
            started.TrySetResult(false);
            saved.TrySetResult(false);
            process.Dispose();
        }

        private void Read()
        {
            _ = process.StandardError.ReadToEndAsync();
            while (process.StandardOutput.ReadLine() is { } line)
            {
                lastLine = line;
                string[] words = line.Split(' ', 3);
                switch (words[0])
                {
                    case "found":
                        Found = words[2];
                        break;
                    case "playing":
                        started.TrySetResult(true);
                        break;
                    case "saved":
                        saved.TrySetResult(true);
                        break;
                    case "unsaved":
                        Unsaved = line;
                        saved.TrySetResult(false);
                        break;
                    case "warning":
                        Warnings.Add(line);
                        break;
                    case "failed":
                        Failures.Add(line);
                        break;
                    case AnnouncingFolder.Writing:
                        files[words[1]] = (Written(words[1]), words[2]);
                        break;
                    case AnnouncingFolder.Wrote:
                        files[words[1]] = (words[2], null);
                        break;
                    case AnnouncingFolder.Appending:
                        logs.Add(words[1]);
                        break;
                }
            }

            started.TrySetResult(false);
            saved.TrySetResult(false);
        }

        private string Written(string name) => files.TryGetValue(name, out var state) ? state.Written : AnnouncingFolder.Missing;
    }

    private static byte[]? ReadIfThere(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>The other side: plays one life over the folder until it is killed.</summary>
    public static int KeepPlaying(string folder, long seed)
    {
        var log = new MemoryLog();
        var files = new AnnouncingFolder(new DiskFolder(folder), Console.Out);
        var platform = new Platform { Files = files, Log = log };
        // Read at once, so that what the last life left behind is judged before anything new is written.
        Preferences found = platform.Preferences;
        foreach (string warning in log.Warnings)
            Console.WriteLine($"warning {warning}");
        string money = found.Has(PlayerInfoManager.MoneyKey) ? Figure(found.GetInt(PlayerInfoManager.MoneyKey)) : AnnouncingFolder.Missing;
        Console.WriteLine($"found {PlayerInfoManager.MoneyKey} {money}");
        try
        {
            using var player = new RandomPlayer(seed, platform);
            Console.WriteLine("playing");
            string sum = EarnAndCommit(player.Play);
            Console.WriteLine(WaitForTheDisk(files, sum)
                ? $"saved {PlayerInfoManager.MoneyKey} {sum}"
                : $"unsaved {PlayerInfoManager.MoneyKey} {sum}: no save had written it {SavePatience.TotalSeconds:0} s later");
            // Far longer than any life lasts, in case nobody comes to kill it.
            player.PlayFor(LongestLife * 60f);
            return 0;
        }
        catch (Exception failure) when (failure is PlayException or StuckException)
        {
            Console.WriteLine($"failed {failure.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    /// <summary>
    /// Adds to the player's money and its plain mirror, as a reward does, and plays the frame at whose end that is committed. Answers
    /// the sum as committed.
    /// </summary>
    private static string EarnAndCommit(Playthrough play)
    {
        play.World.MakeCurrent();
        int before = Preferences.Current.GetInt(PlayerInfoManager.MoneyKey);
        // Always a new sum, so that a file that is never written again cannot pass for one that holds it.
        int sum = before <= PlayerInfoManager.MoneyMaxValue - Earnings ? before + Earnings : Earnings;
        PlayerInfoManager.Money = sum;
        Preferences.Current.SetInt(PlayerInfoManager.MoneyKey, sum);
        play.Frames(1);
        return Figure(Preferences.Current.GetInt(PlayerInfoManager.MoneyKey));
    }

    /// <summary>Holds the game still until the preferences file holds the money that was committed.</summary>
    private static bool WaitForTheDisk(AnnouncingFolder files, string committed)
    {
        var gate = new object();
        int changes = 0;
        void Notice(string name)
        {
            if (name != PreferencesFile)
                return;
            lock (gate)
            {
                changes++;
                Monitor.PulseAll(gate);
            }
        }

        files.Changed += Notice;
        try
        {
            while (true)
            {
                int seen;
                lock (gate)
                    seen = changes;
                if (MoneyIn(files.Read(PreferencesFile)) == committed)
                    return true;
                lock (gate)
                {
                    if (changes == seen && !Monitor.Wait(gate, SavePatience))
                        return false;
                }
            }
        }
        finally
        {
            files.Changed -= Notice;
        }
    }
}

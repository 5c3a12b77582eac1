using System.Diagnostics;

namespace Breakwater.Tools;

/// <summary>
/// Starts the game again and again over one data folder, lets it play at random and kills it at a random moment. Every start after a
/// kill must reach the city with no error and without setting a damaged file aside, and every file must be as it was last written or
/// as it was being written.
/// </summary>
public static class KillSeries
{
    public const string Command = "keep-playing";

    /// <summary>Real seconds that a killed game plays at the most before it dies.</summary>
    private const int LongestLife = 4;

    /// <summary>Only there to turn a hang into a failure.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public sealed record Outcome(int Kills, int FailedStarts, int Errors, int DamagedFiles, int TornFiles, IReadOnlyList<string> Faults);

    /// <param name="tool">The tools' program, which plays each life.</param>
    public static Outcome Run(string folder, int kills, long seed, string tool)
    {
        var moments = new RandomStream(seed);
        Dictionary<string, string> onDisk = [];
        HashSet<string> logs = [];
        List<string> faults = [];
        int failedStarts = 0, errors = 0, damaged = 0, torn = 0;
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
                Thread.Sleep(moments.Range(0, LongestLife * 1000));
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
        }

        return new Outcome(kills, failedStarts, errors, damaged, torn, faults);
    }

    /// <summary>One run of the game, from its start to its kill, as told by its output.</summary>
    private sealed class Life
    {
        private readonly Process process;
        private readonly TaskCompletionSource<bool> started = new(TaskCreationOptions.RunContinuationsAsynchronously);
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
                    case "playing":
                        started.TrySetResult(true);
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
        }

        private string Written(string name) => files.TryGetValue(name, out var state) ? state.Written : AnnouncingFolder.Missing;
    }

    private static byte[]? ReadIfThere(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>The other side: plays one life over the folder until it is killed.</summary>
    public static int KeepPlaying(string folder, long seed)
    {
        var log = new MemoryLog();
        var platform = new Platform { Files = new AnnouncingFolder(new DiskFolder(folder), Console.Out), Log = log };
        // Read at once, so that what the last life left behind is judged before anything new is written.
        _ = platform.Preferences;
        foreach (string warning in log.Warnings)
            Console.WriteLine($"warning {warning}");
        try
        {
            using var player = new RandomPlayer(seed, platform);
            Console.WriteLine("playing");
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
}

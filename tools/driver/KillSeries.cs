using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Breakwater.Tools;

/// <summary>
/// Starts the game again and again over one data folder, lets it play at random and kills it at a random moment. Every start after a
/// kill must reach the city with no error and without setting a damaged file aside, and every file must be as it was last written or
/// as it was being written. So that this cannot hold merely because nothing is ever written, each life first adds to the player's money
/// and sees that sum saved, then buys goods in the shop and sees the payment and the goods saved together, before it may be killed; the
/// next life must find what the last save before the kill wrote.
/// </summary>
public static class KillSeries
{
    public const string Command = "keep-playing";

    private const string PreferencesFile = "preferences.json";

    /// <summary>What each life adds to the money before it may be killed.</summary>
    private const int Earnings = 1000;

    /// <summary>What each life buys, for 500 in cash: goods that can be bought again and again, for a gun nobody starts with.</summary>
    private static readonly int Goods = ItemIds.Of(AmmoTypes.MachineGun);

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
    /// Lives whose added money or purchase never reached the disk, and starts that did not find what the last save had written.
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
        Kept left = Kept.In(ReadIfThere(Path.Combine(folder, PreferencesFile)));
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
                    faults.Add($"life {kill} found {life.Found}, but the last save before the kill wrote {left}");
                }

                if (life.Saved.Wait(Patience) && life.Saved.Result && life.Bought.Wait(Patience) && life.Bought.Result)
                {
                    Thread.Sleep(moments.Range(0, LongestLife * 1000));
                }
                else
                {
                    lost++;
                    faults.Add($"life {kill} lost what it was given or bought before its kill: {life.Unsaved ?? life.LastWords}");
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

            left = Kept.In(ReadIfThere(Path.Combine(folder, PreferencesFile)));
        }

        return new Outcome(kills, failedStarts, errors, damaged, torn, lost, faults);
    }

    private static string Figure(int sum) => sum.ToString(CultureInfo.InvariantCulture);

    private static string Figure(int? sum) => sum is { } known ? Figure(known) : AnnouncingFolder.Missing;

    /// <summary>The number in a value of the profile store, kept in a preference as <c>{"$content":5,"$type":"System.Int32"}</c>.</summary>
    private static int? Whole(string? stored)
    {
        if (stored is null)
            return null;
        try
        {
            using var document = JsonDocument.Parse(stored);
            return document.RootElement.TryGetProperty("$content", out JsonElement content) && content.TryGetInt32(out int whole)
                ? whole
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>What the series follows in the preferences: the plain money, the wallet, the stock of the goods each life buys.</summary>
    private sealed record Kept(string Money, string Wallet, string Stock)
    {
        public static Kept In(byte[]? preferences)
        {
            if (preferences is null)
                return new(AnnouncingFolder.Missing, AnnouncingFolder.Missing, AnnouncingFolder.Missing);
            try
            {
                using var document = JsonDocument.Parse(preferences);
                JsonElement root = document.RootElement;
                return Of(
                    key => root.TryGetProperty(key, out JsonElement value) && value.TryGetInt32(out int whole) ? whole : null,
                    key => root.TryGetProperty(key, out JsonElement value) && value.ValueKind == JsonValueKind.String
                        ? value.GetString()
                        : null);
            }
            catch (JsonException)
            {
                return new(AnnouncingFolder.Missing, AnnouncingFolder.Missing, AnnouncingFolder.Missing);
            }
        }

        public static Kept In(Preferences preferences) => Of(
            key => preferences.Has(key) ? preferences.GetInt(key) : null, key => preferences.Has(key) ? preferences.GetString(key) : null);

        public override string ToString() => $"{PlayerInfoManager.MoneyKey} {Money}, wallet {Wallet}, stock {Stock}";

        private static Kept Of(Func<string, int?> whole, Func<string, string?> text)
        {
            const string Ids = "v1_3_BoughtItemsKeys", Counts = "v1_3_BoughtItemsValues";
            int? stock = null;
            for (int i = 0; i < (Whole(text(Ids + "Length")) ?? 0) && stock is null; i++)
            {
                if (Whole(text(Ids + i)) == Goods)
                    stock = Whole(text(Counts + i));
            }

            return new(Figure(whole(PlayerInfoManager.MoneyKey)), Figure(Whole(text("v1_3_MoneyPlayerInfo"))), Figure(stock));
        }
    }

    /// <summary>One run of the game, from its start to its kill, as told by its output.</summary>
    private sealed class Life
    {
        private readonly Process process;
        private readonly TaskCompletionSource<bool> started = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly TaskCompletionSource<bool> saved = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly TaskCompletionSource<bool> bought = new(TaskCreationOptions.RunContinuationsAsynchronously);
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

        /// <summary>Whether its purchase, payment and goods, reached the disk; it plays on only after that.</summary>
        public Task<bool> Bought => bought.Task;

        /// <summary>What the life found when it started.</summary>
        public Kept? Found { get; private set; }

        /// <summary>What the life said when its money or its purchase did not reach the disk.</summary>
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
            bought.TrySetResult(false);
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
                        Found = line.Split(' ') is [_, var money, var wallet, var stock] ? new(money, wallet, stock) : null;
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
                    case "bought":
                        bought.TrySetResult(true);
                        break;
                    case "unbought":
                        Unsaved = line;
                        bought.TrySetResult(false);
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
            bought.TrySetResult(false);
        }

        private string Written(string name) => files.TryGetValue(name, out var state) ? state.Written : AnnouncingFolder.Missing;
    }

    private static byte[]? ReadIfThere(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>The other side: plays one life over the folder until it is killed.</summary>
    public static int KeepPlaying(string folder, long seed)
    {
        var log = new MemoryLog();
        var files = new AnnouncingFolder(new DiskFolder(folder), Console.Out);
        var platform = new Platform { Storage = new Storage(files, log, StoredKeys.KindOf) };
        // Read at once, so that what the last life left behind is judged before anything new is written.
        Preferences found = platform.Preferences;
        foreach (string warning in log.Warnings)
            Console.WriteLine($"warning {warning}");
        Kept kept = Kept.In(found);
        Console.WriteLine($"found {kept.Money} {kept.Wallet} {kept.Stock}");
        try
        {
            using var player = new RandomPlayer(seed, platform);
            Console.WriteLine("playing");
            string sum = EarnAndCommit(player.Play);
            Console.WriteLine(WaitForTheDisk(files, onDisk => onDisk.Money == sum)
                ? $"saved {PlayerInfoManager.MoneyKey} {sum}"
                : $"unsaved {PlayerInfoManager.MoneyKey} {sum}: no save had written it {SavePatience.TotalSeconds:0} s later");
            (string wallet, string stock) = BuyAndCommit(player.Play);
            Console.WriteLine(WaitForTheDisk(files, onDisk => (onDisk.Wallet, onDisk.Stock) == (wallet, stock))
                ? $"bought wallet {wallet}, stock {stock}"
                : $"unbought wallet {wallet}, stock {stock}: no save had written them together {SavePatience.TotalSeconds:0} s later");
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

    /// <summary>
    /// Buys the goods by the shop's buttons and closes the shop, and plays the frame at whose end that is committed. Answers the wallet
    /// and the stock as the player sees them.
    /// </summary>
    private static (string Wallet, string Stock) BuyAndCommit(Playthrough play)
    {
        play.World.MakeCurrent();
        play.BuyInShop(play.Item(Goods)).CloseShop().Frames(1);
        return (Figure(PlayerInfoManager.Money), Figure(play.Shop.GetBIValue(Goods, inGems: false)));
    }

    /// <summary>Holds the game still until the preferences file holds what was committed.</summary>
    private static bool WaitForTheDisk(AnnouncingFolder files, Func<Kept, bool> committed)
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
                if (committed(Kept.In(files.Read(PreferencesFile))))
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

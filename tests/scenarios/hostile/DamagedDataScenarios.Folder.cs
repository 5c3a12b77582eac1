using System.Text.RegularExpressions;

namespace Breakwater.Tests;

/// <summary>The same well-played data folder on a real disk, with the preference files spoilt as no preference could spoil them.</summary>
public sealed partial class DamagedDataScenarios
{
    /// <summary>The game's own names, where a link must never be left.</summary>
    private static readonly string[] OwnNames =
    [
        "preferences.json", "preferences.backup.json", "preferences.json.tmp", "preferences.backup.json.tmp", "breakwater.log",
        "running.lock", Journal.FileName,
    ];

    /// <summary>The names that the game writes through, and that a link planted in the folder would lead outside it.</summary>
    private static readonly string[] WrittenNames = ["preferences.json.tmp", "preferences.backup.json.tmp", "breakwater.log", "running.lock"];

    /// <summary>Those written through while playing, the record of calls among them, which is begun anew at the start.</summary>
    private static readonly string[] PlayingNames = [Journal.FileName, "preferences.json.tmp", "preferences.backup.json.tmp"];

    /// <summary>
    /// What is done to the folder before the start, what happens to it while playing, and the words of the one line that must tell
    /// of it (null where nothing needs telling).
    /// </summary>
    private static readonly Dictionary<string, (Action<Folder> Before, Action<Folder>? Meanwhile, string? Told)> FolderCases = new()
    {
        ["a number out of range"] = (folder => folder.Spoil("Money", "1e300"), null, "\"Money\" is a number"),
        ["a null"] = (folder => folder.Spoil("Gems", "null"), null, "\"Gems\" is null"),
        ["a list"] = (folder => folder.Spoil("VersionKey", "[1, 3]"), null, "\"VersionKey\" is a list"),
        ["an object"] = (folder => folder.Spoil("Spins", "{ \"spins\": 1 }"), null, "\"Spins\" is an object"),
        ["a text for a number"] = (folder => folder.Spoil("CutSceneWatched", "\"yes\""), null, "\"CutSceneWatched\" is a text"),
        ["a folder in the file's place"] = (folder => folder.MakeFolderOf("preferences.json"), null, "cannot be used (it is a folder)"),
        ["a folder put there while playing"] = (_ => { }, folder => folder.MakeFolderOf("preferences.json", andChange: true), "cannot be replaced (it is a folder)"),
        ["an oversized file"] = (folder => folder.Grow("preferences.json", 3L << 30), null, "cannot be used (it is larger"),
        ["planted links"] = (folder => folder.PlantLinks(WrittenNames), null, null),
        ["links planted while playing"] = (_ => { }, folder => folder.PlantLinks(PlayingNames, andWrite: true), null),
        ["a pipe in the file's place"] = (folder => folder.MakePipeOf("preferences.json"), null, "cannot be used (it is not a regular"),
        ["pipes where the game writes"] = (folder => Array.ForEach(WrittenNames, name => folder.MakePipeOf(name)), null, null),
        ["a pipe where a camera override is"] = (folder => folder.MakePipeOf("Config.CollisionConfig.json"), null, "Config.Collision"),
        ["a pipe where an app list is"] = (folder => folder.MakePipeOf("LinkMainMenu.json"), null, "Cannot read LinkMainMenu.json"),
        ["a pipe put there while playing"] = (_ => { }, folder => folder.MakePipeOf(Journal.FileName, andWrite: true), null),
        ["a vanished folder"] = (_ => { }, folder => folder.Vanish(), "was gone, and has been made again"),
    };

    public static TheoryData<string> FolderCaseNames => [.. FolderCases.Keys];

    [Theory]
    [MemberData(nameof(FolderCaseNames))]
    public void ASpoiltFolderCostsNothingElse(string spoilt)
    {
        (Action<Folder> before, Action<Folder>? meanwhile, string? told) = FolderCases[spoilt];
        using var folder = new Folder(Played.Value);
        before(folder);

        ServicesFileTests.PlayWhereAHangShows(() =>
        {
            using var home = DataHome.Claim(folder.Path);
            using var world = new World(new Platform { Files = home.Files, Log = home.Log, Preferences = home.Preferences }, 1);
            Play(world, meanwhile is null ? null : () => meanwhile(folder));
        });

        var saved = new Preferences(Played.Value, new MemoryLog());
        foreach (string copy in new[] { "preferences.json", "preferences.backup.json" })
        {
            // Each copy on its own, as the game would find it if the other were lost.
            var only = new MemoryFolder();
            only.Write("preferences.json", File.ReadAllBytes(System.IO.Path.Combine(folder.Path, copy)));
            var found = new Preferences(only, new MemoryLog());
            foreach (string key in Treasures)
                Assert.True(saved.GetString(key) == found.GetString(key), $"In {copy}, {key} became {found.GetString(key)}.");
        }

        string[] lines = File.ReadAllLines(System.IO.Path.Combine(folder.Path, "breakwater.log"));
        Assert.DoesNotContain(lines, line => line.StartsWith("ERROR", StringComparison.Ordinal) || line.StartsWith(' '));
        if (told is not null)
            Assert.Single(lines, line => line.Contains(told, StringComparison.Ordinal));
        Assert.DoesNotContain(OwnNames, name => new FileInfo(System.IO.Path.Combine(folder.Path, name)).LinkTarget is not null);
        folder.AssertOutsideUntouched();
        if (folder.HasRecorded)
            Assert.Contains(Folder.Call, File.ReadAllText(System.IO.Path.Combine(folder.Path, Journal.FileName)), StringComparison.Ordinal);
    }

    /// <summary>A data folder in a temporary directory, with a directory beside it that the game must never write into.</summary>
    internal sealed class Folder : IDisposable
    {
        /// <summary>A call to an outside service, which the game records in a line of <see cref="Journal.FileName"/>.</summary>
        public const string Call = "Planted";

        private readonly string root = Directory.CreateTempSubdirectory("breakwater").FullName;

        public Folder(MemoryFolder played)
        {
            Directory.CreateDirectory(Path);
            Directory.CreateDirectory(Outside);
            File.WriteAllText(System.IO.Path.Combine(Outside, "precious.txt"), "precious");
            foreach (string name in played.Names)
                File.WriteAllBytes(System.IO.Path.Combine(Path, name), played.Read(name)!);
        }

        public string Path => System.IO.Path.Combine(root, "Breakwater");

        private string Outside => System.IO.Path.Combine(root, "outside");

        /// <summary>Gives a top-level member of both preference files another value, written as it stands.</summary>
        public void Spoil(string key, string json)
        {
            foreach (string copy in new[] { "preferences.json", "preferences.backup.json" })
            {
                string file = System.IO.Path.Combine(Path, copy);
                string text = File.ReadAllText(file);
                string spoilt = Regex.Replace(text, $"(?m)^  \"{key}\": .*?(,?)$", match => $"  \"{key}\": {json}{match.Groups[1].Value}");
                Assert.NotEqual(text, spoilt);
                File.WriteAllText(file, spoilt);
            }
        }

        /// <param name="andChange">Give the game something to save, as it has when this happens in play.</param>
        public void MakeFolderOf(string name, bool andChange = false)
        {
            string file = System.IO.Path.Combine(Path, name);
            File.Delete(file);
            Directory.CreateDirectory(System.IO.Path.Combine(file, "inside"));
            if (andChange)
                Preferences.Current.SetInt("Spins", Preferences.Current.GetInt("Spins") + 1);
        }

        /// <param name="andWrite">Give the game something to save and a call to record, as it has when this happens in play.</param>
        public void MakePipeOf(string name, bool andWrite = false)
        {
            string file = System.IO.Path.Combine(Path, name);
            File.Delete(file);
            ServicesFileTests.MakePipe(file);
            if (andWrite)
                GiveSomethingToWrite();
        }

        /// <summary>Sparse, so that it costs the disk nothing.</summary>
        public void Grow(string name, long bytes)
        {
            using var file = new FileStream(System.IO.Path.Combine(Path, name), FileMode.Open);
            file.SetLength(bytes);
        }

        /// <summary>Each name becomes a link to a file outside, one there already and the others not yet made.</summary>
        /// <param name="andWrite">Give the game something to save and a call to record, as it has when this happens in play.</param>
        public void PlantLinks(IEnumerable<string> names, bool andWrite = false)
        {
            foreach ((string name, int index) in names.Select((name, index) => (name, index)))
            {
                string link = System.IO.Path.Combine(Path, name);
                File.Delete(link);
                File.CreateSymbolicLink(link, System.IO.Path.Combine(Outside, index == 0 ? "precious.txt" : $"{name}.stolen"));
            }

            if (andWrite)
                GiveSomethingToWrite();
        }

        /// <summary>The whole folder goes, with nothing changed since the last save: all of it must be written again.</summary>
        public void Vanish() => Directory.Delete(Path, recursive: true);

        /// <summary>Whether the game was given <see cref="Call"/> to record.</summary>
        public bool HasRecorded { get; private set; }

        private void GiveSomethingToWrite()
        {
            HasRecorded = true;
            Preferences.Current.SetInt("Spins", Preferences.Current.GetInt("Spins") + 1);
            World.Current.Peek<Journal>()!.Record("Test", Call);
        }

        public void AssertOutsideUntouched()
        {
            Assert.Equal(["precious.txt"], Directory.GetFiles(Outside).Select(System.IO.Path.GetFileName));
            Assert.Equal("precious", File.ReadAllText(System.IO.Path.Combine(Outside, "precious.txt")));
        }

        public void Dispose() => Directory.Delete(root, recursive: true);
    }
}

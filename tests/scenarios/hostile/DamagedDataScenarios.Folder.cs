using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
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

    /// <summary>
    /// Those written through while playing, the record of calls among them, which is begun anew at the start, and the lock, which is
    /// made anew before the next change.
    /// </summary>
    private static readonly string[] PlayingNames = [Journal.FileName, "preferences.json.tmp", "preferences.backup.json.tmp", "running.lock"];

    private const string LockRemade = "lost its lock, as when another program empties it";

    private const string Main = "preferences.json";
    private const string Backup = "preferences.backup.json";
    private const string CameraOverride = "Config.CollisionConfig.json";
    private const string AppList = "LinkMainMenu.json";
    private const string MoreAppsList = "Lumark_MoreApps.json";
    private const string AppIcon = "LinkMainMenu_0.png";
    private const string LibraryFile = "library.txt";
    private const string ConsentFile = "ad-consent.txt";
    private const string NameSetAside = "holds a name that the game cannot read and has been set aside";
    private static readonly string[] Both = [Main, Backup];

    /// <summary>A weapon flag of the old format, which only the conversion of an old save reads.</summary>
    private const string UnreadFlag = "v1_3_Ak74";

    /// <summary>A byte that UTF-8 never has, inside a text and inside a name.</summary>
    private static readonly byte[] BrokenText = [.. "\"1."u8, 0xFF, .. "3\""u8], BrokenName = [.. "\"Odd"u8, 0xFF, .. "\": 1"u8];

    /// <summary>
    /// What is done to the folder before the start, what happens to it while playing, and the words of the one line that must tell
    /// of it (null where nothing needs telling).
    /// </summary>
    private static readonly Dictionary<string, Case> FolderCases = new()
    {
        ["a number out of range"] =
            new(folder => folder.Spoil("ShadowQuality", "1e300"), Told: "\"ShadowQuality\" is a number", Spoils: ["ShadowQuality"]),
        ["a null"] = new(folder => folder.Spoil("Gems", "null"), Told: "\"Gems\" is null", Spoils: ["Gems"]),
        ["a list"] = new(folder => folder.Spoil("VersionKey", "[1, 3]"), Told: "\"VersionKey\" is a list", Spoils: ["VersionKey"]),
        ["an object"] = new(folder => folder.Spoil("Spins", "{ \"spins\": 1 }"), Told: "\"Spins\" is an object", Spoils: ["Spins"]),
        ["a text for a number"] =
            new(folder => folder.Spoil("CutSceneWatched", "\"yes\""), Told: "\"CutSceneWatched\" is a text", Spoils: ["CutSceneWatched"]),
        ["a folder in the file's place"] = new(folder => folder.MakeFolderOf(Main), Told: "cannot be used (it is a folder)"),
        ["a folder put there while playing"] = new(
            _ => { }, folder => folder.MakeFolderOf(Main, andChange: true), "cannot be replaced (it is a folder)", Spoils: ["Spins"]),
        ["an oversized file"] = new(folder => folder.Grow(Main, 3L << 30), Told: "cannot be used (it is larger"),
        ["planted links"] = new(folder => folder.PlantLinks(WrittenNames)),
        ["links planted while playing"] = new(_ => { }, folder => folder.PlantLinks(PlayingNames, andWrite: true), Spoils: ["Spins"]),
        ["a pipe in the file's place"] = new(folder => folder.MakePipeOf(Main), Told: "cannot be used (it is not a regular"),
        ["pipes where the game writes"] = new(folder => Array.ForEach(WrittenNames, name => folder.MakePipeOf(name))),
        ["a pipe where a camera override is"] = new(folder => folder.MakePipeOf(CameraOverride), Told: $"{CameraOverride} cannot be used"),
        ["a pipe where an app list is"] = new(folder => folder.MakePipeOf(AppList), Told: $"{AppList} cannot be used"),
        ["a pipe put there while playing"] =
            new(_ => { }, folder => folder.MakePipeOf(Journal.FileName, andWrite: true), Spoils: ["Spins"]),
        ["a vanished folder"] = new(_ => { }, folder => folder.Vanish(), "was gone, and has been made again"),
        ["a folder emptied and made again by another program"] = new(_ => { }, folder => folder.EmptyAndMakeAgain(), LockRemade),
        ["a pipe at the lock put there while playing"] =
            new(_ => { }, folder => folder.MakePipeOf("running.lock", andWrite: true), LockRemade, Spoils: ["Spins"]),

        // Text that the reader refuses: the copy is damaged, and costs nothing while the other one is whole.
        ["a key that is half a character, in the main copy"] =
            new(folder => folder.Insert(Main, "\"\\ud800x\": 1"), Told: $"{Main} {NameSetAside}"),
        ["a key that is half a character, in both copies"] =
            new(folder => folder.Insert(Both, "\"\\ud800x\": 1"), Told: $"{Backup} {NameSetAside}"),
        ["a broken byte in a text, in the main copy"] =
            new(folder => folder.Spoil(Main, "VersionKey", BrokenText), Told: FromOlder("VersionKey")),
        ["a broken byte in a text, in both copies"] = new(
            folder => folder.Spoil(Both, "VersionKey", BrokenText), Told: "\"VersionKey\" is a text with broken", Spoils: ["VersionKey"]),
        ["a broken byte in a key, in both copies"] =
            new(folder => folder.Insert(Both, BrokenName), Told: $"{Backup} {NameSetAside}"),

        // One copy holds what the other cannot give: nothing is lost.
        ["a text for the money in the main copy"] =
            new(folder => folder.Spoil(Main, "v1_3_MoneyPlayerInfo", "\"plain text\""u8.ToArray()), Told: FromOlder("v1_3_MoneyPlayerInfo")),
        ["a text for a value that nothing reads in the run, in the main copy"] = new(
            folder => folder.Spoil(Main, UnreadFlag, "\"plain text\""u8.ToArray()), Told: FromOlder(UnreadFlag)),
        ["a text for a plain number that nothing reads before a save, in the main copy"] =
            new(folder => folder.Spoil(Main, "Gems", "\"lots\""u8.ToArray()), Told: FromOlder("Gems")),

        // As any reader of JSON takes a name given twice, the last member of it counts.
        ["the money twice in the main copy, first as a text"] = new(folder => folder.Insert(Main, "\"v1_3_MoneyPlayerInfo\": \"plain text\"")),
        ["a null in the main copy and a list in the last good one"] = new(
            folder =>
            {
                folder.Spoil(Main, "Gems", "null"u8.ToArray());
                folder.Spoil(Backup, "Spins", "[1]"u8.ToArray());
            },
            Told: FromOlder("Gems")),

        // As an editor saves it: a byte-order mark and the line ends of another system, or its "Unicode". It is text like any other.
        ["a byte-order mark in the main copy"] = new(folder => folder.AsAnEditorSavesIt(Main)),
        ["a byte-order mark in both copies"] = new(folder => folder.AsAnEditorSavesIt(Both)),
        ["both copies in UTF-16"] = new(folder => folder.AsAnEditorSavesIt(Both, Encoding.Unicode)),
        ["both copies in UTF-16, the other way round"] = new(folder => folder.AsAnEditorSavesIt(Both, Encoding.BigEndianUnicode)),
        ["the library's file in UTF-32"] = new(folder => folder.AsAnEditorSavesIt([LibraryFile], Encoding.UTF32), Stays: LibraryFile),
        ["the app lists in UTF-16"] = new(folder => folder.AsAnEditorSavesIt([AppList, MoreAppsList], Encoding.Unicode), Stays: AppList),

        // Text in none of the encodings that the game reads is set aside, as a damaged copy is, and never written over.
        ["the library's file in UTF-16 without a mark"] =
            new(folder => folder.Recode(LibraryFile, text => Encoding.Unicode.GetBytes(text + "foo=42\n")), Told: Unreadable(LibraryFile)),
        ["the library's file after the mark of another encoding"] = new(
            folder => folder.Recode(LibraryFile, text => [.. Encoding.Unicode.GetPreamble(), .. Encoding.UTF8.GetBytes(text + "foo=42\n")]),
            Told: Unreadable(LibraryFile)),
        ["an app list in UTF-32 without a mark"] =
            new(folder => folder.Recode(AppList, text => Encoding.UTF32.GetBytes(text)), Told: Unreadable(AppList)),

        // Whatever stands at a name of the game's, it goes on with one line, and what stood there is set aside.
        ["a folder at the log"] = new(folder => folder.MakeFolderOf("breakwater.log"), Told: SetAside("breakwater.log")),
        ["a folder at the lock"] = new(folder => folder.MakeFolderOf("running.lock"), Told: SetAside("running.lock")),
        ["a folder at the record of calls"] = new(folder => folder.MakeFolderOf(Journal.FileName), Told: SetAside(Journal.FileName)),
        ["a folder at the library's file"] = new(folder => folder.MakeFolderOf(LibraryFile), Told: SetAside(LibraryFile)),
        ["a link to a folder at the library's file"] =
            new(folder => folder.LinkOutside(LibraryFile), Told: SetAside(LibraryFile, "it is a link to a folder")),
        ["a folder at a copy's temporary name"] = new(
            folder => folder.MakeFolderOf("preferences.json.tmp"),
            Told: "preferences.json.tmp cannot be replaced (it is a folder) and has been set aside as preferences.json.tmp.damaged-1."),
        ["a link to a folder at a copy's temporary name"] = new(
            folder => folder.LinkOutside("preferences.backup.json.tmp"),
            Told: "preferences.backup.json.tmp cannot be replaced (it is a link to a folder) and has been set aside as " +
                "preferences.backup.json.tmp.damaged-1."),
        ["a pipe at the library's file"] =
            new(folder => folder.MakePipeOf(LibraryFile), Told: SetAside(LibraryFile, "it is not a regular file")),
        ["an oversized library's file"] =
            new(folder => folder.Grow(LibraryFile, 3L << 30), Told: $"{LibraryFile} cannot be used (it is larger"),
        ["a folder at the answer to the ads notice"] = new(folder => folder.MakeFolderOf(ConsentFile), Told: SetAside(ConsentFile)),
        ["a folder at an app list"] = new(folder => folder.MakeFolderOf(AppList), Told: SetAside(AppList)),
        ["a folder at an app's icon"] = new(folder => folder.MakeFolderOf(AppIcon), Told: SetAside(AppIcon)),

        // The game writes nothing that it would refuse to read back.
        ["a compact file near the largest"] = new(folder => folder.Compact(Both, bytes: 3_700_000)),

        // Someone else's, where only the last good copy can take the saves: nothing is lost, which the exit must not deny.
        ["a main copy that can be neither replaced nor set aside"] = new(
            folder => folder.MakeImmovable(Main),
            folder => folder.Change(),
            "preferences.json could not be saved",
            ["Spins"],
            Stays: Main,
            AsRoot: true),
    };

    /// <summary>What the preferences hold after the same play on the folder unspoilt; nothing else may change them.</summary>
    private static readonly Lazy<Dictionary<string, string>> Unspoilt = new(() => Run(new Case(_ => { })).Copies[Main]);

    public static TheoryData<string> FolderCaseNames => [.. FolderCases.Where(pair => !pair.Value.AsRoot).Select(pair => pair.Key)];

    public static TheoryData<string> RootCaseNames => [.. FolderCases.Where(pair => pair.Value.AsRoot).Select(pair => pair.Key)];

    [Theory]
    [MemberData(nameof(FolderCaseNames))]
    [AsRootMemberData(nameof(RootCaseNames))]
    public void ASpoiltFolderCostsNothingElse(string spoilt)
    {
        Dictionary<string, string> unspoilt = Unspoilt.Value;
        Case spoiling = FolderCases[spoilt];
        Outcome outcome = Run(spoiling);

        // Each copy on its own, as the game would find it if the other were lost: every value as the unspoilt play left it, and
        // every member that the case added still there.
        foreach ((string copy, Dictionary<string, string> found) in outcome.Copies)
        {
            foreach ((string key, string value) in unspoilt.Where(pair => !(spoiling.Spoils ?? []).Contains(pair.Key)))
                Assert.True(found.GetValueOrDefault(key) == value, $"In {copy}, {key} became {found.GetValueOrDefault(key) ?? "missing"}.");
            Assert.All(found.Keys, key => Assert.True(unspoilt.ContainsKey(key) || outcome.Added.Contains(key), $"{copy} gained {key}."));
            Assert.All(outcome.Added, key => Assert.True(found.ContainsKey(key), $"{copy} lost {key}."));
        }

        Assert.DoesNotContain(outcome.Lines, line => line.StartsWith("ERROR", StringComparison.Ordinal) || line.StartsWith(' '));
        Assert.DoesNotContain(outcome.Lines, line => line.Contains(nameof(Exception), StringComparison.Ordinal));
        if (spoiling.Told is { } told)
            Assert.Single(outcome.Lines, line => line.Contains(told, StringComparison.Ordinal));
        else
            Assert.DoesNotContain(outcome.Names, name => name.Contains(".damaged-", StringComparison.Ordinal));
    }

    /// <summary>Plays the case on a copy of the well-played folder.</summary>
    private static Outcome Run(Case spoiling)
    {
        using var folder = new Folder(Played.Value);
        spoiling.Before(folder);
        HashSet<string> added = [.. Both.SelectMany(copy => Keys(folder.Bytes(copy))).Except(Keys(Played.Value.Read(Main)))];
        byte[]? stays = spoiling.Stays is { } copy ? folder.Bytes(copy) : null;
        try
        {
            PlayOn(folder, world => Play(world, spoiling.Meanwhile is { } meanwhile ? () => meanwhile(folder) : null));

            Assert.DoesNotContain(OwnNames, name => new FileInfo(System.IO.Path.Combine(folder.Path, name)).LinkTarget is not null);
            folder.AssertOutsideUntouched();
            if (folder.HasRecorded)
            {
                string calls = File.ReadAllText(System.IO.Path.Combine(folder.Path, Journal.FileName));
                Assert.Contains(Folder.Call, calls, StringComparison.Ordinal);
            }

            if (spoiling.Stays is { } stayed)
                Assert.Equal(stays, folder.Bytes(stayed));
            return new(
                Both.Where(name => name != spoiling.Stays).ToDictionary(name => name, name => Values(name, folder.Bytes(name))),
                added,
                File.ReadAllLines(System.IO.Path.Combine(folder.Path, "breakwater.log")),
                [.. Directory.GetFileSystemEntries(folder.Path).Select(System.IO.Path.GetFileName).OfType<string>()]);
        }
        finally
        {
            folder.MakeMovable(Main);
        }
    }

    /// <summary>Plays on the folder as the program does, with its lock, its log and its preferences.</summary>
    private static void PlayOn(Folder folder, Action<World> play) => ServicesFileTests.PlayWhereAHangShows(() =>
    {
        using var home = DataHome.Claim(folder.Path);
        using var world = new World(new Platform { Storage = home.Storage }, 1);
        play(world);
    });

    /// <summary>Every member of a copy, its value as the bytes that stand for it; the copy must be one that the game takes whole.</summary>
    private static Dictionary<string, string> Values(string copy, byte[]? bytes)
    {
        Assert.True(bytes is not null, $"{copy} is gone.");
        var alone = new MemoryFolder();
        alone.Write(Main, bytes);
        var log = new MemoryLog();
        IReadOnlyCollection<string> keys = new Storage(alone, log).Preferences.Keys;
        Assert.True(log.Messages.Count() == 0, $"{copy}: {string.Join(' ', log.Messages)}");
        using var document = JsonDocument.Parse(bytes);
        return document.RootElement.EnumerateObject().Where(member => keys.Contains(member.Name))
            .ToDictionary(member => member.Name, member => Convert.ToHexString(JsonMarshal.GetRawUtf8Value(member.Value)));
    }

    /// <summary>The names of the members that can be read, of a copy as the case left it, if it can be read at all.</summary>
    private static List<string> Keys(byte[]? copy)
    {
        List<string> keys = [];
        try
        {
            using var document = JsonDocument.Parse(copy.AsMemory()[(copy.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0)..]);
            foreach (JsonProperty member in document.RootElement.EnumerateObject())
            {
                if (Record.Exception(() => member.Name) is null)
                    keys.Add(member.Name);
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentNullException)
        {
            // Nothing the game could read either.
        }

        return keys;
    }

    /// <summary>The one line that tells of a value of the main copy that cannot be read, and was taken from the last good copy.</summary>
    private static string FromOlder(string key) => $"cannot be read in {Main} are taken from the older copy, {Backup}: \"{key}\".";

    private static string Unreadable(string name) =>
        $"{name} is in no encoding that the game reads (UTF-8, or UTF-16 or UTF-32 after a byte-order mark) and has been set aside as " +
            $"{name}.damaged-1.";

    private static string SetAside(string name, string reason = "it is a folder") =>
        $"{name} cannot be used ({reason}) and has been set aside as {name}.damaged-1.";

    /// <param name="Spoils">The keys whose values the case changes itself.</param>
    /// <param name="Stays">A copy that the game cannot write, and that must be left as it was.</param>
    /// <param name="AsRoot">It needs what only root may do; see <see cref="AsRoot"/>.</param>
    private sealed record Case(
        Action<Folder> Before,
        Action<Folder>? Meanwhile = null,
        string? Told = null,
        string[]? Spoils = null,
        string? Stays = null,
        bool AsRoot = false);

    /// <param name="Copies">Each copy that the game could write, as it was left.</param>
    /// <param name="Added">The members that the case added to the copies.</param>
    /// <param name="Names">What stands in the folder at the end.</param>
    private sealed record Outcome(
        Dictionary<string, Dictionary<string, string>> Copies, HashSet<string> Added, string[] Lines, string[] Names);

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

        public void Spoil(string copy, string key, byte[] json) => Spoil([copy], key, json);

        /// <summary>Gives a top-level member of the copies another value, written byte for byte as it stands.</summary>
        public void Spoil(string[] copies, string key, byte[] json) => Rewrite(copies, bytes =>
        {
            byte[] start = Encoding.UTF8.GetBytes($"\n  \"{key}\": ");
            int from = bytes.AsSpan().IndexOf(start) + start.Length;
            int end = from + bytes.AsSpan(from).IndexOf((byte)'\n');
            Assert.True(from >= start.Length, $"There is no {key}.");
            return [.. bytes[..from], .. json, .. bytes[end - 1] == ',' ? ","u8 : [], .. bytes[end..]];
        });

        public void Insert(string copy, string member) => Insert([copy], Encoding.UTF8.GetBytes(member));

        public void Insert(string[] copies, string member) => Insert(copies, Encoding.UTF8.GetBytes(member));

        /// <summary>Adds a member, written byte for byte as it stands, at the top of the copies.</summary>
        public void Insert(string[] copies, byte[] member) => Rewrite(copies, bytes => [.. "{\n  "u8, .. member, .. ","u8, .. bytes[1..]]);

        public void AsAnEditorSavesIt(string copy) => AsAnEditorSavesIt([copy]);

        /// <summary>Writes the text of a file in other bytes.</summary>
        public void Recode(string file, Func<string, byte[]> encode) => Rewrite([file], bytes => encode(Encoding.UTF8.GetString(bytes)));

        /// <summary>With a byte-order mark, of UTF-8 unless another encoding is given, and a carriage return before every line end.</summary>
        public void AsAnEditorSavesIt(string[] copies, Encoding? encoding = null) => Rewrite(copies, bytes =>
        {
            Encoding text = encoding ?? Encoding.UTF8;
            return [.. text.GetPreamble(), .. text.GetBytes(Encoding.UTF8.GetString(bytes).ReplaceLineEndings("\r\n"))];
        });

        /// <summary>
        /// Writes the copies with no room between their members, as another program might, and with members of its own added until
        /// they are as large as <paramref name="bytes"/>.
        /// </summary>
        public void Compact(string[] copies, int bytes) => Rewrite(copies, old =>
        {
            using var document = JsonDocument.Parse(old);
            using var compact = new MemoryStream();
            using (var json = new Utf8JsonWriter(compact))
            {
                json.WriteStartObject();
                foreach (JsonProperty member in document.RootElement.EnumerateObject())
                    member.WriteTo(json);
                for (int filler = 0; json.BytesPending + json.BytesCommitted < bytes; filler++)
                    json.WriteNumber($"Filler{filler}", filler);
                json.WriteEndObject();
            }

            return compact.ToArray();
        });

        public void MakeImmovable(string name) => MakeImmovableAt(System.IO.Path.Combine(Path, name));

        public void MakeMovable(string name) => MakeMovableAt(System.IO.Path.Combine(Path, name));

        /// <summary>
        /// So that the game can neither replace it nor move it, as with someone else's file in a shared folder. Only for a test that
        /// runs <see cref="AsRoot"/>: where it runs, the file system must allow it too.
        /// </summary>
        internal static void MakeImmovableAt(string file) =>
            Assert.True(Attributes("+i", file), $"{file} could not be made immutable: the file system does not allow it.");

        internal static void MakeMovableAt(string file)
        {
            if (System.IO.Path.Exists(file))
                Attributes("-i", file);
        }

        /// <summary>Gives the game something to save.</summary>
        public void Change() => Preferences.Current.SetInt("Spins", Preferences.Current.GetInt("Spins") + 1);

        /// <summary>What a copy holds, if it is a file that could be read whole; null for anything else at its name.</summary>
        public byte[]? Bytes(string name)
        {
            try
            {
                return RegularFile.ReadAll(System.IO.Path.Combine(Path, name), DiskFolder.MostBytes);
            }
            catch (IOException)
            {
                return null;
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

        /// <summary>The name becomes a link to the folder outside, which must be left as it is.</summary>
        public void LinkOutside(string name)
        {
            string link = System.IO.Path.Combine(Path, name);
            File.Delete(link);
            Directory.CreateSymbolicLink(link, Outside);
        }

        /// <summary>The whole folder goes, with nothing changed since the last save: all of it must be written again.</summary>
        public void Vanish() => Directory.Delete(Path, recursive: true);

        /// <summary>As another program may, while the game goes on with only a call to record: all of it must be written again.</summary>
        public void EmptyAndMakeAgain()
        {
            Vanish();
            Directory.CreateDirectory(Path);
            HasRecorded = true;
            World.Current.Peek<Journal>()!.Record("Test", Call);
        }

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

        private void Rewrite(string[] copies, Func<byte[], byte[]> change)
        {
            foreach (string copy in copies)
            {
                string file = System.IO.Path.Combine(Path, copy);
                File.WriteAllBytes(file, change(File.ReadAllBytes(file)));
            }
        }

        private static bool Attributes(string change, string file)
        {
            using Process changing = Process.Start(new ProcessStartInfo("chattr", [change, file]) { RedirectStandardError = true })!;
            changing.WaitForExit();
            return changing.ExitCode == 0;
        }

        public void Dispose() => Directory.Delete(root, recursive: true);
    }
}

namespace Breakwater.Tests;

public sealed class PreferencesTests
{
    private readonly MemoryFolder folder = new();
    private readonly MemoryLog log = new();

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Money\": 1")]
    [InlineData("\0\0\0\u00ff garbage")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        var saved = new Storage(folder, log).Preferences;
        saved.SetInt("Money", 50);
        saved.SetFloat("Volume", 0.1f);
        saved.SetString("Name", "\"Привет\"\n");
        saved.Finish();

        for (int accident = 1; accident <= 2; accident++)
        {
            folder.WriteText("preferences.json", damage);
            var loaded = new Storage(folder, log).Preferences;
            loaded.Finish();

            Assert.Equal((50, 0.1f, "\"Привет\"\n"), (loaded.GetInt("Money"), loaded.GetFloat("Volume"), loaded.GetString("Name")));
            Assert.Equal(damage, System.Text.Encoding.UTF8.GetString(folder.Read($"preferences.json.damaged-{accident}")!));
        }

        Assert.Contains(log.Warnings, line => line.Contains("set aside", StringComparison.Ordinal));
    }

    /// <summary>
    /// A plain decimal number, as another program may write one where the game writes its own form, is read as what it says: as a whole
    /// number only where it is one, and otherwise counts as missing there, which is said.
    /// </summary>
    [Theory]
    [InlineData("700.0", 700f)]
    [InlineData("2.5", 2.5f)]
    public void APlainDecimalNumberIsReadAsWhatItSays(string stored, float real)
    {
        folder.WriteText("preferences.json", $$"""{ "Gems": {{stored}}, "Volume": {{stored}} }""");
        var preferences = new Storage(folder, log).Preferences;

        bool isWhole = float.IsInteger(real);
        Assert.Equal((isWhole ? (int)real : 7, real), (preferences.GetInt("Gems", 7), preferences.GetFloat("Volume")));
        Assert.Equal(isWhole ? 0 : 1, log.Messages.Count(line => line.Contains("\"Gems\" is a decimal number", StringComparison.Ordinal)));
    }

    /// <summary>In both copies, so that there is no whole last good copy to fall back on.</summary>
    [Theory]
    [InlineData("1e300", "a number")]
    [InlineData("null", "null")]
    [InlineData("[1, 2]", "a list")]
    [InlineData("{ \"whole\": 1 }", "an object")]
    [InlineData("{ \"float\": 5 }", "a decimal number")]
    [InlineData("true", "true or false")]
    [InlineData("\"\\udc00\"", "a text")]
    [InlineData("{ \"float\": \"\\udc00\" }", "a decimal number")]
    public void AMemberThatCannotBeReadCostsOnlyItself(string member, string kind)
    {
        var saved = new Storage(folder, log).Preferences;
        saved.SetInt("Money", 50);
        saved.SetFloat("Volume", 0.1f);
        saved.SetString("Name", "Riptide");
        saved.Finish();
        foreach (string copy in new[] { "preferences.json", "preferences.backup.json" })
            folder.WriteText(copy, folder.ReadText(copy)!.Replace("\"Name\": \"Riptide\"", $"\"Name\": {member}, \"Gems\": {member}"));

        for (int start = 0; start < 2; start++)
        {
            var loaded = new Storage(folder, log).Preferences;
            Assert.Equal((50, 0.1f, 7), (loaded.GetInt("Money"), loaded.GetFloat("Volume"), loaded.GetInt("Gems", 7)));
            Assert.Equal("", loaded.GetString("Name"));
            // Still there, so that it is not taken for a value never saved, which would mean a new player.
            Assert.True(loaded.Has("Gems"));
            loaded.Finish();
        }

        string[] lines = [.. log.Messages];
        Assert.Equal(2, lines.Count(line => line.Contains("\"Gems\"", StringComparison.Ordinal) && line.Contains(kind, StringComparison.Ordinal)));
        Assert.Equal(4, lines.Length);
        Assert.DoesNotContain(folder.Names, name => name.Contains("damaged", StringComparison.Ordinal));
    }

    /// <summary>As an editor saves a file in "Unicode": UTF-16 or UTF-32 in either order, after its mark, as plain as UTF-8 with one.</summary>
    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    [InlineData("utf-32")]
    [InlineData("utf-32BE")]
    public void BothCopiesInTheUnicodeOfAnEditorAreRead(string encoding)
    {
        var saved = new Storage(folder, log).Preferences;
        saved.SetInt("Money", 2450);
        saved.SetString("Name", "Привет");
        saved.Finish();
        var text = System.Text.Encoding.GetEncoding(encoding);
        foreach (string copy in new[] { "preferences.json", "preferences.backup.json" })
            folder.Write(copy, [.. text.GetPreamble(), .. text.GetBytes(folder.ReadText(copy)!)]);

        var loaded = new Storage(folder, log).Preferences;
        loaded.Finish();

        Assert.Equal((2450, "Привет"), (loaded.GetInt("Money"), loaded.GetString("Name")));
        Assert.Equal("Привет\n", DataFolderText.Decode([.. text.GetPreamble(), .. text.GetBytes("Привет\n")]));
        Assert.Empty(log.Messages);
        Assert.DoesNotContain(folder.Names, name => name.Contains("damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void ReadingAValueAsTheWrongKindSaysSoOnce()
    {
        folder.WriteText("preferences.json", """{ "Money": "lots", "Spins": 3 }""");
        var loaded = new Storage(folder, log).Preferences;

        Assert.Equal((7, 7, 3), (loaded.GetInt("Money", 7), loaded.GetInt("Money", 7), loaded.GetInt("Spins")));
        Assert.Equal("The saved preference \"Money\" is a text, not a whole number, and counts as missing.", Assert.Single(log.Messages));
    }

    /// <summary>
    /// A lasting fault is one plain line, not one a save, nor one for each reason that the system gives meanwhile, and not the system's
    /// wording with its paths; its end is said once too.
    /// </summary>
    [Fact]
    public void AFailedSaveIsToldOnceInPlainWords()
    {
        var disk = new FullDisk();
        var preferences = new Storage(disk, log).Preferences;
        for (int save = 0; save < 5; save++)
        {
            disk.IsReadOnly = save % 2 == 1;
            preferences.SetInt("Money", save);
            preferences.Finish();
        }

        (disk.IsFull, disk.IsReadOnly) = (false, false);
        preferences.Finish();
        preferences.SetInt("Money", 5);
        preferences.Finish();
        disk.IsFull = true;
        preferences.SetInt("Money", 99);
        preferences.Finish();

        Assert.Equal(
            [
                "The preferences could not be saved: the disk is full.", "The preferences are being saved again.",
                "The preferences could not be saved: the disk is full.",
            ],
            log.Messages);
        Assert.Equal(5, new Storage(disk.Inner, log).Preferences.GetInt("Money"));
        log.TakeErrors();
    }

    /// <summary>Each copy fails for a reason of its own, at every save: the loss is one line, not two at every save.</summary>
    [Fact]
    public void ASaveThatFailsForTwoReasonsIsToldOnce()
    {
        var disk = new FullDisk { ReadOnlyBackup = true };
        var preferences = new Storage(disk, log).Preferences;
        for (int save = 0; save < 5; save++)
        {
            preferences.SetInt("Money", save);
            preferences.Finish();
        }

        Assert.Equal(
            ["The preferences could not be saved: the disk is full; preferences.backup.json: the disk is read-only."], log.TakeErrors());
    }

    /// <summary>
    /// A save that failed is tried again with nothing new to save, as a player who freed the disk would never think to change anything;
    /// but not at every frame, and without a word more.
    /// </summary>
    [Fact]
    public void AFailedSaveIsTriedAgainWithoutAnotherChange()
    {
        var disk = new FullDisk();
        var preferences = new Storage(disk, log).Preferences;
        preferences.SetInt("Money", 1000);
        preferences.Finish();
        const int TenSeconds = 600;
        for (int frame = 0; frame < TenSeconds; frame++)
            preferences.Commit();
        preferences.Finish();
        // Ten seconds of frames as fast as they can come, with the tries in the background: the tries can only have been fewer.
        Assert.InRange(disk.Tries, 2, 2 + TenSeconds / Clock.FramesPerSecond);

        disk.IsFull = false;
        var clock = new SystemClock();
        while (disk.Inner.Read("preferences.json") is null && clock.Elapsed < 60.0)
        {
            preferences.Commit();
            Thread.Sleep(1000 / Clock.FramesPerSecond);
        }

        Assert.Equal(1000, new Storage(disk.Inner, log).Preferences.GetInt("Money"));
        Assert.Single(log.TakeErrors());
    }

    /// <summary>
    /// Someone else's main copy in a shared folder can be neither replaced nor moved aside, so that only the last good copy takes the
    /// saves: the next start must take them from it, whatever the files' times say (here the share's clock is ahead), and the trouble
    /// is said once, not at every save, and not as a loss.
    /// </summary>
    [Fact]
    public void ALastGoodCopyWrittenAfterAMainOneThatCannotBeReplacedIsUsed()
    {
        string path = Directory.CreateTempSubdirectory("breakwater").FullName;
        var disk = new StuckMainCopy(new DiskFolder(path));
        var saved = new Storage(disk, log).Preferences;
        saved.SetInt("Money", 50);
        saved.Finish();
        File.SetLastWriteTimeUtc(Path.Combine(path, "preferences.json"), DateTime.UtcNow.AddHours(1));
        disk.IsStuck = true;
        for (int money = 60; money <= 80; money += 10)
        {
            saved.SetInt("Money", money);
            saved.Finish();
        }

        Assert.Equal(
            "preferences.json could not be saved: it can be neither replaced nor set aside (the system does not allow it). The last " +
            "good copy of the preferences holds everything, and is used at the next start.",
            Assert.Single(log.Warnings));
        Assert.Empty(log.TakeErrors());
        var loaded = new Storage(disk, log).Preferences;
        loaded.Finish();

        Assert.Equal(80, loaded.GetInt("Money"));
        Assert.Single(log.Warnings, line => line.Contains("older than the last good copy", StringComparison.Ordinal));
        Directory.Delete(path, recursive: true);
    }

    /// <summary>
    /// A failure of the moment (the disk's fault, too many files open) says nothing of the file: a copy that cannot be read just now is
    /// left as it is for the run, while the other takes the saves and so becomes the newer, and where neither can be read the game
    /// must not start afresh, as it would then write over both.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(24, false)]
    [InlineData(5, true)]
    [InlineData(24, true)]
    public void APassingReadFailureIsNeverTakenForDamage(int error, bool both)
    {
        var saved = new Storage(folder, log).Preferences;
        saved.SetInt("Money", 50);
        saved.Finish();
        byte[] main = folder.Read("preferences.json")!;
        string[] failing = both ? ["preferences.json", "preferences.backup.json"] : ["preferences.json"];
        var disk = new FailingReads(folder, error, failing);

        if (both)
        {
            Assert.Throws<DataFolderException>(() => new Storage(disk, log).Preferences);
        }
        else
        {
            var loaded = new Storage(disk, log).Preferences;
            Assert.Equal(50, loaded.GetInt("Money"));
            loaded.SetInt("Money", 60);
            Assert.True(loaded.Finish());
        }

        Assert.Equal(main, folder.Read("preferences.json"));
        Assert.DoesNotContain(folder.Names, name => name.Contains("damaged", StringComparison.Ordinal));
        Assert.Equal(failing.Length, log.Warnings.Count(line => line.Contains("cannot be read at the moment", StringComparison.Ordinal)));
        // The disk is mended.
        Assert.Equal(both ? 50 : 60, new Storage(folder, log).Preferences.GetInt("Money"));
    }

    /// <summary>
    /// A save that the system refuses, here for a file larger than it allows, has failed: it is said once, tried again, and reported
    /// lost on leaving, and the game goes on.
    /// </summary>
    [Fact]
    public void ASaveThatTheSystemRefusesIsAFailedSave()
    {
        var disk = new FullDisk { Refusal = new IOException("File too large : '/home/player/.config/Breakwater/preferences.json.tmp'", 27) };
        var preferences = new Storage(disk, log).Preferences;
        for (int save = 0; save < 3; save++)
        {
            preferences.SetInt("Money", save);
            Assert.False(preferences.Finish());
        }

        disk.IsFull = false;
        Assert.True(preferences.Finish());

        string lost = Assert.Single(log.TakeErrors());
        Assert.StartsWith("The preferences could not be saved: ", lost, StringComparison.Ordinal);
        Assert.DoesNotContain(nameof(Exception), lost, StringComparison.Ordinal);
        Assert.Equal([lost, "The preferences are being saved again."], log.Messages);
        Assert.Equal(2, new Storage(disk.Inner, log).Preferences.GetInt("Money"));
    }

    [Fact]
    public void NoTextCanSpoilTheFile()
    {
        var saved = new Storage(folder, log).Preferences;
        saved.SetInt("Money", 50);
        saved.SetString("Missing", null);
        saved.SetString("Half a pair", "\ud83d");
        saved.Finish();

        Assert.Equal(50, new Storage(folder, log).Preferences.GetInt("Money"));
    }

    [Fact]
    public void ASaveThatFailedIsTriedAgainOnLeaving()
    {
        string path = Directory.CreateTempSubdirectory("breakwater").FullName;
        var saved = new Storage(new DiskFolder(path), log).Preferences;
        // A file where the folder was, so that the folder cannot be made again.
        Directory.Delete(path);
        File.WriteAllBytes(path, []);
        saved.SetInt("Money", 50);
        saved.Finish();
        Assert.NotEmpty(log.TakeErrors());

        File.Delete(path);
        Directory.CreateDirectory(path);
        saved.Finish();

        Assert.Equal(50, new Storage(new DiskFolder(path), log).Preferences.GetInt("Money"));
        Directory.Delete(path, recursive: true);
    }

    /// <summary>
    /// Found gone by any write, or at the latest on leaving, the folder is made again with everything in it, though nothing has changed
    /// since it went.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVanishedDataFolderIsMadeAgainWithAllItHeld(bool writtenMeanwhile)
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("breakwater").FullName, "Breakwater");
        using (var home = DataHome.Claim(path))
        {
            home.Preferences.SetInt("Money", 50);
            home.Preferences.Finish();
            Directory.Delete(path, recursive: true);

            if (writtenMeanwhile)
                home.Data.TryAppend("services.jsonl", [(byte)'\n']);
            home.Preferences.Commit();
        }

        Assert.Equal(50, new Storage(new DiskFolder(path), log).Preferences.GetInt("Money"));
        Assert.Contains("made again", File.ReadAllText(Path.Combine(path, "breakwater.log")), StringComparison.Ordinal);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    [Fact]
    public void ADataFolderMadeAgainIsHeldAgainstASecondCopy()
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("breakwater").FullName, "Breakwater");
        using (var home = DataHome.Claim(path))
        {
            Directory.Delete(path, recursive: true);
            home.Data.TryAppend("services.jsonl", [(byte)'\n']);

            Assert.Throws<LaunchException>(() => DataHome.Claim(path).Dispose());
        }

        DataHome.Claim(path).Dispose();
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    /// <summary>
    /// Emptying the folder on Windows removes no file that the game holds open, so the lock and the log stay: the quit, with nothing
    /// changed since the last save, still leaves the preferences in the folder.
    /// </summary>
    [Fact]
    public void AFolderEmptiedButForItsLockHasThePreferencesAgainAfterTheQuit()
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("breakwater").FullName, "Breakwater");
        using (var home = DataHome.Claim(path))
        {
            home.Preferences.SetInt("Money", 9000);
            Assert.True(home.Preferences.Finish());
            foreach (string file in Directory.GetFiles(path).Where(file => !file.EndsWith(".lock") && !file.EndsWith(".log")))
                File.Delete(file);
        }

        Assert.Equal(9000, new Storage(new DiskFolder(path), new MemoryLog()).Preferences.GetInt("Money"));
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    /// <summary>
    /// A second copy that starts in the moment after the folder or its lock went (taken away whole, or cut short by a save) has the
    /// folder: the first copy's saves, to the last at its quit, then fail and are said, rather than being written over the second
    /// copy's.
    /// </summary>
    [Theory]
    [InlineData("running.lock")]
    [InlineData("")]
    public void AFolderTakenByASecondCopyIsLeftToIt(string removed)
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("breakwater").FullName, "Breakwater");
        var first = DataHome.Claim(path);
        first.Preferences.SetInt("Money", 50);
        first.Preferences.Finish();
        if (removed == "")
            Directory.Delete(path, recursive: true);
        else
            File.Delete(Path.Combine(path, removed));

        using (var second = DataHome.Claim(path))
        {
            second.Preferences.SetInt("Money", 7);
            Assert.True(second.Preferences.Finish());

            first.Dispose();
            Assert.False(first.HasSavedAll);
        }

        Assert.Equal(7, new Storage(new DiskFolder(path), log).Preferences.GetInt("Money"));
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("/etc/passwd")]
    [InlineData("..")]
    public void NoNameLeadsOutOfTheDataFolder(string name) =>
        Assert.Throws<ArgumentException>(() => new DiskFolder(Path.GetTempPath()).Read(name));

    [Theory]
    [InlineData("https://example.org/page?id=1", 1)]
    [InlineData("", 0)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("--help", 0)]
    public void OnlyWebAddressesAreOpened(string address, int opened)
    {
        var opener = new RecordingOpener();
        using var world = new TestWorld(platform: new Platform { Opener = opener });

        Links.OpenUrl(address);

        Assert.Equal(opened, opener.Opened.Count);
    }

    /// <summary>A folder whose main preference copy may belong to someone else, as the system refuses it in a shared folder.</summary>
    private sealed class StuckMainCopy(DiskFolder inner) : IDataFolder
    {
        public bool IsStuck { get; set; }

        public bool Exists(string name) => inner.Exists(name);

        public byte[]? Read(string name) => inner.Read(name);

        public void Write(string name, byte[] bytes)
        {
            if (IsStuck && name == "preferences.json")
                throw new DataFolderException(name, "the system does not allow it", isInTheWay: true);
            inner.Write(name, bytes);
        }

        public void Append(string name, byte[] bytes) => inner.Append(name, bytes);

        public void Rename(string name, string newName)
        {
            if (IsStuck && name == "preferences.json")
                throw new UnauthorizedAccessException();
            inner.Rename(name, newName);
        }

        public void Delete(string name) => inner.Delete(name);
    }

    /// <summary>A folder whose disk fails to read some files for the moment, as the disk folder reports it.</summary>
    private sealed class FailingReads(IDataFolder inner, int error, string[] names) : IDataFolder
    {
        public bool Exists(string name) => inner.Exists(name);

        public byte[]? Read(string name) => names.Contains(name)
            ? throw DiskFolder.Failure(name, new IOException($"{(error == 5 ? "Input/output error" : "Too many open files")} : '/data/{name}'", error))
            : inner.Read(name);

        public void Write(string name, byte[] bytes) => inner.Write(name, bytes);

        public void Append(string name, byte[] bytes) => inner.Append(name, bytes);

        public void Rename(string name, string newName) => inner.Rename(name, newName);

        public void Delete(string name) => inner.Delete(name);
    }

    /// <summary>A folder whose disk may be full, as the system says it.</summary>
    private sealed class FullDisk : IDataFolder
    {
        public MemoryFolder Inner { get; } = new();
        public bool IsFull { get; set; } = true;

        /// <summary>The system gives another reason, as it may while the same trouble lasts.</summary>
        public bool IsReadOnly { get; set; }

        /// <summary>What a full disk throws, where it is not the usual failure.</summary>
        public Exception? Refusal { get; init; }

        /// <summary>The last good copy stands on another disk, which cannot be written at all.</summary>
        public bool ReadOnlyBackup { get; init; }

        public bool Exists(string name) => Inner.Exists(name);

        public byte[]? Read(string name) => Inner.Read(name);

        /// <summary>Writes of the main copy, which each save tries first.</summary>
        public int Tries { get; private set; }

        public void Write(string name, byte[] bytes)
        {
            if (name == "preferences.json")
                Tries++;
            if (ReadOnlyBackup && name == "preferences.backup.json")
                throw new IOException($"Read-only file system : '/mnt/copy/{name}.tmp'", 30);
            if (IsReadOnly)
                throw new IOException($"Read-only file system : '/home/player/.config/Breakwater/{name}.tmp'", 30);
            if (IsFull)
                throw Refusal ?? new IOException($"No space left on device : '/home/player/.config/Breakwater/{name}.tmp'", 28);
            Inner.Write(name, bytes);
        }

        public void Append(string name, byte[] bytes) => Inner.Append(name, bytes);

        public void Rename(string name, string newName) => Inner.Rename(name, newName);

        public void Delete(string name) => Inner.Delete(name);
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Breakwater.Tests;

public sealed class DataFolderTests : IDisposable
{
    private static readonly FileUse Use = new("promotions", " for the promotions", "They keep what they had.");

    private readonly string path = Directory.CreateTempSubdirectory("breakwater").FullName;
    private readonly MemoryLog log = new();
    private readonly DataFolder data;

    public DataFolderTests() => data = new Storage(new DiskFolder(path), log).Data;

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void ASaveIsSaidToWorkAgainOnlyOfTheFileWhoseFailureWasTold()
    {
        var log = new MemoryLog();
        var disk = new FillingFolder(name => name == "a.json") { IsFull = true };
        var data = new Storage(disk, log).Data;

        Assert.False(data.WriteText("a.json", "1", Use));
        Assert.True(data.WriteText("b.json", "2", Use));
        Assert.False(data.WriteText("a.json", "1", Use));
        disk.IsFull = false;
        Assert.True(data.WriteText("a.json", "1", Use));

        Assert.Equal(
            ["Cannot save a.json for the promotions: the disk is full. They keep what they had.", "a.json is being saved again."],
            log.Messages);
    }

    /// <summary>
    /// Each system's failures by the names and numbers that the system gives them, and what the game does with each: whether it says
    /// nothing of the file, so that the file is never taken for damage; whether a lock refused so is held by another copy of the game; and
    /// in what words it is said. Linux and macOS report POSIX numbers, each its own; the runtime reports Windows' as HRESULTs. Only
    /// Linux's can be made to happen here.
    /// </summary>
    [Theory]
    [InlineData("LINUX", "EIO", 5, true, false, "the disk reported a fault")]
    [InlineData("LINUX", "EINTR", 4, true, false, "the system refused it (Interrupted system call)")]
    [InlineData("LINUX", "EAGAIN", 11, true, true, "the system refused it (Resource temporarily unavailable)")]
    [InlineData("LINUX", "ENOMEM", 12, true, false, "the system refused it (Cannot allocate memory)")]
    [InlineData("LINUX", "EBUSY", 16, true, false, "it is in use")]
    [InlineData("LINUX", "ENFILE", 23, true, false, "too many files are open")]
    [InlineData("LINUX", "EMFILE", 24, true, false, "too many files are open")]
    [InlineData("LINUX", "ETIMEDOUT", 110, true, false, "the system refused it (Connection timed out)")]
    [InlineData("LINUX", "ESTALE", 116, true, false, "the system refused it (Stale file handle)")]
    [InlineData("LINUX", "EDEADLK", 35, false, false, "the system refused it (Resource deadlock avoided)")]
    [InlineData("LINUX", "ENOSPC", 28, false, false, "the disk is full")]
    [InlineData("LINUX", "EDQUOT", 122, false, false, "the disk is full")]
    [InlineData("LINUX", "EFBIG", 27, false, false, "the system allows no file so large")]
    [InlineData("LINUX", "EROFS", 30, false, false, "the disk is read-only")]
    [InlineData("LINUX", "EISDIR", 21, false, false, "a folder is in the way")]
    [InlineData("LINUX", "ENOTEMPTY", 39, false, false, "a folder is in the way")]
    [InlineData("OSX", "EIO", 5, true, false, "the disk reported a fault")]
    [InlineData("OSX", "EINTR", 4, true, false, "the system refused it (Interrupted system call)")]
    [InlineData("OSX", "EAGAIN", 35, true, true, "the system refused it (Resource temporarily unavailable)")]
    [InlineData("OSX", "ENOMEM", 12, true, false, "the system refused it (Cannot allocate memory)")]
    [InlineData("OSX", "EBUSY", 16, true, false, "it is in use")]
    [InlineData("OSX", "ENFILE", 23, true, false, "too many files are open")]
    [InlineData("OSX", "EMFILE", 24, true, false, "too many files are open")]
    [InlineData("OSX", "ETIMEDOUT", 60, true, false, "the system refused it (Operation timed out)")]
    [InlineData("OSX", "ESTALE", 70, true, false, "the system refused it (Stale NFS file handle)")]
    [InlineData("OSX", "EDEADLK", 11, false, false, "the system refused it (Resource deadlock avoided)")]
    [InlineData("OSX", "EDESTADDRREQ", 39, false, false, "the system refused it (Destination address required)")]
    [InlineData("OSX", "ENOSPC", 28, false, false, "the disk is full")]
    [InlineData("OSX", "EDQUOT", 69, false, false, "the disk is full")]
    [InlineData("OSX", "EFBIG", 27, false, false, "the system allows no file so large")]
    [InlineData("OSX", "EROFS", 30, false, false, "the disk is read-only")]
    [InlineData("OSX", "EISDIR", 21, false, false, "a folder is in the way")]
    [InlineData("OSX", "ENOTEMPTY", 66, false, false, "a folder is in the way")]
    [InlineData("WINDOWS", "ERROR_TOO_MANY_OPEN_FILES", 4, true, false, "too many files are open")]
    [InlineData("WINDOWS", "ERROR_NOT_ENOUGH_MEMORY", 8, true, false, "the system refused it (Not enough memory)")]
    [InlineData("WINDOWS", "ERROR_OUTOFMEMORY", 14, true, false, "the system refused it (Not enough memory)")]
    [InlineData("WINDOWS", "ERROR_CRC", 23, true, false, "the disk reported a fault")]
    [InlineData("WINDOWS", "ERROR_WRITE_FAULT", 29, true, false, "the disk reported a fault")]
    [InlineData("WINDOWS", "ERROR_READ_FAULT", 30, true, false, "the disk reported a fault")]
    [InlineData("WINDOWS", "ERROR_GEN_FAILURE", 31, true, false, "the disk reported a fault")]
    [InlineData("WINDOWS", "ERROR_SHARING_VIOLATION", 32, true, true, "it is in use")]
    [InlineData("WINDOWS", "ERROR_LOCK_VIOLATION", 33, true, true, "it is in use")]
    [InlineData("WINDOWS", "ERROR_NETNAME_DELETED", 64, true, false, "the system refused it (The specified network name is gone)")]
    [InlineData("WINDOWS", "ERROR_SEM_TIMEOUT", 121, true, false, "the system refused it (The semaphore timeout period has expired)")]
    [InlineData("WINDOWS", "ERROR_IO_DEVICE", 1117, true, false, "the disk reported a fault")]
    [InlineData("WINDOWS", "ERROR_NO_SYSTEM_RESOURCES", 1450, true, false, "the system refused it (Insufficient system resources)")]
    [InlineData("WINDOWS", "ERROR_ACCESS_DENIED", 5, false, false, "the system refused it (Access denied)")]
    [InlineData("WINDOWS", "ERROR_WRITE_PROTECT", 19, false, false, "the disk is read-only")]
    [InlineData("WINDOWS", "ERROR_HANDLE_DISK_FULL", 39, false, false, "the disk is full")]
    [InlineData("WINDOWS", "ERROR_DISK_FULL", 112, false, false, "the disk is full")]
    [InlineData("WINDOWS", "ERROR_DIR_NOT_EMPTY", 145, false, false, "a folder is in the way")]
    [InlineData("WINDOWS", "ERROR_FILE_TOO_LARGE", 223, false, false, "the system allows no file so large")]
    [InlineData("WINDOWS", "ERROR_DISK_QUOTA_EXCEEDED", 1295, false, false, "the disk is full")]
    public void EachSystemsFailuresAreToldApart(string system, string name, int code, bool passing, bool held, string reason)
    {
        int reported = system == "WINDOWS" ? unchecked((int)0x80070000) | code : code;
        var error = new IOException($"{SystemWords(reason)} : '/data/preferences.json'", reported);
        var failure = DiskFolder.Failure("preferences.json", error);

        Assert.True(passing == DataFolderException.IsPassingFailure(failure, OSPlatform.Create(system)), $"{name} passing");
        Assert.True(held == FolderLock.IsHeldByAnother(error, OSPlatform.Create(system)), $"{name} held by another");
        Assert.Equal(reason, DataFolderException.ReasonFor(error, OSPlatform.Create(system)));
    }

    /// <summary>As under a limit on the size of files, or on a file system that takes no larger one.</summary>
    [Fact]
    public void AFileThatTheSystemWillNotLetGrowIsAFailedSave()
    {
        using (var file = new FileStream(Path.Combine(path, "calls.jsonl"), FileMode.Create))
            GrowToTheMost(file);

        Assert.False(data.Append("calls.jsonl", [(byte)'\n'], Use));
        Assert.False(data.Append("calls.jsonl", [(byte)'\n'], Use));

        Assert.Equal(["Cannot save calls.jsonl for the promotions: the system allows no file so large. They keep what they had."], log.Messages);
    }

    /// <summary>
    /// A fault of the game's own below a read or a change says nothing of the file or of the disk: it is told once, as an error with what
    /// it was, and nothing is set aside. A read that meets it is no absent file either, or the preferences would start afresh and then
    /// be written over the copies that hold them.
    /// </summary>
    [Theory]
    [InlineData(typeof(NullReferenceException))]
    [InlineData(typeof(InvalidOperationException))]
    [InlineData(typeof(OutOfMemoryException))]
    [InlineData(typeof(ArgumentOutOfRangeException))]
    public void AFaultOfTheGameIsNoFaultOfTheFile(Type fault)
    {
        var faulty = new FaultyFolder((Exception)Activator.CreateInstance(fault)!);
        byte[] saved = "{ \"Money\": 9000 }"u8.ToArray();
        faulty.Files.Write("preferences.json", saved);
        faulty.Files.Write("preferences.backup.json", saved);

        Assert.Throws<DataFolderException>(() => new Storage(faulty, log).Preferences);
        var data = new Storage(faulty, log).Data;
        Assert.Null(data.Read("preferences.json", out string? passing));
        Assert.Equal($"a fault of the game ({fault.Name})", passing);
        Assert.Equal(passing, DataFolderException.ReasonFor((Exception)Activator.CreateInstance(fault)!));
        Assert.False(data.WriteText("preferences.json", "{}", Use));

        Assert.Equal(["preferences.backup.json", "preferences.json"], faulty.Files.Names.Order());
        Assert.All(faulty.Files.Names, name => Assert.Equal(saved, faulty.Files.Read(name)));
        Assert.Equal(
            [
                $"preferences.json could not be read, for a fault of the game, and is left as it is: {fault.FullName}",
                $"preferences.backup.json could not be read, for a fault of the game, and is left as it is: {fault.FullName}",
                $"preferences.json could not be read, for a fault of the game, and is left as it is: {fault.FullName}",
            ],
            log.TakeErrors().Select(line => line[..line.IndexOf(fault.FullName!, StringComparison.Ordinal)] + fault.FullName));
        Assert.Equal([$"Cannot save preferences.json for the promotions: a fault of the game ({fault.Name}). They keep what they had."], log.Warnings);
    }

    /// <summary>
    /// A disk that has room left but as many files as its file system can count is not said to be full; one without room is, and so is
    /// one whose file system counts no files at all, with less room left than a write takes.
    /// </summary>
    [AsRootFact]
    public void ADiskThatCanTakeNoMoreFilesIsNotSaidToBeFull()
    {
        Assert.Equal("the disk can take no more files", FillDisk("size=4m,nr_inodes=8", bytes: 1));
        Assert.Equal("the disk is full", FillDisk("size=64k,nr_inodes=64", bytes: 16 << 10));
        Assert.Equal("the disk is full", FillDisk("size=64k,nr_inodes=0", bytes: 24 << 10));

        string FillDisk(string options, int bytes)
        {
            string disk = Directory.CreateDirectory(Path.Combine(path, options)).FullName;
            Run("mount", "-t", "tmpfs", "-o", options, "tmpfs", disk);
            try
            {
                var data = new Storage(new DiskFolder(disk), log).Data;
                string? why = null;
                for (int file = 0; why is null; file++)
                    why = data.TryWrite($"{file}.json", new byte[bytes]);
                return why;
            }
            finally
            {
                Run("umount", disk);
            }
        }
    }

    [Fact]
    public void ALinkToAFolderIsSetAsideAsALink()
    {
        string elsewhere = Directory.CreateDirectory(Path.Combine(path, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "kept.txt"), "kept");
        Directory.CreateSymbolicLink(Path.Combine(path, "library.txt"), elsewhere);

        Assert.Null(data.ReadText("library.txt", out _));
        Assert.True(data.WriteText("library.txt", "a=1\n", Use));

        Assert.Equal(
            ["library.txt cannot be used (it is a link to a folder) and has been set aside as library.txt.damaged-1."], log.Messages);
        Assert.Equal(elsewhere, new DirectoryInfo(Path.Combine(path, "library.txt.damaged-1")).LinkTarget);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(elsewhere, "kept.txt")));
        Assert.Equal("a=1\n", data.ReadText("library.txt", out _));
    }

    /// <summary>A file mounted in place cannot be replaced for as long as it is mounted, and is whole all the while.</summary>
    [AsRootFact]
    public void AFileThatIsInUseIsNeverSetAside()
    {
        string file = Path.Combine(path, "preferences.json"), over = Path.Combine(path, "mounted");
        File.WriteAllText(file, "{}");
        File.WriteAllText(over, "{ \"Money\": 2450 }");
        Run("mount", "--bind", over, file);
        try
        {
            Assert.Equal("it is in use", data.TryWrite("preferences.json", "{ \"Money\": 0 }"u8.ToArray()));
        }
        finally
        {
            Run("umount", file);
        }

        Assert.Equal(["mounted", "preferences.json"], Directory.GetFileSystemEntries(path).Select(Path.GetFileName).Order());
        Assert.Equal("{}", File.ReadAllText(file));
        Assert.Empty(log.Messages);
    }

    /// <summary>
    /// Each encoding that an editor saves is read, whatever it looks like to the others; what is in none of them is no text at all,
    /// but a stray byte of another encoding in UTF-8 costs only its own character.
    /// </summary>
    public static TheoryData<string, byte[], string?> Texts => new()
    {
        { "UTF-8", Encoding.UTF8.GetBytes("foo=42\nПривет\n"), "foo=42\nПривет\n" },
        { "UTF-8 after its mark", Marked(Encoding.UTF8, "foo=42\n"), "foo=42\n" },
        { "UTF-16 after its mark", Marked(Encoding.Unicode, "foo=42\nПривет\n"), "foo=42\nПривет\n" },
        { "UTF-16 the other way round", Marked(Encoding.BigEndianUnicode, "foo=42\n"), "foo=42\n" },
        { "UTF-32 after its mark, which begins as UTF-16's does", Marked(Encoding.UTF32, "foo=42\nПривет\n"), "foo=42\nПривет\n" },
        { "UTF-32 the other way round", Marked(new UTF32Encoding(bigEndian: true, byteOrderMark: true), "foo=42\n"), "foo=42\n" },
        { "a mark alone", Encoding.Unicode.GetPreamble(), "" },
        { "a stray byte of another encoding", [.. "caf"u8, 0xE9, .. "=1\r\n"u8], "caf\uFFFD=1\r\n" },
        { "a stray byte after the mark of UTF-8", [.. Encoding.UTF8.GetPreamble(), .. "caf"u8, 0xE9, .. "=1\n"u8], "caf\uFFFD=1\n" },
        { "UTF-16 without its mark", Encoding.Unicode.GetBytes("foo=42\n"), null },
        { "UTF-32 without its mark", Encoding.UTF32.GetBytes("foo=42\n"), null },
        { "UTF-8 after a mark of UTF-16", [.. Encoding.Unicode.GetPreamble(), .. "isSavedStatistis=1\nfoo=42\n"u8], null },
        { "UTF-8 after a mark of UTF-32", [.. Encoding.UTF32.GetPreamble(), .. "foo=42\n"u8], null },
        { "half a pair after a mark of UTF-16", [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes("a="), 0x00, 0xD8], null },
        { "bytes of no text after the mark of UTF-8", [.. Encoding.UTF8.GetPreamble(), 0x93, 0x07, 0xFE, 0x01, 0xC3, 0x28, 0x00], null },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void ATextIsReadInTheEncodingThatItWasSavedIn(string saved, byte[] bytes, string? text) =>
        Assert.True(DataFolderText.Decode(bytes) == text, $"{saved}: {DataFolderText.Decode(bytes) ?? "cannot be read"}");

    /// <summary>Subjects that begin alike are apart: a file and its temporary twin, one set aside and the other not.</summary>
    [Fact]
    public void SettlingATroubleSettlesThatOneAlone()
    {
        var notices = new Storage(new MemoryFolder(), log).Notices;
        notices.Tell("preferences.json", LogLevel.Warning, "a");
        notices.Tell("preferences.json.tmp", LogLevel.Warning, "b");

        Assert.True(notices.Settle("preferences.json"));
        Assert.False(notices.Tell("preferences.json.tmp", LogLevel.Warning, "b again"));
        Assert.True(notices.Tell("preferences.json", LogLevel.Warning, "a again"));
        Assert.Equal(["a", "b", "a again"], log.Messages);
    }

    /// <summary>Files whose every read and change meets the fault given, as if the game's own code below them were wrong.</summary>
    private sealed class FaultyFolder(Exception fault) : IDataFolder
    {
        public MemoryFolder Files { get; } = new();

        public bool Exists(string name) => Files.Exists(name);

        public byte[]? Read(string name) => throw fault;

        public void Write(string name, byte[] bytes) => throw fault;

        public void Append(string name, byte[] bytes) => throw fault;

        public void Rename(string name, string newName) => Files.Rename(name, newName);

        public void Delete(string name) => throw fault;
    }

    /// <summary>Sparse, so that it costs the disk nothing: the largest length that the file system takes.</summary>
    private static void GrowToTheMost(FileStream file)
    {
        long fits = 0, fitsNot = long.MaxValue;
        while (fitsNot - fits > 1)
        {
            long middle = fits + ((fitsNot - fits) / 2);
            try
            {
                file.SetLength(middle);
                fits = middle;
            }
            catch (Exception error) when (error is IOException or ArgumentOutOfRangeException)
            {
                fitsNot = middle;
            }
        }

        file.SetLength(fits);
    }

    private static byte[] Marked(Encoding encoding, string text) => [.. encoding.GetPreamble(), .. encoding.GetBytes(text)];

    private static string SystemWords(string reason) => reason.StartsWith("the system refused it (", StringComparison.Ordinal)
        ? reason["the system refused it (".Length..^1]
        : "Some words of the system";

    private static void Run(string command, params string[] arguments)
    {
        using Process running = Process.Start(command, arguments);
        running.WaitForExit();
        Assert.Equal(0, running.ExitCode);
    }
}

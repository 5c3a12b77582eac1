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
    /// The codes as each system's runtime reports them: POSIX numbers on Linux and on macOS, which numbers some of them otherwise, and
    /// HRESULTs on Windows. Only Linux's can be made to happen here.
    /// </summary>
    [Theory]
    [InlineData("LINUX", 5, true, "the disk reported a fault")]
    [InlineData("LINUX", 11, true, "the system refused it (Resource temporarily unavailable)")]
    [InlineData("LINUX", 16, true, "it is in use")]
    [InlineData("LINUX", 24, true, "too many files are open")]
    [InlineData("LINUX", 110, true, "the system refused it (Connection timed out)")]
    [InlineData("LINUX", 116, true, "the system refused it (Stale file handle)")]
    [InlineData("LINUX", 35, false, "the system refused it (Resource deadlock avoided)")]
    [InlineData("LINUX", 28, false, "the disk is full")]
    [InlineData("LINUX", 122, false, "the disk is full")]
    [InlineData("LINUX", 39, false, "a folder is in the way")]
    [InlineData("OSX", 35, true, "the system refused it (Resource temporarily unavailable)")]
    [InlineData("OSX", 60, true, "the system refused it (Operation timed out)")]
    [InlineData("OSX", 70, true, "the system refused it (Stale NFS file handle)")]
    [InlineData("OSX", 5, true, "the disk reported a fault")]
    [InlineData("OSX", 16, true, "it is in use")]
    [InlineData("OSX", 11, false, "the system refused it (Resource deadlock avoided)")]
    [InlineData("OSX", 69, false, "the disk is full")]
    [InlineData("OSX", 66, false, "a folder is in the way")]
    [InlineData("OSX", 39, false, "the system refused it (Destination address required)")]
    [InlineData("WINDOWS", unchecked((int)0x80070020), true, "it is in use")]
    [InlineData("WINDOWS", unchecked((int)0x80070021), true, "it is in use")]
    [InlineData("WINDOWS", unchecked((int)0x8007045D), true, "the disk reported a fault")]
    [InlineData("WINDOWS", unchecked((int)0x80070004), true, "too many files are open")]
    [InlineData("WINDOWS", unchecked((int)0x80070070), false, "the disk is full")]
    [InlineData("WINDOWS", unchecked((int)0x80070013), false, "the disk is read-only")]
    [InlineData("WINDOWS", unchecked((int)0x80070091), false, "a folder is in the way")]
    [InlineData("WINDOWS", 5, false, "the system refused it (Access denied)")]
    public void EachSystemSaysWhichFailuresPass(string system, int code, bool passing, string reason)
    {
        var failure = DiskFolder.Failure("preferences.json", new IOException($"{SystemWords(reason)} : '/data/preferences.json'", code));

        Assert.Equal(passing, DataFolderException.IsPassingFailure(failure, OSPlatform.Create(system)));
        Assert.Equal(reason, DataFolderException.ReasonFor(failure.InnerException!, OSPlatform.Create(system)));
    }

    [Theory]
    [InlineData("LINUX", 11, true)]
    [InlineData("LINUX", 35, false)]
    [InlineData("LINUX", 28, false)]
    [InlineData("OSX", 35, true)]
    [InlineData("OSX", 11, false)]
    [InlineData("WINDOWS", unchecked((int)0x80070020), true)]
    [InlineData("WINDOWS", unchecked((int)0x80070021), true)]
    [InlineData("WINDOWS", unchecked((int)0x80070070), false)]
    [InlineData("WINDOWS", 11, false)]
    public void EachSystemSaysWhenALockIsHeldByAnother(string system, int code, bool held) =>
        Assert.Equal(held, DataFolderException.IsHeldByAnother(new IOException("refused", code), OSPlatform.Create(system)));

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

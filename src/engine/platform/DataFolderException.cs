using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>
/// A file of the data folder that could not be read or written. The message is the reason in plain words, fit to follow "could not
/// be saved: ", with neither the path nor the system's wording.
/// </summary>
public sealed class DataFolderException : IOException
{
    public DataFolderException(string name, string reason, bool isInTheWay = false, Exception? cause = null)
        : base(reason, cause) => (Name, IsInTheWay) = (name, isInTheWay);

    /// <summary>The file that failed, which may be the temporary one of a write.</summary>
    public string Name { get; }

    /// <summary>
    /// What stands at <see cref="Name"/> is no file the game can read or replace (a folder, a file far too large, one it may not
    /// touch), while the folder itself would take a new one. Moving it aside clears the way.
    /// </summary>
    public bool IsInTheWay { get; }

    /// <summary>
    /// Whether a failure of the system is one of the moment (a fault reported by the disk, too many files open, a file held for a
    /// moment by another program), which says nothing about the file: it may read whole the next time, so it must never be taken for
    /// damage.
    /// </summary>
    public static bool IsPassingFailure(Exception? error) => IsPassingFailure(error, RunningSystem);

    /// <summary>The reason for any failure of the file system, in plain words; anything else thrown is a fault of the game.</summary>
    public static string ReasonFor(Exception error) => ReasonFor(error, RunningSystem);

    /// <summary>As met in the folder given, whose disk may be full only of files, with room left: that is said as it is.</summary>
    public static string ReasonFor(Exception error, string folder) =>
        error is IOException { HResult: var code } && TroubleOf(code, RunningSystem) == Trouble.Full && RegularFile.CanTakeNoMoreFiles(folder)
            ? "the disk can take no more files"
            : ReasonFor(error);

    /// <summary>As on the system given, whose runtime numbers failures in its own way.</summary>
    public static bool IsPassingFailure(Exception? error, OSPlatform system) => error switch
    {
        DataFolderException known => IsPassingFailure(known.InnerException, system),
        IOException io => TroubleOf(io.HResult, system) is Trouble.Passing or Trouble.Fault or Trouble.TooManyOpen or Trouble.InUse,
        _ => false,
    };

    /// <inheritdoc cref="IsPassingFailure(Exception?, OSPlatform)"/>
    public static string ReasonFor(Exception error, OSPlatform system) => error switch
    {
        DataFolderException known => known.Message,
        DirectoryNotFoundException => "the data folder is gone",
        UnauthorizedAccessException => "the system does not allow it",
        IOException io => TroubleOf(io.HResult, system) switch
        {
            Trouble.Full => "the disk is full",
            Trouble.TooLarge => "the system allows no file so large",
            Trouble.ReadOnly => "the disk is read-only",
            Trouble.Fault => "the disk reported a fault",
            Trouble.TooManyOpen => "too many files are open",
            Trouble.InUse => "it is in use",
            Trouble.Folder => "a folder is in the way",
            _ => "the system refused it (" + SystemWords(io.Message) + ")",
        },
        _ => $"a fault of the game ({error.GetType().Name})",
    };

    /// <summary>What an error number of the system says, as the runtime reports it there.</summary>
    private static Trouble TroubleOf(int code, OSPlatform system) => Codes.FirstOrDefault(row =>
        system == OSPlatform.Windows ? row.Windows.Any(windows => code == (unchecked((int)0x80070000) | windows))
        : (system == OSPlatform.OSX || system == OSPlatform.FreeBSD ? row.Bsd : row.Linux).Contains(code)).Trouble;

    internal static OSPlatform RunningSystem => OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() || OperatingSystem.IsIOS() ? OSPlatform.OSX
        : OperatingSystem.IsFreeBSD() ? OSPlatform.FreeBSD
        : OSPlatform.Linux;

    // Each trouble by the numbers of Linux, of macOS and the other systems of BSD descent, and of Windows. The runtime reports the first
    // two as they are, and Windows' own as HRESULTs. A file held for a moment by another program, such as a scanner for viruses or a
    // backup, Windows refuses for sharing or for a lock.
    private static readonly (Trouble Trouble, int[] Linux, int[] Bsd, int[] Windows)[] Codes =
    [
        (Trouble.Fault, [5], [5], [23, 29, 30, 31, 1117]),
        (Trouble.TooManyOpen, [23, 24], [23, 24], [4]),
        (Trouble.InUse, [16], [16], [32, 33]),
        (Trouble.Passing, [4, 11, 12, 110, 116], [4, 35, 12, 60, 70], [8, 14, 64, 121, 1450]),
        (Trouble.Full, [28, 122], [28, 69], [39, 112, 1295]),
        (Trouble.TooLarge, [27], [27], [223]),
        (Trouble.ReadOnly, [30], [30], [19]),
        (Trouble.Folder, [21, 39], [21, 66], [145]),
    ];

    // The runtime puts the path after " : " or between quotes; the reason is what comes before it.
    private static string SystemWords(string message)
    {
        int path = message.IndexOf(" : '", StringComparison.Ordinal) is >= 0 and int colon ? colon : message.IndexOf('\'');
        string words = (path >= 0 ? message[..path] : message).Trim().TrimEnd('.');
        return words.Length == 0 ? "no reason given" : words;
    }

    /// <summary>What a failure of the system says of the file. The first four are of the moment.</summary>
    private enum Trouble
    {
        Unknown,
        Passing,
        Fault,
        TooManyOpen,
        InUse,
        Full,
        TooLarge,
        ReadOnly,
        Folder,
    }
}

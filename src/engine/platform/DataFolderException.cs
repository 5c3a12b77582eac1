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
    /// The system failed for the moment (a fault reported by the disk, too many files open), and says nothing about what stands at
    /// <see cref="Name"/>: it may read whole the next time, so it must never be taken for damage.
    /// </summary>
    public bool IsPassing => IsPassingFailure(InnerException);

    /// <summary>Whether a failure of the system is one of the moment, which says nothing about the file.</summary>
    public static bool IsPassingFailure(Exception? error) => error switch
    {
        DataFolderException known => known.IsPassing,
        IOException { HResult: InputOutput or Interrupted or TryAgain or NoMemory or TooManyOpen or TooManyOpenInSystem or Busy } => true,
        IOException { HResult: TimedOut or Stale } => true,
        _ => false,
    };

    /// <summary>The reason for any failure of the file system, in plain words.</summary>
    public static string ReasonFor(Exception error) => error switch
    {
        DataFolderException known => known.Message,
        DirectoryNotFoundException => "the data folder is gone",
        UnauthorizedAccessException => "the system does not allow it",
        IOException { HResult: NoSpace or NoQuota or DiskFull or HandleDiskFull } => "the disk is full",
        IOException { HResult: ReadOnlyDisk } => "the disk is read-only",
        IOException { HResult: InputOutput } => "the disk reported a fault",
        IOException { HResult: TooManyOpen or TooManyOpenInSystem } => "too many files are open",
        IOException { HResult: IsADirectory or NotEmpty } => "a folder is in the way",
        _ => "the system refused it (" + SystemWords(error.Message) + ")",
    };

    // Error numbers as the runtime reports them: POSIX numbers on Linux, and the HRESULTs of Windows.
    private const int InputOutput = 5, IsADirectory = 21, NoSpace = 28, ReadOnlyDisk = 30, NotEmpty = 39, NoQuota = 122;
    private const int Interrupted = 4, TryAgain = 11, NoMemory = 12, Busy = 16, TooManyOpenInSystem = 23, TooManyOpen = 24;
    private const int TimedOut = 110, Stale = 116;
    private const int DiskFull = unchecked((int)0x80070070), HandleDiskFull = unchecked((int)0x80070027);

    // The runtime puts the path after " : " or between quotes; the reason is what comes before it.
    private static string SystemWords(string message)
    {
        int path = message.IndexOf(" : '", StringComparison.Ordinal) is >= 0 and int colon ? colon : message.IndexOf('\'');
        string words = (path >= 0 ? message[..path] : message).Trim().TrimEnd('.');
        return words.Length == 0 ? "no reason given" : words;
    }
}

namespace Breakwater.Desktop;

/// <summary>The data folder, held for this copy of the game alone, with the log and the preferences in it.</summary>
public sealed class DataHome : IDisposable
{
    private readonly string lockPath;
    private readonly Lock claiming = new();
    private FileStream claim;

    private DataHome(string path)
    {
        lockPath = Path.Combine(path, "running.lock");
        claim = Lock(lockPath);
        Log = new FileLog(Path.Combine(path, "breakwater.log"));
        Files = new DiskFolder(path, Log);
        Preferences = new Preferences(Files, Log);
        Files.Remade += ClaimAgain;
        Files.Remade += Log.Reopen;
        Files.Remade += Preferences.WriteAgain;
    }

    public FileLog Log { get; }
    public DiskFolder Files { get; }
    public Preferences Preferences { get; }

    /// <summary>Whether everything was in the preference files when the folder was let go.</summary>
    public bool HasSavedAll { get; private set; }

    public static DataHome Claim(string path)
    {
        try
        {
            return new DataHome(Directory.CreateDirectory(path).FullName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot use the data folder {path}: {error.Message}");
        }
    }

    public void Dispose()
    {
        // Gone with nothing written since, it would otherwise be left gone with all that it held.
        if (Files.IsGone)
            Preferences.WriteAgain();
        HasSavedAll = Preferences.Finish();
        Log.Dispose();
        lock (claiming)
            claim.Dispose();
    }

    /// <summary>The claim went with the vanished folder, and the folder made again would let a second copy in.</summary>
    private void ClaimAgain()
    {
        lock (claiming)
        {
            try
            {
                FileStream fresh = Lock(lockPath);
                claim.Dispose();
                claim = fresh;
            }
            catch (Exception error) when (error is LaunchException or IOException or UnauthorizedAccessException)
            {
                string reason = error is LaunchException ? error.Message : DataFolderException.ReasonFor(error) + ".";
                Log.Write(LogLevel.Warning, $"The data folder could not be held for this copy of the game alone again: {reason}");
            }
        }
    }

    // The system lets go of the lock when the process ends, however it ends, so a crash never leaves the folder barred.
    private static FileStream Lock(string path)
    {
        // A link or a pipe planted at the name would be followed out of the folder or hold the start; the lock is only ever an empty
        // file of its own.
        RegularFile.OpenToAppend(path).Dispose();
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Another copy of {GameInfo.Title} is already running on {Path.GetDirectoryName(path)}.");
        }
    }
}

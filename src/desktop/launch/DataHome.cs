namespace Breakwater.Desktop;

/// <summary>The data folder, held for this copy of the game alone, with the log and the preferences in it.</summary>
public sealed class DataHome : IDisposable
{
    private const string LockFile = "running.lock", LogFile = "breakwater.log";

    private readonly string lockPath;
    private readonly DiskFolder files;
    private readonly Lock claiming = new();
    private FileStream claim;

    /// <summary>
    /// Whatever stands at the names of the lock and the log, a folder say, is set aside first, as anywhere in the folder. What is said
    /// of that waits for the log that it makes room for.
    /// </summary>
    private DataHome(string path)
    {
        var untilTheLog = new Relay();
        files = new DiskFolder(path, untilTheLog);
        Storage = new Storage(files, untilTheLog);
        lockPath = Path.Combine(path, LockFile);
        Data.TryAppend(LockFile, []);
        claim = Lock(lockPath);
        Data.TryAppend(LogFile, []);
        Log = new FileLog(Path.Combine(path, LogFile));
        untilTheLog.HandTo(Log);

        // Read now, so that preferences which cannot be read at the moment stop the start before anything is shown.
        _ = Preferences;
        files.Remade += ClaimAgain;
        files.Remade += Log.Reopen;
        files.Remade += Preferences.WriteAgain;
    }

    public FileLog Log { get; }

    /// <summary>The platform's, made here so that what the claim meets is said once with all else.</summary>
    public Storage Storage { get; }

    public DataFolder Data => Storage.Data;
    public Preferences Preferences => Storage.Preferences;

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
        if (files.IsGone)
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

    /// <summary>Keeps the lines said before the log is open, and then passes them and all later ones on to it.</summary>
    private sealed class Relay : ILogSink
    {
        private readonly Lock gate = new();
        private readonly List<(LogLevel Level, string Message)> kept = [];
        private ILogSink? log;

        public void Write(LogLevel level, string message)
        {
            lock (gate)
            {
                if (log is null)
                {
                    kept.Add((level, message));
                    return;
                }
            }

            log.Write(level, message);
        }

        public void HandTo(ILogSink to)
        {
            lock (gate)
            {
                foreach ((LogLevel level, string message) in kept)
                    to.Write(level, message);
                kept.Clear();
                log = to;
            }
        }
    }
}

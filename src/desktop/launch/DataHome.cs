namespace Breakwater.Desktop;

/// <summary>The data folder, held for this copy of the game alone, with the log and the preferences in it.</summary>
public sealed class DataHome : IDisposable
{
    private const string LockFile = "running.lock", LogFile = "breakwater.log";

    /// <summary>The log of the start before this one, kept as it may tell where a damaged file was set aside.</summary>
    private const string LastLogFile = "breakwater.previous.log";

    private readonly string folder;
    private readonly DiskFolder files;

    /// <summary>
    /// Whatever stands at the names of the lock and the log, a folder say, is set aside first, as anywhere in the folder. What is said
    /// of that waits for the log that it makes room for.
    /// </summary>
    private DataHome(string path)
    {
        var untilTheLog = new Relay();
        files = new DiskFolder(path, untilTheLog);
        Storage = new Storage(files, untilTheLog, StoredKeys.KindOf);
        folder = path;
        Hold();
        KeepTheLastLog();
        Log = BeginLog();
        untilTheLog.HandTo(Log);

        // Read now, so that preferences which cannot be read at the moment stop the start before anything is shown.
        _ = Preferences;
    }

    public FileLog Log { get; }

    /// <summary>The platform's, made here so that what the claim meets is said once with all else.</summary>
    public Storage Storage { get; }

    public DataFolder Data => Storage.Data;
    public Preferences Preferences => Storage.Preferences;

    /// <summary>Whether everything was in the preference files when the folder was let go.</summary>
    public bool HasSavedAll { get; private set; }

    /// <exception cref="LaunchException">Why the folder cannot be used, in plain words.</exception>
    public static DataHome Claim(string path)
    {
        // The system stands a replacement character in for each byte of a name that is not UTF-8, which would name another folder.
        if (path.Contains('\uFFFD', StringComparison.Ordinal))
        {
            throw new LaunchException(
                $"Cannot use the data folder {path}: its name is not UTF-8 text. Rename it, or choose another with --data.");
        }

        try
        {
            return new DataHome(Directory.CreateDirectory(path).FullName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot use the data folder {path}: {DataFolderException.ReasonFor(error)}.");
        }
    }

    public void Dispose()
    {
        // Gone with nothing written since, it would otherwise be left gone with all that it held, or taken by another copy unsaid.
        if (files.IsGone)
            Preferences.WriteAgain();
        HasSavedAll = Preferences.Finish();
        Log.Dispose();
        files.LetGo();
    }

    /// <summary>
    /// In one step, so that nothing else meets the lock of another copy first. A folder at the name is set aside, as anywhere in the
    /// folder; a link or a pipe there is removed, and the lock made anew.
    /// </summary>
    /// <exception cref="LaunchException">Another copy holds it, or it cannot be had; why, in plain words.</exception>
    private void Hold()
    {
        for (bool cleared = false; ; cleared = true)
        {
            string why;
            try
            {
                if (files.Hold(LockFile))
                    return;
                throw new LaunchException($"Another copy of {GameInfo.Title} is already running on {folder}.");
            }
            catch (DataFolderException error) when (error.IsInTheWay && !cleared)
            {
                if (Data.TrySetAside(LockFile, $"cannot be used ({error.Message})") is not { } stuck)
                    continue;
                why = $"{error.Message}, and cannot be set aside ({stuck})";
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                why = DataFolderException.ReasonFor(error, folder);
            }

            throw new LaunchException($"Cannot use the data folder {folder}, as its lock file {LockFile} cannot be opened: {why}.");
        }
    }

    /// <summary>The last start's log goes beside the new one, in place of the one before it; failing that, it is begun anew.</summary>
    private void KeepTheLastLog()
    {
        if (!Data.Exists(LogFile))
            return;
        string? why = Data.TryAppend(LogFile, []) ?? Data.TryDelete(LastLogFile);
        try
        {
            if (why is null)
                files.Rename(LogFile, LastLogFile);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            why = DataFolderException.ReasonFor(error);
        }

        if (why is not null)
            Storage.Notices.Log.Write(LogLevel.Warning, $"The last start's log could not be kept as {LastLogFile}: {why}.");
    }

    /// <exception cref="LaunchException">It cannot be, and why, in plain words.</exception>
    private FileLog BeginLog()
    {
        try
        {
            return new FileLog(Path.Combine(folder, LogFile), folder: files);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(
                $"Cannot use the data folder {folder}, as its log {LogFile} cannot be begun: {DataFolderException.ReasonFor(error, folder)}.");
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

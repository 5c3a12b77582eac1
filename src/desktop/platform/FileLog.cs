namespace Breakwater.Desktop;

/// <summary>This run's log file. Errors also go to standard error, one line each: the details are in the file.</summary>
/// <param name="folder">The folder that it is in; where that is made again, having vanished, the log is begun anew in it.</param>
public sealed class FileLog(string path, TextWriter? errors = null, IDataFolder? folder = null) : ILogSink, IDisposable
{
    /// <summary>Characters. An error raised in every frame must not fill the disk.</summary>
    private const long Limit = 16_000_000;

    private readonly Lock gate = new();
    private readonly TextWriter errors = errors ?? Console.Error;
    private FileStream file = Begin(path);
    private long written;
    private int remakesSeen = folder?.Remakes ?? 0;

    /// <summary>Lines that could not be written, which is said on standard error as it begins and at the end, and why not.</summary>
    private int lost;
    private bool failing;
    private string why = "";

    /// <summary>Whether some lines could not be written, which has been said.</summary>
    public bool HasLostLines
    {
        get
        {
            lock (gate)
                return lost > 0;
        }
    }

    public void Write(LogLevel level, string message) => Write(level, message, echoes: level == LogLevel.Error);

    /// <summary>Writes to the file alone, for what the program reports to standard error by itself.</summary>
    public void Keep(LogLevel level, string message) => Write(level, message, echoes: false);

    private void Write(LogLevel level, string message, bool echoes)
    {
        string line = $"{level.ToString().ToUpperInvariant()} {message}";
        lock (gate)
        {
            if (written > Limit || !file.CanWrite)
                return;
            if (folder?.Remakes is int remakes && remakes != remakesSeen)
            {
                remakesSeen = remakes;
                Reopen();
            }

            written += line.Length;
            if (echoes)
                Echo(line[..FirstLineLength(line)]);
            try
            {
                RegularFile.Write(file, System.Text.Encoding.UTF8.GetBytes(line + "\n"));
                failing = false;
            }
            catch (Exception error)
            {
                // A full disk or a limit on the file's size costs the log, not the game, and so does anything else.
                lost++;
                why = DataFolderException.ReasonFor(error);
                if (!failing)
                    Echo($"WARNING The log {path} cannot be written: {why}. Its lines are lost.");
                failing = true;
            }
        }
    }

    /// <summary>
    /// Goes on in the file at its name where the folder has been made again, or its lock was gone, as the lines written since then may
    /// have gone nowhere; where the file is still there, it keeps what it holds.
    /// </summary>
    private void Reopen()
    {
        try
        {
            FileStream fresh = RegularFile.OpenToAppend(path);
            file.Dispose();
            file = fresh;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The lines go on into the vanished file, which costs nothing.
        }
    }

    /// <summary>Whatever is at the name goes first, so that a link planted there is never written through.</summary>
    private static FileStream Begin(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <summary>Standard error may be a file on the same full disk, and there is nowhere left to tell that.</summary>
    private void Echo(string line)
    {
        try
        {
            errors.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or ArgumentOutOfRangeException or ObjectDisposedException)
        {
            // Nothing more can be done.
        }
    }

    private static int FirstLineLength(string text) => text.IndexOf('\n', StringComparison.Ordinal) is >= 0 and int end ? end : text.Length;

    public void Dispose()
    {
        lock (gate)
        {
            file.Dispose();
            if (lost > 0)
                Echo($"ERROR {lost} lines of the log {path} were lost: {why}.");
        }
    }
}

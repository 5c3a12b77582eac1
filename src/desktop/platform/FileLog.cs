namespace Breakwater.Desktop;

/// <summary>This run's log file. Errors also go to standard error, one line each: the details are in the file.</summary>
public sealed class FileLog(string path, TextWriter? errors = null) : ILogSink, IDisposable
{
    /// <summary>Characters. An error raised in every frame must not fill the disk.</summary>
    private const long Limit = 16_000_000;

    private readonly Lock gate = new();
    private readonly FileStream file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    private readonly TextWriter errors = errors ?? Console.Error;
    private long written;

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
            written += line.Length;
            if (echoes)
                errors.WriteLine(line.AsSpan()[..FirstLineLength(line)]);
            try
            {
                file.Write(System.Text.Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (IOException)
            {
                // A full disk costs the log, not the game.
            }
        }
    }

    private static int FirstLineLength(string text) => text.IndexOf('\n', StringComparison.Ordinal) is >= 0 and int end ? end : text.Length;

    public void Dispose()
    {
        lock (gate)
            file.Dispose();
    }
}

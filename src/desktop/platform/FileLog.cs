namespace Breakwater.Desktop;

/// <summary>This run's log file. Errors also go to standard error.</summary>
public sealed class FileLog(string path) : ILogSink, IDisposable
{
    /// <summary>Characters. An error raised in every frame must not fill the disk.</summary>
    private const long Limit = 16_000_000;

    private readonly Lock gate = new();
    private readonly FileStream file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    private long written;

    public void Write(LogLevel level, string message)
    {
        string line = $"{level.ToString().ToUpperInvariant()} {message}";
        lock (gate)
        {
            if (written > Limit || !file.CanWrite)
                return;
            written += line.Length;
            if (level == LogLevel.Error)
                Console.Error.WriteLine(line);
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

    public void Dispose()
    {
        lock (gate)
            file.Dispose();
    }
}

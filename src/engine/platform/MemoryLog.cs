using System.Collections.Concurrent;

namespace Breakwater.Engine;

/// <summary>Keeps the log for a test to read.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> lines = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <summary>Every line, of any level.</summary>
    public IEnumerable<string> Messages => lines.Select(line => line.Message);

    public IEnumerable<string> Warnings => lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message);

    public bool HasErrors => !errors.IsEmpty;

    public void Write(LogLevel level, string message)
    {
        lines.Enqueue((level, message));
        if (level == LogLevel.Error)
            errors.Enqueue(message);
    }

    /// <summary>Hands over the errors so far, which then no longer count against the test.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [];
        while (errors.TryDequeue(out string? error))
            taken.Add(error);
        return taken;
    }
}

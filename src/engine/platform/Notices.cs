namespace Breakwater.Engine;

/// <summary>
/// Lines about lasting trouble, each said once: a subject is told of again only once it has been settled and goes wrong anew. So a
/// fault met at every save or in every frame costs the log one line. A subject is a name, such as a file's with what befell it, and
/// only that very name settles it. It may be called from any thread.
/// </summary>
public sealed class Notices
{
    private readonly ILogSink log;
    private readonly Lock gate = new();

    /// <summary>The subjects told of and not settled since.</summary>
    private readonly HashSet<string> said = [];

    /// <summary>Made by the <see cref="Storage"/> alone, so that all who tell of the same files share them.</summary>
    internal Notices(ILogSink log) => this.log = log;

    public ILogSink Log => log;

    public static Notices Current => World.Current.Platform.Notices;

    /// <returns>Whether it was said now.</returns>
    public bool Tell(string subject, LogLevel level, string line)
    {
        lock (gate)
        {
            if (!said.Add(subject))
                return false;
        }

        log.Write(level, line);
        return true;
    }

    /// <summary>The trouble is over: the next line of the subject is said.</summary>
    /// <returns>Whether something had been said of it.</returns>
    public bool Settle(string subject)
    {
        lock (gate)
            return said.Remove(subject);
    }
}

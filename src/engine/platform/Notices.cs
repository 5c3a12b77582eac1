namespace Breakwater.Engine;

/// <summary>
/// Lines about lasting trouble. A trouble is said once while it lasts, and its end once where its start was said, so that a fault met
/// at every save or in every frame costs the log a line. It is known by its subject, a name such as a file's with what befell it. It may
/// be called from any thread.
/// </summary>
public sealed class Notices
{
    private readonly ILogSink log;
    private readonly Lock gate = new();

    /// <summary>By subject, the troubles told of and not settled since: what each befell, and why.</summary>
    private readonly Dictionary<string, (string? About, string? Reason)> said = [];

    /// <summary>Made by the <see cref="Storage"/> alone, so that all who tell of the same files share them.</summary>
    internal Notices(ILogSink log) => this.log = log;

    public ILogSink Log => log;

    public static Notices Current => World.Current.Platform.Notices;

    /// <param name="about">Which of the subject's things it befell, as one of the files of a use: only that one settles it.</param>
    /// <param name="reason">Where given, another one is another trouble. A disk gives other reasons for one fault at each try.</param>
    /// <returns>Whether it was said now.</returns>
    public bool Tell(string subject, LogLevel level, string line, string? about = null, string? reason = null)
    {
        lock (gate)
        {
            if (said.TryGetValue(subject, out var told) && told.Reason == reason)
                return false;
            said[subject] = (about, reason);
        }

        log.Write(level, line);
        return true;
    }

    /// <summary>The trouble is over where it befell <paramref name="about"/>, or anything if that is null, and its end is said.</summary>
    /// <returns>Whether something had been said of it.</returns>
    public bool Settle(string subject, string? ended = null, string? about = null)
    {
        bool ends;
        lock (gate)
            ends = said.TryGetValue(subject, out var told) && (about is null || told.About == about) && said.Remove(subject);
        if (ends && ended is not null)
            log.Write(LogLevel.Info, ended);
        return ends;
    }
}

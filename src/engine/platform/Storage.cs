namespace Breakwater.Engine;

/// <summary>
/// A folder of files that last, with all that the game keeps in it, made together and once: the one way in, the preferences, and the
/// notices through which both tell of trouble. So each trouble is said once, whoever meets it, and no second way in can be made over
/// the same files.
/// </summary>
/// <param name="kinds">What the game keeps under each preference key, by which the copies of the preferences are judged.</param>
public sealed class Storage(IDataFolder files, ILogSink log, Func<string, PreferenceKind?>? kinds = null)
{
    public IDataFolder Files { get; } = files;

    /// <summary>Lines about lasting trouble, each said once.</summary>
    public Notices Notices => Data.Notices;

    /// <summary>The one way into <see cref="Files"/>, which keeps what stands there from stopping the game.</summary>
    public DataFolder Data { get; } = new(files, new Notices(log));

    /// <summary>Read from the folder when first asked for.</summary>
    /// <exception cref="DataFolderException">The files cannot be read at the moment, and have been left as they are.</exception>
    public Preferences Preferences => field ??= new Preferences(Data, kinds);
}

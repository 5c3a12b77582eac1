namespace Breakwater.Engine;

/// <summary>
/// Integers, floats and texts by key, kept in one file. Whatever a frame changes becomes one atomic write, made in the background,
/// so there is nothing to call to save. Reading a key as the wrong kind gives another value that the files hold for it, or else the
/// fallback, and says so once.
/// </summary>
public sealed class Preferences : IShared
{
    /// <summary>
    /// Frames between two tries of a save that failed, about 2 s: a disk that stays full or barred is not worked at every frame, and one
    /// that is mended has the save soon after, whether or not anything changes meanwhile.
    /// </summary>
    private const int FramesBetweenTries = 2 * Clock.FramesPerSecond;

    private readonly DataFolder data;
    private readonly PreferenceFile file;
    private readonly Notices notices;
    private readonly Dictionary<string, object> values;

    /// <summary>
    /// By key, what the files hold for it where they hold more than the value in use, which comes first: a reader that cannot use
    /// that one is given the first of the others that it can. Only what was read from the files, and not changed since.
    /// </summary>
    private readonly Dictionary<string, PreferenceFile.Stored[]> stored;

    private bool changed;

    /// <summary>Frames since the last write failed, counted only while nothing is being written.</summary>
    private int framesSinceFailure;

    /// <summary>The data folder's <see cref="DataFolder.Remakes"/> when all was last written: a change means the files went with it.</summary>
    private int remakesSeen;

    /// <summary>Over files of their own, as a tool or a test reads a folder that no game is playing on.</summary>
    public Preferences(IDataFolder folder, ILogSink log)
        : this(new Storage(folder, log).Data)
    {
    }

    /// <exception cref="DataFolderException">The files cannot be read at the moment, and have been left as they are.</exception>
    public Preferences(DataFolder data)
    {
        (this.data, file, notices) = (data, new PreferenceFile(data), data.Notices);
        remakesSeen = data.Remakes;
        Dictionary<string, PreferenceFile.Stored[]> loaded = file.Load();
        values = loaded.ToDictionary(pair => pair.Key, pair => pair.Value[0].Value);
        stored = loaded.Where(pair => pair.Value.Length > 1).ToDictionary();
    }

    public static Preferences Current => World.Current.Platform.Preferences;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>
    /// For a text that must be read further, as tagged JSON: where the one in use is not <paramref name="readable"/>, another that
    /// the files hold for the key and is takes its place, and is saved. It is called on each text that it is given, until one is.
    /// </summary>
    public string GetString(string key, Func<string, bool> readable, string fallback = "") => Get(key, fallback, readable);

    /// <summary>
    /// Each text under a key that begins with <paramref name="prefix"/> and is not <paramref name="readable"/>, where the files hold
    /// another that is, gives way to that one at once, and that is saved and said: otherwise a value that nothing reads in a run would
    /// be saved over the copy that holds the good one.
    /// </summary>
    public void TakeReadableTexts(string prefix, Func<string, bool> readable)
    {
        foreach ((string key, PreferenceFile.Stored[] others) in stored.Where(pair => pair.Key.StartsWith(prefix, StringComparison.Ordinal)).ToList())
        {
            if (others.Skip(1).Any(other => other.Value is string text && readable(text)))
                _ = Get(key, "", readable);
        }
    }

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>No text is stored as an empty one.</summary>
    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void Delete(string key)
    {
        stored.Remove(key);
        changed |= values.Remove(key);
    }

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
        stored.Clear();
    }

    /// <summary>
    /// Starts writing what has changed, or tries a failed save again, or writes everything again into a data folder made again. The
    /// world calls it at the end of every frame.
    /// </summary>
    public void Commit()
    {
        framesSinceFailure = file.LastSaveFailed ? framesSinceFailure + 1 : 0;
        int remakes = data.Remakes;
        if (changed | framesSinceFailure >= FramesBetweenTries | remakes != remakesSeen)
        {
            file.SaveInBackground([.. values]);
            (framesSinceFailure, remakesSeen) = (0, remakes);
        }

        changed = false;
    }

    /// <summary>The files have gone from the disk, with their folder: all of it is written again at the next commit.</summary>
    public void WriteAgain() => changed = true;

    /// <summary>Commits, tries again if the last write failed, and returns once everything is in the file or cannot be.</summary>
    /// <returns>Whether everything is in the file.</returns>
    public bool Finish()
    {
        file.WaitUntilSaved();
        changed |= file.HasFailed;
        Commit();
        file.WaitUntilSaved();
        return !file.HasFailed;
    }

    private static string KindOf(object value) => value switch
    {
        int => "a whole number",
        float => "a decimal number",
        _ => "a text",
    };

    /// <summary>A value of the wrong kind, or one that the reader cannot use, gives way to another that the files hold for the key.</summary>
    private T Get<T>(string key, T fallback, Func<T, bool>? readable = null) where T : notnull
    {
        object? value = values.GetValueOrDefault(key);
        if (value is T fitting && (readable?.Invoke(fitting) ?? true))
            return fitting;
        if (stored.GetValueOrDefault(key) is { } others &&
            others.Skip(1).FirstOrDefault(other => other.Value is T found && (readable?.Invoke(found) ?? true)) is { Value: T instead } used)
        {
            notices.Tell(
                PreferenceFile.Misread(key), LogLevel.Warning, PreferenceFile.TakenInstead(key, others[0], "cannot be read", used));
            stored.Remove(key);
            values[key] = instead;
            changed = true;
            return instead;
        }

        if (value is not null and not T)
        {
            string line = $"The saved preference \"{key}\" is {KindOf(value)}, not {KindOf(fallback)}, and counts as missing.";
            notices.Tell(PreferenceFile.Misread(key), LogLevel.Warning, line);
        }

        return fallback;
    }

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        stored.Remove(key);
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        changed = true;
    }
}

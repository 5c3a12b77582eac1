using System.Globalization;
using Unreadable = Breakwater.Engine.PreferenceJson.Unreadable;

namespace Breakwater.Engine;

/// <summary>
/// Integers, floats and texts by key, kept in one file and its last good copy (<see cref="PreferenceFile"/>). Whatever a frame changes
/// becomes one atomic write, made in the background, so there is nothing to call to save. A value is read as the kind asked for where
/// its sense is plain: a number as its text, a text of digits as a whole number, a whole decimal number as a whole number, and a
/// whole number as a decimal one. Anything else gives the fallback, and is said once; what is stored stays as it stands until it is
/// set. Made by the <see cref="Storage"/>, with what the game keeps under its keys.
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
    private readonly Dictionary<string, object> values;

    private bool changed;

    /// <summary>Frames since the last write failed, counted only while nothing is being written.</summary>
    private int framesSinceFailure;

    /// <summary>The data folder's <see cref="DataFolder.Remakes"/> when all was last written: a change means the files went with it.</summary>
    private int remakesSeen;

    /// <param name="kinds">What the game keeps under a key, if it says.</param>
    /// <exception cref="DataFolderException">The files cannot be read at the moment, and have been left as they are.</exception>
    internal Preferences(DataFolder data, Func<string, PreferenceKind?>? kinds)
    {
        (this.data, file) = (data, new PreferenceFile(data, kinds));
        remakesSeen = data.Remakes;
        values = file.Load();
    }

    public static Preferences Current => World.Current.Platform.Preferences;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>No text is stored as an empty one.</summary>
    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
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

    /// <summary>
    /// Commits, tries again if the last write failed or if neither copy stands in the folder any more, and returns once everything is in
    /// the file or cannot be.
    /// </summary>
    /// <returns>Whether everything is in the file.</returns>
    public bool Finish()
    {
        file.WaitUntilSaved();
        changed |= file.HasFailed || file.IsGone;
        Commit();
        file.WaitUntilSaved();
        return !file.HasFailed;
    }

    /// <summary>The value as the kind asked for, where it plainly means one; null where it does not.</summary>
    internal static object? As(object value, Type kind) => value switch
    {
        _ when value.GetType() == kind => value,
        int whole when kind == typeof(string) => whole.ToString(CultureInfo.InvariantCulture),
        float real when kind == typeof(string) => real.ToString("R", CultureInfo.InvariantCulture),
        string text when kind == typeof(int) &&
            int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int whole) => whole,
        float real when kind == typeof(int) && float.IsInteger(real) && real is >= -2147483648f and < 2147483648f => (int)real,
        int whole when kind == typeof(float) => (float)whole,
        _ => null,
    };

    private static string KindOf(object value) => value switch
    {
        int => "a whole number",
        float => "a decimal number",
        _ => "a text",
    };

    private T Get<T>(string key, T fallback) where T : notnull
    {
        if (values.GetValueOrDefault(key) is not { } value)
            return fallback;
        if (As(value, typeof(T)) is T read)
            return read;
        string what = value is Unreadable unreadable ? $"{unreadable.Kind}, which the game cannot read"
            : $"{KindOf(value)}, not {KindOf(fallback)}";
        TellUnreadable(key, $"The saved preference \"{key}\" is {what}, and counts as missing.");
        return fallback;
    }

    /// <summary>Says once, whichever of the value's readers finds it first, that the value under the key cannot be read.</summary>
    public void TellUnreadable(string key, string line) => data.Notices.Tell("preference " + key, LogLevel.Warning, line);

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (key == PreferenceFile.Count)
            throw new ArgumentException($"\"{key}\" numbers the saves, and is no preference.", nameof(key));
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        changed = true;
    }
}

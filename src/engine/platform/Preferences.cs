namespace Breakwater.Engine;

/// <summary>
/// Integers, floats and texts by key, kept in one file. Whatever a frame changes becomes one atomic write, made in the background,
/// so there is nothing to call to save. Reading a key as the wrong kind gives the fallback.
/// </summary>
public sealed class Preferences : IShared
{
    private readonly PreferenceFile file;
    private readonly Dictionary<string, object> values;
    private bool changed;

    public Preferences(IDataFolder folder, ILogSink log)
    {
        file = new PreferenceFile(folder, log);
        values = file.Load();
    }

    public static Preferences Current => World.Current.Platform.Preferences;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0f) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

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

    /// <summary>Starts writing what has changed. The world calls it at the end of every frame.</summary>
    public void Commit()
    {
        if (changed)
            file.SaveInBackground([.. values]);
        changed = false;
    }

    /// <summary>Commits, tries again if the last write failed, and returns once everything is in the file.</summary>
    public void Finish()
    {
        file.WaitUntilSaved();
        changed |= file.HasFailed;
        Commit();
        file.WaitUntilSaved();
    }

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        changed = true;
    }
}

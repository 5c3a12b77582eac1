using System.Diagnostics.CodeAnalysis;

/// <summary>
/// The typed store of progress and settings: each value is tagged JSON in the preferences. A value that cannot be read is treated
/// as missing, so damage to one never stops the game or costs another.
/// </summary>
public static partial class BaseProfile
{
    internal const string KeyPrefix = "v1_3_";
    private const string LengthSuffix = "Length";

    /// <summary>No array of the game comes near this; a greater count is damage, and must not be allocated.</summary>
    private const int MaxArrayLength = 65_536;

    public static float SoundVolume
    {
        get => (float)ResolveValue(nameof(SystemSettingsList.SoundVolume), 1.0);
        set => StoreValue((double)value, nameof(SystemSettingsList.SoundVolume));
    }

    public static float MusicVolume
    {
        get => ResolveValue(nameof(SystemSettingsList.MusicVolume), 1f);
        set => StoreValue(value, nameof(SystemSettingsList.MusicVolume));
    }

    /// <summary>The first-run benchmark has been passed or waived.</summary>
    public static bool PerformanceDetected
    {
        get => ResolveValue(nameof(SystemSettingsList.PerformanceDetected), false);
        set => StoreValue(value, nameof(SystemSettingsList.PerformanceDetected));
    }

    public static bool SkipTraining
    {
        get => ResolveValue(nameof(SkipTraining), false);
        set => StoreValue(value, nameof(SkipTraining));
    }

    /// <summary>What each value of the profile is kept as in the preferences: a text that reads as tagged JSON.</summary>
    internal static readonly PreferenceKind Kind = PreferenceKind.TextThat(text => TryParse(text, out _));

    public static void StoreValue<T>(T value, string key) =>
        Preferences.Current.SetString(KeyPrefix + key, ZentroSerializier.JSONSerialize(value));

    /// <summary>
    /// Reads a value; where there is none, stores the default and returns it. A value that cannot be read gives the default too, but
    /// stays as it stands until play changes it. It parses text, so do not call it every frame.
    /// </summary>
    public static T ResolveValue<T>(string key, T defaultValue)
    {
        if (TryRead(key, out T? value, out bool isKept))
            return value;
        if (!isKept)
            StoreValue(defaultValue, key);
        return defaultValue;
    }

    /// <summary>Reads a value and writes nothing. Where there is none, a class gives null and a structure fails.</summary>
    public static T? ResolveValueWitoutDefault<T>(string key) =>
        TryReadOrReport(key, out T? value) || value is null ? value : throw new NullValueStoredExeption();

    /// <summary>Reads a value that must be there.</summary>
    public static T GetValue<T>(string key) => TryRead(key, out T? value) ? value : throw new NullValueStoredExeption();

    public static bool HasKey(string key) => Preferences.Current.Has(KeyPrefix + key);

    public static void ClearValue(string key) => Preferences.Current.Delete(KeyPrefix + key);

    /// <summary>Deletes every preference, those outside the profile too.</summary>
    public static void ClearProfile() => Preferences.Current.DeleteAll();

    /// <summary>Stores each element under a key of its own. The count goes last, so it never promises more than is there.</summary>
    public static void StoreArray<T>(IReadOnlyList<T> values, string key)
    {
        for (int i = 0; i < values.Count; i++)
            StoreValue(values[i], key + i);
        StoreValue(values.Count, key + LengthSuffix);
    }

    /// <summary>Null for an empty array. A lost element reads as the type's default, so that arrays stored in pairs stay in step.</summary>
    public static T[]? ResolveArray<T>(string key)
    {
        var values = new T[LengthOf(key)];
        for (int i = 0; i < values.Length; i++)
            TryReadOrReport(key + i, out values[i]!);
        return values.Length == 0 ? null : values;
    }

    /// <summary>Appends to a stored array.</summary>
    public static void StoreLastElementOfArray<T>(T value, string key)
    {
        int length = LengthOf(key);
        StoreValue(value, key + length);
        StoreValue(length + 1, key + LengthSuffix);
    }

    public static void ClearArray<T>(string key)
    {
        int length = LengthOf(key);
        StoreValue(0, key + LengthSuffix);
        for (int i = 0; i < length; i++)
            ClearValue(key + i);
    }

    /// <summary>A damaged count is made good from the elements, which would otherwise be lost with it.</summary>
    private static int LengthOf(string key)
    {
        string lengthKey = key + LengthSuffix;
        if (TryRead(lengthKey, out int stored) && stored is >= 0 and <= MaxArrayLength)
            return stored;

        int length = 0;
        while (HasKey(lengthKey) && HasKey(key + length))
            length++;
        StoreValue(length, lengthKey);
        return length;
    }

    private static bool TryReadOrReport<T>(string key, [NotNullWhen(true)] out T? value)
    {
        if (TryRead(key, out value))
            return true;
        Log.Info($"BaseProfile: Error loading value with key = {KeyPrefix}{key}");
        return false;
    }

    private static bool TryRead<T>(string key, [NotNullWhen(true)] out T? value) => TryRead(key, out value, out _);

    /// <param name="isKept">
    /// The key holds something that cannot be read as a <typeparamref name="T"/>, which is kept as it stands, and said once. The
    /// preferences have taken it from their other copy already where that one could be read.
    /// </param>
    private static bool TryRead<T>(string key, [NotNullWhen(true)] out T? value, out bool isKept)
    {
        // A preference that is no text at all comes as an empty one, which the preferences have said already: it is said once.
        string text = Preferences.Current.GetString(KeyPrefix + key);
        bool isNone = TryParse(text, out object? stored) ? stored is null : !HasKey(key);
        if (stored != null && TypeTable.IsSimple(stored.GetType()))
            stored = TaggedReader.ConvertSimple(stored, typeof(T));
        value = stored is T fitting ? fitting : default;
        isKept = stored is not T && !isNone;
        if (isKept)
            Preferences.Current.TellUnreadable(KeyPrefix + key, $"The saved value {key} cannot be read, and counts as missing.");

        return stored is T;
    }

    /// <returns>Whether the text reads as tagged JSON, which may stand for none.</returns>
    private static bool TryParse(string text, out object? value)
    {
        value = null;
        if (text.Length == 0)
            return false;
        try
        {
            value = ZentroSerializier.JSONDeserialize(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    public sealed class NullValueStoredExeption() : Exception("The profile does not hold a value that is required.");
}

using System.Globalization;
using System.Text.Json;

namespace Breakwater.Engine;

/// <summary>
/// Reads and writes the preferences: a JSON file, and a twin written just after it that stands in if the first is damaged.
/// </summary>
internal sealed class PreferenceFile(IDataFolder folder, ILogSink log)
{
    private const string Main = "preferences.json";
    private const string Backup = "preferences.backup.json";

    /// <summary>Bytes. A well-played game writes some tens of thousands; a larger file is damage, and is not read into memory.</summary>
    private const int MostBytes = 4 << 20;

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private KeyValuePair<string, object>[]? unsaved;
    private Task writing = Task.CompletedTask;

    /// <summary>The reason last reported for a failed save, so that a lasting fault is told once and not at every save.</summary>
    private string? lastComplaint;

    /// <summary>What could not be set aside, said once until a save succeeds.</summary>
    private readonly HashSet<string> unmoved = [];

    /// <summary>The latest write did not reach the disk. Ask only after <see cref="WaitUntilSaved"/>.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>The latest write has ended and did not reach the disk. It may be asked at any time.</summary>
    public bool LastSaveFailed => writing.IsCompleted && HasFailed;

    /// <summary>
    /// A copy with a member that cannot be read gives way to a whole last good copy. Where there is none, the member is kept as it
    /// stands and counts as missing, and every other member is used. A last good copy written later than the main one holds what the
    /// main one could not take, and is used.
    /// </summary>
    public Dictionary<string, object> Load()
    {
        Dictionary<string, object>? values = TryRead(Main);
        if (values is not null && !values.Values.Any(value => value is Unreadable))
        {
            if (LaterThan(values) is not { } later)
                return values;
            log.Write(LogLevel.Warning, $"{Main} is older than the last good copy of the preferences, which is used.");
            SaveInBackground([.. later]);
            return later;
        }

        Dictionary<string, object>? lastGood = TryRead(Backup);
        if (lastGood is not null && (values is null || !lastGood.Values.Any(value => value is Unreadable)))
        {
            if (values is not null)
                SetAside(Main, "is damaged");
            log.Write(LogLevel.Warning, "Using the last good copy of the preferences.");
            values = lastGood;
        }

        if (values is null)
            return [];
        foreach ((string key, object value) in values)
        {
            if (value is Unreadable unreadable)
            {
                log.Write(
                    LogLevel.Warning,
                    $"The saved preference \"{key}\" is {unreadable.Kind}, which the game cannot read. It counts as missing; the other values are kept.");
            }
        }

        SaveInBackground([.. values]);
        return values;
    }

    /// <summary>When the disk is slower than the game, only the newest state waits to be written.</summary>
    public void SaveInBackground(KeyValuePair<string, object>[] values)
    {
        if (Interlocked.Exchange(ref unsaved, values) is null)
            writing = writing.ContinueWith(_ => Save(Interlocked.Exchange(ref unsaved, null)!), TaskScheduler.Default);
    }

    public void WaitUntilSaved() => writing.Wait();

    private static byte[] Encode(KeyValuePair<string, object>[] values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            foreach ((string key, object value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is int whole)
                    json.WriteNumberValue(whole);
                else if (value is float real)
                    json.WriteRawValue($"{{ \"float\": \"{real.ToString("R", CultureInfo.InvariantCulture)}\" }}");
                else if (value is Unreadable unreadable)
                    json.WriteRawValue(unreadable.Json);
                else
                    json.WriteStringValue((string)value);
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>Only a file that is no JSON object at all is damaged as a whole; a member that cannot be read costs only itself.</summary>
    private static Dictionary<string, object> Decode(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The preferences are no JSON object.");
        Dictionary<string, object> values = [];
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
            values.TryAdd(member.Name, DecodeValue(member.Value));
        return values;
    }

    private static object DecodeValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number => new Unreadable(value, "a number that is no whole number in the game's range"),
        JsonValueKind.String => TextOf(value) ?? (object)new Unreadable(value, "a text with broken characters"),
        JsonValueKind.Object when value.TryGetProperty("float", out JsonElement text) => text.ValueKind == JsonValueKind.String
            && float.TryParse(text.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float real)
                ? real
                : new Unreadable(value, "a decimal number that cannot be read"),
        JsonValueKind.Object => new Unreadable(value, "an object that is no decimal number"),
        JsonValueKind.Array => new Unreadable(value, "a list"),
        JsonValueKind.Null => new Unreadable(value, "null"),
        _ => new Unreadable(value, "true or false"),
    };

    private static string? TextOf(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The last good copy, if it is whole, differs from the main one and was written after it. Each save writes the main copy first,
    /// so this happens only when the main copy could not be written, as when it stands in a shared folder in someone else's name.
    /// </summary>
    private Dictionary<string, object>? LaterThan(Dictionary<string, object> main)
    {
        if (folder.WrittenAt(Backup) is not { } backupTime || folder.WrittenAt(Main) is not { } mainTime || backupTime <= mainTime)
            return null;
        if (TryRead(Backup) is not { } later || later.Values.Any(value => value is Unreadable))
            return null;
        bool differs = later.Count != main.Count ||
            later.Any(pair => !main.TryGetValue(pair.Key, out object? value) || !value.Equals(pair.Value));
        return differs ? later : null;
    }

    private Dictionary<string, object>? TryRead(string name)
    {
        try
        {
            return folder.Read(name, MostBytes) is { } bytes ? Decode(bytes) : null;
        }
        catch (DataFolderException error) when (error.IsInTheWay)
        {
            SetAside(name, $"cannot be used ({error.Message})");
            return null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            SetAside(name, "is damaged");
            return null;
        }
    }

    /// <summary>Moves what is at the name to a free name beside it, where nothing of the game will overwrite it.</summary>
    private bool SetAside(string name, string what)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(candidate => !folder.Exists(candidate));
        try
        {
            folder.Rename(name, aside);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            string line = $"{name} {what}, and cannot be set aside: {DataFolderException.ReasonFor(error)}.";
            if (unmoved.Add(line))
                log.Write(LogLevel.Warning, line);
            return false;
        }

        log.Write(LogLevel.Warning, $"{name} {what} and has been set aside as {aside}.");
        return true;
    }

    /// <summary>Each copy is written whatever became of the other, so one that cannot be written never costs the other.</summary>
    private void Save(KeyValuePair<string, object>[] values)
    {
        byte[] bytes = Encode(values);
        bool saved = TryWrite(Main, bytes) & TryWrite(Backup, bytes);
        HasFailed = !saved;
        if (saved)
        {
            lastComplaint = null;
            unmoved.Clear();
        }
    }

    private bool TryWrite(string name, byte[] bytes)
    {
        try
        {
            try
            {
                folder.Write(name, bytes);
            }
            catch (DataFolderException error) when (error.IsInTheWay && SetAside(error.Name, $"cannot be replaced ({error.Message})"))
            {
                folder.Write(name, bytes);
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            string reason = DataFolderException.ReasonFor(error);
            if (reason != lastComplaint)
                log.Write(LogLevel.Error, $"The preferences could not be saved: {reason}.");
            lastComplaint = reason;
            return false;
        }
    }

    /// <summary>A member that cannot be read, kept as it stands so that it is neither lost nor taken for one never saved.</summary>
    /// <param name="Json">As it was found, to be written back unchanged.</param>
    /// <param name="Kind">What it is, in words.</param>
    internal sealed record Unreadable(string Json, string Kind)
    {
        public Unreadable(JsonElement value, string kind)
            : this(value.GetRawText(), kind)
        {
        }
    }
}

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

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private KeyValuePair<string, object>[]? unsaved;
    private Task writing = Task.CompletedTask;

    /// <summary>The latest write did not reach the disk. Ask only after <see cref="WaitUntilSaved"/>.</summary>
    public bool HasFailed { get; private set; }

    public Dictionary<string, object> Load()
    {
        if (TryRead(Main) is { } values)
            return values;
        if (TryRead(Backup) is not { } lastGood)
            return [];
        log.Write(LogLevel.Warning, "Using the last good copy of the preferences.");
        SaveInBackground([.. lastGood]);
        return lastGood;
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
                else
                    json.WriteStringValue((string)value);
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    private static Dictionary<string, object> Decode(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        return document.RootElement.EnumerateObject().ToDictionary(member => member.Name, object (member) => member.Value.ValueKind switch
        {
            JsonValueKind.Number => member.Value.GetInt32(),
            JsonValueKind.String => member.Value.GetString()!,
            _ => float.Parse(member.Value.GetProperty("float").GetString()!, CultureInfo.InvariantCulture),
        });
    }

    private Dictionary<string, object>? TryRead(string name)
    {
        if (folder.Read(name) is not { } bytes)
            return null;
        try
        {
            return Decode(bytes);
        }
        catch (Exception error)
            when (error is JsonException or FormatException or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            string aside =
                Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(candidate => !folder.Exists(candidate));
            folder.Rename(name, aside);
            log.Write(LogLevel.Warning, $"{name} is damaged and has been set aside as {aside}.");
            return null;
        }
    }

    private void Save(KeyValuePair<string, object>[] values)
    {
        try
        {
            byte[] bytes = Encode(values);
            folder.Write(Main, bytes);
            folder.Write(Backup, bytes);
            HasFailed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            HasFailed = true;
            log.Write(LogLevel.Error, $"The preferences could not be saved: {error.Message}");
        }
    }
}

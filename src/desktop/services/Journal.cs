using System.Text.Json;

namespace Breakwater.Desktop;

/// <summary>What would have been sent to outside services: one JSON line a call, in a file begun anew each run.</summary>
public sealed class Journal : IDisposable
{
    public const string FileName = "services.jsonl";

    private static readonly JsonWriterOptions Format = new()
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Lock gate = new();
    private readonly IDataFolder folder;
    private readonly List<Entry> unwritten = [];

    internal Journal(IDataFolder folder)
    {
        this.folder = folder;
        folder.Delete(FileName);
        World.Current.On(Phase.FrameEnd, Flush);
    }

    /// <summary>Raised for each call, on the caller's thread.</summary>
    public event Action<Entry>? Recorded;

    public void Record(string service, string call, params object?[] arguments)
    {
        var entry = new Entry(Calendar.UtcNow, service, call, arguments);
        lock (gate)
            unwritten.Add(entry);
        Recorded?.Invoke(entry);
    }

    public void Dispose() => Flush();

    // Written by hand: the first lines come with the first frame, and warming a serializer up would hold the menu back.
    private static void WriteLine(Stream lines, Entry entry)
    {
        using var json = new Utf8JsonWriter(lines, Format);
        json.WriteStartObject();
        json.WriteString("time", entry.Time);
        json.WriteString("service", entry.Service);
        json.WriteString("call", entry.Call);
        json.WriteStartArray("arguments");
        foreach (object? argument in entry.Arguments)
            WriteArgument(json, argument);
        json.WriteEndArray();
        json.WriteEndObject();
        json.Flush();
        lines.WriteByte((byte)'\n');
    }

    private static void WriteArgument(Utf8JsonWriter json, object? argument)
    {
        switch (argument)
        {
            case bool flag: json.WriteBooleanValue(flag); break;
            case int whole: json.WriteNumberValue(whole); break;
            case long whole: json.WriteNumberValue(whole); break;
            case float number: json.WriteNumberValue(number); break;
            case double number: json.WriteNumberValue(number); break;
            default: json.WriteStringValue(argument?.ToString()); break;
        }
    }

    private void Flush()
    {
        lock (gate)
        {
            if (unwritten.Count == 0)
                return;
            using var lines = new MemoryStream();
            foreach (Entry entry in unwritten)
                WriteLine(lines, entry);
            unwritten.Clear();
            folder.Append(FileName, lines.ToArray());
        }
    }

    public sealed record Entry(DateTime Time, string Service, string Call, object?[] Arguments)
    {
        /// <summary>As in <c>Firebase.LogEvent(level_start)</c>.</summary>
        public override string ToString() => $"{Service}.{Call}({string.Join(", ", Arguments)})";
    }
}

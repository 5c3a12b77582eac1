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

    /// <summary>Bytes of lines that wait while the file cannot be written; beyond it the oldest are dropped.</summary>
    public const int LargestBacklog = 1 << 20;

    /// <summary>Frames between two tries while the file cannot be written.</summary>
    private const int RetryFrames = 60;

    private static readonly FileUse Use = new("record of calls", ", the record of calls to outside services", "Its new lines are kept until it can be.");

    private readonly Lock gate = new();
    private readonly DataFolder folder;
    private readonly List<Entry> unwritten = [];

    /// <summary>Lines made but not yet in the file, oldest first.</summary>
    private readonly Queue<byte[]> backlog = [];

    private int backlogBytes;
    private int dropped;
    private int nextTry;

    internal Journal(DataFolder folder)
    {
        this.folder = folder;
        folder.Delete(FileName, Use);
        World.Current.On(Phase.FrameEnd, () => Flush(Clock.Frame));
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

    /// <summary>The last try: what still waits then is lost, and that is said.</summary>
    public void Dispose()
    {
        Flush(frame: null);
        lock (gate)
        {
            if (backlog.Count + dropped > 0)
                Log.Warning($"{backlog.Count + dropped} lines of {FileName} could not be saved before the game ended, and are lost.");
        }
    }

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

    /// <param name="frame">Null for the last chance, which is always taken.</param>
    private void Flush(int? frame)
    {
        lock (gate)
        {
            foreach (Entry entry in unwritten)
                Queue(entry);
            unwritten.Clear();
            if (backlog.Count == 0 || frame < nextTry)
                return;

            var lines = new byte[backlogBytes];
            int end = 0;
            foreach (byte[] line in backlog)
            {
                line.CopyTo(lines, end);
                end += line.Length;
            }

            if (!folder.Append(FileName, lines, Use))
            {
                nextTry = (frame ?? 0) + RetryFrames;
                return;
            }

            if (dropped > 0)
                Log.Warning($"{dropped} lines of {FileName} were lost while it could not be saved.");
            (backlogBytes, dropped) = (0, 0);
            backlog.Clear();
        }
    }

    private void Queue(Entry entry)
    {
        using var line = new MemoryStream();
        WriteLine(line, entry);
        backlog.Enqueue(line.ToArray());
        backlogBytes += (int)line.Length;
        while (backlogBytes > LargestBacklog)
        {
            backlogBytes -= backlog.Dequeue().Length;
            dropped++;
        }
    }

    public sealed record Entry(DateTime Time, string Service, string Call, object?[] Arguments)
    {
        /// <summary>As in <c>Firebase.LogEvent(level_start)</c>.</summary>
        public override string ToString() => $"{Service}.{Call}({string.Join(", ", Arguments)})";
    }
}

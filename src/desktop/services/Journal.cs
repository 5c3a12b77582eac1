using System.Text;
using System.Text.Json;

namespace Breakwater.Desktop;

/// <summary>What would have been sent to outside services: one JSON line a call, in a file begun anew each run.</summary>
public sealed class Journal : IDisposable
{
    public const string FileName = "services.jsonl";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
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

    private void Flush()
    {
        lock (gate)
        {
            if (unwritten.Count == 0)
                return;
            string lines = string.Concat(unwritten.Select(entry => JsonSerializer.Serialize(entry, Format) + "\n"));
            unwritten.Clear();
            folder.Append(FileName, Encoding.UTF8.GetBytes(lines));
        }
    }

    public sealed record Entry(DateTime Time, string Service, string Call, object?[] Arguments)
    {
        /// <summary>As in <c>Firebase.LogEvent(level_start)</c>.</summary>
        public override string ToString() => $"{Service}.{Call}({string.Join(", ", Arguments)})";
    }
}

using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Breakwater.Engine;

/// <summary>
/// Reads and writes the preferences: a JSON file, and a twin written just after it that stands in if the first is damaged. Both go
/// through the data folder's one rule for what stands at their names.
/// </summary>
internal sealed class PreferenceFile(DataFolder data)
{
    private const string Main = "preferences.json";
    private const string Backup = "preferences.backup.json";

    /// <summary>
    /// Bytes. A well-played game writes some tens of thousands; a larger file is damage, and is not read into memory. Nothing larger
    /// is ever written, so that the game never writes what it would refuse to read back.
    /// </summary>
    private const int MostBytes = 4 << 20;

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>For preferences that have grown too large to be written readably within <see cref="MostBytes"/>.</summary>
    private static readonly JsonWriterOptions Compact = Readable with { Indented = false };

    /// <summary>What the notice of a key that cannot be read, or is read as the wrong kind, begins with: it is said once.</summary>
    internal const string Misread = "misread preference ";

    private KeyValuePair<string, object>[]? unsaved;
    private Task writing = Task.CompletedTask;

    private ILogSink Log => data.Notices.Log;

    /// <summary>
    /// The latest write reached neither copy, so that the next start would not find it: progress is lost unless a later save succeeds.
    /// Ask only after <see cref="WaitUntilSaved"/>.
    /// </summary>
    public bool HasFailed { get; private set; }

    /// <summary>The latest write has ended and did not reach the disk. It may be asked at any time.</summary>
    public bool LastSaveFailed => writing.IsCompleted && HasFailed;

    /// <summary>
    /// A copy with a member that cannot be read gives way to a whole last good copy. Where there is none, the member is kept as it
    /// stands and counts as missing, and every other member is used; a member whose very name cannot be read cannot be kept so, and
    /// its copy is set aside, where it is kept whole. A last good copy written later than the main one holds what the main one could
    /// not take, and is used.
    /// </summary>
    /// <exception cref="DataFolderException">
    /// No copy could be read for a failure of the moment: the game must not start afresh, and then write over them.
    /// </exception>
    public Dictionary<string, object> Load()
    {
        Copy main = TryRead(Main);
        if (main.IsWhole)
        {
            if (LaterThan(main.Values!) is not { } later)
                return main.Values!;
            Log.Write(LogLevel.Warning, $"{Main} is older than the last good copy of the preferences, which is used.");
            SaveInBackground([.. later]);
            return later;
        }

        Copy lastGood = TryRead(Backup);
        Copy chosen = main;
        if (lastGood.Values is not null && (main.Values is null || lastGood.IsWhole))
        {
            if (main.Values is not null)
                data.SetAside(Main, "is damaged");
            Log.Write(LogLevel.Warning, "Using the last good copy of the preferences.");
            chosen = lastGood;
        }

        if (chosen.Values is not { } values)
        {
            string? passing = main.Passing ?? lastGood.Passing;
            return passing is null
                ? []
                : throw new DataFolderException(
                    Main, $"the preferences cannot be read at the moment ({passing}); they have been left as they are", cause: null);
        }

        if (chosen.HasUnnamed)
            data.SetAside(chosen.Name, "holds a name that the game cannot read");
        foreach ((string key, object value) in values)
        {
            if (value is Unreadable unreadable)
            {
                data.Notices.Tell(
                    Misread + key,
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

    /// <summary>Readably where that fits within <see cref="MostBytes"/>; otherwise without room between the members.</summary>
    /// <returns>Null where even that would not fit, and so could not be read back.</returns>
    private static byte[]? Encode(KeyValuePair<string, object>[] values)
    {
        byte[] readable = Encode(values, Readable);
        byte[] bytes = readable.Length <= MostBytes ? readable : Encode(values, Compact);
        return bytes.Length <= MostBytes ? bytes : null;
    }

    private static byte[] Encode(KeyValuePair<string, object>[] values, JsonWriterOptions options)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, options))
        {
            string space = options.Indented ? " " : "";
            json.WriteStartObject();
            foreach ((string key, object value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is int whole)
                    json.WriteNumberValue(whole);
                else if (value is float real)
                    json.WriteRawValue($"{{{space}\"float\":{space}\"{real.ToString("R", CultureInfo.InvariantCulture)}\"{space}}}");
                else if (value is Unreadable unreadable)
                    json.WriteRawValue(unreadable.Json, skipInputValidation: true);
                else
                    json.WriteStringValue((string)value);
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// Only a file that is no JSON object at all is damaged as a whole; a member that cannot be read costs only itself. A byte-order
    /// mark, which an editor may put first, is no part of the text.
    /// </summary>
    /// <param name="unnamed">Members whose names cannot be read, which are left out.</param>
    private static Dictionary<string, object> Decode(byte[] bytes, out int unnamed)
    {
        using var document = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().Length - DataFolderText.WithoutMark(bytes).Length));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The preferences are no JSON object.");
        Dictionary<string, object> values = [];
        unnamed = 0;
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            if (NameOf(member) is { } name)
                values.TryAdd(name, DecodeValue(member.Value));
            else
                unnamed++;
        }

        return values;
    }

    /// <summary>Null for a name of broken characters, such as half of a pair or a byte that UTF-8 never has.</summary>
    private static string? NameOf(JsonProperty member)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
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
        if (data.WrittenAt(Backup) is not { } backupTime || data.WrittenAt(Main) is not { } mainTime || backupTime <= mainTime)
            return null;
        if (TryRead(Backup) is not { IsWhole: true, Values: { } later })
            return null;
        bool differs = later.Count != main.Count ||
            later.Any(pair => !main.TryGetValue(pair.Key, out object? value) || !value.Equals(pair.Value));
        return differs ? later : null;
    }

    /// <summary>As <see cref="LaterThan"/> tells the copies apart: a main copy that is missing is older than any.</summary>
    private bool BackupReadsAsLater() => data.WrittenAt(Backup) is { } written && !(data.WrittenAt(Main) >= written);

    /// <summary>What stands at the name and cannot be used has been set aside, and counts as missing.</summary>
    private Copy TryRead(string name)
    {
        if (data.Read(name, MostBytes, out string? passing) is not { } bytes)
            return new(name, null, passing);
        try
        {
            return new(name, Decode(bytes, out int unnamed), null, unnamed > 0);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            data.SetAside(name, "is damaged");
            return new(name, null, null);
        }
    }

    /// <summary>
    /// Each copy is written whatever became of the other, so one that cannot be written never costs the other. Only where neither
    /// takes the save is anything lost, and said so as an error; a copy that alone cannot be written is a warning. Each is said once,
    /// in the reasons of the save that met it, whatever reasons the system gives for the same trouble later, and so is its end.
    /// </summary>
    private void Save(KeyValuePair<string, object>[] values)
    {
        const string SavingBoth = "saving the preferences", SavingMain = "saving " + Main, SavingBackup = "saving " + Backup;
        byte[]? bytes = Encode(values);
        string tooLarge = $"they would be larger than the {MostBytes >> 20} MB that the game reads back";
        string? main = bytes is null ? tooLarge : data.TryWrite(Main, bytes);
        string? backup = bytes is null ? tooLarge : data.TryWrite(Backup, bytes);

        // The last good copy holds the save only where the next start can tell that it is the later one.
        HasFailed = main is not null && (backup is not null || !BackupReadsAsLater());
        if (!HasFailed)
            Ended(SavingBoth, "The preferences are being saved again.");
        if (main is null)
            Ended(SavingMain, $"{Main} is being saved again.");
        if (backup is null)
            Ended(SavingBackup, $"{Backup} is being saved again.");

        Notices notices = data.Notices;
        if (HasFailed)
        {
            string reason = backup is null ? $"{main}, and {Backup}, which was saved, does not read as written after it"
                : main == backup ? main! : $"{main}; {Backup}: {backup}";
            notices.Tell(SavingBoth, LogLevel.Error, $"The preferences could not be saved: {reason}.");
        }
        else if (main is not null)
        {
            notices.Tell(
                SavingMain,
                LogLevel.Warning,
                $"{Main} could not be saved: {main}. The last good copy of the preferences holds everything, and is used at the next " +
                    "start.");
        }
        else if (backup is not null)
        {
            notices.Tell(
                SavingBackup,
                LogLevel.Warning,
                $"{Backup}, the last good copy of the preferences, could not be saved: {backup}. {Main} holds everything.");
        }

        void Ended(string subject, string line)
        {
            if (data.Notices.Settle(subject))
                Log.Write(LogLevel.Info, line);
        }
    }

    /// <param name="Passing">Why a failure of the moment kept it from being read, where one did.</param>
    /// <param name="HasUnnamed">Some of its members have names that cannot be read, and are left out.</param>
    private sealed record Copy(string Name, Dictionary<string, object>? Values, string? Passing, bool HasUnnamed = false)
    {
        public bool IsWhole => Values is not null && !HasUnnamed && !Values.Values.Any(value => value is Unreadable);
    }

    /// <summary>A member that cannot be read, kept as it stands so that it is neither lost nor taken for one never saved.</summary>
    internal sealed class Unreadable(JsonElement value, string kind)
    {
        /// <summary>As it was found, byte for byte, to be written back unchanged: it may not even be UTF-8.</summary>
        public byte[] Json { get; } = JsonMarshal.GetRawUtf8Value(value).ToArray();

        /// <summary>What it is, in words.</summary>
        public string Kind { get; } = kind;

        public override bool Equals(object? other) => other is Unreadable unreadable && Json.AsSpan().SequenceEqual(unreadable.Json);

        public override int GetHashCode() => Json.Length;
    }
}

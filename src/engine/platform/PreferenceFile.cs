using System.Text.Json;
using Unreadable = Breakwater.Engine.PreferenceJson.Unreadable;

namespace Breakwater.Engine;

/// <summary>
/// Reads and writes the preferences: a JSON file, and a last good copy written just after it, both through the data folder's one rule
/// for what stands at their names. Every save writes the same bytes into both, numbered one higher than any save read or written before
/// in the run, or the greatest number again rather than going round. At a start the newer is the copy with the higher number, the main
/// one on a tie, and the files' times play no part; a copy that yields nothing (absent, no JSON object, or set aside as damaged) gives
/// way whole to the other. Each member is decided alone: the newer copy's value where it can be read (<see cref="PreferenceKind"/>),
/// else the older copy's where that one can, which is said, else the newer copy's as it stands, written back unchanged; a key that the
/// newer copy lacks stays deleted. A copy that cannot be read at the moment is left as it is for the run, and the other takes the
/// saves, whose rising number makes it the newer at the next start unless the one left alone was further ahead; where neither can be
/// read, the start stops. A copy with a member whose very name cannot be read is set aside, kept whole, and its other members are used.
/// </summary>
internal sealed class PreferenceFile(DataFolder data, Func<string, PreferenceKind?>? kinds)
{
    /// <summary>
    /// The member that numbers the save, a name that no preference may take. A file without it was written before saves were numbered,
    /// and counts 0.
    /// </summary>
    public const string Count = "$save";

    private const string Main = "preferences.json";
    private const string Backup = "preferences.backup.json";

    /// <summary>
    /// Bytes. A well-played game writes some tens of thousands; a larger file is damage. Nothing larger is ever written, so that the
    /// game never writes what it would refuse to read back.
    /// </summary>
    private const int MostBytes = 4 << 20;

    /// <summary>The notices of a failed save: one of a save that neither copy took, and one of each copy that alone failed.</summary>
    private const string Lost = "preferences lost", MainFailed = Main + " unsaved", BackupFailed = Backup + " unsaved";

    private KeyValuePair<string, object>[]? unsaved;
    private Task writing = Task.CompletedTask;

    /// <summary>The highest number of a save read or written in this run.</summary>
    private int saves;

    /// <summary>The copy that could not be read at the start for a failure of the moment, if one could not.</summary>
    private string? leftAlone;

    /// <summary>
    /// The latest write reached neither copy, so that the next start would not find it: progress is lost unless a later save succeeds.
    /// Ask only after <see cref="WaitUntilSaved"/>.
    /// </summary>
    public bool HasFailed { get; private set; }

    /// <summary>The latest write has ended and did not reach the disk. It may be asked at any time.</summary>
    public bool LastSaveFailed => writing.IsCompleted && HasFailed;

    /// <summary>Neither copy stands in the folder, as where another program emptied it but for the files that the game holds open.</summary>
    public bool IsGone => !data.Exists(Main) && !data.Exists(Backup);

    /// <exception cref="DataFolderException">
    /// No copy could be read for a failure of the moment: the game must not start afresh, and then write over them.
    /// </exception>
    public Dictionary<string, object> Load()
    {
        Copy main = TryRead(Main), backup = TryRead(Backup);
        (Copy newer, Copy older) = backup.Members is not null && (main.Members is null || backup.Saves > main.Saves)
            ? (backup, main)
            : (main, backup);
        Copy? passing = main.Passing is not null ? main : backup.Passing is not null ? backup : null;
        (saves, leftAlone) = (Math.Max(main.Saves, backup.Saves), passing?.Name);
        if (newer.Members is null)
        {
            return passing is null
                ? []
                : throw new DataFolderException(
                    Main, $"the preferences cannot be read at the moment ({passing.Passing}); they have been left as they are", cause: null);
        }

        if (newer.Name == Backup)
        {
            data.Notices.Log.Write(
                LogLevel.Warning,
                main.Members is null ? "Using the last good copy of the preferences."
                    : $"{Main} is older than the last good copy of the preferences, which is used.");
        }

        string[] fromOlder = [.. newer.Members.Keys.Where(key =>
            !CanRead(key, newer.Members[key]) && older.Members?.GetValueOrDefault(key) is { } instead && CanRead(key, instead))];
        foreach (string key in fromOlder)
            newer.Members[key] = older.Members![key];
        if (fromOlder.Length > 0)
        {
            data.Notices.Log.Write(
                LogLevel.Warning,
                $"Saved preferences that cannot be read in {newer.Name} are taken from the older copy, {older.Name}: " +
                    $"{string.Join(", ", fromOlder.Select(key => $"\"{key}\""))}.");
        }

        return newer.Members;
    }

    /// <summary>When the disk is slower than the game, only the newest state waits to be written.</summary>
    public void SaveInBackground(KeyValuePair<string, object>[] values)
    {
        if (Interlocked.Exchange(ref unsaved, values) is null)
            writing = writing.ContinueWith(_ => Save(Interlocked.Exchange(ref unsaved, null)!), TaskScheduler.Default);
    }

    public void WaitUntilSaved() => writing.Wait();

    /// <summary>A key that the game names nothing of can be read wherever the file gives a value at all.</summary>
    private bool CanRead(string key, object value) => value is not Unreadable && (kinds?.Invoke(key)?.CanRead(value) ?? true);

    /// <summary>What stands at the name and cannot be used has been set aside, and counts as missing.</summary>
    private Copy TryRead(string name)
    {
        if (data.Read(name, out string? passing) is not { } bytes)
            return new(name, null, 0, passing);
        try
        {
            var members = bytes.Length <= MostBytes ? PreferenceJson.Decode(bytes, out int unnamed)
                : throw new JsonException("The preferences are larger than any that the game writes.");
            if (unnamed > 0)
                data.SetAside(name, "holds a name that the game cannot read");
            return new(name, members, members.Remove(Count, out object? saves) && saves is int number ? number : 0, null);
        }
        catch (Exception error) when (error is JsonException or System.Text.DecoderFallbackException)
        {
            data.SetAside(name, "is damaged");
            return new(name, null, 0, null);
        }
    }

    /// <summary>Whatever is thrown, the save has failed: it is said, and tried again, and never ends the writing unseen.</summary>
    private void Save(KeyValuePair<string, object>[] values)
    {
        try
        {
            Write(values);
        }
        catch (Exception error)
        {
            HasFailed = true;
            data.Notices.Tell(Lost, LogLevel.Error, $"The preferences could not be saved: {DataFolderException.ReasonFor(error)}.");
        }
    }

    /// <summary>
    /// Each copy is written whatever became of the other, so one that cannot be written never costs the other. Only where neither
    /// takes the save is anything lost, and said so as an error; a copy that alone cannot be written is a warning. Each is said once,
    /// in the reasons of the save that met it, whatever reasons the system gives for the same trouble later, and so is its end.
    /// </summary>
    private void Write(KeyValuePair<string, object>[] values)
    {
        byte[]? bytes = PreferenceJson.Encode([KeyValuePair.Create(Count, (object)(saves = Math.Min(saves, int.MaxValue - 1) + 1)), .. values], MostBytes);
        string? main = Written(Main), backup = Written(Backup);

        HasFailed = main is not null && backup is not null;
        if (!HasFailed)
            data.Notices.Settle(Lost, "The preferences are being saved again.");
        if (main is null)
            data.Notices.Settle(MainFailed, $"{Main} is being saved again.");
        if (backup is null)
            data.Notices.Settle(BackupFailed, $"{Backup} is being saved again.");

        if (HasFailed)
        {
            string reason = main == backup ? main! : $"{main}; {Backup}: {backup}";
            data.Notices.Tell(Lost, LogLevel.Error, $"The preferences could not be saved: {reason}.");
        }
        else if (main is not null)
        {
            data.Notices.Tell(
                MainFailed,
                LogLevel.Warning,
                $"{Main} could not be saved: {main}. The last good copy of the preferences holds everything, and is used at the next " +
                    "start.");
        }
        else if (backup is not null)
        {
            data.Notices.Tell(
                BackupFailed,
                LogLevel.Warning,
                $"{Backup}, the last good copy of the preferences, could not be saved: {backup}. {Main} holds everything.");
        }

        string? Written(string copy) =>
            copy == leftAlone ? "it could not be read at the start, and is left as it is"
            : bytes is null ? $"they would be larger than the {MostBytes >> 20} MB that the game reads back"
            : data.TryWrite(copy, bytes);
    }

    /// <param name="Members">Null where nothing could be read of it.</param>
    /// <param name="Saves">The number of the save that wrote it.</param>
    /// <param name="Passing">Why a failure of the moment kept it from being read, where one did.</param>
    private sealed record Copy(string Name, Dictionary<string, object>? Members, int Saves, string? Passing);
}

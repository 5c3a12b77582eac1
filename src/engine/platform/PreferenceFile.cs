using System.Text.Json;
using Unreadable = Breakwater.Engine.PreferenceJson.Unreadable;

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

    /// <summary>The notices of a failed save: one of a save that neither copy took, and one of each copy that alone failed.</summary>
    private const string Lost = "preferences lost", MainFailed = Main + " unsaved", BackupFailed = Backup + " unsaved";

    private KeyValuePair<string, object>[]? unsaved;
    private Task writing = Task.CompletedTask;

    private Notices Notices => data.Notices;

    /// <summary>
    /// The latest write reached neither copy, so that the next start would not find it: progress is lost unless a later save succeeds.
    /// Ask only after <see cref="WaitUntilSaved"/>.
    /// </summary>
    public bool HasFailed { get; private set; }

    /// <summary>The latest write has ended and did not reach the disk. It may be asked at any time.</summary>
    public bool LastSaveFailed => writing.IsCompleted && HasFailed;

    /// <summary>What the notice of a saved preference that cannot be read is known by; it is said once.</summary>
    public static string Misread(string key) => "preference " + key;

    /// <summary>The line that tells of a saved value that cannot be read, and of the one used in its place.</summary>
    /// <param name="what">What is wrong with it, as "cannot be read".</param>
    public static string TakenInstead(string key, Stored spoilt, string what, Stored used) =>
        $"The saved preference \"{key}\" in {spoilt.Copy} {what}; " +
            $"{(used.Copy == spoilt.Copy ? "another one in" : "the one in")} {used.Copy} is used.";

    /// <summary>
    /// Each member with the values that the files hold for it: first the one in use, then any other that can be read, to stand in
    /// where a reader cannot use the first. They come from further members of the same name and from the other copy, which fills in
    /// a member that the copy in use holds but cannot give. A whole main copy is used, unless a whole last good copy that differs was
    /// written after it; a main copy with a member that cannot be read gives way to a whole last good copy, and is set aside; and a
    /// copy with a member whose very name cannot be read is set aside, where it is kept whole.
    /// </summary>
    /// <exception cref="DataFolderException">
    /// No copy could be read for a failure of the moment: the game must not start afresh, and then write over them.
    /// </exception>
    public Dictionary<string, Stored[]> Load()
    {
        Copy main = TryRead(Main), backup = TryRead(Backup);
        (Copy used, Copy other) = Choose(main, backup);
        if (used.Members is null)
        {
            string? passing = main.Passing ?? backup.Passing;
            return passing is null
                ? []
                : throw new DataFolderException(
                    Main, $"the preferences cannot be read at the moment ({passing}); they have been left as they are", cause: null);
        }

        if (used.HasUnnamed)
            data.SetAside(used.Name, "holds a name that the game cannot read");
        ILookup<string, Stored> others = (other.Members ?? []).ToLookup(member => member.Name, member => member.Value);
        Dictionary<string, Stored[]> values = [];
        foreach (IGrouping<string, Stored> member in used.Members.GroupBy(member => member.Name, member => member.Value))
            values[member.Key] = InUseFirst(member.Key, [.. member, .. others[member.Key]]);

        if (used != main || !main.IsWhole)
            SaveInBackground([.. values.Select(pair => KeyValuePair.Create(pair.Key, pair.Value[0].Value))]);
        return values;
    }

    /// <summary>When the disk is slower than the game, only the newest state waits to be written.</summary>
    public void SaveInBackground(KeyValuePair<string, object>[] values)
    {
        if (Interlocked.Exchange(ref unsaved, values) is null)
            writing = writing.ContinueWith(_ => Save(Interlocked.Exchange(ref unsaved, null)!), TaskScheduler.Default);
    }

    public void WaitUntilSaved() => writing.Wait();

    private (Copy Used, Copy Other) Choose(Copy main, Copy backup)
    {
        if (main.IsWhole)
        {
            if (!IsLater(backup, main))
                return (main, backup);
            Notices.Log.Write(LogLevel.Warning, $"{Main} is older than the last good copy of the preferences, which is used.");
            return (backup, main);
        }

        if (backup.Members is null || (main.Members is not null && !backup.IsWhole))
            return (main, backup);
        if (main.Members is not null)
            data.SetAside(Main, "is damaged");
        Notices.Log.Write(LogLevel.Warning, "Using the last good copy of the preferences.");
        return (backup, main);
    }

    /// <summary>The first value that can be read is used, and said where it is not the first; the rest, each once, stand in.</summary>
    private Stored[] InUseFirst(string key, Stored[] stored)
    {
        Stored first = stored[0];
        Stored used = Array.Find(stored, value => value.Value is not Unreadable) ?? first;
        if (first.Value is Unreadable unreadable)
        {
            string what = $"is {unreadable.Kind}, which the game cannot read";
            Notices.Tell(
                Misread(key),
                LogLevel.Warning,
                used == first
                    ? $"The saved preference \"{key}\" {what}. It counts as missing; the other values are kept."
                    : TakenInstead(key, first, what, used));
        }

        return [used, .. stored.Where(value => value.Value is not Unreadable && !value.Value.Equals(used.Value)).DistinctBy(value => value.Value)];
    }

    /// <summary>
    /// The last good copy is whole, differs from the main one and was written after it. Each save writes the main copy first, so this
    /// happens only when the main copy could not be written, as when it stands in a shared folder in someone else's name.
    /// </summary>
    private bool IsLater(Copy backup, Copy main)
    {
        if (!backup.IsWhole || data.WrittenAt(Main) is null || !BackupReadsAsLater())
            return false;
        Dictionary<string, object> later = backup.Values, earlier = main.Values;
        return later.Count != earlier.Count ||
            later.Any(pair => !earlier.TryGetValue(pair.Key, out object? value) || !value.Equals(pair.Value));
    }

    /// <summary>As <see cref="IsLater"/> tells the copies apart: a main copy that is missing is older than any.</summary>
    private bool BackupReadsAsLater() => data.WrittenAt(Backup) is { } written && !(data.WrittenAt(Main) >= written);

    /// <summary>What stands at the name and cannot be used has been set aside, and counts as missing.</summary>
    private Copy TryRead(string name)
    {
        if (data.Read(name, MostBytes, out string? passing) is not { } bytes)
            return new(name, null, passing);
        try
        {
            var members = PreferenceJson.Decode(bytes, out int unnamed);
            return new(name, [.. members.Select(member => (member.Name, new Stored(member.Value, name)))], null, unnamed > 0);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            data.SetAside(name, "is damaged");
            return new(name, null, null);
        }
    }

    /// <summary>Whatever the system throws, the save has failed: it is said, and tried again, and never ends the writing unseen.</summary>
    private void Save(KeyValuePair<string, object>[] values)
    {
        try
        {
            Write(values);
        }
        catch (Exception error)
        {
            HasFailed = true;
            Notices.Tell(Lost, LogLevel.Error, $"The preferences could not be saved: {DataFolderException.ReasonFor(error)}.");
        }
    }

    /// <summary>
    /// Each copy is written whatever became of the other, so one that cannot be written never costs the other. Only where neither
    /// takes the save is anything lost, and said so as an error; a copy that alone cannot be written is a warning. Each is said once,
    /// in the reasons of the save that met it, whatever reasons the system gives for the same trouble later, and so is its end.
    /// </summary>
    private void Write(KeyValuePair<string, object>[] values)
    {
        byte[]? bytes = PreferenceJson.Encode(values, MostBytes);
        string tooLarge = $"they would be larger than the {MostBytes >> 20} MB that the game reads back";
        string? main = bytes is null ? tooLarge : data.TryWrite(Main, bytes);
        string? backup = bytes is null ? tooLarge : data.TryWrite(Backup, bytes);

        // The last good copy holds the save only where the next start can tell that it is the later one.
        HasFailed = main is not null && (backup is not null || !BackupReadsAsLater());
        if (!HasFailed)
            Notices.Settle(Lost, "The preferences are being saved again.");
        if (main is null)
            Notices.Settle(MainFailed, $"{Main} is being saved again.");
        if (backup is null)
            Notices.Settle(BackupFailed, $"{Backup} is being saved again.");

        if (HasFailed)
        {
            string reason = backup is null ? $"{main}, and {Backup}, which was saved, does not read as written after it"
                : main == backup ? main! : $"{main}; {Backup}: {backup}";
            Notices.Tell(Lost, LogLevel.Error, $"The preferences could not be saved: {reason}.");
        }
        else if (main is not null)
        {
            Notices.Tell(
                MainFailed,
                LogLevel.Warning,
                $"{Main} could not be saved: {main}. The last good copy of the preferences holds everything, and is used at the next " +
                    "start.");
        }
        else if (backup is not null)
        {
            Notices.Tell(
                BackupFailed,
                LogLevel.Warning,
                $"{Backup}, the last good copy of the preferences, could not be saved: {backup}. {Main} holds everything.");
        }
    }

    /// <summary>A value that a copy holds for a preference.</summary>
    /// <param name="Copy">The file that holds it.</param>
    internal sealed record Stored(object Value, string Copy);

    /// <param name="Members">Null where nothing could be read of it.</param>
    /// <param name="Passing">Why a failure of the moment kept it from being read, where one did.</param>
    /// <param name="HasUnnamed">Some of its members have names that cannot be read, and are left out.</param>
    private sealed record Copy(string Name, List<(string Name, Stored Value)>? Members, string? Passing, bool HasUnnamed = false)
    {
        /// <summary>Each member's value as the copy alone gives it: the first that can be read, or else the first.</summary>
        public Dictionary<string, object> Values => Members!.GroupBy(member => member.Name, member => member.Value.Value)
            .ToDictionary(member => member.Key, member => member.FirstOrDefault(value => value is not Unreadable, member.First()));

        public bool IsWhole => Members is not null && !HasUnnamed && Values.Values.All(value => value is not Unreadable);
    }
}

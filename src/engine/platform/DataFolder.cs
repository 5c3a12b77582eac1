namespace Breakwater.Engine;

/// <summary>
/// The one way into the data folder, for the game and for the program around it. Whatever stands at a name where the game keeps a
/// file and cannot be used (a folder, a pipe, a file far too large, one that the game may not read) is set aside beside it, where
/// nothing of the game will overwrite it, and counts as missing, so that a new file takes its place; that is said in one plain line.
/// What the system reports is a failure of the read or the write, told and never passed on. A failure of the moment (a fault of the
/// disk, too many files open, a file in use) says nothing of the file, which may read whole the next time: it is told, and what stands
/// there is left alone. Anything else thrown below is a fault of the game's own: it is told once for each file as an error, and the
/// file is left alone too. A save that fails is told once, in the words of its file's <see cref="FileUse"/>, until one succeeds. It may
/// be called from any thread.
/// </summary>
public sealed class DataFolder : IShared
{
    private const string Reading = "reading ", Moving = "setting aside ", Faulting = "fault with ";
    private const string Replaced = "replaced", Removed = "removed";

    private readonly IDataFolder files;
    private readonly Notices notices;

    /// <summary>Made by the <see cref="Storage"/> alone, so that no second way in is made over the same files.</summary>
    internal DataFolder(IDataFolder files, Notices notices) => (this.files, this.notices) = (files, notices);

    public Notices Notices => notices;

    public static DataFolder Current => World.Current.Platform.Data;

    /// <summary>Whether anything stands at the name, a file or not.</summary>
    public bool Exists(string name) => files.Exists(name);

    /// <inheritdoc cref="IDataFolder.Remakes"/>
    public int Remakes => files.Remakes;

    /// <summary>Null where there is no file, or where what stands at the name cannot be read.</summary>
    /// <param name="passing">Why a failure of the moment kept the file from being read, which may well be whole; null if none did.</param>
    public byte[]? Read(string name, out string? passing)
    {
        passing = null;
        try
        {
            return files.Read(name);
        }
        catch (Exception fault) when (!IsTheSystems(fault))
        {
            passing = Fault(name, "read", fault);
            return null;
        }
        catch (Exception error)
        {
            string reason = DataFolderException.ReasonFor(error);
            if (!DataFolderException.IsPassingFailure(error))
            {
                SetAside(name, $"cannot be used ({reason})");
                return null;
            }

            passing = reason;
            notices.Tell(Reading + name, LogLevel.Warning, $"{name} cannot be read at the moment ({reason}), and is left as it is.");
            return null;
        }
    }

    /// <summary>As <see cref="DataFolderText"/> reads it. A file in another encoding is set aside, and counts as missing.</summary>
    /// <param name="passing">As for <see cref="Read(string, out string?)"/>, or where such a file could not be set aside.</param>
    public string? ReadText(string name, out string? passing)
    {
        if (Read(name, out passing) is not { } bytes)
            return null;
        string? text = DataFolderText.Decode(bytes);
        if (text is null && !SetAside(name, DataFolderText.Unreadable))
            passing = "it cannot be set aside";
        return text;
    }

    /// <summary>Whether it is in the folder now; if not, that has been said.</summary>
    public bool Write(string name, byte[] bytes, FileUse use) => Told(name, use, TryWrite(name, bytes));

    public bool WriteText(string name, string text, FileUse use) => Write(name, System.Text.Encoding.UTF8.GetBytes(text), use);

    public bool Append(string name, byte[] bytes, FileUse use) => Told(name, use, TryAppend(name, bytes));

    /// <summary>A thing that is no file, such as a folder, is set aside instead.</summary>
    public bool Delete(string name, FileUse use) => Told(name, use, TryDelete(name));

    /// <summary>All or nothing, as <see cref="IDataFolder.Write"/>. What stands in the way is set aside first.</summary>
    /// <returns>Null once written; otherwise why not, in plain words, for the caller to tell.</returns>
    public string? TryWrite(string name, byte[] bytes) => Change(name, Replaced, () => files.Write(name, bytes));

    /// <inheritdoc cref="TryWrite"/>
    public string? TryAppend(string name, byte[] bytes) => Change(name, "added to", () => files.Append(name, bytes));

    /// <summary>A thing that is no file, such as a folder, is set aside instead.</summary>
    /// <returns>Null once nothing stands at the name; otherwise why not, in plain words, for the caller to tell.</returns>
    public string? TryDelete(string name) => Change(name, Removed, () => files.Delete(name));

    /// <summary>Moves what stands at the name to a free name beside it, and says so.</summary>
    /// <param name="what">What is wrong with it, to follow its name, as "is damaged".</param>
    /// <returns>Whether the name is clear; where it is not, that has been said once.</returns>
    public bool SetAside(string name, string what)
    {
        if (TrySetAside(name, what) is not { } stuck)
            return true;
        notices.Tell(Moving + name, LogLevel.Warning, $"{name} {what}, and cannot be set aside: {stuck}.");
        return false;
    }

    /// <returns>Null once it has been set aside and said; otherwise why not, for the caller to tell.</returns>
    public string? TrySetAside(string name, string what)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(candidate => !files.Exists(candidate));
        try
        {
            files.Rename(name, aside);
        }
        catch (Exception error)
        {
            return IsTheSystems(error) ? DataFolderException.ReasonFor(error) : Fault(name, "set aside", error);
        }

        notices.Settle(Moving + name);
        notices.Log.Write(LogLevel.Warning, $"{name} {what} and has been set aside as {aside}.");
        return null;
    }

    /// <param name="verb">What the change does to the file, as "replaced".</param>
    private string? Change(string name, string verb, Action change)
    {
        for (bool cleared = false; ; cleared = true)
        {
            try
            {
                change();
                return null;
            }
            catch (DataFolderException error) when (error.IsInTheWay && !cleared)
            {
                string what = $"cannot be {(verb == Replaced ? Replaced : "used")} ({error.Message})";
                if (TrySetAside(error.Name, what) is not { } stuck)
                {
                    // What stood in the way of a removal is gone with it.
                    if (verb == Removed && error.Name == name)
                        return null;
                    continue;
                }

                return stuck == error.Message
                    ? $"it can be neither {verb} nor set aside ({stuck})"
                    : $"it cannot be {verb} ({error.Message}) or set aside ({stuck})";
            }
            catch (Exception error)
            {
                return IsTheSystems(error) ? DataFolderException.ReasonFor(error) : Fault(name, verb, error);
            }
        }
    }

    private static bool IsTheSystems(Exception error) => error is IOException or UnauthorizedAccessException;

    private string Fault(string name, string verb, Exception fault)
    {
        notices.Tell(Faulting + name, LogLevel.Error, $"{name} could not be {verb}, for a fault of the game, and is left as it is: {fault}");
        return DataFolderException.ReasonFor(fault);
    }

    // Files of one use share a line, so that a full disk costs the promotions one and not one an icon: only the file told of ends it.
    private bool Told(string name, FileUse use, string? failure)
    {
        if (failure is null)
            notices.Settle(use.Subject, $"{name} is being saved again.", about: name);
        else
            notices.Tell(use.Subject, LogLevel.Warning, $"Cannot save {name}{use.Purpose}: {failure}. {use.Meanwhile}", about: name);
        return failure is null;
    }
}

/// <summary>What some files of the data folder are for, in the words of the one line that tells when they cannot be saved.</summary>
/// <param name="Name">What the files are, as "promotions", unique to the use: its failed saves are known by it.</param>
/// <param name="Purpose">Follows the file's name, as ", the record of calls to outside services" or " for the promotions".</param>
/// <param name="Meanwhile">What the game does without it, as a sentence.</param>
public sealed record FileUse(string Name, string Purpose, string Meanwhile)
{
    /// <summary>What the notice of its failed saves is known by.</summary>
    internal string Subject => Name + " unsaved";
}

namespace Breakwater.Engine;

/// <summary>
/// A data folder on disk, which a process may hold for itself alone with a <see cref="FolderLock"/>. If the folder vanishes while the
/// game runs, the next change makes it again; if it vanishes or its lock goes (as when another program empties it or puts an old copy
/// back), it is held again before anything more is written, which is said once, and whoever keeps a file open in it or wrote one
/// learns of it from <see cref="Remakes"/>. A folder that another process holds by then is left to that one. Failures are
/// <see cref="DataFolderException"/>s, whose message is the reason in plain words.
/// </summary>
public sealed class DiskFolder(string path, ILogSink? log = null) : IDataFolder
{
    /// <summary>Bytes: far more than any file that the game writes, so a larger one is damage and is not read into memory.</summary>
    public const int MostBytes = 64 << 20;

    /// <summary>Tries at a change while the folder vanishes under it, as when it is being taken away with everything in it.</summary>
    private const int Attempts = 3;

    private readonly Lock making = new();

    /// <summary>What holds the folder for this process; null while it is not held.</summary>
    private FolderLock? held;

    private int remakes;

    public int Remakes => Volatile.Read(ref remakes);

    /// <summary>The folder, or the lock that held it, has gone since it was last written to, and what it held may have gone too.</summary>
    public bool IsGone
    {
        get
        {
            lock (making)
                return !Directory.Exists(path) || held is { IsGone: true };
        }
    }

    /// <summary>Anything at the name counts: a file, a folder, a link.</summary>
    public bool Exists(string name) => File.Exists(PathOf(name)) || Directory.Exists(PathOf(name));

    /// <summary>Only a regular file is read, so that a pipe or a device at the name can neither hold the game nor fill memory.</summary>
    public byte[]? Read(string name)
    {
        NoFolderAt(name);
        try
        {
            return RegularFile.ReadAll(PathOf(name), MostBytes);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (RefusedFileException refused)
        {
            string reason = refused.IsTooLarge ? "it is larger than any file the game writes" : "it is not a regular file";
            throw new DataFolderException(name, reason, isInTheWay: true, refused);
        }
        catch (Exception error) when (IsSystemFailure(error))
        {
            throw Failure(name, error);
        }
    }

    /// <summary>
    /// Written to a temporary file, flushed, moved over the old one, and the folder flushed, so that a power cut at any point leaves the
    /// old file or the new one. Whatever stands at the temporary name goes first, so that a link planted there is never written through.
    /// </summary>
    public void Write(string name, byte[] bytes) => InFolder(name, () =>
    {
        NoFolderAt(name);
        string temporaryPath = PathOf(NoFolderAt(name + ".tmp"));
        try
        {
            File.Delete(temporaryPath);
            using var file = new FileStream(temporaryPath, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
            RegularFile.Write(file, bytes);
            file.Flush(flushToDisk: true);
        }
        catch
        {
            TryDelete(temporaryPath);
            throw;
        }

        try
        {
            File.Move(temporaryPath, PathOf(name), overwrite: true);
        }
        catch (FileNotFoundException vanished)
        {
            // Only the folder being taken away, all of it, takes the temporary file from under the write.
            TryDelete(temporaryPath);
            throw new DirectoryNotFoundException(vanished.Message, vanished);
        }
        catch (Exception error) when (IsSystemFailure(error) && error is not DirectoryNotFoundException)
        {
            TryDelete(temporaryPath);
            throw Failure(name, error);
        }

        // Until the folder's own record is on the disk, a power cut may still undo the move.
        RegularFile.FlushFolder(path);
    });

    /// <summary>
    /// Adds all of the bytes or, as far as the system allows, none: a failed append is cut back to where it began. A link or a pipe
    /// planted at the name is removed and the file begun anew, so that nothing is written through it.
    /// </summary>
    public void Append(string name, byte[] bytes) => InFolder(name, () =>
    {
        using FileStream file = RegularFile.OpenToAppend(PathOf(NoFolderAt(name)));
        // Every write goes to the end, wherever the stream stands.
        long start = file.Length;
        try
        {
            RegularFile.Write(file, bytes);
            file.Flush(flushToDisk: false);
        }
        catch (Exception error) when (IsSystemFailure(error))
        {
            try
            {
                file.SetLength(start);
            }
            catch (Exception cutting) when (IsSystemFailure(cutting))
            {
                // The reason that matters is the first one.
            }

            throw;
        }
    });

    /// <summary>Moves a folder as well as a file, and a link as itself, so that whichever stands in the way can be set aside.</summary>
    public void Rename(string name, string newName) => InFolder(name, () =>
    {
        string from = PathOf(name);
        if (Directory.Exists(from))
            Directory.Move(from, PathOf(newName));
        else
            File.Move(from, PathOf(newName), overwrite: true);
    });

    /// <summary>A folder at the name is no file to delete: it stands in the way.</summary>
    public void Delete(string name)
    {
        try
        {
            File.Delete(PathOf(NoFolderAt(name)));
        }
        catch (DirectoryNotFoundException)
        {
            // With the folder gone, so is the file.
        }
        catch (Exception error) when (IsSystemFailure(error))
        {
            throw new DataFolderException(name, DataFolderException.ReasonFor(error), cause: error);
        }
    }

    /// <summary>
    /// Holds the folder for this process alone with the lock file of the name. Where the lock goes, with the folder or alone, or is
    /// replaced, it is held again before anything more is written, unless another process has it by then: every change then fails, as
    /// the folder is that one's.
    /// </summary>
    /// <returns>Whether it is held: not where another process holds it.</returns>
    /// <exception cref="DataFolderException">A folder stands at the name, in the way.</exception>
    /// <exception cref="IOException">It cannot be had, as <see cref="FolderLock.TryTake"/> tells.</exception>
    public bool Hold(string name) => Keep(FolderLock.TryTake(PathOf(NoFolderAt(name)))) is not null;

    /// <summary>Lets go of the lock file, for another copy of the game to have the folder.</summary>
    public void LetGo() => Keep(null);

    /// <summary>
    /// What the folder throws where the system fails at what stands at the name: it is in the way, unless the failure is one of the
    /// moment, which says nothing of the file and must not have it taken for damage.
    /// </summary>
    public static DataFolderException Failure(string name, Exception error) =>
        new(name, DataFolderException.ReasonFor(error), isInTheWay: !DataFolderException.IsPassingFailure(error), error);

    internal static string Checked(string name) => name is "" or "." or ".." || name.AsSpan().ContainsAny("/\\:\0")
        ? throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name))
        : name;

    /// <summary>A folder at the name, or a link to one, stands in the way of any file there.</summary>
    /// <returns>The name.</returns>
    private string NoFolderAt(string name)
    {
        if (!Directory.Exists(PathOf(name)))
            return name;
        string what = new DirectoryInfo(PathOf(name)).LinkTarget is null ? "a folder" : "a link to a folder";
        throw new DataFolderException(name, "it is " + what, isInTheWay: true);
    }

    /// <summary>What the system reports, and is not yet said in plain words.</summary>
    private static bool IsSystemFailure(Exception error) => error is UnauthorizedAccessException or IOException and not DataFolderException;

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (IsSystemFailure(error))
        {
            // It was only ever a temporary file; the failure that matters is being reported.
        }
    }

    /// <summary>
    /// Runs a change, making the folder again if it has vanished, even while the change was being made, and turns any failure into
    /// plain words.
    /// </summary>
    private void InFolder(string name, Action change)
    {
        try
        {
            for (int attempt = 1; ; attempt++)
            {
                try
                {
                    HoldAgain(name);
                    change();
                    return;
                }
                catch (DirectoryNotFoundException) when (attempt < Attempts)
                {
                    MakeAgain(name);
                }
            }
        }
        catch (Exception error) when (IsSystemFailure(error))
        {
            throw new DataFolderException(name, DataFolderException.ReasonFor(error, path), cause: error);
        }
    }

    private void MakeAgain(string name)
    {
        lock (making)
        {
            if (Directory.Exists(path))
                return;
            try
            {
                Directory.CreateDirectory(path);
            }
            catch (Exception error) when (IsSystemFailure(error))
            {
                throw new DataFolderException(name, "the data folder is gone and cannot be made again", cause: error);
            }

            HoldAgain(name, made: true);
        }
    }

    /// <summary>
    /// Holds the folder again where its lock has gone, and counts a remake, as all that the folder held may have gone with it; counted
    /// only once it is held, so that nobody writes anew into a folder that another process has.
    /// </summary>
    /// <exception cref="DataFolderException">Another process has the folder now.</exception>
    /// <exception cref="DirectoryNotFoundException">The lock went with the folder.</exception>
    private void HoldAgain(string name, bool made = false)
    {
        lock (making)
        {
            if (held is { IsGone: true } gone)
            {
                held = FolderLock.TryTake(gone.Path) ?? throw new DataFolderException(name, "another copy of the game has the data folder now");
                gone.Dispose();
            }
            else if (!made)
            {
                return;
            }

            Interlocked.Increment(ref remakes);
            log?.Write(LogLevel.Warning, made ? $"The data folder {path} was gone, and has been made again."
                : $"The data folder {path} lost its lock, as when another program empties it or puts an old copy back: all is saved again.");
        }
    }

    /// <summary>Holds the folder with this lock, or with none, letting go of the one it held.</summary>
    private FolderLock? Keep(FolderLock? taken)
    {
        lock (making)
        {
            held?.Dispose();
            return held = taken;
        }
    }

    private string PathOf(string name) => Path.Combine(path, Checked(name));
}

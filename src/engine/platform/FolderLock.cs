using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Breakwater.Engine;

/// <summary>
/// The lock file that holds a data folder for one process; the system lets go of it when the process ends, however it ends. It is taken
/// in one step, never through a link nor waiting on a pipe, and not inherited. It holds while its very file is at its name.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private readonly SafeFileHandle file;

    private FolderLock(SafeFileHandle file, string path) => (this.file, Path) = (file, path);

    public string Path { get; }

    /// <summary>Its file is no longer at its name: removed, or replaced, as by a copy put back.</summary>
    public bool IsGone => !RegularFile.IsAt(file, Path);

    /// <summary>Whatever stands at the name and is no file, a link or a pipe, is removed first and the file made anew.</summary>
    /// <returns>Null where another process holds it.</returns>
    /// <exception cref="IOException">It cannot be had, for any other reason: the system's own exception.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be opened.</exception>
    public static FolderLock? TryTake(string path)
    {
        try
        {
            return new(RegularFile.OpenToLock(path), path);
        }
        catch (IOException error) when (IsHeldByAnother(error, DataFolderException.RunningSystem))
        {
            return null;
        }
    }

    /// <summary>
    /// The refusal of a lock that another process holds, as each system's runtime reports it: EWOULDBLOCK, which is 11 on Linux and 35
    /// on macOS, or on Windows a sharing or a lock violation. Anything else (a full disk, a fault of the disk) is the file's own trouble.
    /// </summary>
    public static bool IsHeldByAnother(IOException error, OSPlatform system) => system == OSPlatform.Windows
        ? error.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        : error.HResult == (system == OSPlatform.OSX || system == OSPlatform.FreeBSD ? 35 : 11);

    public void Dispose() => file.Dispose();
}

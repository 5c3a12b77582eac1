using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Breakwater.Engine;

/// <summary>
/// Opens files with the care that a folder which others may write into needs. A file is read only if it is a regular file: a pipe
/// would hold the reader until something wrote to it, and a device such as /dev/zero never ends. A file is added to only if it is a
/// regular file standing at its name itself: a link planted there would lead the bytes out of the folder. Opened files are not
/// inherited by programs that the game starts.
/// </summary>
public static partial class RegularFile
{
    private const int ReadOnly = 0x0, WriteOnly = 0x1, LockAlone = 2, LockNoWait = 4;

    // Error numbers that every system of Unix descent shares.
    private const int NotAllowed = 1, NoSuchFile = 2, NoReader = 6, Denied = 13, AlreadyThere = 17, NotAFolder = 20, Invalid = 22;
    private const int TooLarge = 27;
    private const int TypeBits = 0xF000, Regular = 0x8000;

    /// <summary>The running system's numbers; none on Windows, whose files the runtime opens as the game needs them opened.</summary>
    private static readonly Unix? System = OperatingSystem.IsWindows() ? null
        : OperatingSystem.IsMacOS() ? new(0x8, 0x4, 0x20000, 0x100, 0x1000000, IsALink: 62, CannotFlush: 45, Layout: (4, 0, 4, 8))
        : OperatingSystem.IsFreeBSD() ? new(0x8, 0x4, 0x8000, 0x100, 0x100000, IsALink: 31, CannotFlush: 45, Layout: (24, 0, 8, 8))
        : new(0x400, 0x800, 0x100, LinuxNoLinks, 0x80000, IsALink: 40, CannotFlush: 95, Layout: (28, 136, 8, 32));

    /// <summary>Linux numbers the flag not to follow a link otherwise on some processors.</summary>
    private static int LinuxNoLinks =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Armv6 or Architecture.Arm64 or Architecture.Ppc64le
            ? 0x8000
            : 0x20000;

    /// <summary>The whole file, of at most <paramref name="largest"/> bytes. A link is followed.</summary>
    /// <exception cref="RefusedFileException">It is not a regular file, or it is larger.</exception>
    /// <exception cref="IOException">It cannot be read, as for any file; missing, it is a <see cref="FileNotFoundException"/>.</exception>
    public static byte[] ReadAll(string path, int largest)
    {
        using FileStream file = OpenToRead(path);
        if (file.Length > largest)
            throw new RefusedFileException($"is larger than {Sizes(largest)}", isTooLarge: true);
        using var bytes = new MemoryStream((int)file.Length);
        byte[] buffer = new byte[81920];

        // It may grow while it is read.
        for (int read; (read = file.Read(buffer, 0, (int)Math.Min(buffer.Length, largest + 1L - bytes.Length))) > 0;)
        {
            bytes.Write(buffer, 0, read);
            if (bytes.Length > largest)
                throw new RefusedFileException($"is larger than {Sizes(largest)}", isTooLarge: true);
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// The file at the name, whose every write goes to its end, made if there is none. Whatever else stands at the name, a link or a
    /// pipe, is removed first and a new file made in its place, so that nothing is ever written through it.
    /// </summary>
    /// <exception cref="IOException">It cannot be opened, as for any file.</exception>
    public static FileStream OpenToAppend(string path) => System is { } unix
        ? Stream(OpenOrMake(path, WriteOnly | unix.Appending), FileAccess.Write)
        : new FileStream(WithoutLink(path), FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    /// <summary>Opened as <see cref="OpenToAppend"/> opens it, and locked for this process alone without waiting.</summary>
    /// <exception cref="IOException">It cannot be opened or locked; where another process has it, with the system's code for that.</exception>
    public static SafeFileHandle OpenToLock(string path)
    {
        if (System is null)
            return File.OpenHandle(WithoutLink(path), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

        // For writing, as a network disk locks a file for one process alone only where it is open for writing.
        SafeFileHandle file = OpenOrMake(path, WriteOnly);
        if (flock((int)file.DangerousGetHandle(), LockAlone | LockNoWait) == 0)
            return file;
        int error = Marshal.GetLastPInvokeError();
        file.Dispose();
        throw ErrorFor(error, path);
    }

    /// <summary>
    /// Whether the file at the path, not followed if it is a link, is the open one: the same device and number on it (on Windows the
    /// volume and the file's index), which a copy does not share. Where the system cannot tell, it is.
    /// </summary>
    public static bool IsAt(SafeFileHandle file, string path)
    {
        using SafeFileHandle there = System is { } unix
            ? Open(path, ReadOnly | unix.NoLinks | unix.NoWait | unix.NoTerminal | unix.NotInherited)
            : CreateFile(path, 0, ShareAll, 0, OpenExisting, OpenLinkItself | OpenFolder, 0);
        if (!there.IsInvalid)
            return Status(file) is not { } open || Status(there) is not { } found
                || (open.Device, open.Number) == (found.Device, found.Number);

        // Nothing stands there, or no file of its own; any other failure tells nothing.
        int error = Marshal.GetLastPInvokeError();
        return System is { } system
            ? error is not (NoSuchFile or NotAFolder or NoReader) && error != system.IsALink
            : error is not (NoSuchFile or NoPath);
    }

    /// <summary>
    /// Where the system lets the file grow no larger, as under a limit on the size of files, the runtime throws as if for a wrong
    /// argument: here it is the refusal of the system that it is.
    /// </summary>
    public static void Write(FileStream file, ReadOnlySpan<byte> bytes)
    {
        try
        {
            file.Write(bytes);
        }
        catch (ArgumentOutOfRangeException tooLarge)
        {
            throw new IOException(tooLarge.Message, TooLarge);
        }
    }

    /// <summary>Whether the folder's disk has room left, but as many files as its file system counts, if it counts them at all.</summary>
    public static bool CanTakeNoMoreFiles(string folder)
    {
        // As Linux lays out what it tells of a file system on a 64-bit processor: then the blocks, all files, and the files anyone may
        // take.
        ulong[] capacity = new ulong[14];
        return OperatingSystem.IsLinux() && Environment.Is64BitProcess && statvfs(folder, capacity) == 0
            && capacity[4] > 0 && capacity[5] > 0 && capacity[7] == 0;
    }

    /// <summary>
    /// Writes a folder's own record of its names to the disk, so that a file moved into place just before a power cut is still there
    /// after it. Windows keeps that record in its journal unasked, and some file systems cannot flush a folder, which changes nothing.
    /// </summary>
    /// <exception cref="IOException">The disk failed to take it.</exception>
    public static void FlushFolder(string path)
    {
        if (System is not { } unix)
            return;
        int folder = open(path, ReadOnly | unix.NotInherited);
        if (folder < 0)
            throw ErrorFor(Marshal.GetLastPInvokeError(), path);
        int flushed = fsync(folder), error = Marshal.GetLastPInvokeError();
        _ = close(folder);
        if (flushed != 0 && error != Invalid && error != unix.CannotFlush)
            throw ErrorFor(error, path);
    }

    private static FileStream OpenToRead(string path)
    {
        if (System is not { } unix)
        {
            return Directory.Exists(path)
                ? throw new RefusedFileException("is not a regular file")
                : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        }

        // Opened without waiting, so that a pipe is known for one before anything can hold the reader.
        SafeFileHandle handle = Open(path, ReadOnly | unix.NoWait | unix.NoTerminal | unix.NotInherited);
        if (handle.IsInvalid)
            throw ErrorFor(Marshal.GetLastPInvokeError(), path);
        if (IsRegular(handle))
            return Stream(handle, FileAccess.Read);
        handle.Dispose();
        throw new RefusedFileException("is not a regular file");
    }

    /// <summary>
    /// A regular file of its own at the name, made if there is none: whatever else stands there, a link or a pipe, goes first. A new file
    /// is made by the runtime, which never makes one through a link, so that no system's open is asked for the permissions of a new file.
    /// </summary>
    private static SafeFileHandle OpenOrMake(string path, int access)
    {
        Unix unix = System!;
        for (int attempt = 0; ; attempt++)
        {
            SafeFileHandle found = Open(path, access | unix.NoLinks | unix.NoWait | unix.NoTerminal | unix.NotInherited);
            int error = found.IsInvalid ? Marshal.GetLastPInvokeError() : 0;
            if (error == 0 && IsRegular(found))
                return found;
            found.Dispose();

            if (error is not (0 or NoSuchFile or NoReader) && error != unix.IsALink)
                throw ErrorFor(error, path);

            // Something else is put at the name each time: not forever.
            if (attempt == 2)
                throw new RefusedFileException("is not a regular file");
            try
            {
                if (error == NoSuchFile)
                    File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write).Dispose();
                else
                    File.Delete(path);
            }
            catch (IOException made) when (made.HResult == AlreadyThere)
            {
                // Another process made it first: it is opened at the next try.
            }
        }
    }

    /// <summary>On Windows, where the runtime follows a link at the name, the link is removed first.</summary>
    private static string WithoutLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        return path;
    }

    private static SafeFileHandle Open(string path, int flags) => new(open(path, flags), ownsHandle: true);

    private static bool IsRegular(SafeFileHandle handle) => Status(handle) is { Kind: Regular };

    /// <summary>The open file's kind, device and number, or on Windows its volume and index; null where the system cannot tell.</summary>
    private static (int Kind, ulong Device, ulong Number)? Status(SafeFileHandle handle)
    {
        if (System is not { } unix)
        {
            uint[] about = new uint[13];
            return GetFileInformationByHandle(handle, about) ? (Regular, about[7], (ulong)about[11] << 32 | about[12]) : null;
        }

        byte[] status = new byte[256];
        int file = (int)handle.DangerousGetHandle();
        var (kind, device, deviceBytes, number) = unix.Layout;
        int answer = OperatingSystem.IsLinux() ? statx(file, "", EmptyPath, KindAndNumber, status)
            : OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.X64 ? fstatWithWideNumbers(file, status)
            : fstat(file, status);
        return answer != 0 ? null : (MemoryMarshal.Read<ushort>(status.AsSpan(kind)) & TypeBits,
            deviceBytes == 4 ? MemoryMarshal.Read<uint>(status.AsSpan(device)) : MemoryMarshal.Read<ulong>(status.AsSpan(device)),
            MemoryMarshal.Read<ulong>(status.AsSpan(number)));
    }

    private static FileStream Stream(SafeFileHandle handle, FileAccess access)
    {
        try
        {
            return new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>As the runtime reports the same failures, so that callers can tell them apart alike everywhere.</summary>
    private static Exception ErrorFor(int error, string path) => error switch
    {
        NoSuchFile or NotAFolder when !Directory.Exists(Path.GetDirectoryName(path)) =>
            new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
        NoSuchFile => new FileNotFoundException($"Could not find file '{path}'.", path),
        Denied or NotAllowed => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        _ => new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error),
    };

    private static string Sizes(int bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : $"{bytes >> 10} KB";

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int file);

    [LibraryImport("libc")]
    private static partial int close(int file);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int file, int operation);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statvfs(string path, [Out] ulong[] capacity);

    /// <summary>Linux's account of a file, laid out alike on every processor; asked here for the kind and the number.</summary>
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);

    private const int EmptyPath = 0x1000;
    private const uint KindAndNumber = 0x001 | 0x100;

    [LibraryImport("libc")]
    private static partial int fstat(int file, [Out] byte[] status);

    /// <summary>On macOS for Intel processors, the account with the 64-bit file numbers that every other processor has by default.</summary>
    [LibraryImport("libc", EntryPoint = "fstat$INODE64")]
    private static partial int fstatWithWideNumbers(int file, [Out] byte[] status);

    /// <summary>Windows: opened to ask, with no access, so that no file's sharing can refuse it, and not through a link.</summary>
    [LibraryImport("kernel32", EntryPoint = "CreateFileW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle CreateFile(
        string path, int access, int sharing, nint security, int disposition, int flags, nint template);

    private const int ShareAll = 1 | 2 | 4, OpenExisting = 3, OpenLinkItself = 0x0020_0000, OpenFolder = 0x0200_0000;

    /// <summary>What Windows answers for a path that leads nowhere; a file that is not there it numbers as Unix does.</summary>
    private const int NoPath = 3;

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetFileInformationByHandle(SafeFileHandle file, [Out] uint[] information);

    /// <summary>
    /// What a system of Unix descent numbers in its own way: the flags of its open, the error of a link at a name that is not to be
    /// followed and that of a folder that cannot be flushed, and where its account of an open file (as <c>fstat</c> gives it, or
    /// <c>statx</c> on Linux) keeps the file's kind, its device (of 4 or 8 bytes), and its number.
    /// </summary>
    private sealed record Unix(int Appending, int NoWait, int NoTerminal, int NoLinks, int NotInherited, int IsALink,
        int CannotFlush, (int Kind, int Device, int DeviceBytes, int Number) Layout);
}

/// <summary>A file that is not read at all. The message completes a sentence that begins with the file's name.</summary>
public sealed class RefusedFileException(string message, bool isTooLarge = false) : IOException(message)
{
    /// <summary>It is a regular file, but larger than any that the reader would take.</summary>
    public bool IsTooLarge { get; } = isTooLarge;
}

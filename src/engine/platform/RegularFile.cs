using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Breakwater.Engine;

/// <summary>
/// Opens files with the care that a folder which others may write into needs. A file is read only if it is a regular file: a pipe
/// would hold the reader until something wrote to it, and a device such as /dev/zero never ends. A file is added to only if it is a
/// regular file standing at its name itself: a link planted there would lead the bytes out of the folder.
/// </summary>
public static partial class RegularFile
{
    // Flags and error numbers as Linux has them on x64 and arm64; elsewhere the runtime's own calls serve, with a look at the name first.
    // Opened files are not inherited by programs that the game starts.
    private const int ReadOnly = 0x0, WriteOnly = 0x1, Create = 0x40, NoTerminal = 0x100, Appending = 0x400;
    private const int NoWait = 0x800, NotInherited = 0x80000, LockAlone = 2, LockNoWait = 4;
    private const int NoSuchFile = 2, NoReader = 6, Denied = 13, NotAllowed = 1, NotAFolder = 20, TooLarge = 27, IsALink = 40;
    private const int WorkingFolder = -100, NoFollowing = 0x100, EmptyPath = 0x1000;

    /// <summary>What a file system that cannot flush a folder answers.</summary>
    private const int Invalid = 22;

    private static readonly int NotSupported = OperatingSystem.IsLinux() ? 95 : 45;

    /// <summary>Less what the player's mask of permissions takes away, as for any file that the runtime makes.</summary>
    private const int AnyoneMayReadAndWrite = 0b110_110_110;
    private const uint TypeAndSize = 0x001 | 0x200, Identity = 0x001 | 0x100;
    private const int TypeBits = 0xF000;
    private const int Regular = 0x8000;

    private static bool IsNative =>
        OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    /// <summary>Not to be followed: a link at the name fails to open instead.</summary>
    private static int NoLinks => RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? 0x8000 : 0x20000;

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
    public static FileStream OpenToAppend(string path)
    {
        if (IsNative)
            return Stream(OpenOrMake(path, WriteOnly | Appending), FileAccess.Write);
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <summary>Opened as <see cref="OpenToAppend"/> opens it, and locked for this process alone without waiting.</summary>
    /// <exception cref="IOException">It cannot be opened or locked; where another process has it, with the system's code for that.</exception>
    public static SafeFileHandle OpenToLock(string path)
    {
        if (!IsNative)
        {
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }

        SafeFileHandle file = OpenOrMake(path, ReadOnly);
        if (flock((int)file.DangerousGetHandle(), LockAlone | LockNoWait) == 0)
            return file;
        int error = Marshal.GetLastPInvokeError();
        file.Dispose();
        throw ErrorFor(error, path);
    }

    /// <summary>
    /// Whether the file at the path, not followed if it is a link, is the open one: the same device and number on it, which a copy does
    /// not share. Where the system cannot tell, it is; on Windows it always is, as nothing can remove a file held without sharing.
    /// </summary>
    public static bool IsAt(SafeFileHandle file, string path)
    {
        if (!IsNative)
            return OperatingSystem.IsWindows() || File.Exists(path);
        if (statx((int)file.DangerousGetHandle(), "", EmptyPath, Identity, out Status open) != 0)
            return true;
        if (statx(WorkingFolder, path, NoFollowing, Identity, out Status there) != 0)
            return Marshal.GetLastPInvokeError() is not (NoSuchFile or NotAFolder);
        return (there.DeviceMajor, there.DeviceMinor, there.Number) == (open.DeviceMajor, open.DeviceMinor, open.Number);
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

    /// <summary>Whether the folder's disk has room left, but as many files as its file system can count.</summary>
    public static bool CanTakeNoMoreFiles(string folder)
    {
        // As the kernel lays out what it tells of a file system on a 64-bit processor: then the blocks, and the files, anyone may take.
        ulong[] capacity = new ulong[14];
        return IsNative && statvfs(folder, capacity) == 0 && capacity[4] > 0 && capacity[7] == 0;
    }

    /// <summary>
    /// Writes a folder's own record of its names to the disk, so that a file moved into place just before a power cut is still there
    /// after it. Windows keeps that record in its journal unasked, and some file systems cannot flush a folder, which changes nothing.
    /// </summary>
    /// <exception cref="IOException">The disk failed to take it.</exception>
    public static void FlushFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        int folder = open(path, ReadOnly | NotInherited, 0);
        if (folder < 0)
            throw ErrorFor(Marshal.GetLastPInvokeError(), path);
        int flushed = fsync(folder), error = Marshal.GetLastPInvokeError();
        _ = close(folder);
        if (flushed != 0 && error != Invalid && error != NotSupported)
            throw ErrorFor(error, path);
    }

    private static FileStream OpenToRead(string path)
    {
        if (!IsNative)
        {
            return Directory.Exists(path)
                ? throw new RefusedFileException("is not a regular file")
                : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        }

        // Opened without waiting, so that a pipe is known for one before anything can hold the reader.
        SafeFileHandle handle = Open(path, ReadOnly | NoWait | NoTerminal | NotInherited, 0);
        if (handle.IsInvalid)
            throw ErrorFor(Marshal.GetLastPInvokeError(), path);
        if (IsRegular(handle))
            return Stream(handle, FileAccess.Read);
        handle.Dispose();
        throw new RefusedFileException("is not a regular file");
    }

    /// <summary>A regular file of its own at the name, made if there is none: whatever else stands there, a link or a pipe, goes first.</summary>
    private static SafeFileHandle OpenOrMake(string path, int access)
    {
        for (int attempt = 0; ; attempt++)
        {
            SafeFileHandle found = Open(path, access | Create | NoLinks | NoWait | NoTerminal | NotInherited, AnyoneMayReadAndWrite);
            int error = Marshal.GetLastPInvokeError();
            bool opened = !found.IsInvalid;
            if (opened && IsRegular(found))
                return found;
            found.Dispose();

            if (!opened && error is not (IsALink or NoReader))
                throw ErrorFor(error, path);

            // Something else is put at the name each time: not forever.
            if (attempt == 2)
                throw new RefusedFileException("is not a regular file");
            File.Delete(path);
        }
    }

    private static SafeFileHandle Open(string path, int flags, int mode) => new(open(path, flags, mode), ownsHandle: true);

    private static bool IsRegular(SafeFileHandle handle) =>
        statx((int)handle.DangerousGetHandle(), "", EmptyPath, TypeAndSize, out Status status) == 0 && (status.Mode & TypeBits) == Regular;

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
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int file);

    [LibraryImport("libc")]
    private static partial int close(int file);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int file, int operation);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statvfs(string path, [Out] ulong[] capacity);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, out Status status);

    /// <summary>The kernel's answer, laid out alike on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Number;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;
    }
}

/// <summary>A file that is not read at all. The message completes a sentence that begins with the file's name.</summary>
public sealed class RefusedFileException(string message, bool isTooLarge = false) : IOException(message)
{
    /// <summary>It is a regular file, but larger than any that the reader would take.</summary>
    public bool IsTooLarge { get; } = isTooLarge;
}

using System.Runtime.InteropServices;

namespace Breakwater.Desktop;

/// <summary>
/// Reads a small file that the player names, such as a settings file. Anything but a regular file is refused before it is opened: a pipe
/// would block the reader until something writes to it, and a device such as /dev/zero never ends.
/// </summary>
internal static partial class RegularFile
{
    private const int CurrentFolder = -100;
    private const uint TypeAndSize = 0x001 | 0x200;
    private const int TypeBits = 0xF000;
    private const int Regular = 0x8000;

    /// <summary>The whole file, of at most <paramref name="largest"/> bytes.</summary>
    /// <exception cref="RefusedFileException">It is not a regular file, or it is larger.</exception>
    /// <exception cref="IOException">It cannot be read, as for any file.</exception>
    public static byte[] ReadAll(string path, int largest)
    {
        if (KindAndSize(path) is var (kind, size))
        {
            if ((kind & TypeBits) != Regular)
                throw new RefusedFileException("is not a regular file");
            if (size > (ulong)largest)
                throw new RefusedFileException($"is larger than {Sizes(largest)}");
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var bytes = new byte[largest + 1];
        int length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);

        // It may have grown since it was looked at.
        return length <= largest ? bytes[..length] : throw new RefusedFileException($"is larger than {Sizes(largest)}");
    }

    private static string Sizes(int bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : $"{bytes >> 10} KB";

    /// <summary>Follows links. Null where the system cannot say, in which case opening the file tells what is wrong with it.</summary>
    private static (int Kind, ulong Size)? KindAndSize(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Directory.Exists(path) ? (0, 0) : null;
        return statx(CurrentFolder, path, 0, TypeAndSize, out Status status) == 0 ? (status.Mode, status.Size) : null;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, out Status status);

    /// <summary>The kernel's answer, laid out alike on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(40)]
        public ulong Size;
    }
}

/// <summary>A file that is not read at all. The message completes a sentence that begins with the file's name.</summary>
public sealed class RefusedFileException(string message) : IOException(message);

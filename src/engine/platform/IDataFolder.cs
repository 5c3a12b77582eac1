using System.Text;

namespace Breakwater.Engine;

/// <summary>
/// A flat folder of files that last between runs. Names are plain file names; one that would lead out of the folder is refused.
/// Failures to read or write are <see cref="IOException"/>s, and on disk <see cref="DataFolderException"/>s.
/// </summary>
public interface IDataFolder : IShared
{
    /// <summary>Whether anything stands at the name.</summary>
    bool Exists(string name);

    /// <summary>Null if there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>As <see cref="Read(string)"/>, but a file of more than <paramref name="limit"/> bytes is refused as damaged.</summary>
    /// <exception cref="DataFolderException">The file is too large, or no file at all, and stands in the way.</exception>
    byte[]? Read(string name, int limit)
    {
        byte[]? bytes = Read(name);
        return bytes is { Length: var length } && length > limit
            ? throw new DataFolderException(name, "it is larger than any file the game writes", isInTheWay: true)
            : bytes;
    }

    /// <summary>
    /// How many times the folder has been made again since it was opened, having vanished with everything in it: a file kept open
    /// in it, or written once and not since, has gone, and its owner makes it anew when it sees this change.
    /// </summary>
    int Remakes => 0;

    /// <summary>All or nothing: a reader, even after a power cut, finds the old file or the new one.</summary>
    void Write(string name, byte[] bytes);

    void Append(string name, byte[] bytes);

    /// <summary>Replaces any file of the new name.</summary>
    void Rename(string name, string newName);

    /// <summary>Does nothing if there is no such file.</summary>
    void Delete(string name);
}

/// <summary>
/// Text as an editor may save it: UTF-8, with or without a byte-order mark first, or UTF-16 in either byte order after its mark
/// (an editor's "Unicode"). A mark is no part of the text. Broken characters read as U+FFFD.
/// </summary>
public static class DataFolderText
{
    public static string? ReadText(this IDataFolder folder, string name) => folder.Read(name) is { } bytes ? Decode(bytes) : null;

    public static string Decode(ReadOnlySpan<byte> bytes)
    {
        (int mark, Encoding encoding) = EncodingOf(bytes);
        return encoding.GetString(bytes[mark..]);
    }

    /// <summary>The text as UTF-8 without a mark: the same bytes where they are UTF-8 already.</summary>
    public static ReadOnlyMemory<byte> AsUtf8(byte[] bytes) => EncodingOf(bytes) switch
    {
        (int mark, UTF8Encoding) => bytes.AsMemory(mark),
        _ => Encoding.UTF8.GetBytes(Decode(bytes)),
    };

    public static void WriteText(this IDataFolder folder, string name, string text) => folder.Write(name, Encoding.UTF8.GetBytes(text));

    /// <returns>The length of the mark, which the text follows, and the text's encoding.</returns>
    private static (int Mark, Encoding Encoding) EncodingOf(ReadOnlySpan<byte> bytes) => bytes switch
    {
        [0xEF, 0xBB, 0xBF, ..] => (3, Encoding.UTF8),
        [0xFF, 0xFE, ..] => (2, Encoding.Unicode),
        [0xFE, 0xFF, ..] => (2, Encoding.BigEndianUnicode),
        _ => (0, Encoding.UTF8),
    };
}

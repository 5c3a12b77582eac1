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
/// Text as an editor may save it: UTF-8, with or without a byte-order mark, or UTF-16 or UTF-32 in either byte order after theirs, which
/// are no part of the text. One with a control character but tab and the line ends cannot be read, as UTF-16 or UTF-32 without a mark and
/// bytes of no text have them; nor can UTF-16 or UTF-32 with a broken character, or without the ASCII that every file of the game has in
/// its syntax, as other bytes after their mark become. In UTF-8 a byte that it never has costs only its own character, which reads as
/// U+FFFD: a good file with a stray byte of another encoding is read.
/// </summary>
public static class DataFolderText
{
    /// <summary>What a text that cannot be read is, to follow its name.</summary>
    public const string Unreadable = "is in no encoding that the game reads (UTF-8, or UTF-16 or UTF-32 after a byte-order mark)";

    // By their marks: UTF-32's, in either order, before UTF-16's, with which they begin; UTF-8 without one last.
    private static readonly Encoding[] Marked =
        [Encoding.UTF32, new UTF32Encoding(true, true), Encoding.Unicode, Encoding.BigEndianUnicode, Encoding.UTF8, new UTF8Encoding()];

    /// <returns>Null where it cannot be read.</returns>
    public static string? Decode(byte[] bytes)
    {
        Encoding encoding = EncodingOf(bytes);
        string text = encoding.GetString(bytes, encoding.Preamble.Length, bytes.Length - encoding.Preamble.Length);
        bool isWhole = encoding is UTF8Encoding || text.Length == 0 || (text.Any(char.IsAscii) && !text.Contains('\uFFFD'));
        return isWhole && text.All(character => character >= ' ' || character is '\t' or '\n' or '\r') ? text : null;
    }

    /// <summary>The text as UTF-8 without a mark: the same bytes where they are UTF-8 already, which a JSON reader judges itself.</summary>
    /// <exception cref="DecoderFallbackException">It is in another encoding, and cannot be read.</exception>
    public static ReadOnlyMemory<byte> AsUtf8(byte[] bytes) => EncodingOf(bytes) is UTF8Encoding utf8
        ? bytes.AsMemory(utf8.Preamble.Length)
        : Encoding.UTF8.GetBytes(Decode(bytes) ?? throw new DecoderFallbackException($"The text {Unreadable}."));

    private static Encoding EncodingOf(byte[] bytes) => Array.Find(Marked, encoding => bytes.AsSpan().StartsWith(encoding.Preamble))!;
}

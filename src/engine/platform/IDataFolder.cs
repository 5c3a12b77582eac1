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

    /// <summary>When the file was last written, as the system tells it; null where it cannot be told.</summary>
    DateTime? WrittenAt(string name) => null;

    /// <summary>All or nothing: a reader, even after a power cut, finds the old file or the new one.</summary>
    void Write(string name, byte[] bytes);

    void Append(string name, byte[] bytes);

    /// <summary>Replaces any file of the new name.</summary>
    void Rename(string name, string newName);

    /// <summary>Does nothing if there is no such file.</summary>
    void Delete(string name);
}

public static class DataFolderText
{
    public static string? ReadText(this IDataFolder folder, string name) => folder.Read(name) is { } bytes ? Decode(bytes) : null;

    /// <summary>UTF-8, past a byte-order mark: an editor may put one first, and it is no part of the text.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes) => System.Text.Encoding.UTF8.GetString(WithoutMark(bytes));

    public static ReadOnlySpan<byte> WithoutMark(ReadOnlySpan<byte> bytes) => bytes.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes;

    public static void WriteText(this IDataFolder folder, string name, string text) =>
        folder.Write(name, System.Text.Encoding.UTF8.GetBytes(text));
}

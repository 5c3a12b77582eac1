using System.Text;

namespace Breakwater.Tests;

/// <summary>Text that a test puts straight into a data folder, or reads straight from it, as the game's own reader decodes it.</summary>
internal static class FolderText
{
    public static string? ReadText(this IDataFolder folder, string name) => folder.Read(name) is { } bytes ? DataFolderText.Decode(bytes) : null;

    public static void WriteText(this IDataFolder folder, string name, string text) => folder.Write(name, Encoding.UTF8.GetBytes(text));
}

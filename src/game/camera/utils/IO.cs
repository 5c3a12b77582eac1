namespace Game.Character.Utils;

/// <summary>Whole text files in the game's data folder, for the camera's tuning.</summary>
public static class IO
{
    /// <summary>Null when there is no such file.</summary>
    public static string? ReadTextFile(string name) => Platform.Current.Files.ReadText(name);

    public static void WriteTextFile(string name, string text) => Platform.Current.Files.WriteText(name, text);
}

namespace Game.Character.Utils;

/// <summary>Whole text files, for the camera's tuning.</summary>
public static class IO
{
    /// <summary>Null when there is no such file.</summary>
    public static string? ReadTextFile(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    public static void WriteTextFile(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, text);
    }
}

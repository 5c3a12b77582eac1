namespace Game.Character.Utils;

/// <summary>Whole text files in the game's data folder, for the camera's tuning.</summary>
public static class IO
{
    private static readonly FileUse Tuning = new("camera tuning", " for the camera's tuning", "The camera plays on as it is.");

    /// <summary>Null when there is no such file, or none that can be read, which has been said.</summary>
    public static string? ReadTextFile(string name) => DataFolder.Current.ReadText(name, out _);

    public static void WriteTextFile(string name, string text) => DataFolder.Current.WriteText(name, text, Tuning);
}

namespace Breakwater.Content;

/// <summary>How the game names itself to the player and to the system.</summary>
public static class GameInfo
{
    public const string Title = "Breakwater";
}

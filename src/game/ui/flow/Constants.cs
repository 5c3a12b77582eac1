/// <summary>The names by which the front end finds its way.</summary>
public static class Constants
{
    /// <summary>A scene is loaded by its member's name.</summary>
    public enum Scenes
    {
        Menu,
        Game,
        PerformanceDetecting,
    }

    /// <summary>What the menu opens first.</summary>
    public enum MenuState
    {
        None,
        Levels,
    }
}

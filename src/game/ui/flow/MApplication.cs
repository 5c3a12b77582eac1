/// <summary>The choices that outlive a scene, but not the run.</summary>
public sealed class MApplication
{
    private int currentLevel = 1;
    private Constants.MenuState menuState;

    /// <summary>The level picked in the level list.</summary>
    public static int CurrentLevel
    {
        get => World.Shared<MApplication>().currentLevel;
        set => World.Shared<MApplication>().currentLevel = value;
    }

    /// <summary>What the menu opens first when it is next shown.</summary>
    public static Constants.MenuState MenuState
    {
        get => World.Shared<MApplication>().menuState;
        set => World.Shared<MApplication>().menuState = value;
    }
}

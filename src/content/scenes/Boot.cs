namespace Breakwater.Content;

/// <summary>Turns an empty world into Breakwater.</summary>
public static class Boot
{
    /// <summary>Every scene of the game. It starts in the first.</summary>
    public static IReadOnlyList<SceneDefinition> AllScenes { get; } =
    [
        FirstScene.Definition,
        MenuScene.Definition,
        GameScene.Definition,
        ShopRoomScene.Definition,
        BenchmarkScene.Definition,
    ];

    /// <summary>Gives the current world what every scene relies on, and loads none.</summary>
    public static void Install()
    {
        CollisionMatrix.Install();
        HumanClips.PrepareInBackground();
        Scenes.Register(AllScenes);
    }

    /// <summary>Starts the game in the current world.</summary>
    public static void Start()
    {
        Install();
        Scenes.LoadNow(AllScenes[0]);
    }
}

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

    /// <summary>
    /// Begins on the meshes and textures that the menu shows, which all worlds share. For a run with a window to call first of all, so
    /// that the work is done while the window opens.
    /// </summary>
    public static void PrepareInBackground()
    {
        Task.Run(CityMeshes.Prepare);
        Task.Run(() =>
        {
            using var rehearsal = new World(new Platform());
            Scenes.LoadNow(new SceneDefinition("Rehearsal", () => MenuBackdrop.Build()));
            Parallel.ForEach(Scenes.FindAll<SkinnedView>(), view => _ = (view.Mesh?.Data, view.Material.Texture?.Pixels.Length));
        });
    }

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

namespace Breakwater.Content;

/// <summary>The scene that the game is played in: the city, and everything that lives in it.</summary>
public static class GameScene
{
    public static SceneDefinition Definition { get; } = new("Game", Build);

    private static void Build()
    {
        SceneServices.Persistent();
        CityServices.Build(City.Build());
        CameraRig.Build(Places.Start.Mark("Start"));

        Widget hud = Kit.Canvas(parent: new SceneObject("UI")).Group("Game");
        SceneServices.MessageLog(hud);
        SceneServices.Radio(hud);
    }
}

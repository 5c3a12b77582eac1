namespace Breakwater.Content;

/// <summary>The scene that the game is played in: the city, and everything that lives in it.</summary>
public static class GameScene
{
    public static SceneDefinition Definition { get; } = new("Game", Build);

    private static void Build()
    {
        SceneServices.Persistent();
        City city = City.Build();
        CityServices.Build(city);

        var hud = new Hud();
        HeroSetup.Build(hud, city);
        VehiclesSetup.Build(hud);
        SceneServices.MessageLog(hud.Game).At(Anchor.BottomLeft, Theme.Margin, 280f);
        SceneServices.Radio(hud.Top);
        CombatSetup.Build(hud);
        TrafficSetup.Build(city);
        StorySetup.Build(hud);
        ItemsSetup.Build(hud);
        OffersSetup.Build(hud);
        HudSetup.Build(hud, city);
        HintSetup.Build(hud);
    }
}

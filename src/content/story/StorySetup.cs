namespace Breakwater.Content;

/// <summary>Puts the story into the city: quests and their screens, the people who give them, maps, metro, phone and intro.</summary>
public static class StorySetup
{
    /// <summary>The map comes before anything with an icon, and the quests after the screens that they use.</summary>
    public const int MapOrder = SceneServices.Early + 50;
    public const int QuestOrder = 50;

    /// <summary>Call it once the camera and the HUD's hub exist.</summary>
    public static GameEventManager Build(Hud hud)
    {
        MapSetup.Build(hud);
        DialogManager dialogs = DialogScreen.Build(hud);
        ScreenMarks.Build(hud, dialogs.DialogPanel.Object);
        QuestScreens.Build(hud);
        RewardScreen.Build(hud);
        MetroSetup.Build(hud);
        PhoneScreen.Build(hud);
        Intro.Build(hud);

        var root = new SceneObject("Story");
        hud.Hub.MissionTarget = root.AddChild("MissionTarget");
        Places.Start.Mark("SpawnPoint", root).Add<SpawnPoint>();
        QuestMarkers.AddArrow(root);
        QuestGivers.Build(root);
        return root.AddChild("GameEventManager").Add(new GameEventManager
        {
            Order = QuestOrder,
            QwestData = NewLevel.Document,
            MMMark = MapIcons.Goal(root),
            MapMarksListTransform = MapIcons.QuestStarts(root),
            questPickUps = QuestMarkers.Items(),
            QwestStartPrefab = QuestMarkers.Start,
            QwestPointPrefab = QuestMarkers.OnFoot,
            QwestVehiclePointPrefab = QuestMarkers.ByVehicle,
        });
    }
}

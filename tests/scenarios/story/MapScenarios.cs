/*
 * Exercises the map in its different uses: marks around the hero, the full-screen view with a
 * waypoint and route, the choice of a metro station, and the developer's export and snapshot.
 * Clicks on the city go through OnScreen, which asks the map camera where a place is drawn at that
 * moment. It must therefore be called after the map has opened, panned or zoomed, as an earlier
 * result would point elsewhere.
 */
namespace Breakwater.Tests;

public sealed class MapScenarios
{
    /// <summary>
    /// Looked up on each use, so a test gets the map of its own playthrough and not one kept from
    /// an earlier scene.
    /// </summary>
    private static MiniMap Map => MiniMap.Instance;

    [Fact]
    public void AFarQuestIsAnArrowOnTheRimAndANearOneAnIcon()
    {
        using var play = Playthrough.InCity();
        MarkForMiniMap quest = GameEventManager.Instance.availableQwests[0].MarkForMiniMap!;

        // At 150 the quest lies beyond the rim, which the check below puts at about 107.
        quest.Object.Position = play.Position + Vector3.Right * 150f;
        play.Frames(2).Picture("map-rim-arrow");
        Assert.False(quest.drawedIconSprite!.Object.Active);
        // A precision of 0 compares whole units, and Flat leaves out the difference in height.
        Assert.Equal(107f, (quest.drawedArrowSprite!.Object.Position - play.Position).Flat.Length(), 0);

        // 100 is inside the rim, so the icon takes over from the arrow.
        quest.Object.Position = play.Position + Vector3.Right * 100f;
        play.Frames(2);
        Assert.True(quest.drawedIconSprite.Object.Active);
        Assert.False(quest.drawedArrowSprite.Object.Active);
    }

    [Fact]
    public void TheFullMapZoomsPansAndTakesAWaypoint()
    {
        using var play = Playthrough.InCity();
        play.Press(Key.M).Wait(0.3f).Picture("full-map");
        Assert.Equal(550f, Map.MiniMapCamera.HalfHeight);
        Assert.True(GameplayUtils.OnPause);

        play.Drag(Screen.Size / 2f + Vector2.UnitY * 200f, Screen.Size / 2f - Vector2.UnitY * 100f);
        // Letting go after a drag must not count as a click that sets a waypoint.
        Assert.False(Map.UserMark.Active);
        // The view is 2 x 550 = 1100 units high, so a pixel is worth 1100 / Screen.Height. The
        // drag covers 200 + 100 = 300 pixels: on a screen 1100 pixels high the map moves 300 units
        // along Z.
        Assert.Equal(play.Position.Z + 300f * 1100f / Screen.Height, Map.Object.Position.Z, tolerance: 45f);

        var farNorth = new Vector3(-500f, 0f, 940f);
        play.ClickAt(OnScreen(farNorth)).Picture("full-map-waypoint");
        Assert.True(Map.UserMark.Active);
        // The waypoint is set near the closest traffic point and not exactly where the click fell;
        // the route then has to end at the waypoint.
        Assert.InRange((MiniMap.FindClosestTrafficPoint(farNorth) - Map.UserMark.Position).Flat.Length(), 0f, 15f);
        Assert.InRange((Navigation.Instance!.Points[^1] - Map.UserMark.Position).Flat.Length(), 0f, 3f);

        play.Scroll(12f).Wait(1f);
        Assert.Equal(250f, Map.MiniMapCamera.HalfHeight);
        play.Press(Key.M).Wait(2f).Picture("mini-map-route");
        Assert.True(Navigation.Instance.Line.Enabled);
        Assert.False(GameplayUtils.OnPause);

        play.Press(Key.M).Drag(Screen.Size / 2f + Vector2.UnitY * 200f, Screen.Size / 2f - Vector2.UnitY * 100f);
        // A click 20 units beside the waypoint still counts as one on it, and removes it with its
        // route instead of moving it.
        play.ClickAt(OnScreen(Map.UserMark.Position + Vector3.Right * 20f)).Press(Key.Escape);
        Assert.False(Map.UserMark.Active || Navigation.Instance.Line.Enabled || Map.IsFullScreen);
    }

    [Fact]
    public void TheMetroShakesOffTwoStarsAndCarriesANewBodyAcrossTown()
    {
        MetroStation from = CitySites.MetroStations[1];
        MetroStation to = CitySites.MetroStations[2];
        // Turned by 180 degrees from the way out, the hero faces the station, so holding W takes
        // him in.
        using var play = Playthrough.InCity(at: from.Outside.Turned(180f)).WithEmptyStreets();
        Player firstBody = play.Hero;
        PlayerInfoManager.Money = 1000;
        play.BuyInShop(play.Item(ItemIds.Of(AmmoTypes.mm9))).CloseShop().DismissAds().StandAt(from.Outside.Turned(180f));
        // The purchase gave the hero a new body, so firstBody is stale from here and the ride has
        // to carry the new one.
        Assert.NotSame(firstBody, play.Hero);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -4f);
        MetroManager metro = MetroManager.Instance;

        play.Down(Key.W).Until(() => metro.InMetro).Up(Key.W).Strip("metro-down", frames: 4, apart: 0.4f)
            .Until(() => play.Shows("MetroMap"));
        // The -4 with the police, the two stars of the test's name, is back to 0 by the time the
        // metro map opens.
        Assert.Equal(0f, FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police));
        Assert.True(GameplayUtils.OnPause && Map.IsFullScreen);
        Assert.Equal(MetroMarkForMiniMap.CurrentColor, metro.CurrentMetro!.MetroMark!.Tint);

        // The first click chooses a station and enlarges its icon; the second click on the same
        // one starts the ride.
        play.ClickAt(OnScreen(to.Top.Position)).Wait(0.4f).Picture("metro-map");
        Assert.True(metro.TerminusMetro!.MetroMark!.IconScale > MapIcons.Size);
        play.ClickAt(OnScreen(to.Top.Position)).Strip("metro-up", apart: 0.6f).Until(() => !metro.InMetro);
        Assert.InRange(play.Position.DistanceTo(to.Outside.Position), 0f, 1.5f);
        Assert.Same(CameraManager.Instance.ActivateModeOnStart, CameraManager.Instance.GetCurrentCameraMode());

        // The button this time, and straight out again.
        play.RunTo(to.Top.Position).Until(() => play.Shows("Metro")).Press(Key.E).Until(() => play.Shows("MetroMap")).Press(Key.Escape);
        play.Until(() => !metro.InMetro).RunTo(to.Outside.Moved(ahead: 6f).Position).Until(() => !play.Shows("Metro"), within: 2.1f);
    }

    [Fact]
    public void DyingOnTheStairsCallsTheRideOff()
    {
        using var play = Playthrough.InCity(at: CitySites.MetroStations[4].Outside.Turned(180f)).WithEmptyStreets();
        play.Down(Key.W).Until(() => MetroManager.Instance.InMetro).Up(Key.W);

        play.Hero.Die();
        play.Wait(3f);

        // The death comes in the middle of the way down, so the ride, its map and its cutscene
        // must all have been put away.
        Assert.False(MetroManager.Instance.InMetro || Map.IsFullScreen || play.Shows("Cutscene"));
        play.Until(() => !play.Hero.Dead && play.Shows("Game"), within: 20f).Wait(1f);
        play.RunTo(play.Position + play.Hero.Object.Forward * 3f, within: 4f);
    }

    [Fact]
    public void ADeveloperCanExportTheQuestsAndPhotographTheCity()
    {
        using var play = Playthrough.InCity();

        GameEventManager.Instance.GenerateLevels();
        string picture = SnapShotForMiniMap.CreateNewMinimapSnapshot(new Vector2(512f));

        Assert.Contains(
            "levels.Add(objQwest14);", play.World.Platform.Files.ReadText(GameEventManager.ExportFile), StringComparison.Ordinal);
        // Holds with or without a photographer on the stage: with one the name must have this
        // beginning, and without one it must not.
        Assert.Equal(Stage.Current.Photographer is not null, picture.StartsWith("MapSnapshot_Game_512x512_", StringComparison.Ordinal));
    }

    /// <summary>
    /// The place keeps its X and Z, but its own height is replaced by -30 before the camera
    /// projects it.
    /// </summary>
    private static Vector2 OnScreen(Vector3 place) => Map.MiniMapCamera.WorldToScreen(place with { Y = -30f }).XY;
}

/*
 * Builds the metro: one MetroManager, the screen for choosing a destination, and for each station
 * its triggers, camera spots, map icon and two cut-scenes. Build makes the manager before the
 * panel, because the panel's Leave button calls it. AddStation composes the cut-scenes from the
 * small helpers at the end: Play puts frames in order, Frame groups steps that run together, and
 * Watch, Walk and Fade each make one step. Every step is a component on the way's own scene
 * object, beside the CutsceneManager that plays it.
 */
namespace Breakwater.Content;

/// <summary>The six stations with their walks down and up, the cut-scene screen, and the screen for choosing a destination.</summary>
public static class MetroSetup
{
    private const float Depth = MetroStation.Depth;
    private const float WalkingPace = 0.7f;

    public static void Build(Hud hud)
    {
        BuildCutsceneScreen(hud);
        var root = new SceneObject("Metro");
        var manager = root.Add(new MetroManager());
        manager.MetroPanel = BuildPanel(hud, manager);
        foreach (MetroStation station in CitySites.MetroStations)
            AddStation(root, station);
    }

    /// <summary>The black bands of a wide picture. Returns the upper one and the lower one.</summary>
    public static (Picture Upper, Picture Lower) Letterbox(this Widget screen, float height) => (
        screen.Picture("UpperBand", null, Color.Black).Along(Anchor.Top, height).Floating(),
        screen.Picture("LowerBand", null, Color.Black).Along(Anchor.Bottom, height).Floating());

    /// <summary>
    /// The camera mode shared by the Watch steps. The steps differ only in the position they watch
    /// from.
    /// </summary>
    private static CameraMode WatchingCamera => Template.Of<CameraMode>("CutsceneCamera", root => root.Add<WatchingCameraMode>());

    private static void BuildCutsceneScreen(Hud hud)
    {
        // The bands frame the picture, and the fade, which starts clear, covers the whole screen.
        // CutscenePanel gets the animators of both this screen and the game's HUD, to go from one
        // to the other.
        Widget screen = hud.Screen("Cutscene");
        screen.Letterbox(110f);
        screen.Picture("Fade", null, Color.Clear).Fill().Floating().With(new CutscenePanel
        {
            CutsceneAnimator = screen.Animator(),
            mainAnimator = hud.Game.Animator(),
            MenuManager = hud.Switcher,
        });
    }

    private static MetroPanel BuildPanel(Hud hud, MetroManager manager)
    {
        Widget screen = MapSetup.MapScreen(hud, "MetroMap", "METRO");
        // The advice starts empty because MetroAdvice writes it when enabled and again whenever
        // the chosen terminus changes.
        screen.Add(new MetroAdvice { Line = MapSetup.Advice(screen, "") });
        screen.Button("Leave", manager.ExitMetro, Tone.Danger, Icons.Exit).At(Anchor.TopRight, Theme.Margin, Theme.Margin).ClosesOnEsc();
        // Holds both station icons: the usual one for the map and the pale one for choosing. The
        // pale one can take on the greens of the animation, which the darker one would muddy.
        return screen.Add(new MetroPanel
        {
            MenuMapSprite = MapIcons.Station,
            MetroMapSprite = MapIcons.StationToChoose,
            NormalScale = MapIcons.Size,
            MetroPaneleAnimator = screen.Animator(),
            MenuManager = hud.Switcher,
            AnimationSettings = new() { StartColor = Color.Green, EndColor = Color.Hex(0x8CFFA0), timePerFrame = 1.2f },
        });
    }

    /// <summary>In the station's space the stairs go down along +z from the origin.</summary>
    private static void AddStation(SceneObject root, MetroStation site)
    {
        SceneObject station = site.Top.Mark(site.Name, root);
        station.Layer = Layer.Zone;
        // Covers the foot of the stairs: from the floor at -Depth up to 1.2 above it, from z 5.2
        // to 11, and 0.3 clear of each side wall.
        station.Add(
            new BoxCollider { Center = new(0f, -Depth + 0.6f, 8.1f), Size = new(MetroStation.Width - 0.6f, 1.2f, 5.8f), IsTrigger = true });
        // Straddles the top step, from z -2 outside to z 1 on the stairs, and reaches 2 units up
        // from the street.
        station.AddChild("Entrance").Add(
            new BoxCollider { Center = new(0f, 1f, -0.5f), Size = new(MetroStation.Width, 2f, 3f), IsTrigger = true });

        // Turned to face the opposite way from the site's bottom spot.
        SceneObject platform = site.Bottom.Turned(180f).Mark("EnterPoint", station);
        SceneObject below = station.AddChild("CameraBelow", new Vector3(1.3f, -1.1f, MetroStation.WellLength - 0.7f));
        SceneObject above = station.AddChild("CameraAbove", new Vector3(-1.4f, 2f, -6.5f));
        // Each way has a holder of its own, so that the steps and the manager for going down stay
        // apart from those for coming up.
        SceneObject down = station.AddChild("WayDown");
        SceneObject up = station.AddChild("WayUp");

        // The way down ends in black and the way up begins in black, so the change of station is
        // hidden between them. Coming up, the walk is split at Halfway, a unit below the street,
        // so that the camera can cut from below to above before the hero steps outside.
        Metro metro = station.Add(new Metro
        {
            EnterPoint = platform,
            DeathBox = Bounds.Around(new Vector3(0f, -0.5f, 3.5f), new Vector3(MetroStation.Width, 5f, 15f)),
            MainEnterCutsceneManager = Play(
                down,
                Frame("Walk down", Watch(down, below), Walk(down, platform)),
                Frame("Fade out", Watch(down, below), Fade(down, Color.Clear, Color.Black))),
            MainExitCutsceneManager = Play(
                up,
                Frame("Fade in", Watch(up, below), Fade(up, Color.Black, Color.Clear)),
                Frame("Walk up", Watch(up, below), Walk(up, station.AddChild("Halfway", new Vector3(0f, -1f, 2f)))),
                Frame("Walk out", Watch(up, above), Walk(up, site.Outside.Mark("Outside", station)))),
        });
        // Comes after the Metro, since the mark on the map refers to it.
        station.AddChild("Icon").Add(
            new MetroMarkForMiniMap { MainMetro = metro, IconImage = MapIcons.Station, IconScale = MapIcons.Size });
    }

    /// <summary>
    /// The frames play in the order of the arguments.
    /// </summary>
    private static CutsceneManager Play(SceneObject holder, params CutsceneManager.Frame[] frames) =>
        holder.Add(new CutsceneManager { Scenes = frames });

    /// <summary>
    /// EndMainAction ties the frame's end to its main step. Each frame here pairs a Watch, which is
    /// not a main action, with one Walk or Fade, which is, so the camera holds until the walk or
    /// fade is done. A frame without a main step would have nothing to end it.
    /// </summary>
    private static CutsceneManager.Frame Frame(string name, params Cutscene[] steps) =>
        new() { Name = name, Scenes = steps, EndMainAction = true };

    /// <summary>
    /// Adds a new component at each call, so two frames with the same view still have a step each.
    /// </summary>
    private static Cutscene Watch(SceneObject holder, SceneObject from) =>
        holder.Add(new CustscenCameraControl { Name = "Camera", CameraMode = WatchingCamera, CameraPosition = from });

    /// <summary>
    /// The walk counts as done within 0.9 of the end position, so the hero need not hit the exact
    /// point.
    /// </summary>
    private static Cutscene Walk(SceneObject holder, SceneObject to) => holder.Add(new CutscenePlayerMoveToPoint
    {
        Name = "Walk",
        IsMainAction = true,
        EndPosition = to,
        MoveSpeed = WalkingPace,
        DistanceToPoint = 0.9f,
    });

    /// <summary>
    /// The two colours must join up with the neighbouring frames: a fade that starts from another
    /// colour than the screen has would show as a jump.
    /// </summary>
    private static Cutscene Fade(SceneObject holder, Color from, Color to) =>
        holder.Add(new AnimatePanel { Name = "Fade", IsMainAction = true, StartColor = from, EndColor = to, TimeOut = 0.5f, Speed = 45f });
}

/*
 * Builds the map's scene objects and the widgets that show them. Build sets up one overhead camera
 * and a render texture, hands both to a MiniMap, and shows the texture in the HUD's porthole. It
 * then passes that MiniMap to AddRoute, for the line to the user's waypoint, and to BuildFullMap,
 * whose returned action opens the large view. The full map has no picture of its own: opening it
 * only pauses the hub and tells the same MiniMap to change size. MapScreen and Advice are also
 * used by the metro's destination screen, so a change to them shows in both.
 */
namespace Breakwater.Content;

/// <summary>The map's camera and the route line, the round mini map on the HUD, and the full map.</summary>
public static class MapSetup
{
    /// <summary>The icons lie a little above the map's picture, far below the streets.</summary>
    private const float IconFloor = -27f;
    /// <summary>
    /// Two units below IconFloor, so that the camera, which looks straight down, sees the icons
    /// over the route line.
    /// </summary>
    private const float RouteHeight = -29f;
    private const int MiniMapPixels = 320;

    /// <summary>
    /// A wedge with its tip at (12, 12). Its edges end 6.8 to either side and 9.8 away, about 12
    /// units long, which opens it by roughly 70 degrees.
    /// </summary>
    private static readonly DrawnSprite ViewCone = Icons.Stencil(shape: "M12 12 L5.2 2.2 A12 12 0 0 1 18.8 2.2 Z");

    /// <summary>
    /// Needs a CameraManager in the scenes, though it may be inactive. Without one the lookup gives
    /// null and building stops here.
    /// </summary>
    public static MiniMap Build(Hud hud)
    {
        var root = new SceneObject("Map") { Layer = Layer.MiniMap };
        SceneObject follower = root.AddChild("MiniMap");
        var picture = new RenderTexture(MiniMapPixels, MiniMapPixels);

        Mask inside = hud.Map.Porthole("MiniMap", Hud.MapSize);
        inside.Holder().At(Anchor.Center);
        inside.Picture("Streets", Sprite.From(picture)).Fill();

        MiniMap map = follower.Add(new MiniMap
        {
            Order = StorySetup.MapOrder,
            GameCamera = Scenes.Find<CameraManager>(includeInactive: true)!.NexaCamera.Object,
            MiniMapCamera = AddCamera(follower),
            MiniMapTexture = picture,
            MapTexture = CityMap.Picture,
            WorldSpace = AddWorldSpace(root),
            VisibleAreaImage = Centred(inside.Icon(ViewCone, 170f, Color.White.WithAlpha(0.4f)).Named("ViewCone")),
            PlayerIcon = Centred(inside.Icon(MapIcons.Hero, 36f).Named("Player")),
            PlayerMark = MapIcons.PlayerMark(root),
            UserMark = MapIcons.UserMark(root).Object,
            m_HighLightPrefab = Ripple,
        });
        // Both marks start hidden. The waypoint's object must already exist, as AddRoute takes it
        // as the navigation's target.
        map.UserMark.Active = false;
        map.PlayerMark.Object.Active = false;
        AddRoute(root, map);

        Action open = BuildFullMap(hud, map);
        // The porthole, the M key and the pause menu's entry share one action, so all three open
        // the map in the same way.
        inside.Holder().Object.Require<Picture>().Clickable(open).Bound(Key.M);
        hud.PauseEntry("Map", Icons.Map, open);
        return map;
    }

    /// <summary>A screen with nothing of its own to see: the map's camera shows through it. It takes taps, drags and the wheel.</summary>
    public static Widget MapScreen(Hud hud, string name, string title)
    {
        // HintSetup searches the HUD canvas for Modal components to learn which objects block
        // hints, so the Modal here matters beyond this screen.
        Widget screen = hud.Screen(name).With(new Modal());
        // An invisible picture over the whole screen, there to catch the pointer for the two
        // components on it.
        Picture surface = screen.Picture("Surface", null, Color.Clear).Fill().Floating().With(new TouchPadForUserMark());
        surface.TakesPointer = true;
        ZoomPinch zoom = surface.Add(new ZoomPinch());

        screen.Title(title).At(Anchor.TopLeft, Theme.Margin + 12f, Theme.Margin);
        var zoomButtons = screen.Column("Zoom", 12f).Wide(Theme.ButtonHeight).At(Anchor.Right, Theme.Margin);
        // Both buttons drive the ZoomPinch that the surface uses, in equal and opposite steps, so
        // one click on each cancels out.
        zoomButtons.IconButton("ZoomIn", Icons.ZoomIn, () => zoom.Nudge(2f), Tone.Quiet);
        zoomButtons.IconButton("ZoomOut", Icons.ZoomOut, () => zoom.Nudge(-2f), Tone.Quiet);
        return screen;
    }

    /// <summary>A line of advice at the top of a map screen.</summary>
    public static Label Advice(Widget screen, string text)
    {
        var capsule = screen.Panel("Advice", Theme.RoundGlass).AsRow(0f, new Edges(32f, 14f)).At(Anchor.Top, 0f, Theme.Margin + 6f);
        return capsule.Text(text).Tinted(Color.White);
    }

    /// <summary>
    /// The ring is 1.5 units across and lies on the MiniMap layer, as the map's camera draws no
    /// other. Fog is off so that the distance to the camera cannot tint it.
    /// </summary>
    private static CircleHighlight Ripple => Template.Of<CircleHighlight>("MapRipple", root =>
    {
        root.Layer = Layer.MiniMap;
        var ring = root.Add(new SpriteView { Texture = EffectTextures.Ring, Size = new Vector2(1.5f), IsRipple = true });
        ring.Material.IsFogged = false;
        root.Add(new CircleHighlight { m_Renderer = ring, m_Speed = 0.8f });
    });

    /// <summary>
    /// Pins an icon to the middle of the porthole and returns its scene object, which is what
    /// MiniMap's fields take.
    /// </summary>
    private static SceneObject Centred(Picture icon) => icon.Around(Anchor.Center).Floating().Object;

    /// <summary>
    /// The eye starts at street height, pitched 90 degrees to look straight down. Its far plane is
    /// 60 units away, so anything drawn for the map must lie within that depth and on the MiniMap
    /// layer. What the picture leaves empty shows as water.
    /// </summary>
    private static Camera AddCamera(SceneObject follower)
    {
        SceneObject eye = follower.AddChild("MapCamera", new Vector3(0f, CityLevels.Street, 0f));
        eye.LocalAngles = new Vector3(90f, 0f, 0f);
        return eye.Add(new Camera
        {
            IsOrthographic = true,
            FarClip = 60f,
            Depth = 5f,
            Mask = LayerMask.Of(Layer.MiniMap),
            Backdrop = Backdrop.Color,
            BackdropColor = CityMap.Water,
        });
    }

    /// <summary>
    /// Lies flat at IconFloor over the middle of the city's area and is exactly as wide as that
    /// area, so it follows if the area changes.
    /// </summary>
    private static WorldSpaceForMiniMap AddWorldSpace(SceneObject root)
    {
        SceneObject space = root.AddChild("WorldSpace", CityMap.Area.Center.AtHeight(IconFloor));
        space.LocalAngles = new Vector3(90f, 0f, 0f);
        return space.Add(new WorldSpaceForMiniMap { Width = CityMap.Area.Width });
    }

    /// <summary>
    /// The navigation aims at the waypoint's own object, so moving the mark moves the goal. The
    /// offset carries the line from street height down to RouteHeight: with streets at 1 it would
    /// be -30, and a path point at 1 would be drawn at -29.
    /// </summary>
    private static void AddRoute(SceneObject root, MiniMap map)
    {
        SceneObject route = root.AddChild("Route");
        route.Add(new Reposition { FollowsPlayer = true, IsCamera = true });
        LineView line = route.Add(new LineView { Width = 9f, Color = Theme.Orchid, SortOrder = -1 });
        line.Material.IsFogged = false;
        Navigation navigation = route.Add(new Navigation
        {
            agent = route.Add(new NavAgent { Costs = NavCosts.OnWheels }),
            Line = line,
            lineRenderOffset = new Vector3(0f, RouteHeight - CityLevels.Street, 0f),
            Target = map.UserMark,
            Refresh = true,
            NavigationEnableHeight = CityLevels.Street + 4f,
        });
        // Placing a waypoint triggers a fresh path through this callback.
        map.UserMarkPlaced.Add(navigation.RefreshAgentFirstTime);
    }

    /// <summary>Returns what opens it.</summary>
    private static Action BuildFullMap(Hud hud, MiniMap map)
    {
        Widget screen = MapScreen(hud, "FullMap", "MAP");
        Advice(screen, "Click to set a waypoint, and again to clear it");
        Button close = screen.IconButton("Close", Icons.Close, Close, Tone.Danger).At(Anchor.TopRight, Theme.Margin, Theme.Margin)
            .ClosesOnEsc();
        // M opens the map from the porthole and closes it from this button, so one key does both.
        close.Add(new KeyBinding { Keys = [Key.M] });

        var legend = screen.Panel("Legend", Theme.Glass).Wide(250f).AsColumn(8f, 18f).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);
        // The icons are the same sprites that the marks use, so the legend follows when one of
        // them is redrawn.
        foreach (var (icon, meaning) in new[]
        {
            (MapIcons.Hero, "You"), (MapIcons.Errand, "Mission"), (MapIcons.Target, "Objective"), (MapIcons.Waypoint, "Waypoint"),
            (MapIcons.Station, "Metro"), (VehiclesSetup.MapMark(Icons.Garage), "Garage"),
            (VehiclesSetup.MapMark(Icons.Helicopter), "Machines"),
        })
        {
            var row = legend.Row(meaning, 12f).Aligned(Anchor.Left);
            row.Icon(icon, 42f);
            row.Text(meaning, Theme.SmallSize + 3f).Tinted(Color.White);
        }
        return Open;

        void Open()
        {
            hud.Switcher.OpenPanel(screen.Animator());
            hud.Hub.Pause();
            map.ChangeMapSize(true);
        }

        // Undoes Open's steps in reverse order. It ends on the game's HUD with play resumed, even
        // when the map was opened from the pause menu.
        void Close()
        {
            map.ChangeMapSize(false);
            hud.Hub.Resume();
            hud.Switcher.OpenPanel(hud.Game.Animator());
        }
    }
}

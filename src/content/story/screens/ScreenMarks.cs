namespace Breakwater.Content;

/// <summary>The icons that hang over things in the city.</summary>
public static class ScreenMarks
{
    public const string Enter = "Enter";
    public const string Kill = "Kill";
    public const string Pickup = "Pickup";

    /// <summary>The start of the next quest.</summary>
    public const string Mission = "Mission";

    private const float Size = 56f;

    /// <summary>The shares of the screen that marks keep within, clear of the offers down its right side.</summary>
    private static readonly Rect Frame = new(0.16f, 0.14f, 0.68f, 0.76f);

    private static readonly MarkListBase Kinds = new()
    {
        m_Details =
        [
            new(Enter, Icons.Marker(Icons.Car, Theme.Palm), Color.White, Vector3.One, new(0f, 2.4f), hideDistance: 2.5f),
            new(Kill, Icons.Marker(Icons.Skull, Theme.Coral), Color.White, new(0.8f), new(0f, 2.3f), hideDistance: 0f),
            new(Pickup, Icons.Marker(Icons.Hand, Theme.Orchid), Color.White, new(0.8f), new(0f, 1f), hideDistance: 2f),
            new(Mission, MapIcons.Errand, Color.White, Vector3.One, new(0f, 3.6f), hideDistance: 14f),
        ],
    };

    public static UIMarkManager Build(Hud hud, SceneObject dialogWindow)
    {
        Widget layer = hud.Marks.Group("QuestMarks").With(new Canvas { SortOrder = 1 });
        Picture icon = layer.Icon(MapIcons.Target, Size).Named("TargetMark").Around(Anchor.Center).Floating().Hidden();
        UIMarkView view = icon.Add(new UIMarkView
        {
            m_Image = icon,
            m_CanvasGroup = icon.Add(new WidgetGroup()),
            m_DistanceLabel = icon.HudText("", Theme.SmallSize + 2f).Named("Distance").Around(Anchor.Bottom, 0f, -16f).Floating(),
            m_ColorA = Color.White,
            m_ColorB = Color.White.WithAlpha(0.7f),
            m_Curve = Curve.Smooth((0f, 0f), (0.6f, 1f), (1.2f, 0f)),
        });

        // It runs after the camera. Its marks lie over the HUD of play, so that no panel hides one, and keep clear of what it shows.
        return hud.Root.Add(new UIMarkManager
        {
            Order = StorySetup.QuestOrder,
            m_Camera = Scenes.Find<CameraManager>(includeInactive: true)!.NexaCamera,
            m_StaticMark = new MarkContainer(view) { offset = new Vector3(0f, 2.2f, 0f) },
            m_RectView = Frame,
            m_DialogWindow = dialogWindow,
            m_MarksData = Kinds,
            m_MarkParent = layer.Object,
            m_Hud = hud.Game.Object,
            m_UIMarkSimplePrefab = Template.Of<UIMarkViewBase>("ScreenMark", root =>
            {
                root.Add<Widget>().Sized(Size).Around(Anchor.Center).Floating();
                root.Add(new UIMarkViewBase { m_Image = root.Add<Picture>(), m_CanvasGroup = root.Add<WidgetGroup>() });
            }),
        });
    }
}

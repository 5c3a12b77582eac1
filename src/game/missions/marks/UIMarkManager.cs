namespace Game.GlobalComponent;

/// <summary>
/// Icons drawn over things in the world: one for the quest's target, and any number that tasks ask for. The mark of something out of
/// sight sticks to an inner frame of the screen, on the side where it is. A mark that would cover a control or a panel of the HUD
/// comes in towards the middle of the screen until it is clear.
/// </summary>
public sealed class UIMarkManager : Component
{
    /// <summary>In viewports: long enough to cross the frame from its middle in any direction.</summary>
    private const float BeyondTheFrame = 20f;

    /// <summary>In shares of a mark's height: what it leaves between itself and the HUD.</summary>
    private const float Room = 0.15f;

    /// <summary>Real seconds for which the HUD is taken to stand still: too short to see a mark over what has just come up.</summary>
    private const float LookAgainAfter = 0.1f;

    private static readonly Vector3 CenterViewPort = new(0.5f, 0.5f, 0f);

    public Camera m_Camera = null!;
    public MarkContainer m_StaticMark = null!;

    /// <summary>The inner frame, in shares of the screen.</summary>
    public Rect m_RectView = new(0.1f, 0.1f, 0.8f, 0.8f);

    /// <summary>No mark shows while this does.</summary>
    public SceneObject? m_DialogWindow;
    public MarkListBase m_MarksData = null!;
    public SceneObject m_MarkParent = null!;
    public UIMarkViewBase m_UIMarkSimplePrefab = null!;

    /// <summary>The HUD of play, whose shown controls, panels and text marks keep clear of, apart from a canvas of its own.</summary>
    public SceneObject? m_Hud;

    /// <summary>A removed mark leaves a gap until the end of the frame's pass.</summary>
    private readonly List<MarkContainer?> m_DinamicMarks = [];

    /// <summary>The outlines on the screen that marks keep clear of, in pixels, as they stood when last looked at.</summary>
    private readonly List<Rect> inTheWay = [];
    private float lookedAt = float.NegativeInfinity;
    private Vector2 lookedAtSize;

    public static UIMarkManager? Instance => Service<UIMarkManager>.Alive;

    public static bool InstanceExist => Instance is not null;

    public bool IsCanViewMark => m_DialogWindow is not { ActiveInScene: true };

    public IEnumerable<MarkContainer> DinamicMarks => m_DinamicMarks.OfType<MarkContainer>();

    public SceneObject? TargetStaticMark
    {
        get => m_StaticMark.Target;
        set => m_StaticMark.Target = value;
    }

    public void ActivateStaticMark(bool value) => m_StaticMark.mark.Object.Active = value;

    public MarkContainer AddDinamicMark(SceneObject? target, string typeMark)
    {
        MarkDetails details = m_MarksData.GetMarkByType(typeMark);
        var container = new MarkContainer(m_UIMarkSimplePrefab.Clone(m_MarkParent), target, details);
        HideMark(container, true);
        m_DinamicMarks.Add(container);
        return container;
    }

    public void RemoveDinamicMarks(MarkContainer? mark)
    {
        int slot = mark is null ? -1 : m_DinamicMarks.IndexOf(mark);
        if (slot < 0)
            return;
        mark!.FreeResources();
        m_DinamicMarks[slot] = null;
    }

    public void HideMark(MarkContainer container, bool hide) => container.mark.Hide(hide);

    /// <summary>Metres from the player to the mark's target; 0 without one.</summary>
    public float GetDistance(MarkContainer container)
    {
        if (container.Target is not { } target)
            return 0f;
        Vector3 from = CurrentPlayer.Body is null ? m_Camera.ViewportToWorld(new Vector3(0.5f)) : CurrentPlayer.Position;
        return from.DistanceTo(target.Position);
    }

    public void UpdateMarkPosition(MarkContainer container)
    {
        if (container.Target is not { } target)
            return;

        Vector3 point = m_Camera.WorldToViewport(target.Position + container.offset);
        if (point.Z < 0f)
        {
            // What is behind the camera projects to the opposite side.
            Vector3 away = CenterViewPort - m_Camera.WorldToViewport(target.Position) with { Z = 0f };
            away = away.Length() > Vectors.Tiny ? away : Vector3.Down;
            point = FastMath.LineIntersectionRect(
                CenterViewPort, CenterViewPort + FastMath.SetVectorLength(away, BeyondTheFrame), m_RectView);
        }
        else if (!FastMath.PointInRect(point, m_RectView))
        {
            point = FastMath.LineIntersectionRect(CenterViewPort, point, m_RectView);
        }

        Vector2 middle = CenterViewPort.XY * Screen.Size, spot = point.XY * Screen.Size;
        float share = FastMath.ClearShare(middle, spot, Extent(container.mark.Object), InTheWay());
        container.mark.Object.Position = new Vector3(Vector2.Lerp(middle, spot, share), 0f);
    }

    public void UpdateMarkDistanceLabel(MarkContainer container, float distance) =>
        (container.mark as UIMarkView)?.UpdateDistanceLabel(distance);

    public void UpdateStaticMark()
    {
        if (Place(m_StaticMark))
            UpdateMarkDistanceLabel(m_StaticMark, GetDistance(m_StaticMark));
    }

    public void UpdateDinamicMarks()
    {
        foreach (MarkContainer? mark in m_DinamicMarks)
        {
            if (mark is not null)
                Place(mark);
        }
    }

    public void RemoveNullMarks() => m_DinamicMarks.RemoveAll(static mark => mark is null);

    protected override void OnCreated() => Service<UIMarkManager>.Current = this;

    // Late, so that the camera has moved and the marks do not trail behind the picture.
    protected override void OnLateFrame()
    {
        UpdateStaticMark();
        UpdateDinamicMarks();
        RemoveNullMarks();
    }

    /// <summary>Shows a mark in its place, or hides it and answers false.</summary>
    private bool Place(MarkContainer mark)
    {
        bool shown = IsCanViewMark && mark.Target is { ActiveInScene: true } && GetDistance(mark) >= mark.MinDistanceView;
        HideMark(mark, !shown);
        if (shown)
            UpdateMarkPosition(mark);
        return shown;
    }

    /// <summary>Around the mark's position, in pixels: its icon and what hangs from it, such as the distance.</summary>
    private static Rect Extent(SceneObject mark)
    {
        Rect icon = mark.Require<Widget>().ScreenRect;
        var (low, high) = (icon.Min, icon.Max);
        foreach (SceneObject part in mark.Children)
        {
            if (part.Active && part.Get<Widget>()?.Outline.Area is { IsEmpty: false } outline)
                (low, high) = (Vector2.Min(low, outline.Min), Vector2.Max(high, outline.Max));
        }

        float room = icon.Height * Room;
        return Rect.Between(low - mark.Position.XY, high - mark.Position.XY).Grown(room);
    }

    // Looking over the whole HUD costs several times what placing the marks does, and the HUD seldom moves.
    private List<Rect> InTheWay()
    {
        if (Clock.RealNow - lookedAt < LookAgainAfter && Screen.Size == lookedAtSize)
            return inTheWay;

        (lookedAt, lookedAtSize) = (Clock.RealNow, Screen.Size);
        inTheWay.Clear();
        if (m_Hud is { ActiveInScene: true } hud)
            FindWhatIsInTheWay(hud);
        return inTheWay;
    }

    // What has a canvas of its own is drawn in its own order: a dialog lifted over the marks covers them, as a player expects.
    private void FindWhatIsInTheWay(SceneObject node)
    {
        if (node == m_MarkParent || node.Get<WidgetGroup>() is { Enabled: true, Alpha: <= 0f })
            return;
        if (node.Get<Widget>()?.Outline.Area is { IsEmpty: false } outline)
            inTheWay.Add(outline);
        foreach (SceneObject child in node.Children)
        {
            if (child.Active && !child.Has<Canvas>())
                FindWhatIsInTheWay(child);
        }
    }
}

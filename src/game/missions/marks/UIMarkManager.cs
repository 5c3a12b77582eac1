namespace Game.GlobalComponent;

/// <summary>
/// Icons drawn over things in the world: one for the quest's target, and any number that tasks ask for. The mark of something out of
/// sight sticks to an inner frame of the screen, on the side where it is.
/// </summary>
public sealed class UIMarkManager : Component
{
    /// <summary>In viewports: long enough to cross the frame from its middle in any direction.</summary>
    private const float BeyondTheFrame = 20f;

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

    /// <summary>A removed mark leaves a gap until the end of the frame's pass.</summary>
    private readonly List<MarkContainer?> m_DinamicMarks = [];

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
        container.mark.Object.Position = new Vector3(point.XY * Screen.Size, 0f);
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
}

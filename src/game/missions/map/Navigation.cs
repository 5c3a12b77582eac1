/// <summary>Draws the way from the hero to a destination on the map, and plans it afresh every few seconds.</summary>
public sealed class Navigation : Component
{
    /// <summary>Seconds: planning, then leaving the line be, then with the agent off.</summary>
    private const float PlanningTime = 0.1f;
    private const float RestTime = 1.5f;
    private const float OffTime = 0.1f;

    public NavAgent agent = null!;
    public LineView Line = null!;

    /// <summary>From the street to where the line is drawn.</summary>
    public Vector3 lineRenderOffset;

    /// <summary>The line shows only while this is active.</summary>
    public SceneObject? Target;
    public bool Refresh;

    /// <summary>With the hero this high or higher the last line stays.</summary>
    public float NavigationEnableHeight = -85f;

    public static Navigation? Instance => Service<Navigation>.Alive;

    /// <summary>The corners last drawn.</summary>
    public List<Vector3> Points { get; } = [];

    private bool HasTarget => Target is { ActiveInScene: true };

    private bool HeroIsInTheStreet => CurrentPlayer.Body is { } hero
        && CurrentPlayer.Position.Y < NavigationEnableHeight
        && (CurrentPlayer.IsDriving || hero.Object.Get<Animator>()?.GetBool("OnGround") == true);

    /// <summary>A path of fewer than two corners leaves the line as it was.</summary>
    public void CalculateShortestPath()
    {
        ListView<Vector3> corners = agent.Path.Corners;
        if (corners.Count < 2)
            return;

        Points.Clear();
        Line.Points.Clear();
        foreach (Vector3 corner in corners)
        {
            Points.Add(corner);
            Line.Points.Add(corner + lineRenderOffset);
        }
    }

    /// <summary>Plans and draws at once, paused or not.</summary>
    public void RefreshAgentFirstTime()
    {
        Object.Get<Reposition>()?.Follow();
        Line.Points.Clear();
        agent.Enabled = true;
        Plan();
        CalculateShortestPath();
    }

    protected override void OnCreated() => Service<Navigation>.Current = this;

    protected override void OnStarted()
    {
        if (Target is not null && Refresh)
            Run(RefreshAgent());
    }

    protected override void OnFrame()
    {
        Line.Enabled = HasTarget;
        if (HasTarget)
            CalculateShortestPath();
    }

    private IEnumerable<Wait> RefreshAgent()
    {
        while (true)
        {
            for (float spent = 0f; spent < PlanningTime; spent += Clock.Delta)
            {
                Plan();
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(RestTime);
            agent.Enabled = false;
            yield return Wait.Seconds(OffTime);
            agent.Enabled = HeroIsInTheStreet;
        }
    }

    /// <summary>A waypoint lies on the map, far under the street, so only its place counts and not its height.</summary>
    private void Plan()
    {
        if (HasTarget && agent.IsOnSurface)
            agent.SetDestination(Target!.Position with { Y = MathF.Round(Object.Position.Y) });
    }
}

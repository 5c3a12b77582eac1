namespace Breakwater.Engine;

/// <summary>Plans ways for its object and says where to head next. It never moves anything.</summary>
public sealed class NavAgent : Component
{
    /// <summary>Metres off its path, beyond <see cref="CornerRadius"/>, at which the agent plans again.</summary>
    private const float Stray = 1.5f;

    /// <summary>A new destination within this many metres of the old one keeps the plan.</summary>
    private const float SameGoal = 0.25f;

    /// <summary>Metres per second: the length of <see cref="DesiredVelocity"/>.</summary>
    public float Speed = 3.5f;

    /// <summary>Metres within which a corner counts as reached. A car wants several.</summary>
    public float CornerRadius = 0.35f;

    public NavCosts Costs = NavCosts.OnFoot;

    [NotCloned]
    private readonly NavPath path = new();

    private int next;
    private int plannedAround;
    private Vector3 asked;

    public bool IsOnSurface => IsRunning && NavSurface.Current?.Nearest(Object.Position) is not null;

    public bool HasPath => path.Corners.Count > 0;

    /// <summary>The whole present plan, from where it was made.</summary>
    public NavPath Path => path;

    /// <summary>Where the path ends; with no path, where the agent is.</summary>
    public Vector3 Destination => HasPath ? path.Corners[^1] : Object.Position;

    /// <summary>The corner to head for; with no path, where the agent is.</summary>
    public Vector3 SteeringTarget
    {
        get
        {
            Progress();
            return HasPath ? path.Corners[next] : Object.Position;
        }
    }

    /// <summary>Level, towards the steering target; zero with no path.</summary>
    public Vector3 DesiredVelocity => (SteeringTarget - Object.Position).Flat.Normalized * Speed;

    private static int ObstacleVersion => World.Shared<NavObstacle.Registry>().Version;

    /// <summary>
    /// Plans a way to a point, or as near to it as can be reached, and follows it. Cheap to call every step with the same point.
    /// </summary>
    public bool SetDestination(Vector3 point) => (HasPath && point.DistanceTo(asked) < SameGoal) || PlanOwn(point);

    /// <summary>Plans into the caller's path without following it.</summary>
    public bool Plan(Vector3 point, NavPath into)
    {
        into.Clear();
        return IsRunning && NavSurface.Current?.Plan(Object.Position, point, into, Costs) == true;
    }

    public void Follow(NavPath planned)
    {
        path.Clear();
        path.CornerList.AddRange(planned.CornerList);
        path.IsComplete = planned.IsComplete;
        (asked, next, plannedAround) = (Destination, 1, ObstacleVersion);
    }

    /// <summary>Drops the path.</summary>
    public void Stop() => path.Clear();

    /// <summary>
    /// The place some metres further along the path, or its end if that comes first. It stops short, and answers false, where the path
    /// enters water from dry ground; a short or absent dry path counts as having run the full distance.
    /// </summary>
    public bool SampleAlongPath(float distance, out NavSample sample)
    {
        const float Stride = 2f;
        Progress();
        sample = SampleAt(Object.Position);
        Vector3 point = Object.Position;
        for (int corner = next; corner < path.Corners.Count && distance > 0f;)
        {
            Vector3 moved = point.MovedTowards(path.Corners[corner], MathF.Min(Stride, distance));
            distance -= MathF.Max(moved.DistanceTo(point), 0.001f);
            point = moved;
            if (point.DistanceTo(path.Corners[corner]) < 0.01f)
                corner++;
            bool wasDry = sample.Area != NavArea.Water;
            sample = SampleAt(point);
            if (wasDry && sample.Area == NavArea.Water)
                return false;
        }

        return true;
    }

    protected override void OnDisabled() => Stop();

    private static NavSample SampleAt(Vector3 point) => NavSurface.Current?.Nearest(point) ?? new NavSample(point, NavArea.Ground);

    private bool PlanOwn(Vector3 point)
    {
        (asked, next, plannedAround) = (point, 1, ObstacleVersion);
        return Plan(point, path);
    }

    private void Progress()
    {
        if (!HasPath)
            return;
        Vector2 here = Object.Position.XZ;
        bool strayed =
            Convex.NearestOnSegment(path.Corners[next - 1].XZ, path.Corners[next].XZ, here).DistanceTo(here) > CornerRadius + Stray;
        if ((strayed || plannedAround != ObstacleVersion) && IsOnSurface)
            PlanOwn(asked);

        while (next + 1 < path.Corners.Count && HasRounded(path.Corners[next - 1].XZ, path.Corners[next].XZ, here))
            next++;
    }

    private bool HasRounded(Vector2 previous, Vector2 corner, Vector2 here) =>
        here.DistanceTo(corner) <= CornerRadius || Vector2.Dot(here - corner, corner - previous) > 0f;
}

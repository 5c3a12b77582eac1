namespace Game.Maps;

// A tap is given as metres from the middle of the view.
public sealed partial class MiniMap
{
    /// <summary>Metres around the waypoint in which a tap takes it away.</summary>
    private const float RemovalRadius = 64f;

    /// <summary>The player's waypoint; active while it is set.</summary>
    public SceneObject UserMark = null!;

    public Signal UserMarkPlaced { get; } = new();

    /// <summary>The nearest point of a road or a sidewalk; the location itself while the traffic is still waking.</summary>
    public static Vector3 FindClosestTrafficPoint(Vector3 location)
    {
        TrafficManager traffic = TrafficManager.Instance;
        if (!traffic.Awaked)
            return location;

        Vector3? road = traffic.FindClosestRoadPointFullSearch(location)?.Point;
        Vector3? sidewalk = traffic.FindClosestPedestrianPointFullSearch(location)?.Point;
        if (road is { } onRoad && sidewalk is { } onSidewalk)
            return location.DistanceTo(onRoad) < location.DistanceTo(onSidewalk) ? onRoad : onSidewalk;
        return road ?? sidewalk ?? location;
    }

    public void LocateUserMark(Vector3 offset)
    {
        if (PlayerInteractionsManager.Instance.IsPlayerInMetro)
            return;
        if (!CastDown(FindClosestTrafficPoint(MiniMapCamera.Object.Position + offset), out RayHit hit))
            return;

        if (UserMark.Active && hit.Point.DistanceTo(UserMark.Position) < RemovalRadius)
        {
            UserMark.Active = false;
            return;
        }
        UserMark.Position = hit.Point;
        UserMark.Active = true;
        UserMarkPlaced.Invoke();
    }

    public void MarkOnClick(Vector3 offset)
    {
        if (CastDown(MiniMapCamera.Object.Position + offset, out RayHit hit))
            hit.Collider.Object.Get<MarkButton>()?.OnMarkClick();
    }

    private bool CastDown(Vector3 from, out RayHit hit) =>
        Physics.Ray(from, Vector3.Down, out hit, MiniMapCamera.FarClip, MiniMapCamera.Mask);
}

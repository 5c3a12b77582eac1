namespace Breakwater.Engine;

/// <summary>A picture that lies on the fixed, solid ground below its object.</summary>
public abstract class GroundView : View
{
    private const float Lift = 0.025f;

    /// <summary>The search starts this far above the object, whose origin may be a little sunk.</summary>
    private const float Headroom = 0.4f;

    /// <summary>The layers that count as ground. With none, as on a set without colliders, the ground is level with the object.</summary>
    public LayerMask Ground = LayerMask.All;

    /// <summary>Metres below the object within which the ground is looked for.</summary>
    public float Reach = 5f;

    [NotCloned]
    private readonly List<RayHit> hits = [];

    [NotCloned]
    private Spot? spot;

    /// <summary>Metres from the object down to the ground.</summary>
    protected float Height => spot is { } found ? Object.Position.Y - found.Point.Y : Reach;

    // Searching brings the physics up to date, so it happens in every run alike and not only in those that draw.
    protected override void OnLateFrame()
    {
        if (spot?.Above != Object.Position)
            spot = Search(Object.Position);
    }

    /// <param name="size">Metres across and along the object's heading.</param>
    protected void Lay(DrawList list, Vector2 size, Color color)
    {
        if (spot is not var (_, point, normal))
            return;

        var ahead = Object.Forward.OnPlane(normal).Normalized;
        if (ahead == Vector3.Zero)
            ahead = Object.Up.OnPlane(normal).Normalized;
        var pose = Matrix4x4.CreateWorld(point + normal * Lift, -ahead, normal);
        list.Add(Mesh.Floor, Material, Matrix4x4.CreateScale(size.X, 1f, size.Y) * pose, color);
    }

    private Spot? Search(Vector3 from)
    {
        if (Ground == LayerMask.None)
            return new Spot(from, from, Vector3.Up);

        var layers = Ground & Physics.SearchedLayers;
        Physics.RayAll(from + Vector3.Up * Headroom, Vector3.Down, hits, Reach + Headroom, layers, triggers: false);
        foreach (var hit in hits)
        {
            if (hit.Body is null && !hit.Collider.Object.IsWithin(Object))
                return new Spot(from, hit.Point, hit.Normal);
        }

        return null;
    }

    private readonly record struct Spot(Vector3 Above, Vector3 Point, Vector3 Normal);
}

namespace Breakwater.Engine;

/// <summary>A box cut out of the walkable surface while this runs, wherever the object moves.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>Metres of travel, and degrees of turn, after which the hole is cut again.</summary>
    private const float Drift = 0.2f;
    private const float Twist = 5f;

    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    private Vector3 carvedAt;
    private Quaternion carvedFacing;

    private static Registry Obstacles => World.Shared<Registry>();

    protected override void OnEnabled()
    {
        Obstacles.All.Add(this);
        Recarve();
    }

    protected override void OnPhysicsStep()
    {
        if (Object.Position.DistanceTo(carvedAt) > Drift || Object.Rotation.AngleTo(carvedFacing) > Twist)
            Recarve();
    }

    protected override void OnDisabled()
    {
        Obstacles.All.Remove(this);
        Obstacles.Version++;
    }

    internal Vector3[] Corners() => [.. NavMeshBuilder.CornersOf(Size).Select(corner => Object.PointToWorld(Center + corner))];

    private void Recarve()
    {
        (carvedAt, carvedFacing) = (Object.Position, Object.Rotation);
        Obstacles.Version++;
    }

    /// <summary>A world's obstacles. The surface is cut only when someone asks it and the version has moved on.</summary>
    internal sealed class Registry
    {
        public List<NavObstacle> All { get; } = [];
        public int Version { get; set; }
    }
}

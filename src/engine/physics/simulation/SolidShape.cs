using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Breakwater.Engine;

/// <summary>A convex collider as the solver sees it, placed relative to its body's centre of mass.</summary>
internal sealed class SolidShape(Fixture fixture) : RigidBodyShape, ISolverShape
{
    /// <summary>The primitive, or the box that holds the convex mesh.</summary>
    public RoundedBox Local;

    public CollisionMesh? ConvexMesh;

    public Fixture Fixture { get; } = fixture;

    public Solid InWorld => new(Local.OutOf(RigidBody.Data.Position, RigidBody.Data.Orientation), ConvexMesh);

    public override void SupportMap(in JVector direction, out JVector result) =>
        new Solid(Local, ConvexMesh).SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => new Solid(Local, ConvexMesh).GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = Local.OutOf(position, orientation).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}

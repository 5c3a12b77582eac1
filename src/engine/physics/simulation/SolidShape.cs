using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Breakwater.Engine;

/// <summary>A primitive collider as the solver sees it, placed relative to its body's centre of mass.</summary>
internal sealed class SolidShape(Fixture fixture) : RigidBodyShape, ISolverShape
{
    public RoundedBox Local;

    public Fixture Fixture { get; } = fixture;

    public RoundedBox InWorld => Local.OutOf(RigidBody.Data.Position, RigidBody.Data.Orientation);

    public override void SupportMap(in JVector direction, out JVector result) => Local.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Local.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = Local.OutOf(position, orientation).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}

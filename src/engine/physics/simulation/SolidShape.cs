using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Breakwater.Engine;

/// <summary>A convex collider as the solver sees it, placed relative to its body's centre of mass.</summary>
internal sealed class SolidShape(Fixture fixture) : RigidBodyShape, ISolverShape
{
    private Solid local;

    /// <summary>A primitive along its body's axes, as most are. Finding its support points is the hottest path of all.</summary>
    private bool isPlain;

    public Fixture Fixture { get; } = fixture;

    public Solid Local
    {
        get => local;
        set => (local, isPlain) = (value, value.ConvexMesh is null && value.Box.Rotation.AsVector4().AsVector3().Length() < 1e-5f);
    }

    public Solid InWorld => local with { Box = local.Box.OutOf(RigidBody.Data.Position, RigidBody.Data.Orientation) };

    public override void SupportMap(in JVector direction, out JVector result)
    {
        if (!isPlain)
        {
            local.SupportMap(direction, out result);
            return;
        }

        var (center, half, radius) = (local.Box.Center, local.Box.HalfSize, local.Box.Radius);
        var outwards = radius > 0f ? radius / MathF.Sqrt(direction.LengthSquared() + 1e-30f) : 0f;
        result.X = center.X + MathF.CopySign(half.X, direction.X) + direction.X * outwards;
        result.Y = center.Y + MathF.CopySign(half.Y, direction.Y) + direction.Y * outwards;
        result.Z = center.Z + MathF.CopySign(half.Z, direction.Z) + direction.Z * outwards;
    }

    public override void GetCenter(out JVector point) => local.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = local.Box.OutOf(position, orientation).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}

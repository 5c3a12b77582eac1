using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Breakwater.Engine;

/// <summary>Decides which shapes may touch, and mends the contacts that would make things catch on seams and kerbs.</summary>
internal sealed class ContactFilter(PhysicsWorld physics) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>Metres. Whatever is this close to the plane of a box's face is sliding along that face.</summary>
    private const float Skin = 0.03f;

    /// <summary>The least upward part of a face's normal for it to count as a tread.</summary>
    private const float Level = 0.9f;

    private readonly TriangleEdgeCollisionFilter triangleEdges = new();

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((ISolverShape)proxyA).Fixture, ((ISolverShape)proxyB).Fixture);
        if (!physics.Layers.CollidesWith(a.Layer).Has(b.Layer))
            return false;
        return a.Host is not { } first || b.Host is not { } second || !(first.PassesThrough(second) || second.PassesThrough(first));
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (shapeA is not SolidShape a || shapeB is not SolidShape b)
            return triangleEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
        if (IsScenery(a))
            return Mend(a, b, ref pointA, ref pointB, ref normal);
        if (!IsScenery(b))
            return true;

        normal = -normal;
        var keep = Mend(b, a, ref pointB, ref pointA, ref normal);
        normal = -normal;
        return keep;
    }

    private static bool IsScenery(SolidShape shape) => shape.Fixture.Host is null && shape.Local.Radius == 0f;

    /// <summary>The normal points from the scenery to the mover.</summary>
    private static bool Mend(SolidShape scenery, SolidShape mover, ref JVector onScenery, ref JVector onMover, ref JVector normal)
    {
        var (box, moving) = (scenery.InWorld, mover.InWorld);
        var offset = moving.Center - box.Center;
        var stepHeight = StepHeightOf(mover.Fixture, moving);
        for (var axis = 0; axis < 3; axis++)
        {
            var face = box.Rotation * Vector3.Zero.WithElement(axis, 1f);
            face *= Maths.Sign(Vector3.Dot(face, offset));
            var depth = box.HalfSize[axis] + moving.Reach(face) - Vector3.Dot(face, offset);
            if (MathF.Abs(depth) < Skin)
            {
                normal = face;
                return true;
            }
            if (depth > 0f && depth < stepHeight && face.Y > Level)
            {
                normal = face;
                return StepUp(box, moving, face, depth, ref onScenery, ref onMover);
            }
        }
        return true;
    }

    private static float StepHeightOf(Fixture fixture, in RoundedBox shape)
    {
        if (fixture.Collider is not CapsuleCollider capsule || (fixture.Host?.Body.Frozen & Freeze.Tilt) != Freeze.Tilt)
            return 0f;
        return MathF.Abs((shape.Rotation * shape.HalfSize).Normalized.Y) > Level ? capsule.StepHeight : 0f;
    }

    /// <summary>Turns a push back from the edge of a step into the lift that clears it.</summary>
    private static bool StepUp(in RoundedBox box, in RoundedBox capsule, Vector3 up, float depth, ref JVector onBox, ref JVector onCapsule)
    {
        var overTread = capsule.Center - up * (capsule.Reach(up) - depth);
        var edge = box.NearestPoint(overTread);
        var clearance = capsule.Radius * capsule.Radius - Vector3.DistanceSquared(edge, overTread);
        if (clearance <= 0f)
            return false;

        onBox = edge;
        onCapsule = edge - up * (depth - capsule.Radius + MathF.Sqrt(clearance));
        return true;
    }
}

using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Breakwater.Engine;

/// <summary>Decides which shapes may touch, and mends the contacts that would make things catch on seams and kerbs.</summary>
internal sealed class ContactFilter(PhysicsWorld physics) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>Metres. Whatever is this close to the plane of a face of the scenery is sliding along that face.</summary>
    private const float Skin = 0.03f;

    /// <summary>The least upward part of a face's normal for it to count as a tread.</summary>
    private const float Level = 0.9f;

    private readonly TriangleEdgeCollisionFilter triangleEdges = new();

    /// <summary>Whether two shapes are worth remembering as neighbours. Two pieces of scenery never are.</summary>
    public bool MayEverTouch(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((ISolverShape)proxyA).Fixture, ((ISolverShape)proxyB).Fixture);
        return a.Host != b.Host && physics.Layers.CollidesWith(a.Layer).Has(b.Layer);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((ISolverShape)proxyA).Fixture.Host, ((ISolverShape)proxyB).Fixture.Host);
        return a is null || b is null || !(a.PassesThrough(b) || b.PassesThrough(a));
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (shapeA is not SolidShape a || shapeB is not SolidShape b)
        {
            return Skims(shapeA, shapeB, pointA, side: 1f, ref normal)
                || Skims(shapeB, shapeA, pointB, side: -1f, ref normal)
                || triangleEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
        }
        if (IsScenery(a))
            return Mend(a, b, ref pointA, ref pointB, ref normal);
        if (!IsScenery(b))
            return true;

        normal = -normal;
        var keep = Mend(b, a, ref pointB, ref pointA, ref normal);
        normal = -normal;
        return keep;
    }

    /// <summary>Gives the normal of a level triangle to what slides along its plane, also where it borders on another mesh.</summary>
    private static bool Skims(RigidBodyShape ground, RigidBodyShape mover, Vector3 onGround, float side, ref JVector normal)
    {
        if (ground is not FacetShape facet || mover is not SolidShape { InWorld: var moving })
            return false;
        var face = (Quaternion)facet.RigidBody.Orientation * (Vector3)facet.Mesh.Indices[facet.Index].Normal;
        if (face.Y < Level || MathF.Abs(moving.Reach(-face) - Vector3.Dot(face, moving.Box.Center - onGround)) >= Skin)
            return false;
        normal = face * side;
        return true;
    }

    private static bool IsScenery(SolidShape shape) => shape.Fixture.Host is null && shape.Local.Box.Radius == 0f;

    /// <summary>The normal points from the scenery to the mover.</summary>
    private bool Mend(SolidShape scenery, SolidShape mover, ref JVector onScenery, ref JVector onMover, ref JVector normal)
    {
        var (solid, moving) = (scenery.InWorld, mover.InWorld);
        var offset = moving.Box.Center - solid.Box.Center;
        var stepHeight = StepHeightOf(mover.Fixture, moving.Box);
        var bestFit = float.MinValue;
        Vector3 found = normal;
        for (var index = 0; index < solid.FaceCount; index++)
        {
            var (face, distance) = solid.Face(index);
            var depth = distance + moving.Reach(-face) - Vector3.Dot(face, offset);
            if (depth >= Skin && depth < stepHeight && face.Y > Level && found.Y < Level)
            {
                var sole = moving.Box.Center - face * moving.Reach(face);
                var edge = solid.NearestPoint(sole + face * depth);
                if (!IsBuiltOver(edge, mover.Fixture.Layer))
                {
                    (normal, onScenery) = (face, edge);
                    return StepUp(edge, sole, moving.Box.Radius, face, out onMover);
                }
            }
            if (MathF.Abs(depth) < Skin && Preference(face, found) > bestFit)
                (normal, bestFit) = (face, Preference(face, found));
        }
        return true;
    }

    /// <summary>A floor comes before any other face; the rest go by how near they are to the normal that was found.</summary>
    private static float Preference(Vector3 face, Vector3 found) => Vector3.Dot(face, found) + (face.Y > Level ? 2f : 0f);

    private static float StepHeightOf(Fixture fixture, in RoundedBox shape)
    {
        if (fixture.Collider is not CapsuleCollider capsule || (fixture.Host?.Body.Frozen & Freeze.Tilt) != Freeze.Tilt)
            return 0f;
        return MathF.Abs((shape.Rotation * shape.HalfSize).Normalized.Y) > Level ? capsule.StepHeight : 0f;
    }

    /// <summary>Turns a push back from the edge of a step into the lift that clears it. Returns whether the edge is within reach.</summary>
    private static bool StepUp(Vector3 edge, Vector3 sole, float radius, Vector3 up, out JVector onCapsule)
    {
        var clearance = radius * radius - (edge - sole).OnPlane(up).LengthSquared();
        onCapsule = edge - up * (Vector3.Dot(edge - sole, up) - radius + MathF.Sqrt(MathF.Max(clearance, 0f)));
        return clearance > 0f;
    }

    /// <summary>The joint between two storeys of a wall is no step.</summary>
    private bool IsBuiltOver(Vector3 edge, int layer)
    {
        var above = RoundedBox.Sphere(edge + Vector3.Up * (3f * Skin), Skin);
        foreach (var other in physics.Index.Within(above.Bounds, physics.Layers.CollidesWith(layer), LayerMask.None))
        {
            if (other.Host is null && other.Overlaps(above))
                return true;
        }
        return false;
    }
}

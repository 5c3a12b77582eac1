using Jitter2.LinearMath;

namespace Breakwater.Engine;

/// <summary>
/// A box grown by a radius, which covers every primitive: a box has no radius, a sphere no size, a capsule a size along one axis.
/// </summary>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : IConvex
{
    public Bounds Bounds
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            var corner = Vector4.Abs(turn.X) * HalfSize.X + Vector4.Abs(turn.Y) * HalfSize.Y + Vector4.Abs(turn.Z) * HalfSize.Z;
            var reach = corner.AsVector3() + new Vector3(Radius);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    /// <summary>Half the size of the plain box that encloses the shape.</summary>
    public Vector3 OuterHalfSize => HalfSize + new Vector3(Radius);

    /// <summary>The radius of the largest ball inside.</summary>
    public float Thickness => MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z)) + Radius;

    public bool IsFinite => Center.AllFinite && OuterHalfSize.AllFinite && float.IsFinite(Rotation.LengthSquared());

    public static RoundedBox Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static RoundedBox Capsule(Vector3 from, Vector3 to, float radius) =>
        new((from + to) * 0.5f, Quaternion.Facing(to - from), new Vector3(0f, 0f, from.DistanceTo(to) * 0.5f), radius);

    /// <summary>The shape as the outside sees it, when it is given in a frame with this pose.</summary>
    public RoundedBox OutOf(Vector3 origin, Quaternion rotation) =>
        new(origin + rotation * Center, rotation * Rotation, HalfSize, Radius);

    /// <summary>The shape as a frame with this pose sees it.</summary>
    public RoundedBox Into(Vector3 origin, Quaternion rotation) =>
        new(rotation.Inverted * (Center - origin), rotation.Inverted * Rotation, HalfSize, Radius);

    /// <summary>Whether the two differ by no more than the rounding of world coordinates.</summary>
    public bool IsAlike(in RoundedBox other) =>
        Vector3.DistanceSquared(Center, other.Center) < 4e-6f
        && Vector3.DistanceSquared(OuterHalfSize, other.OuterHalfSize) < 1e-8f
        && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 0.99999f;

    /// <summary>How far the shape reaches from its centre along a unit direction.</summary>
    public float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(Rotation.Inverted * direction), HalfSize) + Radius;

    public Vector3 NearestPoint(Vector3 point)
    {
        var outside = Outside(point);
        var distance = outside.Length();
        return distance <= Radius ? point : point - Rotation * outside * (1f - Radius / distance);
    }

    public bool Contains(Vector3 point) => Outside(point).LengthSquared() <= Radius * Radius;

    /// <summary>Where a ray, or a sphere moved along it, first meets the shape from outside.</summary>
    public bool Cast(in Sweep sweep, out float distance, out Vector3 normal) =>
        Radius + sweep.Radius > 0f ? CastRound(sweep, out distance, out normal) : CastSharp(sweep, out distance, out normal);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var corner = Rotation * Vector3.CopySign(HalfSize, Rotation.Inverted * along);
        var length = along.Length();
        result = Center + corner + (length > 0f ? along * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = Center;

    private Vector3 Outside(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Center);
        return local - Vector3.Clamp(local, -HalfSize, HalfSize);
    }

    private bool CastRound(in Sweep sweep, out float distance, out Vector3 normal) =>
        (sweep with { Radius = sweep.Radius + Radius }).Approach(this with { Radius = 0f }, out distance, out normal);

    private bool CastSharp(in Sweep sweep, out float distance, out Vector3 normal)
    {
        var origin = Rotation.Inverted * (sweep.Origin - Center);
        var direction = Rotation.Inverted * sweep.Direction;
        var slopes = Sweep.Reciprocal(direction);
        var (low, high) = ((-HalfSize - origin) * slopes, (HalfSize - origin) * slopes);
        var (enter, leave) = (Vector3.Min(low, high), Vector3.Max(low, high));

        var axis = enter.X > enter.Y && enter.X > enter.Z ? 0 : enter.Y > enter.Z ? 1 : 2;
        distance = enter[axis];
        normal = Rotation * Vector3.Zero.WithElement(axis, -Maths.Sign(direction[axis]));
        return distance >= 0f && distance <= sweep.Length && Vector3.LessThanOrEqualAll(new Vector3(distance), leave);
    }
}

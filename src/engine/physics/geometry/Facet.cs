/*
 * Answers geometric questions about one triangle: its nearest point, where a ray or moving sphere
 * strikes its front, and its furthest corner in a direction. Covers decides whether a point lies
 * over the inside, for both the nearest point and the ray. A sphere goes to Sweep.Approach
 * instead, which calls back into NearestPoint at each advance.
 */
using Jitter2.LinearMath;

namespace Breakwater.Engine;

/// <summary>One triangle of a collision mesh. Its front is the side that (B − A) × (C − A) points to.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    public Vector3 Area => Vector3.Cross(B - A, C - A);

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    public Vector3 NearestPoint(Vector3 point)
    {
        var area = Area;
        if (Covers(point, area))
            return point - area * (Vector3.Dot(point - A, area) / area.LengthSquared());

        return Nearer(point, Nearer(point, OnEdge(A, B, point), OnEdge(B, C, point)), OnEdge(C, A, point));
    }

    /// <summary>Where a ray, or a sphere moved along it, meets the front.</summary>
    public bool Cast(in Sweep sweep, out float distance, out Vector3 normal)
    {
        var area = Area;
        var closing = -Vector3.Dot(area, sweep.Direction);
        (distance, normal) = (0f, default);
        if (closing <= 0f)
            return false;
        if (sweep.Radius > 0f)
            return sweep.Approach(this, out distance, out normal);

        // The length of area cancels out: with area (0, 0, 2), an origin 3 above the plane and a
        // direction straight down, 6 / 2 gives 3.
        distance = Vector3.Dot(sweep.Origin - A, area) / closing;
        normal = Vector3.Normalize(area);
        return distance >= 0f && distance <= sweep.Length && Covers(sweep.At(distance), area);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        // When A loses, the greater of B and C also beats A, so one more comparison settles it.
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3f;

    // The slack keeps a ray from slipping between two triangles along their shared edge.
    private bool Covers(Vector3 point, Vector3 area)
    {
        // Each product below is a corner's weight times the squared length of area, so a weight
        // may fall to -0.00001 whatever the triangle's size.
        var slack = -1e-5f * area.LengthSquared();
        return Vector3.Dot(Vector3.Cross(B - A, point - A), area) >= slack
            && Vector3.Dot(Vector3.Cross(C - B, point - B), area) >= slack
            && Vector3.Dot(Vector3.Cross(A - C, point - C), area) >= slack;
    }

    private static Vector3 OnEdge(Vector3 from, Vector3 to, Vector3 point) =>
        from.LerpTo(to, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));

    private static Vector3 Nearer(Vector3 point, Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(point, a) <= Vector3.DistanceSquared(point, b) ? a : b;
}

namespace Breakwater.Engine;

/// <summary>A sphere moved along a unit direction; with no radius, a ray.</summary>
internal readonly record struct Sweep(Vector3 Origin, Vector3 Direction, float Length, float Radius)
{
    private const float Tolerance = 2e-4f;
    private const int MostAdvances = 24;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>One over each component, kept finite so that a ray along a box's face yields no NaN.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-12f)), direction);

    /// <summary>
    /// Advances the sphere to the plane that separates it from a convex piece, again and again until they touch.
    /// A sphere that starts in touch does not count.
    /// </summary>
    public bool Approach<T>(in T piece, out float distance, out Vector3 normal)
        where T : struct, IConvex
    {
        distance = 0f;
        normal = default;
        for (var advance = 0; advance < MostAdvances && distance <= Length; advance++)
        {
            var center = At(distance);
            var away = center - piece.NearestPoint(center);
            var gap = away.Length() - Radius;
            normal = away.Normalized;
            var closing = -Vector3.Dot(normal, Direction);
            if (gap < Tolerance)
                return advance > 0 || (gap >= 0f && closing > 0f);
            if (closing <= 1e-6f)
                return false;
            distance += gap / closing;
        }
        return false;
    }
}

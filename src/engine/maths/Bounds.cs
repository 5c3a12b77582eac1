/*
 * Does immutable box arithmetic on two corners, with all faces counted as inside, so a box of zero
 * size still contains its one point.
 */
namespace Breakwater.Engine;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including anything in it gives that thing's bounds.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 HalfSize => Size * 0.5f;
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    /// <summary>
    /// Starting from Empty, the crossed extremes lose to the first point, so both corners become
    /// that point.
    /// </summary>
    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 NearestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public bool Contains(Vector3 point) => NearestPoint(point) == point;

    /// <summary>
    /// Touching faces count: boxes spanning 0..1 and 1..2 on an axis meet there.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest aligned box that holds this one after it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        Vector3 half = HalfSize;
        // Each matrix row is where one axis lands; absolute values add up to the farthest corner.
        // A quarter turn about y takes half sizes (1, 2, 3) to (3, 2, 1).
        Vector3 reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        return Around(Vector3.Transform(Center, m), reach * 2f);
    }
}

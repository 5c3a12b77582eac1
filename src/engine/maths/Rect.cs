/*
 * Describes a rectangle whose low edges belong to it and whose high edges do not, so neighbours
 * sharing an edge never both contain a point.
 */
namespace Breakwater.Engine;

/// <summary>A rectangle given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size * 0.5f;
    public bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size * 0.5f, center + size * 0.5f);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>
    /// Touching edges leave a width or height of 0, which is no overlap.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    /// <summary>
    /// Rectangles apart give a negative size, which IsEmpty catches: 0..2 and 5..6 give width -3.
    /// </summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + margin * 2f, Height + margin * 2f);
}

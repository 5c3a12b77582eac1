namespace Breakwater.Engine;

/// <summary>A distance from each side of a rectangle. A single number stands for all four.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float sides, float topAndBottom)
        : this(sides, topAndBottom, sides, topAndBottom)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Inside(Rect outer) => new(outer.X + Left, outer.Y + Bottom, outer.Width - Total.X, outer.Height - Total.Y);
}

namespace Breakwater.Engine;

/// <summary>A shape in its object's x-y plane that a <see cref="FlatPointer"/> can touch: a segment or a peg of a prize wheel.</summary>
public sealed class FlatCollider : Component
{
    /// <summary>The corners of a polygon, either way round; with none the shape is a disc at the object.</summary>
    public Vector2[] Outline = [];

    /// <summary>Of the disc, in the object's units.</summary>
    public float Radius;

    /// <summary>The pointer has just come onto this shape.</summary>
    public event Action? Touched;

    /// <summary>The outline of a wedge that points up from the object.</summary>
    public static Vector2[] Wedge(float degrees, float radius)
    {
        var corner = new Vector2(Maths.Sin(degrees / 2f), Maths.Cos(degrees / 2f)) * radius;
        return [Vector2.Zero, corner, new Vector2(0f, radius), corner with { X = -corner.X }];
    }

    /// <summary>Whether a point of the world lies on the shape, at any depth.</summary>
    public bool Covers(Vector3 worldPoint)
    {
        var point = Object.PointToLocal(worldPoint).XY;
        if (Outline.Length == 0)
            return point.Length() <= Radius;

        var inside = false;
        for (int index = 0, last = Outline.Length - 1; index < Outline.Length; last = index++)
        {
            var (a, b) = (Outline[index], Outline[last]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    internal void Touch() => Log.Guard(Touched);
}

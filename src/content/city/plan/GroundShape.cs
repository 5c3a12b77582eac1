namespace Breakwater.Content;

/// <summary>A convex area on the ground. Its corners run anticlockwise on the map, so the inside is left of every edge.</summary>
public sealed class GroundShape(params Vector2[] corners)
{
    public Vector2[] Corners { get; } = corners;
    public Rect Box { get; } = corners.Length == 0 ? default : Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    public int Count => Corners.Length;
    public Vector2 Center => Corners.Aggregate(Vector2.Add) / Count;
    public float Area => Enumerable.Range(0, Count).Sum(i => Cross(this[i] - this[0], this[i + 1] - this[0])) / 2f;

    /// <summary>Wraps round, so the corner after the last is the first.</summary>
    public Vector2 this[int index] => Corners[(index + Count) % Count];

    public static GroundShape Of(Rect rect) => new(rect.Min, new Vector2(rect.Max.X, rect.Y), rect.Max, new Vector2(rect.X, rect.Max.Y));

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    /// <summary>How far the point is from the nearest edge's line; negative outside.</summary>
    public float DepthOf(Vector2 point)
    {
        float depth = float.MaxValue;
        for (int i = 0; i < Count; i++)
            depth = MathF.Min(depth, Cross((this[i + 1] - this[i]).Normalized, point - this[i]));
        return depth;
    }

    /// <summary>Areas that only touch do not overlap.</summary>
    public bool Overlaps(GroundShape other) =>
        Box.Overlaps(other.Box) && !HasEdgeFacingAwayFrom(other) && !other.HasEdgeFacingAwayFrom(this);

    /// <summary>The same area without the corners that lie on a straight edge.</summary>
    public GroundShape Simplified() =>
        new([.. Corners.Where((c, i) => Cross((c - this[i - 1]).Normalized, (this[i + 1] - c).Normalized) > 0.01f)]);

    /// <summary>The part inside a rectangle; it has no corners when there is none.</summary>
    public GroundShape Within(Rect rect) =>
        Behind(Vector2.UnitX, rect.Max.X).Behind(-Vector2.UnitX, -rect.X).Behind(Vector2.UnitY, rect.Max.Y).Behind(-Vector2.UnitY, -rect.Y);

    /// <summary>Convex pieces that cover the area except for a rectangular hole.</summary>
    public IEnumerable<GroundShape> Without(Rect hole)
    {
        if (!Box.Overlaps(hole))
            return [this];

        GroundShape strip = Behind(-Vector2.UnitX, -hole.X).Behind(Vector2.UnitX, hole.Max.X);
        GroundShape[] pieces =
        [
            Behind(Vector2.UnitX, hole.X), Behind(-Vector2.UnitX, -hole.Max.X),
            strip.Behind(Vector2.UnitY, hole.Y), strip.Behind(-Vector2.UnitY, -hole.Max.Y),
        ];
        return pieces.Where(piece => piece.Count >= 3);
    }

    private GroundShape Behind(Vector2 normal, float distance)
    {
        List<Vector2> kept = [];
        for (int i = 0; i < Count; i++)
        {
            float here = Vector2.Dot(this[i], normal) - distance;
            float next = Vector2.Dot(this[i + 1], normal) - distance;
            if (here <= 0f)
                kept.Add(this[i]);
            if (here * next < 0f)
                kept.Add(Vector2.Lerp(this[i], this[i + 1], here / (here - next)));
        }
        return new GroundShape([.. kept]);
    }

    private bool HasEdgeFacingAwayFrom(GroundShape other)
    {
        const float Touching = 0.02f;
        for (int i = 0; i < Count; i++)
        {
            Vector2 along = (this[i + 1] - this[i]).Normalized;
            float deepest = float.MinValue;
            foreach (Vector2 corner in other.Corners)
                deepest = MathF.Max(deepest, Cross(along, corner - this[i]));
            if (deepest < Touching)
                return true;
        }
        return false;
    }
}

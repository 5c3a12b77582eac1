namespace Breakwater.Engine;

/// <summary>A flat convex piece of the walkable surface, with the openings to its neighbours.</summary>
internal sealed record NavCell(Vector2[] Outline, Plane Floor, NavArea Area)
{
    /// <summary>Metres by which two edges may miss each other and still be joined.</summary>
    public const float Seam = 0.03f;

    public Rect Bounds { get; } = Convex.BoundsOf(Outline);
    public int Id { get; set; }

    /// <summary>Cells that can be walked between share an island.</summary>
    public int Island { get; set; }

    public List<Opening> Openings { get; init; } = [];

    public static float HeightOn(Plane floor, Vector2 point) =>
        -(floor.D + floor.Normal.X * point.X + floor.Normal.Z * point.Y) / floor.Normal.Y;

    public Vector3 Lift(Vector2 point) => point.AtHeight(HeightOn(Floor, point));

    /// <summary>Adds an opening to the other cell wherever the two share a stretch of edge within a step of each other's height.</summary>
    public void OpenTowards(NavCell other, float stepHeight)
    {
        if (other.Id == Id || !Bounds.Grown(Seam).Overlaps(other.Bounds))
            return;
        for (int i = 0; i < Outline.Length; i++)
        {
            for (int j = 0; j < other.Outline.Length; j++)
            {
                if (SharedStretch(i, other.Outline[j], other.Outline[(j + 1) % other.Outline.Length]) is not var (right, left))
                    continue;
                if (Passable(other, right, left, stepHeight) is var (from, to))
                    Openings.Add(new Opening(other.Id, Left: to, Right: from));
            }
        }
    }

    private (Vector2 From, Vector2 To)? SharedStretch(int edge, Vector2 otherStart, Vector2 otherEnd)
    {
        Vector2 start = Outline[edge];
        Vector2 span = Outline[(edge + 1) % Outline.Length] - start;
        Vector2 along = span.Normalized;

        // A neighbour's edge runs the opposite way.
        float from = MathF.Max(0f, Vector2.Dot(otherEnd - start, along));
        float to = MathF.Min(span.Length(), Vector2.Dot(otherStart - start, along));
        if (to - from < Seam)
            return null;
        (Vector2 first, Vector2 last) = (start + along * from, start + along * to);
        bool Touches(Vector2 point) => Convex.NearestOnSegment(otherStart, otherEnd, point).DistanceTo(point) <= Seam;
        return Touches(first) && Touches(last) ? (first, last) : null;
    }

    // Beside a ramp the step between two cells grows along their edge; only its low end is an opening.
    private (Vector2 From, Vector2 To)? Passable(NavCell other, Vector2 from, Vector2 to, float stepHeight)
    {
        float atFrom = other.Lift(from).Y - Lift(from).Y;
        float atTo = other.Lift(to).Y - Lift(to).Y;
        if (MathF.Min(atFrom, atTo) > stepHeight || MathF.Max(atFrom, atTo) < -stepHeight)
            return null;
        Vector2 Limit(Vector2 end, float step) => MathF.Abs(step) <= stepHeight
            ? end
            : from.LerpTo(to, Maths.InverseLerp(atFrom, atTo, MathF.CopySign(stepHeight, step)));
        return (Limit(from, atFrom), Limit(to, atTo));
    }

    /// <summary>A way into a neighbour; left and right are as seen on going through.</summary>
    public readonly record struct Opening(int To, Vector2 Left, Vector2 Right);
}

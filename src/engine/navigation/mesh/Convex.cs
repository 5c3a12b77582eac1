namespace Breakwater.Engine;

/// <summary>Convex outlines seen from above: (x, z) corners, anticlockwise, so that the inside is left of every edge.</summary>
internal static class Convex
{
    /// <summary>Metres. Anything thinner is rounding error.</summary>
    private const float Hairline = 0.002f;

    private static readonly Vector2[] SquareCorners = [new(1f, 1f), new(-1f, -1f), new(1f, -1f), new(-1f, 1f)];

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The outline round some points; empty if they enclose nothing.</summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        Vector2[] sorted = [.. points];
        Array.Sort(sorted, static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        List<Vector2> hull = [];
        for (int side = 0; side < 2 && sorted.Length > 0; side++)
        {
            int floor = hull.Count + 2;
            foreach (Vector2 point in sorted)
            {
                while (hull.Count >= floor && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0f)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
            Array.Reverse(sorted);
        }

        return Tidy(hull);
    }

    /// <summary>The outline round some points with a margin. Square corners keep a grown box a box, and the mesh small.</summary>
    public static Vector2[] Grown(IEnumerable<Vector2> points, float margin) =>
        Hull(points.SelectMany(point => SquareCorners.Select(corner => point + corner * margin)));

    public static Rect BoundsOf(Vector2[] outline) => Rect.Between(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));

    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0f;
        for (int i = 2; i < outline.Length; i++)
            twice += Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return twice / 2f;
    }

    /// <summary>The part on which a linear measure is not negative.</summary>
    public static Vector2[] Where(Vector2[] outline, Func<Vector2, float> measure)
    {
        using var kept = Scratch<Vector2>.Take();
        bool cut = false;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i];
            Vector2 b = outline[(i + 1) % outline.Length];
            (float atA, float atB) = (measure(a), measure(b));
            cut |= atA < 0f;
            if (atA >= 0f)
                kept.Items.Add(a);
            if (atA * atB < 0f)
                kept.Items.Add(a + (b - a) * (atA / (atA - atB)));
        }

        return cut ? Tidy(kept.Items) : outline;
    }

    /// <summary>The part to the left of the line through two points.</summary>
    public static Vector2[] LeftOf(Vector2[] outline, Vector2 from, Vector2 to) => Where(outline, point => Cross(to - from, point - from));

    /// <summary>Cuts a hole out of each of some outlines, leaving convex pieces in their place.</summary>
    public static void Subtract(List<Vector2[]> outlines, Vector2[] hole)
    {
        if (hole.Length == 0)
            return;
        for (int index = outlines.Count - 1; index >= 0; index--)
        {
            Vector2[] rest = outlines[index];
            if (Separates(hole, rest) || Separates(rest, hole))
                continue;
            outlines.RemoveAt(index);
            for (int i = 0; i < hole.Length && rest.Length > 0; i++)
            {
                (Vector2 from, Vector2 to) = (hole[i], hole[(i + 1) % hole.Length]);
                if (LeftOf(rest, to, from) is { Length: > 0 } outside)
                    outlines.Add(outside);
                rest = LeftOf(rest, from, to);
            }
        }
    }

    /// <summary>The point itself when it is inside, else the nearest on the edge.</summary>
    public static Vector2 Nearest(Vector2[] outline, Vector2 point)
    {
        Vector2 nearest = point;
        float best = float.MaxValue;
        for (int i = 0; i < outline.Length; i++)
        {
            (Vector2 from, Vector2 to) = (outline[i], outline[(i + 1) % outline.Length]);
            if (Cross(to - from, point - from) >= 0f)
                continue;
            Vector2 onEdge = NearestOnSegment(from, to, point);
            if (Vector2.DistanceSquared(onEdge, point) is var squared && squared < best)
                (nearest, best) = (onEdge, squared);
        }

        return nearest;
    }

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point) =>
        from == to ? from : from.LerpTo(to, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));

    /// <summary>How far along a line, as a share of <paramref name="span"/>, it leaves the outline.</summary>
    public static float Exit(Vector2[] outline, Vector2 start, Vector2 span)
    {
        float exit = float.MaxValue;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 edge = outline[(i + 1) % outline.Length] - outline[i];
            if (Cross(edge, span) is var approach && approach < -1e-4f)
                exit = MathF.Min(exit, Cross(edge, outline[i] - start) / approach);
        }

        return exit;
    }

    /// <summary>Whether all of <paramref name="other"/> lies outside one edge of <paramref name="outline"/>.</summary>
    private static bool Separates(Vector2[] outline, Vector2[] other)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 along = (outline[(i + 1) % outline.Length] - outline[i]).Normalized;
            int outside = 0;
            while (outside < other.Length && Cross(along, other[outside] - outline[i]) < Hairline)
                outside++;
            if (outside == other.Length)
                return true;
        }

        return false;
    }

    // Drops corners that all but coincide, whose edges would point anywhere, and outlines with no width.
    private static Vector2[] Tidy(List<Vector2> corners)
    {
        float perimeter = 0f;
        for (int i = corners.Count - 1; i >= 0; i--)
        {
            float edge = corners[i].DistanceTo(corners[(i + 1) % corners.Count]);
            perimeter += edge;
            if (edge < Hairline * 2f)
                corners.RemoveAt(i);
        }

        Vector2[] outline = [.. corners];
        return outline.Length >= 3 && Area(outline) > perimeter * Hairline / 2f ? outline : [];
    }
}

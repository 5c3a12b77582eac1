/*
 * Makes and reshapes flat point lists without keeping any state. Rectangles with cut corners,
 * circles and stars are sampled through Arc, so they run counter-clockwise, and closed outlines
 * don't repeat their first point. Inset and Triangulate take either winding, because they read it
 * from the sign of Area.
 */
namespace Breakwater.Engine;

/// <summary>Flat outlines and paths to extrude, turn and loft.</summary>
public static class Outline
{
    /// <summary>A centred rectangle, with corners cut straight (one step) or rounded (more).</summary>
    public static Vector2[] Rectangle(float width, float height, float corner = 0f, int steps = 1)
    {
        var x = width / 2f - corner;
        var y = height / 2f - corner;
        // Counter-clockwise from the (+x, +y) corner, so that corner i owns the arc from i * 90
        // degrees and the arcs join up in order.
        Vector2[] centers = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        return corner > 0f ? [.. centers.SelectMany((center, i) => Arc(center, corner, i * 90f, i * 90f + 90f, steps))] : centers;
    }

    /// <summary>A regular polygon that rests on a side.</summary>
    public static Vector2[] Circle(float radius, int sides)
    {
        // Half a step past straight down: four sides start at -45 degrees, which leaves the lowest
        // side level.
        var start = 180f / sides - 90f;
        return Arc(Vector2.Zero, radius, start, start + 360f, sides)[..^1];
    }

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Arc(Vector2.Zero, 1f, 90f, 450f, points * 2)[..^1].Select((point, i) => point * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>Points from one angle to another, both included. Degrees count from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            // Working in half turns keeps quarter turns exact, so a pole lands on the axis.
            var (sin, cos) = float.SinCosPi((from + (to - from) * i / steps) / 180f);
            points[i] = center + new Vector2(cos, sin) * radius;
        }

        return points;
    }

    /// <summary>The outline with every side moved inwards, or outwards for a negative distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        // Left of each side is inside only when the outline runs counter-clockwise.
        var inward = Area(outline) > 0f ? distance : -distance;
        var moved = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var before = LeftOf(outline[i] - outline[(i + outline.Length - 1) % outline.Length]);
            var after = LeftOf(outline[(i + 1) % outline.Length] - outline[i]);
            // Dividing by 1 + dot moves both sides by the full distance: at a square corner the
            // dot is 0 and the point shifts by one distance along each normal. The floor of 0.3
            // keeps sharp spikes from shooting far off.
            moved[i] = outline[i] + (before + after) * (inward / MathF.Max(1f + Vector2.Dot(before, after), 0.3f));
        }

        return moved;
    }

    /// <summary>Cuts an outline into clockwise triangles, one protruding corner at a time.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        if (Area(outline) > 0f)
            left.Reverse();

        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            var tip = 0;
            // If no corner can be cut the search stops at the last one, which is removed anyway,
            // so the loop always ends.
            while (tip < left.Count - 1 && !CanCut(outline, left, tip))
                tip++;
            var (a, b, c) = Around(left, tip);
            // Straight or wrongly turned corners go without leaving a triangle.
            if (Turn(outline[a], outline[b], outline[c]) < 0f)
                triangles.Add((a, b, c));
            left.RemoveAt(tip);
        }

        return triangles;
    }

    private static bool CanCut(Vector2[] outline, List<int> left, int tip)
    {
        var corners = Around(left, tip);
        var (a, b, c) = (outline[corners.A], outline[corners.B], outline[corners.C]);
        if (Turn(a, b, c) > 0f)
            return false;

        foreach (var index in left)
        {
            var point = outline[index];
            var isCorner = point == a || point == b || point == c;
            // A point on the new edge from c to a also blocks the cut; one on the two existing
            // sides does not.
            if (!isCorner && Turn(a, b, point) < 0f && Turn(b, c, point) < 0f && Turn(c, a, point) <= 0f)
                return false;
        }

        return true;
    }

    private static (int A, int B, int C) Around(List<int> ring, int at) =>
        (ring[(at + ring.Count - 1) % ring.Count], ring[at], ring[(at + 1) % ring.Count]);

    /// <summary>Positive for a turn to the left.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static float Area(Vector2[] outline)
    {
        // Sums signed triangles fanned from the first point, so hollows cancel out; positive means
        // counter-clockwise.
        var area = 0f;
        for (var i = 2; i < outline.Length; i++)
            area += Turn(outline[0], outline[i - 1], outline[i]);
        return area / 2f;
    }

    private static Vector2 LeftOf(Vector2 side) => side == Vector2.Zero ? side : Vector2.Normalize(new Vector2(-side.Y, side.X));
}

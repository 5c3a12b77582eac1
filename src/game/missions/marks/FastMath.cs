namespace Game.Tools;

/// <summary>Flat geometry for keeping marks on the screen.</summary>
public static class FastMath
{
    /// <summary>The border counts as inside.</summary>
    public static bool PointInRect(Vector3 point, Rect rect) =>
        point.X >= rect.X && point.X <= rect.Max.X && point.Y >= rect.Y && point.Y <= rect.Max.Y;

    public static Vector3 SetVectorLength(Vector3 vector, float size) => vector.Normalized * size;

    /// <summary>Whether two segments cross in x and y, their ends included.</summary>
    public static bool Intersects(Vector3 a1, Vector3 a2, Vector2 b1, Vector2 b2, out Vector3 intersection)
    {
        intersection = Vector3.Zero;
        Vector2 along = (a2 - a1).XY;
        Vector2 edge = b2 - b1;
        float denominator = Cross(along, edge);
        if (denominator == 0f)
            return false;

        float shareOfA = Cross(b1 - a1.XY, edge) / denominator;
        float shareOfB = Cross(b1 - a1.XY, along) / denominator;
        if (shareOfA is < 0f or > 1f || shareOfB is < 0f or > 1f)
            return false;
        intersection = Vector3.Lerp(a1, a2, shareOfA);
        return true;
    }

    /// <summary>Where a segment crosses the right, left, top or bottom edge, tried in that order; zero if it crosses none.</summary>
    public static Vector3 LineIntersectionRect(Vector3 start, Vector3 end, Rect rect)
    {
        var topLeft = new Vector2(rect.X, rect.Max.Y);
        var bottomRight = new Vector2(rect.Max.X, rect.Y);
        bool crosses = Intersects(start, end, bottomRight, rect.Max, out Vector3 crossing)
            || Intersects(start, end, rect.Min, topLeft, out crossing)
            || Intersects(start, end, topLeft, rect.Max, out crossing)
            || Intersects(start, end, rect.Min, bottomRight, out crossing);
        return crosses ? crossing : Vector3.Zero;
    }

    /// <summary>
    /// How far a box can be carried along the way from start to end without covering any of the rectangles, as a share of the
    /// way: 1 where end is clear, or else where the box first meets one, coming back from end. A rectangle that the box covers at
    /// start is passed over, as no share of the way clears it.
    /// </summary>
    /// <param name="box">Around the point that is carried.</param>
    public static float ClearShare(Vector2 start, Vector2 end, Rect box, List<Rect> rectangles)
    {
        // The stretches of the way, as shares from its start, along which the box covers a rectangle.
        Span<Vector2> covered = stackalloc Vector2[rectangles.Count];
        int count = 0;
        foreach (Rect rectangle in rectangles)
        {
            Vector2 stretch = Stretch(start, end, Rect.Between(rectangle.Min - box.Max, rectangle.Max - box.Min));
            if (stretch.X >= 0f && stretch.X < MathF.Min(stretch.Y, 1f))
                covered[count++] = stretch;
        }

        float share = 1f;
        for (bool moved = true; moved;)
        {
            moved = false;
            foreach (Vector2 stretch in covered[..count])
            {
                if (share > stretch.X && share < stretch.Y)
                    (share, moved) = (stretch.X, true);
            }
        }

        return share;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The shares of the way from start to end at which it enters and leaves the inside of a rectangle; empty if it misses.</summary>
    private static Vector2 Stretch(Vector2 start, Vector2 end, Rect rect)
    {
        Vector2 way = end - start;
        var (enters, leaves) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int axis = 0; axis < 2; axis++)
        {
            if (way[axis] == 0f)
            {
                if (start[axis] <= rect.Min[axis] || start[axis] >= rect.Max[axis])
                    return Vector2.Zero;
                continue;
            }

            float low = (rect.Min[axis] - start[axis]) / way[axis], high = (rect.Max[axis] - start[axis]) / way[axis];
            (enters, leaves) = (MathF.Max(enters, MathF.Min(low, high)), MathF.Min(leaves, MathF.Max(low, high)));
        }

        return new Vector2(enters, leaves);
    }
}

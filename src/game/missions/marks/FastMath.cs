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

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

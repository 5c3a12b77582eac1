namespace Breakwater.Engine;

/// <summary>One side of a line. Masks, partial fills and the shine all cut triangles by these, so none of them breaks a batch.</summary>
internal readonly record struct HalfPlane(Vector2 Point, Vector2 Inward)
{
    public float Depth(Vector2 position) => Vector2.Dot(position - Point, Inward);

    /// <summary>Cuts a convex polygon in place and returns its new number of corners, which is at most one more.</summary>
    public int Cut(Span<UiVertex> polygon, int count, Span<UiVertex> scratch)
    {
        int outside = 0;
        for (int i = 0; i < count; i++)
            outside += Depth(polygon[i].Position) < 0f ? 1 : 0;
        if (outside == 0 || outside == count)
            return count - outside;

        int kept = 0;
        for (int i = 0; i < count && kept + 2 <= scratch.Length; i++)
        {
            var from = polygon[i];
            var to = polygon[(i + 1) % count];
            float fromDepth = Depth(from.Position);
            float toDepth = Depth(to.Position);
            if (fromDepth >= 0f)
                scratch[kept++] = from;
            if (fromDepth >= 0f != toDepth >= 0f)
                scratch[kept++] = UiVertex.Between(from, to, fromDepth / (fromDepth - toDepth));
        }

        scratch[..kept].CopyTo(polygon);
        return kept;
    }
}

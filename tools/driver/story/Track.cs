namespace Breakwater.Tools;

/// <summary>A line to follow on the ground plane, and how far along it the follower has got.</summary>
public sealed class Track
{
    /// <summary>Metres between two of its points.</summary>
    private const float Spacing = 1f;

    private readonly List<Vector3> points = [];
    private int reached;

    public Track(IEnumerable<Vector3> corners)
    {
        foreach (Vector3 corner in corners.Select(corner => corner.Flat))
        {
            if (points.Count == 0)
                points.Add(corner);
            while (points[^1].DistanceTo(corner) >= Spacing)
                points.Add(points[^1].MovedTowards(corner, Spacing));
        }
    }

    /// <summary>Metres.</summary>
    public float Remaining => (points.Count - 1 - reached) * Spacing;

    public Vector3 Ahead(float metres) => points[Math.Min(reached + (int)(metres / Spacing), points.Count - 1)];

    /// <summary>Moves on to the nearest point within some metres ahead, and returns how far off the line the follower is.</summary>
    public float Follow(Vector3 position, int within)
    {
        int last = Math.Min(reached + within, points.Count - 1);
        for (int i = reached; i <= last; i++)
        {
            if (points[i].DistanceTo(position.Flat) < points[reached].DistanceTo(position.Flat))
                reached = i;
        }
        return points[reached].DistanceTo(position.Flat);
    }

    /// <summary>The degrees by which the line turns within a car's length or two of a point ahead.</summary>
    public float BendAt(float metres) => (Ahead(metres + 8f) - Ahead(metres)).AngleTo(Ahead(metres + 16f) - Ahead(metres + 8f));
}

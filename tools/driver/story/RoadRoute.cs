namespace Breakwater.Tools;

/// <summary>Finds a driver's way through the city: down the middle of the streets, and across open ground at either end.</summary>
public static class RoadRoute
{
    /// <summary>Metres within which it is not worth going by road.</summary>
    private const float Nearby = 30f;
    private const float CarRadius = 1.4f;

    private static readonly LayerMask Obstacles = LayerMask.Of(Layer.SimpleStaticObject, Layer.ComplexStaticObject);

    /// <summary>From the start to the goal, both included.</summary>
    public static List<Vector3> Between(Vector3 start, Vector3 goal)
    {
        Foot on = FootOf(start);
        Foot off = FootOf(goal);
        if (start.DistanceTo(goal) < MathF.Max(Nearby, start.DistanceTo(on.Point) + goal.DistanceTo(off.Point)) && IsClear(start, goal))
            return [start, goal];

        bool sameStreet = (on.From, on.To) == (off.From, off.To);
        return [.. OffRoad(start, on.Point), .. sameStreet ? [] : Junctions(on, off), .. OffRoad(off.Point, goal)];
    }

    /// <summary>The way that someone on foot would take.</summary>
    public static List<Vector3> Across(Vector3 start, Vector3 goal)
    {
        var path = new NavPath();
        return NavSurface.Current!.Plan(start, goal, path) ? [.. path.Corners, goal] : [start, goal];
    }

    /// <summary>The nearest point of a road from which a car has a clear run to the place; failing that, simply the nearest.</summary>
    private static Foot FootOf(Vector3 place)
    {
        Foot[] nearest =
        [
            .. CityPlan.Instance.Roads.Points
                .SelectMany(from => from.Links.Select(to => new Foot(from, to, NearestOn(from.Position, to.Position, place))))
                .OrderBy(foot => foot.Point.DistanceTo(place)).Take(16),
        ];
        return nearest.FirstOrDefault(foot => IsClear(foot.Point, place), nearest[0]);
    }

    private static List<Vector3> OffRoad(Vector3 start, Vector3 goal) => IsClear(start, goal) ? [start, goal] : Across(start, goal);

    private static bool IsClear(Vector3 start, Vector3 goal)
    {
        Vector3 way = (goal - start).Flat;
        Vector3 bonnet = start with { Y = CityLevels.Pavement + CarRadius + 0.2f };
        return way.Length() < 1f
            || !Physics.SweepSphere(bonnet, CarRadius, way.Normalized, out _, way.Length(), Obstacles, triggers: false);
    }

    private static Vector3 NearestOn(Vector3 a, Vector3 b, Vector3 place) =>
        a.LerpTo(b, Vector3.Dot(place - a, b - a) / (b - a).LengthSquared());

    /// <summary>Searches outwards from the goal, so that following the trail back gives the points in driving order.</summary>
    private static IEnumerable<Vector3> Junctions(Foot on, Foot off)
    {
        var reached = new Dictionary<WayPoint, (WayPoint? Onward, float Metres)>();
        var open = new PriorityQueue<(WayPoint Point, WayPoint? Onward), float>();
        foreach (WayPoint end in new[] { off.From, off.To })
            open.Enqueue((end, null), end.Position.DistanceTo(off.Point));
        while (open.TryDequeue(out var step, out float metres))
        {
            if (!reached.TryAdd(step.Point, (step.Onward, metres)))
                continue;
            foreach (WayPoint next in step.Point.Links)
                open.Enqueue((next, step.Point), metres + next.Position.DistanceTo(step.Point.Position));
        }

        WayPoint? point = new[] { on.From, on.To }.MinBy(end => reached[end].Metres + end.Position.DistanceTo(on.Point));
        for (; point is not null; point = reached[point].Onward)
            yield return point.Position;
    }

    /// <summary>The point of a stretch of road that is nearest to some place.</summary>
    private readonly record struct Foot(WayPoint From, WayPoint To, Vector3 Point);
}

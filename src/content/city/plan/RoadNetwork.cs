/*
 * Builds a graph of junctions and one-directional road sides from the street lines. The
 * constructor cuts each segment wherever another meets it, connects neighbouring cuts, sorts the
 * exits of each junction, and then follows the sides round into closed loops. The sorting must
 * come before the tracing, because RoadSide.Next picks the neighbouring exit by its place in the
 * list.
 */
namespace Breakwater.Content;

/// <summary>The street table cut into junctions and roads, and the loops of road that enclose blocks and water.</summary>
public sealed class RoadNetwork
{
    private readonly Dictionary<(int X, int Z), Junction> junctionAt = [];

    internal RoadNetwork(IReadOnlyList<StreetLine> lines)
    {
        var segments = lines.SelectMany(line => line.Points.Zip(line.Points.Skip(1), (a, b) => (A: a, B: b, Line: line))).ToList();
        foreach ((Vector2 a, Vector2 b, StreetLine line) in segments)
        {
            // The fractions 0 and 1 add the segment's own ends; Distinct drops repeated junctions,
            // so no road joins a junction to itself.
            Junction[] stops =
            [
                .. segments.Select(other => Meeting(a, b, other.A, other.B)).OfType<float>().Append(0f).Append(1f).Order()
                    .Select(t => JunctionAt(Vector2.Lerp(a, b, t))).Distinct(),
            ];
            for (int i = 1; i < stops.Length; i++)
                Connect(stops[i - 1], stops[i], line);
        }

        foreach (Junction junction in Junctions)
            junction.Exits.Sort((a, b) => b.Direction.AtHeight(0f).Yaw.CompareTo(a.Direction.AtHeight(0f).Yaw));
        TraceLoops();
    }

    public List<Junction> Junctions { get; } = [];

    /// <summary>Each road once; its other side is <see cref="RoadSide.Opposite"/>.</summary>
    public List<RoadSide> Roads { get; } = [];

    public List<RoadSide[]> BlockLoops { get; } = [];

    /// <summary>The open sea's loop and those of the basins between bridges.</summary>
    public List<RoadSide[]> WaterLoops { get; } = [];

    public IEnumerable<RoadSide> Sides => Roads.SelectMany(road => new[] { road, road.Opposite });

    /// <summary>How far along a–b the segment c–d meets it, as a fraction.</summary>
    private static float? Meeting(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        const float Slack = 0.0001f;
        float turn = GroundShape.Cross(b - a, d - c);
        // Parallel segments, and a segment compared with itself, have no single meeting point.
        if (MathF.Abs(turn) < 1f)
            return null;

        // For (0,0)–(10,0) and (4,-5)–(4,5), turn is 100, t is 0.4 and u is 0.5. Both must lie
        // within their segments, with slack for ends that just touch.
        float t = GroundShape.Cross(c - a, d - c) / turn;
        float u = GroundShape.Cross(c - a, b - a) / turn;
        return t is > -Slack and < 1f + Slack && u is > -Slack and < 1f + Slack ? t : null;
    }

    /// <summary>
    /// Points that round to the same whole metre share one junction, placed where the first of them
    /// fell.
    /// </summary>
    private Junction JunctionAt(Vector2 point)
    {
        (int, int) key = (Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y));
        if (junctionAt.TryGetValue(key, out Junction? known))
            return known;

        var junction = new Junction(new Vector2(MathF.Round(point.X, 2), MathF.Round(point.Y, 2)));
        Junctions.Add(junction);
        return junctionAt[key] = junction;
    }

    private void Connect(Junction from, Junction to, StreetLine line)
    {
        var there = new RoadSide(from, to, line);
        there.Opposite = new RoadSide(to, from, line) { Opposite = there };
        from.Exits.Add(there);
        to.Exits.Add(there.Opposite);
        Roads.Add(there);
    }

    private void TraceLoops()
    {
        HashSet<RoadSide> traced = [];
        foreach (RoadSide first in Sides)
        {
            List<RoadSide> loop = [];
            // Each side has one successor and one predecessor, so the walk stops on returning to
            // its first side. Starting from a side already traced leaves the loop empty.
            for (RoadSide side = first; traced.Add(side); side = side.Next)
                loop.Add(side);
            // A single bridge side makes the whole loop water.
            if (loop.Count > 0)
                (loop.Exists(side => side.IsBridge) ? WaterLoops : BlockLoops).Add([.. loop]);
        }
    }
}

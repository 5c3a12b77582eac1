using DraftLink = Game.Vehicle.PointGenerator.RoadLink;
using DraftPoint = Game.Vehicle.PointGenerator.RoadPoint;

namespace Game.Vehicle;

/// <summary>
/// Turns a graph of <see cref="Node"/>s into the text of a map, with no link so long that traffic cannot appear along it.
/// </summary>
public sealed class RoadMapPreprocessor : Component
{
    // What AssignLinkPoint gives the points that it reaches.
    private const int AssignedLinkDepth = 3;
    private const float AssignedSpeedLimit = 15f;

    public PointGenerator[] PointGen = [];

    /// <summary>The points of the last map that was written.</summary>
    public DraftPoint[] Mynodes = [];

    private readonly List<DraftPoint> points = [];
    private readonly HashSet<DraftPoint> usedRPs = [];
    private readonly Dictionary<Node, DraftPoint> nodeToPoints = [];

    /// <summary>Drops links that lead nowhere, and makes all the others two-way.</summary>
    public static void CureNodes(IEnumerable<Node> nodes)
    {
        foreach (Node node in nodes)
        {
            node.NodeLinks.RemoveAll(link => !link.Link.IsAlive() || link.Link == node);
            foreach (NodeLink link in node.NodeLinks.Where(link => NodeHelper.FindLink(link.Link!.NodeLinks, node) is null))
                link.Link!.NodeLinks.Add(new NodeLink { Link = node, SpacerLineWidth = link.SpacerLineWidth });
        }
    }

    public static object? Decoder(string text) => ZentroSerializier.JSONDeserialize(text);

    /// <summary>Retags a text of drafts as the finished points that the <see cref="TrafficManager"/> reads.</summary>
    public static string ForLoading(string drafts) =>
        drafts.Replace(TypeTable.Game.TagOf(typeof(DraftPoint[])), TypeTable.Game.TagOf(typeof(RoadPoint[])), StringComparison.Ordinal);

    public string PrebuildRoadPoints(IEnumerable<Node>? nodes)
    {
        if (nodes is null)
            return "";
        points.Clear();
        usedRPs.Clear();
        nodeToPoints.Clear();
        foreach (Node node in nodes)
            NodeBypass(node);
        foreach (DraftPoint point in nodeToPoints.Values)
            RoadPointDistanceBypass(point);

        Mynodes = [.. points];
        return ZentroSerializier.JSONSerialize(Mynodes);
    }

    /// <summary>Drafts every node that can be reached from this one. Each of them must have a link of its own.</summary>
    public void NodeBypass(Node node)
    {
        List<Node> reached = [];
        for (var pending = new Stack<Node>([node]); pending.TryPop(out Node? next);)
        {
            if (next.NodeLinks.Count == 0 || nodeToPoints.ContainsKey(next))
                continue;
            float limit = MathF.Min(next.SpeedLimit, float.MaxValue);
            points.Add(nodeToPoints[next] =
                new DraftPoint { Point = next.Object.Position, LineCount = next.LineCount, SpeedLimit = limit });
            reached.Add(next);
            foreach (Node linked in Enumerable.Reverse(next.GetLinkedNodesList()))
                pending.Push(linked);
        }

        foreach (Node from in reached)
            nodeToPoints[from].RoadLinks =
                [.. from.GetLinkedNodesList().Select(to => Link(nodeToPoints[to], from.GetSpaceLineWidthToNode(to)))];
    }

    /// <summary>Splits the long links of one point into equal parts.</summary>
    public void RoadPointDistanceBypass(DraftPoint rp)
    {
        if (!usedRPs.Add(rp))
            return;
        foreach (DraftLink link in rp.RoadLinks)
        {
            if (!usedRPs.Contains(link.Link) && rp.Point.DistanceTo(link.Link.Point) > TrafficManager.NodesMaxDistance)
                Split(rp, link);
        }
    }

    /// <summary>
    /// Moves the points of <see cref="Mynodes"/> and their neighbours to those of <see cref="PointGen"/>, as slow single lanes.
    /// </summary>
    public void AssignLinkPoint()
    {
        foreach ((DraftPoint point, PointGenerator source) in Mynodes.Zip(PointGen))
            Assign(point, source.roadpoint, AssignedLinkDepth);
    }

    private static DraftLink Link(DraftPoint to, float width) => new() { Link = to, SpacerLineWidth = width };

    private static void Assign(DraftPoint point, DraftPoint source, int depth)
    {
        (point.Point, point.LineCount, point.SpeedLimit) = (source.Point, 1, AssignedSpeedLimit);
        if (depth == 0)
            return;
        foreach ((DraftLink link, DraftLink sourceLink) in point.RoadLinks.Zip(source.RoadLinks))
            Assign(link.Link, sourceLink.Link, depth - 1);
    }

    private void Split(DraftPoint start, DraftLink link)
    {
        DraftPoint end = link.Link;
        int count = (int)(start.Point.DistanceTo(end.Point) / TrafficManager.NodesMaxDistance);
        float width = (start.GetSpaceLineWidthToNode(end) + end.GetSpaceLineWidthToNode(start)) / 2f;
        DraftPoint previous = start;
        for (int i = 1; i <= count; i++)
        {
            var added = new DraftPoint
            {
                Point = Vector3.Lerp(start.Point, end.Point, i / (count + 1f)),
                LineCount = start.LineCount,
                RoadLinks = [Link(previous, width), Link(end, width)],
            };
            points.Add(added);
            usedRPs.Add(added);
            (link.Link, link.SpacerLineWidth) = (added, width);
            (previous, link) = (added, added.RoadLinks[1]);
        }

        if (Array.Find(end.RoadLinks, back => back.Link == start) is { } wayBack)
            (wayBack.Link, wayBack.SpacerLineWidth) = (previous, width);
    }

    /// <summary>A configuration store that has nothing to load.</summary>
    public sealed class MyConfig : Config
    {
        protected override void AddConfigurations() => throw new NotSupportedException("The method or operation is not implemented.");
    }
}

namespace Game.Vehicle;

/// <summary>A point of a graph while it is being laid out. <see cref="RoadMapPreprocessor"/> turns nodes into a map text.</summary>
public sealed class Node : Component
{
    public int LineCount = 1;

    /// <summary>Kilometres an hour.</summary>
    public float SpeedLimit = float.PositiveInfinity;

    /// <summary>Links without a width, which count only once <see cref="TrafficManager.ProblemFixer"/> has converted them.</summary>
    public List<Node> Links = [];
    public List<NodeLink> NodeLinks = [];

    public List<Node> GetLinkedNodesList() => [.. NodeLinks.Select(link => link.Link!)];

    public float GetSpaceLineWidthToNode(Node toNode) => NodeLinks.Find(link => link.Link == toNode)?.SpacerLineWidth ?? 0f;
}

/// <summary>One direction of the way between two nodes.</summary>
public sealed class NodeLink
{
    public Node? Link;
    public float SpacerLineWidth;
}

public static class NodeHelper
{
    public static NodeLink? FindLink(List<NodeLink> linkList, Node exampleNode) => linkList.FindLast(link => link.Link == exampleNode);
}

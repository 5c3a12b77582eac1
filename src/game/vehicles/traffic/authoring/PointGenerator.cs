namespace Game.Vehicle;

/// <summary>Holds the draft of one point of a map.</summary>
public sealed class PointGenerator : Component
{
    public RoadPoint roadpoint = new();

    /// <summary>The same members as the <see cref="Vehicle.RoadPoint"/> that it becomes.</summary>
    [Stored]
    public sealed class RoadPoint
    {
        public Vector3 Point;
        public RoadLink[] RoadLinks = [];
        public int LineCount;
        public float SpeedLimit = float.MaxValue;

        public float GetSpaceLineWidthToNode(RoadPoint toNode) => Array.Find(RoadLinks, link => link.Link == toNode)?.SpacerLineWidth ?? 0f;
    }

    [Stored]
    public sealed class RoadLink
    {
        public RoadPoint Link = null!;
        public float SpacerLineWidth;
    }
}

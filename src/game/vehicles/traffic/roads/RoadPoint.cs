namespace Game.Vehicle;

/// <summary>A node of the road or the sidewalk graph. Those read from a map text are plain records, attached to no object.</summary>
[Stored]
public sealed class RoadPoint : Component
{
    public Vector3 Point;

    /// <summary>The ways out. A two-way road is a link in each of its ends.</summary>
    public RoadLink[] RoadLinks = [];

    /// <summary>Lanes in each direction, numbered from 1 outwards.</summary>
    public int LineCount;

    /// <summary>Kilometres an hour, for those who approach this point.</summary>
    public float SpeedLimit = float.MaxValue;

    public float GetSpaceLineWidthToNode(RoadPoint toNode) => LinkTo(toNode)?.SpacerLineWidth ?? 0f;

    public RoadLink? LinkTo(RoadPoint target)
    {
        foreach (RoadLink link in RoadLinks)
        {
            if (link.Link == target)
                return link;
        }
        return null;
    }

    public void AsignPoint() => Point = Object.Position;
}

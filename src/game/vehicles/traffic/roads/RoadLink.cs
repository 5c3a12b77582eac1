namespace Game.Vehicle;

/// <summary>One direction of a stretch of road or sidewalk.</summary>
[Stored]
public sealed class RoadLink : Component
{
    public RoadPoint Link = null!;

    /// <summary>Metres from the line between the two points to the inner edge of the first lane.</summary>
    public float SpacerLineWidth;

    public void Asign() => (Link, SpacerLineWidth) = (Object.Require<RoadPoint>(), 1f);
}

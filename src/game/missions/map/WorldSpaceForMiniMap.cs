namespace Game.Maps;

/// <summary>The square that the map's picture shows. Its object lies flat at the square's centre.</summary>
public sealed class WorldSpaceForMiniMap : Component
{
    /// <summary>Metres.</summary>
    public float Width;
}

namespace Breakwater.Content;

/// <summary>A point where roads meet, or where one road bends.</summary>
public sealed class Junction(Vector2 position)
{
    public Vector2 Position { get; } = position;

    /// <summary>The roads that leave, anticlockwise on the map.</summary>
    public List<RoadSide> Exits { get; } = [];

    public bool IsBend => Exits.Count == 2;

    /// <summary>Only full crossroads with room to queue on every arm have traffic lights.</summary>
    public bool HasLights => Exits.Count == 4 && Exits.TrueForAll(exit => exit.Length > 50f) && Exits.Exists(exit => exit.Lanes > 1);
}

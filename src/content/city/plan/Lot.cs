namespace Breakwater.Content;

/// <summary>The rectangle that one ordinary building stands on. Its front, local +z, faces the street.</summary>
/// <param name="Corners">Which of its flanks face a street too: -1 for the one at -x, 1 for the one at +x.</param>
public sealed record Lot(District District, Vector2 Center, float Yaw, float Width, float Depth, GroundShape Area, int[] Corners);

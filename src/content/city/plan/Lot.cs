namespace Breakwater.Content;

/// <summary>The rectangle that one ordinary building stands on. Its front, local +z, faces the street.</summary>
public sealed record Lot(District District, Vector2 Center, float Yaw, float Width, float Depth, GroundShape Area);

namespace Game.Mech;

/// <summary>What a mech's pilot asks for in one step.</summary>
/// <param name="move">The stick: x turns, y walks.</param>
public readonly record struct MechInputs(Vector2 move, bool right90, bool left90, bool fire);

namespace Game.Character;

/// <summary>Marks the player's own collider, for the triggers that wait for a driver.</summary>
public sealed class CharacterSource : Component;

namespace Game.Character;

/// <summary>Marks a volume as meant for the camera.</summary>
public sealed class CameraTrigger : Component;

namespace Game.GlobalComponent;

/// <summary>Marks the trigger of a box-shaped ambient zone.</summary>
public sealed class ActivateOnTriggerStayHack : Component;

namespace Game.GlobalComponent;

/// <summary>The layout of a character that only flies.</summary>
public sealed class CharacterFlyControlPanel : CharacterControlPanel;

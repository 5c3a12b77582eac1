namespace Game.Character.Input;

/// <summary>The home of control layouts for input presets other than the game's, which has its layouts in the HUD.</summary>
public sealed class MobileControls : Component;

namespace Game.GlobalComponent;

/// <summary>A child layout of a <see cref="SubPanelsController"/>. It cannot be switched to by type.</summary>
public class SubPanel : ControlPanel;

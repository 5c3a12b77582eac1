namespace Game.Character.Input;

/// <summary>Ways of filling the input slots. The game runs the first.</summary>
public enum InputPreset
{
    ThirdPerson,
    RTS,
    RPG,
    Orbit,
    FPS,
    Custom,
}

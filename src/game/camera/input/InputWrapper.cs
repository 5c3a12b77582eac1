namespace Game.Character.Input;

/// <summary>Tells input presets other than the game's where to read from.</summary>
public sealed class InputWrapper
{
    private bool mobile;

    /// <summary>From the <see cref="MobileControls"/>, not from the machine's own keys.</summary>
    public static bool Mobile
    {
        get => World.Shared<InputWrapper>().mobile;
        set => World.Shared<InputWrapper>().mobile = value;
    }
}

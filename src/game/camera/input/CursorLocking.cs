namespace Game.Character.Input;

/// <summary>The mouse as a means of looking around. When it is captured is up to the HUD's <see cref="CursorCapture"/>.</summary>
public sealed class CursorLocking : Component
{
    /// <summary>For the captured mouse, what <see cref="TouchPad.Sensitivity"/> is for a drag.</summary>
    public float Sensitivity = 1f;

    public static bool IsLocked => Mouse.Current.Captured;

    protected override void OnEnabled() => UiSystem.Current.LookSensitivity = Sensitivity;
}

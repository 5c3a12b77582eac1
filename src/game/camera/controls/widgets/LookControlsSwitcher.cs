/// <summary>
/// The fire button. While it is pressed it holds its buttons, and dragging on it looks around in place of the touch pad.
/// Its references are found when left unset: the pad below its parent, the rest on its own object.
/// </summary>
public sealed class LookControlsSwitcher : Component, IPressHandler, IReleaseHandler
{
    public TouchPad? TouchPad;
    public JoyPad? JoyPad;
    public ButtonHandler? ButtonHandler;
    public string[] InputButtons = [ThirdPersonInput.AimName, ThirdPersonInput.FireName];

    public void OnPointerDown(PointerEvent pointer)
    {
        TouchPad?.Enabled = false;
        JoyPad?.Enabled = true;
        JoyPad?.OnPointerDown(pointer);
        foreach (string button in InputButtons)
            ButtonHandler?.Press(button);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnCreated()
    {
        TouchPad = Required(TouchPad ?? Object.Parent?.GetBelow<TouchPad>());
        JoyPad = Required(JoyPad ?? Object.Get<JoyPad>());
        ButtonHandler = Required(ButtonHandler ?? Object.Get<ButtonHandler>());
    }

    protected override void OnEnabled() => JoyPad?.ResetControl();

    protected override void OnDisabled() => Release();

    protected override void OnAppPaused() => Release();

    private T? Required<T>(T? found) where T : Component
    {
        if (found == null)
        {
            Log.Error($"Can't find {typeof(T).Name}");
            Enabled = false;
        }
        return found;
    }

    private void Release()
    {
        JoyPad?.Enabled = false;
        TouchPad?.Enabled = true;
        foreach (string button in InputButtons)
            ButtonHandler?.Release(button);
    }
}

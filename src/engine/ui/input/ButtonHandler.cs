namespace Breakwater.Engine;

/// <summary>Holds a virtual button down while its widget is pressed. Whatever it holds is released when it is hidden.</summary>
public sealed class ButtonHandler : Component, IPressHandler, IReleaseHandler
{
    /// <summary>The button that the pointer presses; empty for a handler that only code works.</summary>
    public string ButtonName = "";

    [NotCloned]
    private readonly List<string> held = [];

    public void Press(string button)
    {
        if (held.Contains(button))
            return;

        held.Add(button);
        VirtualInput.Hold(button, down: true);
    }

    public void Release(string button)
    {
        if (held.Remove(button))
            VirtualInput.Hold(button, down: false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (ButtonName.Length > 0 && Object.Get<Control>() is not { IsUsable: false })
            Press(ButtonName);
    }

    public void OnPointerUp(PointerEvent pointer) => Release(ButtonName);

    protected override void OnDisabled()
    {
        while (held.Count > 0)
            Release(held[^1]);
    }
}

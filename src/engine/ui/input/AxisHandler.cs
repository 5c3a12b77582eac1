namespace Breakwater.Engine;

/// <summary>Pushes a virtual axis while its widget is pressed, as a pedal does.</summary>
public sealed class AxisHandler : Component, IPressHandler, IReleaseHandler
{
    public string AxisName = "";
    public float Value = 1f;

    [NotCloned]
    private VirtualAxis? axis;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Object.Get<Control>() is not { IsUsable: false })
            axis?.Value = Value;
    }

    public void OnPointerUp(PointerEvent pointer) => axis?.Value = 0f;

    protected override void OnEnabled() => axis = VirtualInput.AddAxis(AxisName);

    protected override void OnDisabled() => axis?.Remove();
}

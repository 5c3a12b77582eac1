/*
 * Opens and closes by enabling or disabling the sticks found below it, whose axes exist only while
 * they are enabled.
 */
namespace Game.GlobalComponent;

/// <summary>The layout in a car.</summary>
public sealed class CarControlPanel : ControlPanel
{
    public override void OnOpen() => SwitchSticks(on: true);

    public override void OnClose() => SwitchSticks(on: false);

    private void SwitchSticks(bool on)
    {
        // Touch pads are axis widgets too, but this filter leaves them untouched.
        foreach (AxisWidget widget in Object.GetAllBelow<AxisWidget>(includeInactive: true).Where(widget => widget is Joystick or JoyPad))
            widget.Enabled = on;
    }
}

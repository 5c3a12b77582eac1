/*
 * Opening enables the rotate pad and move stick, closing disables them, and both turn the aim pad
 * off; unset widgets are skipped.
 */
namespace Game.GlobalComponent;

/// <summary>The layout on foot.</summary>
public class CharacterControlPanel : ControlPanel
{
    public JoyPad? AimJoystick;
    public TouchPad? RotatePad;
    public Joystick? MoveJoystick;

    public override void OnOpen() => SwitchLookAndMove(AimJoystick, RotatePad, MoveJoystick, open: true);

    public override void OnClose() => SwitchLookAndMove(AimJoystick, RotatePad, MoveJoystick, open: false);
}

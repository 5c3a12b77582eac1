namespace Game;

/// <summary>One of the hero's two sub-layouts: on the ground, or in super flight.</summary>
public sealed class SubCharacterPanel : SubPanel
{
    public JoyPad? AimJoystick;
    public TouchPad? RotatePad;
    public Joystick? MoveJoystick;

    public override void OnOpen() => SwitchLookAndMove(AimJoystick, RotatePad, MoveJoystick, open: true);

    public override void OnClose() => SwitchLookAndMove(AimJoystick, RotatePad, MoveJoystick, open: false);
}

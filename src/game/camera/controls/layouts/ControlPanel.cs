namespace Game.GlobalComponent;

/// <summary>A layout of the on-screen controls. Opening and closing it decide which of its widgets write their axes.</summary>
public class ControlPanel : Component
{
    public ControlsType ControlsType;

    public Animator PanelAnimator => Object.Require<Animator>();

    public virtual void OnOpen() { }

    public virtual void OnClose() { }

    /// <summary>The aim pad is off either way: only a press of the fire button switches it on.</summary>
    protected static void SwitchLookAndMove(JoyPad? aim, TouchPad? rotate, Joystick? move, bool open)
    {
        aim?.Enabled = false;
        rotate?.Enabled = open;
        move?.Enabled = open;
    }
}

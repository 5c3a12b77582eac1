namespace Breakwater.Content;

// The working parts of the control layouts.
public static partial class Kit
{
    /// <summary>The holder of the control layouts. It captures the mouse while it is shown.</summary>
    public static Widget ControlsHolder(this WidgetPart parent) => parent.Group("Controls")
        .With(new MenuPanelManager()).With(new CursorCapture());

    /// <summary>A layout in the holder, named after its type. The first one added is the one that play starts with.</summary>
    public static Widget ControlLayout(this Widget holder, ControlPanel panel)
    {
        Widget layout = holder.Group(panel.ControlsType.ToString()).Animated().With(panel);
        MenuPanelManager switcher = holder.Object.Require<MenuPanelManager>();
        holder.Object.GetOrAdd<ControlsPanelManager>();
        switcher.FirstOpen ??= layout.Animator();
        return switcher.FirstOpen == layout.Animator() ? layout : layout.Hidden();
    }

    /// <summary>
    /// An unseen area as large as its parent, in which a drag looks around. Add it first, so that it lies under the controls.
    /// </summary>
    public static TouchPad LookPad(this WidgetPart parent) => parent.Panel("Look").Tinted(Color.Clear).Fill().Add(new TouchPad
    {
        HorizontalAxisName = ThirdPersonInput.HorizontalRName,
        VerticalAxisName = ThirdPersonInput.VerticalRName,
        Sensitivity = CameraRig.LookSensitivity,
    });

    /// <summary>The stick that W, A, S and D work. It writes "Horizontal" and "Vertical" unless given other names.</summary>
    public static Joystick Stick(this WidgetPart parent, string name = "Move")
    {
        const int Travel = 48;
        var (area, dish, thumb) = parent.StickArt(name);
        area.Add(new StickBinding { Reach = Travel + 1f });
        return area.Add(new Joystick { Base = dish, Thumb = thumb, StaticPosition = true, MovementRange = Travel });
    }

    /// <summary>Makes a control hold buttons down and, while it is pressed with the cursor, look around in place of the pad.</summary>
    /// <returns>The aim pad, for the layout's <c>AimJoystick</c>.</returns>
    public static JoyPad HoldsAndLooks(this WidgetPart control, TouchPad pad, params string[] buttons)
    {
        JoyPad aim = control.Add(new JoyPad
        {
            Enabled = false,
            Base = control.Box("Aim base").Sized(0f).Floating(),
            Thumb = control.Box("Aim thumb").Sized(0f).Floating(),
            UseJoy = false,
            PadControlStyle = JoyPad.ControlStyle.Look,
            Multipler = pad.Sensitivity,
            HorizontalAxisName = pad.HorizontalAxisName,
            VerticalAxisName = pad.VerticalAxisName,
        });
        control.Object.GetOrAdd<ButtonHandler>();
        control.Add(new LookControlsSwitcher { TouchPad = pad, InputButtons = buttons });
        return aim;
    }
}

namespace Breakwater.Engine;

/// <summary>
/// Presses its control with a key. A click is sent as the key goes down, and of several controls on one key only the one shown
/// last gets it.
/// </summary>
public sealed class KeyBinding : Binding
{
    /// <summary>Any of these presses the control. Mouse buttons count only while the cursor is captured.</summary>
    public Key[] Keys = [];

    /// <summary>A key that is already held presses the control when it appears, as suits a pedal. It never clicks it.</summary>
    public bool Continuous;

    internal override void Update()
    {
        bool held = false;
        var fresh = Key.None;
        foreach (var key in Keys)
        {
            if (key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle && !Mouse.Current.Captured)
                continue;

            held |= Keyboard.Current.IsHeld(key);
            fresh = Keyboard.Current.WasPressed(key) ? key : fresh;
        }

        if (IsDown)
            ReleaseUnless(held);
        if (WasUsable && fresh != Key.None)
            PressAfresh(fresh);
        else if (WasUsable && Continuous && held && !IsDown)
            Press(Widget.ScreenRect.Center);
    }

    private void PressAfresh(Key key)
    {
        bool clicks = PointerEvents.WantsClicks(Object);
        if (clicks && !UiSystem.Current.Take(key))
            return;

        if (!IsDown)
            Press(Widget.ScreenRect.Center);
        if (!clicks)
            return;

        UiSystem.Current.Selected = Object;
        PointerEvents.Click(Object, Pointer);
    }
}

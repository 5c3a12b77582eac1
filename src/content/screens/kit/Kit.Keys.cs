namespace Breakwater.Content;

public static partial class Kit
{
    private const float CapSide = 38f;

    /// <summary>Of the caps on round controls, of which the HUD shows many at once.</summary>
    private const float SmallCapSide = 31f;

    /// <summary>Of the caps on cards and other big controls, where a small cap is lost on the wide lower edge.</summary>
    private const float CardCapSide = 46f;

    /// <summary>Height from which a control counts as a card.</summary>
    private const float CardHeight = 200f;

    /// <summary>
    /// Binds keys to a control, which then wears the first one's cap: after its text, beside a switch, or on its lower edge.
    /// </summary>
    public static T Bound<T>(this T control, params Key[] keys) where T : WidgetPart =>
        control.With(new KeyBinding { Keys = keys }).Wearing(keys[0]);

    private static T Wearing<T>(this T control, Key key) where T : WidgetPart
    {
        float side = control.Object.Has<StackLayout>() ? CapSide : control.Widget.Size.Y >= CardHeight ? CardCapSide : SmallCapSide;
        var cap = control.KeyCap(key, side);
        if (control.Object.Has<Toggle>())
            cap.At(Anchor.Left, -cap.Widget.Size.X - 12f).Floating();
        else if (!control.Object.Has<StackLayout>())
            cap.Around(Anchor.Bottom, 0f, -5f).Floating();
        return control;
    }

    /// <summary>Makes a control hold a virtual button down.</summary>
    /// <param name="continuous">A key that is held already presses the control as soon as it appears.</param>
    public static T Holds<T>(this T control, string button, bool continuous = false) where T : WidgetPart
    {
        control.Object.Get<KeyBinding>()?.Continuous = continuous;
        return control.With(new ButtonHandler { ButtonName = button });
    }

    /// <summary>Makes a control push a virtual axis while it is held.</summary>
    public static T Pushes<T>(this T control, string axis, float value) where T : WidgetPart
    {
        control.Object.Get<KeyBinding>()?.Continuous = true;
        return control.With(new AxisHandler { AxisName = axis, Value = value });
    }

    /// <summary>The picture of a key.</summary>
    public static Picture KeyCap(this WidgetPart parent, Key key, float side = CapSide)
    {
        var cap = parent.Picture("Key", Theme.KeyCap).Sized(side);
        var face = cap.Group("Face").Fill(new Edges(0f, 0f, 0f, Theme.KeyCap.LipHeight));
        if (KeyIcon(key) is { } icon)
        {
            face.Icon(icon, side - 10f, Theme.Ink);
            return cap;
        }

        var lettering = face.Text(KeyName(key), MathF.Round(side * 0.56f), FontWeight.Heavy).Sized(200f, side);
        cap.Wide(MathF.Max(side, lettering.TextSize.X + side * 0.47f));
        lettering.Fill();
        return cap;
    }

    /// <summary>A key cap and what the key does, for keys that have no control to sit on.</summary>
    public static StackLayout KeyHint(this WidgetPart parent, Key key, string text)
    {
        var row = parent.Row(text, 10f);
        row.KeyCap(key);
        row.HudText(text, Theme.SmallSize);
        return row;
    }

    private static string KeyName(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Control => "Ctrl",
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        _ => key.ToString(),
    };

    private static Sprite? KeyIcon(Key key) => key switch
    {
        Key.Up => Icons.ArrowUp,
        Key.Down => Icons.ArrowDown,
        Key.Left => Icons.ArrowLeft,
        Key.Right => Icons.ArrowRight,
        Key.MouseLeft => Icons.MouseLeft,
        Key.MouseRight => Icons.MouseRight,
        _ => null,
    };
}

namespace Breakwater.Engine;

/// <summary>Named axes and buttons: the on-screen controls write them and the rules read them. Unknown names read as idle.</summary>
public sealed class VirtualInput
{
    /// <summary>The captured mouse's movement in this frame, in longer screen sides.</summary>
    public const string LookX = "Horizontal_R";

    /// <inheritdoc cref="LookX"/>
    public const string LookY = "Vertical_R";

    private readonly List<VirtualAxis> axes = [];
    private readonly Dictionary<string, ButtonState> buttons = [];

    private static VirtualInput Current => World.Shared<VirtualInput>();

    /// <summary>Registers a source for an axis. Sources of one name add up.</summary>
    public static VirtualAxis AddAxis(string name)
    {
        var axis = new VirtualAxis(name, Current.axes);
        Current.axes.Add(axis);
        return axis;
    }

    public static float Axis(string name)
    {
        float sum = name == LookX ? UiSystem.Current.Look.X : name == LookY ? UiSystem.Current.Look.Y : 0f;
        foreach (var axis in Current.axes)
            sum += axis.Name == name ? axis.Value : 0f;
        return sum;
    }

    public static bool IsHeld(string button) => State(button).Holders > 0;

    public static bool WentDown(string button) => State(button).DownFrame == Clock.Frame;

    public static bool WentUp(string button) => State(button).UpFrame == Clock.Frame;

    /// <summary>Adds or takes away one of the controls that hold a button down.</summary>
    internal static void Hold(string button, bool down)
    {
        var state = State(button);
        if (down && state.Holders++ == 0)
            state.DownFrame = Clock.Frame;
        if (!down && --state.Holders == 0)
            state.UpFrame = Clock.Frame;
        Current.buttons[button] = state;
    }

    private static ButtonState State(string button) => Current.buttons.GetValueOrDefault(button, new ButtonState(0, -1, -1));

    private record struct ButtonState(int Holders, int DownFrame, int UpFrame);
}

namespace Breakwater.Tools;

public sealed partial class Playthrough
{
    /// <summary>Frames for which a tapped key is down, and then up before the next action.</summary>
    private const int TapFrames = 3;

    /// <summary>Puts keys down and leaves them there. No time passes.</summary>
    public Playthrough Down(params ReadOnlySpan<Key> keys) => Feed(keys, down: true);

    /// <summary>Lets keys go. No time passes.</summary>
    public Playthrough Up(params ReadOnlySpan<Key> keys) => Feed(keys, down: false);

    public Playthrough Press(Key key) => Down(key).Frames(TapFrames).Up(key).Frames(TapFrames);

    public Playthrough Hold(Key key, float seconds) => Down(key).Wait(seconds).Up(key).Frames();

    public Playthrough Type(string text)
    {
        World.Keyboard.FeedText(text);
        return Frames();
    }

    /// <summary>Moves the mouse by some pixels, evenly over some time, as in looking around.</summary>
    public Playthrough MoveMouse(Vector2 pixels, float seconds = 0.2f)
    {
        int frames = Math.Max(1, Maths.RoundToInt(seconds * Clock.FramesPerSecond));
        for (int frame = 0; frame < frames; frame++)
        {
            World.Mouse.FeedMotion(pixels / frames);
            if (!World.Mouse.Captured)
                World.Mouse.FeedPosition(World.Mouse.Position + pixels / frames);
            Frames();
        }

        return this;
    }

    public Playthrough Scroll(float notches)
    {
        World.Mouse.FeedWheel(notches);
        return Frames();
    }

    public Playthrough PointAt(Vector2 screenPoint)
    {
        World.Mouse.FeedPosition(screenPoint);
        return Frames();
    }

    public Playthrough ClickAt(Vector2 screenPoint) => WithFreeCursor(() => PointAt(screenPoint).Press(Key.MouseLeft));

    public Playthrough Drag(Vector2 from, Vector2 to) =>
        WithFreeCursor(() => PointAt(from).Down(Key.MouseLeft).Frames().MoveMouse(to - from).Up(Key.MouseLeft).Frames(TapFrames));

    /// <summary>Waits for a widget to be shown, usable and uncovered, and clicks its middle.</summary>
    /// <param name="name">Its object's name, or the end of its path, as in "Pause/Resume".</param>
    public Playthrough Click(string name)
    {
        Until(() => Clickable(name) is not null, within: 5f, awaited: $"\"{name}\" to be clickable");
        return WithFreeCursor(() => PointAt(Clickable(name)!.ScreenRect.Center).Press(Key.MouseLeft));
    }

    /// <summary>Whether a widget of this name, or with this end to its path, is on show.</summary>
    public bool Shows(string name) => ShownWidgets(name).Any();

    /// <summary>The widget on show with this name, or with this end to its path.</summary>
    public Widget Widget(string name) => ShownWidgets(name).FirstOrDefault() ?? throw Failure($"No widget \"{name}\" is shown.");

    /// <summary>Whether any label on show contains this text.</summary>
    public bool Reads(string text) => Shown<Label>().Any(label => label.Enabled && label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Every control that a click in its middle would reach.</summary>
    public List<Widget> Clickables() =>
        [.. Shown<Control>().Distinct().Select(control => control.Object.Require<Widget>()).Where(CanBeClicked)];

    private static bool CanBeClicked(Widget widget) =>
        widget.Object.Get<Control>()?.IsUsable != false
        && UiSystem.Current.TopmostAt(widget.ScreenRect.Center)?.IsWithin(widget.Object) == true;

    private IEnumerable<T> Shown<T>() where T : Component
    {
        World.MakeCurrent();
        return UiSystem.Current.ShownCanvases.SelectMany(canvas => canvas.Object.GetAllBelow<T>());
    }

    private IEnumerable<Widget> ShownWidgets(string name) => Shown<Widget>().Where(widget =>
        name.EndsWith(widget.Object.Name, StringComparison.Ordinal)
        && $"/{widget.Object.Path}".EndsWith($"/{name}", StringComparison.Ordinal));

    private Widget? Clickable(string name) => ShownWidgets(name).FirstOrDefault(CanBeClicked);

    private Playthrough WithFreeCursor(Action action)
    {
        if (!World.Mouse.Captured)
        {
            action();
            return this;
        }

        Down(Key.Alt).Frames(2);
        action();
        return Up(Key.Alt).Frames();
    }

    private Playthrough Feed(ReadOnlySpan<Key> keys, bool down)
    {
        foreach (Key key in keys)
            World.Keyboard.Feed(key, down);
        return this;
    }
}

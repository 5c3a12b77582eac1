/*
 * Feeds input into a TestWorld and runs a frame after each change, so callers see its effect on
 * return.
 */
namespace Breakwater.Tests;

/// <summary>A world with one canvas, worked by mouse and keys. At its starting size a unit is a pixel.</summary>
public sealed class UiRig : IDisposable
{
    private readonly TestWorld test = new();

    public UiRig()
    {
        // ReferenceSize belongs to the type; the Canvas property is still null here.
        World.ScreenSize = Canvas.ReferenceSize;
        Canvas = Kit.Canvas();
    }

    public World World => test.World;

    public MemoryLog Log => test.Log;

    public Canvas Canvas { get; }

    public void Frames(int count = 1) => test.Frames(count);

    public void Feed(Key key, bool down)
    {
        World.Keyboard.Feed(key, down);
        Frames();
    }

    /// <summary>
    /// Press and release take a frame each.
    /// </summary>
    public void Tap(Key key)
    {
        Feed(key, down: true);
        Feed(key, down: false);
    }

    public void PointAt(Vector2 point)
    {
        World.Mouse.FeedPosition(point);
        Frames();
    }

    public void Click(WidgetPart part)
    {
        // Lays out widgets made or changed since the last frame, before the centre is read.
        Frames();
        PointAt(part.Widget.ScreenRect.Center);
        Tap(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        Feed(Key.MouseLeft, down: true);
        PointAt(to);
        Feed(Key.MouseLeft, down: false);
        Frames(3);
    }

    public void Dispose() => test.Dispose();
}

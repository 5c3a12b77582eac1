namespace Breakwater.Engine;

/// <summary>The mouse's motion, in pixels from the bottom left. Its buttons are keys of the <see cref="Keyboard"/>.</summary>
public sealed class Mouse
{
    private Vector2 fedPosition = new(-1f);
    private Vector2 fedMotion;
    private float fedWheel;

    public static Mouse Current => World.Current.Mouse;

    /// <summary>Where the cursor is; off the screen until the mouse has been seen.</summary>
    public Vector2 Position { get; private set; } = new(-1f);

    /// <summary>The motion since the last frame, captured or not.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Notches since the last frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The game wants the cursor hidden and held in the window. The window obeys.</summary>
    public bool Captured { get; set; }

    public void FeedPosition(Vector2 position) => fedPosition = position;

    public void FeedMotion(Vector2 pixels) => fedMotion += pixels;

    public void FeedWheel(float notches) => fedWheel += notches;

    internal void BeginFrame()
    {
        (Position, Delta, Wheel) = (fedPosition, fedMotion, fedWheel);
        (fedMotion, fedWheel) = (Vector2.Zero, 0f);
    }
}

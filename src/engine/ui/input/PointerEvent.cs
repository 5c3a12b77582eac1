namespace Breakwater.Engine;

/// <summary>
/// A pointer, in screen pixels from the bottom left. The object stays up to date, so a handler may keep it to follow a press.
/// </summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>Movement in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public float Wheel { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>A bound key is doing the pressing, not the mouse.</summary>
    public bool FromKey { get; init; }
}

namespace Breakwater.Desktop;

/// <summary>
/// The mouse pointer as the window library reports it, in window pixels from the top left. The window system tells the library of
/// every move, its own and the game's alike, in its own time, perhaps some polls later. Where it can be asked directly, the window
/// system also says where the pointer is now, in screen pixels.
/// </summary>
public interface IPointer
{
    Vector2 WindowSize { get; }

    /// <summary>Whether the window has the keyboard. The library holds a captured pointer in the window only while it has.</summary>
    bool IsFocused { get; }

    /// <summary>The motion reported since the last poll.</summary>
    Vector2 ReportedMotion { get; }

    /// <summary>Where the library believes the pointer to be.</summary>
    Vector2 ReportedPosition { get; }

    /// <summary>Puts the pointer somewhere, and the library believes it there at once.</summary>
    void MoveTo(Vector2 position);

    /// <summary>Hides the pointer and holds it in the window. The library moves it to the middle.</summary>
    void Capture();

    /// <summary>Shows the pointer again. The library leaves it in the middle.</summary>
    void Free();

    /// <summary>Where the pointer is on the screen once every move asked for before has been made; null where that cannot be asked.</summary>
    Vector2? Query();

    /// <summary>Puts the pointer at a place on the screen, past the library. Only for a place that <see cref="Query"/> gave.</summary>
    void Warp(Vector2 screenPosition);
}

namespace Breakwater.Desktop;

/// <summary>
/// Turns what the window reports of the pointer into motion to look with and a place for the free cursor. The pointer jumps whenever
/// it is captured or freed, and the window system may tell of that jump any number of polls later. So, where it can be asked, the
/// captured pointer's motion is how far it went between the library's polls, when only the hand moves it: it is asked where it is
/// just before a poll, put back where it is held, and asked again after the poll, which may have moved it to the middle.
/// </summary>
public sealed class PointerFeed(IPointer pointer)
{
    /// <summary>Polls whose reported motion is dropped after the cursor is captured or freed, where the pointer cannot be asked.</summary>
    private const int SettlingPolls = 2;

    private Vector2? freeAt;
    private bool isCaptured;
    private bool hasSeenMouse;
    private int unsettledPolls = SettlingPolls;

    /// <summary>Screen pixels: where the captured pointer is held, if the window system can be asked.</summary>
    private Vector2? heldAt;

    /// <summary>Screen pixels: where the captured pointer was after the library's last poll.</summary>
    private Vector2? seenAt;

    /// <summary>Window pixels that the hand has moved the captured pointer since the last poll.</summary>
    private Vector2 handMotion;

    /// <summary>Call it just before the library's event poll, which may put the captured pointer back in the middle.</summary>
    public void BeforeEvents()
    {
        // Another window has the pointer and the hand moves it there: it is not the game's to measure or put back.
        if (!pointer.IsFocused || heldAt is not { } held || seenAt is not { } seen || pointer.Query() is not { } now)
            return;

        handMotion += now - seen;
        if (now != held)
            pointer.Warp(held);
    }

    /// <summary>One poll, just after the library's event poll; it then captures or frees the pointer as asked.</summary>
    /// <returns>The motion since the last poll in window pixels, y down; and where the cursor is, while it is free and has been seen.</returns>
    public (Vector2 Motion, Vector2? Position) Poll(bool capture)
    {
        PutCursorBack();
        Vector2 motion = pointer.ReportedMotion;
        Vector2 fed = Vector2.Zero;
        if (isCaptured && heldAt is not null)
            (fed, handMotion) = (handMotion, Vector2.Zero);
        else if (unsettledPolls > 0)
            unsettledPolls--;
        else if (isCaptured || !capture)
            fed = motion;

        Vector2 position = pointer.ReportedPosition;
        hasSeenMouse |= position != Vector2.Zero;
        Vector2? cursor = hasSeenMouse && !isCaptured ? position : null;
        Capture(capture);
        See();
        return (fed, cursor);
    }

    /// <summary>
    /// Notes where the captured pointer is after the library's poll, while the window has it. Back from another window, the library
    /// has put it in the middle again, which is where it is held from then on.
    /// </summary>
    private void See()
    {
        if (!isCaptured || heldAt is null)
            return;

        bool isBack = seenAt is null;
        seenAt = pointer.IsFocused ? pointer.Query() : null;
        if (isBack && seenAt is not null)
            heldAt = seenAt;
    }

    private void Capture(bool capture)
    {
        if (capture == isCaptured)
            return;

        isCaptured = capture;
        unsettledPolls = SettlingPolls;
        if (capture)
        {
            freeAt ??= pointer.ReportedPosition;
            pointer.Capture();
            (heldAt, seenAt) = (pointer.Query(), null);
        }
        else
        {
            pointer.Free();
            (heldAt, seenAt, handMotion) = (null, null, Vector2.Zero);
        }
    }

    // The library frees the cursor in the middle but reports it at its old place, where a click would then land unseen. Putting it
    // back has to wait for the next poll, or the news of that jump would arrive afterwards and undo it.
    private void PutCursorBack()
    {
        if (isCaptured || freeAt is not { } old)
            return;

        pointer.MoveTo(Vector2.Clamp(old, Vector2.One, pointer.WindowSize - Vector2.One));
        freeAt = null;
    }
}

using Raylib_cs;

namespace Breakwater.Desktop;

/// <summary>Feeds a world from the real keyboard and mouse, and captures the cursor when the world asks for it.</summary>
internal sealed class WindowInput
{
    /// <summary>Polls whose motion is dropped after the cursor is captured or freed, as that makes it jump.</summary>
    private const int SettlingPolls = 2;

    private static readonly (Key Key, KeyboardKey Real)[] Keys =
    [
        .. Run(Key.A, KeyboardKey.A, 26),
        .. Run(Key.Digit0, KeyboardKey.Zero, 10),
        .. Run(Key.Keypad0, KeyboardKey.Kp0, 10),
        .. Run(Key.F1, KeyboardKey.F1, 12),
        (Key.KeypadPlus, KeyboardKey.KpAdd), (Key.KeypadMinus, KeyboardKey.KpSubtract),
        (Key.KeypadMultiply, KeyboardKey.KpMultiply), (Key.KeypadDivide, KeyboardKey.KpDivide),
        (Key.KeypadPeriod, KeyboardKey.KpDecimal),
        (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
        (Key.Space, KeyboardKey.Space), (Key.Escape, KeyboardKey.Escape), (Key.Tab, KeyboardKey.Tab),
        (Key.Enter, KeyboardKey.Enter), (Key.Enter, KeyboardKey.KpEnter),
        (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete),
        (Key.Shift, KeyboardKey.LeftShift), (Key.Shift, KeyboardKey.RightShift),
        (Key.Control, KeyboardKey.LeftControl), (Key.Control, KeyboardKey.RightControl),
        (Key.Alt, KeyboardKey.LeftAlt), (Key.Alt, KeyboardKey.RightAlt),
    ];

    private static readonly (Key Key, MouseButton Real)[] Buttons =
        [(Key.MouseLeft, MouseButton.Left), (Key.MouseRight, MouseButton.Right), (Key.MouseMiddle, MouseButton.Middle)];

    private readonly bool[] held = new bool[Enum.GetValues<Key>().Length];
    private Vector2? freeAt;
    private bool isCaptured;
    private bool hasSeenMouse;
    private int unsettledPolls = SettlingPolls;

    public WindowInput() => ClickWatch.Start();

    public void Feed(World world)
    {
        FeedKeys(world.Keyboard);
        FeedMouse(world.Mouse);

        // A key that went down and up between two polls is fed as both, so that no tap is lost on a slow frame.
        foreach (var (key, real) in Buttons)
        {
            if (ClickWatch.TakePress(real))
                world.Keyboard.Feed(key, down: true);
            world.Keyboard.Feed(key, Raylib.IsMouseButtonDown(real));
        }
    }

    private static IEnumerable<(Key, KeyboardKey)> Run(Key first, KeyboardKey firstReal, int count) =>
        Enumerable.Range(0, count).Select(i => (first + i, firstReal + i));

    private void FeedKeys(Keyboard keyboard)
    {
        while (Raylib.GetKeyPressed() is var pressed and not 0)
        {
            foreach (var (key, real) in Keys)
            {
                if ((int)real == pressed)
                    keyboard.Feed(key, down: true);
            }
        }

        Array.Clear(held);
        foreach (var (key, real) in Keys)
            held[(int)key] |= Raylib.IsKeyDown(real);
        foreach (var (key, _) in Keys)
            keyboard.Feed(key, held[(int)key]);

        while (Raylib.GetCharPressed() is var typed and not 0)
            keyboard.FeedText(char.ConvertFromUtf32(typed));
    }

    private void FeedMouse(Mouse mouse)
    {
        PutCursorBack();
        var motion = Raylib.GetMouseDelta();
        if (unsettledPolls > 0)
            unsettledPolls--;
        else if (isCaptured || !mouse.Captured)
            mouse.FeedMotion(motion with { Y = -motion.Y });

        var position = Raylib.GetMousePosition();
        hasSeenMouse |= position != Vector2.Zero;
        if (hasSeenMouse && !isCaptured)
            mouse.FeedPosition(position with { Y = Raylib.GetScreenHeight() - position.Y });
        mouse.FeedWheel(Raylib.GetMouseWheelMove());
        Capture(mouse.Captured);
    }

    private void Capture(bool capture)
    {
        if (capture == isCaptured)
            return;

        isCaptured = capture;
        unsettledPolls = SettlingPolls;
        if (capture)
        {
            freeAt ??= Raylib.GetMousePosition();
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }
    }

    // The library frees the cursor in the middle but reports it at its old place, where a click would then land unseen. Putting it
    // back has to wait for the next poll, or the news of that jump would arrive afterwards and undo it.
    private void PutCursorBack()
    {
        if (isCaptured || freeAt is not { } old)
            return;

        var place = Vector2.Clamp(old, Vector2.One, new Vector2(Raylib.GetScreenWidth() - 1, Raylib.GetScreenHeight() - 1));
        Raylib.SetMousePosition((int)place.X, (int)place.Y);
        freeAt = null;
    }
}

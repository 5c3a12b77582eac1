using Raylib_cs;

namespace Breakwater.Desktop;

/// <summary>Feeds a world from the real keyboard and mouse, and captures the cursor when the world asks for it.</summary>
internal sealed class WindowInput
{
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
    private readonly PointerFeed pointer = new(new WindowPointer());

    public WindowInput() => ClickWatch.Start();

    /// <summary>Call it just before the library polls the window system for events.</summary>
    public void BeforeEvents() => pointer.BeforeEvents();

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
        var (motion, position) = pointer.Poll(mouse.Captured);
        mouse.FeedMotion(motion with { Y = -motion.Y });
        if (position is { } at)
            mouse.FeedPosition(at with { Y = Raylib.GetScreenHeight() - at.Y });
        mouse.FeedWheel(Raylib.GetMouseWheelMove());
    }

    /// <summary>The pointer of the library's one window; on Linux asked of the X server that the window is on.</summary>
    private sealed class WindowPointer : IPointer
    {
        private readonly nint display = OperatingSystem.IsLinux() ? X11.glXGetCurrentDisplay() : 0;

        public Vector2 WindowSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        public bool IsFocused => Raylib.IsWindowFocused();
        public Vector2 ReportedMotion => Raylib.GetMouseDelta();
        public Vector2 ReportedPosition => Raylib.GetMousePosition();

        public void MoveTo(Vector2 position) => Raylib.SetMousePosition((int)position.X, (int)position.Y);

        public void Capture() => Raylib.DisableCursor();

        public void Free() => Raylib.EnableCursor();

        // The server answers after carrying out everything asked of it before, the library's moves among them.
        public Vector2? Query()
        {
            if (display == 0)
                return null;
            bool onScreen = X11.XQueryPointer(
                display, X11.XDefaultRootWindow(display), out _, out _, out int x, out int y, out _, out _, out _) != 0;
            return onScreen ? new Vector2(x, y) : null;
        }

        public void Warp(Vector2 screenPosition)
        {
            X11.XWarpPointer(display, 0, X11.XDefaultRootWindow(display), 0, 0, 0, 0, (int)screenPosition.X, (int)screenPosition.Y);
            X11.XFlush(display);
        }
    }
}

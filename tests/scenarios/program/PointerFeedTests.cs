namespace Breakwater.Tests;

public sealed class PointerFeedTests
{
    /// <summary>
    /// Alt held and let go twice with the pointer away from the middle, and a real nudge once captured: only the nudge turns the view,
    /// however many polls late the window system tells of the jumps that capturing and freeing make, and whether or not the library
    /// puts the captured pointer back in the middle as it polls.
    /// </summary>
    /// <summary>A closed window's display is gone with it, so polling it must be refused before the captured pointer is looked for.</summary>
    [Fact]
    public void AClosedWindowRefusesToBePolled()
    {
        using var world = new TestWorld();
        world.World.ScreenSize = new Vector2(320f, 240f);
        using var darkroom = new Darkroom(folder: "");
        darkroom.Shoot(world.World);
        GameWindow window = darkroom.Window!;
        world.World.Mouse.Captured = true;
        for (int poll = 0; poll < 3; poll++)
            window.Poll(world.World);

        window.Dispose();
        Assert.Throws<ObjectDisposedException>(() => window.Poll(world.World));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(12, false)]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(12, true)]
    public void OnlyTheHandTurnsTheCapturedView(int lateness, bool recentres)
    {
        var window = new LateWindow(lateness, recentres);
        var feed = new PointerFeed(window);
        Vector2 look = Vector2.Zero;
        void Polls(bool captured, int count)
        {
            for (int i = 0; i < count; i++)
            {
                feed.BeforeEvents();
                window.Poll();
                bool wasCaptured = window.IsCaptured;
                Vector2 motion = feed.Poll(captured).Motion;
                if (wasCaptured && captured)
                    look += motion;
            }
        }

        window.Nudge(new Vector2(-300f, -125f));
        Polls(captured: false, 20);
        Polls(captured: true, 20);
        Polls(captured: false, 20);
        window.Nudge(new Vector2(250f, 180f));
        Polls(captured: false, 20);
        Polls(captured: true, 20);
        window.Nudge(new Vector2(7f, -3f));
        Polls(captured: true, 20);

        Assert.Equal(new Vector2(7f, -3f), look);
    }

    /// <summary>
    /// The player turns to another window with the mouse captured, and the library lets go of the pointer: the hand takes it over the
    /// other window and leaves it there, and the view does not turn, not even when the game's window is back and the pointer in its
    /// middle again.
    /// </summary>
    [Fact]
    public void AnotherWindowKeepsThePointerWhereTheHandLeftIt()
    {
        var window = new LateWindow(lateness: 1, recentres: false);
        var feed = new PointerFeed(window);
        CapturedPolls(feed, window, 5);
        window.IsFocused = false;
        Vector2 look = CapturedPolls(feed, window, 1);
        window.Nudge(new Vector2(300f, -150f));
        look += CapturedPolls(feed, window, 10);
        Assert.Equal(new Vector2(700f, 75f), window.Pointer);

        window.Focus();
        look += CapturedPolls(feed, window, 10);
        window.Nudge(new Vector2(7f, -3f));
        look += CapturedPolls(feed, window, 10);
        Assert.Equal(new Vector2(7f, -3f), look);
    }

    /// <summary>
    /// The player turns to another window while the game starts, and the game captures the pointer meanwhile, far outside its window.
    /// Back in the game, the hand turns the view, all the way to the right too.
    /// </summary>
    [Fact]
    public void APointerCapturedWhileAnotherWindowHadItTurnsTheViewOnceTheGameIsBack()
    {
        var window = new LateWindow(lateness: 1, recentres: false) { IsFocused = false };
        var feed = new PointerFeed(window);
        window.Nudge(new Vector2(1100f, 0f));
        CapturedPolls(feed, window, 10);
        window.Focus();
        CapturedPolls(feed, window, 10);
        Vector2 look = Vector2.Zero;
        for (int i = 0; i < 3; i++)
        {
            window.Nudge(new Vector2(300f, 0f));
            look += CapturedPolls(feed, window, 1);
        }

        Assert.Equal(new Vector2(900f, 0f), look);
    }

    /// <summary>Polls as the game's window does, the game asking for the pointer to be captured all along.</summary>
    /// <returns>The motion fed to the look in all.</returns>
    private static Vector2 CapturedPolls(PointerFeed feed, LateWindow window, int count)
    {
        Vector2 motion = Vector2.Zero;
        for (int i = 0; i < count; i++)
        {
            feed.BeforeEvents();
            window.Poll();
            motion += feed.Poll(capture: true).Motion;
        }

        return motion;
    }

    /// <summary>
    /// An X display behind a window library, with a window of 800 by 450 at the top left of a screen of 1920 by 1080. The library
    /// hears of every move that the game or the library makes <c>lateness</c> polls after the next, and of the hand's at the next
    /// poll. A library that <c>recentres</c> gets no raw motion from the display, so it measures the captured pointer's moves itself
    /// and puts it back in the middle at the end of each poll.
    /// </summary>
    private sealed class LateWindow(int lateness, bool recentres) : IPointer
    {
        /// <summary>Motion that the library hears of at a poll.</summary>
        private readonly List<(int Poll, Vector2 Motion)> news = [];
        private Vector2 pointer = new(400f, 225f);
        private Vector2 motion;
        private int polls;

        public bool IsCaptured { get; private set; }

        /// <summary>Whether the window has the keyboard. The library holds the captured pointer in the window only while it has.</summary>
        public bool IsFocused { get; set; } = true;

        /// <summary>Where the pointer is on the screen.</summary>
        public Vector2 Pointer => pointer;

        public Vector2 WindowSize => new(800f, 450f);

        public Vector2 ReportedMotion => motion;

        public Vector2 ReportedPosition { get; private set; } = new(400f, 225f);

        private static Vector2 Screen => new(1920f, 1080f);

        private Vector2 Middle => WindowSize / 2f;

        /// <summary>The hand moves the mouse, and the pointer goes with it, within the window that holds it or else the screen.</summary>
        public void Nudge(Vector2 by)
        {
            Vector2 to = Vector2.Clamp(pointer + by, Vector2.Zero, IsCaptured && IsFocused ? WindowSize : Screen);
            news.Add((polls + 1, to - pointer));
            pointer = to;
        }

        /// <summary>The window has the keyboard again, and the library puts the captured pointer back in the middle.</summary>
        public void Focus()
        {
            IsFocused = true;
            if (IsCaptured)
                Jump(Middle);
        }

        public void Poll()
        {
            polls++;
            motion = Vector2.Zero;
            foreach (var (_, heard) in news.Where(item => item.Poll == polls))
            {
                motion += heard;
                ReportedPosition += heard;
            }

            if (recentres && IsCaptured && IsFocused && pointer != Middle)
                Jump(Middle);
        }

        public void MoveTo(Vector2 position)
        {
            Jump(position);
            ReportedPosition = position;
        }

        /// <summary>Only a window that has the keyboard takes the pointer to its middle and holds it; another waits for the keyboard.</summary>
        public void Capture()
        {
            IsCaptured = true;
            if (!IsFocused)
                return;
            Jump(Middle);
            ReportedPosition = Middle;
        }

        public void Free()
        {
            IsCaptured = false;
            Jump(Middle);
            ReportedPosition = Middle;
        }

        public Vector2? Query() => pointer;

        /// <summary>A window that holds the pointer keeps it within its bounds.</summary>
        public void Warp(Vector2 screenPosition) =>
            Jump(IsCaptured && IsFocused ? Vector2.Clamp(screenPosition, Vector2.Zero, WindowSize) : screenPosition);

        private void Jump(Vector2 to)
        {
            news.Add((polls + 1 + lateness, to - pointer));
            pointer = to;
        }
    }
}

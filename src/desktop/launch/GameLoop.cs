namespace Breakwater.Desktop;

/// <summary>Runs a world at sixty frames a real second. A slow display skips drawing, not logic.</summary>
public sealed class GameLoop(World world, GameWindow window)
{
    private const double FrameLength = 1.0 / Clock.FramesPerSecond;

    /// <summary>The most frames run for one that is drawn. Beyond this the game slows down rather than jump.</summary>
    private const int MostFramesPerDraw = 6;

    private readonly SystemClock clock = new();
    private double nextFrameAt;

    /// <summary>Runs until the game is closed, or until a frame has been drawn after which <paramref name="done"/> holds.</summary>
    public void Run(Func<bool>? done = null)
    {
        // A frame that cannot be drawn is logged like any other error, and the game goes on.
        Action<World> show = window.Draw;
        Action draw = () => Log.Guard(show, world);
        nextFrameAt = clock.Elapsed;
        while (!window.ShouldClose && !App.Current.QuitRequested && done?.Invoke() != true)
        {
            int due = WaitForFrames();
            window.Poll(world);
            if (window.IsMinimised)
                Rest();
            for (int frame = 1; frame <= due && !window.IsMinimised && !App.Current.QuitRequested; frame++)
                world.Tick(draw, skipped: frame < due);
        }
    }

    /// <summary>No frame ends while the window is down, so saves would otherwise wait in memory and loops would drone on.</summary>
    private void Rest()
    {
        world.Platform.Preferences.Commit();
        SoundSystem.Current.Hush();
    }

    /// <summary>Sleeps until a frame is due, and answers how many are.</summary>
    private int WaitForFrames()
    {
        if (nextFrameAt - clock.Elapsed is var early && early > 0.001)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        int due = Math.Max(1, 1 + (int)((clock.Elapsed - nextFrameAt) / FrameLength));
        nextFrameAt += due * FrameLength;
        return Math.Min(due, MostFramesPerDraw);
    }
}

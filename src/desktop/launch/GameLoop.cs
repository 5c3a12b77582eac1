namespace Breakwater.Desktop;

/// <summary>Runs a world at sixty frames a real second. A slow display skips drawing, not logic.</summary>
public sealed class GameLoop(World world, GameWindow window)
{
    private const double FrameLength = 1.0 / Clock.FramesPerSecond;

    /// <summary>The most frames run for one that is drawn. Beyond this the game slows down rather than jump.</summary>
    private const int MostFramesPerDraw = 6;

    private readonly SystemClock clock = new();
    private double nextFrameAt;

    public void Run()
    {
        Action draw = () => window.Draw(world);
        nextFrameAt = clock.Elapsed;
        while (!window.ShouldClose && !App.Current.QuitRequested)
        {
            int due = WaitForFrames();
            window.Poll(world);

            // No frame ends while the window is down, so what its pause saved would otherwise wait in memory.
            if (window.IsMinimised)
                world.Platform.Preferences.Commit();
            for (int frame = 1; frame <= due && !window.IsMinimised; frame++)
                world.Tick(draw, skipped: frame < due);
        }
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

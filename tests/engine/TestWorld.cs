namespace Breakwater.Tests;

/// <summary>An empty world on a make-believe platform, current until disposed. Any error that it logs fails the test.</summary>
public sealed class TestWorld : IDisposable
{
    public TestWorld(long seed = 1, Platform? platform = null)
    {
        World = new World(platform ?? new Platform(), seed);
        LocalServices.Install(new ServiceSettings());
    }

    public World World { get; }

    /// <summary>A test that expects an error claims it with <see cref="MemoryLog.TakeErrors"/> once it has been logged.</summary>
    public MemoryLog Log => (MemoryLog)World.Platform.Log;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Tick();
    }

    /// <summary>Runs for some real time.</summary>
    public void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds * Clock.FramesPerSecond));

    /// <summary>Runs until this many more physics steps have been taken.</summary>
    public void Steps(int count = 1)
    {
        int last = Clock.Step + count;
        Until(() => Clock.Step >= last, count * Clock.StepLength * 100f);
    }

    public void Until(Func<bool> condition, float withinSeconds = 10f)
    {
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < withinSeconds * Clock.FramesPerSecond, $"Still waiting after {withinSeconds} s.");
            World.Tick();
        }
    }

    public void Dispose()
    {
        World.Dispose();
        Assert.True(!Log.HasErrors, string.Join('\n', Log.TakeErrors().Take(3)));
    }
}

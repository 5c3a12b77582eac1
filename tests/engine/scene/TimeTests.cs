/*
 * Checks game time as components see it: frames and physics steps, routines, delayed calls and key
 * edges. The tests share one Probe as owner of routines and calls, and move time only through the
 * world's Frames and Seconds. Sixty frames make a second, and a step lasts 0.02 s of scaled time.
 */
namespace Breakwater.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly TestWorld world = new();
    /// <summary>
    /// Field initialisers run in textual order, so the world exists before this object is made.
    /// </summary>
    private readonly Probe owner = new SceneObject("owner").Add<Probe>();
    private int calls;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1f, 500)]
    [InlineData(0.5f, 250)]
    [InlineData(0f, 0)]
    public void TenSecondsHoldSixHundredFramesAndStepsByTheTimeScale(float scale, int steps)
    {
        List<(string Hook, float Delta)> seen = [];
        // Six frames last 0.1 s, exactly five steps, so counting starts with no part of a step
        // left over.
        world.Frames(6);
        owner.Then = hook => seen.Add((hook, Clock.Delta));
        Clock.Scale = scale;

        world.Seconds(10f);

        // At scale 0.5 ten seconds hold 5 s of game time, and 5 / 0.02 = 250 steps; the frames
        // stay 600, each with half the delta.
        Assert.Equal(steps, seen.Count(call => call == ("step", 0.02f)));
        Assert.Equal(600, seen.Count(call => call.Hook == "frame" && Maths.Near(call.Delta, scale / 60f)));
    }

    [Fact]
    public void ARoutineRunsAtOnceOutlivesDisablingAndEndsWithDeactivation()
    {
        List<int> frames = [];
        IEnumerable<Wait> Inner()
        {
            yield return Wait.RealSeconds(0.5f);
        }

        IEnumerable<Wait> Outer()
        {
            while (true)
            {
                frames.Add(Clock.Frame);
                yield return Wait.Seconds(0.1f);
                frames.Add(Clock.Frame);
                Clock.Scale = 0f;
                yield return Wait.For(owner.Run(Inner()));
                Clock.Scale = 1f;
            }
        }

        Routine routine = owner.Run(Outer());
        owner.Enabled = false;
        world.Frames(38);
        owner.Object.Active = false;
        owner.Object.Active = true;
        world.Seconds(1f);

        // The routine starts within Run at frame 0, and 0.1 s brings it to frame 6. The inner wait
        // counts real time despite the zero scale: 30 frames, and one more before the outer
        // routine goes on at 37.
        Assert.Equal([0, 6, 37], frames);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void ARoutineOfNoStepsAtAllEndsAtOnce()
    {
        Routine routine = owner.Run(Array.Empty<Wait>());
        world.Frames(1);

        Assert.True(routine.IsDone);
    }

    [Fact]
    public void DelayedCallsFireOnHiddenObjectsCatchUpAndAreCancelledByName()
    {
        owner.CallAfter(0.5f, Count);
        owner.CallAfter(0.5f, Count);
        owner.Object.Active = false;
        world.Seconds(0.5f);
        Assert.Equal(2, calls);
        // Both calls fired although they share one method, so a second CallAfter does not replace
        // the first.
        Assert.False(owner.IsCallPending(Count));

        owner.CallEvery(0.005f, 0.005f, Count);
        world.Seconds(1f);
        // A call each 0.005 s is due more than three times a frame; all 200 of that second must
        // come, on top of the first 2.
        Assert.Equal(202, calls);

        owner.CancelCalls(Count);
        world.Seconds(1f);
        Assert.Equal(202, calls);
    }

    [Fact]
    public void ADelayThatIsNoNumberHoldsUpNoOtherCall()
    {
        owner.CallAfter(float.NaN, () => { });
        owner.CallAfter(0.1f, Count);
        world.Seconds(0.2f);

        Assert.Equal(1, calls);
        Assert.Single(world.Log.TakeErrors());
    }

    [Fact]
    public void ATapShorterThanAFrameIsStillSeen()
    {
        Keyboard keys = Keyboard.Current;
        keys.Feed(Key.E, down: true);
        // Both edges arrive before a frame has run, so they have to be spread over the next two.
        keys.Feed(Key.E, down: false);

        world.Frames();
        Assert.True(keys.WasPressed(Key.E));
        world.Frames();
        Assert.True(keys.WasReleased(Key.E));
    }

    private void Count() => calls++;
}

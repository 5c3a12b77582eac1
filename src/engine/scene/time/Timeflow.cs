namespace Breakwater.Engine;

/// <summary>
/// Counts time in whole ticks, so that frames and steps never drift apart and timers fall due on the same frame on every machine.
/// </summary>
internal sealed class Timeflow
{
    private const long TicksPerSecond = 3_000_000;
    private const long TicksPerFrame = TicksPerSecond / Clock.FramesPerSecond;
    private const long TicksPerStep = TicksPerSecond / Clock.StepsPerSecond;

    private long ticks;

    public float Scale { get; set; } = 1f;
    public float FrameDelta { get; private set; } = Clock.FrameLength;
    public int Frame { get; private set; }
    public int Step { get; private set; }
    public bool InStep { get; private set; }

    public double Now => (double)(InStep ? Step * TicksPerStep : ticks) / TicksPerSecond;
    public double RealNow => (double)Frame / Clock.FramesPerSecond;
    public float StepFraction => Maths.Clamp01((float)(ticks - Step * TicksPerStep) / TicksPerStep);

    /// <summary>
    /// When a wait from <paramref name="now"/> is over. The allowance keeps 0.1f, a hair above a tenth, from costing an extra frame.
    /// </summary>
    public static double Due(double now, float seconds) => now + seconds * (1 - 1e-7) - 1e-9;

    public void BeginFrame(bool frozen)
    {
        long passed = frozen ? 0 : (long)Math.Round(TicksPerFrame * (double)Scale);
        ticks += passed;
        FrameDelta = (float)((double)passed / TicksPerSecond);
        Frame++;
    }

    /// <summary>Enters the next physics step if one is due.</summary>
    public bool BeginStep()
    {
        if (Scale == 0f || (Step + 1) * TicksPerStep > ticks)
            return false;
        Step++;
        return InStep = true;
    }

    public void EndStep() => InStep = false;
}

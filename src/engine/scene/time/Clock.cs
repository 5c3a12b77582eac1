namespace Breakwater.Engine;

/// <summary>The current world's time, in seconds. "Real" time counts frames, not the wall clock, so that runs replay exactly.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const int StepsPerSecond = 50;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float StepLength = 1f / StepsPerSecond;

    /// <summary>Game seconds per real second; 0 pauses. A change shows in <see cref="Delta"/> from the next frame.</summary>
    public static float Scale
    {
        get => Time.Scale;
        set => Time.Scale = value > 0f ? MathF.Min(value, 100f) : 0f;
    }

    /// <summary>The game time of this frame, or inside a physics step the step's length.</summary>
    public static float Delta => Time.InStep ? StepLength : Time.FrameDelta;

    /// <summary>Like <see cref="Delta"/>, but deaf to the time scale.</summary>
    public static float RealDelta => Time.InStep ? StepLength : FrameLength;

    /// <summary>Game time since launch.</summary>
    public static float Now => (float)Time.Now;

    public static float RealNow => (float)Time.RealNow;

    /// <summary>Game time since the active scene was loaded.</summary>
    public static float SinceSceneLoad => (float)Math.Max(0, Time.Now - Scenes.Active.LoadedAt);

    /// <summary>Frames since launch.</summary>
    public static int Frame => Time.Frame;

    /// <summary>Physics steps since launch.</summary>
    public static int Step => Time.Step;

    public static bool InStep => Time.InStep;

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public static float StepFraction => Time.StepFraction;

    private static Timeflow Time => World.Current.Time;
}

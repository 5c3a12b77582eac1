namespace Game.Services;

/// <summary>Sorts frames into normal ones and spikes by how far each lies from the running mean.</summary>
public sealed class FPSCountersController
{
    /// <summary>Seconds.</summary>
    public const float TimeThresholdToStopCountFPS = 40f;

    public const float UpperScale = 1.4f;
    public const float LowerScale = 0.6f;

    private int frameCount;
    private float movingAverageSec;

    public FPSCounter NormalFPS { get; } = new();
    public FPSCounter SpikeFPS { get; } = new();

    /// <summary>How far the average spike lies above the limit for a normal frame, in percent; 0 with no spikes.</summary>
    public int SpikePercent => SpikeFPS.HitsCount == 0 ? 0 : (int)(SpikeFPS.GetAverageOfSeconds() * 100f / UpperBound) - 100;

    private float UpperBound => movingAverageSec * UpperScale;

    public void AddFrame(float seconds)
    {
        movingAverageSec += (seconds - movingAverageSec) / ++frameCount;
        if (seconds > UpperBound)
            SpikeFPS.Count(seconds);
        else if (seconds >= movingAverageSec * LowerScale)
            NormalFPS.Count(seconds);
    }
}

public sealed class FPSCounter
{
    public int HitsCount { get; private set; }
    public float SecodsCount { get; private set; }

    public void Count(float seconds)
    {
        HitsCount++;
        SecodsCount += seconds;
    }

    public float GetAverageOfSeconds() => SecodsCount / HitsCount;

    public int GetFPS() => SecodsCount > 0f ? (int)(1f / GetAverageOfSeconds()) : 0;
}

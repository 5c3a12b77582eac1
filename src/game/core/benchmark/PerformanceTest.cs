namespace Game.GlobalComponent;

/// <summary>One timed test of the first-run benchmark.</summary>
public abstract class PerformanceTest : Component
{
    /// <summary>What a machine scores that just meets a test's target.</summary>
    public const float FullScore = 100f;

    public bool IsEnd;

    /// <summary>The test only makes work for the others of its group: its score is not counted.</summary>
    public bool IsNotReturnResults;

    /// <summary>Seconds.</summary>
    public float DetectingTime;
    public float Result;

    public delegate void CalcOfResults(float result, PerformanceTest test);

    public event CalcOfResults? EndTestingEvent;

    /// <summary>Starts the test.</summary>
    public abstract void Init();

    public virtual float GetResult() => Result;

    public abstract void EndTesting();

    protected void Report(float score)
    {
        Result = score;
        IsEnd = true;
        EndTestingEvent?.Invoke(score, this);
    }
}

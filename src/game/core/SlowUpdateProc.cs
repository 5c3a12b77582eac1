namespace Game.GlobalComponent;

/// <summary>
/// Runs work once a period instead of every step. Its owner advances it from its own physics step; it fires at the first advance,
/// and keeps whatever it overshoots by.
/// </summary>
/// <param name="slowUpdate">The work.</param>
/// <param name="updateTime">The period, in seconds.</param>
public sealed class SlowUpdateProc(SlowUpdateProc.SlowUpdateDelegate slowUpdate, float updateTime)
{
    private float updateTime = updateTime;
    private float updateCurrentTime;

    public delegate void SlowUpdateDelegate();

    /// <summary>Seconds since the work last ran.</summary>
    public float DeltaTime => updateTime - updateCurrentTime;

    /// <summary>Changes the period. Set from within the work, it already applies to the wait that follows.</summary>
    public float UpdateTime
    {
        set => updateTime = value;
    }

    public void ProceedOnFixedUpdate()
    {
        if (updateCurrentTime <= 0f)
        {
            slowUpdate();
            updateCurrentTime += updateTime;
        }
        updateCurrentTime -= Clock.Delta;
    }
}

/// <summary>Holds a timeline, or slows the whole game, on its markers' word.</summary>
public sealed class TimelineSpeed : Component
{
    /// <summary>The time scale of <see cref="SlowSpeed"/>.</summary>
    public float newSpeed;
    public Timeline pd = null!;

    public static void NormalSpeed() => Clock.Scale = 1f;

    public void SlowSpeed() => Clock.Scale = newSpeed;

    public void PasueTimeLine() => pd.Speed = 0f;

    public void ResumeTimeLine()
    {
        Log.Info($"Timeline{pd.Object.Name}");
        pd.Speed = 1f;
        Log.Info("HereTimeLine");
    }
}

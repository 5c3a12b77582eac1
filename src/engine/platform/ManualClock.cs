namespace Breakwater.Engine;

/// <summary>A wall clock that runs with the current world's frames, and that a test can put forward.</summary>
public sealed class ManualClock : IWallClock
{
    /// <summary>The time at a world's first frame.</summary>
    public DateTime Start { get; set; } = new(2030, 6, 14, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;
    public DateTime UtcNow => Start.AddSeconds(Elapsed);
    public double Elapsed => World.Current.Time.RealNow;

    public void Advance(TimeSpan span) => Start += span;
}

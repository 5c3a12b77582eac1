namespace Breakwater.Engine;

/// <summary>The machine's own time.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }
    TimeZoneInfo Zone { get; }

    /// <summary>Seconds from some fixed moment, never running backwards. For measuring how long work takes.</summary>
    double Elapsed { get; }
}

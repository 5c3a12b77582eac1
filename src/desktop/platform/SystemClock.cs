/*
 * Gives UTC time and zone from the system, and seconds since construction from a stopwatch that
 * clock changes cannot move.
 */
using System.Diagnostics;

namespace Breakwater.Desktop;

/// <summary>The machine's real clock.</summary>
public sealed class SystemClock : IWallClock
{
    private readonly Stopwatch running = Stopwatch.StartNew();

    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo Zone => TimeZoneInfo.Local;
    public double Elapsed => running.Elapsed.TotalSeconds;
}

namespace Breakwater.Engine;

/// <summary>
/// The date and time of day. Local times are in the platform's zone and are of unspecified kind: convert them here, never with
/// <see cref="DateTime"/>'s own methods, which use the machine's zone.
/// </summary>
public static class Calendar
{
    public static DateTime UtcNow => Source.UtcNow;

    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>The last local midnight.</summary>
    public static DateTime Today => Now.Date;

    /// <inheritdoc cref="IWallClock.Elapsed"/>
    public static double Elapsed => Source.Elapsed;

    private static IWallClock Source => Platform.Current.WallClock;

    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(utc + Source.Zone.GetUtcOffset(utc), DateTimeKind.Unspecified);

    public static DateTime ToUtc(DateTime local) => DateTime.SpecifyKind(local - Source.Zone.GetUtcOffset(local), DateTimeKind.Utc);
}

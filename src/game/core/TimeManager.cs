namespace Game.GlobalComponent;

/// <summary>Cooldowns that run on while the game is closed. Stamps are UTC file times, and cooldowns whole seconds.</summary>
public static class TimeManager
{
    /// <summary>The stamp of this moment.</summary>
    public static long Now => Calendar.UtcNow.ToFileTimeUtc();

    /// <summary>The stamp of the last local midnight.</summary>
    public static long Today => Calendar.ToUtc(Calendar.Today).ToFileTimeUtc();

    public static bool OnCoolDown(long cdStartTime, long cooldown) => TicksLeft(cdStartTime, cooldown) > 0;

    /// <summary>Whole seconds left; negative once the cooldown is over.</summary>
    public static int RemainingCooldawn(long cdStartTime, long cooldown) =>
        int.CreateSaturating(TicksLeft(cdStartTime, cooldown) / TimeSpan.TicksPerSecond);

    /// <summary>Whether a local midnight has passed since the stamp.</summary>
    public static bool AnotherDay(long cdStartTime) => cdStartTime < Today;

    private static long TicksLeft(long cdStartTime, long cooldown) => cdStartTime + cooldown * TimeSpan.TicksPerSecond - Now;
}

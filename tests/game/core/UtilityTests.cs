/*
 * Checks three small helpers that depend on the clock or on threads: cooldowns, the queue for the
 * main thread and objects shown for a limited time.
 */
namespace Breakwater.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The start is 23:59:50 in a zone three hours ahead. After 7.1 seconds, 2.9 of 10 are left and
    /// read as 2. After 12.9 the rest is -2.9 and reads as -2, where rounding down would give -3.
    /// It is then past midnight locally but not in UTC, so the day must turn by local time.
    /// </summary>
    [Fact]
    public void CooldownsTruncateAndADayTurnsAtLocalMidnight()
    {
        var clock = (ManualClock)Platform.Current.WallClock;
        clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East");
        clock.Start = new DateTime(2030, 6, 14, 20, 59, 50, DateTimeKind.Utc);
        long stamp = TimeManager.Now;
        (bool, int, bool) Read() =>
            (TimeManager.OnCoolDown(stamp, 10), TimeManager.RemainingCooldawn(stamp, 10), TimeManager.AnotherDay(stamp));

        clock.Advance(TimeSpan.FromSeconds(7.1));
        Assert.Equal((true, 2, false), Read());
        clock.Advance(TimeSpan.FromSeconds(5.8));
        Assert.Equal((false, -2, true), Read());
    }

    /// <summary>
    /// Join makes sure all 12 callbacks are queued before a frame runs. Two frames then run 10 of
    /// them and the third the last 2.
    /// </summary>
    [Fact]
    public void CallbacksFromAnotherThreadRunFiveAFrameInOrder()
    {
        MainThreadExecuter queue = new SceneObject("Queue").Add<MainThreadExecuter>();
        List<int> ran = [];
        var producer = new Thread(() => Enumerable.Range(0, 12).ToList().ForEach(i => queue.Run(() => ran.Add(i))));
        producer.Start();
        producer.Join();

        world.Frames(2);
        Assert.Equal(Enumerable.Range(0, 10), ran);
        world.Frames();
        Assert.Equal(12, ran.Count);
    }

    /// <summary>
    /// The scale is 0 throughout, so the 3 seconds are real time. Two of them pass before the
    /// object is hidden and shown again; had the count not restarted, it would vanish after 1 more
    /// second, not 3.
    /// </summary>
    [Fact]
    public void ATimedObjectGetsItsFullTimeAtEachShowingEvenInAPause()
    {
        SceneObject notice = new SceneObject("Notice").Add(new ObjectGetFalseWithTime { disabledTime = 3f }).Object;
        Clock.Scale = 0f;
        world.Seconds(2f);
        notice.Active = false;
        notice.Active = true;

        world.Seconds(2.9f);
        Assert.True(notice.Active);
        world.Seconds(0.2f);
        Assert.False(notice.Active);
    }
}

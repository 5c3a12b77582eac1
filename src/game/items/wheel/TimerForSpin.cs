using System.Globalization;

namespace Game.Items;

/// <summary>Counts down to the wheel's next free turn, which then waits until it is used.</summary>
public sealed class TimerForSpin : Component
{
    public const string TIMER_KEY = "TIMER_KEY";
    public const string ReadyText = "Spin And Win";

    public FortuneWheel Wheel = null!;
    public Label timerText = null!;

    /// <summary>The interval: hours, minutes, seconds.</summary>
    public float[] time = [0f, 1f, 0f];

    /// <summary>The local time at which the interval started.</summary>
    private DateTime timeStamp;
    private TimeSpan nextFreeTurn = TimeSpan.FromMinutes(1);
    private string? countdown;
    private int countdownSeconds;

    public TimeSpan remainingTime => nextFreeTurn - (Calendar.Now - timeStamp);

    /// <summary>Takes up the stored interval. One that cannot be read is long over; with none, the first begins.</summary>
    public void ResetTime()
    {
        nextFreeTurn = new TimeSpan((int)time[0], (int)time[1], (int)time[2]);
        if (Preferences.Current.Has(TIMER_KEY))
            _ = DateTime.TryParse(Preferences.Current.GetString(TIMER_KEY), CultureInfo.InvariantCulture, out timeStamp);
        else
            StartInterval();
    }

    public void StartInterval()
    {
        timeStamp = Calendar.Now;
        Store();
    }

    public void ActivateFreeSpin()
    {
        Wheel.spinButton.Interactable = true;
        timerText.Text = ReadyText;
        Enabled = false;
    }

    protected override void OnEnabled()
    {
        if (Wheel.timedTurn)
            ResetTime();
    }

    protected override void OnFrame()
    {
        if (!Wheel.timedTurn)
            return;

        TimeSpan left = remainingTime;
        if (left <= TimeSpan.Zero)
        {
            ActivateFreeSpin();
            return;
        }

        if (countdown == null || countdownSeconds != (int)left.TotalSeconds)
            countdown = $"Next Free Spin: {left.Hours:D1}:{left.Minutes:D2}:{left.Seconds:D2}";
        countdownSeconds = (int)left.TotalSeconds;
        timerText.Text = countdown;
        Wheel.spinButton.Interactable = false;
    }

    protected override void OnAppPaused()
    {
        if (Wheel.timedTurn)
            Store();
    }

    private void Store() => Preferences.Current.SetString(TIMER_KEY, timeStamp.ToString("G", CultureInfo.InvariantCulture));
}

/*
 * Shows a local clock that starts from the power-up's remaining seconds and runs down with frame
 * time. Init must come first, as frames and clicks do nothing without a power-up. Each frame moves
 * the clock, corrects it if it has strayed, and then updates the text and the bar.
 */
namespace Game.Items;

/// <summary>The icon, countdown and bar of one running power-up. It counts smoothly between the power-up's own steps.</summary>
public sealed class PowerUpTimeStatusItem : WidgetPart
{
    /// <summary>Seconds by which the shown clock may stray from the real one.</summary>
    private const float MaxTimeDiff = 4f;
    private const float DescriptionShowedTime = 3f;

    public Picture ShowedImage = null!;

    /// <summary>Shows the share of one unit's duration that has been used.</summary>
    public Picture? Filler;
    public Label? TimerText;
    public bool ShowDescriptionOnClick;

    private float remainingTime;
    /// <summary>
    /// Null after Init, so that the first WriteTime sets the text even if a reused widget showed
    /// the same time before.
    /// </summary>
    private int? lastRemMin;
    private int? lastRemSec;

    public GameItemPowerUp? CurrentPowerUp { get; private set; }

    public void Init(GameItemPowerUp powerUp)
    {
        CurrentPowerUp = powerUp;
        ShowedImage.Sprite = powerUp.ShopVariables.ItemIcon;
        remainingTime = powerUp.RemainingDuration;
        (lastRemMin, lastRemSec) = (null, null);
        WriteTime();
    }

    public int GetRemainingMinutes() => Maths.FloorToInt(remainingTime / 60f);

    /// <summary>
    /// The clamp turns a clock just below zero into 0 rather than a negative second.
    /// </summary>
    public int GetRemainingSeconds() => Maths.Clamp(Maths.FloorToInt(remainingTime % 60f), 0, 60);

    public void ShowDescription()
    {
        if (!ShowDescriptionOnClick || CurrentPowerUp == null)
            return;
        string text = $"{CurrentPowerUp.ShopVariables.Description} ({GetRemainingMinutes():00}:{GetRemainingSeconds():00})";
        UIDescriptor.Instance.ShowInfo(Widget, text, DescriptionShowedTime);
    }

    protected override void OnFrame()
    {
        if (CurrentPowerUp == null)
            return;

        remainingTime -= Clock.Delta;
        // The power-up drops 3 seconds at once, so a gap of about that size is normal. A larger
        // one, as after a refill, makes the clock jump.
        if (MathF.Abs(remainingTime - CurrentPowerUp.RemainingDuration) > MaxTimeDiff)
            remainingTime = CurrentPowerUp.RemainingDuration;
        WriteTime();
        // With 180 seconds left of 60 a unit the bar stays empty; it starts to fill in the last
        // unit and is half full at 30.
        Filler?.Fill = 1f - Maths.Clamp01(remainingTime / CurrentPowerUp.Duration);
    }

    private void WriteTime()
    {
        int minutes = GetRemainingMinutes();
        int seconds = GetRemainingSeconds();
        // At 125 seconds this shows "2m", and below one minute two-digit seconds, such as "05".
        // The label is touched when its text would change, not on each frame.
        if (minutes > 0 && minutes != lastRemMin)
            TimerText?.Text = $"{minutes}m";
        else if (minutes <= 0 && (seconds != lastRemSec || minutes != lastRemMin))
            TimerText?.Text = $"{seconds:00}";
        (lastRemMin, lastRemSec) = (minutes, seconds);
    }
}

/*
 * Counts down the time of a single quest and shows it as minutes and seconds. StartCountdown takes
 * the quest and its time, each physics step then subtracts the clock's delta, and a step that
 * finds nothing left reports the quest as failed and ends the countdown. The quest reference
 * doubles as the running flag, so steps do nothing while it is null.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>The clock of the running timed quest, which fails it at zero.</summary>
public sealed class QwestTimerManager : Component
{
    /// <summary>Below this many seconds more time is offered for an ad.</summary>
    public const float LastSeconds = 5f;

    /// <summary>Shown only while the clock runs.</summary>
    public Label TimerText = null!;

    private float maxTimerValue;
    private Qwest? currentQwest;
    /// <summary>
    /// The whole seconds last written to the label. Null makes the next update write, whatever the
    /// number.
    /// </summary>
    private int? displayedSeconds;

    public static QwestTimerManager Instance =>
        Service<QwestTimerManager>.Alive ?? throw new InvalidOperationException("Qwest Timer Manager not found!");

    public bool countdown => currentQwest is not null;

    /// <summary>Seconds left.</summary>
    public float currentTimerValue { get; private set; }

    public void StartCountdown(float timerValue, Qwest qwest)
    {
        currentTimerValue = maxTimerValue = timerValue;
        currentQwest = qwest;
        UpdateDisplayedTime();
        TimerText.Object.Active = true;
    }

    public void EndCountdown()
    {
        currentQwest = null;
        currentTimerValue = 0f;
        displayedSeconds = null;
        TimerText.Text = "";
        TimerText.Object.Active = false;
    }

    public void AddAdditionalTime(float seconds) => currentTimerValue += seconds;

    /// <param name="procent">A share of the starting time: 0.25 is a quarter.</param>
    public void AddAdditionalTimeOfProcentMaxTime(float procent)
    {
        // Measured against the starting time, not what is left: 0.25 of 120 seconds adds 30.
        float seconds = maxTimerValue * procent;
        AddAdditionalTime(seconds);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.AddQuestTime, $"{(int)seconds}");
    }

    public void QwestCanceled(Qwest qwest)
    {
        if (qwest == currentQwest)
            EndCountdown();
    }

    public void UpdateDisplayedTime()
    {
        // Fractions are cut off, so 65.9 shows as 01:05, and a clock just below zero shows 00:00.
        int seconds = (int)MathF.Max(currentTimerValue, 0f);
        if (seconds == displayedSeconds)
            return;
        displayedSeconds = seconds;
        TimerText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    protected override void OnCreated() => Service<QwestTimerManager>.Current = this;

    protected override void OnPhysicsStep()
    {
        if (currentQwest is null)
            return;

        // Tested before the subtraction, so the step that uses up the time still shows 00:00, and
        // time added before the next step keeps the quest going.
        if (currentTimerValue <= 0f)
        {
            GameEventManager.Instance.QwestFailed(currentQwest);
            EndCountdown();
            return;
        }

        currentTimerValue -= Clock.Delta;
        if (currentTimerValue < LastSeconds)
            HelpfullAdsManager.Instance?.OfferAssistance(HelpfullAdsType.Time, null);
        UpdateDisplayedTime();
    }
}

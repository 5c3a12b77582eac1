/*
 * Runs two strands: the physics step counts minutes of play and drives the periodic report, while
 * a coroutine begun in OnStarted sends the first report and then turns to the frame rate. The flag
 * firstEventIsSent joins them, holding the periodic timer back until the first report is due.
 * Frame rate figures are measured once, stored in the profile and sent from there on later starts.
 * Events leave through BaseAnalyticsManager.Instance and are dropped while there is none.
 */
namespace Game.Services;

/// <summary>Counts play time, and reports it with the flow of money and the frame rate in coarse buckets. All its lists ascend.</summary>
public sealed class AnalyticsController : Component
{
    /// <summary>Game seconds, like the next.</summary>
    public const float TimeThresholdToStartSendingEvents = 20f;
    public const float TimePeriodToRepeatSendingEvents = 300f;

    public const string NormalFPSHash = "normalFPS";
    public const string SpikeFPSHash = "spikeFPS";
    public const string SpikePercentHash = "spikePercent";

    /// <summary>
    /// Fallback for reading the stored frame rate figures. One missing figure of the three is
    /// enough to start a new measurement.
    /// </summary>
    private const int NotMeasured = -1000;
    private const int SkipsCountedExactly = 3;

    public List<int> ReceivedMoneyEventsValues = [];
    public List<int> SpentMoneyEventsValues = [];

    /// <summary>Minutes.</summary>
    public List<int> TimeInGameEventsValues = [];

    public List<int> NormalFPSRanges = [];
    public List<int> SpikeFPSRanges = [];
    public List<int> SpikePercentageRanges = [];
    public List<int> SkipTrainingRanges = [];

    private readonly FPSCountersController fpsCountersController = new();
    private float timer;
    /// <summary>
    /// Reading of Clock.SinceSceneLoad at which the last full minute was counted.
    /// </summary>
    private float alreadyConsideredTime;
    private bool firstEventIsSent;

    /// <summary>Richer than half an hour of play can make anyone.</summary>
    private static bool LooksLikeCheating =>
        PlayerInfoManager.TotalTimeInGame < 30 && (PlayerInfoManager.Money > 99998 || PlayerInfoManager.Gems > 9998);

    /// <summary>
    /// Cuts whole thousands without rounding: 999 stays "999", 1000 and 1999 both become "1k".
    /// </summary>
    public static string GetShortenedNumber(int value) => value < 1000 ? $"{value}" : $"{value / 1000}k";

    /// <summary>A value outside the bounds, on either side, falls into the open last bucket.</summary>
    public static string GetRangeFromArray(int value, IReadOnlyList<int> bounds)
    {
        // Both ends of a bucket are inclusive and the first match wins. With bounds 10, 20 and 30,
        // the value 20 gives "10-20", 21 gives "20-30", and 35 gives "30+". A single bound skips
        // the loop.
        for (int i = 0; i + 1 < bounds.Count; i++)
        {
            if (bounds[i] <= value && value <= bounds[i + 1])
                return $"{bounds[i]}-{bounds[i + 1]}";
        }

        return bounds.Count == 0 ? "" : $"{bounds[^1]}+";
    }

    /// <summary>
    /// Counts up to 3 go out as they are; from 4 on they are put into a bucket of
    /// SkipTrainingRanges.
    /// </summary>
    public void SendSkipedTraining(int count) =>
        Send(EventsActionsTypes.AM, "SkipTrain", count > SkipsCountedExactly ? GetRangeFromArray(count, SkipTrainingRanges) : $"{count}");

    /// <summary>Advances the period's timer by a step, and answers whether it has run out and begun again.</summary>
    public bool TimerEnded()
    {
        // Tested before the step is added, so the call that finds 300 or more resets the timer to
        // 0 and adds nothing.
        bool ended = timer >= TimePeriodToRepeatSendingEvents;
        timer = ended ? 0f : timer + Clock.Delta;
        return ended;
    }

    protected override void OnStarted()
    {
        // The event belongs to the TrainingManager type and would hold on to this component, so
        // OnDestroyed has to take the handler off again.
        TrainingManager.SkipTrainingEvent += SendSkipedTraining;
        Run(SendFirstEvents());
    }

    protected override void OnPhysicsStep()
    {
        // Adds one minute to the total that both the time thresholds and the cheating test read.
        if (Clock.SinceSceneLoad - alreadyConsideredTime > 60f)
        {
            alreadyConsideredTime = Clock.SinceSceneLoad;
            PlayerInfoManager.TotalTimeInGame++;
        }

        if (firstEventIsSent && TimerEnded())
            SendPeriodicEvents();
    }

    protected override void OnDestroyed() => TrainingManager.SkipTrainingEvent -= SendSkipedTraining;

    private static void Send(EventsActionsTypes type, string name, string value) =>
        BaseAnalyticsManager.Instance?.SendEvent(type, name, value);

    private static int Stored(string key) => BaseProfile.ResolveValue(key, NotMeasured);

    private IEnumerable<Wait> SendFirstEvents()
    {
        yield return Wait.Seconds(TimeThresholdToStartSendingEvents);
        // From here on OnPhysicsStep advances the timer, which puts the first repeat about 300
        // seconds after this report.
        firstEventIsSent = true;
        Send(EventsActionsTypes.T, "TInGame", "20sec");
        SendPeriodicEvents();
        CheckAndSendFPS();
    }

    private void SendPeriodicEvents()
    {
        // Sends each threshold reached so far, not just the newest. With thresholds 1000 and 5000
        // and a total of 6000, both "1k" and "5k" go out in every report.
        foreach (int amount in ReceivedMoneyEventsValues.Where(amount => PlayerInfoManager.TotalReceivedMoney >= amount))
            Send(EventsActionsTypes.M, "MReceived", GetShortenedNumber(amount));
        // The total counts by its size whatever its sign. Widening to long first keeps Math.Abs
        // from throwing on the lowest int.
        foreach (int amount in SpentMoneyEventsValues.Where(amount => Math.Abs((long)PlayerInfoManager.TotalSpentMoney) >= amount))
            Send(EventsActionsTypes.M, "MSpent", GetShortenedNumber(amount));
        foreach (int minutes in TimeInGameEventsValues.Where(minutes => PlayerInfoManager.TotalTimeInGame >= minutes))
        {
            // Up to 60 the label is in minutes, above that in whole hours: 60 gives "60M", 120
            // gives "2H".
            Send(EventsActionsTypes.T, "TInGame", minutes > 60 ? $"{minutes / 60}H" : $"{minutes}M");
            if (LooksLikeCheating)
                Send(EventsActionsTypes.U, "cheater", "true");
        }
    }

    private void CheckAndSendFPS()
    {
        (int normal, int spike, int percent) = (Stored(NormalFPSHash), Stored(SpikeFPSHash), Stored(SpikePercentHash));
        if (normal == NotMeasured || spike == NotMeasured || percent == NotMeasured)
            Run(MeasureFrameRate());
        else
            SendFPSStats(normal, spike, percent);
    }

    // Logic always runs at sixty frames a second, so it is the drawn frames that are timed.
    private IEnumerable<Wait> MeasureFrameRate()
    {
        float began = Clock.SinceSceneLoad;
        (int drawn, float drawnAt) = (World.Current.DrawnFrames, Clock.RealNow);
        while (Clock.SinceSceneLoad - began <= FPSCountersController.TimeThresholdToStopCountFPS)
        {
            yield return Wait.EndOfFrame;
            // Between two looks none, one or several frames may have been drawn. The elapsed time
            // is shared evenly among them: 2 frames in 0.05 seconds count as one frame of 0.025.
            int newlyDrawn = World.Current.DrawnFrames - drawn;
            // The marks stay as they are, so this wait is counted towards the next drawn frame.
            if (newlyDrawn == 0)
                continue;
            // Keeps frames of zero length out of the averages when the clock has not moved.
            if (Clock.RealNow > drawnAt)
                fpsCountersController.AddFrame((Clock.RealNow - drawnAt) / newlyDrawn);
            (drawn, drawnAt) = (drawn + newlyDrawn, Clock.RealNow);
        }

        SaveAndSendFPSStats();
    }

    private void SaveAndSendFPSStats()
    {
        (int normal, int spike) = (fpsCountersController.NormalFPS.GetFPS(), fpsCountersController.SpikeFPS.GetFPS());
        // All three figures are stored, since CheckAndSendFPS skips measuring only when it finds
        // every one.
        BaseProfile.StoreValue(normal, NormalFPSHash);
        BaseProfile.StoreValue(spike, SpikeFPSHash);
        BaseProfile.StoreValue(fpsCountersController.SpikePercent, SpikePercentHash);
        SendFPSStats(normal, spike, fpsCountersController.SpikePercent);
    }

    private void SendFPSStats(int normal, int spike, int percent)
    {
        Send(EventsActionsTypes.P, "FNormal", GetRangeFromArray(normal, NormalFPSRanges));
        Send(EventsActionsTypes.P, "FSpike", GetRangeFromArray(spike, SpikeFPSRanges));
        Send(EventsActionsTypes.P, "FPercent", GetRangeFromArray(percent, SpikePercentageRanges));
    }
}

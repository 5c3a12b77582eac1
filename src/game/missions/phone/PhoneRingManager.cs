/// <summary>Rings the phone once in a scene, after a stored delay.</summary>
public sealed class PhoneRingManager : Component
{
    /// <summary>The preference that holds the delay in seconds; 0 never rings.</summary>
    public const string DelayKey = "PhonePref";

    public const float RingSeconds = 6f;

    /// <summary>Stored for a player who has no delay yet.</summary>
    public int FirstDelay;
    public SceneObject PhoneRingBtn = null!;

    private float RemainingTime;
    private bool isDue;

    public static PhoneRingManager? Instance => Service<PhoneRingManager>.Alive;

    public Signal Rang { get; } = new();

    public void VibrateForSeconds(float seconds) => Run(Vibrate(seconds));

    protected override void OnCreated() => Service<PhoneRingManager>.Current = this;

    protected override void OnStarted()
    {
        PhoneRingBtn.Active = false;
        if (!Preferences.Current.Has(DelayKey))
            Preferences.Current.SetInt(DelayKey, FirstDelay);
        RemainingTime = Preferences.Current.GetInt(DelayKey);
        isDue = RemainingTime != 0f;
    }

    protected override void OnFrame()
    {
        if (!isDue || (RemainingTime -= Clock.Delta) > 0f)
            return;
        isDue = false;
        PhoneRingBtn.Active = true;
        VibrateForSeconds(RingSeconds);
        Rang.Invoke();
    }

    private static IEnumerable<Wait> Vibrate(float seconds)
    {
        for (float elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            Vibration.Current.Pulse();
            yield return Wait.Frame;
        }
    }
}

public enum InternetConnection
{
    Connected,
    NotConnected,
}

/// <summary>Checks the network all through the run, and freezes the game behind a retry panel while there is none.</summary>
public sealed class CheckInternet : Component
{
    private const float FirstCheckSeconds = 5f;
    private const float CheckSeconds = 10f;
    private const float RetrySeconds = 0.1f;

    public SceneObject PanelToShow = null!;
    public InternetConnection CurrentConnection;

    /// <summary>Real seconds until the next check.</summary>
    public float waitTime = FirstCheckSeconds;

    /// <summary>The time scale that the gate found when it froze the game; none while the freeze, if any, is not its own.</summary>
    private float? scaleBeforeFreeze;

    /// <summary>False once the gate has frozen the game and waits for the player.</summary>
    public bool Running { get; private set; }

    public bool IsNetConnected() => CurrentConnection == InternetConnection.Connected;

    public void FirstEvent() =>
        CurrentConnection = Device.Current.IsOnline ? InternetConnection.Connected : InternetConnection.NotConnected;

    public void Retry()
    {
        Object.Get<SoundSource>()?.Play();
        if (Running)
            return;
        waitTime = RetrySeconds;
        Run(Check());
    }

    protected override void OnCreated() => Object.KeepAcrossScenes();

    protected override void OnStarted()
    {
        Clock.Scale = 1f;
        Run(Check());
        CallAfter(FirstCheckSeconds, FirstEvent);
    }

    private IEnumerable<Wait> Check()
    {
        Running = true;
        while (Running)
        {
            yield return Wait.RealSeconds(waitTime);
            FirstEvent();
            if (IsNetConnected())
                Thaw();
            else
                Freeze();
        }
    }

    private void Freeze()
    {
        scaleBeforeFreeze ??= Clock.Scale;
        Clock.Scale = 0f;
        PanelToShow.Active = true;
        Running = false;
    }

    private void Thaw()
    {
        if (scaleBeforeFreeze is { } scale && Clock.Scale == 0f)
            Clock.Scale = scale;
        scaleBeforeFreeze = null;
        PanelToShow.Active = false;
        waitTime = CheckSeconds;
    }
}

namespace Game.Vehicle;

/// <summary>A police vehicle's lights, map marks and siren, which run for as long as its driver is aboard. It sits on the root.</summary>
public sealed class PoliceSiren : Component, IInitable
{
    private const int ChangeMarkerWaitingFrame = 15;

    /// <summary>Seconds that the spawner is given to seat a driver.</summary>
    private const float SeatingTime = 0.2f;

    public SceneObject BlueLight = null!;
    public SceneObject RedLight = null!;
    public SceneObject BlueMark = null!;
    public SceneObject RedMark = null!;

    /// <summary>Seconds.</summary>
    public float ChangeLightTime = 0.5f;
    public SoundSource SirenAudioSource = null!;
    public SoundClip? SirenSound;
    public bool working;

    private SlowUpdateProc slowUpdateProc = null!;
    private bool activeRedLight;
    private bool activeRedMark;

    public void Init() => CallAfter(SeatingTime, InitDummyDriver);

    public void DeInit()
    {
        Switch(on: false);
        StopRoutines();
        BlueMark.Active = RedMark.Active = false;
    }

    /// <summary>The sound and the lights, without the marks that show a pursuer on the map.</summary>
    public void Switch(bool on)
    {
        working = on;
        SirenAudioSource.Clip = on ? SirenSound : null;
        if (on)
            SirenAudioSource.Play();
        else
            BlueLight.Active = RedLight.Active = false;
    }

    public void InitDummyDriver()
    {
        if (Object.GetBelow<DummyDriver>() is not { } driver)
            return;
        driver.DummyExitEvent += DeInit;
        Switch(on: true);
        Run(MiniMapMarkerChange());
    }

    protected override void OnCreated()
    {
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, ChangeLightTime);
        DeInit();
    }

    protected override void OnPhysicsStep()
    {
        if (working)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void SlowUpdate()
    {
        activeRedLight = !activeRedLight;
        (RedLight.Active, BlueLight.Active) = (activeRedLight, !activeRedLight);
    }

    // Counted in frames, so that the marks still blink on the map while the game is paused.
    private IEnumerable<Wait> MiniMapMarkerChange()
    {
        while (true)
        {
            activeRedMark = !activeRedMark;
            (RedMark.Active, BlueMark.Active) = (activeRedMark, !activeRedMark);
            for (int frame = 0; frame < ChangeMarkerWaitingFrame; frame++)
                yield return Wait.EndOfFrame;
        }
    }
}

namespace Game.GlobalComponent;

/// <summary>The music player, which lasts for the whole run. It plays on the source beside it, and starts afresh in every scene.</summary>
public sealed class BackgroundMusic : Component
{
    /// <summary>The tracks of every scene but the city.</summary>
    public SoundClip[] Clips = [];

    /// <summary>The city's track.</summary>
    public SoundClip? gameplayBGSound;
    public SoundClip? TimeQuestClip;

    /// <summary>Applied when the music volume is changed.</summary>
    public float MusicVolumeFactor = 0.5f;

    // The hero's own sounds, which pause with the game. The HUD hands them over.
    public SoundSource? PlayerTrailsMusic;
    public SoundSource? BreathSound;

    /// <summary>False until the benchmark is over, which music would distort.</summary>
    private bool playClips;
    private bool isInVehicle;

    /// <summary>Null only where a scene is run without the first one.</summary>
    public static BackgroundMusic? instance => Service<BackgroundMusic>.Alive;

    private SoundSource Source => Object.Require<SoundSource>();

    public SoundSource GetAudioSource() => Source;

    public bool HasPlayClips() => playClips = BaseProfile.PerformanceDetected;

    public void MusicStop() => Source.Muted = true;

    public void MusicStart() => Source.Muted = false;

    /// <summary>Pauses the hero's own sounds. The music plays on.</summary>
    public void StopMusic()
    {
        PlayerTrailsMusic.IfAlive()?.Pause();
        BreathSound.IfAlive()?.Pause();
    }

    /// <summary>Plays the hero's own sounds.</summary>
    public void TurnOnMusic()
    {
        PlayerTrailsMusic.IfAlive()?.Play();
        BreathSound.IfAlive()?.Play();
    }

    /// <summary>Puts a clip on without starting it.</summary>
    public void PlayMusic(SoundClip myClip) => Source.Clip = myClip;

    public void RemoveAudioClip() => Source.Clip = null;

    /// <summary>In a vehicle the music gives way to the radio, but for a timed quest's loop, which has blocked the radio.</summary>
    public void SetInVehicle(bool inVehicle)
    {
        isInVehicle = inVehicle;
        Source.Enabled = !inVehicle || Source.Loop;
    }

    public void PlayTimeQuestClip()
    {
        RadioManager.Instance?.DisableRadio();
        RadioManager.Instance?.BlockRadio = true;
        Source.Enabled = true;
        Source.Clip = TimeQuestClip;
        Source.Loop = true;
        Source.Play();
    }

    public void StopTimeQuestClip()
    {
        RadioManager.Instance?.BlockRadio = false;
        Source.Stop();
        Source.Loop = false;
        Source.Enabled = !isInVehicle;
        if (CurrentPlayer.IsDriving && PlayerInteractionsManager.Instance.LastDrivableVehicle!.VehicleSpecificPrefab.HasRadio)
            RadioManager.Instance?.EnableRadio();
    }

    protected override void OnCreated()
    {
        if (!Service<BackgroundMusic>.Offer(this))
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        HasPlayClips();
        Object.KeepAcrossScenes();
        Source.Volume = SoundManager.instance.GetMusicValue();
        SoundManager.instance.MusicChanged += FollowVolume;
    }

    protected override void OnEnabled() => Scenes.Loaded += StartAfresh;

    protected override void OnDisabled() => Scenes.Loaded -= StartAfresh;

    protected override void OnPhysicsStep()
    {
        if (playClips && Source is { IsRunning: true, IsPlaying: false })
            PlayOther();
    }

    private void FollowVolume(float value) => Source.Volume = MusicVolumeFactor * value;

    /// <summary>A scene may be left from a vehicle, a cut-scene or a timed quest, none of which then gets to undo what it did.</summary>
    private void StartAfresh(Scene loaded)
    {
        HasPlayClips();
        if (loaded != Scenes.Active)
            return;
        Source.Stop();
        (Source.Enabled, Source.Muted, Source.Loop) = (true, false, false);
        isInVehicle = false;
    }

    private void PlayOther()
    {
        Source.Clip = Scenes.Active.Name == nameof(Constants.Scenes.Game) ? gameplayBGSound : AnotherTrack();
        Source.Play();
    }

    private SoundClip? AnotherTrack()
    {
        if (Clips.Length == 0)
            return null;
        int index = Dice.Range(0, Clips.Length);
        return Clips[index] == Source.Clip ? Clips[(index + 1) % Clips.Length] : Clips[index];
    }
}

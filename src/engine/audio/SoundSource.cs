namespace Breakwater.Engine;

/// <summary>Plays a clip. It ignores the time scale, and keeps its place in the clip whether or not there are speakers.</summary>
public sealed class SoundSource : Component
{
    /// <summary>0..1.</summary>
    public float Volume = 1f;

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch = 1f;

    /// <summary>
    /// Each play is detuned at random by up to this share, so that a repeated sound does not drill. Timing is unaffected.
    /// </summary>
    public float PitchVariation;

    public bool Loop;
    public bool Muted;
    public bool PlayOnEnable;

    /// <summary>Heard from where the object is, rather than in the player's head.</summary>
    public bool IsPositional;

    /// <summary>Metres within which a positional sound is at full volume.</summary>
    public float MinDistance = 6f;

    /// <summary>Metres beyond which a positional sound is silent.</summary>
    public float MaxDistance = 90f;

    [NotCloned]
    private Playback? playback;

    [NotCloned]
    private float startTime;

    /// <summary>Setting a clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool IsPlaying => playback is { IsOver: false, IsPaused: false };

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => playback is { IsOver: false } ? (float)playback.Time : startTime;
        set
        {
            bool wasPlaying = IsPlaying;
            Stop();
            startTime = Maths.Clamp(value, 0f, Clip?.Length ?? 0f);
            if (wasPlaying)
                Play();
        }
    }

    /// <summary>Starts the clip afresh, or carries on after a pause. Does nothing while the source is not running.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null)
            return;
        if (playback is { IsOver: false, IsPaused: true })
        {
            playback.IsPaused = false;
            return;
        }

        float from = startTime;
        Stop();
        playback = SoundSystem.Current.Begin(new Playback(this, Clip) { Time = from, MayLoop = true });
    }

    /// <summary>Plays a clip once, on top of whatever is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1f)
    {
        if (IsRunning && clip is not null)
            SoundSystem.Current.Begin(new Playback(this, clip) { Volume = volume });
    }

    public void Pause() => playback?.IsPaused = true;

    public void Stop()
    {
        playback?.IsOver = true;
        playback = null;
        startTime = 0f;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();
}

/// <summary>Plays its own piece in place of the background music while it is shown.</summary>
public sealed class ChangeBGMusic : Component
{
    public SoundClip? bgMusic;

    /// <summary>A share of the player's music volume.</summary>
    public float volume = 1f;

    private SoundClip? lastClip;
    private float lastVolume;

    private static SoundSource? Source => BackgroundMusic.instance?.GetAudioSource();

    protected override void OnEnabled()
    {
        if (Source is not { } source)
            return;
        (lastClip, lastVolume) = (source.Clip, source.Volume);
        Play(source, bgMusic, volume * SoundManager.instance.GetMusicValue());
    }

    protected override void OnDisabled()
    {
        if (Source is { } source)
            Play(source, lastClip, lastVolume);
    }

    private static void Play(SoundSource source, SoundClip? clip, float loudness)
    {
        source.Clip = clip;
        source.Volume = loudness;
        source.Play();
    }
}

namespace Game.GlobalComponent;

/// <summary>Keeps the volume of the source beside it in step with the settings.</summary>
public sealed class BaseSoundController : Component
{
    /// <summary>The source's volume at full settings.</summary>
    public float VolumeEffect = 1f;

    /// <summary>Silent in a pause.</summary>
    public bool IsInGameSound;

    /// <summary>Scaled by the music volume as well.</summary>
    public bool IsMusicPlayer;

    private SoundSource? source;
    private float soundValue;

    protected override void OnCreated()
    {
        source = Object.Get<SoundSource>();
        if (source == null)
            return;

        SoundManager settings = SoundManager.instance;
        FollowSound(settings.GetSoundValue());
        settings.AddValueChangeByType(IsInGameSound ? SoundManager.SoundType.GameSound : SoundManager.SoundType.Sound, FollowSound);
        if (IsMusicPlayer)
            settings.MusicChanged += FollowMusic;
    }

    private void FollowSound(float value)
    {
        soundValue = value;
        FollowMusic(IsMusicPlayer ? SoundManager.instance.GetMusicValue() : 1f);
    }

    private void FollowMusic(float value) => source.IfAlive()?.Volume = VolumeEffect * soundValue * value;
}

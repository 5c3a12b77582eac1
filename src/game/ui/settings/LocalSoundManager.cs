/// <summary>What the volume sliders set. In the city the hero's sprint sound follows.</summary>
public sealed class LocalSoundManager : Component
{
    public static LocalSoundManager? Instance => Service<LocalSoundManager>.Alive;

    /// <summary>
    /// Null while no PlayerInitializer is alive. It is looked up on each use, so a new hero is
    /// picked up without registering here.
    /// </summary>
    private static SoundSource? playersprint => Service<PlayerInitializer>.Alive?.Effect;

    public static void SetSoundVolume(float value)
    {
        SoundManager.instance.SetSoundValue(value);
        playersprint?.Volume = value;
    }

    public static void SetMusicVolume(float value) => SoundManager.instance.SetMusicValue(value);

    protected override void OnCreated() => Service<LocalSoundManager>.Current = this;

    protected override void OnStarted()
    {
        // Sending the current volume back through the setter gives the sprint sound its level
        // before any slider moves.
        SetSoundVolume(SoundManager.instance.GetSoundValue());
        SetMusicVolume(SoundManager.instance.GetMusicValue());
    }
}

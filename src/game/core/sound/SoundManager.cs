namespace Game.Managers;

/// <summary>
/// The two volume settings and the mute of the pause. Every change is announced first and saved afterwards, so a handler must use
/// the value it is given. A component's handlers are dropped once it is destroyed.
/// </summary>
public sealed class SoundManager
{
    private float _soundValue = BaseProfile.SoundVolume;
    private float _musicValue = BaseProfile.MusicVolume;
    private bool _gameSoundMuted;

    /// <summary>Lets go of the handlers of a scene that has ended, which would otherwise keep all of it in memory.</summary>
    public SoundManager() => Scenes.Unloaded += _ =>
    {
        DropDestroyed(ref SoundChanged);
        DropDestroyed(ref GameSoundChanged);
        DropDestroyed(ref MusicChanged);
    };

    public delegate void ValueChanged(float value);

    public event ValueChanged? SoundChanged;

    /// <summary>As <see cref="SoundChanged"/>, but 0 while game sound is muted.</summary>
    public event ValueChanged? GameSoundChanged;

    public event ValueChanged? MusicChanged;

    public enum SoundType
    {
        Sound,
        Music,
        GameSound,
    }

    public static SoundManager instance => World.Shared<SoundManager>();

    public bool GameSoundMuted
    {
        set
        {
            _gameSoundMuted = value;
            SetSoundValue(_soundValue);
        }
    }

    public float GetSoundValue() => _soundValue;

    public float GetMusicValue() => _musicValue;

    public float GetValueByType(SoundType type) => type == SoundType.Music ? _musicValue : _soundValue;

    public void SetSoundValue(float value)
    {
        Raise(ref SoundChanged, value);
        Raise(ref GameSoundChanged, _gameSoundMuted ? 0f : value);
        BaseProfile.SoundVolume = _soundValue = value;
    }

    public void SetMusicValue(float value)
    {
        Raise(ref MusicChanged, value);
        BaseProfile.MusicVolume = _musicValue = value;
    }

    public void SetValueByType(float value, SoundType type)
    {
        if (type == SoundType.Music)
            SetMusicValue(value);
        else
            SetSoundValue(value);
    }

    public void AddValueChangeByType(SoundType type, ValueChanged valueChanged)
    {
        if (type == SoundType.Sound)
            SoundChanged += valueChanged;
        else if (type == SoundType.Music)
            MusicChanged += valueChanged;
        else if (type == SoundType.GameSound)
            GameSoundChanged += valueChanged;
    }

    private static void DropDestroyed(ref ValueChanged? handlers)
    {
        foreach (ValueChanged handler in Delegate.EnumerateInvocationList(handlers))
        {
            if (handler.Target is Entity owner && !owner.IsAlive())
                handlers -= handler;
        }
    }

    private static void Raise(ref ValueChanged? handlers, float value)
    {
        DropDestroyed(ref handlers);
        foreach (ValueChanged handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler.Invoke, value);
    }
}

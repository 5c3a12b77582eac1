namespace Game.GlobalComponent;

/// <summary>
/// Plays one-shot sounds at points in the world, on pooled objects. They follow the sound volume and the mute of the pause.
/// </summary>
public sealed class PointSoundManager : Component
{
    /// <summary>The template that sounds are played on unless they bring their own.</summary>
    public SceneObject pointSound = null!;

    /// <summary>The template for weapons and thrown powers.</summary>
    public SceneObject SamplePointSound3D = null!;
    public float Volume;
    public List<AudioClipConfig> AudioClips = [];

    /// <summary>Null, with an error in the log, in a scene without one.</summary>
    public static PointSoundManager? Instance
    {
        get
        {
            if (Service<PointSoundManager>.Alive == null)
                Log.Error("PointSoundManager is no initialized");
            return Service<PointSoundManager>.Alive;
        }
    }

    /// <summary>The factor on every sound: <see cref="Volume"/> times the setting, or 0 while muted.</summary>
    public float currentVolume { get; private set; }

    /// <summary>Plays one of the sounds of a kind, at random.</summary>
    public void PlaySoundAtPoint(Vector3 position, TypeOfSound type)
    {
        using var matches = Scratch<AudioClipConfig>.Take();
        foreach (AudioClipConfig sound in AudioClips)
        {
            if (sound.type == type)
                matches.Items.Add(sound);
        }

        if (matches.Items.Count == 0)
            Log.Error("Wrong type");
        else
            Play(Dice.Pick(matches.Items), position);
    }

    public void PlaySoundAtPoint(Vector3 position, string soundName)
    {
        if (AudioClips.Find(sound => sound.name == soundName) is { clip: not null } named)
            Play(named, position);
        else
            Log.Error("Wrong sound name");
    }

    public void PlaySoundAtPoint(Vector3 position, SoundClip? clip, float soundVolume) =>
        PlaySound(clip, position, currentVolume * soundVolume);

    public void PlayCustomClipAtPoint(Vector3 position, SoundClip? clip, SceneObject? specificPointSound = null) =>
        PlaySound(clip, position, currentVolume, specificPointSound);

    public void Play3DSoundOnPoint(Vector3 position, SoundClip? clip) => PlaySound(clip, position, currentVolume, SamplePointSound3D);

    /// <summary>Plays a clip at exactly this volume. Without a clip nothing happens.</summary>
    public void PlaySound(SoundClip? clip, Vector3 position, float volume, SceneObject? specificPointSound = null)
    {
        if (clip == null)
            return;

        SceneObject speaker = PoolManager.Instance.GetFromPool(specificPointSound ?? pointSound, position, Quaternion.Identity);
        SoundSource source = speaker.Require<SoundSource>();
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
        PoolManager.Instance.ReturnToPoolWithDelay(speaker, clip.Length);
    }

    protected override void OnCreated()
    {
        Service<PointSoundManager>.Offer(this);
        FollowVolume(SoundManager.instance.GetSoundValue());
        SoundManager.instance.GameSoundChanged += FollowVolume;
    }

    private void FollowVolume(float value) => currentVolume = Volume * value;

    private void Play(AudioClipConfig sound, Vector3 position) =>
        PlaySound(sound.clip, position, currentVolume * sound.volume, sound.specificPointSound);

    /// <summary>A sound that can be asked for by its kind or by its name.</summary>
    public sealed record AudioClipConfig(
        string name, TypeOfSound type, SoundClip? clip, float volume, SceneObject? specificPointSound = null);
}

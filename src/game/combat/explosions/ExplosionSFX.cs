namespace Game.Character.Extras;

/// <summary>Makes explosions seen and heard.</summary>
public sealed class ExplosionSFX : Component
{
    /// <summary>Seconds for which a copy of an effect stays.</summary>
    public float PrefabDestructTime = 3f;

    private List<ParticleEmitter> emmiters = [];

    public static ExplosionSFX? Instance => Service<ExplosionSFX>.Alive;

    /// <summary>Shows a copy of an effect, or without one its own particles.</summary>
    public void Emit(Vector3 position, SceneObject? template, SoundClip? customSound = null, float customVolume = 1f)
    {
        if (customSound != null)
            PointSoundManager.Instance?.PlaySoundAtPoint(position, customSound, customVolume);
        else
            PointSoundManager.Instance?.PlaySoundAtPoint(position, TypeOfSound.Explosion);

        if (template != null)
        {
            SceneObject effect = PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity);
            PoolManager.Instance.ReturnToPoolWithDelay(effect, PrefabDestructTime);
            return;
        }
        Object.Position = position;
        emmiters.Replay();
    }

    protected override void OnCreated()
    {
        Service<ExplosionSFX>.Current = this;
        emmiters = Object.GetAllBelow<ParticleEmitter>();
    }
}

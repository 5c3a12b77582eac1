/*
 * Registers itself as the current instance when created; each hit then moves this one shared
 * object to the point and fires a burst from its emitters, spawning nothing.
 */
namespace Game.Character.Extras;

/// <summary>Shows a hit on metal.</summary>
public sealed class SparksHitEffect : BaseHitEffect
{
    public ParticleEmitter[] m_Particles = [];

    /// <summary>Particles from each emitter.</summary>
    public int countEmit = 1;

    public static SparksHitEffect? Instance => Service<SparksHitEffect>.Alive;

    public override void Emit(Vector3 position)
    {
        Object.Position = position;
        foreach (ParticleEmitter emitter in m_Particles)
            emitter.Emit(countEmit);
    }

    protected override void OnCreated() => Service<SparksHitEffect>.Current = this;
}

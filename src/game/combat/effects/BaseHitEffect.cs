namespace Game.Character.Extras;

/// <summary>What is seen at the point of a hit. One serves the whole scene.</summary>
public abstract class BaseHitEffect : Component
{
    /// <summary>The emitters at and below its object.</summary>
    protected List<ParticleEmitter> emmiters = [];

    public virtual void Emit(Vector3 position)
    {
        Object.Position = position;
        emmiters.Replay();
    }

    protected override void OnCreated() => emmiters = Object.GetAllBelow<ParticleEmitter>();
}

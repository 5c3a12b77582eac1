namespace Game.Character.CameraEffects;

/// <summary>Applies the playing effects once the camera has been placed. They are components on its own object, one of each kind.</summary>
public sealed class EffectManager : Component
{
    private readonly List<CameraEffect> effects = [];

    public static EffectManager? Instance => Service<EffectManager>.Alive;

    /// <summary>The effect of a kind; null for a value that is none.</summary>
    public CameraEffect? Create(Type type) => type switch
    {
        Type.Explosion => Create<ExplosionCFX>(),
        Type.Stomp => Create<Stomp>(),
        Type.Earthquake => Create<Earthquake>(),
        Type.Yes => Create<Yes>(),
        Type.No => Create<No>(),
        Type.FireKick => Create<FireKick>(),
        Type.SprintShake => Create<SprintShake>(),
        _ => null,
    };

    /// <summary>The effect as content tuned it, or else a new one with its class's defaults.</summary>
    public T Create<T>() where T : CameraEffect, new() => Object.GetOrAdd<T>();

    public void Register(CameraEffect effect) => effects.Add(effect);

    public void Delete(CameraEffect effect) => effects.Remove(effect);

    public void StopAll() => effects.ForEach(static effect => effect.Stop());

    public void PostUpdate()
    {
        for (int i = 0; i < effects.Count; i++)
        {
            if (effects[i].Playing)
                effects[i].PostUpdate();
        }
    }

    protected override void OnCreated() => Service<EffectManager>.Current = this;
}

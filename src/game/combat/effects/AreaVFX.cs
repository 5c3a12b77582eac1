/*
 * On each physics step while it is active, the radius is read from SampleCollider or, without one,
 * worked out by EffectGrowingArea from the last radius, and Apply writes it as a scale to each
 * carrier. Activation starts again from defaultRadius and plays the emitters; stopping them leaves
 * the scale alone.
 */
namespace Game.Effects;

/// <summary>Particles that are scaled by a radius, which grows or follows a collider's.</summary>
public sealed class AreaVFX : BaseFX
{
    /// <summary>The objects that carry the emitters.</summary>
    public SceneObject[] GameObjects = [];

    /// <summary>The scale at a radius of 1. An axis at 0 is left unscaled.</summary>
    public Vector3 ScaleMultiplier = Vector3.One;
    public SphereCollider? SampleCollider;
    public float MinRadius = 1f;
    public float MaxRadius = 1f;
    public float GrowPerSecond;
    public bool StartFromMin = true;

    private float currRadius;

    /// <summary>
    /// The collider's radius wins over both limits, so StartFromMin matters only without a
    /// collider.
    /// </summary>
    private float defaultRadius => SampleCollider?.Radius ?? (StartFromMin ? MinRadius : MaxRadius);

    public override void ActivateFX()
    {
        Apply(defaultRadius);
        Array.ForEach(GameObjects, static carrier => carrier.Get<ParticleEmitter>()?.Play());
    }

    public override void DeactivateFX() => StopParticleSystems();

    public void StopParticleSystems() => Array.ForEach(GameObjects, static carrier => carrier.Get<ParticleEmitter>()?.Stop());

    public void StopAndClearParticleSystems()
    {
        StopParticleSystems();
        Array.ForEach(GameObjects, static carrier => carrier.Get<ParticleEmitter>()?.Clear());
    }

    protected override void OnStarted()
    {
        Apply(defaultRadius);
        IsActive = true;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (IsActive)
            Apply(SampleCollider?.Radius ?? EffectGrowingArea.Grown(currRadius, MinRadius, MaxRadius, GrowPerSecond));
    }

    private void Apply(float radius)
    {
        currRadius = radius;
        var scale = new Vector3(Scaled(ScaleMultiplier.X), Scaled(ScaleMultiplier.Y), Scaled(ScaleMultiplier.Z));
        foreach (SceneObject carrier in GameObjects)
            carrier.LocalScale = scale;
    }

    /// <summary>
    /// With a ScaleMultiplier of (2, 0, 1) and a radius of 3, the scale becomes (6, 1, 3). The 1
    /// keeps an unscaled axis from being flattened to nothing.
    /// </summary>
    private float Scaled(float multiplier) => multiplier == 0f ? 1f : multiplier * currRadius;
}

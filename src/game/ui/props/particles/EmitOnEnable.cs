/// <summary>Plays the particles beside it for as long as it is enabled.</summary>
public sealed class EmitOnEnable : Component
{
    protected override void OnEnabled() => Object.Require<ParticleEmitter>().Play();

    protected override void OnDisabled() => Object.Require<ParticleEmitter>().Stop();
}

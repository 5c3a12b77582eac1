/// <summary>Keeps the particles beside it moving while the game is paused.</summary>
public sealed class UnscaledTimeParticle : Component
{
    private const float PausedBelow = 0.01f;

    protected override void OnFrame()
    {
        if (Clock.Scale < PausedBelow)
            Object.Require<ParticleEmitter>().Advance(Clock.RealDelta);
    }
}

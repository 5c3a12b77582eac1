/// <summary>Plays the particles beside it, and stops them when a delay and then a fading time have passed.</summary>
public sealed class FadeOutParticles : Component
{
    public float DelayBeforeFade;
    public float StartedFadeProgress = 1f;

    private ParticleEmitter emitter = null!;
    private float secondsLeft;

    protected override void OnCreated() => emitter = Object.Require<ParticleEmitter>();

    protected override void OnEnabled()
    {
        secondsLeft = DelayBeforeFade + StartedFadeProgress;
        emitter.Play();
    }

    protected override void OnFrame()
    {
        if (secondsLeft > 0f)
            secondsLeft -= Clock.Delta;
        else if (emitter.IsEmitting)
            emitter.Stop();
    }
}

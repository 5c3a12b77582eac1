namespace Game.Character.CameraEffects;

/// <summary>Moves the camera by a mass on a spring.</summary>
public abstract class SpringEffect : CameraEffect
{
    /// <summary>Without mass the effect moves nothing.</summary>
    public float Mass;

    /// <summary>Metres by which the spring is stretched at the start.</summary>
    public float Distance;
    public float Strength;
    public float Damping;

    protected readonly Spring spring = new();

    protected override void OnPlay() => spring.Setup(Mass, Distance, Strength, Damping);

    // In a pause no mode puts the camera back, so each frame's displacement would add to the last.
    protected sealed override void OnUpdate()
    {
        if (Clock.Delta > 0f)
            Displace();
    }

    protected abstract void Displace();

    /// <summary>While fading, the displacement weighs itself.</summary>
    protected float Weight(float displacement) => fadeState == FadeState.Full ? 1f : displacement * Envelope;
}

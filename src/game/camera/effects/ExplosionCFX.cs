namespace Game.Character.CameraEffects;

/// <summary>Shakes the camera and rocks it along the line to a blast.</summary>
public sealed class ExplosionCFX : SpringEffect
{
    /// <summary>Where the blast is; set it before playing.</summary>
    public Vector3 position;

    /// <inheritdoc cref="ShakeEffect.Size"/>
    public float Size = 1f;

    /// <inheritdoc cref="ShakeEffect.Speed"/>
    public float Speed = 10f;

    private Vector3 towardsBlast;

    protected override void OnPlay()
    {
        base.OnPlay();
        towardsBlast = (position - Eye.Position).Normalized;
    }

    protected override void Displace()
    {
        float push = spring.Step(Clock.Delta);
        OffsetAngles(SmoothRandom.GetVector3(Speed) * Size * Envelope);
        Eye.Position += towardsBlast * (push * Weight(push));
    }
}

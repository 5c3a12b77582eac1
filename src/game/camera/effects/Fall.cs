namespace Game.Character.CameraEffects;

/// <summary>Dips the camera at a landing.</summary>
public sealed class Fall : SpringEffect
{
    /// <summary>Metres.</summary>
    private const float DeepestDip = 2f;

    /// <summary>The landing speed, in metres per second, from which the deepest dip is allowed.</summary>
    private const float HardestImpact = 10f;

    /// <summary>Metres per second given to the spring in each of the first <see cref="ForceFrames"/> frames.</summary>
    public float Force;
    public int ForceFrames;

    /// <summary>Metres per second; set it before playing.</summary>
    public float ImpactVelocity;

    private int frameCounter;

    protected override void OnPlay()
    {
        base.OnPlay();
        frameCounter = ForceFrames;
    }

    protected override void Displace()
    {
        if (frameCounter-- > 0)
            spring.AddImpulse(Force);

        float dip = spring.Step(Clock.Delta);
        float distanceMax = DeepestDip * Maths.Clamp01(ImpactVelocity / HardestImpact);
        Eye.Position += Vector3.Down * (MathF.Min(dip, distanceMax) * Weight(dip));
    }
}

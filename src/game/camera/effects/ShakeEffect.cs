namespace Game.Character.CameraEffects;

/// <summary>Turns the camera about at random.</summary>
public abstract class ShakeEffect : CameraEffect
{
    /// <summary>Scales the noise, which reaches about a quarter, to degrees.</summary>
    public float Size = 1f;

    /// <summary>See <see cref="SmoothRandom.GetVector3"/>.</summary>
    public float Speed = 10f;

    protected override void OnUpdate() => OffsetAngles(SmoothRandom.GetVector3(Speed) * Size * Envelope);
}

/// <summary>The jolting of a sprint. The hero loops it.</summary>
public sealed class SprintShake : ShakeEffect;

public sealed class Earthquake : ShakeEffect;

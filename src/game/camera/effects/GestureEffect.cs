namespace Game.Character.CameraEffects;

/// <summary>Holds the camera where it is and swings it to and fro, like a head. It rejoins the mode while fading out.</summary>
public abstract class GestureEffect : CameraEffect
{
    /// <summary>Degrees to each side.</summary>
    public float Angle = 1f;

    /// <summary>Radians of the swing's cycle per second.</summary>
    public float Speed = 10f;

    private Vector3 origPos;

    protected abstract void Swing(float degrees);

    protected override void OnPlay() => origPos = Eye.Position;

    protected override void OnUpdate()
    {
        if (Clock.Delta <= 0f)
            return;
        Eye.Position = fadeState == FadeState.FadeOut ? Interpolation.LerpS2(origPos, Eye.Position, fadeOutNormalized) : origPos;
        Swing(Angle * Envelope * MathF.Sin(timeout * Speed));
    }
}

/// <summary>A nod.</summary>
public sealed class Yes : GestureEffect
{
    protected override void Swing(float degrees) => OffsetAngles(new Vector3(degrees, 0f, 0f));
}

/// <summary>A shake of the head.</summary>
public sealed class No : GestureEffect
{
    protected override void Swing(float degrees) => OffsetAngles(new Vector3(0f, degrees, 0f), local: true);
}

namespace Game.Character.CameraEffects;

/// <summary>
/// Recoil: tilts the view up and lets it settle. A shot that comes before it has settled leaves the rest of the tilt in the aim.
/// </summary>
public sealed class FireKick : CameraEffect
{
    /// <summary>Seconds to the top of the kick.</summary>
    public float KickTime;

    /// <summary>Degrees; set it before playing.</summary>
    public float KickAngle;

    protected override void OnPlay() => KickTime = Maths.Clamp(KickTime, 0f, Length);

    protected override void OnUpdate()
    {
        float kick = timeout < KickTime
            ? Interpolation.LerpS2(0f, KickAngle, timeout / KickTime)
            : Interpolation.LerpS(KickAngle, 0f, timeout < Length ? (timeout - KickTime) / (Length - KickTime) : 1f);
        OffsetAngles(new Vector3(-kick, 0f, 0f));
    }
}

namespace Breakwater.Content;

/// <summary>Where a driver of 1.8 m sits.</summary>
/// <param name="Hips">The hips bone.</param>
/// <param name="Grip">The right hand, measured sideways from the hips' centre line; the left hand mirrors it.</param>
/// <param name="Pedal">The right foot, likewise.</param>
/// <param name="Lean">Degrees that the back leans forward; negative reclines.</param>
public readonly record struct Seat(Vector3 Hips, Vector3 Grip, Vector3 Pedal, float Lean)
{
    public Vector3 LeftHand => Grip with { X = Hips.X - Grip.X };
    public Vector3 RightHand => Grip with { X = Hips.X + Grip.X };
    public Vector3 LeftFoot => Pedal with { X = Hips.X - Pedal.X };
    public Vector3 RightFoot => Pedal with { X = Hips.X + Pedal.X };

    /// <summary>A seat in a cabin, with the controls within easy reach.</summary>
    public static Seat InCabin(Vector3 hips, float floor) =>
        new(hips, new(0.17f, hips.Y + 0.37f, hips.Z + 0.42f), new(0.13f, MathF.Max(floor + 0.1f, hips.Y - 0.35f), hips.Z + 0.72f), -14f);
}

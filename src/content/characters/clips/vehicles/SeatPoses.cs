using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

/// <summary>A body fitted to any seat, in the space in which the seat is measured. <see cref="BodyPose.Apply"/> poses a dummy.</summary>
public static class SeatPoses
{
    private const float Centimetres = 100f;

    /// <summary>A seat that reclines at least this far has a backrest and a steering wheel.</summary>
    private const float CabinLean = -10f;

    /// <summary>Metres from the axle of the cranks to a pedal.</summary>
    private const float CrankLength = 0.16f;
    private const float PedalCycle = 1f;

    /// <summary>Metres from the ankle forward to where the sole meets a pedal, which lies an ankle's height below its point.</summary>
    private const float BallAhead = 0.07f;

    public static BodyPose Driving(Seat seat)
    {
        var (hips, left, right) = (seat.Hips * Centimetres, seat.LeftHand * Centimetres, seat.RightHand * Centimetres);
        bool astride = seat.Lean > CabinLean;
        float wrist = astride ? 75f : 15f;
        return WithFeet(Stand, seat, Vector3.Zero, astride ? 12f : -22f).Hips(hips.X, hips.Y, hips.Z)
            .Pelvis(astride ? seat.Lean * 0.6f : seat.Lean - 10f).Spine(astride ? seat.Lean * 0.4f : 12f).Gaze(2)
            .Hold(Left, left.X, left.Y, left.Z, 0, 0, -wrist, flare: 12).Hold(Right, right.X, right.Y, right.Z, 0, 0, wrist, flare: 12);
    }

    /// <summary>Dead at the controls.</summary>
    public static BodyPose Slumped(Seat seat) =>
        Driving(seat).Pelvis(4).Spine(36, 6, 8).Head(32, 20, 12).Hand(Left, 4, -40, 32).Hand(Right, -4, -36, 30);

    /// <summary>One turn of the cranks in a second, round an axle at the seat's pedal point. Steer is from -1 (left) to 1.</summary>
    public static Clip Pedalling(string name, Seat seat, float steer = 0f) => Sampled(name, PedalCycle, seconds =>
    {
        float angle = 360f * seconds / PedalCycle;
        float push = Maths.Sin(angle);
        return WithFeet(Driving(seat), seat, new Vector3(0f, Maths.Cos(angle), push) * CrankLength, 14f)
            .Bend(0, steer * 14 + push * 3, -steer * 6 - push * 2).Gaze(2, steer * 20).Nudge(Left, 0, 0, steer * 9)
                .Nudge(Right, 0, 0, -steer * 9);
    }, loops: true);

    /// <summary>A seat as seen from a point beside its vehicle.</summary>
    public static Seat From(this Seat seat, Vector3 point) =>
        new(seat.Hips - point, seat.Grip - (point with { X = 0f }), seat.Pedal - (point with { X = 0f }), seat.Lean);

    /// <summary>Puts the balls of the feet on the pedals, the right one moved by the crank and the left one the other way.</summary>
    private static BodyPose WithFeet(BodyPose pose, Seat seat, Vector3 crank, float pitch)
    {
        var ankle = Quaternion.FromAngles(pitch, 0f, 0f) * new Vector3(0f, Rig.AnkleHeight, -BallAhead) - Vector3.Up * Rig.AnkleHeight;
        var (left, right) = ((seat.LeftFoot - crank + ankle) * Centimetres, (seat.RightFoot + crank + ankle) * Centimetres);
        return pose.Ankle(Left, left.X, left.Y, left.Z, pitch, -8).Ankle(Right, right.X, right.Y, right.Z, pitch, 8);
    }
}

using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

/// <summary>
/// Mounting and leaving a two-wheeler from one side. The body's object stays on the ground beside it, facing the way it does, and the
/// clips carry the hips to the saddle and back.
/// </summary>
public sealed class SaddleClips
{
    private const float DismountLength = 1.2f;

    /// <summary>Control returns after this share of the seat's clip, which is therefore made just long enough for dismounting.</summary>
    private const float ExitShare = 0.7f;

    private readonly string name;
    private readonly BodySide side;

    /// <param name="name">The start of every clip's name.</param>
    /// <param name="seat">Measured from the point on the machine's left.</param>
    /// <param name="side">The side of the machine on which the body stands.</param>
    public SaddleClips(string name, Seat seat, BodySide side)
    {
        (Seat, this.name, this.side) = (seat, name, side);
        var hips = seat.Hips * 100f;
        var grip = seat.LeftHand * 100f;
        var riding = SeatPoses.Driving(seat);
        var beside = Stand.Shift(0, -4, 0).Bend(16).At(hips.X - 44, 0, 0, yaw: 20).Hold(Left, grip.X, grip.Y, grip.Z, 0, 0, -75);
        var swinging = riding.Hips(hips.X - 24, 92, 2).Pelvis(44, 26, 30).Spine(4, -20, -22).Foot(Left, hips.X - 46, 6, 10, 10)
            .Ankle(Right, hips.X + 6, hips.Y + 24, -66, pitch: 70, yaw: 35, roll: 50);
        var astride = riding.Shift(-5, 3, 0).Foot(Left, hips.X - 42, 6, 28).Ankle(Right, hips.X + 32, hips.Y - 34, -14, 45, 15);
        var gathered = Fighting.Bend(4, 24).Hand(Right, 10, -4, 8, 30).At(8, 0, -6, yaw: 70);
        var shoving = Fighting.Shift(0, -2, 14).Spine(12, -44).Reach(Right, 0, 136, 84, twist: 80).At(8, 0, -6, yaw: 70);

        (float Seconds, BodyPose Pose)[] mounting =
            [(0.32f, beside), (0.68f, swinging), (1f, astride), (1.2f, riding.Shift(0, -2, 0)), (1.4f, riding)];
        Mount = Played("Mount", [(0f, Stand), .. mounting]);
        Seize =
            Played("Seize", [(0f, Stand), (0.25f, gathered), (0.42f, shoving), .. mounting.Select(key => (key.Seconds + 0.6f, key.Pose))]);
        Dismount = Played("Dismount", [(0f, riding), (0.25f, astride), (0.55f, swinging), (0.88f, beside), (DismountLength, Stand)]);

        var struck = riding.Pelvis(-6, 0, -14).Spine(-14, 16, -18).Head(-16, 20).Hands(30, 6, 22, 30);
        Unseated = Played("Unseated",
            [(0f, riding), (0.4f, riding.Gaze(0, -50)), (0.52f, struck), (0.9f, struck.Shift(26, 2, -22).Tumble(-25, 0, -38))]);

        Clip Played(string move, (float Seconds, BodyPose Pose)[] keys) => Once(name + move, side == Left ? keys : Mirrored(keys));
    }

    /// <summary>
    /// The saddle, measured from the point on the left. For another machine, put that point at its hips minus these hips.
    /// </summary>
    public Seat Seat { get; }
    public Clip Mount { get; }

    /// <summary>Knocking the rider off and mounting, 2 s; starts together with <see cref="Unseated"/>.</summary>
    public Clip Seize { get; }
    public Clip Dismount { get; }

    /// <summary>The rider's side of <see cref="Seize"/>, 0.9 s, ending in mid-fall for a ragdoll to take over.</summary>
    public Clip Unseated { get; }

    /// <summary>Riding in the posture that one machine's bars and pegs ask for, with the hips where mounting leaves them.</summary>
    public Clip Ride(VehicleModel machine)
    {
        BodyPose riding = SeatPoses.Driving(machine.Seat.From(machine.Seat.Hips - Seat.Hips));
        return Breathing($"{name}Ride{machine.Id}", side == Left ? riding : riding.Mirrored, DismountLength / ExitShare, depth: 0.5f);
    }
}

using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

/// <summary>
/// Getting into and out of a seat behind a door. The body's object stays on the ground at the door, facing the way the vehicle does
/// with the vehicle on its right, and the clips carry the hips to the seat and back.
/// </summary>
public sealed class CabinClips
{
    /// <summary>Seconds into <see cref="Enter"/> and <see cref="PullOut"/> at which the door swings open, over 0.4 s.</summary>
    public const float EntryDoorOpens = 0.3f;

    /// <summary>Seconds before the end of those two at which the door starts to shut, over 0.3 s.</summary>
    public const float EntryDoorShutsBeforeEnd = 0.45f;
    public const float ExitDoorOpens = 0.2f;
    public const float ExitDoorShuts = 1.5f;

    private const float ExitLength = 2f;

    /// <summary>Control returns after this share of the seat's clip, which is therefore made just long enough for the exit.</summary>
    private const float ExitShare = 0.7f;

    /// <summary>Centimetres from the door point to the hull.</summary>
    private const float Hull = 55f;

    private readonly Vector3 hips;
    private readonly BodyPose seated;

    /// <param name="name">The start of every clip's name.</param>
    /// <param name="seat">Measured from the door point.</param>
    /// <param name="settles">Raise "StartTweak" so that the seat's own pose takes over as an entry ends. Only cars clear it again.</param>
    public CabinClips(string name, Seat seat, bool settles)
    {
        Seat = seat;
        hips = seat.Hips * 100f;
        seated = SeatPoses.Driving(seat);
        Sit = Breathing($"{name}Sit", seated, ExitLength / ExitShare, depth: 0.5f);
        Enter = Entry($"{name}Enter", [.. Opening, .. SittingDown(1.1f)], settles);
        PullOut = Entry($"{name}PullOut", [.. Opening, .. Hauling, .. SittingDown(2.3f)], settles);
        Exit = Once($"{name}Exit", Leaving);
        ExitOtherSide = Once($"{name}ExitOtherSide", Mirrored(Leaving));
        Bail = Once($"{name}Bail", Bailing);
        Skydive = Once($"{name}Skydive", Skydiving);
        var fromWhereThrown = -ThrownTo * 100f;
        PulledOut =
            Once($"{name}PulledOut", [.. Dragged.Select(key => (key.Seconds, key.Pose.At(fromWhereThrown.X, 0, fromWhereThrown.Z)))]);
        FallOut = Once($"{name}FallOut", Toppling(SeatPoses.Slumped(seat)));
    }

    /// <summary>Metres from the door point to where a driver who is pulled out ends up, and where his object must stand.</summary>
    public static Vector3 ThrownTo { get; } = new(-0.5f, 0f, -1.3f);

    /// <summary>The seat, measured from the door point. For another vehicle, put the door point at its hips minus these hips.</summary>
    public Seat Seat { get; }
    public Clip Sit { get; }
    public Clip Enter { get; }

    /// <summary>Hauling the driver out and taking his place; starts together with <see cref="PulledOut"/>.</summary>
    public Clip PullOut { get; }
    public Clip Exit { get; }
    public Clip ExitOtherSide { get; }

    /// <summary>A dive from a moving car, 1.05 s, ending in mid-air for a ragdoll to take over.</summary>
    public Clip Bail { get; }

    /// <summary>Climbing onto the skid and dropping off, 2.7 s, ending turned about.</summary>
    public Clip Skydive { get; }

    /// <summary>The driver's side of <see cref="PullOut"/>, 3 s, played at <see cref="ThrownTo"/>.</summary>
    public Clip PulledOut { get; }

    /// <summary>A dead driver toppling out, 1.7 s.</summary>
    public Clip FallOut { get; }

    private static BodyPose FacingDoor => Stand.At(4, 0, -22, yaw: 60);

    private static (float Seconds, BodyPose Pose)[] Opening =>
    [
        (0f, Stand),
        (EntryDoorOpens, FacingDoor.Bend(10, 10).Gaze(20, 80).Reach(Left, Hull - 6, 98, -14)),
        (EntryDoorOpens + 0.4f, FacingDoor.Shift(-6, -3, -4).Bend(-2, -22).Gaze(10, 60).Reach(Left, -6, 102, 24)),
    ];

    private static (float Seconds, BodyPose Pose)[] Hauling
    {
        get
        {
            var planted = Proud.Feet(22, 0, splay: 14).Hips(0, 84, 0);
            var lunging = planted.Shift(0, -2, 8).Pelvis(26).Spine(20).Hands(-6, 14, 50, 15).At(16, 0, 12, yaw: 98);
            var heaving = planted.Shift(4, -3, -16).Pelvis(-4, 24).Spine(2, 30).Gaze(14, 50).Hands(-6, -18, 34, 20)
                .At(-10, 0, 22, yaw: 118);
            return
            [
                (1.05f, lunging),
                (1.2f, lunging.Shift(-6, -3, 0)),
                (1.5f, heaving),
                (1.8f, heaving.Bend(14, 16).Gaze(20, 175).Hands(6, -6, 52, 20, 60)),
                (2.05f, Stand.Shift(0, -4, 0).At(16, 0, -6, yaw: 70)),
            ];
        }
    }

    /// <summary>Standing on the left foot with the right one over the sill.</summary>
    private BodyPose SteppingIn => Stand.Hips(Hull - 17, float.Lerp(90, hips.Y, 0.15f), -10).Pelvis(10, 14, -6).Spine(24, 6, -10)
        .Gaze(16, 30)
        .Foot(Left, Hull - 33, 6, yaw: 10).Ankle(Right, Hull + 22, hips.Y - 8, 34, pitch: 0, yaw: 15)
        .Reach(Left, Hull - 28, 106, 42).Reach(Right, hips.X - 26, hips.Y + 44, 34);

    /// <summary>Ducked under the roof, on the edge of the seat, the left foot still outside.</summary>
    private BodyPose HalfIn => seated.Shift(-24, 4, 0).Pelvis(0, -22, 4).Spine(30, 10, -6).Gaze(20, -6)
        .Ankle(Left, Hull - 20, MathF.Max(10, hips.Y - 56), 14, pitch: 10, yaw: -25).Hand(Left, 20, -24, 30);

    private BodyPose AtOpenDoor => seated.Shift(-6, 0, 0).Bend(12, -16, 16).Gaze(6, -45).Reach(Left, hips.X - 76, hips.Y + 36, 32);
    private BodyPose AtShutDoor => seated.Bend(2, -8).Gaze(4, -25).Reach(Left, hips.X - 38, hips.Y + 26, 24);

    private (float Seconds, BodyPose Pose)[] Leaving =>
    [
        (0f, seated),
        (ExitDoorOpens, AtShutDoor),
        (0.48f, AtOpenDoor),
        (0.8f, HalfIn.Gaze(14, -50)),
        (1.15f, SteppingIn.Pelvis(18, -24, 4).Gaze(10, -35)),
        (ExitDoorShuts, Stand.Shift(0, -4, 0).Bend(8, 6).At(4, 0, -6).Reach(Right, 6, 104, 34)),
        (1.72f, Stand.Bend(2, 14).Gaze(6, 30).Reach(Right, Hull - 8, 102, 4)),
        (ExitLength, Stand),
    ];

    private (float Seconds, BodyPose Pose)[] Bailing =>
    [
        (0f, seated),
        (0.3f, AtOpenDoor),
        (0.58f, HalfIn.Pelvis(14, -55, 8).Spine(34, -16).Gaze(10, -80).Hands(0, -4, 36, 20)),
        (1.05f, Stand.Hips(0, 66, 0).Pelvis(66).Spine(22).Head(-10).Ankle(Left, -12, 40, -68, 110).Ankle(Right, 12, 52, -58, 110)
            .Hands(0, 28, 30, 20).At(-20, 0, 0, yaw: -75)),
    ];

    private (float Seconds, BodyPose Pose)[] Skydiving
    {
        get
        {
            var poised = Proud.Hips(0, 74, -8).Pelvis(24).Spine(16).Gaze(44).Hands(26, -24, -24, 15).At(Hull - 10, 22, 0, yaw: -90);
            var dropping = Stand.Ankles(15, 26, -6, 45).Hands(42, 10, 4, 35, 50).Gaze(18);
            return
            [
                (0f, seated), (0.5f, AtOpenDoor), (1f, HalfIn.Gaze(30, -60)), (1.5f, poised), (2f, poised.Shift(0, -9, 0).Bend(8)),
                (2.35f, dropping.Spine(-14).At(6, 34, 0, yaw: -120)), (2.7f, dropping.At(0, 0, 0, yaw: -180)),
            ];
        }
    }

    private (float Seconds, BodyPose Pose)[] Dragged
    {
        get
        {
            var end = ThrownTo * 100f;
            var stumbling = Stand.Hips(0, 76, 0).Pelvis(40).Spine(16).Head(-20).Foot(Left, -12, 26).Ankle(Right, 12, 30, -48, 70)
                .Hands(22, 2, 38, 30);
            var sprawled = Stand.Hips(0, 46, -8).Pelvis(66).Spine(18).Head(-16).Foot(Left, -12, 0, 20).Foot(Right, 12, -52, 66)
                .Palm(Left, -28, 0, 50).Palm(Right, 28, 0, 50);
            return
            [
                (0f, seated),
                (0.5f, seated.Gaze(0, -55)),
                (0.95f, seated.Bend(0, -18, -14).Gaze(-6, -65).Hands(4, 4, 26, 20, 60)),
                (1.2f, seated.Shift(-8, 0, 0).Bend(14, -24, 18).Hands(4, 0, 30, 20, 60)),
                (1.45f, HalfIn.Shift(-18, 8, -14).Pelvis(20, -105, 10).Spine(26, -14).Head(-10).Hands(16, -4, 28, 30)),
                (1.72f, stumbling.At(Hull - 40, 0, -62, yaw: -140)),
                (2f, sprawled.At(end.X, 0, end.Z, yaw: -160)),
                (2.2f, sprawled.Shift(0, -3, 2).At(end.X, 0, end.Z, yaw: -160)),
                (2.6f, Stand.Hips(0, 76, -8).Pelvis(26).Spine(14).Hands(10, -40, 24).Gaze(6, 50).At(end.X, 0, end.Z, yaw: -90)),
                (3f, Stand.At(end.X, 0, end.Z)),
            ];
        }
    }

    private static Clip Entry(string name, (float Seconds, BodyPose Pose)[] keys, bool settles) =>
        settles ? Once(name, keys, new ClipEvent(keys[^1].Seconds - 0.9f, "StartTweak")) : Once(name, keys);

    private (float Seconds, BodyPose Pose)[] SittingDown(float start) =>
        [(start, SteppingIn), (start + 0.4f, HalfIn), (start + 0.75f, AtOpenDoor), (start + 1.03f, AtShutDoor), (start + 1.2f, seated)];

    private (float Seconds, BodyPose Pose)[] Toppling(BodyPose slumped) =>
    [
        (0f, slumped),
        (0.7f, slumped),
        (1.15f, slumped.Shift(-14, 0, 0).Pelvis(10, -20, 30).Spine(26, 0, 24).Hands(22, -40, 20)),
        (1.7f, slumped.Hips(Hull - 22, 34, -14).Pelvis(20, -30, 84).Spine(14, 0, 14).Hands(20, -20, 30)
            .Ankle(Left, Hull + 36, 30, 16, 20, 0, 70).Ankle(Right, Hull + 40, 48, 22, 20, 0, 70)),
    ];
}

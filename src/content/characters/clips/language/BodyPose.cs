using System.Runtime.InteropServices;

namespace Breakwater.Content;

/// <summary>
/// A pose of the humanoid rig, said as an animator would say it: where the hips, feet and hands are and how the trunk bends.
/// Knees and elbows follow by inverse kinematics. Each method gives a changed copy and takes <b>centimetres and degrees</b>:
/// x right, y up, z forward; positive pitch bows forward, positive yaw turns right, positive roll leans left.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public partial struct BodyPose
{
    private const float Centimetre = 0.01f;

    private Vector3 hips;
    private Vector3 pelvis;
    private Vector3 spine;
    private Vector3 head;

    /// <summary>0 for a head whose angles are in the model's space, so that it keeps its gaze; 1 for one that the chest carries.</summary>
    private float headCarried;
    private ArmPose leftArm;
    private ArmPose rightArm;
    private LegPose leftLeg;
    private LegPose rightLeg;

    /// <summary>Where the left hand grips the thing in the right hand, along that thing's axes.</summary>
    private Vector3 support;
    private float supportRoll;
    private float supported;

    /// <summary>A turn of the finished pose about its hips.</summary>
    private Vector3 tumble;

    /// <summary>Standing at ease.</summary>
    public static BodyPose Stand { get; } = default(BodyPose).Hips(0, 97.7f, 0).Feet(11.5f, 0, splay: 8).Hands(4.5f, -53.3f, 4);

    /// <summary>The same pose with left and right exchanged. A two-handed grip is not carried over.</summary>
    public readonly BodyPose Mirrored => new()
    {
        hips = Reflect.Point(hips),
        pelvis = Reflect.Angles(pelvis),
        spine = Reflect.Angles(spine),
        head = Reflect.Angles(head),
        headCarried = headCarried,
        leftArm = rightArm.Mirrored,
        rightArm = leftArm.Mirrored,
        leftLeg = rightLeg.Mirrored,
        rightLeg = leftLeg.Mirrored,
        tumble = Reflect.Angles(tumble),
    };

    /// <summary>Places the hips, which stand at a height of 97.</summary>
    public readonly BodyPose Hips(float x, float y, float z) => this with { hips = Metres(x, y, z) };

    /// <summary>Moves the hips from where they are; feet and reaching hands stay put.</summary>
    public readonly BodyPose Shift(float x, float y, float z) => this with { hips = hips + Metres(x, y, z) };

    public readonly BodyPose Pelvis(float pitch, float yaw = 0, float roll = 0) => this with { pelvis = new(pitch, yaw, roll) };

    /// <summary>Bends the back: the chest relative to the pelvis.</summary>
    public readonly BodyPose Spine(float pitch, float yaw = 0, float roll = 0) => this with { spine = new(pitch, yaw, roll) };

    /// <summary>Adds to the bend of the back.</summary>
    public readonly BodyPose Bend(float pitch, float yaw = 0, float roll = 0) =>
        this with { spine = spine + new Vector3(pitch, yaw, roll) };

    /// <summary>Points the face in the model's space, whatever the trunk does, as far as a neck allows.</summary>
    public readonly BodyPose Gaze(float pitch, float yaw = 0, float roll = 0) =>
        this with { head = new(pitch, yaw, roll), headCarried = 0 };

    /// <summary>Turns the head relative to the chest.</summary>
    public readonly BodyPose Head(float pitch, float yaw = 0, float roll = 0) =>
        this with { head = new(pitch, yaw, roll), headCarried = 1 };

    /// <summary>Plants a foot on the ground, its heel raised by an angle (or its toes, below 0).</summary>
    public readonly BodyPose Foot(BodySide side, float x, float z, float heel = 0, float yaw = 0) =>
        With(side, LegPose.Rolled(Metres(x, 0, z), heel, yaw));

    /// <summary>Plants both feet side by side, each a distance from the middle, with the toes turned out.</summary>
    public readonly BodyPose Feet(float apart, float z, float heel = 0, float splay = 8) =>
        Foot(BodySide.Left, -apart, z, heel, -splay).Foot(BodySide.Right, apart, z, heel, splay);

    /// <summary>Puts an ankle anywhere; positive pitch points the toes down.</summary>
    public readonly BodyPose Ankle(BodySide side, float x, float y, float z, float pitch = 25, float yaw = 0, float roll = 0) =>
        With(side, new LegPose(Metres(x, y, z), new(pitch, yaw, roll)));

    public readonly BodyPose Ankles(float apart, float y, float z, float pitch = 25, float splay = 6) =>
        Ankle(BodySide.Left, -apart, y, z, pitch, -splay).Ankle(BodySide.Right, apart, y, z, pitch, splay);

    /// <summary>Puts a wrist relative to its shoulder, carried by the chest. An arm is 55 long.</summary>
    /// <param name="side">Which hand.</param>
    /// <param name="outward">Away from the body's middle.</param>
    /// <param name="up">Along the spine.</param>
    /// <param name="forward">Out of the chest.</param>
    /// <param name="flare">Swings the elbow out and up.</param>
    /// <param name="twist">Turns the palm down, or up below 0.</param>
    public readonly BodyPose Hand(BodySide side, float outward, float up, float forward, float flare = 0, float twist = 0) =>
        With(side, new ArmPose { Carried = Metres(outward * (int)side, up, forward), Flare = flare, Twist = twist });

    public readonly BodyPose Hands(float outward, float up, float forward, float flare = 0, float twist = 0) =>
        Hand(BodySide.Left, outward, up, forward, flare, twist).Hand(BodySide.Right, outward, up, forward, flare, twist);

    /// <summary>Swings an arm forward from hanging, with the elbow bent by an angle, as in walking.</summary>
    public readonly BodyPose Swing(BodySide side, float forward, float elbow, float outward = 5, float flare = 0)
    {
        float up = -Rig.UpperArmLength * Maths.Cos(forward) - Rig.ForearmLength * Maths.Cos(forward + elbow);
        float ahead = Rig.UpperArmLength * Maths.Sin(forward) + Rig.ForearmLength * Maths.Sin(forward + elbow);
        var wrist = new Vector3(outward * Centimetre * (int)side, up, ahead).Limited(new Vector2(up, ahead).Length());
        return With(side, new ArmPose { Carried = wrist, Flare = flare });
    }

    /// <summary>Puts a wrist at a point in the model's space, where it stays while the trunk moves.</summary>
    public readonly BodyPose Reach(BodySide side, float x, float y, float z, float flare = 0, float twist = 0) =>
        With(side, new ArmPose { Fixed = Metres(x, y, z), Anchor = 1, Flare = flare, Twist = twist });

    /// <summary>Holds something with its grip at a point of the model's space. Unturned, a barrel points forward and a blade up.</summary>
    public readonly BodyPose Hold(BodySide side, float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0, float flare = 0)
    {
        var aim = new Vector3(pitch, yaw, roll);
        var wrist = WristFor(side, Metres(x, y, z), Quaternion.FromAngles(aim));
        return With(side, new ArmPose { Fixed = wrist, Anchor = 1, Flare = flare, Aim = aim, Aimed = 1 });
    }

    /// <summary>Lays a palm flat on the ground or a ledge, fingers forward.</summary>
    public readonly BodyPose Palm(BodySide side, float x, float y, float z, float yaw = 0, float flare = 15) =>
        Hold(side, x, y + 2, z, 8, yaw, 90 * (int)side, flare);

    /// <summary>Moves and tips a held thing from where it is: recoil, sway, a shove.</summary>
    public readonly BodyPose Nudge(BodySide side, float x, float y, float z, float pitch = 0)
    {
        var arm = ArmOn(side);
        var move = Metres(x, y, z);
        return With(side, arm with { Fixed = arm.Fixed + move, Carried = arm.Carried + move, Aim = arm.Aim + Vector3.UnitX * pitch });
    }

    /// <summary>Keeps the left hand on the thing in the right hand, at a point along that thing's axes, palm up by a roll of 90.</summary>
    public readonly BodyPose Support(float x, float y, float z, float roll = 0, float flare = 0) =>
        this with { support = Metres(x, y, z), supportRoll = roll, supported = 1, leftArm = leftArm with { Flare = flare } };

    /// <summary>Turns the whole finished pose about its hips: lying in the air or the water, or spinning.</summary>
    public readonly BodyPose Tumble(float pitch, float yaw = 0, float roll = 0) => this with { tumble = new(pitch, yaw, roll) };

    /// <summary>The same pose turned about the origin and then standing somewhere else.</summary>
    public readonly BodyPose At(float x, float y, float z, float yaw = 0)
    {
        var turn = Quaternion.FromYaw(yaw);
        var move = Metres(x, y, z);
        var heading = Vector3.UnitY * yaw;
        return this with
        {
            hips = Place(hips),
            pelvis = pelvis + heading,
            head = head + heading * (1f - headCarried),
            leftArm = leftArm with { Fixed = Place(leftArm.Fixed), Aim = leftArm.Aim + heading },
            rightArm = rightArm with { Fixed = Place(rightArm.Fixed), Aim = rightArm.Aim + heading },
            leftLeg = new(Place(leftLeg.Ankle), leftLeg.Angles + heading),
            rightLeg = new(Place(rightLeg.Ankle), rightLeg.Angles + heading),
        };

        Vector3 Place(Vector3 point) => turn * point + move;
    }

    /// <summary>This pose's trunk and arms on the feet of another.</summary>
    public readonly BodyPose OnFeetOf(BodyPose other) => this with { leftLeg = other.leftLeg, rightLeg = other.rightLeg };

    /// <summary>Poses the skeleton under a model, without an animator.</summary>
    public readonly void Apply(SceneObject model)
    {
        var pose = this;
        PoseClip.Sampled("Still", Clock.FrameLength, _ => pose, loops: false).Apply(model);
    }

    /// <summary>Every number of a pose, for easing them one by one.</summary>
    internal static Span<float> Numbers(ref BodyPose pose) => MemoryMarshal.Cast<BodyPose, float>(new Span<BodyPose>(ref pose));

    internal readonly BodyPose With(BodySide side, LegPose leg) =>
        side == BodySide.Left ? this with { leftLeg = leg } : this with { rightLeg = leg };

    /// <summary>This pose with the head of another, which lets a head trail behind the trunk.</summary>
    internal readonly BodyPose WithHeadOf(BodyPose other) => this with { head = other.head, headCarried = other.headCarried };

    private static Vector3 Metres(float x, float y, float z) => new Vector3(x, y, z) * Centimetre;

    private readonly BodyPose With(BodySide side, ArmPose arm) =>
        side == BodySide.Left ? this with { leftArm = arm, supported = 0 } : this with { rightArm = arm };

    private readonly ArmPose ArmOn(BodySide side) => side == BodySide.Left ? leftArm : rightArm;

    private readonly LegPose LegOn(BodySide side) => side == BodySide.Left ? leftLeg : rightLeg;
}

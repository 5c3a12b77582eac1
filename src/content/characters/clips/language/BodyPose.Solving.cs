namespace Breakwater.Content;

public partial struct BodyPose
{
    private const float NeckLimit = 70f;
    private const float NeckShare = 0.4f;
    private const float ShrugAngle = 20f;
    private const float ShoulderReachAngle = 15f;

    /// <summary>Just short of a true arc, which leaves hands that are planted or gripping where they were put.</summary>
    private const float LeastArc = 0.92f;

    /// <summary>The share of a hand's twist that the forearm takes, so that the wrist is not wrung.</summary>
    private const float ForearmTwistShare = 0.5f;

    /// <summary>How much a knee follows its foot rather than the pelvis.</summary>
    private const float KneeFollowsFoot = 0.7f;

    /// <summary>The same pose with each hand known in both spaces, so that it can be eased towards a key that uses the other.</summary>
    internal readonly BodyPose Settled()
    {
        var frame = new BoneFrames();
        Solve(frame);
        return this with { leftArm = Settle(BodySide.Left, leftArm, supported), rightArm = Settle(BodySide.Right, rightArm, 0f) };

        ArmPose Settle(BodySide side, ArmPose arm, float gripping)
        {
            var hand = Of(side, Bone.RightHand);
            var carried = frame.Rotation(Bone.Spine2).Inverted * (frame.Position(hand) - ShoulderAtRest(frame, side));
            return arm with
            {
                Carried = arm.Anchor + gripping > 0f ? carried : arm.Carried,
                Extent = carried.Length(),
                Fixed = arm.Anchor > gripping ? arm.Fixed : frame.Position(hand),
                Aim = arm.Aimed > 0f ? arm.Aim : Signed((frame.Rotation(hand) * Sockets.Weapon.Rotation).Angles),
            };
        }
    }

    /// <summary>Writes the local rotation of every bone, in the rig's order, and then the position of the hips.</summary>
    internal readonly void Write(Span<Vector4> values)
    {
        var frame = new BoneFrames();
        Solve(frame);
        foreach (var bone in Rig.Bones)
        {
            var above = Rig.Parent(bone) is { } parent ? frame.Rotation(parent).Inverted : Quaternion.FromAngles(tumble);
            values[(int)bone] = Quaternion.Normalize(above * frame.Rotation(bone)).AsVector4();
        }
        values[Rig.BoneCount] = new(hips, 0f);
    }

    /// <summary>Metres by which the hips are too high for a leg to reach its foot with the knee a little bent.</summary>
    internal readonly float Overreach(BodySide side)
    {
        const float Reach = (Rig.ThighLength + Rig.ShinLength) * 0.998f;
        var fromFoot = hips + Quaternion.FromAngles(pelvis) * Rig.RestOffset(Of(side, Bone.RightUpLeg)) - LegOn(side).Ankle;
        return fromFoot.Y - MathF.Sqrt(MathF.Max(Reach * Reach - fromFoot.Flat.LengthSquared(), 0f));
    }

    private static Bone Of(BodySide side, Bone right) => side == BodySide.Right ? right : Rig.Mirror(right);

    private static Socket GripOf(BodySide side) => side == BodySide.Right ? Sockets.Weapon : Sockets.LeftWeapon;

    private static Quaternion HandFor(Quaternion held) => held * Sockets.Weapon.Rotation.Inverted;

    private static Vector3 WristFor(BodySide side, Vector3 grip, Quaternion held) => grip - HandFor(held) * GripOf(side).Offset;

    private static Vector3 Signed(Vector3 angles) =>
        new(Maths.AngleBetween(0f, angles.X), Maths.AngleBetween(0f, angles.Y), Maths.AngleBetween(0f, angles.Z));

    private static Vector3 ShoulderAtRest(BoneFrames frame, BodySide side) =>
        frame.Position(Bone.Spine2)
        + frame.Rotation(Bone.Spine2) * (Rig.RestPosition(Of(side, Bone.RightArm)) - Rig.RestPosition(Bone.Spine2));

    /// <summary>Where an elbow hangs when the arm points along a direction of the chest's space.</summary>
    private static Vector3 ElbowDirection(BodySide side, Vector3 along, float flare)
    {
        // Carrying one known elbow round from an arm held forward fails only for an arm that points back through the neck.
        float sign = (int)side;
        var hanging = Quaternion.Between(new(0.25f * sign, -0.4f, 1f), along) * new Vector3(0.3f * sign, -1f, -0.475f);
        return Quaternion.Around(along, flare * sign) * hanging;
    }

    private static void SolveArm(BoneFrames frame, BodySide side, ArmPose arm)
    {
        float sign = (int)side;
        var chest = frame.Rotation(Bone.Spine2);
        var shoulder = ShoulderAtRest(frame, side);
        var straight = Vector3.Lerp(chest * arm.Carried, arm.Fixed - shoulder, arm.Anchor);
        var wrist = shoulder + straight.Normalized * MathF.Max(straight.Length(), arm.Extent * LeastArc);
        var reach = (chest.Inverted * (wrist - shoulder) / (Rig.UpperArmLength + Rig.ForearmLength)).Limited(1f);
        var shrug = Quaternion.FromAngles(0f, -sign * ShoulderReachAngle * reach.Z, sign * ShrugAngle * MathF.Max(reach.Y, 0f));
        frame.Set(Of(side, Bone.RightShoulder), chest * shrug);
        frame.SetLimb(Of(side, Bone.RightArm), wrist, chest * ElbowDirection(side, reach, arm.Flare), bendsBack: true);

        var forearm = frame.Rotation(Of(side, Bone.RightForeArm));
        var loose = forearm * Quaternion.FromYaw(-sign * arm.Twist);
        var hand = loose.SlerpTo(HandFor(Quaternion.FromAngles(arm.Aim)), arm.Aimed);
        var wrung = forearm.Inverted * hand;
        float twist = Maths.AngleBetween(0f, 2f * Maths.Atan2(wrung.Y, wrung.W));
        frame.Set(Of(side, Bone.RightForeArm), forearm * Quaternion.FromYaw(Maths.Sin(twist) * 90f * ForearmTwistShare));
        frame.Set(Of(side, Bone.RightHand), hand);
    }

    private readonly void Solve(BoneFrames frame)
    {
        SolveTrunk(frame);
        SolveLeg(frame, BodySide.Left);
        SolveLeg(frame, BodySide.Right);
        SolveArm(frame, BodySide.Right, rightArm);
        SolveArm(frame, BodySide.Left, leftArm);
        if (supported > 0f)
            SolveArm(frame, BodySide.Left, SupportingArm(frame));
    }

    private readonly void SolveTrunk(BoneFrames frame)
    {
        var seat = Quaternion.FromAngles(pelvis);
        frame.SetHips(hips, seat);
        frame.Set(Bone.Spine, seat * Quaternion.FromAngles(spine * 0.3f));
        frame.Set(Bone.Spine1, seat * Quaternion.FromAngles(spine * 0.65f));
        var chest = seat * Quaternion.FromAngles(spine);
        frame.Set(Bone.Spine2, chest);

        var wanted = Quaternion.FromAngles(head);
        var face = chest.TurnedTowards(wanted, NeckLimit).SlerpTo(chest * wanted, headCarried);
        frame.Set(Bone.Neck, chest.SlerpTo(face, NeckShare));
        frame.Set(Bone.Head, face);
    }

    private readonly void SolveLeg(BoneFrames frame, BodySide side)
    {
        var leg = LegOn(side);
        var thigh = Of(side, Bone.RightUpLeg);
        var foot = Quaternion.FromAngles(leg.Angles);
        var hinge = Vector3.Lerp(frame.Rotation(Bone.Hips) * Vector3.Right, foot * Vector3.Right, KneeFollowsFoot);
        frame.SetLimb(thigh, leg.Ankle, Vector3.Cross(leg.Ankle - frame.Position(thigh), hinge), bendsBack: false);
        frame.Set(Of(side, Bone.RightFoot), foot);
    }

    /// <summary>The left arm, drawn from where it is by itself towards its place on the thing in the right hand.</summary>
    private readonly ArmPose SupportingArm(BoneFrames frame)
    {
        var rightHand = frame.Rotation(Bone.RightHand);
        var held = rightHand * Sockets.Weapon.Rotation;
        var grip = frame.Position(Bone.RightHand) + rightHand * Sockets.Weapon.Offset + held * support;
        var gripping = held * Quaternion.FromAngles(0f, 0f, supportRoll);
        var free = frame.Rotation(Bone.LeftHand) * Sockets.Weapon.Rotation;
        return leftArm with
        {
            Fixed = Vector3.Lerp(frame.Position(Bone.LeftHand), WristFor(BodySide.Left, grip, gripping), supported),
            Anchor = 1f,
            Extent = 0f,
            Aim = free.SlerpTo(gripping, supported).Angles,
            Aimed = 1f,
        };
    }
}

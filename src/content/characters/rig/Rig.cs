namespace Breakwater.Content;

/// <summary>
/// The one skeleton that every person, hero and robot shares, so that any clip and any ragdoll fits any body.
/// At rest it stands 1.8 m tall with its origin between the soles, facing +z, its right side at +x. Arms and legs hang straight
/// down with the palms towards the thighs and the thumbs forward, and every bone's rotation is the identity.
/// </summary>
public static class Rig
{
    /// <summary>The object between a model and its hips.</summary>
    public const string RootName = "metarig";
    public const int BoneCount = (int)Bone.RightFoot + 1;

    /// <summary>Metres from the soles to the crown.</summary>
    public const float Height = 1.8f;
    public const float HipsHeight = 0.98f;
    public const float AnkleHeight = 0.08f;
    public const float ThighLength = 0.43f;
    public const float ShinLength = 0.42f;
    public const float UpperArmLength = 0.29f;
    public const float ForearmLength = 0.26f;

    /// <summary>Metres from the ankle forward to the tip of the shoe.</summary>
    public const float ToeReach = 0.19f;

    /// <summary>Metres from the ankle back to the heel.</summary>
    public const float HeelReach = 0.07f;

    private const float ShoulderHeight = 1.44f;
    private const float ArmSpread = 0.205f;
    private const float LegSpread = 0.095f;

    private static readonly Joint[] Joints =
    [
        new(null, new(0, HipsHeight, 0)),
        new(Bone.Hips, new(0, 1.07f, 0)),
        new(Bone.Spine, new(0, 1.19f, 0)),
        new(Bone.Spine1, new(0, 1.32f, 0)),
        new(Bone.Spine2, new(0, 1.50f, 0)),
        new(Bone.Neck, new(0, 1.58f, 0)),
        .. Arm(Bone.LeftShoulder, -1),
        .. Arm(Bone.RightShoulder, 1),
        .. Leg(Bone.LeftUpLeg, -1),
        .. Leg(Bone.RightUpLeg, 1),
    ];

    /// <summary>Every bone, parents first. A bone's number is also its index in a skinned mesh.</summary>
    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    /// <summary>Makes the bones, at rest, under a model.</summary>
    public static Skeleton Build(SceneObject model)
    {
        var root = model.AddChild(RootName);
        var bones = new SceneObject[BoneCount];
        foreach (var bone in Bones)
            bones[(int)bone] = (Parent(bone) is { } parent ? bones[(int)parent] : root).AddChild(Name(bone), RestOffset(bone));
        return new Skeleton(model);
    }

    /// <summary>The name of the bone's object.</summary>
    public static string Name(Bone bone) => bone == Bone.Hips ? "hips" : bone.ToString();

    /// <summary>The child path from the model to the bone, such as "metarig/hips/Spine".</summary>
    public static string Path(Bone bone) => $"{(Parent(bone) is { } parent ? Path(parent) : RootName)}/{Name(bone)}";

    public static Bone? Parent(Bone bone) => Joints[(int)bone].Parent;

    /// <summary>Where the bone rests, in the model's space.</summary>
    public static Vector3 RestPosition(Bone bone) => Joints[(int)bone].Position;

    /// <summary>Where the bone rests, relative to its parent.</summary>
    public static Vector3 RestOffset(Bone bone) => RestPosition(bone) - (Parent(bone) is { } parent ? RestPosition(parent) : default);

    /// <summary>The same bone on the other side of the body; bones of the trunk are their own mirror.</summary>
    public static Bone Mirror(Bone bone) => bone switch
    {
        >= Bone.RightUpLeg => bone - (Bone.RightUpLeg - Bone.LeftUpLeg),
        >= Bone.LeftUpLeg => bone + (Bone.RightUpLeg - Bone.LeftUpLeg),
        >= Bone.RightShoulder => bone - (Bone.RightShoulder - Bone.LeftShoulder),
        >= Bone.LeftShoulder => bone + (Bone.RightShoulder - Bone.LeftShoulder),
        _ => bone,
    };

    private static Joint[] Arm(Bone shoulder, int side) =>
    [
        new(Bone.Spine2, new(side * 0.04f, ShoulderHeight, 0)),
        new(shoulder, new(side * ArmSpread, ShoulderHeight, 0)),
        new(shoulder + 1, new(side * ArmSpread, ShoulderHeight - UpperArmLength, 0)),
        new(shoulder + 2, new(side * ArmSpread, ShoulderHeight - UpperArmLength - ForearmLength, 0)),
    ];

    private static Joint[] Leg(Bone thigh, int side) =>
    [
        new(Bone.Hips, new(side * LegSpread, AnkleHeight + ShinLength + ThighLength, 0)),
        new(thigh, new(side * LegSpread, AnkleHeight + ShinLength, 0)),
        new(thigh + 1, new(side * LegSpread, AnkleHeight, 0)),
    ];

    private readonly record struct Joint(Bone? Parent, Vector3 Position);
}

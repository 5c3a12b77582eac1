namespace Breakwater.Content;

/// <summary>
/// The rig's attachment points. Whatever is attached goes at local position zero with no rotation.
/// A weapon's origin is the middle of its grip, with the barrel along +z and its top along +y. In the hand, +z runs on from the
/// forearm and +y leaves the fist on the thumb's side, so blades and clubs point along +y. Worn things keep the model's axes.
/// </summary>
public static class Sockets
{
    private static readonly Quaternion Grip = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    public static readonly Socket Weapon = new("WeaponsPlaceholder", Bone.RightHand, new(-0.012f, -0.08f, 0), Grip);
    public static readonly Socket LeftWeapon = new("LeftWeaponsPlaceholder", Bone.LeftHand, new(0.012f, -0.08f, 0), Grip);
    public static readonly Socket Hook = new("HookPlaceholder", Bone.RightHand, new(0, -0.08f, 0), Grip);

    public static readonly Socket Hat = Worn("HatPlaceholder", Bone.Head, 0, 0.16f, 0);
    public static readonly Socket Glass = Worn("GlassPlaceholder", Bone.Head, 0, 0.1f, 0.1f);
    public static readonly Socket Mask = Worn("MaskPlaceholder", Bone.Head, 0, 0.04f, 0.1f);
    public static readonly Socket LeftBracelet = Worn("LeftBraceletPlaceholder", Bone.LeftForeArm, 0, -0.22f, 0);
    public static readonly Socket RightBracelet = Worn("RightBraceletPlaceholder", Bone.RightForeArm, 0, -0.22f, 0);
    public static readonly Socket LeftHuckle = Worn("LeftHucklePlaceholder", Bone.LeftUpLeg, -0.09f, -0.12f, 0);
    public static readonly Socket RightHuckle = Worn("RightHucklePlaceholder", Bone.RightUpLeg, 0.09f, -0.12f, 0);
    public static readonly Socket LeftPalm = Worn("LeftPalmPlaceholder", Bone.LeftHand, 0, -0.07f, 0);
    public static readonly Socket RightPalm = Worn("RightPalmPlaceholder", Bone.RightHand, 0, -0.07f, 0);
    public static readonly Socket LeftToe = Worn("LeftToePlaceholder", Bone.LeftFoot, 0, -0.04f, 0.12f);
    public static readonly Socket RightToe = Worn("RightToePlaceholder", Bone.RightFoot, 0, -0.04f, 0.12f);

    /// <summary>Between the shoulder blades, where a cape or wings hang.</summary>
    public static readonly Socket Back = Worn("BackPlaceholder", Bone.Spine2, 0, 0.13f, -0.12f);

    /// <summary>The points that every figure has.</summary>
    public static IReadOnlyList<Socket> Held { get; } = [Weapon, LeftWeapon];

    /// <summary>The points that a player's body has.</summary>
    public static IReadOnlyList<Socket> All { get; } =
    [
        Weapon, LeftWeapon, Hook, Hat, Glass, Mask, LeftBracelet, RightBracelet, LeftHuckle, RightHuckle, LeftPalm, RightPalm,
        LeftToe, RightToe, Back,
    ];

    /// <summary>The point of an accessory slot.</summary>
    public static Socket Of(SkinSlot slot) => slot switch
    {
        SkinSlot.Hat => Hat,
        SkinSlot.Glass => Glass,
        SkinSlot.Mask => Mask,
        SkinSlot.LeftBracelet => LeftBracelet,
        SkinSlot.RightBracelet => RightBracelet,
        SkinSlot.LeftHuckle => LeftHuckle,
        SkinSlot.RightHuckle => RightHuckle,
        SkinSlot.LeftPalm => LeftPalm,
        SkinSlot.RightPalm => RightPalm,
        SkinSlot.LeftToe => LeftToe,
        SkinSlot.RightToe => RightToe,
        _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "Only accessories have attachment points."),
    };

    private static Socket Worn(string name, Bone bone, float x, float y, float z) => new(name, bone, new(x, y, z), Quaternion.Identity);
}

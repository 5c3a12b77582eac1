/*
 * Decides, for a point on a modelled figure, which bones move it, which slot shows it and which
 * panel paints it. Sculpt calls a zone's Pull for each corner it adds and SlotAt with the mean
 * height of a facet's three corners. The static zones pair a panel with one of the pull functions
 * below, which choose a blend by height and sometimes by x. Limb functions name right bones only,
 * and Sculpt mirrors the finished corners for the left.
 */
namespace Breakwater.Content;

/// <summary>The two bones that move a vertex, and the second one's share.</summary>
internal readonly record struct BonePull(Bone First, Bone Second, float Share)
{
    /// <summary>
    /// Share 0 leaves the whole weight on First, so a lone bone can stand wherever a pull is
    /// expected.
    /// </summary>
    public static implicit operator BonePull(Bone bone) => new(bone, bone, 0);

    public BonePull Mirrored => new(Rig.Mirror(First), Rig.Mirror(Second), Share);
}

/// <summary>
/// A region of the body. Whatever is modelled in it follows the bones as the skin there does, and is shown with the same slot.
/// Limbs are modelled on the right side. Points and heights are in centimetres.
/// </summary>
internal sealed record BodyZone(FigurePanel Panel, Func<Vector3, BonePull> Pull, Func<float, SkinSlot> SlotAt)
{
    public static readonly BodyZone Face = Rigid(Bone.Head);
    public static readonly BodyZone Neck = new(FigurePanel.Head, NeckPull, _ => SkinSlot.Face);
    /// <summary>
    /// Blends towards the upper back so that long hair follows it: at height 153 the share is half.
    /// </summary>
    public static readonly BodyZone Hair = new(FigurePanel.Head, p => Across(p.Y, 146, 160, Bone.Spine2, Bone.Head), _ => SkinSlot.Head);
    public static readonly BodyZone Trunk = new(FigurePanel.Trunk, TrunkPull, _ => SkinSlot.Body);
    public static readonly BodyZone Seat = new(FigurePanel.Seat, TrunkPull, _ => SkinSlot.Thighs);
    public static readonly BodyZone Skirt = new(FigurePanel.Seat, SkirtPull, _ => SkinSlot.Thighs);
    /// <summary>
    /// The slots change at elbow height, 115, and wrist height, 89, which are also the midpoints of
    /// the blends in ArmPull.
    /// </summary>
    public static readonly BodyZone Arm =
        new(FigurePanel.Arm, ArmPull, y => y > 115 ? SkinSlot.Arms : y > 89 ? SkinSlot.Forearms : SkinSlot.Hands);
    public static readonly BodyZone Hand = Rigid(Bone.RightHand);
    public static readonly BodyZone Leg = new(FigurePanel.Leg, LegPull, y => y > 50 ? SkinSlot.Thighs : SkinSlot.Shins);
    public static readonly BodyZone Foot = new(FigurePanel.Leg, LegPull, _ => SkinSlot.Foots);

    /// <summary>Moves with one bone of the trunk or the right side, without bending.</summary>
    public static BodyZone Rigid(Bone bone)
    {
        // Bones of the left side have no case and get the trunk's panel and slot.
        var (panel, slot) = bone switch
        {
            Bone.Head or Bone.Neck => (FigurePanel.Head, SkinSlot.Face),
            Bone.RightShoulder or Bone.RightArm => (FigurePanel.Arm, SkinSlot.Arms),
            Bone.RightForeArm => (FigurePanel.Arm, SkinSlot.Forearms),
            Bone.RightHand => (FigurePanel.Arm, SkinSlot.Hands),
            Bone.Hips or Bone.RightUpLeg => (FigurePanel.Leg, SkinSlot.Thighs),
            Bone.RightLeg => (FigurePanel.Leg, SkinSlot.Shins),
            Bone.RightFoot => (FigurePanel.Leg, SkinSlot.Foots),
            _ => (FigurePanel.Trunk, SkinSlot.Body),
        };
        return new(panel, _ => bone, _ => slot);
    }

    /// <summary>
    /// Copies the zone, so the shared static one keeps its own slot.
    /// </summary>
    public BodyZone ShownWith(SkinSlot slot) => this with { SlotAt = _ => slot };

    private static BonePull Across(float y, float from, float to, Bone lower, Bone upper) =>
        new(lower, upper, Maths.InverseLerp(from, to, y));

    private static BonePull NeckPull(Vector3 p) =>
        p.Y < 155 ? Across(p.Y, 149, 155, Bone.Spine2, Bone.Neck) : Across(p.Y, 155, 162, Bone.Neck, Bone.Head);

    /// <summary>
    /// Where blends by height meet, the upper bone of one is the lower bone of the next. The
    /// thigh's share grows downwards and outwards: at height 91 and x = 5 it is 0.55 * 0.5 * 0.5 =
    /// 0.1375.
    /// </summary>
    private static BonePull TrunkPull(Vector3 p) => p.Y switch
    {
        < 97 => new(Bone.Hips, Sided(Bone.RightUpLeg, p), 0.55f * Maths.InverseLerp(97, 85, p.Y) * Maths.InverseLerp(1, 9, MathF.Abs(p.X))),
        < 112 => Across(p.Y, 101, 112, Bone.Hips, Bone.Spine),
        < 124 => Across(p.Y, 112, 124, Bone.Spine, Bone.Spine1),
        < 137 => Across(p.Y, 124, 137, Bone.Spine1, Bone.Spine2),
        _ => new(Bone.Spine2, Sided(Bone.RightShoulder, p), 0.8f * Maths.InverseLerp(7, 18, MathF.Abs(p.X))),
    };

    /// <summary>
    /// Low points on the centre line follow both thighs equally, since Sided would give them to one
    /// leg.
    /// </summary>
    private static BonePull SkirtPull(Vector3 p) => MathF.Abs(p.X) < 1 && p.Y < 85
        ? new(Bone.LeftUpLeg, Bone.RightUpLeg, 0.5f)
        : new(Bone.Hips, Sided(Bone.RightUpLeg, p), Maths.InverseLerp(99, 78, p.Y));

    /// <summary>
    /// The cuts at 100 and 130 lie between the blends, where both neighbours name the same bone.
    /// </summary>
    private static BonePull ArmPull(Vector3 p) => p.Y switch
    {
        < 100 => Across(p.Y, 86, 92, Bone.RightHand, Bone.RightForeArm),
        < 130 => Across(p.Y, 111, 119, Bone.RightForeArm, Bone.RightArm),
        _ => Across(p.Y, 142, 156, Bone.RightArm, Bone.RightShoulder),
    };

    private static BonePull LegPull(Vector3 p) => p.Y switch
    {
        < 30 => Across(p.Y, 7.5f, 14, Bone.RightFoot, Bone.RightLeg),
        < 70 => Across(p.Y, 44, 56, Bone.RightLeg, Bone.RightUpLeg),
        _ => Across(p.Y, 83, 102, Bone.RightUpLeg, Bone.Hips),
    };

    /// <summary>
    /// A point at x = 0 counts as right.
    /// </summary>
    private static Bone Sided(Bone right, Vector3 p) => p.X < 0 ? Rig.Mirror(right) : right;
}

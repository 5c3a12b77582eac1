/*
 * Turns a physique's proportions into stacks of level rings, worked out once in the constructor,
 * which BodyShaper then skins as surfaces. Scalp and OnTrunk read the same rings to find points on
 * the finished body. Each stack must run from the bottom up, because BodyRing.At searches upwards
 * for the pair of rings around a height. Neighbouring parts share a ring or overlap, so a change
 * to an end ring has to be checked against the part it meets.
 */
namespace Breakwater.Content;

/// <summary>The cross-sections of a human body of some physique, in centimetres. Limbs are the right ones.</summary>
internal sealed class Anatomy
{
    public const float Crown = 180.2f;
    public const float Temple = 170;
    /// <summary>
    /// The trunk starts and the seat ends at this height, and OnTrunk changes from one to the other
    /// here.
    /// </summary>
    public const float Waistline = 101;
    /// <summary>
    /// The exponent for BodyRing.Point: at 45 degrees 2.5 reaches about 7% beyond an ellipse, and
    /// the head's 2.25 about 4%. Surfaces and the points placed on them must use the same value, or
    /// those points would float or sink.
    /// </summary>
    public const float TrunkSquareness = 2.5f;
    public const float HeadSquareness = 2.25f;

    /// <summary>How far the arm's and the leg's bones lie from the middle.</summary>
    public const float ArmX = 20.5f;
    public const float LegX = 9.5f;

    public Anatomy(Physique physique)
    {
        Physique = physique;
        Head = HeadOf(physique);
        Neck = NeckOf(physique);
        Trunk = TrunkOf(physique);
        Seat = SeatOf(physique);
        Arm = ArmOf(physique);
        Leg = LegOf(physique);
    }

    public Physique Physique { get; }
    public BodyRing[] Head { get; }
    public BodyRing[] Neck { get; }
    public BodyRing[] Trunk { get; }
    public BodyRing[] Seat { get; }
    public BodyRing[] Arm { get; }
    public BodyRing[] Leg { get; }

    /// <summary>A point of the skull; below the cheekbones, the point straight beneath them.</summary>
    public Vector3 Scalp(float degrees, float y) => BodyRing.At(Head, MathF.Max(y, 165.5f)).Point(degrees, HeadSquareness) with { Y = y };

    /// <summary>A point of the trunk or the seat, at an angle from the front.</summary>
    public Vector3 OnTrunk(float degrees, float y, float proud = 0) =>
        BodyRing.At(y < Waistline ? Seat : Trunk, y).Grown(proud).Point(degrees, TrunkSquareness);

    private static BodyRing[] HeadOf(Physique p)
    {
        // Only the rings up to 164.5 use the jaw; from 168.5 up the skull is the same for
        // everyone. A man's jaw widens with his chest: a Chest of 1 gives 1.05, and 1.2 gives
        // 1.15.
        float jaw = p.IsWoman ? 0.86f : 0.55f + 0.5f * p.Chest;
        float chin = p.IsWoman ? 0.6f : 0;
        return
        [
            BodyRing.Round(155.4f + chin, 0, z: 6),
            new(156.2f + chin, 3.9f * jaw, 4.3f, 4.5f, Z: 4.8f),
            new(160, 6.7f * jaw, 7.7f, 6.5f, Z: 2.2f),
            new(164.5f, 7.3f + 0.6f * jaw, 9.3f, 8.5f, Z: 0.8f),
            new(168.5f, 8.2f, 9.7f, 9.8f),
            new(172, 8.3f, 10, 10.3f),
            new(176, 7.4f, 8.8f, 9.2f),
            new(179, 4.6f, 5.4f, 6),
            BodyRing.Round(Crown, 0),
        ];
    }

    private static BodyRing[] NeckOf(Physique p)
    {
        // Grows at the same rate as the collar in TrunkOf, which stays half a centimetre wider.
        // The neck runs from below the collar to above the chin, so its open ends are hidden.
        float radius = 1.2f + 4 * p.Chest;
        return [BodyRing.Round(147, radius + 1, z: -1), BodyRing.Round(154, radius, z: -0.6f), BodyRing.Round(164, radius, z: -0.4f)];
    }

    private static BodyRing[] TrunkOf(Physique p)
    {
        // The waistline lies between waist and hips, so it takes the mean of both. Belly and bust
        // are added to the front reach alone: a Belly of 6 adds 3 here, 6 at 109 and 4.2 at 119,
        // and the back keeps its line.
        float belt = (p.Waist + p.Hips) / 2;
        float ribs = (p.Waist + p.Chest) / 2;
        float neck = 1.7f + 4 * p.Chest;
        return
        [
            new(Waistline, 15.3f * belt, 10 * belt + p.Belly * 0.5f, 10.2f * belt),
            new(109, 14.4f * p.Waist, 10 * p.Waist + p.Belly, 9.2f * p.Waist),
            new(119, 15.2f * ribs, 10.6f * ribs + p.Belly * 0.7f, 9.8f * ribs),
            new(127, 16.3f * p.Chest, 11.5f * p.Chest + p.Bust * 0.85f, 10.6f * p.Chest),
            new(134, 17.2f * p.Chest, 12 * p.Chest + p.Bust, 11.2f * p.Chest),
            new(142, 18.4f * p.Chest, 9.8f * p.Chest, 10.6f * p.Chest),
            new(147.4f, 15.6f * p.Chest, 6.8f * p.Chest, 8.2f * p.Chest),
            new(152.4f, neck, neck - 1.5f, neck + 0.6f, Z: -0.6f),
        ];
    }

    private static BodyRing[] SeatOf(Physique p)
    {
        // Starts as a point between the legs and ends on the trunk's own lowest ring, so that the
        // two surfaces meet without a gap.
        return
        [
            new(83, 0, 0, 0),
            new(87, 14 * p.Hips, 6.6f * p.Hips, 9.6f * p.Hips),
            new(94, 16.2f * p.Hips, 9.3f * p.Hips, 11.8f * p.Hips),
            TrunkOf(p)[0],
        ];
    }

    // The flesh of the arm leans from the width of the chest to the wrist, where it must meet the bone.
    private static BodyRing[] ArmOf(Physique p)
    {
        float shoulder = 19 * p.Chest;
        // Damps the arm's girth, so that Arms of 1.5 thickens the wrist only to 1.3.
        float wrist = 0.4f + 0.6f * p.Arms;

        // With a Chest of 1 the centre moves from 20.5 at a height of 95 to 19 at 140, passing
        // 19.75 halfway. The inward shift of the top two rings rounds the shoulder into the trunk.
        BodyRing Ring(float y, float width, float depth, float inward = 0) =>
            new(y, width, depth, depth, X: float.Lerp(ArmX, shoulder, Maths.InverseLerp(95, 140, y)) - inward);

        return
        [
            Ring(89, 2.4f * wrist, 2.9f * wrist),
            Ring(106, 4 * p.Arms, 4.3f * p.Arms),
            Ring(115, 3.8f * p.Arms, 3.9f * p.Arms),
            Ring(126, 4.6f * p.Arms, 5.2f * p.Arms),
            Ring(139.5f, 5.3f * p.Arms, 5.9f * p.Arms),
            Ring(145, 4.8f * p.Arms, 5 * p.Arms, inward: 1.9f),
            Ring(148, 0, 0, inward: 5.5f),
        ];
    }

    private static BodyRing[] LegOf(Physique p)
    {
        // Slims a woman's leg up to the ring at 50. From 87 up, both girth and centre follow the
        // hips, which keeps the inner thigh 0.3 * Hips clear of the middle at 87, so the two
        // thighs do not cross.
        float calf = p.IsWoman ? p.Legs * 0.92f : p.Legs;
        return
        [
            BodyRing.Round(9, 3.5f * calf, x: LegX),
            new(33, 5.2f * calf, 4.9f * calf, 6.4f * calf, X: LegX),
            new(44, 5 * calf, 5.1f * calf, 5.3f * calf, X: LegX),
            new(50, 5.3f * calf, 5.9f * calf, 5.2f * calf, X: LegX),
            new(58, 6.2f * p.Legs, 6.6f * p.Legs, 6.1f * p.Legs, X: LegX),
            new(74, 7.7f * p.Legs, 8.4f * p.Legs, 8.2f * p.Legs, X: LegX - 0.2f),
            new(87, 8.3f * p.Hips, 8.6f * p.Hips, 9.6f * p.Hips, X: 8.6f * p.Hips),
            new(97, 6.9f * p.Hips, 7.2f * p.Hips, 8 * p.Hips, X: 7.4f * p.Hips),
        ];
    }
}

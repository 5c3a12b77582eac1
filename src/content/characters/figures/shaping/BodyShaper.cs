/*
 * Skins Anatomy's rings into surfaces on a Sculpt: face, neck, trunk and seat once, then arm, leg,
 * hand and foot through BothSides, as only right limbs are described. Clothes in Shape are no
 * surfaces of their own; a garment's cut widens the body's rings above its hem. Overboot and
 * Sleeve instead add separate pieces. IsClose and Detail decide how much is modelled, from plain
 * stout limbs to single fingers. Ring lists must stay ordered from the bottom up throughout.
 */
namespace Breakwater.Content;

/// <summary>Models the painted surfaces of a human body, eased out where its clothes are loose.</summary>
internal static class BodyShaper
{
    /// <summary>Centimetres by which the step at a hem lies above the end of its paint, so that no skin shows on the step.</summary>
    private const float HemStep = 0.25f;
    private const float FootSquareness = 2.5f;

    /// <summary>Four sides enclose less than eight, so far limbs are made stouter lest they visibly shrink.</summary>
    private const float FarLimbGirth = 1.25f;

    public static void Shape(Sculpt sculpt, Look look)
    {
        Head(sculpt, look);
        // The last garment with a cut wins, as it is also painted last. The fallback has no ease
        // and a hem at the waistline, which leaves the trunk bare and adds no skirt ring in Trunk.
        Trunk(sculpt, look.Attire.LastOrDefault(worn => worn.TrunkCut is not null)?.TrunkCut ?? new(Anatomy.Waistline, 0));
        sculpt.BothSides(() =>
        {
            Limb(sculpt, BodyZone.Arm, 6, sculpt.Anatomy.Arm, look.Attire.LastOrDefault(worn => worn.SleeveCut is not null)?.SleeveCut);
            Limb(sculpt, BodyZone.Leg, 8, sculpt.Anatomy.Leg, look.Attire.LastOrDefault(worn => worn.LegCut is not null)?.LegCut);
            Hand(sculpt);
            sculpt.Loft(BodyZone.Foot, 8, Foot(sculpt), squareness: FootSquareness);
        });
    }

    /// <summary>A knee-high boot that takes the place of the right shin and foot.</summary>
    public static void Overboot(Sculpt sculpt, BodyZone zone)
    {
        var leg = sculpt.Anatomy.Leg;
        BodyRing Shaft(float y, float proud) => BodyRing.At(leg, y).Grown(proud);
        // The first ring is the zero-sized one that closes the sole; growing it would open a hole
        // there.
        BodyRing[] foot = [.. Foot(sculpt).Select((ring, i) => i == 0 ? ring : ring.Grown(0.6f))];
        // The last ring lies 1 cm inside the leg, so the boot's rim turns inwards and closes
        // against the shin.
        sculpt.Loft(zone, 8, [.. foot, Shaft(15, 1), Shaft(33, 0.9f), Shaft(44, 1.3f), Shaft(52, 1.6f), Shaft(53, -1)],
            squareness: FootSquareness);
    }

    /// <summary>A sleeve to go over the right arm.</summary>
    public static void Sleeve(Sculpt sculpt, Cut cut)
    {
        var arm = sculpt.Stepped(sculpt.Anatomy.Arm);
        var hem = BodyRing.At(arm, cut.Hem + HemStep);
        var cloth = arm[..^1].Where(ring => ring.Y > hem.Y).Prepend(hem).Select(ring => ring.Grown(cut.Ease));
        // The bare hem ring and its grown copy share one height, which makes a flat step from skin
        // to cloth. The top ring is raised by the ease, not widened, so that a closed shoulder
        // stays closed: with an ease of 1 it goes from 148 to 149.
        sculpt.Loft(BodyZone.Arm, 6, [hem, .. cloth, arm[^1] with { Y = arm[^1].Y + cut.Ease }]);
    }

    /// <summary>A limb, wider above the hem of its sleeve or trouser leg.</summary>
    private static void Limb(Sculpt sculpt, BodyZone zone, int sides, BodyRing[] bare, Cut? cut)
    {
        var rings = sculpt.Stepped(bare);
        if (!sculpt.IsClose)
        {
            // The top 12 cm keep their size so that the limb still fits the shoulder or hip; an
            // arm ending at 148 is thickened only below 136. Cuts are ignored at this distance.
            rings = [.. rings.Select(ring => ring.Y < bare[^1].Y - 12 ? ring.Scaled(FarLimbGirth) : ring)];
        }
        else if (cut is { } loose)
        {
            // Cloth hangs past the narrow wrist and ankle, and lies close at the shoulder and hip.
            BodyRing Eased(BodyRing ring) => ring.Grown(loose.Ease * Maths.InverseLerp(bare[^1].Y, bare[^1].Y - 22, ring.Y));

            // Rings within 2 cm of the hem make way for two at one height, the skin and the
            // cloth's edge, which flares by a further 0.6 of the ease. For an arm with hem 130 and
            // ease 1, the step lies at 130.25 and stands 0.81 + 0.6 = 1.41 out.
            rings =
            [
                .. rings.Where(ring => ring.Y < loose.Hem - 2),
                BodyRing.At(rings, loose.Hem + HemStep),
                Eased(BodyRing.At(rings, loose.Hem + HemStep)).Grown(loose.Ease * 0.6f),
                .. rings.Where(ring => ring.Y > loose.Hem + 2).Select(Eased),
            ];
        }
        sculpt.Loft(zone, sides, rings);
    }

    private static void Trunk(Sculpt sculpt, Cut cut)
    {
        var body = sculpt.Anatomy;
        // The ease fades between 135 and 153 so that the collar still fits the neck: at 142 it is
        // 11/18 of the full amount.
        List<BodyRing> rings = [.. sculpt.Stepped(body.Trunk).Select(ring => ring.Grown(cut.Ease * Maths.InverseLerp(153, 135, ring.Y)))];
        // A hem below the waist needs a ring of its own, put first to keep the order. Its outline
        // is read no lower than 94, since the seat then narrows to a point at 83 and would pinch a
        // long coat. A hem at 80 gets the outline of 94, moved down.
        if (cut.Hem < Anatomy.Waistline)
            rings.Insert(0, BodyRing.At(body.Seat, MathF.Max(cut.Hem, 94)).Grown(cut.Ease + 0.8f) with { Y = cut.Hem });
        sculpt.Loft(BodyZone.Trunk, 10, rings, squareness: Anatomy.TrunkSquareness);
        sculpt.Loft(BodyZone.Seat, 10, sculpt.Stepped(body.Seat), squareness: Anatomy.TrunkSquareness);
    }

    private static void Head(Sculpt sculpt, Look look)
    {
        sculpt.Loft(BodyZone.Face, 12, sculpt.Stepped(sculpt.Anatomy.Head), squareness: Anatomy.HeadSquareness);
        sculpt.Loft(BodyZone.Neck, 8, sculpt.Stepped(sculpt.Anatomy.Neck));
        if (!sculpt.IsClose)
            return;

        float size = look.Physique.IsWoman ? 0.78f : 1;
        // The side and rear points lie inside the face, so only the ridge stands out. At its
        // fullest it reaches z 12.1 on a man and about 11.6 on a woman.
        Vector3[] Nose(float y, float width, float reach) =>
            [new(0, y, 9.7f + reach * size), new(width * size, y, 9.6f), new(0, y, 8), new(-width * size, y, 9.6f)];
        sculpt.Feature([Nose(163.2f, 1, 0.4f), Nose(164.3f, 1.9f, 2.4f), Nose(169, 0.7f, 0.2f)]);
        sculpt.BothSides(() => sculpt.Feature(Ear()));
    }

    private static Vector3[][] Ear()
    {
        // The points at x 7.7 and 7 root the ear in the skull, which is about 8.1 wide at the
        // middle row, where the rim reaches 9.6.
        Vector3[] Row(float y, float size) =>
            [new(7.7f, y, 0.6f + size), new(7.8f + size * 1.2f, y, -size * 0.7f), new(7.7f, y, -size), new(7, y, 0)];
        return [Row(163.6f, 0.3f), Row(167.8f, 1.5f), Row(169.4f, 0.5f)];
    }

    // The fingers curl round the weapon socket, so one hand serves for a fist, a grip and rest.
    private static void Hand(Sculpt sculpt)
    {
        float size = sculpt.Anatomy.Physique.Hands;
        // Offsets are taken from the wrist, at ArmX and the height of the arm's lowest ring, so a
        // hand of any size stays attached. The fourth component is the radius, and a last knot of
        // 0 closes the tip.
        Vector4 Knot(float x, float y, float z, float radius) => new(Anatomy.ArmX + x * size, 89 + y * size, z * size, radius * size);
        BodyRing Ring(float x, float y, float width, float depth) =>
            new(89 + y * size, width * size, depth * size, depth * size, X: Anatomy.ArmX + x * size);

        BodyRing[] palm = [Ring(0.9f, -8.6f, 1.9f, 4.3f), Ring(0.3f, -3.4f, 2.4f, 4.1f), Ring(0, 0.6f, 2.3f, 2.8f)];
        if (sculpt.Detail == FigureDetail.Hero)
        {
            sculpt.Loft(BodyZone.Hand, 6, [Ring(0.9f, -9.8f, 0, 0), .. palm], squareness: 3);
            foreach (float z in (ReadOnlySpan<float>)[-3.1f, -1.05f, 1.05f, 3.1f])
            {
                // Fingers shorten away from z 0.7: the one at 1.05 keeps 99% of its length, the
                // one at -3.1 only 89%.
                float length = 1 - MathF.Abs(z - 0.7f) * 0.03f;
                sculpt.Finger(
                    Knot(1.2f, -7.5f, z, 1.25f), Knot(0.6f, -12 * length, z, 1.2f), Knot(-2, -13 * length, z, 1.1f),
                    Knot(-3.8f, -11.2f * length, z, 1), Knot(-4.2f, -10.4f * length, z, 0));
            }
        }
        else
        {
            // Without separate fingers, two more rings below the palm, leaning inwards, stand for
            // the curled fingers as one mitten.
            sculpt.Loft(
                BodyZone.Hand, 6, sculpt.Stepped([Ring(-2.2f, -13.6f, 0, 0), Ring(-1, -12.4f, 2.3f, 3.8f), .. palm]), squareness: 3);
        }
        if (sculpt.IsClose)
            sculpt.Finger(Knot(-0.5f, -2, 2, 1.7f), Knot(-2.2f, -6, 4.7f, 1.3f), Knot(-3.3f, -8.8f, 4.6f, 1), Knot(-3.6f, -9.7f, 4.4f, 0));
    }

    private static BodyRing[] Foot(Sculpt sculpt)
    {
        float size = sculpt.Anatomy.Physique.Feet;
        // The size leaves the backward reach alone, so bigger feet grow in width and towards the
        // toes while the heel stays put. The top ring comes from the leg itself, slightly grown,
        // to enclose the ankle.
        BodyRing[] rings =
        [
            new(0, 5 * size, 13.5f * size, 12, Z: 5, X: Anatomy.LegX),
            new(4, 5.1f * size, 13.2f * size, 12, Z: 5, X: Anatomy.LegX),
            new(7, 4.4f * size, 7.5f * size, 9.2f, Z: 3, X: Anatomy.LegX),
            BodyRing.At(sculpt.Anatomy.Leg, 11).Grown(0.4f),
        ];
        // A copy of the lowest ring shrunk to nothing closes the sole. It is added after stepping,
        // so no ring comes between it and the outline and the sole stays flat.
        return [rings[0].Scaled(0), .. sculpt.Stepped(rings)];
    }
}

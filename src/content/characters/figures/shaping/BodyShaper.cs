namespace Breakwater.Content;

/// <summary>Models the painted surfaces of a human body, eased out where its clothes are loose.</summary>
internal static class BodyShaper
{
    /// <summary>Half the height of the step at a hem, in centimetres.</summary>
    private const float HemStep = 0.25f;

    public static void Shape(Sculpt sculpt, Look look)
    {
        Head(sculpt, look);
        Trunk(sculpt, look.Attire.LastOrDefault(worn => worn.TrunkCut is not null)?.TrunkCut ?? new(Anatomy.Waistline, 0));
        sculpt.BothSides(() =>
        {
            Limb(sculpt, BodyZone.Arm, 6, sculpt.Anatomy.Arm, look.Attire.LastOrDefault(worn => worn.SleeveCut is not null)?.SleeveCut);
            Limb(sculpt, BodyZone.Leg, 8, sculpt.Anatomy.Leg, look.Attire.LastOrDefault(worn => worn.LegCut is not null)?.LegCut);
            Hand(sculpt);
            Foot(sculpt);
        });
    }

    /// <summary>A limb, wider above the hem of its sleeve or trouser leg.</summary>
    private static void Limb(Sculpt sculpt, BodyZone zone, int sides, BodyRing[] bare, Cut? cut)
    {
        var rings = sculpt.Stepped(bare);
        if (cut is { } loose && sculpt.IsClose)
        {
            // Cloth hangs past the narrow wrist and ankle, and lies close at the shoulder and hip.
            BodyRing Eased(BodyRing ring) => ring.Grown(loose.Ease * Maths.InverseLerp(bare[^1].Y, bare[^1].Y - 22, ring.Y));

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
        List<BodyRing> rings = [.. sculpt.Stepped(body.Trunk).Select(ring => ring.Grown(cut.Ease * Maths.InverseLerp(153, 135, ring.Y)))];
        if (cut.Hem < Anatomy.Waistline)
            rings.Insert(0, BodyRing.At(body.Seat, MathF.Max(cut.Hem, 94)).Grown(cut.Ease + 0.4f) with { Y = cut.Hem });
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
        Vector3[] Nose(float y, float width, float reach) =>
            [new(0, y, 9.7f + reach * size), new(width * size, y, 9.6f), new(0, y, 8), new(-width * size, y, 9.6f)];
        sculpt.Feature([Nose(163.2f, 1, 0.4f), Nose(164.3f, 1.9f, 2.4f), Nose(169, 0.7f, 0.2f)]);
        sculpt.BothSides(() => sculpt.Feature(Ear()));
    }

    private static Vector3[][] Ear()
    {
        Vector3[] Row(float y, float size) =>
            [new(7.7f, y, 0.6f + size), new(7.8f + size * 1.2f, y, -size * 0.7f), new(7.7f, y, -size), new(7, y, 0)];
        return [Row(163.6f, 0.3f), Row(167.8f, 1.5f), Row(169.4f, 0.5f)];
    }

    // The fingers curl round the weapon socket, so one hand serves for a fist, a grip and rest.
    private static void Hand(Sculpt sculpt)
    {
        float size = 0.5f + 0.5f * sculpt.Anatomy.Physique.Arms;
        Vector4 Knot(float x, float y, float z, float radius) => new(Anatomy.ArmX + x * size, 89 + y * size, z * size, radius * size);
        BodyRing Ring(float x, float y, float width, float depth) =>
            new(89 + y * size, width * size, depth * size, depth * size, X: Anatomy.ArmX + x * size);

        BodyRing[] palm = [Ring(0.9f, -8.6f, 1.9f, 4.3f), Ring(0.3f, -3.4f, 2.4f, 4.1f), Ring(0, 0.6f, 2.3f, 2.8f)];
        if (sculpt.Detail == FigureDetail.Hero)
        {
            sculpt.Loft(BodyZone.Hand, 6, [Ring(0.9f, -9.8f, 0, 0), .. palm], squareness: 3);
            foreach (float z in (ReadOnlySpan<float>)[-3.1f, -1.05f, 1.05f, 3.1f])
            {
                float length = 1 - MathF.Abs(z - 0.7f) * 0.03f;
                sculpt.Finger(
                    Knot(1.2f, -7.5f, z, 1.25f), Knot(0.6f, -12 * length, z, 1.2f), Knot(-2, -13 * length, z, 1.1f),
                    Knot(-3.8f, -11.2f * length, z, 1), Knot(-4.2f, -10.4f * length, z, 0));
            }
        }
        else
        {
            sculpt.Loft(BodyZone.Hand, 6, sculpt.Stepped([Ring(-2.2f, -13.6f, 0, 0), Ring(-1, -12.4f, 2.3f, 3.8f), .. palm]), squareness: 3);
        }
        if (sculpt.IsClose)
            sculpt.Finger(Knot(-0.5f, -2, 2, 1.7f), Knot(-2.2f, -6, 4.7f, 1.3f), Knot(-3.3f, -8.8f, 4.6f, 1), Knot(-3.6f, -9.7f, 4.4f, 0));
    }

    private static void Foot(Sculpt sculpt)
    {
        float size = 0.35f + 0.65f * (sculpt.Anatomy.Physique.IsWoman ? 0.82f : sculpt.Anatomy.Physique.Legs);
        BodyRing[] rings =
        [
            new(0, 5 * size, 13.5f * size, 12, Z: 5, X: Anatomy.LegX),
            new(4, 5.1f * size, 13.2f * size, 12, Z: 5, X: Anatomy.LegX),
            new(7, 4.4f * size, 7.5f * size, 9.2f, Z: 3, X: Anatomy.LegX),
            BodyRing.At(sculpt.Anatomy.Leg, 11).Grown(0.4f),
        ];
        sculpt.Loft(BodyZone.Foot, 8, [rings[0].Scaled(0), .. sculpt.Stepped(rings)], squareness: 2.5f);
    }
}

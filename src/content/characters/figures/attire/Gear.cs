/*
 * Makes belts, bags, armour and pads by combining paint on the body with shapes fitted to its
 * rings. Positions come from the wearer's Anatomy, so the gear follows the build of the figure;
 * angle 0 is the front and 180 the back. Vest and Cuff pass no colour for their shells, which take
 * the paint laid on the body beneath, so the painted bands and the shapes must cover the same
 * heights. Plate mirrors arm and leg armour and gives it a satin finish.
 */
namespace Breakwater.Content;

/// <summary>Things strapped to the body.</summary>
internal static class Gear
{
    public static Attire Camera { get; } = Attire.Painted(body => body.Trunk.Line(Dye.Ink, 1, 5, 122, 13, 153)).Plus(s =>
    {
        var chest = s.Anatomy.OnTrunk(0, 120, 3.5f);
        s.Block(BodyZone.Trunk, Dye.Ink, chest, new(12, 7.5f, 5));
        s.Disc(BodyZone.Trunk, Dye.Slate, chest + new Vector3(0, 0, 4), 2.8f, 4, yaw: 90);
    });

    public static Attire Belt(Color hide, Color buckle, float proud = 0.9f) => Attire.Trinket(s =>
    {
        // The belt spans the join of seat and trunk, so it needs the rings of both. The trunk's
        // first ring is left out, as the seat's last one already stands there.
        s.Strap(BodyZone.Trunk, 10, [.. s.Anatomy.Seat, .. s.Anatomy.Trunk[1..]], (98, 103), proud, hide, Anatomy.TrunkSquareness);
        // At 100.5 the buckle is midway between the belt's edges, and it shares proud so that it
        // stays on the surface of a thicker belt.
        s.With(Finish.Satin, () => s.Block(BodyZone.Trunk, buckle, s.Anatomy.OnTrunk(0, 100.5f, proud), new(6.4f, 5.4f, 1.8f)));
    });

    /// <summary>
    /// The turn follows the curve of the hip by 0.7 of the angle: a pouch at 50 degrees is turned
    /// by 35.
    /// </summary>
    public static Attire Pouches(Color hide, float y = 100, float angle = 50) => Attire.Trinket(s => s.BothSides(() =>
        s.Block(BodyZone.Trunk, hide, s.Anatomy.OnTrunk(angle, y, 2.4f), new(6, 7.5f, 4), turn: new(0, angle * 0.7f, 0))));

    /// <summary>A plated vest, with a bar of <paramref name="flash"/> across chest and back.</summary>
    public static Attire Armour(Color cloth, Color flash) => Attire
        .Painted(body => body.Trunk
            .Band(cloth, 103.5f).Box(flash, -2, 133, 9, 137.5f).Box(flash, 37, 131, 52, 138)
            .Stripes(Dye.Shadow.WithAlpha(0.25f), 107, 127, 4, 0.2f).Seam(13, 105, 13, 145).Seam(34, 105, 34, 145))
        .Plus(s => Vest(s, BodyZone.Trunk));

    /// <summary>A thick painted shell round the trunk.</summary>
    public static void Vest(Sculpt s, BodyZone zone)
    {
        var trunk = s.Anatomy.Trunk;
        // Rings must run upwards, so the trunk's second ring has to lie above 104, where this
        // shell starts.
        BodyRing[] shell = [BodyRing.At(trunk, 104).Grown(2), .. trunk[1..^1].Select(ring => ring.Grown(1.9f)), trunk[^1].Grown(1.5f)];
        // The first ring hugs the body and the last sinks 1 cm into it, which closes the shell's
        // thickness at waist and neck.
        s.Loft(zone, 10, [BodyRing.At(trunk, 104), .. s.Stepped(shell), trunk[^1].Grown(-1)], squareness: Anatomy.TrunkSquareness);
    }

    public static Attire Backpack(Color cloth) => Attire
        .Painted(body => body.Trunk.Curve(cloth.Shaded(0.7f), 3, 20, 120, 10, 128, 11, 146, 24, 151))
        .Plus(s =>
        {
            var back = s.Anatomy.OnTrunk(180, 127, 5);
            // The large ball is the bag, and the block 6 cm lower and 7 cm further back is its
            // pocket.
            s.Ball(BodyZone.Trunk, cloth, back, new(14, 19, 10));
            s.Block(BodyZone.Trunk, cloth.Shaded(0.8f), back + new Vector3(0, -6, -7), new(15, 12, 6));
        });

    public static Attire Chain(Color metal) =>
        Attire.Painted(body => body.Trunk.Curve(metal, 1.1f, 0, 134, 7, 136, 13, 153).Oval(metal, 0, 132, 2.2f, 2.4f));

    /// <summary>A dome over each shoulder, <paramref name="size"/> centimetres beyond the arm.</summary>
    public static Attire Pauldrons(Color plate, Color rim, float size) => Plate(s =>
    {
        var arm = BodyRing.At(s.Anatomy.Arm, 140).Grown(size);
        // Rings share one arm outline and differ in scale and height; scale 0 closes the dome at
        // the top.
        BodyRing Ring(float y, float scale) => arm.Scaled(scale) with { Y = y };
        // The rim is 5 percent wider than the dome and ends at 138.5, above the dome's start at
        // 138, so the join is hidden.
        s.Loft(BodyZone.Arm, 8, [Ring(137, 0.5f), Ring(136, 1.05f), Ring(138.4f, 1.05f), Ring(138.5f, 0.9f)], rim);
        s.Loft(BodyZone.Arm, 8, s.Stepped([Ring(138, 1), Ring(143.5f, 1), Ring(147.6f + size, 0.68f), Ring(149 + size, 0)]), plate);
    });

    /// <summary>Cuffs that widen from the wrist to below the elbow. They are painted, so that the shop's clothes recolour them.</summary>
    public static Attire Bracers(Color plate, Color rim, float size) =>
        Plate(s => Cuff(s, BodyZone.Arm, s.Anatomy.Arm, (91, 108), size, rim))
        .And(body => body.Arm.Band(plate, 90, 107).Seam(4, 93, 3, 104).Seam(10, 93, 11, 104));

    public static Attire Greaves(Color plate, Color rim, float size) =>
        Plate(s => Cuff(s, BodyZone.Leg, s.Anatomy.Leg, (11.4f, 37), size, rim))
        .And(body => body.Leg.Band(plate, 11.1f, 36).Seam(3, 12, 5, 33).Band(Dye.Shadow.WithAlpha(0.15f), 11, 13));

    public static Attire KneePads(Color plate) => Attire.Trinket(s => s.BothSides(() =>
        s.Ball(
            BodyZone.Leg.ShownWith(SkinSlot.Shins), plate, BodyRing.At(s.Anatomy.Leg, 50).Grown(-0.6f).Point(0), new(5.2f, 6.8f, 3.8f))));

    private static Attire Plate(Action<Sculpt> right) => Attire.Shaped(s => s.With(Finish.Satin, () => s.BothSides(() => right(s))));

    private static void Cuff(Sculpt s, BodyZone zone, BodyRing[] limb, (float From, float To) span, float size, Color rim)
    {
        var low = BodyRing.At(limb, span.From);
        var high = BodyRing.At(limb, span.To - 2.4f);
        // The first two rings share a height, which forms the lower edge. At size 2 the cuff
        // stands 1.5 cm off the limb below and 2.5 cm above.
        s.Loft(zone, 6, [low, low.Grown(0.5f + size * 0.5f), high.Grown(0.5f + size)]);
        // Starts 0.2 cm below the shell's upper end and stands 0.4 cm further out, so it covers
        // the open edge.
        s.Strap(zone, 6, limb, (span.To - 2.6f, span.To), size + 0.9f, rim);
    }
}

/*
 * Builds attire out of simple solids placed in the body's own coordinates, at positive x.
 * AccessoryLook.Model runs the shape on a sculpt, swaps its sides if the slot's attachment point
 * has negative x, and makes it relative to that point. A shape must therefore sit where the limb
 * is, not around zero.
 */
namespace Breakwater.Content;

/// <summary>Accessories for wrist, hip, hand and toe, modelled on the right side of an average man, with room for a hero's cuffs.</summary>
internal static class LimbAccessories
{
    private static readonly BodyRing Wrist = BodyRing.Round(93, 4.9f, x: Anatomy.ArmX);

    public static Attire Watch(Color strap, Color dial) => Attire.Shaped(s =>
    {
        Cuff(s, strap, 3.4f);
        s.With(Finish.Satin, () => s.Disc(BodyZone.Arm, Dye.Steel, Wrist.Point(90), 3.2f, 2));
        // Further out than the steel disc and smaller, 2.3 against 3.2, so that the dial shows
        // with a steel rim.
        s.With(Finish.Glowing, () => s.Disc(BodyZone.Arm, dial, Wrist.Grown(0.4f).Point(90), 2.3f, 1.6f));
    });

    public static Attire SpikedCuff(Color strap, Color spikes) => Attire.Shaped(s =>
    {
        Cuff(s, strap, 5);
        // Eight spikes, from 0 to 315 degrees; 360 would repeat the first. Each narrows from 1.3
        // to a point.
        for (float angle = 0; angle < 360; angle += 45)
            s.With(
                Finish.Satin, () => s.Strand(BodyZone.Arm, spikes, new(Wrist.Point(angle), 1.3f), new(Wrist.Grown(3.4f).Point(angle), 0)));
    });

    public static Attire HipPouch(Color cloth, Color mark) => Attire.Shaped(s =>
    {
        s.Block(BodyZone.Leg, cloth, new(19, 76, 0), new(5.6f, 14, 11));
        // The flap is wider and deeper than the pouch, so it overhangs instead of lying flush.
        s.Block(BodyZone.Leg, cloth.Shaded(0.8f), new(19.3f, 82, 0), new(6, 4.6f, 11.8f));
        s.Disc(BodyZone.Leg, mark, new(22.4f, 80, 0), 1.3f, 1);
        s.Block(BodyZone.Leg, mark, new(21.8f, 73, 0), new(0.8f, 2, 7));
    });

    public static Attire Knuckles(Color metal) => Attire.Shaped(s => s.With(Finish.Satin, () =>
    {
        s.Block(BodyZone.Hand, metal, new(21.4f, 77.6f, 0), new(4.4f, 3.4f, 10));
        // Gives z = -3.3, -1.1, 1.1 and 3.3. The limit of 4 leaves room for rounding in the sum.
        for (float z = -3.3f; z < 4; z += 2.2f)
            s.Strand(BodyZone.Hand, metal, new(22, 76.6f, z, 1.1f), new(23, 73.4f, z, 0));
    }));

    public static Attire Toecap(Color metal) => Attire.Shaped(s => s.With(Finish.Satin, () =>
    {
        s.Block(BodyZone.Foot, metal, new(Anatomy.LegX, 3.4f, 14.4f), new(12, 6.8f, 11), taper: 0.75f);
        for (float x = Anatomy.LegX - 3; x < Anatomy.LegX + 4; x += 3)
            s.Strand(BodyZone.Foot, metal, new(x, 3.2f, 18.6f, 1.3f), new(x, 4, 23, 0));
    }));

    private static void Cuff(Sculpt s, Color colour, float height)
    {
        var (low, high) = (Wrist with { Y = Wrist.Y - height / 2 }, Wrist with { Y = Wrist.Y + height / 2 });
        // The half-size rings turn both edges in towards the arm, which gives the band a visible
        // thickness. Rings run from low to high: a height of 5 spans 90.5 to 95.5.
        s.Loft(BodyZone.Arm, 6, [low.Scaled(0.5f), low, high, high.Scaled(0.5f)], colour);
    }
}

/*
 * Builds the layers that dress a figure's trunk and arms. Cut garments start in Garment, which
 * sets where the cloth ends, how loosely it hangs and its base print; their factories then add
 * detail with And, which paints, and Plus, which sculpts. The remaining layers only paint, so they
 * lie on whatever is already there. Paint covers what came before it, so cloth goes down first,
 * then shadow, trim and skin, and a tie or waistcoat must be listed after its shirt.
 */
namespace Breakwater.Content;

/// <summary>
/// Garments for the trunk and arms. On the trunk x is 0 at the breastbone, 24 under the arm and 48 at the spine; the belt is at
/// height 101 and the collar at 152. On the arm the wrist is at 89 and the elbow at 115.
/// </summary>
internal static class Tops
{
    /// <summary>
    /// The sleeve lengths are heights on the arm at which the cloth stops, so a larger number is a
    /// shorter sleeve: 129 is above the elbow at 115, 109 just below it, and 91.5 just above the
    /// wrist at 89.
    /// </summary>
    public const float ShortSleeve = 129;
    public const float RolledSleeve = 109;
    public const float LongSleeve = 91.5f;

    /// <summary>
    /// A hem at 95 falls below the belt at 101, so the cloth hangs over the trousers.
    /// </summary>
    private const float Untucked = 95;

    public static Attire Bare { get; } = Attire.Painted(body => Muscles(body.Trunk));

    public static Attire Tee(Color cloth, float sleeve = ShortSleeve) => Tee(Prints.Plain(cloth), sleeve);

    /// <summary>
    /// The shadow oval is 2 wider and 1.4 taller than the skin oval painted over it; the rim left
    /// showing is the neckline.
    /// </summary>
    public static Attire Tee(Print print, float sleeve = ShortSleeve) => Garment(print, sleeve, new(Untucked, 0.4f))
        .And(body => body.Trunk.Oval(Dye.Shadow.WithAlpha(0.2f), 0, 154, 17, 7.4f).Oval(body.Skin, 0, 154, 15, 6));

    /// <summary>
    /// The armholes and neck are skin painted over the cloth, not gaps in it. At height 154 the
    /// neck ends at x 9 and the armhole begins near 14, which leaves the shoulder strap. Raising
    /// from bares the midriff.
    /// </summary>
    public static Attire Singlet(Color cloth, float from = 0) => Attire.Painted(body => body.Trunk
        .Band(cloth, from).Oval(body.Skin, 0, 154, 9, 13).Oval(body.Skin, 24, 148, 10.5f, 16).Oval(body.Skin, 48, 154, 9, 9));

    public static Attire Shirt(Color cloth, float sleeve = LongSleeve) => Shirt(Prints.Plain(cloth), cloth, sleeve);

    public static Attire Shirt(Print print, Color collar, float sleeve = LongSleeve, bool tucked = true) =>
        Garment(print, sleeve, new(tucked ? Anatomy.Waistline : Untucked, 0.4f)).Plus(s => Collar(s, collar, 2.2f)).And(body =>
        {
            body.Trunk.Seam(1.1f, 85, 1.1f, 146).Seam(6, 134, 6, 127, 13, 127, 13, 134).Seam(6, 134, 13, 134).Seam(28, 142, 50, 142);
            // The shadow reaches about one unit beyond the collar painted over it, so only a dark
            // edge remains; the skin at the open neck must come last.
            body.Trunk.Shape(Dye.Shadow.WithAlpha(0.3f), 0, 146, 5.4f, 142.6f, 14, 151, 14, 156, 0, 156);
            body.Trunk.Shape(collar, 0, 146.5f, 5.2f, 143.6f, 13, 151, 13, 156, 0, 156).Shape(body.Skin, -7, 155, 0, 146, 7, 155);
            // Gives six buttons, at 104, 112, 120, 128, 136 and 144, the last just under the neck
            // opening at 146.
            for (float y = 104; y < 145; y += 8)
                body.Trunk.Oval(Dye.Cream, 0, y, 0.55f, 0.55f);
        });

    /// <summary>An officer's shirt, with pocket flaps, shoulder straps and a badge over the heart.</summary>
    public static Attire Uniform(Color cloth, Color trim, float sleeve) => Shirt(cloth, sleeve).Plus(Badge).And(body =>
    {
        body.Trunk.Box(trim, 5.6f, 132, 13.4f, 134.6f).Box(trim, 21.5f, 146.5f, 26.5f, 152);
        body.Arm.Oval(trim, 7, 138, 2.8f, 3.4f).Oval(Dye.Gold, 7, 138, 1.5f, 2);
    });

    public static Attire Tie(Color silk) => Attire.Painted(body => body.Trunk
        .Shape(silk, -1, 146, 0.9f, 146, 2.3f, 118, 0, 115, -1, 117).Shape(silk.Shaded(0.85f), -1, 145, 1, 145, 3, 150, -1, 150));

    /// <summary>Buttoned over a shirt and tie.</summary>
    public static Attire Suit(Print print, Color lapel, Color shirt, Color? tie) =>
        Garment(print, LongSleeve, new(89, 0.9f)).Plus(s => Collar(s, shirt, 2)).And(body =>
        {
            body.Trunk.Shape(lapel, -1, 113, 0, 113, 10.5f, 138, 8.5f, 141, 11, 143, 17, 154, -1, 154);
            body.Trunk.Shape(shirt, -1, 120, 0, 120, 6, 143, 11, 154, -1, 154).Seam(0, 145, 4, 143, 7, 148);
            body.Trunk.Seam(0, 113, 0, 100, 4, 88).Seam(9, 101, 18, 101).Seam(48, 85, 48, 140).Oval(Dye.Ink, 0, 110, 0.8f, 0.8f);
            // The sleeve stops at 91.5, so 2 units of shirt cuff show beneath it and 1 overlaps
            // the sleeve to hide the join.
            body.Arm.Band(shirt, 89.5f, LongSleeve + 1);
            // With no tie, a V of skin down to 139 is painted over the shirt instead, as an open
            // neck.
            if (tie is { } silk)
                body.Trunk.Shape(silk, -1, 149, 2, 149, 0.8f, 145, 2, 127, 0, 120, -1, 120);
            else
                body.Trunk.Shape(body.Skin, -7, 155, 0, 139, 7, 155);
        });

    public static Attire Suit(Color cloth, Color shirt, Color? tie) => Suit(Prints.Plain(cloth), cloth.Shaded(0.75f), shirt, tie);

    /// <summary>Worn open over a T-shirt.</summary>
    public static Attire Jacket(Color cloth, Color trim, Color under) =>
        Garment(Prints.Plain(cloth), LongSleeve, new(96, 1.1f)).Plus(s => Collar(s, trim, 3)).And(body =>
        {
            body.Trunk.Band(trim, 0, 99.5f).Shape(trim, 0, 80, 5.6f, 80, 5.6f, 132, 11.5f, 143, 15, 156, 0, 156).Seam(11, 105, 15, 113);
            // The layer beneath stops at x 4.4 and the trim at 5.6, so a strip 1.2 wide is left as
            // the jacket's edge.
            body.Trunk.Shape(under, -2, 80, 4.4f, 80, 4.4f, 140, 9, 156, -2, 156).Oval(body.Skin, 0, 154, 9, 5).Seam(28, 140, 50, 138);
            body.Arm.Band(trim, LongSleeve, LongSleeve + 3.5f);
        });

    public static Attire Hoodie(Color cloth) => Garment(Prints.Plain(cloth), LongSleeve, new(93, 1.4f))
        .And(body => body.Trunk
            .Band(cloth.Shaded(0.8f), 0, 96.5f).Shape(cloth.Shaded(0.87f), -2, 100, 12, 100, 12, 105, 8, 114, -2, 114)
            .Line(Dye.White, 0.6f, 5, 149, 3, 134))
        .Plus(s => s.Loft(
            BodyZone.Trunk, 8, [new(141, 7, 4, 9, Z: -3), new(151, 11, 9.5f, 12, Z: -2.5f), new(155, 5, 5, 7, Z: -2)],
            cloth.Shaded(0.88f)));

    /// <summary>A sleeveless layer over whatever is there.</summary>
    public static Attire Waistcoat(Color cloth, float gap = 4) => Attire.Painted(body => body.Trunk
        .Shape(cloth, gap, 80, 52, 80, 52, 156, 13, 156, 8, 142, gap, 126).Seam(9, 110, 16, 110));

    /// <summary>
    /// The upright strips at 10 to 13 and 35 to 38 mirror each other about 24, under the arm, so
    /// chest and back match. The level ones start at 1 to meet the waistcoat's gap.
    /// </summary>
    public static Attire SafetyVest(Color cloth) => Waistcoat(cloth, gap: 1).And(body => body.Trunk
        .Box(Dye.White, 1, 107, 52, 110).Box(Dye.White, 1, 115, 52, 118).Box(Dye.White, 10, 118, 13, 148).Box(Dye.White, 35, 118, 38, 148));

    /// <summary>
    /// Paints the seat as well as the trunk, so it must be listed after the trousers as well as the
    /// top.
    /// </summary>
    public static Attire Apron(Color cloth) => Attire.Painted(body =>
    {
        body.Trunk.Shape(cloth, -2, 80, 17, 80, 17, 112, 9, 122, 9, 138, -2, 138).Line(cloth, 1.6f, 8, 138, 13, 153).Band(cloth, 108, 110);
        body.Trunk.Seam(-2, 119, 6, 119).Seam(6, 119, 6, 110, -2, 110);
        body.Seat.Box(cloth, -2, 70, 17, 110);
    });

    /// <summary>Stripes down the sleeves and a band across the chest.</summary>
    public static Attire Stripe(Color colour) => Attire.Painted(body =>
    {
        body.Arm.Box(colour, 5.8f, 95, 8.2f, 150);
        body.Trunk.Box(colour, 5.6f, 128, 52, 132);
    });

    /// <summary>A sun over waves, on the chest.</summary>
    public static Attire Motif(Color ink) => Attire.Painted(body => body.Trunk
        .Oval(ink, 0, 133, 5, 5).Curve(ink, 1, 0, 126.4f, 3, 125, 7.5f, 126.6f).Curve(ink, 1, 0, 123.6f, 2, 122.6f, 5, 123.6f));

    public static Attire Tattoos(Color ink, Color bloom) => Attire.Painted(body => body.Arm.Scatter(96, 144, 5, (x, y, i) => body.Arm
        .Curve(ink, 1.3f, x - 2, y, x, y + 4, x + 2.5f, y + 0.5f).Oval(i % 3 == 0 ? bloom : ink, x, y, 1.2f, 1.2f)));

    /// <summary>
    /// The default cuff of 92 passes the end of a long sleeve at 91.5, so no skin shows between
    /// them when the gloves are listed after it.
    /// </summary>
    public static Attire Gloves(Color hide, float cuff = 92) => Attire.Painted(body => body.Arm.Band(hide, 0, cuff));

    /// <summary>Chest, stomach and shoulder blades, for bare skin or a tight suit.</summary>
    public static void Muscles(PanelBrush trunk) => trunk
        .Shade(8, 126, 8, 1.3f, 0.2f).Shade(0, 115, 0.9f, 11, 0.2f).Shade(8.5f, 113, 1, 9, 0.13f)
        .Shade(3.5f, 118, 4, 0.7f, 0.15f).Shade(3.5f, 111.5f, 4, 0.7f, 0.15f).Shade(48, 125, 1.2f, 20).Shade(39, 129, 6, 1.3f, 0.13f);

    /// <summary>
    /// Lofts three rows around the topmost trunk ring: a wide foot, the upper edge at the given
    /// height, and an inner row sunk inside the neck. It adds nothing unless the sculpt is close.
    /// The cubed cosine lowers the front by 5.5, the point at 60 degrees by about 0.7, and the
    /// sides and back not at all; without the clamp to zero the back would rise by 5.5.
    /// </summary>
    public static void Collar(Sculpt s, Color cloth, float height)
    {
        if (!s.IsClose)
            return;

        // Tilted, so that it stands behind the neck and sinks into the chest in front.
        Vector3[] Row(BodyRing ring, float rise) => Sculpt.Around(
            s.Sides(8), angle => ring.Point(angle) + Vector3.UnitY * (rise - 5.5f * MathF.Pow(MathF.Max(Maths.Cos(angle), 0), 3)));

        var neck = s.Anatomy.Trunk[^1];
        s.Surface(
            BodyZone.Trunk, [Row(neck.Grown(2.2f), -1.6f), Row(neck.Grown(0.7f), height), Row(neck.Grown(-1.5f), 0)], (_, _) => cloth);
    }

    /// <summary>
    /// Sculpted at negative angles outside BothSides, so it appears on one side only. Its corners
    /// lie symmetrically about -32 degrees, 0.7 off the surface.
    /// </summary>
    private static void Badge(Sculpt s)
    {
        Vector3 At(float angle, float y) => s.Anatomy.OnTrunk(angle, y, 0.7f);
        if (s.IsClose)
            s.Blade(BodyZone.Trunk, Dye.Gold, 1, At(-32, 135), At(-24, 138), At(-26, 141), At(-38, 141), At(-40, 138));
    }

    /// <summary>
    /// The sleeve's ease follows the trunk's: 0.4 on a shirt gives 0.46 at the arm, and 1.4 on a
    /// hoodie gives 0.86.
    /// </summary>
    private static Attire Garment(Print print, float sleeve, Cut cut) => new()
    {
        TrunkCut = cut,
        SleeveCut = new(sleeve, 0.3f + cut.Ease * 0.4f),
        Paint = body =>
        {
            // Printing starts at 80, below the lowest hem set by number here, the suit's 89, so
            // the print reaches the edge of the cloth.
            print(body.Trunk, 80);
            print(body.Arm, sleeve);
            body.Arm.Band(Dye.Shadow.WithAlpha(0.16f), sleeve - 1, sleeve + 1.6f);
            body.Trunk.Shade(14, 107, 6, 0.9f, 0.12f).Shade(34, 110, 7, 0.9f, 0.12f).Shade(9, 124, 6, 1.4f, 0.1f);
        },
    };
}

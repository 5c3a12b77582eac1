/*
 * Makes headgear in two ways: soft or close hats use the sculptor's Cap with an edge list, while
 * stiff ones are lofted from rings made by Round and closed by Top. Peak adds the visor shared by
 * several of them. Room is added to the radii, and in the tall hats to the upper heights too, so
 * parts that touch must be given the same amount. Neighbouring lofts repeat or overlap a ring so
 * that no gap opens between colours.
 */
namespace Breakwater.Content;

/// <summary>Headgear. <c>room</c> is centimetres added all round, to go over hair or a cowl.</summary>
internal static class Hats
{
    private static readonly BodyZone Zone = BodyZone.Hair;

    public static Attire Cap(Color cloth, Color peak, bool backwards = false, float room = 0) => Attire.Shaped(s =>
    {
        s.Cap(cloth, [172.6f, 172.4f, 171.5f, 170.5f, 170, 169.5f, 169.5f], 1 + room, lift: 0.8f);
        // The sign of the reach alone turns the cap round. Room is in both reach and rim, so the
        // peak keeps its 8.8 cm of overhang.
        Peak(s, peak, 173, (backwards ? -1 : 1) * (19 + room), room);
    });

    public static Attire Beanie(Color wool, float room = 0) => Attire.Shaped(s =>
    {
        s.Cap(wool, [173, 173, 172, 171, 169, 167, 167], 1 + room, lift: 2.6f, locks: 0.1f);
        // Stands 0.9 cm further out than the cap, as a turned-up cuff.
        s.Strap(Zone, 12, s.Anatomy.Head, (171.6f, 175), 1.9f + room, wool.Shaded(0.8f), Anatomy.HeadSquareness);
    });

    public static Attire Bandana(Color cloth) => Attire.Shaped(s =>
    {
        s.Cap(cloth, [171.8f, 171.8f, 171, 170, 168, 166, 166], 0.7f);
        s.BothSides(() => s.Blade(Zone, cloth, 1, new(0, 168, -10), new(5, 160, -13), new(1, 161, -14)));
    });

    /// <summary>An officer's cap, with a badge.</summary>
    public static Attire Peaked(Color cloth, Color band, float room = 0) => Attire.Shaped(s =>
    {
        s.Loft(Zone, 8, [Round(172.4f, 1.2f + room), Round(176, 1.2f + room)], band);
        s.Loft(Zone, 8, [Round(176, 1.2f + room), Round(180 + room, 4 + room), Round(181.6f + room, 3 + room), Top(183 + room)], cloth);
        Peak(s, Dye.Ink, 172.8f, 16.5f + room, room);
        float z = 12.6f + room;
        // The badge leans forward with the flare of the crown: its foot is 0.2 cm ahead of the
        // band, whose front lies at 11.4 plus room.
        s.Blade(Zone, Dye.Gold, 1.4f, new(0, 174.6f, z - 1), new(1.7f, 177.4f, z), new(0, 179.6f, z + 1.6f), new(-1.7f, 177.4f, z));
    });

    /// <summary>A hat whose brim reaches so many centimetres beyond the head, and whose crown so many above the brim.</summary>
    public static Attire Brimmed(Color felt, Color band, float brim = 6, float crown = 10, float room = 0) => Attire.Shaped(s =>
    {
        // The underside of the brim, darker and closed to the middle. The next loft starts from
        // the same outer ring to make the upper side.
        s.Loft(Zone, 10, [Top(173.6f), Round(173.4f, brim + room)], felt.Shaded(0.85f));
        s.Loft(Zone, 10, [Round(173.4f, brim + room), Round(174.8f, 1 + room)], felt);
        s.Loft(Zone, 10, [Round(174.6f, 1.2f + room), Round(177, 0.8f + room)], band);
        // The middle lies 0.4 cm below the ring round it, which dents the crown: 183.6 against 184
        // by default. With no room, a crown of 3 or less would sink that ring to the band or
        // lower.
        s.Loft(Zone, 10, [Round(177, 0.8f + room), Round(174 + crown + room, room - 0.8f), Top(173.6f + crown + room)], felt);
    });

    public static Attire Helmet(Color shell, float room = 0) =>
        Attire.Shaped(s => s.With(Finish.Satin, () => s.Cap(shell, [172, 172, 170.5f, 165, 164, 163.5f, 163.5f], 2.3f + room)));

    public static Attire HardHat(Color shell) => Attire.Shaped(s => s.With(Finish.Satin, () =>
    {
        s.Cap(shell, [173, 173, 172.5f, 172, 172, 172, 172], 1.8f, lift: 1);
        Peak(s, shell, 173, 16.5f, 1);
    }));

    public static Attire Beret(Color felt) => Attire.Shaped(s =>
        s.Loft(Zone, 8, [Round(173, 0.9f), Round(177.5f, 3) with { X = 2 }, Round(181, -1) with { X = 1 }, Top(182)], felt));

    public static Attire Headband(Color cloth) =>
        Attire.Shaped(s => s.Strap(Zone, 12, s.Anatomy.Head, (172.2f, 174.8f), 1.4f, cloth, Anatomy.HeadSquareness));

    public static Attire Crown(Color metal, float room) => Attire.Shaped(s =>
    {
        var band = Round(174, 1 + room);
        // The cloth starts at 179, on the ring where the metal band ends.
        s.Loft(Zone, 8, [band with { Y = 179 }, Round(183, room - 2), Top(185)], Dye.Wine);
        s.With(Finish.Satin, () =>
        {
            s.Loft(Zone, 8, [band, band with { Y = 179 }], metal);
            // Eight points, 45 degrees apart, rooted inside the band at 177 and leaning 1.5 cm
            // outwards to a tip at 187.
            for (float angle = 0; angle < 360; angle += 45)
                s.Strand(Zone, metal, new(band.Point(angle) with { Y = 177 }, 2), new(band.Grown(1.5f).Point(angle) with { Y = 187 }, 0));
        });
    });

    /// <summary>
    /// A fixed head outline, not taken from the wearer's Anatomy, widened by proud.
    /// </summary>
    private static BodyRing Round(float y, float proud) => new BodyRing(y, 8.6f, 10.2f, 10.5f).Grown(proud);

    private static BodyRing Top(float y) => BodyRing.Round(y, 0);

    /// <summary>An arched peak that reaches so many centimetres from the middle of the head; backwards if negative.</summary>
    private static void Peak(Sculpt s, Color colour, float y, float reach, float room)
    {
        var rim = Round(y, room);
        // How far the peak goes beyond the rim; reach has to exceed the rim's front for there to
        // be any overhang.
        float extra = MathF.Abs(reach) - rim.Front;

        Vector3[] Row(float share, float rise) => Sculpt.Around(s.Sides(10), angle =>
        {
            // Is 1 straight ahead and 0 from the sides round the back, so there the rows stay on
            // the rim and the peak has no width.
            float ahead = MathF.Max(Maths.Cos(angle) * MathF.Sign(reach), 0);
            // The sides hang lower than the middle, which makes the arch: at the outer edge the
            // droop is 1.2 at ahead 1, 1.6 at 0.5 and 0 at the sides.
            float droop = share * ahead * (1.2f + 4 * (1 - ahead));
            return rim.Point(angle) + new Vector3(0, rise - droop, MathF.Sign(reach) * share * extra * ahead);
        });

        s.Surface(Zone, [Row(0, -0.6f), Row(1, -0.3f)], (_, _) => colour.Shaded(0.75f));
        // The top starts from the outer row where the underside ended, so the two meet. Hero
        // detail gets one more row just inside, which rounds the lip.
        Vector3[][] top = s.Detail == FigureDetail.Hero ? [Row(1, -0.3f), Row(0.98f, 0.4f), Row(0, 1)] : [Row(1, -0.3f), Row(0, 1)];
        s.Surface(Zone, top, (_, _) => colour);
    }
}

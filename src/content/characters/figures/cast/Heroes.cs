/*
 * Builds the five playable figures and the body of the power-up. A hero's look pairs a suit
 * method, which paints the body's panels, with shared gear and in most cases a method that sculpts
 * extra pieces. The methods are handed over as delegates through Attire.Painted and Attire.Shaped
 * and work on the brushes or sculpt they are given. Within a suit, later strokes cover earlier
 * ones, so fills come first and emblems last. Coordinates for paired pieces are given for one
 * side, and BothSides supplies the other.
 */
using static Breakwater.Content.Dye;

namespace Breakwater.Content;

/// <summary>The playable characters. Their headgear lies close to the skull, so that the shop's hats go over it.</summary>
public static class Heroes
{
    /// <summary>
    /// These colours must stay above the looks: static fields are initialised from top to bottom,
    /// and Beacon's cape and Surge's skin read theirs while being built.
    /// </summary>
    private static readonly Color Deep = Color.Hex(0x17395C);
    private static readonly Color Crimson = Color.Hex(0xA82A3A);
    private static readonly Color Basalt = Color.Hex(0x2C3140);

    /// <summary>A diver in sea green and white, with fins at the ears, wrists and calves.</summary>
    public static readonly Look Riptide = new("Riptide", Physique.Athlete, Tanned,
        Faces.Man(Raven, mood: 0.6f), Attire.Painted(RiptideSuit), Attire.Shaped(RiptideFins), Hair.Quiff(White),
        Gear.Pauldrons(White, Orange, 0.9f), Gear.Bracers(White, Orange, 0.6f), Gear.Greaves(White, Orange, 0.6f));

    /// <summary>The old lighthouse keeper: bearded, banded black and white like his tower, in a long cape.</summary>
    public static readonly Look Beacon = new("Beacon", Physique.Strongman, Rosy,
        Faces.Man(Silver, Denim, mood: -0.1f), Faces.Wrinkles, Hair.Slicked(Silver), Faces.Beard(Silver), Attire.Painted(BeaconSuit),
        Attire.Shaped(BeaconBeard), Gear.Pauldrons(Gold, Ink, 1.2f), Gear.Bracers(Wine, Gold, 0.9f), Gear.Greaves(Wine, Gold, 0.7f))
    {
        Cape = new(Crimson, Gold, length: 1.12f),
    };

    /// <summary>A flier in a leather jacket, on mechanical wings.</summary>
    public static readonly Look Petrel = new("Petrel", Physique.Sportswoman, Bronze,
        Faces.Woman(Raven, Gold), Hair.Ponytail(Raven), Attire.Painted(PetrelSuit), Attire.Shaped(s => Tops.Collar(s, Cream, 3.6f)),
        Facewear.Goggles(Azure, Gold, y: 175, room: -0.2f), Gear.Bracers(Leather, Gold, 0.5f), Gear.Greaves(Leather, Cream, 0.5f))
    {
        // Wings and capes are properties of the look, not layers of attire, so they are set in the
        // initialiser and their place among the layers does not matter.
        Wings = new(feathers: White, tips: Slate, frame: Gold),
    };

    /// <summary>A dock worker as wide as a door, in amber plate.</summary>
    public static readonly Look Bollard = new("Bollard", Physique.Giant, Umber,
        Faces.Man(Raven, mood: 0.5f), Hair.Short(Raven), Faces.Goatee(Raven), Attire.Painted(BollardSuit), Attire.Shaped(BollardPack),
        Gear.Pauldrons(Gold, Charcoal, 2.6f), Gear.Bracers(Gold, Charcoal, 2), Gear.Greaves(Gold, Charcoal, 1.8f), Gear.KneePads(Steel));

    /// <summary>A hooded acrobat of the rooftops, in a short cape.</summary>
    public static readonly Look Nightjar = new("Nightjar", Physique.Sportswoman, Fair,
        Faces.Woman(Plum, Magenta, mood: -0.5f), Attire.Painted(NightjarSuit), Attire.Shaped(NightjarHood),
        Gear.Bracers(Steel, Magenta, 0.4f), Gear.Greaves(Violet, Magenta, 0.4f))
    {
        Cape = new(Violet, Magenta, length: 0.72f),
    };

    /// <summary>The body of the power-up: living rock, split by sea light. Build it with <see cref="Figure.Merged"/>.</summary>
    public static readonly Look Surge = Glowing(
        new("Surge", Physique.Giant, Basalt, Attire.Painted(SurgeVeins), Attire.Shaped(SurgeCrystals)) { Detail = FigureDetail.Hero });

    /// <summary>In the order of the shop's buttons. Build them with <see cref="Figure.InParts"/>.</summary>
    public static IReadOnlyList<Look> All { get; } = [Riptide, Beacon, Petrel, Bollard, Nightjar];

    /// <summary>
    /// The muscles are shaded after the trunk's fill and side panels, which would otherwise hide
    /// them, but before the chest bands, which stay flat and bright.
    /// </summary>
    private static void RiptideSuit(BodyPaint body)
    {
        body.Head.Band(Deep, 0, 155);
        // Borrows only the painting of an attire made for a look and runs it on this body at once.
        // If that attire had no paint, the call would do nothing.
        Faces.EyeMask(Deep, Aqua).Paint?.Invoke(body);
        body.Trunk.Fill(Teal).Shape(Deep, 9, 84, 8, 108, 15, 124, 24, 134, 33, 124, 40, 108, 39, 84).Band(Deep, 149.5f);
        body.Trunk.Curve(Aqua, 0.8f, 9, 100, 7, 112, 15, 125, 24, 135).Curve(Aqua, 0.8f, 39, 100, 41, 112, 33, 125, 24, 135);
        Tops.Muscles(body.Trunk);
        // Draws the same band and chevron on the chest and the back. For the chest, middle 0 and
        // side 1 take the band out to x 20; for the back, 48 and -1 bring it to 28, which leaves a
        // gap under the arm at 24. The cast is needed because a bare collection expression has no
        // type to loop over.
        foreach (var (middle, side) in (ReadOnlySpan<(float, float)>)[(0, 1), (48, -1)])
        {
            body.Trunk.Shape(White, middle - side, 131.5f, middle, 131, middle + side * 20, 142, middle + side * 21, 147, middle, 137,
                middle - side, 137.5f);
            body.Trunk.Line(Orange, 2.2f, middle - side * 10, 132.6f, middle, 127, middle + side * 10, 132.6f);
        }
        body.Arm.Fill(Teal).Band(Deep, 0, 121).Band(Aqua, 121, 122).Band(Orange, 78.5f, 81);
        body.Seat.Fill(Deep);
        body.Leg.Fill(Deep).Shape(Teal, 4, 52, 11, 44, 18, 52, 17, 84, 11, 95, 5, 84).Line(Aqua, 0.7f, 11, 95, 5, 84, 4, 52, 11, 44);
        body.Leg.Band(White, -9, 30).Band(Orange, -9, 1.8f).Oval(Teal, 0, 2, 5, 3);
    }

    /// <summary>
    /// The fins stand at the ears, the wrists and the calves. A glowing disc sits inside the larger
    /// dark one, 0.7 farther out, so that its face is not buried.
    /// </summary>
    private static void RiptideFins(Sculpt s) => s.BothSides(() =>
    {
        s.Disc(BodyZone.Hair, Deep, new(8.9f, 166.8f, -0.2f), 3.7f, 2.4f);
        s.With(Finish.Glowing, () => s.Disc(BodyZone.Hair, Aqua, new(9.6f, 166.8f, -0.2f), 1.8f, 1.6f));
        s.Blade(BodyZone.Hair, Orange, 1.4f, new(9.6f, 164, -1), new(9.6f, 169.6f, -1), new(11, 172, -11));
        s.Blade(BodyZone.Arm, Orange, 1.4f, new(23.5f, 94, -1), new(24.5f, 106, -1), new(31, 112, -5));
        s.Blade(BodyZone.Leg, Orange, 1.6f, new(11, 13, -3), new(12, 31, -5), new(17, 36, -14));
    });

    /// <summary>
    /// The bands run from low at the breastbone to high at the spine, and the second is the first
    /// raised by 15. The lamp on the chest is a stack of shrinking ovals, from ink to a blurred
    /// white core, so their order cannot change.
    /// </summary>
    private static void BeaconSuit(BodyPaint body)
    {
        body.Head.Band(Crimson, 0, 154);
        body.Trunk.Fill(White).Line(Charcoal, 7, -24, 114, 0, 104, 52, 124).Line(Charcoal, 7, -24, 129, 0, 119, 52, 139);
        body.Trunk.Shape(Crimson, -2, 143, 24, 141, 52, 136, 52, 160, -2, 160).Line(Gold, 1, -2, 143, 24, 141, 52, 136);
        body.Trunk.Shape(Gold, 0, 133, 19, 131, 19, 139).Oval(Ink, 0, 134, 5.8f, 6.2f).Oval(Gold, 0, 134, 5, 5.4f);
        body.Trunk.Oval(Lemon, 0, 134, 3.6f, 3.9f).Oval(Color.White, 0, 134, 2.2f, 2.4f, blur: 0.7f);
        Tops.Muscles(body.Trunk);
        body.Arm.Fill(White).Band(Charcoal, 119, 127).Band(Wine, 0, 104);
        body.Seat.Fill(Charcoal);
        body.Leg.Fill(Charcoal).Box(Gold, 10, 30, 12, 100).Band(Wine, -9, 33).Band(Gold, -9, 1.6f).Seam(0, 54, 5, 55, 7, 50);
    }

    /// <summary>
    /// The lowest ring has no width, so the loft closes to a point at 151; the rings above widen
    /// and move back towards the chin. It adds length to the painted or sculpted beard already in
    /// the look.
    /// </summary>
    private static void BeaconBeard(Sculpt s) =>
        s.Loft(BodyZone.Face.ShownWith(SkinSlot.Head), 8,
            [new(151, 0, 0, 0, Z: 9), new(154.5f, 4.8f, 4, 4, Z: 6.6f), new(159, 6.4f, 5.2f, 4, Z: 4.8f)], Silver);

    /// <summary>
    /// The jacket is only paint here: leather from x 6 round to the spine, with the white suit left
    /// showing in front. The cream line follows the same corners as the leather's front edge, so
    /// the two must be moved together. With no Garment beneath, the look adds its collar
    /// separately.
    /// </summary>
    private static void PetrelSuit(BodyPaint body)
    {
        body.Head.Band(Orange, 0, 154.4f);
        body.Trunk.Fill(White).Band(Slate, 0, 108).Shape(Leather, 6, 116, 52, 116, 52, 160, 13, 160, 8, 140)
            .Box(Cream, 6, 114.5f, 52, 117.5f);
        body.Trunk.Line(Cream, 2.4f, 6, 116, 8, 140, 13, 153).Shape(Orange, -2, 154, -2, 139, 0, 137, 8, 146, 12, 154);
        body.Trunk.Curve(Gold, 1.1f, 0, 128, 2, 133, 5.4f, 131).Seam(14, 122, 20, 124);
        body.Arm.Fill(Leather).Band(Charcoal, 0, 92).Band(Gold, 130, 131.4f).Band(Gold, 133, 134.4f);
        body.Seat.Fill(Slate);
        body.Leg.Fill(Slate).Box(White, 9, 30, 13, 100).Band(Leather, 72, 75).Band(Leather, -9, 33).Band(Ink, -9, 1.6f);
    }

    /// <summary>
    /// The arms are banded, not filled, so skin shows above 104 apart from one dark ring, and the
    /// two shades at the end model muscle on it.
    /// </summary>
    private static void BollardSuit(BodyPaint body)
    {
        body.Trunk.Fill(Charcoal).Stripes(Ink, 103, 122, 4.5f, 0.2f)
            .Shape(Gold, -2, 120, 8, 120, 19, 128, 29, 128, 40, 120, 52, 120, 52, 150, -2, 147);
        // Nine slanting bars, from x 1 to 49. They are 3 wide and start every 6, so ink and gold
        // take equal shares, and the top of a bar leans 3 beyond its foot. The last one runs past
        // the spine at 48.
        for (float x = 1; x < 50; x += 6)
            body.Trunk.Shape(Ink, x, 139, x + 3, 139, x + 6, 144, x + 3, 144);
        body.Trunk.Line(Ink, 1.4f, 0, 135, 0, 124).Line(Ink, 1.2f, 0, 133.5f, 2.6f, 133.5f)
            .Curve(Ink, 1.4f, 0, 123.6f, 4.5f, 124, 5.4f, 129);
        body.Arm.Band(Charcoal, 0, 104).Band(Steel, 77.5f, 81).Band(Ink, 123, 125).Shade(0, 119, 4, 1.4f).Shade(7, 130, 1, 6);
        body.Seat.Fill(Slate);
        body.Leg.Fill(Slate).Box(Charcoal, 7, 60, 15, 76, corner: 1).Band(Gold, 80, 82.5f).Band(Charcoal, -9, 33).Oval(Steel, 0, 2, 6, 4);
    }

    /// <summary>
    /// The anchor is 158 degrees round the trunk, 22 short of the spine, and stands 2 off the
    /// surface; BothSides makes the pair. The other parts are offset from that anchor, so moving it
    /// moves the whole pack.
    /// </summary>
    private static void BollardPack(Sculpt s) => s.With(Finish.Satin, () => s.BothSides(() =>
    {
        var back = s.Anatomy.OnTrunk(158, 134, 2);
        s.Block(BodyZone.Trunk, Charcoal, back, new(12, 26, 10));
        s.Block(BodyZone.Trunk, Orange, back + new Vector3(0, 4, -1), new(12.6f, 4, 10));
        // The last point is only 0.2 above the one before and has no radius, which closes the pipe
        // with a nearly flat end.
        s.Strand(BodyZone.Trunk, Steel, new(back + new Vector3(2, 10, 0), 2.6f), new(back + new Vector3(4, 24, -2), 2.6f),
            new(back + new Vector3(4, 24.2f, -2), 0));
    }));

    /// <summary>
    /// The magenta on the head goes down first and the ink mask is painted over its lower part. No
    /// Hair layer is listed in this look, so this paint is what shows at the edge of the hood.
    /// </summary>
    private static void NightjarSuit(BodyPaint body)
    {
        body.Head.Band(Magenta, 171.5f).Box(Magenta, 8, 160, 40, 180)
            .Shape(Ink, -2, 140, -2, 165.6f, 0, 165.8f, 6, 164.6f, 40, 167, 40, 140);
        body.Head.Line(Magenta, 0.5f, -6, 163, 0, 159, 6, 163);
        body.Trunk.Fill(Ink).Shape(Violet, -2, 104, 6, 104, 7, 118, 16, 128, 17, 146, -2, 146)
            .Shape(Violet, 52, 104, 41, 104, 33, 146, 52, 146);
        body.Trunk.Line(Magenta, 0.8f, 6, 104, 7, 118, 16, 128, 17, 146).Oval(Silver, 0, 137, 4.2f, 4).Oval(Violet, 0, 139, 3.5f, 3.3f);
        body.Trunk.Shade(8, 124, 7, 1.3f, 0.25f).Line(Steel, 0.7f, -6, 110, 0, 107, 6, 110).Line(Steel, 0.7f, -6, 115, 0, 112, 6, 115);
        body.Arm.Band(Ink, 0, 130).Band(Magenta, 130, 131.6f).Band(Violet, 141);
        body.Seat.Fill(Ink);
        body.Leg.Fill(Ink).Shape(Violet, -2, 66, 11, 58, 24, 62, 24, -9, -2, -9).Line(Magenta, 1, 0, 65.4f, 11, 58, 24, 62)
            .Band(Ink, -9, 1.6f);
    }

    /// <summary>
    /// Three pieces make the hood: a cap fitted over the skull, a tail that thins from 7 to nothing
    /// behind the head, and a magenta roll round the neck.
    /// </summary>
    private static void NightjarHood(Sculpt s)
    {
        s.Cap(Violet, [173, 174.5f, 156, 153, 152, 151, 151], 1.9f);
        s.Strand(BodyZone.Hair, Violet, new(0, 171, -6, 7), new(0, 168, -14, 4), new(0, 160, -20, 0));
        s.Loft(BodyZone.Trunk, 8, [new(146, 9, 9, 9), new(149.5f, 10.5f, 10, 10.5f), new(154, 6, 6.5f, 7)], Magenta);
    }

    /// <summary>
    /// The four body panels share one scattered crack, a faint patch of slate with a jagged line
    /// over it, coloured aqua or teal by whether its number is even. The head is left out of the
    /// loop and gets its own few lines, placed by hand around the eyes and mouth.
    /// </summary>
    private static void SurgeVeins(BodyPaint body)
    {
        foreach (var panel in (PanelBrush[])[body.Trunk, body.Seat, body.Arm, body.Leg])
        {
            panel.Scatter(0, 150, 13, (x, y, i) => panel
                .Oval(Slate.WithAlpha(0.25f), x + 5, y + 4, 4, 4, blur: 1)
                .Line(i % 2 == 0 ? Aqua : Teal, 0.6f, x - 4, y - 6, x, y - 2, x - 1, y + 3, x + 4, y + 8));
        }
        body.Trunk.Oval(Teal, 0, 133, 8, 8, blur: 2).Shape(Aqua, -5, 133, 0, 125, 5, 133, 0, 141).Oval(White, 0, 133, 2, 3.4f);
        body.Head.Shape(Aqua, 1.6f, 167.2f, 5, 166.6f, 7, 169.8f).Line(Teal, 0.4f, 0, 160.8f, 3.2f, 160.8f);
        body.Head.Line(Teal, 0.4f, 6, 166, 8, 162, 7, 158).Line(Teal, 0.4f, 3, 171, 2, 174, 5, 178);
    }

    /// <summary>
    /// Crystal turns a root and a reach into a block: centred halfway along, as tall as the reach
    /// is long, tilted away from upright and then turned to its heading. The first, reaching (4,
    /// 13, -5), is 14.5 long with its middle at (6, 182.5, -0.5), tilted about 26 degrees and
    /// turned about 141. A taper of 0.1 draws it almost to a point.
    /// </summary>
    private static void SurgeCrystals(Sculpt s) => s.With(new Finish(gloss: 0.5f, glow: 0.15f), () => s.BothSides(() =>
    {
        void Crystal(BodyZone zone, Vector3 root, Vector3 reach, float width) => s.Block(
            zone, Teal, root + reach / 2, new(width, reach.Length(), width), taper: 0.1f,
            turn: new(Maths.Atan2(MathF.Sqrt(reach.X * reach.X + reach.Z * reach.Z), reach.Y), Maths.Atan2(reach.X, reach.Z), 0));

        Crystal(BodyZone.Face, new(4, 176, 2), new(4, 13, -5), 4.5f);
        Crystal(BodyZone.Face, new(6, 171, -2), new(7, 8, -7), 4);
        Crystal(BodyZone.Arm, new(26, 143, 0), new(10, 21, -2), 9);
        Crystal(BodyZone.Arm, new(29, 139, 0), new(14, 9, 2), 7);
        Crystal(BodyZone.Arm, new(24, 102, -1), new(11, 14, -6), 6);
        Crystal(BodyZone.Trunk, new(8, 138, -10), new(7, 20, -18), 10);
        Crystal(BodyZone.Trunk, new(6, 123, -10), new(6, 7, -16), 7);
        Crystal(BodyZone.Leg, new(10, 44, 4), new(1, 14, 8), 6);
    }));

    // The picture lights itself, so its bright veins shine and the dark rock hardly does.
    private static Look Glowing(Look look)
    {
        // The glow uses the very texture that colours the surface, so a change to the painting
        // alters both. The look's own material is changed, and the same look is returned.
        look.Material.GlowTexture = look.Material.Texture;
        look.Material.Glow = Color.Grey;
        return look;
    }
}

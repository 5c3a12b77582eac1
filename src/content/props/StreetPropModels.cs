/*
 * Draws a gift box with a parachute, a cash machine, a drill and a phone from simple solids, and
 * offers each as a tree of parts. Small child parts carry the pivots to turn, hide or aim at. The
 * cash machine's drawing reads its children's pivots, so a mark and what it marks move together.
 * Static initialisers run from top to bottom, so a child must stay declared above the parent that
 * lists it.
 */
namespace Breakwater.Content;

/// <summary>Things in the city that offer the player something. Those that stand have their origin on the ground and face +z.</summary>
public static class StreetPropModels
{
    private const float GiftSide = 0.8f;

    private static readonly Swatch Ribbon = Swatch.Gold;
    private static readonly Swatch BankTeal = Swatch.Metal(0x158A90);

    /// <summary>
    /// The top at 0.8 is that of the lid; the bow and the parachute rise above it, outside the
    /// hull.
    /// </summary>
    public static Bounds GiftHull { get; } = new(new(-GiftSide / 2f, 0f, -GiftSide / 2f), new(GiftSide / 2f, GiftSide, GiftSide / 2f));

    /// <summary>Pivoted at its back edge, so that it opens with a negative pitch.</summary>
    public static Part GiftLid { get; } = new("Lid", new(0f, 0.68f, -GiftSide / 2f), DrawGiftLid);

    /// <summary>Pivoted where its lines meet; shrink or hide it on landing.</summary>
    public static Part GiftParachute { get; } = new("Parachute", new(0f, GiftSide, 0f), new Shape(DrawParachute));

    public static Part GiftBox { get; } = new("GiftBox", DrawGiftBox) { Children = [GiftLid, GiftParachute] };

    public static Bounds CashMachineHull { get; } = new(new(-0.48f, 0f, -0.38f), new(0.48f, 2.1f, 0.45f));

    /// <summary>The middle of the screen, for a close-up to look at.</summary>
    public static Part CashMachineScreen { get; } = new("Screen", new Vector3(0f, 1.42f, 0.24f));

    /// <summary>Where the money comes out.</summary>
    public static Part CashMachineSlot { get; } = new("Slot", new Vector3(0f, 0.86f, 0.4f));

    /// <summary>The lock of the safe, where a drill's tip goes.</summary>
    public static Part CashMachineLock { get; } = new("Lock", new Vector3(0.2f, 0.48f, 0.4f));

    public static Part CashMachine { get; } =
        new("CashMachine", DrawCashMachine) { Children = [CashMachineScreen, CashMachineSlot, CashMachineLock] };

    /// <summary>Where the sparks fly.</summary>
    public static Part DrillTip { get; } = new("Tip", new Vector3(0f, 0.11f, 0.5f));

    /// <summary>Spins about z.</summary>
    public static Part DrillBit { get; } = new("Bit", new(0f, 0.11f, 0.2f), new Shape(DrawDrillBit));

    /// <summary>Held like a gun: the origin is in its grip.</summary>
    public static Part Drill { get; } = new("Drill", DrawDrill) { Children = [DrillBit, DrillTip] };

    /// <summary>Life-size and upright about its middle, with the screen towards +z.</summary>
    public static Part Phone { get; } = new("Phone", d =>
    {
        // The layers are stepped so that none shares a surface: the body's front lies at z 0.0055,
        // the screen's at 0.006 and the small squares' at 0.007.
        d.Block(Swatch.Metal(0x2B2E34), default, new(0.076f, 0.152f, 0.011f), 0.7f);
        d.Box(Swatch.Glow(0x2B8FE0), new(0f, 0f, 0.004f), new(0.066f, 0.132f, 0.004f));
        d.Row(3, new(0f, -0.022f, 0f), () =>
            d.Row(3, new(0.02f, 0f, 0f), () => d.Box(Swatch.Headlight, new(-0.02f, 0.045f, 0.005f), new(0.012f, 0.012f, 0.004f))));
        d.Disc(Swatch.Glow(0x4AE07A), new(0f, -0.042f, 0.007f), Vector3.Forward, 0.012f);
        d.Box(Swatch.Steel, new(0.018f, 0.055f, -0.005f), new(0.022f, 0.022f, 0.004f));
    });

    private static void DrawGiftBox(Draft d)
    {
        d.Block(0xE0384F, new(0f, 0.34f, 0f), new(0.74f, 0.68f, 0.74f), 0.08f);
        // Each band is 0.01 wider than the body, so 0.005 of it shows on either side.
        d.Box(Ribbon, new(0f, 0.34f, 0f), new(0.15f, 0.684f, 0.75f));
        d.Box(Ribbon, new(0f, 0.34f, 0f), new(0.75f, 0.684f, 0.15f));
    }

    /// <summary>
    /// Drawn in the coordinates of the box, not from the lid's pivot: the block spans heights 0.64
    /// to 0.8 and overlaps the body's top at 0.68.
    /// </summary>
    private static void DrawGiftLid(Draft d)
    {
        d.Block(0xF0566A, new(0f, 0.72f, 0f), new(GiftSide, 0.16f, GiftSide), 0.3f);
        d.Box(Ribbon, new(0f, 0.72f, 0f), new(0.15f, 0.17f, GiftSide + 0.01f));
        d.Box(Ribbon, new(0f, 0.72f, 0f), new(GiftSide + 0.01f, 0.17f, 0.15f));
        d.Ball(Ribbon, new(0f, 0.84f, 0f), 0.07f, 8);
        // Four loops, a quarter turn apart. Scaling by 3 along the ring's axis broadens the round
        // wire into a ribbon.
        d.Around(Vector3.Up, 4, () => d.At(new(0.15f, 0.9f, 0f), new(0f, 0f, 25f), () =>
            d.Scaled(new(1.4f, 0.8f, 3f), () => d.Ring(Ribbon, default, Vector3.Forward, 0.1f, 0.04f, 10))));
    }

    /// <summary>
    /// Drawn from its own pivot, so the cords start at the origin and shrinking the part draws it
    /// in towards the lid.
    /// </summary>
    private static void DrawParachute(Draft d)
    {
        const int Gores = 12;
        const float Radius = 1.3f;
        const float Hem = 1.6f;
        // Angles are in degrees. At(1, 1) is about (0.56, 2.025, 0.975), and step 3 is the crown
        // at height 2.45 for every gore. Gore 12 comes round to gore 0, so the loop's gore + 1
        // needs no wrapping.
        Vector3 At(int gore, int step)
        {
            (float around, float up) = (360f * gore / Gores, 30f * step);
            return new(Maths.Sin(around) * Maths.Cos(up) * Radius, Hem + Maths.Sin(up) * 0.85f, Maths.Cos(around) * Maths.Cos(up) * Radius);
        }

        for (int gore = 0; gore < Gores; gore++)
        {
            // An even number of gores keeps the colours alternating where the last meets the
            // first.
            Swatch cloth = gore % 2 == 0 ? Swatch.White : 0x18A0A6;
            d.Rod(Swatch.White, default, At(gore, 0), 0.007f, sides: 3);
            for (int step = 0; step < 3; step++)
                d.Sheet(cloth, cloth, At(gore, step), At(gore, step), At(gore + 1, step), At(gore + 1, step + 1), At(gore, step + 1));
        }
    }

    private static void DrawCashMachine(Draft d)
    {
        // The outline is pairs of z and height. Its slopes fix the tilts used below: the face
        // falls back 0.08 over a rise of 0.61, about 7.5 degrees, and the ledge rises 0.12 over
        // 0.2, about 31. If a corner moves, those angles must follow.
        d.Plate(
            Swatch.Steel, 0.8f, (-0.35f, 0f), (0.38f, 0f), (0.38f, 0.98f), (0.46f, 1.02f), (0.26f, 1.14f), (0.18f, 1.75f),
            (-0.35f, 1.75f));
        d.Both(() => d.PlateAt(
            0.43f, BankTeal, 0.08f, (-0.38f, 0f), (0.42f, 0f), (0.42f, 0.85f), (0.5f, 1.05f), (0.36f, 1.3f), (0.4f, 1.78f),
            (-0.38f, 1.78f)));
        d.Block(BankTeal, new(0f, 1.93f, 0.03f), new(0.96f, 0.34f, 0.84f), 0.3f);
        // The sign's fronts step forward from 0.45 to 0.46 and 0.47, with the disc at 0.475, so
        // that no layer is buried in another.
        d.Box(Swatch.Glow(0xFFF6D8), new(0f, 1.93f, 0.45f), new(0.74f, 0.22f, 0.02f));
        d.Box(Swatch.Glow(0x2FA24C), new(0f, 1.93f, 0.46f), new(0.34f, 0.16f, 0.02f));
        d.Disc(Swatch.Glow(0xFFF6D8), new(0f, 1.93f, 0.475f), Vector3.Forward, 0.055f);
        d.At(CashMachineScreen.Pivot, new(-7.5f, 0f, 0f), () =>
        {
            d.Box(Swatch.Black, new(0f, 0f, -0.01f), new(0.62f, 0.44f, 0.02f));
            d.Box(Swatch.Glow(0x2B8FE0), default, new(0.48f, 0.36f, 0.012f));
            d.Row(3, new(0f, -0.1f, 0f), () => d.Box(Swatch.Glow(0xCDEBFF), new(0f, 0.1f, 0.004f), new(0.32f, 0.05f, 0.012f)));
        });
        d.At(new(0f, 1.085f, 0.36f), new(31f, 0f, 0f), () =>
        {
            d.Row(3, new(0f, 0f, 0.055f), () =>
                d.Row(3, new(0.065f, 0f, 0f), () => d.Box(Swatch.White, new(-0.03f, 0f, -0.055f), new(0.05f, 0.025f, 0.04f))));
            d.Box(Swatch.Glow(0x4AE07A), new(-0.22f, 0f, 0f), new(0.14f, 0.025f, 0.03f));
        });
        d.Box(Swatch.Black, CashMachineSlot.Pivot - new Vector3(0f, 0f, 0.02f), new(0.44f, 0.06f, 0.03f));
        d.Block(Swatch.Gunmetal, new(0f, 0.42f, 0.38f), new(0.66f, 0.62f, 0.04f));
        d.Rod(Swatch.Chrome, CashMachineLock.Pivot, CashMachineLock.Pivot + new Vector3(0f, 0f, 0.03f), 0.06f);
    }

    private static void DrawDrill(Draft d)
    {
        GunFittings.Grip(d, Swatch.Rubber);
        d.Block(Swatch.Trim, new(0f, -0.085f, 0.01f), new(0.08f, 0.06f, 0.14f));
        // Here a pair is distance along the axis, then radius. The zero radii close both ends, and
        // the nose at 0.2 is where the bit is pivoted.
        d.Lathe(
            0xFFB81F, new(0f, 0.11f, 0f), Vector3.Forward, 10, (-0.13f, 0f), (-0.11f, 0.06f), (0.1f, 0.068f), (0.2f, 0.04f),
            (0.2f, 0f));
        d.Row(4, new(0f, 0f, 0.025f), () => d.Box(Swatch.Black, new(0f, 0.11f, -0.08f), new(0.13f, 0.04f, 0.01f)));
        d.Rod(Swatch.Rubber, new(0f, 0.11f, 0.15f), new(-0.19f, 0.11f, 0.15f), 0.02f);
    }

    private static void DrawDrillBit(Draft d)
    {
        d.Rod(Swatch.Black, default, new(0f, 0f, 0.07f), 0.035f, 0.025f, 6);
        // Ends 0.3 from a pivot at 0.2, which is the 0.5 of DrillTip; if one changes, so must the
        // other.
        d.Rod(Swatch.Chrome, new(0f, 0f, 0.07f), new(0f, 0f, 0.3f), 0.012f, 0.004f, 5);
        // Slabs 0.028 long at steps of 0.028 touch end to end, each turned 40 degrees further and
        // 0.002 narrower, which makes a tapering spiral.
        for (int twist = 0; twist < 7; twist++)
            d.At(new(0f, 0f, 0.085f + twist * 0.028f), new(0f, 0f, twist * 40f), () =>
                d.Box(Swatch.Steel, default, new(0.036f - twist * 0.002f, 0.008f, 0.028f)));
    }
}

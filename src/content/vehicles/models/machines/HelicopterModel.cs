/*
 * Builds the helicopter out of parts that can move separately: a body that carries the left door,
 * both rotors and the muzzle points. The constructor sets the seat, parts and collision boxes, and
 * the Draw methods make the shapes. A part given a plain method is drawn in the model's space,
 * while one given a Shape, as the rotors are, is drawn about its own pivot. The cabin, the door
 * and the window sides all read the same table of cross-sections, so their edges meet. The nose
 * points along +z, and the shapes of one side are mirrored for the other.
 */
namespace Breakwater.Content;

/// <summary>A light gunship on skids, with a bubble canopy, a chin gun and two rocket pods.</summary>
public sealed class HelicopterModel : VehicleModel
{
    /// <summary>
    /// Measured to the blade tip. DrawMainRotor derives the blade's length from it, so changing
    /// this number resizes the rotor.
    /// </summary>
    public const float RotorRadius = 4.6f;

    /// <summary>
    /// Panel n lies between sections n and n + 1 of Cabin, so the door spans z 0.2 to 1.35. Adding
    /// a section behind it means raising this number.
    /// </summary>
    private const int DoorPanel = 2;
    /// <summary>
    /// The ring point at the lower edge of the side; the next point is its upper edge.
    /// </summary>
    private const int SideRow = 1;

    private static readonly Vector3 Mast = new(0f, 3.05f, -0.1f);
    /// <summary>
    /// Set 0.22 to the left, so the rotor turns beside the fin and not through it.
    /// </summary>
    private static readonly Vector3 TailHub = new(-0.22f, 2.35f, -5.55f);
    /// <summary>
    /// The right-hand pod. The stub wing, the pod and the rocket points are all placed from it.
    /// </summary>
    private static readonly Vector3 Pod = new(1.6f, 1.02f, -1.3f);
    private static readonly Swatch Lining = 0x3B3F48;

    /// <summary>From the back of the cabin to the nose.</summary>
    private static readonly Vector3[][] Cabin =
    [
        .. new Draft.Section[]
        {
            new(-0.7f, 0.88f, 0.55f, 2.25f, 0.55f), new(0.1f, 0.9f, 0.5f, 2.25f, 0.55f), new(0.2f, 0.9f, 0.5f, 2.25f, 0.55f),
            new(1.35f, 0.84f, 0.5f, 2.15f, 0.6f), new(2.15f, 0.62f, 0.6f, 1.7f, 0.65f), new(2.6f, 0.26f, 0.78f, 1.18f, 0.7f),
        }.Select(section => section.Ring()),
    ];

    /// <summary>
    /// Property initialisers run before this body, so the rotors and muzzle points already exist
    /// here.
    /// </summary>
    internal HelicopterModel(string name)
        : base(VehicleList.Helicopter, name, VehicleType.Copter)
    {
        // DrawBody reads the seat to place the chairs and sticks, so it is set before the body
        // part is made.
        Seat = Seat.InCabin(new(-0.33f, 1.08f, 0.6f), floor: 0.75f);
        // The pivot's z, 1.35, is the front edge of the door panel, so the door hinges there.
        // OnSide(-1f) turns the right-hand drawing into the left door.
        Door = new Part("Door", new(-0.84f, 1.3f, 1.35f), d => d.OnSide(-1f, () => DrawDoor(d)));
        // Door must be assigned first, since this list takes its current value.
        Parts = [new Part("Body", DrawBody) { Children = [Door, MainRotor, TailRotor, MinigunPoint, .. RocketPoints] }];
        // Three boxes, each from its lowest to its highest corner: cabin, skids and tail boom. The
        // rotors lie outside them.
        Hull =
        [
            new(new(-0.9f, 0.5f, -1.9f), new(0.9f, 2.6f, 2.5f)), new(new(-1.1f, 0f, -1.2f), new(1.1f, 0.5f, 1.8f)),
            new(new(-0.25f, 1.55f, -5.8f), new(0.25f, 2.3f, -1.9f)),
        ];
        SmokePoint = new Vector3(0f, 2.6f, -1f);
        Exhaust = new Vector3(0f, 2.4f, -2f);
    }

    /// <summary>Spins about y.</summary>
    public Part MainRotor { get; } = new("MainRotor", Mast, new Shape(DrawMainRotor));

    /// <summary>Spins about x.</summary>
    public Part TailRotor { get; } = new("TailRotor", TailHub, new Shape(DrawTailRotor));

    /// <summary>The pilot's door on the left. It opens like a car's: see <see cref="CarModel.DoorOpenYaw"/>.</summary>
    public Part Door { get; }

    /// <summary>
    /// At the front end of the barrels that DrawBody draws, at y 0.4 and z 2.95. Move both
    /// together.
    /// </summary>
    public Part MinigunPoint { get; } = new("MinigunPoint", new Vector3(0f, 0.4f, 2.95f));

    /// <summary>
    /// Left before right, at z 0.5. The drawn rockets end at -1.3 + 0.84 = -0.46, so the points lie
    /// 0.96 ahead of them.
    /// </summary>
    public IReadOnlyList<Part> RocketPoints { get; } =
        [new("RocketPointLeft", new Vector3(-Pod.X, Pod.Y, 0.5f)), new("RocketPointRight", Pod with { Z = 0.5f })];

    private void DrawBody(Draft d)
    {
        // Draws the right half and its mirror image. The seat is at x -0.33, so this also gives a
        // second chair at 0.33.
        d.Both(() =>
        {
            DrawCabin(d);
            DrawSkid(d);
            DrawStubWing(d);
            Fittings.Chair(d, 0x8A4A32, Seat.Hips);
        });
        // DrawCabin leaves the door panel open on both sides. This closes the right one as part of
        // the body; the left is closed by the Door part, which can swing.
        DrawDoor(d);
        d.Block(Swatch.Trim, new(0f, 1.08f, 1.6f), new(1.2f, 0.5f, 0.35f));
        d.Row(3, new(0.3f, 0f, 0f), () => d.Box(Swatch.Glow(0x5CE0A0), new(-0.3f, 1.2f, 1.42f), new(0.2f, 0.12f, 0.02f)));
        d.Both(() => d.Rod(Swatch.Black, new(0.33f, 0.6f, 1.2f), Seat.Grip with { X = 0.33f }, 0.02f, sides: 5));
        DrawTail(d);
        d.Hull(
            Swatch.White, new(-1.9f, 0.24f, 2.05f, 2.45f), new(-1.1f, 0.5f, 2.1f, 2.7f), new(0.1f, 0.46f, 2.1f, 2.68f),
            new(0.8f, 0.24f, 2.1f, 2.3f));
        d.Both(() => Fittings.Barrel(d, Swatch.Gunmetal, new(0.3f, 2.4f, -1.2f), new(0.42f, 2.48f, -1.95f), 0.14f));
        d.Rod(Swatch.Gunmetal, Mast - new Vector3(0f, 0.5f, 0f), Mast, 0.13f, 0.07f);
        d.Ball(Swatch.Gunmetal, new(0f, 0.46f, 2f), 0.22f);
        d.At(new(0f, 0.4f, 0f), () =>
            d.Around(Vector3.Forward, 3, () => d.Rod(Swatch.Black, new(0f, 0.045f, 2f), new(0f, 0.045f, 2.95f), 0.028f, sides: 5)));
        Fittings.RoundLamp(d, Swatch.Headlight, new(0f, 0.96f, 2.65f), Vector3.Forward, 0.12f);
    }

    /// <summary>The right half of the cabin, less its door. Rows count up from the lower chine; panels from the back.</summary>
    private static void DrawCabin(Draft d)
    {
        for (int panel = 0; panel + 1 < Cabin.Length; panel++)
        {
            (Vector3[] back, Vector3[] front) = (Cabin[panel], Cabin[panel + 1]);
            // Six sections make panels 0 to 4, so only panel 3, just ahead of the door, gets a
            // glass roof and upper side.
            Swatch canopy = panel > DoorPanel && panel < Cabin.Length - 2 ? Swatch.Glass : Swatch.Paint;
            Panel(d, Swatch.Trim, Vector3.Down, back[0], front[0], front[0] with { X = 0f }, back[0] with { X = 0f });
            Panel(d, Swatch.White, Vector3.Right, back[0], front[0], front[1], back[1]);
            Panel(d, canopy, Vector3.Right, back[2], front[2], front[3], back[3]);
            Panel(d, canopy, Vector3.Up, back[3], front[3], front[3] with { X = 0f }, back[3] with { X = 0f });
            if (panel != DoorPanel)
                DrawSide(d, panel, panel is 0 or DoorPanel + 1 ? Swatch.Glass : Swatch.Paint);
        }

        Vector3[] hoop = Cabin[DoorPanel + 1];
        d.Pipe(Swatch.Paint, 0.04f, hoop[1], hoop[2], hoop[3], hoop[3] with { X = 0f });
        d.Pipe(Swatch.Paint, 0.03f, hoop[3], Cabin[DoorPanel + 2][3]);
        // Closes the nose: four ring points up the right side, then two on the centre line, where
        // the mirrored half meets it.
        d.Face(Swatch.Paint, Vector3.Forward, [.. Cabin[^1][..4], Cabin[^1][3] with { X = 0f }, Cabin[^1][0] with { X = 0f }]);
    }

    private static void DrawDoor(Draft d)
    {
        DrawSide(d, DoorPanel, Swatch.Glass);
        d.Box(Swatch.Chrome, new(0.9f, 1.12f, 0.42f), new(0.04f, 0.04f, 0.2f));
    }

    private static void DrawSide(Draft d, int panel, Swatch window)
    {
        // A fraction of the way up the side, not a height, so the sill follows the slope of the
        // cabin.
        const float WindowSill = 0.3f;
        (Vector3[] back, Vector3[] front) = (Cabin[panel], Cabin[panel + 1]);
        // Both panels below take their shared edge from here, which leaves no gap between them.
        Vector3 Sill(Vector3[] ring) => Vector3.Lerp(ring[SideRow], ring[SideRow + 1], WindowSill);
        Panel(d, Swatch.Paint, Vector3.Right, back[SideRow], front[SideRow], Sill(front), Sill(back));
        Panel(d, window, Vector3.Right, Sill(back), Sill(front), front[SideRow + 1], back[SideRow + 1]);
    }

    /// <summary>
    /// Glass shows its own swatch on both faces; anything else gets the dark lining inside, because
    /// the cabin can be seen into.
    /// </summary>
    private static void Panel(Draft d, Swatch swatch, Vector3 outward, params Vector3[] corners) =>
        d.Sheet(swatch, swatch.Coat == Coat.Glass ? swatch : Lining, outward, corners);

    private static void DrawTail(Draft d)
    {
        // The last section repeats the first one of Cabin, so the tail joins the cabin without a
        // step. Change both together.
        d.Hull(
            Swatch.Paint, new(-5.6f, 0.1f, 1.85f, 2.1f, 0.6f), new(-2.4f, 0.28f, 1.5f, 2.15f, 0.6f),
            new(-1.6f, 0.62f, 0.95f, 2.22f, 0.6f), new(-0.7f, 0.88f, 0.55f, 2.25f, 0.55f));
        // A band about 0.01 wider than the boom. At z -3.9 the boom's half width is about 0.196
        // and the band's 0.205, so the white covers the paint.
        d.Hull(Swatch.White, new(-3.9f, 0.205f, 1.675f, 2.135f, 0.6f), new(-3.3f, 0.24f, 1.61f, 2.145f, 0.6f));
        d.Plate(Swatch.Paint, 0.1f, (-4.9f, 2f), (-5.65f, 3.15f), (-6.05f, 3.15f), (-5.7f, 1.95f), (-5.85f, 1.3f), (-5.6f, 1.3f));
        d.Both(() =>
        {
            d.Slab(Swatch.White, 1.95f, 0.06f, (-4.1f, 0f), (-4.35f, 0.95f), (-4.7f, 0.95f), (-4.7f, 0f));
            d.PlateAt(0.95f, Swatch.Paint, 0.04f, (-4.3f, 1.95f), (-4.7f, 2.25f), (-4.85f, 2.25f), (-4.75f, 1.72f));
        });
        d.Rod(Swatch.Gunmetal, TailHub with { X = 0f }, TailHub, 0.07f);
        d.Ball(Swatch.Taillight, new(0f, 3.2f, -5.85f), 0.07f, 6);
    }

    private static void DrawSkid(Draft d)
    {
        d.Pipe(Swatch.Trim, 0.055f, new(1.05f, 0.055f, -1.3f), new(1.05f, 0.055f, 1.6f), new(1.05f, 0.12f, 1.85f), new(1.05f, 0.3f, 2.05f));
        d.Row(2, new(0f, 0f, 1.8f), () =>
            d.Pipe(Swatch.Trim, 0.045f, new(0.3f, 0.6f, -0.6f), new(0.88f, 0.45f, -0.6f), new(1.05f, 0.06f, -0.6f)));
    }

    private static void DrawStubWing(Draft d)
    {
        // The wing lies 0.27 above the pod's axis, just over the pod's radius of 0.23.
        d.Slab(Swatch.Paint, Pod.Y + 0.27f, 0.1f, (-0.65f, 0.5f), (-1.1f, 1.8f), (-1.6f, 1.8f), (-1.5f, 0.5f));
        d.Lathe(Swatch.Gunmetal, Pod, Vector3.Forward, 10, (-0.7f, 0f), (-0.5f, 0.23f), (0.6f, 0.23f), (0.68f, 0.2f), (0.68f, 0f));
        d.At(Pod, () => d.Around(Vector3.Forward, 5, () => d.Rod(Swatch.Red, new(0f, 0.12f, 0.68f), new(0f, 0.12f, 0.84f), 0.055f, 0f, 5)));
    }

    private static void DrawMainRotor(Draft d)
    {
        d.Lathe(Swatch.Steel, default, Vector3.Up, 8, (-0.08f, 0f), (-0.08f, 0.26f), (0.06f, 0.26f), (0.16f, 0f));
        d.Around(Vector3.Up, 4, () =>
        {
            d.Slab(
                Swatch.Trim, 0f, 0.035f, (0.2f, -0.04f), (0.7f, -0.15f), (RotorRadius - 0.4f, -0.15f), (RotorRadius - 0.4f, 0.13f),
                (0.7f, 0.13f), (0.2f, 0.04f));
            // The coloured tip is 0.4 long and centred 0.2 short of the radius: it runs from 4.2,
            // where the blade stops, to 4.6.
            d.Box(0xFFC21F, new(-0.01f, 0f, RotorRadius - 0.2f), new(0.28f, 0.035f, 0.4f));
        });
    }

    private static void DrawTailRotor(Draft d) => d.Around(Vector3.Right, 3, () =>
    {
        d.Box(Swatch.Trim, new(0f, 0.3f, 0f), new(0.025f, 0.6f, 0.13f));
        d.Box(0xFFC21F, new(0f, 0.68f, 0f), new(0.025f, 0.16f, 0.13f));
    });
}

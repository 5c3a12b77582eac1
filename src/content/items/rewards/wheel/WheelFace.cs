/*
 * Draws the prize wheel and hands its moving parts to a FortuneWheel. Build stacks discs of
 * shrinking size, so the order of its calls is the order of the layers, from the stand at the back
 * to the pointer in front. The Segments table drives both the wedges on the disc and the Keys that
 * become the wheel's prizes, which keeps the two in step. Segments and bulbs are all built at the
 * top, unturned, under parents that the wheel receives. Pegs on the disc and a tip behind the
 * pointer share one radius so that they meet.
 */
namespace Breakwater.Content;

/// <summary>The wheel itself: its stand, rim, bulbs, segments, hub and pointer.</summary>
internal static class WheelFace
{
    public const float Size = 840f;

    private const float Radius = 366f;
    /// <summary>
    /// The twelve entries of Segments fill the circle at 30 degrees each. Adding or removing an
    /// entry means changing this angle too.
    /// </summary>
    private const float SegmentDegrees = 30f;
    /// <summary>
    /// Used for the pegs and for the pointer's tip. If the two differed, the pegs would pass above
    /// or below the tip.
    /// </summary>
    private const float PegRadius = Radius - 12f;

    /// <summary>With the gap over the stand, they are ten degrees apart.</summary>
    private const int Bulbs = 29;

    /// <summary>The turn that brings the gap in the ring of bulbs to the bottom.</summary>
    private const float GapToBottom = -80f;

    private static readonly Color Brass = Color.Hex(0xF5A11B);
    /// <summary>
    /// Pan and Balloon must stay above Segments. Static fields are initialised in the order they
    /// are written, and the table would otherwise take a null icon.
    /// </summary>
    private static readonly Sprite Pan = new DrawnSprite(24f, 24f, canvas =>
    {
        canvas.Stroke(Color.Hex(0x7A4420), 3.4f, new Vector2(15f, 15f), new Vector2(21.5f, 21.5f));
        canvas.Circle(10f, 10f, 8.8f, Color.Hex(0x23262E));
        canvas.Circle(10f, 10f, 6.8f, Color.Hex(0x4B515B));
        canvas.Circle(10f, 10f, 4.4f, Color.White);
        canvas.Circle(10.6f, 10.4f, 2f, Theme.Sun);
    });

    private static readonly Sprite Balloon = new DrawnSprite(24f, 24f, canvas =>
    {
        canvas.Stroke(Color.White, 0.8f, new Vector2(12f, 17f), new Vector2(11f, 20f), new Vector2(12.6f, 23.5f));
        canvas.Shape(Color.Hex(0xC92F45), new Vector2(12f, 15f), new Vector2(14f, 19f), new Vector2(10f, 19f));
        canvas.Circle(12f, 9f, 8.2f, Color.Hex(0xC92F45));
        canvas.Circle(11.7f, 8.6f, 7.3f, Color.Hex(0xFF5068));
        canvas.Circle(9f, 5.8f, 1.9f, Color.White.WithAlpha(0.75f));
    });

    /// <summary>A striped beacon, long enough to reach the sea at the foot of the tallest window.</summary>
    private static readonly Sprite Stand = new DrawnSprite(40f, 80f, canvas =>
    {
        const int Stripes = 10;
        // Gives a point on the left (-1) or right (1) side at the top of a stripe. The half width
        // grows from 7 at the top to 20 at stripe 10, which fills the 40 by 80 canvas exactly.
        static Vector2 Edge(float side, int stripe) => new(20f + side * (7f + 1.3f * stripe), 8f * stripe);
        canvas.Shape(Theme.Foam, Edge(-1f, 0), Edge(1f, 0), Edge(1f, Stripes), Edge(-1f, Stripes));
        // Paints every second stripe over the pale shape that was drawn whole before it.
        for (int i = 0; i < Stripes; i += 2)
            canvas.Shape(Theme.Coral, Edge(-1f, i), Edge(1f, i), Edge(1f, i + 1), Edge(-1f, i + 1));
    });

    /// <summary>
    /// The tip is at the bottom edge of the canvas, so the lower edge of the placed picture is
    /// where it points.
    /// </summary>
    private static readonly Sprite Pointer = new DrawnSprite(20f, 28f, canvas =>
    {
        canvas.Shape(Theme.Foam, new Vector2(1f, 13f), new Vector2(19f, 13f), new Vector2(10f, 28f));
        canvas.Circle(10f, 10f, 9.6f, Theme.Foam);
        canvas.Shape(Theme.Coral, new Vector2(3f, 13f), new Vector2(17f, 13f), new Vector2(10f, 24.6f));
        canvas.Circle(10f, 10f, 7.7f, Theme.Coral);
        canvas.Circle(10f, 10f, 2.8f, Theme.Foam);
    });

    /// <summary>
    /// Dark first, then lit. Bulbs start with the first look, and the wheel is given both.
    /// </summary>
    private static readonly Sprite[] BulbLooks = [Bulb(Color.Hex(0x9A6A2A), 0f), Bulb(Color.Hex(0xFFF8D0), 0.9f)];

    /// <summary>Clockwise from the top. A caption is the key itself where none is given.</summary>
    private static readonly (string Key, string? Caption, Sprite Icon, Color Color)[] Segments =
    [
        ("jackpot", "JACKPOT", Icons.GoldCrown, Color.Hex(0xE8385A)),
        ("1000", null, Icons.Coin, Theme.Lagoon),
        ("frypan", "2 PANS", Pan, Color.Hex(0xFF9A3C)),
        ("diamonds", "1000", Icons.Gem, Color.Hex(0x6F45D6)),
        ("lost", "OOPS", Icons.Skull, Theme.SoftInk),
        ("2000", null, Icons.Coin, Theme.Palm),
        ("spin", "+1 SPIN", Icons.Restart, Theme.Coral),
        ("treasure", "2000", Icons.Chest, Theme.Orchid),
        ("1000", null, Icons.Coin, Theme.Lagoon),
        ("balloon", "2 FLOATS", Balloon, Theme.Sun),
        ("lost", "OOPS", Icons.Skull, Theme.SoftInk),
        ("3000", null, Icons.Coin, Theme.Sea),
    ];

    /// <summary>
    /// Keeps the order of the table, repeats included, so that a position here is also the position
    /// of a segment on the disc.
    /// </summary>
    public static string[] Keys => [.. Segments.Select(segment => segment.Key)];

    public static void Build(Widget face, FortuneWheel wheel)
    {
        // Its centre is 690 below the wheel's and its height 800, so it starts 290 below the
        // centre, where the wheel hides its top.
        face.Picture("Stand", Stand).Sized(400f, 800f).Around(Anchor.Center, 0f, -690f).Floating();
        face.Picture("Edge", Theme.Pill, Brass).Sized(Size);
        face.Picture("Rim", Theme.Pill, Theme.Ink).Sized(Size - 16f);
        face.Picture("InnerEdge", Theme.Pill, Theme.Sun).Sized(2f * Radius + 14f);
        AddBulbs(face, wheel);

        Widget disc = face.Box("Disc").Sized(2f * Radius);
        // One object in two roles: what is turned, and where the segments are found. Put nothing
        // but segments in it.
        wheel.wheelToRotate = wheel.wheelPartsParent = disc.Object;
        foreach ((_, string? caption, Sprite icon, Color color) in Segments)
            AddSegment(disc, caption, icon, color);

        face.Picture("HubEdge", Theme.Pill, Brass).Sized(184f);
        face.Picture("Hub", Theme.Filling, Theme.Sea).Sized(164f);
        wheel.Arrow = face.Icon(Icons.Lighthouse, 104f).Named("Arrow").Object;
        // Sits where the lighthouse does and starts hidden.
        wheel.selectedImage = face.Icon(null, 112f).Named("Passing").Hidden();
        face.Picture("Pointer", Pointer).Sized(84f, 118f).Around(Anchor.Center, 0f, Radius + 34f);
        // An invisible point where the pegs pass. It belongs to the face, so it stays still while
        // the disc turns.
        face.Box("Tip").Sized(2f).Around(Anchor.Center, 0f, PegRadius).Add(new FlatPointer { Board = disc.Object });
    }

    private static Sprite Bulb(Color glass, float glow) => new DrawnSprite(24f, 24f, canvas =>
    {
        canvas.Circle(12f, 12f, 8f, Theme.Sun.WithAlpha(glow), blur: 2f);
        canvas.Circle(12f, 12f, 5.2f, glass);
    });

    private static Sprite Wedge(Color color) => new DrawnSprite(200f, Radius, canvas =>
    {
        Vector2 apex = new(100f, Radius);
        // Zero degrees points up from the apex, which is at the bottom of the canvas, and the
        // minus is there because y grows downwards. At 15 degrees and full radius, x is about 100
        // + 95 = 195, just inside the width of 200.
        Vector2 At(float degrees, float radius) => apex + radius * new Vector2(Maths.Sin(degrees), -Maths.Cos(degrees));
        // Eleven steps of 3 degrees, from -15 to 15, approximate the arc, and the apex closes the
        // shape.
        Vector2[] Fan(float radius) => [apex, .. Enumerable.Range(-5, 11).Select(step => At(step * SegmentDegrees / 10f, radius))];
        canvas.Shape(color.Shaded(0.85f), Fan(Radius));
        canvas.Shape(color, Fan(Radius - 24f));
        canvas.Stroke(Theme.Foam, 4f, At(-SegmentDegrees / 2f, Radius), apex, At(SegmentDegrees / 2f, Radius));
    });

    private static void AddBulbs(Widget face, FortuneWheel wheel)
    {
        Widget ring = face.Box("Bulbs").Sized(2f);
        ring.Object.LocalAngles = new Vector3(0f, 0f, GapToBottom);
        wheel.lightsParent = ring.Object;
        wheel.illuminatiDots = BulbLooks;
        for (int i = 0; i < Bulbs; i++)
        {
            // A tiny arm at the centre carries its bulb 393 units out, in the middle of the dark
            // rim. Turning the arm is what moves the bulb round the ring.
            Widget arm = ring.Box("Bulb").Sized(2f);
            arm.Add(new DotLight { spRend = arm.Icon(BulbLooks[0], 54f).Around(Anchor.Center, 0f, Radius + 27f) });
        }
    }

    private static void AddSegment(Widget disc, string? caption, Sprite icon, Color color)
    {
        Widget segment = disc.Box("Segment").Sized(2f).Floating();
        // Raised by half its height so that the wedge's apex lies at the centre of the disc.
        Picture wedge = segment.Picture("Wedge", Wedge(color)).Sized(200f, Radius).Around(Anchor.Center, 0f, Radius / 2f);
        Picture peg = segment.Picture("Peg", Theme.Pill, Theme.Foam).Sized(16f);
        // Sits on the left border of the wedge, at about -92 and 342. One peg a segment is enough,
        // as the right border has the peg of its neighbour.
        peg.Around(Anchor.Center, -PegRadius * Maths.Sin(SegmentDegrees / 2f), PegRadius * Maths.Cos(SegmentDegrees / 2f));
        peg.With(new FlatCollider { Radius = 30f }).With(new DotForSound());
        segment.Picture("Glow", Scenery.Glow, Color.White.WithAlpha(0.5f)).Sized(130f).Around(Anchor.Center, 0f, 232f);
        // More than four letters get the smaller size: "JACKPOT" is set at 27, "OOPS" at 38. A
        // missing caption compares as false and so gets the large size, which suits keys such as
        // "3000".
        Label words = segment.HudText(caption ?? "", caption?.Length > 4 ? 27f : 38f).Around(Anchor.Center, 0f, 308f).Floating();
        segment.Icon(icon, 84f).Around(Anchor.Center, 0f, 232f);
        // The label is passed on just where the table gives no caption, so a caption set here is
        // not exposed to being overwritten through valueText.
        segment.Add(new WheelPart
        {
            spRend = wedge,
            valueText = caption == null ? words : null,
            pointCollider = segment.Add(new FlatCollider { Outline = FlatCollider.Wedge(SegmentDegrees, Radius + 20f) }),
        });
    }
}

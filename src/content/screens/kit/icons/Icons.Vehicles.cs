/*
 * Draws vehicles, their controls and the ways in and out of them. Stencil fills a shape, strokes a
 * line, cuts holes and grooves, and can add details inside what was cut. Mirrored icons reuse a
 * finished one, so they must stand below it, as static fields are filled in the order written.
 */
namespace Breakwater.Content;

public static partial class Icons
{
    public static readonly DrawnSprite Car = Stencil(
        "M3 12 5.7 5.5q.3-1 1.5-1h9.6q1.2 0 1.5 1L21 12v7.5h-3v-2H6v2H3Z",
        hole: "M7.2 6.3h9.6l1.7 4.5h-13Z" + Disc(6.5f, 14, 1.5f) + Disc(17.5f, 14, 1.5f));

    /// <summary>
    /// The holes of radius 3.7 cut wheel arches into the body, and the smaller wheels of radius 2
    /// are then drawn inside them, with clear space round each.
    /// </summary>
    public static readonly DrawnSprite Truck = Stencil(
        "M2 5.5h12V16H2ZM16 8.5h3l3 4V16h-6Z",
        hole: Disc(6.5f, 17, 3.7f) + Disc(17.5f, 17, 3.7f),
        detail: Disc(6.5f, 17.3f, 2) + Disc(17.5f, 17.3f, 2));

    public static readonly DrawnSprite Motorbike = Stencil(
        "M3 9.5h6L12 8l4 1-3 6.5H9L7 11.5Z", Disc(5, 16, 3.2f) + Disc(19, 16, 3.2f) + "M19 16 15.5 5.5H13M5 16l5-1", width: 1.9f);

    /// <summary>
    /// Frame and fork end on the wheel centres, (5.3, 15.5) and (18.7, 15.5), so those points must
    /// move whenever a wheel does.
    /// </summary>
    public static readonly DrawnSprite Bicycle = Stencil(
        line: Disc(5.3f, 15.5f, 3.8f) + Disc(18.7f, 15.5f, 3.8f) + "M5.3 15.5 9 9.5h7.5l-5 6ZM18.7 15.5 15.5 6H18M11.5 15.5 8.3 7M6.7 7H10",
        width: 1.6f);

    public static readonly DrawnSprite Helicopter = Stencil(
        "M9 9h6c4 0 6.5 3 6.5 5.5q0 1.5-2 1.5H12l-3.5-4-6-.5V8l1.5 1.5Z",
        "M6 5h16M14 5v4M10 19.5h11M13 16v3.5M18 16v3.5",
        "M15.5 10.3q3.5.3 4.5 3.2h-4.5Z",
        width: 1.6f);

    public static readonly DrawnSprite Plane = Stencil(
        "M12 2q1.5.5 1.5 3v4l8.5 5v2l-8.5-2.5V18l2.5 2v1.5l-4-1-4 1V20l2.5-2v-4.5L2 16v-2l8.5-5V5Q10.5 2.5 12 2Z");

    /// <summary>
    /// Grooves only 0.5 long come out as little more than dots, one for each road wheel.
    /// </summary>
    public static readonly DrawnSprite Tank = Stencil(
        Slab(2, 13.5f, 20, 6, 3) + "M6 11.5 7.5 7h6l2 4.5Z",
        "M13 8.5h9",
        groove: "M5.5 16.5h.5M9.5 16.5h.5M14 16.5h.5M18 16.5h.5",
        width: 1.8f);

    public static readonly DrawnSprite Mech = Stencil(
        Slab(7, 3, 10, 9, 2.5f) + Slab(2, 5, 3, 8) + Slab(19, 5, 3, 8),
        "M4 7h16M10 12l-2.5 4 1.5 4.5H6M14 12l2.5 4-1.5 4.5h3",
        Slab(8.7f, 5.5f, 6.6f, 2.6f));

    public static readonly DrawnSprite Boat = Stencil("M3 16.5h18l-3 4H6ZM13 2.5q6 5 6.5 11.5H13ZM10.5 6v8H5Z");

    public static readonly DrawnSprite Skateboard = Stencil(
        Disc(7, 16, 1.7f) + Disc(17, 16, 1.7f), "M2.3 9q1 2.3 3.5 2.3h12.4q2.5 0 3.5-2.3");

    public static readonly DrawnSprite Metro = Stencil(
        Slab(5, 2.5f, 14, 15, 4),
        "M8.5 17 6 21.5M15.5 17l2.5 4.5",
        Slab(7, 6, 10, 5) + Disc(8.5f, 14.2f, 1.3f) + Disc(15.5f, 14.2f, 1.3f),
        width: 1.9f);

    public static readonly DrawnSprite SteeringWheel = Stencil(Disc(12, 12, 2.6f), Disc(12, 12, 8.8f) + "M3.5 11h17M12 12v8.5");
    public static readonly DrawnSprite Speedometer = Stencil(Disc(12, 14.5f, 1.8f), "M4.5 19a9 9 0 1 1 15 0M12 14.5l4-5");

    public static readonly DrawnSprite Brake = Stencil(
        Disc(12, 12, 6), "M5 5.5a9.5 9.5 0 0 0 0 13M19 5.5a9.5 9.5 0 0 1 0 13", groove: "M12 8.5v4M12 15.3v.2", width: 2f);

    /// <summary>
    /// The doorway is GetOut's mirrored, but the arrow still points right, so Mirrored would not
    /// do.
    /// </summary>
    public static readonly DrawnSprite GetIn = Stencil(line: "M14 4h5v16h-5M3.5 12H14M9.7 7.5l4.5 4.5-4.5 4.5");
    public static readonly DrawnSprite GetOut = Stencil(line: "M10 4H5v16h5M10.5 12H20M16 7.5l4.5 4.5-4.5 4.5");
    public static readonly DrawnSprite TurnLeft = Stencil(line: "M9.5 3.5 4 9l5.5 5.5M4.5 9H13q6 0 6 6v5", width: 3f);
    public static readonly DrawnSprite TurnRight = Mirrored(TurnLeft);
    public static readonly DrawnSprite Rise = Stencil("M12 3 20 11.5h-5V17H9v-5.5H4Z", "M6 21h12", width: 2f);
    /// <summary>
    /// The arrow is Rise's flipped about y 10, while the ground line stays at 21; turning the whole
    /// icon would put that line on top.
    /// </summary>
    public static readonly DrawnSprite Sink = Stencil("M12 17 20 8.5h-5V3H9v5.5H4Z", "M6 21h12", width: 2f);

    public static readonly DrawnSprite LeanForward = Stencil(
        Disc(7, 15, 2.4f) + Disc(17, 19, 2.4f), "M7 15l10 4M6 6q8-4 13 5M19.8 6.5l-.8 4.7-4.5-1.2", width: 2f);

    /// <summary>
    /// Mirroring puts the raised wheel, at (7, 15), on the other side, at (17, 15).
    /// </summary>
    public static readonly DrawnSprite LeanBack = Mirrored(LeanForward);

    public static readonly DrawnSprite Radio = Stencil(
        Slab(2.5f, 8.5f, 19, 12, 2), "M6 8 18 3", Disc(8.3f, 14.5f, 3.3f), "M14.5 12.7H19M14.5 16.3H19", width: 1.7f);

    public static readonly DrawnSprite Fuel = Stencil(
        Slab(4, 3.5f, 10, 17), "M14 12.5h2.5v4.5a2 2 0 0 0 4 0V8.5L17.5 5.5", Slab(6, 5.7f, 6, 4.8f), width: 1.7f);

    /// <summary>
    /// The opening runs to y 22.5, past the floor at 20.5, and three slats, 3.3 apart, are drawn
    /// back into it as the door.
    /// </summary>
    public static readonly DrawnSprite Garage = Stencil(
        "M2.5 9 12 3.5 21.5 9v11.5h-19Z",
        hole: Slab(5.5f, 10.5f, 13, 12),
        detail: "M7.5 13h9v.8h-9ZM7.5 16.3h9v.8h-9ZM7.5 19.6h9v.8h-9Z");
}

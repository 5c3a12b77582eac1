/*
 * Draws the icons for menus, settings, status and controls. A Stencil call takes path data or the
 * strings from Disc, Slab, Spokes and Spikes, which can be joined with + because each is path data
 * itself. Turned and Mirrored make a new icon from a finished one. Static fields are filled in the
 * order they are written, so the source icon must stand above the icons made from it, and in this
 * same file, as the order between files is not fixed.
 */
namespace Breakwater.Content;

public static partial class Icons
{
    public static readonly DrawnSprite Close = Stencil(line: "M6 6 18 18M18 6 6 18", width: 3.6f);
    public static readonly DrawnSprite Check = Stencil(line: "M4.5 12.5 9.8 18 19.5 6.5", width: 3.6f);
    public static readonly DrawnSprite Plus = Stencil(line: "M12 4.5v15M4.5 12h15", width: 3.6f);
    public static readonly DrawnSprite Minus = Stencil(line: "M4.5 12h15", width: 3.6f);
    public static readonly DrawnSprite ArrowUp = Stencil(line: "M12 20V4.5M5.5 11 12 4.5 18.5 11", width: 3.2f);
    /// <summary>
    /// Angles run clockwise: 90 degrees takes the upward arrow to the right.
    /// </summary>
    public static readonly DrawnSprite ArrowRight = Turned(ArrowUp, 90f);
    public static readonly DrawnSprite ArrowDown = Turned(ArrowUp, 180f);
    public static readonly DrawnSprite ArrowLeft = Turned(ArrowUp, 270f);
    public static readonly DrawnSprite ChevronUp = Stencil(line: "M4.5 15.5 12 8l7.5 7.5", width: 3.6f);
    public static readonly DrawnSprite ChevronRight = Turned(ChevronUp, 90f);
    public static readonly DrawnSprite ChevronDown = Turned(ChevronUp, 180f);
    public static readonly DrawnSprite ChevronLeft = Turned(ChevronUp, 270f);
    public static readonly DrawnSprite Back = Stencil(line: "M9 4 4 9l5 5M4.5 9H14a5.5 5.5 0 0 1 0 11H9", width: 2.8f);
    public static readonly DrawnSprite Play = Stencil("M7 4.5 19.5 12 7 19.5Z", "M7 4.5 19.5 12 7 19.5Z");
    public static readonly DrawnSprite Pause = Stencil(Slab(5.5f, 4, 4, 16) + Slab(14.5f, 4, 4, 16));
    public static readonly DrawnSprite Skip = Stencil("M3 5.5 12 12l-9 6.5ZM12.5 5.5l9 6.5-9 6.5Z");
    public static readonly DrawnSprite Restart = Stencil("M21 3.5v7h-7Z", "M18.5 7.8A7.8 7.8 0 1 0 19 15.5", width: 2.8f);
    /// <summary>
    /// The doorway reaches y 23, below the floor at 20.5, so it is open at the foot.
    /// </summary>
    public static readonly DrawnSprite Home = Stencil("M12 3 22 12h-3v8.5H5V12H2Z", hole: Slab(9.8f, 14, 4.4f, 9));
    public static readonly DrawnSprite Menu = Stencil(line: "M4 6h16M4 12h16M4 18h16", width: 2.8f);
    public static readonly DrawnSprite Apps = Stencil(Slab(4, 4, 6, 6) + Slab(14, 4, 6, 6) + Slab(4, 14, 6, 6) + Slab(14, 14, 6, 6));
    /// <summary>
    /// The teeth start at radius 6, inside the disc of 7, so no gap shows where they join.
    /// </summary>
    public static readonly DrawnSprite Settings = Stencil(Disc(12, 12, 7), Spokes(8, 6, 8.7f), Disc(12, 12, 3.3f), width: 3.8f);
    public static readonly DrawnSprite Exit = Stencil(line: "M10 4H5v16h5M10.5 12H20M16 7.5l4.5 4.5-4.5 4.5");
    public static readonly DrawnSprite Power = Stencil(line: "M12 3v9M7 6.3a8 8 0 1 0 10 0", width: 2.8f);
    public static readonly DrawnSprite Info = Stencil(Disc(12, 12, 9.5f), hole: Disc(12, 7.3f, 1.6f) + Slab(10.6f, 10.3f, 2.8f, 7.7f));
    public static readonly DrawnSprite Help = Stencil(Disc(12, 19.8f, 1.3f), "M7.5 8a4.5 4.3 0 1 1 7 3.6c-1.6 1-2.5 1.5-2.5 3", width: 3f);
    public static readonly DrawnSprite Alert = Stencil(Disc(12, 19.5f, 1.7f) + "M10 3.5h4L13.2 14.5h-2.4Z");

    /// <summary>
    /// A stroke 2 wide adds 1 all round the triangle. The dot's top is at y 15.9 and the bar ends
    /// at 14.6, which keeps 1.3 between them.
    /// </summary>
    public static readonly DrawnSprite Warning = Stencil(
        "M12 3.5 21.5 20h-19Z", "M12 3.5 21.5 20h-19Z", Disc(12, 17.3f, 1.4f) + Slab(10.8f, 8, 2.4f, 6.6f), width: 2f);

    /// <summary>
    /// The arc's radius of 4 spans the 8 units between the shackle's legs, and both legs end at y
    /// 11, the top of the body.
    /// </summary>
    public static readonly DrawnSprite Lock = Stencil(
        Slab(5, 11, 14, 10, 2), "M8 11V7.5a4 4 0 0 1 8 0V11", Disc(12, 15, 1.7f) + Slab(11.2f, 15, 1.6f, 3.6f, 0.5f));

    /// <summary>
    /// SoundOff has the same speaker path; change both together, or the speaker will jump when one
    /// icon replaces the other.
    /// </summary>
    public static readonly DrawnSprite Sound = Stencil(
        "M3 9.5h3.5L11.5 5v14l-5-4.5H3Z", "M15.2 9a4.5 4.5 0 0 1 0 6M18.3 5.8a9 9 0 0 1 0 12.4", width: 2f);

    public static readonly DrawnSprite SoundOff = Stencil(
        "M3 9.5h3.5L11.5 5v14l-5-4.5H3Z", "M15.7 9.3l5.4 5.4M21.1 9.3l-5.4 5.4", width: 2f);

    public static readonly DrawnSprite Music = Stencil(
        Disc(6.3f, 18, 2.7f) + Disc(16.8f, 16, 2.7f) + "M8.5 5.5 19 3v3.5L8.5 9Z", "M8.5 18V5.5M19 16V3", width: 2f);

    public static readonly DrawnSprite MusicOff = Stencil(
        Disc(6, 17.5f, 3.2f) + "M8.5 3 15 5v3.5l-6.5-2Z", "M8.7 17V3.2M15 13l5.4 5.4M20.4 13 15 18.4", width: 2f);

    public static readonly DrawnSprite Sun = Stencil(Disc(12, 12, 4.3f), Spokes(8, 8, 10), width: 2.2f);

    public static readonly DrawnSprite Moon = Stencil(
        "M10 3.2A9 9 0 1 0 20.8 14 7.6 7.6 0 0 1 10 3.2Z" + Spikes(4, 2.6f, 0.7f, 17.5f, 6.5f));

    /// <summary>
    /// The arc runs clockwise from top to bottom and Z closes it down the middle, so the right half
    /// is filled inside a full ring of the same radius.
    /// </summary>
    public static readonly DrawnSprite Shadows = Stencil("M12 3.5a8.5 8.5 0 0 1 0 17Z", Disc(12, 12, 8.5f));
    public static readonly DrawnSprite Display = Stencil(line: Slab(3, 4.5f, 18, 11.5f, 1.5f) + "M8 20h8M12 16v4");

    public static readonly DrawnSprite Bulb = Stencil(
        "M12 2.5a6.5 6.5 0 0 1 4 11.6c-.8.7-1 1.4-1 2.4H9c0-1-.2-1.7-1-2.4A6.5 6.5 0 0 1 12 2.5Z", "M10 20.3h4");

    /// <summary>
    /// A five-pointed star with one point up reaches 10 above its centre but only about 8.1 below
    /// it, 10 × cos 36°. With the centre at y 12.8 it spans about 2.8 to 20.9 and so sits near the
    /// middle.
    /// </summary>
    public static readonly DrawnSprite Star = Stencil(Spikes(5, 10, 5, 12, 12.8f), Spikes(5, 10, 5, 12, 12.8f), width: 1.8f);
    public static readonly DrawnSprite Heart = Stencil(HeartShape);

    public static readonly DrawnSprite Shield = Stencil(
        "M12 2.5 20 5.5v6c0 5-3.5 8.3-8 10-4.5-1.7-8-5-8-10v-6Z", groove: "M8.3 11.8l2.7 2.7 4.7-5.2");

    /// <summary>
    /// The shoulders' curve rises three quarters of its control height, 0.75 × 8.7 = 6.5, to about
    /// y 14, clear of the head, which ends at 11.3.
    /// </summary>
    public static readonly DrawnSprite Person = Stencil(Disc(12, 7.3f, 4) + "M4 20.5c0-8.7 16-8.7 16 0Z");

    public static readonly DrawnSprite People = Stencil(
        Disc(8.5f, 8, 3.2f) + Disc(17, 9, 2.5f) + "M2 19.5c0-7.5 13-7.5 13 0ZM17.5 19.5q0-3-1.5-5c3.5-.7 6 1.5 6 5Z");

    public static readonly DrawnSprite Video = Stencil(Slab(2.5f, 5, 19, 14, 3), hole: "M9.5 8 16.3 12 9.5 16Z");

    public static readonly DrawnSprite Calendar = Stencil(
        Slab(3.5f, 5, 17, 15.5f, 2), "M8 2.8V6M16 2.8V6", groove: "M2 9.3h20M8.7 15l2.3 2.3 4.3-4.3");

    public static readonly DrawnSprite Clock = Stencil(line: Disc(12, 12, 8.8f) + "M12 7v5.3l3.5 2");
    public static readonly DrawnSprite Stopwatch = Stencil(Disc(12, 13.7f, 7.7f), "M9.5 2.5h5M12 3v3M18 7l1.3-1.3", groove: "M12 14l3-4");
    public static readonly DrawnSprite Trophy = Stencil(CupShape, CupHandles, width: 1.9f);
    public static readonly DrawnSprite Crown = Stencil(CrownShape);
    public static readonly DrawnSprite LevelUp = Stencil(line: "M5 11.5 12 4.5l7 7M5 19.5l7-7 7 7", width: 3.4f);
    public static readonly DrawnSprite Journal = Stencil(Slab(4.5f, 3, 15, 18, 2), groove: "M8.3 8h7.4M8.3 12h7.4M8.3 16h4");
    public static readonly DrawnSprite Chat = Stencil(Slab(3, 4, 18, 12.5f, 3.5f) + "M7 16v5l6-5Z", groove: "M7.5 8.5h9M7.5 12h5.5");

    public static readonly DrawnSprite Globe = Stencil(
        line: Disc(12, 12, 9) + "M3 12h18M12 3c-5.5 5-5.5 13 0 18 5.5-5 5.5-13 0-18", width: 1.9f);

    /// <summary>
    /// The groove clears a strip along the upper side of the slash, which is drawn afterwards as a
    /// detail, so the slash stands apart from the arcs.
    /// </summary>
    public static readonly DrawnSprite Offline = Stencil(
        Disc(12, 18.8f, 1.5f),
        "M2.7 9a13.5 13.5 0 0 1 18.6 0M6.7 13.7a7.7 7.7 0 0 1 10.6 0",
        groove: "M6 2.5l15 16",
        detail: "M4.5 3.5l15.5 16.5-.6.6L3.9 4.1Z");

    public static readonly DrawnSprite Trash = Stencil(
        "M6 9h12l-1 12H7Z", "M4.5 5.7h15M10 3.3h4", groove: "M10.2 12v6M13.8 12v6", width: 2f);

    /// <summary>
    /// The cut reaches (23, 3.5), well outside the disc, so the jaw is open at its upper right.
    /// </summary>
    public static readonly DrawnSprite Wrench = Stencil(Disc(16, 8, 5.3f), "M5 19 15 9", "M14 7.5 20.5 1 23 3.5 16.5 10Z", width: 4.2f);

    public static readonly DrawnSprite Eye = Stencil(
        "M2 12c5-9 15-9 20 0-5 9-15 9-20 0Z", hole: Disc(12, 12, 4.4f), detail: Disc(12, 12, 1.9f));

    public static readonly DrawnSprite Phone = Stencil(Slab(6.5f, 2.5f, 11, 19, 2), hole: Slab(8, 5, 8, 12, 0.5f) + Disc(12, 19.3f, 1.1f));

    public static readonly DrawnSprite Call = Stencil(
        "M4.5 3.5h3.7L10 8.3 7.5 10.3a12 12 0 0 0 6.2 6.2l2-2.5 4.8 1.8v3.7C12 23.5.5 12 4.5 3.5Z");

    /// <summary>
    /// The handset faces up and to the right, 45 degrees from upright; 135 more make 180, so it
    /// lies face down.
    /// </summary>
    public static readonly DrawnSprite HangUp = Turned(Call, 135f);

    public static readonly DrawnSprite MouseLeft = Stencil(
        "M12 3v8H5.5C5.5 5 8 3 12 3Z", Slab(5.5f, 3, 13, 18, 6.4f) + "M5.5 11h13", width: 1.9f);

    /// <summary>
    /// The body is centred on x 12, so mirroring moves only the filled button.
    /// </summary>
    public static readonly DrawnSprite MouseRight = Mirrored(MouseLeft);
    public static readonly DrawnSprite Hand = Stencil("M9 4a1.5 1.5 0 0 1 3 0v6l6 1.3q2 .5 1.8 2.7L18.5 21H10L4.3 14.5q1.3-2 3-.7L9 15.3Z");
}

/*
 * Draws map markers, places and map controls, each from a filled shape, strokes or both, with
 * holes and grooves to divide the solid parts.
 */
namespace Breakwater.Content;

public static partial class Icons
{
    /// <summary>
    /// The folds at x 9 and 15 overrun the sheet: at x 9 it spans y 3.5 to 18 and the groove 2 to
    /// 20, so no sliver is left at the ends.
    /// </summary>
    public static readonly DrawnSprite Map = Stencil("M3 6l6-2.5 6 2.5 6-2.5V18l-6 2.5L9 18l-6 2.5Z", groove: "M9 2v18M15 4v18");

    public static readonly DrawnSprite Pin = Stencil(
        "M12 21.5C7 16 5 13 5 9.5a7 7 0 0 1 14 0c0 3.5-2 6.5-7 12Z", hole: Disc(12, 9.5f, 2.9f));

    public static readonly DrawnSprite Heading = Stencil("M12 2.5 20 21l-8-4.5L4 21Z");
    public static readonly DrawnSprite Pointer = Stencil("M4 6.5h16L12 19Z", "M4 6.5h16L12 19Z");
    public static readonly DrawnSprite Dot = Stencil(Disc(12, 12, 8));
    public static readonly DrawnSprite Circle = Stencil(line: Disc(12, 12, 10.5f), width: 1.6f);

    /// <summary>
    /// The pivot is a detail, drawn in the opening that the needle's hole leaves.
    /// </summary>
    public static readonly DrawnSprite Compass = Stencil(
        Disc(12, 12, 9.5f), hole: "M17 7l-2.8 7.2L7 17l2.8-7.2Z", detail: Disc(12, 12, 0.7f));

    public static readonly DrawnSprite Flag = Stencil("M5 4c5-2.5 9 3 15 .3V14c-6 2.7-10-2.8-15-.3Z", "M5 3v18.5", width: 2f);

    /// <summary>
    /// The cut squares meet only at corners, two at y 5 to 9 and one between them at 9 to 13, and
    /// leave a rim 1 wide round the flag.
    /// </summary>
    public static readonly DrawnSprite Finish = Stencil(
        "M5 4h15v10H5Z", "M4.5 3v18.5", "M6 5h4.3v4H6ZM14.7 5H19v4h-4.3ZM10.3 9h4.4v4h-4.4Z", width: 2f);

    public static readonly DrawnSprite ZoomIn = Stencil(
        line: Disc(10.3f, 10.3f, 7) + "M15.7 15.7 21 21M10.3 7.3v6M7.3 10.3h6", width: 2.2f);

    public static readonly DrawnSprite ZoomOut = Stencil(line: Disc(10.3f, 10.3f, 7) + "M15.7 15.7 21 21M7.3 10.3h6", width: 2.2f);

    public static readonly DrawnSprite Shop = Stencil(
        "M5 8.5h14l1.3 12.3H3.7Z", "M8.5 9V6.3a3.5 3.5 0 0 1 7 0V9", groove: "M8.5 12.5a3.5 3.5 0 0 0 7 0", width: 1.9f);

    public static readonly DrawnSprite Cart = Stencil(
        "M6 6.5h15L18.7 14H7.7Z" + Disc(9, 20, 1.3f) + Disc(17.5f, 20, 1.3f), "M2.5 3.5H5l3 13h10.5", width: 1.8f);

    public static readonly DrawnSprite Police = Stencil(
        "M12 2.5q4 2.5 8 2v7c0 5-3.5 8.3-8 10-4.5-1.7-8-5-8-10v-7q4 .5 8-2Z", hole: Spikes(5, 5.5f, 2.4f));

    /// <summary>
    /// Both bars centre on (12, 12).
    /// </summary>
    public static readonly DrawnSprite Hospital = Stencil(Slab(9, 3.5f, 6, 17) + Slab(3.5f, 9, 17, 6));
    public static readonly DrawnSprite Dollar = Stencil(line: DollarSign, width: 2.6f);
    public static readonly DrawnSprite Crate = Stencil("M12 2.5l8.5 4.7v9.6L12 21.5 3.5 16.8V7.2Z", groove: "M3 7l9 5 9-5M12 12v10");

    /// <summary>
    /// Each t mirrors the last control point, so the line rises and falls in turn; the lower row is
    /// the upper one moved down by 8.
    /// </summary>
    public static readonly DrawnSprite Wave = Stencil(
        line: "M2.5 8q2.4-3 4.75 0t4.75 0 4.75 0 4.75 0M2.5 16q2.4-3 4.75 0t4.75 0 4.75 0 4.75 0", width: 2.6f);

    public static readonly DrawnSprite Lighthouse = Stencil(
        "M9.5 9.5h5l1.7 11.5H7.8ZM9.7 7V5L12 2.7 14.3 5v2Z",
        "M5 21.5h14M3 3l3.5 1.3M3 8.3L6.5 7M21 3l-3.5 1.3M21 8.3L17.5 7",
        groove: "M7 14.5l10-2M6 18.7l12-2.4",
        width: 1.5f);
}

/*
 * Draws clothing, items and prizes from SVG path data, each held in a static field that is filled
 * once. The first argument is the filled shape, the second a stroked line, and named arguments cut
 * or add details. Outlines that other icons use too are const strings, so they are ready whatever
 * order the fields are filled in.
 */
namespace Breakwater.Content;

public static partial class Icons
{
    public static readonly DrawnSprite Shirt = Stencil("M8.5 3.5a3.6 3.6 0 0 0 7 0L22 7l-2 4.5-3-1.2V20.5H7V10.3l-3 1.2L2 7Z");
    public static readonly DrawnSprite Trousers = Stencil("M6.5 3h11L19 21h-4.5L12 10.5 9.5 21H5Z", groove: "M5 6.3h14");

    public static readonly DrawnSprite Shoe = Stencil(
        "M2.5 7q4 3 7-.5c2 5 6 6 9.5 6.7q2.5.8 2.5 4.8h-19Z", groove: "M1 15.7h22M10 11l1.5-1.3M12.8 12.7l1.2-1.5");

    public static readonly DrawnSprite Cap = Stencil("M3 14.5C2 3.5 18 3 17.5 13q3.5 1 5 4-5 1-9.5-2.5Z", groove: "M10 6q-3 3-2.5 9");

    public static readonly DrawnSprite Glasses = Stencil(
        "M2.5 10h8c0 8.5-8 8.5-8 0ZM13.5 10h8c0 8.5-8 8.5-8 0Z", "M2 10h20M2.5 10 5 6M21.5 10 19 6", width: 1.5f);

    public static readonly DrawnSprite Glove = Stencil(
        Slab(7, 10, 11.5f, 11, 3), "M8 12V5M11.3 11V3.3M14.6 11V4M17.8 12V6.5M8 17 3.7 12", groove: "M6 18h14", width: 2.3f);

    public static readonly DrawnSprite Backpack = Stencil(
        Slab(5, 5.5f, 14, 15.5f, 4), "M9.5 5V3h5v2", groove: "M8.5 18v-4.5h7V18ZM9 9.5h6", width: 1.6f);

    public static readonly DrawnSprite Potion = Stencil(
        "M10 4h4v5.5l5.5 9q1 2.5-1.5 2.5H6q-2.5 0-1.5-2.5l5.5-9Z", "M8.5 3.3h7", Disc(10, 17, 1.4f) + Disc(13.5f, 14, 1), width: 2f);

    public static readonly DrawnSprite Tag = Stencil("M3.5 3.5h8l9.5 9.5-8 8-9.5-9.5Z", hole: Disc(7.8f, 7.8f, 1.8f));

    /// <summary>
    /// The lid ends at y 11.5 and the box starts at 13.5, which leaves a gap of 2 between them.
    /// </summary>
    public static readonly DrawnSprite Gift = Stencil(
        Slab(3, 8, 18, 3.5f) + Slab(4.5f, 13.5f, 15, 7.5f), BowShape, groove: "M12 8v14", width: 1.7f);

    public static readonly DrawnSprite PrizeWheel = Stencil(Disc(12, 12, 9.7f), groove: Spokes(8, 3, 11) + Disc(12, 12, 2.6f));
    /// <summary>
    /// The long groove runs from x 1 to 23, past the gem's 2.3 to 21.7, and so cuts right through.
    /// </summary>
    public static readonly DrawnSprite Diamond = Stencil(GemShape, groove: "M1 9.5h22M9.5 3 8 9.5l4 12 4-12L14.5 3");
}

/*
 * Paints the icons that keep their own colours, and holds outlines that the plain icons use too.
 * Each icon gives Treasure an edge colour and a list of layers, and Treasure strokes them all
 * before it fills any. Later layers cover earlier ones, so their order is part of the picture.
 */
using SkiaSharp;

namespace Breakwater.Content;

public static partial class Icons
{
    private const string HeartShape = "M12 20.5C5 15.5 2.7 12.3 2.7 8.8 2.7 3.5 9.5 2 12 7c2.5-5 9.3-3.5 9.3 1.8 0 3.5-2.3 6.7-9.3 11.7Z";
    private const string BoltShape = "M14 2.3 5 13.5h6L10 21.7 19 10.5h-6Z";
    private const string GemShape = "M7 4h10l4.7 5.5L12 20.7 2.3 9.5Z";
    private const string CrownShape = "M2.5 7 8 11.5 12 4l4 7.5L21.5 7l-2 12h-15Z";
    private const string CupShape = "M7 3.5h10V9a5 5 0 0 1-10 0ZM11.3 13h1.4v6h-1.4ZM8 18.7h8v2H8Z";
    private const string CupHandles = "M7 5.5H3.3C3.3 9.5 5 11 8 11.5M17 5.5h3.7c0 4-1.7 5.5-4.7 6";
    private const string BowShape = "M12 7.5C9 0 3.5 6.5 12 7.5 20.5 6.5 15 0 12 7.5";
    private const string DollarSign = "M16 7.5c-2-3-8-2.3-8 1 0 4.5 8.3 2 8.3 6.8 0 3.5-6.8 4-8.6.9M12 3v18";

    private const int Gold = 0xFFC836;
    private const int PaleGold = 0xFFE999;
    private const int DeepGold = 0xF5A11B;
    private const int GoldEdge = 0xA85F06;

    /// <summary>
    /// The first slab ends at y 19 and the next at 16, so 3 units of the darker green show below as
    /// the stack's thickness.
    /// </summary>
    public static readonly DrawnSprite Cash = Treasure(
        0x126B3B,
        (Slab(2, 8.5f, 20, 10.5f), 0x23A457),
        (Slab(2, 5, 20, 11), 0x55DB83),
        (Slab(4.3f, 7.2f, 15.4f, 6.6f, 2), 0x2FBC66),
        (Disc(12, 10.5f, 3), 0xD9FBDD));

    public static readonly DrawnSprite Coin = Treasure(
        GoldEdge, (Disc(12, 12, 9.3f), Gold), (Disc(12, 12, 6.3f), DeepGold), (Spikes(5, 4, 1.8f), PaleGold));

    public static readonly DrawnSprite Gem = Treasure(
        0x51289B,
        (GemShape, 0xA86BF5),
        ("M7 4h10l4.7 5.5H2.3Z", 0xC99DFF),
        ("M16 9.5h5.7L12 20.7Z", 0x8548DC),
        ("M12 4.3 15.5 9.5h-7Z", 0xEBD9FF));

    public static readonly DrawnSprite GoldStar = Treasure(
        GoldEdge, (Spikes(5, 9.8f, 4.9f, 12, 12.8f), Gold), (Spikes(5, 5.4f, 2.6f, 12, 12.6f), PaleGold));

    public static readonly DrawnSprite Health = Treasure(0x9E2430, (HeartShape, 0xFF5A5A), (Disc(7.2f, 8.3f, 1.2f), 0xFFC9C2));
    public static readonly DrawnSprite Energy = Treasure(GoldEdge, (BoltShape, Gold), ("M12.6 5.5 7.3 12.5h3.5Z", PaleGold));

    /// <summary>
    /// Equal inner and outer radii put all six points of the three-spiked star on one circle, which
    /// makes a hexagon.
    /// </summary>
    public static readonly DrawnSprite Experience = Treasure(
        0x0D5C96, (Spikes(3, 9.8f, 9.8f), 0x2EB6EA), (Spikes(5, 5.6f, 2.6f, 12, 12.3f), 0xFFFFFF));

    /// <summary>
    /// The band's ends follow the crown's slope: 2.3 above the base, each side has moved out by 2 ×
    /// 2.3 / 12, about 0.4.
    /// </summary>
    public static readonly DrawnSprite GoldCrown = Treasure(
        GoldEdge, (CrownShape, Gold), ("M4.1 16.7h15.8l-.4 2.3h-15Z", DeepGold), (Disc(12, 12.5f, 1.3f), 0xFF5A5A));

    public static readonly DrawnSprite Medal = Treasure(
        GoldEdge, ("M6 2.5h12L14 11h-4Z", 0xFF6554), (Disc(12, 15, 6.2f), Gold), (Spikes(5, 3.4f, 1.5f, 12, 15.2f), PaleGold));

    /// <summary>
    /// The ribbon comes last so that it runs across both box and lid.
    /// </summary>
    public static readonly DrawnSprite Present = Treasure(
        0x9E2430,
        ("M12 8C7-1 2 7.5 12 8 22 7.5 17-1 12 8Z", Gold),
        (Slab(4.5f, 11, 15, 10), 0xEE4B48),
        (Slab(3, 8, 18, 4), 0xFF7A66),
        ("M10.7 8h2.6v13h-2.6Z", Gold));

    public static readonly DrawnSprite Chest = Treasure(
        0x5A2F12,
        (Slab(2.5f, 11, 19, 9), 0xA9622B),
        ("M2.5 11q0-6.5 5-6.5h9q5 0 5 6.5Z", 0xCB8040),
        ("M6 5h1.3v15H6ZM16.7 5H18v15h-1.3ZM2.5 11h19v.5h-19Z", DeepGold),
        (Slab(10.3f, 9.5f, 3.4f, 4.6f), PaleGold));

    /// <summary>Coloured shapes, back to front, inside one dark edge.</summary>
    private static DrawnSprite Treasure(int edge, params (string Shape, int Color)[] layers) => new(Grid, Grid, canvas =>
    {
        // A stroke 3 wide reaches 1.5 outside each shape. The fills that follow hide what falls
        // inside the picture, so only the outer edge stays dark; in a single loop, upper layers
        // would get dark edges of their own.
        foreach (var layer in layers)
            Draw(canvas, layer.Shape, Color.Hex(edge), SKPaintStyle.Stroke, 3f);
        foreach (var layer in layers)
            Shape(canvas, layer.Shape, Color.Hex(layer.Color));
    });
}

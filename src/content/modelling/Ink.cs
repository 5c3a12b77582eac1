/*
 * Pairs a colour with a finish and a coat in one immutable value, and offers a ready palette of
 * them. The palette is built by the same small factories that callers use for their own shades, so
 * a change to a factory also changes the named entries made with it. Shading returns a copy with
 * only the colour altered, so a darkened metal stays polished.
 */
namespace Breakwater.Content;

/// <summary>What a face of a <see cref="Draft"/> is drawn with. A plain 0xRRGGBB is a solid colour.</summary>
public readonly record struct Ink(Color Color, Finish Finish = default, Coat Coat = Coat.Solid)
{
    public static readonly Ink Paint = new(Color.White, Finish.Polished, Coat.Paint);
    public static readonly Ink Glass = Clear(0x2C4A60, 0.55f);

    public static readonly Ink Rubber = 0x232529;
    public static readonly Ink Black = 0x17181C;
    public static readonly Ink Trim = 0x33373E;
    public static readonly Ink Gunmetal = Metal(0x4B515B);
    public static readonly Ink Steel = Metal(0x8D96A1);
    public static readonly Ink Chrome = Metal(0xD3DAE1);
    public static readonly Ink White = 0xF3F1EA;
    public static readonly Ink Wood = 0x96592E;
    public static readonly Ink Brass = Metal(0xD9A63F);
    public static readonly Ink Gold = Metal(0xFFC933);
    public static readonly Ink Red = 0xD8352E;
    public static readonly Ink Orange = 0xF2842B;
    public static readonly Ink Olive = 0x5F6E40;

    public static readonly Ink Headlight = Glow(0xFFF6D8);
    public static readonly Ink Taillight = Glow(0xC2181C);
    public static readonly Ink Amber = Glow(0xFFA726);
    public static readonly Ink Plasma = Glow(0x4DE8FF);

    /// <summary>
    /// Lets a bare number stand wherever an ink is wanted, with the default finish and the solid
    /// coat.
    /// </summary>
    public static implicit operator Ink(int rgb) => new(Color.Hex(rgb));

    public static Ink Glow(int rgb) => new(Color.Hex(rgb), Finish.Glowing);

    public static Ink Metal(int rgb) => new(Color.Hex(rgb), Finish.Polished);

    /// <summary>
    /// The alpha travels inside the colour, so 0.55 for Glass is stored there and not in the
    /// finish.
    /// </summary>
    public static Ink Clear(int rgb, float alpha) => new(Color.Hex(rgb, alpha), Finish.Glass, Coat.Glass);

    public static Ink Light(int rgb, float strength) => new(Color.Hex(rgb, strength), default, Coat.Light);

    /// <summary>Darker below 1, brighter above.</summary>
    public Ink Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}

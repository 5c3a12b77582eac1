namespace Breakwater.Content;

/// <summary>What a face of a <see cref="Draft"/> is drawn with. A plain 0xRRGGBB is a solid colour.</summary>
public readonly record struct Swatch(Color Color, Finish Finish = default, Coat Coat = Coat.Solid)
{
    public static readonly Swatch Paint = new(Color.White, Finish.Polished, Coat.Paint);
    public static readonly Swatch Glass = Clear(0x2C4A60, 0.45f);

    public static readonly Swatch Rubber = 0x232529;
    public static readonly Swatch Black = 0x17181C;
    public static readonly Swatch Trim = 0x33373E;
    public static readonly Swatch Gunmetal = Metal(0x4B515B);
    public static readonly Swatch Steel = Metal(0x8D96A1);
    public static readonly Swatch Chrome = Metal(0xD3DAE1);
    public static readonly Swatch White = 0xF3F1EA;
    public static readonly Swatch Wood = 0x96592E;
    public static readonly Swatch Brass = Metal(0xD9A63F);
    public static readonly Swatch Gold = Metal(0xFFC933);
    public static readonly Swatch Red = 0xD8352E;
    public static readonly Swatch Orange = 0xF2842B;
    public static readonly Swatch Olive = 0x5F6E40;

    public static readonly Swatch Headlight = Glow(0xFFF6D8);
    /// <summary>A tail lamp that is on but not braking: a deep red that half shines by day and fully after dark.</summary>
    public static readonly Swatch Taillight = new(Color.Hex(0xA8121A), new Finish(glow: 0.45f, nightGlow: 0.55f));

    /// <summary>Clearly brighter and redder than <see cref="Taillight"/>, day or night.</summary>
    public static readonly Swatch BrakeLight = Glow(0xFF1410);
    public static readonly Swatch Amber = Glow(0xFFA726);
    public static readonly Swatch Plasma = Glow(0x4DE8FF);

    public static implicit operator Swatch(int rgb) => new(Color.Hex(rgb));

    public static Swatch Glow(int rgb) => new(Color.Hex(rgb), Finish.Glowing);

    public static Swatch Metal(int rgb) => new(Color.Hex(rgb), Finish.Polished);

    public static Swatch Clear(int rgb, float alpha) => new(Color.Hex(rgb, alpha), Finish.Glass, Coat.Glass);

    public static Swatch Light(int rgb, float strength) => new(Color.Hex(rgb, strength), default, Coat.Light);

    /// <summary>Darker below 1, brighter above.</summary>
    public Swatch Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}

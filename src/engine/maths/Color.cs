namespace Breakwater.Engine;

/// <summary>A colour as the screen shows it (sRGB), channels 0..1, with straight alpha.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92f, 0.02f);
    public static readonly Color Cyan = new(0f, 1f, 1f);
    public static readonly Color Magenta = new(1f, 0f, 1f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes in memory order red, green, blue, alpha.</summary>
    public readonly uint ToRgba() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Darker below 1, brighter above; alpha is kept.</summary>
    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>Blends with <paramref name="t"/> held to 0..1.</summary>
    public readonly Color LerpTo(Color to, float t) => FromVector(Vector4.Lerp(ToVector(), to.ToVector(), Maths.Clamp01(t)));

    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}

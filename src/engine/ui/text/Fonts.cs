using System.Collections.Concurrent;
using SkiaSharp;

namespace Breakwater.Engine;

/// <summary>Finds the typeface (Inter if installed, else the system's sans-serif) and measures its letters. Needs no window.</summary>
public static class Fonts
{
    /// <summary>Distance between baselines, in font sizes.</summary>
    public const float LineHeight = 1.22f;

    /// <summary>Distance from the top of a line to its baseline, in font sizes; it centres capitals in the line.</summary>
    public const float Baseline = 0.97f;

    private const string PreferredFamily = "Inter";
    private const float MeasuringSize = 128f;

    /// <summary>The heavy cuts have spaces so tight that an outline would run words together.</summary>
    private const float NarrowestSpace = 0.28f;

    private static readonly ConcurrentDictionary<FontWeight, SKTypeface> Faces = new();
    private static readonly ConcurrentDictionary<(char, FontWeight), float> Advances = new();

    public static SKTypeface Typeface(FontWeight weight) => Faces.GetOrAdd(weight, Load);

    /// <summary>How far the pen moves for a letter, in font sizes.</summary>
    public static float Advance(char letter, FontWeight weight) => Advances.GetOrAdd((letter, weight), Measure);

    /// <summary>A font that has the letter, borrowed from another family if need be. The caller disposes it.</summary>
    internal static SKFont For(char letter, FontWeight weight, float size)
    {
        var font = new SKFont(Typeface(weight), size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };
        if (!font.ContainsGlyph(letter) && SKFontManager.Default.MatchCharacter(letter) is { } substitute)
            font.Typeface = substitute;
        return font;
    }

    private static float Measure((char Letter, FontWeight Weight) glyph)
    {
        using var font = For(glyph.Letter, glyph.Weight, MeasuringSize);
        float advance = font.MeasureText(glyph.Letter.ToString()) / MeasuringSize;
        return glyph.Letter == ' ' ? MathF.Max(advance, NarrowestSpace) : advance;
    }

    private static SKTypeface Load(FontWeight weight)
    {
        var thickness = weight switch
        {
            FontWeight.Regular => SKFontStyleWeight.Medium,
            FontWeight.Bold => SKFontStyleWeight.Bold,
            FontWeight.Heavy => SKFontStyleWeight.ExtraBold,
            _ => SKFontStyleWeight.Black,
        };
        var slant = weight == FontWeight.Display ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright;
        var style = new SKFontStyle(thickness, SKFontStyleWidth.Normal, slant);
        var preferred = SKFontManager.Default.MatchFamily(PreferredFamily, style);
        return preferred ?? SKTypeface.FromFamilyName("sans-serif", style) ?? SKTypeface.Default;
    }
}

/*
 * Parses a text into glyphs and breaks them into lines, writing each glyph's position and line
 * number in place. Set repeats only what is needed: a new text or weight means parsing and
 * breaking, a new limit alone means breaking again.
 */
using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>A text broken into lines. All lengths are in font sizes, so one block serves every screen size.</summary>
internal sealed class TextBlock
{
    private const float Tolerance = 0.001f;

    private readonly List<Glyph> glyphs = [];
    private readonly List<float> lineWidths = [];
    private (string? Text, FontWeight Weight) source;
    private float brokenAt;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public float Width { get; private set; }

    public float Height => lineWidths.Count * Fonts.LineHeight;

    public float WidthOfLine(int line) => lineWidths[line];

    /// <summary>Lays the text out in lines no wider than the limit; does nothing when that is already done.</summary>
    public void Set(string text, FontWeight weight, float widthLimit)
    {
        if (source != (text, weight))
        {
            source = (text, weight);
            glyphs.Clear();
            RichText.Parse(text, weight, glyphs);
        }
        else if (brokenAt == widthLimit)
        {
            return;
        }

        brokenAt = widthLimit;
        lineWidths.Clear();
        Width = 0f;
        var letters = CollectionsMarshal.AsSpan(glyphs);
        // Runs at least once, so an empty text still has the height of one line. A line break at
        // the very end adds no further line.
        do
        {
            int length = LengthOfLine(letters, widthLimit);
            AddLine(letters[..length]);
            letters = letters[length..];
        }
        while (!letters.IsEmpty);
    }

    private static float Advance(in Glyph glyph) => glyph.Letter == '\n' ? 0f : Fonts.Advance(glyph.Letter, glyph.Weight);

    /// <summary>
    /// Counts the letters of the next line, including the space or line break that ends it. With
    /// each character 0.5 wide and a limit of 2, "ab cd" reaches 2.5 at the d and goes back to 3,
    /// just after the space. A word too long for a line is cut, but i &gt; 0 keeps at least one
    /// letter, or Set would never finish.
    /// </summary>
    private static int LengthOfLine(ReadOnlySpan<Glyph> letters, float limit)
    {
        float pen = 0f;
        int afterLastSpace = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            pen += Advance(letters[i]);
            if (letters[i].Letter == '\n')
                return i + 1;
            if (letters[i].Letter == ' ')
                afterLastSpace = i + 1;
            else if (pen > limit + Tolerance && i > 0)
                return afterLastSpace > 0 ? afterLastSpace : i;
        }

        return letters.Length;
    }

    private void AddLine(Span<Glyph> line)
    {
        float pen = 0f;
        // Trailing spaces stay out of the width, so they do not shift aligned lines.
        float inkEnd = 0f;
        foreach (ref var glyph in line)
        {
            glyph.X = pen;
            glyph.Line = lineWidths.Count;
            pen += Advance(glyph);
            if (!char.IsWhiteSpace(glyph.Letter))
                inkEnd = pen;
        }

        lineWidths.Add(inkEnd);
        Width = Math.Max(Width, inkEnd);
    }
}

/*
 * Turns tagged text into glyphs in one pass, each with its own weight and tint. Parse checks at
 * each character whether a known tag starts there; a tag only changes the bold depth or the colour
 * stack, and other characters become letters. Counting depths lets tags nest, and a surplus
 * closing tag is swallowed without effect.
 */
using System.Globalization;

namespace Breakwater.Engine;

/// <summary>Reads the bold and colour tags of a text. Anything else in angle brackets is shown as written.</summary>
internal static class RichText
{
    private const string ColorTag = "color=";
    private const int DeepestColor = 8;

    public static void Parse(string text, FontWeight weight, List<Glyph> glyphs)
    {
        // The last of the colorDepth entries in use tints the letters. While all 8 are taken, a
        // further colour tag is shown as text.
        Span<Color> colors = stackalloc Color[DeepestColor];
        int colorDepth = 0;
        int boldDepth = 0;
        for (int i = 0; i < text.Length; i++)
        {
            var tag = TagAt(text, i);
            if (tag is "b")
                boldDepth++;
            else if (tag is "/b")
                boldDepth = Math.Max(0, boldDepth - 1);
            else if (tag is "/color")
                colorDepth = Math.Max(0, colorDepth - 1);
            else if (colorDepth < DeepestColor && TryReadColor(tag, out var color))
                colors[colorDepth++] = color;
            else
            {
                // A glyph holds a single char, so halves of surrogate pairs are dropped, as are
                // carriage returns.
                if (text[i] != '\r' && !char.IsSurrogate(text[i]))
                    glyphs.Add(new Glyph(text[i], boldDepth > 0 ? Bolder(weight) : weight, colorDepth > 0 ? colors[colorDepth - 1] : null));
                continue;
            }

            // The b tag has length 1, so i moves 2 on to the closing bracket and the loop's own
            // step passes it.
            i += tag.Length + 1;
        }
    }

    private static FontWeight Bolder(FontWeight weight) => weight == FontWeight.Display ? weight : FontWeight.Heavy;

    private static ReadOnlySpan<char> TagAt(string text, int index)
    {
        int end = text[index] == '<' ? text.IndexOf('>', index) : -1;
        return end < 0 ? default : text.AsSpan(index + 1, end - index - 1);
    }

    private static bool TryReadColor(ReadOnlySpan<char> tag, out Color color)
    {
        uint? rgba = tag.StartsWith(ColorTag, StringComparison.Ordinal) ? ColorCode(tag[ColorTag.Length..].Trim('"')) : null;
        uint code = rgba ?? 0;
        color = new Color((code >> 24) / 255f, (code >> 16 & 0xFF) / 255f, (code >> 8 & 0xFF) / 255f, (code & 0xFF) / 255f);
        return rgba is not null;
    }

    /// <summary>
    /// Codes are packed as RRGGBBAA. Six digits get full alpha: #FF9330 becomes 0xFF9330FF.
    /// </summary>
    private static uint? ColorCode(ReadOnlySpan<char> name) => name switch
    {
        "white" => 0xFFFFFFFF,
        "black" => 0x000000FF,
        "grey" or "gray" => 0x8A99A6FF,
        "red" => 0xF0483EFF,
        "orange" => 0xFF9330FF,
        "yellow" => 0xFFC933FF,
        "green" or "lime" => 0x2DB85CFF,
        "cyan" or "aqua" => 0x22C3D6FF,
        "blue" => 0x2F86EBFF,
        "purple" or "magenta" => 0xA564E8FF,
        ['#', .. var digits] when digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint code)
            => digits.Length == 6 ? code << 8 | 0xFF : code,
        _ => null,
    };
}

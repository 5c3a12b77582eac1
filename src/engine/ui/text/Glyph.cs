namespace Breakwater.Engine;

/// <summary>One letter of a text. <see cref="X"/> is in font sizes from the start of its line.</summary>
internal record struct Glyph(char Letter, FontWeight Weight, Color? Tint)
{
    public float X;
    public int Line;
}

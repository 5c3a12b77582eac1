namespace Breakwater.Engine;

/// <summary>Text in a widget. It understands line breaks and the tags <c>b</c> and <c>color=#RRGGBB</c> (or a colour's name).</summary>
public sealed class Label : Graphic, ILayout
{
    /// <summary>Lengths that differ by less than this many units count as equal.</summary>
    private const float Slack = 0.5f;

    public string Text = "";
    public float FontSize = 32f;

    /// <summary>Text that does not fit shrinks, down to this size. With 0 it never does.</summary>
    public float SmallestSize;

    public FontWeight Weight;
    public Vector2 Alignment = Anchor.Center;
    public bool Wraps;

    /// <summary>The widget takes the text's width. Not for text that wraps.</summary>
    public bool FitsWidth;

    /// <summary>The widget takes the text's height.</summary>
    public bool FitsHeight;

    public Color Outline;
    public float OutlineWidth;

    /// <summary>How far a copy in the outline's colour lies below the text.</summary>
    public float ShadowDrop;

    [NotCloned]
    private readonly TextBlock block = new();

    [NotCloned]
    private (string? Text, FontWeight Weight, float FontSize, float SmallestSize, bool Wraps, Vector2 Room) setFor;

    private float sizeInUse;

    /// <summary>The room that the text takes, after wrapping and shrinking.</summary>
    public Vector2 TextSize
    {
        get
        {
            Typeset();
            return new Vector2(block.Width, block.Height) * sizeInUse;
        }
    }

    /// <summary>Where the text lies in the widget's own space.</summary>
    public Rect TextRect
    {
        get
        {
            var corner = Widget.Rect.Min + (Widget.Size - TextSize) * Alignment;
            return Rect.Between(corner, corner + TextSize);
        }
    }

    public bool Overflows => TextSize.X > Widget.Size.X + Slack || TextSize.Y > Widget.Size.Y + Slack;

    void ILayout.Measure(int axis)
    {
        if (axis == 0 ? FitsWidth : FitsHeight)
            Widget.SetLength(axis, axis == 0 ? NaturalWidth() : TextSize.Y);
    }

    void ILayout.Arrange(int axis)
    {
    }

    protected override void OnEnabled() => UiSystem.Current.Layouts.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Layouts.Remove(this);

    private protected override void Paint(UiPainter painter, Rect area)
    {
        Typeset();
        if (painter.Glint is null && Outline.A > 0f)
        {
            var edge = Outline with { A = Outline.A * Color.A };
            float width = MathF.Round(OutlineWidth * painter.Scale * sizeInUse / FontSize * 2f) / 2f;
            if (ShadowDrop > 0f)
                PaintLetters(painter, area with { Y = area.Y - MathF.Ceiling(ShadowDrop * painter.Scale) }, width, edge);
            if (width > 0f)
                PaintLetters(painter, area, width, edge);
        }

        PaintLetters(painter, area, 0f, null);
    }

    private float NaturalWidth()
    {
        block.Set(Text, Weight, float.PositiveInfinity);
        return block.Width * FontSize;
    }

    private void Typeset()
    {
        var room = new Vector2(Widget.Size.X, FitsHeight ? float.PositiveInfinity : Widget.Size.Y);
        var wanted = (Text, Weight, FontSize, SmallestSize, Wraps, room);
        if (setFor == wanted)
            return;

        setFor = wanted;
        for (sizeInUse = FontSize; ; sizeInUse--)
        {
            block.Set(Text, Weight, Wraps ? room.X / sizeInUse : float.PositiveInfinity);
            bool fits = block.Width * sizeInUse <= room.X + Slack && block.Height * sizeInUse <= room.Y + Slack;
            if (fits || SmallestSize <= 0f || sizeInUse <= SmallestSize)
                return;
        }
    }

    private void PaintLetters(UiPainter painter, Rect area, float outline, Color? edge)
    {
        float em = sizeInUse * painter.Scale;
        float top = area.Max.Y - (area.Height - block.Height * em) * (1f - Alignment.Y);
        foreach (var glyph in block.Glyphs)
        {
            if (char.IsWhiteSpace(glyph.Letter))
                continue;

            float x = area.X + (area.Width - block.WidthOfLine(glyph.Line) * em) * Alignment.X + glyph.X * em;
            float y = MathF.Round(top - (glyph.Line * Fonts.LineHeight + Fonts.Baseline) * em);
            int subpixel = (int)((x - MathF.Floor(x)) * UiAtlas.SubpixelSteps);
            var letter = painter.Atlas.Letter(glyph.Letter, glyph.Weight, em, subpixel, outline);
            var place = letter.Extent with { X = letter.Extent.X + MathF.Floor(x), Y = letter.Extent.Y + y };
            painter.Quad(letter, place, edge ?? (glyph.Tint is { } tint ? tint with { A = tint.A * Color.A } : Color));
        }
    }
}

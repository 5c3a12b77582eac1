namespace Breakwater.Engine;

/// <summary>Shows a sprite tinted by the colour, whole or in part. Without a sprite it is a plain rectangle.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite;

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepAspect = true;

    public FillMode FillMode;

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillReversed;

    /// <summary>The share that is shown, held to 0..1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    private protected override void Paint(UiPainter painter, Rect area)
    {
        var sprite = Sprite ?? PanelSprite.Plain;
        if (KeepAspect && sprite.Aspect > 0f)
            area = Fitted(area, sprite.Aspect);
        if (area.IsEmpty || Fill <= 0f)
            return;

        if (Fill >= 1f)
            sprite.Paint(painter, area, Color);
        else if (FillMode == FillMode.Radial)
            PaintSweep(painter, sprite, area);
        else
            PaintCut(painter, sprite, area, [StraightCut(area)]);
    }

    private static Rect Fitted(Rect area, float aspect)
    {
        float width = MathF.Min(area.Width, area.Height * aspect);
        var size = Vector2.Round(new Vector2(width, width / aspect));
        var corner = Vector2.Round(area.Center - size / 2f);
        return Rect.Between(corner, corner + size);
    }

    private HalfPlane StraightCut(Rect area)
    {
        var axis = FillMode == FillMode.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        return FillReversed ? new HalfPlane(area.Max - area.Size * Fill, axis) : new HalfPlane(area.Min + area.Size * Fill, -axis);
    }

    /// <summary>A wedge is convex only up to a half turn, so a larger one is drawn in two.</summary>
    private void PaintSweep(UiPainter painter, Sprite sprite, Rect area)
    {
        for (float from = 0f; from < Fill * 360f; from += 180f)
        {
            float to = MathF.Min(from + 180f, Fill * 360f);
            PaintCut(painter, sprite, area, [new(area.Center, Onward(from)), new(area.Center, -Onward(to))]);
        }
    }

    private Vector2 Onward(float degrees) => new(Maths.Cos(degrees) * (FillReversed ? -1f : 1f), -Maths.Sin(degrees));

    private void PaintCut(UiPainter painter, Sprite sprite, Rect area, ReadOnlySpan<HalfPlane> cuts)
    {
        painter.Cuts.AddRange(cuts);
        sprite.Paint(painter, area, Color);
        painter.Cuts.RemoveRange(painter.Cuts.Count - cuts.Length, cuts.Length);
    }
}

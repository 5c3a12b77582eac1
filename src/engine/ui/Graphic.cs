namespace Breakwater.Engine;

/// <summary>What a widget shows. An object has one at most; children are drawn over their parent, in order.</summary>
public abstract class Graphic : WidgetPart
{
    public Color Color = Color.White;

    /// <summary>Stops the pointer, whose events then go to the nearest handler on or above this object.</summary>
    public bool TakesPointer;

    /// <summary>A slanted band of light across the graphic.</summary>
    public Shine Shine;

    public float Alpha
    {
        get => Color.A;
        set => Color.A = value;
    }

    internal void Paint(UiPainter painter)
    {
        var area = painter.ToPixels(Widget.Rect);
        if (Color.A <= 0f)
            return;

        Paint(painter, area);
        if (Shine.Gain <= 0f || Shine.Width <= 0f || area.IsEmpty)
            return;

        var across = new Vector2(1f, -0.4f) / (Shine.Width * area.Width);
        PaintGlint(painter, area, across);
        PaintGlint(painter, area, -across);
    }

    private protected abstract void Paint(UiPainter painter, Rect area);

    private void PaintGlint(UiPainter painter, Rect area, Vector2 across)
    {
        var crest = new HalfPlane(new Vector2(area.X + area.Width * Shine.Position, area.Center.Y), across);
        painter.Glint = new Glint(crest, Shine.Gain);
        painter.Cuts.Add(crest);
        painter.Cuts.Add(new HalfPlane(crest.Point + across / across.LengthSquared(), -across));
        Paint(painter, area);
        painter.Cuts.Clear();
        painter.Glint = null;
    }
}

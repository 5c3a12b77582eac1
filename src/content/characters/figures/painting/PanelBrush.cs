using SkiaSharp;

namespace Breakwater.Content;

/// <summary>
/// Paints on one <see cref="FigurePanel"/> in the panel's centimetres; every stroke shows on both sides of the body.
/// Outlines are flat lists of x, y pairs. Without a canvas, because another sheet is being made, it does nothing.
/// </summary>
internal sealed class PanelBrush(FigurePanel panel, SKCanvas? canvas, SKRect sheet)
{
    private const float Beyond = 300;

    public float Back => panel.Back;
    public float Side => panel.Back / 2;

    public PanelBrush Fill(Color colour) => Band(colour, -Beyond, Beyond);

    /// <summary>All the way round, between two heights.</summary>
    public PanelBrush Band(Color colour, float from, float to = Beyond) => Box(colour, -Beyond, from, Beyond, to);

    public PanelBrush Box(Color colour, float left, float bottom, float right, float top, float corner = 0) =>
        Draw(colour, (on, ink) => on.DrawRoundRect(new SKRect(left, bottom, right, top), corner, corner, ink));

    /// <summary>An ellipse, by its centre and its two radii.</summary>
    public PanelBrush Oval(Color colour, float x, float y, float across, float up, float blur = 0) =>
        Draw(colour, (on, ink) => on.DrawOval(x, y, across, up, ink), blur: blur);

    /// <summary>A soft shadow over whatever is there.</summary>
    public PanelBrush Shade(float x, float y, float across, float up, float strength = 0.16f) =>
        Oval(Dye.Shadow.WithAlpha(strength), x, y, across, up, blur: MathF.Min(across, up) * 0.5f);

    public PanelBrush Shape(Color colour, params float[] outline) => Trace(colour, 0, outline, curved: false);

    public PanelBrush Line(Color colour, float width, params float[] points) => Trace(colour, width, points, curved: false);

    /// <summary>A line from the first point to the last, bent towards those between.</summary>
    public PanelBrush Curve(Color colour, float width, params float[] points) => Trace(colour, width, points, curved: true);

    /// <summary>A faint dark curve: stitching, a fold, the edge of a pocket.</summary>
    public PanelBrush Seam(params float[] points) => Curve(Dye.Shadow.WithAlpha(0.24f), 0.45f, points);

    public PanelBrush Stripes(Color colour, float from, float to, float pitch, float share = 0.5f)
    {
        for (float y = from; y < to; y += pitch)
            Band(colour, y, MathF.Min(y + pitch * share, to));
        return this;
    }

    public PanelBrush Pinstripes(Color colour, float from, float to, float pitch, float width)
    {
        for (float x = pitch / 2; x < Back; x += pitch)
            Box(colour, x - width / 2, from, x + width / 2, to);
        return this;
    }

    /// <summary>Calls <paramref name="dab"/> with uneven places between two heights, and a running number.</summary>
    public PanelBrush Scatter(float from, float to, float pitch, Action<float, float, int> dab)
    {
        int count = 0;
        for (float y = from; y < to; y += pitch)
        {
            for (float x = 0; x < Back + pitch; x += pitch, count++)
                dab(x + MathF.Sin(count * 17.3f) * pitch * 0.4f, y + MathF.Abs(MathF.Sin(count * 7.3f)) * pitch * 0.7f, count);
        }
        return this;
    }

    private PanelBrush Trace(Color colour, float stroke, float[] pairs, bool curved)
    {
        if (canvas is null)
            return this;

        SKPoint At(int i) => new(pairs[i * 2], pairs[i * 2 + 1]);
        SKPoint After(int i) => new((At(i).X + At(i + 1).X) / 2, (At(i).Y + At(i + 1).Y) / 2);

        int last = pairs.Length / 2 - 1;
        using var builder = new SKPathBuilder();
        builder.MoveTo(At(0));
        for (int i = 1; i <= last; i++)
        {
            if (curved && i < last)
                builder.QuadTo(At(i), i == last - 1 ? At(last) : After(i));
            else
                builder.LineTo(At(i));
        }
        using var path = builder.Detach();
        return Draw(colour, (on, ink) => on.DrawPath(path, ink), stroke);
    }

    private PanelBrush Draw(Color colour, Action<SKCanvas, SKPaint> draw, float stroke = 0, float blur = 0)
    {
        if (canvas is null)
            return this;

        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var ink = new SKPaint
        {
            Color = colour.ToSkia(),
            IsAntialias = true,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = softness,
        };
        float top = sheet.Bottom - sheet.Height * panel.ToV;
        float bottom = sheet.Bottom - sheet.Height * panel.FromV;
        canvas.Save();
        canvas.ClipRect(new SKRect(sheet.Left, top, sheet.Right, bottom));
        canvas.Translate(sheet.Left + sheet.Width * FigurePanel.Margin, bottom);
        canvas.Scale(sheet.Width * (1 - 2 * FigurePanel.Margin) / panel.Back, (top - bottom) / (panel.Top - panel.Bottom));
        canvas.Translate(0, -panel.Bottom);
        draw(canvas, ink);
        canvas.Restore();
        return this;
    }
}

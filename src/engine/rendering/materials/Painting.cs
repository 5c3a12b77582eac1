using SkiaSharp;

namespace Breakwater.Engine;

/// <summary>Short strokes for painting a <see cref="Texture"/>, in pixels from the top left.</summary>
public static class Painting
{
    public static SKColor ToSkia(this Color color)
    {
        PackedColor packed = color;
        return new SKColor(packed.R, packed.G, packed.B, packed.A);
    }

    /// <summary>The interface's font. The caller disposes it.</summary>
    public static SKFont Font(float size, bool bold = true) =>
        new(Fonts.Typeface(bold ? FontWeight.Heavy : FontWeight.Regular), size) { Subpixel = true };

    extension(SKCanvas canvas)
    {
        public void Fill(Color color) => canvas.Clear(color.ToSkia());

        public void Box(float x, float y, float width, float height, Color color, float corner = 0f)
        {
            using var paint = Ink(color);
            canvas.DrawRoundRect(x, y, width, height, corner, corner, paint);
        }

        /// <summary>A rectangle that fades from one colour at its top to another at its bottom.</summary>
        public void Fade(float x, float y, float width, float height, Color top, Color bottom)
        {
            SKColor[] colors = [top.ToSkia(), bottom.ToSkia()];
            using var shader = SKShader.CreateLinearGradient(new(x, y), new(x, y + height), colors, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(x, y, width, height, paint);
        }

        /// <summary>A disc, or with a stroke width a ring. Blur softens its edge by so many pixels.</summary>
        public void Circle(float x, float y, float radius, Color color, float stroke = 0f, float blur = 0f)
        {
            using var paint = Ink(color, stroke);
            using var softness = blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            paint.MaskFilter = softness;
            canvas.DrawCircle(x, y, radius, paint);
        }

        public void Stroke(Color color, float width, params ReadOnlySpan<Vector2> points) => Trace(canvas, points, color, width);

        public void Shape(Color color, params ReadOnlySpan<Vector2> corners) => Trace(canvas, corners, color, 0f);

        /// <summary>One line of text centred on a point, made smaller if it would be wider than <paramref name="maxWidth"/>.</summary>
        public void Label(string text, float x, float y, float size, Color color, float maxWidth = float.MaxValue, bool bold = true)
        {
            using var font = Font(size, bold);
            using var paint = Ink(color);
            font.Size *= MathF.Min(1f, maxWidth / MathF.Max(font.MeasureText(text), 1f));
            canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2f, SKTextAlign.Center, font, paint);
        }
    }

    private static void Trace(SKCanvas canvas, ReadOnlySpan<Vector2> points, Color color, float stroke)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..])
            builder.LineTo(point.X, point.Y);
        using var path = builder.Detach();
        using var paint = Ink(color, stroke);
        canvas.DrawPath(path, paint);
    }

    private static SKPaint Ink(Color color, float stroke = 0f) => new()
    {
        Color = color.ToSkia(),
        IsAntialias = true,
        IsStroke = stroke > 0f,
        StrokeWidth = stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}

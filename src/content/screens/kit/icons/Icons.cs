using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Breakwater.Content;

/// <summary>
/// The game's icons, drawn as SVG path data on a grid of 24 with its origin top left. Most are white, to be tinted; the treasures
/// bring their own colours.
/// </summary>
public static partial class Icons
{
    private const float Grid = 24f;
    private const float LineWidth = 2.4f;
    private const float GrooveWidth = 1.5f;
    private const float LimbWidth = 2.7f;

    /// <summary>Every shape is traced with this, which rounds its corners.</summary>
    private const float Softening = 1f;

    /// <summary>The ink for a white icon; white, which leaves it as it is, for any other picture.</summary>
    public static Color TintFor(Sprite? icon, Color ink) => icon is not null && Stencils.All.TryGetValue(icon, out _) ? ink : Color.White;

    /// <summary>An icon on a coloured disc with a white rim, as on a map.</summary>
    public static DrawnSprite Marker(DrawnSprite icon, Color color) => new(Grid, Grid, canvas =>
    {
        Shape(canvas, Disc(12, 12, 11.3f), Theme.Night.WithAlpha(0.45f));
        Shape(canvas, Disc(12, 12, 10.6f), Color.White);
        Shape(canvas, Disc(12, 12, 9.1f), color);
        canvas.Translate(5.25f, 5.25f);
        icon.Paint(canvas, 13.5f, 13.5f);
    });

    /// <summary>A white icon: shapes and lines, less holes and grooves, with details on top of those.</summary>
    public static DrawnSprite Stencil(
        string shape = "", string line = "", string hole = "", string groove = "", string detail = "", float width = LineWidth)
    {
        var icon = new DrawnSprite(Grid, Grid, canvas =>
        {
            canvas.SaveLayer();
            Shape(canvas, shape, Color.White);
            Line(canvas, line, Color.White, width);
            Draw(canvas, hole, Color.White, SKPaintStyle.Fill, 0f, SKBlendMode.DstOut);
            Draw(canvas, groove, Color.White, SKPaintStyle.Stroke, GrooveWidth, SKBlendMode.DstOut);
            Shape(canvas, detail, Color.White);
            canvas.Restore();
        });
        Stencils.All.Add(icon, icon);
        return icon;
    }

    private static DrawnSprite Figure(float headX, float headY, string limbs, string extra = "") =>
        Stencil(Disc(headX, headY, 1.9f) + extra, limbs, width: LimbWidth);

    private static DrawnSprite Mirrored(DrawnSprite icon) => Transformed(icon, SKMatrix.CreateScale(-1f, 1f, Grid / 2f, Grid / 2f));

    private static string Disc(float x, float y, float r) => $"M{x - r} {y}a{r} {r} 0 1 1 {r * 2} 0a{r} {r} 0 1 1 {-r * 2} 0Z";

    private static string Slab(float x, float y, float w, float h, float r = 1f) =>
        $"M{x + r} {y}H{x + w - r}q{r} 0 {r} {r}V{y + h - r}q0 {r} {-r} {r}H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}Z";

    /// <summary>A star or a burst about the middle, one point up.</summary>
    private static string Spikes(int points, float outer, float inner, float x = 12f, float y = 12f) =>
        "M" + string.Join(' ', Enumerable.Range(0, points * 2)
            .Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, 180f * i / points))) + "Z";

    /// <summary>Lines that point away from the middle.</summary>
    private static string Spokes(int count, float from, float to) =>
        string.Concat(Enumerable.Range(0, count)
            .Select(i => $"M{Polar(12, 12, from, 360f * i / count)} {Polar(12, 12, to, 360f * i / count)}"));

    private static string Polar(float x, float y, float radius, float degrees) =>
        $"{x + radius * Maths.Sin(degrees):F2} {y - radius * Maths.Cos(degrees):F2}";

    private static DrawnSprite Turned(DrawnSprite icon, float degrees) =>
        Transformed(icon, SKMatrix.CreateRotationDegrees(degrees, 12f, 12f));

    private static DrawnSprite Transformed(DrawnSprite icon, SKMatrix matrix)
    {
        var copy = new DrawnSprite(Grid, Grid, canvas =>
        {
            canvas.Concat(matrix);
            icon.Paint(canvas, Grid, Grid);
        });
        Stencils.All.Add(copy, copy);
        return copy;
    }

    private static void Shape(SKCanvas canvas, string path, Color color)
    {
        Draw(canvas, path, color, SKPaintStyle.Fill, 0f);
        if (color.A >= 1f)
            Line(canvas, path, color, Softening);
    }

    private static void Line(SKCanvas canvas, string path, Color color, float width) =>
        Draw(canvas, path, color, SKPaintStyle.Stroke, width);

    private static void Draw(
        SKCanvas canvas, string data, Color color, SKPaintStyle style, float width, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint
        {
            ColorF = new SKColorF(color.R, color.G, color.B, color.A),
            IsAntialias = true,
            Style = style,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            BlendMode = mode,
        };

        // Outlines are drawn one by one, so that two which wind against each other still add up.
        foreach (string outline in data.Split('M', StringSplitOptions.RemoveEmptyEntries))
        {
            using var path = SKPath.ParseSvgPathData("M" + outline) ?? throw new FormatException($"Not path data: M{outline}");
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>In a class of its own because the files of a partial class are initialised in no set order.</summary>
    private static class Stencils
    {
        public static readonly ConditionalWeakTable<Sprite, Sprite> All = [];
    }
}

using System.Collections.Concurrent;
using SkiaSharp;

namespace Breakwater.Content;

/// <summary>White ornaments for screens, to be tinted.</summary>
public static class Scenery
{
    private const int RayCount = 14;

    private static readonly ConcurrentDictionary<(float, float), Sprite> WavesBySize = new();

    /// <summary>Rays that fade outwards, to turn behind a prize.</summary>
    public static readonly Sprite Sunburst = new DrawnSprite(2f, 2f, canvas =>
    {
        using var paint = Fading([SKColors.White, SKColors.White.WithAlpha(0)], [0.15f, 1f]);
        for (int ray = 0; ray < RayCount; ray++)
            canvas.DrawArc(new SKRect(0f, 0f, 2f, 2f), 360f * ray / RayCount, 180f / RayCount, useCenter: true, paint);
    });

    /// <summary>A soft round light.</summary>
    public static readonly Sprite Glow = Sprite.From(Texture.FromFunction(64, 64, uv =>
        Color.White.WithAlpha(Maths.Smooth(1f - uv.DistanceTo(Anchor.Center) * 2f))));

    /// <summary>Clear in the middle and dense at the edges, for a warning over the whole screen.</summary>
    public static readonly Sprite Vignette = Sprite.From(Texture.FromFunction(128, 128, uv =>
        Color.White.WithAlpha(Maths.Smooth(Maths.InverseLerp(0.3f, 0.75f, uv.DistanceTo(Anchor.Center))))), anyShape: true);

    /// <summary>A strip that is solid at the bottom and breaks in two rows of waves at the top.</summary>
    public static Sprite Waves(float width, float height) => WavesBySize.GetOrAdd((width, height), _ => NewWaves(width, height));

    private static DrawnSprite NewWaves(float width, float height) => new(width, height, canvas =>
    {
        DrawWave(canvas, width, height, level: 0.3f, phase: 130f, alpha: 90);
        DrawWave(canvas, width, height, level: 0.62f, phase: 0f, alpha: 255);
    });

    private static void DrawWave(SKCanvas canvas, float width, float height, float level, float phase, byte alpha)
    {
        const float Step = 3f;
        float wavelength = height * 4.5f;
        List<SKPoint> outline = [new(width + Step * 2f, height * 2f), new(-Step, height * 2f)];
        for (float x = -Step; x <= width + Step * 2f; x += Step)
            outline.Add(new SKPoint(x, height * (level + 0.2f * Maths.Sin(phase + 360f * x / wavelength))));

        using var path = SKPath.ParseSvgPathData("M" + string.Join(' ', outline.Select(point => $"{point.X} {point.Y}")) + "Z");
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha), IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    private static SKPaint Fading(SKColor[] colors, float[] stops) =>
        new() { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new(1f, 1f), 1f, colors, stops, SKShaderTileMode.Clamp) };
}

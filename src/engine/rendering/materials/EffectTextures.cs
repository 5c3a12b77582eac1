namespace Breakwater.Engine;

/// <summary>White shapes on a clear ground, to tint for particles, beams and markers.</summary>
public static class EffectTextures
{
    /// <summary>Bright in the middle and fading all the way out: halos, flashes, embers.</summary>
    public static Texture Glow { get; } = Shape(64, point => Square(Fall(point.Length(), 0f, 1f)));

    /// <summary>A crisp disc: drops, bubbles, confetti.</summary>
    public static Texture Dot { get; } = Shape(32, point => Fall(point.Length(), 0.8f, 0.95f));

    public static Texture Ring { get; } = Shape(128, point => Fall(MathF.Abs(point.Length() - 0.86f), 0.06f, 0.11f));

    /// <summary>A glint with four rays.</summary>
    public static Texture Star { get; } =
        Shape(64, point => Fall(MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y)), 0.6f, 1.1f));

    /// <summary>Even along u and soft at both edges: beams, tracers, trails.</summary>
    public static Texture Beam { get; } = Shape(32, point => Fall(MathF.Abs(point.Y), 0.1f, 1f));

    /// <summary>A rounded square with a wide soft rim.</summary>
    public static Texture Patch { get; } = Shape(32, point => Fall(MathF.Cbrt(Cube(point.X) + Cube(point.Y)), 0.4f, 0.97f));

    /// <summary>A billow with a ragged rim and some shading: smoke, dust, fire, spray.</summary>
    public static Texture Puff { get; } = Texture.FromFunction(64, 64, uv =>
    {
        var lumps = Noise.Tiling(uv, cells: 4);
        var shade = 0.78f + 0.3f * lumps;
        return new Color(shade, shade, shade, Fall((uv * 2f - Vector2.One).Length() + (1f - lumps) * 0.5f, 0.6f, 1.05f));
    });

    private static Texture Shape(int size, Func<Vector2, float> alphaAt) =>
        Texture.FromFunction(size, size, uv => Color.White.WithAlpha(alphaAt(uv * 2f - Vector2.One)));

    private static float Fall(float value, float from, float to) => 1f - Maths.Smooth(Maths.InverseLerp(from, to, value));

    private static float Square(float value) => value * value;

    private static float Cube(float value) => MathF.Abs(value * value * value);
}

namespace Breakwater.Content;

/// <summary>The layers that effects are made of. Each is a single burst until <see cref="Streaming"/> makes it go on.</summary>
internal static class Particles
{
    public static readonly Color Ember = Color.Hex(0xFFB347);
    public static readonly Color Earth = Color.Hex(0xCDBFA6);
    public static readonly Color Foam = Color.Hex(0xE8F8FF);
    public static readonly Color Soot = Color.Hex(0x35322F);

    private const float Instant = 0.05f;
    private const float Fall = 9.81f;

    private static readonly float[] PuffDensity = [0.5f, 1f, 0.7f, 0.35f, 0f];

    private static readonly Mesh Chunk =
        new(builder => builder.Blob(Vector3.Zero, new Vector3(0.5f, 0.35f, 0.45f), seed: 3, roughness: 0.3f, sides: 4));

    /// <summary>A blink of light that stays with its object.</summary>
    public static ParticleEmitter Flash(Color color, float size, float seconds, Texture? texture = null) => new()
    {
        Loops = false,
        Duration = Instant,
        Burst = 1,
        Speed = 0f,
        Size = size,
        Growth = 1.3f,
        Lifetime = seconds,
        IsLocal = true,
        Material = Material.Luminous(Color.White, texture ?? EffectTextures.Glow),
        ColorsOverLife = Fading(color),
        SortOrder = 2,
    };

    /// <summary>A blink of light that jumps clear of the ground, in an upright effect.</summary>
    public static ParticleEmitter GroundFlash(Color color, float size, float seconds) =>
        Flash(color, size, seconds).With(flash => (flash.ConeAngle, flash.Drag, flash.Speed) = (0f, 100f, size * 30f));

    /// <summary>Billows that swell, slow down and thin out. They are at their thickest soon after birth.</summary>
    public static ParticleEmitter Puffs(Color color, int count, float size, float speed, float seconds, float spread = 180f) => new()
    {
        Loops = false,
        Duration = Instant,
        Burst = count,
        ConeAngle = (0f, spread),
        Speed = (speed * 0.35f, speed),
        Drag = 3f,
        Size = (size * 0.7f, size),
        Growth = 2.4f,
        Lifetime = (seconds * 0.6f, seconds),
        Spin = (-50f, 50f),
        Gravity = -0.6f,
        ColorsOverLife = [.. PuffDensity.Select(share => color.WithAlpha(color.A * share))],
        Tints = [Color.White, Color.White.Shaded(0.85f)],
    };

    /// <summary>Billows that go from white heat through orange to smoke.</summary>
    public static ParticleEmitter Flames(int count, float size, float speed, float seconds, float spread = 180f) =>
        Puffs(Color.White, count, size, speed, seconds, spread).With(flames =>
        {
            flames.ColorsOverLife =
            [
                Color.Hex(0xFFF8C8), Color.Hex(0xFFC838), Color.Hex(0xFF7A1A, 0.95f), Color.Hex(0xC8350F, 0.6f), Soot.WithAlpha(0f),
            ];
            flames.Tints = [];
            flames.SortOrder = 1;
        });

    public static ParticleEmitter Sparks(Color color, int count, float speed, float life, float spread = 180f, float size = 0.06f) => new()
    {
        Loops = false,
        Duration = Instant,
        Burst = count,
        ConeAngle = (0f, spread),
        Speed = (speed * 0.35f, speed),
        Gravity = Fall,
        Drag = 1f,
        Size = (size * 0.6f, size),
        Growth = 0.4f,
        Stretch = 0.035f,
        Lifetime = (life * 0.4f, life),
        SortOrder = 2,
        Material = Material.Translucent(Color.White, EffectTextures.Dot),
        ColorsOverLife = [color.LerpTo(Color.White, 0.75f), color, color.WithAlpha(0f)],
    };

    /// <summary>Glints that drift and shrink.</summary>
    public static ParticleEmitter Glints(Color color, int count, float size, float speed, float seconds, float spread = 180f) => new()
    {
        Loops = false,
        Duration = Instant,
        Burst = count,
        ConeAngle = (0f, spread),
        Speed = (speed * 0.4f, speed),
        Drag = 2.5f,
        Size = (size, size * 1.8f),
        Growth = 0.4f,
        Spin = (-180f, 180f),
        Lifetime = (seconds * 0.6f, seconds),
        SortOrder = 2,
        Material = Material.Translucent(Color.White, EffectTextures.Star),
        ColorsOverLife = [Color.White, color, color, color.WithAlpha(0f)],
    };

    public static ParticleEmitter Drops(Color color, int count, float size, float speed, float seconds, float spread) =>
        Sparks(color, count, speed, seconds, spread, size).With(drops =>
        {
            drops.ColorsOverLife = Fading(color);
            drops.Stretch = 0.015f;
        });

    /// <summary>Solid bits that tumble and fall.</summary>
    public static ParticleEmitter Debris(Color color, int count, float size, float speed, Mesh? mesh = null) => new()
    {
        Loops = false,
        Duration = Instant,
        Burst = count,
        ConeAngle = (10f, 60f),
        Speed = (speed * 0.5f, speed),
        Gravity = Fall * 1.5f,
        Size = (size * 0.5f, size),
        Spin = (-500f, 500f),
        Lifetime = (0.8f, 1.3f),
        Mesh = mesh ?? Chunk,
        Material = Material.Lit(Color.White),
        ColorsOverLife = [color],
    };

    /// <summary>A level ring that spreads to <paramref name="size"/> metres across.</summary>
    public static ParticleEmitter Wave(Color color, float size, float seconds) => new()
    {
        Loops = false,
        Duration = Instant,
        Burst = 1,
        ConeAngle = 0f,
        Speed = 1.5f,
        Drag = 12f,
        Size = size / 8f,
        Growth = 8f,
        Lifetime = seconds,
        LiesFlat = true,
        Material = Material.Translucent(Color.White, EffectTextures.Ring),
        ColorsOverLife = [color, color.WithAlpha(0f)],
    };

    /// <summary>Dust thrown out along the ground, in an upright effect.</summary>
    public static ParticleEmitter Skirt(Color color, int count, float size, float speed, float seconds) =>
        Puffs(color, count, size, speed, seconds).With(skirt =>
        {
            skirt.ConeAngle = (78f, 87f);
            skirt.Speed = (speed * 0.75f, speed);
        });

    /// <summary>Turns a burst into an endless stream of so many particles a second, and so many more for each metre moved.</summary>
    public static ParticleEmitter Streaming(this ParticleEmitter layer, float perMetre = 0f) => layer.With(stream =>
    {
        (stream.Rate, stream.Burst) = (stream.Burst, 0);
        stream.RatePerMetre = perMetre;
        stream.Loops = true;
        stream.Duration = 1f;
    });

    /// <summary>Makes it climb, by an acceleration in metres a second squared.</summary>
    public static ParticleEmitter Rising(this ParticleEmitter layer, float lift) => layer.With(rising => rising.Gravity = -lift);

    /// <summary>Starts its particles anywhere within a radius.</summary>
    public static ParticleEmitter Within(this ParticleEmitter layer, float radius) =>
        layer.With(wide => wide.Box = new Vector3(radius * 2f, radius * 2f, 0f));

    public static ParticleEmitter With(this ParticleEmitter layer, Action<ParticleEmitter> change)
    {
        change(layer);
        return layer;
    }

    private static Color[] Fading(Color color) => [color, color, color.WithAlpha(0f)];
}

using static Breakwater.Content.Particles;

namespace Breakwater.Content;

/// <summary>What feet, wheels and engines stir up.</summary>
public static class MotionEffects
{
    /// <summary>A jump or an ordinary landing.</summary>
    public static Effect DustPuff { get; } =
        new("DustPuff", () => [Skirt(Earth.WithAlpha(0.55f), 9, 0.32f, 2.8f, 0.6f)]) { IsUpright = true };

    /// <summary>Kicked up behind a sprinter.</summary>
    public static Effect SprintDust { get; } =
        new("SprintDust", () =>
            [Puffs(Earth.WithAlpha(0.4f), 0, 0.3f, 1f, 0.55f, spread: 60f).Streaming(perMetre: 2f)])
        { IsUpright = true };

    /// <summary>Blown outwards under a rotor.</summary>
    public static Effect Downwash { get; } =
        new("Downwash", () => [Skirt(Earth.WithAlpha(0.3f), 22, 1f, 16f, 1f).Streaming()]) { IsUpright = true };

    /// <summary>Streaks that rush past a fast flier who heads along +z.</summary>
    public static Effect Slipstream { get; } = new("Slipstream", () =>
    [
        Drops(Color.White.WithAlpha(0.5f), 40, 0.035f, 22f, 0.3f, spread: 0f).Within(1.2f).Rising(0f).Streaming()
            .With(air => (air.ConeAngle, air.IsLocal, air.Stretch) = (180f, true, 0.08f)),
    ]);

    /// <summary>A person falling into water. Scale it up for a car, down for a footstep.</summary>
    public static Effect Splash { get; } = new("Splash", () =>
    [
        Drops(Foam, 36, 0.16f, 7.5f, 1.1f, spread: 35f).Within(0.3f),
        Puffs(Foam.WithAlpha(0.8f), 9, 0.55f, 6f, 0.7f, spread: 22f).Rising(-5f),
        Skirt(Foam.WithAlpha(0.7f), 10, 0.4f, 4f, 0.7f), Wave(Foam, 4.5f, 1.2f),
    ])
    { IsUpright = true };

    /// <summary>Rings round a swimmer.</summary>
    public static Effect Ripples { get; } =
        new("Ripples", () =>
            [Wave(Foam.WithAlpha(0.6f), 2.6f, 1.4f).With(rings => rings.Burst = 2).Streaming(perMetre: 1f)])
        { IsUpright = true };

    /// <summary>Thrown along +z, out of the pipe.</summary>
    public static Effect Exhaust { get; } =
        new("Exhaust", () => [Puffs(Color.Hex(0xD5D8DC, 0.3f), 10, 0.16f, 1.8f, 0.8f, spread: 15f).Streaming()]);

    /// <summary>A diesel under load, thrown along +z.</summary>
    public static Effect HeavyExhaust { get; } =
        new("HeavyExhaust", () => [Puffs(Color.Hex(0x4A4846, 0.55f), 14, 0.35f, 3.5f, 1.1f, spread: 18f).Rising(2f).Streaming()]);

    /// <summary>A slipping tyre or a track.</summary>
    public static Effect TyreSmoke { get; } =
        new("TyreSmoke", () =>
            [Puffs(Color.Hex(0xE9E6E0, 0.4f), 4, 0.5f, 1.5f, 0.9f, spread: 70f).Streaming(perMetre: 1.5f)])
        { IsUpright = true };

    /// <summary>Left behind by each wheel of a tank.</summary>
    public static Effect TrackDust { get; } =
        new("TrackDust", () =>
            [Puffs(Earth.WithAlpha(0.22f), 0, 0.6f, 1.6f, 0.8f, spread: 70f).Streaming(perMetre: 0.5f)])
        { IsUpright = true };

    /// <summary>Bodywork scraping something.</summary>
    public static Effect Scrape { get; } =
        new("Scrape", () => [Flash(Ember, 1.2f, 0.08f), Sparks(Ember, 26, 9f, 0.7f, spread: 100f)]) { IsUpright = true };
}

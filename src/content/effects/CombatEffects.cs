using static Breakwater.Content.Particles;

namespace Breakwater.Content;

/// <summary>Shots, hits and powers. They throw along +z: out of a barrel, or away from the surface that was hit.</summary>
public static class CombatEffects
{
    public static readonly Color LaserRed = Color.Hex(0xFF3D5A);
    public static readonly Color LaserBlue = Color.Hex(0x4DE8FF);

    public static Effect GunFlash { get; } = new("GunFlash", () =>
    [
        Flash(Ember, 0.7f, 0.06f), Flash(Color.Hex(0xFFF2C0), 0.5f, 0.05f, EffectTextures.Star),
        Flames(5, 0.12f, 9f, 0.07f, spread: 7f).With(tongue => tongue.IsLocal = true),
        Puffs(Color.White.WithAlpha(0.25f), 2, 0.14f, 1.5f, 0.5f, spread: 20f),
    ]);

    public static Effect LaserFlash { get; } = EnergyFlash("LaserFlash", LaserRed);

    public static Effect PlasmaFlash { get; } = EnergyFlash("PlasmaFlash", LaserBlue);

    /// <summary>For the tank's gun and the launchers.</summary>
    public static Effect CannonFlash { get; } = new("CannonFlash", () =>
    [
        Flash(Ember, 2.6f, 0.12f), Flames(9, 0.55f, 12f, 0.22f, spread: 18f),
        Puffs(Color.Hex(0xD0CCC4, 0.6f), 9, 0.7f, 7f, 1.1f, spread: 60f),
    ]);

    /// <summary>One streak at 160 m/s. Shorten its layer's lifetime to stop it at what was hit.</summary>
    public static Effect Tracer { get; } = new("Tracer", () =>
    [
        Sparks(Color.Hex(0xFFE08A), 1, 160f, 0.4f, spread: 0f).With(streak =>
        {
            (streak.Speed, streak.Lifetime, streak.Gravity, streak.Drag) = (160f, 0.4f, 0f, 0f);
            streak.Stretch = 0.018f;
        }),
    ]);

    /// <summary>A shot striking metal.</summary>
    public static Effect MetalHit { get; } = new("MetalHit", () => [Flash(Ember, 0.7f, 0.08f), Sparks(Ember, 12, 7f, 0.45f, spread: 70f)]);

    /// <summary>A shot striking a wall or the ground.</summary>
    public static Effect StoneHit { get; } = new("StoneHit", () =>
    [
        Puffs(Earth.WithAlpha(0.7f), 5, 0.32f, 3f, 0.6f, spread: 35f), Debris(Color.Hex(0x8B867D), 4, 0.06f, 4f),
        Sparks(Ember, 3, 5f, 0.2f, spread: 60f),
    ]);

    /// <summary>A shot or a blade striking a person.</summary>
    public static Effect FleshHit { get; } = new("FleshHit", () =>
    [
        Puffs(Color.Hex(0xC4262E, 0.8f), 4, 0.28f, 2.5f, 0.35f, spread: 50f),
        Drops(Color.Hex(0xB01C26), 9, 0.06f, 3.5f, 0.5f, spread: 55f),
    ]);

    /// <summary>A punch, a kick or a club landing.</summary>
    public static Effect Blow { get; } = new("Blow", () =>
    [
        Glints(Color.Hex(0xFFE27A), 1, 0.8f, 0f, 0.16f), Glints(Color.Hex(0xFFC933), 7, 0.25f, 5f, 0.35f),
        Puffs(Color.White.WithAlpha(0.5f), 4, 0.22f, 2.5f, 0.3f),
    ]);

    /// <summary>Where a beam burns, or a drill bites.</summary>
    public static Effect Grinding { get; } = new("Grinding", () =>
    [
        Sparks(Ember, 70, 6f, 0.55f, spread: 75f, size: 0.04f).Streaming(),
        Flash(Ember, 0.6f, 0.08f).With(glow => glow.Burst = 25).Streaming(),
    ]);

    /// <summary>A jet of fire that reaches about 7 m.</summary>
    public static Effect FlameJet { get; } = new("FlameJet", () =>
    [
        Flames(75, 0.28f, 16f, 0.65f, spread: 6f).Rising(3f).Streaming().With(jet =>
            (jet.Speed, jet.Drag, jet.Growth) = ((13f, 16f), 1.3f, 6f)),
        Sparks(Ember, 20, 14f, 0.6f, spread: 14f).Rising(1f).Streaming(),
    ]);

    /// <summary>Left behind by a rocket.</summary>
    public static Effect RocketTrail { get; } = new("RocketTrail", () =>
    [
        Flames(20, 0.2f, 0.3f, 0.09f).Streaming(perMetre: 4f),
        Puffs(Color.Hex(0xE4E1DC, 0.6f), 10, 0.35f, 0.6f, 1.2f).Streaming(perMetre: 3f),
    ]);

    /// <summary>A balloon or a bubble bursting.</summary>
    public static Effect Pop { get; } = new("Pop", () =>
    [
        Flash(Foam, 1.6f, 0.15f, EffectTextures.Ring), Drops(Color.Hex(0xBFEFFF), 22, 0.1f, 5f, 0.6f, spread: 180f),
        Glints(Color.Hex(0xFF9BE0), 8, 0.3f, 4f, 0.5f),
    ]);

    /// <summary>The line of a laser or of the eye beam, with no points yet.</summary>
    public static LineView Beam(Color color, float width) =>
        new() { Material = Material.Luminous(color, EffectTextures.Beam), Width = width };

    /// <summary>The streak behind a bolt, a blade or a flying hero.</summary>
    public static TrailView Streak(Color color, float width, float seconds) =>
        new() { Material = Material.Luminous(Color.White, EffectTextures.Beam), Color = color, Width = width, Lifetime = seconds };

    private static Effect EnergyFlash(string name, Color color) =>
        new(name, () =>
            [Flash(color, 0.9f, 0.09f), Flash(color, 0.35f, 0.1f, EffectTextures.Ring), Glints(color, 5, 0.14f, 5f, 0.2f, spread: 35f)]);
}

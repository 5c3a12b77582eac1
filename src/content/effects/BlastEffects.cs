/*
 * Recipes for particle effects, each an Effect with a name and a function that lists its emitters.
 * Explosion and Quake are scaled recipes behind several effects, while Blaze, Embers and Column
 * are layers that the lasting fires and smokes combine. Blasts are bursts that end by themselves,
 * but those three layers stream. Every effect here is marked upright.
 */
using static Breakwater.Content.Particles;

namespace Breakwater.Content;

/// <summary>Explosions, fire and smoke.</summary>
public static class BlastEffects
{
    /// <summary>A fireball about 4 m across.</summary>
    public static Effect Grenade { get; } = Explosion("GrenadeExplosion", 0.7f);

    /// <summary>About 6 m across.</summary>
    public static Effect Rocket { get; } = Explosion("RocketExplosion", 1f);

    /// <summary>About 9 m across.</summary>
    public static Effect Vehicle { get; } = Explosion("VehicleExplosion", 1.5f);

    /// <summary>
    /// Has its own recipe instead of Explosion's, with no soot or debris, so it clears fast: its
    /// puffs last 0.5 seconds against 2.6 for soot.
    /// </summary>
    public static Effect Plasma { get; } = new("PlasmaExplosion", () =>
    [
        GroundFlash(Color.Hex(0x8CFF4A), 4f, 0.25f), Wave(Color.Hex(0xB8FF8A), 5f, 0.35f),
        Puffs(Color.Hex(0x9CFF6A, 0.8f), 10, 1.2f, 7f, 0.5f),
        Glints(Color.Hex(0x8CFF4A), 14, 0.5f, 8f, 0.6f),
    ])
    { IsUpright = true };

    /// <summary>The hero hitting the ground from a height.</summary>
    public static Effect Landing { get; } = Quake("LandingBlast", 1.3f, Color.Hex(0x9FEAFF));

    /// <summary>A fist brought down on the ground.</summary>
    public static Effect Smash { get; } = Quake("SmashBlast", 0.8f, Ember);

    /// <summary>A blaze about a metre wide: a wreck, a patch of burning ground.</summary>
    public static Effect Fire { get; } =
        new("Fire", () => [Blaze(), Column(Soot.WithAlpha(0.7f), 8, 1.2f, 2.8f), Embers()]) { IsUpright = true };

    public static Effect LightSmoke { get; } =
        new("LightSmoke", () => [Column(Color.Hex(0xE6E6E6, 0.55f), 8, 0.65f, 1.7f)]) { IsUpright = true };

    /// <summary>
    /// Thicker, larger and longer-lived than LightSmoke, and EngineFire's column goes a step
    /// further in all three. Keep that order when tuning, so that worse damage looks worse.
    /// </summary>
    public static Effect HeavySmoke { get; } =
        new("HeavySmoke", () => [Column(Color.Hex(0x8A8886, 0.8f), 12, 0.95f, 2.2f)]) { IsUpright = true };

    /// <summary>Black smoke with flames under it: the engine is about to go up.</summary>
    public static Effect EngineFire { get; } =
        new("EngineFire", () => [Blaze(), Column(Soot.WithAlpha(0.85f), 14, 1.1f, 2.4f)]) { IsUpright = true };

    /// <summary>
    /// Scale stretches sizes and most speeds but no durations, so a bigger blast spreads further in
    /// the same time. The ground flash is 4.9 across for a grenade and 10.5 for a vehicle. Soot
    /// starts 0.12 seconds late, which lets the flames show before it covers them.
    /// </summary>
    private static Effect Explosion(string name, float scale) => new(name, () =>
    [
        GroundFlash(Color.Hex(0xFFE2A0), 7f * scale, 0.2f),
        Flames(26, 1.8f * scale, 10f * scale, 1f, spread: 80f).Rising(5f),
        Puffs(Soot.WithAlpha(0.85f), 14, 2f * scale, 7f * scale, 2.6f, spread: 70f).Rising(5f).With(smoke => smoke.Delay = 0.12f),
        Skirt(Earth.WithAlpha(0.55f), 12, 1.1f * scale, 15f * scale, 1.1f),
        Wave(Color.Hex(0xFFE9C0, 0.8f), 13f * scale, 0.4f),
        Sparks(Ember, 30, 20f * scale, 1.2f, spread: 85f, size: 0.14f),
        Debris(Soot, 10, 0.3f * scale, 13f),
    ])
    { IsUpright = true };

    /// <summary>
    /// Only the flash and the first wave take the energy colour; the rest is dust, rubble and a
    /// white wave. The coloured wave outruns the white one: for Landing it reaches 13 in 0.45
    /// seconds, against 7.8 in 0.6.
    /// </summary>
    private static Effect Quake(string name, float scale, Color energy) => new(name, () =>
    [
        GroundFlash(energy, 3f * scale, 0.18f), Wave(energy, 10f * scale, 0.45f), Wave(Color.White, 6f * scale, 0.6f),
        Skirt(Earth.WithAlpha(0.75f), 22, 0.9f * scale, 12f * scale, 1.1f), Debris(Color.Hex(0x77746E), 14, 0.28f * scale, 8f).Within(0.8f),
    ])
    { IsUpright = true };

    /// <summary>
    /// Shared by Fire and EngineFire, so a change here alters both. The perMetre share adds flames
    /// with distance, to keep the blaze from thinning out on something that moves.
    /// </summary>
    private static ParticleEmitter Blaze() =>
        Flames(30, 1.3f, 2f, 0.9f, spread: 25f).Rising(7f).Within(0.35f).Streaming(perMetre: 2f).With(blaze => blaze.Growth = 0.45f);

    private static ParticleEmitter Embers() => Sparks(Ember, 6, 2.5f, 1.4f, spread: 40f).Rising(1.5f).Within(0.4f).Streaming();

    /// <summary>
    /// Speed, spread and rise are fixed, so the lifetime in seconds decides how high the smoke
    /// climbs.
    /// </summary>
    private static ParticleEmitter Column(Color color, int rate, float size, float seconds) =>
        Puffs(color, rate, size, 2f, seconds, spread: 30f).Rising(4.5f).Within(0.15f).Streaming(perMetre: 1f);
}

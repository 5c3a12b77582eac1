/*
 * Composes the celebration effects from the layer helpers in Particles. Each Effect keeps a
 * lambda, not finished emitters, so reading its Seconds or adding it to an object makes a fresh
 * set of layers. For turns a layer's burst count into a rate and ends it after a set time, while
 * Fluttering reworks Debris into the paper that MoneyShower and Confetti share.
 */
using static Breakwater.Content.Particles;

namespace Breakwater.Content;

/// <summary>What celebrates a gain.</summary>
public static class RewardEffects
{
    private static readonly Color Gold = Color.Hex(0xFFCE3D);
    private static readonly Color Health = Color.Hex(0x4AE07A);
    private static readonly Mesh Banknote = new(builder => builder.Box(Vector3.Zero, new Vector3(1f, 0.02f, 0.5f)));

    /// <summary>Rings and stars that climb a person who stands at its origin.</summary>
    public static Effect LevelUp { get; } = new("LevelUp", () =>
    [
        GroundFlash(Gold, 3.5f, 0.5f), Wave(Gold, 7f, 0.7f),
        For(1f, Wave(Gold, 1.9f, 0.8f).With(rings =>
            (rings.Burst, rings.Speed, rings.Drag, rings.Size, rings.Growth) = (5, 3f, 0f, 1.9f, 0.6f))),
        For(1.1f, Glints(Gold, 45, 0.4f, 3f, 1f, spread: 10f).Within(0.6f).Rising(6f)),
    ])
    { IsUpright = true };

    /// <summary>Something has been picked up.</summary>
    public static Effect Collected { get; } =
        new("Collected", () => [Flash(Gold, 1.8f, 0.2f), Glints(Gold, 14, 0.32f, 3.5f, 0.6f)]) { IsUpright = true };

    /// <summary>
    /// For makes the count a rate, so 35 glints a second over 0.6 seconds come to about 21 in all.
    /// </summary>
    public static Effect Healed { get; } = new("Healed", () =>
    [
        Wave(Health, 2.6f, 0.6f),
        For(0.6f, Glints(Health, 35, 0.3f, 2f, 0.9f, spread: 10f).Within(0.45f).Rising(5f)),
    ])
    { IsUpright = true };

    /// <summary>Twinkles round something worth finding.</summary>
    public static Effect Twinkle { get; } =
        new("Twinkle", () => [Glints(Gold, 5, 0.25f, 0.4f, 0.9f).Streaming().With(glints => glints.Radius = 0.45f)]) { IsUpright = true };

    /// <summary>Banknotes that shoot up and flutter down.</summary>
    public static Effect MoneyShower { get; } =
        new("MoneyShower", () => [For(1f, Fluttering(40, 0.26f, [Color.Hex(0x58B85F), Color.Hex(0x9EDC94)]))]) { IsUpright = true };

    /// <summary>
    /// Without For around it, Fluttering stays a single burst: all 70 pieces leave together, where
    /// MoneyShower spreads its 40 over a second.
    /// </summary>
    public static Effect Confetti { get; } =
        new("Confetti", () =>
            [Fluttering(70, 0.13f, [Gold, Health, Color.Hex(0xF0566A), Color.Hex(0x3DD6FF), Color.White])])
        { IsUpright = true };

    /// <summary>Streams a layer for a while and then stops.</summary>
    private static ParticleEmitter For(float seconds, ParticleEmitter layer) =>
        layer.Streaming().With(timed => (timed.Loops, timed.Duration) = (false, seconds));

    /// <summary>
    /// Debris supplies the burst, the tumbling and speeds of 4.5 to 9. Its heavy gravity and short
    /// life are replaced here, with drag added, so that paper lingers for 1.4 to 2.2 seconds.
    /// </summary>
    private static ParticleEmitter Fluttering(int count, float size, Color[] colors) =>
        Debris(Color.White, count, size, 9f, Banknote).With(paper =>
        {
            (paper.Drag, paper.Gravity, paper.Lifetime, paper.ConeAngle) = (3f, 4f, (1.4f, 2.2f), (0f, 40f));
            paper.Tints = colors;
        });
}

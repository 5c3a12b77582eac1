/*
 * Makes the prize wheel's one-shot clips, each from a short recipe of its own.
 */
using static Breakwater.Content.Foley;

namespace Breakwater.Content;

/// <summary>What only the prize wheel plays.</summary>
public static class WheelSounds
{
    public static SoundClip Counting { get; } = Once("Counting", 1.6f, 0.25f, s =>
    {
        // Two pitches alternate every 0.07 s; the twentieth starts at 1.33 s, which leaves 0.27 s
        // of the clip for it to fade.
        for (int coin = 0; coin < 20; coin++)
            s.Sine(coin % 2 == 0 ? 2093f : 2637f).At(coin * 0.07f).Decay(0.03f);
    });

    public static SoundClip Quack { get; } = Once("Quack", 0.5f, 0.3f, s =>
    {
        s.Square(420f).SlideTo(280f, 0.14f).Vibrato(55f, 0.06f).LowPass(1700f).For(0.14f);
        s.Square(380f).SlideTo(220f, 0.22f).Vibrato(55f, 0.06f).LowPass(1500f).At(0.2f).For(0.22f);
    });

    public static SoundClip PanClang { get; } = Once("Pan clang", 0.9f, 0.4f, s => s.Clang(520f, 0.18f));
}

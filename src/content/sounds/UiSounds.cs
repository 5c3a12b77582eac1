/*
 * Makes the interface and pickup clips once, when the class is first used, and keeps them in
 * static properties. Each property hands Foley a name, a length, a level and a recipe, and the
 * recipe adds its voices to the synth it receives. SoundLibrary finds these clips by reading
 * public static properties, so a clip kept in a field or a private member would be missing from
 * its lists. Chime and Stab take note numbers, while the other helpers used here take hertz.
 */
using static Breakwater.Content.Foley;

namespace Breakwater.Content;

/// <summary>Screens, rewards and pickups. The tuneful ones are all in C, so that they never clash.</summary>
public static class UiSounds
{
    public static SoundClip Click { get; } = Once("Click", 0.09f, 0.35f, s =>
    {
        s.Sine(880f).SlideTo(1250f, 0.03f).Decay(0.016f);
        s.Tick(3200f, 0.004f);
    });

    public static SoundClip Open { get; } = Once("Open", 0.25f, 0.25f, s => s.Whoosh(500f, 2400f, 0.18f));
    public static SoundClip Notice { get; } = Once("Notice", 0.8f, 0.3f, s => s.Chime(0.09f, 0.12f, 79, 84));
    public static SoundClip Checkpoint { get; } = Once("Checkpoint", 0.9f, 0.38f, s => s.Chime(0.06f, 0.14f, 76, 79, 88));
    public static SoundClip Money { get; } = Once("Money", 0.6f, 0.28f, s => s.Chime(0.06f, 0.1f, 91, 96));
    public static SoundClip Gems { get; } = Once("Gems", 0.9f, 0.3f, s => s.Chime(0.045f, 0.12f, 96, 100, 103, 108));
    public static SoundClip Health { get; } = Once("Health", 0.9f, 0.32f, s => s.Chime(0.08f, 0.18f, 67, 72, 76));
    /// <summary>
    /// Six notes 0.07 s apart put the last at 0.35 s, which leaves over a second of the clip for it
    /// to die away in.
    /// </summary>
    public static SoundClip Collectible { get; } = Once("Collectible", 1.5f, 0.55f, s => s.Chime(0.07f, 0.25f, 72, 76, 79, 84, 88, 91));
    public static SoundClip WheelPeg { get; } = Once("Wheel peg", 0.06f, 0.35f, s => s.Clang(1500f, 0.01f));

    public static SoundClip Energy { get; } = Once("Energy", 0.5f, 0.3f, s =>
        s.Triangle(330f).SlideTo(1320f, 0.25f).Vibrato(28f, 0.04f).Decay(0.14f));

    public static SoundClip Fail { get; } = Once("Fail", 0.35f, 0.22f, s =>
    {
        s.Square(196f).LowPass(1200f).For(0.09f);
        // The second note waits for 0.04 s of silence after the first and stops at 0.29 s, just
        // inside the clip.
        s.Square(147f).LowPass(1000f).At(0.13f).For(0.16f);
    });

    public static SoundClip Purchase { get; } = Once("Purchase", 1f, 0.42f, s =>
    {
        s.Tick(1400f, 0.02f).Gain(2f);
        s.Debris(9, 5000f, 0.3f, gain: 1.5f);
        s.Chime(0.08f, 0.2f, 84, 96);
    });

    public static SoundClip LevelUp { get; } = Once("Level up", 1.9f, 0.6f, s =>
    {
        s.Chime(0.07f, 0.2f, 72, 76, 79, 84);
        // The chord enters at 0.28 s, exactly where a fifth chime note would fall (4 × 0.07). Stab
        // raises the reverb that Chime has just set, so the order of the two calls matters.
        s.Stab(0.28f, 0.6f, 60, 67, 72, 76);
    });

    public static SoundClip Achievement { get; } = Once("Achievement", 1.9f, 0.6f, s =>
    {
        s.Stab(0f, 0.1f, 67, 71, 74);
        s.Stab(0.17f, 0.7f, 64, 72, 76, 79);
        s.Chime(0.17f, 0.3f, 86, 96);
    });

    public static SoundClip MissionComplete { get; } = Once("Mission complete", 2.8f, 0.7f, s =>
    {
        // One five-note shape moves up two semitones at a time: its bass goes 44, 46, 48. The
        // thumps below repeat the three start times, so both must change together.
        s.Stab(0f, 0.22f, 44, 56, 63, 68, 72);
        s.Stab(0.36f, 0.22f, 46, 58, 65, 70, 74);
        s.Stab(0.72f, 1.1f, 48, 60, 67, 72, 76);
        foreach (float beat in (ReadOnlySpan<float>)[0f, 0.36f, 0.72f])
            s.Thump(130f, 0.12f, beat).Gain(1.5f);
        s.Noise().HighPass(6000f).At(0.72f).Decay(0.4f).Gain(0.4f);
    });

    public static SoundClip MissionFailed { get; } = Once("Mission failed", 2.4f, 0.55f, s =>
    {
        // The upper three notes sink a semitone with each chord, as in 55, 54, 53; the last chord
        // adds 41, an octave under its 53.
        s.Stab(0f, 0.25f, 55, 63, 67);
        s.Stab(0.35f, 0.25f, 54, 62, 66);
        s.Stab(0.7f, 0.9f, 41, 53, 61, 65);
    });

    public static SoundClip DialTone { get; } = Once("Dial tone", 0.14f, 0.2f, s =>
    {
        s.Sine(784f).For(0.1f);
        s.Sine(1319f).For(0.1f);
    });

    /// <summary>
    /// The seventh note starts at 0.72 s, and the rest of the 2.4 s loop is the pause between
    /// rings.
    /// </summary>
    public static SoundClip PhoneRing { get; } = Loop("Phone ring", 2.4f, 0.45f, s => s.Chime(0.12f, 0.09f, 88, 84, 79, 84, 88, 84, 91));

    /// <summary>
    /// The tone fills 0.9 s of the loop, so the clip's length sets the 1.1 s gap.
    /// </summary>
    public static SoundClip PhoneCalling { get; } = Loop("Phone calling", 2f, 0.25f, s => s.Sine(425f).Tremolo(25f, 0.5f).For(0.9f));
}

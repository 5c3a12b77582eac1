/*
 * Composes the sounds of the hero's body, blows and powers from a few building blocks: thumps for
 * weight, ticks for contact, whooshes for air. Takes makes an array of variants and hands the
 * recipe a size, which scales its pitches so that repeats differ. Once makes a single clip and
 * Loop one that repeats. The recipes share no state and can be changed one at a time.
 */
using static Breakwater.Content.Foley;

namespace Breakwater.Content;

/// <summary>Moving about, fighting by hand, and the hero's powers.</summary>
public static class BodySounds
{
    /// <summary>Mostly silence: their length sets the pace of the hero's steps.</summary>
    public static SoundClip[] Footsteps { get; } = Takes("Footstep", 5, 0.52f, 0.22f, (s, size) =>
    {
        // A low thump and a tick together, then a higher, softer tick 0.035 seconds later, like
        // heel and toe.
        s.Thump(130f * size, 0.018f).Gain(0.5f);
        s.Tick(1100f * size, 0.014f);
        s.Tick(2400f * size, 0.012f, at: 0.035f).Gain(0.4f);
    });

    public static SoundClip[] Strokes { get; } = Takes("Stroke", 3, 0.6f, 0.3f, (s, size) =>
    {
        // Size scales only the start of the sweep. It ends at 700 in every take, so a take with a
        // larger size falls further.
        s.Whoosh(1800f * size, 700f, 0.3f);
        s.Bubbles(6, 0.4f, gain: 0.1f);
    });

    public static SoundClip Splash { get; } = Once("Splash", 1.2f, 0.7f, s =>
    {
        s.Noise().LowPass(6000f, 900f, 0.6f).Attack(0.02f).Decay(0.22f);
        s.Thump(160f, 0.08f).Gain(0.6f);
        s.Bubbles(18, 0.9f);
    });

    /// <summary>
    /// A rising sweep suggests going up, and TakeOff uses a longer one, from 200 to 1800. Swings
    /// fall instead, from about 1700 to 450.
    /// </summary>
    public static SoundClip Jump { get; } = Once("Jump", 0.3f, 0.25f, s => s.Whoosh(350f, 1100f, 0.2f));

    public static SoundClip Landing { get; } = Once("Landing", 0.25f, 0.45f, s =>
    {
        s.Thump(120f, 0.04f);
        s.Tick(800f, 0.035f);
    });

    public static SoundClip HardLanding { get; } = Once("Hard landing", 1.1f, 0.85f, s =>
    {
        s.Thump(95f, 0.2f).Drive(3f);
        s.Noise().LowPass(2200f, 150f, 0.4f).Decay(0.16f).Gain(1.5f);
        // The debris is spread over 0.8 of the clip's 1.1 seconds, so pieces keep falling after
        // the blow has died away.
        s.Debris(16, 1500f, 0.8f);
    });

    public static SoundClip[] Swings { get; } = Takes("Swing", 3, 0.26f, 0.3f, (s, size) => s.Whoosh(1700f * size, 450f, 0.17f));

    public static SoundClip[] Punches { get; } = Takes("Punch", 4, 0.3f, 0.7f, (s, size) =>
    {
        s.Thump(170f * size, 0.05f).Drive(2f);
        s.Tick(1300f * size, 0.022f).Gain(2f);
    });

    /// <summary>A body that meets the ground, or a bumper.</summary>
    public static SoundClip[] Thuds { get; } = Takes("Thud", 3, 0.4f, 0.65f, (s, size) =>
    {
        // Duller than a punch: in place of a sharp tick there is noise, cut off above about 700.
        s.Thump(110f * size, 0.07f);
        s.Noise().LowPass(700f * size).Decay(0.05f).Gain(2f);
    });

    public static SoundClip[] Grunts { get; } = Takes("Grunt", 4, 0.35f, 0.4f, (s, size) =>
    {
        // One buzzing tone, falling from 150 to 95, passes through three narrow bands that stand
        // for the resonances of a throat. The gain weakens the higher ones: 600 / 620 is about
        // 0.97, 600 / 1080 about 0.56 and 600 / 2450 about 0.24.
        foreach (float formant in (ReadOnlySpan<float>)[620f, 1080f, 2450f])
            s.Saw(150f * size).SlideTo(95f * size, 0.22f).BandPass(formant * size, formant * 0.8f, resonance: 6f).Attack(0.02f)
                .Decay(0.08f).Gain(600f / formant);
    });

    /// <summary>
    /// In and out: a rising breath of 0.4 seconds, then a falling one from 0.5 to 0.95. The 0.15
    /// left over is the pause before the loop starts again, so a new length changes the pace of
    /// breathing.
    /// </summary>
    public static SoundClip Breathing { get; } = Loop("Breathing", 1.1f, 0.25f, s =>
    {
        s.Whoosh(1100f, 1500f, 0.4f).Gain(0.6f);
        s.Whoosh(900f, 600f, 0.45f, at: 0.5f);
    });

    /// <summary>
    /// Two bands, left and right, swell at different rates so that the wind seems to wander, above
    /// a low flutter. Each rate times the length of 4 is whole, giving 2, 3 and 36 swells, so the
    /// loop closes evenly. Keep that when changing either.
    /// </summary>
    public static SoundClip Wind { get; } = Loop("Wind", 4f, 0.4f, s =>
    {
        s.Noise().BandPass(420f).Tremolo(0.5f, 0.4f).Pan(-0.6f);
        s.Noise().BandPass(760f, resonance: 2.5f).Tremolo(0.75f, 0.6f).Pan(0.6f).Gain(0.5f);
        s.Noise().LowPass(130f).Tremolo(9f, 0.4f).Gain(2f);
    });

    public static SoundClip TakeOff { get; } = Once("Take-off", 1f, 0.55f, s =>
    {
        s.Whoosh(200f, 1800f, 0.6f);
        s.Thump(90f, 0.12f).Gain(0.4f);
    });

    public static SoundClip RopeShot { get; } = Once("Rope shot", 0.45f, 0.5f, s =>
    {
        s.Tick(2200f, 0.012f).Gain(1.5f);
        // The line running out: a band of noise that climbs from 1500 to 5200, chopped by a fast
        // tremolo. The tick before it is the shot itself.
        s.Noise().BandPass(1500f, 5200f, 0.25f, resonance: 5f).Tremolo(60f, 0.6f).Decay(0.1f).Gain(0.6f);
        s.Thump(320f, 0.03f).Gain(0.5f);
    });

    public static SoundClip NetThrow { get; } = Once("Net throw", 0.4f, 0.5f, s => s.Whoosh(3200f, 900f, 0.22f).Tremolo(45f, 0.7f));

    /// <summary>
    /// Pitch climbs from 260 to 820 over the 0.35 seconds that the tone is held, and the vibrato
    /// makes it wobble like stretched rubber.
    /// </summary>
    public static SoundClip BalloonThrow { get; } = Once("Balloon throw", 0.5f, 0.25f, s =>
        s.Triangle(260f).SlideTo(820f, 0.35f).Vibrato(22f, 0.06f).Attack(0.04f).For(0.35f, 0.08f));

    public static SoundClip BubbleThrow { get; } = Once("Bubble throw", 0.5f, 0.45f, s => s.Bubbles(10, 0.35f));

    /// <summary>
    /// The decay of 0.02 is shorter than the slide of 0.03, so the tone is already fading before it
    /// reaches 1400 and is heard as a click more than as a note.
    /// </summary>
    public static SoundClip Pop { get; } = Once("Pop", 0.15f, 0.55f, s => s.Sine(400f).SlideTo(1400f, 0.03f).Decay(0.02f));

    public static SoundClip PanHit { get; } = Once("Pan hit", 0.9f, 0.7f, s => s.Clang(520f, 0.25f));

    /// <summary>
    /// Seven whole swells fit the one second, so the rumble runs on evenly across the seam.
    /// </summary>
    public static SoundClip BoardRolling { get; } =
        Loop("Board rolling", 1f, 0.25f, s => s.Noise().BandPass(330f, resonance: 3f).Tremolo(7f, 0.3f));
}

/*
 * Composes the looping background sounds of the districts by layering filtered noise and tones in
 * a Synth. Each recipe goes to Loop with a name and a length in seconds, and is written so that
 * its events spread over that length. Gulls and Birds describe a single cry and leave the placing
 * of flocks to Calls.
 */
using static Breakwater.Content.Foley;

namespace Breakwater.Content;

/// <summary>Beds of sound that tell the districts apart by ear.</summary>
public static class AmbientSounds
{
    public static SoundClip Surf { get; } = Loop("Surf", 14f, 0.45f, s =>
    {
        s.Noise().LowPass(260f).Gain(0.8f);
        // Breakers start at 0, 4.4 and 8.6 in a loop of 14, so the gaps are 4.4, 4.2 and, across
        // the seam, 5.4 seconds: uneven enough not to sound like a beat.
        foreach ((float at, float side) in (ReadOnlySpan<(float, float)>)[(0f, -0.5f), (4.4f, 0.4f), (8.6f, -0.1f)])
            s.Noise().LowPass(400f, 2600f, 2f).Attack(1.9f).Decay(1.1f).At(at).For(6f, 1f).Pan(side);
    });

    public static SoundClip Gulls { get; } = Loop("Gulls", 13f, 0.2f, s => Calls(s, flocks: 4, (at, size, side) =>
        s.Saw(1500f * size).SlideTo(950f * size, 0.25f).BandPass(2100f, resonance: 4f).Attack(0.04f).At(at).For(0.18f, 0.08f)
            .Pan(side), apart: 0.33f));

    public static SoundClip Birds { get; } = Loop("Birds", 12f, 0.18f, s => Calls(s, flocks: 10, (at, size, side) =>
        s.Sine(3000f * size).SlideTo(4300f * size, 0.06f).Vibrato(45f, 0.05f).Attack(0.01f).Decay(0.03f).At(at).Pan(side), apart: 0.11f));

    public static SoundClip Traffic { get; } = Loop("Traffic", 12f, 0.25f, s =>
    {
        s.Noise().LowPass(170f).Gain(2f);
        for (int car = 0; car < 5; car++)
            s.Whoosh(620f, 300f, 3f, at: car * 2.1f).For(4f, 1f).Pan(s.Random.Range(-0.8f, 0.8f)).Gain(0.4f);
    });

    public static SoundClip Docks { get; } = Loop("Docks", 16f, 0.3f, s =>
    {
        s.Reverb = 1f;
        s.Noise().LowPass(200f).Tremolo(0.25f, 0.5f).Gain(2f);
        s.Saw(87f).LowPass(350f).Attack(0.3f).At(9f).For(1.8f, 0.6f).Gain(0.35f);
        // Knocks start within the first 15 of 16 seconds, which leaves the last one time to ring.
        for (int knock = 0; knock < 6; knock++)
            s.Clang(s.Random.Range(180f, 520f), 0.2f, gain: 0.1f, at: s.Random.Range(0f, 15f));
    });

    public static SoundClip Fountain { get; } = Loop("Fountain", 4f, 0.25f, s =>
    {
        s.Noise().BandPass(2400f, resonance: 0.6f);
        // The span matches the length of the loop, so change the two together.
        s.Bubbles(70, 4f);
    });

    public static SoundClip Metro { get; } = Loop("Metro", 6f, 0.4f, s =>
    {
        s.Noise().LowPass(120f).Gain(4f);
        // The whole-number division puts two axles in each second: 0 and 0.17, 1 and 1.17, up to 5
        // and 5.17. Six pairs fill the six seconds, so the rhythm carries on across the seam.
        for (int axle = 0; axle < 12; axle++)
            s.Thump(110f, 0.04f, at: axle / 2 + axle % 2 * 0.17f).Gain(0.4f);
    });

    /// <summary>
    /// The tremolo's rate times the length is a whole number, 24 × 1, so the rattle does not
    /// stumble where the loop starts again.
    /// </summary>
    public static SoundClip Drill { get; } = Loop("Drill", 1f, 0.4f, s =>
    {
        s.Saw(310f).BandPass(2200f).Tremolo(24f, 0.5f).Drive(4f);
        s.Noise().HighPass(4500f).Gain(0.25f);
    });

    /// <summary>
    /// Start, size and side are drawn once per flock, so its cries share a pitch and a place. The
    /// count runs down, but each cry carries its own time: from a start of 3, three cries 0.33
    /// apart fall at 3.99, 3.66 and 3.33.
    /// </summary>
    private static void Calls(Synth s, int flocks, Action<float, float, float> call, float apart)
    {
        s.Reverb = 0.6f;
        for (int flock = 0; flock < flocks; flock++)
        {
            (float start, float size, float side) =
                (s.Random.Range(0f, s.Length - 1f), s.Random.Range(0.8f, 1.2f), s.Random.Range(-0.8f, 0.8f));
            for (int cry = s.Random.Range(2, 6); cry > 0; cry--)
                call(start + cry * apart, size, side);
        }
    }
}

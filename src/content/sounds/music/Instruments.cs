/*
 * Turns single notes and drum hits into synth voices. The pitched methods match the Instrument
 * delegate, so a Groove can carry them as its bass and chords and a Song as its lead. Song calls
 * the drums directly, with only a start time and, for the hat, an accent. Nothing is kept between
 * calls: each one just adds voices to the synth passed in, at a time counted from the start of the
 * piece.
 */
namespace Breakwater.Content;

/// <summary>Plays one note: its number, and when and for how long in seconds.</summary>
public delegate void Instrument(Synth s, int note, float at, float length);

/// <summary>The band. Gains are set so that any line-up is in balance.</summary>
public static class Instruments
{
    public static void Keys(Synth s, int note, float at, float length) =>
        s.Sine(Synth.Hertz(note)).Ring(1f, 0.22f).Decay(0.7f).Tremolo(4.5f, 0.2f).At(at).For(length, 0.12f).Gain(0.15f).Pan(-0.3f);

    /// <summary>
    /// The start is delayed by 0 to 12 ms according to the note number, so a chord sounds strummed:
    /// 60, 64 and 67 start 0, 12 and 6 ms late.
    /// </summary>
    public static void Guitar(Synth s, int note, float at, float length) =>
        s.Saw(Synth.Hertz(note)).LowPass(3200f, 700f, 0.15f).Decay(0.25f).At(at + note % 5 * 0.003f).For(length, 0.05f).Gain(0.15f)
            .Pan(-0.4f);

    /// <summary>
    /// Plays an octave below the note asked for. Even notes go to the left and odd ones to the
    /// right, which spreads a chord out.
    /// </summary>
    public static void FuzzGuitar(Synth s, int note, float at, float length) =>
        s.Saw(Synth.Hertz(note - 12)).LowPass(1500f).Drive(5f).Decay(0.5f).At(at).For(length, 0.04f).Gain(0.06f).Pan(note % 2 - 0.5f);

    /// <summary>
    /// The two saws are 0.4% sharp and flat and sit on opposite sides, so they drift against each
    /// other: near 220 Hz, by about 1.8 beats a second.
    /// </summary>
    public static void Pad(Synth s, int note, float at, float length)
    {
        s.Saw(Synth.Hertz(note) * 1.004f).LowPass(1100f).Attack(0.12f).At(at).For(length, 0.3f).Gain(0.07f).Pan(-0.7f);
        s.Saw(Synth.Hertz(note) * 0.996f).LowPass(1100f).Attack(0.12f).At(at).For(length, 0.3f).Gain(0.07f).Pan(0.7f);
    }

    public static void RoundBass(Synth s, int note, float at, float length) =>
        s.Sine(Synth.Hertz(note)).Ring(1f, 0.16f).Attack(0.006f).Decay(0.6f).At(at).For(length, 0.04f).Gain(0.5f);

    public static void SynthBass(Synth s, int note, float at, float length) =>
        s.Saw(Synth.Hertz(note)).LowPass(1100f, 220f, 0.12f, resonance: 1.8f).At(at).For(length, 0.03f).Gain(0.36f);

    public static void Marimba(Synth s, int note, float at, float length) =>
        s.Sine(Synth.Hertz(note)).Ring(4f, 0.1f).Decay(0.2f).At(at).For(length, 0.3f).Gain(0.34f).Pan(0.25f);

    public static void SteelPan(Synth s, int note, float at, float length) =>
        s.Sine(Synth.Hertz(note)).Ring(2.01f, 0.2f).Attack(0.008f).Decay(0.32f).At(at).For(length, 0.3f).Gain(0.27f).Pan(0.25f);

    public static void Flute(Synth s, int note, float at, float length) =>
        s.Triangle(Synth.Hertz(note)).Vibrato(5.2f, 0.005f).Attack(0.04f).Decay(1.4f).At(at).For(length, 0.1f).Gain(0.26f).Pan(0.2f);

    public static void SynthLead(Synth s, int note, float at, float length)
    {
        s.Square(Synth.Hertz(note)).LowPass(2600f, 1400f).Vibrato(5.5f, 0.004f).Decay(0.9f).At(at).For(length, 0.06f).Gain(0.13f);
        // A quieter, duller copy on the right serves as an echo. Its 0.19 s delay is fixed and
        // does not follow the tempo.
        s.Square(Synth.Hertz(note)).LowPass(1200f).Decay(0.4f).At(at + 0.19f).For(length, 0.06f).Gain(0.04f).Pan(0.8f);
    }

    public static void Kick(Synth s, float at) => s.Thump(135f, 0.075f, at).Gain(0.75f);

    public static void Snare(Synth s, float at)
    {
        s.Noise().BandPass(2600f, resonance: 0.6f).Decay(0.055f).At(at).Gain(0.75f);
        s.Thump(240f, 0.03f, at).Gain(0.25f);
    }

    public static void Hat(Synth s, float at, bool accented) =>
        s.Noise().HighPass(7500f).Decay(0.018f).At(at).Gain(accented ? 0.16f : 0.09f).Pan(0.35f);

    public static void Cymbal(Synth s, float at) => s.Noise().HighPass(5500f).Decay(0.45f).At(at).Gain(0.12f).Pan(-0.3f);
}

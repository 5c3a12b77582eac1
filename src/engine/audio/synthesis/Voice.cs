namespace Breakwater.Engine;

/// <summary>One oscillator or noise with its envelope and filter. Times are in seconds and pitches in hertz.</summary>
public sealed partial class Voice
{
    private readonly Waveform waveform;
    private readonly float hertz;
    private float start;
    private float? held;
    private float attack = 0.002f;
    private float decay = float.PositiveInfinity;
    private float release = 0.02f;
    private float gain = 1f;
    private float pan;
    private float drive;
    private (float To, float Time) slide;
    private (float Rate, float Depth) vibrato;
    private (float Rate, float Depth) tremolo;
    private (float Ratio, float Depth) ring;
    private (FilterKind Kind, float From, float To, float Time, float Resonance) filter;

    internal Voice(Waveform waveform, float hertz) => (this.waveform, this.hertz, slide) = (waveform, hertz, (hertz, 1f));

    private enum FilterKind
    {
        None,
        Low,
        Band,
        High,
    }

    public Voice At(float seconds) => With(ref start, seconds);

    /// <summary>How long the note is held before its release; otherwise to the end of the clip.</summary>
    public Voice For(float seconds, float release = 0.02f) => With(ref held, seconds).With(ref this.release, release);

    public Voice Attack(float seconds) => With(ref attack, seconds);

    /// <summary>After the attack the voice dies away, falling to about a third in each such time.</summary>
    public Voice Decay(float seconds) => With(ref decay, seconds);

    public Voice Gain(float factor) => With(ref gain, gain * factor);

    /// <summary>-1 left to 1 right.</summary>
    public Voice Pan(float side) => With(ref pan, side);

    /// <summary>Overdrives the voice: 1 is warm, 10 is a roar.</summary>
    public Voice Drive(float amount) => With(ref drive, amount);

    public Voice SlideTo(float endHertz, float seconds) => With(ref slide, (endHertz, seconds));

    /// <summary>Wobbles the pitch by a share of itself.</summary>
    public Voice Vibrato(float rate, float depth) => With(ref vibrato, (rate, depth));

    /// <summary>Pulses the loudness; at depth 1 it falls to silence between pulses.</summary>
    public Voice Tremolo(float rate, float depth) => With(ref tremolo, (rate, depth));

    /// <summary>
    /// Modulates the phase at a multiple of the pitch, fading with the voice. Whole ratios sound like keys, others like bells.
    /// </summary>
    public Voice Ring(float ratio, float depth) => With(ref ring, (ratio, depth));

    public Voice LowPass(float cutoff, float? to = null, float over = 0.2f, float resonance = 0.7f) =>
        With(ref filter, (FilterKind.Low, cutoff, to ?? cutoff, over, resonance));

    public Voice BandPass(float center, float? to = null, float over = 0.2f, float resonance = 1.5f) =>
        With(ref filter, (FilterKind.Band, center, to ?? center, over, resonance));

    public Voice HighPass(float cutoff) => With(ref filter, (FilterKind.High, cutoff, cutoff, 1f, 0.7f));

    private Voice With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

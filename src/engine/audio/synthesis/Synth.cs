namespace Breakwater.Engine;

/// <summary>
/// The desk on which a <see cref="SoundClip"/> is laid out, as voices that are added up:
/// <c>s.Noise().LowPass(5000, to: 300).Decay(0.1f); s.Sine(140).SlideTo(45, 0.08f).Decay(0.09f);</c>
/// </summary>
public sealed class Synth
{
    /// <summary>Seconds rendered beyond the end, for a loop's ringing to be folded back onto its start.</summary>
    private const float LoopTail = 2f;

    private const float EndFade = 0.02f;

    private readonly List<Voice> voices = [];

    private Synth(string name, float length)
    {
        Length = length;
        Random = new RandomStream(name.Aggregate(0L, (hash, letter) => hash * 31 + letter));
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>Seeded by the clip's name.</summary>
    public RandomStream Random { get; }

    /// <summary>The finished clip's loudest sample, 0..1. Voices' gains only set their balance.</summary>
    public float Level { get; set; } = 0.8f;

    /// <summary>How much of the room is heard, 0..1.</summary>
    public float Reverb { get; set; }

    /// <summary>The end runs into the start without a seam. Steady tones should fit a whole number of cycles into the length.</summary>
    public bool Loops { get; set; }

    /// <summary>Hertz for a note number: 69 is concert A, and each step a semitone.</summary>
    public static float Hertz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    public Voice Sine(float hertz) => Add(Waveform.Sine, hertz);

    public Voice Triangle(float hertz) => Add(Waveform.Triangle, hertz);

    public Voice Saw(float hertz) => Add(Waveform.Saw, hertz);

    public Voice Square(float hertz) => Add(Waveform.Square, hertz);

    public Voice Noise() => Add(Waveform.Noise, 0f);

    internal static short[] Render(string name, float length, Action<Synth> recipe)
    {
        var synth = new Synth(name, length);
        recipe(synth);

        int frames = Math.Max(1, (int)(length * SoundClip.SampleRate));
        var mix = new Vector2[frames + (synth.Loops ? (int)(LoopTail * SoundClip.SampleRate) : 0)];
        foreach (Voice voice in synth.voices)
            voice.AddTo(mix, synth);
        Centre(mix);
        if (synth.Reverb > 0f)
            Room.Apply(mix, synth.Reverb);
        for (int i = frames; i < mix.Length; i++)
            mix[i % frames] += mix[i];
        return synth.Master(mix.AsSpan(0, frames));
    }

    // Overdrive pushes a wave to one side, which wastes headroom and thumps when the sound stops.
    private static void Centre(Span<Vector2> mix)
    {
        const float Follow = 0.002f;
        Vector2 offset = Vector2.Zero;
        foreach (ref Vector2 sample in mix)
        {
            offset += (sample - offset) * Follow;
            sample -= offset;
        }
    }

    private Voice Add(Waveform waveform, float hertz)
    {
        voices.Add(new Voice(waveform, hertz));
        return voices[^1];
    }

    private short[] Master(Span<Vector2> mix)
    {
        float peak = 1e-6f;
        foreach (Vector2 sample in mix)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));

        var samples = new short[mix.Length * 2];
        for (int i = 0; i < mix.Length; i++)
        {
            float fade = Loops ? 1f : Maths.Clamp01((mix.Length - 1 - i) / (EndFade * SoundClip.SampleRate));
            Vector2 sample = mix[i] * (Level / peak * fade * short.MaxValue);
            (samples[i * 2], samples[i * 2 + 1]) = ((short)sample.X, (short)sample.Y);
        }

        return samples;
    }
}

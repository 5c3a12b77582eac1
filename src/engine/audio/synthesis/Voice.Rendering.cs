namespace Breakwater.Engine;

public sealed partial class Voice
{
    private const float SampleLength = 1f / SoundClip.SampleRate;

    /// <summary>Envelopes and sweeps are worked out once in this many samples.</summary>
    private const int Block = 32;

    /// <summary>Seconds over which a voice that runs through a whole loop crosses into its own start.</summary>
    private const float LoopOverlap = 0.1f;

    /// <summary>After this many decay times a voice is too quiet to hear.</summary>
    private const float Audible = 7f;

    internal void AddTo(Span<Vector2> mix, Synth synth)
    {
        bool isSteady = synth.Loops && held is null && float.IsInfinity(decay);
        float hold = isSteady ? synth.Length + LoopOverlap : held ?? synth.Length - start;
        int first = (int)(start * SoundClip.SampleRate);
        int count = Math.Min(mix.Length - first, (int)(MathF.Min(hold + release, attack + decay * Audible) * SoundClip.SampleRate));
        var sides = new Vector2(MathF.Min(1f, 1f - pan), MathF.Min(1f, 1f + pan)) * gain;

        double phase = 0;
        var sieve = default(Sieve);
        for (int block = 0; block < count; block += Block)
        {
            float time = block * SampleLength;
            float level = Envelope(time, hold);
            float levelStep = (Envelope(time + Block * SampleLength, hold) - level) / Block;
            float advance = Sweep(hertz, slide.To, time / slide.Time) * (1f + vibrato.Depth * Cycle(vibrato.Rate * time)) * SampleLength;
            if (filter.Kind != FilterKind.None)
                sieve.Tune(Sweep(filter.From, filter.To, time / filter.Time), filter.Resonance);

            for (int i = block; i < Math.Min(block + Block, count); i++, level += levelStep, phase += advance)
            {
                double bent = ring.Depth == 0f ? phase : phase + ring.Depth * level * Cycle(phase * ring.Ratio);
                float sample = waveform == Waveform.Noise ? synth.Random.Range(-1f, 1f) : Wave((float)(bent - Math.Floor(bent)), advance);
                sample = sieve.Pass(sample, filter.Kind) * level;
                sample = drive > 0f ? sample * (1f + drive) / (1f + drive * MathF.Abs(sample)) : sample;
                mix[first + i] += sides * (isSteady ? sample * Crossing(i * SampleLength, synth.Length) : sample);
            }
        }
    }

    private static float Cycle(double turns) => MathF.Sin((float)(turns - Math.Floor(turns)) * MathF.Tau);

    // Even in octaves, as the ear hears it.
    private static float Sweep(float from, float to, float progress) =>
        from == to ? from : from * MathF.Pow(to / from, MathF.Min(progress, 1f));

    // A saw whose jump is rounded off over one sample each side, which keeps high notes from turning to grit.
    private static float SoftSaw(float phase, float advance)
    {
        float saw = 2f * phase - 1f;
        if (phase < advance)
            return saw + (1f - phase / advance) * (1f - phase / advance);
        float toEnd = (1f - phase) / advance;
        return toEnd < 1f ? saw - (1f - toEnd) * (1f - toEnd) : saw;
    }

    // A tone is in step with its own start, so its two ends add by height; noise is not, and adds by power.
    private float Crossing(float time, float length)
    {
        float share = Maths.Clamp01(MathF.Min(time, length + LoopOverlap - time) / LoopOverlap);
        return waveform == Waveform.Noise ? MathF.Sqrt(share) : share;
    }

    private float Wave(float phase, float advance) => waveform switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.Tau),
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Saw => SoftSaw(phase, advance),
        _ => SoftSaw(phase, advance) - SoftSaw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, advance),
    };

    private float Envelope(float time, float hold)
    {
        float body = time < attack ? time / attack : MathF.Exp((attack - time) / decay);
        float pulse = 1f - tremolo.Depth * (0.5f - 0.5f * Cycle(tremolo.Rate * time));
        return body * pulse * Maths.Clamp01(1f - (time - hold) / release);
    }

    /// <summary>A two-pole state-variable filter that stays stable however fast it is swept.</summary>
    private struct Sieve
    {
        private float warp;
        private float damping;
        private float bandState;
        private float lowState;

        public void Tune(float cutoff, float resonance) =>
            (warp, damping) = (MathF.Tan(MathF.PI * MathF.Min(cutoff * SampleLength, 0.45f)), 1f / resonance);

        public float Pass(float sample, FilterKind kind)
        {
            if (kind == FilterKind.None)
                return sample;
            float high = (sample - (damping + warp) * bandState - lowState) / (1f + warp * (damping + warp));
            float band = bandState + warp * high;
            float low = lowState + warp * band;
            (bandState, lowState) = (band + warp * high, low + warp * band);
            return kind == FilterKind.Low ? low : kind == FilterKind.Band ? band : high;
        }
    }
}

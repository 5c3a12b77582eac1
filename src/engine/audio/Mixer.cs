namespace Breakwater.Engine;

/// <summary>
/// Adds up what is to be heard. The game updates it once a frame and the sound device pulls from it on its own thread. Gains glide, so
/// nothing clicks, and a limiter ducks the whole mix instead of letting it clip.
/// </summary>
public sealed class Mixer
{
    private const float Headroom = 0.7f;
    private const float Ceiling = 0.97f;

    /// <summary>The share of the gap to its goal that a gain closes in each sample: about 5 ms.</summary>
    private const float Glide = 0.005f;

    /// <summary>The same for the limiter letting go: about a quarter of a second.</summary>
    private const float Recovery = 0.0001f;

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private float ducking = 1f;

    /// <summary>Replaces what is to be heard. A sound already playing keeps its own place; one that is left out fades away.</summary>
    public void Update(ReadOnlySpan<Cue> cues)
    {
        lock (gate)
        {
            foreach (Channel channel in channels)
                channel.Cue = channel.Cue with { Gain = Vector2.Zero };
            foreach (Cue cue in cues)
                ChannelFor(cue).Cue = cue;
            channels.RemoveAll(static channel => channel.HasFaded);
        }
    }

    /// <summary>Fills a buffer of left and right samples in turn, each within -1..1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (Channel channel in channels)
                channel.AddTo(output);
        }

        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            ducking = MathF.Min(ducking + (1f - ducking) * Recovery, Ceiling / MathF.Max(peak, Ceiling));
            output[i] *= ducking;
            output[i + 1] *= ducking;
        }
    }

    private Channel ChannelFor(in Cue cue)
    {
        foreach (Channel channel in channels)
        {
            if (channel.Cue.Id == cue.Id)
                return channel;
        }

        channels.Add(new Channel(cue));
        return channels[^1];
    }

    /// <summary>One sound to be heard: seconds into its clip, gain in each ear and playback speed.</summary>
    public readonly record struct Cue(int Id, SoundClip Clip, double Time, Vector2 Gain, float Speed, bool Loops);

    private sealed class Channel(Cue first)
    {
        private double position = first.Time * SoundClip.SampleRate;

        // A sound heard from its start keeps its attack; one joined in the middle fades in.
        private Vector2 gain = first.Time == 0 ? first.Gain : Vector2.Zero;

        public Cue Cue { get; set; } = first;

        public bool HasFaded => Cue.Gain == Vector2.Zero && gain.X + gain.Y < 0.001f;

        public void AddTo(Span<float> output)
        {
            Cue cue = Cue;
            short[]? samples = cue.Clip.SamplesIfReady;
            int frames = samples?.Length / 2 ?? 0;
            for (int i = 0; i + 1 < output.Length; i += 2)
            {
                gain += (cue.Gain - gain) * Glide;
                if (cue.Loops && position >= frames && frames > 0)
                    position %= frames;
                if (samples is null || position >= frames)
                    continue;

                int here = (int)position;
                int next = (here + 1) % frames;
                Vector2 sample = Vector2.Lerp(
                    new Vector2(samples[here * 2], samples[here * 2 + 1]),
                    new Vector2(samples[next * 2], samples[next * 2 + 1]),
                    (float)(position - here)) * gain * (Headroom / short.MaxValue);
                output[i] += sample.X;
                output[i + 1] += sample.Y;
                position += cue.Speed;
            }
        }
    }
}

namespace Breakwater.Engine;

/// <summary>Gives the value of every channel of a clip at one moment. Rotations are quaternions; a property is in X.</summary>
public delegate void ClipSampler(float seconds, Span<Vector4> values);

/// <summary>A stretch of movement. It is baked to frames the first time it is played, however costly its sampler is.</summary>
public sealed class Clip : Motion
{
    private const float FramesPerSecond = 60f;

    private readonly Channel[] channels;
    private readonly Lazy<Vector4[]> frames;
    private readonly int lastFrame;

    public Clip(string name, float length, Channel[] channels, ClipSampler sampler)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        this.channels = channels;
        lastFrame = Maths.CeilingToInt(length * FramesPerSecond);
        frames = new(() => Bake(sampler));
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }
    public bool Loops { get; init; }
    public IReadOnlyList<Channel> Channels => channels;
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>The root motion gathered from the clip's start up to a time in seconds; none for a clip that stays on the spot.</summary>
    public Func<float, RootMotion>? Travel { get; init; }

    /// <summary>The mean velocity of the root motion, in metres per second.</summary>
    public Vector3 Velocity => TravelBetween(0f, 1f).Move / Length;

    /// <summary>In a blend, a loop on the spot (breathing, hovering) runs at its own pace while the others keep in step.</summary>
    internal bool KeepsOwnTime => Loops && Travel is null;

    internal override IEnumerable<Clip> Clips => [this];

    /// <summary>A clip that drives nothing, for a state that only has to last.</summary>
    public static Clip Pause(float seconds) => new("Pause", seconds, [], (_, _) => { });

    /// <summary>Bakes the clip now. Safe on any thread.</summary>
    public void Prepare() => _ = frames.Value;

    /// <summary>Poses an object and its descendants as at one moment of the clip, without an animator.</summary>
    public void Apply(SceneObject root, float seconds = 0f) => Apply(ChannelBinding.Of(channels, root), seconds);

    /// <summary>The value of one channel at a moment.</summary>
    public Vector4 ValueAt(int channel, float seconds)
    {
        ReadFrames(seconds / Length, out var before, out var after, out float share);
        return Vector4.Lerp(before[channel], after[channel], share);
    }

    /// <summary>The root motion between two normalised times, across any number of loops, in either direction.</summary>
    public RootMotion TravelBetween(float from, float to) => Travel is null ? default : TravelTo(to, Travel) + TravelTo(from, Travel) * -1f;

    public override string ToString() => Name;

    internal void Apply(ChannelBinding[] bindings, float seconds)
    {
        for (int i = 0; i < bindings.Length; i++)
            bindings[i].Write(ValueAt(i, seconds));
    }

    internal override void Weigh(StateVisit visit, ParameterValues values, float weight) => visit.Add(this, weight);

    /// <summary>The two baked frames round a normalised time, and how far the time is from the first to the second.</summary>
    internal void ReadFrames(float time, out ReadOnlySpan<Vector4> before, out ReadOnlySpan<Vector4> after, out float share)
    {
        float frame = (Loops ? time - MathF.Floor(time) : Maths.Clamp01(time)) * lastFrame;
        int index = Maths.Clamp((int)frame, 0, lastFrame - 1);
        before = frames.Value.AsSpan(index * channels.Length, channels.Length);
        after = frames.Value.AsSpan((index + 1) * channels.Length, channels.Length);
        share = frame - index;
    }

    private RootMotion TravelTo(float time, Func<float, RootMotion> travel)
    {
        if (!Loops)
            return travel(Maths.Clamp01(time) * Length);
        float loops = MathF.Floor(time);
        return travel(Length) * loops + travel((time - loops) * Length);
    }

    private Vector4[] Bake(ClipSampler sampler)
    {
        int width = channels.Length;
        var baked = new Vector4[(lastFrame + 1) * width];
        for (int frame = 0; frame <= lastFrame; frame++)
            sampler(Length * frame / lastFrame, baked.AsSpan(frame * width, width));

        // A quaternion and its negative are one rotation; neighbouring frames must agree on the sign to be blended.
        for (int i = width; i < baked.Length; i++)
        {
            if (channels[i % width].Kind == ChannelKind.Rotation && Vector4.Dot(baked[i], baked[i - width]) < 0f)
                baked[i] = -baked[i];
        }
        return baked;
    }
}

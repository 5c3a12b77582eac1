namespace Breakwater.Engine;

/// <summary>Gathers weighted clips into one value for each channel of a graph.</summary>
internal sealed class PoseBuffer(AnimatorGraph graph)
{
    private readonly bool[] isRotation = [.. graph.Channels.Select(channel => channel.Kind == ChannelKind.Rotation)];
    private readonly Vector4[] sums = new Vector4[graph.Channels.Count];
    private readonly float[] weights = new float[graph.Channels.Count];

    public void Clear()
    {
        Array.Clear(sums);
        Array.Clear(weights);
    }

    public float WeightOf(int slot) => weights[slot];

    /// <summary>The weighted mean of what was added; only for a slot with some weight.</summary>
    public Vector4 ValueOf(int slot) => isRotation[slot] ? Vector4.Normalize(sums[slot]) : sums[slot] / weights[slot];

    public void Add(Clip clip, float time, float weight)
    {
        int[] slots = graph.SlotsOf(clip);
        clip.ReadFrames(time, out var before, out var after, out float share);
        for (int i = 0; i < slots.Length; i++)
            Add(slots[i], Vector4.Lerp(before[i], after[i], share), weight);
    }

    public void Add(int slot, Vector4 value, float weight)
    {
        bool opposed = isRotation[slot] && Vector4.Dot(sums[slot], value) < 0f;
        sums[slot] += value * (opposed ? -weight : weight);
        weights[slot] += weight;
    }

    /// <summary>Gives a value a share of a slot, at the cost of what is there.</summary>
    public void Cover(int slot, Vector4 value, float share)
    {
        sums[slot] *= 1f - share;
        weights[slot] *= 1f - share;
        Add(slot, value, share);
    }
}

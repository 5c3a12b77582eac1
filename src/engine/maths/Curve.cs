namespace Breakwater.Engine;

/// <summary>A value over time, given by keys in rising time. Before the first key and after the last it holds still.</summary>
public sealed class Curve : IShared
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool smooth;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.smooth = smooth;
    }

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Identity { get; } = Linear((0f, 0f), (1f, 1f));

    public IReadOnlyList<(float Time, float Value)> Keys => keys;
    public float EndTime => keys[^1].Time;

    public static Curve Constant(float value) => Linear((0f, value));

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>A rounded line through the keys that starts and ends flat and never overshoots a key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (!(time < EndTime))
            return keys[^1].Value;

        int i = 0;
        while (keys[i + 1].Time <= time)
            i++;
        float span = keys[i + 1].Time - keys[i].Time;
        float t = (time - keys[i].Time) / span;
        if (!smooth)
            return float.Lerp(keys[i].Value, keys[i + 1].Value, t);
        return float.Lerp(keys[i].Value, keys[i + 1].Value, Maths.Smooth(t))
            + span * t * (1f - t) * (SlopeAt(i) * (1f - t) - SlopeAt(i + 1) * t);
    }

    // The harmonic mean of the two neighbouring slopes is what keeps the line from overshooting.
    private float SlopeAt(int i)
    {
        if (i == 0 || i == keys.Length - 1)
            return 0f;
        float before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
        float after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
        return before * after > 0f ? 2f * before * after / (before + after) : 0f;
    }
}

namespace Breakwater.Engine;

/// <summary>Seeded random numbers that are the same on every machine. Game rules use the world's, through <c>Dice</c>.</summary>
public sealed class RandomStream(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>In [0, 1).</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Excludes the upper bound; an empty range gives its lower bound.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle() => MathF.Sqrt(Value()) * OnCircle();

    public Vector2 OnCircle()
    {
        (float sin, float cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin);
    }

    public Vector3 InSphere() => MathF.Cbrt(Value()) * OnSphere();

    public Vector3 OnSphere()
    {
        float y = Range(-1f, 1f);
        return (OnCircle() * MathF.Sqrt(1f - y * y)).AtHeight(y);
    }

    // A counter stepped by the golden ratio and then scrambled, so that neighbouring seeds give unrelated streams.
    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}

namespace Breakwater.Engine;

/// <summary>A value that varies between two limits. Write it as one number or as a pair.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float At(float share) => Min + (Max - Min) * share;
}

namespace Breakwater.Engine;

/// <summary>The value of every parameter of one graph. Integers and flags are kept as floats.</summary>
internal sealed class ParameterValues(int count)
{
    private readonly float[] values = new float[count];
    private readonly float[] eased = new float[count];

    public float this[Parameter parameter]
    {
        get => values[parameter.Index];
        set => values[parameter.Index] = value;
    }

    /// <summary>The value as blends see it.</summary>
    public float Eased(FloatParameter parameter) => parameter.Smoothing > 0f ? eased[parameter.Index] : this[parameter];

    public void Ease(FloatParameter parameter, float seconds) =>
        eased[parameter.Index] = float.Lerp(eased[parameter.Index], this[parameter], Maths.Ease(1f / parameter.Smoothing, seconds));

    public void Reset(Parameter parameter) => this[parameter] = eased[parameter.Index] = parameter.Initial;

    public void CopyFrom(ParameterValues other) => other.values.CopyTo(values, 0);
}

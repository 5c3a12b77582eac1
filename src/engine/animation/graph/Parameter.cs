namespace Breakwater.Engine;

/// <summary>An input of a graph, declared through <see cref="GraphBuilder"/>. Its value lives in each animator.</summary>
public abstract class Parameter(string name, int index, float initial) : IShared
{
    public string Name { get; } = name;

    /// <summary>Holds when the value is no longer what it was when the current state was entered.</summary>
    public Guard Changed => new((values, atEntry) => values[this] != atEntry[this]);

    internal int Index { get; } = index;
    internal float Initial { get; } = initial;
}

public sealed class FloatParameter(string name, int index, float initial, float smoothing) : Parameter(name, index, initial)
{
    /// <summary>Seconds by which blends trail the value.</summary>
    internal float Smoothing { get; } = smoothing;

    public static Guard operator >(FloatParameter parameter, float limit) => new((values, _) => values[parameter] > limit);

    public static Guard operator <(FloatParameter parameter, float limit) => new((values, _) => values[parameter] < limit);
}

public sealed class IntParameter(string name, int index, int initial) : Parameter(name, index, initial)
{
    public static Guard operator >(IntParameter parameter, int limit) => new((values, _) => values[parameter] > limit);

    public static Guard operator <(IntParameter parameter, int limit) => new((values, _) => values[parameter] < limit);

    /// <summary>Holds while the parameter has any of the given values.</summary>
    public Guard Is(params int[] options) => new((values, _) => options.Contains((int)values[this]));
}

/// <summary>A flag, usable as a <see cref="Guard"/>. A trigger is a flag that is cleared by the transition that it lets through.</summary>
public sealed class BoolParameter(string name, int index, bool initial, bool isTrigger) : Parameter(name, index, initial ? 1f : 0f)
{
    public bool IsTrigger { get; } = isTrigger;

    public static implicit operator Guard(BoolParameter flag) => new((values, _) => values[flag] != 0f, flag.IsTrigger ? [flag] : []);

    public static Guard operator !(BoolParameter flag) => !(Guard)flag;

    public static Guard operator &(BoolParameter flag, Guard other) => (Guard)flag & other;

    public static Guard operator |(BoolParameter flag, Guard other) => (Guard)flag | other;
}

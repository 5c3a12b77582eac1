namespace Game.Character.Modes;

/// <summary>One configuration of a <see cref="Config"/>: its parameters by key, in order. It is written as a table of rows.</summary>
public sealed class ParamSet : OrderedDictionary<string, Config.Param>
{
    public void Add(string key, float value, float min, float max) => Add(key, new Config.RangeParam(value, min, max));

    public void Add(string key, bool value) => Add(key, new Config.BoolParam(value));

    public void Add(string key, Vector3 value) => Add(key, new Config.Vector3Param(value));

    public void Add(string key, Vector2 value) => Add(key, new Config.Vector2Param(value));

    public void Add(string key, string value) => Add(key, new Config.StringParam(value));

    /// <summary>Takes the values of another set, and copies of the parameters that this one lacks.</summary>
    public void CopyFrom(ParamSet source)
    {
        foreach (var (key, param) in source)
        {
            if (TryGetValue(key, out Config.Param? own) && own.Type == param.Type)
                own.Set(param);
            else
                this[key] = param.Clone();
        }
    }

    /// <summary>An independent copy, with some values changed.</summary>
    public ParamSet With(ParamSet? changes = null)
    {
        var copy = new ParamSet();
        copy.CopyFrom(this);
        copy.CopyFrom(changes ?? []);
        return copy;
    }
}

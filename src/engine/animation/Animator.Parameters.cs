namespace Breakwater.Engine;

// A parameter that the graph lacks reads as zero and ignores writes, so one controller can serve several graphs.
public sealed partial class Animator
{
    /// <summary>The number that stands for a parameter's name; the same in every run.</summary>
    public static int Hash(string name)
    {
        const uint Basis = 2166136261;
        const uint Prime = 16777619;
        uint hash = Basis;
        foreach (char letter in name)
            hash = (hash ^ letter) * Prime;
        return (int)hash;
    }

    public float GetFloat(ParameterId id) => graph?.Find(id) is { } parameter ? Progress!.Values[parameter] : 0f;

    public int GetInt(ParameterId id) => (int)GetFloat(id);

    /// <summary>Also tells whether a trigger is still waiting.</summary>
    public bool GetBool(ParameterId id) => GetFloat(id) != 0f;

    public void SetFloat(ParameterId id, float value)
    {
        if (graph?.Find(id) is not { } parameter)
            return;
        if (float.IsFinite(value))
            Progress!.Values[parameter] = value;
        else
            Log.Error($"{this} refused a value of {parameter.Name} that is not finite.");
    }

    /// <summary>Eases towards a value over a span of seconds, covering about two thirds of the way in each damping time.</summary>
    public void SetFloat(ParameterId id, float value, float dampingTime, float seconds) =>
        SetFloat(id, dampingTime > 0f ? float.Lerp(GetFloat(id), value, Maths.Ease(1f / dampingTime, seconds)) : value);

    public void SetInt(ParameterId id, int value) => SetFloat(id, value);

    public void SetBool(ParameterId id, bool value) => SetFloat(id, value ? 1f : 0f);

    /// <summary>Stays set until a transition uses it up.</summary>
    public void SetTrigger(ParameterId id) => SetBool(id, true);

    public void ClearTrigger(ParameterId id) => SetBool(id, false);
}

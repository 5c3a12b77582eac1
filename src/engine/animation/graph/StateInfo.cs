namespace Breakwater.Engine;

/// <summary>How far a state has played.</summary>
/// <param name="Name">The state's name; empty without a graph.</param>
/// <param name="NormalisedTime">0 at the start and 1 at the end; it keeps growing, across loops or past the end.</param>
/// <param name="Length">Seconds that one pass takes at speed 1.</param>
/// <param name="Clip">The clip with the greatest weight, if the state plays any.</param>
public readonly record struct StateInfo(string Name, float NormalisedTime, float Length, Clip? Clip)
{
    public bool Is(string name) => Name == name;
}

namespace Breakwater.Engine;

/// <summary>When a transition may be taken, written with operators on parameters: <c>!onGround &amp; (jump > 2f | gliding)</c>.</summary>
public sealed class Guard
{
    internal Guard(Func<ParameterValues, ParameterValues, bool> holds, Parameter[]? triggers = null)
    {
        Holds = holds;
        Triggers = triggers ?? [];
    }

    public static Guard Always { get; } = new((_, _) => true);

    /// <summary>Takes the present values, then those at the entry of the current state.</summary>
    internal Func<ParameterValues, ParameterValues, bool> Holds { get; }

    /// <summary>The triggers that taking the transition uses up.</summary>
    internal Parameter[] Triggers { get; }

    public static Guard operator !(Guard guard) => new((now, atEntry) => !guard.Holds(now, atEntry));

    public static Guard operator &(Guard a, Guard b) =>
        new((now, atEntry) => a.Holds(now, atEntry) && b.Holds(now, atEntry), [.. a.Triggers, .. b.Triggers]);

    public static Guard operator |(Guard a, Guard b) =>
        new((now, atEntry) => a.Holds(now, atEntry) || b.Holds(now, atEntry), [.. a.Triggers, .. b.Triggers]);
}

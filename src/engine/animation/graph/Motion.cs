namespace Breakwater.Engine;

/// <summary>What a state plays: a <see cref="Clip"/>, or a <see cref="Blend"/> of other motions.</summary>
public abstract class Motion : IShared
{
    /// <summary>Every clip that the motion can play.</summary>
    internal abstract IEnumerable<Clip> Clips { get; }

    /// <summary>Shares a weight out among the clips that play under the present parameters.</summary>
    internal abstract void Weigh(StateVisit visit, ParameterValues values, float weight);
}

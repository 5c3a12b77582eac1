namespace Breakwater.Engine;

/// <summary>A state of a graph: what it plays, how fast, which behaviours watch it and the ways out, tried in the order given.</summary>
public sealed class GraphState : IShared
{
    internal GraphState(string name, Motion? motion, int index)
    {
        Name = name;
        Motion = motion;
        Index = index;
    }

    public string Name { get; }

    internal Motion? Motion { get; }
    internal int Index { get; }
    internal float Speed { get; private set; } = 1f;
    internal FloatParameter? SpeedParameter { get; private set; }
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];
    internal List<GraphTransition> Exits { get; } = [];

    /// <summary>Plays faster or slower. A state that starts with a negative speed starts at its end.</summary>
    public GraphState AtSpeed(float speed)
    {
        Speed = speed;
        return this;
    }

    /// <summary>Multiplies the speed by a parameter, which may be negative.</summary>
    public GraphState SpeedFrom(FloatParameter parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    /// <summary>Attaches a behaviour; each animator gets its own instance.</summary>
    public GraphState With<T>() where T : StateBehaviour, new() => With(() => new T());

    public GraphState With(Func<StateBehaviour> create)
    {
        Behaviours.Add(create);
        return this;
    }

    /// <summary>Adds a way out and returns this state, so that its exits chain.</summary>
    /// <param name="target">The next state; this one itself restarts it.</param>
    /// <param name="when">What must hold.</param>
    /// <param name="fade">Seconds of cross-fade.</param>
    /// <param name="after">The share of this state that must have played first.</param>
    /// <param name="startAt">The normalised time at which the target starts.</param>
    public GraphState To(GraphState target, Guard when, float fade = GraphTransition.DefaultFade, float after = 0f, float startAt = 0f)
    {
        Exits.Add(new(target, when, fade, after, startAt));
        return this;
    }

    /// <summary>Goes on to another state once this one has played through, or through the given share.</summary>
    public GraphState Then(GraphState target, float fade = GraphTransition.DefaultFade, float after = 1f, float startAt = 0f) =>
        To(target, Guard.Always, fade, after, startAt);

    public override string ToString() => Name;
}

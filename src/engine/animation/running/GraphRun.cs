/*
 * Drives the layers of a graph in order, base layer first, over one shared set of parameter
 * values. In each update a layer announces a state not yet announced, takes at most one
 * transition, advances, and then tells behaviours and raises clip events. Callbacks run in the
 * middle of this, so each round of them compares the reset counter with its earlier value, and a
 * difference stops the whole update.
 */
namespace Breakwater.Engine;

/// <summary>One animator's progress through one graph. Any callback may reset or abandon it, which ends the update under way.</summary>
internal sealed class GraphRun
{
    private readonly AnimatorGraph graph;
    private readonly Animator animator;
    private int resets;

    public GraphRun(AnimatorGraph graph, Animator animator)
    {
        this.graph = graph;
        this.animator = animator;
        Values = new(graph.Parameters.Count);
        Layers = [.. graph.Layers.Select(layer => new LayerRun(layer, Values, graph.Parameters.Count))];
        Reset();
    }

    private enum Notice
    {
        Entered,
        Updated,
        Left,
    }

    public ParameterValues Values { get; }
    public LayerRun[] Layers { get; }

    public void Reset()
    {
        resets++;
        for (int i = 0; i < graph.Parameters.Count; i++)
            Values.Reset(graph.Parameters[i]);
        // Layers come after the values, because entering the first state hands it the values as
        // they stand at entry.
        foreach (var layer in Layers)
            layer.Reset();
    }

    /// <summary>False when a callback cut the update short.</summary>
    public bool Advance(float seconds)
    {
        foreach (var parameter in graph.Smoothed)
            Values.Ease(parameter, seconds);
        // The layers share the values, so a trigger used up by one layer is already cleared when
        // later layers look at it.
        foreach (var layer in Layers)
        {
            // The first call catches a state entered by a reset. If a transition follows at once,
            // that state is entered and left without an update.
            if (!Announce(layer) || !ChangeState(layer))
                return false;
            layer.Advance(seconds);
            if (!Notify(layer, Notice.Updated) || !RaiseEvents(layer))
                return false;
        }
        return true;
    }

    private bool ChangeState(LayerRun layer)
    {
        if (layer.TakeTransition() is not { } transition)
            return true;
        // Must come before the layer enters the target, since the notice goes to the behaviours of
        // whichever state is current.
        if (!Notify(layer, Notice.Left))
            return false;
        layer.Enter(transition.Target, transition.Fade, transition.StartAt);
        return Announce(layer);
    }

    private bool Announce(LayerRun layer)
    {
        if (!layer.IsUnannounced)
            return true;
        // Cleared before the callbacks run: one that resets the graph sets the flag again for the
        // new state, and clearing it later would lose that.
        layer.IsUnannounced = false;
        return Notify(layer, Notice.Entered);
    }

    private bool Notify(LayerRun layer, Notice notice)
    {
        int before = resets;
        foreach (var behaviour in layer.CurrentBehaviours)
        {
            Deliver(behaviour, notice, layer.Current.Info);
            if (resets != before)
                return false;
        }
        return true;
    }

    private void Deliver(StateBehaviour behaviour, Notice notice, StateInfo state)
    {
        // An exception is logged and goes no further, so the remaining behaviours and layers still
        // get their turn.
        try
        {
            switch (notice)
            {
                case Notice.Entered: behaviour.OnEntered(animator, state); break;
                case Notice.Updated: behaviour.OnUpdated(animator, state); break;
                case Notice.Left: behaviour.OnLeft(animator, state); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error, behaviour);
        }
    }

    private bool RaiseEvents(LayerRun layer)
    {
        int before = resets;
        // Names are gathered before any is raised, as a handler that resets the graph would change
        // the list of playing states during the loop.
        using var events = Scratch<string>.Take();
        layer.CollectEvents(events.Items);
        foreach (string name in events.Items)
        {
            animator.Raise(AnimationHook.ClipEvent, name);
            if (resets != before)
                return false;
        }
        return true;
    }
}

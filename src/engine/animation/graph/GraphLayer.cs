namespace Breakwater.Engine;

/// <summary>One state machine of a graph. Its first state is where it starts; a state with no motion lets the layers below show.</summary>
public class GraphLayer : IShared
{
    internal GraphLayer(NodeMask? mask) => Mask = mask;

    internal NodeMask? Mask { get; }
    internal List<GraphState> States { get; } = [];
    internal List<(GraphTransition Transition, GraphState[] Except)> Interrupts { get; } = [];

    public GraphState State(string name, Motion? motion = null)
    {
        var state = new GraphState(name, motion, States.Count);
        States.Add(state);
        return state;
    }

    /// <summary>A way into a state from every other of the layer. These are tried first, in the order given.</summary>
    public void FromAny(GraphState target, Guard when, float fade = GraphTransition.DefaultFade, params GraphState[] except) =>
        Interrupts.Add((new(target, when, fade, After: 0f, StartAt: 0f), [target, .. except]));
}

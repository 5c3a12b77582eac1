namespace Breakwater.Engine;

/// <summary>
/// Declares an <see cref="AnimatorGraph"/>. The builder itself is the base layer.
/// <code>
/// var graph = new GraphBuilder("Hatch");
/// var open = graph.Bool("Open");
/// var shut = graph.State("Shut", closing);
/// var ajar = graph.State("Ajar", opening).To(shut, !open);
/// shut.To(ajar, open, fade: 0.1f);
/// animator.Graph = graph.Build();
/// </code>
/// </summary>
public sealed class GraphBuilder(string name) : GraphLayer(mask: null)
{
    private readonly List<Parameter> parameters = [];
    private readonly List<GraphLayer> overlays = [];

    /// <summary>
    /// With smoothing (seconds), blends ease after a value that the game writes in jumps; guards and readers see it at once.
    /// </summary>
    public FloatParameter Float(string parameter, float initial = 0f, float smoothing = 0f) =>
        Add(new FloatParameter(parameter, parameters.Count, initial, smoothing));

    public IntParameter Int(string parameter, int initial = 0) => Add(new IntParameter(parameter, parameters.Count, initial));

    public BoolParameter Bool(string parameter, bool initial =
        false) => Add(new BoolParameter(parameter, parameters.Count, initial, false));

    public BoolParameter Trigger(string parameter) => Add(new BoolParameter(parameter, parameters.Count, false, isTrigger: true));

    /// <summary>The smallest graph: one state that plays one clip.</summary>
    public static AnimatorGraph Playing(Clip clip)
    {
        var graph = new GraphBuilder(clip.Name);
        graph.State(clip.Name, clip);
        return graph.Build();
    }

    /// <summary>Adds a layer that overrides the masked nodes of those before it. Root motion comes from the base layer alone.</summary>
    public GraphLayer Overlay(NodeMask mask)
    {
        overlays.Add(new(mask));
        return overlays[^1];
    }

    public AnimatorGraph Build() => new(name, [.. parameters], [this, .. overlays]);

    private T Add<T>(T parameter) where T : Parameter
    {
        parameters.Add(parameter);
        return parameter;
    }
}

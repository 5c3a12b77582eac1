/*
 * Checks and indexes a graph once, in the constructor, so that many animators can share it while
 * each keeps its progress in its own run. Parameters are found by the hash of their name. Each
 * clip gets a table from its own channel order to the graph's common slots, so clips that drive
 * the same channel meet in one slot.
 */
namespace Breakwater.Engine;

/// <summary>The parameters, layers and states that any number of animators run. Made by a <see cref="GraphBuilder"/>.</summary>
public sealed class AnimatorGraph : IShared
{
    private readonly Dictionary<int, Parameter> parametersByHash;
    private readonly Dictionary<Clip, int[]> slots;

    internal AnimatorGraph(string name, Parameter[] parameters, GraphLayer[] layers)
    {
        foreach (var layer in layers)
            Check(name, layer);
        Name = name;
        Parameters = parameters;
        Smoothed = [.. parameters.OfType<FloatParameter>().Where(parameter => parameter.Smoothing > 0f)];
        Layers = layers;
        // Throws if two names share a hash, so a repeated or colliding name is refused here.
        parametersByHash = parameters.ToDictionary(parameter => Animator.Hash(parameter.Name));

        var clips = layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []).Distinct().ToArray();
        Channel[] channels = [.. clips.SelectMany(clip => clip.Channels).Distinct()];
        // Channels compare by node, kind and property instance. For clips with channels [a, b] and
        // [b, c], the slots are a = 0, b = 1, c = 2, and the second clip's table is [1, 2].
        var slotOf = channels.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        Channels = channels;
        slots = clips.ToDictionary(clip => clip, clip => clip.Channels.Select(channel => slotOf[channel]).ToArray());
    }

    public string Name { get; }
    public IReadOnlyList<Parameter> Parameters { get; }
    public IEnumerable<Clip> Clips => slots.Keys;

    /// <summary>Everything that any clip of the graph drives. A channel's place here is its slot in a pose.</summary>
    public IReadOnlyList<Channel> Channels { get; }

    internal GraphLayer[] Layers { get; }
    internal FloatParameter[] Smoothed { get; }

    public bool HasParameter(ParameterId id) => parametersByHash.ContainsKey(id.Hash);

    internal Parameter? Find(ParameterId id) => parametersByHash.GetValueOrDefault(id.Hash);

    /// <summary>
    /// Throws for a clip that no state of this graph plays.
    /// </summary>
    internal int[] SlotsOf(Clip clip) => slots[clip];

    private static void Check(string name, GraphLayer layer)
    {
        if (layer.States.Count == 0)
            throw new InvalidOperationException($"A layer of the graph {name} has no state.");
        var transitions = layer.States.SelectMany(state => state.Exits).Concat(layer.Interrupts.Select(entry => entry.Transition));
        if (transitions.FirstOrDefault(transition => !layer.States.Contains(transition.Target)) is { } stray)
            throw new InvalidOperationException($"A transition of the graph {name} leads to {stray.Target.Name} on another layer.");
    }
}

/*
 * Samples the first layer into one buffer, fills its gaps with rest values, lays each later layer
 * over it through that layer's mask, then writes the slots to their nodes. Both buffers are
 * scratch space, cleared before each use. Layers must come in the graph's order, since masks are
 * matched to them by index.
 */
namespace Breakwater.Engine;

/// <summary>Mixes the layers of one animator and writes the result to its nodes.</summary>
internal sealed class Poser
{
    private const float LeastWeight = 1e-4f;

    private readonly PoseBuffer pose;
    private readonly PoseBuffer overlay;
    private readonly Mask[] masks;

    public Poser(AnimatorGraph graph, SceneObject root)
    {
        pose = new(graph);
        overlay = new(graph);
        // The first layer gets no mask, so masks[i] belongs to layers[i + 1].
        masks = [.. graph.Layers.Skip(1).Select(layer => Resolve(layer.Mask!, [.. graph.Channels]))];
        Bindings = ChannelBinding.Of(graph.Channels, root);
    }

    public ChannelBinding[] Bindings { get; }

    /// <summary>Finds the nodes again. One that is still the same keeps its rest value.</summary>
    public void Rebind(SceneObject root)
    {
        for (int i = 0; i < Bindings.Length; i++)
        {
            var fresh = new ChannelBinding(Bindings[i].Channel, root);
            if (fresh.Node != Bindings[i].Node)
                Bindings[i] = fresh;
        }
    }

    public void Pose(LayerRun[] layers, float share)
    {
        pose.Clear();
        layers[0].Sample(pose, share);
        for (int slot = 0; slot < Bindings.Length; slot++)
        {
            // Clips weighing 0.7 leave 0.3 for the rest value. A property gets none, so without
            // weight it stays unwritten.
            float missing = 1f - pose.WeightOf(slot);
            if (missing > LeastWeight && Bindings[slot].Channel.Kind != ChannelKind.Property)
                pose.Add(slot, Bindings[slot].Rest, missing);
        }

        for (int i = 0; i < masks.Length; i++)
            Overlay(layers[i + 1], masks[i], share);

        for (int slot = 0; slot < Bindings.Length; slot++)
        {
            if (pose.WeightOf(slot) > LeastWeight)
                Bindings[slot].Write(pose.ValueOf(slot));
        }
    }

    private static Mask Resolve(NodeMask mask, Channel[] channels)
    {
        int[] slots = [.. Enumerable.Range(0, channels.Length).Where(slot => mask.Contains(channels[slot].Node))];
        return new(slots, RotationSlot(mask.Steadied?.Node), RotationSlot(mask.Steadied?.Parent));

        // Gives -1 without a node or rotation channel; no slot equals that.
        int RotationSlot(string? node) => node is null ? -1 : Array.IndexOf(channels, new(node, ChannelKind.Rotation));
    }

    private void Overlay(LayerRun layer, Mask mask, float share)
    {
        overlay.Clear();
        layer.Sample(overlay, share);
        foreach (int slot in mask.Slots)
        {
            // Above 1, Cover would turn what is there negative; at 0.25 it keeps three quarters.
            if (overlay.WeightOf(slot) > LeastWeight)
                pose.Cover(slot, slot == mask.Steadied ? Steadied(mask) : overlay.ValueOf(slot), MathF.Min(overlay.WeightOf(slot), 1f));
        }
    }

    /// <summary>
    /// Keeps the turn that the layer gives node and parent together, by undoing the parent's
    /// rotation as mixed so far. Without a weighted parent, the layer's own value stands.
    /// </summary>
    private Vector4 Steadied(Mask mask)
    {
        if (mask.Parent < 0 || overlay.WeightOf(mask.Parent) <= LeastWeight)
            return overlay.ValueOf(mask.Steadied);
        var inModel = overlay.ValueOf(mask.Parent).AsQuaternion() * overlay.ValueOf(mask.Steadied).AsQuaternion();
        return (pose.ValueOf(mask.Parent).AsQuaternion().Inverted * inModel).AsVector4();
    }

    private sealed record Mask(int[] Slots, int Steadied, int Parent);
}

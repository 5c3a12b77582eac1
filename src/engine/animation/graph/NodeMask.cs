namespace Breakwater.Engine;

/// <summary>The nodes that a layer above the base one may drive.</summary>
public sealed class NodeMask(params IEnumerable<string> nodes) : IShared
{
    private readonly HashSet<string> nodes = new(nodes, StringComparer.Ordinal);

    /// <summary>
    /// The mask's topmost node and its unmasked parent. When set, that node faces as the layer's clip has it face in the model,
    /// whatever the layers below do to the parent: a gun stays level over swinging hips.
    /// </summary>
    public (string Node, string Parent)? Steadied { get; init; }

    public bool Contains(string node) => nodes.Contains(node);
}

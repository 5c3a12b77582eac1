/*
 * Files leaves in Jitter's dynamic tree by bounding box and gathers the items whose boxes a search
 * touches. Add, Move and Remove must be given the same Leaf for an item. Both searches walk down
 * from the root, drop a branch once its box is missed, and append to the caller's list without
 * clearing it. Only boxes are tested, so a found item may still miss.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Breakwater.Engine;

/// <summary>Finds the items whose bounds lie in a box or along a sweep. Searching allocates nothing and changes nothing.</summary>
internal sealed class BoundsTree<T>
{
    /// <summary>
    /// Only searches are wanted, so the filter rejects every pair.
    /// </summary>
    private readonly DynamicTree tree = new(static (_, _) => false);

    public bool IsEmpty => tree.Root == DynamicTree.NullNode;

    public void Add(Leaf leaf, Bounds bounds)
    {
        // Set before filing, since the tree reads it through WorldBoundingBox.
        leaf.Bounds = bounds;
        tree.AddProxy(leaf, active: false);
    }

    public void Remove(Leaf leaf) => tree.RemoveProxy(leaf);

    /// <summary>Gives a leaf new bounds. It is filed with a margin, so that most small moves cost nothing.</summary>
    public void Move(Leaf leaf, Bounds bounds, float margin)
    {
        // After a move, Leaf.Bounds is the grown box: 0..1 with margin 0.5 is kept as -0.5..1.5,
        // so a later move to 0.4..1.4 ends here.
        if (leaf.Bounds.Contains(bounds.Min) && leaf.Bounds.Contains(bounds.Max))
            return;
        leaf.Bounds = bounds.Grown(margin);
        tree.Update(leaf);
    }

    public void Collect(Bounds bounds, List<T> found)
    {
        if (!IsEmpty)
            Collect(tree.Nodes, tree.Root, new TreeBox(bounds.Min, bounds.Max), found);
    }

    public void Collect(in Sweep sweep, List<T> found)
    {
        if (!IsEmpty)
            Collect(tree.Nodes, tree.Root, sweep, Sweep.Reciprocal(sweep.Direction), found);
    }

    private static void Collect(ReadOnlySpan<DynamicTree.Node> nodes, int index, in TreeBox box, List<T> found)
    {
        ref readonly var node = ref nodes[index];
        if (TreeBox.Disjoint(node.ExpandedBox, box))
            return;
        if (node.Proxy is { } proxy)
        {
            found.Add(((Leaf)proxy).Item);
            return;
        }
        Collect(nodes, node.Left, box, found);
        Collect(nodes, node.Right, box, found);
    }

    private static void Collect(ReadOnlySpan<DynamicTree.Node> nodes, int index, in Sweep sweep, Vector3 slopes, List<T> found)
    {
        ref readonly var node = ref nodes[index];
        // Distances at which the ray crosses the planes of the box widened by the radius. For x
        // from 4 to 6, radius 1, origin 0 and slope 1, they are 3 and 7.
        var low = ((Vector3)node.ExpandedBox.Min - new Vector3(sweep.Radius) - sweep.Origin) * slopes;
        var high = ((Vector3)node.ExpandedBox.Max + new Vector3(sweep.Radius) - sweep.Origin) * slopes;
        var (enter, leave) = (Vector3.MinNative(low, high), Vector3.MaxNative(low, high));
        // The ray is inside from the last entry to the first exit, clipped to 0..Length. With a
        // length of 2, an entry at 3 comes too late.
        var first = float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0f));
        var last = float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, sweep.Length));
        if (first > last)
            return;
        if (node.Proxy is { } proxy)
        {
            found.Add(((Leaf)proxy).Item);
            return;
        }
        Collect(nodes, node.Left, sweep, slopes, found);
        Collect(nodes, node.Right, sweep, slopes, found);
    }

    /// <summary>An item's place in a tree.</summary>
    public sealed class Leaf(T item) : IDynamicTreeProxy
    {
        public T Item { get; } = item;

        public Bounds Bounds { get; set; }

        int IPartitionedSetIndex.SetIndex { get; set; } = -1;

        int IDynamicTreeProxy.NodePtr { get; set; }

        JVector IDynamicTreeProxy.Velocity => JVector.Zero;

        JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(Bounds.Min, Bounds.Max);
    }
}

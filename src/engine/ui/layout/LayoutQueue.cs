/*
 * Sizes and places the registered layouts in four passes: measure and arrange for widths, then
 * both again for heights. Each run first recounts how deep every layout's object lies, so a
 * changed parent is picked up, and sorts the list only if a depth differs. Measuring walks it from
 * the deepest end, arranging from the shallowest.
 */
namespace Breakwater.Engine;

/// <summary>The layouts that are shown, run so that children are measured before their parents and placed after them.</summary>
internal sealed class LayoutQueue
{
    private static readonly Comparison<Entry> Shallowest = (a, b) => a.Depth.CompareTo(b.Depth);

    private readonly List<Entry> entries = [];

    /// <summary>
    /// No real depth is -1, so the next run sees a change and sorts the newcomer in.
    /// </summary>
    public void Add(ILayout layout) => entries.Add(new Entry(layout, -1));

    public void Remove(ILayout layout)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Layout == layout)
                entries.RemoveAt(i);
        }
    }

    public void Run()
    {
        SortByDepth();
        for (int axis = 0; axis < 2; axis++)
        {
            for (int i = entries.Count - 1; i >= 0; i--)
                entries[i].Layout.Measure(axis);
            foreach (var entry in entries)
                entry.Layout.Arrange(axis);
        }
    }

    private void SortByDepth()
    {
        bool changed = false;
        for (int i = 0; i < entries.Count; i++)
        {
            int depth = 0;
            for (var above = entries[i].Layout.Object.Parent; above is not null; above = above.Parent)
                depth++;
            changed |= depth != entries[i].Depth;
            entries[i] = entries[i] with { Depth = depth };
        }

        if (changed)
            entries.Sort(Shallowest);
    }

    private readonly record struct Entry(ILayout Layout, int Depth);
}

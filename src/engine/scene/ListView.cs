/*
 * Wraps a list without copying it, so later changes to the list show through.
 */
using System.Collections;

namespace Breakwater.Engine;

/// <summary>A read-only window on a list that allocates nothing in <c>foreach</c>.</summary>
public readonly struct ListView<T>(List<T>? list) : IReadOnlyList<T>
{
    private static readonly List<T> Nothing = [];

    public int Count => Items.Count;

    /// <summary>
    /// A view made over null stays empty, even if its owner creates a list later.
    /// </summary>
    private List<T> Items => list ?? Nothing;

    public T this[int index] => Items[index];

    /// <summary>
    /// foreach binds to this struct enumerator, which avoids the boxing in the interface versions
    /// below.
    /// </summary>
    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

namespace Breakwater.Engine;

/// <summary>An empty list on loan until disposed, for snapshots in code that may be re-entered.</summary>
public readonly ref struct Scratch<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    private Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Take() => new(spare?.Count > 0 ? spare.Pop() : []);

    public void Dispose()
    {
        Items.Clear();
        (spare ??= new()).Push(Items);
    }
}

namespace Breakwater.Engine;

/// <summary>The names of the 32 layers, and which pairs of them meet. A new table lets nothing meet.</summary>
public sealed class LayerRules : IShared
{
    public const int Count = 32;

    private readonly string[] names = [.. Enumerable.Repeat("", Count)];
    private readonly LayerMask[] blocking = new LayerMask[Count];
    private readonly LayerMask[] sensing = new LayerMask[Count];

    /// <summary>The rules of a world that was given none: everything meets everything.</summary>
    public static LayerRules Open { get; } =
        Enumerable.Range(0, Count).Aggregate(new LayerRules(), (rules, layer) => rules.Collide(layer, [.. Enumerable.Range(0, Count)]));

    public LayerRules Name(int layer, string name)
    {
        names[layer] = name;
        return this;
    }

    /// <summary>Solid colliders of these layers stop each other, and their triggers notice each other.</summary>
    public LayerRules Collide(int layer, params ReadOnlySpan<int> others)
    {
        Join(blocking, layer, others);
        return Sense(layer, others);
    }

    /// <summary>Triggers of these layers notice each other's colliders, but solid colliders pass through each other.</summary>
    public LayerRules Sense(int layer, params ReadOnlySpan<int> others)
    {
        Join(sensing, layer, others);
        return this;
    }

    public string NameOf(int layer) => names[layer];

    /// <summary>The number of the layer with this name, or -1.</summary>
    public int Find(string name) => name.Length == 0 ? -1 : Array.IndexOf(names, name);

    public LayerMask CollidesWith(int layer) => blocking[layer];

    public LayerMask Senses(int layer) => sensing[layer];

    private static void Join(LayerMask[] table, int layer, ReadOnlySpan<int> others)
    {
        table[layer] |= LayerMask.Of(others);
        foreach (var other in others)
            table[other] |= LayerMask.Of(layer);
    }
}

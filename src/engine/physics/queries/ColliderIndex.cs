namespace Breakwater.Engine;

/// <summary>Every enabled collider of a world, filed by layer and kind so that a search pays only for the layers it asks about.</summary>
internal sealed class ColliderIndex
{
    private readonly Shelf[] solids = [.. Enumerable.Range(0, LayerRules.Count).Select(_ => new Shelf())];
    private readonly Shelf[] triggers = [.. Enumerable.Range(0, LayerRules.Count).Select(_ => new Shelf())];
    private readonly List<Fixture> found = [];

    /// <summary>Working space for searches inside a mesh.</summary>
    public List<Facet> Facets { get; } = [];

    public Shelf ShelfOf(int layer, bool isTrigger) => (isTrigger ? triggers : solids)[layer];

    /// <summary>The layers that hold a solid collider or, if asked, a trigger.</summary>
    public LayerMask LayersWith(bool isTrigger)
    {
        var bits = 0;
        for (var layer = 0; layer < LayerRules.Count; layer++)
            bits |= ShelfOf(layer, isTrigger).Count > 0 ? 1 << layer : 0;
        return new LayerMask(bits);
    }

    /// <summary>The fixtures whose bounds lie along a sweep, in a list that the next search reuses.</summary>
    public List<Fixture> Along(in Sweep sweep, LayerMask solidLayers, LayerMask triggerLayers)
    {
        found.Clear();
        for (var bits = solidLayers.Bits; bits != 0; bits &= bits - 1)
            solids[BitOperations.TrailingZeroCount(bits)].Current?.Collect(sweep, found);
        for (var bits = triggerLayers.Bits; bits != 0; bits &= bits - 1)
            triggers[BitOperations.TrailingZeroCount(bits)].Current?.Collect(sweep, found);
        return found;
    }

    /// <summary>The fixtures whose bounds may reach into a box, in a list that the next search reuses.</summary>
    public List<Fixture> Within(Bounds bounds, LayerMask solidLayers, LayerMask triggerLayers)
    {
        found.Clear();
        for (var bits = solidLayers.Bits; bits != 0; bits &= bits - 1)
            solids[BitOperations.TrailingZeroCount(bits)].Current?.Collect(bounds, found);
        for (var bits = triggerLayers.Bits; bits != 0; bits &= bits - 1)
            triggers[BitOperations.TrailingZeroCount(bits)].Current?.Collect(bounds, found);
        return found;
    }

    /// <summary>The first thing a sweep meets, leaving out the colliders of one body.</summary>
    public bool Nearest(Sweep sweep, LayerMask solidLayers, LayerMask triggerLayers, RigidBody? except, out RayHit nearest)
    {
        nearest = default;
        foreach (var fixture in Along(sweep, solidLayers, triggerLayers))
        {
            if ((except is not null && fixture.Body == except) || !fixture.Cast(sweep, out var hit))
                continue;
            nearest = hit;
            sweep = sweep with { Length = hit.Distance };
        }
        return nearest.Collider is not null;
    }
}

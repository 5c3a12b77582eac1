/*
 * Keeps one bit per layer in an int, so sets combine by single bitwise operations.
 */
namespace Breakwater.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9; a repeated layer changes nothing.
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Layer 31 is the sign bit, so the result may be negative.
    /// </summary>
    public bool Has(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => this & ~Of(layers);
}

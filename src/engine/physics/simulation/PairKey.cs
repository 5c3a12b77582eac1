namespace Breakwater.Engine;

/// <summary>Names two fixtures in either order. It goes out of date when one of them is switched off, however briefly.</summary>
internal readonly record struct PairKey(long Low, long High)
{
    public static PairKey Of(Fixture a, Fixture b) => new(Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));
}

namespace Breakwater.Engine;

/// <summary>The axis of its object along which a capsule lies.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

namespace Breakwater.Engine;

/// <summary>What a collider is made of, as far as sliding and bouncing go.</summary>
/// <param name="Friction">0 slides freely; 1 holds on a slope of 45 degrees.</param>
/// <param name="Bounce">The share of the approach speed that comes back. The bouncier of two surfaces decides.</param>
public sealed record Surface(float Friction, float Bounce = 0f) : IShared
{
    public static Surface Standard { get; } = new(0.6f);

    /// <summary>Slides on anything.</summary>
    public static Surface Frictionless { get; } = new(0f);

    /// <summary>Holds on any slope that can be walked.</summary>
    public static Surface Grippy { get; } = new(3f);

    /// <summary>The geometric mean, so that one frictionless side is enough to slide.</summary>
    internal float FrictionOn(Surface other) => MathF.Sqrt(Friction * other.Friction);
}

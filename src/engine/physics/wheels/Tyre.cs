namespace Breakwater.Engine;

/// <summary>How a wheel holds the road.</summary>
public sealed record Tyre : IShared
{
    /// <summary>The most force along the wheel, as a share of its load.</summary>
    public float ForwardGrip { get; init; } = 1.2f;

    /// <summary>The most force across the wheel, as a share of its load. A locked wheel keeps it, and still steers.</summary>
    public float SideGrip { get; init; } = 1.2f;

    /// <summary>Degrees of sideways slip at which the side grip is fully used. Less is sharper.</summary>
    public float PeakSlip { get; init; } = 6f;

    /// <summary>The force that resists rolling, as a share of the load.</summary>
    public float RollingResistance { get; init; } = 0.015f;

    /// <summary>
    /// 0: the tyre pushes at the road, as a real one does. 1: it pushes level with the centre of mass, so that corners cannot tip the body.
    /// Forward forces are raised half as much.
    /// </summary>
    public float Steadiness { get; init; } = 0.7f;
}

namespace Breakwater.Content;

/// <summary>The measurements of a two-wheeler and how its pieces are drawn. A hub's height is its wheel's radius.</summary>
/// <param name="Head">The top of the fork.</param>
internal sealed record BikeDesign(Vector3 FrontHub, Vector3 RearHub, Vector3 Head, float TyreWidth, Seat Seat)
{
    public required Action<Draft, BikeDesign> Frame { get; init; }
    public required Action<Draft, BikeDesign> Helm { get; init; }

    /// <summary>Draws a wheel of some radius and width about the origin.</summary>
    public required Action<Draft, float, float> Wheel { get; init; }

    public Vector3 TailLamp { get; init; }
    public Vector3 Exhaust { get; init; }
    public Part? Cranks { get; init; }
}

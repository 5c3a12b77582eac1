namespace Breakwater.Content;

/// <summary>A wheel as it stands under a vehicle at rest. Its part rolls about its own x axis.</summary>
public sealed record Wheel(Part Part, float Radius, float Width, bool Steers)
{
    public Vector3 Center => Part.Pivot;

    /// <summary>The same wheel after a fire, to roll away from the wreck.</summary>
    public Part Burnt { get; } = Wrecks.Of(Part.Name, [Part], Part.Pivot);
}

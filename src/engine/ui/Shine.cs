namespace Breakwater.Engine;

/// <summary>A band of light on a graphic.</summary>
/// <param name="Position">Its crest, from 0 at the left edge to 1 at the right.</param>
/// <param name="Width">From the crest to where it has faded, as a share of the graphic's width.</param>
/// <param name="Gain">The light added at the crest; 0 is none.</param>
public record struct Shine(float Position, float Width, float Gain);

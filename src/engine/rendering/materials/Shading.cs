namespace Breakwater.Engine;

/// <summary>How a material gets its colour.</summary>
public enum Shading
{
    /// <summary>Lit by sun, sky and lamps, with the gloss and glow of each vertex's <see cref="Finish"/>.</summary>
    Lit,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>Level, rippling water. Vertex alpha is the depth: 0 on the shore, where the foam is, and 1 in the open sea.</summary>
    Water,
}

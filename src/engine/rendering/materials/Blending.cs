namespace Breakwater.Engine;

/// <summary>How a material covers what is behind it.</summary>
public enum Blending
{
    /// <summary>Solid, until the alpha of the material's colour drops below 1.</summary>
    Opaque,

    /// <summary>Solid, with holes where the texture is clear: fences, lettering.</summary>
    Cutout,

    Alpha,

    /// <summary>Adds light: halos, flashes, the pool under a lamp. Against a bright day it turns white.</summary>
    Additive,

    /// <summary>Adds light but also dims what is behind it, and so keeps its colour by day: fire, beams, markers.</summary>
    Luminous,
}

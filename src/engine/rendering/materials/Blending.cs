namespace Breakwater.Engine;

/// <summary>How a material covers what is behind it.</summary>
public enum Blending
{
    /// <summary>Solid, until the alpha of the material's colour drops below 1.</summary>
    Opaque,

    /// <summary>Solid, with holes where the texture is clear: fences, lettering.</summary>
    Cutout,

    Alpha,

    /// <summary>Adds light: fire, beams, the pool under a lamp.</summary>
    Additive,
}

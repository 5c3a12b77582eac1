namespace Breakwater.Content;

/// <summary>The materials that a <see cref="Shape"/> is split into. Each one that it uses costs a draw call.</summary>
public enum Coat
{
    Solid,

    /// <summary>Tinted by the paint that the model is built with.</summary>
    Paint,

    /// <summary>See-through by the swatch's alpha.</summary>
    Glass,

    /// <summary>Unlit and see-through: halos, beams, energy.</summary>
    Light,
}

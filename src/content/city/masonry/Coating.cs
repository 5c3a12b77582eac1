namespace Breakwater.Content;

/// <summary>The few kinds of surface that the whole city is drawn with. Faces get their own colours from their vertices.</summary>
public enum Coating
{
    Plain,

    /// <summary>Plain by day and shining in its own colour at night: lamps and neon.</summary>
    Glow,

    /// <summary>Mirrors the sky: glass and still water.</summary>
    Gloss,

    /// <summary>Walls with windows, from <see cref="FacadeSheet"/>.</summary>
    Facade,

    /// <summary>A facade that is all glass, and mirrors the sky.</summary>
    CurtainWall,

    /// <summary>Lettered boards, from <see cref="SignSheet"/>.</summary>
    Sign,

    /// <summary>Flagstones, laid in world space.</summary>
    Paving,

    /// <summary>The speckle of asphalt, grass and sand, laid in world space.</summary>
    Grain,

    /// <summary>See-through by vertex alpha: the shade under trees and along walls.</summary>
    Wash,

    /// <summary>Light added to the ground under lamps, at night only.</summary>
    Lamplight,

    /// <summary>
    /// Plain, on scenery too thin to stop the camera, or that a climber passes through: awnings, canopies, balconies, railings,
    /// shelters, the backs and legs of signs. It is drawn with the signs, and like them leaves the view of the hero clear; what is
    /// solid of it lets the camera pass.
    /// </summary>
    Thin,
}

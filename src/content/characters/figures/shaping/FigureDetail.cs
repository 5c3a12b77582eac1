namespace Breakwater.Content;

/// <summary>How finely a figure is modelled.</summary>
public enum FigureDetail
{
    /// <summary>A silhouette for people far down the street.</summary>
    Far,

    /// <summary>Everyone in the crowd.</summary>
    Near,

    /// <summary>The bodies that the camera stays with, and what the shop shows.</summary>
    Hero,
}

namespace Breakwater.Engine;

/// <summary>How a picture is cut when its fill is below 1.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

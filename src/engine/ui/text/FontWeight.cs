namespace Breakwater.Engine;

/// <summary>The cuts of the game's one typeface.</summary>
public enum FontWeight
{
    Regular,
    Bold,
    Heavy,

    /// <summary>Heavy and slanted, for titles.</summary>
    Display,
}

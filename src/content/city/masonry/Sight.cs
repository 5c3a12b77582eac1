namespace Breakwater.Content;

/// <summary>From how far away a face is drawn.</summary>
public enum Sight
{
    /// <summary>Ground and the shapes of buildings: as far as the camera sees.</summary>
    Far,

    /// <summary>Trees, roof clutter, balconies and road markings.</summary>
    Middle,

    /// <summary>What only matters from the same street.</summary>
    Near,
}

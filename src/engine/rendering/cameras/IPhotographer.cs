namespace Breakwater.Engine;

/// <summary>Turns what is drawn back into pixels. The window provides it.</summary>
public interface IPhotographer
{
    /// <summary>The whole screen as it would be drawn now, interface included.</summary>
    Texture Screenshot();

    /// <summary>What one camera sees now, enabled or not.</summary>
    Texture Photograph(Camera camera, int width, int height);
}

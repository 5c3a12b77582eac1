namespace Breakwater.Desktop;

/// <summary>Draws over the cameras' picture, with the window library in its default 2D state: pixels from the top left.</summary>
public interface IOverlay
{
    void Draw(World world, TextureStore textures, int width, int height);
}

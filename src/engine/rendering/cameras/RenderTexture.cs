namespace Breakwater.Engine;

/// <summary>A texture that cameras draw into. The picture stays on the graphics card: its <c>Pixels</c> are always clear.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, static _ => { });

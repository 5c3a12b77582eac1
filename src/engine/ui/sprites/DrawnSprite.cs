using SkiaSharp;

namespace Breakwater.Engine;

/// <summary>Vector art, painted afresh for each size it is shown in.</summary>
/// <param name="width">Width of the drawing's own grid, whose origin is top left.</param>
/// <param name="height">Height of that grid.</param>
public sealed class DrawnSprite(float width, float height, Action<SKCanvas> draw) : Sprite
{
    private const float LargestSide = 1400f;
    private const int TextureHeight = 128;

    public override float Aspect => width / height;

    public override Texture Texture => field ??= ToTexture((int)(TextureHeight * Aspect), TextureHeight);

    public Texture ToTexture(int pixelsWide, int pixelsHigh) =>
        new(pixelsWide, pixelsHigh, canvas => Paint(canvas, pixelsWide, pixelsHigh));

    /// <summary>Draws the art over the given number of pixels, for instance into a texture.</summary>
    public void Paint(SKCanvas canvas, float pixelsWide, float pixelsHigh)
    {
        canvas.Save();
        canvas.Scale(pixelsWide / width, pixelsHigh / height);
        draw(canvas);
        canvas.Restore();
    }

    internal override void Paint(UiPainter painter, Rect area, Color tint)
    {
        var pixels = Vector2.Min(area.Size, new Vector2(LargestSide));
        painter.Quad(painter.Atlas.Drawing(this, (int)pixels.X, (int)pixels.Y), area, tint);
    }
}

namespace Breakwater.Engine;

/// <summary>A texture as flat art. With a camera's render texture, it puts that camera's view into a widget.</summary>
internal sealed class TextureSprite(Texture texture, bool anyShape) : Sprite
{
    public override float Aspect => anyShape ? 0f : texture.Width / (float)texture.Height;

    public override Texture Texture => texture;

    internal override void Paint(UiPainter painter, Rect area, Color tint) =>
        painter.Quad(texture, area, Vector2.Zero, Vector2.One, tint, tint);
}

namespace Breakwater.Engine;

/// <summary>Flat art that a <see cref="Picture"/> shows: a panel, a drawing, a texture or the view of a camera.</summary>
public abstract class Sprite : IShared
{
    /// <summary>Width over height, or 0 for a sprite that suits any shape.</summary>
    public abstract float Aspect { get; }

    /// <summary>The art as a texture, for showing it in the world.</summary>
    public virtual Texture Texture => Texture.White;

    /// <param name="anyShape">It is stretched over its picture instead of keeping the texture's proportions.</param>
    public static Sprite From(Texture texture, bool anyShape = false) => new TextureSprite(texture, anyShape);

    /// <summary>Draws into an area given in whole pixels.</summary>
    internal abstract void Paint(UiPainter painter, Rect area, Color tint);
}

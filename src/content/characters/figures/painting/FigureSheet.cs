namespace Breakwater.Content;

/// <summary>
/// One of the four pictures that a body is painted on. A hero has each as a texture of its own, so that clothes can replace it;
/// everyone else has them side by side in an atlas, where this one starts <paramref name="Left"/> pixels in.
/// </summary>
internal sealed record FigureSheet(int Left, int Width)
{
    public const int AtlasWidth = 512;
    public const int Height = 256;

    /// <summary>The share of every sheet, at its bottom, that stays white for surfaces of one plain colour.</summary>
    public const float BlankShare = 0.03f;

    public static readonly Vector2 Blank = new(0.5f, BlankShare / 2);

    public static readonly FigureSheet Head = new(0, 192);
    public static readonly FigureSheet Trunk = new(192, 160);
    public static readonly FigureSheet Arm = new(352, 64);
    public static readonly FigureSheet Leg = new(416, 96);

    public static FigureSheet Of(SkinSlot slot) => slot switch
    {
        SkinSlot.Head or SkinSlot.Face => Head,
        SkinSlot.Body or SkinSlot.ExternalBody => Trunk,
        SkinSlot.Arms or SkinSlot.Forearms or SkinSlot.Hands => Arm,
        _ => Leg,
    };

    public Vector2 InAtlas(Vector2 uv) => new((Left + uv.X * Width) / AtlasWidth, uv.Y);
}

/*
 * Translates a Coating into what is needed to draw it: Of gives the shared Material and FinishOf
 * the Finish. Several coatings share a material and differ only in finish, so the two switches
 * have to be read and changed together. The ground textures are painted here by PaintFlagstones
 * and Speckle, and both must join up with themselves at the edges because they repeat.
 */
namespace Breakwater.Content;

/// <summary>The materials of the city. They never change: windows, signs and lamps come on by themselves under a dark sky.</summary>
internal static class CityMaterials
{
    /// <summary>Metres covered by one repeat of a ground texture.</summary>
    public const float PavingTile = 6f;
    public const float GrainTile = 14f;

    public static readonly Material Plain = new();
    public static readonly Material Water = Material.Water();

    private static readonly Material Facade = new()
    {
        Texture = FacadeSheet.Day,
        HasTintMask = true,
        GlowTexture = FacadeSheet.Night,
        NightGlow = Color.White.Shaded(0.9f),
    };
    private static readonly Material Sign = new() { Texture = SignSheet.Picture, GivesWay = true };
    private static readonly Material Paving = new() { Texture = new Texture(256, 256, PaintFlagstones) { Repeats = true } };
    private static readonly Material Grain = new() { Texture = Texture.FromFunction(128, 128, Speckle, repeats: true) };
    private static readonly Material Wash = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, IsDecal = true };
    private static readonly Material Lamplight =
        new() { Shading = Shading.Unlit, Blending = Blending.Additive, IsDecal = true, IsNightOnly = true };

    /// <summary>
    /// Glow and Gloss have no line here and get Plain; only their finish sets them apart.
    /// </summary>
    public static Material Of(Coating coating) => coating switch
    {
        Coating.Facade or Coating.CurtainWall => Facade,
        Coating.Sign or Coating.Thin => Sign,
        Coating.Paving => Paving,
        Coating.Grain => Grain,
        Coating.Wash => Wash,
        Coating.Lamplight => Lamplight,
        _ => Plain,
    };

    /// <summary>
    /// CurtainWall adds gloss to the material it shares with Facade, while Thin, which shares the
    /// Sign material, stays matte and gets no night glow.
    /// </summary>
    public static Finish FinishOf(Coating coating) => coating switch
    {
        Coating.Glow => Finish.Lamp,
        Coating.Sign => new Finish(nightGlow: 0.85f),
        Coating.Gloss => Finish.Glass,
        Coating.CurtainWall => new Finish(gloss: 0.8f),
        _ => Finish.Matte,
    };

    private static void PaintFlagstones(SkiaSharp.SKCanvas canvas)
    {
        const int Across = 6;
        // Six stones across a tile of 6 metres make each stone one metre wide. The even number of
        // rows keeps the bond alternating where tiles meet.
        const float Stone = 256f / Across;
        canvas.Fill(Color.White.Shaded(0.82f));
        for (int row = 0; row < Across; row++)
        {
            // Odd rows are shifted by half a stone, so column -1 fills the gap at the left edge
            // with the half that column 5 loses at the right.
            for (int column = -1; column < Across; column++)
            {
                // The wrap gives column -1 the hash of column 5, so both halves of the cut stone
                // have one shade.
                Color shade = Color.White.Shaded(0.925f + 0.06f * Noise.Hash((column + Across) % Across, row));
                canvas.Box((column + row % 2 / 2f) * Stone + 0.6f, row * Stone + 0.6f, Stone - 1.2f, Stone - 1.2f, shade);
            }
        }
    }

    /// <summary>
    /// Adds coarse and fine noise, both of the tiling kind, so no seam shows between repeats.
    /// </summary>
    private static Color Speckle(Vector2 uv) =>
        Color.White.Shaded(0.85f + 0.11f * Noise.Tiling(uv, 4) + 0.07f * Noise.Tiling(uv, 48, octaves: 1));
}

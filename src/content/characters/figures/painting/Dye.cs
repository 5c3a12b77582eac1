/*
 * Holds the shared palette as colours made once from 0xRRGGBB values. BodyPaint fills a body's
 * panels with a skin tone, garments are painted over it, and PanelBrush draws its shadows and
 * seams with one of the dark tones. The three groups are only a guide: StoryCast gives Vella Pink
 * hair and Trisha Wine, so changing a cloth colour can alter a head too.
 */
namespace Breakwater.Content;

/// <summary>The colours of people: skin, then hair, then cloth.</summary>
public static class Dye
{
    public static readonly Color Fair = Color.Hex(0xF4C9AC);
    public static readonly Color Rosy = Color.Hex(0xEFB596);
    public static readonly Color Golden = Color.Hex(0xE8B98E);
    public static readonly Color Tanned = Color.Hex(0xD2996E);
    public static readonly Color Bronze = Color.Hex(0xB87848);
    public static readonly Color Umber = Color.Hex(0x8C5838);

    public static readonly Color Raven = Color.Hex(0x28232B);
    public static readonly Color Chestnut = Color.Hex(0x5C3A24);
    public static readonly Color Ginger = Color.Hex(0xB9562A);
    public static readonly Color Blond = Color.Hex(0xE0B961);
    public static readonly Color Silver = Color.Hex(0xC5C8CE);

    /// <summary>
    /// PanelBrush thins this with WithAlpha, to 0.24 for a seam and by default 0.16 for a shade, so
    /// a change here tints those marks on skin and cloth alike.
    /// </summary>
    public static readonly Color Shadow = Color.Hex(0x1C1220);
    /// <summary>
    /// Seams hardly show on cloth this dark: at 0.24 opacity, red moves from 35 towards Shadow's 28
    /// by less than 2.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x23252E);
    public static readonly Color Charcoal = Color.Hex(0x3C404C);
    public static readonly Color Slate = Color.Hex(0x5F6C82);
    public static readonly Color Steel = Color.Hex(0x9CA7B5);
    /// <summary>
    /// Off-white (243, 242, 238), not the Color.White with which BodyPaint clears a canvas.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF3F2EE);
    public static readonly Color Cream = Color.Hex(0xF0E2C2);
    public static readonly Color Khaki = Color.Hex(0xC4AB7C);
    public static readonly Color Leather = Color.Hex(0x734728);
    public static readonly Color Wine = Color.Hex(0x7E2438);
    public static readonly Color Red = Color.Hex(0xD63A36);
    public static readonly Color Coral = Color.Hex(0xF47A62);
    public static readonly Color Pink = Color.Hex(0xF29DB8);
    public static readonly Color Magenta = Color.Hex(0xE63C9A);
    public static readonly Color Orange = Color.Hex(0xF7862A);
    public static readonly Color Gold = Color.Hex(0xF2BC3A);
    public static readonly Color Lemon = Color.Hex(0xF6E05A);
    public static readonly Color Lime = Color.Hex(0xB5E03C);
    public static readonly Color Green = Color.Hex(0x3C9A56);
    public static readonly Color Olive = Color.Hex(0x687244);
    public static readonly Color Mint = Color.Hex(0x92D9BE);
    public static readonly Color Teal = Color.Hex(0x13A0A8);
    public static readonly Color Aqua = Color.Hex(0x6FF0F5);
    public static readonly Color Azure = Color.Hex(0x8DBDE8);
    public static readonly Color Blue = Color.Hex(0x2E6AD0);
    public static readonly Color Denim = Color.Hex(0x456A9C);
    public static readonly Color Navy = Color.Hex(0x243560);
    public static readonly Color Violet = Color.Hex(0x7442B8);
    public static readonly Color Plum = Color.Hex(0x3E2A66);
}

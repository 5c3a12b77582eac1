/*
 * Holds the shared colours as static fields, first single ones and then sets to choose from.
 * Scenery, map and facades read the same fields, so a change here shows in all of them. The sets
 * are built by Of from plain RGB numbers, except Accents, which is put together from the single
 * colours above it. PavingOf chooses a ground colour by district.
 */
namespace Breakwater.Content;

/// <summary>The city's colours.</summary>
public static class CityPalette
{
    public static readonly Color Asphalt = Color.Hex(0x6F7380);
    public static readonly Color Tarmac = Color.Hex(0x8A8D96);
    public static readonly Color RoadPaint = Color.Hex(0xE9E7DF);
    public static readonly Color Kerbstone = Color.Hex(0xE2DED3);
    public static readonly Color Flagstone = Color.Hex(0xCBC7BF);
    public static readonly Color Sandstone = Color.Hex(0xE3CFA8);
    public static readonly Color Terrazzo = Color.Hex(0xE9D5C0);
    public static readonly Color Concrete = Color.Hex(0xB4B2AC);
    public static readonly Color SeaWall = Color.Hex(0xB3A892);
    public static readonly Color Grass = Color.Hex(0x82B654);
    /// <summary>
    /// Used for the rim of the park's pond and also for beaches on the city map.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xF3DDA6);
    public static readonly Color WetSand = Color.Hex(0xCDB583);
    public static readonly Color Rock = Color.Hex(0x94908C);
    public static readonly Color Soil = Color.Hex(0x7A5C42);
    public static readonly Color Pool = Color.Hex(0x55C8DC);
    public static readonly Color Shallows = Color.Hex(0x55D0CB);
    public static readonly Color DeepSea = Color.Hex(0x1F7FB4);

    /// <summary>
    /// An off-white, not Color.White. Code that imports this class statically gets this one when it
    /// writes White.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF7F4EC);
    public static readonly Color Cream = Color.Hex(0xF4E5C3);
    public static readonly Color Iron = Color.Hex(0x39414D);
    public static readonly Color Steel = Color.Hex(0x9BA6B1);
    public static readonly Color Roofing = Color.Hex(0x8C8E95);
    public static readonly Color Slate = Color.Hex(0x55637A);
    public static readonly Color Terracotta = Color.Hex(0xCC6A45);
    public static readonly Color Brick = Color.Hex(0xB8664E);
    public static readonly Color Timber = Color.Hex(0xBC8E5C);
    public static readonly Color Bark = Color.Hex(0x7D5A3E);
    public static readonly Color Copper = Color.Hex(0x5DB29C);
    public static readonly Color Olive = Color.Hex(0x737F4F);
    public static readonly Color Red = Color.Hex(0xDB4A3D);
    public static readonly Color Coral = Color.Hex(0xF2806A);
    public static readonly Color Amber = Color.Hex(0xF4B73A);
    public static readonly Color Teal = Color.Hex(0x22A3A3);
    public static readonly Color Blue = Color.Hex(0x3577C4);
    public static readonly Color Navy = Color.Hex(0x27406E);
    /// <summary>
    /// CityMap has a private Green of its own, so this one does not affect the map.
    /// </summary>
    public static readonly Color Green = Color.Hex(0x3C8F5C);
    public static readonly Color Plum = Color.Hex(0x9B4F8E);
    public static readonly Color Blossom = Color.Hex(0xF5AFC4);
    public static readonly Color Hedge = Color.Hex(0x4C8E45);

    public static readonly Color Lamp = Color.Hex(0xFFEDB8);
    public static readonly Color LampPool = Color.Hex(0x8F7040);
    /// <summary>
    /// Carries an opacity of 0.32, so what lies beneath shows through.
    /// </summary>
    public static readonly Color Shade = Color.Hex(0x14203C, 0.32f);

    /// <summary>
    /// Must stay below the colours it lists: static initialisers run in textual order, and higher
    /// up it would copy fields not yet set. The shop displays and doors pick from it by seeded
    /// random numbers, so adding or reordering entries can recolour them.
    /// </summary>
    public static readonly Color[] Accents = [Red, Coral, Amber, Teal, Blue, Navy, Green, Plum];
    public static readonly Color[] Neons = Of(0xFF6FA5, 0x5FE6F0, 0xFFD45E, 0x9D8CFF);
    /// <summary>
    /// The squares take entries 0, 1 and 3 by index, so keep at least four and mind their order. As
    /// with the other sets, readonly guards the array but not its elements, which all users share.
    /// </summary>
    public static readonly Color[] Leaves = Of(0x5FA646, 0x72B34A, 0x4E9A4B, 0x8DBE4B);
    public static readonly Color[] Stuccos = Of(0xFFD98F, 0xFFB894, 0xFFF0D2, 0xF7A199, 0xB5DDD3, 0xFFE3B0, 0xB9D2F0, 0xF6C56F);
    /// <summary>
    /// The first and fifth entries are equal, so an even pick gives that colour two chances in
    /// seven.
    /// </summary>
    public static readonly Color[] Pastels = Of(0xFFFFFF, 0xFFF3DE, 0xFFD3C9, 0xCBF0E6, 0xFFFFFF, 0xD3E7FB, 0xFFEDB9);
    public static readonly Color[] Bricks = Of(0xDC8364, 0xC86F58, 0xE8AA78, 0xF0D2A4, 0xBC8878);
    public static readonly Color[] Stones = Of(0xFFE0A8, 0xF1EEE8, 0xF5C296, 0xB9CCE2, 0xFFF6E4, 0xE39A7C, 0xB5DBCB, 0x8F9BB3);
    public static readonly Color[] Glazings = Of(0x6DB4EE, 0x62CFC9, 0xA9D3F0, 0x5E93DC, 0x8FC7DC);
    public static readonly Color[] Claddings = Of(0x7FA6C4, 0xC97A62, 0xA9B8B2, 0xE0C27A, 0x6FAE9E, 0xD8D8D2);
    /// <summary>
    /// The first colour appears again in fifth place, which doubles its share in an even pick.
    /// </summary>
    public static readonly Color[] Tiles = Of(0xC26A4A, 0xCF8058, 0xAD5A48, 0xBC7555, 0xC26A4A, 0x7C8194);
    public static readonly Color[] Shingles = Of(0x5B6A82, 0xB5604A, 0x6F7F76, 0x86695A, 0x4F7C94);

    /// <summary>
    /// Districts not named here, including any added later, get Flagstone.
    /// </summary>
    public static Color PavingOf(District district) => district switch
    {
        District.OldTown or District.Park => Sandstone,
        District.Beachfront or District.Marina => Terrazzo,
        District.Docks => Concrete,
        _ => Flagstone,
    };

    /// <summary>
    /// Takes numbers without opacity; a translucent colour needs the second argument of Color.Hex,
    /// as Shade does.
    /// </summary>
    private static Color[] Of(params int[] colors) => [.. colors.Select(rgb => Color.Hex(rgb))];
}

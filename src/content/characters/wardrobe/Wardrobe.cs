/*
 * Holds the shop's wearables as fixed lists, each entry pairing a name and slots with the attire
 * that paints or shapes it. The lists are static and are filled in the order they are written, so
 * SpecialShirts has to stay above Clothes, which copies it in. A garment's first slot decides
 * which sheet is painted and which part shows it, and its other slots are hidden, so slot order
 * matters. The lookups by name search these lists, and the private methods at the end paint the
 * garments that have no ready-made attire.
 */
using static Breakwater.Content.Dye;

namespace Breakwater.Content;

/// <summary>The looks of everything wearable in the shop. Prices, levels and bonuses are the catalogue's business.</summary>
public static class Wardrobe
{
    /// <summary>Centimetres by which headgear clears the skull: enough for any hero's hair or hood.</summary>
    private const float HeadRoom = 1.7f;
    /// <summary>
    /// The same kind of clearance for eyewear. The pieces for SkinSlot.Mask don't take it.
    /// </summary>
    private const float FaceRoom = 0.3f;

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above Clothes, which reads it
    /// for the Arctic sleeves. Below it, the sleeves would be made from an unset print.
    /// </summary>
    private static readonly Print Arctic = Prints.Camouflage(White, Steel, Slate);

    /// <summary>
    /// In the order of their index. They are the only clothes for <see cref="SkinSlot.Body"/>, because their trimmings stay until another
    /// takes over. The first one's are shown with a hero's own clothes too, so they are just a belt.
    /// </summary>
    public static IReadOnlyList<ClothesLook> SpecialShirts { get; } =
    [
        new("WetShirt", "Wetsuit top", [SkinSlot.Body], Attire.Painted(Wetsuit), Gear.Belt(Ink, Gold)),
        new("CamoShirt", "Camouflage shirt", [SkinSlot.Body],
            Tops.Shirt(Prints.Woodland, Olive, Tops.RolledSleeve), Gear.Belt(Khaki, Steel), Gear.Pouches(Olive)),
        new("SquareShirt", "Checked shirt", [SkinSlot.Body],
            Tops.Shirt(Prints.Check(Red, Ink), Red, Tops.ShortSleeve), Gear.Belt(Leather, Steel)),
        new("ClassicJacket2", "Classic jacket", [SkinSlot.Body, SkinSlot.Arms], Tops.Suit(Navy, White, Red), Gear.Belt(Navy, Gold)),
    ];

    /// <summary>All clothes, the special shirts first.</summary>
    public static IReadOnlyList<ClothesLook> Clothes { get; } =
    [
        .. SpecialShirts,
        new("WrestlerMask", "Wrestler's mask", [SkinSlot.Face, SkinSlot.Head], Attire.Painted(WrestlerMask)),
        new("ShadowMask", "Shadow mask", [SkinSlot.Face, SkinSlot.Head], Faces.Balaclava(Charcoal), Faces.EyeMask(Ink, Lime)),
        new("SailorSleeves", "Sailor sleeves", [SkinSlot.Arms], Tops.Tee(Prints.Hoops(White, Navy), sleeve: 0)),
        new("ArcticSleeves", "Arctic sleeves", [SkinSlot.Arms], Tops.Tee(Arctic, sleeve: 0)),
        new("FighterWraps", "Fighter's wraps", [SkinSlot.Forearms], Tops.Tee(Prints.Hoops(Cream, Red), sleeve: 0)),
        new("BoxingGloves", "Boxing gloves", [SkinSlot.Hands], Tops.Gloves(White), Tops.Gloves(Red, cuff: 86.5f)),
        new("GoldenGloves", "Golden gloves", [SkinSlot.Hands], Tops.Gloves(Gold)),
        new("SurfShorts", "Surf shorts", [SkinSlot.Thighs], Bottoms.Shorts(Prints.Flowers(Coral, White), hem: 45)),
        new("CargoShorts", "Cargo shorts", [SkinSlot.Thighs], Bottoms.Cargo(Prints.Woodland)),
        new("DenimShorts", "Denim shorts", [SkinSlot.Thighs], Bottoms.Jeans(Denim)),
        new("TeamSocks", "Team socks", [SkinSlot.Shins], Bottoms.Trousers(Prints.Hoops(Lemon, Green))),
        new("RedTrainers", "Red trainers", [SkinSlot.Foots], Bottoms.Trainers(Red)),
        new("LimeTrainers", "Lime trainers", [SkinSlot.Foots], Bottoms.Trainers(Lime)),
        new("ArmourVest", "Armour vest", [SkinSlot.ExternalBody], Gear.Armour(Charcoal, Gold)),
        new("LifeJacket", "Life jacket", [SkinSlot.ExternalBody], Tops.Tee(Orange), Tops.SafetyVest(Orange)),
        new("CombatBoots", "Combat boots", [SkinSlot.ExternalFoots, SkinSlot.Shins, SkinSlot.Foots], Bottoms.Boots(Leather, top: 54)),
        new("StormBoots", "Storm boots", [SkinSlot.ExternalFoots, SkinSlot.Shins, SkinSlot.Foots], Bottoms.Boots(Gold, top: 47)),
    ];

    /// <summary>
    /// Each slot here needs a case in Sockets.Of, or building the mesh throws. Left and right
    /// pieces can share a factory, as the two pouches do, because AccessoryLook swaps the sides of
    /// those on the left.
    /// </summary>
    public static IReadOnlyList<AccessoryLook> Accessories { get; } =
    [
        new("BallCap", "Ball cap", SkinSlot.Hat, Hats.Cap(Red, White, room: HeadRoom)),
        new("Beanie", "Beanie", SkinSlot.Hat, Hats.Beanie(Orange, HeadRoom)),
        new("CaptainsCap", "Captain's cap", SkinSlot.Hat, Hats.Peaked(White, Navy, HeadRoom)),
        new("RanchHat", "Ranch hat", SkinSlot.Hat, Hats.Brimmed(Leather, Cream, brim: 9, room: HeadRoom)),
        new("TopHat", "Top hat", SkinSlot.Hat, Hats.Brimmed(Ink, Red, brim: 5, crown: 18, room: HeadRoom)),
        new("ArmyHelmet", "Army helmet", SkinSlot.Hat, Hats.Helmet(Olive, HeadRoom)),
        new("Crown", "Crown", SkinSlot.Hat, Hats.Crown(Gold, HeadRoom)),
        new("Sunglasses", "Sunglasses", SkinSlot.Glass, Facewear.Sunglasses(Ink, Gold, FaceRoom)),
        new("FlyingGoggles", "Flying goggles", SkinSlot.Glass, Facewear.Goggles(Azure, Leather, room: FaceRoom)),
        new("NeonVisor", "Neon visor", SkinSlot.Glass, Facewear.Visor(Magenta, Finish.Glowing, FaceRoom)),
        new("Kerchief", "Outlaw's kerchief", SkinSlot.Mask, Facewear.Kerchief(Red)),
        new("Respirator", "Respirator", SkinSlot.Mask, Facewear.Respirator(Charcoal, Lime)),
        new("DiversWatch", "Diver's watch", SkinSlot.LeftBracelet, LimbAccessories.Watch(Ink, Aqua)),
        new("SpikedCuff", "Spiked cuff", SkinSlot.RightBracelet, LimbAccessories.SpikedCuff(Ink, Steel)),
        new("MedicPouch", "Medic's pouch", SkinSlot.LeftHuckle, LimbAccessories.HipPouch(White, Green)),
        new("AmmoPouch", "Ammunition pouch", SkinSlot.RightHuckle, LimbAccessories.HipPouch(Olive, Gold)),
        new("SteelKnuckles", "Steel knuckles", SkinSlot.LeftPalm, LimbAccessories.Knuckles(Steel)),
        new("BrassKnuckles", "Brass knuckles", SkinSlot.RightPalm, LimbAccessories.Knuckles(Gold)),
        new("SteelToecap", "Steel toecap", SkinSlot.LeftToe, LimbAccessories.Toecap(Steel)),
        new("BrassToecap", "Brass toecap", SkinSlot.RightToe, LimbAccessories.Toecap(Gold)),
    ];

    /// <summary>Not for sale: it is worn while the rope is equipped.</summary>
    public static AccessoryLook LineLauncher { get; } =
        new("LineLauncher", "Line launcher", SkinSlot.RightBracelet, LimbAccessories.Watch(Gold, Azure));

    /// <summary>
    /// Takes the exact name, case included. Single throws if no entry has it, and also if two do,
    /// so names must be unique within the list. Special shirts are found too, since Clothes
    /// includes them.
    /// </summary>
    public static ClothesLook ClothesNamed(string name) => Clothes.Single(clothes => clothes.Name == name);

    /// <summary>
    /// Follows the same rules as ClothesNamed. LineLauncher is not in the list, so asking for it by
    /// name throws; use its property.
    /// </summary>
    public static AccessoryLook AccessoryNamed(string name) => Accessories.Single(accessory => accessory.Name == name);

    /// <summary>
    /// Paints in layers, each call covering what came before, so the plain fill has to come first.
    /// Coordinates are pairs of x and height.
    /// </summary>
    private static void Wetsuit(BodyPaint body)
    {
        // The blue yoke's lower edge runs through (10, 126), (24, 138) and (38, 126). It begins at
        // x = -2, past the line x = 0, so that no edge of it shows there.
        body.Trunk.Fill(Ink).Shape(Blue, -2, 124, 10, 126, 24, 138, 38, 126, 52, 124, 52, 149, -2, 149);
        // The lime piping retraces the yoke's lower edge, starting at x = 0. Move the points of
        // both together, or the piping leaves the border between blue and black.
        body.Trunk.Line(Lime, 1.2f, 0, 124, 10, 126, 24, 138, 38, 126, 52, 124).Curve(Blue, 1, 10, 100, 8, 114, 17, 128);
        // The steel line runs straight down x = 0 from 153 to 128, over the yoke and on below it.
        // The blurred oval at a fifth of full opacity is only a faint sheen, so it goes on last.
        body.Trunk.Line(Steel, 0.7f, 0, 153, 0, 128).Oval(White.WithAlpha(0.2f), 9, 137, 4, 3, blur: 1.5f);
    }

    /// <summary>
    /// Layered like the wetsuit, from the plain fill to the eyes.
    /// </summary>
    private static void WrestlerMask(BodyPaint body)
    {
        // The two ovals share a centre, and the black one goes over the gold, leaving a gold rim
        // 1.4 wide at the sides and 1.2 above and below. In the other order the gold would hide
        // the black.
        body.Head.Fill(Green).Shape(Gold, -1, 171, 0, 171, 3, 176, 1.5f, 181, -1, 181).Oval(Gold, 0, 160.6f, 5, 2.4f)
            .Oval(Ink, 0, 160.6f, 3.6f, 1.2f);
        // A lacing: x swings between 26 and 28 while the height climbs from 158 to 173 in steps of
        // 3.
        body.Head.Line(White, 0.5f, 26, 158, 28, 161, 26, 164, 28, 167, 26, 170, 28, 173);
        // Borrows only the painting of another attire, the one the shadow mask also uses. If that
        // attire had no Paint, the mask would get no eyes and nothing would throw.
        Faces.EyeMask(Gold, Ink).Paint?.Invoke(body);
    }
}

/*
 * Builds the fixed looks of the quest givers as shared static values, each from a name, a
 * physique, a skin colour and then a run of attire. The order of that run matters: BodyPaint
 * paints the pieces one over another, and BodyShaper takes a trunk, sleeve or leg cut from the
 * last piece that has one.
 */
using static Breakwater.Content.Bottoms;
using static Breakwater.Content.Dye;
using static Breakwater.Content.Tops;

namespace Breakwater.Content;

/// <summary>The people who give quests and speak in dialogs. Each look bears its speaker's name.</summary>
public static class StoryCast
{
    public static readonly Look Winslow = new("Winslow", Physique.Athlete, Umber,
        Faces.Man(Raven, mood: 0.9f), Hair.Cropped(Raven), Faces.Beard(Raven), Hats.Brimmed(Leather, Gold, brim: 4, crown: 8.5f),
        Jeans(Ink), Jacket(Orange, Leather, Cream), Gear.Chain(Gold), Boots(Leather, top: 18));

    public static readonly Look James = new("James", Physique.Man, Fair,
        Faces.Man(Chestnut, Blue, mood: 0.8f), Hair.Quiff(Chestnut), Faces.Stubble(Chestnut), Jeans(Navy), Jacket(Red, Ink, Charcoal),
        Stripe(White), Gloves(Ink), Trainers(Ink));

    /// <summary>
    /// The shorts follow the leggings so that their paint lands on top; the other way round, the
    /// leggings would cover them.
    /// </summary>
    public static readonly Look Vella = new("Vella", Physique.Woman, Rosy,
        Faces.Woman(Plum, Green, mood: 1), Hair.Bob(Pink), Facewear.Goggles(Aqua, White, y: 176, room: 1.6f), Leggings(Ink),
        Shorts(Prints.Plain(Denim), hem: 70), Tee(Lemon), Gear.Camera, Trainers(Magenta));

    public static readonly Look Pedro = new("Pedro", Physique.HeavyMan, Tanned,
        Faces.Man(Raven, mood: 0.8f), Hair.Cropped(Raven), Faces.Stubble(Raven), Faces.Moustache(Raven), Hats.Bandana(Orange),
        Shirt(Cream, RolledSleeve), Dungarees(Teal), Boots(Ink, top: 18));

    public static readonly Look Carlos = new("Carlos", Physique.Man, Bronze,
        Faces.Man(Raven, mood: 0.2f), Hair.Slicked(Raven), Faces.Goatee(Raven), Trousers(Cream), Suit(Mint, Coral, null), Shoes(White));

    public static readonly Look Trisha = new("Trisha", Physique.Sportswoman, Bronze,
        Faces.Woman(Raven), Hair.Ponytail(Wine), Leggings(Ink), SideStripe(Red), Jacket(White, Red, Ink), Stripe(Red), Boots(Red, top: 36));

    public static readonly Look Jakson = new("Jakson", Physique.Strongman, Rosy,
        Faces.Man(Silver, Denim), Faces.Wrinkles, Hair.Cropped(Silver), Faces.Beard(Silver), Hats.Cap(Olive, Olive),
        Cargo(Prints.Plain(Khaki)), Tee(Charcoal), Waistcoat(Olive), Boots(Leather));

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the looks; placed above
    /// them, it would hold nulls. A new look joins the list only when it is added here by hand.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } = [Winslow, James, Vella, Pedro, Carlos, Trisha, Jakson];
}

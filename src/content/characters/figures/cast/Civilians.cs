/*
 * Defines the civilian figures as fixed recipes: a name, a build, a skin colour, then layers of
 * face, hair, clothes and gear. The colours and garments are called by bare name through the
 * static usings. Layers are listed from the body outwards, because a later one paints over an
 * earlier one. All gathers the finished looks and depends on being initialised after them.
 */
using static Breakwater.Content.Bottoms;
using static Breakwater.Content.Dye;
using static Breakwater.Content.Tops;

namespace Breakwater.Content;

/// <summary>The people in the street.</summary>
public static class Civilians
{
    /// <summary>
    /// The tie follows the shirt because it is only paint on the trunk; listed first, it would
    /// vanish under the shirt's print.
    /// </summary>
    public static readonly Look Clerk = new("Clerk", Physique.SlimMan, Fair,
        Faces.Man(Chestnut, Denim), Hair.Short(Chestnut), Facewear.Glasses(Ink), Trousers(Charcoal), Shirt(White), Tie(Red),
        Shoes(Leather));

    public static readonly Look Banker = new("Banker", Physique.Man, Umber,
        Faces.Man(Raven), Hair.Cropped(Raven), Faces.Goatee(Raven), Trousers(Slate), Suit(Slate, White, Gold), Shoes(Ink));

    /// <summary>
    /// Untucked moves the shirt's hem down to 95, so it hangs over the shorts. The print overload
    /// takes the collar colour separately, as a print has no single colour to reuse.
    /// </summary>
    public static readonly Look Tourist = new("Tourist", Physique.HeavyMan, Rosy,
        Faces.Man(Ginger, Green, mood: 1), Hair.Cropped(Ginger), Faces.Moustache(Ginger), Hats.Brimmed(Cream, Teal, brim: 5, crown: 8),
        Shorts(Prints.Plain(Khaki)), Shirt(Prints.Flowers(Coral, White), Coral, ShortSleeve, tucked: false), Gear.Camera, Sandals(Leather));

    public static readonly Look Skater = new("Skater", Physique.SlimMan, Golden,
        Faces.Man(Raven, mood: 0.7f), Hair.Cropped(Raven), Hats.Beanie(Gold), Jeans(Charcoal), Hoodie(Teal), Trainers(Red));

    public static readonly Look Surfer = new("Surfer", Physique.Athlete, Tanned,
        Faces.Man(Blond, Teal, mood: 1), Hair.Quiff(Blond), Shorts(Prints.Flowers(Blue, White)), Singlet(Lemon), Sandals(Ink));

    /// <summary>
    /// The vest has a gap of 1, so a thin strip of the steel T-shirt shows down the front.
    /// </summary>
    public static readonly Look Docker = new("Docker", Physique.Strongman, Bronze,
        Faces.Man(Raven), Hair.Cropped(Raven), Faces.Stubble(Raven), Hats.HardHat(Gold), Jeans(Denim), Tee(Steel), SafetyVest(Orange),
        Boots(Leather, top: 18));

    /// <summary>
    /// Passing LongSleeve turns the T-shirt into a jersey: the same hoops go on the trunk and on
    /// the arms down to 91.5.
    /// </summary>
    public static readonly Look Fisherman = new("Fisherman", Physique.HeavyMan, Rosy,
        Faces.Man(Silver, Denim), Faces.Wrinkles, Hair.Cropped(Silver), Faces.Beard(Silver), Hats.Beanie(Red), Trousers(Navy),
        Tee(Prints.Hoops(Cream, Navy), LongSleeve), Boots(Gold, top: 36));

    /// <summary>
    /// A gap of 0.2 all but closes the waistcoat up to height 126; above that its edge slopes out
    /// to x 8 at 142, and the checked shirt shows in the V.
    /// </summary>
    public static readonly Look Grandfather = new("Grandfather", Physique.SlimMan, Bronze,
        Faces.Man(Silver, mood: 0.7f), Faces.Wrinkles, Hair.Balding(Silver), Faces.Moustache(Silver), Facewear.Glasses(Ink),
        Trousers(Khaki), Shirt(Prints.Check(Cream, Azure), Cream), Waistcoat(Wine, gap: 0.2f), Shoes(Leather));

    public static readonly Look Student = new("Student", Physique.Man, Umber,
        Faces.Man(Raven, mood: 0.9f), Hair.Curls(Raven), Jeans(Denim), Tee(White), Motif(Orange), Gear.Backpack(Green), Trainers(Blue));

    /// <summary>
    /// Cloth starts at 117 here, so the belly between the leggings and the top stays bare.
    /// </summary>
    public static readonly Look Jogger = new("Jogger", Physique.Sportswoman, Tanned,
        Faces.Woman(Chestnut, Green), Hair.Ponytail(Chestnut), Hats.Headband(White), Leggings(Charcoal, 34), Singlet(Magenta, from: 117),
        Trainers(Mint));

    /// <summary>
    /// The null tie makes Suit paint an open neck. The lapels are not given, so they come out as
    /// the wine cloth shaded to 0.75.
    /// </summary>
    public static readonly Look Lawyer = new("Lawyer", Physique.Woman, Golden,
        Faces.Woman(Raven, mood: 0.2f), Hair.Bob(Raven), Skirt(Wine, flare: 0.8f), Suit(Wine, White, null), Shoes(Ink));

    public static readonly Look Holidaymaker = new("Holidaymaker", Physique.Woman, Fair,
        Faces.Woman(Blond, Blue, mood: 1), Hair.Long(Blond), Hats.Brimmed(Cream, Coral, brim: 11, crown: 7.5f, room: 1.2f),
        Skirt(Lemon, flare: 7), Singlet(Lemon), Sandals(White));

    /// <summary>
    /// The apron comes after both jeans and T-shirt since it paints over the seat and the chest.
    /// </summary>
    public static readonly Look Barista = new("Barista", Physique.Woman, Rosy,
        Faces.Woman(Ginger, Green), Hair.Bun(Ginger), Jeans(Ink), Tee(Prints.Hoops(White, Red)), Apron(Leather), Trainers(Ink));

    public static readonly Look Shopper = new("Shopper", Physique.FullWoman, Umber,
        Faces.Woman(Raven, mood: 1), Hair.Curls(Raven), Trousers(White), Tee(Prints.Flowers(Teal, Lemon)), Gear.Chain(Gold), Sandals(Gold));

    public static readonly Look Grandmother = new("Grandmother", Physique.FullWoman, Fair,
        Faces.Woman(Silver, Denim), Faces.Wrinkles, Hair.Bun(Silver), Facewear.Glasses(Wine), Skirt(Slate, hem: 40),
        Jacket(Pink, Pink.Shaded(0.85f), Cream), Shoes(Leather));

    public static readonly Look Artist = new("Artist", Physique.Woman, Bronze,
        Faces.Woman(Raven), Hair.Long(Raven), Jeans(Ink), Jacket(Denim, Azure, White), Boots(Wine));

    public static readonly Look Nurse = new("Nurse", Physique.Sportswoman, Golden,
        Faces.Woman(Raven), Hair.Ponytail(Raven), Trousers(Mint, Mint), Tee(Mint), Trainers(White));

    public static readonly Look Beachgoer = new("Beachgoer", Physique.Woman, Tanned,
        Faces.Woman(Chestnut), Hair.Long(Chestnut), Facewear.Sunglasses(Plum, White), Shorts(Prints.Plain(Denim), hem: 70), Singlet(Coral),
        Sandals(Coral));

    /// <summary>
    /// Holds all eighteen looks, men and women by turns rather than in order of declaration. Static
    /// members are initialised from top to bottom, so this must stay below the looks: placed above
    /// them it would be filled with nulls. A new look has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        Clerk, Jogger, Banker, Lawyer, Tourist, Holidaymaker, Skater, Barista, Surfer, Shopper, Docker, Grandmother, Fisherman, Artist,
        Grandfather, Nurse, Student, Beachgoer,
    ];
}

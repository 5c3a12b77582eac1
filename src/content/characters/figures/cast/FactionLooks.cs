/*
 * Defines the human fighters as fixed recipes and groups them into a list for each faction. A
 * recipe gives a name, build and skin, then layers that paint over one another in the order
 * listed, so ties, stripes and waistcoats follow the garment they lie on. The faction lists read
 * the looks, and All joins the faction lists, so the initialisers depend on running in that order
 * from top to bottom.
 */
using static Breakwater.Content.Bottoms;
using static Breakwater.Content.Dye;
using static Breakwater.Content.Tops;

namespace Breakwater.Content;

/// <summary>The armed factions. Each keeps to its own colours and headgear, so that it is known from across a street.</summary>
public static class FactionLooks
{
    /// <summary>
    /// Uniform is itself a Shirt with flaps, straps and a badge added, so the tie can be painted
    /// over its buttons just as on a plain shirt.
    /// </summary>
    public static readonly Look Patrolman = new("Patrolman", Physique.Man, Rosy,
        Faces.Man(Chestnut, mood: 0), Hair.Cropped(Chestnut), Faces.Moustache(Chestnut), Hats.Peaked(Navy, Ink), Trousers(Navy),
        Uniform(Azure, Navy, ShortSleeve), Tie(Navy), Gear.Belt(Ink, Steel), Shoes(Ink));

    public static readonly Look Patrolwoman = new("Patrolwoman", Physique.Sportswoman, Bronze,
        Faces.Woman(Raven, mood: 0), Hair.Bob(Raven), Hats.Peaked(Navy, Ink, room: 1), Trousers(Navy), Uniform(Azure, Navy, ShortSleeve),
        Tie(Navy), Gear.Belt(Ink, Steel), Shoes(Ink));

    /// <summary>
    /// The side stripe follows the trousers it decorates. With no tie listed, the shirt's open neck
    /// and its buttons stay in view.
    /// </summary>
    public static readonly Look Sergeant = new("Sergeant", Physique.Athlete, Umber,
        Faces.Man(Raven, mood: -0.5f), Hair.Cropped(Raven), Hats.Peaked(White, Navy), Facewear.Sunglasses(Ink, Gold), Trousers(Navy),
        SideStripe(Gold), Uniform(Navy, Gold, LongSleeve), Gear.Belt(Ink, Gold), Boots(Ink, top: 36));

    public static readonly Look RiotOfficer = new("RiotOfficer", Physique.Athlete, Tanned,
        Faces.Man(Raven, mood: -1), Faces.Balaclava(Ink), Hats.Helmet(Navy), Cargo(Prints.Plain(Navy)), Tee(Navy, LongSleeve),
        Gear.Armour(Ink, White), Gear.KneePads(Ink), Gloves(Ink), Boots(Ink));

    /// <summary>
    /// Jacket paints a white front out to x 4.4, and the tie, 3 at its widest, fits inside it. The
    /// chest stripe starts at 5.6, where the jacket's trim ends, so it does not cross the opening.
    /// </summary>
    public static readonly Look Agent = new("Agent", Physique.Athlete, Fair,
        Faces.Man(Blond, mood: -0.4f), Hair.Short(Blond), Facewear.Sunglasses(Ink, Ink), Trousers(Khaki), Jacket(Navy, Navy, White),
        Tie(Ink), Stripe(Lemon), Shoes(Ink));

    /// <summary>
    /// The same woodland print is passed to trousers and top. It goes in as a print, not a colour,
    /// and so picks the other overload of Tee.
    /// </summary>
    public static readonly Look Soldier = new("Soldier", Physique.Athlete, Tanned,
        Faces.Man(Chestnut, mood: -0.6f), Hair.Cropped(Chestnut), Hats.Helmet(Olive), Cargo(Prints.Woodland),
        Tee(Prints.Woodland, LongSleeve), Gear.Armour(Olive.Shaded(0.8f), Khaki), Gear.Pouches(Khaki, y: 113, angle: 25), Boots(Leather));

    /// <summary>
    /// Sleeves rolled to 109 and gloves ending at 92 leave the forearm bare between them.
    /// </summary>
    public static readonly Look Commando = new("Commando", Physique.Strongman, Umber,
        Faces.Man(Raven, mood: -1), Hair.Cropped(Raven), Hats.Beret(Wine), Cargo(Prints.Woodland),
        Shirt(Prints.Woodland, Olive, RolledSleeve), Gear.Belt(Khaki, Steel), Gear.Pouches(Olive), Gloves(Ink), Boots(Ink));

    public static readonly Look GangRunner = new("GangRunner", Physique.SlimMan, Fair,
        Faces.Man(Chestnut, mood: -1), Hair.Cropped(Chestnut), Hats.Cap(Ink, Lime, backwards: true), Facewear.Kerchief(Lime), Jeans(Ink),
        Hoodie(Violet), Trainers(Lime));

    public static readonly Look GangBruiser = new("GangBruiser", Physique.Strongman, Tanned,
        Faces.Man(Raven, mood: -1), Faces.Goatee(Raven), Hats.Bandana(Violet), Trousers(Violet, Ink), SideStripe(Lime), Singlet(Ink),
        Gear.Chain(Gold), Trainers(White));

    public static readonly Look GangLookout = new("GangLookout", Physique.Sportswoman, Golden,
        Faces.Woman(Raven, mood: -0.6f), Hair.Spiky(Lime), Cargo(Prints.Plain(Ink)), Jacket(Violet, Ink, Lime), Boots(Ink));

    /// <summary>
    /// Here the shirt comes before the legwear, the reverse of the other looks in this class, so
    /// that whatever the dungarees paint on the trunk lies over the shirt.
    /// </summary>
    public static readonly Look Farmhand = new("Farmhand", Physique.HeavyMan, Rosy,
        Faces.Man(Ginger, mood: -0.7f), Hair.Cropped(Ginger), Faces.Beard(Ginger), Hats.Brimmed(Blond, Leather, brim: 10, crown: 9),
        Shirt(Prints.Check(Red, Ink), Red, RolledSleeve), Dungarees(Denim), Boots(Leather));

    public static readonly Look Trucker = new("Trucker", Physique.Man, Rosy,
        Faces.Man(Blond, Denim, mood: -0.7f), Hair.Short(Blond), Faces.Stubble(Chestnut), Faces.Moustache(Blond),
        Hats.Cap(Cream, Red, room: 1), Jeans(Denim), Shirt(Prints.Check(Red, Ink), Red, ShortSleeve), Waistcoat(Leather), Boots(Leather));

    /// <summary>
    /// Trousers and jacket are given the same pinstripe so that they read as one suit. The print
    /// overload needs its lapel colour stated, here ink.
    /// </summary>
    public static readonly Look Mobster = new("Mobster", Physique.Man, Golden,
        Faces.Man(Raven, mood: -0.8f), Hair.Cropped(Raven), Faces.Stubble(Raven), Hats.Brimmed(Charcoal, Red),
        Trousers(Prints.Pinstripe(Charcoal)), Suit(Prints.Pinstripe(Charcoal), Ink, White, Red), Shoes(Ink));

    /// <summary>
    /// The order is shirt, tie, waistcoat. With a gap of 0.2 the waistcoat covers the lower end of
    /// the tie, which shows only in the V above height 126.
    /// </summary>
    public static readonly Look Enforcer = new("Enforcer", Physique.Strongman, Rosy,
        Faces.Man(Raven, mood: -1), Hair.Cropped(Raven), Hats.Brimmed(Ink, Red), Trousers(Prints.Pinstripe(Charcoal)),
        Shirt(White, RolledSleeve), Tie(Red), Waistcoat(Charcoal, gap: 0.2f), Gloves(Ink), Shoes(Ink));

    public static readonly Look Don = new("Don", Physique.HeavyMan, Golden,
        Faces.Man(Silver, mood: -0.8f), Faces.Wrinkles, Hair.Cropped(Silver), Faces.Moustache(Silver), Hats.Brimmed(Cream, Ink, brim: 7.5f),
        Trousers(Cream), Suit(Cream, Wine, Gold), Shoes(Wine));

    /// <summary>
    /// White goes in as a print only to reach the overload that takes a lapel colour; the other
    /// would have shaded the cloth instead of using red. The null tie opens the neck down to skin,
    /// where the chain can be seen.
    /// </summary>
    public static readonly Look Lieutenant = new("Lieutenant", Physique.SlimMan, Golden,
        Faces.Man(Raven, mood: -0.8f), Hair.Slicked(Raven), Facewear.Sunglasses(Wine, Gold), Trousers(White),
        Suit(Prints.Plain(White), Red, Ink, null), Gear.Chain(Gold), Shoes(Ink));

    /// <summary>
    /// Tattoos paint the arms, and Bare shades the trunk without covering it in cloth. The
    /// waistcoat, open by 7 on either side of the breastbone, paints only the trunk, so the tattoos
    /// remain visible.
    /// </summary>
    public static readonly Look Swordsman = new("Swordsman", Physique.Athlete, Golden,
        Faces.Man(Raven, mood: -1), Hair.Bun(Raven), Hats.Headband(Red), Trousers(White, Red), Tattoos(Navy, Red), Bare,
        Waistcoat(Ink, gap: 7), Shoes(Ink));

    /// <summary>From the lightest grade to the heaviest.</summary>
    public static IReadOnlyList<Look> Police { get; } = [Patrolman, Patrolwoman, Sergeant, Agent, RiotOfficer];
    /// <summary>
    /// Membership is by hand: a look added above takes part in a faction only once it is put in one
    /// of these lists. They must stay below the looks, or they would hold nulls.
    /// </summary>
    public static IReadOnlyList<Look> Military { get; } = [Soldier, Commando];
    public static IReadOnlyList<Look> Gang { get; } = [GangRunner, GangBruiser, GangLookout];
    public static IReadOnlyList<Look> Rednecks { get; } = [Farmhand, Trucker];
    public static IReadOnlyList<Look> Mafia { get; } = [Mobster, Enforcer];
    /// <summary>
    /// A list of one, so that the boss can be picked apart from the rest of the Mafia and still
    /// take part in All.
    /// </summary>
    public static IReadOnlyList<Look> BossMafia { get; } = [Don];
    public static IReadOnlyList<Look> Yakuza { get; } = [Lieutenant, Swordsman];

    /// <summary>The human ones; the last faction is <see cref="Robots.Enemy"/>.</summary>
    public static IReadOnlyList<Look> All { get; } = [.. Police, .. Military, .. Gang, .. Rednecks, .. Mafia, .. BossMafia, .. Yakuza];
}

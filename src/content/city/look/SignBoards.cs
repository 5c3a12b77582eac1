/*
 * Keeps the wording and colours of the city's signs as fixed records and gathers them into one
 * array, whose order decides where each is painted. SignSheet paints a board at its index in All
 * and later finds it with Array.IndexOf. Records compare by value, so a board made elsewhere with
 * the same words and colours finds the same cell, while one that is not in All has none. Static
 * fields are initialised from top to bottom, so All has to stay below the fields and arrays it
 * gathers, which would otherwise still be null.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>The words and colours of one sign.</summary>
public sealed record SignBoard(string Text, Color Ground, Color Ink, string SmallPrint = "");

/// <summary>Every sign in the city.</summary>
internal static class SignBoards
{
    public static readonly SignBoard Metro = new("METRO", Navy, White);
    public static readonly SignBoard Town = new("BREAKWATER", Teal, White);
    public static readonly SignBoard TownHall = new("TOWN HALL", Cream, Bark);
    public static readonly SignBoard Hospital = new("HOSPITAL", Green, White);
    public static readonly SignBoard Police = new("POLICE", Navy, White);
    /// <summary>
    /// A fourth value gives the board small print, which makes SignSheet set the main text higher
    /// and smaller to leave room for a second line.
    /// </summary>
    public static readonly SignBoard Laboratory = new("TIDEWORKS", Plum, White, "SCIENCE LABORATORY");
    public static readonly SignBoard Diner = new("THE GALLEY", Red, Cream, "DINER · OPEN ALL NIGHT");
    public static readonly SignBoard GunShop = new("LOCK & STOCK", Iron, Amber, "ARMS AND AMMUNITION");
    public static readonly SignBoard Showroom = new("COASTLINE MOTORS", White, Red, "GARAGE AND SHOWROOM");
    public static readonly SignBoard Fuel = new("LAST DROP", Amber, Iron, "FUEL · TYRES · COFFEE");
    public static readonly SignBoard Workshop = new("PEDRO'S", Red, White, "NO QUESTIONS MOTOR REPAIRS");
    public static readonly SignBoard Military = new("KEEP OUT", Olive, White, "COASTAL DEFENCE");
    public static readonly SignBoard SkatePark = new("BOARDS", Plum, Amber);
    /// <summary>
    /// One of the adverts has the same text, but its colours and small print differ, so the two are
    /// unequal records with a cell each.
    /// </summary>
    public static readonly SignBoard Pier = new("SUNSET PIER", Coral, White);

    /// <summary>
    /// These follow the 14 single boards in All and so take indexes 14 to 29. A board added here
    /// moves the cells of the groups after it, which does no harm because cells are looked up and
    /// not stored.
    /// </summary>
    public static readonly SignBoard[] Shops =
    [
        new("COFFEE", Bark, Cream), new("BAKERY", Amber, Bark), new("BOOKS", Green, Cream), new("PHARMACY", Teal, White),
        new("PIZZA", Red, White), new("FLOWERS", Plum, White), new("GROCER", Green, White), new("BARBER", Navy, White),
        new("RECORDS", Iron, Coral), new("LAUNDRY", Blue, White), new("TAILOR", Navy, Amber), new("TOY BOX", Coral, White),
        new("HARDWARE", Red, Cream), new("OPTICIAN", Teal, Cream), new("DELI", Terracotta, Cream), new("SHOES", Plum, Cream),
    ];

    public static readonly SignBoard[] Seaside =
    [
        new("ICE CREAM", Coral, White), new("SURF SHOP", Teal, White), new("FISH & CHIPS", Blue, White), new("ARCADE", Plum, Amber),
        new("JUICE BAR", Amber, White), new("SOUVENIRS", Red, White),
    ];

    public static readonly SignBoard[] Eateries =
    [
        new("NOODLES", Red, Amber), new("TEA HOUSE", Green, Cream),
        new("DUMPLINGS", Amber, Red), new("KARAOKE", Plum, White), new("LUCKY CARP", Iron, Amber),
    ];

    public static readonly SignBoard[] Hotels =
    [
        new("HOTEL CORAL", White, Coral), new("THE PELICAN", Teal, White), new("SEA BREEZE", White, Blue), new("GRAND DUNE", Navy, Amber),
    ];

    public static readonly SignBoard[] Trades =
    [
        new("COLD STORE", Blue, White), new("KEEL & SONS", Cream, Navy, "SHIPPING"),
        new("NET WORKS", Green, White, "ROPE AND TACKLE"), new("FREIGHT", Iron, Amber),
    ];

    public static readonly SignBoard[] Adverts =
    [
        new("FIZZWAVE", Coral, White, "THE SODA WITH A SWELL"), new("RADIO GULL", Navy, Amber, "LOUD SINCE SUNRISE"),
        new("KELP CRUNCH", Green, Cream, "BREAKFAST OF THE DEEP"), new("SKYHOOK", Blue, White, "ROOF INSURANCE YOU CAN TRUST"),
        new("SUNSET PIER", Amber, Red, "RIDE THE BIG WHEEL"),
    ];

    /// <summary>
    /// Holds 14 single boards and 16 + 6 + 5 + 4 + 4 + 5 from the groups, 54 in all. SignSheet has
    /// 64 cells and keeps the last one white, so there is room for 63.
    /// </summary>
    public static readonly SignBoard[] All =
    [
        Metro, Town, TownHall, Hospital, Police, Laboratory, Diner, GunShop, Showroom, Fuel, Workshop, Military, SkatePark, Pier,
        .. Shops, .. Seaside, .. Eateries, .. Hotels, .. Trades, .. Adverts,
    ];
}

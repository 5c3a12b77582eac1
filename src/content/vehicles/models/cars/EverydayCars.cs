/*
 * Holds the measurements of the everyday vehicles and turns them into models. Each static shape
 * gives a body's proportions, and Make pairs it with lamps, rims, colours and extras in a design,
 * from which the CarModel constructor builds the parts. Mass, top speed and paints are set
 * afterwards by the object initialisers. The taxi and the police car both start from the saloon
 * and change it using record copies, which leave the shared shape as it was.
 */
using static Breakwater.Content.CarExtras;
using static Breakwater.Content.Paintwork;

namespace Breakwater.Content;

/// <summary>The cars, vans and service vehicles that fill the streets.</summary>
internal static class EverydayCars
{
    private static readonly Swatch Tan = 0xB9895A;

    /// <summary>
    /// Cabin runs from front to back, so its four values must fall. The door's rear edge is
    /// derived: 0.92 - 1.12 = -0.2. Lengthening the door therefore moves that edge back, not the
    /// hinge.
    /// </summary>
    private static readonly CarShape Saloon = new(Length: 4.7f, Width: 1.86f, WheelRadius: 0.35f, FrontAxle: 1.45f, RearAxle: -1.35f)
    {
        Heights = (0.84f, 0.96f, 0.96f),
        Cabin = (0.92f, 0.32f, -1f, -1.55f),
        Roof = 1.5f,
        DoorLength = 1.12f,
    };

    /// <summary>
    /// Takes the default door length of 1.2, which puts the door's rear edge at -0.48. The body
    /// ends at -1.65, leaving a boot of only 0.15 behind the rear window's foot.
    /// </summary>
    private static readonly CarShape Runabout = new(3.3f, 1.66f, 0.3f, 1.05f, -1.08f)
    {
        Heights = (0.78f, 0.92f, 0.98f),
        Cabin = (0.72f, 0.2f, -1.05f, -1.5f),
        Roof = 1.5f,
        Sill = 0.2f,
        RoofWidth = 0.76f,
        Dome = 0.07f,
        Droop = 0.1f,
        Rounding = 0.24f,
    };

    /// <summary>
    /// The extra pillar at -1 has to stay behind the door's rear edge, here 1.2 - 1.3 = -0.1, and
    /// ahead of the rear pillar.
    /// </summary>
    private static readonly CarShape PeopleCarrier = new(4.4f, 1.88f, 0.34f, 1.42f, -1.35f)
    {
        Heights = (0.86f, 1.04f, 1.08f),
        Cabin = (1.2f, 0.4f, -1.65f, -2.05f),
        Roof = 1.74f,
        RoofWidth = 0.74f,
        Dome = 0.1f,
        Droop = 0.12f,
        Rounding = 0.3f,
        DoorLength = 1.3f,
        Pillars = [-1f],
        RearPillar = (0.2f, 0.12f),
    };

    private static readonly CarShape Estate = new(4.9f, 1.86f, 0.35f, 1.55f, -1.35f)
    {
        Heights = (0.88f, 0.96f, 0.96f),
        Cabin = (1f, 0.48f, -2f, -2.32f),
        Roof = 1.52f,
        RoofWidth = 0.76f,
        Rounding = 0.18f,
        Droop = 0.05f,
        DoorLength = 1.12f,
        Pillars = [-1.02f],
        RearPillar = (0.16f, 0.1f),
    };

    /// <summary>
    /// Seat height is the roof less 0.93, but no more than the belt less 0.3. Here 1.19 is cut to
    /// 0.94, so raising the roof alone won't lift the driver.
    /// </summary>
    private static readonly CarShape PanelVan = new(5f, 2f, 0.37f, 1.75f, -1.4f)
    {
        Heights = (1f, 1.24f, 1.24f),
        Cabin = (1.5f, 0.95f, -2.28f, -2.38f),
        Roof = 2.12f,
        Sill = 0.27f,
        RoofWidth = 0.83f,
        Rounding = 0.18f,
        DoorLength = 1.15f,
        Panelled = true,
    };

    /// <summary>
    /// The ambulance's patient box covers this body behind the doors: it is 1.08 wide to each side
    /// against the roof's 0.82, and reaches 2.3 high against 2.
    /// </summary>
    private static readonly CarShape BoxVan = new(5.6f, 2.06f, 0.39f, 1.95f, -1.55f)
    {
        Heights = (1.06f, 1.22f, 1.22f),
        Cabin = (1.42f, 0.92f, -2.4f, -2.6f),
        Roof = 2f,
        Sill = 0.3f,
        RoofWidth = 0.8f,
        Rounding = 0.18f,
        DoorLength = 1.1f,
        Panelled = true,
    };

    /// <summary>
    /// With Open set, Roof measures the top of the windscreen, yet it still feeds the seat height
    /// and the collision hull.
    /// </summary>
    private static readonly CarShape Scout = new(3.9f, 1.86f, 0.43f, 1.3f, -1.2f)
    {
        Heights = (1.12f, 1.16f, 1.16f),
        Cabin = (0.62f, 0.42f, -1.1f, -1.78f),
        Roof = 1.8f,
        Sill = 0.42f,
        RoofWidth = 0.82f,
        Rounding = 0.14f,
        Droop = 0.04f,
        DoorLength = 1.1f,
        Open = true,
    };

    /// <summary>
    /// The load bed fills the space from the rear window's foot at -0.7 to the back at -2.65.
    /// Moving the cabin back shortens it, and Bed also keeps the surface there from bowing.
    /// </summary>
    private static readonly CarShape Pickup = new(5.3f, 2.04f, 0.44f, 1.75f, -1.55f)
    {
        Heights = (1.16f, 1.24f, 1.24f),
        Cabin = (1.1f, 0.62f, -0.55f, -0.7f),
        Roof = 1.9f,
        Sill = 0.38f,
        RoofWidth = 0.78f,
        Rounding = 0.16f,
        Droop = 0.04f,
        RearPillar = (0.2f, 0.16f),
        Bed = true,
    };

    private static readonly CarShape Overlander = new(4.9f, 2.24f, 0.48f, 1.65f, -1.5f)
    {
        Heights = (1.22f, 1.36f, 1.36f),
        Cabin = (0.95f, 0.72f, -2.1f, -2.32f),
        Roof = 1.94f,
        Sill = 0.45f,
        RoofWidth = 0.82f,
        Rounding = 0.14f,
        Droop = 0.04f,
        Dome = 0.02f,
        DoorLength = 1.12f,
        Pillars = [-1.1f],
        RearPillar = (0.5f, 0.4f),
    };

    /// <summary>
    /// Doors end at 1.8 - 1.2 = 0.6, so the two pillars divide the long side window behind them.
    /// Both lie behind that edge, as Pillars expects.
    /// </summary>
    private static readonly CarShape Limousine = new(6.9f, 1.96f, 0.37f, 2.5f, -2.2f)
    {
        Heights = (0.93f, 0.98f, 0.94f),
        Cabin = (1.8f, 1.25f, -2f, -2.45f),
        Roof = 1.5f,
        Rounding = 0.18f,
        Droop = 0.05f,
        RoofWidth = 0.75f,
        Pillars = [-0.25f, -1.1f],
        RearPillar = (0.55f, 0.3f),
    };

    /// <summary>
    /// Builds new models on each call. The initialisers run after the constructor, so the
    /// constructor can't use Mass; Chassis reads it only when asked and gets the value set here.
    /// </summary>
    public static VehicleModel[] Make() =>
    [
        new CarModel(
            VehicleList.Cervo, "Pipit",
            new(Runabout, LampStyle.Round, RimStyle.Hubcap) { Roof = Swatch.White, Extras = [RoofSpoiler] })
        {
            Mass = 1250, TopSpeed = 115, Paints = [Mint, Scarlet, Azure, Amber, Coral, Lime],
        },
        new CarModel(VehicleList.MamasCar, "Puffin", new(PeopleCarrier, LampStyle.Swept, RimStyle.Hubcap) { Extras = [RoofRails, Sunroof] })
        {
            Mass = 1500, TopSpeed = 120, Paints = [Azure, Silver, Wine, Cream, Teal, Violet],
        },
        new CarModel(VehicleList.Universal, "Weekender", new(Estate, LampStyle.Square, RimStyle.Hubcap)
        {
            Band = Swatch.Wood, Bumpers = Swatch.Chrome, Upholstery = Tan, Extras = [RoofRails, Surfboard],
        })
        {
            Mass = 1450, TopSpeed = 130, Paints = [Teal, Cream, Forest, Wine, Azure, Sand],
        },
        new CarModel(VehicleList.Van, "Docker", new(PanelVan, LampStyle.Square, RimStyle.Hubcap)
        {
            Band = Swatch.White, Skirts = Swatch.Trim, Rim = Swatch.Steel, Extras = [Ladder],
        })
        {
            // Exactly on the limit: CarModel tests Mass < 2000 for the light chassis, so this van
            // gets the heavy one, while 1999 would make it ride like a car.
            Mass = 2000, TopSpeed = 110, Paints = [Cobalt, Pearl, Tangerine, Forest, Scarlet, Graphite],
        },
        new CarModel(VehicleList.Jeep, "Dune Hopper", new(Scout, LampStyle.Round, RimStyle.OffRoad)
        {
            Skirts = Swatch.Trim, Upholstery = Tan, Rim = Swatch.White, Extras = [RollCage, SpareWheel, BullBar],
        })
        {
            Mass = 1600, TopSpeed = 125, Paints = [Tangerine, Khaki, Sand, Scarlet, Teal],
        },
        new CarModel(VehicleList.Avalanche, "Longshore", new(Pickup, LampStyle.Square, RimStyle.OffRoad)
        {
            Bumpers = Swatch.Chrome, Band = Swatch.White, Skirts = Swatch.Trim, Extras = [Cargo, RoofLamps],
        })
        {
            Mass = 2100, TopSpeed = 135, Paints = [Scarlet, Navy, Forest, Sand, Graphite],
        },
        new CarModel(VehicleList.Hammster, "Bulwark", new(Overlander, LampStyle.TwinRound, RimStyle.OffRoad)
        {
            Skirts = Swatch.Trim, Roof = Swatch.Trim, Rim = Swatch.Gunmetal,
            Extras = [BullBar, RoofLamps, RoofRails, SpareWheel, BonnetVents],
        })
        {
            Mass = 2400, TopSpeed = 140, Paints = [Sand, Midnight, Khaki, Pearl, Amber],
        },
        new CarModel(VehicleList.Longcarr, "Grand Marina", new(Limousine, LampStyle.TwinRound, RimStyle.Whitewall)
        {
            Bumpers = Swatch.Chrome, Roof = Swatch.Black, Upholstery = 0x8A2238, Extras = [Mascot],
        })
        {
            Mass = 2300, TopSpeed = 135, Paints = [Pearl, Midnight, Coral, Wine],
        },
        new CarModel(
            VehicleList.Taxi, "Harbour Cab",
            new(Saloon with { Roof = 1.6f, Dome = 0.08f, Droop = 0.12f }, LampStyle.Round, RimStyle.Hubcap)
        {
            // The chequers need a door at least 1.09 long; the saloon's 1.12 just holds them.
            Bumpers = Swatch.Chrome, Extras = [Liveries.TaxiSign], DoorBadge = Liveries.Chequers,
        })
        {
            Mass = 1400, TopSpeed = 130, Paints = [Amber],
        },
        new CarModel(
            VehicleList.Police, "Beat Runner",
            new(Saloon with { Length = 4.9f, Roof = 1.46f }, LampStyle.Square, RimStyle.FiveSpoke)
        {
            // Don't list the light bar among the extras: setting Beacons makes the CarModel
            // constructor append it, along with two hidden flashing parts. The colours go left,
            // then right. The added length of 0.2 falls beyond the axles, half at each end.
            Doors = Swatch.White, Roof = Swatch.White, Rim = Swatch.Steel, Extras = [BullBar], DoorBadge = Liveries.PoliceStar,
            Beacons = (0xFF3030, 0x2F7BFF),
        })
        {
            Mass = 1600, TopSpeed = 165, Paints = [Navy],
        },
        new CarModel(VehicleList.Ambulance, "Lifeline", new(BoxVan, LampStyle.Square, RimStyle.Hubcap)
        {
            Band = Swatch.Orange, Skirts = Swatch.Trim, Extras = [Liveries.PatientBox], Beacons = (0xFF3030, 0x2F7BFF),
        })
        {
            // Heavy enough for the van-like chassis, unlike the police car at 1600.
            Mass = 2400, TopSpeed = 130, Paints = [Pearl],
        },
    ];
}

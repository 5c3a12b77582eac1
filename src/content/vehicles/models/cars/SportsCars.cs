/*
 * Builds the sports car models from plain data. Each static CarShape holds the proportions of one
 * body, and Make pairs it with one car, adding lamps, rims, trim colours and extras, then mass,
 * top speed and paints. The shapes refer to no other field, so their order here is free, and later
 * calls to Make reuse them while building new models. Axle positions are signed: positive in
 * front, negative behind.
 */
using static Breakwater.Content.CarExtras;
using static Breakwater.Content.Paintwork;

namespace Breakwater.Content;

/// <summary>The cars worth saving up for, and the two that turn into robots.</summary>
internal static class SportsCars
{
    /// <summary>
    /// Shared by the Undertow GT and the Sandpiper, so a change here recolours both interiors.
    /// </summary>
    private static readonly Swatch Hide = 0xC98F55;
    /// <summary>
    /// Shared by the Albatross and the Boilermaker.
    /// </summary>
    private static readonly Swatch RedLeather = 0xB3302E;

    /// <summary>
    /// The argument names here give the order that the later shapes use without names. The
    /// wheelbase is the front axle less the rear one: 1.35 + 1.4 = 2.75. A property the braces
    /// leave out, such as DoorLength here, keeps the default that CarShape gives it.
    /// </summary>
    private static readonly CarShape MidEngined = new(Length: 4.5f, Width: 2f, WheelRadius: 0.35f, FrontAxle: 1.35f, RearAxle: -1.4f)
    {
        Heights = (0.62f, 0.8f, 0.92f),
        Cabin = (0.92f, 0.12f, -0.65f, -1.6f),
        Roof = 1.26f,
        Sill = 0.16f,
        RoofWidth = 0.6f,
        Rounding = 0.32f,
        Droop = 0.06f,
        Dome = 0.05f,
        RearPillar = (0.85f, 0.14f),
    };

    /// <summary>
    /// The cabin starts at 1.05, just 0.35 behind the front axle at 1.4. That is the smallest such
    /// gap of these shapes, and with the lowest first height, 0.54, it makes the wedge.
    /// </summary>
    private static readonly CarShape Wedge = new(4.55f, 2.06f, 0.35f, 1.4f, -1.4f)
    {
        Heights = (0.54f, 0.8f, 0.98f),
        Cabin = (1.05f, 0.15f, -0.6f, -1.75f),
        Roof = 1.24f,
        Sill = 0.15f,
        RoofWidth = 0.58f,
        Rounding = 0.14f,
        Droop = 0.02f,
        Dome = 0.02f,
        DoorLength = 1.35f,
        RearPillar = (1f, 0.1f),
    };

    /// <summary>
    /// An open body, so it sets no rear pillar or dome. Roof is still given.
    /// </summary>
    private static readonly CarShape Roadster = new(4.1f, 1.86f, 0.34f, 1.28f, -1.25f)
    {
        Heights = (0.68f, 0.8f, 0.82f),
        Cabin = (0.5f, 0.08f, -0.6f, -0.92f),
        Roof = 1.2f,
        Sill = 0.16f,
        Rounding = 0.34f,
        Droop = 0.1f,
        Open = true,
    };

    /// <summary>
    /// The shortest body, yet with a higher roof than all but the Marauder's.
    /// </summary>
    private static readonly CarShape RallyHatch = new(4f, 1.86f, 0.35f, 1.25f, -1.3f)
    {
        Heights = (0.8f, 0.92f, 0.98f),
        Cabin = (0.75f, 0.15f, -1.15f, -1.8f),
        Roof = 1.42f,
        Sill = 0.24f,
        Rounding = 0.18f,
        Droop = 0.05f,
        RearPillar = (0.6f, 0.25f),
    };

    /// <summary>
    /// The cabin starts 1.55 - 0.55 = 1 behind the front axle, which leaves a long bonnet.
    /// </summary>
    private static readonly CarShape Muscle = new(4.85f, 1.96f, 0.37f, 1.55f, -1.35f)
    {
        Heights = (0.85f, 0.9f, 0.95f),
        Cabin = (0.55f, 0.02f, -0.9f, -1.85f),
        Roof = 1.34f,
        Sill = 0.2f,
        RoofWidth = 0.68f,
        Rounding = 0.14f,
        Droop = 0.04f,
        RearPillar = (0.75f, 0.1f),
    };

    /// <summary>
    /// The longest body and wheelbase: 1.7 + 1.4 = 3.1.
    /// </summary>
    private static readonly CarShape Cruiser = new(5.3f, 1.98f, 0.36f, 1.7f, -1.4f)
    {
        Heights = (0.87f, 0.9f, 0.86f),
        Cabin = (0.9f, 0.58f, -1.2f, -1.5f),
        Roof = 1.38f,
        Sill = 0.19f,
        RoofWidth = 0.8f,
        Rounding = 0.2f,
        Open = true,
    };

    /// <summary>
    /// The cabin runs back to -2, well past the rear axle at -1.35, so the roof line can fall
    /// slowly to the tail.
    /// </summary>
    private static readonly CarShape GrandTourer = new(4.7f, 1.94f, 0.36f, 1.5f, -1.35f)
    {
        Heights = (0.68f, 0.86f, 0.86f),
        Cabin = (0.35f, -0.3f, -1.05f, -2f),
        Roof = 1.3f,
        Sill = 0.17f,
        RoofWidth = 0.62f,
        Rounding = 0.36f,
        Droop = 0.1f,
        Dome = 0.06f,
        RearPillar = (0.7f, 0.08f),
    };

    /// <summary>
    /// Cabin starts 1.48 - 0.1 = 1.38 behind the front axle, the largest such gap here, so moving
    /// either number changes how much bonnet the Blower has.
    /// </summary>
    private static readonly CarShape HotRod = new(4.2f, 1.8f, 0.41f, 1.48f, -1.35f)
    {
        Heights = (0.92f, 1f, 0.92f),
        Cabin = (0.1f, -0.08f, -1.2f, -1.42f),
        Roof = 1.4f,
        Sill = 0.22f,
        RoofWidth = 0.74f,
        Rounding = 0.26f,
        Droop = 0.16f,
        DoorLength = 1f,
        RearPillar = (0.45f, 0.3f),
        Panelled = true,
    };

    /// <summary>
    /// The narrowest roof of these shapes, 0.5, on one of the wider bodies.
    /// </summary>
    private static readonly CarShape Concept = new(4.6f, 2.1f, 0.39f, 1.45f, -1.45f)
    {
        Heights = (0.62f, 0.88f, 0.98f),
        Cabin = (1f, 0.2f, -0.55f, -1.35f),
        Roof = 1.34f,
        Sill = 0.17f,
        RoofWidth = 0.5f,
        Rounding = 0.36f,
        Droop = 0.04f,
        Dome = 0.07f,
        DoorLength = 1.3f,
        Panelled = true,
    };

    /// <summary>
    /// Width, wheel radius, sill and roof are each the largest of these shapes, so the car stands
    /// above the rest.
    /// </summary>
    private static readonly CarShape Marauder = new(4.8f, 2.16f, 0.45f, 1.55f, -1.45f)
    {
        Heights = (0.98f, 1.1f, 1.18f),
        Cabin = (0.65f, 0.15f, -0.85f, -1.55f),
        Roof = 1.5f,
        Sill = 0.28f,
        RoofWidth = 0.64f,
        Rounding = 0.2f,
        Droop = 0.03f,
        Dome = 0.01f,
        Panelled = true,
    };

    /// <summary>
    /// Each entry has two sets of braces. The inner one dresses the styling object; the outer one
    /// sets figures on the CarModel itself, and runs after its constructor, which therefore can't
    /// read them. Roof means two things: a height in a CarShape, but a colour in the styling, as in
    /// the first car.
    /// </summary>
    public static VehicleModel[] Make() =>
    [
        new CarModel(VehicleList.F80Guard, "Undertow GT", new(MidEngined, LampStyle.Swept, RimStyle.FiveSpoke)
        {
            Bumpers = Swatch.Paint, Roof = Swatch.Black, Upholstery = Hide, Extras = [HighWing, SideIntakes, Splitter, BonnetVents],
        })
        {
            Mass = 1300, TopSpeed = 220, Paints = [Scarlet, Amber, Pearl, Cobalt],
        },
        new CarModel(VehicleList.Pregunta, "Sandpiper", new(Roadster, LampStyle.Swept, RimStyle.Turbine)
        {
            Bumpers = Swatch.Paint, Upholstery = Hide, Extras = [RollHoops, BonnetVents],
        })
        {
            Mass = 1250, TopSpeed = 185, Paints = [Forest, Silver, Scarlet, Azure, Amber],
        },
        new CarModel(VehicleList.Alpine, "Switchback", new(RallyHatch, LampStyle.Square, RimStyle.Turbine)
        {
            Skirts = Swatch.Trim, Rim = Swatch.White, Stripes = 0xFFC21F, Extras = [RallyLamps, RoofSpoiler, Scoop],
            DoorBadge = Liveries.RaceRoundel,
        })
        {
            Mass = 1250, TopSpeed = 170, Paints = [Cobalt, Pearl, Scarlet, Forest],
        },
        new CarModel(VehicleList.SteelSnake, "Moray 440", new(Muscle, LampStyle.TwinRound, RimStyle.FiveSpoke)
        {
            Bumpers = Swatch.Chrome, Stripes = Swatch.White, Extras = [Scoop, Ducktail],
        })
        {
            Mass = 1600, TopSpeed = 180, Paints = [Graphite, Tangerine, Navy, Wine, Lime],
        },
        new CarModel(VehicleList.ZBird, "Promenade", new(Cruiser, LampStyle.TwinRound, RimStyle.Whitewall)
        {
            Bumpers = Swatch.Chrome, Band = Swatch.White, Upholstery = 0xF0E2BC, Extras = [Fins, Mascot],
        })
        {
            Mass = 1800, TopSpeed = 145, Paints = [Coral, Mint, Azure, Scarlet],
        },
        new CarModel(VehicleList.Arancione, "Sunspot V12", new(Wedge, LampStyle.Bar, RimStyle.Turbine)
        {
            Bumpers = Swatch.Black, Skirts = Swatch.Black, Rim = Swatch.Brass, Extras = [EngineLouvres, SideIntakes, Ducktail, Splitter],
        })
        {
            // The highest top speed of the list, against 145 for the Promenade.
            Mass = 1350, TopSpeed = 230, Paints = [Tangerine, Lime, Violet, Pearl],
        },
        new CarModel(VehicleList.SkyRay, "Albatross", new(GrandTourer, LampStyle.Swept, RimStyle.Turbine)
        {
            Bumpers = Swatch.Paint, Upholstery = RedLeather, Extras = [BonnetVents],
        })
        {
            Mass = 1450, TopSpeed = 200, Paints = [Silver, Azure, Navy, Wine, Teal],
        },
        new CarModel(VehicleList.Steam, "Boilermaker", new(HotRod, LampStyle.Round, RimStyle.Whitewall)
        {
            Bumpers = Swatch.Chrome, Band = Swatch.Orange, Skirts = Swatch.Black, Upholstery = RedLeather, Extras = [Blower, SidePipes],
        })
        {
            Mass = 1300, TopSpeed = 175, Paints = [Violet, Wine, Midnight, Teal],
        },
        new CarModel(VehicleList.RateSpacer, "Changeling", new(Concept, LampStyle.Bar, RimStyle.Turbine)
        {
            Bumpers = Swatch.Gunmetal, Skirts = Swatch.Gunmetal, Stripes = Swatch.White, Rim = Swatch.Plasma,
            Extras = [Thrusters, Splitter, SideIntakes],
        })
        {
            // With a single entry, a pick from this list can only give Teal.
            Mass = 1700, TopSpeed = 210, Paints = [Teal],
        },
        new CarModel(VehicleList.Skull, "Deadlight", new(Marauder, LampStyle.Swept, RimStyle.OffRoad)
        {
            Bumpers = Swatch.Gunmetal, Skirts = Swatch.Black, Stripes = Swatch.Red, Rim = Swatch.Red, Extras = [Ram, Blower, EngineLouvres],
        })
        {
            Mass = 2200, TopSpeed = 180, Paints = [Midnight],
        },
    ];
}

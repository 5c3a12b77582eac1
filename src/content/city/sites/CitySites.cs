using static Breakwater.Content.Place;

namespace Breakwater.Content;

/// <summary>Where the things of play belong. Every site is on the ground or a roof, and clear of the scenery.</summary>
public static class CitySites
{
    public const int CollectiblesPerSet = 10;

    public static readonly IReadOnlyList<MetroStation> MetroStations =
    [
        new("Founders' Square", OnPavement(-412f, 222f, -90f)),
        new("The Exchange", OnPavement(-222f, 0f, -90f)),
        new("South Beach", OnPavement(-512f, -160f, 180f)),
        new("Harbour Gate", OnPavement(-125f, -162f, -90f)),
        new("Northfield", OnPavement(-370f, 727f, 0f)),
        new("Eastport", OnPavement(422f, 72f, 180f)),
    ];

    public static readonly IReadOnlyList<ParkingSite> ParkedVehicles =
    [
        new(VehicleList.MamasCar, OnPavement(-286f, 3f, 180f), Parking.Story),
        new(VehicleList.Van, OnPavement(-278f, 3f, 180f), Parking.Story),
        new(VehicleList.Universal, OnPavement(-286f, -20f), Parking.Story),
        new(VehicleList.Jeep, OnPavement(-286f, -40f), Parking.Story),
        new(VehicleList.Jeep, OnPavement(-278f, -40f), Parking.Story),
        new(VehicleList.Alpine, OnPavement(-320f, -158f, -90f), Parking.Story),
        new(VehicleList.MamasCar, OnPavement(-320f, -152.5f, -90f), Parking.Story),
        new(VehicleList.SteelSnake, OnPavement(-566f, -207f, -90f), Parking.Story),
        new(VehicleList.ZBird, OnPavement(-566f, -235f, -90f), Parking.Story),
        new(VehicleList.Arancione, OnPavement(612f, 31f, 90f), Parking.Story),
        new(VehicleList.Bike, OnPavement(-410f, 250f, 90f)),
        new(VehicleList.Bike, OnPavement(-140f, 283f, 90f)),
        new(VehicleList.MotoCrosser, OnPavement(-392f, 316f, -90f)),
        new(VehicleList.Taxi, OnPavement(-306f, 96f, 90f)),
        new(VehicleList.Ambulance, OnPavement(-461f, -40f, 90f)),
        new(VehicleList.Police, OnPavement(-168f, 40f, -90f)),
        new(VehicleList.Bigfoot, OnPavement(-668f, 872f, 90f)),
        new(VehicleList.Helicopter, Places.Helipad),
        new(VehicleList.Hammster, OnPavement(280f, -96f)),
        new(VehicleList.Pregunta, OnPavement(-322f, -126f, -90f), Parking.Trial),
        new(VehicleList.SkyRay, OnPavement(-322f, -167f, -90f), Parking.Trial),
    ];

    /// <summary>Roomy spots in the military yard for the heavy machines, pointing at the gate.</summary>
    public static readonly IReadOnlyList<Place> MilitaryBays = [OnPavement(276f, -135f), OnPavement(306f, -135f), OnPavement(336f, -135f)];

    /// <summary>Where a cash machine stands, facing its customer.</summary>
    public static readonly IReadOnlyList<Place> CashMachines =
    [
        OnPavement(-371f, 257f, 180f), OnPavement(-236f, -40f, 90f),
        OnPavement(-560f, -246f), OnPavement(-640f, 117f, 180f), OnPavement(416f, 92f, 90f),
    ];

    public static readonly IReadOnlyList<BoardSite> Boards =
    [
        new(BoardModel.Skateboard, OnPavement(-398f, 248f, 90f)),
        new(BoardModel.Hoverboard, OnPavement(-208f, -36f, 90f)),
        new(BoardModel.Gyro, OnPavement(-120f, 280f, 90f)),
        new(BoardModel.Hoverboard, OnPavement(-622f, 106f, 90f)),
        new(BoardModel.Skateboard, OnPavement(520f, 52f, -90f)),
        new(BoardModel.Gyro, OnPavement(520f, 48f, -90f)),
    ];

    /// <summary>Open to the sky, for things that are dropped in.</summary>
    public static readonly IReadOnlyList<Place> DropZones =
    [
        OnPavement(-398f, 228f), OnPavement(-210f, -12f), OnPavement(-155f, 278f), OnPavement(-40f, -160f),
    ];

    /// <summary>Pads that fling a car forward, facing the way of their jump. Their triggers are part of the city.</summary>
    public static readonly IReadOnlyList<Place> Boosters = [Places.ChannelJump.Moved(ahead: 66f)];

    public static readonly IReadOnlyList<TurfSite> Turfs =
    [
        new("Gang", Ground(-390f, -200f), 110f), new("Gang", Ground(-187f, -320f), 110f), new("Yakuza", Ground(-60f, 70f), 110f),
        new("Mafia", Ground(590f, 30f), 110f), new("Rednecks", Ground(-670f, 860f), 140f), new("Military", Ground(306f, -110f), 110f),
        new("Police", Ground(-170f, 54f), 45f),
    ];

    /// <summary>Where trouble comes looking for the player.</summary>
    public static readonly IReadOnlyList<Bounds> DangerZones = [Bounds.Around(Ground(-348f, -392f), new Vector3(120f, 30f, 60f))];

    public static readonly IReadOnlyList<SoundscapeSite> Soundscapes =
    [
        new(Soundscape.Town, Ground(-280f, 90f), 270f), new(Soundscape.Town, Ground(330f, 80f), 170f),
        new(Soundscape.Surf, Ground(-660f, -140f), 140f), new(Soundscape.Surf, Ground(-660f, 320f), 140f),
        new(Soundscape.Surf, Ground(690f, 20f), 150f), new(Soundscape.Surf, Ground(-350f, 1090f), 150f),
        new(Soundscape.Harbour, Ground(40f, -160f), 200f), new(Soundscape.Harbour, Ground(-270f, -390f), 160f),
        new(Soundscape.Birds, Ground(-98f, 278f), 100f), new(Soundscape.Birds, Ground(-440f, 820f), 260f),
        new(Soundscape.Fountain, Ground(-376f, 238f), 22f), new(Soundscape.Fairground, Ground(-700f, 110f), 90f),
    ];

    /// <summary>The one body of water, which lies under the whole map. Its trigger is part of the city.</summary>
    public static readonly Bounds Sea =
        new(CityLevels.Extent.Min.AtHeight(CityLevels.SeaFloor - 2f), CityLevels.Extent.Max.AtHeight(CityLevels.Sea));

    public static IEnumerable<PropSite> Props => CityPlan.Instance.Survey.Props;

    /// <summary>The inside of every building, well short of its walls: whoever is found there has passed through one.</summary>
    public static IEnumerable<CityBox> Interiors =>
        from box in CityPlan.Instance.Survey.Boxes
        where box is { Layer: Layer.SimpleStaticObject, Size: { X: > 8f, Y: > 5f, Z: > 8f } }
        where MathF.Abs(box.Center.Y - box.Size.Y / 2f - CityLevels.Pavement) < 0.01f
        select box with { Size = box.Size - new Vector3(3f, 2f, 3f), Center = box.Center + Vector3.Down * 0.5f };

    public static IEnumerable<TrafficLightSite> TrafficLights =>
        from junction in CityPlan.Instance.Network.Junctions
        where junction.HasLights
        from arm in junction.Exits
        let line = arm.At(Roadway.StopLineAt(arm), arm.HalfWidth / 2f).AtHeight(CityLevels.Street)
        select new TrafficLightSite(
            new Place(line, (-arm.Direction).AtHeight(0f).Yaw), arm.HalfWidth, junction.Exits.IndexOf(arm) % 2 == 0);

    /// <summary>Something to pick up every few blocks along the pavements, and a few near the start.</summary>
    public static IEnumerable<SupplySite> Supplies
    {
        get
        {
            Supply[] round = [Supply.Money, Supply.Health, Supply.Money, Supply.Ammunition, Supply.Energy, Supply.Money, Supply.Armour];
            Vector3[] pavements = Spread([.. CityPlan.Instance.Sidewalks.Pavements.Select(point => point.Position)], 84);
            Vector3[] square = [Ground(-390f, 224f), Ground(-420f, 240f), Ground(-366f, 226f)];
            return square.Concat(pavements).Select((position, i) => new SupplySite(round[i % round.Length], position));
        }
    }

    /// <summary>Three sets of hiding places: on roofs, in back yards, and at the sights.</summary>
    public static IReadOnlyList<Vector3[]> Collectibles =>
    [
        Spread(CityPlan.Instance.Survey.Roofs, CollectiblesPerSet),
        Spread(CityPlan.Instance.Survey.Yards, CollectiblesPerSet),
        [
            Places.Lighthouse.Position, Places.HighestRoof.Position, Ground(-724f, 114f), Ground(-98f, 292f), Ground(-59f, 128f),
            Ground(20f, -180f), Ground(372f, -90f), Ground(-660f, 905f), Ground(-598f, 543f), Ground(596f, 88f),
        ],
    ];

    private static Vector3 Ground(float x, float z) => new(x, CityLevels.Pavement, z);

    /// <summary>Picks each next point as far as can be from those already picked.</summary>
    private static Vector3[] Spread(IReadOnlyList<Vector3> candidates, int count)
    {
        float[] gaps = [.. candidates.Select(_ => float.MaxValue)];
        var picked = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            picked[i] = candidates[Array.IndexOf(gaps, gaps.Max())];
            for (int j = 0; j < gaps.Length; j++)
                gaps[j] = MathF.Min(gaps[j], candidates[j].DistanceTo(picked[i]));
        }
        return picked;
    }
}

/*
 * Photographs the city from lists of fixed viewpoints. Each tour hands Tour a list, a sky and a
 * column count; Tour loads the city, sets the lens and quality, then takes each shot both as a
 * picture of its own and as a cell of the closing sheet. A viewpoint is either an eye and a target
 * given outright or worked out by From from a place and its heading. Map stands apart and just
 * saves the map picture.
 */
namespace Breakwater.Tools;

/// <summary>Tours of the city: from the street, round the landmarks and from the air, by day and by night.</summary>
public static class CityShoots
{
    /// <summary>
    /// Order matters: the night tour takes the first six and the low-quality tour the first five,
    /// so a shot put in early changes those sheets too.
    /// </summary>
    private static readonly Shot[] Streets =
    [
        From("start", Places.Start), From("downtown", Places.Downtown), From("old-town", Places.OldTown),
        From("boulevard", Place.OnStreet(-585f, 40f, 8f)), From("suburbs", Places.Suburbs),
        From("lantern-quarter", Place.OnStreet(-15f, 108f, -80f)),
        From("brickside", Place.OnStreet(-438f, -215f, 10f)),
        From("docks", Place.OnStreet(-300f, -262f, 100f)), From("beach", Places.Beach.Turned(35f)),
    ];

    /// <summary>
    /// The night tour picks index 12, counted from zero, which is "military-yard"; a shot added
    /// before it shifts that choice.
    /// </summary>
    private static readonly Shot[] Sights =
    [
        new("diner", new(-280f, 8f, 60f), new(-320f, 5f, 82f)), new("showroom", new(-356f, 9f, -135f), new(-300f, 6f, -148f)),
        new("laboratory", new(-252f, 12f, 14f), new(-310f, 8f, -22f)), new("filling-station", new(-592f, 8f, -200f), new(-545f, 5f, -224f)),
        new("workshop", new(-430f, 9f, 292f), new(-380f, 5f, 304f)), new("hospital", new(-436f, 8f, 14f), new(-485f, 14f, -22f)),
        new("metro", new(-404f, 5f, 225f), new(-418f, 2f, 222f)), new("pagoda", new(-45f, 7f, 104f), new(-59f, 16f, 155f)),
        new("park", new(-165f, 20f, 240f), new(-95f, 3f, 285f)), new("skate-park", new(535f, 22f, -5f), new(470f, 3f, 45f)),
        new("skate-street", new(552f, 9f, -46f), new(480f, 1f, 20f)),
        new("channel-jump", new(190f, 30f, -95f), new(60f, 5f, -150f)), new("military-yard", new(350f, 26f, -60f), new(300f, 3f, -135f)),
        new("pier", new(-790f, 26f, 60f), new(-600f, 20f, 135f)), new("lighthouse", new(-660f, 9f, -205f), new(-745f, 14f, -245f)),
        new("bridge", new(-635f, 16f, 440f), new(-585f, 18f, 545f)), new("farm", new(-636f, 14f, 850f), new(-690f, 6f, 885f)),
    ];

    /// <summary>
    /// Turned comes before Moved, so the step is along the new heading. For "gun-shop" that is 6
    /// back, and From goes 4 further, which puts the eye 10 behind the place as turned.
    /// </summary>
    private static readonly Shot[] CloseUps =
    [
        From("gun-shop", Places.GunShop.Turned(180f).Moved(ahead: -6f)), From("exchange", Places.Exchange.Turned(200f).Moved(ahead: -10f)),
        From("police", Places.PoliceStation.Turned(180f).Moved(ahead: -8f)), From("stunt-meet", Places.StuntMeet.Turned(60f)),
        new("highest-roof", Places.HighestRoof.Moved(ahead: 1.5f, up: 2.2f).Position, Places.HighestRoof.Moved(ahead: 60f, up: -28f).Position),
        From("metro-stairs", CitySites.MetroStations[2].Top), From("pier", Places.Pier.Turned(180f).Moved(ahead: -18f)),
        From("harbour", Places.Harbour), From("marina", Places.Marina.Turned(180f)), From("crossroads", Place.OnStreet(-437f, 165f)),
        From("stone-bridge", Place.OnStreet(-388f, 450f)), From("arch-bridge", Place.OnStreet(-20f, 20f, 90f)),
        new("from-the-sea", new(-470f, 0.5f, 540f), new(-400f, 2f, 490f)), new("bank", new(50f, 6f, 260f), new(0f, 2f, 330f)),
        new("back-yard", new(-236f, 5f, 312f), new(-215f, 6f, 335f)), new("islet", new(-760f, 14f, 440f), new(-835f, 5f, 490f)),
    ];

    /// <summary>
    /// The night tour uses the first two and the low-quality tour the first four.
    /// </summary>
    private static readonly Shot[] Heights =
    [
        new("skyline", new(-760f, 70f, 40f), new(-400f, 25f, 130f)), new("rooftops", new(-470f, 55f, 420f), new(-300f, 25f, 200f)),
        new("towers", new(-330f, 85f, -40f), new(-240f, 45f, 140f)), new("harbour", new(120f, 70f, -290f), new(-120f, 20f, -60f)),
        new("north-island", new(-420f, 80f, 560f), new(-440f, 0f, 790f)), new("east-island", new(720f, 70f, 150f), new(480f, 5f, 40f)),
    ];

    [Shoot("city-streets")]
    public static void StreetsByDay(Studio studio) => Tour(studio, "streets", Streets, City.DaySky, columns: 3);

    [Shoot("city-sights")]
    public static void SightsByDay(Studio studio) => Tour(studio, "sights", Sights, City.DaySky, columns: 4);

    [Shoot("city-air")]
    public static void HeightsByDay(Studio studio) => Tour(studio, "air", Heights, City.DaySky, columns: 2);

    /// <summary>
    /// Six streets, one sight and two heights make nine shots, which fill three rows of three.
    /// </summary>
    [Shoot("city-night")]
    public static void ByNight(Studio studio) =>
        Tour(studio, "night", [.. Streets[..6], Sights[12], .. Heights[..2]], City.NightSky, columns: 3);

    /// <summary>As a new player first sees it: the lowest quality, a short view and no sun shadows.</summary>
    [Shoot("city-low")]
    public static void AtLowQuality(Studio studio) =>
        Tour(studio, "low", [.. Streets[..5], .. Heights[..4]], City.DaySky, columns: 3, low: true);

    [Shoot("city-close")]
    public static void CloseUp(Studio studio) => Tour(studio, "close", CloseUps, City.DaySky, columns: 4);

    /// <summary>
    /// Works without the studio: the picture goes to map.png in the asked folder, or in "pictures"
    /// if none was asked for.
    /// </summary>
    [Shoot("city-map")]
    public static void Map(Studio studio) => CityMap.Picture.SavePng(Path.Combine(Darkroom.AskedFolder ?? "pictures", "map.png"));

    private static void Tour(Studio studio, string name, Shot[] shots, Sky sky, int columns, bool low = false)
    {
        // The load comes first: the lines below change the current stage and sun, and
        // SunLight.Current must exist by then.
        Scenes.LoadNow(new SceneDefinition("City", () => City.Build().Atmosphere.Sky = sky));
        (studio.Camera.FieldOfView, studio.Camera.NearClip, studio.Camera.FarClip) = (58f, 0.3f, low ? 500f : 800f);
        (Stage.Current.QualityLevel, SunLight.Current!.CastsShadows) = (low ? QualityProfile.LowLevel : QualityProfile.UltraLevel, !low);
        foreach (Shot shot in shots)
        {
            // The tour's name goes before the shot's, as the lists share some names: "pier" gives
            // sights-pier and close-pier.
            studio.Look(shot.From, shot.At).Run().Picture($"{name}-{shot.Name}");
            studio.Cell(shot.Name);
        }
        studio.Sheet(name, columns);
    }

    /// <summary>Over the shoulder of someone standing at a place.</summary>
    private static Shot From(string name, Place place) =>
        new(name, place.Moved(ahead: -4f, up: 2.4f).Position, place.Moved(ahead: 30f, up: 5f).Position);

    private sealed record Shot(string Name, Vector3 From, Vector3 At);
}

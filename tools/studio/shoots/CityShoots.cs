namespace Breakwater.Tools;

/// <summary>Tours of the city: from the street, round the landmarks and from the air, by day and by night.</summary>
public static class CityShoots
{
    private static readonly Shot[] Streets =
    [
        From("start", Places.Start), From("downtown", Places.Downtown), From("old-town", Places.OldTown),
        From("boulevard", Place.OnStreet(-585f, 40f, 8f)), From("suburbs", Places.Suburbs), From("lantern-quarter", Place.OnStreet(-15f, 108f, -80f)),
        From("brickside", Place.OnStreet(-438f, -215f, 10f)), From("docks", Place.OnStreet(-300f, -262f, 100f)), From("beach", Places.Beach.Turned(35f)),
    ];

    private static readonly Shot[] Sights =
    [
        new("diner", new(-280f, 8f, 60f), new(-320f, 5f, 82f)), new("showroom", new(-356f, 9f, -135f), new(-300f, 6f, -148f)),
        new("laboratory", new(-252f, 12f, 14f), new(-310f, 8f, -22f)), new("filling-station", new(-592f, 8f, -200f), new(-545f, 5f, -224f)),
        new("workshop", new(-430f, 9f, 292f), new(-380f, 5f, 304f)), new("hospital", new(-436f, 8f, 14f), new(-485f, 14f, -22f)),
        new("metro", new(-404f, 5f, 225f), new(-418f, 2f, 222f)), new("pagoda", new(-45f, 7f, 104f), new(-59f, 16f, 155f)),
        new("park", new(-165f, 20f, 240f), new(-95f, 3f, 285f)), new("skate-park", new(535f, 22f, -5f), new(470f, 3f, 45f)),
        new("channel-jump", new(190f, 30f, -95f), new(60f, 5f, -150f)), new("military-yard", new(350f, 26f, -60f), new(300f, 3f, -135f)),
        new("pier", new(-640f, 9f, 40f), new(-690f, 14f, 105f)), new("lighthouse", new(-660f, 9f, -205f), new(-745f, 14f, -245f)),
        new("bridge", new(-635f, 16f, 440f), new(-585f, 18f, 545f)), new("farm", new(-636f, 14f, 850f), new(-690f, 6f, 885f)),
    ];

    private static readonly Shot[] Heights =
    [
        new("skyline", new(-760f, 70f, 40f), new(-400f, 25f, 130f)), new("rooftops", new(-470f, 55f, 420f), new(-300f, 25f, 200f)),
        new("towers", new(-330f, 85f, -40f), new(-240f, 45f, 140f)), new("harbour", new(120f, 70f, -290f), new(-120f, 20f, -60f)),
        new("north-island", new(-420f, 80f, 560f), new(-440f, 0f, 790f)), new("east-island", new(720f, 70f, 150f), new(480f, 5f, 40f)),
    ];

    [Shoot("city-streets")]
    private static void StreetsByDay(Studio studio) => Tour(studio, "streets", Streets, City.DaySky, columns: 3);

    [Shoot("city-sights")]
    private static void SightsByDay(Studio studio) => Tour(studio, "sights", Sights, City.DaySky, columns: 4);

    [Shoot("city-air")]
    private static void HeightsByDay(Studio studio) => Tour(studio, "air", Heights, City.DaySky, columns: 2);

    [Shoot("city-night")]
    private static void ByNight(Studio studio) => Tour(studio, "night", [.. Streets[..6], Sights[12], .. Heights[..2]], City.NightSky, columns: 3);

    [Shoot("city-map")]
    private static void Map(Studio studio) => CityMap.Picture.SavePng(Path.Combine(Darkroom.AskedFolder ?? "pictures", "map.png"));

    private static void Tour(Studio studio, string name, Shot[] shots, Sky sky, int columns)
    {
        Scenes.LoadNow(new SceneDefinition("City", () => City.Build().Atmosphere.Sky = sky));
        (studio.Camera.FieldOfView, studio.Camera.NearClip, studio.Camera.FarClip) = (58f, 0.3f, 800f);
        foreach (Shot shot in shots)
        {
            studio.Look(shot.From, shot.At).Run().Picture($"{name}-{shot.Name}");
            studio.Cell(shot.Name);
        }
        studio.Sheet(name, columns);
    }

    /// <summary>Over the shoulder of someone standing at a place.</summary>
    private static Shot From(string name, Place place) => new(name, place.Moved(ahead: -4f, up: 2.4f).Position, place.Moved(ahead: 30f, up: 5f).Position);

    private sealed record Shot(string Name, Vector3 From, Vector3 At);
}

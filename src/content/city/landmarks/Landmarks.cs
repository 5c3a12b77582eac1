namespace Breakwater.Content;

/// <summary>A one-off place with a rectangle of the map to itself.</summary>
/// <param name="ClearKerb">No trees or benches stand outside it, because cars drive in or its front should be seen.</param>
public sealed record Landmark(string Name, Rect Grounds, Action<Mason, Rect> Build, bool ClearKerb = false);

/// <summary>The table of the city's landmarks.</summary>
public static class Landmarks
{
    public static readonly IReadOnlyList<Landmark> All =
    [
        new("Founders' Square", Area(-428, 206, -360, 260), Squares.Founders),
        new("Town Hall", Area(-336, 206, -298, 260), Civic.TownHall),
        new("The Spire", Area(-274, 120, -199, 182), Civic.Spire),
        new("The Exchange", Area(-240, -50, -199, 10), Squares.Exchange),
        new("Hospital", Area(-547, -50, -452, 10), Civic.Hospital, ClearKerb: true),
        new("Police Station", Area(-175, 34, -120, 72), Civic.PoliceStation, ClearKerb: true),
        new("Laboratory", Area(-336, -50, -260, 10), Civic.Laboratory, ClearKerb: true),
        new("Pagoda", Area(-80, 120, -38, 182), Civic.Pagoda, ClearKerb: true),
        new("Gull Park", Area(-175, 206, -22, 350), Squares.Park),
        new("Diner", Area(-336, 62, -298, 100), Businesses.Diner, ClearKerb: true),
        new("Gun Shop", Area(-175, -98, -148, -74), Businesses.GunShop, ClearKerb: true),
        new("Showroom", Area(-336, -174, -282, -119), Businesses.Showroom, ClearKerb: true),
        new("Filling Station", Area(-575, -249, -525, -195), Businesses.FillingStation, ClearKerb: true),
        new("Pedro's Yard", Area(-428, 280, -360, 324), Businesses.Workshop, ClearKerb: true),
        new("Villa", Area(570, -50, 625, 100), Outskirts.Villa, ClearKerb: true),
        new("Farm", Area(-714, 850, -650, 940), Outskirts.Farm, ClearKerb: true),
        new("Water Tower", Area(-378, 850, -350, 878), Outskirts.WaterTower),
        new("Military Yard", Area(222, -188, 390, -74), Outskirts.MilitaryYard, ClearKerb: true),
        new("Skate Park", Area(410, -50, 550, 100), Jumps.SkatePark, ClearKerb: true),
        new("East Wharf", Area(76, -176, 195, -104), Jumps.LaunchWharf, ClearKerb: true),
        new("West Wharf", Area(-93, -190, 26, -104), Jumps.LandingWharf, ClearKerb: true),
        new("Pleasure Pier", Area(-730, 100, -602, 120), Seafront.Pier, ClearKerb: true),
        new("The Breakwater", Area(-740, -250, -602, -240), Seafront.Breakwater),
        new("Marina", Area(266, 209, 274, 290), Seafront.Marina),
        .. CitySites.MetroStations.Select(Entrance),
    ];

    /// <summary>
    /// Where people walk away from the streets, so that someone comes by wherever the player stands: the cross of paths through Gull
    /// Park, which meet on a ring round the bandstand, and a loop along the quay of the west wharf, between the cranes and the jump's landing.
    /// </summary>
    internal static IEnumerable<Vector2[]> Paths
    {
        get
        {
            var bandstand = new Vector2(-98.5f, 278f);
            Vector2[] ring = [.. Enumerable.Range(0, 9).Select(i => bandstand + new Vector2(Maths.Sin(i % 8 * 45f), Maths.Cos(i % 8 * 45f)) * 12f)];
            return
            [
                ring,
                [new(-174f, 278f), ring[6]],
                [ring[2], new(-23f, 278f)],
                [new(-98.5f, 207f), ring[4]],
                [ring[0], new(-98.5f, 349f)],
                [new(-88f, -170f), new(20f, -170f), new(20f, -160f), new(-80f, -160f), new(-88f, -170f)],
            ];
        }
    }

    internal static IEnumerable<Rect> Grounds => All.Select(landmark => landmark.Grounds);

    internal static IEnumerable<Structure> Structures =>
    [
        .. All.Select(landmark => new Structure(landmark.Grounds.Center, mason => landmark.Build(mason, landmark.Grounds))),
        .. Bridges.Structures,
        .. Seafront.Offshore,
    ];

    internal static bool Reserves(Rect area) => All.Any(landmark => landmark.Grounds.Overlaps(area));

    internal static bool KeepsClear(Vector2 spot) => All.Any(landmark => landmark.ClearKerb && landmark.Grounds.Grown(8f).Contains(spot));

    private static Landmark Entrance(MetroStation station) =>
        new(station.Name, station.Well.Grown(7f), (mason, _) => MetroEntrance.Build(mason, station));

    private static Rect Area(float west, float south, float east, float north) =>
        Rect.Between(new Vector2(west, south), new Vector2(east, north));
}

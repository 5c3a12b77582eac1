/*
 * Times building the city's navigation mesh, planning long ways across it and updating it when a
 * car moves. Run gathers thirty long trips by trial, then plans the same ones on foot and on
 * wheels, so the two times can be compared. The cars come last, since their obstacles would change
 * the ways planned after them. Times other than the build are the best of twenty laps.
 */
namespace Breakwater.Tools;

/// <summary>What finding the way costs in the real city.</summary>
public static class NavigationBenchmark
{
    /// <summary>Metres that a way must measure to count as a long one.</summary>
    private const float LongWay = 1700f;

    private const int Trips = 30;
    private const int Laps = 20;
    private const int ParkedCars = 20;

    [Benchmark("paths")]
    public static void Run(Figures figures)
    {
        using var world = new World(new Platform(), seed: 1);
        // Read beforehand so that its cost stays out of the build time. For the same reason, the
        // mesh's value must not be read before the timed line.
        _ = CityPlan.Instance.Survey;
        figures.Report("build_seconds", Figures.Seconds(() => _ = CityNavigation.Mesh.Value));
        figures.Report("cells", CityNavigation.Mesh.Value.CellCount);

        NavSurface surface = new SceneObject("Surface").Add(new NavSurface { Mesh = CityNavigation.Mesh });
        var path = new NavPath();
        List<(Vector3 From, Vector3 To, float Length)> trips = [];
        while (trips.Count < Trips)
        {
            (Vector3 from, Vector3 to) = (Anywhere(surface), Anywhere(surface));
            // The straight distance is the cheap test, and spares planning for pairs closer than
            // 850 metres. The loop ends only when enough trips are found, so LongWay must suit the
            // size of the city.
            if (from.DistanceTo(to) > LongWay / 2f && surface.Plan(from, to, path) && path is { IsComplete: true, Length: > LongWay })
                trips.Add((from, to, path.Length));
        }

        figures.Report("path_metres", trips.Average(trip => trip.Length));
        // A lap plans all the trips, hence the division: 60 ms a lap is 2 ms a trip. The one path
        // is overwritten by each plan.
        figures.Report("path_ms", Milliseconds(() => trips.ForEach(trip => surface.Plan(trip.From, trip.To, path))) / Trips);
        figures.Report(
            "drive_ms", Milliseconds(() => trips.ForEach(trip => surface.Plan(trip.From, trip.To, path, NavCosts.OnWheels))) / Trips);
        figures.Report("carve_ms", CarveMilliseconds(surface));
    }

    /// <summary>One car moves among others that are parked nearby, and somebody then asks the way.</summary>
    private static double CarveMilliseconds(NavSurface surface)
    {
        NavObstacle[] cars = [.. Enumerable.Range(0, ParkedCars).Select(index => Places.Downtown.Moved(ahead: index * 7f).Mark("Car")
            .Add(new NavObstacle { Center = Vector3.Up, Size = new(2f, 1.5f, 4.5f) }))];
        return Milliseconds(() =>
        {
            // Each lap flips the first car, so laps alternate between taking it away and putting
            // it back, and the quicker kind sets the figure.
            cars[0].Enabled = !cars[0].Enabled;
            // Asking within the timed work also counts any updating left until the next question.
            surface.Nearest(Places.Downtown.Position);
        });
    }

    private static Vector3 Anywhere(NavSurface surface)
    {
        Rect city = CityLevels.Extent;
        while (true)
        {
            // Picks evenly over the city's rectangle, then moves to the nearest point on the mesh.
            // Where there is none, or it is water, another spot is drawn.
            Vector2 spot = city.Min + city.Size * new Vector2(Dice.Value(), Dice.Value());
            if (surface.Nearest(spot.AtHeight(CityLevels.Pavement)) is { Area: not NavArea.Water } found)
                return found.Point;
        }
    }

    private static double Milliseconds(Action work) => Figures.BestSeconds(Laps, work) * 1000;
}

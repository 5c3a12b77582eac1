/*
 * Builds the city's scene for each test and measures it with rays, overlaps, path searches and a
 * few driven cars. Most surveys add what they find to a shared list of faults instead of stopping
 * at the first, and Dispose turns that list into the test's failure. GroundUnder and CheckStanding
 * do the probing of heights and free space, and DistancesFrom measures the way graphs. The driving
 * tests wait on conditions with time limits instead.
 */
using System.Reflection;

namespace Breakwater.Tests;

/// <summary>Probes the city's real colliders and navigation for what the story, the traffic and the player rely on.</summary>
public sealed class CityLayoutTests : IDisposable
{
    private static readonly LayerMask Obstacles = CollisionMatrix.Scenery | LayerMask.Of(Layer.SmallDynamic);

    private readonly Playthrough play = Playthrough.In(new SceneDefinition("City", () => City.Build()));
    /// <summary>
    /// Filled by the surveys and read in Dispose; a test that only adds here still fails, because
    /// xUnit disposes the class after each test.
    /// </summary>
    private readonly List<string> faults = [];

    private static CityPlan Plan => CityPlan.Instance;

    private static IEnumerable<Place> Parked => CitySites.ParkedVehicles.Select(site => site.Place);

    /// <summary>
    /// Reads the public static fields by reflection, so a new Place is checked without being listed
    /// here. DeepWater is left out, since the callers ask for ground to stand on or a path on foot.
    /// </summary>
    private static IEnumerable<Place> NamedPlaces => typeof(Places).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(place => place.GetValue(null)).OfType<Place>().Where(place => place != Places.DeepWater);

    public void Dispose()
    {
        // The scene goes first, because a failing assertion would skip whatever follows it.
        play.Dispose();
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults.Take(25))}");
    }

    [Fact]
    public void StoryPointsStandClearOnTheRightSurface()
    {
        foreach ((float x, float z, _) in StoryGeography.Races.SelectMany(race => race.Points))
            CheckStanding("checkpoint", new Vector3(x, CityLevels.Street, z), room: 1.5f);
        foreach (Vector2 point in StoryGeography.OnFoot)
            CheckStanding("meeting", point.AtHeight(CityLevels.Pavement), room: 1f);
    }

    [Fact]
    public void PlacesAndSitesStandClear()
    {
        foreach (Place place in NamedPlaces.Concat(CitySites.CashMachines).Concat(CitySites.Boards.Select(board => board.Place)))
            CheckStanding("place", place.Position, room: 0.7f);
        foreach (Vector3 spot in CitySites.Collectibles.SelectMany(set => set).Concat(CitySites.Supplies.Select(supply => supply.Position)))
            CheckStanding("pickup", spot, room: 0.4f);
        foreach (Place place in CitySites.MilitaryBays.Concat(CitySites.DropZones).Concat(Parked))
            CheckStanding("bay", place.Position, room: 2.5f);
        foreach (MetroStation station in CitySites.MetroStations)
            CheckStanding(station.Name, station.Bottom.Position, room: 0.7f);
    }

    [Fact]
    public void EachLedgeForVaultingIsTwoMetresAheadAndOfTheHeightOfItsMove()
    {
        // The lower bound is included and the upper is not, so a ledge of exactly 1 m counts as
        // medium only.
        foreach ((Place place, float lowest, float highest) in new[] { (Places.LowLedge, 0.5f, 1f), (Places.MediumLedge, 1f, 1.5f) })
        {
            // The ground must still be level at 1.5 m and raised at 2.5 m, which puts the edge
            // about 2 m ahead. Starting the rays 3 m up lets them come down on the ledge's top.
            float before = GroundUnder(place.Moved(ahead: 1.5f, up: 3f).Position) - place.Position.Y;
            float top = GroundUnder(place.Moved(ahead: 2.5f, up: 3f).Position) - place.Position.Y;
            if (MathF.Abs(before) > 0.05f || top < lowest || top >= highest)
                faults.Add($"The ledge ahead of {place.Position} rises {before} and then {top}");
        }
    }

    [Fact]
    public void BothGraphsAreConnectedAndInsideTheSectorGrid()
    {
        foreach (WayGraph graph in new[] { Plan.Roads, Plan.Sidewalks })
        {
            // The search from one point must settle them all. With the check below that links run
            // both ways, this means any point can be reached from any other.
            Assert.Equal(graph.Points.Count, DistancesFrom(graph.Points[0]).Count);
            Assert.All(graph.Points, point =>
            {
                Assert.True(CityLevels.Extent.Contains(point.Position.XZ));
                Assert.True(point.Links.Count >= 2, $"Dead end at {point.Position}");
                Assert.All(point.Links, link => Assert.InRange(link.Position.DistanceTo(point.Position), 1.5f, 45f));
                Assert.All(point.Links, link => Assert.Contains(point, link.Links));
            });
        }
    }

    [Fact]
    public void EveryLaneHasGroundAndNoObstacles()
    {
        foreach ((WayGraph graph, float room) in new[] { (Plan.Roads, 1.2f), (Plan.Sidewalks, 0.35f) })
        {
            // Links are held at both ends, so each stretch comes up once in each direction and
            // both its sides are probed.
            foreach ((WayPoint from, WayPoint to) in graph.Points.SelectMany(point => point.Links, (from, to) => (from, to)))
            {
                Vector3 along = (to.Position - from.Position).Normalized;
                // The middle of the outermost lane: with 2 lanes it lies 1.5 lane widths beyond
                // the median. The larger lane count of the two ends is used, so a widening road is
                // tested at its full width.
                float outermost = graph.MedianHalfWidth + graph.LaneWidth * (Math.Max(from.Lanes, to.Lanes) - 0.5f);
                // Swapping X and Z with one sign changed gives the right-hand side of the
                // direction of travel. The lift keeps the capsule's underside 0.3 m above the way
                // points, clear of kerbs and the road itself.
                Vector3 shift = new Vector3(along.Z, 0f, -along.X) * outermost + Vector3.Up * (room + 0.3f);
                if (Physics.OverlapCapsule(from.Position + shift, to.Position + shift, room, null, Obstacles) > 0)
                    faults.Add($"Lane from {from.Position} to {to.Position} is blocked");
                // A missing surface gives negative infinity, whose difference is infinite and so
                // counts as a fault too.
                if (MathF.Abs(GroundUnder((from.Position + to.Position) / 2f + shift) - from.Position.Y) > CityLevels.Kerb + 0.01f)
                    faults.Add($"Lane from {from.Position} to {to.Position} has no ground");
            }
        }
    }

    [Fact]
    public void RacesCanBeDrivenByRoadAtEightyKilometresAnHour()
    {
        foreach ((float clock, var points) in StoryGeography.Races)
        {
            // Time left over carries on to the next leg. With 20 s on the clock and a gain of 90,
            // a leg of 1000 m at 22.2 m/s costs 45 s and leaves 65. A race with an infinite clock
            // cannot run out.
            float left = clock;
            foreach ((var from, var to) in points.Zip(points.Skip(1)))
            {
                // Both ends snap to their nearest road points, and the length is that of the
                // shortest way along the graph, not the straight line.
                float metres = DistancesFrom(Plan.Roads.Nearest(new(from.X, 0f, from.Z)))[Plan.Roads.Nearest(new(to.X, 0f, to.Z))];
                left += to.Gain - metres / (80f / 3.6f);
                Assert.True(left > 0f, $"Out of time on the way to {to}");
            }
        }
    }

    [Fact]
    public void NavigationReachesEveryPointOnFoot()
    {
        var path = new NavPath();
        IEnumerable<Vector3> goals =
        [
            .. StoryGeography.OnFoot.Select(point => point.AtHeight(CityLevels.Pavement)),
            .. NamedPlaces.Where(place => place != Places.HighestRoof).Select(place => place.Position),
            .. CitySites.MetroStations.Select(station => station.Bottom.Position),
            .. Parked.Select(place => place.Position),
            .. Plan.Sidewalks.Points.Where((_, i) => i % 20 == 0).Select(point => point.Position),
        ];
        foreach (Vector3 goal in goals)
        {
            NavSurface.Current!.Plan(Places.Start.Position, goal, path);
            // Completeness is tested first, so the last corner is read only from a finished path.
            // The distance then catches a path that ends beside its goal.
            if (!path.IsComplete || path.Corners[^1].DistanceTo(goal) > 0.5f)
                faults.Add($"No way to {goal}");
        }
    }

    [Fact]
    public void ASwimmerAtAnyQuayIsNearAWayAshore()
    {
        var path = new NavPath();
        ShorePoint[] coast = [.. Plan.Shores.SelectMany(shore => shore)];
        // A swimmer can leave the water by built steps or where the shore is level at the
        // waterline.
        Vector3[] ways =
        [
            .. Plan.Survey.WaterSteps, .. coast.Where(point => point.IsLevel).Select(point => point.Profile[ShorePoint.Waterline]),
        ];
        // Each way out must lead on to the start on foot, or it would strand the swimmer.
        foreach (Vector3 way in ways.Where(way => !NavSurface.Current!.Plan(way, Places.Start.Position, path) || !path.IsComplete))
            faults.Add($"No way ashore from {way}");
        // The 120 m are measured straight across the plan, not along the coast.
        foreach (ShorePoint point in coast.Where(point => ways.Min(way => way.XZ.DistanceTo(point.Position)) > 120f))
            faults.Add($"Too far to swim from {point.Position}");
    }

    [Fact]
    public void AFastCarFeelsNoSeamsAlongTheSeafrontAndOverItsBridge()
    {
        var car = ProvingDriver.Car<ProvingDriver.Motorist>(Chassis.Car, Places.Boulevard.Position);
        play.Wait(1f);
        (car.Body.Velocity, car.Throttle) = (Vector3.Forward * 40f, 1f);
        // The first half second goes unchecked while the car takes up its sudden 40 m/s. After
        // that a vertical speed beyond 0.5 m/s in any frame fails the test.
        play.Wait(0.5f).Until(() => car.Object.Position.Z > 680f, 30f, () => Assert.InRange(car.Body.Velocity.Y, -0.5f, 0.5f));
    }

    [Fact]
    public void ARammedBinFlies()
    {
        SceneObject bin = StreetFurniture.Stand(PropKind.Bin, Places.Harbour.Moved(ahead: 15f));
        var car = ProvingDriver.Car<ProvingDriver.Motorist>(Chassis.Car, Places.Harbour.Position);
        car.Object.Rotation = Places.Harbour.Rotation;
        (car.Body.Velocity, car.Throttle) = (Places.Harbour.Forward * 15f, 1f);
        // The bin starts 15 m from the harbour point, so it has to travel at least 10 m. The speed
        // check afterwards shows that the car was not stopped by it.
        play.Until(() => bin.Position.DistanceTo(Places.Harbour.Position) > 25f, within: 3f);
        Assert.True(car.SpeedKmh > 30f);
    }

    [Fact]
    public void ThereIsGroundOrSeaFloorEverywhereAndNoRoofIsOutOfReach()
    {
        Rect area = CityLevels.Extent.Grown(-11f);
        for (float x = area.X; x < area.Max.X; x += 5.3f)
        {
            for (float z = area.Y; z < area.Max.Y; z += 5.3f)
            {
                float ground = GroundUnder(new Vector3(x, 200f, z));
                // The box is a cheap first test before the exact depth from the kerb.
                bool inland = Plan.Blocks.Any(block => block.Kerb.Box.Contains(new(x, z)) && block.Kerb.DepthOf(new(x, z)) > -10f);
                // Inland ground must not lie below the sea, elsewhere it may go down to the sea
                // floor. A ray that hits nothing gives negative infinity and fails either limit.
                if (ground < (inland ? CityLevels.Sea : CityLevels.SeaFloor - 0.01f) || ground > 100f)
                    faults.Add($"Ground at ({x}, {z}) is at height {ground}");
            }
        }
    }

    [Theory]
    [InlineData(0, 70f)]
    [InlineData(1, 70f)]
    [InlineData(2, 110f)]
    public void ACarThatTakesAJumpPassesAllItsPointsAndLandsOnItsWheels(int jump, float speedKmh)
    {
        Place runUp = new[] { Places.SouthJump, Places.NorthJump, Places.ChannelJump }[jump];
        var car = ProvingDriver.Car<ProvingDriver.Motorist>(Chassis.Car, runUp.Position);
        car.Object.Add(new Boosted());
        car.Object.Rotation = runUp.Rotation;
        play.Wait(0.5f);
        (car.Body.Velocity, car.Throttle) = (runUp.Forward * (speedKmh / 3.6f), 1f);
        // The points are awaited in order, so a car that misses one fails there even if it lands
        // well.
        foreach (Vector3 point in StoryGeography.Jumps[jump])
            play.Until(() => car.Object.Position.DistanceTo(point) < 10f, within: 6f, awaited: $"the car at {point}");

        car.Throttle = 0f;
        // The height rules out a car that sits upright on the sea floor.
        play.Until(() => car.IsOnAllWheels && car.Object.Up.Y > 0.9f && car.Object.Position.Y > CityLevels.Street - 0.5f, within: 4f);
    }

    /// <summary>
    /// Returns the first scenery surface below the point, so the starting height decides whether a
    /// roof or the floor beneath it is found.
    /// </summary>
    private static float GroundUnder(Vector3 point) =>
        Physics.Ray(point, Vector3.Down, out RayHit hit, layers: CollisionMatrix.Scenery) ? hit.Point.Y : float.NegativeInfinity;

    /// <summary>
    /// Dijkstra's search. The queue hands out the nearest point first, so the first distance stored
    /// for a point is its shortest, and later entries for it fail TryAdd and are dropped. Points
    /// that cannot be reached are missing from the result.
    /// </summary>
    private static Dictionary<WayPoint, float> DistancesFrom(WayPoint start)
    {
        Dictionary<WayPoint, float> settled = [];
        var open = new PriorityQueue<WayPoint, float>([(start, 0f)]);
        while (open.TryDequeue(out WayPoint? point, out float distance))
        {
            if (settled.TryAdd(point, distance))
                open.EnqueueRange(point.Links.Select(link => (link, distance + link.Position.DistanceTo(point.Position))));
        }
        return settled;
    }

    private void CheckStanding(string what, Vector3 foot, float room)
    {
        float ground = GroundUnder(foot + Vector3.Up * 1.5f);
        if (MathF.Abs(ground - foot.Y) > 0.05f)
            faults.Add($"The ground under {what} {foot} is at {ground}");
        // The box is raised off the ground so that the floor itself does not count as an obstacle.
        // It stays aligned with the world's axes, whatever way the place faces.
        if (Physics.OverlapBox(foot + Vector3.Up * 1.1f, new Vector3(room, 0.9f, room), Quaternion.Identity, null, Obstacles) > 0)
            faults.Add($"Something stands in the way at {what} {foot}");
    }

    /// <summary>Answers a booster pad as the game's cars do.</summary>
    private sealed class Boosted : Component
    {
        protected override void OnTriggerEntered(Collider other)
        {
            // The pad replaces the car's velocity with 40 m/s along its own heading, so sideways
            // drift and falling speed are lost as well.
            if (other.Object.Tag == City.BoosterTag)
                Object.Require<RigidBody>().Velocity = Object.Forward * 40f;
        }
    }
}

/*
 * Plays through the city with simulated keys and mouse, and checks what the hero and the vehicles
 * manage to do there. Start opens most playthroughs with training skipped, streets emptied and the
 * powers for rope, flight and climbing granted. A test then places the player, holds or presses
 * keys and waits for a condition, usually with a time limit. Keys stay down until they are
 * released, so the order of Down, Wait and Up shapes each run.
 */
namespace Breakwater.Tests;

/// <summary>What the city promises, tried by the real hero and real vehicles: walls, water, stairs, jumps, props and its edges.</summary>
public sealed class CityPlayScenarios
{
    private static CityPlan Plan => CityPlan.Instance;

    [Theory]
    [InlineData(District.Downtown)]
    [InlineData(District.OldTown)]
    [InlineData(District.Marina)]
    public void TheTallestWallOfADistrictCanBeClimbedToItsRoof(District district)
    {
        CityBox house = CitySites.Interiors.Where(box => CityBlock.DistrictAt(box.Center.XZ) == district).MaxBy(box => box.Size.Y)!;
        // Moves from the centre through half the depth and 3 m beyond, so the hero stands before
        // the front wall at any house size. He is then turned about to face it.
        Place front = new Place(house.Center with { Y = CityLevels.Pavement }, house.Rotation.Angles.Y).Moved(house.Size.Z / 2f + 3f);
        using var play = Start(front.Turned(180f));
        // Being above the top is not enough, as a jump could do that; the hero must also be
        // standing.
        play.Down(Key.W).Wait(0.3f).Press(Key.Space)
            .Until(() => play.Locomotion.AnimOnGround && play.Position.Y > house.Center.Y + house.Size.Y / 2f, within: 40f);
    }

    [Fact]
    public void TheTowersStandCloseEnoughToSwingFromOneToTheNext()
    {
        using var play = Start(Places.Downtown.Moved(ahead: -40f)).Wait(1f);
        float flown = 0f;
        for (int hop = 0; hop < 3; hop++)
        {
            Vector3 from = play.Position;
            // The half second lets the rope flight begin; without it the wait below could end
            // before the hero has left.
            play.LookAt(NextHold(play.Position)).Press(Key.Q).Wait(0.5f).Strip($"rope-{hop}", 4, 0.3f);
            play.Until(() => !play.Locomotion.IsRopeFlying).Wait(0.5f);
            Assert.True(play.Locomotion.IsWallClimbing);
            flown += from.DistanceTo(play.Position);
        }

        // Adds up straight lines from hold to hold, so three hops must average between 33 and 100
        // m.
        Assert.InRange(flown, 100f, 300f);
    }

    [Fact]
    public void ASwimmerGetsOutByTheWaterSteps()
    {
        using var play = Start(Places.Start);
        ShorePoint[] coast = [.. Plan.Shores.SelectMany(shore => shore)];
        foreach (Vector3 steps in Plan.Survey.WaterSteps.Where((_, index) => index % 6 == 0))
        {
            // The steps carry no direction of their own, so it is taken from the nearest shore
            // point.
            Vector3 seaward = coast.MinBy(point => point.Position.DistanceTo(steps.XZ))!.Seaward.AtHeight(0f);
            play.StandAt(new Place(steps + seaward * 5f, (-seaward).Yaw)).Wait(1.1f).Until(() => play.Hero.IsInWater, within: 2f);

            // The cross product gives a level direction along the quay: the flight climbs beside
            // the wall, not straight inland.
            Vector3 upstairs = Vector3.Cross(Vector3.Up, seaward);
            play.RunTo(steps, reach: 0.5f, within: 10f).LookAt(steps + upstairs * 30f);
            // W is released because the next steps use the same playthrough, and a held key would
            // walk the hero off.
            play.Down(Key.W).Until(() => play.Position.Y > CityLevels.Sea + 1.5f, within: 5f).Up(Key.W);
        }
    }

    [Fact]
    public void TheStairsOfEveryMetroStationLeadDownDryToItsTrains()
    {
        foreach (MetroStation station in CitySites.MetroStations)
        {
            // The hero faces the entrance and only W is held, so the stairs must lead down without
            // any steering.
            using var play = Start(station.Outside.Turned(180f));
            play.Down(Key.W).Until(() => MetroManager.Instance.InMetro, eachFrame: () => Assert.False(play.Hero.IsInWater));
        }
    }

    [Fact]
    public void APropStopsARunnerFliesFromACarAndIsBackAfterAnAbsence()
    {
        using var play = Start(Places.Boulevard);
        SceneObject bench = Scenes.Find<City>()!.Props.Where(prop => prop.Name == nameof(PropKind.Bench))
            .MinBy(prop => prop.Position.DistanceTo(Places.Boulevard.Position))!;
        var home = new Place(bench.Position, bench.Forward.Yaw);
        // The runner starts 6 m in front of the bench and sprints at it for 2 s; the bench must
        // not shift at all.
        play.StandAt(home.Moved(ahead: 6f).Turned(180f)).Wait(2.1f).Down(Key.W, Key.Shift).Wait(2f).Up(Key.W, Key.Shift);
        Assert.Equal(home.Position, bench.Position);

        DrivableVehicle car = play.StandAt(Places.Boulevard).Board(VehicleList.Taxi);
        // Turns a quarter from the bench's facing and backs off 6 m, so the car meets it end on.
        Place runUp = home.Turned(90f).Moved(ahead: -6f);
        car.Object.SetPose(runUp.Position, runUp.Rotation);
        car.MainRigidbody.Velocity = runUp.Forward * 15f;
        // The bench has no rigid body until it is hit, so gaining one marks the impact.
        play.Until(bench.Has<RigidBody>, within: 1f).Frames(3);
        // The car came in at 15 m/s, which is 54 km/h, so it may lose only about 6 to the bench.
        Assert.InRange(car.Speed(), 48f, 55f);
        play.Strip("prop-rammed", 4, 0.1f);
        Assert.True(bench.Position.Y > home.Position.Y + 1f);

        // Going to the park and back takes the player away from the bench, which must then be
        // home, visible and without its body again.
        play.Hold(Key.S, 1.5f).Wait(3f).GetOut().Wait(3f).StandAt(Places.Park).Wait(2.5f).StandAt(Places.Boulevard).Wait(2.5f);
        Assert.Equal((home.Position, true, false), (bench.Position, bench.Active, bench.Has<RigidBody>()));
    }

    [Theory]
    [InlineData(25f)]
    [InlineData(60f)]
    public void AFastCarMountsAKerbWithoutBeingThrown(float angle)
    {
        using var play = Start(Places.Boulevard.Moved(right: -3f));
        DrivableVehicle car = play.Board(VehicleList.Alpine);
        for (int run = 0; run < 8; run++)
        {
            // Each run starts 5 cm further on, from 0 to 35 cm, so the wheels meet the kerb at
            // different points of a physics step.
            Place runUp = Place.OnStreet(-588f, 104f, -angle).Moved(ahead: run * 0.05f);
            car.Object.SetPose(runUp.Position, runUp.Rotation);
            (car.MainRigidbody.Velocity, car.MainRigidbody.AngularVelocity) = (runUp.Forward * 20f, Vector3.Zero);
            play.Until(() => play.Position.X < -598f, within: 2f, () => Assert.InRange(car.MainRigidbody.Velocity.Y, -1.5f, 1.5f));
        }
    }

    [Theory]
    [InlineData(650f, 31f)]
    [InlineData(-565f, -221f)]
    public void ThereIsTrafficAtBothEndsOfTheCity(float x, float z)
    {
        // Skips the Start helper, which would empty the streets that this test needs full.
        using var play = Playthrough.InCity(Place.OnPavement(x, z, -90f), profile: () => BaseProfile.SkipTraining = true);
        play.Until(() => play.Traffic.Vehicles.Any(car => car.Object.Position.DistanceTo(play.Position) < 150f), within: 30f);
    }

    [Fact]
    public void AFastDriveWakesTheSectorsAhead()
    {
        // Distinct keeps a sector that is listed twice from being counted twice.
        static int Awake() => SectorManager.Instance.GetAllActiveSectors().Distinct().Count();
        using var play = Start(Places.Start);
        Assert.Equal(9, Awake());
        DrivableVehicle car = play.StandAt(Places.Boulevard.Moved(right: -3f)).Board(VehicleList.Taxi);
        // The count must grow from 9 to 12 through speed, and the check below proves that the car
        // was above 54 km/h then.
        play.Down(Key.W).Until(() => Awake() == 12);
        Assert.True(car.Speed() > 54f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ASportsCarClearsEachJumpFromAStandingStart(int jump)
    {
        Place runUp = new[] { Places.SouthJump, Places.NorthJump, Places.ChannelJump }[jump];
        using var play = Start(runUp.Moved(ahead: -1f, right: -3.5f));
        DrivableVehicle car = play.Board(VehicleList.Arancione);
        play.Down(Key.W);
        foreach (Vector3 point in StoryGeography.Jumps[jump].Skip(1))
            play.Until(() => play.Position.DistanceTo(point) < 10f, awaited: $"the car at {point}").Picture($"jump-{jump}-{point.X:0}");
        play.Up(Key.W).Wait(1.5f);
        Assert.True(car.Object.Up.Y > 0.8f && play.Position.Y > CityLevels.Street - 0.5f);
    }

    [Theory]
    [InlineData(-30f)]
    [InlineData(0f)]
    [InlineData(75f)]
    public void NoFlightLeadsOutOfTheWorld(float climb)
    {
        Rect map = CityLevels.Extent;
        // Starts 60 m inside one corner and heads diagonally out of it. The climbing case begins
        // at 440 m, near enough to test the ceiling of 500 within the 8 s.
        using var play = Start(new Place(new Vector3(map.X + 60f, climb > 0f ? 440f : 20f, map.Y + 60f), -135f));
        play.Hero.Immortal = true;
        play.Press(Key.F).Wait(1f).MoveMouse(new Vector2(0f, climb * 6.5f)).Down(Key.W, Key.Shift).Wait(8f);
        Assert.True(map.Contains(play.Position.XZ) && play.Position.Y is > CityLevels.SeaFloor and < 500f, $"Out at {play.Position}");
    }

    /// <summary>The most northerly wall in the rope's reach, and not at its very corner.</summary>
    private static Vector3 NextHold(Vector3 from)
    {
        // Gives the wall hit at this bearing, or null if there is none within 90 m or it is closer
        // than 20 m, too near for a worthwhile hop.
        Vector3? Wall(int turn) => Physics.Ray(
            from + Vector3.Up * 2f, Quaternion.FromAngles(from.Y < 15f ? -15f : 0f, turn, 0f) * Vector3.Forward, out RayHit hit, 90f,
            LayerMask.Of(Layer.SimpleStaticObject)) && hit.Distance > 20f ? hit.Point : null;

        // Tries whole degrees from -80 to 79. Walls 2 degrees to either side must be hit as well,
        // which rules out bearings at an edge.
        return Enumerable.Range(-80, 160).Where(turn => Wall(turn - 2) != null && Wall(turn + 2) != null).Select(Wall).OfType<Vector3>()
            .MaxBy(point => point.Z);
    }

    private static Playthrough Start(Place at)
    {
        Playthrough play = Playthrough.InCity(at, profile: () => BaseProfile.SkipTraining = true).WithEmptyStreets();
        return play.WithPower(ItemIds.Rope, 0).WithPower(ItemIds.Flight, 1).WithPower(ItemIds.WallClimb, 0);
    }
}

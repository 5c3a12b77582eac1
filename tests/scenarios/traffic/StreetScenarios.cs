/*
 * Checks ordinary street life: how full the streets get, how drivers behave at lights and in front
 * of people, and what becomes of a driver who is robbed, shot or sunk with his car. Apart from the
 * scenarios that need real traffic, they start in empty streets, ask NextVehicle for one vehicle
 * and often stop it with FlagDown before something happens to its driver. AssertOnHisOwnFeet,
 * which the pursuit scenarios use too, tells whether someone who left a car has become a complete
 * pedestrian.
 */
namespace Breakwater.Tests;

public sealed class StreetScenarios
{
    /// <summary>On the kerb of the seafront, half way between two junctions.</summary>
    internal static readonly Place Seafront = Places.Boulevard.Moved(ahead: 100f, right: 3.5f, up: CityLevels.Kerb);

    /// <summary>
    /// The high setting allows five vehicles and five people. The slider at its right end raises
    /// both to ten while the game runs.
    /// </summary>
    [Fact]
    public void TheStreetsFillUpToTheSetting()
    {
        using var play = Playthrough.InCity(
            at: Places.Diner, profile: () => QualityManager.QualityLevel = QualityManager.HighQualityLevelIndex);
        play.Until(() => play.Traffic is { currentVehicleCount: 5, currentPedestrianCount: 5 }).Wait(3f);
        Assert.InRange(play.Traffic.Vehicles.Count, 4, 5);

        play.Press(Key.Escape).Click("Tiles/Settings").Wait(0.4f);
        Rect slider = TrafficSlider.DensitySlider!.Object.Require<Widget>().ScreenRect;
        play.Drag(slider.Center, slider.Center + Vector2.UnitX * slider.Width).Press(Key.Escape).Wait(0.4f).Press(Key.Escape);
        play.Until(() => play.Traffic is { currentVehicleCount: 10, currentPedestrianCount: 10 }, within: 30f);
    }

    /// <summary>
    /// Stands near the light closest to the centre and follows one car from red to green before
    /// judging the whole crossroads for a minute.
    /// </summary>
    [Fact]
    public void TrafficKeepsFlowingThroughABusyCrossroadsAndStopsOnRed()
    {
        TrafficLightSite site = CitySites.TrafficLights.MinBy(light => light.StopLine.Position.DistanceTo(Places.Downtown.Position))!;
        using var play = Playthrough.InCity(at: site.Pole.Moved(ahead: -14f, right: 1.5f).Turned(-15f));
        play.Traffic.ChangeTrafficDensity(QualityManager.MaxCountVehicles);
        List<TrafficSignal> signals = Scenes.Find<City>()!.Signals.FindAll(near => near.Root.Position.DistanceTo(play.Position) < 100f);

        play.Until(() => signals.Exists(signal => WaitingAt(signal) is not null), within: 60f).Picture("red-light");
        TrafficSignal red = signals.First(signal => WaitingAt(signal) is not null);
        DrivableVehicle first = WaitingAt(red)!;
        // The same car is followed from here, so it must be this one that moves off when its light
        // changes, not just any traffic.
        play.Until(() => red.Green.Active).Until(() => first.Speed() > 10f, within: 30f).Strip("green-light", apart: 1f);

        TrafficWatch watch = new TrafficWatch(play).For(seconds: 60f);
        Assert.Empty(watch.Faults);
        Assert.InRange(watch.Trips, 3, 60);

        // A car counts as waiting when it is nearly still within 7 m of the stop line while the
        // light is red. No match gives null.
        DrivableVehicle? WaitingAt(TrafficSignal signal) => play.Traffic.Vehicles.FirstOrDefault(vehicle =>
            signal.Red.Active && vehicle.Speed() < 1f && vehicle.Object.Position.DistanceTo(signal.Site.StopLine.Position) < 7f);
    }

    [Fact]
    public void ADriverStopsForSomeoneInHisLaneHonksAndDrivesOn()
    {
        using var play = Playthrough.InCity(at: Seafront).WithEmptyStreets();
        DrivableVehicle taxi = play.NextVehicle();
        TrafficDriver driver = taxi.Object.GetBelow<TrafficDriver>()!;
        play.FlagDown(taxi);
        Assert.DoesNotContain(play.Heard, IsHorn);

        float free = Clock.Now;
        // While the road is clear, free moves along with the clock, and it stands still once the
        // driver is blocked. At the horn it therefore holds the last free moment, 3 seconds
        // earlier.
        play.Until(() => play.Heard.Exists(IsHorn), eachFrame: () => free = driver.roadBlocked ? free : Clock.Now).Picture("honking");
        Assert.Equal(3f, Clock.Now - free, 0.1f);
        Assert.Null(play.Hero.LastHitOwner);
        // A step to the side clears the lane, and the taxi must then drive on by itself.
        play.Hold(Key.A, seconds: 1f).Until(() => taxi.Speed() > 10f, within: 5f);
    }

    [Fact]
    public void AWoundedDriverIsPulledOutWithHisWoundsAndTheCarNeverRejoinsTheTraffic()
    {
        using var play = Playthrough.InCity(at: Seafront).WithEmptyStreets();
        DrivableVehicle taxi = play.NextVehicle();
        play.FlagDown(taxi);
        DriverStatus seated = taxi.CurrentDriver!;
        play.Wield(WeaponNameList.Glock).Down(Key.MouseRight).Wait(1.5f).LookAt(seated.Object.Position + Vector3.Up * 0.5f);
        play.Picture("through-the-window").FireUntil(() => seated.LastHitOwner == play.Hero).Up(Key.MouseRight);
        float health = play.Wait(0.3f).Traffic.Vehicles.Single().CurrentDriver!.Health.Current;
        // The shot must wound without killing, or there would be no wounds to carry over.
        Assert.InRange(health, 1f, seated.Health.Max - 1f);

        play.RunTo(taxi.Object.Position, reach: 4.5f).Wait(0.5f).GetIn(taxi).Strip("pulled-out", frames: 12, apart: 0.3f);

        BaseNPC driver = play.Traffic.Pedestrians.Single();
        AssertOnHisOwnFeet(driver);
        // The driver on the street is another object than the one in the seat, so his health has
        // to be handed over when he is pulled out.
        Assert.Equal((health, NPCControllerType.Smart), (driver.StatusNpc.Health.Current, driver.CurrentControllerType));
        Assert.True(FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police) < 0f);
        Assert.Null(taxi.Object.GetBelow<TrafficDriver>());
    }

    [Fact]
    public void ACorpseStaysInItsSeatUntilTheCarIsTakenAndFreesNobodyElsesPlace()
    {
        using var play = Playthrough.InCity(at: Seafront).WithEmptyStreets();
        DrivableVehicle taxi = play.NextVehicle();
        play.FlagDown(taxi);
        taxi.CurrentDriver!.Die();
        // Takes a place for nobody, which makes the count 1. If clearing away the corpse freed a
        // place, the count would fall to 0 and the last check would notice.
        play.Traffic.TakePedestrianSlot(null);

        play.RunTo(taxi.Object.Position, reach: 4.5f).Wait(0.5f).Picture("corpse").GetIn(taxi).Strip("corpse-out", apart: 0.3f).Wait(1f);

        Assert.Null(taxi.DummyDriver);

        // The body goes back to its pool only once it has been left behind.
        play.GetOut().Wait(2.5f).StandAt(Places.Harbour).Until(() => Scenes.Find<RagdollStatus>() is null, within: 30f).Wait(1f);
        Assert.Equal(1, play.Traffic.currentPedestrianCount);
    }

    [Fact]
    public void ADriverWhoseCarVanishesHalfWayOutIsLeftStanding()
    {
        using var play = Playthrough.InCity(at: Seafront).WithEmptyStreets();
        DrivableVehicle taxi = play.NextVehicle();
        play.FlagDown(taxi);
        // Begins the exit by hand, unforced and without anybody disturbing him, so that the car
        // can be removed one second into it.
        taxi.DummyDriver!.InitOutOfVehicle(force: false, disturber: null, isReplaceOnRagdoll: false);

        play.Wait(1f);
        taxi.DestroyVehicle();

        AssertOnHisOwnFeet(play.Wait(1f).Traffic.Pedestrians.Single());
    }

    [Fact]
    public void ASinkingCarLosesItsDriverAndItIsNobodysCrime()
    {
        // The hero waits on the pavement nearest to the water, so that the car is still close to
        // him after it has been moved there.
        using var play = Playthrough.InCity(
            at: new Place(CityPlan.Instance.Sidewalks.Nearest(Places.DeepWater.Position).Position)).WithEmptyStreets();
        DrivableVehicle taxi = play.NextVehicle();
        taxi.Object.Position = Places.DeepWater.Position;

        play.Until(() => taxi.DummyDriver is null);

        Assert.True(taxi.DeepInWater);
        Assert.Equal(0f, play.PoliceStanding);
    }

    [Fact]
    public void AFactionWalksItsTurfAndAttacksOnSightOnceItIsHostile()
    {
        TurfSite turf = CitySites.Turfs.First(site => site.Faction == nameof(Faction.Yakuza));
        // The pavement nearest to the middle of the turf puts the hero where its people walk. They
        // are then made hostile, and he is kept alive until one of them hits him.
        using var play = Playthrough.InCity(at: new Place(CityPlan.Instance.Sidewalks.Nearest(turf.Center).Position)).WithEmptyStreets();
        FactionsManager.Instance.ChangePlayerRelations(Faction.Yakuza, Relations.Hostile);
        play.Hero.Immortal = true;
        play.Wait(2.5f).Traffic.MaxCountPedestrians = 10;

        play.Until(() => play.Hero.LastHitOwner?.Faction == Faction.Yakuza, within: 30f);
    }

    [Fact]
    public void AHitRiderFallsAndHisBikeTopples()
    {
        using var play = Playthrough.InCity(at: Seafront).WithEmptyStreets();
        DrivableVehicle bike = play.NextVehicle(VehicleList.MotoCrosser);
        play.FlagDown(bike).Picture("rider");

        play.Wield(WeaponNameList.Glock).AimAt(bike.CurrentDriver!).FireUntil(() => bike.DummyDriver is null);

        // Up.Y is 1 for an upright bike, so a value below 0.6 means that it leans by more than
        // about 53 degrees.
        play.Strip("rider-falls", apart: 0.25f).Until(() => bike.Object.Up.Y < 0.6f, within: 3f);
        play.Until(() => play.Traffic.Pedestrians.Single().IsRunning, awaited: "the rider to get up");
    }

    [Fact]
    public void ADriverCanBeHaltedAndSentOnAtHisOwnPace()
    {
        using var play = Playthrough.InCity(at: Seafront).WithEmptyStreets();
        DrivableVehicle taxi = play.NextVehicle();
        TrafficDriver driver = taxi.Object.GetBelow<TrafficDriver>()!;
        play.Wait(1.2f);
        // Control goes first and the car is stopped afterwards, so that the driver does not set it
        // moving again.
        driver.DisableControll();
        taxi.MainRigidbody.Stop();
        Assert.InRange(play.Wait(2f).Traffic.Vehicles.Single().Speed(), -0.5f, 0.5f);

        driver.TrafficResume();
        float fastest = 0f;
        float resumed = Clock.Now;
        play.Until(() => Clock.Now > resumed + 5f, eachFrame: () => fastest = MathF.Max(fastest, taxi.Speed()));
        // The pace is judged against the car's own top speed: with a MaxSpeed of 100 the fastest
        // moment has to lie between 19 and 40.
        Assert.InRange(fastest / taxi.MaxSpeed, 0.19f, 0.4f);
    }

    [Fact]
    public void AFullPoolOfDriversLeavesNoHalfBuiltVehicleOnTheRoad()
    {
        using var play = Playthrough.InCity(at: Seafront).WithEmptyStreets();
        List<TrafficDriver> hoard = [];
        // Takes civilian drivers until the pool has none left and returns null. Keeping them in a
        // list prevents their return.
        while (PoolManager.Instance.TryGetFromPool(DriverTemplates.Civilian, Vector3.Zero, Quaternion.Identity) is { } driver)
            hoard.Add(driver);
        play.Traffic.MaxCountVehicles = 1;
        play.Wait(1.2f);
        // Places are free, but without a driver no vehicle may be counted and no seated figure may
        // be left in the scene.
        Assert.Equal(0, play.Traffic.currentVehicleCount);
        Assert.Null(Scenes.Find<DummyDriver>());

        // One driver is enough to show that the spawner tries again and was not blocked by its
        // failures.
        PoolManager.Instance.ReturnToPool(hoard[0]);
        play.Until(() => play.Traffic.currentVehicleCount == 1, within: 1f);
    }

    private static bool IsHorn(string clip) => Array.Exists(VehicleSounds.Horns, horn => horn.Name == clip);

    /// <summary>
    /// Looks for what a seat could leave behind: a controller that is not running, a vehicle still
    /// above him in the scene, a kinematic body that physics does not move, or colliders that are
    /// only triggers and let things pass through.
    /// </summary>
    internal static void AssertOnHisOwnFeet(BaseNPC npc)
    {
        Assert.True(npc.IsRunning && npc.CurrentController!.IsRunning);
        Assert.Null(npc.Object.GetAbove<DrivableVehicle>());
        Assert.False(npc.NPCRigidbody.IsKinematic);
        Assert.DoesNotContain(npc.SpecificNpcLinks.ModelColliders, collider => collider.IsTrigger);
    }
}

/*
 * Checks how the police and the robots of the danger zones come after the hero and when they leave
 * him alone. Wanted prepares each scenario but the one about the tank's last star: an immortal
 * hero in empty streets who has just got his stars. NextVehicle then gives the next car to arrive,
 * and play.Pursuers holds the autopilots at work, with Single standing for exactly one of them. An
 * officer who gets out turns from a driver into one of Traffic.Pedestrians, and the police car's
 * place in the count stays taken until he dies.
 */
namespace Breakwater.Tests;

public sealed class PursuitScenarios
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachStarBringsOnePoliceCar(int stars)
    {
        using Playthrough play = Wanted(stars);
        play.Traffic.MaxCountVehicles = 5;
        // Only when the traffic has filled up has a missing or surplus police car had its chance
        // to show.
        play.Until(() => play.Traffic.currentVehicleCount == 5);
        Assert.Equal((stars, stars), (play.Pursuers.Count, play.Traffic.currentCopsVehicleCount));
    }

    [Fact]
    public void ThePolicePullUpAndTheOfficerKeepsHisCarsPlaceUntilHeFalls()
    {
        using Playthrough play = Wanted(stars: 1);
        DrivableVehicle car = play.NextVehicle();
        PoliceSiren siren = car.Object.Require<PoliceSiren>();
        // The siren has to be on almost at once, and it goes silent only after the officer has
        // begun to get out.
        play.Until(() => siren.working, within: 0.3f).Until(() => play.Pursuers.Single().DriverExit, within: 30f);
        play.LookAt(car.Object.Position).Strip("officer-out", apart: 0.35f).Until(() => !siren.working, within: 3f);

        BaseNPC officer = play.Traffic.Pedestrians.Single();
        StreetScenarios.AssertOnHisOwnFeet(officer);
        play.Until(() => play.Hero.LastHitOwner == officer.StatusNpc).Picture("under-fire");
        // The wreck is gone, but the living officer still holds the place, so the count must stay
        // at 1 until he falls.
        car.DestroyVehicle();
        Assert.Equal(1, play.Traffic.currentCopsVehicleCount);
        officer.StatusNpc.Die();
        play.Until(() => play.Traffic.currentCopsVehicleCount == 0, within: 1f);
    }

    /// <summary>
    /// The car blows up either with the officer at the wheel or one second after he has begun to
    /// get out, when he is neither a driver nor a walker.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlownUpPoliceCarIsReplacedByOneWithASolidOfficer(bool whileHeStepsOut)
    {
        using Playthrough play = Wanted(stars: 1);
        play.Traffic.VehicleDriversWeight.VehicleDistributions = [];
        // With the list of distributions empty, the default driver is used, so whoever sits in a
        // car comes from the patrolman's template.
        play.Traffic.VehicleDriversWeight.DefaultDriver = DriverTemplates.Seated(FactionLooks.Patrolman).Require<DummyDriver>();
        DrivableVehicle car = play.NextVehicle();
        if (whileHeStepsOut)
            play.Until(() => play.Pursuers.Single().DriverExit, within: 30f).Wait(1f);

        car.GetVehicleStatus().Die();
        // The wait covers the cooldown between police cars. If nobody survived, the condition
        // holds at once and the loop below has nothing to do.
        play.Wait(play.Traffic.CopsSpawnCooldown).Until(() => play.Traffic.Pedestrians.All(survivor => survivor.IsRunning));
        // Goes over a copy, because a death can take its victim off the list.
        foreach (BaseNPC survivor in play.Traffic.Pedestrians.ToArray())
        {
            StreetScenarios.AssertOnHisOwnFeet(survivor);
            survivor.StatusNpc.Die();
        }

        play.Wait(0.5f).Wanted(stars: 1);
        Assert.Equal((0, 0), (play.Traffic.currentCopsVehicleCount, play.Traffic.currentPedestrianCount));

        DrivableVehicle next = play.NextVehicle();
        // The seat is empty once the officer has got out, and only then can he be checked on his
        // feet.
        play.Until(() => next.DummyDriver is null, within: 40f);
        StreetScenarios.AssertOnHisOwnFeet(play.Traffic.Pedestrians.Single());
    }

    /// <summary>
    /// A police car's place belongs to its officer, so it must be given up once, at his death, and
    /// not a second time when the stolen car disappears.
    /// </summary>
    [Fact]
    public void AStolenPoliceCarIsNotRecalledAndDoesNotHoldUpItsReplacement()
    {
        using Playthrough play = Wanted(stars: 1);
        DrivableVehicle car = play.NextVehicle();
        car.MainRigidbody.Stop();
        // With no distance to get out at and the autopilot off, the officer stays in the stopped
        // car until the hero pulls him out.
        play.Pursuers.Single().MaxDistanceToDrop = 0f;
        play.Pursuers.Single().Enabled = false;
        play.Wait(1f).StandAt(new Place(car.Object.Position, car.Object.Forward.Yaw).Moved(right: -2.5f)).GetIn(car);
        (play.Pursuers.Single().Enabled, play.Pursuers.Single().MaxDistanceToDrop) = (true, 20f);

        // Calling off the police must not take away the car the hero is sitting in.
        play.Wait(4f).Traffic.CalmDownCops();
        Assert.True(play.IsDriving(car) && car.IsRunning);
        play.Traffic.Pedestrians.Single().StatusNpc.Die();
        play.Until(() => play.Traffic.currentCopsVehicleCount == 0, within: 1f);

        play.GetOut().Wait(4f);
        // The place was given up when the officer died. Were it given up again here, the count
        // would drop to -1.
        car.DestroyVehicle();
        Assert.Equal(0, play.Traffic.currentCopsVehicleCount);
        DrivableVehicle again = play.Wait(play.Traffic.CopsSpawnCooldown).Wanted(stars: 1).NextVehicle();
        // The pool hands out the very car that was stolen, so anything the theft left behind in it
        // would show in the checks that follow.
        Assert.Same(car, again);
        play.Wait(0.7f);
        Assert.True(again.OnGround && again.Speed() > 10f);
    }

    [Fact]
    public void ThePoliceFindTheirWayRoundTheBlocks()
    {
        using Playthrough play = Wanted(stars: 1, Places.Diner);
        DrivableVehicle car = play.NextVehicle();
        // The hero is moved only after the car has appeared near the diner, so it has to find a
        // route across the city to him.
        play.StandAt(Places.Exchange).Until(() => play.Pursuers.Single().DriverExit, within: 60f);
        // Officers get out at up to 20 m, the distance used in the theft scenario, and one more
        // metre allows for the car's roll.
        Assert.InRange(car.Object.Position.DistanceTo(play.Position), 0f, 21f);
    }

    [Fact]
    public void OnATourAnAutopilotDrivesFromWaypointToWaypoint()
    {
        using Playthrough play = Wanted(stars: 1);
        DrivableVehicle car = play.NextVehicle();
        Vector3[] tour = [Places.Boulevard.Moved(ahead: 60f).Position, Places.Boulevard.Moved(ahead: 150f).Position];
        car.MainRigidbody.Stop();
        play.Pursuers.Single().InitWaypointTour(tour, car.MainRigidbody);

        // The first waypoint comes once more at the end, to show that the tour starts over after
        // its last point.
        foreach (Vector3 waypoint in (Vector3[])[.. tour, tour[0]])
            play.Until(() => car.Object.Position.DistanceTo(waypoint) < 10f, within: 60f);
    }

    /// <summary>
    /// Filling the five-star list with one model makes sure that the next police vehicle is the
    /// tank.
    /// </summary>
    [Fact]
    public void APoliceTankShellsThePlayerAndKeepsItsCrew()
    {
        using Playthrough play = Wanted(stars: 5);
        play.Traffic.m_CopsSpawnList.GetListByStar(5).m_VehicleList.m_Details = [Fleets.Vehicle(VehicleList.HoneyBadger)];
        DrivableVehicle tank = play.NextVehicle();
        play.Until(() => tank.Object.Position.DistanceTo(play.Position) < 20f, within: 40f).Wait(4f);

        // Puts the hero 13 m in front of the gun and turned towards it. A shell then shows as
        // explosion damage.
        play.StandAt(new Place(tank.Object.Position, tank.Object.Forward.Yaw).Moved(ahead: 13f).Turned(180f)).Picture("police-tank");
        play.Until(() => play.Hero.LastDamageType == DamageType.Explosion);
        Assert.False(play.Pursuers.Single().DriverExit || tank.IsAbleToEnter());
    }

    /// <summary>
    /// Without any stars the attackers are robots and not the police. Five vehicles may be about,
    /// yet no more than three of them may have changed.
    /// </summary>
    [Fact]
    public void InADangerZoneAtMostThreeCarsStandUpAsRobots()
    {
        using Playthrough play = Wanted(stars: 0, new Place(CitySites.DangerZones[0].Center));
        play.Wait(0.1f).Traffic.MaxCountVehicles = 5;

        play.Until(() => Scenes.Find<Transformer>() is { transformating: true }, within: 40f);
        play.LookAt(Scenes.Find<Transformer>()!.Object.Position + Vector3.Up).Strip("robot", apart: 0.5f);
        play.Until(() => play.Hero.LastHitOwner?.Faction == Faction.Transformer, within: 30f).Picture("robots");
        Assert.Equal(3, play.Traffic.currentTransformersCount);

        play.WithEmptyStreets();
        // Emptying the streets does not cover the robots here, so each one goes back to its pool,
        // and its place in the count must be freed with it.
        Scenes.FindAll<Transformer>().ForEach(robot => PoolManager.Instance.ReturnToPool(robot));
        Assert.Equal(0, play.Traffic.currentTransformersCount);
    }

    [Fact]
    public void AnOfficerIsPulledFromHisCarAndItsAutopilotGivesUp()
    {
        using Playthrough play = Wanted(stars: 1);
        DrivableVehicle car = play.NextVehicle();
        PoliceSiren siren = car.Object.Require<PoliceSiren>();
        // Holds the car still with the officer inside while the hero walks up to the door on its
        // left.
        play.Pursuers.Single().Enabled = false;
        car.MainRigidbody.Stop();
        play.Wait(1f).StandAt(new Place(car.Object.Position, car.Object.Forward.Yaw).Moved(right: -2.5f)).GetIn(car);
        Assert.True(PlayerInteractionsManager.Instance.forceEnter);

        // Switched on again so that the last checks see the autopilot give up by itself, not
        // merely stay off because the scenario turned it off.
        play.Pursuers.Single().Enabled = true;
        play.Strip("officer-pulled-out", apart: 0.5f).Until(() => play.Shows("GetOut"), within: 1.5f);
        Assert.True(siren.working && !play.Pursuers.Single().isWorking);
        StreetScenarios.AssertOnHisOwnFeet(play.Traffic.Pedestrians.Single());
        play.Down(Key.W).Until(() => car.Speed() > 30f, within: 3f);
    }

    [Fact]
    public void ASirensLightsTakeTurnsTwiceASecond()
    {
        using Playthrough play = Wanted(stars: 1);
        PoliceSiren siren = play.NextVehicle().Object.Require<PoliceSiren>();
        play.Until(() => siren.RedLight.Active).Picture("siren-red");
        float lit = Clock.Now;
        // The blue light must burn alone, so the time measured is that of the red one.
        play.Until(() => siren.BlueLight.Active && !siren.RedLight.Active).Picture("siren-blue");
        Assert.Equal(0.5f, Clock.Now - lit, 0.05f);
        Assert.NotEqual(siren.RedMark.Active, siren.BlueMark.Active);
    }

    [Fact]
    public void AStuckPursuerBacksOutForTwoSecondsAndTriesAgain()
    {
        using Playthrough play = Wanted(stars: 1);
        DrivableVehicle car = play.NextVehicle();
        Autopilot autopilot = play.Pursuers.Single();
        // Keeps the officer in the car, which would otherwise end the chase before it can get
        // stuck.
        autopilot.MaxDistanceToDrop = 0f;
        play.Wait(0.5f);
        float held = Clock.Now;
        // Stopping the car in each frame makes it stuck, and about 3 seconds without progress are
        // needed before the autopilot says so.
        play.Until(() => autopilot.isStacked, eachFrame: car.MainRigidbody.Stop);
        Assert.Equal(3f, Clock.Now - held, 0.3f);

        // Speed is negative in reverse, so the lowest value is the fastest backing. The watch ends
        // 5 seconds after the hold began: about 3 held and 2 backing out.
        float fastest = 0f;
        play.Until(() => Clock.Now > held + 5f, eachFrame: () => fastest = MathF.Min(fastest, car.Speed()));
        Assert.InRange(fastest, -60f, -5f);
        play.Until(() => !autopilot.isStacked, within: 1.3f);
    }

    /// <summary>
    /// The first row is too far away and the second too far to the side. Only the third, straight
    /// ahead at 13 m, is within the gun's reach.
    /// </summary>
    [Theory]
    [InlineData(0f, 22f, false)]
    [InlineData(70f, 13f, false)]
    [InlineData(0f, 13f, true)]
    public void APoliceTankFiresOnlyCloseAhead(float bearing, float distance, bool fires)
    {
        using Playthrough play = Wanted(stars: 5);
        play.Traffic.m_CopsSpawnList.GetListByStar(5).m_VehicleList.m_Details = [Fleets.Vehicle(VehicleList.HoneyBadger)];
        DrivableVehicle tank = play.NextVehicle();
        // Freezing the tank keeps the distance and bearing of the row true for the whole wait.
        tank.MainRigidbody.Frozen = Freeze.All;
        play.Heard.Clear();
        play.StandAt(new Place(tank.Object.Position, tank.Object.Forward.Yaw + bearing).Moved(ahead: distance).Turned(180f));
        Assert.Equal(fires, play.Wait(2.5f).Heard.Contains(WeaponSounds.Cannon.Name));
    }

    /// <summary>A police car closing in on the running hero when his last star fades neither runs him down nor follows him.</summary>
    [Fact]
    public void APoliceCarGivesUpTheChaseWhenTheLastStarHasGone()
    {
        using Playthrough play = Wanted(stars: 1);
        DrivableVehicle car = play.NextVehicle();
        play.Until(() => car.Object.Position.DistanceTo(play.Position) < 40f, within: 30f);
        // Adding the opposite of the present standing brings it to exactly 0, whatever it was.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -play.PoliceStanding);
        Assert.False(FactionsManager.Instance.IsWanted);

        // Forgets earlier hits, so that any owner found from here on belongs to a new one.
        play.Hero.LastHitOwner = null;
        play.Down(Key.W, Key.Shift).Wait(3f).Up(Key.W, Key.Shift).Picture("chase-given-up");
        // The officer may still get out, but until then the hero must not be hit in any frame.
        play.Until(() => play.Pursuers.Single().DriverExit, within: 20f, eachFrame: () => Assert.Null(play.Hero.LastHitOwner));
        BaseNPC officer = play.Traffic.Pedestrians.Single();
        play.Wait(5f);
        Assert.Null(play.Hero.LastHitOwner);
        Assert.Null((officer.CurrentController as SmartHumanoidController)?.enemyTarget);
    }

    /// <summary>What is left of a star once the whole one has faded still brings the crew out after the hero, until it fades too.</summary>
    [Fact]
    public void APartOfAStarStillBringsTheCrewOutAfterTheHero()
    {
        using Playthrough play = Wanted(stars: 1);
        DrivableVehicle car = play.NextVehicle();
        play.Until(() => car.Object.Position.DistanceTo(play.Position) < 40f, within: 30f);

        // A fresh crime holds off the fading meanwhile.
        FactionsManager.Instance.CommitedACrime();
        // Leaves the standing at exactly -0.5: from -3, for instance, the change is 2.5. That is
        // too little for a whole star but still less than 0.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -0.5f - play.PoliceStanding);
        Assert.Equal(0, FactionsManager.Instance.Stars);
        play.Until(() => play.Pursuers.Single().DriverExit, within: 20f);
        // Looks the controller up on each call, because it may be replaced while the officer gets
        // out.
        SmartHumanoidController? Brain() => play.Traffic.Pedestrians.Single().CurrentController as SmartHumanoidController;
        play.Until(() => Brain()?.enemyTarget is not null, within: 10f).Picture("out-after-a-part-star");

        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, 0.5f);
        play.Hero.LastHitOwner = null;
        play.Wait(5f);
        Assert.Null(play.Hero.LastHitOwner);
        Assert.Null(Brain()?.enemyTarget);
    }

    /// <summary>
    /// The whole stars may go before the standing is back at 0, and the tank fires on at what is left of the last; once the hero
    /// is wanted no longer, it leaves him in peace.
    /// </summary>
    [Theory]
    [InlineData(CrimeScenarios.LastStar.Fades)]
    [InlineData(CrimeScenarios.LastStar.NoPolice)]
    public void APoliceTankHoldsItsFireOnceTheLastStarHasGone(CrimeScenarios.LastStar way)
    {
        using var play = Playthrough.InCity(StreetScenarios.Seafront).WithEmptyStreets();

        // The shells must not throw him out of the line of fire while the stars fade.
        (play.Hero.Immortal, play.Hero.RDExpInvul) = (true, true);
        // The offer has to be on screen before the hero is wanted, as waiting for it can take up
        // to 300 seconds.
        if (way == CrimeScenarios.LastStar.NoPolice)
            play.Until(() => play.Shows("No police"), within: 300f);
        play.Wait(play.Traffic.CopsSpawnCooldown).Wanted(stars: 5);
        play.Traffic.m_CopsSpawnList.GetListByStar(5).m_VehicleList.m_Details = [Fleets.Vehicle(VehicleList.HoneyBadger)];

        // Its recoil would roll it back out of reach while the stars fade.
        DrivableVehicle tank = play.NextVehicle();
        tank.MainRigidbody.IsKinematic = true;
        play.Heard.Clear();
        // Five stars were needed only to bring the tank. One is enough to keep it firing and
        // leaves less to fade.
        play.StandAt(new Place(tank.Object.Position, tank.Object.Forward.Yaw).Moved(ahead: 13f).Turned(180f)).Wanted(stars: 1);
        Assert.Contains(WeaponSounds.Cannon.Name, play.Wait(2.5f).Heard);

        if (way == CrimeScenarios.LastStar.NoPolice)
            play.Click("No police").WatchAd();
        else
        {
            play.Until(() => FactionsManager.Instance.Stars == 0, within: 60f).Heard.Clear();
            // The sounds were cleared when the stars reached 0, so a shot heard now was fired at
            // the remainder of the last star.
            play.Until(() => play.Heard.Contains(WeaponSounds.Cannon.Name), within: 2.5f).Until(() => !FactionsManager.Instance.IsWanted);
        }
        Assert.Equal(0f, play.PoliceStanding);
        play.Heard.Clear();
        play.Wait(5f).Picture($"tank-at-peace-{way}");
        Assert.DoesNotContain(WeaponSounds.Cannon.Name, play.Heard);

        // Still in reach of the gun, which fires at up to 15 m.
        Assert.InRange(tank.Object.GetBelow<RangeWeaponProjectile>()!.Object.Position.DistanceTo(play.Position), 0f, 15f);
    }

    /// <summary>
    /// Waits out the police cooldown before giving the stars, so that the first car need not be
    /// waited for. Immortality lets the hero stand under fire for as long as a scenario takes.
    /// </summary>
    private static Playthrough Wanted(int stars, Place? at = null)
    {
        var play = Playthrough.InCity(at ?? StreetScenarios.Seafront).WithEmptyStreets();
        play.Hero.Immortal = true;
        return play.Wait(play.Traffic.CopsSpawnCooldown).Wanted(stars);
    }
}

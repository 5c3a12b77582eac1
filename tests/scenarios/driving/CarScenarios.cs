/*
 * Drives, crashes, burns and sinks vehicles in a simulated playthrough, using key presses and a
 * clock that moves on as the playthrough waits. Tests either park a car and walk the hero to it or
 * board it directly, then hold keys until a condition is met and compare positions, speeds and
 * states. Driving supplies the shared start, the walls, the wear on a vehicle and the measure of
 * how well the hero sits. Where a test teleports, seats or damages something directly, it does so
 * to reach a state that would take long to play out.
 */
namespace Breakwater.Tests;

public sealed class CarScenarios : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets its own
    /// playthrough, which Dispose closes even when an assertion fails.
    /// </summary>
    private readonly Playthrough play = Driving.OnEmptyBoulevard();

    private Player Hero => play.Hero;

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheHeroWalksRoundACarDrivesItThroughTheGearsAndStepsOut()
    {
        DrivableVehicle taxi = play.Park(VehicleList.Taxi, ahead: 2f, right: -2.6f);
        play.Picture("car-offered").GetIn(taxi).Strip("car-entering", apart: 0.33f);
        Assert.True(taxi.AnimateGetInOut && play.Shows("Radio"));
        Assert.InRange(Driving.HipsFromSeat(taxi), 0f, 0.1f);

        var controller = (CarController)taxi.controller!;
        play.Down(Key.W).Until(() => taxi.Speed() > 100f, within: 9f).Picture("car-at-speed").Up(Key.W);
        Assert.InRange(controller.currGear, 4, 6);
        play.Down(Key.S).Wait(0.3f).Picture("car-braking");
        // The lights are checked while S is still held, since they are expected to be lit by
        // braking.
        Assert.True(((CarSpecific)controller.VehicleSpecific).Taillights[0].Active);
        play.Until(() => taxi.Speed() < 1f, within: 2.5f).Up(Key.S);

        play.GetOut().Strip("car-leaving", apart: 0.3f).Wait(1f);
        Assert.True(Hero.Enabled && Hero.Object.Parent is null && taxi.SimpleModel!.Active && !play.Shows("Radio"));
        // Measured in the car's own space, where negative X is the left side, so the hero must
        // stand beside the left door whichever way the car has come to face.
        Assert.InRange(taxi.Object.PointToLocal(Hero.Object.Position).X, -2f, -1.2f);
        Vector3 outside = Hero.Object.Position;
        // Walking more than 2 m shows that the keys move the hero again and no longer the car.
        play.Hold(Key.A, 1f);
        Assert.True(Hero.Object.Position.DistanceTo(outside) > 2f);
    }

    [Fact]
    public void GearsAreNeverRushedAndReverseEndsAtHalfTheTopSpeed()
    {
        DrivableVehicle car = play.Board(VehicleList.Cervo);
        var controller = (CarController)car.controller!;
        // Lets the first gear pass the test of time since the last shift, as there was no shift
        // before it.
        float shiftedAt = float.NegativeInfinity;
        play.Down(Key.W);
        for (int gear = 1; gear <= 6; gear++)
        {
            play.Until(() => controller.currGear == gear);
            // Each shift must come over 1.17 s after the last and above a speed that grows with
            // the gear: fourth needs 0.14 * 3 = 0.42 of the top speed. Math.Max gives first gear
            // the same 0.14 as second, where it would otherwise be zero.
            Assert.True(Clock.Now - shiftedAt > 1.17f && car.Speed() > 0.14f * car.MaxSpeed * Math.Max(gear - 1, 1));
            shiftedAt = Clock.Now;
        }

        // The 7 s cover both braking from sixth gear and running up in reverse. Speed is negative
        // when going backwards, hence the minus sign below.
        play.Up(Key.W).Hold(Key.S, 7f);
        // The wheels keep their last torque above the limit, so it creeps a little past.
        Assert.InRange(-car.Speed() / car.MaxSpeed, 0.5f, 0.57f);
    }

    [Fact]
    public void ATapChangesLaneAndAHeldKeyTakesACorner()
    {
        DrivableVehicle car = play.Board(VehicleList.F80Guard);
        play.Down(Key.W).Until(() => car.Speed() > 120f).Up(Key.W).Hold(Key.A, 0.15f).Wait(0.4f);
        // Left is negative yaw. The range asks for a slight turn that has neither died away nor
        // become a swerve.
        Assert.InRange(car.Object.Forward.Yaw, -8f, -0.5f);
        // The tap to the right answers the one to the left, and the car is slowed below 35 before
        // the corner is measured.
        play.Hold(Key.D, 0.15f).Down(Key.S).Until(() => car.Speed() < 35f).Up(Key.S);

        Vector3 turnedAt = car.Object.Position;
        play.Down(Key.A).Until(() => car.Object.Forward.Yaw < -80f, within: 2.5f);
        // The straight distance between start and end of a nearly quarter turn bounds how tight or
        // wide the corner is.
        Assert.InRange(car.Object.Position.DistanceTo(turnedAt), 5f, 16f);
    }

    [Fact]
    public void LeavingAtSpeedIsATumbleThatTheHeroGetsUpFrom()
    {
        DrivableVehicle car = play.Board(VehicleList.Alpine);
        // W is still down while the hero gets out, so the car has not slowed and he falls as a
        // ragdoll.
        play.Down(Key.W).Until(() => car.Speed() > 60f).GetOut().Up(Key.W).Strip("car-bailing", apart: 0.2f);
        Assert.NotNull(Hero.CurrentRagdoll);
        play.Until(() => Hero.IsRunning).Until(() => car.MainRigidbody.Velocity.Length() < 0.2f);
        Assert.False(Hero.Dead);
    }

    [Fact]
    public void AWallOnTheLeftPutsTheHeroOutOnTheRight()
    {
        DrivableVehicle car = play.Board(VehicleList.Van);
        // Stands at the driver's door, in the car's own space, so that the usual way out on the
        // left is taken.
        Driving.Wall(car.Object.PointToWorld(new Vector3(-1.5f, 1f, 0f)), new Vector3(0.4f, 3f, 6f));
        play.GetOut();
        Assert.InRange(car.Object.PointToLocal(Hero.Object.Position).X, 1.2f, 2.2f);
        Assert.True(Hero.Enabled);
    }

    [Theory]
    [InlineData(6f, 0f)]
    [InlineData(10f, 100f)]
    public void OnlyAHardCrashHurts(float speed, float damage)
    {
        DrivableVehicle car = play.Park(VehicleList.Taxi);
        VehicleStatus status = car.GetVehicleStatus();
        Driving.Wall(car.Object.PointToWorld(new Vector3(0f, 1f, 3.2f)), new Vector3(3f, 3f, 1f));
        car.MainRigidbody.Velocity = car.Object.Forward * speed;
        play.Wait(1f);
        // Dividing by the share that gets past the defence gives back the damage before it: with a
        // defence of 0.2, a loss of 80 health counts as 100. The last argument is a tolerance of
        // 5.
        Assert.Equal(damage, (status.Health.Max - status.Health.Current) / (1f - status.Defence.GetValue(DamageType.Collision)), 5f);
        // The bump is expected at both speeds, which proves that the slow car did reach the wall
        // and was not merely spared by missing it.
        Assert.Contains(play.Heard, sound => sound.StartsWith("Bump", StringComparison.Ordinal));
    }

    [Fact]
    public void ACarSmokesBurnsAndTakesItsDriverWithItAndTheNextCopyIsWhole()
    {
        DrivableVehicle car = play.Board(VehicleList.Universal);
        VehicleStatus status = car.GetVehicleStatus();
        // The shares sit on the borders: exactly 0.75 gives no smoke yet, 0.74 does, and 0.5
        // already counts as the medium state. They run downwards, as wear does in play.
        foreach ((float share, VehicleStatus.SmokeState smoke) in new[]
            { (0.75f, VehicleStatus.SmokeState.None), (0.74f, VehicleStatus.SmokeState.Low), (0.5f, VehicleStatus.SmokeState.Medium) })
        {
            Driving.Wear(status, share);
            Assert.Equal(smoke, status.currentSmokeState);
        }

        Driving.Wear(status, 0.25f);
        play.Wait(2.5f).Picture("car-burning");
        // A quarter of the health sets the car on fire, and 2.5 s of burning cost 30 points: from
        // a maximum of 1000 it would go from 250 to 220.
        Assert.Equal(status.Health.Max * 0.25f - 30f, status.Health.Current, 0.1f);
        play.Until(() => Hero.Dead, within: 20f).Strip("car-exploding", apart: 0.12f);
        Assert.NotNull(Scenes.Find<DestroyedCar>());

        DrivableVehicle next = play.Park(VehicleList.Universal, ahead: 10f);
        // The exploded car's object is handed out again for the next one of its kind, so whatever
        // the explosion changed has to be put back: model, wheels, fire, health and the leftover
        // controller.
        Assert.Same(car, next);
        Assert.True(next.SimpleModel!.Active && next.Wheels!.Active && !status.burned && status.HealthProcent == 1f);
        Assert.Null(next.Object.GetBelow<VehicleController>(includeInactive: true));
        // The hero comes back to life on foot, and must not be seated in the reused car.
        play.Until(() => !Hero.Dead && Hero.IsRunning, within: 20f);
        Assert.False(play.IsDriving());
        play.Until(() => Scenes.Find<DestroyedCar>() is null, within: 4f);
    }

    [Fact]
    public void AMoveKeyCallsOffTheWalkAndABlockedDoorEndsItInTheSeat()
    {
        DrivableVehicle car = play.Park(VehicleList.Jeep, right: -3f);
        Driving.Wall(car.Object.PointToWorld(new Vector3(-1.4f, 1f, 0f)), new Vector3(0.4f, 3f, 5f));
        play.Press(Key.E);
        Assert.True(Hero.MoveToCar);
        // A move key during the walk to the car hands control back to the player and drops the
        // approach.
        play.Hold(Key.D, 0.2f);
        Assert.False(Hero.MoveToCar);

        // With the door walled off the walk cannot finish. The hero is still outside after 9.5 s
        // and must be in the seat within the next second, so the walk gives up after about ten.
        play.Wait(0.5f).Press(Key.E).Wait(9.5f);
        Assert.False(play.IsDriving());
        play.Until(() => play.IsDriving(car), within: 1f).Wait(1f).Picture("car-entered-at-once");
        Assert.InRange(Driving.HipsFromSeat(car), 0f, 0.05f);
        play.Hold(Key.W, 3f).GetOut().Wait(3f);
        Assert.True(Hero.Enabled && Hero.Object.Parent is null);
    }

    [Fact]
    public void ACarInTheSeaDrownsItsEngineAndTheHeroSwimsAway()
    {
        DrivableVehicle car = play.Board(VehicleList.Taxi);
        // Puts the car straight into deep water, so the drowning notice has to come from the water
        // itself and not from any drive or crash.
        car.Object.Position = Places.DeepWater.Position;
        play.Until(() => play.Reads("You are drowning."), within: 3f).Picture("car-sinking").GetOut().Wait(2f);
        Assert.True(Hero.IsSwiming && !play.Reads("You are drowning."));
    }

    /// <summary>Down the beach into the sea at over 60 km/h: under water the car soon lies still on the bottom, whoever drove it.</summary>
    [Theory]
    [InlineData("player")]
    [InlineData("traffic")]
    [InlineData("police")]
    public void ACarDrivenIntoTheSeaComesToRestWithinAFewMetres(string driver)
    {
        // The water line is 57 m ahead of the beach's place, and the sand goes on down under the sea for another 35 m.
        DrivableVehicle car;
        if (driver == "player")
        {
            car = play.StandAt(Places.Beach).Wait(1f).Board(VehicleList.Taxi);
            play.Down(Key.W);
        }
        else
        {
            play.StandAt(Places.Beach).Wait(1f);
            // Police are held back by a spawn cooldown, so it is waited out before the star is
            // given; the next vehicle is then expected to carry a siren.
            if (driver == "police")
                play.Wait(play.Traffic.CopsSpawnCooldown).Wanted(stars: 1);
            car = play.NextVehicle();
            Assert.Equal(driver == "police", car.Object.Has<PoliceSiren>());

            // A police car goes after the hero, so he swims out beyond the shore, and it drives on into the sea after him.
            play.StandAt(Places.Beach.Moved(ahead: driver == "police" ? 80f : 45f));
            // Lies 2 m short of the water line at 57 m, so the car enters the sea almost at once
            // and still has its speed.
            Place shore = Places.Beach.Moved(ahead: 55f, right: 3.5f);
            // The sand slopes, so a ray cast down from 5 m above finds its height, and the car is
            // set half a metre over it.
            Assert.True(Physics.Ray(shore.Position + Vector3.Up * 5f, Vector3.Down, out RayHit sand, layers: CollisionMatrix.Scenery));
            car.Object.SetPose(sand.Point + Vector3.Up * 0.5f, shore.Rotation);
            // 23 m/s is about 83 km/h, which leaves a margin over the 60 demanded on arrival.
            car.MainRigidbody.Velocity = car.Object.Forward * 23f;
        }

        play.Until(() => car.WaterSensor!.InWater, within: 20f);
        // Taken at the first touch of water, before the sea has slowed the car.
        float arriving = car.Speed();
        play.Until(() => car.IsSunk, within: 3f);
        Vector3 sunk = car.Object.Position;
        play.Strip($"sinking-{driver}", apart: 0.5f).Up(Key.W);

        Assert.InRange(arriving, 60f, 200f);
        // Height is left out, so this limits how far the car slides along the bottom once it
        // counts as sunk. For the player W stays held through the whole strip, so the engine must
        // not push it on either.
        Assert.InRange(car.Object.Position.XZ.DistanceTo(sunk.XZ), 0f, 4f);
        Assert.InRange(car.MainRigidbody.Velocity.Length(), 0f, 0.2f);
    }

    [Fact]
    public void ATeleportWaitsForTheHeroToGetOutAndPassesWallsEvenInMidAir()
    {
        play.Board(VehicleList.Taxi);
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(Places.Park.Position);
        play.Wait(1f);
        // The teleport was asked for while he was driving, so it must stay pending here and be
        // carried out once he is out of the car.
        Assert.True(play.IsDriving());
        // The jump comes 0.2 s before the second teleport, so that one is asked for in mid-air.
        play.GetOut().Until(() => play.Position.DistanceTo(Places.Park.Position) < 1f, within: 3f).Wait(1f).Press(Key.Space).Wait(0.2f);

        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(Places.Harbour.Position + Vector3.Up * 2f);
        play.Wait(1f);
        Assert.InRange(play.Position.DistanceTo(Places.Harbour.Position), 0f, 2f);
    }

    [Fact]
    public void AShowpieceOpensAfterAnAd()
    {
        ParkingSite show = CitySites.ParkedVehicles.First(site => site.Use == Parking.Trial);
        play.StandAt(show.Place.Moved(right: -3f)).Until(() => UIGame.Instance.watchVehicleAdsBtn.IsRunning, within: 5f)
            .Picture("car-on-trial");
        // The ordinary button for getting in stays hidden here, as the way into this car leads
        // through the ad.
        Assert.False(play.Shows("GetInButton"));
        play.Press(Key.E).WatchAd().Until(() => play.IsDriving());
        Assert.Equal(PlayerInteractionsManager.FreeVehicleTag, PlayerInteractionsManager.Instance.LastDrivableVehicle!.Object.Tag);
    }

    [Fact]
    public void TheWheelOnScreenSteersRightWhenTurnedClockwise()
    {
        play.Board(VehicleList.Cervo);
        Rect wheel = play.Widget("Wheel").ScreenRect;
        // Pressing the exact centre must not steer, which gives a zero to compare the later drag
        // with.
        play.Down(Key.Alt).Frames(2).PointAt(wheel.Center).Down(Key.MouseLeft).Frames(3).Up(Key.MouseLeft).Frames(3);
        Assert.Equal(0f, Controls.GetAxis("Horizontal"));

        // Y grows upwards, and 0.45 of the height keeps the pointer just inside the rim. Clockwise
        // from there is right and down, which is why the drag adds (25, -5) and then (50, -25).
        Vector2 top = wheel.Center + Vector2.UnitY * wheel.Size.Y * 0.45f;
        play.PointAt(top).Down(Key.MouseLeft).Frames(3).PointAt(top + new Vector2(25f, -5f)).Frames(2).PointAt(top + new Vector2(50f, -25f))
            .Frames(2);
        Assert.InRange(Controls.GetAxis("Horizontal"), 0.1f, 0.6f);
        // Once let go, the wheel has to turn back to the middle by itself within 1.5 s.
        play.Up(Key.MouseLeft).Wait(1.5f);
        Assert.InRange(Controls.GetAxis("Horizontal"), 0f, 0.01f);
    }

    [Fact]
    public void ARepairPutsOutAFire()
    {
        VehicleStatus status = play.Park(VehicleList.Taxi).GetVehicleStatus();
        Driving.Wear(status, 0.2f);
        Assert.True(status.burned);

        status.Repair(status.Health.Max * 0.7f);
        // Read after the repair and compared again 2.5 s later, a time in which a burning car
        // would have lost health.
        float repaired = status.Health.Current;
        play.Wait(2.5f);
        Assert.Equal((repaired, false, VehicleStatus.SmokeState.None), (status.Health.Current, status.burned, status.currentSmokeState));
    }

    [Fact]
    public void AScriptCanSeatTheHeroKnockOnHisCarAndPlayHisWayOut()
    {
        DrivableVehicle car = play.Board(VehicleList.Taxi);
        // Sounds are counted beforehand, because the ride so far may have made some; the hit must
        // add at least one in the next frame.
        int heard = play.Heard.Count;
        ((CarController)car.controller!).OnHit(car.Object.Position);
        Assert.True(play.Frames().Heard.Count > heard);

        Vector3 seat = car.VehiclePoints.DriverPosition.Position;
        play.Locomotion.HeliCopterSittingPos();
        play.Locomotion.NotAnimatedGetInOutVehicle(on: true, Hero.rootModel);
        // Seating without animation puts the hero on the driver's position and hides his model;
        // the call with on: false then ends that state before he gets out.
        Assert.True(Hero.Object.Position.DistanceTo(seat) < 0.01f && !Hero.rootModel.Active);
        play.Locomotion.NotAnimatedGetInOutVehicle(on: false, Hero.rootModel);

        // Called when he already stands outside, so the exit clip is started by the script alone
        // and not by a real way out.
        play.GetOut().Wait(3f).Locomotion.StartInCar(VehicleType.Car, force: false, driverDead: false);
        Assert.True(play.Frames(2).Locomotion.MainAnimator.State().Clip == VehicleClips.Car.Exit);
        Vector3 stood = play.Until(() => !PlayerManager.Instance.IsGettingInOrOut).Wait(2f).Position;
        Hero.ApplyOffset(Vector3.Left * 0.5f);
        // Vector3.Left lowers X, so half of it moves him by -0.5. The position was noted after the
        // exit had ended and settled, or its own movement would be counted in.
        Assert.Equal(stood.X - 0.5f, play.Frames(3).Position.X, 0.05f);
    }
}

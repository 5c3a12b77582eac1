/*
 * Covers taking a vehicle over and losing it: the police siren's timing, pulling a car or
 * motorbike out of live traffic, and the hero's return after his vehicle explodes. The siren
 * scenarios depend on time counted from the moment he is seated, so their waits add up and can't
 * be changed singly. The others wait for a state to be reached and then prove that the hero can
 * drive.
 */
namespace Breakwater.Tests;

public sealed class HijackScenarios
{
    [Fact]
    public void APoliceCarsSirenStartsOnceTheHeroHasSettledAndStopsWhenHeLeaves()
    {
        using Playthrough play = Driving.OnEmptyBoulevard();
        DrivableVehicle car = play.Park(VehicleList.Police);
        PoliceSiren siren = car.Object.Require<PoliceSiren>();
        play.GetIn(car);
        float seated = Clock.Now;
        // From the seat, the siren must be silent at 3.3 s and sounding at 3.7 s, and the button
        // for getting out must be hidden at 3.7 s but shown at about 5.1 s.
        play.Until(() => play.Reads("Beat Runner"), within: 3f).Until(() => Clock.Now > seated + 3.3f);
        Assert.Same(car.Object, MiniMap.Instance.Target);
        Assert.False(siren.working);
        play.Wait(0.4f);
        Assert.True(siren.working && siren.SirenAudioSource.IsPlaying && !play.Shows("GetOut"));
        play.Wait(1.4f);
        Assert.True(play.Shows("GetOut"));
        play.GetOut();
        Assert.False(siren.working);
    }

    [Fact]
    public void ASirenDoesNotStartForAHeroWhoHasDiedMeanwhile()
    {
        using Playthrough play = Driving.OnEmptyBoulevard();
        DrivableVehicle car = play.Park(VehicleList.Police);
        // Death comes 1.8 s after entry and the check 1.9 s later. That makes 3.7 s, when a living
        // hero's siren is already sounding.
        play.GetIn(car).Wait(1.8f).Hero.Die();
        play.Wait(1.9f);
        Assert.False(car.Object.Require<PoliceSiren>().working);
        play.Until(() => !play.Hero.Dead && play.Hero.IsRunning).Wait(5f);
        Assert.True(play.Hero.Object.Require<Animator>().Enabled && !play.Locomotion.tweakStart);
    }

    [Theory]
    [InlineData(VehicleType.Car)]
    [InlineData(VehicleType.Motorbike)]
    public void AVehicleIsTakenOutOfTheTrafficAndDrivenOff(VehicleType kind)
    {
        using var play = Playthrough.InCity(at: Places.Downtown.Moved(right: 12f));
        // Searches the current traffic on each call and gives null while no vehicle of the kind is
        // about, which is what the wait below polls.
        DrivableVehicle? Found() => play.Traffic.Vehicles.FirstOrDefault(vehicle => vehicle.GetVehicleType() == kind);
        play.Until(() => Found() is not null, within: 240f);
        DrivableVehicle taken = Found()!;
        // Without its traffic driver and its speed the vehicle stays put, so the place worked out
        // beside its door still fits when the hero gets in.
        PoolManager.Instance.ReturnToPool(taken.Object.GetBelow<TrafficDriver>());
        taken.MainRigidbody.Stop();
        taken.StopVehicle();

        play.StandAt(new Place(taken.Object.Position, taken.Object.Forward.Yaw).Moved(ahead: -1f, right: -2.2f)).Wait(0.3f);
        play.GetIn(taken).Strip($"hijack-{kind}", apart: kind == VehicleType.Car ? 0.45f : 0.28f).Wait(1f);
        Assert.True(taken.DummyDriver is null && taken.CurrentDriver == play.Hero.InitiatedDriverStatus);
        Assert.InRange(Driving.HipsFromSeat(taken), 0f, 0.1f);
        play.Down(Key.W).Until(() => taken.Speed() > 15f, within: 3f);
    }

    [Theory]
    [InlineData(VehicleList.MotoCrosser)]
    [InlineData(VehicleList.Bike)]
    [InlineData(VehicleList.Helicopter)]
    [InlineData(VehicleList.HoneyBadger)]
    [InlineData(VehicleList.Spider)]
    public void AHeroWhoseVehicleBlowsUpComesBackWholeAndCanDriveAgain(VehicleList model)
    {
        using Playthrough play = Driving.OnEmptyBoulevard();
        play.Board(model).GetVehicleStatus().Die();
        // No frame runs between the vehicle's death and this check, so the hero has to die within
        // the same call.
        Assert.True(play.Hero.Dead);
        play.Until(() => !play.Hero.Dead && play.Hero.IsRunning).Wait(6f);
        Assert.True(play.Hero.rootModel.Active && play.Hero.GetHips().Position.DistanceTo(play.Position) < 1.2f);

        play.StandAt(Places.Boulevard.Moved(right: -3f));
        DrivableVehicle again = play.Board(model);
        // Space is held along with W because a helicopter has to climb first. The length of the
        // velocity counts movement in any direction, so one condition serves all the models.
        play.Down(Key.W, Key.Space).Until(() => again.MainRigidbody.Velocity.Length() > 4f, within: 17f);
    }
}

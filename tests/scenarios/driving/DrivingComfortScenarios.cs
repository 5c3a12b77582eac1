/*
 * Puts vehicles on the empty boulevard and at the channel jump, and checks how evenly they move,
 * how they take a kerb and how they land. Each scenario opens its own playthrough, which the using
 * declaration closes even when an assertion fails. It boards a model, holds keys through the play
 * chain and reads the vehicle's state between the waits.
 */
namespace Breakwater.Tests;

public sealed class DrivingComfortScenarios
{
    /// <summary>
    /// Physics runs at 50 steps to 60 frames, and controllers that write their vehicle's rotation must not let that show.
    /// </summary>
    [Theory]
    [InlineData(VehicleList.Taxi)]
    [InlineData(VehicleList.MotoCrosser)]
    [InlineData(VehicleList.Bike)]
    [InlineData(VehicleList.Helicopter)]
    [InlineData(VehicleList.HoneyBadger)]
    [InlineData(VehicleList.Spider)]
    public void EachKindHasATidyLayoutAndMovesWithoutJudder(VehicleList model)
    {
        using Playthrough play = Driving.OnEmptyBoulevard();
        DrivableVehicle vehicle = play.Board(model);
        if (model == VehicleList.Helicopter)
            play.Down(Key.Space).Until(() => vehicle.Object.Position.Y > 25f, within: 20f).Up(Key.Space);
        play.Down(Key.W).Wait(4f);

        // Each frame's travel is compared with the frame before it, not with the first, so a
        // vehicle still gaining speed passes. After a step of 0.5 m the next may differ by 0.02 m.
        // With 50 physics steps to 60 frames, unsmoothed motion would stand still in about one
        // frame of six, which twelve frames are enough to catch.
        float last = Step();
        for (int frame = 0; frame < 12; frame++)
        {
            float step = Step();
            Assert.Equal(last, step, last * 0.04f);
            last = step;
        }

        play.Up(Key.W);
        Assert.DoesNotContain(LayoutAudit.FaultsAtEverySize(), fault => fault.Contains("Controls", StringComparison.Ordinal));

        float Step()
        {
            Vector3 before = vehicle.Object.Position;
            play.Frames();
            return vehicle.Object.Position.DistanceTo(before);
        }
    }

    [Theory]
    [InlineData(VehicleList.Arancione)]
    [InlineData(VehicleList.ShadowFighter)]
    [InlineData(VehicleList.Bike)]
    public void AKerbTakenAtSpeedNeitherHurtsNorUnseats(VehicleList model)
    {
        using Playthrough play = Driving.OnEmptyBoulevard().StandAt(Places.Boulevard.Moved(ahead: 26f, right: 2f).Turned(-50f));
        DrivableVehicle vehicle = play.Board(model);
        // Dividing by 3.6 turns km/h into m/s, so a top speed of 72 gives 20 m/s and anything
        // above 79.2 is held to 22.
        vehicle.MainRigidbody.Velocity = vehicle.Object.Forward * MathF.Min(vehicle.MaxSpeed / 3.6f, 22f);
        play.Down(Key.W).Until(() => vehicle.Object.Position.X < Places.Boulevard.Position.X - 13f, within: 4f);
        Assert.True(play.IsDriving(vehicle) && vehicle.GetVehicleStatus().HealthProcent == 1f);
    }

    [Fact]
    public void TheBoosterCarriesACarOverTheChannel()
    {
        using Playthrough play = Playthrough.InCity(at: Places.ChannelJump.Moved(right: -3.5f)).WithEmptyStreets();
        DrivableVehicle car = play.Board(VehicleList.Universal);
        // The car starts on the ground, so the wait for height has to come first, or the wait for
        // landing would end at once.
        play.Down(Key.W).Until(() => car.Object.Position.Y > 14f).Up(Key.W).Picture("channel-jump").Until(() => car.OnGround).Wait(1f);
        Assert.InRange(car.Object.Position.X, -80f, 0f);
        Assert.InRange(car.Object.Up.Y, 0.9f, 1.01f);
        Assert.False(car.DeepInWater);
    }
}

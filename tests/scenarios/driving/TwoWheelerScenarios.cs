/*
 * Covers motorbikes and the bicycle: mounting, leaning, crashing, pedalling and what becomes of
 * rider and machine afterwards. Each case gets its own boulevard through the play field. Crashes
 * are staged by setting the velocity directly in front of a wall, which makes the impact speed
 * exact. Several checks look at the hero's skeleton, because it has to be back under his own model
 * once he is off the machine.
 */
namespace Breakwater.Tests;

public sealed class TwoWheelerScenarios : IDisposable
{
    private readonly Playthrough play = Driving.OnEmptyBoulevard();

    private Player Hero => play.Hero;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(VehicleList.MotoCrosser, 2.5f)]
    [InlineData(VehicleList.NimbusOver9K, -2f)]
    public void AFallenMotorbikeIsRightedLeansIntoCurvesAndIsLeftStanding(VehicleList model, float right)
    {
        var bike = (DrivableMotorcycle)play.Park(model, right: right);
        bike.LoseBalance();
        // Up.Y below 0.3 means the bike leans more than 72 degrees. Getting in only then proves
        // that mounting rights a bike that really lies on the ground.
        play.Until(() => bike.Object.Up.Y < 0.3f).Wait(0.5f).GetIn(bike).Strip($"{model}-mounting", apart: 0.25f);
        Assert.InRange(Driving.HipsFromSeat(bike), 0f, 0.1f);

        play.Down(Key.W).Until(() => bike.Speed() > 70f, within: 6f).Down(Key.A).Wait(0.45f).Picture($"{model}-leaning");
        // The roll keeps its sign, so leaning out of the curve would be negative and fail.
        Assert.InRange(Driving.Roll(bike), 8f, 35f);
        play.Up(Key.A, Key.W).Hold(Key.D, 0.5f).Down(Key.S).Until(() => bike.Speed() < 2f, within: 4f).Up(Key.S);
        play.GetOut().Strip($"{model}-dismounting", apart: 0.2f).Wait(2f);
        Assert.True(bike.Object.Up.Y > 0.95f && Hero.Enabled && Hero.Object.Parent is null);
    }

    [Theory]
    [InlineData(VehicleList.ShadowFighter, 13.5f, false)]
    [InlineData(VehicleList.ShadowFighter, 16f, true)]
    [InlineData(VehicleList.Bike, 16f, true)]
    public void AWallThrowsAFastRiderWhoGetsUpAgain(VehicleList model, float speed, bool isThrown)
    {
        DrivableVehicle bike = play.Board(model);
        Driving.Wall(bike.Object.PointToWorld(new Vector3(0f, 0.5f, 3f)), new Vector3(3f, 1f, 1f));
        // The first two cases close in on the speed that throws a rider: the same bike keeps him
        // at 13.5 m/s and loses him at 16.
        bike.MainRigidbody.Velocity = bike.Object.Forward * speed;
        play.Strip($"{model}-crash-{isThrown}", apart: 0.15f);
        Assert.Equal(isThrown, !play.IsDriving() && Hero.CurrentRagdoll is not null);
        if (!isThrown)
            return;

        play.Until(() => Hero.IsRunning).Wait(0.5f);
        Vector3 stood = Hero.Object.Position;
        play.Hold(Key.S, 1f);
        Assert.True(Hero.Object.Position.DistanceTo(stood) > 1.5f && Hero.GetMetarig()!.Parent == Hero.rootModel);
        // Only the bicycle has to come through the crash undamaged; for a motorbike this condition
        // is met whatever its health.
        Assert.True(model != VehicleList.Bike || bike.GetVehicleStatus().HealthProcent == 1f);
    }

    [Fact]
    public void InTheAirTheLightestTouchUnseatsARider()
    {
        DrivableVehicle bike = play.Board(VehicleList.MotoCrosser);
        bike.Object.Position += Vector3.Up * 5f;
        // The wall reaches from 3 m below the raised bike to 1 m above it, so the bike can't fall
        // past underneath. Its near face is 1.7 m ahead, at most 0.43 s away at 4 m/s, a speed far
        // below what a rider on the ground withstands.
        Driving.Wall(bike.Object.PointToWorld(new Vector3(0f, -1f, 2.2f)), new Vector3(3f, 4f, 1f));
        bike.MainRigidbody.Velocity = bike.Object.Forward * 4f;
        play.Until(() => Hero.CurrentRagdoll is not null, within: 0.6f);
    }

    [Fact]
    public void ABicycleIsPedalledAndHoppedAndFallsWhenLeft()
    {
        DrivableVehicle bike = play.Park(VehicleList.Bike, right: 2.5f);
        play.GetIn(bike).Down(Key.W).Strip("bicycle-mounting", apart: 0.18f);
        // W has been down all through the mounting, yet the bicycle must not roll before the hero
        // is ready to pedal.
        Assert.InRange(bike.Speed(), -1f, 1f);
        play.Until(() => bike.Speed() > 30f, within: 5f).Strip("bicycle-pedalling", apart: 0.08f);
        Assert.InRange(Driving.HipsFromSeat(bike), 0f, 0.1f);

        float road = bike.Object.Position.Y;
        float stamina = Hero.stats.stamina.Current;
        // The second press follows 0.15 s after the first, and the range below limits what the two
        // may cost together.
        play.Press(Key.Space).Wait(0.15f).Press(Key.Space);
        Assert.InRange(stamina - Hero.stats.stamina.Current, 1.8f, 3.2f);
        play.Until(() => bike.Object.Position.Y > road + 0.8f, within: 1f).Wait(2f);
        Assert.True(play.IsDriving(bike));

        play.Up(Key.W).Down(Key.S).Until(() => bike.Speed() < 1f).Up(Key.S).GetOut().Until(() => bike.Object.Up.Y < 0.5f, within: 4f)
            .Picture("bicycle-left");
        Assert.True(Hero.GetHips()!.Position.DistanceTo(Hero.Object.Position) < 1.2f);
    }

    [Fact]
    public void AnExhaustedRiderStopsPedalling()
    {
        var pedals = (BikeController)play.Board(VehicleList.Bike).controller!;
        play.Down(Key.W).Until(() => pedals.MotorInput > 0f);
        // The motor was running just before, so its drop to zero comes from the low stamina. The 8
        // left shows that pedalling stops before the supply is empty.
        Hero.stats.stamina.Current = 8f;
        play.Frames();
        Assert.Equal(0f, pedals.MotorInput);
    }

    [Fact]
    public void LeavingABicycleInDeepWaterGivesTheHeroHisSkeletonBack()
    {
        DrivableVehicle bike = play.Board(VehicleList.Bike);
        bike.Object.Position = Places.DeepWater.Position;
        play.Until(() => bike.DeepInWater).GetOut().Wait(1f);
        Assert.Same(Hero.rootModel, Hero.GetMetarig()!.Parent);
    }

    [Fact]
    public void ACyclistRestsHisLegsWhileCoastingAndCanLiftTheFrontWheel()
    {
        DrivableVehicle bike = play.Board(VehicleList.Bike);
        // The bone is found once and then followed. FootTravel measures it in the bicycle's own
        // space, so the ride itself adds nothing and only the pedalling shows.
        SceneObject foot = Hero.GetHips().Tree().First(bone => bone.Name == Rig.Name(Bone.LeftFoot));
        play.Hold(Key.W, 2f).Strip("bicycle-coasting", frames: 4, apart: 0.1f);
        Assert.InRange(FootTravel(), 0f, 0.01f);
        play.Down(Key.W).Wait(0.3f);
        Assert.InRange(FootTravel(), 0.05f, 0.4f);

        // A forward Y of 0.25 is a nose raised by about 14 degrees. Once the key is up, the
        // bicycle has 2 s to come down without losing its rider.
        play.Down(Key.Down).Until(() => bike.Object.Forward.Y > 0.25f, within: 2f).Picture("wheelie").Up(Key.Down).Wait(2f);
        Assert.True(play.IsDriving(bike) && bike.Object.Up.Y > 0.95f);

        // Lets the game run for 0.2 s and returns the straight distance between the foot's two
        // positions, not the length of its path round the pedal.
        float FootTravel()
        {
            Vector3 before = bike.Object.PointToLocal(foot.Position);
            play.Wait(0.2f);
            return before.DistanceTo(bike.Object.PointToLocal(foot.Position));
        }
    }
}

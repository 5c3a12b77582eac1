using static Breakwater.Content.ProvingGround;
using static Breakwater.Tools.ProvingDriver;

namespace Breakwater.Tests;

public sealed class ChassisTests : IDisposable
{
    private readonly TestWorld world = new();

    public ChassisTests() => Build();

    public static TheoryData<bool> LightAndHeavy => [false, true];

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    [InlineData(false, 90f)]
    public void ABrakedCarStandsStillOnASlope(bool isHeavy, float yaw)
    {
        var car = Drive(isHeavy, OnSlope(15f));
        car.Object.Rotation = Quaternion.FromAngles(-SlopeAngle, 0f, 0f) * Quaternion.FromYaw(yaw);
        car.IsParked = true;
        world.Seconds(2f);
        var parkedAt = car.Body.Position;
        world.Seconds(10f);
        Assert.InRange(car.Body.Position.DistanceTo(parkedAt), 0f, 0.01f);
    }

    [Theory]
    [MemberData(nameof(LightAndHeavy))]
    public void ACarRestsAsModelledReaches100AndBrakesStraight(bool isHeavy)
    {
        var car = Drive(isHeavy, OpenField);
        world.Seconds(1f);
        Assert.InRange(car.Body.Position.DistanceTo(OpenField), 0f, 0.01f);
        car.Throttle = 1f;
        world.Until(() => car.SpeedKmh > 100f, withinSeconds: 5f);

        var brakedAt = car.Body.Position;
        car.Throttle = -1f;
        world.Until(() => car.SpeedKmh < 1f, withinSeconds: 2.5f);
        Assert.InRange(car.Body.Position.Z - brakedAt.Z, 10f, 30f);
        Assert.Equal(OpenField.X, car.Body.Position.X, 0.2f);
        Assert.Equal(0f, car.Object.Forward.Yaw, 1f);
    }

    [Theory]
    [InlineData(false, 50f, 16f)]
    [InlineData(true, 50f, 19f)]
    [InlineData(false, 140f, 110f)]
    public void FullLockTakesACornerWithoutRollingOrSpinning(bool isHeavy, float kmh, float room)
    {
        var car = Drive(isHeavy, OpenField);
        car.Body.Velocity = Vector3.Forward * (kmh / 3.6f);
        car.Steer = 1f;
        world.Until(() =>
        {
            car.Throttle = car.SpeedKmh < kmh ? 1f : 0f;
            Assert.True(car.Object.Up.Y > 0.99f && car.Body.Velocity.AngleTo(car.Object.Forward) < 15f);
            return car.Body.Velocity.Yaw > 90f;
        });
        Assert.InRange(car.Body.Position.Z, 5f, room);
        Assert.InRange(car.SpeedKmh, kmh * 0.85f, kmh * 1.05f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(25f, 0f)]
    [InlineData(15f, 60f)]
    public void ACarMountsAKerb(float speed, float yaw)
    {
        var car = Drive(isHeavy: false, KerbLane + Vector3.Forward * RunUp);
        car.Object.Rotation = Quaternion.FromYaw(yaw);
        car.Body.Position -= car.Object.Forward * 4f;
        car.Body.Velocity = car.Object.Forward * speed;
        car.Throttle = 0.15f;
        world.Until(() =>
        {
            Assert.True(car.Object.Up.Y > 0.98f && car.Body.Position.Y < KerbHeight + 0.12f);
            return car.Gear.Wheels.All(wheel => wheel.Ground?.Point.Y > KerbHeight / 2f);
        });
        Assert.True(car.SpeedKmh > speed * 3.6f * 0.9f);
    }

    [Theory]
    [InlineData(false, 15f)]
    [InlineData(false, 30f)]
    [InlineData(true, 22f)]
    public void ACarLandsASixMetreJumpOnItsWheels(bool isHeavy, float speed)
    {
        var car = Drive(isHeavy, JumpLane);
        car.Body.Velocity = Vector3.Forward * speed;
        world.Until(() =>
        {
            car.Throttle = car.Body.Velocity.Length() < speed ? 1f : 0f;
            return car.Body.Position.Y > JumpHeight;
        });
        world.Until(() =>
        {
            Assert.True(car.Object.Up.Y > 0.7f);
            return car.IsOnAllWheels && car.Body.Position.Y < 0.2f;
        });
        world.Seconds(0.7f);
        Assert.True(car.IsOnAllWheels && car.SpeedKmh > speed * 3.6f * 0.6f);
        Assert.Equal(0f, car.Object.Forward.Yaw, 10f);
    }

    [Fact]
    public void APushedCarRollsFreelyAndSettlesOnANewHeading()
    {
        var car = Car<Pursuer>(Chassis.Car, OpenField);
        car.Throttle = 1f;
        world.Until(() => car.SpeedKmh > 60f, withinSeconds: 6f);
        (car.Throttle, car.Heading) = (0f, Vector3.Forward);
        world.Seconds(2f);
        Assert.InRange(car.SpeedKmh, 48f, 60f);

        (car.Throttle, car.Heading) = (0.5f, Vector3.Right);
        world.Seconds(3f);
        for (var frame = 0; frame < 60; frame++)
        {
            world.Frames();
            Assert.Equal(90f, car.Object.Forward.Yaw, 2f);
        }
    }

    [Fact]
    public void AMotorbikeStaysUpThroughASlalomAndFallsWhenLetGo()
    {
        var bike = Biker.At(OpenField);
        bike.Throttle = 1f;
        world.Until(() => bike.SpeedKmh > 80f, withinSeconds: 4f);
        foreach (var steer in new[] { 1f, -1f, 1f, 0f })
        {
            var yaw = bike.Object.Forward.Yaw;
            bike.Steer = steer;
            world.Seconds(1.5f);
            Assert.True(bike.IsOnAllWheels && bike.Body.Velocity.AngleTo(bike.Object.Forward) < 12f);
            Assert.Equal(-35f * steer, Maths.AngleBetween(0f, bike.Object.Angles.Z), 6f);
            Assert.True(steer == 0f || Maths.AngleBetween(yaw, bike.Object.Forward.Yaw) * steer > 12f);
        }
        bike.Throttle = -1f;
        world.Until(() => bike.SpeedKmh < 1f, withinSeconds: 6f);
        Assert.True(bike.Object.Up.Y > 0.99f);

        (bike.Enabled, bike.Body.Frozen) = (false, Freeze.None);
        bike.Body.AddLocalTorque(Vector3.Forward, Push.VelocityChange);
        world.Until(() => bike.Object.Up.Y < 0.3f, withinSeconds: 3f);
    }

    [Fact]
    public void ATankTurnsOnTheSpotAndDrivesOff()
    {
        var tank = Tanker.At<Tanker>(OpenField);
        tank.Steer = 1f;
        world.Until(() => tank.Object.Forward.Yaw > 170f, withinSeconds: 4f);
        Assert.InRange(tank.Body.Position.DistanceTo(OpenField), 0f, 0.3f);
        (tank.Steer, tank.Throttle) = (0f, 1f);
        world.Until(() => tank.SpeedKmh > 40f, withinSeconds: 6f);
    }

    [Fact]
    public void APoliceTankSettlesOnItsHeading()
    {
        var tank = Tanker.At<Pursuer>(OpenField);
        (tank.TurnFactor, tank.Throttle, tank.Heading) = (2000f, 1f, Vector3.Right);
        world.Seconds(5f);
        Assert.Equal(90f, tank.Object.Forward.Yaw, 6f);
        Assert.True(tank.SpeedKmh > 15f && tank.Body.AngularVelocity.Length() < 0.1f);
    }

    [Fact]
    public void AWalkerClimbsTheStairs()
    {
        var walker = PhysicsProps.Walker(StairsLane + Vector3.Forward * (RunUp - 1f));
        walker.Object.Add(new PhysicsProps.EachStep(() => walker.Velocity = walker.Velocity with { Z = 4f }));
        world.Seconds(1.8f);
        Assert.Equal(StairCount * StairRise, walker.Position.Y, 0.03f);
    }

    private static Motorist Drive(bool isHeavy, Vector3 at) => Car<Motorist>(isHeavy ? Chassis.HeavyCar : Chassis.Car, at);
}

using Breakwater.Tools;

namespace Breakwater.Tests;

/// <summary>The real city is far from the origin and made of large, thin, odd pieces, which the proving ground is not.</summary>
public sealed class CityGroundTests : IDisposable
{
    private readonly TestWorld world = new();

    public CityGroundTests()
    {
        CollisionMatrix.Install();
        City.Build();
    }

    private static IEnumerable<RoadSide> Streets =>
        CityPlan.Instance.Network.Roads.Where(road => road is { Length: > 80f, IsBridge: false });

    public void Dispose() => world.Dispose();

    [Fact]
    public void PeopleWalkAlongEveryStreetAndUpItsKerb()
    {
        var walkers = Streets.Select(road =>
        {
            var walker = PhysicsProps.Walker(road.At(road.Length / 2f, road.HalfWidth - 1f).AtHeight(CityLevels.Street));
            var velocity = (road.Direction * 3f + road.Left * 0.7f).AtHeight(0f);
            walker.Object.Layer = Layer.Character;
            walker.Object.Add(new PhysicsProps.EachStep(() => walker.Velocity = velocity with { Y = walker.Velocity.Y }));
            return (Body: walker, Goal: walker.Position.Flat + velocity * 2f + Vector3.Up * CityLevels.Pavement);
        }).ToList();
        world.Seconds(2f);
        Assert.All(walkers, walker => Assert.InRange(walker.Body.Position.DistanceTo(walker.Goal), 0f, 0.15f));
    }

    [Fact]
    public void FastCarsRunSmoothly()
    {
        var cars = Streets.Select(road =>
        {
            var car = ProvingDriver.Car<ProvingDriver.Motorist>(Chassis.Car, road.At(15f, 2f).AtHeight(CityLevels.Street));
            car.Object.Forward = road.Direction.AtHeight(0f);
            car.Body.Velocity = car.Object.Forward * 40f;
            return car;
        }).ToList();
        for (var step = 0; step < 60; step++)
        {
            world.Steps();
            Assert.All(cars, car => Assert.True(car.IsOnAllWheels && car.SpeedKmh > 125f && MathF.Abs(car.Body.Velocity.Y) < 0.1f));
        }
    }

    [Fact]
    public void RagdollsLieStillOnKerbs()
    {
        var dice = new RandomStream(1);
        var bones = Streets.Take(30).SelectMany(road =>
        {
            var doll = new SceneObject("Ragdoll");
            var bodies = RagdollBuilder.Build(Rig.Build(doll).Model);
            doll.SetPose(road.At(road.Length / 2f, road.HalfWidth).AtHeight(dice.Range(5f, 20f)), Quaternion.Facing(dice.OnSphere()));
            return bodies;
        }).ToList();
        world.Seconds(7f);
        Assert.All(bones, bone => Assert.True(bone.Velocity.Length() < 0.1f && bone.WorldCenterOfMass.Y > CityLevels.Street));
    }
}

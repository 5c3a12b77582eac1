using Breakwater.Tools;

namespace Breakwater.Tests;

public sealed class BusyFieldTests
{
    [Fact]
    public void StepsAllocateNothingAndRepeatExactly()
    {
        var (first, second) = (Play(), Play());
        Assert.Equal(first.Places, second.Places);
        Assert.Equal(0, second.Bytes);
    }

    private static (List<Vector3> Places, long Bytes) Play()
    {
        using var world = new TestWorld();
        ProvingGround.Build();
        List<RigidBody> bodies = [];
        List<RayHit> hits = [];
        for (var index = 0; index < 6; index++)
        {
            var at = ProvingGround.OpenField + Vector3.Forward * (40f * index);
            var car = ProvingDriver.Car<ProvingDriver.Motorist>(Chassis.Car, at);
            (car.Throttle, car.Steer) = (0.1f, 1f);
            new SceneObject("Sensor", car.Object) { Layer = Layer.TrafficSensor }.Add(new BoxCollider { IsTrigger = true, Size = new(9f) });

            var walker = PhysicsProps.Walker(at + Vector3.Left * 3f);
            walker.Object.Layer = Layer.Character;
            Rig.Build(walker.Object);
            RagdollBuilder.AddHitBoxes(walker.Object);
            walker.Object.Add(new PhysicsProps.EachStep(() =>
            {
                walker.Object.Turn(0f, 4f, 0f);
                walker.Velocity = walker.Object.Forward * 3f + Vector3.Up * walker.Velocity.Y;
                Physics.RayAll(walker.Position + Vector3.Up * 3f, Vector3.Down, hits);
            }));
            bodies.AddRange(car.Body, walker);
        }

        world.Seconds(20f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Seconds(3f);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return ([.. bodies.Select(body => body.Position)], bytes);
    }
}

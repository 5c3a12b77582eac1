using static Breakwater.Tests.PhysicsProps;

namespace Breakwater.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("body")]
    [InlineData("kinematic")]
    [InlineData("trigger")]
    [InlineData("bone")]
    public void BothSidesHearOfEnteringStayingAndLeavingOnce(string visitor)
    {
        var zone = Block(default, new Vector3(4f), isTrigger: true).Object.Add<Witness>();
        var mover = Block(Vector3.Right * 9f, Vector3.One, isTrigger: visitor == "trigger").Object;
        if (visitor != "bone")
            mover.Add(new RigidBody { UsesGravity = false, IsKinematic = visitor == "kinematic" });
        var witness = mover.Add<Witness>();
        world.Steps(2);
        mover.Position = default;
        world.Steps(100);
        mover.Position = Vector3.Right * 9f;
        world.Steps(2);

        Assert.Equal(["entered", "left"], zone.Events);
        Assert.Equal(["entered", "left"], witness.Events);
        Assert.Equal(100, zone.Stays);
    }

    [Fact]
    public void ATriggerSwitchedOffAndOnWithinAStepEntersAfresh()
    {
        Floor();
        var carrier = new SceneObject("Carrier").Add(new RigidBody { IsKinematic = true }).Object;
        carrier.Add<BoxCollider>();
        var sensor = carrier.AddChild("Sensor").Add(new SphereCollider { IsTrigger = true });
        var (onSensor, onBody) = (sensor.Object.Add<Witness>(), carrier.Add<Witness>());
        world.Steps(3);
        sensor.Enabled = false;
        sensor.Enabled = true;
        world.Steps(3);

        Assert.Equal(["entered", "entered"], onSensor.Events);
        Assert.Equal(onSensor.Events, onBody.Events);
    }

    [Fact]
    public void AFastTriggerNoticesTheThinWallThatItJumps()
    {
        Block(Vector3.Forward * 5.5f, new Vector3(9f, 9f, 0.2f));
        var rocket = new SceneObject("Rocket");
        rocket.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        rocket.Add(new RigidBody { Velocity = Vector3.Forward * 50f });
        var witness = rocket.Add<Witness>();
        world.Steps(10);
        Assert.Equal(["entered", "left"], witness.Events);
    }

    [Fact]
    public void APickupThatPutsItselfAwayIsTakenOnce()
    {
        var pickup = Block(default, new Vector3(4f), isTrigger: true).Object;
        var witness = pickup.Add(new Witness { OnNotice = () => pickup.Active = false });
        var later = pickup.Add<Witness>();
        Crate(Vector3.Left, usesGravity: false);
        Crate(Vector3.Right, usesGravity: false);
        world.Steps(3);

        Assert.Equal(["entered"], witness.Events);
        Assert.Empty(later.Events);
    }

    [Fact]
    public void LayersDecideWhatStopsAndWhatIsNoticed()
    {
        const int ghost = 1, alarm = 2;
        Physics.Layers = new LayerRules().Collide(0, 0).Sense(ghost, alarm);
        Floor();
        var zone = Block(default, new Vector3(9f, 1f, 9f), isTrigger: true).Object;
        zone.Layer = alarm;
        var witness = zone.Add<Witness>();
        var (solid, passing) = (Crate(Vector3.Up), Crate(new Vector3(2f, 1f, 0f)));
        passing.Object.Layer = ghost;
        world.Seconds(1.5f);

        Assert.True(solid.Position.Y > 0.4f && passing.Position.Y < -5f);
        Assert.Equal(["entered", "left"], witness.Events);
    }
}

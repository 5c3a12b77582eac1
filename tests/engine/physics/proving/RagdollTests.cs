using Breakwater.Tools;

namespace Breakwater.Tests;

public sealed class RagdollTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryThrowComesToRestInOnePiece()
    {
        ProvingGround.Build();
        var template = Template.Of("Ragdoll", model => RagdollBuilder.Build(Rig.Build(model).Model));
        var faults = Enumerable.Range(0, 200).Select(seed => (seed, Fault: Throw(template, new RandomStream(seed), seed % 4)));
        var report = string.Join('\n', faults.Where(result => result.Fault is not null));
        Assert.True(report.Length == 0, report);
    }

    [Fact]
    public void HitBoxesFollowTheBonesAndStopNothing()
    {
        ProvingGround.Build();
        var person = PhysicsProps.Walker(ProvingGround.OpenField);
        person.Object.Layer = Layer.Character;
        var arm = RagdollBuilder.AddHitBoxes(Rig.Build(person.Object).Model)
            .Single(box => box.Bone == Bone.RightForeArm).Collider;
        var center = person.CenterOfMass;
        world.Seconds(0.2f);
        person.Object.Find(Rig.Path(Bone.RightArm))!.LocalAngles = new Vector3(0f, 0f, 90f);

        Assert.True(Physics.Ray(person.Position + new Vector3(0.7f, 3f, 0f), Vector3.Down, out var hit));
        Assert.Same(arm, hit.Collider);
        Assert.Equal(center, person.CenterOfMass);
        Assert.Equal(Vector3.Up * 0.9f, center);
    }

    /// <summary>Returns what went wrong, if anything did.</summary>
    private string? Throw(SceneObject template, RandomStream dice, int kind)
    {
        var doll = template.Clone();
        doll.Active = false;
        doll.SetPose(ProvingGround.OpenField, Quaternion.FromYaw(dice.Range(0f, 360f)));
        foreach (var bone in doll.Tree().Skip(3))
            bone.LocalAngles = dice.InSphere() * 20f;
        doll.Active = true;
        var bodies = doll.GetAllBelow<RigidBody>();
        var car = Launch(doll, bodies, dice, kind);

        world.Seconds(0.3f);
        world.Until(() => bodies.Exists(body => Physics.OverlapSphere(body.Position, 0.25f, null, CollisionMatrix.Scenery) > 0), 20f);
        var landedAt = Clock.Now;
        while (Clock.Now < landedAt + 5f && !bodies.TrueForAll(body => body.IsAsleep))
            world.Frames();

        var fault = Examine(doll, bodies);
        doll.DestroyNow();
        car?.DestroyNow();
        return fault;
    }

    private static SceneObject? Launch(SceneObject doll, List<RigidBody> bodies, RandomStream dice, int kind)
    {
        switch (kind)
        {
            case 0:
                doll.SetPose(doll.Position + Vector3.Up * dice.Range(2f, 60f), Quaternion.Facing(dice.OnSphere()));
                return null;
            case 1:
                dice.Pick(bodies).AddForce(dice.OnSphere() * dice.Range(100f, 5000f), Push.Impulse);
                return null;
            case 2:
                doll.Position = ProvingGround.StairsLane + new Vector3(0f, 3f, ProvingGround.RunUp + dice.Range(0f, 4f));
                bodies[0].AddForce(dice.OnSphere() * 400f, Push.Impulse);
                return null;
            default:
                var from = doll.Position + new Vector3(dice.Range(-0.8f, 0.8f), 0f, -3f);
                var car = ProvingDriver.Car<ProvingDriver.Motorist>(Chassis.Car, from);
                (car.Body.Velocity, car.IsParked) = (Vector3.Forward * dice.Range(8f, 28f), true);
                return car.Object;
        }
    }

    private static string? Examine(SceneObject doll, List<RigidBody> bodies)
    {
        const float Give = 6f;
        if (bodies.Find(body => body.Velocity.Length() >= 0.1f) is { } moving)
            return $"{moving} moves at {moving.Velocity.Length()}";
        if (bodies.Find(body => body.Position.Y < 0f || body.WorldCenterOfMass.Y < 0f) is { } buried)
            return $"{buried} is under the ground";
        return doll.GetAllBelow<Joint>().Select(joint => joint switch
        {
            { Gap: > 0.02f } => $"{joint} gapes by {joint.Gap}",
            BallJoint ball when ball.Swing > ball.SwingLimit + Give => $"{ball} is swung by {ball.Swing}",
            BallJoint ball when MathF.Abs(ball.Twist) > ball.TwistLimit + Give => $"{ball} is twisted by {ball.Twist}",
            HingeJoint { Limits: var (min, max), Angle: var angle } when angle < min - Give || angle > max + Give =>
                $"{joint} is bent by {angle}",
            _ => null,
        }).FirstOrDefault(fault => fault is not null);
    }
}

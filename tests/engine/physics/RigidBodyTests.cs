/*
 * Checks rigid bodies, their contacts and a hinge by setting up a scene from PhysicsProps, running
 * it and comparing positions and velocities with values worked out by hand. Steps runs the
 * simulation step by step, Seconds lets time pass, and Frames shows what is seen from one drawn
 * frame to the next. Where a body must keep its pace, an EachStep component sets its velocity
 * again before every step, so what a test reads afterwards is what the step has left of it.
 */
using static Breakwater.Tests.PhysicsProps;

namespace Breakwater.Tests;

public sealed class RigidBodyTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With 10 kg and a step of 0.02 s, 100 of force gives 100 / 10 * 0.02 = 0.2 m/s and 100 of
    /// acceleration gives 2. An impulse is only divided by the mass, giving 10, and a velocity
    /// change is taken as it is.
    /// </summary>
    [Theory]
    [InlineData(Push.Force, 0.2f)]
    [InlineData(Push.Acceleration, 2f)]
    [InlineData(Push.Impulse, 10f)]
    [InlineData(Push.VelocityChange, 100f)]
    public void APushActsOnceInTheNextStepEvenIfTheVelocityIsSetAfterIt(Push mode, float gain)
    {
        var crate = Crate(default, usesGravity: false);
        crate.AddForce(Vector3.Right * 100f, mode);
        crate.Velocity = Vector3.Right;
        world.Steps();
        Assert.Equal(1f + gain, crate.Velocity.X, 1e-3f);
        // A push that was not used up would raise the speed again in these steps.
        world.Steps(3);
        Assert.Equal(1f + gain, crate.Velocity.X, 1e-3f);
    }

    [Theory]
    [InlineData(5.5f, 5f)]
    [InlineData(12f, 0f)]
    public void ABlastPushesTheNearestPointAndFadesWithDistance(float distance, float speed)
    {
        // The crate's near side is half a metre closer than its centre. At 5.5 m that is 5 of the
        // 10 m radius, so half the impulse is left: 50 / 10 kg = 5 m/s. At 12 m it is 11.5, out of
        // reach.
        var crate = Crate(Vector3.Right * distance, usesGravity: false);
        crate.AddExplosionForce(100f, Vector3.Zero, radius: 10f, mode: Push.Impulse);
        world.Steps();
        Assert.Equal(0f, crate.Velocity.DistanceTo(Vector3.Right * speed), 1e-3f);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(40f)]
    public void ABouncySurfaceGivesBackItsShareOfTheSpeed(float speed)
    {
        Floor().Surface = new Surface(0.6f, Bounce: 0.5f);
        var crate = Crate(Vector3.Up * 2f, usesGravity: false);
        crate.Velocity = Vector3.Down * speed;
        world.Seconds(1f);
        Assert.InRange(crate.Velocity.Y, speed * 0.4f, speed * 0.6f);
    }

    [Fact]
    public void AContactTellsBothSidesOfTheSpeedBeforeTheBlow()
    {
        var floor = Floor().Object.Add<Witness>();
        var body = new SceneObject("Body") { Position = Vector3.Up * 2f }.Add(new RigidBody { Mass = 10f, UsesGravity = false });
        // The collider sits on a child while the witness sits on the body's object, so this also
        // checks that contacts of a child's shape are told to the body.
        body.Object.AddChild("Shape").Add<SphereCollider>();
        var witness = body.Object.Add<Witness>();
        body.Velocity = Vector3.Down * 40f;
        world.Seconds(0.5f);

        // The speed is that of the approach, not what is left after the blow, and both sides get
        // the same figure. The normals are opposite, each pointing towards the side that is told.
        Assert.Equal(40f, witness.First.Speed, 0.1f);
        Assert.Equal(40f, floor.First.Speed, 0.1f);
        Assert.True(witness.First.Normal.Y > 0.99f && floor.First.Normal.Y < -0.99f && witness.First.Impulse.Y > 0f);
        Assert.Equal(0f, witness.First.Point.Y, 0.05f);

        body.UsesGravity = true;
        world.Until(() => body.IsAsleep);
        world.Seconds(1f);
        // Lying asleep still counts as touching, so no end may be noted until the body is thrown
        // up again.
        Assert.Equal(["began"], witness.Events);
        body.Velocity = Vector3.Up * 5f;
        world.Seconds(0.2f);
        Assert.Equal(["began", "ended"], floor.Events);
    }

    [Theory]
    [InlineData(110f, true)]
    [InlineData(50f, false)]
    public void AFastBodyNeverPassesAThinWall(float speed, bool isPerson)
    {
        // The near face is at Z = 9.9. At 110 m/s a body covers 2.2 m in a step, eleven times the
        // wall's thickness, so checking only where it ends up would miss the wall.
        Block(new Vector3(0f, 0f, 10f), new Vector3(60f, 60f, 0.2f));
        var dice = new RandomStream(1);
        for (var shot = 0; shot < 40; shot++)
        {
            var from = dice.InSphere() * 3f;
            var body = isPerson ? Walker(from) : Crate(from);
            body.Object.LocalScale = isPerson ? Vector3.One : new Vector3(0.1f, 0.1f, 0.4f);
            var heading = (Vector3.Forward + dice.InSphere() * 0.4f).Normalized;
            body.Object.Add(new EachStep(() => body.Velocity = heading * speed));
            world.Seconds(0.4f);
            Assert.InRange(body.Position.Z, 9f, 9.9f);
            // Removed at once, so that the next shot meets nothing but the wall.
            body.Object.DestroyNow();
        }
    }

    [Fact]
    public void WhatIsNotFiniteIsRefusedAndHarmsNobody()
    {
        Floor();
        var (lower, upper) = (Crate(Vector3.Up * 0.5f), Crate(Vector3.Up * 1.5f));
        world.Seconds(0.2f);
        var nonsense = new Vector3(float.NaN, float.PositiveInfinity, 0f);
        upper.AddForce(nonsense);
        upper.AddTorque(nonsense);
        upper.AddForceAt(Vector3.Up, nonsense);
        upper.Velocity = nonsense;
        upper.Position = nonsense;
        upper.Object.Require<BoxCollider>().Size = nonsense;
        world.Seconds(1f);

        // One error for each of the six calls and assignments above. The stack must stand as if
        // none of them had been made.
        Assert.Equal(6, world.Log.TakeErrors().Count());
        Assert.True(lower.Position.DistanceTo(Vector3.Up * 0.5f) < 0.03f && upper.Position.DistanceTo(Vector3.Up * 1.5f) < 0.05f);
    }

    [Theory]
    [InlineData("boxes")]
    [InlineData("convex")]
    [InlineData("triangles")]
    public void AWalkerGlidesOverSeams(string slabs)
    {
        // The bits of i pick the corners: X is -4 or 4, Y is -1 or 0, Z is -1 or 1. That is the
        // same slab as the box below, with its top at height 0.
        var corners = Enumerable.Range(0, 8).Select(i => new Vector3(i % 2 * 8f - 4f, i / 2 % 2 - 1f, i / 4 * 2f - 1f));
        var convex = CollisionMesh.Convex(corners);
        // Leaves only the triangles of the upper face, so that this kind of slab is an open sheet
        // without sides.
        static bool IsTop(Vector3[] triangle) => triangle.All(corner => corner.Y == 0f);
        for (var z = 0; z < 60; z += 2)
        {
            var slab = new SceneObject("Slab") { Position = Vector3.Forward * z };
            slab.Add<Collider>(slabs switch
            {
                "boxes" => new BoxCollider { Center = Vector3.Down * 0.5f, Size = new Vector3(8f, 1f, 2f) },
                "convex" => new MeshCollider { Mesh = convex },
                _ => new MeshCollider { Mesh = new CollisionMesh(convex.Corners.Chunk(3).Where(IsTop).SelectMany(corner => corner)) },
            });
        }
        // The slabs reach to Z = 59. The fastest walker covers 97 steps * 0.02 s * 25 m/s = 48.5 m
        // and so never runs off the end, while crossing a seam every 2 m.
        foreach (var speed in new[] { 2f, 8f, 25f })
        {
            var walker = Walker(default);
            walker.Object.Add(new EachStep(() => walker.Velocity = walker.Velocity with { Z = speed }));
            world.Steps(2);
            for (var step = 0; step < 95; step++)
            {
                world.Steps();
                Assert.InRange(walker.Position.Y, -0.025f, 0.01f);
                // A seam that catches the walker shows as speed lost within the step, even if the
                // walker is not lifted.
                Assert.True(walker.Velocity.Z > speed * 0.99f);
            }
            walker.Object.DestroyNow();
        }
    }

    [Theory]
    [InlineData(0.15f, 1.2f, true)]
    [InlineData(0.15f, 9f, true)]
    [InlineData(0.35f, 3f, true)]
    [InlineData(0.6f, 6f, false)]
    public void AWalkerTakesAKerbInItsStrideButNotAWall(float height, float speed, bool climbs)
    {
        Floor();
        // The block's front is at Z = 1, so a walker of radius 0.35 that cannot climb it stops at
        // 0.65. One that can walks on for 100 steps of 0.02 s, which is speed * 2.
        Block(new Vector3(0f, height / 2f, 21f), new Vector3(10f, height, 40f));
        var walker = Walker(default);
        walker.Object.Add(new EachStep(() => walker.Velocity = walker.Velocity with { Z = speed }));
        for (var step = 0; step < 100; step++)
        {
            world.Steps();
            Assert.True(walker.Position.Y < height + 0.03f);
        }
        Assert.Equal(climbs ? speed * 2f : 0.65f, walker.Position.Z, 0.25f);
        Assert.Equal(climbs ? height : 0f, walker.Position.Y, 0.03f);
    }

    [Fact]
    public void AWalkerPressedAgainstAWallSlidesDownPastItsStoreys()
    {
        // The wall's face is at Z = 0.35, exactly the walker's radius, and is made of blocks 3 m
        // high. Pressed against it, the walker must not catch on the joints between them.
        for (var storey = -10; storey < 2; storey++)
            Block(new Vector3(0f, storey * 3f, 1.35f), new Vector3(9f, 3f, 2f));
        var walker = Walker(Vector3.Down * 1.7f);
        walker.Object.Add(new EachStep(() => walker.Velocity = new Vector3(0f, -2f, 12f)));
        world.Seconds(4f);
        // Four seconds at 2 m/s lead from -1.7 to -9.7; the range goes lower because gravity adds
        // a little in each step.
        Assert.InRange(walker.Position.Y, -10.5f, -9.6f);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(3f, true)]
    public void FrictionBelongsToTheCollider(float friction, bool holds)
    {
        // The slope's steepness is tan 25 = 0.47, so no friction lets the walker slide and 3 holds
        // it. The ground turns about its centre 1 m down, which lifts its surface to about 0.1
        // above the origin; hence the start at 0.15.
        Floor().Object.Angles = new Vector3(25f, 0f, 0f);
        var walker = Walker(Vector3.Up * 0.15f);
        world.Seconds(0.3f);
        // Changed while the walker is already sliding, so the new surface must take hold in a
        // contact that exists.
        walker.Object.Require<Collider>().Surface = new Surface(friction);
        world.Seconds(1f);
        Assert.Equal(holds, walker.Velocity.Length() < 0.01f);
    }

    [Fact]
    public void RotationIsFrozenAboutTheBodysOwnAxis()
    {
        var crate = Crate(default, usesGravity: false);
        // After this turn the crate's own Z axis lies along the world's X axis. Freezing Z must
        // therefore stop the spin about world X and leave the one about world Z.
        crate.Object.Angles = new Vector3(0f, 90f, 0f);
        crate.Frozen = Freeze.RotationZ;
        crate.AddTorque(new Vector3(1f, 0f, 1f), Push.VelocityChange);
        world.Steps();
        Assert.Equal(0f, crate.AngularVelocity.X, 0.03f);
        Assert.Equal(1f, crate.AngularVelocity.Z, 0.03f);
    }

    [Fact]
    public void BodiesAndTheirPartsComeAndGo()
    {
        Floor();
        var crate = Crate(Vector3.Up * 2f);
        var stilt = crate.Object.AddChild("Stilt", Vector3.Down).Add<BoxCollider>();
        // Reads the variable crate afresh at each call, so after the cloning below it watches the
        // copy.
        void RestsAt(float height)
        {
            world.Seconds(1.5f);
            Assert.Equal(height, crate.Position.Y, 0.03f);
        }

        // The stilt is a second cube 1 m below the crate, so its underside is 1.5 m down. Without
        // it the crate rests on its own half metre, and scaled by 1.2 on 0.6.
        RestsAt(1.5f);
        stilt.Enabled = false;
        RestsAt(0.5f);
        crate.Object.LocalScale = new Vector3(1.2f);
        RestsAt(0.6f);
        crate.Object.Active = false;
        crate.Position = Vector3.Up * 3f;
        // An inactive crate does not fall and stays where it was put.
        RestsAt(3f);
        crate.Object.Active = true;
        RestsAt(0.6f);
        var original = crate;
        crate = original.Clone(Vector3.Up * 3f, Quaternion.Identity);
        // The copy lands on the original: 1.2 for the crate below plus half of its own 1.2. When
        // the original goes, the copy must wake and drop to 0.6.
        RestsAt(1.8f);
        original.Object.DestroyNow();
        RestsAt(0.6f);
        crate.IsKinematic = true;
        crate.Position = Vector3.Up * 4f;
        RestsAt(4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABodyMovesTheSameDistanceInEveryFrame(bool isTurnedEachFrame)
    {
        var crate = Crate(default, usesGravity: false);
        crate.Velocity = Vector3.Forward * 30f;
        world.Frames(5);
        for (var frame = 0; frame < 60; frame++)
        {
            var before = crate.Position;
            // Turning the object between steps must not disturb how its position is carried from
            // frame to frame.
            if (isTurnedEachFrame)
                crate.Object.Turn(0f, 0f, 1f);
            world.Frames();

            // At 1280x720 and 6 m from the camera, two pixels are 2 cm.
            Assert.Equal(0.5f, crate.Position.DistanceTo(before), 0.002f);
        }
    }

    [Fact]
    public void AHingeKeepsToLimitsCountedFromItsConnectedPose()
    {
        var post = Crate(default);
        post.IsKinematic = true;
        var turret = Crate(Vector3.Up * 0.8f);
        var hinge = turret.Object.Add(new HingeJoint { Limits = (-20f, 70f) });
        hinge.Connect(post);
        // Turned only after Connect, so the limits still count from the pose before the turn.
        // Counted from here, the hinge would stop at 110 and 20 degrees.
        turret.Object.Angles = Vector3.Up * 40f;
        foreach (var (torque, limit) in new[] { (5f, 70f), (-5f, -20f) })
        {
            var motor = turret.Object.Add(new EachStep(() => turret.AddTorque(Vector3.Up * torque)));
            world.Seconds(3f);
            // The motor goes before the next one pushes the other way, or the two torques would
            // cancel out.
            motor.DestroyNow();
            Assert.Equal(limit, hinge.Angle, 1f);
            // The post is kinematic and never turned, so the turret's yaw in the world must agree
            // with the hinge's own angle.
            Assert.Equal(limit, turret.Object.Forward.Yaw, 1f);
            Assert.True(hinge.Gap < 0.01f);
        }
    }
}

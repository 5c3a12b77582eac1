/*
 * Tests small scene components one by one: timers, movers, scrolling surfaces, particles, poles,
 * clips, sky and clouds. Every test gets a new world and an empty object named Prop, which it
 * dresses as needed. On gives a component an object of its own, so several can run side by side in
 * one test. The tests then let the world run for a set time or until a condition holds, and
 * compare the result with worked numbers.
 */
namespace Breakwater.Tests;

/// <summary>The small components that dress scenes and effects.</summary>
public sealed class PropTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject prop = new("Prop");

    public void Dispose() => world.Dispose();

    /// <summary>
    /// All three timers must go off between 4.9 and 5.1 seconds, TurnOffIn10sec included, whatever
    /// its name says. The second round shows that the count starts afresh when the object is shown
    /// again. By then 10.2 seconds have passed, in which waitAndDestroy must have removed the prop.
    /// </summary>
    [Fact]
    public void TimersEndTheirObjectsAndStartAgainWithThem()
    {
        SceneObject[] timed =
            [On(new TurnOffIn10sec()), On(new DelayedDisableObject { Delay = 5f }), On(new DeactivateByTime { DeactivateTime = 5f })];
        prop.Add<waitAndDestroy>();
        for (int round = 0; round < 2; round++)
        {
            Array.ForEach(timed, each => each.Active = true);
            world.Seconds(4.9f);
            Assert.All(timed, each => Assert.True(each.Active));
            world.Seconds(0.2f);
            Assert.All(timed, each => Assert.False(each.Active));
        }
        Assert.False(prop.IsAlive());
    }

    /// <summary>
    /// At scale 0 the world still runs frames but game time stands still, which tells the two sorts
    /// of mover apart.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void SomeMoversGoByTimeAndSomeByFrames(float scale)
    {
        Clock.Scale = scale;
        world.Frames();
        SceneObject steady = On(new SteadyRotator { rotate_y = 30f }), left = On(new RotateGO());
        SceneObject walker = On(new MoveForward { IsWalk = true });
        SceneObject perFrame = On(new RotateObject { rotateAngle = RotateObject.rotate.y, speed = 1f }), flier = On(new fly());
        SceneObject follower = On(new FollowPlayer { player = prop });
        prop.Position = Vector3.Right;
        world.Seconds(1.5f);

        // In 1.5 seconds, 30 degrees a second make 45, and nothing at scale 0. The walker covers 1
        // unit even with time stopped and another at full scale. The next two end at 90 degrees
        // and -36 units at either scale, so they go by frames. The follower turns its up axis
        // towards the prop, which lies along x.
        Assert.Equal(45f * scale, steady.Forward.Yaw, 1f);
        Assert.Equal(-15f * scale, left.Forward.Yaw, 1f);
        Assert.Equal(1f + scale, walker.Position.Z, 0.01f);
        Assert.Equal(90f, perFrame.Forward.Yaw, 1f);
        Assert.Equal(-36f, flier.Position.Z, 0.5f);
        Assert.Equal(1f, follower.Up.X, 0.01f);
    }

    /// <summary>
    /// The alpha must already be 0 before a frame has run, or the surface would flash up before it
    /// fades in. The line takes 2 seconds to grow 1 unit, so after 1 second its end is at 0.5.
    /// </summary>
    [Fact]
    public void SurfacesScrollFadeAndDrawThemselvesOut()
    {
        // The component is added before the MeshView it works on, so it cannot count on finding
        // the view at the moment it is added.
        MeshView Viewed(Component component) => On(component).Add(new MeshView());
        MeshView[] scrolled = [Viewed(new TextureScroller()), Viewed(new New_UVScroller()), Viewed(new WaterAnimator())];
        MeshView sorted = Viewed(new SetSortOrder { layerID = 3 });
        MeshView faded = prop.Add(new MeshView()).Object.Add(new MaterialAlphaControl()).Object.Require<MeshView>();
        LineView line = new SceneObject("Line").Add(new LineView());
        On(new LineRendererMovement { lineRenderer = line, startPoint = prop, endPoint = prop.AddChild("End", Vector3.Up), moveTime = 2f });
        Assert.Equal(0f, faded.Material.Color.A);
        world.Seconds(1f);

        Assert.All(scrolled, view => Assert.Equal(0.5f, view.Material.TextureOffset.Y, 0.03f));
        Assert.Equal((3, true), (sorted.SortOrder, faded.Material.Color.A > 0.99f));
        Assert.Equal(0.5f, line.Points[1].Y, 0.03f);
    }

    /// <summary>
    /// The offset is noted at every check, so the list is full of repeats, and Distinct leaves the
    /// order of first showing. V counts upwards, so the top row of the two by two sheet is at 0.5
    /// and comes first. The view must be off once the callback has come.
    /// </summary>
    [Fact]
    public void AFlipBookPlaysOnceFromTheTopRowDown()
    {
        MeshView view = prop.Add(new MeshView());
        bool ended = false;
        prop.Add(new AnimateTiledTextureOnTrail { _playOnce = true, _disableUponCompletion = true, _enableEvents = true })
            .RegisterCallback(() => ended = true);
        List<Vector2> shown = [];
        world.Until(() =>
        {
            shown.Add(view.Material.TextureOffset);
            return ended;
        });

        Assert.Equal([new(0f, 0.5f), new(0.5f, 0.5f), new(0f, 0f), new(0.5f, 0f)], shown.Distinct());
        Assert.False(view.Enabled);
    }

    [Fact]
    public void ParticlesStopOnTimeAndGoOnInAPauseIfAsked()
    {
        // PlaysOnEnable is off, so an emitter that runs without a call to Play was started by the
        // component added to it.
        ParticleEmitter Emitter(Component with) =>
            new SceneObject("Emitter").Add(new ParticleEmitter { PlaysOnEnable = false, Rate = 20f })
                .Object.Add(with).Object.Require<ParticleEmitter>();
        // With a delay of 1, emission still goes on at 1.9 seconds and has ended by 2.2, so the
        // delay alone is not the whole time.
        ParticleEmitter fading = Emitter(new FadeOutParticles { DelayBeforeFade = 1f }), steady = Emitter(new EmitOnEnable());
        world.Seconds(1.9f);
        Assert.True(fading.IsEmitting);
        world.Seconds(0.3f);
        Assert.Equal((false, true), (fading.IsEmitting, steady.IsEmitting));

        Clock.Scale = 0f;
        world.Frames();
        // At scale 0 half a second at 20 a second is due to give about 10 particles, but only to
        // the emitter that runs on unscaled time; the other must stay at none.
        ParticleEmitter unscaled = Emitter(new UnscaledTimeParticle()), frozen = Emitter(new EmitOnEnable());
        unscaled.Play();
        world.Seconds(0.5f);
        Assert.True(unscaled.Count > 5 && frozen.Count == 0);
    }

    /// <summary>
    /// The first frame lets the component see the bob at its starting distance of 1. Pulled out to
    /// 1.6 units, the bob must come back to distance 1 along its new direction, not to its old
    /// place.
    /// </summary>
    [Fact]
    public void ATetheredBodyIsPutBackOnItsLine()
    {
        SceneObject bob = prop.AddChild("Bob", Vector3.Down);
        bob.Add(new RigidBodySlowDown { MainRigidbody = prop.Add(new RigidBody { IsKinematic = true }) });
        world.Frames();
        bob.Position = Vector3.Right * 1.6f;
        world.Frames();
        Assert.Equal(Vector3.Right, bob.Position);
    }

    /// <summary>
    /// The prop starts above the ground and falls onto it. OnFloor is static, so it is read from
    /// the class and not from the component on the prop. The explosion is found by its clone name,
    /// since the test holds no reference to it, and must be gone within 4 seconds.
    /// </summary>
    [Fact]
    public void AStruckThingLeavesAnExplosionThatClearsItself()
    {
        new SceneObject("Ground") { Layer = Layer.Terrain }.Add(new BoxCollider());
        prop.Position = Vector3.Up * 1.2f;
        prop.Add(new BoxCollider());
        prop.Add(new RigidBody());
        prop.Add(new hitfx { explosion = Template.Of("Bang", _ => { }) });
        prop.Add<LandedOnFloor>();
        world.Until(() => LandedOnFloor.OnFloor && Scenes.FindObject("Bang(Clone)") != null);
        world.Until(() => Scenes.FindObject("Bang(Clone)") == null, withinSeconds: 4f);
    }

    /// <summary>
    /// While the guard overlaps the pole, the pole's trigger becomes a solid collider, and it turns
    /// back once the guard is 9 units up. Two PoleFall movers then touch the pole together, which
    /// must give it one body and not two. The pole is removed in about 5 seconds.
    /// </summary>
    [Fact]
    public void APoleIsSolidInsideAGuardAndGetsOneBodyHoweverOftenItIsHit()
    {
        prop.Tag = PoleFall.PoleTag;
        BoxCollider pole = prop.Add(new BoxCollider { IsTrigger = true });
        SceneObject guard = Mover(new PropsTriggerOff());
        world.Steps(3);
        Assert.False(pole.IsTrigger);
        guard.Position = Vector3.Up * 9f;
        world.Until(() => pole.IsTrigger, withinSeconds: 0.2f);

        Mover(new PoleFall());
        Mover(new PoleFall());
        world.Steps(3);
        Assert.Single(prop.GetAll<RigidBody>());
        world.Until(() => !prop.IsAlive(), withinSeconds: 5.1f);

        // Movers are kinematic triggers at the origin, where the prop stands, so they overlap it
        // at once without pushing it.
        static SceneObject Mover(Component rule)
        {
            var mover = new SceneObject("Mover");
            mover.Add(new RigidBody { IsKinematic = true });
            mover.Add(new BoxCollider { IsTrigger = true });
            return mover.Add(rule).Object;
        }
    }

    /// <summary>
    /// The events at 0.2 and 0.6 seconds lie 0.4 apart, so each wait allows 0.1 more than is due.
    /// The sound counter is hooked up before the Animator is added, so a sound at the very start of
    /// the state is not missed.
    /// </summary>
    [Fact]
    public void ClipsShowEffectsAndPlaySounds()
    {
        SceneServices.Basics();
        SceneObject sparks = prop.AddChild("Sparks");
        sparks.Active = false;
        var graph = new GraphBuilder("Burst");
        Clip burst = new ClipBuilder("Burst", 1f).Event(0.2f, "Activation").Event(0.6f, "Disable").Build();
        graph.State("Burst", burst).With(() => new PlaySoundTypeOnAnimation { soundType = TypeOfSound.Explosion });
        int sounds = 0;
        SoundSystem.Current.Started += _ => sounds++;
        prop.Add(new ParticleAnimation { particle = sparks });
        prop.Add(new Animator { Graph = graph.Build() });

        world.Until(() => sparks.Active, withinSeconds: 0.3f);
        world.Until(() => !sparks.Active, withinSeconds: 0.5f);
        Assert.Equal(1, sounds);
    }

    /// <summary>
    /// Missing has no partner in the wreck and must be passed over without an error. CopyTransforms
    /// reaches Handle, which ends at Up + Right. After the tweaker, Handle is at Up, the place of
    /// Door: it has moved with its parent but has not taken the offset to the right.
    /// </summary>
    [Fact]
    public void HierarchiesAreMatchedByName()
    {
        prop.AddChild("Missing", Vector3.Left);
        prop.AddChild("Door", Vector3.Up).AddChild("Handle", Vector3.Right);
        SceneObject restored = Wreck(), tweaked = Wreck();
        Utils.CopyTransforms(prop, restored);
        new TransformTweaker { TargetTransform = prop, ChangeableTransform = tweaked, recursive = true, copyPosition = true }.Tweak();

        Assert.Equal(Vector3.Up + Vector3.Right, restored.Find("Door/Handle")!.Position);
        Assert.Equal(Vector3.Up, tweaked.Find("Door/Handle")!.Position);

        static SceneObject Wreck() => new SceneObject("Wreck").AddChild("Door", Vector3.Back).AddChild("Handle").Root;
    }

    /// <summary>
    /// The effect moves from -8 towards -4 as speed grows, and the middle row checks a value
    /// between the two ends.
    /// </summary>
    [Theory]
    [InlineData(4f, -8f)]
    [InlineData(12f, -6.13f)]
    [InlineData(30f, -4f)]
    public void SpeedLinesComeInWithSpeed(float speed, float z)
    {
        RigidBody body = new SceneObject("Hero").Add(new RigidBody { UsesGravity = false, Velocity = Vector3.Forward * speed });
        prop.Add(new SpeedEffect { curRbody = body });
        world.Frames(2);
        Assert.Equal(z, prop.LocalPosition.Z, 0.01f);
    }

    /// <summary>
    /// A sky is noted just when it differs from the last one, so the list holds the changes in
    /// order and not one entry a frame. Waiting for the sun to pass 30 on the second day leaves
    /// time for dawn to end, without which the last Day would be missing.
    /// </summary>
    [Fact]
    public void ADayPassesThroughDuskNightAndDawn()
    {
        IsletBackdrop.Build();
        DayNightManager day = DayNightManager.Instance!;
        day.secondsInDay = 7.1f;
        List<Sky> skies = [];
        world.Until(() =>
        {
            if (skies.LastOrDefault() != Atmosphere.Current!.Sky)
                skies.Add(Atmosphere.Current.Sky);
            return day is { Daycount: 1f, SunAngle: > 30f };
        });

        Assert.Equal([Sky.Day, Sky.Dusk, Sky.Night, Sky.Dusk, Sky.Day], skies);
        Assert.Equal(DayNightManager.DayStatus.Day, day.m_Daystatus);
    }

    /// <summary>
    /// Clouds move between two lists, waiting and in flight. Whatever the split after 8 seconds,
    /// the lists must add up to the 40 made at the start, and the prop must have just as many
    /// children.
    /// </summary>
    [Fact]
    public void CloudsGoRoundWithoutAnyBeingMadeOrLost()
    {
        CloudSpawner sky = prop.Add(new CloudSpawner { Clouds = [Template.Of("Cloud", _ => { })], poolSize = 40, speed = 20f });
        world.Seconds(8f);
        Assert.InRange(sky.CloudsPool_Spawned.Count, 2, 3);
        Assert.Equal((40, 40), (prop.Children.Count, sky.CloudsPool.Count + sky.CloudsPool_Spawned.Count));
    }

    private static SceneObject On(Component component) => new SceneObject(component.GetType().Name).Add(component).Object;
}

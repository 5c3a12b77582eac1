/*
 * Knocks people and the hero down by cars, falls, rockets and blasts, and checks the harm done,
 * the state of the fallen body and the return to their feet. While someone is down, his health is
 * kept by the ragdoll's own rdStatus, reached through currentWakeUper, and it is carried back to
 * him when he gets up. Scenarios therefore read the ragdoll first and the person only after
 * UntilUp. Ram is the shared way of running someone over at a known speed.
 */
namespace Breakwater.Tests;

public class KnockDownScenarios
{
    [Fact]
    public void SomeoneRunOverFromBehindGetsUpHurtAndFallsAgainWhenShot()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC docker = play.Meet(Civilians.Docker, ahead: 7f, right: 0.5f);
        play.Wait(0.2f);
        // This knock at speed 3 must cost no health, which gives the harder one after it a full
        // bar to start from.
        Ram(play, docker, speed: 3f, fromBehind: false);
        Assert.Equal(docker.Health.Max, docker.Health.Current);

        Ram(play, docker, speed: 4f, fromBehind: true);
        RagdollWakeUper fallen = docker.currentWakeUper!;
        Assert.InRange(docker.Health.Max - docker.Health.Current, 22f, 25f);
        // The shot has to fall into the moment of rising, so the scenario waits for the blend from
        // ragdoll to animation.
        play.Strip("run-over", 8, 0.2f).Until(() => fallen.CurrentState == RagdollState.BlendToAnim, within: 8f).Strip("rises", 8, 0.14f);

        float before = fallen.rdStatus.Health.Current;
        docker.currentRagdoll!.FindDeep("Head")!.Require<HitEntity>().OnHit(DamageType.Bullet, play.Hero, 4f, default, default);
        // A hit of 4 on the head takes 20 here, and it must also throw him from rising back to
        // lying limp.
        Assert.Equal((before - 20f, RagdollState.Ragdolled), (fallen.rdStatus.Health.Current, fallen.CurrentState));

        play.Until(() => fallen.CurrentState == RagdollState.BlendToAnim, within: 10f);
        Vector3 lying = docker.GetRagdollHips()!.Position;
        play.Strip("gets-up", 12, 0.17f).UntilUp(docker);
        // Getting up hands him the ragdoll's health: the 20 of the shot are gone for certain, and
        // the second fall may have cost up to 20 more.
        Assert.InRange(docker.Health.Current, before - 40f, before - 20f);
        Assert.InRange(docker.Object.Position.DistanceTo(lying), 0f, 1.2f);
    }

    [Fact]
    public void AnImpactHurtsWhicheverOfTheTwoWasMoving()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC rammed = play.Meet(Civilians.Docker, ahead: 7f, right: 3f);
        HumanoidStatusNPC falls = play.Meet(Civilians.Docker, ahead: 4f);
        HumanoidStatusNPC thrown = play.Meet(Civilians.Docker, ahead: 4f, right: -3f);
        HumanoidStatusNPC[] all = [rammed, falls, thrown];
        Array.ForEach(all, static npc => npc.Health.Setup(500f, 1000f));
        falls.Object.Position += Vector3.Up * 9f;
        thrown.Object.Position += Vector3.Up * 5f;
        // This one is already limp when he drops, while the other falls as a standing man, so both
        // ways into an impact are covered.
        thrown.ReplaceOnRagdoll(true);

        Ram(play, rammed, speed: 4f, fromBehind: false);
        play.Wait(1.6f);
        // Each must have lost at least 6 of his 500 and at most 200, whether a car came to him or
        // he came to the ground.
        Assert.All(all, static npc => Assert.InRange(npc.currentWakeUper!.rdStatus.Health.Current, 300f, 494f));
    }

    [Fact]
    public void AHeroWhoCannotComeToRestIsHurtAfterTenSeconds()
    {
        using var play = Fights.Start();
        play.Hero.ReplaceOnRagdoll(true, Vector3.Up, false);
        List<RigidBody> bones = play.Hero.currentRagdoll!.GetAllBelow<RigidBody>();
        float fell = Clock.Now;
        // Pushing the bones sideways every frame keeps the body from settling, while the vertical
        // speed is left alone so that it still falls and lies on the ground.
        play.Until(
            () => play.Hero.Health.Current <= play.Hero.Health.Max - 10f,
            eachFrame: () => bones.ForEach(static bone => bone.Velocity = Vector3.Right with { Y = bone.Velocity.Y }));
        Assert.InRange(Clock.Now - fell, 10f, 11.5f);
        play.UntilUp(play.Hero);
    }

    [Fact]
    public void ARocketHurtsByDistanceThrowsSurvivorsAndSparesWhatAWallHides()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC near = play.Dummy(ahead: 14f, right: 4f, health: 900f);
        HumanoidStatusNPC hidden = play.Dummy(ahead: 14f, right: -4f);
        Vector3 spot = (near.Object.Position + hidden.Object.Position) / 2f;
        // The wall stands three tenths of the way from the hidden man to the blast, 1.2 m in front
        // of him, and so covers him but not the other.
        var wall = new SceneObject("Wall") { Layer = Layer.SimpleStaticObject, Position = hidden.Object.Position.LerpTo(spot, 0.3f) };
        wall.Add(new BoxCollider { Size = new Vector3(1.2f, 6f, 1.2f) });
        RigidBody car = play.Park(VehicleList.Taxi, ahead: 1f, right: 3.5f).Object.Require<RigidBody>();
        // The car is set 5 m beyond the point aimed at, near enough to be thrown without standing
        // in the rocket's way.
        car.Position = spot + play.Hero.Object.Forward * 5f + Vector3.Up * 0.1f;

        play.Wield(WeaponNameList.RPG).Wait(0.5f).LookAt(spot).Down(Key.MouseRight).Wait(0.5f).LookAt(spot)
            .Press(Key.MouseLeft).Up(Key.MouseRight);
        play.Strip("flies", 4, 0.03f).Until(() => near.currentRagdoll != null, within: 2f);
        // Both men are 4 m from the point aimed at, so the wall accounts for one losing 100 to 160
        // and the other nothing.
        Assert.InRange(900f - near.Health.Current, 100f, 160f);
        Assert.Equal(hidden.Health.Max, hidden.Health.Current);
        // The push needs a few frames to show in the car's speed and spin.
        play.Frames(3);
        Assert.True(car.Velocity.Y > 1f);
        Assert.True(car.AngularVelocity.Length() > 0.5f);
        play.Strip("blast", 12, 0.15f).UntilUp(near);
    }

    [Fact]
    public void ATankHardlyMovesAndAPointBlankRocketBurstsWithoutFlying()
    {
        using var play = Fights.Start();
        play.Hero.Immortal = play.Hero.RDFullInvul = true;
        DrivableVehicle tank = play.Park(VehicleList.HoneyBadger, ahead: -4f, right: 3.5f);
        play.Wait(1f);
        Vector3 parked = tank.Object.Position;
        var wall = new SceneObject("Wall") { Layer = Layer.SimpleStaticObject };
        // At 0.9 m the wall leaves the rocket no room to fly.
        wall.SetPose(play.Position + play.Hero.Object.Forward * 0.9f, play.Hero.Object.Rotation);
        wall.Add(new BoxCollider { Size = new Vector3(2f, 6f, 0.2f) });
        HitEntity hull = tank.GetVehicleStatus();

        play.Wield(WeaponNameList.RPG).Down(Key.MouseLeft);
        // Looking in every frame proves that no projectile was ever seen, while the explosion on
        // the hull proves that the shot did go off.
        play.Until(() => hull.LastDamageType == DamageType.Explosion, within: 2f, eachFrame: () => Assert.Null(Scenes.Find<Projectile>()));
        play.Up(Key.MouseLeft).Wait(2f);
        Assert.InRange(tank.Object.Position.DistanceTo(parked), 0f, 0.5f);
    }

    [Fact]
    public void SomeoneThrownIntoTheSeaDrownsAndFloats()
    {
        using var play = Fights.Start(Places.DeepWater);
        HumanoidStatusNPC docker = play.Meet(Civilians.Docker);
        // He is let go 4 m above the water and 5 m ahead of the hero, so that he goes in as a
        // falling body.
        docker.Object.Position = play.Position + play.Hero.Object.Forward * 5f + Vector3.Up * 4f;
        docker.ReplaceOnRagdoll(true);
        SceneObject hips = docker.GetRagdollHips()!;
        // Four more seconds let the body come up and settle before its hips are measured against
        // the sea level.
        play.Until(() => docker.Dead, within: 4f).Wait(4f).Picture("afloat");
        Assert.InRange(hips.Position.Y - CityLevels.Sea, -0.3f, 0.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHeroGetsUpFromABlastWithCameraAndControls(bool isImmortal)
    {
        using var play = Fights.Start();
        play.Hero.Immortal = isImmortal;
        Explosion.At(ExplosionTemplates.Smash, play.Position + play.Hero.Object.Forward * 3f).Init(null);
        // The ragdoll is used without a wait, so the blast has to throw him at once. The hit on
        // the head then tests harm done while he is down.
        play.Hero.currentRagdoll!.FindDeep("Head")!.Require<HitEntity>().OnHit(DamageType.Bullet, null, 2f, default, default);
        play.Strip("thrown", 16, 0.35f).UntilUp(play.Hero).Wait(0.5f);
        Vector3 start = play.Position;

        play.Hold(Key.W, 1f);
        Assert.True(play.Position.DistanceTo(start) > 2f);
        Assert.Same(play.Hero.Object, CameraManager.Instance.CameraTarget);
        // The immortal hero must still be at full health, and the other must not be.
        Assert.Equal(isImmortal, play.Hero.Health.Current >= play.Hero.Health.Max);
    }

    /// <summary>Rolls a taxi against someone at a steady speed, and takes it away again.</summary>
    private static void Ram(Playthrough play, HumanoidStatusNPC npc, float speed, bool fromBehind)
    {
        // A taxi from behind travels the way the person faces, and one from the front travels
        // against it.
        Vector3 way = npc.Object.Forward * (fromBehind ? 1f : -1f);
        float nose = VehicleModels.Of(VehicleList.Taxi).Outline.Max.Z;
        RigidBody taxi = play.Park(VehicleList.Taxi, ahead: -8f).Object.Require<RigidBody>();
        // The taxi's centre is set back by the length of its nose and 0.7 m more, so it starts
        // just short of touching, at the height at which it was parked.
        taxi.Object.SetPose((npc.Object.Position - way * (nose + 0.7f)) with { Y = taxi.Position.Y }, Quaternion.Facing(way));
        for (int frame = 0; frame < 14; frame++)
        {
            // The speed is set anew each frame, so neither friction nor the impact slows the taxi
            // and the knock comes at the speed asked for.
            taxi.Velocity = way * speed;
            play.Frames();
        }
        // The taxi is taken away before it can roll on over the fallen or stand in the way of the
        // next one.
        PoolManager.Instance.ReturnToPool(taxi);
        play.Frames();
    }
}

using static Breakwater.Tests.HeroPlay;

namespace Breakwater.Tests;

public sealed class SuperpowerScenarios
{
    [Fact]
    public void TheRopeCarriesTheHeroToAFarWallAndMissesTheSky()
    {
        using var play = Playthrough.InCity(at: Places.Downtown).WithEmptyStreets().Empowered();
        Vector3 hold = FindWall(distance: 60f);
        play.LookAt(play.Position + new Vector3(0f, 80f, 100f)).Press(Key.Q);
        Assert.Equal(AnimationController.RopeFailState, play.Pose);
        play.Wait(0.3f).Picture("rope-miss").Press(Key.Q);
        Assert.Single(play.Heard, BodySounds.RopeShot.Name);

        play.Wait(1f).LookAt(hold).Press(Key.Q);
        Assert.Equal(10f, play.Hero.rigidbody.Velocity.Y, 0.1f);
        play.Wait(0.15f).Picture("rope-shot").Wait(0.1f);
        Assert.NotEqual(CameraModeType.Fly, ViewMode.Type);
        play.Until(() => ViewMode.Type == CameraModeType.Fly, within: 0.2f).Strip("rope", apart: 0.1f).Picture("rope-flight");

        play.Until(() => play.Locomotion.IsWallClimbing, within: 2f).Strip("rope-arrival", apart: 0.08f).Wait(1f);
        Assert.True(play.Locomotion.IsWallClimbing);
        Assert.InRange(play.Position.DistanceTo(hold), 0.5f, 2f);
        Assert.Equal((CameraModeType.ThirdPersonBig, "WallClimb"), (ViewMode.Type, Framing));
        Assert.Equal(play.Hero.Health.Max, play.Hero.Health.Current);
    }

    [Fact]
    public void TheRopeHaulsInPeopleAndCars()
    {
        using var play = Playthrough.InCity(at: Places.Harbour).Empowered();
        HumanoidStatusNPC clerk = play.Meet(Civilians.Clerk, ahead: 18f);
        play.AimAt(clerk).Press(Key.Q).Wait(0.3f).Picture("rope-caught");
        Assert.Null(clerk.GetRagdollHips());
        play.Strip("rope-drag", apart: 0.16f);
        Assert.InRange(clerk.GetRagdollHips()!.Position.DistanceTo(play.Position), 0f, 12f);

        play.StandAt(Places.Harbour.Moved(ahead: 40f));
        SceneObject taxi = play.Park(VehicleList.Taxi, ahead: 25f).Object;
        play.Wait(1f).LookAt(taxi.Position + Vector3.Up * 0.7f).Press(Key.Q).Strip("rope-car", apart: 0.16f);
        Assert.InRange(taxi.Position.DistanceTo(play.Position), 0f, 20f);
    }

    [Fact]
    public void TheRopePullsARiderOffAMotorbike()
    {
        using var play = Playthrough.InCity(at: Places.Beach).WithEmptyStreets().Empowered();
        DrivableVehicle bike = play.NextVehicle(VehicleList.MotoCrosser);
        DummyDriver rider = bike.Object.GetBelow<DummyDriver>()!;
        Assert.True(rider.HaveDriver);
        play.FlagDown(bike).LookAt(bike.Object.Position + Vector3.Up * 0.6f).Press(Key.Q).Strip("rope-motorbike");
        Assert.False(rider.HaveDriver);
    }

    [Fact]
    public void AGreatFallBecomesAGlideAndWithThePowerEndsInABlast()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        play.WithPower(ItemIds.SuperLanding, 0).WithPower(ItemIds.LandingBlast, 1).Wait(2f);
        play.StandAt(Places.Harbour.Moved(up: 60f)).Down(Key.W).Until(() => play.Locomotion.IsGliding, within: 1f);
        Assert.Equal(CameraModeType.Fly, ViewMode.Type);

        // The glide's view is closer than the one on foot, and draws in without a jump.
        float distance = ViewDistance(play);
        for (int frame = 0; frame < 30; frame++)
        {
            float before = distance;
            distance = ViewDistance(play.Frames());
            Assert.InRange(distance - before, -0.2f, 0.2f);
        }
        play.Strip("glide");
        Assert.Equal(13f, play.Hero.rigidbody.Velocity.Flat.Length(), 0.3f);

        play.Up(Key.W).Until(() => play.Position.Y < 7f);
        HumanoidStatusNPC bystander = play.Meet(Civilians.Clerk, ahead: 2f, right: 2f);
        play.Until(() => play.Locomotion.AnimOnGround).Frames(3);
        Assert.Equal("HeroLanding", play.Pose);
        Assert.Equal(DamageType.Explosion, bystander.LastDamageType);
        play.Strip("hero-landing", apart: 0.12f);
        Assert.Equal((play.Hero.Health.Max, CameraModeType.ThirdPersonBig), (play.Hero.Health.Current, ViewMode.Type));
    }

    /// <summary>
    /// Flight bought in the shop and ended by F a few metres over a town house's pitched roof: the drop knocks the hero down, and he
    /// slides off the eaves. The glide takes over as the ragdoll falls fast, well above the street, as it does for a hero who steps
    /// off, so F takes him up again.
    /// </summary>
    [Theory]
    [InlineData(380f, 3.5f)]
    [InlineData(379f, 4f)]
    public void AHeroKnockedDownOnAPitchedRoofGlidesWhenHeSlidesOff(float overZ, float up)
    {
        using var play = Playthrough.InCity(at: Places.OldTown, profile: () =>
        {
            PlayerInfoManager.Money = 6000;
            PlayerInfoManager.Level = 10;
        }).WithEmptyStreets();
        play.BuyInShop(play.Item(ItemIds.Flight)).Click("Equip").Click("Active0").CloseShop().Wait(1f);

        // A house of the old town whose ridge runs east to west, some 20 metres over the street to its south.
        Physics.Ray(new Vector3(-128f, 60f, overZ), Vector3.Down, out RayHit roof, 80f, triggers: false);
        Vector3 over = roof.Point + Vector3.Up * up;
        play.Press(Key.F).Wait(1f);
        FlyTo(play, play.Position with { Y = 35f } + (over - play.Position).Flat.Normalized * 25f);
        FlyTo(play, over with { Y = 35f, Z = over.Z - 50f });
        FlyTo(play, over with { Z = over.Z - 25f });
        FlyTo(play, over).Press(Key.F);

        play.Until(() => play.Hero.CurrentRagdoll is not null, within: 2f).Strip($"roof-slide-{overZ}", frames: 4, apart: 0.25f);
        Assert.InRange(CatchesHimself(play, flies: false), CityLevels.Pavement + 5f, roof.Point.Y);
        Assert.Equal((null, CameraModeType.Fly), (play.Hero.CurrentRagdoll, ViewMode.Type));
        float health = play.Hero.Health.Current;
        Assert.InRange(health, 0.9f * play.Hero.Health.Max, play.Hero.Health.Max);

        play.Press(Key.F).Strip($"roof-glide-and-take-off-{overZ}", frames: 8, apart: 0.15f);
        Assert.Equal((true, null), (play.Locomotion.IsSuperFlying, play.Hero.CurrentRagdoll));
        Assert.InRange(play.Hero.Health.Current, health, play.Hero.Health.Max);
    }

    /// <summary>A blast knocks a gliding hero out of the air, and a flying one: each catches himself as he falls, as he was.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeroBlownOutOfTheAirCatchesHimselfAsHeWas(bool flies)
    {
        using var play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets().Empowered();
        play.StandAt(Places.Harbour.Moved(up: 40f));
        if (flies)
            play.Press(Key.F).Wait(1f);
        else
            play.Until(() => play.Locomotion.IsGliding, within: 2f);

        Explosion.At(ExplosionTemplates.Smash, play.Position + play.Hero.Object.Forward * 2f + Vector3.Down * 0.5f).Init(null);
        Assert.NotNull(play.Hero.CurrentRagdoll);
        CatchesHimself(play, flies);
        play.Strip($"blown-out-of-the-air-{(flies ? "flying" : "gliding")}", frames: 4, apart: 0.25f);
    }

    [Fact]
    public void ANewGameEmptiesTheSlotsOfThePowers()
    {
        using var play = Playthrough.InCity().Empowered();
        Scenes.LoadNow(MenuScene.Definition);
        BaseProfile.ClearBaseProfileWithoutSystemSettings();
        Scenes.LoadNow(GameScene.Definition);
        play.Frames(3);
        Assert.All(PlayerAbilityManager.ActiveAbilities.Concat(PlayerAbilityManager.PasiveAbilities), Assert.Null);
        Assert.False(play.Locomotion.useRope);
    }

    [Fact]
    public void FlightHoversCruisesSprintsAndHurtsAboveTheCeiling()
    {
        using var play = Playthrough.InCity(at: Places.Harbour).Empowered();
        play.StandAt(Places.DeepWater.Moved(up: 60f).Turned(180f)).Press(Key.F).Wait(0.5f);
        Assert.True(play.Shows("FlyControls") && !play.Shows("LandButton"));
        play.Wait(6f).Picture("hover");
        Assert.True(play.Shows("LandButton"));
        Assert.InRange(play.TravelInASecond().Length(), 0f, 0.02f);

        foreach (var (key, speed) in new[] { (Key.W, 8f), (Key.S, 4f), (Key.D, 4f), (Key.Shift, 30f) })
        {
            Assert.Equal(speed, play.Down(key).Wait(0.5f).TravelInASecond().Length(), speed * 0.04f);
            play.Picture($"fly-{key}").Up(key);
        }

        play.Wait(0.5f).StandAt(Places.DeepWater.Moved(up: 104f));
        float health = play.Hero.Health.Current;
        Assert.Equal(25f - play.Hero.Health.RegenPerSecond, health - play.Wait(1f).Picture("ceiling").Hero.Health.Current, 1f);
        Assert.True(play.Reads("You are too hight"));
        Assert.False(play.StandAt(Places.ClimbingWall.Moved(up: 10f)).Frames(3).Reads("You are too hight"));

        play.Hold(Key.W, 1f);
        Assert.Equal("SuperFlyNearWalls", Framing);
    }

    [Fact]
    public void AKnockDownInFlightGivesBackTheProtectionThatFlightHeld()
    {
        using var play = Playthrough.InCity(at: Places.Harbour).Empowered();
        play.WithPower(ItemIds.CrashGuard, 1);
        Assert.True(play.Press(Key.F).Hero.RDCollInvul);

        play.Hero.ReplaceOnRagdoll(canWakeUp: true);
        play.Until(() => play.Hero.IsRunning).Wait(1f).Press(Key.F).Frames(3);
        Assert.False(play.Hero.IsFlying || play.Hero.RDCollInvul);
    }

    /// <summary>
    /// Plays on until the ragdoll of a knocked-down hero gives way to him in mid-fall, and for a third of a second more. He comes back
    /// as fast as it fell, gliding in the glide's view, or flying on in the view of flight if he flew, and stays in the picture all the
    /// while. Returns the height at which he came back.
    /// </summary>
    private static float CatchesHimself(Playthrough play, bool flies)
    {
        RigidBody hips = play.Hero.GetRagdollHips()!.Require<RigidBody>();
        Vector3 falling = Vector3.Zero;
        play.Until(() => play.Hero.CurrentRagdoll is null, within: 6f, eachFrame: () => falling = hips.Velocity);
        float height = play.Position.Y;
        Assert.Equal(falling.Y, play.Hero.rigidbody.Velocity.Y, 0.5f);

        CameraModeType view = flies ? CameraModeType.ThirdPersonBig : CameraModeType.Fly;
        for (int frame = 0; frame < 20; frame++, play.Frames())
        {
            Assert.Equal((!flies, flies, view), (play.Locomotion.IsGliding, play.Locomotion.IsSuperFlying, ViewMode.Type));
            Assert.True(CameraManager.Instance.NexaCamera.Sees(play.Hero.collider.Bounds), $"Out of the picture after {frame} frames");
        }
        return height;
    }

    /// <summary>Flies by the mouse and W until the hero is near a point, aiming from him rather than from the camera beside him.</summary>
    private static Playthrough FlyTo(Playthrough play, Vector3 point)
    {
        SceneObject eye = CameraManager.Instance.NexaCamera.Object;
        return play.Until(() => Error().Length() < 1f, within: 5f, eachFrame: Steer).Down(Key.W)
            .Until(() => point.DistanceTo(play.Position) < 1.5f, within: 30f, eachFrame: Steer).Up(Key.W);

        void Steer() => play.World.Mouse.FeedMotion(Error().Limited(40f));

        Vector2 Error()
        {
            Vector3 wanted = Quaternion.Facing(point - play.Position).Angles;
            return new Vector2(Maths.AngleBetween(eye.Angles.Y, wanted.Y), Maths.AngleBetween(wanted.X, eye.Angles.X));
        }
    }

    private static float ViewDistance(Playthrough play) => CameraManager.Instance.NexaCamera.Object.Position.DistanceTo(play.Position);

    /// <summary>A point well up a building, away from its edges, that is in plain sight and about this far off.</summary>
    private static Vector3 FindWall(float distance) =>
        Enumerable.Range(0, 360).Select(yaw => (Middle: Cast(-15f, yaw), Around: new[] { Cast(-19f, yaw - 2f), Cast(-19f, yaw + 2f) }))
            .Where(view => view.Middle.Collider?.Object.Layer == Layer.SimpleStaticObject)
            .Where(view => view.Around.All(hit => hit.Collider == view.Middle.Collider && hit.Normal == view.Middle.Normal))
            .MinBy(view => MathF.Abs(view.Middle.Distance - distance)).Middle.Point;

    private static RayHit Cast(float pitch, float yaw)
    {
        Physics.Ray(Places.Downtown.Moved(up: 2f).Position, Quaternion.FromAngles(pitch, yaw, 0f) * Vector3.Forward, out RayHit hit);
        return hit;
    }
}

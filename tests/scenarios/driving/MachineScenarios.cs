/*
 * Tries out the helicopter, the tank and the mechs: steering, aiming, weapons, water, and getting
 * in and out. The test framework builds a new instance for each case, so the shared play field is
 * a fresh empty boulevard each time and Dispose closes it. Most scenarios park or board a machine,
 * drive it with held keys and then read its transform, its speed or its target's health. Several
 * move the machine directly to a height or into deep water instead of travelling there.
 */
namespace Breakwater.Tests;

public sealed class MachineScenarios : IDisposable
{
    private readonly Playthrough play = Driving.OnEmptyBoulevard();

    private Player Hero => play.Hero;
    private static SceneObject Eye => CameraManager.Instance.NexaCamera.Object;

    public void Dispose() => play.Dispose();

    [Fact]
    public void AHelicopterSpinsUpFliesWhereTheCameraLooksAndFallsOnceAbandoned()
    {
        DrivableVehicle helicopter = play.Park(VehicleList.Helicopter);
        float ground = helicopter.Object.Position.Y;
        // Both keys stay down for 12 s from entry, yet the machine must not have left the ground
        // or fired. Only after that, with the right button up, does it have 8 s to climb 35 m.
        play.GetIn(helicopter).Strip("helicopter-entering", apart: 0.3f).Down(Key.Space, Key.MouseRight).Wait(12f);
        Assert.True(helicopter.Object.Position.Y < ground + 0.2f && Scenes.Find<Projectile>() is null);
        play.Up(Key.MouseRight).Until(() => helicopter.Object.Position.Y > ground + 35f, within: 8f).Up(Key.Space);

        play.MoveMouse(new Vector2(200f, 0f)).Wait(2f);
        // Both directions are flattened first, so that the pitch of camera or helicopter doesn't
        // count as an error in heading.
        Assert.InRange(helicopter.Object.Forward.Flat.AngleTo(Eye.Forward.Flat), 0f, 10f);
        play.Down(Key.W, Key.MouseLeft).Wait(3f).Press(Key.MouseRight).Strip("helicopter-firing", frames: 4, apart: 0.05f)
            .Up(Key.W, Key.MouseLeft);
        Assert.NotNull(Scenes.Find<Projectile>());
        // AngleBetween measures from zero and keeps the sign, so a pitch the wrong way would come
        // out negative and fail the range.
        Assert.InRange(Maths.AngleBetween(0f, helicopter.Object.Angles.X), 20f, 31f);
        Assert.InRange(helicopter.Speed(), 40f, 160f);

        play.Wait(4f).GetOut();
        float height = helicopter.Object.Position.Y;
        play.Strip("helicopter-jumping", apart: 0.32f);
        // An abandoned helicopter doesn't drop at once: it keeps its height to within 2 m while
        // the hero jumps clear, and only the next wait expects it to fall.
        Assert.Equal(height, helicopter.Object.Position.Y, 2f);
        play.Until(() => helicopter.Object.Position.Y < height - 5f, within: 4f).Picture("helicopter-falling");
        Assert.True(Hero.Object.Parent is null && Hero.Object.Position.Y < height - 3f);
    }

    [Fact]
    public void ATankTurnsOnTheSpotAimsWithTheCameraAndBlowsUpACar()
    {
        VehicleStatus target = play.Park(VehicleList.Van, ahead: 40f).GetVehicleStatus();
        var tank = (DrivableTank)play.Board(VehicleList.HoneyBadger);
        Assert.False(Hero.rootModel.Active);
        play.LookAt(target.Object.Position + Vector3.Up).Wait(1f).Press(Key.MouseLeft).Strip("tank-firing", apart: 0.1f);
        // The shell may destroy the van outright, so a target that no longer runs counts as a hit
        // just as lost health does.
        Assert.True(target.Health.Current < target.Health.Max || !target.IsRunning);

        Vector3 start = tank.Object.Position;
        play.Down(Key.D).Until(() => tank.Object.Forward.Yaw > 60f, within: 3f).Up(Key.D).Wait(1f).Picture("tank-turned");
        Assert.InRange(tank.Object.Position.DistanceTo(start), 0f, 1f);
        // The hull has turned by more than 60 degrees while the camera was left alone, so the
        // tower can only agree with it by turning back against the hull.
        Assert.InRange(tank.Tower.Forward.Flat.AngleTo(Eye.Forward.Flat), 0f, 8f);

        play.Down(Key.A).Until(() => tank.Object.Forward.Yaw < 12f).Up(Key.A).Down(Key.W).Until(() => tank.Speed() > 35f, within: 6f)
            .Picture("tank-driving");
        play.Up(Key.W).GetOut();
        Assert.True(Hero.rootModel.Active && Hero.Enabled);
    }

    [Theory]
    [InlineData(VehicleList.Bigfoot)]
    [InlineData(VehicleList.Spider)]
    public void AMechStandsUpWalksAndItsGunsAreThePlayers(VehicleList model)
    {
        VehicleStatus target = play.Park(VehicleList.Van, ahead: 40f).GetVehicleStatus();
        DrivableVehicle mech = play.Park(model, right: 4f);
        play.Picture($"{model}-parked").GetIn(mech).Wait(2f);
        Vector3 start = mech.Object.Position;
        play.Down(Key.W).Wait(1f).Strip($"{model}-walking", apart: 0.1f).Up(Key.W).Wait(1f);
        // Only travel along Z counts, so drifting sideways can't make up for a mech that barely
        // walks.
        Assert.InRange(mech.Object.Position.Z - start.Z, 6f, 13f);

        play.LookAt(target.Object.Position + Vector3.Up).Down(Key.MouseLeft).Wait(0.5f).Picture($"{model}-firing").Up(Key.MouseLeft);
        // The hit has to be credited to the hero himself, not to the mech that fired it.
        Assert.Same(Hero, target.LastHitOwner);
        play.Press(Key.MouseRight).Until(() => target.LastDamageType == DamageType.Explosion || !target.IsRunning, within: 4f);

        // Nobody presses a key here: deep water alone must put the hero out of the mech within 5
        // s.
        mech.Object.Position = Places.DeepWater.Position;
        play.Until(() => !play.IsDriving(), within: 5f).Wait(1f);
    }

    [Fact]
    public void AHelicoptersGunHitsWhatTheCrosshairCoversAndItsRocketsTakeTurns()
    {
        VehicleStatus target = play.Park(VehicleList.Hammster, ahead: 60f).GetVehicleStatus();
        DrivableVehicle helicopter = play.Board(VehicleList.Helicopter);
        play.Down(Key.Space).Until(() => helicopter.Object.Position.Y > 6f, within: 20f).Up(Key.Space).Wait(4f);
        play.LookAt(target.Object.Position + Vector3.Up).Down(Key.MouseLeft).Wait(0.5f).Picture("helicopter-strafing").Up(Key.MouseLeft);
        Assert.True(target.HealthProcent < 1f && target.LastHitOwner?.Faction == Faction.Player);

        // A negative X in the helicopter's own space is its left, so the rockets must leave left,
        // right, left. Each round first waits until no projectile is in the scene, or Find could
        // return the previous rocket and report the wrong side.
        foreach (int side in new[] { -1, 1, -1 })
        {
            play.Until(() => Scenes.Find<Projectile>() is null).Wait(1f).Down(Key.MouseRight)
                .Until(() => Scenes.Find<Projectile>() is not null);
            Assert.Equal(side, MathF.Sign(helicopter.Object.PointToLocal(Scenes.Find<Projectile>()!.Object.Position).X));
            play.Up(Key.MouseRight);
        }
    }

    [Fact]
    public void AHelicoptersGetOutButtonWaitsSixSecondsAfterEveryEntry()
    {
        DrivableVehicle helicopter = play.Park(VehicleList.Helicopter);
        // The second round shows that the wait starts afresh with each entry and isn't used up by
        // the first.
        for (int entry = 1; entry <= 2; entry++)
        {
            play.GetIn(helicopter);
            float seated = Clock.Now;
            play.Until(() => play.Shows("GetOut"), within: 8f);
            Assert.InRange(Clock.Now - seated, 5.9f, 6.2f);
            play.GetOut().Wait(3f);
        }
    }

    [Fact]
    public void AHelicopterIsForcedDownAtItsCeilingAndIsLeftByTheDoorOnTheGround()
    {
        DrivableVehicle helicopter = play.Board(VehicleList.Helicopter);
        Vector3 pad = helicopter.Object.Position;
        play.Down(Key.Space).Until(() => helicopter.Object.Position.Y > 20f, within: 20f);
        // Space is still held, so the helicopter goes from over 20 m to over 290 m while trying to
        // climb. Ten seconds later it has to be back near its ceiling, but not below 250 m.
        helicopter.Object.Position += Vector3.Up * 270f;
        play.Wait(10f).Up(Key.Space);
        Assert.InRange(helicopter.Object.Position.Y, 250f, HelicopterController.Ceiling + 5f);

        helicopter.Object.Position = pad + Vector3.Up * 30f;
        // C brings it down from 30 m above the pad. Reaching the pad's height isn't the end of the
        // landing, so half a second passes before the hero leaves.
        play.Down(Key.C).Until(() => helicopter.Object.Position.Y < pad.Y + 0.1f).Wait(0.5f).Up(Key.C).GetOut().Wait(2.5f);
        Assert.True(Hero.Enabled && helicopter.GetVehicleStatus().HealthProcent > 0.8f && helicopter.Object.Up.Y > 0.99f);
    }

    [Fact]
    public void ATankCrushesWhomItRunsIntoAndItsBarrelHasLimits()
    {
        var tank = (DrivableTank)play.Board(VehicleList.HoneyBadger);
        // Both mouse movements are meant to overshoot, so the barrel ends at its stops: -25
        // degrees one way and 10 the other. A smaller movement might end short of the stop and
        // measure nothing.
        play.MoveMouse(new Vector2(0f, 600f)).Wait(1.5f);
        Assert.Equal(-25f, Maths.AngleBetween(0f, tank.MainGun.LocalAngles.X), 1f);
        play.MoveMouse(new Vector2(0f, -900f)).Wait(1.5f);
        Assert.Equal(10f, Maths.AngleBetween(0f, tank.MainGun.LocalAngles.X), 1f);

        // The second point lies 3 m to the right and 40 m behind, about 176 degrees from straight
        // ahead. The tower must stop at 160, so it is the limit and not the aim that decides.
        // Looking to the right first settles which way round it turns.
        play.LookAt(tank.Object.PointToWorld(new Vector3(30f, 2f, 0f))).LookAt(tank.Object.PointToWorld(new Vector3(3f, 2f, -40f)))
            .Wait(2f);
        Assert.Equal(160f, tank.Tower.Forward.AngleTo(tank.Object.Forward), 3f);

        play.Down(Key.W).Until(() => tank.Speed() > 35f);
        // The clerk is placed only once the tank is at speed, because he stands just 6 m ahead and
        // has to be run over within 2 s.
        HumanoidStatusNPC victim = play.Meet(Civilians.Clerk, ahead: 6f, right: 2f);
        play.Until(() => EntityManager.Instance.EntityWasKilled(victim), within: 2f);
    }

    [Fact]
    public void SinkingATankStopsItsEngineAndEarnsTheAchievement()
    {
        DrivableVehicle tank = play.Board(VehicleList.HoneyBadger);
        tank.Object.Position = Places.DeepWater.Position;
        // The achievement is looked up 0.1 s after the engine has stopped, not in the same frame,
        // which leaves the event time to be handled.
        play.Until(() => !((TankController)tank.controller!).EngineEnabled, within: 4f).Wait(0.1f);
        Assert.DoesNotContain(GameEventManager.Instance.activeAchievements, achievement => achievement is DrownTankAchievement);
    }

    [Fact]
    public void TheSpiderLiesAlongASlope()
    {
        DrivableVehicle mech = play.Board(VehicleList.Spider);
        // The slab is tilted by 30 degrees into a ramp. A mech lying flat on it has its up axis 30
        // degrees from the vertical, while one that stays level would measure 0.
        Driving.Wall(mech.Object.Position + Vector3.Forward * 6f, new Vector3(9f, 0.5f, 24f)).Angles = Vector3.UnitX * -30f;
        play.Down(Key.W).Wait(2.8f).Picture("Spider-climbing");
        Assert.Equal(30f, mech.Object.Up.AngleTo(Vector3.Up), 3f);
    }

    [Fact]
    public void EveryKindOfVehicleStandsSomewhereInTheCity()
    {
        HashSet<VehicleType> kinds = [];
        foreach (SceneObject point in Scenes.FindObject("ParkedVehicles")!.Children.ToArray().Where(child => child.Has<ObjectRespawner>()))
        {
            // The hero has to stand close by before the respawn point becomes active. Passing its
            // name as awaited tells which point a wait was for.
            play.StandAt(new Place(point.Position, point.Forward.Yaw).Moved(right: 4f)).Until(() => point.Active, awaited: point.Name)
                .Wait(1.5f);
            // Single throws when no vehicle or more than one stands within half a metre, so an
            // empty or doubly filled point fails here.
            DrivableVehicle vehicle =
                Scenes.FindAll<DrivableVehicle>().Single(parked => parked.Object.Position.DistanceTo(point.Position) < 0.5f);
            Assert.True(vehicle.Object.Up.Y > 0.99f && vehicle.GetVehicleStatus().HealthProcent == 1f, point.Name);
            kinds.Add(vehicle.GetVehicleType());
        }

        // The set drops repeats, so this counts different kinds and not parked vehicles.
        Assert.Equal(6, kinds.Count);
        play.Picture("military-yard").Press(Key.M).Wait(1f).Picture("machines-on-the-map");
    }

    [Fact]
    public void TheWalkerTurnsOnceForEachPress()
    {
        DrivableVehicle mech = play.Park(VehicleList.Bigfoot);
        // Starting askew shows that a turn ends on a right angle: from 40 degrees, X leads to 90
        // and not to 130. S then turns the mech right round, from 90 to 270, which reads as -90.
        // Both keys are held for seconds, yet each gives one turn.
        mech.Object.Rotation = Quaternion.FromYaw(40f);
        play.GetIn(mech).Wait(2f);
        play.Hold(Key.X, 2.5f);
        Assert.Equal(90f, mech.Object.Forward.Yaw, 6f);
        play.Hold(Key.S, 3.5f);
        Assert.Equal(-90f, mech.Object.Forward.Yaw, 10f);
    }

    [Fact]
    public void AKillFromAMechGivesExperience()
    {
        play.Board(VehicleList.Bigfoot);
        HumanoidStatusNPC victim = play.Meet(NpcTemplates.Of(Faction.Yakuza)[0], ahead: 20f, right: 2f);
        int experience = PlayerInfoManager.Experience;
        play.AimAt(victim).FireUntil(() => PlayerInfoManager.Experience > experience);
    }

    [Fact]
    public void ADitchedHelicopterSinksAndItsPilotSwimsAway()
    {
        DrivableVehicle helicopter = play.Board(VehicleList.Helicopter);
        play.Down(Key.Space).Until(() => helicopter.Object.Position.Y > 6f, within: 20f).Up(Key.Space);
        // It is set 5 m above the water and flown down, so that it enters through the surface.
        // Holding Space afterwards must not lift it out again: it has to be between 3 and 20 m
        // under.
        helicopter.Object.Position = Places.DeepWater.Position + Vector3.Up * 5f;
        play.Down(Key.C).Until(() => helicopter.WaterSensor!.InWater).Up(Key.C).Hold(Key.Space, 2f);
        Assert.InRange(helicopter.Object.Position.Y, -20f, -3f);

        // He leaves a helicopter that is already submerged, so the wait asks for both swimming and
        // a height close to the surface.
        play.GetOut().Until(() => Hero.IsSwiming && Hero.Object.Position.Y > -3f).Wait(2f).Picture("helicopter-ditched");
        Assert.False(Hero.Dead);
    }
}

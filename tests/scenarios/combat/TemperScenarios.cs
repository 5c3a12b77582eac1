/*
 * Puts one kind of character at a time before the hero, provokes it, and checks how it behaves
 * through what can be observed: speed, distance, the kind and owner of the last hit, and the state
 * of its brain. Each scenario builds its own playthrough. The waits with a limit carry much of the
 * checking, because a reaction that comes too late counts as a failure.
 */
namespace Breakwater.Tests;

public class TemperScenarios
{
    [Fact]
    public void ACowardSprintsAwayAndThenRuns()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC nurse = play.Meet(Civilians.Nurse, ahead: 1.2f);
        play.Wait(0.3f).FireUntil(() => nurse.Health.Current < nurse.Health.Max).Strip("flees", 8, 0.18f);
        // Taken right after the strip, about a second and a half into the flight; two seconds
        // later the pace must have dropped from 7 to 8 down to 3 to 4.5.
        float sprint = nurse.Speed();
        play.Wait(2f);

        Assert.InRange(sprint, 7f, 8f);
        Assert.InRange(nurse.Speed(), 3f, 4.5f);
        Assert.True(nurse.Object.Position.DistanceTo(play.Position) > 10f);
    }

    [Fact]
    public void AFighterShootsDrawsHisBladeUpCloseAndFleesWhenBeaten()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC runner = play.Meet(FactionLooks.GangRunner, ahead: 8f);
        runner.BaseNPC.TurnOn(play.Hero);
        // The bullet must land before the hero closes in, or the later wait for a melee hit would
        // not show a change of weapon.
        play.Until(() => play.Hero.LastDamageType == DamageType.Bullet).RunTo(runner.Object.Position, reach: 1.5f);
        play.Until(() => play.Hero.LastDamageType == DamageType.MeleeHit, within: 6f).Strip("knifed", 8, 0.2f);

        // Eight percent of full health is low enough to make him run; the brain has one second to
        // switch state.
        runner.Health.Current = runner.Health.Max * 0.08f;
        play.Until(() => runner.Brain()!.currentActionState == ActionState.RunOut, within: 1f);
    }

    [Fact]
    public void TheHeroRecoilsFromABlowAndWinsTheFistFight()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC bruiser = play.Meet(FactionLooks.GangBruiser, ahead: 4f, right: 0.5f);
        bruiser.BaseNPC.TurnOn(play.Hero);
        play.Until(() => play.Hero.LastHitOwner == bruiser, within: 5f).Wait(0.1f).FromTheSide("struck");

        play.AimAt(bruiser).Down(Key.MouseLeft).Strip("fist-fight", 16, 0.14f).Until(() => bruiser.Dead, within: 6f);
        // The upper bound proves that the hero was hurt, the lower one that he won with at least
        // half his health.
        Assert.InRange(play.Hero.Health.Current / play.Hero.Health.Max, 0.5f, 0.99f);
    }

    [Fact]
    public void WithNobodyLeftAFighterCalmsDownAndPutsHisWeaponAway()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC bruiser = play.Meet(FactionLooks.Swordsman, ahead: 8f, right: -3f);
        HumanoidStatusNPC victim = play.Dummy(ahead: 8f, right: 4f, health: 30f);
        // This is the controller he falls back to when the fight is over, and the walk at the end
        // depends on it.
        bruiser.BaseNPC.QuietControllerType = NPCControllerType.Pedestrian;
        bruiser.BaseNPC.TurnOn(victim);
        play.Strip("brawl", 12, 0.25f).Until(() => victim.Dead, within: 12f);
        float won = Clock.Now;

        play.Until(() => bruiser.Brain() is null, within: 20f);
        // The wait above allows 20 seconds, more than this range, so calming down slightly late
        // fails here with the measured time.
        Assert.InRange(Clock.Now - won, 15f, 17.5f);
        Assert.Null(bruiser.Object.GetBelow<Weapon>());
        Assert.Equal(0f, play.PoliceStanding);

        Vector3 scene = bruiser.Object.Position;
        play.Until(() => bruiser.Object.Position.DistanceTo(scene) > 5f, within: 8f).FromTheSide(bruiser.Object, "walks-on");
        Assert.InRange(bruiser.Speed(), 0.8f, 2f);
    }

    [Fact]
    public void AFighterFindsHisWayRoundABuilding()
    {
        using var play = Fights.Start();
        play.Hero.Immortal = true;
        Vector3 eye = play.Position + Vector3.Up;
        // Tries 72 directions, 5 degrees apart, on a circle of 75 metres. A point with no walkable
        // ground within half a metre falls back to the hero's own position. The first point hidden
        // behind something over 6 metres tall is taken, and First throws if there is none.
        Vector3 outOfSight = Enumerable.Range(0, 72).Select(step => play.Position + Quaternion.FromYaw(step * 5f) * Vector3.Forward * 75f)
            .Select(point => NavSurface.Current!.Nearest(point, reach: 0.5f)?.Point ?? play.Position)
            .First(point => Physics.Line(eye, point + Vector3.Up, out RayHit hit, CombatLayers.BlastBlockers)
                && hit.Collider.Bounds.Size.Y > 6f);
        HumanoidStatusNPC bruiser = play.Meet(FactionLooks.GangBruiser);
        bruiser.Object.Position = outOfSight;
        bruiser.BaseNPC.TurnOn(play.Hero);
        play.Until(() => play.Hero.LastHitOwner == bruiser, within: 45f);
    }

    [Fact]
    public void AHoveringHeroIsShotAtFromTwiceAsFar()
    {
        using var play = Fights.Start().WithPower(ItemIds.Flight, slot: 0);
        play.StandAt(Places.Start.Moved(up: 8f)).Press(Key.F).Wait(1.5f);
        HumanoidStatusNPC officer = play.Meet(FactionLooks.Patrolman, ahead: 26f);
        officer.BaseNPC.TurnOn(play.Hero);
        play.Until(() => play.Hero.LastHitOwner == officer, within: 15f);
        // He started 26 metres ahead, so staying within this range shows that he fired from there
        // instead of walking closer.
        Assert.InRange(officer.Object.Position.DistanceTo(play.Position), 22f, 30f);

        play.Wield(WeaponNameList.Ak74).Down(Key.MouseRight).Wait(0.4f).AimAt(officer).Down(Key.MouseLeft).Strip("fires-back", 4, 0.12f);
        Assert.Same(play.Hero, officer.LastHitOwner);
    }

    [Fact]
    public void RidersFollowThePavementAndLeaveTheirWheelsWhenHit()
    {
        using var play = Fights.Start();
        Vector3 pavement = play.Traffic.FindClosestPedestrianPointFullSearch(play.Position)!.Point;
        foreach (SceneObject template in NpcTemplates.Riders)
        {
            HumanoidStatusNPC rider = play.Meet(template);
            rider.Object.Position = pavement;
            rider.BaseNPC.ChangeController(NPCControllerType.Pedestrian);
            play.Until(() => rider.Object.Position.DistanceTo(pavement) > 8f, within: 8f);
            // Riders without a rolling wheel skip the check that it turns.
            if (rider.Object.GetBelow<RollingWheel>() is { } wheel)
            {
                Quaternion before = wheel.Object.LocalRotation;
                play.FromTheSide(rider.Object, $"{template.Name}-1").Wait(0.25f).FromTheSide(rider.Object, $"{template.Name}-2");
                Assert.NotEqual(before, wheel.Object.LocalRotation);
            }

            // Counted before the hit, because other such objects may already be in the scene; the
            // hit must add exactly one, at once.
            int lying = Scenes.FindAll<DestroyObject>().Count;
            rider.OnHit(DamageType.Bullet, play.Hero, 1f, default, default);
            Assert.Equal(lying + 1, Scenes.FindAll<DestroyObject>().Count);
            // Clears this rider off the pavement before the next is placed at the same point.
            PoolManager.Instance.ReturnToPool(rider);
        }
    }

    [Fact]
    public void TheRobotShootsFromAfarAndSmashesUpClose()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC robot = play.Meet(NpcTemplates.Robot, ahead: 12f);
        robot.BaseNPC.TurnOn(play.Hero);
        // Energy damage marks the shot from afar. Only then does the hero run in, so that the
        // ragdoll awaited below comes from the fight up close.
        play.Until(() => play.Hero.LastDamageType == DamageType.Energy, within: 10f).Picture("robot")
            .RunTo(robot.Object.Position, reach: 3.5f);
        play.Strip("smash", 8, 0.25f).Until(() => play.Hero.currentRagdoll != null, within: 6f);

        robot.Die();
        // The hero is still down from the smash, so the scenario ends only once he has got up.
        play.Strip("scrap", 8, 0.3f).UntilUp(play.Hero);
    }
}

/*
 * Checks the hero's kick on people, corpses, cars and riders, and the conditions under which its
 * button appears. Start gives him the power in slot 0, and Kick waits for the button before
 * pressing X, so a scenario can kick twice without counting the rest between.
 * SuperKick.isInKickState is static and therefore outlives any one hero or kick, which is why
 * several scenarios check that it is cleared.
 */
namespace Breakwater.Tests;

public class KickScenarios
{
    private const string Button = "KickButton";

    [Fact]
    public void AKickCostsStaminaThrowsItsVictimAndDoesLastingDamage()
    {
        using var play = Start();
        // With nobody in front of him there is nothing to kick, and the button stays away until
        // the docker arrives.
        Assert.False(play.Shows(Button));
        HumanoidStatusNPC docker = play.Meet(Civilians.Docker, ahead: 1.4f);
        play.Until(() => play.Shows(Button));
        float stamina = play.Hero.stats.stamina.Current;

        play.Press(Key.X);
        Assert.InRange(stamina - play.Hero.stats.stamina.Current, 48f, 50f);
        Assert.True(SuperKick.isInKickState && !play.Shows(Button));
        play.Until(() => docker.currentRagdoll != null, within: 0.7f).FromTheSide("impact");
        // The state has to end with the impact, not with the victim's getting up.
        Assert.False(SuperKick.isInKickState);

        play.Strip("kicked", 12, 0.12f).UntilUp(docker).Wait(1f);
        Assert.InRange(docker.Health.Current, 10f, 50f);
        Assert.Same(play.Hero, docker.Brain()!.enemyTarget);
    }

    [Fact]
    public void AKillingKickCountsAsOneOnlyForThatLifeAndTheCorpseCanBeKickedOn()
    {
        using var play = Start();
        HumanoidStatusNPC clerk = play.Meet(Civilians.Clerk, ahead: 1.4f);
        Kick(play).Until(() => clerk.Dead, within: 1f);
        Assert.True(play.Reads("X1 COMBO with Super Kick"));

        RigidBody corpse = Scenes.Find<RagdollMark>()!.Object.Require<RigidBody>();
        play.Wait(2.5f).RunTo(corpse.Position, reach: 1.3f).Wait(0.3f);
        // Stamina is filled up again, since the first kick took about 50 and the button would not
        // show without enough for another.
        play.Hero.stats.stamina.Setup();
        Kick(play).Until(() => corpse.Velocity.Length() > 3f, within: 1f);

        // The same copy lives again, and is down when its old corpse is cleared away.
        Assert.Same(clerk, play.Meet(Civilians.Clerk, ahead: -3f));
        // The copy comes back from the pool, and the mark of its earlier death must not come with
        // it.
        Assert.Equal(WeaponNameList.None, clerk.KilledByAbillity);
        clerk.ReplaceOnRagdoll(true, out SceneObject? second);
        // Clearing away the first corpse must not make the clerk lose the second body, which
        // belongs to his present life.
        PoolManager.Instance.ReturnToPool(corpse.Object.Root);
        Assert.Same(second, clerk.currentRagdoll);
    }

    [Fact]
    public void TheButtonNeedsGroundStaminaAndThreeSecondsOfRest()
    {
        using var play = Start();
        // He cannot be knocked over, so he stays within reach and only the hero's own condition
        // decides about the button.
        play.Dummy(ahead: 1.2f).Ragdollable = false;
        play.Until(() => play.Shows(Button)).Press(Key.Space).Until(() => !play.Locomotion.AnimOnGround).Frames(2);
        Assert.False(play.Shows(Button));

        // A kick costs close to 50, so 45 must hide the button.
        play.Until(() => play.Shows(Button)).Hero.stats.stamina.Current = 45f;
        Assert.False(play.Frames(2).Shows(Button));

        play.Hero.stats.stamina.Setup();
        // Refilling right after the kick leaves the rest of three seconds as the one thing still
        // to wait for.
        Kick(play).Hero.stats.stamina.Setup();
        float kicked = Clock.Now;
        play.Until(() => play.Shows(Button));
        Assert.Equal(3f, Clock.Now - kicked, 0.15f);
    }

    [Theory]
    [InlineData(3.6f, 0f)]
    [InlineData(1.6f, 90f)]
    public void AKickedCarCannotBeEnteredAndIsSentOffOnItsWheels(float ahead, float yaw)
    {
        using var play = Start();
        SceneObject taxi = play.Park(VehicleList.Taxi, ahead: 6f, right: 0f).Object;
        // The taxi is drawn back along its own forward by 6 - ahead, which is 2.4 m in the first
        // case and 4.4 m in the second, where it is also turned by 90 degrees.
        taxi.SetPose(taxi.Position - taxi.Forward * (6f - ahead), taxi.Rotation * Quaternion.FromYaw(yaw));
        Vector3 parked = taxi.Position;
        Kick(play.Wait(0.5f)).Press(Key.E);
        Assert.False(play.Hero.MoveToCar || PlayerInteractionsManager.Instance.inVehicle);

        for (int moment = 0; moment < 8; moment++)
        {
            play.Wait(0.2f).FromTheSide($"car-{yaw}-{moment}", distance: 9f, ahead: 5f);
            // The taxi's up vector may lean no more than 25 degrees in any of the eight looks, so
            // it must not roll over.
            Assert.InRange(taxi.Up.Y, Maths.Cos(25f), 1.01f);
        }
        Assert.InRange(taxi.Position.DistanceTo(parked), 4f, 30f);
    }

    [Fact]
    public void ARiderIsKickedOffHisMotorbike()
    {
        using var play = Start();
        var bike = (DrivableMotorcycle)play.Park(VehicleList.MotoCrosser, ahead: 2.4f, right: 0f);
        bike.Object.AttachPooled(DriverTemplates.Seated(Civilians.Surfer).Require<DummyDriver>()).InitDriver(bike);
        Kick(play.Wait(0.3f)).Until(() => Scenes.Find<RagdollStatus>() != null, within: 1f).Strip("unseated", 4, 0.2f);
    }

    [Fact]
    public void AKickThatMovesNothingDoesNotLockTheHeroOutOfCars()
    {
        using var play = Start();
        HumanoidStatusNPC rock = play.Dummy(ahead: 1.4f);
        rock.Ragdollable = false;
        Kick(play).Wait(0.6f);
        Assert.Equal((rock.Health.Max - 100f, false), (rock.Health.Current, SuperKick.isInKickState));

        // Switching the hero off in the middle of a kick must clear the state too, although the
        // impact never comes.
        Kick(play).Hero.Object.Active = false;
        Assert.False(SuperKick.isInKickState);
    }

    private static Playthrough Start() => Fights.Start().WithPower(ItemIds.Kick, slot: 0).Wait(0.2f);

    /// <summary>
    /// Four seconds are allowed because the button needs three to return after an earlier kick.
    /// </summary>
    private static Playthrough Kick(Playthrough play) => play.Until(() => play.Shows(Button), within: 4f).Press(Key.X);
}

namespace Breakwater.Tests;

public class CrimeScenarios
{
    [Fact]
    public void KillingAPasserByEarnsAStarThatFades()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC clerk = play.Meet(Civilians.Clerk, ahead: 6f);
        play.Wield(WeaponNameList.Glock).AimAt(clerk).Down(Key.MouseLeft).Until(() => clerk.Health.Current < clerk.Health.Max);
        Assert.Equal(-1f, play.PoliceStanding);

        Vector3 fell = default;
        Vector3 right = default;
        play.Until(() => clerk.Dead, eachFrame: () =>
        {
            Assert.Equal(-1f, play.PoliceStanding);
            (fell, right) = (clerk.Object.Position, clerk.Object.Right);
        }).Up(Key.MouseLeft);
        Assert.Equal(-2f, play.PoliceStanding);
        Assert.Equal(100, PlayerInfoManager.Experience);
        Vector3 cash = Scenes.FindAll<MoneyPickup>().Select(static wad => wad.Object.Position).MinBy(at => at.DistanceTo(fell));
        Assert.InRange((cash - fell).Flat.DistanceTo(right), 0f, 0.3f);
        play.Strip("falls", 8, 0.12f).Picture("one-star");
        Assert.True(play.Shows("Star 1/Earned") && !play.Shows("Star 2/Earned"));
        Assert.True(play.Reads("X1 COMBO with Service Nine"));
        Assert.NotNull(Scenes.Find<RagdollMark>());
        Assert.Empty(LayoutAudit.FaultsAtEverySize());

        play.Wait(18f);
        Assert.Equal(-2f, play.PoliceStanding);
        play.Until(() => play.PoliceStanding == -1.5f, within: 3f);
        Assert.False(play.Shows("Earned"));
        play.Wait(6f);
        Assert.Equal(0f, play.PoliceStanding);
        Assert.False(play.Shows("Stars"));

        int purse = PlayerInfoManager.Money;
        play.RunTo(cash, reach: 0.6f).Wait(0.3f);
        Assert.InRange(PlayerInfoManager.Money - purse, 80, 120);
    }

    [Fact]
    public void TheMetroDoesNotTakeGoodStandingForStars()
    {
        using var play = Fights.Start();
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -2f);
        MetroManager.ChangePoliceRelationOnEnter();
        MetroManager.ChangePoliceRelationOnEnter();
        Assert.Equal((2f, false), (play.PoliceStanding, play.Shows("Stars")));
    }

    [Fact]
    public void RunningSomeoneDownIsTheDriversCrime()
    {
        using var play = Fights.Start();
        SceneObject taxi = play.Wield(WeaponNameList.Ak74).Board(VehicleList.Taxi).Object;
        HumanoidStatusNPC docker = play.Meet(Civilians.Docker);
        docker.Object.Position = taxi.Position + taxi.Forward * 9f;
        play.Down(Key.W).Until(() => docker.currentRagdoll != null, within: 5f).Up(Key.W).Strip("run-down", 8, 0.12f);
        Assert.InRange(play.PoliceStanding, -2f, -1f);
    }

    [Fact]
    public void AtFiveStarsThePoliceShootOnSightUntilTheHeroDies()
    {
        using var play = Fights.Start();
        DrivableVehicle taxi = play.Wield(WeaponNameList.Magnum).Park(VehicleList.Taxi, ahead: -5f, right: 5f);
        for (int crimes = 2; crimes <= 12; crimes += 2)
        {
            HumanoidStatusNPC victim = play.Dummy(ahead: 5f, health: 1f);
            play.AimAt(victim).FireUntil(() => victim.Dead).Wait(0.6f);
            Assert.Equal(-Math.Min(crimes, 10), play.PoliceStanding);
        }

        play.StandAt(Places.Start);
        HumanoidStatusNPC[] squad = [.. FactionLooks.Police.Select((look, i) => play.Meet(look, ahead: 24f, right: 2f * i - 4f))];
        Array.ForEach(squad, officer => officer.BaseNPC.ChangeController(NPCControllerType.Smart));
        play.Strip("closing-in", 8, 0.4f).Until(() => play.Hero.Health.Current < play.Hero.Health.Max).Picture("under-fire");
        float firstHit = Clock.Now;
        play.Strip("firing", 8, 0.15f).Until(() => play.Shows("No thanks"), within: 20f).Click("No thanks").Until(() => play.Hero.Dead);
        Assert.InRange(Clock.Now - firstHit, 4f, 30f);
        Assert.InRange(squad[0].Object.Position.DistanceTo(play.Position), 9f, 16f);

        play.Strip("dies", 4, 0.4f).Until(() => !play.Hero.Dead, within: 20f);
        Assert.Equal(0f, play.PoliceStanding);
        Assert.All(squad, officer => Assert.False(officer.IsRunning));
        Assert.False(taxi.IsRunning);
    }
}

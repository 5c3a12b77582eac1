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

        play.Until(() => clerk.Dead, eachFrame: () => Assert.True(clerk.Dead || play.PoliceStanding == -1f)).Up(Key.MouseLeft);
        Assert.Equal(-2f, play.PoliceStanding);
        Assert.Equal(100, PlayerInfoManager.Experience);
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
        for (int crime = 0; crime < 11; crime++)
            FactionsManager.Instance.CommitedACrime();
        Assert.Equal(-10f, play.PoliceStanding);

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
    }
}

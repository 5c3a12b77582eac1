namespace Breakwater.Tests;

public sealed class DeathScenarios
{
    [Fact]
    public void WhereTheHeroWakesAndWhatItCostsDependsOnTheDeath()
    {
        using var play = Playthrough.InCity(at: Places.Harbour, profile: () => PlayerInfoManager.Money = 1700);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Hostile);
        var officer = new SceneObject("Officer").Add(new HitEntity { Faction = Faction.Police });
        play.Hero.OnHit(DamageType.Bullet, officer, 1000f, play.Position, Vector3.Forward);
        play.Strip("death", frames: 12, apart: 0.35f);
        WakesAt(play, Places.PoliceStation, money: 700);
        Assert.Equal(Relations.Neutral, FactionsManager.Instance.GetRelations(Faction.Player, Faction.Police));

        play.StandAt(Places.DeepWater).Until(() => play.Hero.IsSwiming);
        play.Hero.stats.stamina.SetAmount(-1000f);
        play.Until(() => play.Hero.Dead, within: 25f, eachFrame: () => DeclineOffers(play)).Wait(0.7f).Picture("drowned");
        WakesAt(play, Places.Harbour, money: 200);

        play.StandAt(Places.Harbour.Moved(up: 40f)).Strip("fall", frames: 12, apart: 0.22f);
        WakesAt(play, Places.Hospital, money: 200);
        Assert.True(play.Down(Key.W).Wait(0.5f).TravelInASecond().Length() > 5f);
    }

    [Fact]
    public void ADeathUnderTheMessageIsNotTheEnd()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        play.Hero.Die();
        play.Until(() => play.Reads("WASH"));
        play.Hero.Die();
        WakesAt(play, Places.Hospital, money: 50);
    }

    [Fact]
    public void ADropFromASecondStoreyHurtsAndKnocksDownButHeGetsUp()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        play.StandAt(Places.Harbour.Moved(up: 7f)).Until(() => play.Hero.CurrentRagdoll is not null, within: 2f);
        Assert.IsType<RagdollStatus>(PlayerManager.Instance.PlayerAsTarget);
        play.Strip("knock-down", frames: 16, apart: 0.25f).Until(() => play.Hero.IsRunning, within: 4f);
        Assert.InRange(play.Hero.Health.Current, 110f, 145f);
        Assert.True(play.Down(Key.W).Wait(0.5f).TravelInASecond().Length() > 5f);
    }

    private static void DeclineOffers(Playthrough play)
    {
        if (Clock.Scale == 0f)
            play.Press(Key.Escape);
    }

    private static void WakesAt(Playthrough play, Place place, int money)
    {
        play.Until(() => !play.Hero.Dead && play.Shows("Jump"), within: 20f).Wait(0.3f).Picture("awake");
        Assert.InRange(play.Position.DistanceTo(place.Position), 0f, 0.5f);
        Assert.Equal((money, play.Hero.Health.Max, 1f), (PlayerInfoManager.Money, play.Hero.Health.Current, Clock.Scale));
    }
}

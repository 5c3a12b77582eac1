/*
 * Commits crimes in the hero's name and checks how the police standing, the stars on screen and
 * the officers respond, from the first blow until everything is forgotten. In these scenarios a
 * wounding brings the standing to -1 and a killing to -2, which shows as one star, and -10 is the
 * floor. Whether officers have let go is read from two things: the enemyTarget of their Smart
 * controller, and the hero's LastHitOwner or a count of blows, which is cleared first so that only
 * later hits show. The order of clearing, waiting and checking therefore matters.
 */
namespace Breakwater.Tests;

public class CrimeScenarios
{
    [Fact]
    public void KillingAPasserByEarnsAStarThatFades()
    {
        using var play = Fights.Start();
        HumanoidStatusNPC clerk = play.Meet(Civilians.Clerk, ahead: 6f);
        // Firing goes on after the first wound, since the button is still held when this line
        // ends, and the next wait carries the same burst on to the death.
        play.Wield(WeaponNameList.Glock).AimAt(clerk).Down(Key.MouseLeft).Until(() => clerk.Health.Current < clerk.Health.Max);
        Assert.Equal(-1f, play.PoliceStanding);

        Vector3 fell = default;
        Vector3 right = default;
        // The place and facing are noted frame by frame while he dies, for the cash to be measured
        // against later. The check inside also holds that further hits on a wounded man cost
        // nothing beyond the first -1.
        play.Until(() => clerk.Dead, eachFrame: () =>
        {
            Assert.Equal(-1f, play.PoliceStanding);
            (fell, right) = (clerk.Object.Position, clerk.Object.Right);
        }).Up(Key.MouseLeft);
        Assert.Equal(-2f, play.PoliceStanding);
        Assert.Equal(100, PlayerInfoManager.Experience);
        Vector3 cash = Scenes.FindAll<MoneyPickup>().Select(static wad => wad.Object.Position).MinBy(at => at.DistanceTo(fell));
        // The facing vector is one metre long, so this asks for the cash about a metre to the
        // right of where he fell, give or take 0.3 m, with height left out.
        Assert.InRange((cash - fell).Flat.DistanceTo(right), 0f, 0.3f);
        play.Strip("falls", 8, 0.12f).Picture("one-star");
        Assert.True(play.Shows("Star 1/Earned") && !play.Shows("Star 2/Earned"));
        Assert.True(play.Reads("X1 COMBO with Service Nine"));
        Assert.NotNull(Scenes.Find<RagdollMark>());
        Assert.Empty(LayoutAudit.FaultsAtEverySize());

        // The standing has to stay at -2 through this wait before it starts to climb. By -1.5 the
        // star no longer counts as earned, and within six more seconds the standing is back at 0
        // and the stars are gone.
        play.Wait(18f);
        Assert.Equal(-2f, play.PoliceStanding);
        play.Until(() => play.PoliceStanding == -1.5f, within: 3f);
        Assert.False(play.Shows("Earned"));
        play.Wait(6f);
        Assert.Equal(0f, play.PoliceStanding);
        Assert.False(play.Shows("Stars"));

        // The purse is read just before the walk, so the difference is the pickup alone. The cash
        // must still be lying there after the star has faded.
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
        // The second entry meets a standing that is already good and must leave it at 2. Turning
        // the sign round once more would give -2, which is a star.
        MetroManager.ChangePoliceRelationOnEnter();
        Assert.Equal((2f, false), (play.PoliceStanding, play.Shows("Stars")));
    }

    [Fact]
    public void RunningSomeoneDownIsTheDriversCrime()
    {
        using var play = Fights.Start();
        SceneObject taxi = play.Wield(WeaponNameList.Ak74).Board(VehicleList.Taxi).Object;
        HumanoidStatusNPC docker = play.Meet(Civilians.Docker);
        // He is moved after boarding, so that he stands 9 m in front of the taxi's nose direction
        // rather than somewhere beside it.
        docker.Object.Position = taxi.Position + taxi.Forward * 9f;
        play.Down(Key.W).Until(() => docker.currentRagdoll != null, within: 5f).Up(Key.W).Strip("run-down", 8, 0.12f);
        // The knock may wound or kill, so anything from -1 for a wounding to -2 for a killing is
        // accepted.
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
            // Each killing takes 2 from the standing until the floor: the fifth brings it to -10,
            // and the sixth, with crimes at 12, must leave it there.
            Assert.Equal(-Math.Min(crimes, 10), play.PoliceStanding);
        }

        play.StandAt(Places.Start);
        // The officers stand side by side 24 m ahead, 2 m apart, starting 4 m to the left: -4, -2,
        // 0 and so on.
        HumanoidStatusNPC[] squad = [.. FactionLooks.Police.Select((look, i) => play.Meet(look, ahead: 24f, right: 2f * i - 4f))];
        Array.ForEach(squad, officer => officer.BaseNPC.ChangeController(NPCControllerType.Smart));
        play.Strip("closing-in", 8, 0.4f).Until(() => play.Hero.Health.Current < play.Hero.Health.Max).Picture("under-fire");
        float firstHit = Clock.Now;
        // An offer comes up before the hero is dead, and it has to be turned down for the fight to
        // go on to its end.
        play.Strip("firing", 8, 0.15f).Until(() => play.Shows("No thanks"), within: 20f).Click("No thanks").Until(() => play.Hero.Dead);
        Assert.InRange(Clock.Now - firstHit, 4f, 30f);
        // The first officer must have come closer than the 24 m he started from, yet have kept his
        // distance while firing.
        Assert.InRange(squad[0].Object.Position.DistanceTo(play.Position), 9f, 16f);

        // The checks after this line need the hero alive again: his return must clear the standing
        // and take away both the squad and the parked taxi.
        play.Strip("dies", 4, 0.4f).Until(() => !play.Hero.Dead, within: 20f);
        Assert.Equal(0f, play.PoliceStanding);
        Assert.All(squad, officer => Assert.False(officer.IsRunning));
        Assert.False(taxi.IsRunning);
    }
    /// <summary>
    /// One punch costs less than a star. The officer hits back, but once that part of a star has faded, here or 25 m away, he lets
    /// the hero go, and no police car came for it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOfficerPunchedOnceLetsGoWhenThePartStarFades(bool runsAway)
    {
        using var play = Fights.Start();
        HumanoidStatusNPC officer = play.Meet(FactionLooks.Patrolman, ahead: 1.2f);
        int blows = 0;
        // Only damage dealt by this officer is counted, so another cause of harm cannot pass for
        // his answer.
        play.Hero.DamageEvent += (_, by) => blows += by == officer ? 1 : 0;
        play.Wait(0.3f).FireUntil(() => officer.Health.Current < officer.Health.Max).Up(Key.MouseLeft);
        Assert.Equal(-1f, play.PoliceStanding);
        // At -1 the row of stars is shown, but its first star is not yet earned.
        Assert.True(play.Shows("Stars") && !play.Shows("Star 1/Earned"));
        play.Until(() => blows > 0, within: 5f).Picture("part-star");

        if (runsAway)
        {
            Vector3 from = play.Position;
            // The look goes to a point 30 m behind him, so that running forward leads away from
            // the officer.
            play.LookAt(from - play.Hero.Object.Forward * 30f + Vector3.Up * 1.5f).Down(Key.W, Key.Shift);
            play.Until(() => play.Position.DistanceTo(from) >= 25f, within: 10f).Up(Key.W, Key.Shift);
        }
        // No car may be after him in any frame of the wait, which a single check at the end could
        // not show.
        play.Until(() => play.PoliceStanding == 0f, within: 25f, eachFrame: () => Assert.Empty(play.Pursuers));
        Assert.False(play.Shows("Stars"));

        blows = 0;
        play.Wait(10f).Picture(runsAway ? "let-go-far" : "let-go");
        Assert.Equal(0, blows);
        Assert.Null(officer.Brain()?.enemyTarget);
        // Brain is null once the officer's controller is no longer the Smart one, which is taken
        // as the sign that he has gone back to his beat.
        play.Until(() => officer.Brain() is null, within: 30f);
        Assert.Equal(0, blows);
    }

    /// <summary>
    /// Ways to set an officer on the hero without earning a star: after the police are called off,
    /// with a standing above zero, or by a shot that hits nobody.
    /// </summary>
    public enum NoStar
    {
        NoPolice,
        GoodStanding,
        ShotInTheAir,
    }

    /// <summary>
    /// An officer struck or alarmed by a hero whom the police do not want hits back, but gives him up as the police forget a crime,
    /// since no star will ever fade to let him go.
    /// </summary>
    [Theory]
    [InlineData(NoStar.NoPolice)]
    [InlineData(NoStar.GoodStanding)]
    [InlineData(NoStar.ShotInTheAir)]
    public void AnOfficerProvokedWithoutAStarLetsGoInTime(NoStar how)
    {
        using var play = Fights.Start();
        if (how == NoStar.NoPolice)
            play.Until(() => play.Shows("No police"), within: 300f).Click("No police").WatchAd();
        // A punch needs him within arm's reach at 1.2 m, while the shot only has to alarm him and
        // can be fired from 8 m.
        HumanoidStatusNPC officer = play.Meet(FactionLooks.Patrolman, ahead: how == NoStar.ShotInTheAir ? 8f : 1.2f);
        if (how == NoStar.GoodStanding)
        {
            // As the metro leaves a hero who went down with a star.
            FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -2f);
            MetroManager.ChangePoliceRelationOnEnter();
        }
        int blows = 0;
        play.Hero.DamageEvent += (_, by) => blows += by == officer ? 1 : 0;
        if (how == NoStar.ShotInTheAir)
            play.Wield(WeaponNameList.Glock).LookAt(play.Position + play.Hero.Object.Forward * 20f + Vector3.Up * 9f);
        // The wait is for the officer's target and not for his health, because a shot into the air
        // wounds nobody.
        play.Wait(0.3f).FireUntil(() => officer.Brain()?.enemyTarget == play.Hero).Up(Key.MouseLeft);
        play.Until(() => blows > 0, within: 10f).Picture($"no-star-{how}");
        Assert.False(FactionsManager.Instance.IsWanted);
        Assert.False(play.Shows("Stars"));

        // A blow already swung may still land.
        play.Until(() => officer.Brain()?.enemyTarget is null, within: 25f).Wait(1f);
        blows = 0;
        play.Wait(10f).Picture($"no-star-let-go-{how}");
        Assert.Equal(0, blows);
        play.Until(() => officer.Brain() is null, within: 30f);
        Assert.Equal(0, blows);
    }

    /// <summary>
    /// An officer struck by a hero who has stars fights on for as long as the stars last, well beyond the time after which an officer
    /// struck by a hero whom nobody wants lets him go.
    /// </summary>
    [Fact]
    public void AnOfficerStruckByAWantedHeroFightsOnWhileTheStarsLast()
    {
        using var play = Fights.Start();
        // He has to live through a fight that is meant to outlast the stars' forgetting time.
        play.Hero.Immortal = true;
        HumanoidStatusNPC officer = play.Meet(FactionLooks.Patrolman, ahead: 1.2f);
        play.Wanted(stars: 4);
        play.Wait(0.3f).FireUntil(() => officer.Health.Current < officer.Health.Max).Up(Key.MouseLeft);
        float struck = Clock.Now;
        play.Until(() => play.Hero.LastHitOwner == officer, within: 5f);

        // Four seconds past PolliceAttentionTime, counted from the blow, an officer with no star
        // to go by would have given up.
        play.Until(() => Clock.Now > struck + FactionsManager.PolliceAttentionTime + 4f, within: 30f);
        // The old mark is wiped, so finding the officer there again proves a hit within the next
        // six seconds.
        play.Hero.LastHitOwner = null;
        play.Wait(6f).Picture("wanted-fight-goes-on");
        Assert.True(FactionsManager.Instance.IsWanted);
        Assert.Same(play.Hero, officer.Brain()?.enemyTarget);
        Assert.Same(officer, play.Hero.LastHitOwner);
    }

    public enum LastStar
    {
        Fades,
        NoPolice,
    }

    /// <summary>Once the wanted level has gone, the officers who were firing at the hero give him up and go back to their beat.</summary>
    [Theory]
    [InlineData(LastStar.Fades, false)]
    [InlineData(LastStar.Fades, true)]
    [InlineData(LastStar.NoPolice, false)]
    public void OfficersStopFiringWhenTheLastStarGoes(LastStar way, bool seated)
    {
        using var play = Fights.Start();
        play.Hero.Immortal = true;

        // The offer comes and goes by itself, and the stars must not have faded before it is taken.
        if (way == LastStar.NoPolice)
            play.Until(() => play.Shows("No police"), within: 300f);
        DrivableVehicle? taxi = seated ? play.Park(VehicleList.Taxi) : null;
        HumanoidStatusNPC[] officers = [play.Meet(FactionLooks.Patrolman, ahead: 8f, right: -3f), play.Meet(FactionLooks.Patrolwoman, ahead: 8f, right: 3f)];
        // One star is left to fade within the 40 seconds below, while three leave time for the
        // shooting before the offer is taken.
        play.Wanted(stars: way == LastStar.NoPolice ? 3 : 1);

        // A shot into the air alarms them, and they open fire.
        play.Wield(WeaponNameList.Glock).LookAt(play.Position + play.Hero.Object.Forward * 20f + Vector3.Up * 9f);
        play.FireUntil(() => officers.All(officer => officer.Brain()?.enemyTarget == play.Hero));
        // Being a target is not enough: an officer must have hit him, or there would be no firing
        // to stop.
        play.Until(() => play.Hero.LastHitOwner is { Faction: Faction.Police }, within: 10f);
        if (taxi != null)
            play.GetIn(taxi).Until(() => play.Hero.LastHitOwner is { Faction: Faction.Police }, within: 10f, eachFrame: () => play.Hero.LastHitOwner = null);

        // Fades needs no step of its own, since the wait after the switch lets the star run out.
        switch (way)
        {
            case LastStar.NoPolice:
                play.Click("No police").WatchAd();
                Assert.True(play.Hero.NoPolice);
                Assert.Equal((0f, false), (play.PoliceStanding, play.Shows("Stars")));
                break;
        }
        play.Until(() => !FactionsManager.Instance.IsWanted, within: 40f).Wait(1f).Picture("last-star-gone");
        play.Hero.LastHitOwner = null;
        play.Wait(10f);
        Assert.Null(play.Hero.LastHitOwner);
        // An officer who is no longer running is passed over here, because he may have left the
        // street in the meantime.
        Assert.All(officers.Where(officer => officer.IsRunning), officer => Assert.Null(officer.Brain()?.enemyTarget));
        play.Until(() => officers.All(officer => officer.Brain() is null), within: 30f);

        // A new shot near them sets them on him again.
        if (seated)
            return;
        play.LookAt(play.Position + play.Hero.Object.Forward * 20f + Vector3.Up * 9f);
        // One officer who takes him for an enemy again is enough, as the other may have walked too
        // far off.
        play.FireUntil(() => officers.Any(officer => officer.Brain()?.enemyTarget == play.Hero));
    }
    /// <summary>The metro shakes off the police: a car after the hero gives up where it is, and nobody in it bothers him.</summary>
    [Fact]
    public void APoliceCarLeftBehindByTheMetroStaysWhereItGaveUp()
    {
        MetroStation station = CitySites.MetroStations[1];
        // The hero starts at the spot outside the station but turned about, so that holding W
        // takes him in.
        using var play = Fights.Start(station.Outside.Turned(180f));
        play.Hero.Immortal = true;
        // The cooldown is waited out before the star is given, so that it cannot hold back the
        // police car.
        play.Wait(play.Traffic.CopsSpawnCooldown).Wanted(stars: 1);
        DrivableVehicle car = play.NextVehicle();
        Assert.Single(play.Pursuers);

        play.Down(Key.W).Until(() => MetroManager.Instance.InMetro).Up(Key.W).Until(() => play.Shows("MetroMap"), within: 20f);
        Assert.Equal(0, FactionsManager.Instance.Stars);
        play.Press(Key.Escape).Until(() => !MetroManager.Instance.InMetro, within: 20f);
        play.Hero.LastHitOwner = null;
        Assert.True(play.Pursuers.Single().DriverExit);
        // The place is read after the hero is back in the street, and the car may not stir more
        // than half a metre from it in the next eight seconds.
        Vector3 parked = car.Object.Position;
        play.LookAt(parked).Wait(8f).Picture("left-behind");

        Assert.Null(play.Hero.LastHitOwner);
        Assert.InRange(car.Object.Position.DistanceTo(parked), 0f, 0.5f);
        // The cast gives null for anyone without a Smart controller, so such people pass, and only
        // a fighting officer with a target fails.
        Assert.All(play.Traffic.Pedestrians, officer => Assert.Null((officer.CurrentController as SmartHumanoidController)?.enemyTarget));
    }
}

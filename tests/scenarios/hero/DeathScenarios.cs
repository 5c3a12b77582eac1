/*
 * Kills the hero by bullet, drowning, fall and direct call, then checks where he wakes, what it
 * cost and whether he can move again. The scenarios chain calls on a Playthrough, which run game
 * time, and read the outcome from the hero and the managers. Begin sets up a state to die in, and
 * WakesAt waits for the revival and checks its terms. Money carries over between deaths within a
 * scenario, so their order matters.
 */
namespace Breakwater.Tests;

public sealed class DeathScenarios
{
    [Fact]
    public void WhereTheHeroWakesAndWhatItCostsDependsOnTheDeath()
    {
        // The purse is traced through three deaths: 1700 less 1000 for the police bullet leaves
        // 700, less 500 for drowning leaves 200, and the fall takes nothing.
        using var play = Playthrough.InCity(at: Places.Harbour, profile: () => PlayerInfoManager.Money = 1700);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Hostile);
        SuicideAchievment wanted = Scenes.Find<SuicideAchievment>()!;
        // The spread copies the deaths still needed before he dies, because the achievement's own
        // list shrinks as they happen. Except then yields those struck off in between.
        SuicideAchievment.DethType[] untried = [.. wanted.deathYouNeed];
        var officer = new SceneObject("Officer").Add(new HitEntity { Faction = Faction.Police });
        // At 30 and 40 metres both stand inside the 50 metre radius checked after the death. They
        // are asserted active first, or that check could pass with nothing there to clear.
        SceneObject[] cleared = [play.Meet(Civilians.Clerk, ahead: 30f).Object, play.Park(VehicleList.Taxi, ahead: 40f).Object];
        Assert.All(cleared, left => Assert.True(left.ActiveInScene));
        play.Hero.OnHit(DamageType.Bullet, officer, 1000f, play.Position, Vector3.Forward);
        play.Strip("death", frames: 12, apart: 0.35f);
        Assert.DoesNotContain(cleared, left => left.ActiveInScene && left.Position.DistanceTo(Places.Harbour.Position) < 50f);
        WakesAt(play, Places.PoliceStation, money: 700);
        Assert.Equal(Relations.Neutral, FactionsManager.Instance.GetRelations(Faction.Player, Faction.Police));

        play.StandAt(Places.DeepWater).Until(() => play.Hero.IsSwiming);
        play.Hero.stats.stamina.SetAmount(-1000f);
        // Low stamina can bring up an offer that stops the clock, and he would not drown while it
        // stands, so the wait declines it.
        play.Until(() => play.Hero.Dead, within: 25f, eachFrame: () => DeclineOffers(play)).Strip("drowned", apart: 0.2f);
        Assert.Equal(CityLevels.Sea, play.Hero.GetRagdollHips()!.FindDeep("Head")!.Position.Y, 0.3f);
        WakesAt(play, Places.Harbour, money: 200);

        play.StandAt(Places.Harbour.Moved(up: 40f)).Strip("fall", frames: 12, apart: 0.22f);
        WakesAt(play, Places.Hospital, money: 200);
        Assert.True(play.Down(Key.W).Wait(1f).TravelInASecond().Length() > 5f);
        Assert.Equal(
            [SuicideAchievment.DethType.Drowing, SuicideAchievment.DethType.Falling, SuicideAchievment.DethType.Shooting],
            untried.Except(wanted.deathYouNeed).Order());
    }

    [Fact]
    public void ADeathUnderTheMessageIsNotTheEnd()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        play.Hero.Die();
        play.Until(() => play.Reads("WASH"));
        // The second death comes while the message of the first is up. He must still wake, with
        // the starting money of 50 untouched.
        play.Hero.Die();
        WakesAt(play, Places.Hospital, money: 50);
    }

    /// <summary>
    /// The view circles the body at its set rate from the moment of death. It begins where it looks at the body from where it stood,
    /// and once the switch to it has been blended it stands where the orbit has come to since then, however much the blend lagged.
    /// </summary>
    [Fact]
    public void TheDeathViewCirclesTheBodyAtItsSetRateFromTheStart()
    {
        using var play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets();
        var eye = CameraManager.Instance.NexaCamera.Object;
        Vector3 stood = eye.Position;
        // The callback overwrites stood until the view turns to Dead, so it ends up holding the
        // eye's place around the switch, from which the starting yaw is worked out.
        play.StandAt(Places.Harbour.Moved(up: 40f)).Down(Key.W)
            .Until(() => HeroPlay.ViewMode.Type == CameraModeType.Dead, within: 10f, eachFrame: () => stood = eye.Position).Up(Key.W);
        float start = (play.Hero.GetRagdollHips()!.Position - stood).Yaw;
        float rate = HeroPlay.ViewMode.Configuration.GetFloat(CameraKey.RotationSpeed);
        int since = Clock.Frame;

        play.Strip("death-orbit", frames: 6, apart: 0.25f);
        // The added frame counts the one that ended the wait, in which the view already turns: 90
        // frames since then make 91 frame lengths of orbit.
        float seconds = (Clock.Frame - since + 1) * Clock.FrameLength;
        float turned = Maths.AngleBetween(start, eye.Forward.Yaw) * Maths.DegreesToRadians;
        Assert.Equal(rate * seconds, turned, 0.03f);
        float before = eye.Forward.Yaw;
        play.Frames();
        Assert.Equal(rate * Clock.FrameLength, Maths.AngleBetween(before, eye.Forward.Yaw) * Maths.DegreesToRadians, 0.0005f);
    }

    [Theory]
    [InlineData("flying")]
    [InlineData("climbing")]
    [InlineData("on the rope")]
    [InlineData("vaulting")]
    [InlineData("mounting a board")]
    [InlineData("knocked down")]
    [InlineData("driving")]
    [InlineData("a robot")]
    public void WhateverHeWasDoingHeWakesAbleToRunAndJump(string doing)
    {
        using var play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets().Empowered();
        Begin(play, doing);
        PlayerManager.Instance.PlayerAsTarget.Die();
        WakesAt(play, Places.Hospital, money: 50);

        Assert.True(play.Down(Key.W).Wait(0.4f).TravelInASecond().Length() > 5f);
        Assert.Equal("Airborne", play.Press(Key.Space).Pose);
        Assert.Equal((CameraModeType.ThirdPersonBig, "Default"), (HeroPlay.ViewMode.Type, HeroPlay.Framing));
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

    /// <summary>
    /// Every name in the theory needs a case here: there is no default, so an unmatched name would
    /// leave the hero just standing. The waits end in mid-move, such as 0.2 seconds into a vault.
    /// </summary>
    private static void Begin(Playthrough play, string doing)
    {
        switch (doing)
        {
            case "flying": play.Press(Key.F).Hold(Key.Shift, 0.5f); break;
            case "climbing": play.StandAt(Places.ClimbingWall).Down(Key.W).Wait(0.3f).Press(Key.Space).Wait(1f).Up(Key.W); break;
            case "on the rope": play.StandAt(Places.ClimbingWall.Moved(ahead: -12f, up: 8f)).Press(Key.Q).Wait(0.45f); break;
            case "vaulting": play.StandAt(Places.MediumLedge).Press(Key.Space).Wait(0.2f); break;
            case "mounting a board": play.StandAt(CitySites.Boards[0].Place).Wait(0.2f).Press(Key.E).Wait(1.3f); break;
            case "knocked down": play.Hero.ReplaceOnRagdoll(canWakeUp: true); break;
            case "driving": play.Board(VehicleList.Taxi); break;
            case "a robot": PlayerManager.Instance.SwitchPlayer(HeroBodies.Robot); break;
        }
        play.Frames(2);
    }

    private static void DeclineOffers(Playthrough play)
    {
        // Escape is pressed only while the clock is stopped, since in a running game the same key
        // opens the menu.
        if (Clock.Scale == 0f)
            play.Press(Key.Escape);
    }

    private static void WakesAt(Playthrough play, Place place, int money)
    {
        play.Until(() => !play.Hero.Dead && play.Shows("Jump"), within: 20f).Wait(0.3f).Picture("awake");
        Assert.InRange(play.Position.DistanceTo(place.Position), 0f, 0.5f);
        // Health is compared with the present maximum, so he must wake fully healed, and a scale
        // of 1 rules out a clock left stopped or slowed.
        Assert.Equal((money, play.Hero.Health.Max, 1f), (PlayerInfoManager.Money, play.Hero.Health.Current, Clock.Scale));
    }
}

/*
 * Checks how the hero moves on foot, over ledges, in the sea and on a board, and what that does to
 * his stamina. Scenarios hold or press keys through a Playthrough, let time run, and compare
 * speed, pose and stamina with set ranges. Keys stay down until Up releases them, so a step often
 * runs under keys pressed earlier. Stamina, Pose, Framing and TravelInASecond come from HeroPlay.
 */
using static Breakwater.Tests.HeroPlay;

namespace Breakwater.Tests;

public sealed class RunningScenarios
{
    [Fact]
    public void TheHeroAnswersAtOnceAndPaysForSprintsAndJumps()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        play.Hero.stats.stamina.SetAmount(-50f);
        play.Down(Key.W).Until(() => play.Hero.rigidbody.Velocity.Length() > 4f, within: 0.25f).Strip("run", apart: 0.08f);
        Assert.InRange(play.TravelInASecond().Length(), 6.2f, 6.6f);

        float before = play.Down(Key.Shift).Wait(1f).Stamina;
        Assert.InRange(play.TravelInASecond().Length(), 10.5f, 11.5f);
        Assert.Equal(0.4f, before - play.Stamina, 0.02f);
        Assert.Equal("Sprint", Framing);
        Assert.True(EffectManager.Instance!.Create(CameraEffectType.SprintShake)!.Playing);

        play.Press(Key.Space).Strip("sprint-jump").Up(Key.Shift);
        Assert.Equal(play.Hero.Health.Max, play.Hero.Health.Current);
        // With W still held and the sprint over, two seconds of plain running neither cost stamina
        // nor restore it. It comes back once he stands, at a sixtieth of the maximum each second.
        before = play.Wait(0.2f).Stamina;
        Assert.Equal(before, play.Wait(2f).Stamina);
        Assert.InRange(play.Up(Key.W).TravelInASecond().Length(), 0f, 0.8f);
        before = play.Stamina;
        Assert.Equal(play.Hero.stats.stamina.Max / 60f, play.Wait(1f).Stamina - before, 0.1f);

        PlayerInfoManager.Money = 100_000;
        // Shopping replaces the hero object, so a Player kept from before is stale and play.Hero
        // has to be read again.
        Player old = play.Hero;
        play.BuyInShop(play.Item(ItemIds.Of(AmmoTypes.mm9))).CloseShop();
        Assert.NotSame(old, play.Hero);
        play.Wait(0.5f).Press(Key.Space);
        Assert.Equal(5f, play.Hero.stats.stamina.Max - play.Stamina);
        // The jump's cost of 5 is still missing in full after 1.3 seconds, and 0.3 seconds later
        // between 0.1 and 1 has returned, so recovery starts in that gap.
        Assert.Equal(5f, play.Hero.stats.stamina.Max - play.Wait(1.3f).Stamina);
        Assert.InRange(play.Hero.stats.stamina.Max - play.Wait(0.3f).Stamina, 4f, 4.9f);
    }

    [Fact]
    public void ASprintIntoAWallEndsOnTheFeet()
    {
        using var play = Playthrough.InCity(at: Places.ClimbingWall.Moved(ahead: -9f)).WithEmptyStreets();
        // Three seconds at about 11 metres a second is far more than the distance to the wall, so
        // he is sure to run into it.
        play.Hold(Key.Shift, 3f);
        Assert.InRange(play.Position.DistanceTo(Places.ClimbingWall.Position), 2.5f, 3f);
        Assert.Null(play.Hero.CurrentRagdoll);
    }

    [Theory]
    [InlineData(0.9f, "VaultLow")]
    [InlineData(1.4f, "VaultMedium")]
    [InlineData(1.6f, "Airborne")]
    public void AJumpAtALedgeSuitsItsHeightAndEndsOnTop(float height, string move)
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        // The box is centred at half its height, which puts its top at exactly that height. Its
        // near face is 7 less 4.5, or 2.5 metres ahead.
        Places.Harbour.Moved(ahead: 7f, up: height / 2f).Mark("Ledge").Add(new BoxCollider { Size = new Vector3(4f, height, 9f) });
        play.Down(Key.W).Press(Key.Space);
        Assert.Equal(move, play.Pose);
        play.Strip($"ledge-{height}", frames: 11, apart: 0.1f).Up(Key.W);
        Assert.Equal(Places.Harbour.Position.Y + height, play.Position.Y, 0.02f);
    }

    [Fact]
    public void LowStaminaStopsTheGameWithAnOfferOnceUntilItHasRecovered()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        CharacterStat stamina = play.Hero.stats.stamina;
        // The jump takes a further 5 off the 21 percent that is left, and the offer then stops the
        // clock.
        Drain(to: 0.21f).Press(Key.Space).Wait(0.3f).Picture("stamina-offer");
        Assert.Equal(0f, Clock.Scale);
        Assert.Empty(LayoutAudit.FaultsAtEverySize());

        play.Press(Key.Escape);
        // Declined once, the offer stays away even at 10 percent, and he is heard breathing
        // instead. Raising stamina to 60 percent makes it due again, so 19 percent brings it back
        // without a jump.
        Drain(to: 0.1f).Wait(1f).Picture("winded");
        Assert.Equal(1f, Clock.Scale);
        Assert.Contains(BodySounds.Breathing.Name, play.Heard);

        Drain(to: 0.6f);
        Drain(to: 0.19f).Click("StaminaOffer/Frame/Body/Answers/Refill").WatchAd();
        Assert.Equal((stamina.Max, 1f), (stamina.Current, Clock.Scale));

        // Sets stamina to a share of its maximum and plays two frames, so that the game can react
        // before the next step.
        Playthrough Drain(float to)
        {
            stamina.Setup(stamina.Max * to, stamina.Max);
            return play.Frames(2);
        }
    }

    [Fact]
    public void TheSeaCanBeWadedIntoSwumAndLeft()
    {
        using var play = Playthrough.InCity(at: Places.Beach);
        play.Down(Key.W).Until(() => play.Hero.IsSwiming).Wait(1f).Strip("swim");
        Assert.Equal(CityLevels.Sea - 1.6f, play.Position.Y, 0.05f);
        Assert.InRange(play.TravelInASecond().Length(), 2f, 3f);
        play.Up(Key.W).Down(Key.S).Until(() => !play.Hero.IsInWater);
    }

    [Fact]
    public void ABoardGoesWhereItPointsAndIsLeftWhereTheRideEnds()
    {
        using var play = Playthrough.InCity(at: CitySites.Boards[0].Place.Moved(ahead: -1f));
        CharacterPropsController props = PlayerManager.Instance.characterProps;
        play.Press(Key.E).Strip("mount", apart: 0.3f);
        Assert.True(props.isSkating);
        Assert.False(play.Shows("Jump"));

        // The turn of 20 degrees makes the board's heading differ from the one it was mounted in,
        // so the check on direction means something.
        play.StandAt(Places.Harbour.Turned(20f)).Down(Key.W).Wait(0.5f);
        Vector3 travel = play.TravelInASecond();
        Assert.Equal(5f, travel.Length(), 0.1f);
        Assert.InRange(travel.AngleTo(play.Hero.Object.Forward), 0f, 2f);

        play.Up(Key.W).Wait(0.3f).Press(Key.E).Wait(0.3f);
        Assert.True(!props.isSkating && play.Shows("Jump"));
        // He has not moved since getting off, so mounting again shows that the board lies where
        // the ride ended and not back at its first place.
        play.Press(Key.E).Until(() => props.isSkating, within: 2.2f);
    }
}

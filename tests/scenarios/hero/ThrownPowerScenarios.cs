/*
 * Plays the hero's beams and thrown powers through scripted key presses and checks how long they
 * last, how many there are and whom they hit. Each test opens its own playthrough at the harbour,
 * and game time passes through its waits and picture strips. Stock is read from static counts on
 * AnimationController and compared with the label on screen, which turns to "Ad" at zero.
 */
namespace Breakwater.Tests;

public sealed class ThrownPowerScenarios
{
    private static bool CrosshairShows => TargetManager.Instance.CrosshairImage.IsRunning;

    [Theory]
    [InlineData(Key.Digit1)]
    [InlineData(Key.Digit2)]
    public void ABeamRunsItsTimeUnlessTheHeroAttacks(Key key)
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        play.Press(key).Wait(1f).Picture($"beam-{key}").Wait(3.2f);
        // The waits add up to 4.2 seconds here and 4.6 at the next check, so the beam must end
        // between the two.
        Assert.True(play.Locomotion.particle.IsAlive() && !CrosshairShows);
        play.Wait(0.4f);
        Assert.True(!play.Locomotion.particle.IsAlive() && CrosshairShows);

        // Half a second is far short of the beam's time, so only the attack can explain its end.
        play.Wield(WeaponNameList.Ak74).Press(key).Wait(0.5f);
        Assert.True(play.Locomotion.particle.IsAlive());
        play.Press(Key.MouseLeft);
        Assert.False(play.Locomotion.particle.IsAlive());
    }

    [Fact]
    public void FiveWebsAreThrownFromTheGroundAndAVideoGivesThreeMore()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        // The press comes in mid-jump and must cost nothing: the count is still 5 after landing.
        play.Wait(1.1f).Press(Key.Space).Press(Key.Digit3).Wait(1.2f);
        Assert.Equal(5, AnimationController.netQuantity);

        for (int web = 0; web < 5; web++)
            play.Press(Key.Digit3).Strip("web", apart: 0.1f).Press(Key.Digit3).Wait(0.8f);
        Assert.Equal("Ad", UIGame.Instance.netTimerText.Text);

        play.Picture("web-offer").Press(Key.Digit3).WatchAd().Wait(1.1f);
        Assert.Equal("3", UIGame.Instance.netTimerText.Text);

        // The count of 3 outlives a trip through the menu, while a restart brings back 5.
        Scenes.LoadNow(MenuScene.Definition);
        Scenes.LoadNow(GameScene.Definition);
        Assert.Equal(3, AnimationController.netQuantity);
        play.Restart();
        Assert.Equal(5, AnimationController.netQuantity);
    }

    [Theory]
    [InlineData(Key.Digit3, DamageType.Net)]
    [InlineData(Key.Digit4, DamageType.Ballon)]
    [InlineData(Key.Digit5, DamageType.Bubble)]
    public void AThrowHomesOnSomeoneOffToTheSide(Key key, DamageType kind)
    {
        using var play = Playthrough.InCity(at: Places.Harbour).Wait(1.1f);
        // Some 18 degrees off the line ahead, so a throw that flew straight would pass the clerk
        // by.
        HumanoidStatusNPC clerk = play.Meet(Civilians.Clerk, ahead: 12f, right: 4f);
        play.Press(key).Strip($"throw-{kind}", frames: 12, apart: 0.2f);
        Assert.Equal((true, kind), (clerk.Dead, clerk.LastDamageType));
    }

    [Fact]
    public void TheLastPanIsTheLast()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        AnimationController.fryPanQuantity = 1;
        RobotPowers thrower = play.Hero.Object.Require<RobotPowers>();
        play.Press(Key.Digit6).Strip("pan", frames: 12, apart: 0.1f).Wait(0.5f);
        SceneObject? last = thrower.particle;
        Assert.NotNull(last);

        // Called directly with none left: the count must not fall to -1, nor a new pan replace the
        // last.
        thrower.Throw();
        play.Wait(1.5f);
        Assert.Equal((0, last, "Ad"), (AnimationController.fryPanQuantity, thrower.particle, UIGame.Instance.fryPanTimerText.Text));
    }
}

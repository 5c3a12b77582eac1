/*
 * Stages a night fight in which the hero shoots three gang members one after another. It passes
 * only if each dies in his turn and the last to hit the hero was one of them.
 */
namespace Breakwater.Tests;

public class NightScenarios
{
    [Fact]
    public void AGangFightsBackAtNightAndLoses()
    {
        using var play = Playthrough.InMenu().PlayFromMenu(night: true).WithEmptyStreets();
        play.Hero.Immortal = true;
        Look[] looks = [FactionLooks.GangRunner, FactionLooks.GangBruiser, FactionLooks.GangLookout];
        HumanoidStatusNPC[] gang = [.. looks.Select((look, i) => play.Wait(0.5f).Meet(look, ahead: 13f, right: 3f * i - 3f))];
        play.Wield(WeaponNameList.Ak74).Down(Key.MouseRight).Wait(0.3f);

        foreach (HumanoidStatusNPC member in gang)
        {
            play.AimAt(member).Down(Key.MouseLeft).Strip($"night-{member.Object.Name}", 6, 0.1f).Up(Key.MouseLeft);
            // Ten more bursts at most, each aimed afresh; whoever outlives them fails the
            // assertion below.
            for (int burst = 0; burst < 10 && !member.Dead; burst++)
                play.AimAt(member).Hold(Key.MouseLeft, 0.3f);
            Assert.True(member.Dead);
            play.Wait(2f);
        }
        Assert.Contains(play.Hero.LastHitOwner, gang);
    }
}

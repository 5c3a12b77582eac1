/*
 * Two scenes that assert nothing and exist for their pictures, so only an exception or a failing
 * helper can stop them. One films each rider moving and then hit; the other films a hero under
 * police pursuit in the city.
 */
namespace Breakwater.Tests;
public class CombatScratch
{
    [Fact]
    public void Riders()
    {
        using var play = Fights.Start();
        int i = 0;
        foreach (var t in NpcTemplates.Riders)
        {
            var npc = play.Meet(t, 2f, 0f);
            npc.BaseNPC.ChangeController(NPCControllerType.Pedestrian);
            ((SimpleHumanoidController)npc.BaseNPC.CurrentController!).SetMovePoint(play.Position + play.Hero.Object.Forward * 30f);
            play.Wait(1.2f);
            // Measured before the hit and used for both pictures, which i numbers in pairs: rider0
            // and rider1, then rider2 and rider3.
            float ahead = npc.Object.Position.DistanceTo(play.Position);
            play.FromTheSide($"rider{i++}", 3f, ahead);
            npc.OnHit(DamageType.Bullet, play.Hero, 5f, default, default);
            play.Wait(0.6f).FromTheSide($"rider{i++}", 5f, ahead);
            PoolManager.Instance.ReturnToPool(npc);
        }
    }
    [Fact]
    public void Street()
    {
        using var play = Playthrough.InCity();
        HelpfullAdsManager.Instance?.Enabled = false;
        play.Hero.Immortal = true;
        play.Wield(WeaponNameList.Ak74).Wanted(5);
        for (int n = 0; n < 12; n++)
        {
            play.Wanted(5).Wait(4f);
            var near = EntityManager.Instance.FindAllClosestNPCs(play.Position, 40f, true).OrderBy(x => x.Object.Position.DistanceTo(play.Position)).FirstOrDefault();
            if (near != null && play.Hero.IsRunning) play.AimAt(near).Down(Key.MouseLeft).Wait(0.35f);
            // The trigger is let go after the picture, so a shot begun above is still being fired
            // in it.
            play.Picture($"street{n:00}").Wait(0.7f).Up(Key.MouseLeft);
        }
    }
}

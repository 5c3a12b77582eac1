/*
 * Builds a zombie or a cave worm from bare components, lets it reach and bite the hero, then kills
 * it in his name and reads the tally on screen.
 */
namespace Breakwater.Tests;

public sealed class SampleEnemyScenarios
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASampleEnemyWalksUpToTheHeroBitesHimAndIsCountedWhenKilled(bool isZombie)
    {
        using var play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets();
        Label tally = Kit.Canvas().HudText("Tally");
        tally.Object.Add<ZombieHUD>();
        SceneObject body = Places.Harbour.Moved(ahead: 8f).Mark("Enemy");
        body.Add<NavAgent>();
        body.Add<Animator>();
        // One empty clip serves for all four of the worm's animations.
        Clip still = new ClipBuilder("Still", 1f).Build();
        EnemyAI enemy = body.Add<EnemyAI>(
            isZombie ? new Zombie() : new CaveWorm { ClipIdle = still, ClipMove = still, ClipAttack = still, ClipDead = still });
        // Called once the body has its agent and animator.
        enemy.Initialization();

        play.Until(() => play.Hero.LastHitOwner == enemy);
        enemy.Die(play.Hero);

        Assert.Equal(isZombie ? "Worms: 0   Zombies: 1" : "Worms: 1   Zombies: 0", tally.Text);
    }
}

/*
 * Checks how a HitEntity turns a hit into lost health, which events a death raises, and how a
 * CharacterStat refills. The constructor initialises the victim, which then has 100 health. No
 * world time passes here: hits are direct calls, and regeneration is stepped by hand.
 */
namespace Breakwater.Tests;

public sealed class DamageTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly HitEntity victim = new SceneObject("Victim").Add<HitEntity>();

    public DamageTests() => victim.Initialization();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The blocked share is defence minus the ignored part, kept between 0 and 1. For 40 damage,
    /// 0.5 - 0.2 blocks 0.3 and 28 is lost; 0.5 - 0.9 counts as 0, so all 40 is lost.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 20f)]
    [InlineData(0.5f, 0.2f, 28f)]
    [InlineData(0.5f, 0.9f, 40f)]
    [InlineData(1.5f, 0f, 0f)]
    [InlineData(-0.2f, 0f, 40f)]
    public void DefenceTakesItsShareLessWhatTheWeaponIgnores(float defence, float ignored, float lost)
    {
        // The second value must replace this one, not add to it.
        victim.Defence.SetValue(DamageType.Bullet, 0.9f);
        victim.Defence.SetValue(DamageType.Bullet, defence);
        victim.Defence.SetValue(DamageType.Explosion, 1f);
        victim.OnHit(DamageType.Bullet, null, 40f, default, default, ignored);
        Assert.Equal(100f - lost, victim.Health.Current, 3);
    }

    [Fact]
    public void ADeathIsAnnouncedOnceBetweenTheHitAndTheDamage()
    {
        List<string> heard = [];
        victim.OnHitEvent += _ => heard.Add("hit");
        victim.DiedEvent += () => heard.Add("died");
        victim.DamageEvent += (_, _) => heard.Add("damage");
        victim.Die();
        victim.Die();
        Assert.Equal(["hit", "died", "damage"], heard);

        heard.Clear();
        // After this the victim can die again, but the earlier DiedEvent handler stays silent
        // while the other two are still heard. Code that reuses an entity cannot rely on its old
        // death subscription.
        victim.Initialization();
        victim.Die();
        Assert.Equal(["hit", "damage"], heard);
    }

    [Fact]
    public void AnImmortalRemembersTheHitAndLosesNothing()
    {
        victim.Immortal = true;
        victim.OnHit(DamageType.Energy, victim, 500f, default, default);
        Assert.Equal((100f, false, DamageType.Energy), (victim.Health.Current, victim.Dead, victim.LastDamageType));
    }

    [Fact]
    public void RegenerationFollowsItsRateAndEndsWithAFullDisplay()
    {
        Label figure = Kit.Canvas().Text("");
        var stat = new CharacterStat { RegenPerSecond = 1f, StatDisplay = figure.Add(new StatText()) };
        Regenerate(seconds: 1);
        stat.RegenPerSecond = 30f;
        Regenerate(seconds: 1);
        // One second at 1 and one at 30 make 31. Three more would give 121, so the stat must stop
        // at 100.
        Assert.Equal(31f, stat.Current, 2);
        Regenerate(seconds: 3);
        Assert.Equal((100f, "100"), (stat.Current, figure.Text));

        void Regenerate(int seconds)
        {
            for (int step = 0; step < seconds * Clock.StepsPerSecond; step++)
                stat.DoFixedUpdate();
        }
    }
}

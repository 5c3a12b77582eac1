/*
 * Runs the sample zombie and worm on a flat navigation floor, checking their pace, their bites,
 * the kill count and the clearing of bodies. The constructor lays the floor and puts the score
 * display on the label's object; Spawn then adds an enemy to a body that can already walk and
 * animate. Bitten stands in for the player and only sums the damage it is dealt.
 */
using Game.Character.Extras;

namespace Breakwater.Tests;

/// <summary>The sample enemies, on an open floor round a target that stands still.</summary>
public sealed class SampleEnemyTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the world exists before the label's object
    /// is made.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly Label score = new SceneObject("Score").Add<Label>();

    public SampleEnemyTests()
    {
        Vector3[] floor = [new(-40f, 0f, -40f), new(-40f, 0f, 40f), new(40f, 0f, 40f), new(40f, 0f, -40f)];
        new SceneObject("Floor").Add(new NavSurface { Mesh = new(new NavMeshBuilder().AddFloor(floor).Build) });
        score.Object.Add<ZombieHUD>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void AZombieShamblesUntilItIsHitAndThenRushesInToBite()
    {
        var target = new SceneObject("Target") { Active = false }.Add<Bitten>();
        EntityManager.Instance.RegisterPlayer(target);
        Zombie zombie = Spawn(new Zombie(), z: 30f);
        world.Seconds(3f);
        // Two to three units in three seconds is at most one unit per second. After the hit, the
        // remaining distance of about 27 units has to be covered within eight seconds, so the
        // zombie must have sped up greatly.
        Assert.InRange(zombie.Object.Position.Z, 27f, 28f);

        zombie.OnHit(DamageType.Bullet, null, 1f, Vector3.Zero, Vector3.Zero);
        world.Until(() => target.Damage > 0f, withinSeconds: 8f);
        world.Seconds(2.5f);
        Assert.Equal(30f, target.Damage);
    }

    [Fact]
    public void TheDeadAreCountedOnceAndOnlyTenAreLeftLying()
    {
        Clip clip = new ClipBuilder("Writhe", 1f).Scale("", (0f, 1f), (0.5f, 1.2f), (1f, 1f)).Build();
        EnemyAI[] enemies =
        [
            Spawn(new CaveWorm { ClipIdle = clip, ClipMove = clip, ClipAttack = clip, ClipDead = clip }, z: 5f),
            .. Enumerable.Range(10, 11).Select(z => Spawn(new Zombie(), z)),
        ];
        world.Frames(2);
        // Everyone is hit twice with a lethal blow. A count taken per hit would read 2 and 22
        // instead of 1 and 11.
        foreach (EnemyAI enemy in enemies.Concat(enemies))
            enemy.OnHit(DamageType.Bullet, null, 1000f, Vector3.Zero, Vector3.Zero);

        world.Seconds(4.9f);
        // All twelve have been killed by now, so IsAlive tells here whether the enemy still
        // exists, not whether it has health. Two of them are gone 0.3 s later, which leaves ten.
        Assert.Equal(12, enemies.Count(enemy => enemy.IsAlive()));
        world.Seconds(0.3f);
        Assert.Equal((10, "Worms: 1   Zombies: 11"), (enemies.Count(enemy => enemy.IsAlive()), score.Text));
    }

    private static T Spawn<T>(T enemy, float z) where T : EnemyAI
    {
        var body = new SceneObject("Enemy") { Position = new Vector3(0f, 0f, z) };
        body.Add<NavAgent>();
        body.Add<Animator>();
        // Health is set up before the enemy joins the body, so it has its health by the time it
        // starts running.
        enemy.Health.Setup();
        return body.Add(enemy);
    }

    private sealed class Bitten : Human
    {
        public float Damage { get; private set; }

        /// <summary>
        /// The base method is not called, so bites add up here without taking health from the
        /// target.
        /// </summary>
        public override void OnHit(
            DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0f) =>
            Damage += damage;
    }
}

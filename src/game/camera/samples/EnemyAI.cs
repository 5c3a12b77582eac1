/*
 * Chases the player along the agent's path and bites within reach. Each frame first lets the
 * subclass animate the state left by the frame before, then Attack or Chase chooses the next one.
 * Death ends that cycle: the body only lies there, and a count shared between enemies decides when
 * it is removed.
 */
namespace Game.Character.Extras;

/// <summary>A simple enemy for camera test scenes: it walks at the player, runs once it has been hit, and bites.</summary>
public class EnemyAI : HitEntity
{
    private const float BiteDamage = 10f;
    private const float BiteHeight = 0.5f;

    // Shares of the remaining difference that are covered in a second.
    private const float TurnRate = 10f;
    private const float SpeedChangeRate = 5f;

    /// <summary>Corpses beyond this many are removed, once they have lain for <see cref="CorpseSeconds"/>.</summary>
    private const int MaxCorpses = 10;
    private const float CorpseSeconds = 5f;

    public float AttackDistance = 2f;

    /// <summary>Seconds between bites.</summary>
    public float AttackTimeout = 1f;
    public bool Aggresive;

    protected NavAgent agent = null!;
    /// <summary>
    /// Dead is final: OnFrame then returns before anything can choose another state.
    /// </summary>
    protected State animState;

    /// <summary>The eased speed of the animation.</summary>
    protected float targetSpeed;

    /// <summary>Metres per second.</summary>
    protected float agentSpeed;

    private readonly InputFilter velocityFilter = new(10, 1f);
    private HitEntity? player;
    /// <summary>
    /// Runs down only while the player is within reach. It starts at zero, so the first bite comes
    /// at once.
    /// </summary>
    private float attackTimer;
    private float deadTimeout;

    protected enum State
    {
        Idle,
        Walk,
        Run,
        Attack,
        Dead,
    }

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0f)
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        Aggresive = true;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        agent = Object.Require<NavAgent>();
        player = EntityManager.Instance.Player;
    }

    protected override void OnFrame()
    {
        if (animState == State.Dead)
        {
            LieDead();
            return;
        }

        if (!player.IsAlive() || player.Dead)
            animState = State.Idle;
        UpdateAnimState();
        if (!player.IsAlive())
            return;

        if (Object.Position.DistanceTo(player.Object.Position) <= AttackDistance)
            Attack(player);
        else
            Chase(player);
    }

    protected override void OnPhysicsStep()
    {
        if (animState == State.Attack && player.IsAlive())
            Object.Rotation = Object.Rotation
                .SlerpTo(Quaternion.Facing((player.Object.Position - Object.Position).Flat), Clock.Delta * TurnRate);
    }

    protected override void OnDie(DamageType damageType)
    {
        base.OnDie(damageType);
        // Set before the call below, which is the last one: later frames go straight to LieDead.
        animState = State.Dead;
        UpdateAnimState();
        Object.Get<Collider>()?.Enabled = false;
        // Disabled after UpdateAnimState, since an override may still stop the agent there.
        agent.Enabled = false;
        World.Shared<Corpses>().Count++;
        deadTimeout = 0f;
    }

    protected virtual void UpdateAnimState() { }

    /// <summary>
    /// With a frame of 0.02 s a tenth of the difference is covered: from 0 towards 2 gives 0.2.
    /// </summary>
    protected void EaseSpeedTo(float speed) => targetSpeed = Maths.Lerp(targetSpeed, speed, Clock.Delta * SpeedChangeRate);

    private void LieDead()
    {
        deadTimeout += Clock.Delta;
        if (deadTimeout <= CorpseSeconds || World.Shared<Corpses>().Count <= MaxCorpses)
            return;
        // Lowered at once, so the next corpse checks the new count: of twelve old ones, two go and
        // ten stay.
        World.Shared<Corpses>().Count--;
        Object.Destroy();
    }

    private void Attack(HitEntity victim)
    {
        animState = State.Attack;
        agent.Stop();
        attackTimer -= Clock.Delta;
        if (attackTimer >= 0f)
            return;
        victim.OnHit(DamageType.Bullet, this, BiteDamage, Object.Position + Object.Forward + Vector3.Up * BiteHeight, Vector3.Zero, 0f);
        attackTimer = AttackTimeout;
    }

    private void Chase(HitEntity victim)
    {
        agent.SetDestination(victim.Object.Position);
        // Without a path it idles and stays put, even when provoked.
        animState = !agent.HasPath ? State.Idle : Aggresive ? State.Run : State.Walk;
        if (!agent.HasPath)
            return;

        Vector3 direction = (agent.SteeringTarget - Object.Position).Normalized;
        velocityFilter.AddSample(direction.X, direction.Z);
        // The step follows the smoothed direction at constant height, while the facing below uses
        // the unsmoothed one. The speed is left to the subclass to set.
        Object.Position += velocityFilter.GetValue().Normalized.AtHeight(0f) * (agentSpeed * Clock.Delta);
        Object.LookAt(Object.Position + direction.Flat);
    }

    private sealed class Corpses
    {
        public int Count { get; set; }
    }
}

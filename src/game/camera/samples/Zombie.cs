namespace Game.Character.Extras;

/// <summary>A sample enemy whose animator takes "Speed", "Injured" and "Die".</summary>
public sealed class Zombie : EnemyAI
{
    // Values of the animator's "Speed".
    private const float Shamble = 0.5f;
    private const float Rush = 1f;

    // Metres per second for each unit of it, up to the shamble and beyond.
    private const float ShambleGain = 2f;
    private const float RushGain = 7f;

    private Animator animator = null!;
    private bool injured;

    protected override void OnStarted()
    {
        base.OnStarted();
        animator = Object.Require<Animator>();
        animator.AppliesRootMotion = false;
        injured = Dice.Chance(0.5f);
    }

    protected override void UpdateAnimState()
    {
        float wanted = animState switch
        {
            State.Idle => 0f,
            State.Run => Rush,
            State.Dead => targetSpeed,
            _ => Shamble,
        };
        if (animState is State.Idle or State.Dead)
            agent.Stop();
        if (animState == State.Dead)
            targetSpeed = 0f;

        EaseSpeedTo(wanted);
        agentSpeed = targetSpeed <= Shamble ? targetSpeed * ShambleGain : Shamble + (targetSpeed - Shamble) * RushGain;
        animator.SetFloat("Speed", targetSpeed);
        animator.SetBool("Injured", injured);
    }

    protected override void OnDie(DamageType damageType)
    {
        base.OnDie(damageType);
        animator.SetBool("Die", true);
        ZombieHUD.Instance?.CountZombie();
    }
}

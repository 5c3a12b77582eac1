/*
 * Turns the state that the base enemy chooses into a clip and a speed. The base calls
 * UpdateAnimState before it picks the frame's attack or chase, so a clip follows its state one
 * frame later.
 */
namespace Game.Character.Extras;

/// <summary>A sample enemy that plays one plain clip for each state.</summary>
public sealed class CaveWorm : EnemyAI
{
    // Metres per second.
    private const float CrawlSpeed = 2f;
    private const float WrithingSpeed = 0.5f;

    public Clip ClipIdle = null!;
    public Clip ClipMove = null!;
    public Clip ClipAttack = null!;
    public Clip ClipDead = null!;

    private Clip? playing;
    private float wantedSpeed;

    /// <summary>
    /// Run has no case of its own: it keeps the current clip and wanted speed.
    /// </summary>
    protected override void UpdateAnimState()
    {
        (Clip? clip, wantedSpeed) = animState switch
        {
            State.Idle => (ClipIdle, 0f),
            State.Walk => (ClipMove, CrawlSpeed),
            State.Attack => (ClipAttack, WrithingSpeed),
            State.Dead => (ClipDead, WrithingSpeed),
            _ => (playing, wantedSpeed),
        };
        if (animState is State.Idle or State.Dead)
            agent.Stop();
        // Replaced only on a change, so a lasting state keeps its graph.
        if (clip != null && clip != playing)
            Object.Require<Animator>().Graph = GraphBuilder.Playing(playing = clip);

        EaseSpeedTo(wantedSpeed);
        // The base's chase moves the body at this eased speed.
        agentSpeed = targetSpeed;
    }

    protected override void OnDie(DamageType damageType)
    {
        base.OnDie(damageType);
        ZombieHUD.Instance?.CountWorm();
    }
}

namespace Breakwater.Content;

/// <summary>Makes an NPC who survives a hit recoil from it and cry out.</summary>
internal sealed class Flinching : Component
{
    public const string Trigger = "Flinch";
    public const string FromBehind = "FlinchFromBehind";

    /// <summary>Seconds. Under a hail of bullets each flinch must still be seen.</summary>
    private const float Pause = 0.3f;

    public SoundClip[] Cries = [];

    private float nextTime;

    protected override void OnCreated() => Object.Require<HitEntity>().DamageEvent += OnDamage;

    private void OnDamage(float damage, HitEntity? owner)
    {
        var status = Object.Require<HumanoidStatusNPC>();
        if (Clock.Now < nextTime || !IsRunning)
            return;
        nextTime = Clock.Now + Pause;
        PointSoundManager.Instance?.PlayCustomClipAtPoint(Object.Position, Dice.Pick(Cries));

        var animator = Object.Require<Animator>();
        animator.SetBool(FromBehind, Vector3.Dot(status.LastHitVector, Object.Forward) > 0f);
        animator.SetTrigger(Trigger);
    }
}

namespace Breakwater.Content;

/// <summary>Makes someone who survives a hit recoil from it and cry out.</summary>
internal sealed class Flinching : Component
{
    public const string Trigger = "Flinch";
    public const string FromBehind = "FlinchFromBehind";

    /// <summary>Seconds. Under a hail of bullets each flinch must still be seen.</summary>
    private const float Pause = 0.3f;

    public SoundClip[] Cries = [];

    /// <summary>For the hero: a flinch must never spoil what the player is doing, so he shows it only while merely on foot.</summary>
    public bool OnlyWhenIdle;

    private float nextTime;

    protected override void OnCreated() => Object.Require<HitEntity>().DamageEvent += OnDamage;

    private void OnDamage(float damage, HitEntity? owner)
    {
        var status = Object.Require<HitEntity>();
        var animator = Object.Require<Animator>();
        bool isIdle = animator.State().Name == AnimationController.GroundedState;
        if (Clock.Now < nextTime || !IsRunning || (OnlyWhenIdle && !isIdle))
            return;
        nextTime = Clock.Now + Pause;
        if (Cries.Length > 0)
            PointSoundManager.Instance?.PlayCustomClipAtPoint(Object.Position, Dice.Pick(Cries));

        animator.SetBool(FromBehind, Vector3.Dot(status.LastHitVector, Object.Forward) > 0f);
        animator.SetTrigger(Trigger);
    }
}

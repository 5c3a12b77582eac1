namespace Game.Weapons;

/// <summary>A superpower that is let loose as an object of its own, and hurts what it touches in the player's name.</summary>
public abstract class PowerWeapon : Weapon
{
    /// <summary>Metres.</summary>
    private const float AlarmRange = 20f;

    /// <summary>Seconds between two sounds of a power that hits on every frame.</summary>
    private const float SoundPause = 0.15f;

    /// <summary>Whose power it is; unless set, the player's present body.</summary>
    public Player? player;

    /// <summary>What its ray can hit.</summary>
    public LayerMask layer;
    public float DefenceIgnorance;

    private float nextSoundTime;

    public override void Attack(HitEntity owner) => Trace("owner");

    public override void Attack(HitEntity owner, Vector3 direction) => Trace("direction");

    public override void Attack(HitEntity owner, HitEntity? victim) => Trace("victim");

    protected void Hurt(HitEntity victim, DamageType type, Vector3 point)
    {
        Trace("component");
        Player? currentOwner = player.IfAlive() ?? CurrentPlayer.Body;

        // One person is one crime, however many of their parts are touched.
        HitEntity person = victim is RagdollDamageReciever { RdStatus.wakeUper.OriginHitEntity: { } origin }
            ? origin
            : BodyPartDamageReciever.Whole(victim);
        if (!person.Dead)
            FactionsManager.Instance.PlayerAttackHuman(person);

        victim.OnHit(type, currentOwner, Damage, point, Vector3.Zero, DefenceIgnorance);
        EntityManager.Instance.OverallAlarm(currentOwner, victim, point, AlarmRange);
        if (Clock.Now >= nextSoundTime)
        {
            nextSoundTime = Clock.Now + SoundPause;
            PlayHitSound(point);
        }
    }

    /// <summary>Burns what a ray has hit. The damage is counted by the frame, so a paused frame does none.</summary>
    protected void Burn(RayHit hit)
    {
        if (Clock.Delta > 0f && hit.Collider.Object.Get<HitEntity>() is { } victim and not Player)
            Hurt(victim, DamageType.Energy, hit.Point);
    }
}

namespace Game.Character;

/// <summary>Anything that can be hurt. All damage arrives through <see cref="OnHit"/>.</summary>
public class HitEntity : Component
{
    private const int DefenceCapacity = 10;

    public Faction Faction;
    public Collider? MainCollider;
    public HitEffectType HitEffect;

    /// <summary>Hits are recorded and shown, but cost no health.</summary>
    public bool Immortal;

    /// <summary>On the player: crimes leave every faction neutral.</summary>
    public bool NoPolice;

    public Vector3 LastHitVector;

    /// <summary>After defence.</summary>
    public float LastDamage;
    public HitEntity? LastHitOwner;
    public DamageType LastDamageType;
    public bool IsInWater;
    public CharacterStat Health = new() { Name = "Health" };
    public bool Dead;

    /// <summary>The ability credited with the kill; with none it is the killer's weapon.</summary>
    public WeaponNameList KilledByAbillity = WeaponNameList.None;
    public Defence Defence = new();
    public float ExperienceForAKill = 100f;

    /// <summary>Where shooters aim, in the entity's own axes.</summary>
    public Vector3 NpcShootVectorOffset;

    public HealthChagedEvent? OnHitEvent;

    /// <summary>Loses its listeners at every <see cref="Initialization"/>.</summary>
    public AliveStateChagedEvent? DiedEvent;
    public AliveStateChagedEvent? ResurrectedEvent;

    public delegate void HealthChagedEvent(HitEntity? disturber);

    public delegate void AliveStateChagedEvent();

    public delegate void ApplyDamage(float damage, HitEntity? owner);

    /// <summary>Raised last of all, with the damage after defence.</summary>
    public event ApplyDamage? DamageEvent;

    public bool IsDead => Dead;

    /// <summary>Read in the world's axes; written in the entity's own.</summary>
    public Vector3 NPCShootVectorOffset
    {
        get => Object.DirectionToWorld(NpcShootVectorOffset);
        set => NpcShootVectorOffset = value;
    }

    /// <summary>Whether this much damage would kill, defence aside.</summary>
    public bool DeadByDamage(float damage) => damage >= Health.Current;

    /// <summary>Begins a life. A pooled entity does so at every take.</summary>
    public virtual void Initialization(bool setUpHealth = true)
    {
        Dead = false;
        DiedEvent = null;
        if (setUpHealth)
            Health.Setup();
        EntityManager.Instance.Register(this);
        LastDamageType = DamageType.Instant;
    }

    public virtual void Drowning(float waterHeight, float drowningDamageCounter = 1f) { }

    public virtual void Resurrect()
    {
        if (!Dead)
            return;
        Health.Setup();
        Dead = false;
        EntityManager.Instance.Register(this);
        ResurrectedEvent?.Invoke();
    }

    /// <summary>An ordinary hit of twice the remaining health, so immortality and defence still count.</summary>
    public virtual void Die() => Die(null);

    /// <inheritdoc cref="Die()"/>
    public virtual void Die(HitEntity? lastHitOwner) =>
        OnHit(DamageType.Instant, lastHitOwner, 2f * Health.Current, Vector3.Zero, Vector3.Zero);

    /// <summary>Takes a hit. The defence reduction is the share of the defence that the weapon ignores.</summary>
    public virtual void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0f)
    {
        if (Dead)
            return;

        damage -= MathF.Max(Defence.GetValue(damageType) - defenceReduction, 0f) * damage;
        LastHitVector = hitVector;
        LastHitOwner = owner;
        LastDamage = damage;
        LastDamageType = damageType;
        if (!Immortal)
        {
            Health.Change(-damage);
            OnHitEvent?.Invoke(owner);
            if (Health.Current <= 0f)
                OnDie(damageType);
            DamageEvent?.Invoke(damage, owner);
        }
        SpecifficEffect(hitPos);
    }

    public virtual void SpecifficEffect(Vector3 hitPos)
    {
        if (HitEffect == HitEffectType.Blood)
            BloodHitEffect.Instance.IfAlive()?.Emit(hitPos);
        else if (HitEffect == HitEffectType.Sparks)
            SparksHitEffect.Instance.IfAlive()?.Emit(hitPos);
    }

    public virtual bool OnHealthPickUp(float hp)
    {
        if (!Dead && Health.Current < Health.Max)
            Health.Change(hp);
        return false;
    }

    /// <summary>Ends the entity without a hit.</summary>
    public virtual void OnDieEventCaller() => OnDie(DamageType.Energy);

    protected virtual void OnDie(DamageType damageType)
    {
        if (Dead)
            return;
        Dead = true;
        Log.Info("NPC Dead");
        EntityManager.Instance.OnDeath(this);
        DiedEvent?.Invoke();
        GameEventManager.Instance.IfAlive()?.Event.NpcKilledEvent(Object.Position, Faction, this, LastHitOwner);
    }

    protected override void OnCreated() => Defence.Init(DefenceCapacity);
}

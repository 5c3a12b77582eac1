namespace Game.Weapons;

/// <summary>Something to attack with. It only reports what it reaches: whoever holds it deals the damage.</summary>
public abstract class Weapon : Component
{
    public bool DebugLog;
    public WeaponArchetype Archetype;
    public WeaponTypes Type;
    public AmmoTypes AmmoType;
    public WeaponNameList WeaponNameInList;

    /// <summary>What the player reads.</summary>
    public string Name = "";

    /// <summary>Metres; left at 0, a gun reaches as far as the camera sees.</summary>
    public float AttackDistance;
    public float Damage;
    public DamageType WeaponDamageType = DamageType.Bullet;

    /// <summary>Taken off the victim's defence, 0 to 1.</summary>
    public float DefenceIgnorence;

    /// <summary>The fewest seconds between two attacks.</summary>
    public float AttackDelay;
    public SoundClip? SoundAttack;
    public SoundClip? SoundHit;
    public Sprite? image;
    public bool Unique;

    /// <summary>Its visible parts.</summary>
    public SceneObject[] WeaponObjects = [];

    /// <summary>Corrects the holder's aiming pose.</summary>
    public Vector2 AimOffset;

    /// <summary>Raised once for each attack.</summary>
    public AttackEvent? PerformAttackEvent;

    /// <summary>Raised for each victim of an attack.</summary>
    public DamageEvent? InflictDamageEvent;

    protected float lastAttackTime = float.NegativeInfinity;

    public delegate void AttackEvent(Weapon weapon);

    public delegate void DamageEvent(
        Weapon weapon, HitEntity? owner, HitEntity victim, Vector3 hitPos, Vector3 hitVector, float defenceReduction);

    public HitEntity? WeaponOwner { get; set; }

    public bool IsOnCooldown => Clock.Now - lastAttackTime < AttackDelay;

    /// <summary>Takes it into use, for the entity that it hangs under.</summary>
    public virtual void Init() => WeaponOwner = BodyPartDamageReciever.Whole(Object.GetAbove<HitEntity>());

    /// <summary>Puts it away.</summary>
    public virtual void DeInit() { }

    /// <summary>Attacks what is under the crosshair.</summary>
    public abstract void Attack(HitEntity owner);

    public abstract void Attack(HitEntity owner, Vector3 direction);

    public abstract void Attack(HitEntity owner, HitEntity? victim);

    public void SetWeaponOwner(HitEntity? newOwner) => WeaponOwner = newOwner;

    public void PlayAttackSound(SoundSource? audioSource) => PlaySound(audioSource, SoundAttack);

    public void PlayHitSound(Vector3 hitPosition) => PointSoundManager.Instance?.Play3DSoundOnPoint(hitPosition, SoundHit);

    public static void PlaySound(SoundSource? audioSource, SoundClip? audioClip) => audioSource?.PlayOnce(audioClip);

    protected override void OnStarted()
    {
        if (AttackDistance <= 0f)
            AttackDistance = Archetype == WeaponArchetype.Melee ? 1f : CameraManager.Instance.NexaCamera.FarClip;
        if (Damage <= 0f)
            Damage = 1f;
        if (AttackDelay <= 0f)
            AttackDelay = 1f;
    }

    protected void Trace(string line)
    {
        if (DebugLog)
            Log.Info(line);
    }
}

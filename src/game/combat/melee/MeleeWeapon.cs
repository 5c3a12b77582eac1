namespace Game.Weapons;

/// <summary>Fists, a club or a blade. It hurts through triggers, each of which is open for the latter part of its swing.</summary>
public sealed class MeleeWeapon : Weapon
{
    /// <summary>Metres within which people are alarmed by the player's swings.</summary>
    private const float AlarmRange = 5f;

    /// <summary>The share of a swing that is only the wind-up.</summary>
    private const float WindUp = 0.2f;

    public MeleeWeaponType MeleeType;
    public MeleeAnim[] MeleeAnimations = [];

    private float meleeWeaponPlayerAttackSpeed = 1f;

    /// <summary>The delay before any speed-up; 0 until the weapon has started.</summary>
    private float baseDelay;

    /// <summary>How it is held.</summary>
    public enum MeleeWeaponType
    {
        Hand = 0,
        Knife = 1,
        DoubleHand = 2,
        BattleAxe = 3,
    }

    /// <summary>How many times faster than authored its swings are.</summary>
    public float AttackSpeed { get; private set; } = 1f;

    public override void Init()
    {
        base.Init();
        DamageTriggerActivator(true);
    }

    public override void DeInit() => DamageTriggerActivator(false);

    // Blows land through the triggers, which MeleeAttack opens.
    public override void Attack(HitEntity owner) { }

    public override void Attack(HitEntity owner, Vector3 direction) { }

    public override void Attack(HitEntity owner, HitEntity? victim) { }

    /// <summary>A move at random, once the last has had its time.</summary>
    public MeleeAttackState GetMeleeAttackState()
    {
        if (IsOnCooldown)
            return MeleeAttackState.Idle;
        return MeleeAnimations.Length == 0 ? MeleeAttackState.None : Dice.Pick(MeleeAnimations).AnimationState;
    }

    /// <summary>The animator has begun a move.</summary>
    public void MeleeAttack(int attackState)
    {
        if (!IsRunning)
            return;
        foreach (MeleeAnim move in MeleeAnimations)
        {
            if ((int)move.AnimationState != attackState)
                continue;
            lastAttackTime = Clock.Now;
            Run(Swing(move.DamageTrigger, move.AnimationLength / AttackSpeed));
            PerformAttackEvent?.Invoke(this);
        }
        HitAlarm();
    }

    /// <summary>Speeds the weapon up to the player's skill. It never slows down again.</summary>
    public void UpdateStats(Player player)
    {
        float speed = player.stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        if (speed <= meleeWeaponPlayerAttackSpeed)
            return;
        meleeWeaponPlayerAttackSpeed = speed;
        UpdateDelay(speed);
    }

    public void UpdateDelay(float attackSpeed)
    {
        if (baseDelay <= 0f || attackSpeed <= 0f)
            return;
        AttackSpeed = attackSpeed;
        AttackDelay = baseDelay / attackSpeed;
    }

    public void SetDamage(float newDamage) => Damage = newDamage;

    protected override void OnStarted()
    {
        base.OnStarted();
        Archetype = WeaponArchetype.Melee;
        InitUpgrades();
    }

    // A swing that is cut short by a fall must not leave its trigger open.
    protected override void OnDisabled()
    {
        foreach (MeleeAnim move in MeleeAnimations)
            move.DamageTrigger.SetAttackStatus(false);
    }

    private static IEnumerable<Wait> Swing(MeleeDamageTrigger trigger, float length)
    {
        trigger.SetAttackStatus(false);
        int swing = ++trigger.Swings;
        yield return Wait.Seconds(length * WindUp);
        trigger.SetAttackStatus(true);
        yield return Wait.Seconds(length * (1f - WindUp));
        if (swing == trigger.Swings)
            trigger.SetAttackStatus(false);
    }

    private void InitUpgrades()
    {
        baseDelay = AttackDelay;
        if (WeaponOwner is not Player player)
            return;
        meleeWeaponPlayerAttackSpeed = player.stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        UpdateDelay(meleeWeaponPlayerAttackSpeed);
    }

    private void DamageTriggerActivator(bool activate)
    {
        foreach (MeleeAnim move in MeleeAnimations)
        {
            move.DamageTrigger.Init(this);
            move.DamageTrigger.SetAttackStatus(false);
            move.DamageTrigger.Object.Active = activate;
        }
    }

    private void HitAlarm()
    {
        if (WeaponOwner is Player player)
            EntityManager.Instance.OverallAlarm(player, null, Object.Position, AlarmRange);
    }

    /// <summary>One move: its number, the trigger that lands it, and its seconds before any speed-up.</summary>
    public sealed record MeleeAnim(MeleeAttackState AnimationState, MeleeDamageTrigger DamageTrigger, float AnimationLength);
}

/*
 * Init borrows a weapon case from the pool, the case fills Weapons, and one of them goes into the
 * hand through ChangeWeapon. Each frame UpdateAttackState turns the wish to attack into a request,
 * Attack stores the victim, and AttackWithWeapon later strikes at that victim with the weapon then
 * in hand. The weapon reports back through delegates, whose handlers play the sound, show the
 * flash and pass the damage on. DeInit puts the weapon away first and then gives the case back.
 */
namespace Game.Enemy;

/// <summary>Arms a fighting NPC from its weapon case, and says each frame what it may do with the weapon in hand.</summary>
public sealed class SmartHumanoidWeaponController : Component
{
    public SoundSource? WeaponAudio;

    /// <summary>Those of the present case.</summary>
    public List<Weapon> Weapons = [];

    private readonly AttackState attackState = new();
    private HitEntity controllerOwner = null!;
    private WeaponForSmartHumanoidNPC? currentInitedWeapons;
    private HitEntity? victim;

    public Weapon? CurrentWeapon { get; private set; }

    public WeaponArchetype CurrentArchetype => CurrentWeapon?.Archetype ?? WeaponArchetype.Melee;

    /// <summary>The weapons of the NPC whose animator this is; null unless it has its fighting brain.</summary>
    public static SmartHumanoidWeaponController? Of(Animator animator) =>
        (animator.Object.Get<BaseNPC>()?.CurrentController as SmartHumanoidController)?.WeaponController;

    public void Init(BaseNPC controlledNPC)
    {
        controllerOwner = controlledNPC.StatusNpc;
        currentInitedWeapons = PoolManager.Instance.GetFromPool(controlledNPC.SpecificNpcLinks.UsingWeapons);
        currentInitedWeapons.Object.AttachTo(Object);
        currentInitedWeapons.Init(controlledNPC, this);

        // A lone weapon is taken directly, since ActivateWeaponByType looks through the list only
        // when it holds more than one. Otherwise a usable gun comes first and a melee weapon is
        // the fallback; if neither is found, CurrentWeapon stays null.
        if (Weapons.Count == 1)
            ChangeWeapon(Weapons[0]);
        else if (!ActivateWeaponByType(WeaponArchetype.Ranged))
            ActivateWeaponByType(WeaponArchetype.Melee);
    }

    public void DeInit()
    {
        victim = null;
        // The weapon in hand is put away while it still belongs to the case. Only then does the
        // case empty Weapons, take its placeholders back and return to the pool.
        DeInitWeapon();
        currentInitedWeapons?.DeInit();
        PoolManager.Instance.ReturnToPool(currentInitedWeapons);
        currentInitedWeapons = null;
    }

    /// <summary>Fills the one reused record with this frame's request.</summary>
    public AttackState UpdateAttackState(bool attack)
    {
        var gun = attack ? CurrentWeapon as RangedWeapon : null;
        var melee = attack ? CurrentWeapon as MeleeWeapon : null;
        // The gun's type is filled in even when no attack is asked for. With a gun in hand and
        // attack false, the record carries its type, but Aim is false and RangedAttackState is
        // None.
        attackState.RangedWeaponType = (CurrentWeapon as RangedWeapon)?.RangedWeaponType ?? RangedWeaponType.None;
        attackState.RangedAttackState = gun?.GetRangedAttackState() ?? RangedAttackState.None;
        attackState.MeleeWeaponType = melee?.MeleeType ?? MeleeWeapon.MeleeWeaponType.Hand;
        attackState.MeleeAttackState = melee?.GetMeleeAttackState() ?? MeleeAttackState.None;
        attackState.Aim = gun != null;
        attackState.CanAttack = attackState.RangedAttackState == RangedAttackState.Shoot || attackState.MeleeAttackState >= 0;
        return attackState;
    }

    /// <summary>Notes whom the next shot is for. The animation fires it.</summary>
    public void Attack(HitEntity? entity) => victim = entity;

    /// <summary>
    /// Uses the victim from the latest call of Attack, which may be null, and does nothing with
    /// empty hands.
    /// </summary>
    public void AttackWithWeapon() => CurrentWeapon?.Attack(controllerOwner, victim);

    public void MeleeWeaponAttack(int move) => (CurrentWeapon as MeleeWeapon)?.MeleeAttack(move);

    /// <summary>
    /// False only for a gun with no ammunition left; a melee weapon and empty hands both answer
    /// true.
    /// </summary>
    public bool CheckCurrentWeaponAmmoExist() => CurrentWeapon is not RangedWeapon { AmmoCount: <= 0 };

    public void HideWeapon() => CurrentWeapon?.Object.Active = false;

    public void ShowWeapon() => CurrentWeapon?.Object.Active = true;

    /// <summary>Takes a weapon of a kind in hand, passing over empty guns, and answers whether it now holds one.</summary>
    public bool ActivateWeaponByType(WeaponArchetype archetype)
    {
        // A weapon of this kind already in hand is kept without a look at its ammunition.
        if (CurrentWeapon?.Archetype == archetype)
            return true;
        int index = Weapons.Count > 1 ? Weapons.IndexOfUsable(archetype) : -1;
        if (index >= 0)
            ChangeWeapon(Weapons[index]);
        return index >= 0;
    }

    public void ChangeWeapon(Weapon newWeapon)
    {
        if (newWeapon == CurrentWeapon)
            return;
        // Must come before CurrentWeapon is replaced, because it unhooks and hides whatever that
        // property holds.
        DeInitWeapon();
        CurrentWeapon = newWeapon;
        newWeapon.Object.Active = true;
        newWeapon.Init();
        // Assigned, not added, so taking the same weapon again leaves one handler instead of a
        // growing list.
        newWeapon.PerformAttackEvent = OnAttackPerformed;
        newWeapon.InflictDamageEvent = OnVictimReached;
        if (newWeapon is RangedWeapon gun)
            gun.RechargeStartedEvent = _ => gun.PlayRechargeSound(WeaponAudio);
    }

    protected override void OnEnabled() => (CurrentWeapon as RangedWeapon)?.LoadIfEmpty();

    private static void OnVictimReached(
        Weapon weapon, HitEntity? owner, HitEntity hit, Vector3 point, Vector3 direction, float reduction) =>
        hit.OnHit(weapon.WeaponDamageType, owner, weapon.Damage, point, direction, reduction);

    private void OnAttackPerformed(Weapon weapon)
    {
        weapon.PlayAttackSound(WeaponAudio);
        (weapon as RangedWeapon)?.ShowMuzzleFlash();
    }

    private void DeInitWeapon()
    {
        if (CurrentWeapon is not { } weapon)
            return;
        weapon.PerformAttackEvent = null;
        weapon.InflictDamageEvent = null;
        weapon.DeInit();
        weapon.Object.Active = false;
        CurrentWeapon = null;
    }
}

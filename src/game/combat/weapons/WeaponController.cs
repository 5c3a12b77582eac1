/*
 * Keeps one weapon active in the hands and splits an attack in two: the Attack overloads only
 * record what is wanted, and AttackWithWeapon, which ShootingAssistant calls from the animation,
 * carries it out. The weapon then reports back through its events, from which this class plays
 * sound and recoil and deals the damage. TakeInHand is the way to change weapons, since it unhooks
 * the old one and hooks up the new. Initialization has to run first, as it finds the player and
 * the owner that the rest relies on.
 */
namespace Game.Weapons;

/// <summary>The weapons of a player's body: holds one, fires it when the animation says so, and deals its damage.</summary>
public sealed partial class WeaponController : Component
{
    private const int MeleeSlotIndex = 1;

    public SoundSource? AudioSource;
    public HitEntity Owner = null!;
    public Label? AmmoText;
    public Picture? WeaponImage;

    /// <summary>Weapons outside the slots, which are switched through in order.</summary>
    public List<Weapon> Weapons = [];
    public Weapon? StartWeapon;
    public WeaponSet WeaponSet = new();

    /// <summary>
    /// Not cleared by firing, so a state that fires repeatedly repeats the last request until
    /// another replaces it.
    /// </summary>
    private readonly AttackTargetParameters attackTargetParameters = new();
    private Weapon? currentWeapon;
    private Player? player;
    private UIGame? hud;
    /// <summary>
    /// Stays at 1 until UpdatePlayerStats has read the player's stat.
    /// </summary>
    private float meleeWeaponDamageMultipler = 1f;

    /// <summary>The fists at least, from <see cref="Initialization"/> on.</summary>
    public Weapon CurrentWeapon => currentWeapon!;

    public void Initialization()
    {
        // Set before the fists are taken in hand, because the ammo text is only written when there
        // is a player.
        player = Object.Get<Player>();
        ActivateFists();

        Owner = Object.Get<HitEntity>()!;
        if (Owner is null)
            Log.Error("Can't find owner!");
        if (player != null && AmmoText is null)
            Log.Error("AmmoText is not set");

        Object.Get<BaseSoundController>()?.IsInGameSound = true;
        attackTargetParameters.AttackMethod = AttackMethod.None;
        // Dropping the earlier subscription first keeps a repeated call from leaving two handlers,
        // or one on an old HUD.
        hud?.OnExitInMenu -= OnExitInMenu;
        hud = Service<UIGame>.Find();
        hud?.OnExitInMenu += OnExitInMenu;
    }

    /// <summary>Puts the loaded bullets back into the saved reserve.</summary>
    public void Deinitialization() => currentWeapon.IfAlive()?.DeInit();

    /// <summary>Gives back everything that the body has on loan. Call it before destroying the body.</summary>
    public void Release()
    {
        WeaponManager.Instance?.ResetShootSFX();
        // Comes before the slots are emptied, so that the held weapon is unhooked and put away
        // before its copy goes back to the pool.
        DeInitWeapon();
        currentWeapon = null;
        foreach (WeaponSlot slot in WeaponSet.Slots)
        {
            // A slot forgets its copy only if the pool reports that it took it; the prefab stays
            // set either way.
            if (PoolManager.Instance.ReturnToPool(slot.WeaponInstance))
                slot.WeaponInstance = null;
        }
    }

    /// <summary>Asks for an attack at the crosshair. Nothing is fired until <see cref="AttackWithWeapon"/>.</summary>
    public void Attack() => Record(AttackMethod.Attack);

    public void Attack(HitEntity entity)
    {
        // With empty hands, neither the method nor the target changes, so an earlier request stays
        // whole.
        if (Record(AttackMethod.AttackEntity))
            attackTargetParameters.Victim = entity;
    }

    public void Attack(Vector3 direction)
    {
        if (Record(AttackMethod.AttackByDirection))
            attackTargetParameters.Direction = direction;
    }

    /// <summary>Fires the attack that was last asked for.</summary>
    public void AttackWithWeapon()
    {
        switch (attackTargetParameters.AttackMethod)
        {
            case AttackMethod.Attack:
                currentWeapon?.Attack(Owner);
                break;
            case AttackMethod.AttackByDirection:
                currentWeapon?.Attack(Owner, attackTargetParameters.Direction);
                break;
            case AttackMethod.AttackEntity:
                currentWeapon?.Attack(Owner, attackTargetParameters.Victim);
                break;
            // Reached when nothing has been asked for since Initialization reset the method to
            // None.
            default:
                Log.Error("Unsupported attack method!");
                break;
        }
    }

    public void MeleeWeaponAttack(int attackState) => (currentWeapon as MeleeWeapon)?.MeleeAttack(attackState);

    /// <summary>The character has begun to aim. No weapon needs to know.</summary>
    public void Aim() { }

    /// <summary>The character has stopped aiming.</summary>
    public void Hold() { }

    public void HideWeapon() => currentWeapon?.Object.Active = false;

    public void ShowWeapon() => currentWeapon?.Object.Active = true;

    public bool CheckIsThisWeaponControllerWeapon(Weapon weapon) => weapon == currentWeapon;

    /// <summary>Finishes a reload that was cut short by a fall, a death or a ride.</summary>
    public void CheckReloadOnWakeUp() => (currentWeapon as RangedWeapon)?.LoadIfEmpty();

    public void UpdatePlayerStats()
    {
        if (player is null || player.IsTransformer)
            return;
        // Kept here as well as in the weapon, because OnVictimReached applies it to whatever melee
        // weapon is in hand, the fists included if they are of that archetype.
        meleeWeaponDamageMultipler = player.stats.GetPlayerStat(StatsList.MeleeWeaponDamage);
        if (WeaponSet.Slots.ElementAtOrDefault(MeleeSlotIndex)?.WeaponInstance is MeleeWeapon melee)
            melee.UpdateStats(player);
    }

    public void UpdateAmmoText() => OnAmmoChanged(currentWeapon);

    public void UpdateAmmoText(RangedWeapon rangedWeapon)
    {
        if (player != null && AmmoText != null)
            AmmoText.Text = rangedWeapon.AmmoCountText;
    }

    protected override void OnAppQuit() => Deinitialization();

    /// <summary>
    /// The HUD would otherwise hold on to this controller and call it after its destruction.
    /// </summary>
    protected override void OnDestroyed() => hud?.OnExitInMenu -= OnExitInMenu;

    private bool Record(AttackMethod method)
    {
        if (currentWeapon != null)
            attackTargetParameters.AttackMethod = method;
        return currentWeapon != null;
    }

    private void TakeInHand(Weapon? weapon)
    {
        // Works on the current weapon, so it has to run before the field is replaced. A null
        // weapon leaves the hands empty.
        DeInitWeapon();
        currentWeapon = weapon;
        InitWeapon();
    }

    private void InitWeapon()
    {
        if (currentWeapon is not { } weapon)
            return;

        WeaponImage?.Sprite = weapon.image;
        weapon.Object.Active = true;
        weapon.Init();
        // Assigned rather than added: ActivateFists can run this again on the same weapon when the
        // set is locked, and one attack must not be answered twice.
        weapon.PerformAttackEvent = OnAttackPerformed;
        weapon.InflictDamageEvent = OnVictimReached;

        // Only guns that use no energy show a count; for others the label is hidden and the ammo
        // events are left unhooked.
        AmmoText?.Enabled = weapon is RangedWeapon { EnergyCost: 0f };
        if (weapon is RangedWeapon { EnergyCost: 0f } gun)
        {
            gun.AmmoChangedEvent = OnAmmoChanged;
            gun.RechargeStartedEvent = _ => gun.PlayRechargeSound(AudioSource);
            UpdateAmmoText(gun);
        }
    }

    private void DeInitWeapon()
    {
        if (currentWeapon is not { } weapon)
            return;
        // Unhooked before DeInit, so nothing that the weapon does while being put away can count
        // as an attack by this body.
        weapon.PerformAttackEvent = null;
        weapon.InflictDamageEvent = null;
        weapon.DeInit();
        AmmoText?.Enabled = false;
        weapon.Object.Active = false;
    }

    private void OnVictimReached(Weapon weapon, HitEntity? owner, HitEntity victim, Vector3 hitPos, Vector3 hitVector, float reduction)
    {
        // The stat raises melee damage only: with a multiplier of 1.5 and a Damage of 20, a melee
        // hit deals 30 before defence, while a bullet deals 20.
        float multiplier = player != null && weapon.Archetype == WeaponArchetype.Melee ? meleeWeaponDamageMultipler : 1f;
        victim.OnHit(weapon.WeaponDamageType, owner, multiplier * weapon.Damage, hitPos, hitVector, reduction);
    }

    private void OnAttackPerformed(Weapon weapon)
    {
        weapon.PlayAttackSound(AudioSource);
        if (weapon is not RangedWeapon gun)
            return;

        gun.ShowMuzzleFlash();
        // The recoil is for a player's body alone; the sound and the muzzle flash above are not
        // tied to one.
        if (player != null && EffectManager.Instance?.Create<FireKick>() is { } recoil)
        {
            recoil.KickAngle = gun.FireKickPower;
            recoil.Play();
        }
    }

    private void OnAmmoChanged(Weapon? weapon)
    {
        if (weapon is RangedWeapon gun)
            UpdateAmmoText(gun);
    }

    private void OnExitInMenu()
    {
        // Controllers on other bodies hear the same event and ignore it.
        if (this == PlayerManager.Instance.DefaultWeaponController)
            Deinitialization();
    }
}

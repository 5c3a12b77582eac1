namespace Game.Weapons;

/// <summary>A gun that never reloads. It runs on the player's stamina, and costs anyone else nothing.</summary>
public sealed class EnergyAmmoRangedWeapon : RangedWeapon
{
    public float EnergyPerShot = 1f;

    public override int AmmoInCartridgeCount
    {
        get => player != null ? (int)(player.stats.stamina.Current / EnergyPerShot) : ammoInCartridgeCount;
        set => ammoInCartridgeCount = value;
    }

    public override int AmmoCount => AmmoInCartridgeCount;

    public override string AmmoCountText => FormattableString.Invariant($"{AmmoInCartridgeCount}");

    /// <summary>There is no reserve for the cartridge to go back to.</summary>
    public override void DeInit() { }

    public override RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Clock.Now;
        if (IsAimedAtFriend<Human>())
            return RangedAttackState.ShootInFriendly;
        if (IsOnCooldown)
            return RangedAttackState.Idle;
        if (IsRecharging)
            return RangedAttackState.Recharge;
        return IsCartridgeEmpty ? RangedAttackState.Idle : RangedAttackState.Shoot;
    }

    public override void ChangeAmmo(int amount)
    {
        if (amount < 0 && WeaponOwner != null)
            player?.stats.stamina.Change(-EnergyPerShot);
        else
            AmmoInCartridgeCount += amount;
        AmmoChangedEvent?.Invoke(this);
    }
}

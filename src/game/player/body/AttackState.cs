namespace Game.Character.CharacterController;

/// <summary>What a character asks of its animation in one step. Each character has one and refills it.</summary>
public sealed class AttackState
{
    public MeleeAttackState MeleeAttackState = MeleeAttackState.None;
    public RangedAttackState RangedAttackState = RangedAttackState.None;
    public RangedWeaponType RangedWeaponType = RangedWeaponType.None;
    public MeleeWeapon.MeleeWeaponType MeleeWeaponType;
    public bool Aim;
    public bool CanAttack;

    /// <summary>Back to asking for nothing.</summary>
    public void Reset()
    {
        HoldFire();
        RangedWeaponType = RangedWeaponType.None;
        MeleeWeaponType = MeleeWeapon.MeleeWeaponType.Hand;
    }

    /// <summary>No aim and no attack, but the weapon is still carried.</summary>
    public void HoldFire()
    {
        MeleeAttackState = MeleeAttackState.None;
        RangedAttackState = RangedAttackState.None;
        Aim = false;
        CanAttack = false;
    }
}

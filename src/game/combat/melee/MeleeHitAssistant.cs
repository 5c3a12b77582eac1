namespace Game.Weapons;

/// <summary>Swings the player's weapon from a melee state, and plays the state at the weapon's speed.</summary>
public sealed class MeleeHitAssistant : MeleeBehaviour
{
    public const string SpeedParameter = "MeleeSpeed";

    protected override void Strike(Animator animator, int move)
    {
        if (animator.Object.Get<WeaponController>() is { } weaponController)
        {
            animator.SetFloat(SpeedParameter, (weaponController.CurrentWeapon as MeleeWeapon)?.AttackSpeed ?? 1f);
            weaponController.MeleeWeaponAttack(move);
        }
        else if (GameManager.ShowDebugs)
        {
            Log.Error("Can't find WeaponController");
        }
    }
}

/*
 * Hands the move number of a melee state to the WeaponController beside the animator; without one,
 * the strike is simply dropped.
 */
namespace Game.Weapons;

/// <summary>Swings the player's weapon from a melee state.</summary>
public sealed class MeleeHitAssistant : MeleeBehaviour
{
    protected override void Strike(Animator animator, int move)
    {
        if (animator.Object.Get<WeaponController>() is { } weaponController)
            weaponController.MeleeWeaponAttack(move);
        else if (GameManager.ShowDebugs)
            Log.Error("Can't find WeaponController");
    }
}

/*
 * Finds the WeaponController on the animator's object when the state is entered and keeps it, so
 * that Fire can release the attack recorded there; without one, nothing fires.
 */
namespace Game.Weapons;

/// <summary>Fires the player's gun from a shooting state.</summary>
public sealed class ShootingAssistant : ShootingBehaviour
{
    private WeaponController? weaponController;

    protected override Weapon? WeaponOf(Animator animator)
    {
        weaponController ??= animator.Object.Get<WeaponController>();
        if (weaponController is null)
            Log.Error("Can't find WeaponController");
        return weaponController?.CurrentWeapon;
    }

    protected override void Fire(Animator animator) => weaponController?.AttackWithWeapon();
}

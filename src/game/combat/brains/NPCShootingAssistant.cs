namespace Game.Enemy;

/// <summary>Fires an NPC's gun from a shooting state.</summary>
public sealed class NPCShootingAssistant : ShootingBehaviour
{
    protected override Weapon? WeaponOf(Animator animator) => SmartHumanoidWeaponController.Of(animator)?.CurrentWeapon;

    protected override void Fire(Animator animator) => SmartHumanoidWeaponController.Of(animator)?.AttackWithWeapon();
}

namespace Game.Enemy;

/// <summary>Swings an NPC's weapon from a melee state.</summary>
public sealed class NPCMeleeHitAssistant : MeleeBehaviour
{
    protected override void Strike(Animator animator, int move) => SmartHumanoidWeaponController.Of(animator)?.MeleeWeaponAttack(move);
}

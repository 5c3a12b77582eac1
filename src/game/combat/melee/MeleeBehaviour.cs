namespace Game.Weapons;

/// <summary>Tells a weapon, once for each entry into a melee state, which move has begun.</summary>
public abstract class MeleeBehaviour : StateBehaviour
{
    private static readonly int Melee = Animator.Hash("Melee");

    private int meleeAttackState;
    private bool hitted;

    protected abstract void Strike(Animator animator, int move);

    protected override void OnEntered(Animator animator, StateInfo state)
    {
        meleeAttackState = animator.GetInt(Melee);
        hitted = false;
    }

    protected override void OnUpdated(Animator animator, StateInfo state)
    {
        if (hitted)
            return;
        hitted = true;
        Strike(animator, meleeAttackState);
    }
}

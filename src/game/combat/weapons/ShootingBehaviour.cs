namespace Game.Weapons;

/// <summary>Fires as a shooting state plays: at its start, and then whenever the gun allows once the first pass is nearly over.</summary>
public abstract class ShootingBehaviour : StateBehaviour
{
    private const float RepeatFrom = 0.9f;
    private static readonly int ShootSpeed = Animator.Hash("ShootSpeed");

    private bool shooted;

    protected abstract Weapon? WeaponOf(Animator animator);

    protected abstract void Fire(Animator animator);

    protected override void OnEntered(Animator animator, StateInfo state)
    {
        if (WeaponOf(animator) is { AttackDelay: > 0f } weapon)
            animator.SetFloat(ShootSpeed, 1f / weapon.AttackDelay);
        shooted = false;
    }

    protected override void OnUpdated(Animator animator, StateInfo state)
    {
        if (!shooted)
            Fire(animator);
        shooted = state.NormalisedTime <= RepeatFrom;
    }
}

namespace Game.Enemy;

/// <summary>Lets the brain take over again once an NPC has nearly finished being thrown out of a vehicle.</summary>
public sealed class ForceGetOutReset : StateBehaviour
{
    private const float NearlyOver = 0.9f;

    private bool reseted;

    protected override void OnEntered(Animator animator, StateInfo state) => reseted = false;

    protected override void OnUpdated(Animator animator, StateInfo state)
    {
        if (reseted || state.NormalisedTime <= NearlyOver)
            return;
        animator.SetBool("ForceGet", false);
        reseted = true;
    }
}

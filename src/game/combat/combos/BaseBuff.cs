/*
 * Each start adds a stack up to MaxStacks and starts the timed effect and its visuals again, while
 * a stop drops all stacks at once.
 */
namespace Game.Weapons;

/// <summary>A benefit that lasts a while and may stack, with something to show for it.</summary>
public class BaseBuff : TimedEffect
{
    public int MaxStacks = 1;
    public BaseFX? VFX;

    public int currStacks { get; protected set; }

    public override void StartEffect()
    {
        if (currStacks < MaxStacks)
        {
            currStacks++;
            AddStackEffect();
        }
        base.StartEffect();
        VFX?.StartEffect();
    }

    public override void StopEffect()
    {
        // Zeroed first, so an override of ClearStacksEffects already reads 0 and can't learn from
        // it how many there were.
        currStacks = 0;
        ClearStacksEffects();
        base.StopEffect();
        VFX?.StopEffect();
    }

    protected virtual void AddStackEffect() { }

    protected virtual void ClearStacksEffects() { }

    protected override void OnStarted()
    {
        VFX?.EffectDuration = EffectDuration;
        VFX?.StackableDuration = StackableDuration;
    }
}

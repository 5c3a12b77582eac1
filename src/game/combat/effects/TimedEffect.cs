namespace Game.Effects;

/// <summary>The timing that visual effects and buffs share: a start runs for a duration, which repeated starts renew or add to.</summary>
public abstract class TimedEffect : Component
{
    /// <summary>Seconds; 0 runs until it is stopped.</summary>
    public float EffectDuration = 5f;

    /// <summary>A start while it runs adds to the time that is left.</summary>
    public bool StackableDuration;

    private float? timeToStop;

    public bool IsActive { get; protected set; }

    public virtual void StartEffect()
    {
        IsActive = true;
        timeToStop = (StackableDuration ? timeToStop ?? Clock.Now : Clock.Now) + EffectDuration;
    }

    public virtual void StopEffect()
    {
        IsActive = false;
        timeToStop = null;
    }

    protected override void OnPhysicsStep()
    {
        if (IsActive && EffectDuration != 0f && Clock.Now >= timeToStop)
            StopEffect();
    }
}

namespace Game.GlobalComponent;

/// <summary>Switches its object off a while after each time it is switched on, paused or not.</summary>
public sealed class ObjectGetFalseWithTime : Component
{
    /// <summary>Real seconds; zero or less for never.</summary>
    public float disabledTime;

    protected override void OnEnabled()
    {
        if (disabledTime > 0f)
            Run(DisableDelay());
    }

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> DisableDelay()
    {
        yield return Wait.RealSeconds(disabledTime);
        Object.Active = false;
    }
}

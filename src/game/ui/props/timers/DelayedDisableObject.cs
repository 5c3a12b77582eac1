/// <summary>Hides its object in the frame after its delay has run out.</summary>
public sealed class DelayedDisableObject : Component
{
    public float Delay;

    private float delayTimer;

    protected override void OnEnabled() => delayTimer = Delay;

    protected override void OnFrame()
    {
        if (delayTimer > 0f)
            delayTimer -= Clock.Delta;
        else
            Object.Active = false;
    }
}

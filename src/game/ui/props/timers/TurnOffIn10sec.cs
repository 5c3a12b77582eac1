/// <summary>Hides its object a while after it is shown.</summary>
public sealed class TurnOffIn10sec : Component
{
    public float timeDelay = 5f;

    private float timer;

    protected override void OnEnabled() => timer = timeDelay;

    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        Object.Active = timer > 0f;
    }
}

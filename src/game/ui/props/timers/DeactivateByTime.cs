/// <summary>Hides its object a while after it is shown, at no cost in between.</summary>
public sealed class DeactivateByTime : Component
{
    public float DeactivateTime = 3f;

    public void DeactivateThis() => Object.Active = false;

    protected override void OnEnabled() => CallAfter(DeactivateTime, DeactivateThis);

    protected override void OnDisabled() => CancelCalls();
}

namespace Quorbel;

/// <summary>Starts <see cref="PrefListner"/>. A second one in a run would have every scene reported twice.</summary>
public sealed class UseOfPrefListner : Component
{
    private const long WaitTime = 2400;

    public void SetHandler() => PrefListner.SetHandler();

    public void SetWaitTimer()
    {
        PrefListner.UpdateWaitTime(WaitTime);
        SetHandler();
    }

    protected override void OnCreated()
    {
        PrefListner.StartListening();
        CallAfter(0f, SetWaitTimer);
    }
}

/// <summary>The screen of an outgoing call, which nobody ever answers.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class callstart : Component
{
    private const float RingingSeconds = 4f;

    public SceneObject CallEnd = null!;

    protected override void OnEnabled() => Run(Ring());

    private IEnumerable<Wait> Ring()
    {
        yield return Wait.Seconds(RingingSeconds);
        AdsManager.Instance?.ShowInterstitial("phone_call");
        CallEnd.Active = true;
        // Turning itself off lets callend turn it on again when the phone is put away, and that
        // enabling starts the next call's ring.
        Object.Active = false;
    }
}

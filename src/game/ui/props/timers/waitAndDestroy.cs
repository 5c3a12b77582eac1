/// <summary>Destroys its object a while after it starts.</summary>
public sealed class waitAndDestroy : Component
{
    public float waitTime = 5f;

    protected override void OnStarted() => Object.DestroyAfter(waitTime);
}

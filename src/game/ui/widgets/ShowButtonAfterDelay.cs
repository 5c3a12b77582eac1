/// <summary>Shows a hidden button once some game time has passed.</summary>
public sealed class ShowButtonAfterDelay : Component
{
    public SceneObject button = null!;
    public float delayTime = 14f;

    protected override void OnStarted() => Run(Reveal());

    private IEnumerable<Wait> Reveal()
    {
        yield return Wait.Seconds(delayTime);
        button.Active = true;
    }
}

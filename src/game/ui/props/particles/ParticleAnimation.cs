/// <summary>Shows and hides an effect on cues from a clip.</summary>
public sealed class ParticleAnimation : Component
{
    public SceneObject particle = null!;

    public void Activation() => particle.Active = true;

    public void Disable() => particle.Active = false;

    protected override void OnClipEvent(string name)
    {
        if (name == nameof(Activation))
            Activation();
        else if (name == nameof(Disable))
            Disable();
    }
}

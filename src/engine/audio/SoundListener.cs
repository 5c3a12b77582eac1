namespace Breakwater.Engine;

/// <summary>The player's ears, usually on the camera. Of several, the one enabled last hears.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => SoundSystem.Current.Listeners.Add(this);

    protected override void OnDisabled() => SoundSystem.Current.Listeners.Remove(this);
}

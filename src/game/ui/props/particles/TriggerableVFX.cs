/// <summary>Particles that events start and stop. A subclass says which events.</summary>
public class TriggerableVFX : Component
{
    public bool ShowDebug;
    public ParticleEmitter[] ParticleSystems = [];

    public void StartVFX()
    {
        Trace("started");
        Array.ForEach(ParticleSystems, particles => particles.Play());
    }

    public void StopVFX()
    {
        Trace("stopped");
        Array.ForEach(ParticleSystems, particles => particles.Stop());
    }

    /// <summary>
    /// Hooks for a subclass, empty here. Whatever the first subscribes, the second must release, or
    /// the event would still call a destroyed component.
    /// </summary>
    protected virtual void SetTriggerEvent() { }

    protected virtual void UnsetTriggerEvent() { }

    protected override void OnStarted()
    {
        // Particles are silenced before the events are hooked up, so nothing shows until the first
        // start event.
        StopVFX();
        SetTriggerEvent();
    }

    protected override void OnDestroyed()
    {
        StopVFX();
        UnsetTriggerEvent();
    }

    private void Trace(string what)
    {
        if (ShowDebug && GameManager.ShowDebugs)
            Log.Info($"{Object.Name}: effect {what}");
    }
}

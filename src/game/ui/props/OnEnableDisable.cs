/// <summary>Switches other objects along with its own.</summary>
public sealed class OnEnableDisable : Component
{
    public bool doOnEnable;
    public bool doOnDisable;
    public SceneObject[] EnableObjects = [];
    public SceneObject[] DisableObjects = [];

    protected override void OnEnabled()
    {
        if (doOnEnable)
            Switch(true);
    }

    protected override void OnDisabled()
    {
        if (doOnDisable)
            Switch(false);
    }

    /// <summary>
    /// Followers take the given state and opposites the reverse, so Switch(false) turns the
    /// DisableObjects on.
    /// </summary>
    private void Switch(bool on)
    {
        // A listed object may already be destroyed, for instance while a scene is torn down, so
        // dead ones are passed over.
        foreach (SceneObject follower in EnableObjects)
            follower.IfAlive()?.Active = on;
        foreach (SceneObject opposite in DisableObjects)
            opposite.IfAlive()?.Active = !on;
    }
}

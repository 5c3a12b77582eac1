namespace Game.GlobalComponent;

/// <summary>Fills the list of the <see cref="StashManager"/> beside it once the whole scene stands. It must start first.</summary>
public sealed class StashHelper : Component
{
    public void UpdateObjects() => Object.Require<StashManager>().UpdateObjects();

    protected override void OnStarted() => UpdateObjects();
}

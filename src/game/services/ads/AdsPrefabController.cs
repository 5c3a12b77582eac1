namespace Game.Services;

/// <summary>Keeps the first ad object of the run, and destroys any that a later scene brings.</summary>
public sealed class AdsPrefabController : Component
{
    protected override void OnCreated()
    {
        if (Service<AdsPrefabController>.Offer(this))
            Object.KeepAcrossScenes();
        else
            Object.Destroy();
    }
}

namespace Game.Shop;

/// <summary>A dummy's places for wearables, and its hand.</summary>
public sealed class PreviewStuffHelper : StuffHelper
{
    public SceneObject PreviewWeaponPlaceholder = null!;
}

namespace Game.Shop;

/// <summary>Marks its tab as the open one.</summary>
public sealed class ShopCatagoriesSelected : Component
{
    public SceneObject CurrentImage = null!;
    public SceneObject[] OtherImages = [];

    public void SelectImage()
    {
        foreach (SceneObject other in OtherImages)
            other.Active = false;
        CurrentImage.Active = true;
    }
}

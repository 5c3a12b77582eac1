namespace Game.Shop;

/// <summary>A tab of the shop.</summary>
public sealed class ShopCategory : ShopElement
{
    /// <summary>Its scrolling list.</summary>
    public SceneObject Container = null!;
    public SceneObject? StorePanel;

    /// <summary>The parent of its goods buttons.</summary>
    public SceneObject Content => Container.Find("Viewport/Content")!;

    public override void OnClick() => ShopManager.Instance.ChangeCategory(this);

    public override void SetUP()
    {
        base.SetUP();
        Container.Active = false;
    }

    public void openStorePanel() => StorePanel?.Active = true;
}

namespace Game.Shop;

/// <summary>A tab or a goods button, standing for an entry of the catalogue.</summary>
public class ShopElement : Component
{
    public GameItem GameItem = null!;
    public Picture Back = null!;
    public Picture Icon = null!;

    public virtual void OnClick() { }

    public virtual void SetUP() => Icon.Sprite = GameItem.ShopVariables.ItemIcon;
}

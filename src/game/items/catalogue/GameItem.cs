namespace Game.Items;

/// <summary>One entry of the catalogue: something to own, or a category of the shop with its goods below it.</summary>
public class GameItem : Component
{
    /// <summary>Unique and never 0. Saves refer to it, so it must not change.</summary>
    public int ID;
    public ItemsTypes Type;
    public ShopVariables ShopVariables = new();
    public PreviewVariables PreviewVariables = new();

    public virtual bool CanBeBought => true;

    public virtual bool CanBeEquiped => true;

    /// <summary>The catalogue is being assembled.</summary>
    public virtual void Init() { }

    /// <summary>The entry was selected in the shop.</summary>
    public virtual void UpdateItem() { }

    /// <summary>A stack was granted, paid for or not.</summary>
    public virtual void OnBuy() { }

    /// <summary>Whether this is the entry for a weapon, a vehicle, a kind of ammunition and so on.</summary>
    public virtual bool SameParametrWithOther(object[] parametrs) => false;
}

namespace Game.Shop;

/// <summary>A goods button. It selects itself as it is shown, which is how a tab hands out everything free in it.</summary>
public sealed class ShopItem : ShopElement
{
    /// <summary>The buttons that choose the playable character, in the characters' order.</summary>
    private static readonly string[] HeroButtons = ["Skin 1", "Skin 2", "Skin 3", "Skin 4", "Skin 5"];

    public Picture? SaleImage;

    /// <summary>Whether a cape is shown while this is selected.</summary>
    public bool isActiveCap = true;

    public override void OnClick()
    {
        if (Array.IndexOf(HeroButtons, Object.Name) is >= 0 and var hero)
            ItemPreferences.ChosenHero = hero;
        Select();
    }

    protected override void OnCreated() => SaleImage?.Object.Active = false;

    protected override void OnEnabled() => Select();

    private void Select()
    {
        StuffManager.isActiveCap = isActiveCap;
        ShopManager.Instance.SelectItem(this);
    }
}

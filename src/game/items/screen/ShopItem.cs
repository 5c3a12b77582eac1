namespace Game.Shop;

/// <summary>A goods button. It selects itself as it is shown, which is how a tab hands out everything free in it.</summary>
public sealed class ShopItem : ShopElement
{
    /// <summary>The buttons that choose the playable character, in the characters' order.</summary>
    private static readonly string[] HeroButtons = ["Skin 1", "Skin 2", "Skin 3", "Skin 4", "Skin 5"];

    public Picture? SaleImage;

    /// <summary>Whether a cape is shown while this is selected.</summary>
    public bool isActiveCap = true;

    /// <summary>The playable character that a button or an entry of this name chooses; null for all others.</summary>
    public static int? HeroOf(string name) => Array.IndexOf(HeroButtons, name) is >= 0 and var hero ? hero : null;

    public override void OnClick()
    {
        if (HeroOf(Object.Name) is { } hero)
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

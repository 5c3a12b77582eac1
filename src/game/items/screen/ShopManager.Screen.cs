namespace Game.Shop;

public sealed partial class ShopManager
{
    public Label EquipBtnTxt = null!;
    public ShopLinks Links = new();
    public ShopIcons ShopIcons = new();

    /// <summary>Whether the last selection was shown in the room.</summary>
    private bool selected;

    public delegate void ShopOpened();

    public delegate void ShopClosed();

    public event ShopOpened? ShopOpeningEvent;

    public event ShopClosed? ShopCloseningEvent;

    public static bool IsOpen => Service<ShopManager>.Alive?.Links.Categories.ActiveInScene == true;

    public ShopCategory? activeCategory { get; private set; }

    /// <summary>The selected goods button.</summary>
    public ShopItem? currentItem { get; private set; }

    /// <summary>The screen has been shown.</summary>
    public void Enable()
    {
        ShopOpeningEvent?.Invoke();
        ChangeCategory(GetFirstCategory());
    }

    /// <summary>The screen has been hidden.</summary>
    public void Disable() => ShopCloseningEvent?.Invoke();

    public ShopCategory GetFirstCategory() => Links.Categories.GetBelow<ShopCategory>()!;

    public ShopItem? GetFirstItemInCategory(ShopCategory category) => category.Container.GetBelow<ShopItem>();

    public List<ShopCategory> GetShopCategores() => [.. ShopStuff.Values.SelectMany(tabs => tabs.Keys)];

    public void ChangeCategory(ShopCategory category)
    {
        Log.Info("Category Selected");
        ShowShirt(null);
        activeCategory?.Container.Active = false;
        activeCategory = category;
        category.Container.Active = true;
        category.Object.Get<ShopCatagoriesSelected>()?.SelectImage();
        SelectItem(GetFirstItemInCategory(category));
    }

    /// <summary>Something free is granted by being selected.</summary>
    public void SelectItem(ShopItem? item)
    {
        bool isAgain = item == currentItem;
        currentItem?.Back.Sprite = ShopIcons.ShopButtonOff;
        currentItem = item;
        if (item == null)
            return;

        GameItem entry = item.GameItem;
        item.Back.Sprite = ShopIcons.ShopItemOn;
        entry.UpdateItem();
        Preview(item, isAgain);
        if (ShowDebug)
            Log.Info($"item selected {item.Object.Name}");

        if (entry.ShopVariables.price == 0 && ItemAvailableForBuy(entry))
            Give(entry, onBuy: false);
        else
            UpdateInfo();
        Log.Info($"CurrentItem: {entry}");
        watchVideoVehicle.Active = ItemAvailableForBuy(entry);
    }

    /// <summary>Opens a tab at one of its goods.</summary>
    public void JumpTo(ShopCategory? category, ShopItem? item)
    {
        if (category == null)
            return;
        ChangeCategory(category);
        SelectItem(item);
    }

    public void JumpToMoneyCategory()
    {
        GetShopItemByType<GameItemBonus>(ItemsTypes.Money, [BonusTypes.Money], out ShopCategory? category, out ShopItem? item);
        JumpTo(category, item);
        Log.Info("Money Buy");
    }

    /// <summary>Brings the buttons and the info panel up to date with the selected entry.</summary>
    public void UpdateInfo()
    {
        Links.ResetVehicleButton.Active = false;
        if (currentItem?.GameItem is not { } entry)
            return;

        bool affordable = EnoughMoneyToBuyItem(entry);
        Log.Info($"Enough Money to buy2{affordable}");
        bool forSale = ItemAvailableForBuy(entry);
        bool equipped = StuffManager.AlredyEquiped(entry);
        ManageBuyPanel(forSale, affordable);
        ManageEquipButton(ItemAvailableForEquip(entry) && !forSale && (!equipped || CanBeTakenOff(entry)), equipped);
        Links.ResetVehicleButton.Active =
            entry.Type == ItemsTypes.Vehicle && equipped && GarageManager.Instance.MainRespawner.GetControlledObject() == null;

        Links.InfoPanelManager.ShowItemInfo(entry, BoughtAlredy(entry));
    }

    public bool ItemAvailableForEquip(GameItem item) => BoughtAlredy(item) && !item.ShopVariables.InstantEquip && item.CanBeEquiped;

    public void ManageBuyPanel(bool itemIsAvailableForBuy, bool enoughtMoney)
    {
        GameItem entry = currentItem!.GameItem;
        bool inGems = entry.ShopVariables.gemPrice;
        Links.BuyPanel.Active = itemIsAvailableForBuy;
        Links.BuyButton.Active = enoughtMoney;
        // Grouped like the prices on the tiles, so that 50,000 reads the same on both.
        Links.Price.Text = Sums.Of(ShownPrice(entry));
        Links.Price.Color = enoughtMoney ? ShopIcons.AvailablePriceColor : ShopIcons.NotAvailablePriceColor;
        Links.PriceIcon.Sprite = inGems ? ShopIcons.Gems : ShopIcons.Money;
        Links.GoToGemButton?.Active = !enoughtMoney && inGems;
        Links.GoToMoneyButton?.Active = !enoughtMoney && !inGems;
    }

    public void ManageEquipButton(bool interactable, bool alreadyEquiped)
    {
        Links.EquipButton.Require<Picture>().Sprite = alreadyEquiped ? ShopIcons.Unequip : ShopIcons.Equip;
        EquipBtnTxt.Text = alreadyEquiped ? "UNEQUIP" : "EQUIP";
        Links.EquipButton.Active = interactable;
    }

    /// <summary>Whether the equip button may take it off once it is in use. A vehicle or a hero is only ever replaced by another.</summary>
    private static bool CanBeTakenOff(GameItem item) => item is not GameItemVehicle && ShopItem.HeroOf(item.Object.Name) is null;

    /// <summary>Puts an entry on the dummy if it is a special shirt, and otherwise the shirt that the player wears.</summary>
    private static void ShowShirt(GameItem? entry)
    {
        int? shirt = entry == null ? null : CharacterSpecialItem.IndexOf(entry);
        Preferences.Current.SetInt(ItemPreferences.ShownShirt, shirt ?? Preferences.Current.GetInt(ItemPreferences.WornShirt));
    }

    private void Preview(ShopItem item, bool isAgain)
    {
        // The room is loaded in the background, and may not be there in the city's first moments.
        if (PreviewManager.Instance is not { } room)
            return;

        bool heroChanged = room.ShowChosenHero();
        selected = heroChanged || !(isAgain && selected && item.GameItem is GameItemSkin);
        if (!selected)
            return;

        ShowShirt(item.GameItem);
        room.CharacterChange();
        room.ShowItem(item, showOrigin: false);
    }
}

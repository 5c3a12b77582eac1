namespace Game.Shop;

public sealed partial class ShopManager
{
    /// <summary>Offers the selected entry for watching an ad.</summary>
    public SceneObject watchVideoVehicle = null!;

    /// <summary>The price on the tag. It is cut down to a whole number, where the price paid is rounded.</summary>
    public static int ShownPrice(GameItem item) =>
        (int)(item.ShopVariables.price - SalesManager.GetSale(item.ID) * item.ShopVariables.price / 100f);

    public bool ItemAvailableForBuy(GameItem item)
    {
        ShopVariables terms = item.ShopVariables;
        bool allowed = BoughtAlredy(item)
            ? HasRoomForAnotherStack(item)
            : PlayerInfoManager.Level >= terms.playerLvl && PlayerInfoManager.VipLevel >= terms.VipLvl;
        return allowed && item.CanBeBought;
    }

    public bool EnoughMoneyToBuyItem(GameItem item)
    {
        Log.Info("Enough Money to buy");
        return (int)DiscountedPrice(item) <= (item.ShopVariables.gemPrice ? PlayerInfoManager.Gems : PlayerInfoManager.Money);
    }

    /// <summary>Buys the selected entry.</summary>
    public void Buy()
    {
        Buy(null);
        Log.Info("Buy Null");
    }

    /// <summary>Checks nothing: offer it only for what may be bought and is affordable. The player's body is made afresh.</summary>
    public void Buy(GameItem? item)
    {
        item ??= currentItem!.GameItem;
        if (ShowDebug)
            Log.Info($"try buy item {item.Object.Name}");

        PayFor(item);
        GameEventManager.Instance.Event.GetShopEvent();
        GameEventManager.Instance.Event.BuyItemEvent(item);
        Give(item, onBuy: true);
        Log.Info("Buy");
        WeaponDialogPanel.ForgetSlotForAd();
        RespawnChosenHero();
    }

    /// <summary>Grants one stack. A gun brings a stack of its ammunition, even to someone who has the gun already.</summary>
    public void Give(GameItem item, bool onBuy)
    {
        if (item.Object.Name == "UZI")
            Log.Info("Uzi get bullets");
        if (BulletsIndexOf(item.Object.Name) is { } index)
            Give(Bullets[index].GameItem, onBuy: false);
        if (GrantStack(item, onBuy))
            watchVideoVehicle.Active = ItemAvailableForBuy(item);
    }

    public void GiveBulletsOnWatchVideo(GameItem item, bool onBuy) => GrantStack(item, onBuy);

    /// <summary>The equip button: puts the selected entry on, or takes it off.</summary>
    public void Equip()
    {
        Equip(null, equipOnly: false);
        RespawnChosenHero();
    }

    /// <param name="item">With none, the selected entry.</param>
    /// <param name="equipOnly">Never take it off.</param>
    public void Equip(GameItem? item, bool equipOnly)
    {
        Log.Info("Close Dialong Panel 2");
        StuffManager.Instance.EquipItem(item ?? currentItem!.GameItem, equipOnly);
        UpdateInfo();
    }

    /// <summary>The reward for the ad of <see cref="watchVideoVehicle"/>.</summary>
    public void WatchVideoFreeVehicle()
    {
        if (currentItem?.GameItem is not { } item)
            return;
        Give(item, onBuy: false);
        if (item.Type == ItemsTypes.Clothes)
            RespawnChosenHero();
    }

    private static void RespawnChosenHero() => PlayerManager.Instance.SwitchSpawnedPlayers(ItemPreferences.ChosenHero);

    private static float DiscountedPrice(GameItem item) =>
        item.ShopVariables.price + SalesManager.GetSale(item.ID) / -100f * item.ShopVariables.price;

    private static void PayFor(GameItem item)
    {
        int price = Maths.RoundToInt(DiscountedPrice(item));
        if (item.ShopVariables.gemPrice)
        {
            PlayerInfoManager.Gems -= price;
            return;
        }

        PlayerInfoManager.Money -= price;
        PlayerInfoManager.Instance.AddSpendMoney(-price);
    }

    /// <summary>The position in <see cref="Bullets"/> of what a gun fires, by the name of its entry's object.</summary>
    private static int? BulletsIndexOf(string gun) => gun switch
    {
        "Glock" or "UZI" => 0,
        "DesertEagle" or "Magnum" => 1,
        "AK-74" or "M4A1" => 2,
        "PKM" => 3,
        "SPAS" or "Shotgun" or "ShortShotgun" => 4,
        "FLASH" or "RPG" => 5,
        "Launcher" => 6,
        "Lasergun" or "Blaster" => 7,
        "Railgun" => 8,
        _ => null,
    };

    private bool HasRoomForAnotherStack(GameItem item) => item.ShopVariables switch
    {
        { MaxAmount: 0 } => true,
        { MaxAmount: < 2 } => false,
        var terms => GetBIValue(item.ID, terms.gemPrice) + terms.PerStackAmount < terms.MaxAmount,
    };

    /// <summary>False, and nothing happens, for something that is owned once and owned already.</summary>
    private bool GrantStack(GameItem item, bool onBuy)
    {
        ShopVariables terms = item.ShopVariables;
        OrderedDictionary<int, int> table = Table(terms.gemPrice);
        if (table.TryGetValue(item.ID, out int count) && terms.MaxAmount == 1)
            return false;

        table[item.ID] = count + terms.PerStackAmount;
        if (terms.InstantEquip || StuffManager.Instance.CanEquipInstantly(item, onBuy))
            Equip(item, equipOnly: true);
        item.OnBuy();
        SavePlayerInfo();
        UpdateInfo();
        return true;
    }
}

// What a watched ad pays, and the widgets of the thrown powers whose charges it refills.
public sealed partial class UIGame
{
    private const int RewardedCharges = 3;

    /// <summary>Shown by whoever pays; they hide themselves.</summary>
    public SceneObject CashAnimation = null!;
    public SceneObject DiamondAnimation = null!;

    /// <summary>The charges left.</summary>
    public Label netTimerText = null!;
    public Label ballonTimerText = null!;
    public Label bubbleTimerText = null!;
    public Label fryPanTimerText = null!;

    /// <summary>The badge of a power that has run out.</summary>
    public Picture netAds = null!;
    public Picture balloonAds = null!;
    public Picture bubbleAds = null!;
    public Picture fryPanAds = null!;

    /// <summary>Lies over a spent power's button and offers more charges.</summary>
    public SceneObject NetRewardedAds = null!;
    public SceneObject BalloonRewardsAds = null!;
    public SceneObject BubbleRewardedAds = null!;
    public SceneObject FryPanRewardsAds = null!;

    public void RefillStamina() => player.StaminaRefill();

    public void RefillHealth() => player.HealthRefill();

    public void NetReward() => AnimationController.netQuantity = RewardedCharges;

    public void BalloonReward() => AnimationController.balloonQuantity = RewardedCharges;

    public void BubbleReward() => AnimationController.bubbleQuantity = RewardedCharges;

    public void FryPanReward()
    {
        AnimationController.fryPanQuantity = RewardedCharges;
        AnimationController.isFryPanReady = false;
        AnimationController.FrypanCounter();
        AnimationController.isFryPanReady = false;
    }

    /// <summary>Pays the last mission's reward again, in its own currency, and shows the new balance.</summary>
    public void GiveDoubleReward()
    {
        QwestCompletePanel panel = QwestCompletePanel.Instance;
        if (panel.Moneyreward != 0)
        {
            PlayerInfoType currency = panel.RewardInGems ? PlayerInfoType.Gems : PlayerInfoType.Money;
            PlayerInfoManager.Instance.ChangeInfoValue(currency, panel.Moneyreward, false);
            panel.TotalReward.Text = $"{PlayerInfoManager.Instance.GetInfoValue(currency)}";
            panel.DoubleButton?.Active = false;
        }
        PlainWallet.RecordMoney();
        PlainWallet.RecordGems();
    }

    /// <summary>Gives the item that goes with the mission just completed, unless the player owns it.</summary>
    public void MissionCompleteReward()
    {
        ShopManager shop = ShopManager.Instance!;
        var (item, withAmmunition) = MissionItem(shop, Preferences.Current.GetInt("MissionComplete"));
        if (item != null && !shop.BoughtAlredy(item.GameItem))
        {
            shop.Give(item.GameItem, false);
            if (withAmmunition && AmmunitionFor(shop, item.GameItem) is { } bullets)
                shop.Give(bullets.GameItem, false);
        }
        Watchvideofree.Active = false;
    }

    /// <summary>The box of the gun's own kind of ammunition.</summary>
    private static ShopItem? AmmunitionFor(ShopManager shop, GameItem gun) =>
        gun is GameItemWeapon { Weapon: RangedWeapon { AmmoType: var kind and not AmmoTypes.None } }
            ? Array.Find(shop.Bullets, box => box.GameItem is GameItemAmmo ammo && ammo.AmmoType == kind)
            : null;

    /// <returns>The item, and whether a box of its ammunition comes with it.</returns>
    private static (ShopItem? Item, bool WithAmmunition) MissionItem(ShopManager shop, int mission) => mission switch
    {
        1 => (shop.AllWeapons[12], true),
        2 => (shop.AllWeapons[14], true),
        3 => (shop.AllWeapons[3], false),
        4 => (shop.AllCars[1], false),
        5 => (shop.AllWeapons[5], false),
        6 => (shop.AllCars[6], false),
        7 => (shop.AllWeapons[20], true),
        8 => (shop.AllWeapons[6], false),
        9 => (shop.AllCars[4], false),
        _ => (null, false),
    };
}

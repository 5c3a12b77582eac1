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
        var (item, bullets) = MissionItem(shop, Preferences.Current.GetInt("MissionComplete"));
        if (item != null && !shop.BoughtAlredy(item.GameItem))
        {
            shop.Give(item.GameItem, false);
            if (bullets != null)
                shop.Give(bullets.GameItem, false);
        }
        Watchvideofree.Active = false;
    }

    private static (ShopItem? Item, ShopItem? Bullets) MissionItem(ShopManager shop, int mission) => mission switch
    {
        1 => (shop.AllWeapons[12], shop.Bullets[0]),
        2 => (shop.AllWeapons[14], shop.Bullets[0]),
        3 => (shop.AllWeapons[3], null),
        4 => (shop.AllCars[1], null),
        5 => (shop.AllWeapons[5], null),
        6 => (shop.AllCars[6], null),
        7 => (shop.AllWeapons[20], shop.Bullets[5]),
        8 => (shop.AllWeapons[6], null),
        9 => (shop.AllCars[4], null),
        _ => (null, null),
    };
}

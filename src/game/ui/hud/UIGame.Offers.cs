// The buttons that offer something for an ad, and the panels that freeze play to make an offer.
public sealed partial class UIGame
{
    /// <summary>A roll of 1 to 9 below this shows the first offer of a pair.</summary>
    private const int FirstOfferBelow = 6;

    /// <summary>Game seconds until the periodic offer, after a phone call.</summary>
    private const float OfferWaitAfterCall = 120f;

    /// <summary>Game seconds between changes of the rotating offers.</summary>
    public float FreeItemsSwitchTime;

    public SceneObject watchVideoCash = null!;
    public SceneObject watchVideoDiamond = null!;
    public SceneObject WatchVideoInvincibleButton = null!;
    public SceneObject WatchVideoNoPoliceButton = null!;

    public SceneObject bulletsUI = null!;
    public SceneObject watchVideoGift = null!;
    public SceneObject WeaponRewardPanel = null!;

    /// <summary>Offers the vehicle beside the player, wearing <see cref="CarEnter"/> or <see cref="BikeEnter"/>.</summary>
    public Button watchVehicleAdsBtn = null!;
    public Sprite CarEnter = null!;
    public Sprite BikeEnter = null!;

    /// <summary>The item offer on the mission-complete panel.</summary>
    public SceneObject Watchvideofree = null!;

    private Routine? specialOffers;

    public static void GameCashReward() => Watch("GP_Cash", RewardId.Cash);

    public static void DoubleReward() => Watch("GP_MissionComplete2XReward", RewardId.DoubleMissionReward);

    public static void GameDiamondReward() => Watch("GP_Gems", RewardId.Gems);

    public static void WatchVideoFreeVehicle() => Watch("GP_ShopItems", RewardId.ShopItem);

    public static void TryVehicle() => Watch("GP_EnvVehicle", RewardId.TryVehicle);

    public static void MissionCompleteItem() => Watch("GP_MissionCompleteItems", RewardId.MissionItem);

    public static void NetRewardId() => Watch("GP_WebPower", RewardId.WebPower);

    public static void BallonRewardId() => Watch("GP_BalloonPower", RewardId.BalloonPower);

    public static void BubbleRewardId() => Watch("GP_BubblePower", RewardId.BubblePower);

    public static void FryPanRewardId() => Watch("GP_FrypanPower", RewardId.FrypanPower);

    public static void WeaponReward() => Watch("GP_WeaponPickup", RewardId.WeaponPickup);

    public static void InvincibleRewarded() => Watch("GP_Invincibe", Data_Pellucor.currentAdId = RewardId.Invincible);

    public static void NoPoliceRewarded() => Watch("GP_NoPolice", Data_Pellucor.currentAdId = RewardId.NoPolice);

    public static void ShowMaxInter() => AdsManager.Instance?.ShowInterstitial("MobileBack");

    public static void CrossPromotion() => PromoteQuillon("settinggame");

    public static void CrossPromotion1() => PromoteQuillon("missioncomplete");

    public static void CrossPromotion2() => PromoteQuillon("rateus");

    public static void CrossPromotion3() => PromoteQuillon("gameplayexit");

    public void Invincible(bool status)
    {
        player.Immortal = status;
        RestartSpecialOffers(status ? null : WatchVideoNoPoliceButton);
    }

    /// <summary>Frees the hero from the police, or ends it. His stars go at once, not at the next change of his standing.</summary>
    public void NoPolice(bool status)
    {
        player.NoPolice = status;
        if (status)
        {
            FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
            FactionsManager.Instance.ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);
        }
        RestartSpecialOffers(status ? null : WatchVideoInvincibleButton);
    }

    /// <summary>The gun in hand has nothing left to fire.</summary>
    public void BulletsUIActive()
    {
        Log.Info("BulletsUIActivate");
        Clock.Scale = 0f;
        bulletsUI.Active = true;
    }

    public void BulletsUIDisActive() => Dismiss(bulletsUI);

    public void CloseGiftPanel()
    {
        Dismiss(watchVideoGift);
        AdsManager.Instance?.ShowInterstitial("Gameplay_GiftPanel");
    }

    public void WeaponRewardNo()
    {
        Dismiss(WeaponRewardPanel);
        AdsManager.Instance?.ShowInterstitial("Gameplay_WeaponReward");
    }

    /// <summary>The hero takes the phone out, and is left in peace by the periodic offer.</summary>
    public void MobileAnimationPlay()
    {
        PlayerManager.Instance.Player.Object.Get<TakeOutPhone>()?.TakeMobile();
        GameplayAdsManager.Instance?.AdsShow = false;
    }

    public void MobileAnimationStop()
    {
        PlayerManager.Instance.Player.Object.Get<TakeOutPhone>()?.PutMobile();
        GameplayAdsManager.Instance?.AdsShow = true;
        GameplayAdsManager.Instance?.timeRemaining = OfferWaitAfterCall;
    }

    private static void Watch(string placement, int reward) => AdsManager.Instance?.ShowRewarded(placement, reward);

    private static void PromoteQuillon(string screen) =>
        UIMenu.Promote($"cross_promotion_quillon_{screen}", StoreLinks.Current.quillonStoreId);

    private static void Dismiss(SceneObject panel)
    {
        panel.Active = false;
        Clock.Scale = 1f;
    }

    /// <param name="first">The offer to begin with. Without one, both stay hidden and nothing rotates.</param>
    private void RestartSpecialOffers(SceneObject? first)
    {
        specialOffers?.Stop();
        WatchVideoNoPoliceButton.Active = first == WatchVideoNoPoliceButton;
        WatchVideoInvincibleButton.Active = first == WatchVideoInvincibleButton;
        specialOffers = first == null ? null : Run(Rotate(WatchVideoNoPoliceButton, WatchVideoInvincibleButton));
    }

    private IEnumerable<Wait> Rotate(SceneObject first, SceneObject second)
    {
        while (true)
        {
            yield return Wait.Seconds(FreeItemsSwitchTime);
            first.Active = Dice.Range(1, 10) < FirstOfferBelow;
            second.Active = !first.Active;
        }
    }
}

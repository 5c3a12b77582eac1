namespace Game.Services;

/// <summary>
/// Pays for a watched ad by the id stored when the ad was asked for. Whoever is not in the running scene is skipped. It lasts for the
/// whole run, and so also carries the sky chosen in the menu.
/// </summary>
public sealed class Data_Pellucor : Component
{
    /// <summary>What a cash machine pays for an ad.</summary>
    public const int CashMachinePay = 500;

    /// <summary>Game seconds for which invincibility, or freedom from the police, lasts.</summary>
    private const float SpecialPowerLength = 60f;

    public bool IsNight;

    public static Data_Pellucor? instance => Service<Data_Pellucor>.Alive;

    /// <summary>The <see cref="RewardId"/> of the last rewarded request. It is never cleared.</summary>
    public static ref int currentAdId => ref World.Shared<Values>().CurrentAdId;

    public static ref int showNoInternetCheck => ref World.Shared<Values>().TestGroup;

    /// <summary>The <see cref="RewardId"/> of the last special offer watched.</summary>
    public static ref int lastPlayerPower => ref World.Shared<Values>().LastPower;

    private static UIGame? Hud => Owner<UIGame>();

    public static void SendCrossPromotionClick(string screenName, string? gameName) => Log.Info($"{screenName} {gameName}");

    public void RewardedAdWatched()
    {
        int id = currentAdId;
        Pay(id);

        // These offers may have frozen the game.
        if (id is RewardId.Cash or RewardId.Gems or RewardId.Health or RewardId.Bullets)
            Clock.Scale = 1f;
    }

    /// <summary>Switches the special power last watched for on, for a while.</summary>
    public void GiveRewardAudioMobOnAdStart()
    {
        if (Hud is not { } hud)
            return;
        Action<bool> power = lastPlayerPower == RewardId.Invincible ? hud.Invincible : hud.NoPolice;
        power(true);
        CallAfter(SpecialPowerLength, () =>
        {
            if (hud.IsAlive())
                power(false);
        });
    }

    protected override void OnCreated()
    {
        if (Service<Data_Pellucor>.Offer(this))
            Object.KeepAcrossScenes();
        else
            Object.Destroy();
    }

    // An owner may be hidden behind the very panel that made the offer.
    private static T? Owner<T>() where T : Component => Service<T>.Alive ?? Scenes.Find<T>(includeInactive: true);

    private static void AnnounceInCity(Func<UIGame, SceneObject> animation)
    {
        if (Hud is not { } hud)
            return;
        animation(hud).Active = true;
        hud.watchVideoGift.Active = false;
        Owner<ShopManager>()?.UpdateInfo();
    }

    private static void PayCashMachine()
    {
        Hud?.CashAnimation.Active = true;
        PlayerInfoManager.Money += CashMachinePay;
        PlainWallet.RecordMoney();
        Owner<ShopManager>()?.UpdateInfo();
    }

    private void Pay(int id)
    {
        switch (id)
        {
            // The menu pays free cash and gems even in the city, long after its own scene has gone.
            case RewardId.Cash:
                AnnounceInCity(hud => hud.CashAnimation);
                Service<MainMenuManager>.Current?.FreeCashGranted();
                break;
            case RewardId.Gems:
                AnnounceInCity(hud => hud.DiamondAnimation);
                Service<MainMenuManager>.Current?.FreeDiamondGranted();
                break;
            case RewardId.DoubleDailyReward:
                Owner<DailyBonusesManager>()?.DoubleCurrentReward();
                Hud?.CashAnimation.Active = true;
                break;
            case RewardId.Bullets:
                Owner<PlayerInitializer>()?.RefillBullet();
                Hud?.bulletsUI.Active = false;
                break;
            case RewardId.FreeSpin:
                Owner<FortuneWheel>()?.AddSpin();
                Owner<FortuneWheel>()?.onClickSpinNow();
                break;
            case RewardId.Invincible or RewardId.NoPolice:
                lastPlayerPower = id;
                GiveRewardAudioMobOnAdStart();
                break;
            case RewardId.DoubleMissionReward: Hud?.GiveDoubleReward(); break;
            case RewardId.Stamina: Hud?.RefillStamina(); break;
            case RewardId.WeaponSlot: WeaponDialogPanel.WeapontSlotADComplete(); break;
            case RewardId.ShopItem: Owner<ShopManager>()?.WatchVideoFreeVehicle(); break;
            case RewardId.Health: Hud?.RefillHealth(); break;
            case RewardId.TryVehicle: Owner<PlayerInteractionsManager>()?.VehicleWatchDisable(); break;
            case RewardId.PeriodicOffer: GameplayAdsManager.Instance?.Reward(); break;
            case RewardId.DoubleSpinReward: Owner<FortuneWheel>()?.GiveDoubleReward(); break;
            case RewardId.MissionItem: Hud?.MissionCompleteReward(); break;
            case RewardId.Pack: RewardedCounters.Instance?.CheckPurchaseStatus(); break;
            case RewardId.SkipIntro: Owner<PlayerInitializer>()?.SkippedCutScene(); break;
            case RewardId.WebPower: Hud?.NetReward(); break;
            case RewardId.BalloonPower: Hud?.BalloonReward(); break;
            case RewardId.BubblePower: Hud?.BubbleReward(); break;
            case RewardId.WeaponPickup: Owner<PickUpManager>()?.WeaponRewardPickup(); break;
            case RewardId.CashMachine: PayCashMachine(); break;
            case RewardId.Test: Owner<PrivacyPolicy>()?.ParticlesPlay(); break;
            case RewardId.FrypanPower: Hud?.FryPanReward(); break;
            case RewardId.Help: HelpfullAdsManager.Instance?.Callback(AdsResult.Finished); break;
        }
    }

    private sealed class Values
    {
        public int CurrentAdId;
        public int TestGroup;
        public int LastPower;
    }
}

/*
 * Counts ads towards packs and pays out a full one. ShowRewarded notes the pack in
 * GlobalConstant.RewardType and asks for an ad under RewardId.Pack; when that ad is paid,
 * Data_Pellucor calls CheckPurchaseStatus, which looks the pack up again by that shared value.
 * RewardType must therefore stay unchanged between request and payment. Counts live both in the
 * pack and in the preferences, and are written together.
 */
namespace Game.Services;

/// <summary>The menu's packs of gems and cash, each paid once enough ads have been watched for it. Progress is kept across runs.</summary>
public sealed class RewardedCounters : Component
{
    public List<RewradedConfigurations> Rewarded_Configurations = [];

    /// <summary>The menu button of the pack being watched.</summary>
    public SceneObject? CurrentButton;

    public static RewardedCounters? Instance => Service<RewardedCounters>.Alive;

    public static void GemsAddition(int gems)
    {
        PlayerInfoManager.Gems += gems;
        Log.Info($"{gems} Coins Added");
        // Without a live menu the gems are still added; only the animation is skipped.
        Replay(Service<MainMenuManager>.Alive?.DiamondAnimation);
    }

    public static void CashAddition(int cash)
    {
        PlayerInfoManager.Money += cash;
        Log.Info($"{cash} Cash Added");
        Replay(Service<MainMenuManager>.Alive?.MoneyAnimation);
    }

    public void ShowRewarded(RewardedType type)
    {
        GlobalConstant.RewardType = type;
        AdsManager.Instance?.ShowRewarded($"MM_{type}", RewardId.Pack);
    }

    /// <summary>Counts a watched ad, and pays if it was the pack's last.</summary>
    public void CheckPurchaseStatus()
    {
        // GetCurrentPurchaseIndex gives 0 even for an empty list, so indexing below would throw.
        if (Rewarded_Configurations.Count == 0)
            return;
        RewradedConfigurations pack = Rewarded_Configurations[GetCurrentPurchaseIndex()];
        // With a target of 5, a count of 3 becomes 4 and pays nothing; a count of 4 pays and goes
        // back to 0.
        bool complete = pack.CurrentCount + 1 == pack.TargetCount;
        if (complete)
            Rewards();
        pack.CurrentCount = complete ? 0 : Preferences.Current.GetInt(pack.Key) + 1;
        Preferences.Current.SetInt(pack.Key, pack.CurrentCount);
        CurrentButton.IfAlive()?.GetBelow<LocalPrice>()?.PriceText?.Text = pack.Progress;
    }

    public int GetCurrentPurchaseIndex() =>
        Math.Max(0, Rewarded_Configurations.FindIndex(pack => pack.Rewarded_Type == GlobalConstant.RewardType));

    public void Rewards()
    {
        // RewardShopOnly has no case, so completing such a pack adds nothing here.
        switch (GlobalConstant.RewardType)
        {
            case RewardedType.Gems100: GemsAddition(100); break;
            case RewardedType.Gems200: GemsAddition(200); break;
            case RewardedType.Gems500: GemsAddition(500); break;
            case RewardedType.Gems1000: GemsAddition(1000); break;
            case RewardedType.Cash1000: CashAddition(1000); break;
            case RewardedType.Cash5000: CashAddition(5000); break;
            case RewardedType.Cash10000: CashAddition(10000); break;
            case RewardedType.Cash20000: CashAddition(20000); break;
        }
    }

    protected override void OnCreated()
    {
        Service<RewardedCounters>.Current = this;
        Object.KeepAcrossScenes();
        // Restores saved progress, which LocalPrice shows through Progress.
        foreach (RewradedConfigurations pack in Rewarded_Configurations)
            pack.CurrentCount = Preferences.Current.GetInt(pack.Key);
    }

    private static void Replay(SceneObject? animation)
    {
        // Switching off first enables the object anew even if it is still active from an earlier
        // payment.
        animation?.Active = false;
        animation?.Active = true;
    }
}

/*
 * Each class here is one reward. HelpfullAdsManager finds a component by its HelpType, shows its
 * Message, and calls HelpAccepted once the ad has finished. Healing, stamina and repair take their
 * share of the maximum, not of what is left.
 */
namespace Game.Services;

/// <summary>One kind of help that <see cref="HelpfullAdsManager"/> can offer. Each "Procent" is a share, 0..1.</summary>
public abstract class HelpfulAds : Component
{
    /// <summary>The question that the player is asked.</summary>
    public string Message = "";

    protected static Player Player => PlayerManager.Instance.Player;

    /// <summary>
    /// Serves as the lookup key. The manager takes the first match, so two components of one type
    /// below it would leave the second unused.
    /// </summary>
    public abstract HelpfullAdsType HelpType();

    public abstract void HelpAccepted();
}

public sealed class HealingAds : HelpfulAds
{
    public float HealProcent = 0.25f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Heal;

    public override void HelpAccepted()
    {
        // Lifts negative health to 1 first, so the share is not eaten up by the deficit. At -10
        // with a maximum of 100, the 25 points come on top of 1.
        if (Player.Health.Current < 0f)
            Player.Health.Current = 1f;
        Player.AddHealth(Player.Health.Max * HealProcent);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.HealthPack, $"{(int)(HealProcent * 100f)}% ");
    }
}

public sealed class TimeAds : HelpfulAds
{
    public float ProcentTime = 0.25f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Time;

    public override void HelpAccepted() => QwestTimerManager.Instance.AddAdditionalTimeOfProcentMaxTime(ProcentTime);
}

public sealed class SecondBreathAds : HelpfulAds
{
    public float RecoveryProcent = 0.5f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Stamina;

    public override void HelpAccepted() => Player.stats.stamina.Change(Player.stats.stamina.Max * RecoveryProcent);
}

public sealed class RepairAds : HelpfulAds
{
    public float RepairProcent = 0.5f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.VehicleRepair;

    public override void HelpAccepted()
    {
        // With no last vehicle, one no longer alive, or one without a VehicleStatus below it,
        // nothing is repaired.
        if (PlayerInteractionsManager.Instance.LastDrivableVehicle.IfAlive()?.Object.GetBelow<VehicleStatus>() is { } status)
            status.Repair(status.Health.Max * RepairProcent);
    }
}

public sealed class MoneyAds : HelpfulAds
{
    /// <summary>
    /// Set per component, so this one class can answer to several types. It does not choose the
    /// currency; ByGems does.
    /// </summary>
    public HelpfullAdsType AdsType = HelpfullAdsType.Money;
    public int AddedMoney = 300;
    public bool ByGems;

    public override HelpfullAdsType HelpType() => AdsType;

    public override void HelpAccepted()
    {
        if (ByGems)
        {
            // Gems end here, without the wallet record and the message that money gets.
            PlayerInfoManager.Gems += AddedMoney;
            return;
        }

        PlayerInfoManager.Money += AddedMoney;
        PlainWallet.RecordMoney();
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, $"{AddedMoney}");
    }
}

public sealed class AmmoAds : HelpfulAds
{
    public override HelpfullAdsType HelpType() => HelpfullAdsType.Ammo;

    public override void HelpAccepted() => Player.AddAmmoForCurrentWeapon();
}

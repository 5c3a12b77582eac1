/*
 * Pays a reward out and words its amounts. GiveReward handles money, experience, the item and
 * faction relations in turn, and skips money or experience that is not positive. The VIP bonus is
 * worked out here only as text; the managers receive the plain amounts. The reward panel uses the
 * same WithVipBonus, so its figures match the messages.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>What a quest or an achievement pays.</summary>
[Stored]
public sealed class UniversalReward
{
    public int ExperienceReward;
    public int MoneyReward;

    /// <summary><see cref="MoneyReward"/> is in gems.</summary>
    public bool RewardInGems;

    /// <summary>An id that is not in the catalogue gives nothing.</summary>
    public int ItemRewardID;
    public FactionRelationReward[]? RelationRewards;

    public GameItem? Item => ItemsManager.Instance.GetItem(ItemRewardID);

    /// <summary>
    /// Also false while there is no body, as the pattern does not match null.
    /// </summary>
    internal static bool IsTransformer => CurrentPlayer.Body is { IsTransformer: true };

    /// <summary>Pays and announces cash, with its VIP bonus, or gems, which have none.</summary>
    public static void Pay(int amount, bool inGems)
    {
        // Also keeps a negative amount from being taken off the player's balance.
        if (amount <= 0)
            return;

        if (inGems)
        {
            Announce(MessageType.Gems, $"{amount}");
            PlayerInfoManager.Gems += amount;
        }
        else
        {
            // Only the kind of message differs for a transformer; the balance changed below is
            // Money either way.
            Announce(IsTransformer ? MessageType.Experience : MessageType.Money, WithVipBonus(amount, PlayerInfoType.Money));
            PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, amount, true);
        }
    }

    /// <summary>An amount as text: "1000", or for a VIP "1000 + 200".</summary>
    public static string WithVipBonus(int amount, PlayerInfoType type) =>
        PlayerInfoManager.VipLevel > 0 ? $"{amount} + {(float)PlayerInfoManager.Instance.GetVipMult(type) * amount / 100f}" : $"{amount}";

    /// <summary>
    /// ShowMissionCompleteNow opens the panel only when this is true. Gems count too, as
    /// MoneyReward holds them.
    /// </summary>
    public bool IsHaveReward() => MoneyReward > 0 || ExperienceReward > 0 || Item is not null || RelationRewards is { Length: > 0 };

    public void GiveReward()
    {
        Pay(MoneyReward, RewardInGems);
        GiveExperience();
        GiveItem();
        foreach (FactionRelationReward relation in RelationRewards ?? [])
        {
            FactionsManager.Instance.ChangePlayerRelations(relation.Faction, relation.ChangeRelationValue);
            FactionsManager.Instance.SavePlayerRelations();
        }
    }

    private static void Announce(MessageType kind, string text) => InGameLogManager.Instance.RegisterNewMessage(kind, text);

    private void GiveExperience()
    {
        if (ExperienceReward <= 0)
            return;

        // The multiplier is a percentage: at 15, an award of 50 reads "50 + 7.5".
        string text = WithVipBonus(ExperienceReward, PlayerInfoType.Experience);
        if (IsTransformer && !RewardInGems)
            Announce(MessageType.Experience, text);
        LevelManager.Instance.AddExperience(ExperienceReward, true);
        Announce(MessageType.Experience, text);
    }

    private void GiveItem()
    {
        if (Item is not { } item)
            return;

        Announce(MessageType.Item, item.ShopVariables.Name);
        // A weapon that is already owned pays out as ammunition of its type; everything else goes
        // to Give, owned or not.
        if (item is GameItemWeapon owned && ShopManager.Instance.BoughtAlredy(item))
            AmmoManager.Instance.AddAmmo(owned.Weapon.AmmoType);
        else
            ShopManager.Instance.Give(item, false);
    }
}

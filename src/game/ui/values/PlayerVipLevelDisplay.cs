/// <summary>Shows the shop's badge for the player's VIP level, once there is one.</summary>
public sealed class PlayerVipLevelDisplay : PlayerInfoDisplayBase
{
    public Picture ImageLink = null!;

    protected override PlayerInfoType GetInfoType() => PlayerInfoType.VipLvL;

    protected override void Display()
    {
        if (InfoValue <= 0)
            return;
        if (ShopManager.Instance?.GetShopItemByType<GameItemBonus>(ItemsTypes.Bonus, [BonusTypes.VIP, InfoValue]) is not { } bonus)
            return;

        ImageLink.Sprite = bonus.ShopVariables.ItemIcon;
        ImageLink.Object.Active = true;
    }
}

namespace Game.Items;

public enum BonusTypes
{
    VIP = 0,
    Money = 1,
    WeaponSlot = 2,
    EXP = 3,
}

/// <summary>Cash, experience, a VIP level or a weapon slot. Equipping it pays it.</summary>
public sealed class GameItemBonus : GameItem
{
    public BonusTypes BonusType;
    public int BonusValue = 1;

    public override bool CanBeBought => BonusType switch
    {
        BonusTypes.Money => (long)PlayerInfoManager.Money + BonusValue <= PlayerInfoManager.Instance.GetMaxValue(PlayerInfoType.Money),
        BonusTypes.VIP => PlayerInfoManager.VipLevel < BonusValue,
        _ => true,
    };

    /// <summary>By kind, or by kind and value.</summary>
    public override bool SameParametrWithOther(object[] parametrs) => parametrs switch
    {
        [BonusTypes kind] => kind == BonusType,
        [BonusTypes kind, int value] => kind == BonusType && value == BonusValue,
        _ => false,
    };
}

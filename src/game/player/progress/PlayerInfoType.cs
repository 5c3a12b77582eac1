namespace Game.Character;

/// <summary>The player's lasting numbers. The names are part of their profile keys.</summary>
public enum PlayerInfoType
{
    Money,
    Gems,
    Experience,
    LvL,
    VipLvL,
    UpgradePoints,
    AllReceivedGems,
    TotalReceivedMoney,
    TotalSpentMoney,
    TotalTimeInGame,
}

/*
 * Gives static access to the player's numbers through the shared manager, which is created if
 * there is none. A read returns the value in memory. A write takes no VIP bonus and is clamped to
 * the number's range, saved if the number rises or falls, and then passed to the handlers, even
 * when nothing changed.
 */
namespace Game.Character;

public sealed partial class PlayerInfoManager
{
    public static int Money
    {
        get => Instance.GetInfoValue(PlayerInfoType.Money);
        // At 2,147,000,000 an added 1,000,000 wraps the sum, but the item takes the difference,
        // gets 1,000,000 back and clamps to the maximum.
        set => Instance.SetInfoValue(PlayerInfoType.Money, value);
    }

    public static int Gems
    {
        get => Instance.GetInfoValue(PlayerInfoType.Gems);
        set => Instance.SetInfoValue(PlayerInfoType.Gems, value);
    }

    public static int AllRecievedGems
    {
        get => Instance.GetInfoValue(PlayerInfoType.AllReceivedGems);
        // The manager's own handler adds each gain of Gems here in the city and the menu, so code
        // that pays gems there must not add it again.
        set => Instance.SetInfoValue(PlayerInfoType.AllReceivedGems, value);
    }

    public static int Experience
    {
        get => Instance.GetInfoValue(PlayerInfoType.Experience);
        set => Instance.SetInfoValue(PlayerInfoType.Experience, value);
    }

    public static int Level
    {
        get => Instance.GetInfoValue(PlayerInfoType.LvL);
        // Held between 1 and 50, so a level-up at 50 leaves it as it is.
        set => Instance.SetInfoValue(PlayerInfoType.LvL, value);
    }

    public static int VipLevel
    {
        get => Instance.GetInfoValue(PlayerInfoType.VipLvL);
        set => Instance.SetInfoValue(PlayerInfoType.VipLvL, value);
    }

    public static int UpgradePoints
    {
        get => Instance.GetInfoValue(PlayerInfoType.UpgradePoints);
        set => Instance.SetInfoValue(PlayerInfoType.UpgradePoints, value);
    }

    public static int TotalReceivedMoney
    {
        get => Instance.GetInfoValue(PlayerInfoType.TotalReceivedMoney);
        set => Instance.SetInfoValue(PlayerInfoType.TotalReceivedMoney, value);
    }

    public static int TotalSpentMoney
    {
        get => Instance.GetInfoValue(PlayerInfoType.TotalSpentMoney);
        set => Instance.SetInfoValue(PlayerInfoType.TotalSpentMoney, value);
    }

    public static int TotalTimeInGame
    {
        get => Instance.GetInfoValue(PlayerInfoType.TotalTimeInGame);
        set => Instance.SetInfoValue(PlayerInfoType.TotalTimeInGame, value);
    }
}

namespace Game.Items;

/// <summary>One day of the calendar.</summary>
public sealed class DailyBonus
{
    /// <summary>The card of a day to come, and of one that has been claimed.</summary>
    public Sprite? Icon;
    public Sprite? ReceivedIcon;
    public Sprite? RewardIcon;
    public string DayNo = "";
    public string RewardText = "";
    public int Money;
    public int Gems;
    public GameItem? Item;

    /// <summary>Paid in place of the plain amounts to someone who watches the ad.</summary>
    public int DoubleMoney;
    public int DoubleGems;
}

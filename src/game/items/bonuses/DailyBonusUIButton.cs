namespace Game.Items;

/// <summary>The card of one day in the calendar.</summary>
public sealed class DailyBonusUIButton : Component
{
    public int BonusID;
    public Picture Image = null!;
    public Picture RewardIcon = null!;
    public Label RewardText = null!;
    public Label BonusDayText = null!;
    public Graphic? m_Checkmark;

    public void OnClick() => DailyBonusesManager.Instance.SelectBonusUIButton(this);

    public void BonusViewState(bool gained) => m_Checkmark?.Enabled = gained;

    /// <summary>A claimed day is a bare card with a checkmark.</summary>
    public void Show(int index, DailyBonus bonus, bool gained)
    {
        BonusID = index;
        Image.Sprite = gained ? bonus.ReceivedIcon : bonus.Icon;
        RewardIcon.Sprite = bonus.RewardIcon;
        BonusDayText.Text = bonus.DayNo;
        RewardText.Text = bonus.RewardText;
        RewardIcon.Enabled = BonusDayText.Enabled = RewardText.Enabled = !gained;
        BonusViewState(gained);
    }
}

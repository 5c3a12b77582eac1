namespace Game.GlobalComponent.Qwest;

/// <summary>The end of a mission as the player sees it: a banner, and when that has played a paused panel that lists the reward.</summary>
public sealed partial class QwestCompletePanel : Component
{
    private const string RatedKey = "RateGame";
    private const float ClosingAlpha = 0.1f;

    public WidgetGroup CanvasGroup = null!;
    public SceneObject MissionCompletePanel = null!;

    /// <summary>The banner. The end of its animation calls <see cref="ShowMissionCompleteNow"/>.</summary>
    public SceneObject MissionAccomplishPanel = null!;
    public SceneObject? RateUsPanel;
    public Label HeaderText = null!;
    public Label TotalReward = null!;

    /// <summary>Offers the money a second time; hidden for a reward without any.</summary>
    public SceneObject? DoubleOffer;

    /// <summary>It goes once it has paid, as a reward is doubled only once.</summary>
    public SceneObject? DoubleButton;

    /// <summary>The money of the last reward shown, which an ad can double.</summary>
    public int Moneyreward;

    /// <summary>A reward waits for its banner. There is room for one: a later reward takes the place of an earlier.</summary>
    public bool MissionPassed;

    private string headerMessage = "";
    private UniversalReward reward = new();
    private bool timeWasFreezed;
    private bool rewardShow;

    public static QwestCompletePanel Instance =>
        Service<QwestCompletePanel>.Alive ?? throw new InvalidOperationException("Qwest Complete Panel Not Find");

    /// <summary>Whether <see cref="Moneyreward"/> counts gems.</summary>
    public bool RewardInGems => reward.RewardInGems;

    /// <summary>The banner, the reward or the rating prompt that follows them is up.</summary>
    public bool IsCelebrating => MissionAccomplishPanel.Active || rewardShow || RateUsPanel is { Active: true };

    /// <summary>Keeps a reward, already paid, to be shown after the next dialogs.</summary>
    public void ShowCompletedQwestInfo(string header, UniversalReward paid)
    {
        MissionPassed = true;
        headerMessage = header;
        reward = paid;
    }

    public void ShowPendingBanner()
    {
        if (!MissionPassed)
            return;
        MissionPassed = false;
        MissionAccomplishPanel.Active = true;
    }

    public void ShowMissionCompleteNow()
    {
        MissionTally.CountCompletion();
        ShowBonus(MissionTally.Completed);
        Moneyreward = reward.MoneyReward;
        TotalReward.Text = $"{Moneyreward}";
        DoubleOffer?.Active = Moneyreward > 0;
        DoubleButton?.Active = true;
        MissionAccomplishPanel.Active = false;
        if (!reward.IsHaveReward())
            return;

        HeaderText.Text = headerMessage;
        ListReward();
        MissionCompletePanel.Active = true;
        BackButton.BackButtonsActive = false;
        rewardShow = true;
        HoldThePause();
    }

    public void HideQwestInfo() => Run(HideEnumerator());

    protected override void OnCreated() => Service<QwestCompletePanel>.Current = this;

    protected override void OnFrame() => HoldThePause();

    /// <summary>Someone else's pause is taken over as soon as they let go of it.</summary>
    private void HoldThePause()
    {
        if (!rewardShow || GameplayUtils.OnPause)
            return;
        GameplayUtils.PauseGame();
        timeWasFreezed = true;
    }

    private IEnumerable<Wait> HideEnumerator()
    {
        while (CanvasGroup.Alpha > ClosingAlpha)
        {
            yield return Wait.EndOfFrame;
            CanvasGroup.Alpha = ClosingAlpha;
        }

        if (timeWasFreezed)
            GameplayUtils.ResumeGame();
        timeWasFreezed = false;
        CanvasGroup.Alpha = 1f;
        BackButton.BackButtonsActive = true;
        MissionCompletePanel.Active = false;
        rewardShow = false;
        if (Preferences.Current.GetInt(RatedKey) != 1)
            RateUsPanel?.Active = true;
    }
}

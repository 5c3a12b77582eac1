/*
 * Pays one entry of Bonuses for a day and keeps in the profile which entry comes next and when the
 * last one was claimed. Init reads both values, and OnStarted then opens the panel if a new day
 * has come, at once or after the intro. Selecting a day only shows its reward. Either claim, plain
 * or doubled, pays through Pay and ends in FinishClaim, which moves the index on, saves and closes
 * the panel. The clock stands still while the panel is open.
 */
namespace Game.Items;

/// <summary>The calendar: the city's first start on each day offers the next entry, however many days were missed.</summary>
public sealed class DailyBonusesManager : Component
{
    private const string BonusReceivingTimeKey = "BonusReceiving";
    private const string CurrentBonusIndexKey = "BonusIndex";

    private static readonly Vector3 SelectedScale = new(1.3f, 1.3f, 1f);

    public DailyBonus[] Bonuses = [];

    /// <summary>Holds the days. Its parent is the calendar's panel.</summary>
    public ScrollView BonusListRect = null!;
    public DailyBonusUIButton EmptyBonus = null!;
    public BonusInfoPrimitive InfoPrimitivePrefab = null!;
    public Button GetBonusButton = null!;

    /// <summary>Holds the lines of the selected day's reward.</summary>
    public SceneObject ContentContainer = null!;

    /// <summary>
    /// The next entry to offer. It equals todayBonusIndex until a claim, which moves only this one:
    /// after claiming entry 2 it is 3, while todayBonusIndex stays 2 until Init runs on a new
    /// component.
    /// </summary>
    private int currentBonusIndex;
    private int todayBonusIndex;
    private long bonusReceivingTime;
    private DailyBonusUIButton? currentSelected;
    private bool inited;

    public static DailyBonusesManager Instance => Service<DailyBonusesManager>.Find()!;

    /// <summary>
    /// Measured from the last claim, not the last start, so a day that was shown but not claimed is
    /// offered again.
    /// </summary>
    public bool SomeBonusAvailable => TimeManager.AnotherDay(bonusReceivingTime);

    private SceneObject Panel => BonusListRect.Object.Parent!;

    private SceneObject Days => BonusListRect.Content.Object;

    public void Init()
    {
        // A repeated call must not read the profile again, since that would move todayBonusIndex
        // on after a claim.
        if (inited)
            return;
        int stored = BaseProfile.ResolveValue(CurrentBonusIndexKey, 0);
        // An index outside the array restarts the calendar. With 7 entries a stored 7 or -1
        // becomes 0, while 6 is kept.
        currentBonusIndex = todayBonusIndex = stored >= 0 && stored < Bonuses.Length ? stored : 0;
        bonusReceivingTime = BaseProfile.ResolveValue(BonusReceivingTimeKey, 0L);
        inited = true;
    }

    public void ShowBonusesPanel()
    {
        Clock.Scale = 0f;
        Panel.Active = true;
        GenerateBonusList();
    }

    /// <summary>
    /// Sets the clock to 1 whatever it was before the panel opened.
    /// </summary>
    public void HideBonusesPanel()
    {
        Clock.Scale = 1f;
        Panel.Active = false;
    }

    public void GenerateBonusList()
    {
        // Entries before the current one are marked as gained: at index 2 these are 0 and 1, and
        // after wrapping to 0 there are none.
        for (int i = 0; i < Bonuses.Length; i++)
            EmptyBonus.Clone(Days).Show(i, Bonuses[i], gained: i < currentBonusIndex);
        // Comes after the loop because it looks up a button that the loop creates.
        SelectBonusUIButton(BonusButtonByIndex(currentBonusIndex));
    }

    /// <summary>
    /// Relies on the children of the list standing in the order of Bonuses, with nothing before
    /// them.
    /// </summary>
    public DailyBonusUIButton BonusButtonByIndex(int index) => Days.Children[index].Require<DailyBonusUIButton>();

    /// <summary>Shows what a day holds. It never changes which day is paid.</summary>
    public void SelectBonusUIButton(DailyBonusUIButton button)
    {
        // The old button shrinks before the new one grows, so selecting the same button twice
        // still leaves it enlarged.
        currentSelected?.Object.LocalScale = Vector3.One;
        currentSelected = button;
        button.Object.LocalScale = SelectedScale;
        ShowBonusInfo(button.BonusID);
    }

    public void ShowBonusInfo(int bonusID)
    {
        DailyBonus bonus = Bonuses[bonusID];
        ShopIcons icons = ShopManager.Instance.ShopIcons;
        List<(string, Sprite?)> lines = [];
        // A zero amount or a missing item gets no line, so a day with money only shows a single
        // line.
        if (bonus.Gems != 0)
            lines.Add(($"Gems: {bonus.Gems}", icons.Gems));
        if (bonus.Money != 0)
            lines.Add(($"Money: {bonus.Money}", icons.Money));
        if (bonus.Item != null)
            lines.Add((bonus.Item.ShopVariables.Name, bonus.Item.ShopVariables.ItemIcon));
        ShowBonusReward(lines, bonusID == todayBonusIndex);
    }

    public void ShowBonusReward(IEnumerable<(string Text, Sprite? Icon)> lines, bool isAvailable)
    {
        // Without this the lines of the day selected before would stay in the container.
        ClearRewardContainer();
        foreach ((string text, Sprite? icon) in lines)
        {
            BonusInfoPrimitive line = PooledWidgets.Take(InfoPrimitivePrefab, ContentContainer);
            line.InfoText.Text = text;
            line.IconImage.Sprite = icon;
        }
    }

    public void ClearRewardContainer()
    {
        // Loops over a copy, so that a line leaving the container cannot disturb the enumeration.
        foreach (SceneObject line in ContentContainer.Children.ToArray())
            PoolManager.Instance.ReturnToPool(line);
    }

    public DailyBonus GetTodayBonus() => Bonuses[todayBonusIndex];

    public void ProceedCurrentBonus()
    {
        ProceedBonus(GetTodayBonus());
        FinishClaim();
    }

    /// <summary>
    /// Pays nothing itself; DoubleCurrentReward does that. Without an ads manager the call does
    /// nothing.
    /// </summary>
    public void WatchVideoDoubleReward() => AdsManager.Instance?.ShowRewarded("GP_DoubleDailyReward", RewardId.DoubleDailyReward);

    /// <summary>The reward for the ad.</summary>
    public void DoubleCurrentReward()
    {
        // The day may have been claimed while the ad was loading.
        if (!SomeBonusAvailable)
            return;
        DoubleReward(GetTodayBonus());
        FinishClaim();
    }

    public void ProceedBonus(DailyBonus bonus) => Pay(bonus.Money, bonus.Gems, bonus.Item);

    /// <summary>
    /// Takes the doubled amounts from the entry instead of multiplying, and gives the item once, as
    /// in a plain claim.
    /// </summary>
    public void DoubleReward(DailyBonus bonus) => Pay(bonus.DoubleMoney, bonus.DoubleGems, bonus.Item);

    protected override void OnCreated() => Init();

    protected override void OnStarted()
    {
        // Uses the claim time that Init read in OnCreated.
        if (!SomeBonusAvailable)
            return;
        if (TimeLineEvent.IsWatched)
            ShowBonusesPanel();
        else
            Run(ShowAfterIntro());
    }

    private static void Pay(int money, int gems, GameItem? item)
    {
        ItemPreferences.AddMoney(money);
        ItemPreferences.AddGems(gems);
        if (item != null)
            ShopManager.Instance.Give(item, onBuy: false);
    }

    // Closing the calendar sets time going, so it must not open over another panel that has frozen the game.
    private IEnumerable<Wait> ShowAfterIntro()
    {
        yield return Wait.Until(() => TimeLineEvent.IsWatched);
        yield return Wait.Frame;
        // With no live PlayerInitializer, or one without a fade-out, only the pause is waited for.
        yield return Wait.Until(() => Service<PlayerInitializer>.Alive?.Fadeout is not { IsRunning: true } && !GameplayUtils.OnPause);
        ShowBonusesPanel();
    }

    private void FinishClaim()
    {
        // Wraps at the end: with 7 entries, claiming entry 6 makes 0 the next.
        currentBonusIndex = (todayBonusIndex + 1) % Bonuses.Length;
        // The time and the index are saved together. Without the time the day could be claimed
        // again, and without the index the same entry would return.
        bonusReceivingTime = TimeManager.Today;
        BaseProfile.StoreValue(currentBonusIndex, CurrentBonusIndexKey);
        BaseProfile.StoreValue(bonusReceivingTime, BonusReceivingTimeKey);
        HideBonusesPanel();
    }
}

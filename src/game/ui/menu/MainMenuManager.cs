/// <summary>The menu's rewards and mode selection. The last one goes on paying free cash and gems after its scene is gone.</summary>
public sealed class MainMenuManager : Component
{
    public const int FreeCash = 1000;
    public const int FreeGems = 50;

    public SceneObject MoneyAnimation = null!;
    public SceneObject DiamondAnimation = null!;
    public SceneObject modeSelection = null!;

    /// <summary>The packs in the order of the store's buttons.</summary>
    public static IReadOnlyList<RewardedType> Packs { get; } =
    [
        RewardedType.Cash1000, RewardedType.Cash5000, RewardedType.Cash10000, RewardedType.Cash20000,
        RewardedType.Gems100, RewardedType.Gems200, RewardedType.Gems500, RewardedType.Gems1000,
    ];

    /// <summary>Also when it has been destroyed.</summary>
    public static MainMenuManager? Instance => Service<MainMenuManager>.Current;

    private static bool InMenu => Scenes.Active.Name == nameof(Constants.Scenes.Menu);

    public static void MenuStore() => firebasecall.Instance?.Event("menu_storebtn");

    /// <summary>Shows one of the ads that pay for a pack.</summary>
    public static void ShowRewarded(int index)
    {
        if (RewardedCounters.Instance is not { } packs)
            return;
        if (index >= 0 && index < Packs.Count)
            packs.ShowRewarded(Packs[index]);
        packs.CurrentButton = UiSystem.Current.Selected;
    }

    public void FreeCashGranted()
    {
        if (InMenu)
            MoneyAnimation.Active = true;
        Log.Info($"Free Cash{PlayerInfoManager.Money}");
        PlayerInfoManager.Money += FreeCash;
        PlainWallet.RecordMoney();
        Log.Info($"Free Cash2:{PlayerInfoManager.Money}");
    }

    public void FreeDiamondGranted()
    {
        if (InMenu)
            DiamondAnimation.Active = true;
        Log.Info("Free Diamond");
        PlayerInfoManager.Gems += FreeGems;
        PlainWallet.RecordGems();
    }

    public void OpenMode() => modeSelection.Active = true;

    protected override void OnCreated() => Service<MainMenuManager>.Current = this;
}

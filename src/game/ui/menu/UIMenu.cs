/// <summary>The main menu's own buttons: new game, exit, and the links to the store.</summary>
public sealed class UIMenu : Component
{
    public MenuPanelManager PanelManager = null!;

    /// <summary>Loads the city.</summary>
    public LoadSceneController SceneController = null!;

    public Animator LoadingPanel = null!;
    public SceneObject Background1 = null!;
    public ShadowQuality shadowQuality = null!;

    public static void MoreGames() => StoreLinks.OpenDeveloperPage();

    public static void Rateus() => StoreLinks.OpenStorePage(Device.Current.PackageId);

    public static void CrossPromotion1() => Promote("cross_promotion_quillon_mainmenu", StoreLinks.Current.quillonStoreId);

    public static void CrossPromotion2() => Promote("cross_promotion_quillon_setting", StoreLinks.Current.quillonStoreId);

    public static void CrossPromotion3() => Promote("cross_promotion_amberpath_mode", StoreLinks.Current.amberpathStoreId);

    public static void CrossPromotion4() => Promote("cross_promotion_brightlane_scene", StoreLinks.Current.brightlaneStoreId);

    /// <summary>
    /// The reset is handed over as a callback, so asking the question clears nothing by itself.
    /// </summary>
    public void StartNewGame() =>
        UniversalYesNoPanel.Instance.DisplayOffer("START A NEW GAME?", "All progress will be lost.", ResetAndPlay, null, false);

    /// <summary>Unlike a new game, this stays in the menu and gives back every gem ever received.</summary>
    public static void AskToResetSaves() =>
        UniversalYesNoPanel.Instance.DisplayOffer("RESET SAVES?", "All progress will be lost, but your gems come back.", ResetSaves, null);

    public void CloseApplication() =>
        UniversalYesNoPanel.Instance.DisplayOffer("EXIT GAME", "Are you sure?", PanelManager.ExitApplication, null, false);

    /// <summary>
    /// The page opens even when there is no analytics instance, as only the event is skipped.
    /// </summary>
    internal static void Promote(string analyticsEvent, string storeId)
    {
        firebasecall.Instance?.Event(analyticsEvent);
        StoreLinks.OpenStorePage(storeId);
    }

    protected override void OnCreated()
    {
        AdsManager.Instance?.DestroyMrec();
        // Creation comes before the start, so the default is stored ahead of this component's own
        // shadow adjustment in OnStarted.
        ShadowQuality.StoreDefault();
    }

    protected override void OnStarted()
    {
        BackgroundMusic.instance?.GetAudioSource().Enabled = true;
        AdsManager.Instance?.ShowBanner();
        shadowQuality.AdjustShadowQuality();
    }

    /// <summary>
    /// Unlike ResetAndPlay, this does not set the gems to zero, and it loads no scene. The plain
    /// keys are written after the reset so that they mirror the amounts it leaves.
    /// </summary>
    private static void ResetSaves()
    {
        MenuPanelManager.ResetSaves();
        PlainWallet.RecordGems();
        PlainWallet.RecordMoney();

        // A reset tells nobody, and the counters are on show.
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, 0);
        // A change of 0 leaves the amount as it is and is made only for the notice that goes with
        // it.
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Gems, 0);
    }

    /// <summary>
    /// Runs once the player accepts a new game. The saves are cleared before the city is loaded, so
    /// that it does not start from the old progress.
    /// </summary>
    private void ResetAndPlay()
    {
        Log.Info("Progress Reset");
        MenuPanelManager.ResetSaves();
        PanelManager.OpenPanel(LoadingPanel);
        SceneController.Load();
        Background1.Active = false;
        // Gems are zeroed explicitly here, and before RecordGems, which copies whatever the
        // current amount is. Money is recorded just as the reset left it.
        PlayerInfoManager.Gems = 0;
        PlainWallet.RecordGems();
        PlainWallet.RecordMoney();
    }
}

// What the menu's buttons ask of the rest of the game.
public sealed partial class MenuPanelManager
{
    private const int FreeCashReward = 1;
    private const int FreeGemsReward = 3;

    public void ResetSaves() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    public void FreeCashWatchVedio() => AdsManager.Instance?.ShowRewarded("MM_Cash", FreeCashReward);

    public void FreeDiamondWatchVedio() => AdsManager.Instance?.ShowRewarded("MM_Gems", FreeGemsReward);

    public void SelectSky(bool night)
    {
        AdsManager.Instance?.ShowMrec();
        Data_Pellucor.instance.IsNight = night;
        firebasecall.Instance?.Event(night ? "Night_Mode" : "Day_Mode");
    }

    static partial void ShowBanner() => AdsManager.Instance?.ShowBanner();
}

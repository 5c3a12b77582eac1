// What the menu's buttons ask of the rest of the game.
public sealed partial class MenuPanelManager
{
    public static void ResetSaves() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    public static void PrivacyPolicy() => global::PrivacyPolicy.PP();

    public static void FreeCashWatchVedio() => AdsManager.Instance?.ShowRewarded("MM_Cash", RewardId.Cash);

    public static void FreeDiamondWatchVedio() => AdsManager.Instance?.ShowRewarded("MM_Gems", RewardId.Gems);

    public static void OpenSiblingApp1() => OpenSiblingApp(0);

    public static void OpenSiblingApp2() => OpenSiblingApp(1, "&hl=en");

    public static void OpenSiblingApp3() => OpenSiblingApp(2);

    public static void OpenSiblingApp4() => OpenSiblingApp(3);

    /// <summary>Chooses the city's time of day.</summary>
    public static void SelectSky(bool night)
    {
        AdsManager.Instance?.ShowMrec();
        Data_Pellucor.instance?.IsNight = night;
        firebasecall.Instance?.Event(night ? "Night_Mode" : "Day_Mode");
    }

    private static void OpenSiblingApp(int index, string suffix = "") =>
        StoreLinks.OpenStorePage(StoreLinks.Current.siblingAppStoreIds.ElementAtOrDefault(index), suffix);
}

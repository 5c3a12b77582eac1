// What the menu's buttons ask of the rest of the game.
public sealed partial class MenuPanelManager
{
    /// <summary>
    /// Leaves the plain money and gem keys to the caller: UIMenu records them again after this
    /// call.
    /// </summary>
    public static void ResetSaves() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    /// <summary>
    /// The global prefix is needed because the bare name means this method inside the class.
    /// </summary>
    public static void PrivacyPolicy() => global::PrivacyPolicy.PP();

    public static void FreeCashWatchVedio() => AdsManager.Instance?.ShowRewarded("MM_Cash", RewardId.Cash);

    public static void FreeDiamondWatchVedio() => AdsManager.Instance?.ShowRewarded("MM_Gems", RewardId.Gems);

    public static void OpenSiblingApp1() => StoreLinks.OpenSiblingApp(1);

    public static void OpenSiblingApp2() => StoreLinks.OpenSiblingApp(2);

    public static void OpenSiblingApp3() => StoreLinks.OpenSiblingApp(3);

    public static void OpenSiblingApp4() => StoreLinks.OpenSiblingApp(4);

    /// <summary>Chooses the city's time of day.</summary>
    public static void SelectSky(bool night)
    {
        AdsManager.Instance?.ShowMrec();
        // Skipped when there is no instance, in which case the choice is not kept, though the
        // event below is still sent.
        Data_Pellucor.instance?.IsNight = night;
        firebasecall.Instance?.Event(night ? "Night_Mode" : "Day_Mode");
    }
}

/// <summary>
/// Brings a save of an earlier format up to date: wipes its progress and pays its money and experience back at exchange rates. It
/// must share a scene with the <see cref="PlayerStoreProfile"/>.
/// </summary>
public sealed class SyncStoredData : Component
{
    /// <summary>The plain preference that holds the mark of the save format.</summary>
    public const string VersionKeyHesh = "VersionKey";

    private const int RefundPerWeapon = 3000;
    private const float ReportSeconds = 5f;

    public bool work;

    /// <summary>The mark of the current format.</summary>
    public string VersionKey = "";
    public float MoneyExchangeRate;
    public float ExpExchangeRate;

    /// <summary>The report, on the panel.</summary>
    public Label debug = null!;
    public SceneObject Panel = null!;

    private int currentMoney;
    private int currentSP;
    private int currentExp;
    private int newMoney;
    private int newExp;

    public void ClearAllPrefs() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    protected override void OnStarted()
    {
        if (!work)
            return;

        // A new player is marked too, or what they go on to earn would be taken for an old save.
        if (!UserHaventActualVersionKey())
            debug.Text = "User already have version actual key";
        else if (!IsMarkDamaged() && HaveDataForSave())
            UpdateData();
        else
            AddVersionKey();
        CallAfter(ReportSeconds, DisablePanel);
    }

    private bool UserHaventActualVersionKey() =>
        !Preferences.Current.Has(VersionKeyHesh) || Preferences.Current.GetString(VersionKeyHesh) != VersionKey;

    /// <summary>A mark that is no version at all says nothing of the save's age, and is no reason to wipe it.</summary>
    private static bool IsMarkDamaged()
    {
        if (!Preferences.Current.Has(VersionKeyHesh) || Version.TryParse(Preferences.Current.GetString(VersionKeyHesh), out _))
            return false;
        Log.Warning("The mark of the save format is damaged. The save is taken to be of the current format.");
        return true;
    }

    private bool HaveDataForSave()
    {
        int oldWeapons = Enum.GetNames<WeaponNameList>().Count(PlayerStoreProfile.Instance.GetOldWeapon);
        currentMoney = PlayerInfoManager.Money + oldWeapons * RefundPerWeapon;
        currentExp = PlayerInfoManager.Experience;
        currentSP = PlayerInfoManager.UpgradePoints;
        return currentMoney != 0 || currentExp != 0;
    }

    private void UpdateData()
    {
        ClearAllPrefs();
        ConvertStats();
        AddVersionKey();
        ShowMessage();
    }

    private void ConvertStats()
    {
        newMoney = (int)(MoneyExchangeRate * currentMoney);
        newExp = (int)(ExpExchangeRate * currentExp);
        PlayerInfoManager.Money = newMoney;
        PlayerInfoManager.Experience = newExp;
        PlayerInfoManager.UpgradePoints = currentSP;
    }

    private void AddVersionKey() => Preferences.Current.SetString(VersionKeyHesh, VersionKey);

    private void ShowMessage()
    {
        debug.Text = $"old money {currentMoney}, new money {newMoney} \n old exp {currentExp}, new exp {newExp}";
        Panel.Active = true;
    }

    private void DisablePanel() => Panel.Active = false;
}
